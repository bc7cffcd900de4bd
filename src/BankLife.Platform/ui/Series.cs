namespace BankLife.Platform.UI;

/// <summary>What one point of a <see cref="Series"/> stands for.</summary>
public enum SeriesStep
{
    /// <summary>Keys count game hours since day 0 (day × 24 + hour).</summary>
    Hour,
    /// <summary>Keys are game days.</summary>
    Day,
}

/// <summary>Which way the last point moved from the one before it.</summary>
public enum Trend
{
    Flat,
    Rise,
    Fall,
}

/// <summary>
/// A number's recent history for a chart: one value per game hour or day, kept in memory only (never saved, so a
/// game continued from its save starts a fresh history) and at most <see cref="Capacity"/> points, the oldest
/// dropped first.
/// </summary>
public sealed class Series
{
    private readonly long[] keys;
    private readonly long[] values;
    private int start;

    public Series(SeriesStep step, int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 2);
        Step = step;
        keys = new long[capacity];
        values = new long[capacity];
    }

    public SeriesStep Step { get; }
    public int Capacity => keys.Length;
    public int Count { get; private set; }

    /// <summary>Grows by one whenever a point is added, changed or dropped; the window redraws a chart only then.</summary>
    public int Version { get; private set; }

    /// <summary>Point <paramref name="index"/>, oldest first.</summary>
    public (long Key, long Value) this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            var at = (start + index) % Capacity;
            return (keys[at], values[at]);
        }
    }

    public (long Key, long Value) Last => this[Count - 1];

    /// <summary>Rise or fall of the last point against the one before (the last step); flat with fewer than two points.</summary>
    public Trend Trend => TrendOf(LastStep);

    /// <summary>
    /// Rise or fall over every point held, the first against the last: what the chart of the series shows as its
    /// trend, whatever its last step did.
    /// </summary>
    public Trend Overall => TrendOf(Change);

    /// <summary>The last point less the first (the change over the chart's window), exact for any two 64-bit values.</summary>
    public Int128 Change => Count < 2 ? 0 : (Int128)this[Count - 1].Value - this[0].Value;

    /// <summary>The last point less the one before it, exact for any two 64-bit values; 0 with fewer than two points.</summary>
    public Int128 LastStep => Count < 2 ? 0 : (Int128)this[Count - 1].Value - this[Count - 2].Value;

    /// <summary><see cref="Change"/> in per cent of the first point; null when there is no change to tell or the first is 0.</summary>
    public double? ChangePerCent => Count < 2 ? null : PerCentOf(Change, this[0].Value);

    /// <summary><see cref="LastStep"/> in per cent of the point before the last; null when there is none or it is 0.</summary>
    public double? LastStepPerCent => Count < 2 ? null : PerCentOf(LastStep, this[Count - 2].Value);

    private static double? PerCentOf(Int128 change, long from) => from == 0 ? null : (double)change / Math.Abs((double)from) * 100;

    private static Trend TrendOf(Int128 change) => change > 0 ? Trend.Rise : change < 0 ? Trend.Fall : Trend.Flat;

    /// <summary>
    /// The value at <paramref name="key"/> (a game hour or day). The same key again replaces its value, so a number
    /// recorded every frame keeps one point per hour or day. A key earlier than the last means the clock went back (a
    /// new game, or a save loaded): the history of the old game no longer applies and starts again from this point.
    /// </summary>
    public void Record(long key, long value)
    {
        if (Count > 0)
        {
            var lastAt = (start + Count - 1) % Capacity;
            if (key == keys[lastAt])
            {
                if (values[lastAt] != value)
                {
                    values[lastAt] = value;
                    Version++;
                    SceneChanges.Touch();
                }

                return;
            }

            if (key < keys[lastAt])
            {
                Clear();
            }
        }

        if (Count == Capacity)
        {
            start = (start + 1) % Capacity;
            Count--;
        }

        var at = (start + Count) % Capacity;
        keys[at] = key;
        values[at] = value;
        Count++;
        Version++;
        SceneChanges.Touch();
    }

    public void Clear()
    {
        if (Count == 0)
        {
            return;
        }

        start = 0;
        Count = 0;
        Version++;
        SceneChanges.Touch();
    }

    /// <summary>The smallest and largest value held; (0, 0) when empty.</summary>
    public (long Min, long Max) Range()
    {
        if (Count == 0)
        {
            return (0, 0);
        }

        var min = long.MaxValue;
        var max = long.MinValue;
        for (var i = 0; i < Count; i++)
        {
            var value = values[(start + i) % Capacity];
            min = Math.Min(min, value);
            max = Math.Max(max, value);
        }

        return (min, max);
    }
}
