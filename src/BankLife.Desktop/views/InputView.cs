using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A one-line input: the player's edits go to InputField.Type; a text the game writes is shown. Its hint stays in
/// view, focused or not, until the player types: the box is see-through over its fill, with the hint between them.
/// The box holds only the end of a long text (<see cref="ShownCharacters"/>, more than the widest field shows): the
/// text box lays its text out again on every key at a cost that grows with the square of its length, so a pasted
/// 10,000-character amount took seconds a key. The characters before the shown end stay in the field, and an edit
/// of the shown end is put back after them.
/// </summary>
public sealed class InputView : IBinding
{
    /// <summary>The most characters the box itself holds.</summary>
    public const int ShownCharacters = 120;

    private readonly BankLife.Platform.UI.InputField input;
    private readonly MyraPanel view;
    private readonly TextBox box;
    private readonly Label? hint;
    // The characters of the field's text before the part in the box, as the box was last given it.
    private string hidden = "";

    /// <param name="amount">An amount box: only digits and a minus sign in front can be typed (<see cref="AmountBox"/>).</param>
    public InputView(BankLife.Platform.UI.InputField input, string? hint, ViewContext context, bool amount = false)
    {
        this.input = input;
        var theme = context.Theme;
        view = ViewContext.Tag(new MyraPanel(), input, primary: true);
        box = ViewContext.Tag(amount ? new AmountBox(() => hidden) : new InputBox(), input, primary: false);
        ShowText();
        theme.StyleInput(box, view);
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
        box.TextChangedByUser += (_, args) => context.Scene.Guard(() => input.Type(hidden + (args.NewValue ?? "")));
    }

    public SceneWidget Scene => input;
    public MyraWidget View => view;
    public TextBox TextBox => box;

    /// <summary>Whether the hint is drawn now.</summary>
    public bool HintShown => hint is { Visible: true };

    public void Sync()
    {
        var text = input.Text;
        var start = ShownFrom(text);
        if (start != hidden.Length || !text.AsSpan(start).SequenceEqual(box.Text ?? "") || !text.AsSpan(0, start).SequenceEqual(hidden))
        {
            ShowText();
        }

        if (hint is not null)
        {
            hint.Visible = string.IsNullOrEmpty(box.Text);
        }
    }

    private void ShowText()
    {
        var text = input.Text;
        var start = ShownFrom(text);
        hidden = text[..start];
        // The caret stays at the end: typing on at a full box must not push its first characters out.
        box.Text = text[start..];
        box.CursorPosition = box.Text.Length;
    }

    /// <summary>Where the part in the box begins: the last <see cref="ShownCharacters"/>, a character pair kept whole.</summary>
    private static int ShownFrom(string text)
    {
        var start = Math.Max(0, text.Length - ShownCharacters);
        return start > 0 && char.IsLowSurrogate(text[start]) ? start + 1 : start;
    }
}
