namespace BankLife.Platform.Storage;

/// <summary>
/// One copy of the game per data folder: two copies on one folder overwrite each other's saves. The lock is the
/// operating system's lock on a file in the folder, held open for as long as the game runs; it belongs to the
/// process, so when the process ends in any way, a crash or a kill among them, the folder is free again at once.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "BankLife.lock";

    // What the system answers when another process holds the lock: Windows' sharing and lock violations, and
    // "would block" (EWOULDBLOCK) on Linux and on macOS.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;

    private readonly FileStream held;

    private DataFolderLock(FileStream held)
    {
        this.held = held;
    }

    /// <summary>
    /// Takes the folder for this process; null when another process has it. Any other failure (a folder that
    /// cannot be written to) throws.
    /// </summary>
    public static DataFolderLock? TryAcquire(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        try
        {
            // FileShare.None is an exclusive lock of the file for as long as it is open (flock on Linux and macOS).
            return new DataFolderLock(new FileStream(Path.Combine(dataDirectory, FileName), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (HeldByAnother(error))
        {
            return null;
        }
    }

    public void Dispose() => held.Dispose();

    private static bool HeldByAnother(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is SharingViolation or LockViolation
        : error.HResult is LinuxWouldBlock or MacWouldBlock;
}
