using System.Runtime.InteropServices;
using System.Text;

namespace BankLife.Desktop.Native;

/// <summary>
/// SDL's message box, the system's own where there is one (Windows, macOS), for what the program says before its
/// window opens when nobody reads its console. SDL can show one before it is initialised, and without a window.
/// </summary>
internal static unsafe partial class SystemMessageBox
{
    /// <summary>Set to 1 by the menu entry and the macOS bundle, which start the game with no console to read.</summary>
    public const string Variable = "BANKLIFE_MESSAGE_BOX";

    private const uint Error = 0x10;
    private const uint Information = 0x40;
    private const int StandardError = -12;

    /// <summary>
    /// Whether what the program prints reaches nobody: on Windows a window program started without a console and
    /// without its output sent to a file; elsewhere when whoever started the game said so (<see cref="Variable"/>).
    /// </summary>
    public static bool NobodyReadsTheConsole(Func<string, string?> environment) =>
        environment(Variable) == "1" || (OperatingSystem.IsWindows() && GetConsoleWindow() == IntPtr.Zero && GetStdHandle(StandardError) is 0 or -1);

    /// <summary>Shows <paramref name="message"/> and waits for the player to close it; false when SDL could not.</summary>
    public static bool TryShow(string title, string message, bool error)
    {
        if (!SdlLibrary.TryLoad(out var sdl) || !NativeLibrary.TryGetExport(sdl, "SDL_ShowSimpleMessageBox", out var show))
        {
            return false;
        }

        var showBox = (delegate* unmanaged[Cdecl]<uint, byte*, byte*, IntPtr, int>)show;
        fixed (byte* titleText = Utf8(title))
        fixed (byte* messageText = Utf8(message))
        {
            return showBox(error ? Error : Information, titleText, messageText, IntPtr.Zero) == 0;
        }
    }

    private static byte[] Utf8(string text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    [LibraryImport("kernel32.dll")]
    private static partial IntPtr GetConsoleWindow();

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
