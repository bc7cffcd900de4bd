using System.Diagnostics;
using System.Globalization;

namespace BankLife.Benchmarks.Window;

/// <summary>
/// The window's figures, each beside its floor and measured paired (the game and the empty MonoGame window with the
/// game's font, one after the other in every round, on the same virtual display):
/// start-up, the program started until its first frame is on the screen (the game's start screen drawn whole), both
/// as players run it (published, compiled ahead of time) and as developers do (built, compiled as it runs), and
/// published again on the data folder the first run left its settings file in, beside the run without one;
/// idle, the CPU the program and the X server use per second once started, the game on its main screen with the
/// clock running; and a scripted play of the game with its frame statistics.
/// </summary>
public static class WindowMeasures
{
    public static int Run(string[] args)
    {
        var rounds = Option(args, "--rounds", 7);
        var idleSeconds = Option(args, "--idle-seconds", 10);
        var root = RepositoryRoot();
        var game = Path.Combine(root, "src", "BankLife.Desktop", "bin", "Release", "net10.0", "BankLife.dll");
        var empty = Path.Combine(root, "bench", "BankLife.EmptyWindow", "bin", "Release", "net10.0", "BankLife.EmptyWindow.dll");
        var publishedGame = Path.Combine(root, "out", "game", "BankLife.dll");
        var publishedEmpty = Path.Combine(root, "out", "empty-window", "BankLife.EmptyWindow.dll");
        var self = typeof(WindowMeasures).Assembly.Location;
        foreach (var (program, how) in new[]
        {
            (game, "dotnet build -c Release BankLife.slnx"),
            (empty, "dotnet build -c Release BankLife.slnx"),
            (publishedGame, "dotnet publish src/BankLife.Desktop -o out/game"),
            (publishedEmpty, "dotnet publish bench/BankLife.EmptyWindow -o out/empty-window"),
        })
        {
            if (!File.Exists(program))
            {
                Console.Error.WriteLine("make it first (" + how + "): " + program);
                return 1;
            }
        }

        using var display = VirtualX.Start();
        Console.WriteLine($"display {display.Name}; {Environment.ProcessorCount} processors; {rounds} rounds, idle {idleSeconds} s each");

        var gameStart = new List<double>();
        var emptyStart = new List<double>();
        var publishedGameStart = new List<double>();
        var publishedEmptyStart = new List<double>();
        var publishedKeptStart = new List<double>();
        var gameIdle = new List<double>();
        var emptyIdle = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            var data = Path.Combine(Path.GetTempPath(), "banklife-window-measures", Guid.NewGuid().ToString("N"));
            // A fresh data folder: no settings file. The run leaves one behind as it closes, which the next run reads.
            publishedGameStart.Add(StartUp(display, publishedGame, "--exit-after-first-frame", "--data-dir", data));
            publishedEmptyStart.Add(StartUp(display, publishedEmpty, "--exit-after-first-frame"));
            if (!File.Exists(Path.Combine(data, BankLife.Game.SettingsFile.FileName)))
            {
                throw new InvalidOperationException("the game left no settings file in " + data);
            }

            publishedKeptStart.Add(StartUp(display, publishedGame, "--exit-after-first-frame", "--data-dir", data));
            gameStart.Add(StartUp(display, game, "--exit-after-first-frame", "--data-dir", data));
            emptyStart.Add(StartUp(display, empty, "--exit-after-first-frame"));
            gameIdle.Add(IdleCpu(display, idleSeconds, self, "window-child", "idle-game", data));
            emptyIdle.Add(IdleCpu(display, idleSeconds, empty));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "round {0}: start published {1:0} ms / {2:0} ms, built {3:0} ms / {4:0} ms; idle CPU {5:0.0} % / {6:0.0} % of a core (game / empty window); published with its settings file {7:0} ms",
                round + 1, publishedGameStart[^1], publishedEmptyStart[^1], gameStart[^1], emptyStart[^1], gameIdle[^1], emptyIdle[^1], publishedKeptStart[^1]));
            TryDelete(data);
        }

        Console.WriteLine();
        Console.WriteLine("| Measure | Game (median) | Empty window (median) | Ratio (median of the rounds' ratios) |");
        Console.WriteLine("|---|---|---|---|");
        Row("start to the first frame drawn, published (compiled ahead)", publishedGameStart, publishedEmptyStart, "{0:0} ms");
        Row("start to the first frame drawn, built (compiled as it runs)", gameStart, emptyStart, "{0:0} ms");
        Row("idle CPU, program + X server", gameIdle, emptyIdle, "{0:0.0} %");
        Console.WriteLine();
        Console.WriteLine("| Measure | Game with its settings file (median) | Game without one (median) | Ratio (median of the rounds' ratios) |");
        Console.WriteLine("|---|---|---|---|");
        Row("start to the first frame drawn, published, reading the settings file", publishedKeptStart, publishedGameStart, "{0:0} ms");

        var play = Path.Combine(Path.GetTempPath(), "banklife-window-measures", Guid.NewGuid().ToString("N"));
        Console.WriteLine();
        Console.WriteLine("scripted play (" + idleSeconds * 3 + " s, a button every 0.4 s, double speed, a save each game day):");
        Console.WriteLine(Play(display, idleSeconds * 3, self, play));
        TryDelete(play);
        return 0;
    }

    private static void Row(string measure, List<double> game, List<double> empty, string format)
    {
        var ratios = game.Zip(empty, (g, e) => g / e).ToList();
        Console.WriteLine("| " + measure + " | " + string.Format(CultureInfo.InvariantCulture, format, Median(game)) + " | "
            + string.Format(CultureInfo.InvariantCulture, format, Median(empty)) + " | "
            + string.Format(CultureInfo.InvariantCulture, "{0:0.00}× |", Median(ratios)));
    }

    /// <summary>Milliseconds from starting the program until it says its first frame is on the screen.</summary>
    internal static double StartUp(VirtualX display, string program, params string[] args)
    {
        using var process = display.Launch(program, args, readOutput: true);
        var clock = Stopwatch.StartNew();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith("first frame", StringComparison.Ordinal))
            {
                var elapsed = clock.Elapsed.TotalMilliseconds;
                process.WaitForExit(10_000);
                return elapsed;
            }
        }

        throw new InvalidOperationException(program + " ended without drawing a frame: " + process.StandardError.ReadToEnd());
    }

    /// <summary>Per cent of one core that the program and the X server use, over <paramref name="seconds"/> after 3 s of settling.</summary>
    private static double IdleCpu(VirtualX display, int seconds, string program, params string[] args)
    {
        using var process = display.Launch(program, args, readOutput: false);
        try
        {
            Thread.Sleep(3000);
            var before = CpuSeconds(process.Id) + CpuSeconds(display.ServerId);
            var clock = Stopwatch.StartNew();
            Thread.Sleep(seconds * 1000);
            var used = CpuSeconds(process.Id) + CpuSeconds(display.ServerId) - before;
            return used / clock.Elapsed.TotalSeconds * 100;
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static string Play(VirtualX display, int seconds, string self, string data)
    {
        using var process = display.Launch(self, ["window-child", "play-game", data, seconds.ToString(CultureInfo.InvariantCulture)], readOutput: true);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>User and system CPU seconds of a process and all its threads, from /proc.</summary>
    private static double CpuSeconds(int pid)
    {
        var stat = File.ReadAllText("/proc/" + pid + "/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // After the name: state is field 3, utime 14 and stime 15 (counted from 1 over the whole line).
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / 100.0;
    }

    internal static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[(sorted.Count / 2) - 1] + sorted[sorted.Count / 2]) / 2;
    }

    private static int Option(string[] args, string name, int fallback)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
    }

    private static string RepositoryRoot()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "BankLife.slnx")))
            {
                return directory.FullName;
            }
        }

        throw new InvalidOperationException("run from inside the repository");
    }

    private static void TryDelete(string directory)
    {
        try
        {
            Directory.Delete(directory, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
