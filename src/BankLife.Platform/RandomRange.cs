namespace BankLife.Platform;

/// <summary>The engine's uniform random integer over a half-open range: min included, max excluded.</summary>
public interface IRandomRange
{
    int Range(int minInclusive, int maxExclusive);
}

/// <summary>The game's own random source.</summary>
public sealed class SystemRandomRange : IRandomRange
{
    private readonly Random random;

    public SystemRandomRange(int? seed = null)
    {
        random = seed is { } s ? new Random(s) : new Random();
    }

    /// <summary>As the engine's call: an empty or reversed range yields its lower end.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);
}
