namespace BankLife.Desktop.Tests.StartUp;

/// <summary>Where the data folder goes when none is named: an absolute place, or the game says why it cannot start.</summary>
public sealed class DataFolderPlaceTests
{
    /// <summary>
    /// A home that is no absolute place would put the data folder under whatever folder the game was started from:
    /// the game names the option that gives it one instead, and leaves that folder as it was.
    /// </summary>
    [Fact]
    public void A_relative_home_ends_the_game_naming_the_data_folder_option_and_makes_nothing_where_it_started()
    {
        var startedIn = Directory.CreateTempSubdirectory("banklife-tests-").FullName;
        try
        {
            var (exitCode, errors) = GameProcess.Run(new Dictionary<string, string?>
            {
                ["HOME"] = "nowhere",
                ["XDG_DATA_HOME"] = null,
                ["BANKLIFE_DATA_DIR"] = null,
            }, [], startedIn);

            Assert.Equal(1, exitCode);
            Assert.Equal("No place for the data folder: the home folder is not an absolute path (HOME='nowhere'); name the folder with --data-dir PATH or BANKLIFE_DATA_DIR.",
                errors.Trim());
            Assert.Empty(Directory.GetFileSystemEntries(startedIn));
        }
        finally
        {
            Directory.Delete(startedIn, recursive: true);
        }
    }
}
