using System.Runtime.InteropServices;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// When the system asks the game to stop (the session logging out, a kill, Ctrl+C in the terminal it was started
/// from), the game closes its window as the player would, so the game in play is saved instead of losing everything
/// since the last new day.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];

    public StopSignals(BankLifeGame game)
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            registrations.Add(PosixSignalRegistration.Create(signal, context =>
            {
                // The process is not ended here: the window's own close saves first and then ends it.
                context.Cancel = true;
                game.RequestClose();
            }));
        }
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }
}
