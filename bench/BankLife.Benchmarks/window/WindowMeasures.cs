using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace BankLife.Benchmarks.Window;

/// <summary>
/// The window's figures, each beside its floor and measured paired: the game and the empty MonoGame window with the
/// game's font (bench/BankLife.EmptyWindow), one after the other in every round, on the same virtual display.
/// <list type="bullet">
/// <item>start-up: the program started until the X screen first shows the picture it settles on (read from outside
/// the program, about every 2 ms), published (compiled ahead, as players run it) and built; whether the first
/// picture the program put on the screen was already that one; and published again on the data folder the first run
/// left its settings file in, beside the run without one;</item>
/// <item>idle: the CPU the program and the X server use per second once settled, the game on its start screen and on
/// the main screen with the clock at 1× and 2×, beside the published empty window; how evenly its frames begin; what
/// a frame not drawn allocates;</item>
/// <item>memory: the resident and anonymous memory after a minute, the game on its main screen, beside the published
/// empty window;</item>
/// <item>a scripted play through the window's own loop, with its frame statistics, Present included;</item>
/// <item>the font atlas: the same play at 1920×1080 with pages of 512, 1024 and 2048 pixels, the first frame's time,
/// the pages in use and the memory after every screen was shown.</item>
/// </list>
/// The game's window runs in this program (window-child), published as the game is (out/bench).
/// </summary>
public static partial class WindowMeasures
{
    private const double FrameTarget = 1000.0 / 60;

    public static int Run(string[] args)
    {
        var rounds = Option(args, "--rounds", 7);
        var idleSeconds = Option(args, "--idle-seconds", 10);
        var settleSeconds = Option(args, "--settle-seconds", 10);
        var memorySeconds = Option(args, "--memory-seconds", 60);
        var memoryRounds = Option(args, "--memory-rounds", 3);
        var playSeconds = Option(args, "--play-seconds", 75);
        var atlasRounds = Option(args, "--atlas-rounds", 3);
        // --only startup, idle, memory, play or atlas: one part alone.
        var only = Array.IndexOf(args, "--only") is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        bool Measures(string part) => only is null || only == part;
        var root = RepositoryRoot();
        var game = Path.Combine(root, "src", "BankLife.Desktop", "bin", "Release", "net10.0", "BankLife.dll");
        var empty = Path.Combine(root, "bench", "BankLife.EmptyWindow", "bin", "Release", "net10.0", "BankLife.EmptyWindow.dll");
        var publishedGame = Path.Combine(root, "out", "game", "BankLife.dll");
        var publishedEmpty = Path.Combine(root, "out", "empty-window", "BankLife.EmptyWindow.dll");
        // The game's own loop in the measures' child modes, compiled ahead as the published game is.
        var self = Path.Combine(root, "out", "bench", "BankLife.Benchmarks.dll");
        foreach (var (program, how) in new[]
        {
            (game, "dotnet build -c Release BankLife.slnx"),
            (empty, "dotnet build -c Release BankLife.slnx"),
            (publishedGame, "dotnet publish src/BankLife.Desktop -o out/game"),
            (publishedEmpty, "dotnet publish bench/BankLife.EmptyWindow -o out/empty-window"),
            (self, "dotnet publish bench/BankLife.Benchmarks -o out/bench"),
        })
        {
            if (!File.Exists(program))
            {
                Console.Error.WriteLine("make it first (" + how + "): " + program);
                return 1;
            }
        }

        using var display = VirtualX.Start();
        Console.WriteLine($"display {display.Name}; {Environment.ProcessorCount} processors; {rounds} rounds, idle {idleSeconds} s each after {settleSeconds} s");

        var measures = new Dictionary<string, (List<double> Game, List<double> Floor)>();
        void Pair(string name, double gameFigure, double floorFigure)
        {
            if (!measures.TryGetValue(name, out var pair))
            {
                measures[name] = pair = (new List<double>(), new List<double>());
            }

            pair.Game.Add(gameFigure);
            pair.Floor.Add(floorFigure);
        }

        var firstWhole = (Game: 0, Floor: 0);
        var kept = new List<(double With, double Without)>();
        var intervals = new List<(string Screen, double P50, double P99, double Lateness)>();
        var idleAllocations = new List<long>();
        for (var round = 0; round < rounds; round++)
        {
            var data = Path.Combine(Path.GetTempPath(), "banklife-window-measures", Guid.NewGuid().ToString("N"));
            if (Measures("startup"))
            {
                // A fresh data folder: no settings file. The run leaves one behind as it closes, which the next run reads.
                var publishedGameStart = StartUp(display, publishedGame, "--data-dir", data);
                var publishedEmptyStart = StartUp(display, publishedEmpty);
                if (!File.Exists(Path.Combine(data, BankLife.Game.SettingsFile.FileName)))
                {
                    throw new InvalidOperationException("the game left no settings file in " + data);
                }

                var publishedKeptStart = StartUp(display, publishedGame, "--data-dir", data);
                kept.Add((publishedKeptStart.Settled, publishedGameStart.Settled));
                var builtGameStart = StartUp(display, game, "--data-dir", data);
                var builtEmptyStart = StartUp(display, empty);
                Pair("start to the settled start screen, published", publishedGameStart.Settled, publishedEmptyStart.Settled);
                Pair("start to the settled start screen, built", builtGameStart.Settled, builtEmptyStart.Settled);
                firstWhole.Game += publishedGameStart.FirstShownWhole ? 1 : 0;
                firstWhole.Floor += publishedEmptyStart.FirstShownWhole ? 1 : 0;
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                    "round {0}: start published {1:0} / {2:0} ms (first shown whole: {3} / {4}), built {5:0} / {6:0} ms (game / empty window); published with its settings file {7:0} ms",
                    round + 1, publishedGameStart.Settled, publishedEmptyStart.Settled, publishedGameStart.FirstShownWhole, publishedEmptyStart.FirstShownWhole,
                    builtGameStart.Settled, builtEmptyStart.Settled, publishedKeptStart.Settled));
            }

            if (!Measures("idle"))
            {
                continue;
            }

            // Both published, the game's window in this program published as the game is.
            var emptyIdle = Idle(display, settleSeconds, idleSeconds, publishedEmpty, "--seconds", (settleSeconds + idleSeconds + 2).ToString(CultureInfo.InvariantCulture));
            var line = new List<string>();
            foreach (var (mode, name) in new[] { ("idle-start", "start screen"), ("idle-main", "main screen at 1×"), ("idle-main-2x", "main screen at 2×") })
            {
                var seen = Idle(display, settleSeconds, idleSeconds, self, "window-child", mode, data, (settleSeconds + idleSeconds + 2).ToString(CultureInfo.InvariantCulture));
                Pair("idle CPU, program + X server, " + name, seen.Cpu, emptyIdle.Cpu);
                intervals.Add((name, seen.IntervalP50, seen.IntervalP99, seen.Lateness));
                idleAllocations.Add(seen.MostAllocated);
                line.Add(string.Format(CultureInfo.InvariantCulture, "{0} {1:0.0} %", name, seen.Cpu));
                TryDelete(data);
            }

            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "round {0}: idle CPU {1} / empty window {2:0.0} % of a core",
                round + 1, string.Join(", ", line), emptyIdle.Cpu));
        }

        // Memory is not timing: the two programs run side by side, each on a display of its own.
        using (var second = Measures("memory") ? VirtualX.Start() : null)
        {
            for (var round = 0; second is not null && round < memoryRounds; round++)
            {
                var data = Path.Combine(Path.GetTempPath(), "banklife-window-measures", Guid.NewGuid().ToString("N"));
                var gameMemory = Task.Run(() => MemoryAfter(display, memorySeconds, self, "window-child", "idle-main", data, (memorySeconds + 5).ToString(CultureInfo.InvariantCulture)));
                var emptyMemory = Task.Run(() => MemoryAfter(second, memorySeconds, publishedEmpty, "--seconds", (memorySeconds + 5).ToString(CultureInfo.InvariantCulture)));
                Pair($"resident memory after {memorySeconds} s, main screen (MiB)", gameMemory.Result.Resident, emptyMemory.Result.Resident);
                Pair($"anonymous memory after {memorySeconds} s, main screen (MiB)", gameMemory.Result.Anonymous, emptyMemory.Result.Anonymous);
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "memory round {0}: resident {1:0.0} / {2:0.0} MiB, anonymous {3:0.0} / {4:0.0} MiB",
                    round + 1, gameMemory.Result.Resident, emptyMemory.Result.Resident, gameMemory.Result.Anonymous, emptyMemory.Result.Anonymous));
                TryDelete(data);
            }
        }

        Console.WriteLine();
        Console.WriteLine("| Measure | Game (median) | Empty window (median) | Ratio (median of the rounds' ratios) |");
        Console.WriteLine("|---|---|---|---|");
        foreach (var (name, (gameFigures, floorFigures)) in measures)
        {
            var unit = name.StartsWith("start", StringComparison.Ordinal) ? "{0:0} ms" : name.Contains("MiB", StringComparison.Ordinal) ? "{0:0.0}" : "{0:0.0} %";
            Row(name, gameFigures, floorFigures, unit);
        }

        if (Measures("startup"))
        {
            Console.WriteLine($"| the first picture on the screen is the settled start screen, published | {firstWhole.Game} of {rounds} rounds | {firstWhole.Floor} of {rounds} rounds | |");
        }

        foreach (var screen in intervals.Select(i => i.Screen).Distinct())
        {
            var of = intervals.Where(i => i.Screen == screen).ToList();
            var p99 = Median(of.Select(i => i.P99).ToList());
            var lateness = Median(of.Select(i => i.Lateness).ToList());
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "| time between frame starts, idle, {0} | p50 {1:0.00} ms, p99 {2:0.00} ms (worst round {3:0.00} ms) | target {4:0.00} ms; a thread sleeping 16 ms meanwhile woke up to {5:0.00} ms late (p99) | p99 {6:+0.00;-0.00} ms, beyond the machine's lateness {7:+0.00;-0.00} ms |",
                screen, Median(of.Select(i => i.P50).ToList()), p99, of.Max(i => i.P99), FrameTarget, lateness, p99 - FrameTarget, p99 - FrameTarget - lateness));
        }

        if (idleAllocations.Count > 0)
        {
            Console.WriteLine($"| bytes allocated by a frame not drawn, idle (most in any frame of any run) | {idleAllocations.Max()} B | 0 B | |");
        }

        if (kept.Count > 0)
        {
            Console.WriteLine();
            Console.WriteLine("| Measure | Game with its settings file (median) | Game without one (median) | Ratio (median of the rounds' ratios) |");
            Console.WriteLine("|---|---|---|---|");
            Row("start to the settled start screen, published, reading the settings file", kept.Select(k => k.With).ToList(), kept.Select(k => k.Without).ToList(), "{0:0} ms");
        }

        if (Measures("play"))
        {
            var play = Path.Combine(Path.GetTempPath(), "banklife-window-measures", Guid.NewGuid().ToString("N"));
            Console.WriteLine();
            Console.WriteLine($"scripted play ({playSeconds} s: a new game made on the creation screen, days at 2×, every screen opened, the sign-in):");
            Console.WriteLine(Play(display, self, ["window-child", "play", play, playSeconds.ToString(CultureInfo.InvariantCulture)]));
            TryDelete(play);
        }

        if (Measures("atlas"))
        {
            Console.WriteLine();
            Console.WriteLine("font atlas (the play at 1920×1080, every screen shown, measured after 30 s):");
            var seen = new Dictionary<int, List<Match>>();
            for (var round = 0; round < atlasRounds; round++)
            {
                foreach (var side in new[] { 512, 1024, 2048 })
                {
                    var data = Path.Combine(Path.GetTempPath(), "banklife-window-measures", Guid.NewGuid().ToString("N"));
                    var said = Play(display, self, ["window-child", "atlas", data, "30", side.ToString(CultureInfo.InvariantCulture)]);
                    Console.WriteLine("round " + (round + 1) + ": " + said.Split('\n')[0]);
                    if (AtlasLine().Match(said) is { Success: true } line)
                    {
                        (seen.TryGetValue(side, out var lines) ? lines : seen[side] = new List<Match>()).Add(line);
                    }

                    TryDelete(data);
                }
            }

            Console.WriteLine("| atlas page | first frame (median) | pages at 1920×1080 | resident (median) | anonymous (median) |");
            Console.WriteLine("|---|---|---|---|---|");
            foreach (var (side, lines) in seen)
            {
                double MedianOf(string group) => Median(lines.Select(l => Number(l.Groups[group].Value)).ToList());
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "| {0} × {0} | {1:0} ms | {2} | {3:0.0} MiB | {4:0.0} MiB |",
                    side, MedianOf("first"), string.Join(", ", lines.Select(l => l.Groups["pages"].Value).Distinct()), MedianOf("resident"), MedianOf("anonymous")));
            }
        }

        return 0;
    }

    private static void Row(string measure, List<double> game, List<double> floor, string format)
    {
        var ratios = game.Zip(floor, (g, e) => g / e).ToList();
        Console.WriteLine("| " + measure + " | " + string.Format(CultureInfo.InvariantCulture, format, Median(game)) + " | "
            + string.Format(CultureInfo.InvariantCulture, format, Median(floor)) + " | "
            + string.Format(CultureInfo.InvariantCulture, "{0:0.00}× |", Median(ratios)));
    }

    /// <summary>What the screen showed as a program started.</summary>
    /// <param name="Settled">Milliseconds from the start until the screen first showed the picture it then kept.</param>
    /// <param name="FirstShownWhole">Whether the first picture the program put on the screen was that one.</param>
    internal sealed record StartUpSeen(double Settled, bool FirstShownWhole);

    /// <summary>Starts the program, watches the X screen until it has been still for 1.5 s, and ends the program.</summary>
    internal static StartUpSeen StartUp(VirtualX display, string program, params string[] args)
    {
        using var watch = OpenWatch(display);
        var origin = Stopwatch.GetTimestamp();
        watch.Start(origin);
        using var process = display.Launch(program, args, readOutput: false);
        watch.WaitUntilStill(TimeSpan.FromSeconds(1.5), TimeSpan.FromSeconds(30));
        var pictures = watch.Stop();
        // Closed as the system closes a program, so the game closes its window as the player would (and keeps its settings).
        using (var stop = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            stop.WaitForExit();
        }

        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        // The screen goes back to its own before the next program starts.
        Thread.Sleep(300);
        if (pictures.Count < 2)
        {
            throw new InvalidOperationException(program + " never showed anything");
        }

        var settled = pictures[^1];
        var first = ScreenWatch.FirstEqual(pictures, settled.Pixels)!;
        return new StartUpSeen(first.Milliseconds, ReferenceEquals(first, pictures[1]));
    }

    /// <summary>The screen watch, asked again for a second when the server is slow to take one more client.</summary>
    private static ScreenWatch OpenWatch(VirtualX display)
    {
        string? why = null;
        for (var attempt = 0; attempt < 10; attempt++)
        {
            var watch = ScreenWatch.Open(display.Name, out why);
            if (watch is not null)
            {
                return watch;
            }

            Thread.Sleep(100);
        }

        throw new InvalidOperationException(why + (display.Running ? "" : " (the X server has ended)"));
    }

    /// <param name="Lateness">The 99th percentile of how much later than asked a thread sleeping 16 ms woke meanwhile, in milliseconds.</param>
    private sealed record IdleSeen(double Cpu, double IntervalP50, double IntervalP99, long MostAllocated, double Lateness);

    /// <summary>
    /// Per cent of one core that the program and the X server use over <paramref name="seconds"/>, after
    /// <paramref name="settle"/> seconds of settling (the new game's notices gone, its screens prepared, the runtime done
    /// compiling what runs often); the program ends by itself a little later and tells its frames.
    /// </summary>
    private static IdleSeen Idle(VirtualX display, int settle, int seconds, string program, params string[] args)
    {
        using var process = display.Launch(program, args, readOutput: true);
        var output = process.StandardOutput.ReadToEndAsync();
        try
        {
            Thread.Sleep(settle * 1000);
            var before = CpuSeconds(process.Id) + CpuSeconds(display.ServerId);
            var clock = Stopwatch.StartNew();
            // Meanwhile, how late this machine wakes a thread that sleeps for 16 ms: the floor of the frames' spacing.
            var lateness = SleepLateness.P99(TimeSpan.FromSeconds(seconds));
            var used = CpuSeconds(process.Id) + CpuSeconds(display.ServerId) - before;
            var cpu = used / clock.Elapsed.TotalSeconds * 100;
            if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            {
                throw new InvalidOperationException(program + " did not end by itself");
            }

            var stats = StatsLine().Match(output.Result);
            return stats.Success
                ? new IdleSeen(cpu, Number(stats.Groups["p50"].Value), Number(stats.Groups["p99"].Value), long.Parse(stats.Groups["most"].Value, CultureInfo.InvariantCulture), lateness)
                : new IdleSeen(cpu, 0, 0, 0, lateness);
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            process.WaitForExit();
        }
    }

    [GeneratedRegex(@"first frame (?<first>[0-9]+) ms; (?<pages>[0-9]+) pages at .* resident (?<resident>[0-9.]+) MiB, anonymous (?<anonymous>[0-9.]+) MiB")]
    private static partial Regex AtlasLine();

    [GeneratedRegex(@"between starts p50 (?<p50>[0-9.]+) ms, p99 (?<p99>[0-9.]+) ms; a skipped frame allocates [0-9]+ B on average, (?<most>[0-9]+) B at most")]
    private static partial Regex StatsLine();

    /// <summary>The program's resident and anonymous memory in MiB after <paramref name="seconds"/>.</summary>
    private static (double Resident, double Anonymous) MemoryAfter(VirtualX display, int seconds, string program, params string[] args)
    {
        using var process = display.Launch(program, args, readOutput: false);
        try
        {
            Thread.Sleep(seconds * 1000);
            var status = File.ReadAllLines("/proc/" + process.Id + "/status");
            double Field(string name) => long.Parse(status.First(l => l.StartsWith(name + ":", StringComparison.Ordinal))[(name.Length + 1)..].Trim().Split(' ')[0],
                CultureInfo.InvariantCulture) / 1024.0;
            return (Field("VmRSS"), Field("RssAnon"));
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }

    private static string Play(VirtualX display, string self, string[] args)
    {
        using var process = display.Launch(self, args, readOutput: true);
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

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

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
