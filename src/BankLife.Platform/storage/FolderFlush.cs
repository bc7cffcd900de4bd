using System.Runtime.InteropServices;

namespace BankLife.Platform.Storage;

/// <summary>
/// Flushes a folder's entries to the disk. On Linux and macOS a rename is written to the disk only with its folder,
/// which is flushed like a file (opened, then fsync); Windows' file systems keep their renames in their own journal
/// and give a folder no flush of its own.
/// </summary>
internal static partial class FolderFlush
{
    // open(2) flags: read only, not inherited by a child, as Linux and macOS number them.
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacCloseOnExec = 0x1000000;

    // errno values, the same on both: a file system that flushes no folders says so with one of these.
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;
    private const int MacNotSupported = 45;

    public static void ToDisk(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }

        var descriptor = Native.Open(folder, OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec);
        if (descriptor < 0)
        {
            throw Failure(folder, "open");
        }

        try
        {
            if (Native.Fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() is not (InvalidArgument or NotSupported or MacNotSupported))
            {
                throw Failure(folder, "fsync");
            }
        }
        finally
        {
            _ = Native.Close(descriptor);
        }
    }

    private static IOException Failure(string folder, string call)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException(folder + ": " + call + ": " + Marshal.GetPInvokeErrorMessage(error), error);
    }

    private static partial class Native
    {
        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static partial int Fsync(int descriptor);

        [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
        public static partial int Close(int descriptor);
    }
}
