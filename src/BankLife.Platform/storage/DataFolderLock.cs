namespace BankLife.Platform.Storage;

/// <summary>
/// One copy of the game per data folder: two copies on one folder overwrite each other's saves. The lock is the
/// operating system's lock on a file in the folder, held open for as long as the game runs; it belongs to the
/// process, so when the process ends in any way, a crash or a kill among them, the folder is free again at once.
/// The file holds a mark of this copy's own, so that a lock file made anew (the folder deleted and made again while
/// the game runs) is told from the one held, and taken again before the next save.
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

    private readonly string dataDirectory;

    // This process and this lock: a lock file made by anyone else never holds it.
    private readonly byte[] mark = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + " " + Guid.NewGuid().ToString("N"));
    private readonly object gate = new();
    private FileStream? held;

    private DataFolderLock(string dataDirectory)
    {
        this.dataDirectory = dataDirectory;
    }

    /// <summary>
    /// Takes the folder for this process; null when another process has it. A lock that cannot be taken at all
    /// throws <see cref="DataFolderLockException"/>: the game must not run on a folder it cannot keep to itself.
    /// </summary>
    public static DataFolderLock? TryAcquire(string dataDirectory)
    {
        var folderLock = new DataFolderLock(dataDirectory);
        try
        {
            if (folderLock.Take())
            {
                return folderLock;
            }
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }

        folderLock.Dispose();
        return null;
    }

    /// <summary>
    /// Makes sure the lock is held on the file the folder has now: a folder deleted while the game runs takes the
    /// lock with it, and a copy started then would find the folder free. The lock is taken again on the folder as it
    /// is (made again when it is gone). Throws <see cref="DataFolderTakenException"/> when another copy has taken the
    /// folder meanwhile, and <see cref="DataFolderLockException"/> when the lock cannot be taken at all.
    /// </summary>
    public void EnsureHeld()
    {
        // On Windows a file held open without sharing cannot be deleted, nor the folder holding it.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        lock (gate)
        {
            if (!HoldsTheFolder() && !Take())
            {
                throw new DataFolderTakenException(dataDirectory);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            held?.Dispose();
            held = null;
        }
    }

    private string LockPath => Path.Combine(dataDirectory, FileName);

    /// <summary>Whether the lock file in the folder now is the one held, by its mark (read without a lock of its own).</summary>
    private bool HoldsTheFolder()
    {
        try
        {
            using var file = RegularFile.OpenRead(LockPath);
            var content = new byte[mark.Length + 1];
            var length = file.ReadAtLeast(content, content.Length, throwOnEndOfStream: false);
            return content.AsSpan(0, length).SequenceEqual(mark);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Opens, locks and marks the folder's lock file as the one held, letting go of any held before; false when
    /// another process holds it.
    /// </summary>
    private bool Take()
    {
        var path = LockPath;
        FileStream? stream = null;
        try
        {
            Directory.CreateDirectory(dataDirectory);
            if (Directory.Exists(path))
            {
                throw new DataFolderLockException(DataFolderLockProblem.LockIsFolder, path);
            }

            // FileShare.None is an exclusive lock of the file for as long as it is open (flock on Linux and macOS).
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // Where the system does not lock files (DOTNET_SYSTEM_IO_DISABLEFILELOCKING, a file system without
            // locks), the file opens without a lock: a second opening would be let in too, and so would a second copy.
            if (!SecondOpeningRefused(path))
            {
                throw new DataFolderLockException(DataFolderLockProblem.NoFileLocks, path);
            }

            stream.SetLength(0);
            stream.Write(mark);
            stream.Flush();
            held?.Dispose();
            held = stream;
            stream = null;
            return true;
        }
        catch (IOException error) when (HeldByAnother(error))
        {
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && error is not DataFolderLockException)
        {
            throw new DataFolderLockException(DataFolderLockProblem.CannotOpen, path, error);
        }
        finally
        {
            stream?.Dispose();
        }
    }

    private static bool SecondOpeningRefused(string path)
    {
        try
        {
            using var second = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return false;
        }
        catch (IOException error) when (HeldByAnother(error))
        {
            return true;
        }
    }

    private static bool HeldByAnother(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is SharingViolation or LockViolation
        : error.HResult is LinuxWouldBlock or MacWouldBlock;
}

/// <summary>Why the data folder's lock cannot be taken at all.</summary>
public enum DataFolderLockProblem
{
    /// <summary>A folder stands where the lock file goes.</summary>
    LockIsFolder,

    /// <summary>The system opens files without locking them.</summary>
    NoFileLocks,

    /// <summary>The lock file cannot be made or opened (a folder that cannot be written to, a file that cannot be changed).</summary>
    CannotOpen,
}

/// <summary>The data folder's lock cannot be taken, so the game cannot know that it is the only copy on the folder.</summary>
public sealed class DataFolderLockException(DataFolderLockProblem problem, string lockPath, Exception? inner = null)
    : IOException(lockPath + ": " + (inner?.Message ?? problem.ToString()), inner)
{
    public DataFolderLockProblem Problem { get; } = problem;
}

/// <summary>Another copy of the game took the data folder while this one ran (its folder was deleted and made again).</summary>
public sealed class DataFolderTakenException(string dataDirectory)
    : IOException("another copy of the game holds " + dataDirectory);
