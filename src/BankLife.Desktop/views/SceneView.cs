using BankLife.Desktop.Layout;
using BankLife.Game;
using Myra.Graphics2D.UI;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// Everything the window draws for a scene: one view per screen in the scene's drawing order, the notices on top.
/// It holds no game state: each frame it reads the scene and brings the views up to date.
/// </summary>
public sealed class SceneView
{
    private readonly List<ScreenView> screens = new();
    private ScreenView? focusedScreen;

    public SceneView(GameScene scene, ViewContext context)
    {
        Scene = scene;
        Plan = ViewPlan.For(scene.Root);
        Root = new MyraPanel
        {
            HorizontalAlignment = HorizontalAlignment.Stretch,
            VerticalAlignment = VerticalAlignment.Stretch,
        };
        foreach (var screen in Plan.Screens)
        {
            var view = new ScreenView(screen, context);
            screens.Add(view);
            Root.Widgets.Add(view.View);
        }

        if (Plan.Notices is { } canvas)
        {
            Notices = new NoticeLayer(canvas, context);
        }
    }

    /// <summary>
    /// Puts the screens on the desktop and the notices on the overlay, a desktop of their own drawn after it: a
    /// notice or a fade covers the screen under it but never takes its clicks, so the screen works at once.
    /// </summary>
    public void Show(MyraDesktop desktop, MyraDesktop overlay)
    {
        desktop.Root = Root;
        overlay.Root = Notices?.View;
    }

    public GameScene Scene { get; }
    public ViewPlan Plan { get; }
    public MyraPanel Root { get; }
    public IReadOnlyList<ScreenView> Screens => screens;
    public NoticeLayer? Notices { get; }

    /// <summary>Every view of a scene widget, screens first, then the widgets of each screen.</summary>
    public IEnumerable<IBinding> Bindings
    {
        get
        {
            foreach (var screen in screens)
            {
                yield return screen;
                foreach (var child in Flatten(screen.Children))
                {
                    yield return child;
                }
            }

            if (Notices is not null)
            {
                yield return Notices;
            }
        }
    }

    /// <summary>The screen in front: the last one shown in drawing order.</summary>
    public ScreenView? Topmost
    {
        get
        {
            for (var i = screens.Count - 1; i >= 0; i--)
            {
                if (screens[i].Shown)
                {
                    return screens[i];
                }
            }

            return null;
        }
    }

    public void Sync(MyraDesktop desktop)
    {
        foreach (var screen in screens)
        {
            screen.Sync();
        }

        Notices?.Sync();
        KeepFocusInFront(desktop);
    }

    /// <summary>The view drawing <paramref name="sceneName"/>, or null.</summary>
    public IBinding? Find(string sceneName) => Bindings.FirstOrDefault(b => b.Scene.Name == sceneName);

    /// <summary>The wheel scrolls the log of the screen in front, if it has one.</summary>
    public void ScrollLog(float lines)
    {
        if (Topmost is { } front && Flatten(front.Children).OfType<LogView>().FirstOrDefault() is { } log)
        {
            log.Scroll(lines);
        }
    }

    /// <summary>
    /// The keyboard belongs to the screen in front: a screen coming forward gives its first input the keyboard, and
    /// typing never reaches an input on a screen that is hidden or behind.
    /// </summary>
    private void KeepFocusInFront(MyraDesktop desktop)
    {
        var front = Topmost;
        if (ReferenceEquals(front, focusedScreen))
        {
            return;
        }

        focusedScreen = front;
        var first = front is null ? null : Flatten(front.Children).OfType<InputView>().FirstOrDefault();
        desktop.FocusedKeyboardWidget = first?.View;
    }

    private static IEnumerable<IBinding> Flatten(IEnumerable<IBinding> bindings)
    {
        foreach (var binding in bindings)
        {
            yield return binding;
            if (binding is ContainerView container)
            {
                foreach (var child in Flatten(container.Children))
                {
                    yield return child;
                }
            }
        }
    }
}
