using BankLife.Desktop.Drawing;

namespace BankLife.Desktop.Tests.Drawing;

/// <summary>What --frame-stats prints: the first frame apart, then the percentiles of the rest, their spacing and what the skipped ones allocated.</summary>
public sealed class FrameStatsTests
{
    [Fact]
    public void The_first_frame_is_told_apart_and_the_percentiles_come_from_the_frames_after_it()
    {
        var stats = new FrameStats { KeepTimes = true };
        stats.Add(900, drawn: true, allocated: 1_000_000);
        // 1 … 100 ms, drawn every tenth; the skipped ones allocate their number of bytes less one.
        for (var ms = 1; ms <= 100; ms++)
        {
            stats.Add(ms, drawn: ms % 10 == 0, allocated: ms - 1);
        }

        // The window is shown between the first two frames: 500 ms, left out; then 16 … 18 ms apart.
        stats.AddInterval(500);
        for (var i = 0; i < 100; i++)
        {
            stats.AddInterval(i < 98 ? 16 : 18);
        }

        Assert.Equal((11, 90), (stats.Drawn, stats.Skipped));
        Assert.Equal(900, stats.FirstFrame);
        Assert.Equal(50, stats.Percentile(0.5));
        Assert.Equal(99, stats.Percentile(0.99));
        Assert.Equal(100, stats.Longest);
        Assert.Equal(67, stats.LongerThan(FrameStats.LongFrameMilliseconds));
        Assert.Equal(16, stats.IntervalPercentile(0.5));
        Assert.Equal(18, stats.IntervalPercentile(0.99));
        Assert.Equal(98, stats.MostAllocatedBySkipped);
        Assert.Equal(
            "frames: 11 drawn, 90 skipped; first frame 900.0 ms; after it p50 50.000 ms, p99 99.000 ms, longest 100.000 ms, 67 over 33 ms; "
                + "between starts p50 16.000 ms, p99 18.000 ms; a skipped frame allocates 49 B on average, 98 B at most",
            stats.Report());
    }

    [Fact]
    public void Once_the_start_is_over_the_time_between_frames_is_counted_from_there_only_the_first_time()
    {
        var stats = new FrameStats { KeepTimes = true };
        // The start: the window shown, the sound opened, the screens prepared.
        foreach (var interval in new double[] { 500, 70, 35, 30, 25, 21, 20 })
        {
            stats.AddInterval(interval);
        }

        // A skipped frame of the start that opens the sound allocates.
        stats.Add(20, drawn: true);
        stats.Add(3, drawn: false, allocated: 6552);
        Assert.Equal(70, stats.IntervalPercentile(0.99));
        Assert.Equal(6552, stats.MostAllocatedBySkipped);
        stats.StartOver();
        stats.Add(0.2, drawn: false, allocated: 0);
        // The frame after the collection that ends the start, left out; then the loop's own pace.
        stats.AddInterval(30);
        for (var i = 0; i < 200; i++)
        {
            stats.AddInterval(i % 50 == 0 ? 17.5 : 16.7);
        }

        Assert.Equal(16.7, stats.IntervalPercentile(0.5));
        Assert.Equal(17.5, stats.IntervalPercentile(0.99));
        Assert.Equal(0, stats.MostAllocatedBySkipped);
        // A second start (new views at a new size) keeps what was counted.
        stats.StartOver();
        Assert.Equal(17.5, stats.IntervalPercentile(0.99));
    }
}
