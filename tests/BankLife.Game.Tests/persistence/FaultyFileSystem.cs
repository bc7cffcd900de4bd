using BankLife.Platform.Storage;

namespace BankLife.Game.Tests.Persistence;

/// <summary>The steps of writing a save, each of which can fail on a real disk.</summary>
public enum SaveStep
{
    CreateDirectory,
    CreateTemporary,
    Write,
    FlushToDisk,
    Replace,

    /// <summary>The replace failing halfway, the old save already moved to the backup's name (as Windows' own replace can).</summary>
    ReplaceAfterBackup,

    /// <summary>The folder flushed after the replace, so the new name is on the disk too.</summary>
    FlushFolder,
}

/// <summary>
/// The real disk, except that one chosen step of saving fails as it would on a full or failing disk. A failing
/// write first writes half of its bytes, as a disk that fills up in the middle of a file does.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem disk = DiskFileSystem.Instance;

    /// <summary>The step that fails, or null while the disk works.</summary>
    public SaveStep? Failing { get; set; }

    /// <summary>What the failing step throws, as the system says it; a plain disk failure when not given.</summary>
    public Exception? Failure { get; set; }

    /// <summary>
    /// Told of each step of a save before the step is done; a write is told with half of its bytes written and
    /// handed to the operating system, so whoever listens sees the temporary file as a cut-off save would leave it.
    /// </summary>
    public Action<SaveStep>? Reaching { get; set; }

    public bool FileExists(string path) => disk.FileExists(path);

    public bool DirectoryExists(string path) => disk.DirectoryExists(path);

    public void CreateDirectory(string path)
    {
        FailAt(SaveStep.CreateDirectory);
        disk.CreateDirectory(path);
    }

    public Stream CreateFile(string path)
    {
        FailAt(SaveStep.CreateTemporary);
        return disk.CreateFile(path);
    }

    public void Write(Stream file, ReadOnlySpan<byte> bytes)
    {
        if (Failing == SaveStep.Write || Reaching is not null)
        {
            var half = bytes.Length / 2;
            disk.Write(file, bytes[..half]);
            file.Flush();
            Reaching?.Invoke(SaveStep.Write);
            if (Failing == SaveStep.Write)
            {
                throw Failure ?? new IOException("No space left on device");
            }

            disk.Write(file, bytes[half..]);
            return;
        }

        disk.Write(file, bytes);
    }

    /// <summary>How long each flush to the disk takes, as on a slow or network disk.</summary>
    public TimeSpan FlushTime { get; set; }

    public void FlushToDisk(Stream file)
    {
        FailAt(SaveStep.FlushToDisk);
        if (FlushTime > TimeSpan.Zero)
        {
            Thread.Sleep(FlushTime);
        }

        disk.FlushToDisk(file);
    }

    public void Replace(string source, string destination, string? backup)
    {
        FailAt(SaveStep.Replace);
        if (Failing == SaveStep.ReplaceAfterBackup && backup is not null && disk.FileExists(destination))
        {
            File.Move(destination, backup, overwrite: true);
            throw new IOException("the new file could not be moved into place");
        }

        disk.Replace(source, destination, backup);
    }

    public void FlushFolder(string folder)
    {
        FailAt(SaveStep.FlushFolder);
        disk.FlushFolder(folder);
    }

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public void Delete(string path) => disk.Delete(path);

    public Stream OpenToOverwrite(string path) => disk.OpenToOverwrite(path);

    private void FailAt(SaveStep step)
    {
        Reaching?.Invoke(step);
        if (Failing == step)
        {
            throw Failure ?? new IOException("the disk failed at " + step);
        }
    }
}
