using System.Diagnostics;
using BankLife.Platform.Storage;

namespace BankLife.Desktop.Tests.StartUp;

/// <summary>A second copy of the game on a data folder in use says so and ends, before it opens any window.</summary>
public sealed class SecondCopyTests
{
    [Fact]
    public void A_second_copy_on_a_folder_in_use_says_so_and_exits_with_1()
    {
        var folder = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        try
        {
            using var first = DataFolderLock.TryAcquire(folder);
            Assert.NotNull(first);

            var (exitCode, errors) = RunGame("--data-dir", folder);

            Assert.Equal(1, exitCode);
            Assert.Contains(StartUpTexts.数据文件夹正被使用 + folder, errors);
            Assert.Contains(StartUpTexts.请先关闭, errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs the game program itself, with no display at all, and gives its exit code and what it wrote to standard error.</summary>
    private static (int ExitCode, string Errors) RunGame(params string[] args)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } sdkHost ? sdkHost
            : Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path
            : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(typeof(BankLifeGame).Assembly.Location);
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            game.Kill();
            Assert.Fail("the second copy did not end");
        }

        return (game.ExitCode, errors.GetAwaiter().GetResult());
    }
}
