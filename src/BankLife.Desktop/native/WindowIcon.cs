using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Native;

/// <summary>
/// Gives the window its icon from pixels made at run time. MonoGame takes an icon only from an image file built into
/// the program; the game draws its emblem instead, and hands it to SDL, the library under MonoGame's window, which
/// MonoGame has already loaded. Looked up by hand, so nothing else of the program is bound to SDL by this.
/// </summary>
internal static unsafe class WindowIcon
{
    // SDL_PIXELFORMAT_ABGR8888: the bytes R, G, B, A in memory, as MonoGame's Color holds them.
    private const uint Abgr8888 = 0x16762004;

    /// <summary>Sets the icon; false when SDL or one of its calls cannot be found (the window keeps its own).</summary>
    public static bool TrySet(IntPtr window, Color[] pixels, int size)
    {
        if (window == IntPtr.Zero || pixels.Length != size * size || !SdlLibrary.TryLoad(out var sdl)
            || !NativeLibrary.TryGetExport(sdl, "SDL_CreateRGBSurfaceWithFormatFrom", out var create)
            || !NativeLibrary.TryGetExport(sdl, "SDL_SetWindowIcon", out var set)
            || !NativeLibrary.TryGetExport(sdl, "SDL_FreeSurface", out var free))
        {
            return false;
        }

        var createSurface = (delegate* unmanaged[Cdecl]<void*, int, int, int, int, uint, IntPtr>)create;
        var setIcon = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)set;
        var freeSurface = (delegate* unmanaged[Cdecl]<IntPtr, void>)free;
        fixed (Color* first = pixels)
        {
            // The surface only borrows the pixels; SDL copies them into the icon before the surface is freed.
            var surface = createSurface(first, size, size, 32, size * 4, Abgr8888);
            if (surface == IntPtr.Zero)
            {
                return false;
            }

            setIcon(window, surface);
            freeSurface(surface);
        }

        return true;
    }
}
