using BankLife.Game;
using BankLife.Platform;
using BenchmarkDotNet.Attributes;

namespace BankLife.Benchmarks;

/// <summary>One game day played headless: 24 one-second ticks, with the 30 frames a second that run between them.</summary>
[MemoryDiagnoser]
public class HeadlessDayBenchmark
{
    private GameScene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = BenchScene.Create(new SystemRandomRange(7));
        // A wealthy, healthy player: the bank keeps running and nobody dies during the measurement.
        scene.Bank.银行维护金 = long.MaxValue / 4;
        scene.Bank.银行剩余水费 = 1_000_000;
        scene.Bank.银行剩余电费 = 1_000_000;
    }

    [Benchmark(Description = "one headless game day")]
    public void OneDay()
    {
        scene.Player.健康值 = 100;
        scene.Advance(TimeSpan.FromSeconds(24));
    }
}
