using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A group of widgets in a row (a list entry with several labels). Its children may be created and destroyed while
/// the game runs, so the row is rebuilt whenever the scene's children differ from the ones drawn.
/// </summary>
public sealed class ContainerView : IParentBinding
{
    private readonly SceneWidget container;
    private readonly HorizontalStackPanel view;
    private readonly ChildBindings children;

    public ContainerView(SceneWidget container, ViewContext context)
    {
        this.container = container;
        children = new ChildBindings(container, context);
        view = ViewContext.Tag(new HorizontalStackPanel { Spacing = 24 }, container, primary: true);
        view.Visible = container.ActiveSelf;
    }

    public SceneWidget Scene => container;
    public MyraWidget View => view;
    public IReadOnlyList<IBinding> Children => children.Items;

    public void Sync()
    {
        view.Visible = container.ActiveSelf;
        if (children.Refresh())
        {
            view.Widgets.Clear();
            foreach (var child in children.Items)
            {
                view.Widgets.Add(child.View);
            }
        }

        children.Sync();
    }
}
