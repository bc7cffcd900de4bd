using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The player's property: a house and a car, each bought one level at a time with C-coins and never sold, and the
/// property screen with an estimate of everything the player owns, in C-coins.
/// </summary>
public sealed class ZiChanManager
{
    public static ZiChanManager Instance { get; private set; } = null!;

    public ObscuredInt 房产等级;
    public ObscuredInt 车产等级;

    public readonly Panel 资产界面 = new(WidgetNames.ZiChan.资产界面);
    public readonly TextLabel 资产_C币 = new(WidgetNames.ZiChan.资产_C币);
    public readonly TextLabel 资产_U币 = new(WidgetNames.ZiChan.资产_U币);
    public readonly TextLabel 资产_E币 = new(WidgetNames.ZiChan.资产_E币);
    public readonly TextLabel 资产_总资产 = new(WidgetNames.ZiChan.资产_总资产);
    public readonly TextLabel 资产_房产类型 = new(WidgetNames.ZiChan.资产_房产类型);
    public readonly TextLabel 资产_车产类型 = new(WidgetNames.ZiChan.资产_车产类型);

    /// <summary>Each ladder step by step: what it costs, which step is owned and which can be bought next.</summary>
    public readonly TextLabel 资产_房产阶梯 = new(WidgetNames.ZiChan.资产_房产阶梯);
    public readonly TextLabel 资产_车产阶梯 = new(WidgetNames.ZiChan.资产_车产阶梯);

    /// <summary>One step of a ladder: what it is, the price paid to reach it (also what it is worth), its notice and its label.</summary>
    public readonly record struct 资产等级(string 名称, long 价格, string 购买提示, string 类型);

    /// <summary>Levels 0 (none) to 4 of the house.</summary>
    public static readonly 资产等级[] 房产阶梯 =
    [
        new("无", 0, "", "房产类型：无"),
        new("平房", 20000, "您花费了2万C币，购买了一套平房！", "房产类型：平房"),
        new("楼房", 200000, "您花费了20万C币，购买了一套楼房！", "房产类型：楼房"),
        new("高层", 600000, "您花费了60万C币，购买了一套高层！", "房产类型：高层"),
        new("别墅", 1500000, "您花费了150万C币，购买了一套别墅！", "房产类型：别墅"),
    ];

    /// <summary>Levels 0 (none) to 4 of the car.</summary>
    public static readonly 资产等级[] 车产阶梯 =
    [
        new("无", 0, "", "车产类型：无"),
        new("普通汽车", 200000, "您花费了20万C币，购买了一辆普通汽车！", "车产类型：普通汽车"),
        new("中端汽车", 500000, "您花费了50万C币，购买了一辆中端汽车！", "车产类型：中端汽车"),
        new("高端汽车", 1000000, "您花费了100万C币，购买了一辆高端汽车！", "车产类型：高端汽车"),
        new("豪华汽车", 2000000, "您花费了200万C币，购买了一辆豪华汽车！", "车产类型：豪华汽车"),
    ];

    public ZiChanManager()
    {
        Instance = this;
    }

    public void 初始化数据()
    {
        房产等级 = 0;
        车产等级 = 0;
    }

    public void 控制资产界面显示()
    {
        var ui = UIManager.Instance;
        ui.切换(资产界面);
        if (资产界面.ActiveSelf)
        {
            更新UI();
        }
    }

    /// <summary>The next house to buy and its price, or null at the top of the ladder.</summary>
    public 资产等级? 下一级房产 => 下一级(房产阶梯, 房产等级);

    /// <summary>The next car to buy and its price, or null at the top of the ladder.</summary>
    public 资产等级? 下一级车产 => 下一级(车产阶梯, 车产等级);

    private static 资产等级? 下一级(资产等级[] ladder, int level) => level is >= 0 and <= 3 ? ladder[level + 1] : null;

    public void 升级房产() => 升级(ref 房产等级, 房产阶梯, "您的房产已达到顶级！", 账目.房产);

    public void 升级车产() => 升级(ref 车产等级, 车产阶梯, "您的车产已达到顶级！", 账目.车产);

    /// <summary>Buys the next step of a ladder when the C-coins reach its price; a level at the top (or off the ladder) buys nothing.</summary>
    private void 升级(ref ObscuredInt level, 资产等级[] ladder, string topNotice, 账目 cause)
    {
        var ui = UIManager.Instance;
        int current = level;
        if (current is < 0 or > 3)
        {
            ui.弹出提示(topNotice);
            更新UI();
            return;
        }

        var next = ladder[current + 1];
        var player = PlayerManager.Instance;
        string notice;
        if (player.判断货币(货币代码.C币, next.价格))
        {
            player.扣除货币(货币代码.C币, next.价格, cause);
            level = current + 1;
            notice = next.购买提示;
        }
        else
        {
            notice = "您的C币不足！";
        }

        ui.弹出提示(notice);
        更新UI();
    }

    /// <summary>The six labels and the two ladders; written when the screen opens and after each purchase, not every frame.</summary>
    public void 更新UI()
    {
        if (等级(房产阶梯, 房产等级) is { } house)
        {
            资产_房产类型.Text = house.类型;
        }

        if (等级(车产阶梯, 车产等级) is { } car)
        {
            资产_车产类型.Text = car.类型;
        }

        var player = PlayerManager.Instance;
        资产_C币.Compose("C币：", player.C币);
        资产_U币.Compose("U币：", player.U币);
        资产_E币.Compose("E币：", player.E币);
        资产_总资产.Compose("总资产：约", 计算总资产(), "元\r\n(折合C币)");
        资产_房产阶梯.Text = 阶梯说明(房产阶梯, 房产等级);
        资产_车产阶梯.Text = 阶梯说明(车产阶梯, 车产等级);
    }

    /// <summary>
    /// One line per step of the ladder: what it is, its price in 万 (ten thousands) of C-coins as the purchase notices
    /// count it, and whether it is owned or the next one to buy.
    /// </summary>
    private static string 阶梯说明(资产等级[] ladder, int level)
    {
        var text = new System.Text.StringBuilder();
        for (var step = 1; step < ladder.Length; step++)
        {
            if (step > 1)
            {
                text.Append("\r\n");
            }

            text.Append(ladder[step].名称).Append('　')
                .Append((ladder[step].价格 / 10000).ToString(System.Globalization.CultureInfo.InvariantCulture)).Append("万C币");
            if (step <= level)
            {
                text.Append("　已拥有");
            }
            else if (step == level + 1)
            {
                text.Append("　下一级");
            }
        }

        return text.ToString();
    }

    private static 资产等级? 等级(资产等级[] ladder, int level) => level >= 0 && level < ladder.Length ? ladder[level] : null;

    /// <summary>
    /// C-coins, U-coins at 5 C-coins each, E-coins at a tenth of a C-coin (rounded toward zero), and the worth of the
    /// house and the car; gold bars, shares and the bank's money are not counted. The sum is made in 128 bits, where
    /// no part can overflow, and only the total is held to what 64 bits can show: a large balance that another one
    /// takes back into the range counts as it is.
    /// </summary>
    public long 计算总资产()
    {
        var player = PlayerManager.Instance;
        Int128 total = player.C币.Value;
        total += (Int128)player.U币.Value * 5;
        total += player.E币 / 10;
        total += 等级(房产阶梯, 房产等级)?.价格 ?? 0;
        total += 等级(车产阶梯, 车产等级)?.价格 ?? 0;
        return (long)Int128.Clamp(total, long.MinValue, long.MaxValue);
    }
}
