/*
 * Checks how DataDirectory.Resolve picks the data folder: a command line option with a value wins,
 * then the environment variable, then a folder in the user's application data. The variable is
 * passed in as a function, so the real environment is neither read nor changed by the tests.
 */
using BankLife.Platform.Storage;

namespace BankLife.Game.Tests.PlatformLayer;

public class DataDirectoryTests
{
    /// <summary>
    /// Serves only to build absolute paths for comparison; the tests create nothing there.
    /// </summary>
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "banklife-data-dir");

    public static TheoryData<string[], string?, string> Cases() => new()
    {
        // arguments, BANKLIFE_DATA_DIR, the data directory
        { ["--data-dir", Path.Combine(Root, "a")], Path.Combine(Root, "env"), Path.Combine(Root, "a") },
        { ["--data-dir=" + Path.Combine(Root, "b")], null, Path.Combine(Root, "b") },
        { ["--fullscreen"], Path.Combine(Root, "env"), Path.Combine(Root, "env") },
        // An option without a value, or an empty one, is no choice: the variable decides.
        { ["--data-dir"], Path.Combine(Root, "env"), Path.Combine(Root, "env") },
        { ["--data-dir="], Path.Combine(Root, "env"), Path.Combine(Root, "env") },
        { ["--data-dir", " "], Path.Combine(Root, "env"), Path.Combine(Root, "env") },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_option_comes_before_the_variable(string[] args, string? variable, string expected)
    {
        // Answers to the one expected name only, so a lookup under another name would get null and
        // fail the cases that rely on the variable.
        var resolved = DataDirectory.Resolve(args, name => name == DataDirectory.EnvironmentVariable ? variable : null);

        Assert.Equal(expected, resolved);
    }

    [Fact]
    public void Without_either_the_games_folder_in_the_users_application_data_is_used()
    {
        var resolved = DataDirectory.Resolve([], _ => null);

        Assert.True(Path.IsPathRooted(resolved));
        Assert.Equal("BankLife", Path.GetFileName(resolved));
    }
}
