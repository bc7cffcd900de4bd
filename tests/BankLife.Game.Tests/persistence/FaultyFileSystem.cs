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
}

/// <summary>
/// The real disk, except that one chosen step of saving fails as it would on a full or failing disk. A failing
/// write first writes half of its bytes, as a disk that fills up in the middle of a file does.
/// </summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly IFileSystem disk = DiskFileSystem.Instance;

    /// <summary>The step that fails, or null while the disk works.</summary>
    public SaveStep? Failing { get; set; }

    public bool FileExists(string path) => disk.FileExists(path);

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
        if (Failing == SaveStep.Write)
        {
            disk.Write(file, bytes[..(bytes.Length / 2)]);
            file.Flush();
            throw new IOException("No space left on device");
        }

        disk.Write(file, bytes);
    }

    public void FlushToDisk(Stream file)
    {
        FailAt(SaveStep.FlushToDisk);
        disk.FlushToDisk(file);
    }

    public void Replace(string source, string destination, string? backup)
    {
        FailAt(SaveStep.Replace);
        disk.Replace(source, destination, backup);
    }

    public Stream OpenRead(string path) => disk.OpenRead(path);

    public void Delete(string path) => disk.Delete(path);

    private void FailAt(SaveStep step)
    {
        if (Failing == step)
        {
            throw new IOException("the disk failed at " + step);
        }
    }
}
