/*
 * Sells the snack picked in the drop-down: the purchase charges the shared price through 付款, then
 * eases the player's fatigue and shows that snack's notice.
 */
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The barbecue stall: six snacks at 10 C-coins, each easing fatigue by one point.</summary>
public sealed partial class XingDongManager
{
    public const int 烧烤店_价格 = 10;

    /// <summary>The snacks, in the order of the drop-down.</summary>
    public static readonly (string 名称, string 提示)[] 烧烤店_商品 =
    [
        ("烤肉串", "您购买并食用了烤肉串！"),
        ("烤香肠", "您购买并食用了烤香肠！"),
        ("烤冷面", "您购买并食用了烤冷面！"),
        ("烤实蛋", "您购买并食用了烤实蛋！"),
        ("烤鸡翅", "您购买并食用了烤鸡翅！"),
        ("烤面筋", "您购买并食用了烤面筋！"),
    ];

    public readonly Panel 行动界面_烧烤店界面 = new(WidgetNames.XingDong.行动界面_烧烤店界面);
    public readonly Dropdown 烧烤店_商品选择框 = new(WidgetNames.XingDong.烧烤店_商品选择框, Array.ConvertAll(烧烤店_商品, item => 带价格(item.名称, 烧烤店_价格)));

    public void 控制行动界面_烧烤店界面显示() => UIManager.Instance.切换(行动界面_烧烤店界面);

    public void 行动界面_烧烤店_购买()
    {
        var index = 烧烤店_商品选择框.Value;
        // The index is tested first, so an invalid selection costs nothing; 付款 reports a shortage
        // itself, hence the silent return.
        if (index < 0 || index >= 烧烤店_商品.Length || !付款(烧烤店_价格, 账目.烧烤店))
        {
            return;
        }

        var player = PlayerManager.Instance;
        // At fatigue 0 the 10 C-coins are still spent, but the value does not go below 0.
        if (player.疲劳值 > 0)
        {
            player.疲劳值 = player.疲劳值 - 1;
        }

        UIManager.Instance.弹出提示(烧烤店_商品[index].提示);
    }
}
