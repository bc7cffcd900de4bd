using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Net;

namespace BankLife.Tools;

/// <summary>
/// A scene for the tools: the game's random source handed in (so a seed decides every draw), a data folder of the
/// caller's, a shell that opens nothing and quits nothing, and every handler's failure thrown to the caller.
/// </summary>
public static class HeadlessGame
{
    public static GameScene Create(IRandomRange random, string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        var scene = new GameScene(new SceneServices
        {
            Random = random,
            DataDirectory = dataDirectory,
            Shell = new NoShell(),
            RethrowHandlerErrors = true,
            // Headless time runs far ahead of the real one: a network that answers in real time would hold the
            // sign-in screen for thousands of steps. This one answers at once, with the same date in every run.
            NetworkDate = new InstantDate(),
        });
        scene.Frame(0);
        return scene;
    }

    /// <summary>A fresh folder under the system's temporary folder, for one run.</summary>
    public static string TemporaryDataDirectory(string tool) =>
        Path.Combine(Path.GetTempPath(), "banklife-" + tool, Guid.NewGuid().ToString("N"));

    public static void DeleteQuietly(string directory)
    {
        try
        {
            if (Directory.Exists(directory))
            {
                Directory.Delete(directory, recursive: true);
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Today for the tools: a fixed day, told at once.</summary>
    public static readonly DateTime Today = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    private sealed class InstantDate : INetworkDateSource
    {
        public Task<NetworkDate> FetchAsync(CancellationToken cancellation = default) => Task.FromResult(NetworkDate.Of(Today));
    }

    private sealed class NoShell : ISystemShell
    {
        public void OpenUrl(string url)
        {
        }

        public void Quit()
        {
        }
    }
}
