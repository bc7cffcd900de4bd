using BankLife.Desktop.Layout;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A panel of a screen around one button (an event's choice): the button fills the panel's place and takes the
/// slot's look, and hiding the panel hides it.
/// </summary>
public sealed class FillView : IBinding
{
    private readonly SceneWidget panel;
    private readonly MyraPanel view;

    public FillView(SceneWidget panel, Slot? slot, ViewContext context)
    {
        this.panel = panel;
        Child = WidgetFactory.Create(panel.Children[0], slot, context);
        Child.View.HorizontalAlignment = HorizontalAlignment.Stretch;
        Child.View.VerticalAlignment = VerticalAlignment.Stretch;
        view = ViewContext.Tag(new MyraPanel(), panel, primary: true);
        view.Widgets.Add(Child.View);
        view.Visible = panel.ActiveSelf;
    }

    public IBinding Child { get; }
    public SceneWidget Scene => panel;
    public MyraWidget View => view;

    public void Sync()
    {
        view.Visible = panel.ActiveSelf;
        Child.Sync();
    }
}
