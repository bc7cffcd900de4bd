/*
 * Runs the game as a separate process on a temporary data folder with a prepared settings file,
 * and judges it by what it prints and what it leaves in that folder. Each test writes the file,
 * calls RunGame, matches the reported window size, then reads the folder again. RunGame brings up
 * a virtual X display, waits for the game to exit after its first frame and returns its output.
 * The folder outlives the process, because it is disposed only when the test ends.
 */
using System.Diagnostics;
using System.Text;
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Controls;

/// <summary>The game's own program, started twice on one data folder: the window opens as the settings file left it.</summary>
public sealed class KeptSettingsWindowTests(ITestOutputHelper output)
{
    /// <summary>Fullscreen on a screen without a window manager covers the screen itself (1920×1080 here).</summary>
    [SkippableTheory]
    [InlineData("false", "1000×700")]
    [InlineData("true", "1920×1080")]
    public void The_window_opens_as_the_settings_file_keeps_it_and_leaves_the_file_as_it_was(string fullScreen, string drawnAt)
    {
        using var run = new Folder();
        var kept = "# 银行人生的设置\nversion=1\nmusic_volume=0.3\neffects_volume=0.6\nfullscreen=" + fullScreen
            + "\nwindow_width=1000\nwindow_height=700\nrise_fall_colours=blue-up\n";
        File.WriteAllText(run.Settings, kept, new UTF8Encoding(false));

        // The pattern is anchored at both ends and RunGame joins both output streams, so one extra
        // line, such as a warning, fails the match too.
        Assert.Matches(@"^first frame \d+ ms at " + drawnAt + "$", RunGame(run.Path));

        // Nothing changed in the run, so nothing was written: the file is the player's, byte for byte.
        Assert.Equal(kept, File.ReadAllText(run.Settings));
        Assert.False(File.Exists(System.IO.Path.Combine(run.Path, "errors.log")), "the settings were taken for damaged");
    }

    [SkippableFact]
    public void A_damaged_settings_file_opens_the_window_at_its_own_size_says_so_in_the_error_log_and_is_whole_after()
    {
        using var run = new Folder();
        // Only the width is unreadable, yet the height of 700 is not kept either: the window is
        // expected at 1280×720, not 1280×700.
        File.WriteAllText(run.Settings, "version=1\nwindow_width=wide\nwindow_height=700\n");

        Assert.Matches(@"^first frame \d+ ms at 1280×720$", RunGame(run.Path));

        Assert.Contains("window_width", File.ReadAllText(System.IO.Path.Combine(run.Path, "errors.log")), StringComparison.Ordinal);
        // Reading the file again without problems shows that the game replaced the bad line on
        // disk, not just in memory.
        var read = SettingsFile.Read(run.Path);
        Assert.Empty(read.Problems);
        Assert.Equal((1280, 720), (read.Settings.窗口宽, read.Settings.窗口高));
    }

    /// <summary>Runs the game on <paramref name="data"/> until its first frame is drawn; what it printed, trimmed.</summary>
    private string RunGame(string data)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the displays are X servers of Linux");
        using var server = XvfbServer.Start("1920x1080x24", out var noServer);
        Skip.If(server is null, noServer);
        var (program, before) = GameProgram.Command;
        var start = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in before.Concat(["--data-dir", data, "--exit-after-first-frame"]))
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["DISPLAY"] = server.Display;
        // With a Wayland display inherited from the session, the window could open there instead
        // of on the virtual screen.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        using var game = Process.Start(start)!;
        // Both streams are drained while the game runs; a full pipe would block it until the
        // timeout.
        var error = game.StandardError.ReadToEndAsync();
        var standard = game.StandardOutput.ReadToEndAsync();
        var ended = game.WaitForExit(TimeSpan.FromSeconds(60));
        if (!ended)
        {
            game.Kill(entireProcessTree: true);
        }

        // Kill does not wait for the process to end, and ExitCode throws while it is still
        // running.
        game.WaitForExit();
        var said = (standard.Result + error.Result).Trim();
        output.WriteLine($"exit {game.ExitCode}: {said}");
        // Checked only after the output is logged, so a run that hangs still shows what it
        // printed.
        Assert.True(ended, "the game was still running after 60 s");
        Assert.Equal(0, game.ExitCode);
        return said;
    }

    private sealed class Folder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("banklife-kept-settings-").FullName;

        public string Settings => System.IO.Path.Combine(Path, SettingsFile.FileName);

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
