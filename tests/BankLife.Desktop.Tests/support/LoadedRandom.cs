using BankLife.Platform;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// The game's random numbers with one draw loaded: every draw of the given range gives the given value (the day's event
/// roll of 08:00, say), every other draw comes from <paramref name="others"/>.
/// </summary>
public sealed class LoadedRandom(IRandomRange others, int loadedMin, int loadedMaxExclusive, int value) : IRandomRange
{
    public int Range(int minInclusive, int maxExclusive) =>
        minInclusive == loadedMin && maxExclusive == loadedMaxExclusive ? value : others.Range(minInclusive, maxExclusive);
}
