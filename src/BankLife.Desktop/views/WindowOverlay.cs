using BankLife.Desktop.Drawing;
using BankLife.Desktop.Input;
using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// What the window draws over every screen besides the notices: the tip that is up, the ring round the control the
/// keyboard is on, and, while a dialog stands over the main screen, the state of time where the main screen shows it,
/// undimmed. None of them takes a click; each is moved or rewritten only when what it shows changed.
/// </summary>
public sealed class WindowOverlay
{
    /// <summary>The widest a tip's text runs before it wraps, in layout pixels.</summary>
    public const int TipWidth = 440;
    /// <summary>The size a tip's text is written at.</summary>
    public const TextRole TipRole = TextRole.Small;
    private const int Gap = 8;
    private const int RingOutset = 4;

    private readonly MyraPanel tip;
    private readonly TextBlock tipText;
    private readonly MyraPanel ring;
    private readonly MyraPanel strip;
    private readonly TextBlock stripText;
    private int tipShown = -1;
    private int ringShown = -1;
    private Rectangle ringPlace;
    private Rectangle tipPlace;
    private Rectangle stripPlace;
    private (ScreenView? Front, long Changes, Point Room) stripFor = (null, -1, Point.Zero);
    private bool stripWanted;

    public WindowOverlay(NoticeLayer? notices, Theme theme)
    {
        // The overlay desktop's one widget: its drawing is held while the window only takes input.
        Root = new LayerRoot { Enabled = false };
        if (notices is not null)
        {
            Root.Widgets.Add(notices.View);
        }

        strip = new MyraPanel { Visible = false };
        theme.StyleFrame(strip);
        stripText = theme.Text("", TextRole.Body);
        stripText.Wrap = false;
        stripText.Padding = new Thickness(12, 4);
        stripText.VerticalAlignment = VerticalAlignment.Center;
        strip.Widgets.Add(stripText);
        Root.Widgets.Add(strip);

        ring = new MyraPanel { Visible = false, Border = theme.Painted(Theme.GoldBright), BorderThickness = theme.Line(3) };
        PixelFrame.Paint(ring);
        Root.Widgets.Add(ring);

        tip = new MyraPanel { Visible = false };
        theme.StyleBox(tip, Theme.NoticeFill, Theme.Gold, 1);
        tipText = theme.Text("", TipRole, Theme.Ink);
        tipText.Padding = new Thickness(12, 8);
        tip.Widgets.Add(tipText);
        Root.Widgets.Add(tip);
    }

    public LayerRoot Root { get; }

    /// <summary>The tip's box as last placed, in layout pixels (for tests).</summary>
    public MyraWidget TipBox => tip;
    public MyraWidget Ring => ring;
    public MyraWidget TimeStrip => strip;
    public string TimeStripText => stripText.Text ?? "";

    /// <summary>Brings the overlay up to date; true when anything on it changed and the frame must be drawn.</summary>
    /// <param name="timeCluster">Where the main screen shows the state of time, in its frame's layout pixels.</param>
    public bool Sync(SceneView view, KeyboardPlay keyboard, Tooltips tips, Func<GameScene, string> timeText, Rectangle timeCluster)
    {
        var changed = SyncRing(keyboard);
        changed |= SyncTip(tips);
        changed |= SyncStrip(view, timeText, timeCluster);
        return changed;
    }

    private bool SyncRing(KeyboardPlay keyboard)
    {
        var target = keyboard.RingShown ? keyboard.Focused?.View : null;
        var place = target is null ? Rectangle.Empty : Local(target);
        place.Inflate(RingOutset, RingOutset);
        if (keyboard.Version == ringShown && place == ringPlace)
        {
            return false;
        }

        ringShown = keyboard.Version;
        ringPlace = place;
        ring.Visible = target is not null;
        Put(ring, place);
        return true;
    }

    private bool SyncTip(Tooltips tips)
    {
        var target = tips.Target;
        var place = target is null ? Rectangle.Empty : Local(target);
        if (tips.Version == tipShown && (target is null || place == tipPlace))
        {
            return false;
        }

        tipShown = tips.Version;
        tipPlace = place;
        tip.Visible = target is not null && tips.Text.Length > 0;
        if (tip.Visible)
        {
            tipText.Text = tips.Text;
            var size = tipText.Measure(new Point(TipWidth, int.MaxValue));
            Put(tip, Beside(place, new Point(size.X + 2, size.Y + 2), Room()));
        }

        return true;
    }

    /// <summary>
    /// Where a tip of <paramref name="size"/> goes for what it explains at <paramref name="target"/>: under it, else
    /// over it, else beside it, never over it, and inside the window.
    /// </summary>
    public static Rectangle Beside(Rectangle target, Point size, Point room)
    {
        var x = Math.Clamp(target.X, Gap, Math.Max(Gap, room.X - size.X - Gap));
        if (target.Bottom + Gap + size.Y <= room.Y - Gap)
        {
            return new Rectangle(x, target.Bottom + Gap, size.X, size.Y);
        }

        if (target.Y - Gap - size.Y >= Gap)
        {
            return new Rectangle(x, target.Y - Gap - size.Y, size.X, size.Y);
        }

        var y = Math.Clamp(target.Y, Gap, Math.Max(Gap, room.Y - size.Y - Gap));
        return target.Right + Gap + size.X <= room.X - Gap
            ? new Rectangle(target.Right + Gap, y, size.X, size.Y)
            : new Rectangle(Math.Max(Gap, target.X - Gap - size.X), y, size.X, size.Y);
    }

    /// <summary>
    /// The state of time over a dialog that leaves the main screen in view: where the main screen shows it, or, when
    /// the dialog's frame covers that place, in the first corner of the window the frame leaves free.
    /// </summary>
    private bool SyncStrip(SceneView view, Func<GameScene, string> timeText, Rectangle timeCluster)
    {
        // Looked for by hand: this runs every frame, and an idle frame allocates nothing.
        ScreenView? main = null;
        for (var i = 0; i < view.Screens.Count && main is null; i++)
        {
            main = ReferenceEquals(view.Screens[i].Scene, view.Scene.UI.游戏主界面) ? view.Screens[i] : null;
        }

        var front = view.Topmost;
        var show = main is { Shown: true, Frame: not null } && front is { Frame: not null } && !ReferenceEquals(front, main);
        // Against whether it was wanted, not whether it is shown: a strip wanted with no corner free stays hidden, and
        // compared with that it was placed again, its text and corners made, on every frame.
        if (show == stripWanted && stripFor == (front, BankLife.Platform.UI.SceneChanges.Count, Room()))
        {
            // Nothing it shows or stands beside has changed since it was placed.
            return false;
        }

        stripWanted = show;
        stripFor = (front, BankLife.Platform.UI.SceneChanges.Count, Room());
        var text = show ? timeText(view.Scene) : "";
        var place = Rectangle.Empty;
        if (show)
        {
            var frame = Local(front!.Frame!);
            var cluster = new Rectangle(Local(main!.Frame!).Location + timeCluster.Location, timeCluster.Size);
            var textChanged = !string.Equals(text, stripText.Text, StringComparison.Ordinal);
            if (textChanged)
            {
                stripText.Text = text;
            }

            var measured = stripText.Measure(new Point(int.MaxValue, int.MaxValue));
            var size = new Point(measured.X + 4, Math.Max(measured.Y + 4, 40));
            var room = Room();
            Rectangle[] corners =
            [
                new(cluster.Right - size.X, cluster.Y, size.X, size.Y),
                new(room.X - size.X - Gap, Gap, size.X, size.Y),
                new(room.X - size.X - Gap, room.Y - size.Y - Gap, size.X, size.Y),
                new(Gap, Gap, size.X, size.Y),
                new(Gap, room.Y - size.Y - Gap, size.X, size.Y),
            ];
            place = corners.FirstOrDefault(corner => !corner.Intersects(frame));
            show = !place.IsEmpty;
        }

        var same = show == strip.Visible && place == stripPlace;
        strip.Visible = show;
        stripPlace = place;
        if (show)
        {
            Put(strip, place);
        }

        return !same || (show && stripLastText != text) ? Remember(text) : false;
    }

    private string stripLastText = "";

    private bool Remember(string text)
    {
        stripLastText = text;
        return true;
    }

    private Point Room() => new(Math.Max(Root.Bounds.Width, Layout.Stage.Width), Math.Max(Root.Bounds.Height, Layout.Stage.Height));

    /// <summary>A view's place in the overlay's layout pixels (the overlay covers the window as the screens do).</summary>
    private Rectangle Local(MyraWidget view)
    {
        var topLeft = Root.ToLocal(view.ToGlobal(Point.Zero));
        return new Rectangle(topLeft.X, topLeft.Y, view.Bounds.Width, view.Bounds.Height);
    }

    private static void Put(MyraWidget widget, Rectangle place)
    {
        widget.Left = place.X;
        widget.Top = place.Y;
        widget.Width = place.Width;
        widget.Height = place.Height;
    }
}
