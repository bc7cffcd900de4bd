using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The daily sign-in: how often the player signed in, and when last.</summary>
public sealed class QianDaoManager
{
    public static QianDaoManager Instance { get; private set; } = null!;

    public ObscuredInt 签到次数;
    public DateTime 上次签到时间 = DateTime.MinValue;

    /// <summary>Today's date as the network told it; not saved.</summary>
    public DateTime today = DateTime.MinValue;

    public readonly Panel 签到界面 = new();

    public QianDaoManager()
    {
        Instance = this;
    }

    public void 初始化数据()
    {
        签到次数 = 0;
        上次签到时间 = DateTime.MinValue;
        today = DateTime.MinValue;
    }
}
