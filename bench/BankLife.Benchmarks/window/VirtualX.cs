/*
 * Runs an Xvfb server as a child process and starts programs that draw on it. Start tries display
 * numbers in turn until a server stays up; Launch then points each program at that server through
 * environment variables. The instance owns the server and Dispose ends it, while the processes
 * from Launch are the caller's to end.
 */
using System.Diagnostics;
using System.Globalization;

namespace BankLife.Benchmarks.Window;

/// <summary>An Xvfb display of its own (1920×1080, 24-bit), with software OpenGL and a silent sound device for the programs run on it.</summary>
public sealed class VirtualX : IDisposable
{
    private readonly Process server;

    private VirtualX(Process server, string name)
    {
        this.server = server;
        Name = name;
    }

    public string Name { get; }
    public int ServerId => server.Id;

    /// <summary>Whether the X server still runs.</summary>
    public bool Running => !server.HasExited;

    public static VirtualX Start()
    {
        for (var number = 140; number < 180; number++)
        {
            // The lock file marks a number as taken: with :140 in use, the search goes on to :141.
            if (File.Exists("/tmp/.X" + number + "-lock"))
            {
                continue;
            }

            var name = ":" + number.ToString(CultureInfo.InvariantCulture);
            var server = Process.Start(new ProcessStartInfo("Xvfb", [name, "-screen", "0", "1920x1080x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            }) ?? throw new InvalidOperationException("Xvfb did not start");
            // Both pipes are drained and the text dropped, since a full pipe would block the
            // server.
            server.BeginErrorReadLine();
            server.BeginOutputReadLine();
            // Waits at most 50 × 100 ms, about 5 s, for the socket that clients connect to.
            for (var wait = 0; wait < 50 && !File.Exists("/tmp/.X11-unix/X" + number); wait++)
            {
                Thread.Sleep(100);
            }

            // A server that has exited, as when another took the number meanwhile, sends the loop
            // to the next number.
            if (!server.HasExited)
            {
                return new VirtualX(server, name);
            }
        }

        throw new InvalidOperationException("no free display for Xvfb (install xvfb)");
    }

    public Process Launch(string program, IEnumerable<string> args, bool readOutput)
    {
        // A .dll is run by dotnet; anything else (a packaged game's own executable) is started itself.
        var byDotnet = program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        // With readOutput the caller must read the streams, or a program that writes much stalls.
        var start = new ProcessStartInfo(byDotnet ? "dotnet" : program) { RedirectStandardOutput = readOutput, RedirectStandardError = readOutput };
        if (byDotnet)
        {
            start.ArgumentList.Add(program);
        }

        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["DISPLAY"] = Name;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        return Process.Start(start) ?? throw new InvalidOperationException(program + " did not start");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
