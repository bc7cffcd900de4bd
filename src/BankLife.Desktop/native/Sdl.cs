using System.Reflection;
using System.Runtime.InteropServices;

namespace BankLife.Desktop.Native;

/// <summary>
/// The few calls of SDL, the library under MonoGame's desktop window, that MonoGame does not pass on: which video
/// driver SDL chose, the part of a screen a window may use, the window's real size, a watch on its events, and the
/// X11 window beneath it.
/// They go to the same SDL library that MonoGame loaded.
/// </summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";

    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const byte LeftButton = 1;
    public const byte MiddleButton = 2;
    public const byte RightButton = 3;
    public const uint LeftMask = 1;
    public const uint MiddleMask = 2;
    public const uint RightMask = 4;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X;
        public int Y;
        public int W;
        public int H;
    }

    /// <summary>The start of SDL_MouseButtonEvent; every SDL event starts with its type.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct MouseButtonEvent
    {
        public uint Type;
        public uint Timestamp;
        public uint WindowId;
        public uint Which;
        public byte Button;
        public byte State;
        public byte Clicks;
        public byte Padding;
        public int X;
        public int Y;
    }

    /// <summary>The start of SDL_WindowEvent: which window event it is.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowEventHeader
    {
        public uint Type;
        public uint Timestamp;
        public uint WindowId;
        public byte Event;
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial IntPtr GetCurrentVideoDriverNative();

    /// <summary>"x11", "wayland", "windows", "cocoa"…, or "offscreen" and "dummy" when there is no screen at all.</summary>
    public static string? CurrentVideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriverNative());

    /// <summary>The pointer over the window and its buttons, as the window's own X events last told them.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetMouseState")]
    public static partial uint GetMouseState(out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, out Rect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static partial int GetDisplayBounds(int display, out Rect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(IntPtr window, out int width, out int height);

    public const int SysWmX11 = 2;

    /// <summary>
    /// SDL_SysWMinfo as SDL fills it for an X11 window: its version (asked for before the call), which system it is,
    /// then the X display and window. The union of the systems' fields takes 64 bytes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct WindowSystemInfo
    {
        public byte Major;
        public byte Minor;
        public byte Patch;
        public int Subsystem;
        public IntPtr X11Display;
        public nuint X11Window;
        private unsafe fixed byte rest[48];
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Version
    {
        public byte Major;
        public byte Minor;
        public byte Patch;
    }

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    public static partial void GetVersion(out Version version);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    public static partial int GetWindowSystemInfo(IntPtr window, ref WindowSystemInfo info);

    /// <summary>
    /// Waits up to <paramref name="milliseconds"/> for an event in the window's queue, leaving it there when
    /// <paramref name="sdlEvent"/> is null (MonoGame's own loop reads it); 1 when one is waiting.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_WaitEventTimeout")]
    public static partial int WaitEventTimeout(IntPtr sdlEvent, int milliseconds);

    /// <summary>Whether an event of the types from <paramref name="first"/> to <paramref name="last"/> is in the queue (it stays there).</summary>
    [LibraryImport(Library, EntryPoint = "SDL_HasEvents")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool HasEvents(uint first, uint last);

    /// <summary>Moves what the system has for the window into SDL's queue.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static unsafe partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static unsafe partial void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library)
        {
            return IntPtr.Zero;
        }

        return SdlLibrary.TryLoad(out var handle) ? handle : IntPtr.Zero;
    }
}
