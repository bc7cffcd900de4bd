using BankLife.Game;
using BankLife.Platform;
using BenchmarkDotNet.Attributes;

namespace BankLife.Benchmarks;

/// <summary>
/// A game year of the bank, headless: 365 days of 24 hour steps, each new day running the routines in the clock's
/// order (hourly output, the player's daily routine, the bank's daily routine, the settlement, the honour rating),
/// beside the baseline that only draws the same 12 × 24 × 365 random numbers from the same generator. The game's own
/// year, with its frames, is <see cref="GameYearBenchmark"/>.
/// </summary>
[MemoryDiagnoser]
public class BankYearBenchmark
{
    private const int Days = 365;
    private const int HoursPerDay = 24;
    private const int DrawsPerHour = 12;

    /// <summary>The twelve ranges of a country-0 hour, as the bank asks for them (upper end excluded).</summary>
    private static readonly (int Min, int MaxExclusive)[] HourDraws =
    [
        (25, 121), (110, 1101), (15, 101), (100, 1001), (0, 21), (20, 151),
        (0, 21), (10, 101), (0, 21), (2000, 8001), (0, 21), (1000, 6001),
    ];

    private CountingRandom random = null!;
    private GameScene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        random = new CountingRandom(new SystemRandomRange(seed: 365));
        scene = BenchScene.Create(random, country: 0);

        // The year must keep the bank open every hour, or it would draw less than the baseline.
        var before = random.Count;
        BankYear();
        if (random.Count - before != (long)Days * HoursPerDay * DrawsPerHour)
        {
            throw new InvalidOperationException("the bank did not run the whole year: " + (random.Count - before) + " draws");
        }
    }

    [Benchmark(Baseline = true)]
    public long DrawsAlone()
    {
        long sum = 0;
        for (var hour = 0; hour < Days * HoursPerDay; hour++)
        {
            foreach (var (min, maxExclusive) in HourDraws)
            {
                sum += random.Range(min, maxExclusive);
            }
        }

        return sum;
    }

    [Benchmark]
    public long BankYear()
    {
        var bank = scene.Bank;
        var player = scene.Player;
        // Enough money, water and power for the whole year, so every hour does business.
        bank.银行运营状态 = true;
        bank.银行维护金 = 1_000_000_000;
        bank.银行剩余水费 = 1_000_000;
        bank.银行剩余电费 = 1_000_000;
        player.健康值 = 100;

        for (var day = 1; day <= Days; day++)
        {
            for (var hour = 1; hour < HoursPerDay; hour++)
            {
                bank.银行产出逻辑();
            }

            // The step from 23 to 0: the day header replaces the log, then the daily routines in order.
            scene.Gm.日志内容文本.Text = "第" + day + "天";
            bank.银行产出逻辑();
            player.每天执行逻辑();
            bank.每天执行逻辑();
            bank.银行盈利计算();
            bank.银行荣誉等级评定及补助();
        }

        return bank.银行C币;
    }

    /// <summary>The same generator for both runs, counting its draws so the setup can check the year.</summary>
    private sealed class CountingRandom(IRandomRange inner) : IRandomRange
    {
        public long Count { get; private set; }

        public int Range(int minInclusive, int maxExclusive)
        {
            Count++;
            return inner.Range(minInclusive, maxExclusive);
        }
    }
}
