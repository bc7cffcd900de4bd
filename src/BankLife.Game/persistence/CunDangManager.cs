namespace BankLife.Game;

/// <summary>The one save slot: builds the save record, writes, reads and deletes the save file.</summary>
public sealed class CunDangManager
{
    public static CunDangManager Instance { get; private set; } = null!;

    private readonly string 存档路径;

    public CunDangManager(string dataDirectory)
    {
        存档路径 = Path.Combine(dataDirectory, "Config", "save_automatic1");
        Instance = this;
    }

    public void 读取存档()
    {
        if (!File.Exists(存档路径))
        {
            UIManager.Instance.弹出提示("存档不存在！");
        }
    }

    public void 删档()
    {
        if (File.Exists(存档路径))
        {
            File.Delete(存档路径);
        }
    }
}
