/*
 * Accumulates the results of a save-fuzzing run and formats them as text. The fuzzer raises the
 * counters and adds findings as it goes, calls Timed once for each file it tries, and sets Elapsed
 * at the end; Summary then reads it all without changing anything.
 */
using System.Globalization;
using System.Text;

namespace BankLife.Tools;

/// <summary>What a fuzzing run tried and found, with its slowest and its most allocating decode.</summary>
public sealed class SaveFuzzerReport
{
    public List<string> States { get; set; } = new();
    public long Tried { get; set; }
    public long Refused { get; set; }
    public long Loaded { get; set; }
    public List<FuzzFinding> Findings { get; } = new();
    /// <summary>
    /// Counts refusals by the exact text the player was shown, so notices that differ in one
    /// character are separate entries.
    /// </summary>
    public Dictionary<string, long> RefusedWith { get; } = new(StringComparer.Ordinal);
    public TimeSpan Elapsed { get; set; }

    /// <summary>
    /// Overwritten by each Timed call; the fuzzer reads it straight afterwards to compare that one
    /// file with its time and allocation limits.
    /// </summary>
    public (TimeSpan Time, long Allocated) Last { get; private set; }
    public (string Description, int Length, TimeSpan Time) Slowest { get; private set; } = ("none", 0, TimeSpan.Zero);
    public (string Description, int Length, long Allocated) Largest { get; private set; } = ("none", 0, 0);
    public int LongestFile { get; private set; }

    public double FilesPerSecond => Tried / Math.Max(Elapsed.TotalSeconds, 1e-9);

    /// <summary>
    /// The fuzzer calls this from a finally block, so a file whose loading threw is measured too.
    /// </summary>
    public void Timed(FuzzCase fuzzCase, TimeSpan time, long allocated)
    {
        Last = (time, allocated);
        // Strictly greater, so the earliest file keeps the record on a tie: times of 5, 9 and 9 ms
        // leave the second one named.
        if (time > Slowest.Time)
        {
            Slowest = (fuzzCase.Description, fuzzCase.Content.Length, time);
        }

        if (allocated > Largest.Allocated)
        {
            Largest = (fuzzCase.Description, fuzzCase.Content.Length, allocated);
        }

        LongestFile = Math.Max(LongestFile, fuzzCase.Content.Length);
    }

    public string Summary()
    {
        var text = new StringBuilder();
        void Line(string line) => text.AppendLine(line);
        Line("from the saves of: " + string.Join(", ", States));
        Line(string.Create(CultureInfo.InvariantCulture, $"{Tried} files tried in {Elapsed.TotalSeconds:F1} s ({FilesPerSecond:F0} files per second): {Refused} refused with nothing changed, {Loaded} loaded, played and saved again, {Findings.Count} broke a rule"));
        foreach (var (notice, count) in RefusedWith.OrderByDescending(pair => pair.Value))
        {
            // A notice may span several lines; joining them with spaces keeps each entry on one
            // line of the report.
            Line(string.Create(CultureInfo.InvariantCulture, $"  refused with \"{notice.ReplaceLineEndings(" ")}\": {count}"));
        }

        Line(string.Create(CultureInfo.InvariantCulture, $"slowest decode: {Slowest.Time.TotalMilliseconds:F1} ms, {Slowest.Description} ({Slowest.Length} bytes)"));
        Line(string.Create(CultureInfo.InvariantCulture, $"largest decode: {Largest.Allocated / 1024.0:F0} KiB allocated, {Largest.Description} ({Largest.Length} bytes)"));
        Line(string.Create(CultureInfo.InvariantCulture, $"longest file: {LongestFile} bytes"));
        // Goes through the enum rather than the findings, so a kind with none still prints a 0 and
        // a newly added kind appears by itself.
        foreach (var kind in Enum.GetValues<FuzzFault>())
        {
            Line(string.Create(CultureInfo.InvariantCulture, $"broke a rule, {kind}: {Findings.Count(finding => finding.Kind == kind)}"));
        }

        foreach (var finding in Findings)
        {
            Line("FAULT (" + finding.Kind + ") " + finding.Description + ": " + finding.Fault);
        }

        return text.ToString();
    }
}
