using System.Runtime.ExceptionServices;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>
/// The one save slot: builds the save record from the managers and applies a loaded one back, and owns the save
/// file. A save replaces the file whole (its previous version kept as a backup), so a failed or interrupted save
/// never costs the player the game saved before; a damaged file is refused before anything changes. The record is
/// built and encoded on the frame; the auto-save's disk work (write, flush, replace) runs on the save writer, off
/// the frame, and its success or failure is told only once the file is on the disk.
/// </summary>
public sealed class CunDangManager
{
    public const string 存档文件夹 = "Config";
    public const string 存档文件名 = "save_automatic1";

    public const string 自动保存成功 = "存档自动保存成功！";
    public const string 保存成功 = "存档保存成功！";
    public const string 保存失败 = "存档保存失败！";
    public const string 存档不存在 = "存档不存在！";
    public const string 读取成功 = "读取存档成功！";
    public const string 存档已损坏 = "存档已损坏，无法读取！";
    public const string 询问读取备份 = "存档已损坏，无法读取！\r\n是否读取上一次保存的备份存档？";
    public const string 存档无法读取 = "存档无法读取！";
    public const string 备份文件名 = 存档文件名 + AtomicFile.BackupSuffix;

    /// <summary>Says which file of the data folder a folder of the same name stands in the place of.</summary>
    public static string 被文件夹占用(string 文件名) => "\r\n存档的位置上是一个同名文件夹：" + 存档文件夹 + "/" + 文件名 + "，请将它移走后再试。";

    public const string 文件夹被文件占用 = "\r\n存档文件夹的位置上是一个同名文件：" + 存档文件夹 + "，请将它移走后再试。";
    public const string 磁盘已满 = "\r\n磁盘空间不足，请清理后再试。";
    public const string 无法写入 = "\r\n存档文件夹不能写入（只读或无权限）。";
    public const string 文件夹被占用 = "\r\n另一个银行人生正在使用这个数据文件夹。";
    public const string 无法锁定文件夹 = "\r\n无法锁定数据文件夹，以免两个银行人生同时写入存档。";
    public const string 路径过长 = "\r\n存档的路径过长，请用 --data-dir 换个路径短些的数据文件夹。";

    private readonly AtomicFile 存档;
    private readonly SaveWriter 写入器;

    /// <param name="saveInBackground">The auto-save writes on a thread of its own (the window); false writes at once (headless).</param>
    /// <param name="folderLock">The data folder's lock (the window's), made sure of before every save; none headless.</param>
    public CunDangManager(string dataDirectory, IFileSystem? fileSystem = null, bool saveInBackground = false, DataFolderLock? folderLock = null)
    {
        存档 = new AtomicFile(fileSystem ?? DiskFileSystem.Instance, Path.Combine(dataDirectory, 存档文件夹, 存档文件名), folderLock is null ? null : folderLock.EnsureHeld);
        写入器 = new SaveWriter(存档, saveInBackground);
        Instance = this;
    }

    public static CunDangManager Instance { get; private set; } = null!;

    /// <summary>Whether a saved game is on disk for continue to load (the new game asks before it is replaced).</summary>
    public bool 存档存在 => 存档.Exists;

    /// <summary>A new record holding the managers' saved fields; the stock list is the live list itself.</summary>
    public SaveManager 创建存档()
    {
        var save = new SaveManager();
        foreach (var field in SaveFields.Record)
        {
            field.TakeFromGame(save);
        }

        return save;
    }

    /// <summary>Puts every field of a loaded record back into its manager; fields the record does not hold stay as they are.</summary>
    public void 设置游戏数据(SaveManager save)
    {
        foreach (var field in SaveFields.Record)
        {
            field.PutIntoGame(save);
        }
    }

    /// <summary>
    /// Saves at the start of every game day and when the window closes during a game; reported in the log once the
    /// file is on the disk. The frame goes on while the writer writes.
    /// </summary>
    public void 自动存档()
    {
        if (编码存档() is not { } content)
        {
            return;
        }

        写入器.Write(content, 自动存档写完, ZhangBenManager.Instance.随存档写入(content));
    }

    /// <summary>Saves from the settings screen, at once: the player pressed it and reads its notice. A save on its way is finished first.</summary>
    public void 手动存档()
    {
        if (编码存档() is not { } content)
        {
            return;
        }

        Exception? error = null;
        try
        {
            写入器.WriteNow(content, with: ZhangBenManager.Instance.随存档写入(content));
        }
        catch (Exception failure)
        {
            error = failure;
        }

        if (报告写入(error))
        {
            UIManager.Instance.弹出提示(保存成功);
        }
    }

    /// <summary>A save is waiting for the writer or being written.</summary>
    public bool 存档写入中 => 写入器.Busy;

    /// <summary>Waits for the save on its way to reach the disk and tells how it went (closing the window).</summary>
    public void 等待存档完成() => 写入器.WaitUntilIdle();

    /// <summary>Tells, on the frame, what became of the saves the writer finished since the last frame.</summary>
    public void 报告存档结果() => 写入器.DeliverFinished();

    /// <summary>Continue: loads the save and enters the game at speed 1, or says why it cannot.</summary>
    public void 读取存档()
    {
        写入器.WaitUntilIdle();
        // An interrupted save leaves its temporary file beside the save; the save itself is whole, so it goes.
        存档.RemoveLeftovers();
        if (存档.IsFolder)
        {
            UIManager.Instance.弹出提示(存档无法读取 + 被文件夹占用(存档文件名));
            return;
        }

        if (!存档.Exists)
        {
            UIManager.Instance.弹出提示(存档不存在);
            return;
        }

        if (尝试读取(存档.Read, out var save, out var content))
        {
            进入存档(save, content);
            return;
        }

        if (存档.BackupExists && 尝试读取(存档.ReadBackup, out var backup, out var backupContent))
        {
            GmManager.Instance.显示提示界面(询问读取备份, () => 读取备份存档(backup, backupContent));
            return;
        }

        UIManager.Instance.弹出提示(存档.BackupIsFolder ? 存档已损坏 + 被文件夹占用(备份文件名) : 存档已损坏);
    }

    /// <summary>Leaving the death screen: the save, its backup and any leftover of an interrupted save are deleted.</summary>
    public void 删档()
    {
        // A save still on its way would bring the file back after it is deleted.
        写入器.WaitUntilIdle();
        ZhangBenManager.Instance.删除历史();
        try
        {
            存档.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The player is leaving the game either way; a save that could not be deleted is still a whole game.
        }
    }

    /// <summary>Whether the last save reached the disk (closing the window keeps it open when it did not).</summary>
    public bool LastSaveSucceeded { get; private set; }

    /// <summary>The bytes of the save as the game stands now, or null (told with the failure notice) when it cannot be saved.</summary>
    private byte[]? 编码存档()
    {
        LastSaveSucceeded = false;
        try
        {
            // Nothing goes to the disk that continue would refuse: the previous save stays the one to continue.
            var save = 创建存档();
            SaveRecordRanges.Check(save);
            var content = SaveFileFormat.Encode(save);
            if (content.Length > SaveFileFormat.MaxFileLength)
            {
                throw new InvalidDataException("the save would be " + content.Length + " bytes long, more than a save can be");
            }

            return content;
        }
        catch (InvalidDataException)
        {
            报告写入(new InvalidDataException());
            return null;
        }
    }

    private void 自动存档写完(Exception? error)
    {
        if (报告写入(error))
        {
            GmManager.Instance.新增日志(自动保存成功);
        }
    }

    /// <summary>
    /// Tells the player a save that failed and keeps whether the last one reached the disk; true when it did. A fault
    /// that is no disk's is not the player's to read: it goes on to the error log.
    /// </summary>
    private bool 报告写入(Exception? error)
    {
        LastSaveSucceeded = error is null;
        if (error is null)
        {
            return true;
        }

        if (error is not (IOException or UnauthorizedAccessException or InvalidDataException))
        {
            ExceptionDispatchInfo.Throw(error);
        }

        UIManager.Instance.弹出提示(保存失败 + SaveFailureCause.Of(error, 存档));
        return false;
    }

    private static bool 尝试读取(Func<int, byte[]> read, out SaveManager save, out byte[] content)
    {
        try
        {
            content = read(SaveFileFormat.MaxFileLength);
            save = SaveFileFormat.Decode(content);
            SaveRecordRanges.Check(save);
            return true;
        }
        catch (Exception error) when (error is NrbfFormatException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            save = null!;
            content = [];
            return false;
        }
    }

    private void 读取备份存档(SaveManager backup, byte[] content)
    {
        try
        {
            // The backup becomes the save again, so the next save keeps it as the backup instead of the damaged file.
            写入器.WriteNow(content, keepBackup: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game is whole in memory and goes to the file at the next save.
        }

        // The question may have waited while a new game was started behind it; its clock gives way to the loaded one.
        UIManager.Instance.停止时间流逝();
        进入存档(backup, content);
    }

    /// <param name="content">The save file's bytes: the history written with exactly them comes with the game.</param>
    private void 进入存档(SaveManager save, byte[] content)
    {
        var ui = UIManager.Instance;
        ui.生成黑色转场();
        ui.游戏主界面.SetActive(true);
        ui.开始界面.SetActive(false);
        设置游戏数据(save);
        ZhangBenManager.Instance.载入历史(content);
        ui.时间速度 = 1;
        ui.启用时间流逝();
        // A player saved dead (the window closed at the death screen) is met by the death screen at once: the
        // clock's first tick is then paused, so no hour runs and no day pays out before it.
        if (PlayerManager.Instance.健康值 <= 0)
        {
            ui.打开死亡界面();
            return;
        }

        ui.弹出提示(读取成功);
    }
}
