using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BankLife.Desktop.Input;

namespace BankLife.Desktop.Native;

/// <summary>
/// Hands every mouse-button press of the window to <see cref="MouseTaps"/> as SDL queues it, before MonoGame's event
/// loop reads and drops it: MonoGame itself only reports which buttons are down when a frame asks.
/// </summary>
internal sealed unsafe class MouseButtonWatch : IDisposable
{
    private readonly MouseTaps taps;
    private GCHandle self;

    public MouseButtonWatch(MouseTaps taps)
    {
        this.taps = taps;
        self = GCHandle.Alloc(this);
        Sdl.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(self));
    }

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
        var e = (Sdl.MouseButtonEvent*)sdlEvent;
        if (e->Type == Sdl.MouseButtonDown && GCHandle.FromIntPtr(userData).Target is MouseButtonWatch watch)
        {
            switch (e->Button)
            {
                case Sdl.LeftButton:
                    watch.taps.Press(MouseTaps.Button.Left);
                    break;
                case Sdl.MiddleButton:
                    watch.taps.Press(MouseTaps.Button.Middle);
                    break;
                case Sdl.RightButton:
                    watch.taps.Press(MouseTaps.Button.Right);
                    break;
            }
        }

        // An event watch cannot drop the event: it only looks.
        return 1;
    }
}
