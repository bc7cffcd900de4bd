using System.Diagnostics;
using System.Globalization;
using BankLife.Game;
using BankLife.Platform.Storage;

namespace BankLife.Benchmarks;

/// <summary>
/// What writing the history adds to the day's save on the writer thread, measured in pairs: in each round the save is
/// written alone and then with the history of a ten-year game before it, one after the other, so both meet the disk
/// as it is at that moment; the figure is the median of the rounds' own ratios (the disk is shared, and one save can
/// take twice as long as the next).
/// </summary>
public static class HistoryWriteMeasure
{
    public static int Run(string[] args)
    {
        var rounds = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1000;
        var scene = TenYears.Played();
        var save = SaveFileFormat.Encode(scene.CunDang.创建存档());
        var history = scene.ZhangBen.编码历史();
        var tag = ZhangBenManager.存档标记(save);
        var directory = Path.Combine(Path.GetTempPath(), "banklife-bench", Guid.NewGuid().ToString("N"));
        try
        {
            var saveFile = new AtomicFile(DiskFileSystem.Instance, Path.Combine(directory, "Config", "save_automatic1"));
            var historyFile = new TwoCopyFile(DiskFileSystem.Instance, Path.Combine(directory, "Config", ZhangBenManager.历史文件名), "BLHS"u8, 1);
            saveFile.Write(save);
            historyFile.Write(history, tag);
            historyFile.Write(history, tag);
            var (alone, with, ratios) = (new List<double>(), new List<double>(), new List<double>());
            for (var round = 0; round < rounds; round++)
            {
                var started = Stopwatch.GetTimestamp();
                saveFile.Write(save);
                var a = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
                started = Stopwatch.GetTimestamp();
                historyFile.Write(history, tag);
                saveFile.Write(save);
                var w = Stopwatch.GetElapsedTime(started).TotalMicroseconds;
                (alone, with, ratios) = (Add(alone, a), Add(with, w), Add(ratios, w / a));
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"ten game years ({TenYears.Days} days): history {history.Length} bytes, its file {new FileInfo(historyFile.Path).Length} bytes, the save {save.Length} bytes"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{rounds} paired rounds: the day's save alone {Median(alone):0} µs, with the history {Median(with):0} µs; median of the rounds' ratios {Median(ratios):0.000}×"));
            return 0;
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static List<double> Add(List<double> list, double value)
    {
        list.Add(value);
        return list;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
