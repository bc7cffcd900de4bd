using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// Keeps an X error from ending the program while the window and its OpenGL are being made. Xlib's own handler
/// prints the error over several lines and ends the process there and then: an X server that refuses OpenGL (Mesa's
/// driver files missing) would never reach the game's one-line message. Watched, the error is kept instead, the
/// making of OpenGL fails as it does on any display without it, and the handler before is put back afterwards.
/// </summary>
internal static unsafe partial class XServerErrors
{
    private const string Library = "libX11.so.6";

    private static IntPtr previous;
    private static bool watching;
    private static int count;
    private static (byte Error, byte Request, byte Minor) first;

    /// <summary>Watches from now on; nothing when there is no Xlib to watch (a system without X).</summary>
    public static void Watch()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }

        try
        {
            previous = SetErrorHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, ErrorEvent*, int>)&OnError);
            watching = true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Puts Xlib's handler back: once the window has its OpenGL, an X error is what it always was.</summary>
    public static void Stop()
    {
        if (watching)
        {
            watching = false;
            SetErrorHandler(previous);
        }
    }

    /// <summary>The first X error seen while watching, as Xlib numbers it; null when there was none.</summary>
    public static string? First => count == 0
        ? null
        : string.Create(CultureInfo.InvariantCulture, $"X error {first.Error} from request {first.Request}.{first.Minor}");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, ErrorEvent* error)
    {
        if (count++ == 0)
        {
            first = (error->ErrorCode, error->RequestCode, error->MinorCode);
        }

        return 0;
    }

    /// <summary>The start of Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial IntPtr SetErrorHandler(IntPtr handler);
}
