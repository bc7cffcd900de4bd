namespace BankLife.Platform;

/// <summary>
/// Checked money arithmetic: every sum into a balance or fund and every quantity × price goes through here. A result
/// outside the signed 64-bit range is refused (the Try form returns false and leaves the result 0), never wrapped,
/// so a caller tests first and changes nothing when the sum does not fit.
/// </summary>
public static class Money
{
    public static bool TryAdd(long a, long b, out long sum)
    {
        sum = unchecked(a + b);
        // Overflow happened exactly when both operands share a sign that the result does not.
        if (((a ^ sum) & (b ^ sum)) < 0)
        {
            sum = 0;
            return false;
        }

        return true;
    }

    public static bool TrySubtract(long a, long b, out long difference)
    {
        difference = unchecked(a - b);
        if (((a ^ b) & (a ^ difference)) < 0)
        {
            difference = 0;
            return false;
        }

        return true;
    }

    public static bool TryMultiply(long a, long b, out long product)
    {
        var wide = Math.BigMul(a, b, out long low);
        // The 128-bit product fits in 64 bits when its high half is only the sign extension of the low half.
        if (wide != (low >> 63))
        {
            product = 0;
            return false;
        }

        product = low;
        return true;
    }

    /// <summary>Whether <paramref name="a"/> + <paramref name="b"/> stays in range, for tests made before any change.</summary>
    public static bool CanAdd(long a, long b) => TryAdd(a, b, out _);

    /// <summary>Adds <paramref name="amount"/> to a balance in place; a balance the sum would overflow stays as it was.</summary>
    public static bool TryAddTo(ref ObscuredLong balance, long amount)
    {
        if (!TryAdd(balance, amount, out var sum))
        {
            return false;
        }

        balance = sum;
        return true;
    }

    /// <summary>Takes <paramref name="amount"/> from a balance in place; a balance the difference would overflow stays as it was.</summary>
    public static bool TrySubtractFrom(ref ObscuredLong balance, long amount)
    {
        if (!TrySubtract(balance, amount, out var difference))
        {
            return false;
        }

        balance = difference;
        return true;
    }
}
