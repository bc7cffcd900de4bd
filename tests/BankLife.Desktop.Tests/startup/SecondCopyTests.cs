using BankLife.Platform.Storage;

namespace BankLife.Desktop.Tests.StartUp;

/// <summary>A second copy of the game on a data folder in use says so and ends, before it opens any window; so does a copy that cannot lock its folder.</summary>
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

    /// <summary>
    /// Without the lock nothing keeps a second copy off the folder: a lock that cannot be taken (a folder where the
    /// lock file goes, the system's file locks turned off) ends the game as a folder in use does, saying why.
    /// </summary>
    [Theory]
    [InlineData("a folder where the lock file goes", "其中的 BankLife.lock 是一个文件夹")]
    [InlineData("file locks turned off", "设置了 DOTNET_SYSTEM_IO_DISABLEFILELOCKING")]
    public void A_lock_that_cannot_be_taken_ends_the_game_saying_why_and_exits_with_1(string problem, string why)
    {
        var folder = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        try
        {
            var environment = new Dictionary<string, string?>();
            if (problem == "a folder where the lock file goes")
            {
                Directory.CreateDirectory(Path.Combine(folder, DataFolderLock.FileName));
            }
            else
            {
                environment["DOTNET_SYSTEM_IO_DISABLEFILELOCKING"] = "1";
            }

            var (exitCode, errors) = RunGame(environment, "--data-dir", folder);

            Assert.Equal(1, exitCode);
            Assert.Contains(StartUpTexts.无法锁定数据文件夹 + folder, errors);
            Assert.Contains(why, errors);
            Assert.DoesNotContain("cannot start", errors);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int ExitCode, string Errors) RunGame(params string[] args) => GameProcess.Run(new Dictionary<string, string?>(), args);

    private static (int ExitCode, string Errors) RunGame(Dictionary<string, string?> environment, params string[] args) =>
        GameProcess.Run(environment, args);
}
