using BankLife.Platform;

namespace BankLife.Game.Tests;

/// <summary>
/// A random source that answers from a script and records every call, so a test can state exactly which
/// draws a routine made. With the script used up it answers the lower end of the range.
/// </summary>
public sealed class ScriptedRandom : IRandomRange
{
    private readonly Queue<int> script = new();

    public List<(int Min, int MaxExclusive)> Calls { get; } = new();

    public ScriptedRandom Then(params int[] values)
    {
        foreach (var value in values)
        {
            script.Enqueue(value);
        }

        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        Calls.Add((minInclusive, maxExclusive));
        if (script.Count == 0)
        {
            return minInclusive;
        }

        var value = script.Dequeue();
        if (value < minInclusive || value >= maxExclusive)
        {
            throw new InvalidOperationException($"scripted {value} is outside [{minInclusive}, {maxExclusive})");
        }

        return value;
    }
}
