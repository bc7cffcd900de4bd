using BankLife.Game;
using BankLife.Platform;
using BenchmarkDotNet.Attributes;

namespace BankLife.Benchmarks;

/// <summary>
/// One game day played headless as the game plays it: 24 one-second ticks with the 30 frames a second between them,
/// the day's save written and flushed to the disk as the day starts, and every event or question the day brings
/// answered (left open, the day-4 event held the clock, and every later day measured a game standing still); beside
/// its floor, the day's save alone (encoded, written and flushed to the disk, replaced keeping the backup), which a
/// day cannot do without.
/// </summary>
[MemoryDiagnoser]
public class HeadlessDayBenchmark
{
    private GameScene scene = null!;
    private Answers answers = null!;

    [GlobalSetup]
    public void Setup()
    {
        var data = BenchScene.NewDataDirectory();
        scene = BenchScene.Create(new SystemRandomRange(7), dataDirectory: data);
        answers = new Answers(scene);
        // A wealthy, healthy player: the bank keeps running and nobody dies during the measurement.
        scene.Bank.银行维护金 = long.MaxValue / 4;
        scene.Bank.银行剩余水费 = 1_000_000;
        scene.Bank.银行剩余电费 = 1_000_000;

        // Every day played is a whole day with its save: checked over the days the event of day 4 used to stop.
        var save = Path.Combine(data, CunDangManager.存档文件夹, CunDangManager.存档文件名);
        for (var day = 0; day < 10; day++)
        {
            var before = scene.Player.天.Value;
            var written = File.Exists(save) ? File.GetLastWriteTimeUtc(save) : DateTime.MinValue;
            OneDay();
            if (scene.Player.天.Value != before + 1 || File.GetLastWriteTimeUtc(save) == written)
            {
                throw new InvalidOperationException($"day {before} was not played whole with its save: now day {scene.Player.天.Value}");
            }
        }
    }

    [Benchmark(Baseline = true, Description = "the day's save alone")]
    public void SaveAlone()
    {
        scene.CunDang.自动存档();
        scene.CunDang.等待存档完成();
        scene.CunDang.报告存档结果();
        // Its line in the log goes with the next day's header, as in the day: kept, the log grew with every save.
        scene.Gm.日志内容文本.Text = "第1天";
    }

    [Benchmark(Description = "one headless game day, its events answered and its save flushed")]
    public void OneDay()
    {
        scene.Player.健康值 = 100;
        for (var second = 0; second < 24; second++)
        {
            scene.Advance(TimeSpan.FromSeconds(1));
            answers.AnswerAnyQuestion();
        }
    }
}
