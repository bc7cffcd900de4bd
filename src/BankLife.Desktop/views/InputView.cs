using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A one-line input: the player's edits go to InputField.Type; a text the game writes is shown. Its hint stays in
/// view, focused or not, until the player types: the box is see-through over its fill, with the hint between them.
/// </summary>
public sealed class InputView : IBinding
{
    private readonly BankLife.Platform.UI.InputField input;
    private readonly MyraPanel view;
    private readonly TextBox box;
    private readonly Label? hint;

    public InputView(BankLife.Platform.UI.InputField input, string? hint, ViewContext context)
    {
        this.input = input;
        var theme = context.Theme;
        view = ViewContext.Tag(new MyraPanel { Background = theme.Brush(Theme.InputFill) }, input, primary: true);
        box = ViewContext.Tag(new TextBox { Text = input.Text }, input, primary: false);
        theme.StyleInput(box);
        box.Background = null;
        box.FocusedBackground = null;
        box.HorizontalAlignment = HorizontalAlignment.Stretch;
        box.VerticalAlignment = VerticalAlignment.Stretch;
        if (hint is not null)
        {
            this.hint = ViewContext.Tag(theme.Text(hint, TextRole.Body, Theme.InkMuted * 0.75f), input, primary: false);
            this.hint.Wrap = false;
            this.hint.Padding = new Myra.Graphics2D.Thickness(box.Padding.Left + box.BorderThickness.Left, 0);
            this.hint.VerticalAlignment = VerticalAlignment.Center;
            this.hint.Visible = string.IsNullOrEmpty(input.Text);
            view.Widgets.Add(this.hint);
        }

        view.Widgets.Add(box);
        box.TextChangedByUser += (_, args) => context.Scene.Guard(() => input.Type(args.NewValue ?? ""));
    }

    public SceneWidget Scene => input;
    public MyraWidget View => view;
    public TextBox TextBox => box;

    /// <summary>Whether the hint is drawn now.</summary>
    public bool HintShown => hint is { Visible: true };

    public void Sync()
    {
        if (!string.Equals(box.Text ?? "", input.Text, StringComparison.Ordinal))
        {
            // The caret stays at the end: typing on at a full box must not push its first characters out.
            box.Text = input.Text;
            box.CursorPosition = input.Text.Length;
        }

        if (hint is not null)
        {
            hint.Visible = string.IsNullOrEmpty(box.Text);
        }
    }
}
