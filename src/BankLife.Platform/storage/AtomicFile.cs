namespace BankLife.Platform.Storage;

/// <summary>
/// A file that is only ever replaced whole: the new content goes to a temporary file beside it, is flushed to the
/// disk, and then takes the file's place in one step, the previous content kept as a backup beside it, and the
/// folder is flushed after it. A crash, a kill, a power loss or a full disk at any moment leaves the file with its
/// previous content or its new one, never a mix.
/// </summary>
/// <param name="beforeWrite">
/// Made before every write, and may refuse it by throwing: the data folder's lock, taken again when the folder was
/// made anew, so that no write lands in a folder another copy of the game holds.
/// </param>
public sealed class AtomicFile(IFileSystem files, string path, Action? beforeWrite = null)
{
    public const string TemporarySuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    public string Path { get; } = path;

    public string TemporaryPath { get; } = path + TemporarySuffix;

    public string BackupPath { get; } = path + BackupSuffix;

    public bool Exists => files.FileExists(Path);

    public bool BackupExists => files.FileExists(BackupPath);

    /// <summary>A folder stands where the file should be: nothing can be read from it or saved in its place.</summary>
    public bool IsFolder => files.DirectoryExists(Path);

    public bool BackupIsFolder => files.DirectoryExists(BackupPath);

    /// <summary>A folder stands where the temporary file of a write is made: no write can begin.</summary>
    public bool TemporaryIsFolder => files.DirectoryExists(TemporaryPath);

    /// <summary>A file stands where the file's folder should be: the folder cannot be made.</summary>
    public bool FolderIsFile => System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder && files.FileExists(folder);

    /// <summary>
    /// Writes <paramref name="content"/> as the file's new content. With <paramref name="keepBackup"/> the content
    /// it replaces becomes the backup; without it the backup is left as it is. Throws when any step fails; the file
    /// then still holds its previous content.
    /// </summary>
    public void Write(ReadOnlySpan<byte> content, bool keepBackup = true)
    {
        beforeWrite?.Invoke();
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder))
        {
            files.CreateDirectory(folder);
        }

        var hadFile = files.FileExists(Path);

        // The temporary file is made anew, never opened where it is: what an interrupted save left there, a link
        // to another file among them, goes first.
        TryDelete(TemporaryPath);
        try
        {
            using (var temporary = files.CreateFile(TemporaryPath))
            {
                files.Write(temporary, content);
                files.FlushToDisk(temporary);
            }

            files.Replace(TemporaryPath, Path, keepBackup ? BackupPath : null);
            if (!string.IsNullOrEmpty(folder))
            {
                // The rename lives in the folder: flushed too, the new content survives a power loss, not only a crash.
                files.FlushFolder(folder);
            }
        }
        catch
        {
            TryDelete(TemporaryPath);
            if (hadFile)
            {
                TryRestoreFromBackup();
            }

            throw;
        }
    }

    /// <summary>The whole file, refused as <see cref="InvalidDataException"/> when it is longer than <paramref name="maxLength"/>.</summary>
    public byte[] Read(int maxLength) => ReadAll(Path, maxLength);

    public byte[] ReadBackup(int maxLength) => ReadAll(BackupPath, maxLength);

    /// <summary>Removes what an interrupted write left behind; the file itself was never touched by it.</summary>
    public void RemoveLeftovers() => TryDelete(TemporaryPath);

    /// <summary>Deletes the file, its backup and any leftover of an interrupted write.</summary>
    public void Delete()
    {
        foreach (var file in new[] { Path, BackupPath, TemporaryPath })
        {
            if (files.FileExists(file))
            {
                files.Delete(file);
            }
        }
    }

    private byte[] ReadAll(string file, int maxLength)
    {
        using var stream = files.OpenRead(file);
        var length = stream.Length;
        if (length > maxLength)
        {
            throw new InvalidDataException(file + " is " + length + " bytes long, more than a save can be");
        }

        var content = new byte[length];
        stream.ReadExactly(content);
        return content;
    }

    /// <summary>
    /// A replace that failed halfway may have moved the old content to the backup's name without putting the new
    /// content in its place (Windows' replace can); the old content goes back, so the file is never simply gone.
    /// </summary>
    private void TryRestoreFromBackup()
    {
        try
        {
            if (!files.FileExists(Path) && files.FileExists(BackupPath))
            {
                files.Replace(BackupPath, Path, backup: null);
            }
        }
        catch (IOException)
        {
            // The old content stays under the backup's name.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private void TryDelete(string file)
    {
        try
        {
            // Not tested for first: a link that leads nowhere does not "exist", yet it is there to be removed.
            files.Delete(file);
        }
        catch (IOException)
        {
            // Left for the next save or load to clean up; it is never read.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
