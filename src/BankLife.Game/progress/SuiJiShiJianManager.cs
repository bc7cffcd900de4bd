using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The random events of 08:00 and the dialog that asks the player to choose.</summary>
public sealed class SuiJiShiJianManager
{
    public static SuiJiShiJianManager Instance { get; private set; } = null!;

    public readonly Panel 随机事件界面 = new();

    public SuiJiShiJianManager()
    {
        Instance = this;
    }
}
