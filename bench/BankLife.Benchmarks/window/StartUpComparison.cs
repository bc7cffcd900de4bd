using System.Globalization;

namespace BankLife.Benchmarks.Window;

/// <summary>
/// The start-up of several builds of the game and of the empty window side by side, for choosing how the release
/// archives are compiled: every round starts each program once, in turn, on the same virtual display, and each ratio
/// is the median of the rounds' own ratios.
///   BankLife.Benchmarks start-up --rounds 9 NAME=PROGRAM ...   (PROGRAM: a .dll run by dotnet, or an executable)
/// </summary>
public static class StartUpComparison
{
    public static int Run(string[] args)
    {
        var rounds = 9;
        var programs = new List<(string Name, string Path)>();
        for (var i = 1; i < args.Length; i++)
        {
            if (args[i] == "--rounds" && i + 1 < args.Length)
            {
                rounds = int.Parse(args[++i], CultureInfo.InvariantCulture);
            }
            else if (args[i].Split('=', 2) is [var name, var path] && File.Exists(path))
            {
                programs.Add((name, path));
            }
            else
            {
                Console.Error.WriteLine("not NAME=PROGRAM of a file that exists: " + args[i]);
                return 1;
            }
        }

        if (programs.Count == 0)
        {
            Console.Error.WriteLine("usage: start-up [--rounds N] NAME=PROGRAM ...");
            return 1;
        }

        using var display = VirtualX.Start();
        Console.WriteLine($"display {display.Name}; {Environment.ProcessorCount} processors; {rounds} rounds");
        var times = programs.Select(_ => new List<double>()).ToList();
        for (var round = 0; round < rounds; round++)
        {
            var data = Path.Combine(Path.GetTempPath(), "banklife-start-up", Guid.NewGuid().ToString("N"));
            for (var p = 0; p < programs.Count; p++)
            {
                // The empty window takes no data folder; the game gets a fresh one every round. Each is timed from the
                // X screen's own pixels, to the first picture equal to the one it settles on.
                string[] options = programs[p].Path.Contains("EmptyWindow", StringComparison.Ordinal) ? [] : ["--data-dir", data];
                times[p].Add(WindowMeasures.StartUp(display, programs[p].Path, options).Settled);
            }

            Console.WriteLine("round " + (round + 1) + ": " + string.Join(", ",
                programs.Select((program, p) => string.Create(CultureInfo.InvariantCulture, $"{program.Name} {times[p][^1]:0} ms"))));
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }

        Console.WriteLine();
        Console.WriteLine("| Program | start to first frame (median) | " + string.Join(" | ", programs.Select(p => "÷ " + p.Name)) + " |");
        Console.WriteLine("|---|---|" + string.Concat(programs.Select(_ => "---|")));
        for (var a = 0; a < programs.Count; a++)
        {
            var ratios = programs.Select((_, b) => WindowMeasures.Median(times[a].Zip(times[b], (x, y) => x / y).ToList()));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {programs[a].Name} | {WindowMeasures.Median(times[a]):0} ms | ")
                + string.Join(" | ", ratios.Select(r => r.ToString("0.00", CultureInfo.InvariantCulture) + "×")) + " |");
        }

        return 0;
    }
}
