namespace BankLife.Game.Tests.Persistence;

/// <summary>A save that cannot be written says why after the failure notice, so the player knows what to mend.</summary>
public class SaveFailureCauseTests
{
    /// <summary>Each cause: how it is made in the data folder or on the disk, and what the notice adds.</summary>
    private static readonly Dictionary<string, (Action<TestScene, FaultyFileSystem> Make, string Told)> Causes = new()
    {
        ["a folder where the temporary file is made"] = (
            (game, _) => Directory.CreateDirectory(SaveFixture.TemporaryPath(game)),
            "\r\n存档的位置上是一个同名文件夹：Config/save_automatic1.tmp，请将它移走后再试。"),
        ["a file where the save folder goes"] = ((game, _) => InPlaceOfTheFolder(game), CunDangManager.文件夹被文件占用),
        ["a full disk"] = ((_, disk) => (disk.Failing, disk.Failure) = (SaveStep.Write, SystemsOwn(DiskFull)), CunDangManager.磁盘已满),
        ["a folder the game may not write to"] = (
            (_, disk) => (disk.Failing, disk.Failure) = (SaveStep.CreateTemporary, SystemsOwn(NotAllowed)), CunDangManager.无法写入),
        // What .NET makes of EROFS, which no test can mount here.
        ["a read-only disk"] = (
            (_, disk) => (disk.Failing, disk.Failure) = (SaveStep.CreateTemporary, new IOException("Read-only file system", 30)), CunDangManager.无法写入),
    };

    public static TheoryData<string> CauseNames => new(Causes.Keys);

    [Theory]
    [MemberData(nameof(CauseNames))]
    public void A_failed_save_names_its_cause_after_the_failure_notice(string cause)
    {
        var disk = new FaultyFileSystem();
        using var game = new TestScene(fileSystem: disk).StartNewGame();
        var (make, told) = Causes[cause];

        make(game, disk);
        SaveFixture.SaveFromSettings(game);

        Assert.Equal([CunDangManager.保存失败 + told], game.Notices());
        Assert.False(File.Exists(SaveFixture.SavePath(game)));
    }

    [Fact]
    public void A_path_too_long_for_the_system_is_named_with_the_option_that_moves_the_data_folder()
    {
        // The folder itself can be made, but not the save's temporary file inside it: past the 4096 bytes of a path on Linux.
        var deep = Path.Combine(Path.GetTempPath(), "banklife-tests", Guid.NewGuid().ToString("N"));
        var top = deep;
        while (deep.Length < 4080)
        {
            deep = Path.Combine(deep, new string('d', Math.Min(200, 4080 - deep.Length)));
        }

        try
        {
            using var game = new TestScene(dataDirectory: deep).StartNewGame();

            SaveFixture.SaveFromSettings(game);

            Assert.Equal([CunDangManager.保存失败 + CunDangManager.路径过长], game.Notices());
        }
        finally
        {
            Directory.Delete(top, recursive: true);
        }
    }

    /// <summary>A file where the save folder goes.</summary>
    private static void InPlaceOfTheFolder(TestScene game) => File.WriteAllText(Path.GetDirectoryName(SaveFixture.SavePath(game))!, "");

    private static void DiskFull()
    {
        // The device that is always full: the system's own answer to a write that finds no room.
        using var full = new FileStream("/dev/full", FileMode.Open, FileAccess.Write);
        full.Write(new byte[16]);
        full.Flush();
    }

    private static void NotAllowed()
    {
        // No one, not even root, makes a file of their own among the kernel's.
        using var file = new FileStream("/sys/banklife-test", FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>The exception the system itself raises for <paramref name="failing"/>.</summary>
    private static Exception SystemsOwn(Action failing)
    {
        try
        {
            failing();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }

        throw new InvalidOperationException("the system did not fail as expected");
    }
}
