using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The chain of fifteen tasks: which task is current and how far it is.</summary>
public sealed class RenWuManager
{
    public static RenWuManager Instance { get; private set; } = null!;

    public ObscuredInt 任务序号;
    public ObscuredInt 任务状况;

    public readonly Panel 任务界面 = new();

    public RenWuManager()
    {
        Instance = this;
    }

    public void 初始化数据()
    {
        任务序号 = 1;
        任务状况 = 0;
    }
}
