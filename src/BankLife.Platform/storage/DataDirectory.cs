namespace BankLife.Platform.Storage;

/// <summary>
/// Where the game keeps its files: the --data-dir option, else the BANKLIFE_DATA_DIR variable, else the
/// operating system's per-user application-data folder ("BankLife" inside it).
/// </summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "BANKLIFE_DATA_DIR";
    public const string Option = "--data-dir";

    /// <param name="option">The command line's --data-dir, already checked to be a path; null when not given.</param>
    public static string Resolve(string? option, Func<string, string?> environment)
    {
        // An empty or blank variable is no choice at all: the default decides.
        var variable = environment(EnvironmentVariable);
        var chosen = option ?? (string.IsNullOrWhiteSpace(variable) ? null : variable);
        return chosen is not null ? Path.GetFullPath(chosen) : Path.Combine(DefaultRoot(environment), "BankLife");
    }

    /// <summary>%APPDATA% on Windows, ~/Library/Application Support on macOS, $XDG_DATA_HOME or ~/.local/share elsewhere.</summary>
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

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    }
}
