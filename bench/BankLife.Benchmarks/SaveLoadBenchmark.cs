using System.Runtime.Serialization.Formatters.Binary;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Storage;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace BankLife.Benchmarks;

#pragma warning disable SYSLIB0011 // the reference serializer is measured here as the baseline, never used by the game

/// <summary>
/// Saving and loading one game's save record, the game's own writer and reader beside the reference serializer of
/// the same format on the same record: in memory, and through the same atomic file (temporary file, flushed to disk,
/// replaced with a backup). The "file bytes" column is the size of what each writes. The durable save (what the
/// game's save writer does with the encoded bytes: temporary file, write, flush, replace keeping the backup, flush
/// the folder) stands beside the disk's own floor, writing and flushing the same bytes once to one file, and beside
/// the least a durable replace of the whole file costs (a new file flushed, renamed over the old one, the folder
/// flushed).
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
[Config(typeof(WithFileSize))]
public class SaveLoadBenchmark
{
    private SaveManager record = null!;
    private byte[] own = null!;
    private byte[] reference = null!;
    private AtomicFile ownFile = null!;
    private AtomicFile referenceFile = null!;
    private string directory = null!;
    private string floorPath = null!;
    private string replacedPath = null!;
    private string replacedFolder = null!;

    [GlobalSetup]
    public void Setup()
    {
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        record = SaveRecords.Played();
        own = SaveFileFormat.Encode(record);
        reference = ReferenceEncode(record);
        directory = Path.Combine(Path.GetTempPath(), "banklife-bench", Guid.NewGuid().ToString("N"));
        ownFile = new AtomicFile(DiskFileSystem.Instance, Path.Combine(directory, "own", "save_automatic1"));
        referenceFile = new AtomicFile(DiskFileSystem.Instance, Path.Combine(directory, "reference", "save_automatic1"));
        ownFile.Write(own);
        referenceFile.Write(reference);
        floorPath = Path.Combine(directory, "floor", "save_automatic1");
        Directory.CreateDirectory(Path.GetDirectoryName(floorPath)!);
        replacedPath = Path.Combine(directory, "replaced", "save_automatic1");
        replacedFolder = Path.GetDirectoryName(replacedPath)!;
        Directory.CreateDirectory(replacedFolder);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

    [Benchmark(Baseline = true), BenchmarkCategory("encode")]
    public byte[] ReferenceEncode() => ReferenceEncode(record);

    [Benchmark, BenchmarkCategory("encode")]
    public byte[] OwnEncode() => SaveFileFormat.Encode(record);

    [Benchmark(Baseline = true), BenchmarkCategory("decode")]
    public object ReferenceDecode() => ReferenceDecode(reference);

    [Benchmark, BenchmarkCategory("decode")]
    public SaveManager OwnDecode() => SaveFileFormat.Decode(own);

    [Benchmark(Baseline = true), BenchmarkCategory("save to disk")]
    public void ReferenceSave() => referenceFile.Write(ReferenceEncode(record));

    [Benchmark, BenchmarkCategory("save to disk")]
    public void OwnSave() => ownFile.Write(SaveFileFormat.Encode(record));

    /// <summary>The disk's floor: the same bytes written to one file and flushed to the disk, once.</summary>
    [Benchmark(Baseline = true), BenchmarkCategory("durable save")]
    public void WriteAndFlushOnce()
    {
        using var file = new FileStream(floorPath, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(own);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// The least any durable whole-file replace costs: the same bytes written to a new file, flushed, renamed over the
    /// previous one (no backup kept), and the folder flushed so the rename is on the disk too. What it costs above
    /// the floor is the file system's own price for a new file and for the folder's change.
    /// </summary>
    [Benchmark, BenchmarkCategory("durable save")]
    public void NewFileRenamedOver()
    {
        var fresh = replacedPath + AtomicFile.TemporarySuffix;
        using (var file = new FileStream(fresh, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            file.Write(own);
            file.Flush(flushToDisk: true);
        }

        File.Move(fresh, replacedPath, overwrite: true);
        DiskFileSystem.Instance.FlushFolder(replacedFolder);
    }

    /// <summary>What the save writer does off the frame with the encoded save.</summary>
    [Benchmark, BenchmarkCategory("durable save")]
    public void DurableSave() => ownFile.Write(own);

    [Benchmark(Baseline = true), BenchmarkCategory("load from disk")]
    public object ReferenceLoad() => ReferenceDecode(referenceFile.Read(SaveFileFormat.MaxFileLength));

    [Benchmark, BenchmarkCategory("load from disk")]
    public SaveManager OwnLoad() => SaveFileFormat.Decode(ownFile.Read(SaveFileFormat.MaxFileLength));

    private static byte[] ReferenceEncode(SaveManager save)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, save);
        return stream.ToArray();
    }

    private static object ReferenceDecode(byte[] content)
    {
        using var stream = new MemoryStream(content);
        return new BinaryFormatter().Deserialize(stream);
    }

    /// <summary>The size of the file each side writes for the same record, measured once in the process that prints the table.</summary>
    private sealed class WithFileSize : ManualConfig
    {
        public WithFileSize() => AddColumn(new FileSizeColumn());
    }

    private sealed class FileSizeColumn : IColumn
    {
        private readonly Lazy<(int Own, int Reference)> sizes = new(() =>
        {
            AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
            var save = SaveRecords.Played();
            return (SaveFileFormat.Encode(save).Length, ReferenceEncode(save).Length);
        });

        public string Id => nameof(FileSizeColumn);
        public string ColumnName => "File bytes";
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Size;
        public string Legend => "Size of the save file each serializer writes for the same record";

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase) =>
            (benchmarkCase.Descriptor.WorkloadMethod.Name.StartsWith("Reference", StringComparison.Ordinal) ? sizes.Value.Reference : sizes.Value.Own)
                .ToString(System.Globalization.CultureInfo.InvariantCulture);

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

        public bool IsAvailable(Summary summary) => true;
    }
}

/// <summary>The save record of a game played for a while: every field away from its start value.</summary>
internal static class SaveRecords
{
    public static SaveManager Played()
    {
        var scene = BenchScene.Create(new SystemRandomRange(7));
        scene.Advance(TimeSpan.FromSeconds(60));
        scene.QianDao.上次签到时间 = new DateTime(2025, 6, 7, 0, 0, 0, DateTimeKind.Local);
        scene.QianDao.签到次数 = 3;
        scene.XingDong.酒吧_待付款 = 120;
        scene.ZiChan.房产等级 = 2;
        foreach (var stock in scene.GuPiao.股票数组)
        {
            stock.我的持有 = 100;
            stock.上次股价 = stock.股票价格 - 10;
        }

        return scene.CunDang.创建存档();
    }
}
