using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The city: the actions screen and its places. The bar keeps a running bill and the player's sobriety.</summary>
public sealed class XingDongManager
{
    public static XingDongManager Instance { get; private set; } = null!;

    /// <summary>C-coins owed at the bar since the bill was last settled (a plain number, saved).</summary>
    public int 酒吧_待付款;

    /// <summary>0…100 after every order; set to 100 whenever the bar is opened (a plain number, saved).</summary>
    public int 酒吧_清醒度;

    public readonly Panel 行动界面 = new();

    public XingDongManager()
    {
        Instance = this;
    }
}
