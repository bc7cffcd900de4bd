using BankLife.Desktop.Look;
using BankLife.Game;
using BankLife.Platform.UI;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// The top canvas: mirrors the pop-up notices and black fades that exist under it. The scene creates them and its
/// scheduler destroys them; this layer only animates each from its own start time and drops what is gone. It takes
/// no clicks, so a fade never holds up the screen under it.
/// </summary>
public sealed class NoticeLayer : IBinding
{
    public const string NoticeName = nameof(UIManager.弹出提示内容);
    public const string AchievementName = nameof(UIManager.成就提示内容);

    private const double SlideIn = 0.25;
    private const double FadeOutFrom = UIManager.提示持续秒数 - 0.45;
    private const int FirstNoticeTop = 150;
    private const int NoticeStep = 74;
    private const int AchievementStep = 104;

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

        var top = FirstNoticeTop;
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
            entry.View.Opacity = (float)Math.Min(eased, fadeOut);
            entry.View.Top = top - (int)((1.0 - eased) * 30);
            top += entry.Achievement ? AchievementStep : NoticeStep;
        }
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
        text.MaxWidth = 900;
        var box = ViewContext.Tag(new MyraPanel(), canvas, primary: false);
        theme.StyleFrame(box);
        box.Background = theme.Brush(Theme.NoticeFill);
        box.Padding = new Thickness(32, 14);
        box.HorizontalAlignment = HorizontalAlignment.Center;
        box.VerticalAlignment = VerticalAlignment.Top;
        box.MinWidth = 360;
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
