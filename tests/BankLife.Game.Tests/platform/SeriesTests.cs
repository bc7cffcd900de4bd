/*
 * Checks the bounded history behind a chart: points of a time and a value, recorded in time order
 * into a series of fixed capacity. Record appends, updates the newest point or restarts the
 * history, depending on how the new time compares with the last one. Trend and LastStep look at
 * the last two points, Overall and Change at the first and last point held, and Version tells
 * whether anything moved.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.PlatformLayer;

public class SeriesTests
{
    /// <summary>
    /// Index 0 is the oldest point still held, so the array reads in time order.
    /// </summary>
    private static (long, long)[] Points(Series series) => Enumerable.Range(0, series.Count).Select(i => series[i]).ToArray();

    [Fact]
    public void Beyond_its_capacity_the_oldest_points_are_dropped_in_order()
    {
        var series = new Series(SeriesStep.Day, capacity: 3);
        for (var day = 1; day <= 5; day++)
        {
            series.Record(day, day * 10);
        }

        // Days 1 and 2 fell out of the three places. The range covers the held values alone, so
        // its low end is 30 and not 10, and index 3 is out of bounds although five points were
        // recorded.
        Assert.Equal([(3, 30), (4, 40), (5, 50)], Points(series));
        Assert.Equal((5, 50), series.Last);
        Assert.Equal((30, 50), series.Range());
        Assert.Throws<ArgumentOutOfRangeException>(() => series[3]);
    }

    [Fact]
    public void The_same_hour_again_keeps_one_point_and_changes_it_only_when_the_value_moved()
    {
        var series = new Series(SeriesStep.Hour, capacity: 4);
        series.Record(30, 100);
        var version = series.Version;
        series.Record(30, 100);
        // Recording an unchanged value must leave the version alone, so that a reader comparing
        // versions sees no change.
        Assert.Equal(version, series.Version);
        series.Record(30, 120);
        Assert.Equal([(30, 120)], Points(series));
        Assert.True(series.Version > version);
    }

    [Fact]
    public void A_clock_gone_back_starts_the_history_again()
    {
        // A new game or a loaded save: the old game's points say nothing about this one.
        var series = new Series(SeriesStep.Day, capacity: 4);
        series.Record(7, 500);
        series.Record(8, 600);
        // Time 0 lies before the last point at 8, which discards both earlier points.
        series.Record(0, 1000);
        Assert.Equal([(0, 1000)], Points(series));
    }

    [Theory]
    [InlineData(new long[] { 5 }, Trend.Flat)]
    [InlineData(new long[] { 5, 6 }, Trend.Rise)]
    [InlineData(new long[] { 9, 5, 4 }, Trend.Fall)]
    [InlineData(new long[] { 1, 7, 7 }, Trend.Flat)]
    [InlineData(new long[] { long.MinValue, long.MaxValue }, Trend.Rise)]
    public void The_trend_is_the_last_move(long[] values, Trend expected)
    {
        // Going from long.MinValue to long.MaxValue must count as a rise; a plain long subtraction
        // would wrap to -1 and look like a fall. In 1, 7, 7 the last move is flat although the
        // window rose.
        var series = new Series(SeriesStep.Day, capacity: 8);
        for (var i = 0; i < values.Length; i++)
        {
            series.Record(i, values[i]);
        }

        Assert.Equal(expected, series.Trend);
    }

    /// <summary>
    /// The chart's trend is the whole window's, first point to last; the last step is told beside it, with its size in
    /// per cent of the point it moved from. A rise that ends on a fall is a rise with a falling last step.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1000, 1500, 1400 }, Trend.Rise, 400, 40.0, Trend.Fall, -100, -6.6667)]
    [InlineData(new long[] { 800, 600, 650 }, Trend.Fall, -150, -18.75, Trend.Rise, 50, 8.3333)]
    [InlineData(new long[] { 500, 700, 500 }, Trend.Flat, 0, 0.0, Trend.Fall, -200, -28.5714)]
    [InlineData(new long[] { -200, -100 }, Trend.Rise, 100, 50.0, Trend.Rise, 100, 50.0)]
    public void The_overall_trend_is_the_window_and_the_last_step_is_told_apart(
        long[] values, Trend overall, long change, double changePerCent, Trend step, long lastStep, double stepPerCent)
    {
        var series = new Series(SeriesStep.Day, capacity: 8);
        for (var i = 0; i < values.Length; i++)
        {
            series.Record(i, values[i]);
        }

        // For 1000, 1500, 1400 the change is 400, or 40% of 1000, and the last step is -100, or
        // -6.6667% of 1500. The per cent divides by the size of the starting value without its
        // sign: -200 to -100 is +50%, so a rise stays positive.
        Assert.Equal((overall, (Int128)change, step, (Int128)lastStep), (series.Overall, series.Change, series.Trend, series.LastStep));
        Assert.Equal(changePerCent, series.ChangePerCent!.Value, 3);
        Assert.Equal(stepPerCent, series.LastStepPerCent!.Value, 3);
    }

    [Fact]
    public void Changes_between_the_ends_of_the_range_are_exact_and_a_change_from_0_has_no_per_cent()
    {
        var series = new Series(SeriesStep.Hour, capacity: 4);
        series.Record(0, long.MinValue);
        series.Record(1, long.MaxValue);
        // The distance is 2^64 - 1, twice long.MaxValue plus one, which is why changes are held as
        // Int128.
        Assert.Equal(((Int128)long.MaxValue * 2) + 1, series.Change);
        Assert.Equal(Trend.Rise, series.Overall);

        series.Clear();
        series.Record(0, 0);
        series.Record(1, 50);
        Assert.Equal(((Int128)50, (Int128)50), (series.Change, series.LastStep));
        // A start value of 0 can't be divided by, so the per cent is null while the change itself
        // is still 50.
        Assert.Null(series.ChangePerCent);
        Assert.Null(series.LastStepPerCent);

        // One point: nothing has changed yet.
        series.Clear();
        series.Record(3, 7);
        Assert.Equal((Trend.Flat, (Int128)0, (double?)null), (series.Overall, series.Change, series.ChangePerCent));
    }
}
