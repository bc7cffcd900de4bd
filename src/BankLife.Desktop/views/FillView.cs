using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneButton = BankLife.Platform.UI.Button;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A panel of a screen around one button (an event's choice): the button fills the panel's place and takes the
/// slot's look, and hiding the panel hides it. The button is drawn as a push button with its face label as its
/// caption, never as a list row.
/// </summary>
public sealed class FillView : IParentBinding
{
    private readonly SceneWidget panel;
    private readonly MyraPanel view;
    private readonly ButtonView child;

    public FillView(SceneWidget panel, SceneButton button, Slot? slot, ViewContext context)
    {
        this.panel = panel;
        child = new ButtonView(button, ButtonRoles.Of(button, slot?.Button), context);
        child.View.HorizontalAlignment = HorizontalAlignment.Stretch;
        child.View.VerticalAlignment = VerticalAlignment.Stretch;
        view = ViewContext.Tag(new MyraPanel(), panel, primary: true);
        view.Widgets.Add(child.View);
        view.Visible = panel.ActiveSelf;
        Children = [child];
    }

    public SceneWidget Scene => panel;
    public MyraWidget View => view;
    public IReadOnlyList<IBinding> Children { get; }

    public void Sync()
    {
        view.Visible = panel.ActiveSelf;
        child.Sync();
    }
}
