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

    /// <summary>Rise or fall of the last point against the one before; flat with fewer than two points.</summary>
    public Trend Trend
    {
        get
        {
            if (Count < 2)
            {
                return Trend.Flat;
            }

            var last = this[Count - 1].Value;
            var before = this[Count - 2].Value;
            return last > before ? Trend.Rise : last < before ? Trend.Fall : Trend.Flat;
        }
    }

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
