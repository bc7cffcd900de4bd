using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// The program's standard error as the system's libraries write to it, kept aside while OpenGL is being made. Mesa's
/// loader and libGL write their complaints straight to it, several lines of them, before the game can tell what went
/// wrong in one: held, they are written out afterwards as they were when the window opens, or read for what they name
/// when it cannot. The game's own lines are not held. Linux and the BSDs only, where those libraries are.
/// </summary>
internal sealed partial class HeldErrorOutput : IDisposable
{
    private const int StandardError = 2;

    private readonly SafeFileHandle file;
    private readonly int saved;
    private readonly object gate = new();
    private bool released;

    private HeldErrorOutput(SafeFileHandle file, int saved)
    {
        this.file = file;
        this.saved = saved;
    }

    /// <summary>Holds standard error from now on; null where it is not held (another system, or it cannot be).</summary>
    public static HeldErrorOutput? Hold()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        // .NET's console writes through a copy of standard error made when it is first used: made now, before the
        // hold, the game's own lines still reach the console, and only what the libraries write is held.
        Console.Error.Flush();
        var path = Path.Combine(Path.GetTempPath(), "banklife-start-" + Guid.NewGuid().ToString("N"));
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite);
            // Gone from the folder at once: the open file holds what is written, and nothing is left behind.
            File.Delete(path);
            var saved = Native.Dup(StandardError);
            if (saved < 0)
            {
                return null;
            }

            if (Native.Dup2((int)file.DangerousGetHandle(), StandardError) < 0)
            {
                _ = Native.Close(saved);
                return null;
            }

            var held = new HeldErrorOutput(file, saved);
            file = null;
            return held;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        finally
        {
            file?.Dispose();
        }
    }

    /// <summary>
    /// Gives standard error back and returns what was written to it meanwhile, written out too when
    /// <paramref name="show"/>; empty after the first call.
    /// </summary>
    public string Release(bool show)
    {
        lock (gate)
        {
            if (released)
            {
                return "";
            }

            released = true;
            _ = Native.Dup2(saved, StandardError);
            _ = Native.Close(saved);
            var text = Read();
            file.Dispose();
            if (show && text.Length > 0)
            {
                Console.Error.Write(text);
            }

            return text;
        }
    }

    /// <summary>What was held is never lost: written out when nothing asked for it.</summary>
    public void Dispose() => Release(show: true);

    private string Read()
    {
        var length = (int)Math.Min(RandomAccess.GetLength(file), 1 << 20);
        var bytes = new byte[length];
        var read = RandomAccess.Read(file, bytes, 0);
        return Encoding.UTF8.GetString(bytes, 0, read);
    }

    private static partial class Native
    {
        [LibraryImport("libc", EntryPoint = "dup", SetLastError = true)]
        public static partial int Dup(int descriptor);

        [LibraryImport("libc", EntryPoint = "dup2", SetLastError = true)]
        public static partial int Dup2(int descriptor, int to);

        [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
        public static partial int Close(int descriptor);
    }
}
