namespace BankLife.Platform.Storage;

/// <summary>
/// Where the game keeps its files: the --data-dir option, else the BANKLIFE_DATA_DIR variable, else the
/// operating system's per-user application-data folder ("BankLife" inside it).
/// </summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "BANKLIFE_DATA_DIR";
    public const string Option = "--data-dir";

    public static string Resolve(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var chosen = CommandLineSetting.Read(args, Option, EnvironmentVariable, environment);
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
