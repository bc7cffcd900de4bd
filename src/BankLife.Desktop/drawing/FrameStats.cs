using System.Diagnostics;
using System.Globalization;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// How long each frame's work took (the game's frame, the input, and the drawing when there was one), and how many
/// frames were drawn and skipped: what --frame-stats prints when the game ends. The first frame is the end of the
/// start-up (every font and view made, the start screen laid out for the first time) and is told apart from the rest.
/// </summary>
public sealed class FrameStats
{
    private readonly List<double> milliseconds = new();
    private long started;

    /// <summary>Keep every frame's time (--frame-stats); otherwise only the counts, so a long game holds no growing list.</summary>
    public bool KeepTimes { get; set; }

    public int Drawn { get; private set; }
    public int Skipped { get; private set; }

    /// <summary>The first frame's work in milliseconds (0 before it).</summary>
    public double FirstFrame => milliseconds.Count == 0 ? 0 : milliseconds[0];

    public void BeginFrame() => started = Stopwatch.GetTimestamp();

    public void EndFrame(bool drawn) => Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds, drawn);

    internal void Add(double frameMilliseconds, bool drawn)
    {
        if (KeepTimes)
        {
            milliseconds.Add(frameMilliseconds);
        }

        if (drawn)
        {
            Drawn++;
        }
        else
        {
            Skipped++;
        }
    }

    /// <summary>The frame at <paramref name="fraction"/> of the sorted times of the frames after the first (0.5 the median), in milliseconds.</summary>
    public double Percentile(double fraction)
    {
        if (milliseconds.Count < 2)
        {
            return 0;
        }

        var sorted = milliseconds.Skip(1).ToArray();
        Array.Sort(sorted);
        var at = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(at, 0, sorted.Length - 1)];
    }

    /// <summary>The longest frame after the first, in milliseconds.</summary>
    public double Longest => milliseconds.Count < 2 ? 0 : milliseconds.Skip(1).Max();

    /// <summary>How many frames after the first took longer than <paramref name="limit"/> milliseconds.</summary>
    public int LongerThan(double limit) => milliseconds.Skip(1).Count(m => m > limit);

    public string Report() => string.Format(
        CultureInfo.InvariantCulture,
        "frames: {0} drawn, {1} skipped; first frame {2:0.0} ms; after it p50 {3:0.000} ms, p99 {4:0.000} ms, longest {5:0.000} ms, {6} over 50 ms",
        Drawn, Skipped, FirstFrame, Percentile(0.5), Percentile(0.99), Longest, LongerThan(50));
}
