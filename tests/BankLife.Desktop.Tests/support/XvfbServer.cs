using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BankLife.Desktop.Tests.Support;

/// <summary>An Xvfb of our own with one screen of the given size and depth ("1920x1080x24"), ended on dispose.</summary>
public sealed partial class XvfbServer : IDisposable
{
    private const int Terminate = 15;
    private static readonly string[] Binaries = ["/usr/bin/Xvfb", "/usr/local/bin/Xvfb"];
    private readonly Process process;

    private XvfbServer(Process process, int number)
    {
        this.process = process;
        Display = $":{number}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    public static XvfbServer? Start(string screen, out string? why)
    {
        var binary = Binaries.FirstOrDefault(File.Exists);
        if (binary is null)
        {
            why = "DISPLAY is not set and Xvfb is not installed (Debian: apt-get install xvfb xauth libgl1-mesa-dri)";
            return null;
        }

        // Xvfb picks a free display itself (stale locks of a killed server included) and tells its number on stdout.
        var start = new ProcessStartInfo(binary)
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var argument in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(argument);
        }

        var process = Process.Start(start);
        if (process is null)
        {
            why = "Xvfb could not be started";
            return null;
        }

        process.BeginErrorReadLine();
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out var number))
        {
            Stop(process);
            why = "Xvfb did not open a display";
            return null;
        }

        why = null;
        return new XvfbServer(process, number);
    }

    public void Dispose() => Stop(process);

    /// <summary>Asks the Xvfb to end (so it removes its lock and socket), and kills it only if it will not.</summary>
    private static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited)
            {
                _ = kill(process.Id, Terminate);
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

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);
}
