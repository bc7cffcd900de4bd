using BankLife.Game.Tests.Persistence;
using BankLife.Platform.Storage;

namespace BankLife.Game.Tests.PlatformLayer;

/// <summary>One game per data folder: a second copy finds the folder taken, and a copy that dies gives it back.</summary>
public class DataFolderLockTests
{
    [Fact]
    public async Task A_folder_held_by_another_process_is_refused_until_that_process_is_killed()
    {
        var folder = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        using var holder = TestProcess.Start([TestProcess.HoldLockCommand, folder]);
        try
        {
            var line = await holder.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2));
            Assert.Equal(TestProcess.LockedLine, line);

            Assert.Null(DataFolderLock.TryAcquire(folder));

            // Killed without a chance to clean up, as a crash would end it.
            holder.Kill();
            await holder.WaitForExitAsync();
            using var taken = DataFolderLock.TryAcquire(folder);
            Assert.NotNull(taken);
        }
        finally
        {
            if (!holder.HasExited)
            {
                holder.Kill();
            }

            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_folder_is_free_again_once_its_lock_is_let_go_and_other_folders_are_free_meanwhile()
    {
        var folder = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        var other = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        try
        {
            using (var first = DataFolderLock.TryAcquire(folder))
            {
                Assert.NotNull(first);
                Assert.Null(DataFolderLock.TryAcquire(folder));
                using var elsewhere = DataFolderLock.TryAcquire(other);
                Assert.NotNull(elsewhere);
            }

            using var again = DataFolderLock.TryAcquire(folder);
            Assert.NotNull(again);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(other, recursive: true);
        }
    }

    /// <summary>
    /// A data folder deleted while the game runs takes the lock with it: the folder made again is taken again before
    /// the game saves into it, so a second copy started then still finds it in use.
    /// </summary>
    [Fact]
    public void A_data_folder_deleted_and_made_again_is_taken_again_before_the_next_save()
    {
        var folder = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        try
        {
            using var held = DataFolderLock.TryAcquire(folder);
            using var game = new TestScene(dataDirectory: folder, folderLock: held).StartNewGame();
            Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            using (var between = DataFolderLock.TryAcquire(folder))
            {
                // Nothing held the new folder until the game saved into it: a copy started now would have got in.
                Assert.NotNull(between);
            }

            SaveFixture.SaveFromSettings(game);

            Assert.Equal(["存档保存成功！"], game.Notices());
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_save_into_a_folder_another_copy_took_meanwhile_fails_and_says_so()
    {
        var folder = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        try
        {
            using var held = DataFolderLock.TryAcquire(folder);
            using var game = new TestScene(dataDirectory: folder, folderLock: held).StartNewGame();
            Directory.Delete(folder, recursive: true);
            using var other = DataFolderLock.TryAcquire(folder);
            Assert.NotNull(other);

            SaveFixture.SaveFromSettings(game);

            Assert.Equal([CunDangManager.保存失败 + CunDangManager.文件夹被占用], game.Notices());
            Assert.False(File.Exists(SaveFixture.SavePath(game)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
