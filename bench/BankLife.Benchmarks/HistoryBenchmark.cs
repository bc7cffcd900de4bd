using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Storage;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace BankLife.Benchmarks;

/// <summary>
/// The game's history beside its save, after ten game years of play: what writing it adds to the day's save on the
/// save writer's thread (the history's copy written in place, then the durable save, beside the durable save alone),
/// reading and decoding it when the game is continued, and writing the ledger screen from it, each period.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class HistoryBenchmark
{
    private GameScene scene = null!;
    private byte[] save = null!;
    private byte[] history = null!;
    private byte[] tag = null!;
    private AtomicFile saveFile = null!;
    private TwoCopyFile historyFile = null!;
    private string directory = null!;

    [GlobalSetup]
    public void Setup()
    {
        scene = TenYears.Played();
        save = SaveFileFormat.Encode(scene.CunDang.创建存档());
        history = scene.ZhangBen.编码历史();
        tag = ZhangBenManager.存档标记(save);
        directory = Path.Combine(Path.GetTempPath(), "banklife-bench", Guid.NewGuid().ToString("N"));
        saveFile = new AtomicFile(DiskFileSystem.Instance, Path.Combine(directory, "Config", "save_automatic1"));
        historyFile = new TwoCopyFile(DiskFileSystem.Instance, Path.Combine(directory, "Config", ZhangBenManager.历史文件名), "BLHS"u8, 1);
        saveFile.Write(save);
        historyFile.Write(history, tag);
        historyFile.Write(history, tag);
        Console.WriteLine($"// ten game years: history {history.Length} bytes, file {new FileInfo(historyFile.Path).Length} bytes, save {save.Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

    /// <summary>The day's save as the writer thread writes it without a history.</summary>
    [Benchmark(Baseline = true), BenchmarkCategory("the day's save on its writer thread")]
    public void SaveAlone() => saveFile.Write(save);

    /// <summary>The same job with the history: its older copy overwritten in place, then the save.</summary>
    [Benchmark, BenchmarkCategory("the day's save on its writer thread")]
    public void SaveWithHistory()
    {
        historyFile.Write(history, tag);
        saveFile.Write(save);
    }

    /// <summary>Encoding the history on the frame, beside encoding the save record.</summary>
    [Benchmark(Baseline = true), BenchmarkCategory("encode on the frame")]
    public byte[] EncodeSave() => SaveFileFormat.Encode(scene.CunDang.创建存档());

    [Benchmark, BenchmarkCategory("encode on the frame")]
    public byte[] EncodeHistory() => scene.ZhangBen.编码历史();

    /// <summary>Continuing: both copies read and checked, the newer one decoded.</summary>
    [Benchmark, BenchmarkCategory("load")]
    public 历史记录 LoadHistory() => 历史编码.解码(historyFile.Read(ZhangBenManager.历史文件上限)[0].Content);

    [Benchmark, BenchmarkCategory("ledger screen")]
    [Arguments(账本时段.昨日)]
    [Arguments(账本时段.近30天)]
    [Arguments(账本时段.全部)]
    public void WriteLedgerScreen(账本时段 period) => scene.ZhangBen.选择时段(period);
}

/// <summary>Ten game years of a bank that runs on and a player who visits the hospital now and then.</summary>
public static class TenYears
{
    public const int Days = 3650;

    public static GameScene Played(int days = Days)
    {
        var scene = BenchScene.Create(new SystemRandomRange(21));
        scene.UI.停止时间流逝();
        var city = scene.XingDong;
        for (var day = 0; day < days; day++)
        {
            for (var hour = 0; hour < 24; hour++)
            {
                scene.UI.时间流逝();
                if (scene.SuiJiShiJian.随机事件界面.ActiveSelf)
                {
                    scene.SuiJiShiJian.关闭随机事件();
                }
            }

            scene.Gm.关闭提示界面();
            scene.Player.健康值 = 90;
            if (day % 50 == 0)
            {
                city.行动界面_供水公司界面_缴费输入框.Type("300");
                city.行动界面_供水公司界面_缴费();
                city.行动界面_供电公司界面_缴费输入框.Type("1000");
                city.行动界面_供电公司界面_缴费();
            }

            if (day % 10 == 0)
            {
                scene.Bank.银行维护金界面_银行维护金输入框.Type("3000");
                scene.Bank.注入银行维护资金();
            }

            if (day % 5 == 0)
            {
                city.医院_医疗项目选择框.Select(3);
                city.医院界面_医治();
            }

            scene.Frame(scene.Scheduler.Now);
        }

        return scene;
    }
}
