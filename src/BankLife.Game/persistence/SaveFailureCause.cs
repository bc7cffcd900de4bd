using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>
/// Why a save could not be written, told after the failure notice so the player knows what to mend: something in
/// the way of the save's files or folder (named with its place), a full disk, a folder that cannot be written to, a
/// path too long for the system. What is in the way is looked for first, since it fails a save with whatever the
/// system makes of it; a cause the game cannot name adds nothing.
/// </summary>
internal static class SaveFailureCause
{
    // errno on Linux and macOS (.NET gives it as the HResult of an IOException there), and Windows' own codes.
    private const int NoSpace = 28;
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = 112;
    private const int WindowsHandleDiskFull = 39;
    private const int WindowsWriteProtected = 19;

    public static string Of(Exception error, AtomicFile save)
    {
        if (save.IsFolder)
        {
            return CunDangManager.被文件夹占用(CunDangManager.存档文件名);
        }

        if (save.BackupIsFolder)
        {
            return CunDangManager.被文件夹占用(CunDangManager.备份文件名);
        }

        if (save.TemporaryIsFolder)
        {
            return CunDangManager.被文件夹占用(CunDangManager.存档文件名 + AtomicFile.TemporarySuffix);
        }

        if (save.FolderIsFile)
        {
            return CunDangManager.文件夹被文件占用;
        }

        return error switch
        {
            DataFolderTakenException => CunDangManager.文件夹被占用,
            DataFolderLockException => CunDangManager.无法锁定文件夹,
            PathTooLongException => CunDangManager.路径过长,
            UnauthorizedAccessException => CunDangManager.无法写入,
            IOException io when IsDiskFull(io) => CunDangManager.磁盘已满,
            IOException io when IsReadOnly(io) => CunDangManager.无法写入,
            _ => "",
        };
    }

    private static bool IsDiskFull(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
        : error.HResult == NoSpace || error.HResult == (OperatingSystem.IsMacOS() ? MacQuotaExceeded : LinuxQuotaExceeded);

    private static bool IsReadOnly(IOException error) => OperatingSystem.IsWindows()
        ? (error.HResult & 0xFFFF) == WindowsWriteProtected
        : error.HResult == ReadOnlyFileSystem;
}
