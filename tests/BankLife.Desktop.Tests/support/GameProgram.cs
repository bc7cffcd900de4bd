namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// How the tests start the game's own program in a process of its own: the executable named by
/// <c>BANKLIFE_GAME</c> (a release package's, unpacked), or else the game built beside the tests, run by dotnet.
/// </summary>
internal static class GameProgram
{
    public const string Variable = "BANKLIFE_GAME";

    /// <summary>The file to start and the arguments that come before the game's own.</summary>
    public static (string File, string[] Arguments) Command
    {
        get
        {
            if (Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } packaged)
            {
                return (packaged, []);
            }

            var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } sdkHost ? sdkHost
                : Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path
                : "dotnet";
            return (host, [Path.Combine(AppContext.BaseDirectory, "BankLife.dll")]);
        }
    }
}
