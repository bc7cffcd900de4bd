using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BankLife.Desktop.Native;

/// <summary>
/// Notes that the window was shown, uncovered, resized, restored or focused, as SDL queues it: the window then draws
/// its next frame even when nothing in the game changed, since what was on screen may be gone.
/// </summary>
internal sealed unsafe class WindowEventWatch : IDisposable
{
    private const uint WindowEvent = 0x200;
    private const byte Moved = 4;

    private GCHandle self;
    private int happened;

    public WindowEventWatch()
    {
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
    }

    /// <summary>True once after any such event.</summary>
    public bool TakeHappened() => Interlocked.Exchange(ref happened, 0) != 0;

    public void Dispose()
    {
        if (self.IsAllocated)
        {
            Sdl.DelEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
            self.Free();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        var e = (Sdl.WindowEventHeader*)sdlEvent;
        if (e->Type == WindowEvent && e->Event != Moved && GCHandle.FromIntPtr(userData).Target is WindowEventWatch watch)
        {
            Interlocked.Exchange(ref watch.happened, 1);
        }

        return 1;
    }
}
