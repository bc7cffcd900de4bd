using System.Reflection;

namespace BankLife.Desktop.Look;

/// <summary>The version the game is built as, as --version prints it, without the build's commit.</summary>
public static class GameVersion
{
    public static string Text { get; } = Read();

    private static string Read()
    {
        // The game's own assembly, which is the program that --version runs in (a test host is another program).
        var assembly = typeof(GameVersion).Assembly;
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString()
            ?? "";
        var plus = version.IndexOf('+', StringComparison.Ordinal);
        return plus >= 0 ? version[..plus] : version;
    }
}
