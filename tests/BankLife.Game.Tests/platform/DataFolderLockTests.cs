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
}
