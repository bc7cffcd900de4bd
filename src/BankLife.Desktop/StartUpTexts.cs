using BankLife.Platform.Storage;

namespace BankLife.Desktop;

/// <summary>What the program says on the console when it cannot start.</summary>
public static class StartUpTexts
{
    public const string 数据文件夹正被使用 = "另一个银行人生正在使用这个数据文件夹：";
    public const string 请先关闭 = "请先关闭它，或用 --data-dir 指定另一个数据文件夹。";

    public const string 无法锁定数据文件夹 = "无法锁定这个数据文件夹，以免两个银行人生同时使用它：";

    /// <summary>What keeps the lock from being taken, and what to do about it.</summary>
    public static string 为何无法锁定(DataFolderLockException error) => error.Problem switch
    {
        DataFolderLockProblem.LockIsFolder => "其中的 " + DataFolderLock.FileName + " 是一个文件夹，请将它移走，或用 --data-dir 指定另一个数据文件夹。",
        DataFolderLockProblem.NoFileLocks => "系统没有给其中的 " + DataFolderLock.FileName
            + " 加锁（设置了 DOTNET_SYSTEM_IO_DISABLEFILELOCKING，或文件系统不支持文件锁），请去掉这个设置，或用 --data-dir 指定另一个数据文件夹。",
        _ => "无法打开其中的 " + DataFolderLock.FileName + "（" + error.InnerException?.Message + "），请用 --data-dir 指定另一个数据文件夹。",
    };
}
