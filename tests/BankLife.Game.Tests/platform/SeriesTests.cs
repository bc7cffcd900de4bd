using BankLife.Platform.UI;

namespace BankLife.Game.Tests.PlatformLayer;

public class SeriesTests
{
    private static (long, long)[] Points(Series series) => Enumerable.Range(0, series.Count).Select(i => series[i]).ToArray();

    [Fact]
    public void Beyond_its_capacity_the_oldest_points_are_dropped_in_order()
    {
        var series = new Series(SeriesStep.Day, capacity: 3);
        for (var day = 1; day <= 5; day++)
        {
            series.Record(day, day * 10);
        }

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
        var series = new Series(SeriesStep.Day, capacity: 8);
        for (var i = 0; i < values.Length; i++)
        {
            series.Record(i, values[i]);
        }

        Assert.Equal(expected, series.Trend);
    }
}
