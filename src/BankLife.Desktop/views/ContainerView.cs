using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A group of widgets in a row (a list entry with several labels). Its children may be created and destroyed while
/// the game runs, so the row is rebuilt whenever the scene's children differ from the ones drawn.
/// </summary>
public sealed class ContainerView : IBinding
{
    private readonly SceneWidget container;
    private readonly HorizontalStackPanel view;
    private readonly ViewContext context;
    private readonly List<IBinding> children = new();

    public ContainerView(SceneWidget container, ViewContext context)
    {
        this.container = container;
        this.context = context;
        view = ViewContext.Tag(new HorizontalStackPanel { Spacing = 24 }, container, primary: true);
        view.Visible = container.ActiveSelf;
    }

    public SceneWidget Scene => container;
    public MyraWidget View => view;
    public IReadOnlyList<IBinding> Children => children;

    public void Sync()
    {
        view.Visible = container.ActiveSelf;
        if (!SameChildren())
        {
            Rebuild();
        }

        foreach (var child in children)
        {
            child.Sync();
        }
    }

    private bool SameChildren()
    {
        var scene = container.Children;
        if (scene.Count != children.Count)
        {
            return false;
        }

        for (var i = 0; i < scene.Count; i++)
        {
            if (!ReferenceEquals(scene[i], children[i].Scene))
            {
                return false;
            }
        }

        return true;
    }

    private void Rebuild()
    {
        view.Widgets.Clear();
        children.Clear();
        foreach (var child in container.Children)
        {
            var binding = WidgetFactory.Create(child, null, context);
            children.Add(binding);
            view.Widgets.Add(binding.View);
        }
    }
}
