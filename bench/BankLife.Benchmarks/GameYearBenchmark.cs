using BankLife.Game;
using BankLife.Platform;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace BankLife.Benchmarks;

/// <summary>
/// The game's own year, as the window plays it: 365 days of 24 seconds with 60 frames a second (525,600 frames), every
/// event and question answered, the day's save written and flushed each day; to be read beside the bank's year and its
/// draws (<see cref="BankYearBenchmark"/>). A class of its own: the managers are one scene's at a time, and a second
/// scene beside the bank year's took its log and made every year of it slower than the one before. A year takes
/// seconds, so each iteration is one year.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class GameYearBenchmark
{
    private const int Days = 365;
    private const int SecondsPerDay = 24;

    /// <summary>The window's frames: 60 a second of game time.</summary>
    private static readonly TimeSpan WindowFrame = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    private GameScene year = null!;
    private Answers answers = null!;

    [GlobalSetup]
    public void Setup()
    {
        year = BenchScene.Create(new SystemRandomRange(seed: 365), country: 0);
        answers = new Answers(year);
        year.Bank.银行维护金 = 1_000_000_000;
        year.Bank.银行剩余水费 = 1_000_000;
        year.Bank.银行剩余电费 = 1_000_000;
        // The game's year must be a whole one: 365 new days, its events answered.
        var first = year.Player.天.Value;
        GameYearWithFrames();
        if (year.Player.天.Value != first + Days)
        {
            throw new InvalidOperationException($"the game's year played {year.Player.天.Value - first} days");
        }
    }

    [Benchmark(Description = "the game's year with its frames, events answered, a save a day")]
    public long GameYearWithFrames()
    {
        var player = year.Player;
        for (var day = 0; day < Days; day++)
        {
            // A player who looks after themselves: nobody dies during the measurement.
            player.健康值 = 100;
            player.疲劳值 = 0;
            player.心情值 = 100;
            for (var second = 0; second < SecondsPerDay; second++)
            {
                year.Advance(TimeSpan.FromSeconds(1), WindowFrame);
                answers.AnswerAnyQuestion();
            }
        }

        return year.Bank.银行C币;
    }
}
