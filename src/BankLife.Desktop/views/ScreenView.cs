using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;
using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Game;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneButton = BankLife.Platform.UI.Button;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// One screen: its panel drawn from its layout — a full-window screen or a framed dialog over a dimmed window —
/// shown exactly while the scene shows the panel. Its frame and widget views are built the first time it is shown:
/// the game has dozens of screens and dialogs and only the start screen shows at start, and building every one of
/// them before the first frame held up the window's start for screens a player may never open.
/// </summary>
public sealed class ScreenView : IBinding
{
    private const int DialogPadding = 40;
    private const int TitleHeight = 76;
    /// <summary>The spacing of a layout's grid of buttons, which a layout reckons with to place a button beside it.</summary>
    public const int FlowColumnSpacing = 14;
    public const int FlowRowSpacing = 12;

    private readonly SceneWidget panel;
    private readonly MyraPanel root;
    private readonly Screen screen;
    private readonly List<IBinding> children = new();
    private readonly List<MyraWidget> elements = new();
    private readonly List<ReadoutView> readouts = new();
    private readonly List<GaugeView> gauges = new();
    private readonly List<ChartView> plots = new();
    // The layout's sparklines (the bank's three holdings): one table, one width and one scale.
    private readonly SparklineGroup sparklines = new();
    private readonly List<(Image View, PictureImage Picture)> pictures = new();
    private readonly List<string?> plotTips = new();
    private readonly ViewContext context;
    private readonly ScreenPlan plan;
    private MyraWidget? frame;
    private Label? title;
    // The elements of the layout's centred row with their slots, and which of them were shown when last placed.
    private readonly List<(MyraWidget Element, Rectangle Area)> centred = new();
    // The game's charts placed where the notices stack: they give way while notices are up.
    private readonly List<MyraWidget> chartsInNoticeArea = new();
    private int centredShown = -1;

    public ScreenView(ScreenPlan plan, ViewContext context)
    {
        this.plan = plan;
        screen = plan.Screen;
        panel = plan.Panel;
        Layout = plan.Layout;
        this.context = context;
        var theme = context.Theme;
        root = ViewContext.Tag(new MyraPanel(), panel, primary: true);
        root.HorizontalAlignment = HorizontalAlignment.Stretch;
        root.VerticalAlignment = VerticalAlignment.Stretch;
        root.Background = theme.Brush(Layout.Frame == FrameKind.FullScreen ? Theme.Backdrop : Theme.Dim);
        // Hidden until its first sync, which builds the frame of a screen the scene shows before it is drawn.
        root.Visible = false;
    }

    /// <summary>Whether the frame and the widget views are built (from the first frame the screen is shown on).</summary>
    public bool Built => frame is not null;

    /// <summary>
    /// Builds the frame and the widget views, once. <see cref="Sync"/> does it on the frame the screen is first shown,
    /// so it is drawn whole on that very frame.
    /// </summary>
    [MemberNotNull(nameof(frame))]
    public void Build()
    {
        if (frame is not null)
        {
            return;
        }

        frame = Layout.FrameSize.Y == 0 ? BuildAutomaticFrame(plan) : BuildFixedFrame(plan);
        root.Widgets.Add(frame);
    }

    /// <summary>Room kept free under a dialog for three notices, when the window is tall enough for it.</summary>
    public const int NoticeReserve = 160;
    private const int Edge = 12;

    /// <summary>The drawing of the view's own texts, bars and charts (for tests).</summary>
    public IReadOnlyList<ReadoutView> Readouts => readouts;
    public IReadOnlyList<GaugeView> Gauges => gauges;
    public IReadOnlyList<ChartView> Plots => plots;
    public SparklineGroup Sparklines => sparklines;

    /// <summary>The layout's pictures as drawn, in its order, each with the picture it shows now.</summary>
    public IReadOnlyList<(Image View, PictureImage Picture)> Pictures => pictures;

    /// <summary>Every view of a scene widget on the screen, those inside rows and panels too, each with the view it is inside.</summary>
    public IEnumerable<(IBinding Binding, IBinding? Parent)> AllBindings
    {
        get
        {
            var stack = new Stack<(IBinding, IBinding?)>();
            for (var i = children.Count - 1; i >= 0; i--)
            {
                stack.Push((children[i], null));
            }

            while (stack.Count > 0)
            {
                var (binding, parent) = stack.Pop();
                yield return (binding, parent);
                if (binding is IParentBinding container)
                {
                    for (var i = container.Children.Count - 1; i >= 0; i--)
                    {
                        stack.Push((container.Children[i], binding));
                    }
                }
            }
        }
    }

    /// <summary>What the window draws of its own on the screen with a tip: readouts, gauges and charts, with the tip's name.</summary>
    public IEnumerable<(MyraWidget View, string Tip)> WindowTips
    {
        get
        {
            foreach (var readout in readouts)
            {
                if (readout.Readout.Tip is { } tip)
                {
                    yield return (readout.View, tip);
                }
            }

            foreach (var gauge in gauges)
            {
                if (gauge.Tip is { } tip)
                {
                    yield return (gauge.Track, tip);
                }
            }

            for (var i = 0; i < plots.Count; i++)
            {
                if (plotTips[i] is { } tip)
                {
                    yield return (plots[i].View, tip);
                }
            }
        }
    }

    /// <summary>The frame: the dialog's box, or the whole window of a full screen (null until built).</summary>
    public MyraWidget? Frame => frame;

    /// <summary>
    /// Where notices stack while this screen is in front, in layout pixels of the window: the layout's own area, or
    /// the room under a dialog's frame (above it when there is none below), or the bottom centre of a full screen.
    /// </summary>
    public Rectangle NoticeLane
    {
        get
        {
            // Only a shown screen is in front, and its first sync built it; asked before that, it is built here.
            Build();
            // The frame's place in the window's layout pixels, as last drawn (the window may be taller or wider than
            // the design size, and the frame is centred in it).
            var topLeft = root.ToLocal(frame.ToGlobal(Point.Zero));
            var size = Layout.FrameSize.Y == 0 ? new Point(frame.Bounds.Width, frame.Bounds.Height) : Layout.FrameSize;
            if (Layout.NoticeArea is { } area)
            {
                return new Rectangle(topLeft.X + area.X, topLeft.Y + area.Y, area.Width, area.Height);
            }

            var window = new Point(Math.Max(root.Bounds.Width, plan.Room.Width), Math.Max(root.Bounds.Height, plan.Room.Height));
            var width = Math.Min(720, window.X - (2 * Edge));
            var left = (window.X - width) / 2;
            if (Layout.Frame == FrameKind.FullScreen)
            {
                var bottom = topLeft.Y + size.Y;
                return new Rectangle(left, bottom - NoticeReserve - Edge, width, NoticeReserve);
            }

            // Under a dialog, the room below its frame (or above it) is free across the whole window.
            var belowTop = topLeft.Y + size.Y + Edge;
            var below = window.Y - Edge - belowTop;
            var above = topLeft.Y - (2 * Edge);
            var across = window.X - (2 * Edge);
            return below >= above || below >= 60
                ? new Rectangle(Edge, belowTop, across, below)
                : new Rectangle(Edge, Edge, across, above);
        }
    }

    /// <summary>
    /// While notices are up, a chart under the screen's notice area (the window's own or the game's) gives way to them
    /// and comes back when they are gone: the card is then the screen's message area, and no notice covers a line of
    /// the chart's text.
    /// </summary>
    public void MakeWayForNotices(bool notices)
    {
        if (Layout.NoticeArea is not { } area)
        {
            return;
        }

        for (var i = 0; i < plots.Count; i++)
        {
            if (Layout.Plots[i].Area.Intersects(area))
            {
                plots[i].View.Visible = !notices;
            }
        }

        foreach (var chart in chartsInNoticeArea)
        {
            // The game shows the chart; while notices are up its place is theirs.
            chart.Visible &= !notices;
        }
    }

    /// <summary>
    /// A dialog with another screen in front of it keeps its dim but not its frame: the screen in front is read
    /// alone, without this one's frame, title and buttons standing out around it.
    /// </summary>
    public bool Covered
    {
        get => frame is { Visible: false };
        set
        {
            // A screen not yet built is hidden, and never covered: its frame is made visible as it is first shown.
            if (frame is not null)
            {
                frame.Visible = !value || Layout.Frame == FrameKind.FullScreen;
            }
        }
    }

    public ScreenLayout Layout { get; }
    public SceneWidget Scene => panel;
    /// <summary>The scene's screen: its layer and when it was opened decide where this view is drawn.</summary>
    public Screen Screen => screen;
    public MyraWidget View => root;
    public IReadOnlyList<IBinding> Children => children;
    public bool Shown => root.Visible;

    public void Sync()
    {
        var shown = panel.ActiveInHierarchy;
        root.Visible = shown;
        if (!shown)
        {
            return;
        }

        Build();
        Fill();
    }

    /// <summary>
    /// Brings the built views up to date with the scene, whether the screen is shown or not: what its first show would
    /// do (the window fills a screen ahead of it, see <see cref="ScreensAhead"/>).
    /// </summary>
    public void Fill()
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A widget the scene hides (a sign, a label shown only sometimes) is hidden with its caption.
            var visible = child.Scene.ActiveSelf;
            elements[i].Visible = visible;
            if (visible)
            {
                child.Sync();
            }
        }

        foreach (var readout in readouts)
        {
            readout.Sync(context);
        }

        foreach (var gauge in gauges)
        {
            gauge.Sync(context.Scene);
        }

        foreach (var plot in plots)
        {
            plot.Sync();
        }

        sparklines.Settle();

        for (var i = 0; i < pictures.Count; i++)
        {
            // The picture the game's state asks for now (the event the dialog shows).
            pictures[i].Picture.Art = Layout.Pictures[i].Art(context.Scene);
        }

        if (title is not null && Layout.TitleNow is { } titleNow && !string.Equals(title.Text, titleNow(context.Scene), StringComparison.Ordinal))
        {
            title.Text = titleNow(context.Scene);
        }

        CentreRow();
    }

    /// <summary>Puts the shown elements of the centred row side by side in the middle of the row, as far apart as their slots.</summary>
    private void CentreRow()
    {
        var shown = 0;
        for (var i = 0; i < centred.Count; i++)
        {
            shown |= centred[i].Element.Visible ? 1 << i : 0;
        }

        if (shown == centredShown)
        {
            return;
        }

        centredShown = shown;
        var row = centred.Aggregate(Rectangle.Empty, (all, member) => all.IsEmpty ? member.Area : Rectangle.Union(all, member.Area));
        var gap = centred.Count > 1 ? centred[1].Area.X - centred[0].Area.Right : 0;
        var members = centred.Where(member => member.Element.Visible).ToList();
        var left = row.X + ((row.Width - members.Sum(member => member.Area.Width) - (gap * Math.Max(0, members.Count - 1))) / 2);
        foreach (var (element, area) in members)
        {
            element.Left = left;
            left += area.Width + gap;
        }
    }

    /// <summary>A screen with a layout of its own: its frame, then each kind of element the layout places in it.</summary>
    private MyraPanel BuildFixedFrame(ScreenPlan plan)
    {
        var size = Layout.FrameSize;
        var frame = Part(new MyraPanel { Width = size.X, Height = size.Y });
        frame.HorizontalAlignment = HorizontalAlignment.Center;
        frame.VerticalAlignment = VerticalAlignment.Center;
        if (Layout.Frame == FrameKind.Dialog)
        {
            context.Theme.StyleFrame(frame);
            AddTitle(frame.Widgets, size.X);
            // Centred in the window above the room its notices take, so they never cover the dialog.
            frame.Top = -Math.Clamp(plan.Room.Height - (2 * Edge) - size.Y, 0, NoticeReserve) / 2;
        }

        AddCards(frame);
        AddDecorations(frame);
        AddPictures(frame);
        AddReadouts(frame);
        AddGauges(frame);
        AddPlots(frame);
        var flow = AddSlots(frame, plan);
        if (flow.Count > 0)
        {
            var area = Layout.Flow.IsEmpty ? new Rectangle(DialogPadding, TitleHeight + 16, size.X - (2 * DialogPadding), size.Y - TitleHeight - 32) : Layout.Flow;
            var stack = BuildFlow(flow);
            Place(stack, area);
            frame.Widgets.Add(stack);
        }

        return frame;
    }

    private void AddCards(MyraPanel frame)
    {
        foreach (var card in Layout.Cards)
        {
            var box = Part(new MyraPanel());
            context.Theme.StyleFrame(box, card.Raised);
            Place(box, card.Area);
            frame.Widgets.Add(box);
        }
    }

    private void AddDecorations(MyraPanel frame)
    {
        foreach (var decoration in Layout.Decorations)
        {
            var label = Part(context.Theme.Text(decoration.Text, decoration.Role, decoration.Color));
            if (decoration.Centered)
            {
                label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
            }

            Place(label, decoration.Area);
            frame.Widgets.Add(label);
        }
    }

    /// <summary>Each picture square and centred in its place, at the window pixels it is drawn at.</summary>
    private void AddPictures(MyraPanel frame)
    {
        foreach (var picture in Layout.Pictures)
        {
            var side = picture.Side;
            var image = new PictureImage(picture.Art(context.Scene), Windowing.PicturesAhead.PixelsFor(side, context.Theme.Scale));
            var view = Part(new Image { Renderable = image });
            Place(view, new Rectangle(picture.Area.X + ((picture.Area.Width - side) / 2), picture.Area.Y + ((picture.Area.Height - side) / 2), side, side));
            frame.Widgets.Add(view);
            pictures.Add((view, image));
        }
    }

    private void AddReadouts(MyraPanel frame)
    {
        var theme = context.Theme;
        foreach (var readout in Layout.Readouts)
        {
            var label = Part(theme.Text("", readout.Role));
            label.Wrap = false;
            if (readout.Centered)
            {
                label.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
            }

            if (readout.Click is { } click)
            {
                // A readout that acts is a button around its text, pressed and clicked as every button is.
                var pill = Part(new Myra.Graphics2D.UI.Button { Content = label });
                label.Width = readout.Area.Width;
                label.Height = readout.Area.Height;
                pill.Click += (_, _) => context.Scene.Guard(() => click(context));
                Place(pill, readout.Area);
                frame.Widgets.Add(pill);
            }
            else
            {
                Place(label, readout.Area);
                frame.Widgets.Add(label);
            }

            readouts.Add(new ReadoutView(readout, label, theme));
        }
    }

    private void AddGauges(MyraPanel frame)
    {
        foreach (var gauge in Layout.Gauges)
        {
            var track = Part(new MyraPanel());
            Place(track, gauge.Area);
            frame.Widgets.Add(track);
            gauges.Add(new GaugeView(gauge, track, context.Theme));
        }
    }

    private void AddPlots(MyraPanel frame)
    {
        foreach (var plot in Layout.Plots)
        {
            var chart = new ChartView(new Chart(panel.Name + "/chart" + plots.Count, plot.Series(context.Scene), plot.Sparkline, plot.Unit), context);
            Place(chart.View, plot.Area);
            frame.Widgets.Add(chart.View);
            plots.Add(chart);
            sparklines.Add(chart);
            plotTips.Add(plot.Tip);
        }
    }

    /// <summary>The scene's widgets with a place of their own; returns those left to the flow, in the scene's order.</summary>
    private List<PlacedWidget> AddSlots(MyraPanel frame, ScreenPlan plan)
    {
        var flow = new List<PlacedWidget>();
        foreach (var placed in plan.Widgets)
        {
            if (placed.InFlow)
            {
                flow.Add(placed);
                continue;
            }

            var binding = Bind(placed);
            var element = Element(WidgetFactory.WithCaption(binding, placed.Slot!.Caption, context));
            Place(element, placed.Slot.Area);
            frame.Widgets.Add(element);
            if (binding is ChartView && Layout.NoticeArea is { } noticeArea && noticeArea.Intersects(placed.Slot.Area))
            {
                chartsInNoticeArea.Add(element);
            }

            if (Layout.CentredRow.Contains(placed.Scene.Name))
            {
                centred.Add((element, placed.Slot.Area));
            }
        }

        return flow;
    }

    /// <summary>A screen without a layout of its own: title, then everything in the flow, as tall as it needs.</summary>
    private VerticalStackPanel BuildAutomaticFrame(ScreenPlan plan)
    {
        var theme = context.Theme;
        var frame = Part(new VerticalStackPanel { Width = Layout.FrameSize.X, Spacing = 0 });
        frame.HorizontalAlignment = HorizontalAlignment.Center;
        frame.VerticalAlignment = VerticalAlignment.Center;
        frame.Padding = new Thickness(DialogPadding, 0, DialogPadding, 28);
        theme.StyleFrame(frame);
        var heading = Part(new MyraPanel { Height = TitleHeight + 12 });
        AddTitle(heading.Widgets, Layout.FrameSize.X - (2 * DialogPadding), inset: 0);
        frame.Widgets.Add(heading);
        frame.Widgets.Add(BuildFlow(plan.Widgets.ToList()));
        return frame;
    }

    private void AddTitle(ObservableCollection<MyraWidget> into, int width, int inset = DialogPadding)
    {
        var theme = context.Theme;
        var title = this.title = Part(theme.Text(Layout.Title ?? LayoutCatalog.TitleOf(panel.Name), TextRole.Title, Theme.Gold));
        title.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        title.Wrap = false;
        Place(title, new Rectangle(0, 18, width, 48));
        into.Add(title);
        var rule = Part(new MyraPanel { Background = theme.Brush(Theme.GoldDeep) });
        Place(rule, new Rectangle(inset, TitleHeight - 6, width - (2 * inset), 2));
        into.Add(rule);
    }

    /// <summary>Texts and controls one under another, then the buttons in a grid.</summary>
    private VerticalStackPanel BuildFlow(List<PlacedWidget> flow)
    {
        var stack = Part(new VerticalStackPanel { Spacing = 14 });
        var buttons = new List<IBinding>();
        // The way out comes last in the row, after every action of the screen.
        flow = [.. flow.OrderBy(placed => placed.Scene is SceneButton button && ButtonRoles.IsWayOut(button) ? 1 : 0)];
        foreach (var placed in flow)
        {
            var binding = Bind(placed);
            if (placed.Scene is SceneButton)
            {
                buttons.Add(binding);
                Element(binding.View);
                continue;
            }

            var caption = placed.Slot?.Caption ?? (WidgetFactory.IsControl(placed.Scene) ? CaptionOf(placed.Scene.Name) : null);
            var element = Element(WidgetFactory.WithCaption(binding, caption, context));
            if (WidgetFactory.IsControl(placed.Scene))
            {
                element.Height = Theme.InputHeight;
            }

            stack.Widgets.Add(element);
        }

        if (buttons.Count > 0)
        {
            var grid = Part(new Grid { ColumnSpacing = FlowColumnSpacing, RowSpacing = FlowRowSpacing, HorizontalAlignment = HorizontalAlignment.Stretch });
            var columns = Math.Max(1, Layout.FlowColumns);
            for (var c = 0; c < columns; c++)
            {
                grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            }

            for (var i = 0; i < buttons.Count; i++)
            {
                var view = buttons[i].View;
                view.Height = Theme.ButtonHeight;
                view.HorizontalAlignment = HorizontalAlignment.Stretch;
                Grid.SetColumn(view, i % columns);
                Grid.SetRow(view, i / columns);
                grid.Widgets.Add(view);
            }

            stack.Widgets.Add(grid);
        }

        return stack;
    }

    private IBinding Bind(PlacedWidget placed)
    {
        var binding = WidgetFactory.Create(placed.Scene, placed.Slot, context);
        children.Add(binding);
        var number = ((List<string>)[.. Layout.NumberKeys]).IndexOf(placed.Scene.Name);
        if (binding is ButtonView button && number >= 0)
        {
            button.ShowKey(Input.KeyboardPlay.NumberLabel(number), context.Theme);
        }

        return binding;
    }

    private T Part<T>(T view) where T : MyraWidget => ViewContext.Tag(view, panel, primary: false);

    /// <summary>Notes the outermost widget drawn for the binding added last (its caption row, or its view).</summary>
    private MyraWidget Element(MyraWidget element)
    {
        elements.Add(element);
        return element;
    }

    private static void Place(MyraWidget view, Rectangle area)
    {
        view.Left = area.X;
        view.Top = area.Y;
        view.Width = area.Width;
        view.Height = area.Height;
    }

    /// <summary>"BankManager.银行界面_存款输入框" → "存款".</summary>
    public static string CaptionOf(string sceneName)
    {
        var name = LayoutCatalog.TitleOf(sceneName);
        foreach (var suffix in new[] { "输入框", "选择框", "滑动条", "下拉框" })
        {
            if (name.EndsWith(suffix, StringComparison.Ordinal) && name.Length > suffix.Length)
            {
                return name[..^suffix.Length];
            }
        }

        return name;
    }
}
