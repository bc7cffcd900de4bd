using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The eight achievements, each unlocked once.</summary>
public sealed class ChengJiuManager
{
    public static ChengJiuManager Instance { get; private set; } = null!;

    public bool 成就_顶尖设备;
    public bool 成就_铜牌银行;
    public bool 成就_银牌银行;
    public bool 成就_金牌银行;
    public bool 成就_百万富翁;
    public bool 成就_千万富翁;
    public bool 成就_亿万富翁;
    public bool 成就_坐拥金山;

    public readonly Panel 成就界面 = new();

    public ChengJiuManager()
    {
        Instance = this;
    }

    public void 初始化数据()
    {
        成就_顶尖设备 = false;
        成就_铜牌银行 = false;
        成就_银牌银行 = false;
        成就_金牌银行 = false;
        成就_百万富翁 = false;
        成就_千万富翁 = false;
        成就_亿万富翁 = false;
        成就_坐拥金山 = false;
    }
}
