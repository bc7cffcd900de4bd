using System.Diagnostics;
using BankLife.Desktop.Tests.Support;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The real game started as a player starts it, in a child process, where the window cannot open.</summary>
public sealed class StartupTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData(null, "DISPLAY and WAYLAND_DISPLAY are not set")]
    // A display that is named but not there: SDL falls back to its off-screen driver, which draws nowhere.
    [InlineData(":4242", "DISPLAY=:4242 cannot be reached")]
    public void Without_a_display_the_game_ends_at_once_saying_what_is_missing_and_what_to_install(string? display, string why)
    {
        var runtime = Directory.CreateTempSubdirectory("banklife-runtime-");
        var (code, message) = RunGame(new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = null,
            // Wayland's library looks here for a compositor, and finds none, quietly.
            ["XDG_RUNTIME_DIR"] = runtime.FullName,
        });
        runtime.Delete(recursive: true);

        Assert.Equal(1, code);
        Assert.DoesNotContain('\n', message);
        Assert.Contains("no X11 or Wayland display (" + why + ")", message);
        Assert.Contains("apt-get install xvfb", message);
    }

    /// <summary>The command line is read while the window is being made: what it says still comes first, and alone.</summary>
    [SkippableTheory]
    [InlineData(false, "--help", 0, "Usage:")]
    [InlineData(false, "--no-such-option", 1, "--no-such-option")]
    [InlineData(true, "--help", 0, "Usage:")]
    [InlineData(true, "--no-such-option", 1, "--no-such-option")]
    public void What_was_typed_ends_the_game_before_its_window_is_shown_with_a_display_or_without(bool display, string option, int exitCode, string said)
    {
        using var server = display ? XvfbServer.Start("1280x720x24", out _) : null;
        Skip.If(display && server is null, "no X server to start here");

        var (code, message) = RunGame(new Dictionary<string, string?>
        {
            ["DISPLAY"] = server?.Display,
            ["WAYLAND_DISPLAY"] = null,
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
        }, option, "--exit-after-first-frame");

        Assert.Equal(exitCode, code);
        Assert.Contains(said, message);
        Assert.DoesNotContain("first frame", message);
        Assert.DoesNotContain("cannot start", message);
    }

    /// <summary>The version printed is the one the start screen shows, as set for the build, without the commit.</summary>
    [SkippableFact]
    public void The_version_printed_is_the_start_screen_s()
    {
        var (code, message) = RunGame(new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null }, "--version");

        Assert.Equal(0, code);
        Assert.Equal(BankLife.Desktop.Look.GameVersion.Text, message);
        Assert.Matches(@"^\d+\.\d+\.\d+$", message);
    }

    /// <summary>
    /// Started with no console to read (as the menu entry and the macOS bundle start it), a mistake typed is shown in
    /// SDL's message box as well as printed, and the game ends only once the player has closed the box.
    /// </summary>
    [SkippableFact]
    public void With_no_console_to_read_a_mistake_typed_is_shown_in_a_message_box_too_and_the_game_ends_once_it_is_closed()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("800x600x24", out var noServer);
        Assert.True(server is not null, noServer);
        // The box comes up across the middle of the screen, its height as its text needs.
        var column = Enumerable.Range(1, 59).Select(row => new Microsoft.Xna.Framework.Point(400, row * 10)).ToList();
        var bare = XScreen.PixelAt(server.Display, column[0]);
        Microsoft.Xna.Framework.Point? box = null;
        var waitedForTheBox = false;

        var (code, message) = RunGame(new Dictionary<string, string?>
        {
            ["DISPLAY"] = server.Display,
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            [Native.SystemMessageBox.Variable] = "1",
        }, ["--no-such-option"], game =>
        {
            var clock = Stopwatch.StartNew();
            while (box is null && clock.Elapsed < TimeSpan.FromSeconds(15) && !game.HasExited)
            {
                box = column.Select(at => (Microsoft.Xna.Framework.Point?)at).FirstOrDefault(at => XScreen.PixelAt(server.Display, at!.Value) != bare);
                waitedForTheBox = box is not null && !game.HasExited;
                Thread.Sleep(100);
            }

            using var keyboard = XKeyboard.Open(out _, server.Display);
            using var pointer = XPointer.Open(out _, server.Display);
            if (box is { } inBox && keyboard is not null && pointer is not null)
            {
                // X gives the key to the window under the pointer: the box.
                pointer.MoveTo(inBox);
                Thread.Sleep(200);
                keyboard.Tap("Return");
            }
        });

        Assert.True(box is not null, "no message box came up in the middle of the screen");
        Assert.True(waitedForTheBox, "the game ended with its message box still up");
        Assert.Equal(1, code);
        Assert.Contains("--no-such-option", message);
    }

    [SkippableFact]
    public void On_an_8_bit_screen_without_OpenGL_the_game_ends_at_once_saying_what_is_missing_and_what_to_install()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("1280x720x8", out var noServer);
        Assert.True(server is not null, noServer);

        var (code, message) = RunGame(new Dictionary<string, string?> { ["DISPLAY"] = server.Display });

        Assert.Equal(1, code);
        Assert.DoesNotContain('\n', message);
        Assert.Contains("no usable OpenGL", message);
        Assert.Contains("apt-get install libgl1 libgl1-mesa-dri", message);
    }

    /// <summary>
    /// Without Mesa's driver files libGL falls back to an OpenGL the X server refuses, and Xlib's own handler would
    /// print the error over eight lines and end the program: the game says in one line which driver is missing.
    /// </summary>
    [SkippableFact]
    public void Without_Mesa_s_driver_files_the_game_ends_at_once_naming_the_driver_in_one_line()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("1280x720x24", out var noServer);
        Assert.True(server is not null, noServer);
        var nowhere = Path.Combine(Path.GetTempPath(), "banklife-no-dri-" + Guid.NewGuid().ToString("N"));

        var (code, message) = RunGame(new Dictionary<string, string?>
        {
            ["DISPLAY"] = server.Display,
            ["LIBGL_ALWAYS_SOFTWARE"] = "1",
            // Where Mesa's loader looks for its drivers: a folder that is not there, as if libgl1-mesa-dri were missing.
            ["LIBGL_DRIVERS_PATH"] = nowhere,
        }, "--exit-after-first-frame");

        Assert.Equal(1, code);
        Assert.DoesNotContain('\n', message);
        Assert.Contains("no usable OpenGL on this display (Mesa's OpenGL driver swrast_dri.so could not be loaded from " + nowhere + ")", message);
        Assert.Contains("apt-get install libgl1 libgl1-mesa-dri", message);
    }

    /// <summary>A video driver without a screen asked for by name is said to be the cause, not a display that is there.</summary>
    [SkippableFact]
    public void With_SDL_asked_for_its_dummy_video_driver_the_game_says_so_in_one_line_not_that_the_display_is_unreachable()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("1280x720x24", out var noServer);
        Assert.True(server is not null, noServer);

        var (code, message) = RunGame(new Dictionary<string, string?>
        {
            ["DISPLAY"] = server.Display,
            ["SDL_VIDEODRIVER"] = "dummy",
        }, "--exit-after-first-frame");

        Assert.Equal(1, code);
        Assert.DoesNotContain('\n', message);
        Assert.Contains("cannot start: SDL_VIDEODRIVER=dummy asks SDL for a video driver that shows no window; unset SDL_VIDEODRIVER", message);
        Assert.DoesNotContain("cannot be reached", message);
    }

    [SkippableFact]
    public void With_its_own_loop_the_game_draws_its_first_frame_at_the_window_s_size_and_tells_its_frames()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("1920x1080x24", out var noServer);
        Assert.True(server is not null, noServer);

        var (code, message) = RunGame(new Dictionary<string, string?> { ["DISPLAY"] = server.Display, ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
            "--exit-after-first-frame", "--frame-stats");

        Assert.Equal(0, code);
        // Two frames: the first presented before the window is shown, and the one the screen shows.
        Assert.Matches(@"^first frame \d+ ms at 1280×720\r?\nframes: 2 drawn, \d+ skipped; first frame", message);
    }

    [SkippableFact]
    public void With_its_own_loop_the_screen_shows_the_whole_start_screen_not_a_first_frame_cropped_to_the_window_s_first_size()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        // A screen the window fills exactly: it opens at 0,0, so screen points are window points.
        using var server = XvfbServer.Start("1280x720x24", out var noServer);
        Assert.True(server is not null, noServer);
        // Inside the gold of 新游戏, right of its caption: beyond the 800×480 MonoGame makes the window at first.
        var newGame = new Microsoft.Xna.Framework.Point(1060, 215);
        Microsoft.Xna.Framework.Color? seen = null;

        RunGame(new Dictionary<string, string?> { ["DISPLAY"] = server.Display, ["LIBGL_ALWAYS_SOFTWARE"] = "1" }, [], game =>
        {
            // Nothing on the start screen changes by itself: what is on the screen after a while stays there.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(15) && seen != BankLife.Desktop.Look.Theme.Gold)
            {
                Thread.Sleep(250);
                seen = XScreen.PixelAt(server.Display, newGame);
            }

            Thread.Sleep(1000);
            seen = XScreen.PixelAt(server.Display, newGame);
            using var stop = Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            stop.WaitForExit();
        });

        Assert.Equal(BankLife.Desktop.Look.Theme.Gold, seen);
    }

    [SkippableFact]
    public void F11_without_a_window_manager_fills_the_whole_1920x1080_screen_with_the_start_screen_and_F11_again_gives_back_the_window()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("1920x1080x24", out var noServer);
        Assert.True(server is not null, noServer);
        // The window opens at 1280×720 in the middle of the screen. 新游戏 windowed: near its left end, where the
        // fullscreen start screen has none of its gold (so the window is seen back at its size, not still fullscreen);
        // fullscreen: right of its caption, at the scale of 1920×1080, laid out for the room that size gives.
        var windowed = new Microsoft.Xna.Framework.Point(320 + 815, 180 + 215);
        var scale = BankLife.Desktop.Layout.Room.ScaleFor(1920, 1080);
        var newGame = BankLife.Desktop.Layout.Screens.StartScreen.In(BankLife.Desktop.Layout.Room.For(1920, 1080, scale)).Slots
            .Single(slot => slot.SceneName == BankLife.Game.ButtonNames.开始界面_新游戏).Area;
        var fullscreen = new Microsoft.Xna.Framework.Point((int)((newGame.Right - 40) * scale), (int)(newGame.Center.Y * scale));
        var corners = new[] { new Microsoft.Xna.Framework.Point(4, 4), new Microsoft.Xna.Framework.Point(1915, 1075) };
        var gold = BankLife.Desktop.Look.Theme.Gold;
        var seen = new Dictionary<string, Microsoft.Xna.Framework.Color?>();

        RunGame(new Dictionary<string, string?> { ["DISPLAY"] = server.Display, ["LIBGL_ALWAYS_SOFTWARE"] = "1" }, [], game =>
        {
            using var keyboard = XKeyboard.Open(out _, server.Display);
            using var pointer = XPointer.Open(out _, server.Display);
            if (keyboard is null || pointer is null || !Shows(server.Display, windowed, gold))
            {
                return;
            }

            // X gives the keys to the window under the pointer: below the start screen's buttons.
            pointer.MoveTo(new Microsoft.Xna.Framework.Point(960, 800));
            keyboard.Tap("F11");
            seen["fullscreen"] = Shows(server.Display, fullscreen, gold) ? gold : XScreen.PixelAt(server.Display, fullscreen);
            seen["corner"] = XScreen.PixelAt(server.Display, corners[0]);
            seen["other corner"] = XScreen.PixelAt(server.Display, corners[1]);

            keyboard.Tap("F11");
            seen["windowed again"] = Shows(server.Display, windowed, gold) ? gold : XScreen.PixelAt(server.Display, windowed);
            seen["corner again"] = XScreen.PixelAt(server.Display, corners[0]);
            using var stop = Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            stop.WaitForExit();
        });

        Assert.True(seen.Count > 0, "the start screen never showed, or XTEST could not be had");
        // The whole screen is the game's: its backdrop to the corners, 新游戏 where the 1920×1080 layout puts it.
        Assert.Equal(gold, seen["fullscreen"]);
        Assert.Equal(BankLife.Desktop.Look.Theme.Backdrop, seen["corner"]);
        Assert.Equal(BankLife.Desktop.Look.Theme.Backdrop, seen["other corner"]);
        // Back in its window, with the bare screen around it again.
        Assert.Equal(gold, seen["windowed again"]);
        Assert.NotEqual(BankLife.Desktop.Look.Theme.Backdrop, seen["corner again"]);
    }

    /// <summary>Whether the point of the X screen takes <paramref name="colour"/> within 15 s.</summary>
    private static bool Shows(string display, Microsoft.Xna.Framework.Point at, Microsoft.Xna.Framework.Color colour)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(15))
        {
            if (XScreen.PixelAt(display, at) == colour)
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }

    [SkippableTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void Asked_by_the_system_to_stop_the_game_closes_its_window_as_the_player_would(string signal)
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("1280x720x24", out var noServer);
        Assert.True(server is not null, noServer);

        var (code, message) = RunGame(new Dictionary<string, string?> { ["DISPLAY"] = server.Display, ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
            ["--frame-stats"], game =>
            {
                // Long enough for the window to be up and running its frames.
                Thread.Sleep(TimeSpan.FromSeconds(4));
                using var kill = Process.Start("kill", ["-" + signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
                kill.WaitForExit();
            });

        // The game left its own loop (the frame statistics are printed after it), not killed by the signal.
        Assert.Equal(0, code);
        Assert.Matches(@"^frames: \d+ drawn", message);
    }

    /// <summary>Runs the game's own program; returns its exit code and what it wrote, trimmed.</summary>
    private (int Code, string Message) RunGame(Dictionary<string, string?> environment, params string[] options) =>
        RunGame(environment, options, whileRunning: null);

    /// <param name="whileRunning">What to do to the running game before waiting for its end.</param>
    private (int Code, string Message) RunGame(Dictionary<string, string?> environment, string[] options, Action<Process>? whileRunning)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the displays are X servers of Linux");
        var data = Directory.CreateTempSubdirectory("banklife-startup-");
        // A signal ignored by whatever started the tests (nohup ignores HUP, a shell's background job INT) stays
        // ignored in every child, and the runtime then never hears it: env puts back the default handling of the
        // signals the tests send, and execs the game under the same process id.
        var start = new ProcessStartInfo("env")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var (gameFile, before) = GameProgram.Command;
        string[] program = ["--default-signal=TERM,INT,HUP", gameFile, .. before, "--data-dir", data.FullName];
        foreach (var argument in program.Concat(options))
        {
            start.ArgumentList.Add(argument);
        }

        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var game = Process.Start(start)!;
        var error = game.StandardError.ReadToEndAsync();
        var standard = game.StandardOutput.ReadToEndAsync();
        whileRunning?.Invoke(game);
        // "At once": the game must not keep running unseen.
        var ended = game.WaitForExit(TimeSpan.FromSeconds(30));
        if (!ended)
        {
            game.Kill(entireProcessTree: true);
        }

        game.WaitForExit();
        data.Delete(recursive: true);
        var message = (standard.Result + error.Result).Trim();
        output.WriteLine($"exit {game.ExitCode}: {message}");
        Assert.True(ended, "the game was still running after 30 s");
        return (game.ExitCode, message);
    }
}
