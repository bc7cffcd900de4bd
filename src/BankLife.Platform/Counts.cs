namespace BankLife.Platform;

/// <summary>
/// Checked arithmetic for the game's 32-bit counts (the day, days in operation, head counts, reliability), as
/// <see cref="Money"/> is for balances: a count at the end of its range holds there or the change is refused, and
/// never wraps around to the other end.
/// </summary>
public static class Counts
{
    /// <summary><paramref name="count"/> + <paramref name="change"/>, held at the end of the 32-bit range it would pass.</summary>
    public static int Held(int count, int change) => (int)Math.Clamp((long)count + change, int.MinValue, int.MaxValue);

    /// <summary>Whether <paramref name="count"/> + <paramref name="change"/> stays in range; the sum, or 0 when it does not.</summary>
    public static bool TryAdd(int count, int change, out int sum)
    {
        var wide = (long)count + change;
        var fits = wide is >= int.MinValue and <= int.MaxValue;
        sum = fits ? (int)wide : 0;
        return fits;
    }
}
