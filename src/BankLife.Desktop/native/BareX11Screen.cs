using System.Runtime.InteropServices;

namespace BankLife.Desktop.Native;

/// <summary>
/// Fullscreen on an X11 screen that no window manager runs (a bare X server, a kiosk, Xvfb). SDL asks the window
/// manager for fullscreen and from then on reports the screen's size as the window's; with no window manager nobody
/// grants it, and the window kept its size and place while the game drew the whole screen's layout into it, cut off.
/// Without a window manager a window's own move and resize take effect at once, so the window covers the screen itself.
/// </summary>
internal static partial class BareX11Screen
{
    // Only one client may select this on the root window: the window manager, which then decides every window's place.
    private const long SubstructureRedirectMask = 1L << 20;
    private const string Xlib = "libX11.so.6";

    /// <summary>
    /// Puts the window over <paramref name="screen"/> when it is an X11 window and no window manager runs; true when it
    /// did. Anywhere else the window system makes the window fullscreen, and this does nothing.
    /// </summary>
    public static bool CoverIfUnmanaged(IntPtr sdlWindow, Sdl.Rect screen)
    {
        if (Sdl.CurrentVideoDriver != "x11" || !TryGetX11Window(sdlWindow, out var display, out var window))
        {
            return false;
        }

        if (XGetWindowAttributes(display, XDefaultRootWindow(display), out var root) == 0
            || (root.AllEventMasks & SubstructureRedirectMask) != 0)
        {
            return false;
        }

        _ = XMoveResizeWindow(display, window, screen.X, screen.Y, (uint)screen.W, (uint)screen.H);
        _ = XRaiseWindow(display, window);
        _ = XSync(display, 0);
        return true;
    }

    private static bool TryGetX11Window(IntPtr sdlWindow, out IntPtr display, out nuint window)
    {
        Sdl.GetVersion(out var version);
        var info = new Sdl.WindowSystemInfo { Major = version.Major, Minor = version.Minor, Patch = version.Patch };
        var known = Sdl.GetWindowSystemInfo(sdlWindow, ref info) != 0 && info.Subsystem == Sdl.SysWmX11 && info.X11Display != IntPtr.Zero;
        display = info.X11Display;
        window = info.X11Window;
        return known;
    }

    /// <summary>XWindowAttributes, field for field as Xlib declares it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
        public int BorderWidth;
        public int Depth;
        public IntPtr Visual;
        public nuint Root;
        public int Class;
        public int BitGravity;
        public int WinGravity;
        public int BackingStore;
        public nuint BackingPlanes;
        public nuint BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled;
        public int MapState;
        public nint AllEventMasks;
        public nint YourEventMask;
        public nint DoNotPropagateMask;
        public int OverrideRedirect;
        public IntPtr Screen;
    }

    [LibraryImport(Xlib)]
    private static partial nuint XDefaultRootWindow(IntPtr display);

    [LibraryImport(Xlib)]
    private static partial int XGetWindowAttributes(IntPtr display, nuint window, out WindowAttributes attributes);

    [LibraryImport(Xlib)]
    private static partial int XMoveResizeWindow(IntPtr display, nuint window, int x, int y, uint width, uint height);

    [LibraryImport(Xlib)]
    private static partial int XRaiseWindow(IntPtr display, nuint window);

    [LibraryImport(Xlib)]
    private static partial int XSync(IntPtr display, int discard);
}
