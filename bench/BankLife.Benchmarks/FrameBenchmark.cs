using BankLife.Game;
using BankLife.Platform;
using BenchmarkDotNet.Attributes;

namespace BankLife.Benchmarks;

/// <summary>
/// The per-frame routine: a frame where no shown value changed must cost next to nothing and allocate nothing;
/// a frame where every label's input changed shows the price of rebuilding them all.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private GameScene scene = null!;
    private long step;

    [GlobalSetup]
    public void Setup()
    {
        scene = BenchScene.Create(new SystemRandomRange(1));
        scene.RunFrameRoutines();
    }

    [Benchmark(Baseline = true, Description = "frame, nothing changed")]
    public void NothingChanged() => scene.RunFrameRoutines();

    [Benchmark(Description = "frame, every label changed")]
    public void EveryLabelChanged()
    {
        step++;
        var player = scene.Player;
        var bank = scene.Bank;
        // Health, mood and fatigue alternate so the clamp keeps them apart from one frame to the next.
        player.健康值 = (int)(step % 2) + 50;
        player.心情值 = (int)(step % 2) + 50;
        player.疲劳值 = (int)(step % 2) + 50;
        player.金条 = step;
        player.C币 = step;
        player.U币 = step;
        player.E币 = step;
        player.时 = (int)(step % 24);
        player.天 = (int)step;
        bank.银行等级 = (int)(step % 2) + 1;
        bank.银行自助机等级 = (int)(step % 2) + 1;
        bank.银行验钞机等级 = (int)(step % 2) + 1;
        bank.银行监控等级 = (int)(step % 2) + 1;
        bank.银行金库等级 = (int)(step % 2) + 1;
        bank.银行信誉度 = (int)(step % 2);
        bank.银行可靠度 = (int)(step % 2);
        bank.银行剩余水费 = step;
        bank.银行剩余电费 = step;
        bank.银行工作人员 = (int)step;
        bank.银行安保人员 = (int)step;
        bank.银行运营天数 = (int)step;
        bank.银行U币 = step;
        bank.银行C币 = step;
        bank.银行E币 = step;
        bank.银行维护金 = step;
        bank.银行运营状态 = step % 2 == 0;
        bank.银行荣誉等级 = (int)(step % 4);
        scene.RunFrameRoutines();
    }
}
