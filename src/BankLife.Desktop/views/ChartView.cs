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
/// A chart of a series: the line over its frame, the highest and lowest value on the left, the first and last
/// hour or day below, and on top the last value with the arrow and colour of the change over the whole chart, and
/// beside it the last step, in the colour of its own move. A sparkline keeps only the line, the change and the last
/// step; in a table of sparklines (<see cref="SparklineGroup"/>) every one has the same width and the same scale.
/// Rise is red and fall green, as Chinese market boards show them, unless the player chose other colours
/// (<see cref="MarketColours"/>).
/// </summary>
public sealed class ChartView : IBinding
{
    public static readonly Color Rise = Theme.Danger;
    public static readonly Color Fall = Theme.Good;
    public static readonly Color Flat = Theme.InkMuted;

    private const string StepCaption = "较上次 ";

    private readonly Chart chart;
    private readonly bool perCent;
    private readonly Grid view;
    private readonly Plot plot;
    private readonly Label last;
    private readonly Label step;
    private readonly Label? top;
    private readonly Label? bottom;
    private readonly Label? first;
    private readonly Label? latest;
    private Series? shownSeries;
    private int shownVersion = -1;
    private readonly GameScene scene;
    private 涨跌配色 shownColours;

    /// <param name="perCent">A sparkline that tells its change and its last step in per cent (a stock's row).</param>
    public ChartView(Chart chart, ViewContext context, bool perCent = false)
    {
        this.chart = chart;
        this.perCent = perCent;
        scene = context.Scene;
        var theme = context.Theme;
        // Heights for a chart no layout places: a sparkline as tall as a row's text, a full chart a card's size.
        view = ViewContext.Tag(new Grid { ColumnSpacing = 8, RowSpacing = 4, Height = chart.Sparkline ? 32 : 240 }, chart, primary: true);
        plot = Part(new Plot(theme));
        last = Part(theme.Text("", chart.Sparkline ? TextRole.Small : TextRole.Body, Flat));
        last.Wrap = false;
        step = Part(theme.Text("", TextRole.Small, Flat));
        step.Wrap = false;
        if (chart.Sparkline)
        {
            view.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
            view.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            view.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            last.VerticalAlignment = VerticalAlignment.Center;
            step.VerticalAlignment = VerticalAlignment.Center;
            last.HorizontalAlignment = HorizontalAlignment.Right;
            step.HorizontalAlignment = HorizontalAlignment.Right;
            Grid.SetColumn(last, 1);
            Grid.SetColumn(step, 2);
            view.Widgets.Add(plot);
            view.Widgets.Add(last);
            view.Widgets.Add(step);
            return;
        }

        view.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        view.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        view.RowsProportions.Add(new Proportion(ProportionType.Auto));
        view.RowsProportions.Add(new Proportion(ProportionType.Fill));
        view.RowsProportions.Add(new Proportion(ProportionType.Auto));
        // The last value may be a twenty-character sum: its row has the chart's whole width, over the axis too, with
        // the last step on its left.
        var header = Part(new MyraPanel());
        last.HorizontalAlignment = HorizontalAlignment.Right;
        step.HorizontalAlignment = HorizontalAlignment.Left;
        step.VerticalAlignment = VerticalAlignment.Bottom;
        header.Widgets.Add(step);
        header.Widgets.Add(last);
        Put(header, 0, 0);
        Grid.SetColumnSpan(header, 2);
        Put(plot, 1, 1);

        var axis = Part(new MyraPanel());
        top = Axis(theme, VerticalAlignment.Top, HorizontalAlignment.Right);
        bottom = Axis(theme, VerticalAlignment.Bottom, HorizontalAlignment.Right);
        axis.Widgets.Add(top);
        axis.Widgets.Add(bottom);
        Put(axis, 0, 1);

        var keys = Part(new MyraPanel());
        first = Axis(theme, VerticalAlignment.Top, HorizontalAlignment.Left);
        latest = Axis(theme, VerticalAlignment.Top, HorizontalAlignment.Right);
        keys.Widgets.Add(first);
        keys.Widgets.Add(latest);
        Put(keys, 1, 2);
    }

    public SceneWidget Scene => chart;
    public MyraWidget View => view;

    /// <summary>
    /// The texts drawn: the change (the arrow with the last value, or the change in per cent), the last step, then
    /// (full charts) the highest, lowest, first and last key.
    /// </summary>
    public IEnumerable<string> Texts => new[] { last, step, top, bottom, first, latest }.OfType<Label>().Select(label => label.Text ?? "");

    /// <summary>The colour of the change over the chart: of its arrow and its line.</summary>
    public Color TrendColour => plot.Colour;

    /// <summary>The colour of the last step's figure.</summary>
    public Color StepColour => step.TextColor;

    /// <summary>The points the line goes through, in the plot's own pixels.</summary>
    public IReadOnlyList<Vector2> Line => plot.Points;

    /// <summary>The framed area the line is drawn in.</summary>
    public MyraWidget PlotArea => plot;

    public bool Sparkline => chart.Sparkline;

    /// <summary>The width in layout pixels the change's figure needs, and the last step's.</summary>
    public (int Change, int Step) Needed { get; private set; }

    /// <summary>
    /// The series' spread, highest less lowest, as a share of its largest size: the height a sparkline's line would
    /// take at a scale shared with others. 0 for a flat series or none.
    /// </summary>
    public double Spread { get; private set; }

    public void Sync()
    {
        var series = chart.Series;
        var version = series?.Version ?? 0;
        var colours = scene.UI.涨跌配色;
        if (ReferenceEquals(series, shownSeries) && version == shownVersion && colours == shownColours)
        {
            return;
        }

        shownSeries = series;
        shownVersion = version;
        shownColours = colours;
        plot.Show(series);
        var colour = MarketColours.Of(series?.Overall ?? Trend.Flat, colours);
        plot.Colour = colour;
        last.TextColor = colour;
        step.TextColor = MarketColours.Of(series?.Trend ?? Trend.Flat, colours);
        if (series is null || series.Count == 0)
        {
            (last.Text, step.Text, Spread) = ("", "", 0);
            SetAxes("", "", "", "");
            Measure();
            return;
        }

        var arrow = ChartTexts.Arrow(series.Overall);
        last.Text = perCent
            ? arrow + (series.ChangePerCent is { } change ? ChartTexts.PerCent(change) : ChartTexts.PerCent(0))
            : arrow + ChartTexts.Number(series.Last.Value) + (chart.Unit.Length > 0 ? " " + chart.Unit : "");
        step.Text = series.Count < 2 ? ""
            : !chart.Sparkline ? StepCaption + ChartTexts.WithSign(series.LastStep)
            : series.LastStepPerCent is { } stepPerCent ? ChartTexts.PerCent(stepPerCent)
            : ChartTexts.WithSign(series.LastStep);
        var (min, max) = series.Range();
        var size = Math.Max(1d, Math.Max(Math.Abs((double)min), Math.Abs((double)max)));
        Spread = ((double)max - min) / size;
        SetAxes(ChartTexts.Number(max), ChartTexts.Number(min), ChartTexts.Key(series.Step, series[0].Key), ChartTexts.Key(series.Step, series.Last.Key));
        Measure();
    }

    /// <summary>
    /// A sparkline of a table takes the table's widths for its two figures, so every line of the table is as wide as
    /// the others, and the table's largest spread as its own scale (see <see cref="Plot.Share"/>).
    /// </summary>
    public void Share(int change, int step, double spread)
    {
        if (!chart.Sparkline)
        {
            return;
        }

        SetWidth(1, change);
        SetWidth(2, step);
        plot.Share(spread);
    }

    private void SetWidth(int column, int width)
    {
        var proportion = view.ColumnsProportions[column];
        if (proportion.Type != ProportionType.Pixels || (int)proportion.Value != width)
        {
            view.ColumnsProportions[column] = new Proportion(ProportionType.Pixels, width);
        }
    }

    private void Measure()
    {
        static int Width(Label label) =>
            string.IsNullOrEmpty(label.Text) ? 0 : (int)MathF.Ceiling(label.Font.MeasureString(label.Text).X) + 2;
        Needed = (Width(last), Width(step));
    }

    /// <summary>"第12天" for a day, "第12天8时" for an hour.</summary>
    public static string KeyText(SeriesStep step, long key) => ChartTexts.Key(step, key);

    private void SetAxes(string high, string low, string from, string to)
    {
        if (top is null || bottom is null || first is null || latest is null)
        {
            return;
        }

        top.Text = high;
        bottom.Text = low;
        first.Text = from;
        latest.Text = to;
    }

    private TextBlock Axis(Theme theme, VerticalAlignment vertical, HorizontalAlignment horizontal)
    {
        var label = Part(theme.Text("", TextRole.Small));
        label.Wrap = false;
        label.VerticalAlignment = vertical;
        label.HorizontalAlignment = horizontal;
        return label;
    }

    private void Put(MyraWidget widget, int column, int row)
    {
        Grid.SetColumn(widget, column);
        Grid.SetRow(widget, row);
        view.Widgets.Add(widget);
    }

    private T Part<T>(T widget) where T : MyraWidget => ViewContext.Tag(widget, chart, primary: false);

    /// <summary>The framed area the line is drawn in, from a copy of the series taken when it changed.</summary>
    private sealed class Plot : MyraWidget
    {
        // Clear of the frame by more than the last point's mark reaches (3 pixels from its middle), so the mark never
        // covers a side of the frame.
        private const int Inset = 6;

        private readonly Theme theme;
        private readonly List<long> values = new();
        private readonly List<Vector2> points = new();
        private Rectangle laidOutFor;
        // The share of its own size a sparkline's height stands for, when it shares a table's scale; 0: its own.
        private double sharedSpread;

        public Plot(Theme theme)
        {
            this.theme = theme;
            theme.StyleBox(this, Theme.PanelInset, Theme.InputBorder, 1);
            MinHeight = 24;
            MinWidth = 48;
            HorizontalAlignment = HorizontalAlignment.Stretch;
            VerticalAlignment = VerticalAlignment.Stretch;
        }

        public Color Colour { get; set; } = Flat;

        public IReadOnlyList<Vector2> Points => points;

        public void Show(Series? series)
        {
            values.Clear();
            for (var i = 0; i < (series?.Count ?? 0); i++)
            {
                values.Add(series![i].Value);
            }

            laidOutFor = Rectangle.Empty;
        }

        /// <summary>
        /// The height stands for <paramref name="spread"/> of the series' own size, about its middle: the table's
        /// largest spread, so that a move of one per cent is as tall in every row.
        /// </summary>
        public void Share(double spread)
        {
            if (spread != sharedSpread)
            {
                sharedSpread = spread;
                laidOutFor = Rectangle.Empty;
            }
        }

        public override void InternalRender(RenderContext context)
        {
            base.InternalRender(context);
            var area = new Rectangle(Inset, Inset, Bounds.Width - (2 * Inset), Bounds.Height - (2 * Inset));
            if (area != laidOutFor)
            {
                Layout(area);
            }

            var thickness = Math.Max(2f, theme.Hairline);
            for (var i = 1; i < points.Count; i++)
            {
                context.DrawLine(points[i - 1], points[i], Colour, thickness);
            }

            if (points.Count > 0)
            {
                var end = points[^1];
                context.FillRectangle(new Rectangle((int)end.X - 3, (int)end.Y - 3, 7, 7), Colour);
            }
        }

        /// <summary>Oldest point on the left, newest on the right; the highest value at the top.</summary>
        private void Layout(Rectangle area)
        {
            laidOutFor = area;
            points.Clear();
            if (values.Count == 0 || area.Width <= 0 || area.Height <= 0)
            {
                return;
            }

            // Doubles keep the span of any two 64-bit values.
            double min = values.Min();
            double max = values.Max();
            var (low, span) = (min, max - min);
            if (sharedSpread > 0)
            {
                // The table's scale: the span the height stands for, about this series' own middle.
                span = sharedSpread * Math.Max(1d, Math.Max(Math.Abs(min), Math.Abs(max)));
                low = ((min + max) / 2) - (span / 2);
            }

            for (var i = 0; i < values.Count; i++)
            {
                var x = values.Count == 1 ? area.Right : area.X + (area.Width * i / (float)(values.Count - 1));
                // A flat history is drawn across the middle.
                var share = span > 0 ? (values[i] - low) / span : 0.5;
                points.Add(new Vector2(x, (float)(area.Bottom - (share * area.Height))));
            }
        }
    }
}
