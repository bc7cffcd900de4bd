using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A panel of the scene with nothing inside, shown and hidden as a sign (the bank's "stopped" band): drawn as a red
/// stamp with the slot's caption, or the panel's own name, while the scene shows it.
/// </summary>
public sealed class BadgeView : IBinding
{
    private readonly SceneWidget panel;
    private readonly MyraPanel view;

    public BadgeView(SceneWidget panel, Slot? slot, ViewContext context)
    {
        this.panel = panel;
        var theme = context.Theme;
        view = ViewContext.Tag(new MyraPanel(), panel, primary: true);
        theme.StyleBox(view, Theme.DangerDeep, Theme.Danger, Theme.FrameBorder);
        view.Padding = new Thickness(16, 4);
        var text = ViewContext.Tag(theme.Text(slot?.Caption ?? ScreenView.CaptionOf(panel.Name), TextRole.Heading), panel, primary: false);
        text.Wrap = false;
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.VerticalAlignment = VerticalAlignment.Center;
        view.Widgets.Add(text);
    }

    public SceneWidget Scene => panel;
    public MyraWidget View => view;

    public void Sync()
    {
    }
}
