/*
 * Puts a link, a named pipe or a folder where the game expects its save, backup or temporary file,
 * then saves or continues through the same buttons as a player. The tests check the notice shown
 * and also that what was there before, whether another file, the previous save or the folder
 * itself, is left as it was. One test calls DiskFileSystem directly, to pin down the create-only
 * rule that keeps a write from following a link.
 */
using System.Diagnostics;
using BankLife.Platform.Storage;

namespace BankLife.Game.Tests.Persistence;

/// <summary>Things in the data folder that are not what a save expects: links, pipes and folders under the save's names.</summary>
public class StrangeFilesTests
{
    /// <summary>
    /// Appended to the ordinary failure notice, on a line of its own. The path is relative to the
    /// data folder.
    /// </summary>
    private const string SaveIsFolder = "\r\n存档的位置上是一个同名文件夹：Config/save_automatic1，请将它移走后再试。";
    private const string BackupIsFolder = "\r\n存档的位置上是一个同名文件夹：Config/save_automatic1.bak，请将它移走后再试。";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_leftover_temporary_file_that_is_a_link_is_removed_and_the_file_it_leads_to_is_never_written(bool leadsToAFile)
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        var victim = Path.Combine(game.DataDirectory, "someone-elses-file");
        // Without this file the link leads nowhere, and a write through it would create the file.
        if (leadsToAFile)
        {
            File.WriteAllText(victim, "not the game's");
        }

        File.CreateSymbolicLink(SaveFixture.TemporaryPath(game), victim);
        SaveFixture.ClearNotices(game);
        // A new amount, so the load at the end proves that this save was written and not just the
        // one before it.
        game.Player.C币 = 4321;

        SaveFixture.SaveFromSettings(game);

        Assert.Equal(["存档保存成功！"], game.Notices());
        Assert.Equal(leadsToAFile ? "not the game's" : null, File.Exists(victim) ? File.ReadAllText(victim) : null);
        // File.Exists follows links and is false for one that leads nowhere, so the link itself is
        // looked for through LinkTarget.
        Assert.False(File.Exists(SaveFixture.TemporaryPath(game)) || new FileInfo(SaveFixture.TemporaryPath(game)).LinkTarget is not null);
        SaveFixture.BackToStartScreen(game);
        game.Scene.Press("开始界面_继续游戏");
        Assert.Equal(4321L, game.Player.C币.Value);
    }

    [Fact]
    public void The_temporary_file_is_only_ever_created_new()
    {
        var folder = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        try
        {
            var target = Path.Combine(folder, "target");
            File.WriteAllText(target, "kept");
            var link = Path.Combine(folder, "link");
            File.CreateSymbolicLink(link, target);

            // Creating must fail for a link and for an ordinary file alike. ThrowsAny also accepts
            // exceptions derived from IOException.
            Assert.ThrowsAny<IOException>(() => DiskFileSystem.Instance.CreateFile(link));
            Assert.ThrowsAny<IOException>(() => DiskFileSystem.Instance.CreateFile(target));
            Assert.Equal("kept", File.ReadAllText(target));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_pipe_in_place_of_the_save_is_refused_at_once_as_damaged(bool withBackup)
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        if (withBackup)
        {
            // The second save turns the first into the backup, which survives the deletion below.
            SaveFixture.SaveFromSettings(game);
        }

        File.Delete(SaveFixture.SavePath(game));
        // Opening a pipe for reading normally blocks until something opens it for writing, and
        // nothing here ever does.
        MakePipe(SaveFixture.SavePath(game));
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);

        // Bounded far beyond any machine's load, so that a continue that waits on the pipe fails instead of hanging.
        var load = Task.Run(() => game.Scene.Press("开始界面_继续游戏"));
        // WhenAny returns whichever task ends first, so the delay winning fails the test. It does
        // not rethrow an exception from the load; that would show in the checks below, as the
        // expected message would be missing.
        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(30))));
        if (withBackup)
        {
            Assert.Equal("存档已损坏，无法读取！\r\n是否读取上一次保存的备份存档？", game.Scene.Gm.提示内容.Text);
        }
        else
        {
            Assert.Equal(["存档已损坏，无法读取！"], game.Notices());
        }
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_named_in_the_notice_on_continue_and_on_saving()
    {
        using var game = new TestScene().StartNewGame();
        // Possible only because this game has not saved yet: CreateDirectory throws when a file
        // already has the name.
        Directory.CreateDirectory(SaveFixture.SavePath(game));

        SaveFixture.SaveFromSettings(game);
        Assert.Equal(["存档保存失败！" + SaveIsFolder], game.Notices());

        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);
        game.Scene.Press("开始界面_继续游戏");
        Assert.Equal(["存档无法读取！" + SaveIsFolder], game.Notices());
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.True(Directory.Exists(SaveFixture.SavePath(game)));
    }

    [Fact]
    public void A_folder_in_place_of_the_backup_is_named_when_the_save_is_damaged_and_when_saving()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        var previous = File.ReadAllBytes(SaveFixture.SavePath(game));
        // One save has made no backup yet, so its name is free for the folder.
        Directory.CreateDirectory(SaveFixture.BackupPath(game));
        SaveFixture.ClearNotices(game);

        SaveFixture.SaveFromSettings(game);
        Assert.Equal(["存档保存失败！" + BackupIsFolder], game.Notices());
        Assert.Equal(previous, File.ReadAllBytes(SaveFixture.SavePath(game)));

        // The first 100 bytes alone are a damaged save, which sends the game on to the backup,
        // where it meets the folder.
        File.WriteAllBytes(SaveFixture.SavePath(game), previous[..100]);
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);
        game.Scene.Press("开始界面_继续游戏");
        Assert.Equal(["存档已损坏，无法读取！" + BackupIsFolder], game.Notices());
    }

    /// <summary>
    /// Runs the mkfifo command, so the tests using it need a system that has one. The exit code can
    /// be read only after the process has ended.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
