using BankLife.Desktop.Layout;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A view that draws the children of its scene widget (a row's labels, a list's rows).</summary>
public interface IParentBinding : IBinding
{
    IReadOnlyList<IBinding> Children { get; }
}

/// <summary>
/// The views of a scene widget's children, kept in step with them: the game may destroy and recreate the children
/// at any time (a list rebuilt from its template), so they are made again whenever the scene's children differ from
/// the ones drawn. <paramref name="look"/>, when given, dresses every child as a slot would (the labels of a
/// list's rows take the list slot's text role and tint).
/// </summary>
public sealed class ChildBindings(SceneWidget parent, ViewContext context, Slot? look = null)
{
    private readonly List<IBinding> bindings = new();

    public IReadOnlyList<IBinding> Items => bindings;

    /// <summary>Makes the views again if the scene's children changed; true when it did.</summary>
    public bool Refresh()
    {
        if (Same())
        {
            return false;
        }

        bindings.Clear();
        foreach (var child in parent.Children)
        {
            bindings.Add(WidgetFactory.Create(child, look, context));
        }

        return true;
    }

    /// <summary>Brings every child shown in the scene up to date and hides the others.</summary>
    public void Sync()
    {
        foreach (var binding in bindings)
        {
            var shown = binding.Scene.ActiveSelf;
            binding.View.Visible = shown;
            if (shown)
            {
                binding.Sync();
            }
        }
    }

    private bool Same()
    {
        var scene = parent.Children;
        if (scene.Count != bindings.Count)
        {
            return false;
        }

        for (var i = 0; i < scene.Count; i++)
        {
            if (!ReferenceEquals(scene[i], bindings[i].Scene))
            {
                return false;
            }
        }

        return true;
    }
}
