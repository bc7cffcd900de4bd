using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The player's bank: its record of twenty fields, its five screens and their labels, and the start values of a
/// new game. What the bank does over time and what the player does with it live in the other BankManager files:
/// Screens (refresh and toggles), Upgrades, Staff, Output, Daily and Profit.
/// </summary>
public sealed partial class BankManager
{
    public static BankManager Instance { get; private set; } = null!;

    /// <summary>The hourly output's dice: the engine's integer range, upper end excluded.</summary>
    private readonly IRandomRange random;

    public string 银行名称 = "";
    public ObscuredInt 银行等级;
    public ObscuredInt 银行自助机等级;
    public ObscuredInt 银行验钞机等级;
    public ObscuredInt 银行监控等级;
    public ObscuredInt 银行信誉度;
    public ObscuredInt 银行可靠度;
    public ObscuredLong 银行剩余水费;
    public ObscuredLong 银行剩余电费;
    public ObscuredInt 银行工作人员;
    public ObscuredInt 银行运营天数;
    public ObscuredInt 银行安保人员;
    public ObscuredInt 银行金库等级;
    public ObscuredLong 银行U币;
    public ObscuredLong 银行C币;
    public ObscuredLong 银行E币;
    public ObscuredLong 银行维护金;
    public ObscuredLong 银行未结盈利;
    public bool 银行运营状态;
    public ObscuredInt 银行荣誉等级;

    public readonly Panel 银行界面 = new(WidgetNames.Bank.银行界面);
    public readonly Panel 银行界面_银行管理界面 = new(WidgetNames.Bank.银行界面_银行管理界面);
    public readonly Panel 银行界面_银行设备管理界面 = new(WidgetNames.Bank.银行界面_银行设备管理界面);
    public readonly Panel 银行界面_银行帮助界面 = new(WidgetNames.Bank.银行界面_银行帮助界面);
    public readonly Panel 银行界面_银行维护金界面 = new(WidgetNames.Bank.银行界面_银行维护金界面);

    public readonly TextLabel 银行界面_银行名称 = new(WidgetNames.Bank.银行界面_银行名称);
    public readonly TextLabel 银行界面_银行等级 = new(WidgetNames.Bank.银行界面_银行等级);
    public readonly TextLabel 银行界面_银行自助机等级 = new(WidgetNames.Bank.银行界面_银行自助机等级);
    public readonly TextLabel 银行界面_银行验钞机等级 = new(WidgetNames.Bank.银行界面_银行验钞机等级);
    public readonly TextLabel 银行界面_银行监控等级 = new(WidgetNames.Bank.银行界面_银行监控等级);
    public readonly TextLabel 银行界面_银行金库等级 = new(WidgetNames.Bank.银行界面_银行金库等级);
    public readonly TextLabel 银行界面_银行信誉度 = new(WidgetNames.Bank.银行界面_银行信誉度);
    public readonly TextLabel 银行界面_银行可靠度 = new(WidgetNames.Bank.银行界面_银行可靠度);
    public readonly TextLabel 银行界面_银行剩余水费 = new(WidgetNames.Bank.银行界面_银行剩余水费);
    public readonly TextLabel 银行界面_银行剩余电费 = new(WidgetNames.Bank.银行界面_银行剩余电费);
    public readonly TextLabel 银行界面_银行工作人员 = new(WidgetNames.Bank.银行界面_银行工作人员);
    public readonly TextLabel 银行界面_银行运行天数 = new(WidgetNames.Bank.银行界面_银行运行天数);
    public readonly TextLabel 银行界面_银行安保人员 = new(WidgetNames.Bank.银行界面_银行安保人员);
    public readonly TextLabel 银行界面_银行U币 = new(WidgetNames.Bank.银行界面_银行U币);
    public readonly TextLabel 银行界面_银行C币 = new(WidgetNames.Bank.银行界面_银行C币);
    public readonly TextLabel 银行界面_银行E币 = new(WidgetNames.Bank.银行界面_银行E币);
    public readonly TextLabel 银行界面_银行荣誉 = new(WidgetNames.Bank.银行界面_银行荣誉);
    public readonly TextLabel 银行界面_银行运营状态 = new(WidgetNames.Bank.银行界面_银行运营状态);
    public readonly TextLabel 银行界面_银行维护金 = new(WidgetNames.Bank.银行界面_银行维护金);

    public readonly TextLabel 银行管理界面_员工人数 = new(WidgetNames.Bank.银行管理界面_员工人数);
    public readonly TextLabel 银行管理界面_安保人数 = new(WidgetNames.Bank.银行管理界面_安保人数);
    public readonly TextLabel 银行管理界面_银行等级 = new(WidgetNames.Bank.银行管理界面_银行等级);
    public readonly TextLabel 银行管理界面_银行信誉度 = new(WidgetNames.Bank.银行管理界面_银行信誉度);
    public readonly TextLabel 银行管理界面_银行可靠度 = new(WidgetNames.Bank.银行管理界面_银行可靠度);
    public readonly TextLabel 银行管理界面_银行状态 = new(WidgetNames.Bank.银行管理界面_银行状态);
    public readonly InputField 银行管理界面_银行名称输入框 = new(WidgetNames.Bank.银行管理界面_银行名称输入框) { MaxLength = NameLength.BankName };
    public readonly InputField 银行维护金界面_银行维护金输入框 = new(WidgetNames.Bank.银行维护金界面_银行维护金输入框);

    public readonly TextLabel 银行设备_自助机等级 = new(WidgetNames.Bank.银行设备_自助机等级);
    public readonly TextLabel 银行设备_验钞机等级 = new(WidgetNames.Bank.银行设备_验钞机等级);
    public readonly TextLabel 银行设备_监控等级 = new(WidgetNames.Bank.银行设备_监控等级);
    public readonly TextLabel 银行设备_金库等级 = new(WidgetNames.Bank.银行设备_金库等级);
    public readonly TextLabel 银行设备_费用介绍 = new(WidgetNames.Bank.银行设备_费用介绍);

    /// <summary>The help screen's one static text: how the bank works.</summary>
    public readonly TextLabel 银行帮助界面_说明 = new(WidgetNames.Bank.银行帮助界面_说明, text: 帮助说明);

    /// <summary>A warning band on the bank screen, shown only while the bank stands still.</summary>
    public readonly Panel 银行界面_停运标志 = new(WidgetNames.Bank.银行界面_停运标志);

    /// <summary>The same warning on the main screen, so a stopped bank is seen without opening the bank screen.</summary>
    public readonly TextLabel 游戏主界面_银行停运标志 = new(WidgetNames.Bank.游戏主界面_银行停运标志, text: 停运状态文本);

    public BankManager(IRandomRange random)
    {
        this.random = random;
        Instance = this;
    }

    /// <summary>A new game's bank; the player's own start values (the country among them) are already set.</summary>
    public void 初始化数据()
    {
        银行名称 = UIManager.Instance.角色创建界面_银行名称输入框.Text;
        银行等级 = 1;
        银行自助机等级 = 1;
        银行验钞机等级 = 1;
        银行监控等级 = 1;
        银行信誉度 = 80;
        银行可靠度 = 80;
        银行剩余水费 = 200;
        银行剩余电费 = 500;
        银行工作人员 = 1;
        银行运营天数 = 0;
        银行安保人员 = 1;
        银行金库等级 = 1;
        银行U币 = 0;
        银行C币 = 0;
        银行E币 = 0;
        银行未结盈利 = 0;
        银行运营状态 = true;
        昨日报告 = null;
        银行维护金 = 20000;
        银行荣誉等级 = 0;

        // The bank starts rich in the currencies its country deals in; an unknown country starts with nothing.
        if (国家表.查找(PlayerManager.Instance.国家) is { } country)
        {
            (银行C币, 银行U币, 银行E币) = country.银行开局持有;
        }
    }
}
