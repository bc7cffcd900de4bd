using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// The X server's own pointer, driven through the XTEST extension as xdotool drives it: absolute moves to a screen
/// point (as tablets, remote desktops and virtual machines move it) and button presses. Unlike the scripted mouse,
/// these go through the whole path of a player's mouse: X events, SDL, MonoGame and the window's input.
/// </summary>
public sealed partial class XPointer : IDisposable
{
    private readonly IntPtr display;

    private XPointer(IntPtr display) => this.display = display;

    /// <summary>The pointer of <paramref name="name"/> (the display in DISPLAY by default), or null (with the reason) when XTEST cannot be had.</summary>
    public static XPointer? Open(out string? why, string? name = null)
    {
        try
        {
            var display = XOpenDisplay(name);
            if (display == IntPtr.Zero)
            {
                why = "the X display could not be opened";
                return null;
            }

            if (XTestQueryExtension(display, out _, out _, out _, out _) == 0)
            {
                _ = XCloseDisplay(display);
                why = "the X server has no XTEST extension";
                return null;
            }

            why = null;
            return new XPointer(display);
        }
        catch (DllNotFoundException error)
        {
            why = "libXtst is not installed (Debian: apt-get install libxtst6): " + error.Message;
            return null;
        }
    }

    /// <summary>Moves the pointer to a point of the screen (root window pixels).</summary>
    public void MoveTo(Point screen)
    {
        _ = XTestFakeMotionEvent(display, -1, screen.X, screen.Y, 0);
        Sync();
    }

    /// <summary>Puts the pointer at a point of the screen in one jump, as XWarpPointer does (no motion of a device).</summary>
    public void WarpTo(Point screen)
    {
        _ = XWarpPointer(display, IntPtr.Zero, XDefaultRootWindow(display), 0, 0, 0, 0, screen.X, screen.Y);
        Sync();
    }

    public void Press(uint button = 1)
    {
        _ = XTestFakeButtonEvent(display, button, 1, 0);
        Sync();
    }

    public void Release(uint button = 1)
    {
        _ = XTestFakeButtonEvent(display, button, 0, 0);
        Sync();
    }

    public void Dispose() => _ = XCloseDisplay(display);

    // The events must have reached the server (and it must have sent them on) before the window's next frame reads.
    private void Sync() => _ = XSync(display, 0);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XWarpPointer(IntPtr display, IntPtr source, IntPtr destination, int sourceX, int sourceY, uint sourceWidth, uint sourceHeight, int x, int y);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestQueryExtension(IntPtr display, out int eventBase, out int errorBase, out int major, out int minor);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}
