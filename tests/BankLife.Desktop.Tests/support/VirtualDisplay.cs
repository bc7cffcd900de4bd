using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// The X display the window tests draw on: the one in DISPLAY, or an Xvfb of our own when none is set. Mesa's
/// software OpenGL and OpenAL's silent device are chosen for the native libraries, which read the process's real
/// environment (not .NET's copy), so the variables are set with the C library's setenv as well.
/// </summary>
public static class VirtualDisplay
{
    private static readonly Lazy<string?> Unavailable = new(Start);
    private const int Terminate = 15;
    private static Process? xvfb;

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

        var binary = new[] { "/usr/bin/Xvfb", "/usr/local/bin/Xvfb" }.FirstOrDefault(File.Exists);
        if (binary is null)
        {
            return "DISPLAY is not set and Xvfb is not installed (Debian: apt-get install xvfb xauth libgl1-mesa-dri)";
        }

        // Xvfb picks a free display itself (stale locks of a killed server included) and tells its number on stdout.
        var start = new ProcessStartInfo(binary)
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start);
        if (process is null)
        {
            return "Xvfb could not be started";
        }

        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out var number))
        {
            Stop(process);
            return "Xvfb did not open a display";
        }

        xvfb = process;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop(xvfb);
        Set("DISPLAY", $":{number}");
        return null;
    }

    /// <summary>Asks our Xvfb to end (so it removes its lock and socket), and kills it only if it will not.</summary>
    private static void Stop(Process? process)
    {
        try
        {
            if (process is { HasExited: false })
            {
                _ = NativeEnvironment.kill(process.Id, Terminate);
                if (!process.WaitForExit(3000))
                {
                    process.Kill();
                }
            }
        }
        catch (InvalidOperationException)
        {
        }
    }

    private static void SetDefault(string name, string value)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name)))
        {
            Set(name, value);
        }
    }

    private static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = NativeEnvironment.setenv(name, value, 1);
    }

    private static class NativeEnvironment
    {
        [DllImport("libc", CharSet = CharSet.Ansi)]
        public static extern int setenv(string name, string value, int overwrite);

        [DllImport("libc")]
        public static extern int kill(int pid, int signal);
    }
}
