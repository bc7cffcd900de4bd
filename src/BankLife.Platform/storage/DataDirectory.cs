namespace BankLife.Platform.Storage;

/// <summary>
/// Where the game keeps its files: the --data-dir option, else the BANKLIFE_DATA_DIR variable, else the
/// operating system's per-user application-data folder ("BankLife" inside it). That folder must be an absolute
/// place: a home that is not one (HOME set to a relative path, or unknown) would put the saves in whatever folder the
/// game was started from, a different one each time.
/// </summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "BANKLIFE_DATA_DIR";
    public const string Option = "--data-dir";

    /// <param name="option">The command line's --data-dir, already checked to be a path; null when not given.</param>
    /// <returns>The data folder, absolute; null when none was chosen and the user's own folder is no absolute place.</returns>
    public static string? Resolve(string? option, Func<string, string?> environment)
    {
        // An empty or blank variable is no choice at all: the default decides.
        var variable = environment(EnvironmentVariable);
        var chosen = option ?? (string.IsNullOrWhiteSpace(variable) ? null : variable);
        if (chosen is not null)
        {
            // A relative path typed or set by the player is the player's choice, taken from where the game starts.
            return Path.GetFullPath(chosen);
        }

        var root = DefaultRoot(environment);
        return Path.IsPathRooted(root) ? Path.Combine(root, "BankLife") : null;
    }

    /// <summary>
    /// %APPDATA% on Windows, ~/Library/Application Support on macOS, $XDG_DATA_HOME or ~/.local/share elsewhere;
    /// empty or relative when the home is.
    /// </summary>
    private static string DefaultRoot(Func<string, string?> environment)
    {
        if (OperatingSystem.IsWindows())
        {
            return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.Create);
        }

        if (OperatingSystem.IsMacOS())
        {
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        }

        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return xdg;
        }

        // HOME as the game was given it; when unset, the system's own answer (the account's home, or nothing).
        var home = environment("HOME");
        return Path.Combine(string.IsNullOrEmpty(home) ? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) : home, ".local", "share");
    }
}
