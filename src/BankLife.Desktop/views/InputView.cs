using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A one-line input: the player's edits go to InputField.Type; a text the game writes is shown.</summary>
public sealed class InputView : IBinding
{
    private readonly BankLife.Platform.UI.InputField input;
    private readonly TextBox view;

    public InputView(BankLife.Platform.UI.InputField input, string? hint, ViewContext context)
    {
        this.input = input;
        view = ViewContext.Tag(new TextBox { Text = input.Text }, input, primary: true);
        context.Theme.StyleInput(view);
        if (hint is not null)
        {
            view.HintText = hint;
        }

        view.TextChangedByUser += (_, args) => context.Scene.Guard(() => input.Type(args.NewValue ?? ""));
    }

    public SceneWidget Scene => input;
    public MyraWidget View => view;
    public TextBox TextBox => view;

    public void Sync()
    {
        if (!string.Equals(view.Text ?? "", input.Text, StringComparison.Ordinal))
        {
            // The caret stays at the end: typing on at a full box must not push its first characters out.
            view.Text = input.Text;
            view.CursorPosition = input.Text.Length;
        }
    }
}
