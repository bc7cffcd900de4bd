using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace BankLife.Platform.Storage;

/// <summary>Something other than an ordinary file where a file was expected: a folder, a pipe, a device.</summary>
public sealed class NotARegularFileException(string path) : IOException(path + " is not an ordinary file");

/// <summary>
/// Opens a file for reading only when it is an ordinary file, and never waits on it: opening a named pipe (a FIFO)
/// the usual way waits until something writes into it, which for a pipe left in place of a save is for ever.
/// </summary>
internal static partial class RegularFile
{
    public static FileStream OpenRead(string path)
    {
        if (Directory.Exists(path))
        {
            throw new NotARegularFileException(path);
        }

        var stream = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()
            ? OpenWithoutWaiting(path)
            : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // Ordinary files can be read from any position; pipes, sockets and terminals cannot.
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new NotARegularFileException(path);
        }

        return stream;
    }

    private static FileStream OpenWithoutWaiting(string path)
    {
        var flags = OperatingSystem.IsMacOS() ? MacNonBlocking | MacCloseOnExec : LinuxNonBlocking | LinuxCloseOnExec;
        var descriptor = Native.Open(path, flags);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = path + ": " + Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoSuchFile => new FileNotFoundException(message, path),
                PermissionDenied => new UnauthorizedAccessException(message),
                _ => new IOException(message),
            };
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    // open(2) flags for reading, of the two systems' own numbering.
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    // errno values, the same on both.
    private const int NoSuchFile = 2;
    private const int PermissionDenied = 13;

    private static partial class Native
    {
        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);
    }
}
