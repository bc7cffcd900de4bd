using System.Diagnostics;
using System.Globalization;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// How long each frame's work took (the game's frame, the input, and the drawing when there was one), and how many
/// frames were drawn and skipped: what --frame-stats prints when the game ends.
/// </summary>
public sealed class FrameStats
{
    private readonly List<double> milliseconds = new(capacity: 60 * 60 * 10);
    private long started;

    public int Drawn { get; private set; }
    public int Skipped { get; private set; }
    public int Frames => milliseconds.Count;

    public void BeginFrame() => started = Stopwatch.GetTimestamp();

    public void EndFrame(bool drawn)
    {
        milliseconds.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        if (drawn)
        {
            Drawn++;
        }
        else
        {
            Skipped++;
        }
    }

    /// <summary>The frame at <paramref name="fraction"/> of the sorted frame times (0.5 the median), in milliseconds.</summary>
    public double Percentile(double fraction)
    {
        if (milliseconds.Count == 0)
        {
            return 0;
        }

        var sorted = milliseconds.ToArray();
        Array.Sort(sorted);
        var at = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(at, 0, sorted.Length - 1)];
    }

    public double Longest => milliseconds.Count == 0 ? 0 : milliseconds.Max();

    /// <summary>How many frames took longer than <paramref name="limit"/> milliseconds.</summary>
    public int LongerThan(double limit) => milliseconds.Count(m => m > limit);

    public string Report() => string.Format(
        CultureInfo.InvariantCulture,
        "frames: {0} drawn, {1} skipped; frame time p50 {2:0.000} ms, p99 {3:0.000} ms, longest {4:0.000} ms; {5} over 50 ms",
        Drawn, Skipped, Percentile(0.5), Percentile(0.99), Longest, LongerThan(50));
}
