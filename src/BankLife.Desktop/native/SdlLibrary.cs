using System.Runtime.InteropServices;

namespace BankLife.Desktop.Native;

/// <summary>
/// The SDL library MonoGame's window runs on, as MonoGame finds it: in the program's runtimes folder as built, beside
/// the program as published, or wherever the system keeps it.
/// </summary>
internal static class SdlLibrary
{
    public static bool TryLoad(out IntPtr library)
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        var rid = (OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux")
            + (OperatingSystem.IsMacOS() ? "" : "-" + RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant());
        foreach (var candidate in new[] { Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", file), Path.Combine(AppContext.BaseDirectory, file), file })
        {
            if (NativeLibrary.TryLoad(candidate, out library))
            {
                return true;
            }
        }

        library = IntPtr.Zero;
        return false;
    }
}
