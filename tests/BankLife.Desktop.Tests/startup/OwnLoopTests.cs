using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using BankLife.Benchmarks.Window;
using BankLife.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.StartUp;

/// <summary>
/// The game with its own loop, as a player starts it, on an X screen of its own, watched from outside the program: the
/// first picture it puts on the screen is the whole start screen, and while nothing moves it waits between frames
/// instead of spinning, its frames a sixtieth of a second apart.
/// </summary>
public sealed partial class OwnLoopTests(ITestOutputHelper output)
{
    private const double FrameMilliseconds = 1000.0 / 60;

    [SkippableFact]
    public void The_first_picture_on_the_screen_is_the_whole_start_screen_as_it_stays()
    {
        using var server = Server();
        using var watch = ScreenWatch.Open(server.Display, out var noWatch);
        Assert.True(watch is not null, noWatch);

        watch.Start(Stopwatch.GetTimestamp());
        IReadOnlyList<ScreenWatch.Picture> pictures;
        using (var game = StartGame(server.Display))
        {
            watch.WaitUntilStill(TimeSpan.FromSeconds(1.5), TimeSpan.FromSeconds(30));
            // Before the window goes with the game.
            pictures = watch.Stop();
            game.Kill();
            game.WaitForExit();
        }

        output.WriteLine("pictures seen: " + string.Join(", ", pictures.Select(p => p.Milliseconds.ToString("0", CultureInfo.InvariantCulture) + " ms")));
        Assert.True(pictures.Count >= 2, "the game never put anything on the screen");
        var settled = pictures[^1];
        // The screen fills the window from 0,0; inside the gold of 新游戏, right of its caption, beyond the 800×480
        // that MonoGame makes the window at first.
        Assert.Equal(BankLife.Desktop.Look.Theme.Gold, PixelAt(settled, watch.Width, 1060, 215));
        Assert.True(pictures[1].Pixels.AsSpan().SequenceEqual(settled.Pixels),
            $"the screen first showed a picture at {pictures[1].Milliseconds:0} ms that is not the start screen it showed from {ScreenWatch.FirstEqual(pictures, settled.Pixels)!.Milliseconds:0} ms");
    }

    [SkippableFact]
    public void Idle_on_the_start_screen_the_game_waits_between_frames_a_sixtieth_of_a_second_apart()
    {
        using var server = Server();
        string said;
        double cpu;
        double lateness;
        using (var game = StartGame(server.Display, "--frame-stats"))
        {
            var standard = game.StandardOutput.ReadToEndAsync();
            // Started, shown, its screens prepared: then three seconds on the start screen, where nothing moves.
            Thread.Sleep(TimeSpan.FromSeconds(4));
            var before = game.TotalProcessorTime;
            var clock = Stopwatch.StartNew();
            // Meanwhile, how late this machine wakes a thread that sleeps a frame: what the game's own waits get too.
            lateness = SleepLateness.P99(TimeSpan.FromSeconds(3));
            game.Refresh();
            cpu = (game.TotalProcessorTime - before) / clock.Elapsed * 100;
            using (var stop = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            {
                stop.WaitForExit();
            }

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "the game did not end on TERM");
            said = standard.Result;
        }

        output.WriteLine($"{cpu:0.0} % of a core; a sleeping thread woke up to {lateness:0.00} ms late (p99); {said}");
        var intervals = Intervals().Match(said);
        Assert.True(intervals.Success, "no frame statistics: " + said);
        var median = double.Parse(intervals.Groups["p50"].Value, CultureInfo.InvariantCulture);
        var p99 = double.Parse(intervals.Groups["p99"].Value, CultureInfo.InvariantCulture);
        // Waiting, it takes 2–3 % of a core here; MonoGame's own fixed step, which spins on the clock between frames
        // with short sleeps, took 16 %.
        Assert.True(cpu < 8, $"{cpu:0.0} % of a core on a screen where nothing moves");
        Assert.InRange(median, FrameMilliseconds - 1, FrameMilliseconds + 1);
        // Within 2 ms of a frame's time, beyond what the machine's own wake-ups add (other work on a busy machine).
        Assert.True(p99 <= FrameMilliseconds + 2 + lateness, $"frames began up to {p99} ms apart; a sleeping thread woke up to {lateness:0.00} ms late");
    }

    [GeneratedRegex(@"between starts p50 (?<p50>[0-9.]+) ms, p99 (?<p99>[0-9.]+) ms")]
    private static partial Regex Intervals();

    private static XvfbServer Server()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the displays are X servers of Linux");
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        // A screen the window fills exactly: it opens at 0,0, so screen points are window points.
        var server = XvfbServer.Start("1280x720x24", out var noServer);
        Assert.True(server is not null, noServer);
        return server;
    }

    /// <summary>The game's own program on <paramref name="display"/>, its data in a folder of its own (left to the system's temporary files).</summary>
    private static Process StartGame(string display, params string[] options)
    {
        var (program, before) = GameProgram.Command;
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in before)
        {
            start.ArgumentList.Add(argument);
        }

        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(Directory.CreateTempSubdirectory("banklife-own-loop-").FullName);
        foreach (var option in options)
        {
            start.ArgumentList.Add(option);
        }

        start.Environment["DISPLAY"] = display;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment.Remove("WAYLAND_DISPLAY");
        var game = Process.Start(start)!;
        _ = game.StandardError.ReadToEndAsync();
        return game;
    }

    private static Microsoft.Xna.Framework.Color PixelAt(ScreenWatch.Picture picture, int width, int x, int y)
    {
        // A 24-bit screen keeps a pixel in 32 bits: blue, green, red, unused.
        var at = ((y * width) + x) * 4;
        return new Microsoft.Xna.Framework.Color(picture.Pixels[at + 2], picture.Pixels[at + 1], picture.Pixels[at]);
    }
}
