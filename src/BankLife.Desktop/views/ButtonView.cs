using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneButton = BankLife.Platform.UI.Button;
using SceneWidget = BankLife.Platform.UI.Widget;
using TextLabel = BankLife.Platform.UI.TextLabel;

namespace BankLife.Desktop.Views;

/// <summary>
/// A push button: a click presses the scene's button, which plays the click and runs its listeners. A button whose
/// one child is a text label (an event's choice) shows that label as its caption, as the game rewrites it.
/// </summary>
public sealed class ButtonView : IBinding
{
    private readonly SceneButton button;
    private readonly TextLabel? face;
    private readonly Button view;
    private readonly Label caption;
    private string shownCaption;
    private int faceVersion = -1;

    public ButtonView(SceneButton button, ButtonRole role, ViewContext context)
    {
        this.button = button;
        face = button.Children is [TextLabel label] ? label : null;
        Role = role;
        shownCaption = button.Caption;
        // The caption is the one drawing of the face label, when there is one.
        caption = face is null
            ? ViewContext.Tag(new TextBlock { Text = shownCaption }, button, primary: false)
            : ViewContext.Tag(new TextBlock(), face, primary: true);
        view = ViewContext.Tag(new Button { Content = caption }, button, primary: true);
        context.Theme.StyleButton(view, caption, role);
        view.Click += (_, _) => context.Scene.Press(button);
    }

    public SceneWidget Scene => button;
    public MyraWidget View => view;
    public Button Button => view;

    /// <summary>The button's weight as drawn (gold main action, secondary way out).</summary>
    public ButtonRole Role { get; }

    public void Sync()
    {
        if (face is not null)
        {
            if (face.Version != faceVersion)
            {
                faceVersion = face.Version;
                caption.Text = LabelView.ForDisplay(face.Text);
            }
        }
        else if (!ReferenceEquals(shownCaption, button.Caption))
        {
            shownCaption = button.Caption;
            caption.Text = shownCaption;
        }

        view.Enabled = button.Interactable;
    }
}
