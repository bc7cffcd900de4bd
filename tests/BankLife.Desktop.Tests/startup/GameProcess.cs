using System.Diagnostics;
using BankLife.Desktop.Tests.Support;

namespace BankLife.Desktop.Tests.StartUp;

/// <summary>The game's own program run in a child process with no display at all, for what it does before any window.</summary>
internal static class GameProcess
{
    /// <summary>
    /// Runs the game with <paramref name="args"/>, the variables of <paramref name="environment"/> set (or, given
    /// null, removed), from <paramref name="workingDirectory"/>; gives its exit code and what it wrote to standard error.
    /// </summary>
    public static (int ExitCode, string Errors) Run(Dictionary<string, string?> environment, string[] args, string? workingDirectory = null)
    {
        var (program, before) = GameProgram.Command;
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in before.Concat(args))
        {
            start.ArgumentList.Add(arg);
        }

        if (workingDirectory is not null)
        {
            start.WorkingDirectory = workingDirectory;
        }

        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            game.Kill();
            Assert.Fail("the game did not end");
        }

        return (game.ExitCode, errors.GetAwaiter().GetResult());
    }
}
