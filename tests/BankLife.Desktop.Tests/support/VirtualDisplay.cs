using System.Runtime.InteropServices;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// The X display the window tests draw on: the one in DISPLAY, or an Xvfb of our own when none is set. Mesa's
/// software OpenGL and OpenAL's silent device are chosen for the native libraries, which read the process's real
/// environment (not .NET's copy), so the variables are set with the C library's setenv as well.
/// </summary>
public static partial class VirtualDisplay
{
    private static readonly Lazy<string?> Unavailable = new(Start);

    // Our own Xvfb serves every window test of the run; it ends when the test process exits.
    private static XvfbServer? server;

    /// <summary>Null when a display is ready; otherwise why the window tests cannot run here.</summary>
    public static string? WhyUnavailable => Unavailable.Value;

    private static string? Start()
    {
        if (!OperatingSystem.IsLinux())
        {
            return Environment.GetEnvironmentVariable("DISPLAY") is null && !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS()
                ? "no display on this system"
                : null;
        }

        SetDefault("LIBGL_ALWAYS_SOFTWARE", "1");
        SetDefault("ALSOFT_DRIVERS", "null");
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }

        server = XvfbServer.Start("1920x1080x24", out var why);
        if (server is null)
        {
            return why;
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Dispose();
        Set("DISPLAY", server.Display);
        return null;
    }

    private static void SetDefault(string name, string value)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
        {
            Set(name, value);
        }
    }

    /// <summary>Sets a variable for .NET and for the native libraries alike (null removes it).</summary>
    public static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = value is null ? NativeEnvironment.unsetenv(name) : NativeEnvironment.setenv(name, value, 1);
    }

    private static partial class NativeEnvironment
    {
        [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int setenv(string name, string value, int overwrite);

        [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int unsetenv(string name);
    }
}
