using BankLife.Desktop.Drawing;

namespace BankLife.Desktop.Tests.Drawing;

/// <summary>What --frame-stats prints: the first frame apart, then the percentiles of the rest.</summary>
public sealed class FrameStatsTests
{
    [Fact]
    public void The_first_frame_is_told_apart_and_the_percentiles_come_from_the_frames_after_it()
    {
        var stats = new FrameStats { KeepTimes = true };
        stats.Add(900, drawn: true);
        // 1 … 100 ms, drawn every tenth.
        for (var ms = 1; ms <= 100; ms++)
        {
            stats.Add(ms, drawn: ms % 10 == 0);
        }

        Assert.Equal((11, 90), (stats.Drawn, stats.Skipped));
        Assert.Equal(900, stats.FirstFrame);
        Assert.Equal(50, stats.Percentile(0.5));
        Assert.Equal(99, stats.Percentile(0.99));
        Assert.Equal(100, stats.Longest);
        Assert.Equal(50, stats.LongerThan(50));
        Assert.Equal("frames: 11 drawn, 90 skipped; first frame 900.0 ms; after it p50 50.000 ms, p99 99.000 ms, longest 100.000 ms, 50 over 50 ms",
            stats.Report());
    }
}
