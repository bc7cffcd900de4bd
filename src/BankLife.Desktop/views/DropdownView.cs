using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneDropdown = BankLife.Platform.UI.Dropdown;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A drop-down of the game drawn as a row of choices, the chosen one in gold: every option is in sight and one
/// click picks it. Picking selects the option in the scene's drop-down. A long menu wraps onto further rows of
/// <c>columns</c> choices each.
/// </summary>
public sealed class DropdownView : IBinding
{
    private readonly SceneDropdown dropdown;
    private readonly Grid view;
    private readonly List<Button> options = new();
    private readonly Theme theme;
    private int shown = -1;

    public DropdownView(SceneDropdown dropdown, ViewContext context, int columns = 0)
    {
        this.dropdown = dropdown;
        theme = context.Theme;
        view = ViewContext.Tag(new Grid { ColumnSpacing = 10, RowSpacing = 10 }, dropdown, primary: true);
        var perRow = columns > 0 ? Math.Min(columns, dropdown.Options.Count) : dropdown.Options.Count;
        for (var c = 0; c < perRow; c++)
        {
            view.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
        }

        for (var r = 0; r < (dropdown.Options.Count + perRow - 1) / Math.Max(1, perRow); r++)
        {
            view.RowsProportions.Add(new Proportion(ProportionType.Part, 1));
        }

        for (var i = 0; i < dropdown.Options.Count; i++)
        {
            var index = i;
            var caption = ViewContext.Tag(new TextBlock { Text = dropdown.Options[i] }, dropdown, primary: false);
            var option = ViewContext.Tag(new Button { Content = caption, HorizontalAlignment = HorizontalAlignment.Stretch, VerticalAlignment = VerticalAlignment.Stretch }, dropdown, primary: false);
            Grid.SetColumn(option, i % perRow);
            Grid.SetRow(option, i / perRow);
            option.Click += (_, _) => context.Scene.Guard(() => dropdown.Select(index));
            options.Add(option);
            view.Widgets.Add(option);
        }

        Sync();
    }

    public SceneWidget Scene => dropdown;
    public MyraWidget View => view;

    /// <summary>The view of each option, in the drop-down's order.</summary>
    public IReadOnlyList<Button> Options => options;

    public void Sync()
    {
        if (dropdown.Value == shown)
        {
            return;
        }

        shown = dropdown.Value;
        for (var i = 0; i < options.Count; i++)
        {
            theme.StyleButton(options[i], (Label)options[i].Content, i == shown ? ButtonRole.Primary : ButtonRole.Normal);
        }
    }
}
