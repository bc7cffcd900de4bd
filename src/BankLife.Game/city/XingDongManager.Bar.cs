using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The bar: orders go on a running bill, paid in C-coins on leaving or on passing out.</summary>
public sealed partial class XingDongManager
{
    /// <summary>A bill this large takes no further order until it is settled.</summary>
    public const int 酒吧_账单上限 = 2000000000;

    public const int 酒吧_清醒度上限 = 100;

    /// <summary>The menu, in the order of the drop-down: name, price in C-coins, change of sobriety, price label.</summary>
    public static readonly (string 名称, int 价格, int 清醒度变化, string 价格文本)[] 酒吧_消费项目 =
    [
        ("啤酒", 5, -5, "啤酒：5元/瓶"),
        ("白酒", 30, -10, "白酒：30元/瓶"),
        ("葡萄酒", 30, -2, "葡萄酒：30元/瓶"),
        ("鸡尾酒", 50, -10, "鸡尾酒：50元/瓶"),
        ("汽水", 5, 1, "汽水：5元/瓶"),
        ("果汁", 5, 1, "果汁：5元/瓶"),
        ("果盘", 200, 1, "果盘：200元/盘"),
        ("纯净水", 3, 1, "纯净水：3元/瓶"),
    ];

    /// <summary>C-coins owed at the bar since the bill was last settled (a plain number, saved).</summary>
    public int 酒吧_待付款;

    /// <summary>0…100 after every order; set to 100 whenever the bar is opened (a plain number, saved).</summary>
    public int 酒吧_清醒度;

    public readonly Panel 行动界面_酒吧界面 = new(WidgetNames.XingDong.行动界面_酒吧界面);
    public readonly Dropdown 酒吧_消费项目选择框 = new(WidgetNames.XingDong.酒吧_消费项目选择框, Array.ConvertAll(酒吧_消费项目, item => item.名称));
    public readonly TextLabel 酒吧_消费项目价格 = new(WidgetNames.XingDong.酒吧_消费项目价格);
    public readonly TextLabel 酒吧_待付款文本 = new(WidgetNames.XingDong.酒吧_待付款文本);
    public readonly TextLabel 酒吧_清醒度文本 = new(WidgetNames.XingDong.酒吧_清醒度文本);
    public readonly TextLabel 酒吧_我的C币文本 = new(WidgetNames.XingDong.酒吧_我的C币文本);

    /// <summary>Walking in sobers the player up; the bill owed from an earlier visit (or a save) is still there.</summary>
    public void 打开行动界面_酒吧界面()
    {
        UIManager.Instance.生成黑色转场();
        酒吧_清醒度 = 酒吧_清醒度上限;
        行动界面_酒吧界面.SetActive(true);
        酒吧_我的C币文本.Compose("我的C币：", PlayerManager.Instance.C币);
        写酒吧账单标签();
        酒吧_消费项目选择后();
    }

    public void 酒吧_消费项目选择后()
    {
        var index = 酒吧_消费项目选择框.Value;
        if (index >= 0 && index < 酒吧_消费项目.Length)
        {
            酒吧_消费项目价格.Text = 酒吧_消费项目[index].价格文本;
        }
    }

    /// <summary>
    /// Orders the selected item on the bill. Nothing is paid now, but the player must be able to pay the bill with
    /// it; sobriety below 0 makes the player pass out and pay at once when the C-coins suffice.
    /// </summary>
    public void 酒吧_选购()
    {
        var ui = UIManager.Instance;
        var player = PlayerManager.Instance;
        if (酒吧_待付款 >= 酒吧_账单上限)
        {
            ui.弹出提示("请您先结账再来！");
            return;
        }

        var index = 酒吧_消费项目选择框.Value;
        if (index >= 0 && index < 酒吧_消费项目.Length)
        {
            var item = 酒吧_消费项目[index];
            // Below the cap a bill plus the dearest item stays far inside 32 bits; the test itself is in 64.
            if (player.C币 < (long)酒吧_待付款 + item.价格)
            {
                ui.弹出提示("选购失败！您的C币不足，恐难以结账！");
                return;
            }

            酒吧_待付款 += item.价格;
            酒吧_清醒度 += item.清醒度变化;
        }

        if (酒吧_清醒度 > 酒吧_清醒度上限)
        {
            酒吧_清醒度 = 酒吧_清醒度上限;
        }
        else if (酒吧_清醒度 < 0)
        {
            // Exactly 0 still stands; only below it does the player pass out.
            酒吧_清醒度 = 0;
            if (player.C币 < 酒吧_待付款)
            {
                ui.弹出提示("您的C币不足！");
            }
            else
            {
                ui.生成黑色转场();
                player.扣除货币(货币代码.C币, 酒吧_待付款, 账目.酒吧);
                ui.弹出提示("您喝晕了，醒后来到吧台....结账完毕！您消费了" + 数字(酒吧_待付款) + "元C币！");
                酒吧_待付款 = 0;
                酒吧_清醒度 = 酒吧_清醒度上限;
                行动界面_酒吧界面.SetActive(false);
            }
        }

        写酒吧账单标签();
    }

    /// <summary>The bar's way out: pays what is owed, or leaves at once when nothing is.</summary>
    public void 行动界面_酒吧结账()
    {
        var ui = UIManager.Instance;
        var player = PlayerManager.Instance;
        if (酒吧_待付款 <= 0)
        {
            ui.生成黑色转场();
            ui.弹出提示("您离开了酒吧！");
            酒吧_待付款 = 0;
            行动界面_酒吧界面.SetActive(false);
            return;
        }

        if (player.C币 < 酒吧_待付款)
        {
            ui.弹出提示("您的C币不足！");
            return;
        }

        ui.生成黑色转场();
        player.扣除货币(货币代码.C币, 酒吧_待付款, 账目.酒吧);
        ui.弹出提示("结账完毕！您消费了" + 数字(酒吧_待付款) + "元C币！");
        酒吧_待付款 = 0;
        行动界面_酒吧界面.SetActive(false);
    }

    /// <summary>
    /// The bar's other way out, for a bill the C-coins do not cover (one kept from a closed game, or a new game
    /// abroad): the player walks out and the bill stays owed, shown on the next visit, counted against every order
    /// and charged by the next settling. With nothing owed it is leaving as settling is.
    /// </summary>
    public void 行动界面_酒吧赊账离开()
    {
        if (酒吧_待付款 <= 0)
        {
            行动界面_酒吧结账();
            return;
        }

        var ui = UIManager.Instance;
        ui.生成黑色转场();
        ui.弹出提示(赊账提示(酒吧_待付款));
        行动界面_酒吧界面.SetActive(false);
    }

    /// <summary>What leaving on credit says: the bill owed and when it is paid.</summary>
    public static string 赊账提示(int bill) => "您赊账离开了酒吧！待付款：" + 数字(bill) + "元C币，下次结账时支付。";

    /// <summary>Esc at the bar: settles when the C-coins cover the bill, otherwise leaves it owed, so Esc always leads out.</summary>
    public void 酒吧_离开()
    {
        if (PlayerManager.Instance.C币 < 酒吧_待付款)
        {
            行动界面_酒吧赊账离开();
            return;
        }

        行动界面_酒吧结账();
    }

    private void 写酒吧账单标签()
    {
        酒吧_待付款文本.Compose("待付款：", 酒吧_待付款);
        酒吧_清醒度文本.Compose("清醒度：", 酒吧_清醒度);
    }
}
