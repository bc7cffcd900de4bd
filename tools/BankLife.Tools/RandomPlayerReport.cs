/*
 * Holds the totals of one random-play run and renders them as six lines of text. The counts are
 * filled in from outside, and Summary only formats what they hold when it is called, so it belongs
 * after the run has set its totals and Elapsed.
 */
using System.Globalization;
using System.Text;

namespace BankLife.Tools;

/// <summary>What a random player's run did and checked.</summary>
public sealed class RandomPlayerReport
{
    public int Seed { get; set; }
    public long Steps { get; set; }
    public long Days { get; set; }
    public long GamesEntered { get; set; }
    public long RichStarts { get; set; }
    public long Deaths { get; set; }
    public long Presses { get; set; }
    public long Typings { get; set; }
    public long Selections { get; set; }
    public long SliderMoves { get; set; }
    public long Escapes { get; set; }
    public long InvariantChecks { get; set; }
    public long RoundTrips { get; set; }
    public TimeSpan Elapsed { get; set; }
    /// <summary>
    /// Keyed by exact, case-sensitive text; Summary prints the number of distinct keys, not the sum
    /// of their counts.
    /// </summary>
    public Dictionary<string, long> ButtonsPressed { get; } = new(StringComparer.Ordinal);
    public List<string> ButtonsNeverPressed { get; set; } = new();

    /// <summary>
    /// The floor of 1e-9 seconds keeps the division finite while Elapsed is still zero; 300 days in
    /// 1.5 s give 200.
    /// </summary>
    public double DaysPerSecond => Days / Math.Max(Elapsed.TotalSeconds, 1e-9);

    public string Summary()
    {
        var text = new StringBuilder();
        void Line(string line) => text.AppendLine(line);
        // The invariant culture keeps the decimal point the same whatever the machine's regional
        // settings.
        Line(string.Create(CultureInfo.InvariantCulture, $"seed {Seed}: {Days} game days in {Elapsed.TotalSeconds:F1} s, {DaysPerSecond:F0} days per second, {Steps} steps"));
        Line(string.Create(CultureInfo.InvariantCulture, $"games started or continued: {GamesEntered} ({RichStarts} made rich), deaths: {Deaths}"));
        Line(string.Create(CultureInfo.InvariantCulture, $"actions: {Presses} button presses, {Typings} texts typed, {Selections} drop-down picks, {SliderMoves} slider moves, {Escapes} Esc"));
        // The list of rules is fixed text and only the number of checks is filled in, so a rule
        // changed in the checking code must be changed here by hand.
        Line(string.Create(CultureInfo.InvariantCulture, $"checked after every step: no exception escaped, attributes 0…100, hour 0…23, day and counts ≥ 0, levels 1…50, honour 0…3, reputation 0…100, speed 1 or 2, an operating bank with water and power, the full name the two names, the six companies listed, no balance wrapped, the ledger counting every coin (and, in a run without rich starts, every change under a cause of its own), nothing in the error log ({InvariantChecks} checks)"));
        Line(string.Create(CultureInfo.InvariantCulture, $"saved, loaded into a fresh scene and compared field by field, its history byte for byte: {RoundTrips} times"));
        Line(string.Create(CultureInfo.InvariantCulture, $"buttons pressed: {ButtonsPressed.Count} different; never pressed: {(ButtonsNeverPressed.Count == 0 ? "none" : string.Join(", ", ButtonsNeverPressed))}"));
        return text.ToString();
    }
}
