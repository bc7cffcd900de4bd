using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneButton = BankLife.Platform.UI.Button;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A push button: a click presses the scene's button, which plays the click and runs its listeners.</summary>
public sealed class ButtonView : IBinding
{
    private readonly SceneButton button;
    private readonly Button view;
    private readonly Label caption;
    private string shownCaption;

    public ButtonView(SceneButton button, ButtonRole role, ViewContext context)
    {
        this.button = button;
        shownCaption = button.Caption;
        caption = ViewContext.Tag(new TextBlock { Text = shownCaption }, button, primary: false);
        view = ViewContext.Tag(new Button { Content = caption }, button, primary: true);
        context.Theme.StyleButton(view, caption, role);
        view.Click += (_, _) => context.Scene.Press(button);
    }

    public SceneWidget Scene => button;
    public MyraWidget View => view;
    public Button Button => view;

    public void Sync()
    {
        if (!ReferenceEquals(shownCaption, button.Caption))
        {
            shownCaption = button.Caption;
            caption.Text = shownCaption;
        }

        view.Enabled = button.Interactable;
    }
}
