using BankLife.Desktop.Look;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Platform.UI;
using Xunit.Abstractions;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace BankLife.Desktop.Tests.Window;

/// <summary>A chart of a day-by-day history over a screen of the test's own, and a sparkline inside a list row.</summary>
public sealed class ChartViewTests(ITestOutputHelper output)
{
    private sealed class Fixture
    {
        public readonly Series Holdings = new(SeriesStep.Day, capacity: 30);
        public readonly Series Price = new(SeriesStep.Hour, capacity: 30);
        public readonly Chart Chart;
        public readonly ListContainer List = new("演示图表界面_列表");

        public Fixture()
        {
            Chart = new Chart("演示图表界面_图表", Holdings, unit: "C币");
            // Twenty days of holdings that climb, dip and end on a fall.
            long[] days = [1000, 1180, 1350, 1290, 1520, 1700, 1640, 1910, 2200, 2150, 2480, 2600, 2450, 2900, 3100, 2980, 3350, 3600, 3420, 3180];
            for (var day = 0; day < days.Length; day++)
            {
                Holdings.Record(day + 1, days[day]);
            }

            Price.Record(8, 520);
            Price.Record(22, 560);
        }

        public void Arrange(GameScene scene)
        {
            var screen = new Panel("演示图表界面", shown: true);
            screen.Add(Chart);
            screen.Add(List);
            var row = Template.ButtonRow("演示图表界面_信息条", 2).Instantiate(List);
            ((TextLabel)row.Children[0]).Text = "萌新科技";
            ((TextLabel)row.Children[1]).Text = "560";
            row.Add(new Chart("", Price, sparkline: true));
            scene.Screens.Add(screen, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, escape: null);
        }
    }

    [SkippableFact]
    public void A_series_is_drawn_as_a_line_with_its_axes_and_last_value_in_the_colour_of_its_whole_change_with_its_last_step_beside()
    {
        var fixture = new Fixture();
        using var window = GameWindow.Open(output, fixture.Arrange);
        window.Frames(2);
        var chart = Assert.IsType<ChartView>(window.View.Find(fixture.Chart.Name));
        // Twenty days that more than tripled the holdings: a rise, though the last day fell, which is told beside it.
        Assert.Equal(["▲ 3180 C币", "较上次 -240", "3600", "1000", "第1天", "第20天"], chart.Texts);
        Assert.Equal((ChartView.Rise, ChartView.Fall), (chart.TrendColour, chart.StepColour));
        var shot = window.Screenshot("92-chart-view");
        window.AssertEveryWidgetDrawnOnce();
        window.AssertTextFits();

        // The line spans the plot: the lowest value at its bottom, the highest near its top, oldest on the left.
        var plot = GameWindow.ToWindow(chart.PlotArea);
        var line = chart.Line;
        Assert.Equal(20, line.Count);
        Assert.True(line[0].X < line[^1].X);
        Assert.Equal(line.Max(p => p.Y), line[0].Y);
        Assert.Equal(line.Min(p => p.Y), line[17].Y);
        Assert.True(plot.Width > 400 && plot.Height > 120, "the plot is too small: " + plot);
        Assert.True(Count(shot, plot, ChartView.Rise) > 200, "the line is not drawn in the rise colour");

        // A day that falls below the first day's value turns the whole chart's trend: the line and the arrow go green.
        fixture.Holdings.Record(21, 900);
        window.Frames(2);
        Assert.Equal(["▼ 900 C币", "较上次 -2280"], chart.Texts.Take(2));
        var fallen = window.Screenshot("93-chart-view-fallen");
        Assert.True(Count(fallen, plot, ChartView.Fall) > 200, "the line is not redrawn in the fall colour");
        Assert.True(Count(fallen, plot, ChartView.Rise) < 20, "the rise colour is still drawn");

        // The sparkline beside a row: its line, its last value and its last step in per cent (520 to 560).
        var row = Assert.IsType<RowButtonView>(Assert.IsType<ListView>(window.View.Find(fixture.List.Name)).Children[0]);
        var spark = Assert.IsType<ChartView>(row.Children[2]);
        Assert.Equal(["▲ 560", "+7.7%"], spark.Texts);
        Assert.True(Count(fallen, GameWindow.ToWindow(spark.PlotArea), ChartView.Rise) > 10, "the sparkline is not drawn");
    }

    /// <summary>The colours chosen on the settings screen draw the fall and the rise; the arrows say which it is whatever the colour.</summary>
    [SkippableTheory]
    [InlineData(涨跌配色.绿涨红跌)]
    [InlineData(涨跌配色.蓝涨橙跌)]
    public void The_rise_and_fall_colours_chosen_in_the_settings_draw_the_chart_beside_its_arrows(涨跌配色 colours)
    {
        var fixture = new Fixture();
        using var window = GameWindow.Open(output, fixture.Arrange);
        window.Scene.UI.设置界面_涨跌颜色选择框.Select((int)colours);
        window.Frames(2);
        var chart = Assert.IsType<ChartView>(window.View.Find(fixture.Chart.Name));
        var plot = GameWindow.ToWindow(chart.PlotArea);
        // Twenty days that more than tripled the holdings, the last one down: the line in the chosen rise colour, the
        // last step beside it in the chosen fall colour.
        Assert.Equal(("▲ 3180 C币", MarketColours.Rise(colours), MarketColours.Fall(colours)), (chart.Texts.First(), chart.TrendColour, chart.StepColour));
        var risen = window.Screenshot("94-chart-colours-" + colours + "-rise");
        Assert.True(Count(risen, plot, MarketColours.Rise(colours)) > 200, "the line is not drawn in the chosen rise colour");
        Assert.True(Count(risen, plot, ChartView.Rise) < 20, "the board's own rise colour is still drawn");

        // A day below the first one turns the whole chart: line, arrow and step in the chosen fall colour.
        fixture.Holdings.Record(21, 900);
        window.Frames(2);
        Assert.Equal(("▼ 900 C币", MarketColours.Fall(colours), MarketColours.Fall(colours)), (chart.Texts.First(), chart.TrendColour, chart.StepColour));
        var fallen = window.Screenshot("94-chart-colours-" + colours + "-fall");
        Assert.True(Count(fallen, plot, MarketColours.Fall(colours)) > 200, "the line is not drawn in the chosen fall colour");
        Assert.True(Count(fallen, plot, ChartView.Fall) < 20, "the board's own fall colour is still drawn");
    }

    /// <summary>Pixels within a small distance of <paramref name="colour"/> (the line is drawn smoothed).</summary>
    private static int Count(Screenshot shot, Rectangle area, Color colour)
    {
        var found = 0;
        for (var y = Math.Max(0, area.Top); y < Math.Min(shot.Height, area.Bottom); y++)
        {
            for (var x = Math.Max(0, area.Left); x < Math.Min(shot.Width, area.Right); x++)
            {
                var pixel = shot.At(x, y);
                if (Math.Abs(pixel.R - colour.R) + Math.Abs(pixel.G - colour.G) + Math.Abs(pixel.B - colour.B) < 30)
                {
                    found++;
                }
            }
        }

        return found;
    }
}
