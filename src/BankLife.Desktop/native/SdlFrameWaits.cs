using System.Diagnostics;
using BankLife.Desktop.Drawing;

namespace BankLife.Desktop.Native;

/// <summary>The frame pacer's waits on SDL's event queue, which MonoGame's loop reads after them.</summary>
internal sealed class SdlFrameWaits : IFrameWaits
{
    // SDL's event types: the application's and the window's, the keyboard's and typing, the mouse's.
    private const uint FirstApplicationEvent = 0x100;
    private const uint LastWindowEvent = 0x2FF;
    private const uint FirstKeyEvent = 0x300;
    private const uint LastKeyEvent = 0x3FF;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseWheel = 0x403;

    public long Now => Stopwatch.GetTimestamp();

    public bool WaitForEvent(int milliseconds) => Sdl.WaitEventTimeout(IntPtr.Zero, milliseconds) != 0;

    public bool PressWaiting() =>
        Sdl.HasEvents(FirstApplicationEvent, LastWindowEvent) || Sdl.HasEvents(FirstKeyEvent, LastKeyEvent)
        || Sdl.HasEvents(MouseButtonDown, MouseWheel);

    public void Sleep(int milliseconds)
    {
        Thread.Sleep(milliseconds);
        // What came meanwhile is queued for the next look.
        Sdl.PumpEvents();
    }
}
