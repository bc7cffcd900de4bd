using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// What an X screen shows, read back from the server as any screenshot tool reads it: the pixels a player sees,
/// whatever the program believes it drew.
/// </summary>
public static partial class XScreen
{
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    /// <summary>The colour at a point of the screen of <paramref name="display"/> (a 24-bit screen), or null if it cannot be read.</summary>
    public static Color? PixelAt(string display, Point at)
    {
        var connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero)
        {
            return null;
        }

        try
        {
            var image = XGetImage(connection, XDefaultRootWindow(connection), at.X, at.Y, 1, 1, AllPlanes, ZPixmap);
            if (image == IntPtr.Zero)
            {
                return null;
            }

            try
            {
                // XImage: width, height, xoffset, format (ints), then the pointer to the pixels; a 24-bit screen keeps
                // a pixel in 32 bits as 0x00RRGGBB.
                var data = Marshal.ReadIntPtr(image, 16);
                var pixel = (uint)Marshal.ReadInt32(data);
                return new Color((int)((pixel >> 16) & 0xFF), (int)((pixel >> 8) & 0xFF), (int)(pixel & 0xFF));
            }
            finally
            {
                _ = XDestroyImage(image);
            }
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XGetImage(IntPtr display, IntPtr drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(IntPtr image);
}
