using BankLife.Desktop.Drawing;
using BankLife.Desktop.Layout;
using BankLife.Game;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace BankLife.Desktop.Views;

/// <summary>
/// Everything the window draws for a scene: one view per screen, drawn by the screen's layer and, within a layer,
/// the one opened last in front; the notices on top. It holds no game state: each frame it reads the scene and
/// brings the views up to date. A screen's widgets are built on the frame it is first shown (see
/// <see cref="ScreenView.Build"/>), so the window starts with the start screen's views alone.
/// </summary>
public sealed class SceneView
{
    private readonly List<ScreenView> screens = new();
    // The views from the back to the front; the desktop draws them in this order and gives clicks to the front.
    private readonly ScreenView[] drawing;
    private ScreenView? focusedScreen;
    private readonly ViewContext context;

    /// <param name="room">The layout pixels the window shows: every screen is laid out for them.</param>
    public SceneView(GameScene scene, ViewContext context, Room room)
    {
        Scene = scene;
        this.context = context;
        Plan = ViewPlan.For(scene, room);
        Root = new LayerRoot();
        foreach (var screen in Plan.Screens)
        {
            screens.Add(new ScreenView(screen, context));
        }

        drawing = screens.ToArray();
        PutInDrawingOrder();

        if (Plan.Notices is { } canvas)
        {
            Notices = new NoticeLayer(canvas, context);
        }

        Overlay = new WindowOverlay(Notices, context.Theme);
    }

    /// <summary>
    /// Puts the screens on the desktop and the notices on the overlay, a desktop of their own drawn after it: a
    /// notice or a fade covers the screen under it but never takes its clicks, so the screen works at once.
    /// </summary>
    public void Show(MyraDesktop desktop, MyraDesktop overlay)
    {
        desktop.Root = Root;
        overlay.Root = Overlay.Root;
    }

    /// <summary>The notices, the tip, the keyboard's ring and the state of time over a dialog: drawn over every screen.</summary>
    public WindowOverlay Overlay { get; }

    public GameScene Scene { get; }
    public ViewContext Context => context;
    public ViewPlan Plan { get; }
    public Room Room => Plan.Room;
    public LayerRoot Root { get; }
    public IReadOnlyList<ScreenView> Screens => screens;
    public NoticeLayer? Notices { get; }

    /// <summary>
    /// Every view of a scene widget, screens first, then the widgets of each screen built so far (every screen shown
    /// since the views were made).
    /// </summary>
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

    /// <summary>The screens as drawn, from the back to the front.</summary>
    public IReadOnlyList<ScreenView> Drawing => drawing;

    /// <summary>The screen in front: the last one shown in drawing order.</summary>
    public ScreenView? Topmost
    {
        get
        {
            for (var i = drawing.Length - 1; i >= 0; i--)
            {
                if (drawing[i].Shown)
                {
                    return drawing[i];
                }
            }

            return null;
        }
    }

    /// <summary>
    /// Builds and fills the screens the scene shows and lays them out once, as the first frame would: the window
    /// makes its first views this way while it is still opening (nothing here needs the graphics device), and its
    /// first frame finds them built and their texts measured.
    /// </summary>
    public void Prepare()
    {
        foreach (var screen in screens)
        {
            screen.Sync();
        }

        SyncNotices(Topmost);
        Root.Measure(Room.Size);
        Root.Arrange(new Microsoft.Xna.Framework.Rectangle(Microsoft.Xna.Framework.Point.Zero, Room.Size));
    }

    /// <param name="desktop">The desktop whose keyboard goes to the front screen; null for views drawn nowhere (tests).</param>
    public void Sync(MyraDesktop? desktop)
    {
        foreach (var screen in screens)
        {
            screen.Sync();
        }

        if (PutInDrawingOrder())
        {
            // The views were put back on the desktop: the keyboard goes to the front screen again.
            focusedScreen = null;
        }

        var front = Topmost;
        foreach (var screen in screens)
        {
            screen.Covered = screen.Shown && !ReferenceEquals(screen, front);
        }

        if (Notices is not null)
        {
            SyncNotices(front);
            var any = Notices.AnyBoxShown;
            foreach (var screen in screens)
            {
                screen.MakeWayForNotices(any && ReferenceEquals(screen, front));
            }
        }

        if (desktop is not null)
        {
            KeepFocusInFront(desktop);
        }
    }

    /// <summary>The notices, in the lane the screen in front keeps free for them.</summary>
    private void SyncNotices(ScreenView? front)
    {
        if (Notices is null)
        {
            return;
        }

        if (front is not null)
        {
            Notices.Lane = front.NoticeLane;
        }

        Notices.Sync();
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
        desktop.FocusedKeyboardWidget = first?.TextBox;
    }

    /// <summary>
    /// Sorts the views by the scene's drawing order (layer, then when each was opened) and, only when that moved
    /// one, puts them on the desktop again in that order. A frame in which no screen was opened changes nothing.
    /// </summary>
    private bool PutInDrawingOrder()
    {
        // Insertion sort: stable, in place, and one pass when nothing moved.
        for (var i = 1; i < drawing.Length; i++)
        {
            var view = drawing[i];
            var j = i - 1;
            while (j >= 0 && Screen.CompareDrawing(drawing[j].Screen, view.Screen) > 0)
            {
                drawing[j + 1] = drawing[j];
                j--;
            }

            drawing[j + 1] = view;
        }

        var widgets = Root.Widgets;
        var same = widgets.Count == drawing.Length;
        for (var i = 0; same && i < drawing.Length; i++)
        {
            same = ReferenceEquals(widgets[i], drawing[i].View);
        }

        if (same)
        {
            return false;
        }

        widgets.Clear();
        foreach (var view in drawing)
        {
            widgets.Add(view.View);
        }

        return true;
    }

    private static IEnumerable<IBinding> Flatten(IEnumerable<IBinding> bindings)
    {
        foreach (var binding in bindings)
        {
            yield return binding;
            if (binding is IParentBinding container)
            {
                foreach (var child in Flatten(container.Children))
                {
                    yield return child;
                }
            }
        }
    }
}
