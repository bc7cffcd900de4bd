using System.Diagnostics;

namespace BankLife.Benchmarks.Window;

/// <summary>
/// How late this machine wakes a sleeping thread: the floor under any loop that paces its frames by sleeping, measured
/// beside the game so its frame spacing is judged against what the machine allows at that moment.
/// </summary>
public static class SleepLateness
{
    /// <summary>The 99th percentile of how much later than asked a thread sleeping 16 ms at a time wakes, in milliseconds.</summary>
    public static double P99(TimeSpan during)
    {
        var late = new List<double>();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < during)
        {
            var asleep = Stopwatch.GetTimestamp();
            Thread.Sleep(16);
            late.Add(Stopwatch.GetElapsedTime(asleep).TotalMilliseconds - 16);
        }

        late.Sort();
        return Math.Max(0, late[(int)Math.Ceiling(0.99 * late.Count) - 1]);
    }
}
