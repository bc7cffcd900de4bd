/*
 * Checks that money arithmetic on long reports a result out of range through its return value
 * instead of wrapping or throwing. Each refused case also expects 0 in the out result, so a
 * wrapped number can't leak to the caller.
 */
using BankLife.Platform;

namespace BankLife.Game.Tests.PlatformLayer;

public class MoneyTests
{
    [Theory]
    [InlineData(1L, 2L, true, 3L)]
    [InlineData(long.MaxValue, 0L, true, long.MaxValue)]
    [InlineData(long.MaxValue, 1L, false, 0L)]
    [InlineData(long.MaxValue, 500L, false, 0L)]
    [InlineData(long.MinValue, -1L, false, 0L)]
    [InlineData(long.MinValue, long.MaxValue, true, -1L)]
    [InlineData(-5L, 3L, true, -2L)]
    public void Sums_outside_the_range_are_refused(long a, long b, bool fits, long expected)
    {
        Assert.Equal(fits, Money.TryAdd(a, b, out var sum));
        Assert.Equal(expected, sum);
        Assert.Equal(fits, Money.CanAdd(a, b));
    }

    /// <summary>
    /// 0 - long.MinValue is 2^63, one above long.MaxValue, and is refused; starting from -1 gives
    /// exactly long.MaxValue and fits.
    /// </summary>
    [Theory]
    [InlineData(10L, 3L, true, 7L)]
    [InlineData(long.MinValue, 1L, false, 0L)]
    [InlineData(0L, long.MinValue, false, 0L)]
    [InlineData(-1L, long.MinValue, true, long.MaxValue)]
    [InlineData(long.MaxValue, -1L, false, 0L)]
    public void Differences_outside_the_range_are_refused(long a, long b, bool fits, long expected)
    {
        Assert.Equal(fits, Money.TrySubtract(a, b, out var difference));
        Assert.Equal(expected, difference);
    }

    /// <summary>
    /// 2^32 * 2^31 is 2^63 and overflows, while -2^32 * 2^31 is exactly long.MinValue and fits, so
    /// the check can't treat both signs alike.
    /// </summary>
    [Theory]
    [InlineData(3L, 1000L, true, 3000L)]
    [InlineData(-3L, 1000L, true, -3000L)]
    [InlineData(4294967296L, 2147483648L, false, 0L)]
    [InlineData(4294967296L, 2147483647L, true, 9223372032559808512L)]
    [InlineData(long.MinValue, -1L, false, 0L)]
    [InlineData(long.MinValue, 1L, true, long.MinValue)]
    [InlineData(-4294967296L, 2147483648L, true, long.MinValue)]
    [InlineData(9223372036854775807L, 2L, false, 0L)]
    public void Products_outside_the_range_are_refused(long a, long b, bool fits, long expected)
    {
        Assert.Equal(fits, Money.TryMultiply(a, b, out var product));
        Assert.Equal(expected, product);
    }
}
