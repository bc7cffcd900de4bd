using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// How long the fund, the water and the power last at today's use: how many new days the bank can still begin
/// before one of them stops it, and a warning line on the main screen while one of them will not last the next day.
/// </summary>
public sealed partial class BankManager
{
    /// <summary>At this many days or fewer a balance is shown in the warning colour.</summary>
    public const int 余量告急天数 = 3;

    /// <summary>The main screen's warning, shown while the running bank will stop at the next new day.</summary>
    public readonly TextLabel 游戏主界面_余量警告 = new(WidgetNames.Bank.游戏主界面_余量警告);

    /// <summary>
    /// What the fund loses on a new day of a running bank: the wages, less the subsidy its staff earns it after them.
    /// </summary>
    public long 维护金每日净支出 => 每日工资 - 荣誉补助(银行工作人员);

    /// <summary>
    /// New days the fund still pays the wages of: the bank stops when the wages leave it at 0 or less, and the subsidy
    /// comes only after them. Null when it never runs out (no wages, or a subsidy as large as they are).
    /// </summary>
    public long? 维护金可用天数
    {
        get
        {
            var wages = 每日工资;
            if (!Money.TrySubtract(银行维护金, wages, out var afterFirst) || afterFirst < 1)
            {
                return 0;
            }

            var net = 维护金每日净支出;
            if (net <= 0)
            {
                return null;
            }

            // The first day's wages, then one more day for every day's net loss the rest still holds.
            return 1 + ((afterFirst - 1) / net);
        }
    }

    public long 水费可用天数 => 可用天数(银行剩余水费, 每天用水);

    public long 电费可用天数 => 可用天数(银行剩余电费, 每天用电);

    public bool 维护金告急 => 维护金可用天数 is <= 余量告急天数;

    public bool 水费告急 => 水费可用天数 <= 余量告急天数;

    public bool 电费告急 => 电费可用天数 <= 余量告急天数;

    /// <summary>New days a balance lasts at <paramref name="use"/> a day: after each day's use it must still be 1 or more.</summary>
    private static long 可用天数(long balance, long use) => balance < 1 ? 0 : (balance - 1) / use;

    /// <summary>The subsidy the next rating pays for <paramref name="staff"/> (as the honour table gives it).</summary>
    private static long 荣誉补助(int staff) => staff >= 100 ? 金牌补助 : staff >= 50 ? 银牌补助 : staff >= 20 ? 铜牌补助 : 0;

    private const string 警告开头 = "警告：";
    private const string 警告结尾 = "不够明天使用，银行将停止运营！";

    /// <summary>
    /// The warning line, rewritten only when what it says changes: the items that will not last the next new day,
    /// while the bank runs (a stopped bank uses none of them, and says so itself).
    /// </summary>
    private void 更新余量警告()
    {
        var fund = !维护金够一天;
        var water = !水费够一天;
        var power = !电费够一天;
        var warn = 银行运营状态 && (fund || water || power);
        游戏主界面_余量警告.SetActive(warn);
        if (!warn)
        {
            return;
        }

        var items = (fund ? 1 : 0) | (water ? 2 : 0) | (power ? 4 : 0);
        游戏主界面_余量警告.Compose([警告开头, 警告项目[items], 警告结尾], []);
    }

    /// <summary>The items named, by the three bits fund, water, power.</summary>
    private static readonly string[] 警告项目 =
    [
        "", "维护金", "水费", "维护金和水费", "电费", "维护金和电费", "水费和电费", "维护金、水费和电费",
    ];
}
