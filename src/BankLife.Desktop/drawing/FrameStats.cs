using System.Diagnostics;
using System.Globalization;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// How long each frame took, from the start of its update to the end of its Present (the game's frame, the input,
/// and the drawing and showing when there was one), how far apart frames began, what each allocated, and how many
/// frames were drawn and skipped: what --frame-stats prints when the game ends. The first frame is the end of the
/// start-up (every font and view made, the start screen laid out and drawn for the first time) and is told apart from
/// the rest.
/// </summary>
public sealed class FrameStats
{
    /// <summary>The longest a frame may take, Present included, for the window to keep up with a player.</summary>
    public const double LongFrameMilliseconds = 33;

    private readonly List<double> milliseconds = new();
    private readonly List<double> intervals = new();
    private readonly List<long> skippedAllocations = new();
    private long started;
    private long allocatedBefore;
    private long previousStart;
    private bool settled;

    /// <summary>Keep every frame's figures (--frame-stats); otherwise only the counts, so a long game holds no growing list.</summary>
    public bool KeepTimes { get; set; }

    public int Drawn { get; private set; }
    public int Skipped { get; private set; }

    /// <summary>The bytes the last frame allocated on the window's thread.</summary>
    public long LastAllocated { get; private set; }

    /// <summary>The first frame's work in milliseconds (0 before it).</summary>
    public double FirstFrame => milliseconds.Count == 0 ? 0 : milliseconds[0];

    public void BeginFrame()
    {
        started = Stopwatch.GetTimestamp();
        if (KeepTimes && previousStart != 0)
        {
            intervals.Add(Stopwatch.GetElapsedTime(previousStart, started).TotalMilliseconds);
        }

        previousStart = started;
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <param name="drawn">The frame was drawn and shown.</param>
    /// <param name="preparing">A frame not drawn that prepared screens ahead (it is no idle frame: it makes their widgets).</param>
    public void EndFrame(bool drawn, bool preparing = false)
    {
        // Read before anything here is kept: a list growing is the statistics' own allocation, not the frame's.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds, drawn, allocated, preparing);
    }

    /// <summary>
    /// The start is over (the window shown, the sound opened, the screens prepared ahead and the memory given back): the
    /// time between frame starts and what a skipped frame allocates are counted from here, once, as the idle loop's own.
    /// The start's frames are long and make what the game keeps on purpose, and nothing on the screen moves in them.
    /// </summary>
    public void StartOver()
    {
        if (!settled)
        {
            settled = true;
            intervals.Clear();
            skippedAllocations.Clear();
        }
    }

    internal void Add(double frameMilliseconds, bool drawn, long allocated = 0, bool preparing = false)
    {
        LastAllocated = allocated;
        if (KeepTimes)
        {
            milliseconds.Add(frameMilliseconds);
            if (!drawn && !preparing && milliseconds.Count > 1)
            {
                skippedAllocations.Add(allocated);
            }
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

    internal void AddInterval(double intervalMilliseconds) => intervals.Add(intervalMilliseconds);

    /// <summary>The frame at <paramref name="fraction"/> of the sorted times of the frames after the first (0.5 the median), in milliseconds.</summary>
    public double Percentile(double fraction) => PercentileOf(milliseconds, 1, fraction);

    /// <summary>
    /// The time between the starts of two frames at <paramref name="fraction"/> of them sorted, in milliseconds, from
    /// the end of the start (<see cref="StartOver"/>) on, or, without one, leaving out the one after the first frame.
    /// </summary>
    public double IntervalPercentile(double fraction) => PercentileOf(intervals, 1, fraction);

    /// <summary>The longest frame after the first, in milliseconds.</summary>
    public double Longest => milliseconds.Count < 2 ? 0 : milliseconds.Skip(1).Max();

    /// <summary>How many frames after the first took longer than <paramref name="limit"/> milliseconds.</summary>
    public int LongerThan(double limit) => milliseconds.Skip(1).Count(m => m > limit);

    /// <summary>The most a skipped frame after the first allocated, in bytes (frames that prepared screens ahead left out).</summary>
    public long MostAllocatedBySkipped => skippedAllocations.Count == 0 ? 0 : skippedAllocations.Max();

    /// <summary>What the skipped frames after the first allocated on average, in bytes.</summary>
    public double MeanAllocatedBySkipped => skippedAllocations.Count == 0 ? 0 : skippedAllocations.Average();

    public string Report() => string.Format(
        CultureInfo.InvariantCulture,
        "frames: {0} drawn, {1} skipped; first frame {2:0.0} ms; after it p50 {3:0.000} ms, p99 {4:0.000} ms, longest {5:0.000} ms, "
            + "{6} over {7} ms; between starts p50 {8:0.000} ms, p99 {9:0.000} ms; a skipped frame allocates {10:0} B on average, {11} B at most",
        Drawn, Skipped, FirstFrame, Percentile(0.5), Percentile(0.99), Longest, LongerThan(LongFrameMilliseconds), LongFrameMilliseconds,
        IntervalPercentile(0.5), IntervalPercentile(0.99), MeanAllocatedBySkipped, MostAllocatedBySkipped);

    private static double PercentileOf(List<double> values, int skip, double fraction)
    {
        if (values.Count <= skip)
        {
            return 0;
        }

        var sorted = values.Skip(skip).ToArray();
        Array.Sort(sorted);
        var at = (int)Math.Ceiling(fraction * sorted.Length) - 1;
        return sorted[Math.Clamp(at, 0, sorted.Length - 1)];
    }
}
