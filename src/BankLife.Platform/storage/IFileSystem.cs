namespace BankLife.Platform.Storage;

/// <summary>
/// The file operations a save is made of, one call per step (create, write, flush to disk, replace), so that tests
/// can make any single step fail as a full disk, a pulled drive or a crash would.
/// </summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    void CreateDirectory(string path);

    /// <summary>
    /// Creates a new file and opens it for writing. Fails when anything is at the path already, a link included,
    /// so that what is written never lands in a file a link leads to.
    /// </summary>
    Stream CreateFile(string path);

    void Write(Stream file, ReadOnlySpan<byte> bytes);

    /// <summary>Pushes what was written through the operating system's caches onto the disk.</summary>
    void FlushToDisk(Stream file);

    /// <summary>
    /// Puts <paramref name="source"/> in the place of <paramref name="destination"/> in one step. When
    /// <paramref name="backup"/> is given and the destination exists, its old content is kept there.
    /// </summary>
    void Replace(string source, string destination, string? backup);

    /// <summary>
    /// Pushes a folder's own entries (the names a replace has just changed) onto the disk, where the system allows
    /// it: until then a power loss can bring back the old names, the save among them.
    /// </summary>
    void FlushFolder(string folder);

    /// <summary>
    /// Opens an ordinary file for reading, without waiting on it; a folder, a pipe or a device at the path is
    /// refused with <see cref="NotARegularFileException"/>.
    /// </summary>
    Stream OpenRead(string path);

    void Delete(string path);

    /// <summary>
    /// Opens an existing ordinary file to write over part of it where it is, never through a link: a file of two
    /// copies is rewritten in place, one copy at a time, so the disk allocates nothing for it.
    /// </summary>
    Stream OpenToOverwrite(string path);
}

/// <summary>The real disk.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public static readonly DiskFileSystem Instance = new();

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public Stream CreateFile(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    public void Write(Stream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public void FlushToDisk(Stream file)
    {
        if (file is FileStream disk)
        {
            disk.Flush(flushToDisk: true);
        }
        else
        {
            file.Flush();
        }
    }

    public void Replace(string source, string destination, string? backup)
    {
        if (backup is not null && File.Exists(destination))
        {
            // The old file stays reachable under the backup's name (a hard link where the disk allows one), then
            // the new one is renamed over it: the destination always holds one whole version.
            File.Replace(source, destination, backup, ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(source, destination, overwrite: true);
        }
    }

    public void FlushFolder(string folder) => FolderFlush.ToDisk(folder);

    public Stream OpenRead(string path) => RegularFile.OpenRead(path);

    public void Delete(string path) => File.Delete(path);

    public Stream OpenToOverwrite(string path)
    {
        // A link put where the file was would have the write land in whatever it leads to.
        var file = new FileInfo(path);
        if (!file.Exists || file.LinkTarget is not null || file.Attributes.HasFlag(FileAttributes.ReparsePoint))
        {
            throw new NotARegularFileException(path);
        }

        var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        if (!stream.CanSeek)
        {
            stream.Dispose();
            throw new NotARegularFileException(path);
        }

        return stream;
    }
}
