using System.Diagnostics;
using BankLife.Game.Tests.Persistence;

namespace BankLife.Game.Tests;

/// <summary>
/// The test assembly run as a program of its own, for the tests that need a second process: a game killed in the
/// middle of a save, a process in another time zone (a save's dates, the sign-in), a second copy of the game on one data folder.
/// <c>dotnet BankLife.Game.Tests.dll COMMAND ARGS…</c> runs one of them.
/// </summary>
public static class TestProcess
{
    public static int Main(string[] args) => args.FirstOrDefault() switch
    {
        SaveLoopProcess.Command => SaveLoopProcess.Run(args),
        DateKindProcess.Command => DateKindProcess.Run(),
        Progress.SignInZoneProcess.Command => Progress.SignInZoneProcess.Run(),
        HoldLockCommand when args.Length == 2 => HoldLock(args[1]),
        _ => Usage(),
    };

    /// <summary><c>hold-lock DIR</c>: takes the data folder, prints <see cref="LockedLine"/> and waits to be killed.</summary>
    public const string HoldLockCommand = "hold-lock";
    public const string LockedLine = "locked";

    /// <summary>Starts the test assembly as a program with <paramref name="args"/>, its output read by the test.</summary>
    public static Process Start(IEnumerable<string> args, IReadOnlyDictionary<string, string>? environment = null)
    {
        // The SDK tells the processes it starts where its own host is; a plain "dotnet" on the path otherwise.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } sdkHost ? sdkHost
            : Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path
            : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(TestProcess).Assembly.Location);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>Waits for the process to end, within a bound far beyond any machine's start-up, and gives all it printed.</summary>
    public static (int ExitCode, string Output) Finish(Process process)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill();
            throw new TimeoutException("the test process did not end");
        }

        return (process.ExitCode, output.GetAwaiter().GetResult() + errors.GetAwaiter().GetResult());
    }

    private static int HoldLock(string dataDirectory)
    {
        using var held = BankLife.Platform.Storage.DataFolderLock.TryAcquire(dataDirectory);
        Console.Out.WriteLine(held is null ? "not locked" : LockedLine);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: BankLife.Game.Tests " + string.Join("|", SaveLoopProcess.Command, DateKindProcess.Command, Progress.SignInZoneProcess.Command, HoldLockCommand) + " …");
        return 2;
    }
}
