using BankLife.Desktop.Layout;
using BankLife.Desktop.Views;
using Myra.Graphics2D.UI;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// Every scene widget is drawn by exactly one view widget, and every view widget belongs to a scene widget. A screen's
/// views are built the first time it shows: the widgets of a screen not yet shown are drawn by none.
/// </summary>
public static class DrawnOnce
{
    public static void AssertEveryWidgetDrawnOnce(this GameWindow window)
    {
        var primaries = new Dictionary<SceneWidget, int>(ReferenceEqualityComparer.Instance);
        var untagged = new List<string>();
        void Walk(Widget view, string path)
        {
            if (view.Tag is not ViewTag tag)
            {
                untagged.Add(path + "/" + view.GetType().Name);
                return;
            }

            if (tag.Primary)
            {
                primaries[tag.Scene] = primaries.GetValueOrDefault(tag.Scene) + 1;
            }

            var inside = view switch
            {
                Container container => container.Widgets.ToList(),
                ContentControl { Content: { } content } => [content],
                _ => new List<Widget>(),
            };
            foreach (var child in inside)
            {
                Walk(child, path + "/" + tag.Scene.Name);
            }
        }

        foreach (var screen in window.View.Root.Widgets)
        {
            Walk(screen, "");
        }

        Walk(window.View.Notices!.View, "");
        foreach (var audio in window.View.Plan.Audio)
        {
            // The sound players are drawn by no widget: the audio player plays them.
            primaries[audio] = primaries.GetValueOrDefault(audio) + 1;
        }

        Assert.Empty(untagged);
        var notBuilt = window.View.Screens.Where(screen => !screen.Built).Select(screen => screen.Scene).ToHashSet(ReferenceEqualityComparer.Instance);
        foreach (var (name, widget) in ExpectedDrawn(window))
        {
            var expected = ScreenOf(widget) is { } screen && notBuilt.Contains(screen) ? 0 : 1;
            Assert.True(primaries.GetValueOrDefault(widget) == expected, $"{name} is drawn by {primaries.GetValueOrDefault(widget)} views, not {expected}");
        }
    }

    /// <summary>The scene's top-level child holding a widget (its screen, or the notice canvas), or null for a top-level child.</summary>
    private static SceneWidget? ScreenOf(SceneWidget widget)
    {
        var at = widget;
        while (at.Parent?.Parent is not null)
        {
            at = at.Parent;
        }

        return ReferenceEquals(at, widget) ? null : at;
    }

    /// <summary>
    /// The scene's named widgets, and everything in the tree that is shown: template copies (list rows) and their
    /// children carry no names of their own, and a copy made under a hidden screen is drawn once the screen opens.
    /// The notice canvas is drawn as one layer, its copies inside it.
    /// </summary>
    private static IEnumerable<(string Name, SceneWidget Widget)> ExpectedDrawn(GameWindow window)
    {
        var named = new HashSet<SceneWidget>(window.Scene.Widgets.Values, ReferenceEqualityComparer.Instance);
        foreach (var (name, widget) in window.Scene.Widgets)
        {
            yield return (name, widget);
        }

        var pending = new Stack<(SceneWidget Widget, string Path)>();
        foreach (var screen in window.Scene.Root.Children)
        {
            pending.Push((screen, screen.Name));
        }

        while (pending.Count > 0)
        {
            var (widget, path) = pending.Pop();
            if (widget.Name == ViewPlan.NoticeCanvas || widget is BankLife.Platform.UI.AudioSource)
            {
                continue;
            }

            if (!named.Contains(widget) && widget.ActiveInHierarchy)
            {
                yield return (path, widget);
            }

            for (var i = 0; i < widget.Children.Count; i++)
            {
                pending.Push((widget.Children[i], path + "/" + i));
            }
        }
    }
}
