using System.Runtime.InteropServices;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// The X server's own keyboard, driven through XTEST as xdotool drives it: key presses that take the whole path of a
/// player's keys (X events, SDL, MonoGame, the window's key events), which the scripted keyboard does not. Without a
/// window manager X gives the keys to the window under the pointer.
/// </summary>
public sealed partial class XKeyboard : IDisposable
{
    private readonly IntPtr display;

    private XKeyboard(IntPtr display) => this.display = display;

    /// <summary>The keyboard of <paramref name="name"/> (the display in DISPLAY by default), or null with the reason.</summary>
    public static XKeyboard? Open(out string? why, string? name = null)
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
            return new XKeyboard(display);
        }
        catch (DllNotFoundException error)
        {
            why = "libXtst is not installed (Debian: apt-get install libxtst6): " + error.Message;
            return null;
        }
    }

    /// <summary>Presses and lets go of a key (an X keysym name: "BackSpace", "Escape", "F11", "a") <paramref name="times"/> times.</summary>
    public void Tap(string keysym, int times = 1)
    {
        var code = XKeysymToKeycode(display, XStringToKeysym(keysym));
        Assert.True(code != 0, "the X server has no key for " + keysym);
        for (var i = 0; i < times; i++)
        {
            _ = XTestFakeKeyEvent(display, code, 1, 0);
            _ = XTestFakeKeyEvent(display, code, 0, 0);
            // The events must have reached the server (and it must have sent them on) before the window's next frame
            // reads. A press within 2 ms of the release before it is what the X server's own key repeat sends, and SDL
            // takes it for one: a player's quickest taps are further apart.
            _ = XSync(display, 0);
            Thread.Sleep(5);
        }
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(IntPtr display, int discard);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XStringToKeysym(string name);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(IntPtr display, nuint keysym);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestQueryExtension(IntPtr display, out int eventBase, out int errorBase, out int major, out int minor);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, ulong delay);
}
