using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneButton = BankLife.Platform.UI.Button;
using SceneWidget = BankLife.Platform.UI.Widget;
using TextLabel = BankLife.Platform.UI.TextLabel;

namespace BankLife.Desktop.Views;

/// <summary>
/// A push button: a click presses the scene's button, which plays the click and runs its listeners. A button whose
/// one child is a text label (an event's choice) shows that label as its caption, as the game rewrites it. While the
/// game says a press would only be refused, the button is drawn unavailable (still pressed, for the game's refusal).
/// </summary>
public sealed class ButtonView : IBinding
{
    private readonly SceneButton button;
    private readonly TextLabel? face;
    private readonly Button view;
    private readonly Label caption;
    private readonly ViewContext context;
    private readonly Func<BankLife.Game.GameScene, bool>? available;
    private string shownCaption;
    private int faceVersion = -1;

    public ButtonView(SceneButton button, ButtonRole role, ViewContext context, Func<BankLife.Game.GameScene, bool>? available = null)
    {
        this.button = button;
        this.context = context;
        this.available = available;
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

    /// <summary>The key that presses the button, drawn small at its left beside the caption, which stays as it is.</summary>
    public void ShowKey(string key, Theme theme)
    {
        var hint = ViewContext.Tag(theme.Text(key, TextRole.Small, Theme.InkMuted), button, primary: false);
        hint.Wrap = false;
        hint.HorizontalAlignment = HorizontalAlignment.Left;
        hint.VerticalAlignment = VerticalAlignment.Center;
        // The key in a column of its own and the caption centred in the rest, so a narrow button of a grid keeps both
        // whole; the sides' padding made small to leave the caption its room.
        var face = ViewContext.Tag(new Grid { ColumnSpacing = 4 }, button, primary: false);
        face.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        face.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        view.Padding = new Myra.Graphics2D.Thickness(6, view.Padding.Top, 6, view.Padding.Bottom);
        view.Content = face;
        Grid.SetColumn(hint, 0);
        Grid.SetColumn(caption, 1);
        face.Widgets.Add(hint);
        face.Widgets.Add(caption);
        KeyHint = hint;
    }

    /// <summary>The number key shown beside the caption, or null.</summary>
    public Label? KeyHint { get; private set; }

    public SceneWidget Scene => button;
    public MyraWidget View => view;
    public Button Button => view;

    /// <summary>The button's weight on its screen (gold main action, secondary way out).</summary>
    public ButtonRole Role { get; }

    /// <summary>Whether the button is drawn as available now (false while the game would only refuse a press).</summary>
    public bool Available { get; private set; } = true;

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
        var now = available?.Invoke(context.Scene) ?? true;
        if (now != Available)
        {
            Available = now;
            if (now)
            {
                context.Theme.StyleButton(view, caption, Role);
            }
            else
            {
                context.Theme.StyleUnavailable(view, caption);
            }
        }
    }
}
