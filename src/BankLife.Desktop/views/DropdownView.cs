using BankLife.Desktop.Look;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneDropdown = BankLife.Platform.UI.Dropdown;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A drop-down list: picking an option selects it in the scene's drop-down.</summary>
public sealed class DropdownView : IBinding
{
    private readonly SceneDropdown dropdown;
    private readonly ComboView view;
    private bool syncing;

    public DropdownView(SceneDropdown dropdown, ViewContext context)
    {
        this.dropdown = dropdown;
        var theme = context.Theme;
        view = ViewContext.Tag(new ComboView(), dropdown, primary: true);
        view.Background = theme.Brush(Theme.InputFill);
        view.OverBackground = theme.Brush(Theme.ButtonFill);
        view.Border = theme.Brush(Theme.InputBorder);
        view.OverBorder = theme.Brush(Theme.Gold);
        view.BorderThickness = new Thickness(Theme.FrameBorder);
        view.Padding = new Thickness(12, 6);
        foreach (var option in dropdown.Options)
        {
            var item = ViewContext.Tag(theme.Text(option, TextRole.Body), dropdown, primary: false);
            item.Padding = new Thickness(12, 6);
            item.Wrap = false;
            view.Widgets.Add(item);
        }

        view.ListView.Background = theme.Brush(Theme.PanelFill);
        view.ListView.Border = theme.Brush(Theme.Gold);
        view.ListView.BorderThickness = new Thickness(Theme.FrameBorder);
        view.SelectedIndexChanged += (_, _) =>
        {
            if (!syncing && view.SelectedIndex is { } index)
            {
                context.Scene.Guard(() => dropdown.Select(index));
            }
        };
        Sync();
    }

    public SceneWidget Scene => dropdown;
    public MyraWidget View => view;
    public ComboView ComboView => view;

    public void Sync()
    {
        var wanted = dropdown.Value >= 0 && dropdown.Value < dropdown.Options.Count ? dropdown.Value : (int?)null;
        if (view.SelectedIndex != wanted)
        {
            syncing = true;
            view.SelectedIndex = wanted;
            syncing = false;
        }
    }
}
