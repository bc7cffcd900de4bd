using BankLife.Game;
using BankLife.Platform;

namespace BankLife.Desktop.Tests.Support;

/// <summary>A scene without a window, for the checks of what the window would draw.</summary>
public static class HeadlessScene
{
    public static GameScene Create() => new(new SceneServices
    {
        Random = new SystemRandomRange(1),
        DataDirectory = Path.Combine(Path.GetTempPath(), "banklife-desktop-plan", Guid.NewGuid().ToString("N")),
        Shell = new NoShell(),
        RethrowHandlerErrors = true,
    });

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
