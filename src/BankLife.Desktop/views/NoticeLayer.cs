using BankLife.Desktop.Look;
using BankLife.Game;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// The top canvas: mirrors the pop-up notices and black fades that exist under it. The scene creates them and its
/// scheduler destroys them; this layer only animates each from its own start time and drops what is gone. It takes
/// no clicks, so a fade never holds up the screen under it. Notices stack in a lane of their own that the screen in
/// front keeps free (<see cref="ScreenView.NoticeLane"/>), the newest at the bottom, each opaque and apart from the
/// others. A notice takes the pointer over it (<see cref="Covers"/>), so a click on it reaches nothing beneath.
/// </summary>
public sealed class NoticeLayer : IBinding
{
    public const string NoticeName = nameof(UIManager.弹出提示内容);
    public const string AchievementName = nameof(UIManager.成就提示内容);

    private const double SlideIn = 0.25;
    private const double FadeOutFrom = UIManager.提示持续秒数 - 0.45;
    private const int Gap = 6;
    private const int Rise = 16;
    /// <summary>The widest a notice is drawn, in layout pixels: a long text wraps rather than run across the window.</summary>
    private const int MaxWidth = 720;

    private readonly SceneWidget canvas;
    private readonly MyraPanel view;
    private readonly ViewContext context;
    private readonly Dictionary<SceneWidget, Shown> shown = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneWidget> gone = new();
    // Kept from frame to frame, so that placing the notices allocates nothing: the notices in the lane, their sizes,
    // and the rows they make (the first and last index of each, as they are consecutive).
    private readonly List<(Shown Entry, double Eased)> stacked = new();
    private readonly List<Point> sizes = new();
    private readonly List<(int First, int Last)> rows = new();

    public NoticeLayer(SceneWidget canvas, ViewContext context)
    {
        this.canvas = canvas;
        this.context = context;
        view = ViewContext.Tag(new MyraPanel(), canvas, primary: true);
        view.HorizontalAlignment = HorizontalAlignment.Stretch;
        view.VerticalAlignment = VerticalAlignment.Stretch;
        view.Enabled = false;
    }

    /// <summary>Where the notices stack, in layout pixels of the window; the scene view sets it every frame.</summary>
    public Rectangle Lane { get; set; } = new(280, 582, 720, 126);

    /// <summary>The notices' boxes shown on screen, oldest first (for tests); a notice waiting for room has none.</summary>
    public IEnumerable<MyraWidget> Boxes => shown.Values.Where(s => s.Text is not null && s.View.Visible).OrderBy(s => s.Order).Select(s => s.View);

    /// <summary>Whether a notice's box is on screen (what <see cref="Boxes"/> would hold any of, asked every frame).</summary>
    public bool AnyBoxShown
    {
        get
        {
            foreach (var entry in shown.Values)
            {
                if (entry.Text is not null && entry.View.Visible)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Whether a notice is drawn at <paramref name="point"/> (window pixels). The pointer there is the notice's: the
    /// screen under it is not told of it, so a click on a notice never presses what the notice hides.
    /// </summary>
    public bool Covers(Point point)
    {
        foreach (var entry in shown.Values)
        {
            var box = entry.View;
            if (entry.Text is null || !box.Visible || box.Opacity <= 0)
            {
                continue;
            }

            var topLeft = box.ToGlobal(Point.Zero);
            var bottomRight = box.ToGlobal(new Point(box.Bounds.Width, box.Bounds.Height));
            if (point.X >= topLeft.X && point.Y >= topLeft.Y && point.X < bottomRight.X && point.Y < bottomRight.Y)
            {
                return true;
            }
        }

        return false;
    }

    public SceneWidget Scene => canvas;
    public MyraWidget View => view;

    /// <summary>The notices there are now with their texts and opacities and whether each is shown, oldest first (for tests).</summary>
    public IEnumerable<(string Text, float Opacity, bool Shown)> Notices =>
        shown.Values.Where(s => s.Text is not null).OrderBy(s => s.Order).Select(s => (s.Text!.Text ?? "", s.View.Opacity, s.View.Visible));

    public IEnumerable<float> Fades => shown.Values.Where(s => s.Text is null).Select(s => s.View.Opacity);

    public void Sync() => Sync(context.Scene.Scheduler.Now);

    public void Sync(double now)
    {
        DropGone();
        var order = shown.Count;
        var copies = canvas.Children;
        for (var i = 0; i < copies.Count; i++)
        {
            if (!shown.ContainsKey(copies[i]))
            {
                shown[copies[i]] = Create(copies[i], order++);
            }
        }

        stacked.Clear();
        for (var i = 0; i < copies.Count; i++)
        {
            var copy = copies[i];
            var entry = shown[copy];
            var age = now - (copy.AnimationStartedAt ?? now);
            if (entry.Text is null)
            {
                entry.View.Opacity = (float)Math.Clamp(1.0 - (age / UIManager.转场持续秒数), 0.0, 1.0);
                continue;
            }

            if (entry.Label is { } label && label.Version != entry.Version)
            {
                entry.Version = label.Version;
                entry.Text.Text = LabelView.ForDisplay(label.Text);
            }

            var slideIn = Math.Clamp(age / SlideIn, 0.0, 1.0);
            var eased = 1.0 - ((1.0 - slideIn) * (1.0 - slideIn));
            var fadeOut = Math.Clamp((UIManager.提示持续秒数 - age) / (UIManager.提示持续秒数 - FadeOutFrom), 0.0, 1.0);
            // Fading in and out is the box as a whole; while it is there at all its own fill stays opaque.
            entry.View.Opacity = (float)Math.Min(eased, fadeOut);
            stacked.Add((entry, eased));
        }

        Place();
    }

    /// <summary>
    /// One notice a row, from the newest at the bottom of the lane upwards. When the lane is too low for that, the
    /// notices sit side by side in rows across the lane's width, the newest at the bottom right. Nothing is ever drawn
    /// outside the lane, which the screen keeps free: the oldest notices that find no room wait hidden until the newer
    /// ones go (each still goes at its own time).
    /// </summary>
    private void Place()
    {
        sizes.Clear();
        var columnHeight = Gap * Math.Max(0, stacked.Count - 1);
        foreach (var (entry, _) in stacked)
        {
            var size = Size(entry.View, Math.Min(MaxWidth, Lane.Width));
            sizes.Add(size);
            columnHeight += size.Y;
        }

        var sideBySide = columnHeight > Lane.Height;
        // From the newest up: a row is a run of consecutive notices, from its first to its last.
        rows.Clear();
        var last = stacked.Count - 1;
        var used = 0;
        for (var i = stacked.Count - 1; i >= 0; i--)
        {
            if (i < last && (!sideBySide || used + Gap + sizes[i].X > Lane.Width))
            {
                rows.Add((i + 1, last));
                last = i;
                used = 0;
            }

            used += (i < last ? Gap : 0) + sizes[i].X;
        }

        if (stacked.Count > 0)
        {
            rows.Add((0, last));
        }

        var bottom = Lane.Bottom;
        foreach (var (first, lastInRow) in rows)
        {
            var height = 0;
            var width = Gap * (lastInRow - first);
            for (var i = first; i <= lastInRow; i++)
            {
                height = Math.Max(height, sizes[i].Y);
                width += sizes[i].X;
            }

            var fits = bottom - height >= Lane.Top;
            var left = Lane.X + ((Lane.Width - width) / 2);
            for (var i = first; i <= lastInRow; i++)
            {
                var (entry, eased) = stacked[i];
                var box = entry.View;
                box.Visible = fits;
                box.Left = left;
                box.Width = sizes[i].X;
                box.Height = sizes[i].Y;
                // A notice slides up into its place, from no lower than the lane's bottom.
                var top = bottom - sizes[i].Y;
                box.Top = top + Math.Min((int)((1.0 - eased) * Rise), Lane.Bottom - bottom);
                left += sizes[i].X + Gap;
            }

            if (!fits)
            {
                // Every older row waits too, so the notices shown are always the newest.
                bottom = int.MinValue / 2;
                continue;
            }

            bottom -= height + Gap;
        }
    }

    private static Point Size(MyraWidget box, int width)
    {
        box.MaxWidth = width;
        var size = box.Measure(new Point(width, int.MaxValue));
        return new Point(Math.Min(width, size.X), size.Y);
    }

    private void DropGone()
    {
        gone.Clear();
        foreach (var (copy, _) in shown)
        {
            if (!ReferenceEquals(copy.Parent, canvas))
            {
                gone.Add(copy);
            }
        }

        foreach (var copy in gone)
        {
            view.Widgets.Remove(shown[copy].View);
            shown.Remove(copy);
        }
    }

    private Shown Create(SceneWidget copy, int order)
    {
        var theme = context.Theme;
        if (copy.Name is not (NoticeName or AchievementName))
        {
            // The black fade, and anything else put on the canvas without text: a full-window overlay.
            var fade = ViewContext.Tag(new MyraPanel { Background = theme.Brush(Microsoft.Xna.Framework.Color.Black) }, canvas, primary: false);
            fade.HorizontalAlignment = HorizontalAlignment.Stretch;
            fade.VerticalAlignment = VerticalAlignment.Stretch;
            fade.Enabled = false;
            view.Widgets.Add(fade);
            return new Shown(fade, null, null, order);
        }

        var label = copy.Children.OfType<TextLabel>().FirstOrDefault();
        var achievement = copy.Name == AchievementName;
        var text = ViewContext.Tag(
            theme.Text(LabelView.ForDisplay(label?.Text ?? ""), achievement ? TextRole.Heading : TextRole.Body, achievement ? Theme.InkOnGold : null),
            canvas,
            primary: false);
        text.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        text.HorizontalAlignment = HorizontalAlignment.Center;
        text.Wrap = true;
        var box = ViewContext.Tag(new MyraPanel(), canvas, primary: false);
        theme.StyleFrame(box);
        box.Background = theme.Painted(Theme.NoticeFill);
        box.Padding = new Thickness(24, 4);
        box.HorizontalAlignment = HorizontalAlignment.Left;
        box.VerticalAlignment = VerticalAlignment.Top;
        box.MinWidth = 320;
        box.Enabled = false;
        if (achievement)
        {
            // An achievement is a moment of its own: a gold plate with a heading over its text, wider than a notice.
            box.Background = theme.Painted(Theme.Gold);
            box.Border = theme.Painted(Theme.GoldBright);
            box.BorderThickness = theme.Line(3);
            box.MinWidth = 480;
            var stack = ViewContext.Tag(new VerticalStackPanel { Spacing = 4, HorizontalAlignment = HorizontalAlignment.Center }, canvas, primary: false);
            var heading = ViewContext.Tag(theme.Text("成就达成", TextRole.Small, Theme.InkOnGold), canvas, primary: false);
            heading.HorizontalAlignment = HorizontalAlignment.Center;
            stack.Widgets.Add(heading);
            stack.Widgets.Add(text);
            box.Widgets.Add(stack);
        }
        else
        {
            box.Widgets.Add(text);
        }

        view.Widgets.Add(box);
        return new Shown(box, text, label, order) { Version = label?.Version ?? 0, Achievement = achievement };
    }

    private sealed class Shown(MyraWidget view, Label? text, TextLabel? label, int order)
    {
        public MyraWidget View { get; } = view;
        public Label? Text { get; } = text;
        public TextLabel? Label { get; } = label;
        public int Order { get; } = order;
        public int Version { get; set; }
        public bool Achievement { get; init; }
    }
}
