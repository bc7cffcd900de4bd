using System.Globalization;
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
/// hour or day below, and the last value on top in the colour of its move (a sparkline keeps only the line and the
/// last value). Rise is red and fall green, as Chinese market boards show them, unless the player chose other colours
/// (<see cref="MarketColours"/>).
/// </summary>
public sealed class ChartView : IBinding
{
    public static readonly Color Rise = Theme.Danger;
    public static readonly Color Fall = Theme.Good;
    public static readonly Color Flat = Theme.InkMuted;

    private readonly Chart chart;
    private readonly Grid view;
    private readonly Plot plot;
    private readonly Label last;
    private readonly Label? top;
    private readonly Label? bottom;
    private readonly Label? first;
    private readonly Label? latest;
    private Series? shownSeries;
    private int shownVersion = -1;
    private readonly GameScene scene;
    private 涨跌配色 shownColours;

    public ChartView(Chart chart, ViewContext context)
    {
        this.chart = chart;
        scene = context.Scene;
        var theme = context.Theme;
        // Heights for a chart no layout places: a sparkline as tall as a row's text, a full chart a card's size.
        view = ViewContext.Tag(new Grid { ColumnSpacing = 8, RowSpacing = 4, Height = chart.Sparkline ? 32 : 240 }, chart, primary: true);
        plot = Part(new Plot(theme));
        last = Part(theme.Text("", chart.Sparkline ? TextRole.Small : TextRole.Body, Flat));
        last.Wrap = false;
        if (chart.Sparkline)
        {
            view.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
            view.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
            last.VerticalAlignment = VerticalAlignment.Center;
            Grid.SetColumn(last, 1);
            view.Widgets.Add(plot);
            view.Widgets.Add(last);
            return;
        }

        view.ColumnsProportions.Add(new Proportion(ProportionType.Auto));
        view.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        view.RowsProportions.Add(new Proportion(ProportionType.Auto));
        view.RowsProportions.Add(new Proportion(ProportionType.Fill));
        view.RowsProportions.Add(new Proportion(ProportionType.Auto));
        last.HorizontalAlignment = HorizontalAlignment.Right;
        // The last value may be a twenty-character sum: its row has the chart's whole width, over the axis too.
        Put(last, 0, 0);
        Grid.SetColumnSpan(last, 2);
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

    /// <summary>The texts drawn: the last value, then (full charts) the highest, lowest, first and last key.</summary>
    public IEnumerable<string> Texts => new[] { last, top, bottom, first, latest }.OfType<Label>().Select(label => label.Text ?? "");

    /// <summary>The colour of the last value and the line.</summary>
    public Color TrendColour => plot.Colour;

    /// <summary>The points the line goes through, in the plot's own pixels.</summary>
    public IReadOnlyList<Vector2> Line => plot.Points;

    /// <summary>The framed area the line is drawn in.</summary>
    public MyraWidget PlotArea => plot;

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
        var colour = MarketColours.Of(series?.Trend ?? Trend.Flat, colours);
        plot.Colour = colour;
        last.TextColor = colour;
        if (series is null || series.Count == 0)
        {
            last.Text = "";
            SetAxes("", "", "", "");
            return;
        }

        var arrow = series.Trend switch
        {
            Trend.Rise => "▲ ",
            Trend.Fall => "▼ ",
            _ => "",
        };
        last.Text = arrow + Number(series.Last.Value) + (chart.Unit.Length > 0 ? " " + chart.Unit : "");
        var (min, max) = series.Range();
        SetAxes(Number(max), Number(min), KeyText(series.Step, series[0].Key), KeyText(series.Step, series.Last.Key));
    }

    public static Color ColourOf(Trend trend) => trend switch
    {
        Trend.Rise => Rise,
        Trend.Fall => Fall,
        _ => Flat,
    };

    /// <summary>"第12天" for a day, "第12天8时" for an hour.</summary>
    public static string KeyText(SeriesStep step, long key) => step == SeriesStep.Day
        ? "第" + Number(key) + "天"
        : "第" + Number(Math.DivRem(key, 24, out var hour)) + "天" + Number(hour) + "时";

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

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
        private const int Inset = 4;

        private readonly Theme theme;
        private readonly List<long> values = new();
        private readonly List<Vector2> points = new();
        private Rectangle laidOutFor;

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

            double min = values.Min();
            double max = values.Max();
            for (var i = 0; i < values.Count; i++)
            {
                var x = values.Count == 1 ? area.Right : area.X + (area.Width * i / (float)(values.Count - 1));
                // A flat history is drawn across the middle; doubles keep the span of any two 64-bit values.
                var share = max > min ? (values[i] - min) / (max - min) : 0.5;
                points.Add(new Vector2(x, (float)(area.Bottom - (share * area.Height))));
            }
        }
    }
}
