using System.Reflection;
using System.Runtime.InteropServices;
using BankLife.Desktop.Native;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// What a window on the real devices needs from MonoGame's own loop when the tests run it one frame at a time: its
/// pump of SDL's events, and the showing of the window that the loop does as it starts. Found by names the trimmer
/// reads, so a build compiled ahead of time keeps them.
/// </summary>
internal static unsafe class MonoGameLoop
{
    private const string Platform = "Microsoft.Xna.Framework.SdlGamePlatform, MonoGame.Framework";

    /// <summary>Hands the window its X events, as MonoGame's loop does between frames.</summary>
    public static Action EventPump(Microsoft.Xna.Framework.Game game)
    {
        var platform = typeof(Microsoft.Xna.Framework.Game).GetField("Platform", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(game)!;
        var loop = Type.GetType(Platform, throwOnError: true)!.GetMethod("SdlRunLoop", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return () => loop.Invoke(platform, null);
    }

    /// <summary>Maps the window on the screen: X sends no pointer events to a window that is not on it.</summary>
    public static void Show(IntPtr window)
    {
        var show = SdlLibrary.TryLoad(out var sdl) && NativeLibrary.TryGetExport(sdl, "SDL_ShowWindow", out var found) ? found : IntPtr.Zero;
        Assert.NotEqual(IntPtr.Zero, show);
        ((delegate* unmanaged[Cdecl]<IntPtr, void>)show)(window);
    }
}
