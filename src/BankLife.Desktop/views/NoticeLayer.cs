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
/// others.
/// </summary>
public sealed class NoticeLayer : IBinding
{
    public const string NoticeName = nameof(UIManager.弹出提示内容);
    public const string AchievementName = nameof(UIManager.成就提示内容);

    private const double SlideIn = 0.25;
    private const double FadeOutFrom = UIManager.提示持续秒数 - 0.45;
    private const int Gap = 6;
    private const int Rise = 16;

    private readonly SceneWidget canvas;
    private readonly MyraPanel view;
    private readonly ViewContext context;
    private readonly Dictionary<SceneWidget, Shown> shown = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneWidget> gone = new();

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

    /// <summary>The notices' boxes on screen, oldest first (for tests).</summary>
    public IEnumerable<MyraWidget> Boxes => shown.Values.Where(s => s.Text is not null).OrderBy(s => s.Order).Select(s => s.View);

    public SceneWidget Scene => canvas;
    public MyraWidget View => view;

    /// <summary>The notices on screen now with their texts and opacities, oldest first (for tests).</summary>
    public IEnumerable<(string Text, float Opacity)> Notices =>
        shown.Values.Where(s => s.Text is not null).OrderBy(s => s.Order).Select(s => (s.Text!.Text ?? "", s.View.Opacity));

    public IEnumerable<float> Fades => shown.Values.Where(s => s.Text is null).Select(s => s.View.Opacity);

    public void Sync() => Sync(context.Scene.Scheduler.Now);

    public void Sync(double now)
    {
        DropGone();
        var order = shown.Count;
        foreach (var copy in canvas.Children)
        {
            if (!shown.ContainsKey(copy))
            {
                shown[copy] = Create(copy, order++);
            }
        }

        var stacked = new List<(Shown Entry, double Eased)>();
        foreach (var copy in canvas.Children)
        {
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

        Place(stacked);
    }

    /// <summary>
    /// One notice a row, from the newest at the bottom of the lane upwards. When the lane is too low for that (under
    /// a tall dialog), the notices sit side by side across the window's width in rows of the lane's height, the
    /// newest at the bottom right: never over the screen.
    /// </summary>
    private void Place(List<(Shown Entry, double Eased)> stacked)
    {
        var sizes = stacked.Select(s => Size(s.Entry.View, Lane.Width)).ToList();
        var columnHeight = sizes.Sum(size => size.Y) + (Gap * Math.Max(0, sizes.Count - 1));
        var wide = view.Bounds.Width > 0 ? view.Bounds.Width - (2 * Gap) : Lane.Width;
        var rows = new List<List<int>>();
        if (columnHeight <= Lane.Height || wide <= Lane.Width)
        {
            rows.AddRange(Enumerable.Range(0, stacked.Count).Reverse().Select(i => new List<int> { i }));
        }
        else
        {
            var row = new List<int>();
            var used = 0;
            for (var i = stacked.Count - 1; i >= 0; i--)
            {
                if (row.Count > 0 && used + Gap + sizes[i].X > wide)
                {
                    rows.Add(row);
                    row = [];
                    used = 0;
                }

                row.Insert(0, i);
                used += (row.Count > 1 ? Gap : 0) + sizes[i].X;
            }

            rows.Add(row);
        }

        var packed = rows.Any(r => r.Count > 1);
        var bottom = Lane.Bottom;
        foreach (var row in rows)
        {
            var height = row.Max(i => sizes[i].Y);
            var width = row.Sum(i => sizes[i].X) + (Gap * (row.Count - 1));
            var left = packed ? Gap + ((wide - width) / 2) : Lane.X + ((Lane.Width - width) / 2);
            foreach (var i in row)
            {
                var (entry, eased) = stacked[i];
                var box = entry.View;
                box.Left = left;
                box.Width = sizes[i].X;
                box.Height = sizes[i].Y;
                // A notice slides up into its place.
                box.Top = bottom - sizes[i].Y + (int)((1.0 - eased) * Rise);
                left += sizes[i].X + Gap;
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
        box.Background = theme.Brush(Theme.NoticeFill);
        box.Padding = new Thickness(24, 4);
        box.HorizontalAlignment = HorizontalAlignment.Left;
        box.VerticalAlignment = VerticalAlignment.Top;
        box.MinWidth = 320;
        box.Enabled = false;
        if (achievement)
        {
            // An achievement is a moment of its own: a gold plate with a heading over its text, wider than a notice.
            box.Background = theme.Brush(Theme.Gold);
            box.Border = theme.Brush(Theme.GoldBright);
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
