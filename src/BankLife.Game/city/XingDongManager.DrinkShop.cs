using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The drink shop: teas and coffee ease fatigue, lemonade and fruit tea lift mood.</summary>
public sealed partial class XingDongManager
{
    /// <summary>What a drink does once paid for; nothing when its condition does not hold.</summary>
    public enum 饮品效果
    {
        疲劳减一,
        心情加一,
        疲劳减三,
    }

    /// <summary>The drinks, in the order of the drop-down.</summary>
    public static readonly (string 名称, int 价格, 饮品效果 效果, string 提示)[] 饮品店_商品 =
    [
        ("奶茶", 10, 饮品效果.疲劳减一, "您购买并喝了一杯奶茶！"),
        ("绿茶", 10, 饮品效果.疲劳减一, "您购买并喝了一杯绿茶！"),
        ("红茶", 10, 饮品效果.疲劳减一, "您购买并喝了一杯红茶！"),
        ("柠檬水", 10, 饮品效果.心情加一, "您购买并喝了一杯柠檬水！"),
        ("咖啡", 25, 饮品效果.疲劳减三, "您购买并喝了一杯咖啡！"),
        ("果茶", 10, 饮品效果.心情加一, "您购买并喝了一杯果茶！"),
    ];

    public readonly Panel 行动界面_饮品店界面 = new(WidgetNames.XingDong.行动界面_饮品店界面);
    public readonly Dropdown 饮品店_商品选择框 = new(WidgetNames.XingDong.饮品店_商品选择框, Array.ConvertAll(饮品店_商品, item => 带价格(item.名称, item.价格)));

    public void 控制行动界面_饮品店界面显示() => UIManager.Instance.切换(行动界面_饮品店界面);

    public void 行动界面_饮品店_购买()
    {
        var index = 饮品店_商品选择框.Value;
        if (index < 0 || index >= 饮品店_商品.Length)
        {
            return;
        }

        var item = 饮品店_商品[index];
        if (!付款(item.价格, 账目.饮品店))
        {
            return;
        }

        // The price is paid even when the drink has nothing left to do; the conditions keep fatigue at 0 or more
        // and mood at 100 or less, so no clamp follows.
        var player = PlayerManager.Instance;
        switch (item.效果)
        {
            case 饮品效果.疲劳减一 when player.疲劳值 > 0:
                player.疲劳值 = player.疲劳值 - 1;
                break;
            case 饮品效果.心情加一 when player.心情值 < 100:
                player.心情值 = player.心情值 + 1;
                break;
            case 饮品效果.疲劳减三 when player.疲劳值 > 2:
                player.疲劳值 = player.疲劳值 - 3;
                break;
        }

        UIManager.Instance.弹出提示(item.提示);
    }

    /// <summary>Takes a shop's price from the player's C-coins, or says they are short and takes nothing.</summary>
    private static bool 付款(int price, 账目 place)
    {
        var player = PlayerManager.Instance;
        if (player.C币 < price)
        {
            UIManager.Instance.弹出提示("您的C币不足！");
            return false;
        }

        player.扣除货币(货币代码.C币, price, place);
        return true;
    }

    /// <summary>A shop's drop-down caption: the item's name and what it costs.</summary>
    private static string 带价格(string name, int price) => name + "（" + 数字(price) + "元）";
}
