using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The player's property: a house and a car, each bought level by level.</summary>
public sealed class ZiChanManager
{
    public static ZiChanManager Instance { get; private set; } = null!;

    public ObscuredInt 房产等级;
    public ObscuredInt 车产等级;

    public readonly Panel 资产界面 = new();

    public ZiChanManager()
    {
        Instance = this;
    }

    public void 初始化数据()
    {
        房产等级 = 0;
        车产等级 = 0;
    }
}
