using System.Globalization;

namespace BankLife.Game;

/// <summary>Money between the bank and the player: the daily profit, the honour subsidy and paying into the fund.</summary>
public sealed partial class BankManager
{
    private enum 折算 { 不换, 乘, 除 }

    /// <summary>How one holding's one per cent becomes home currency (1 U-coin = 5 C-coins = 50 E-coins).</summary>
    private readonly record struct 折算方式(折算 Operation, double Factor = 0)
    {
        public static readonly 折算方式 不换算 = new(折算.不换);
    }

    /// <summary>By country: the conversions of the C, U and E holdings, in that order.</summary>
    private static readonly 折算方式[][] 折算表 =
    [
        [折算方式.不换算, new(折算.乘, 5.0), new(折算.除, 10.0)],
        [new(折算.除, 5.0), 折算方式.不换算, new(折算.除, 50.0)],
        [new(折算.乘, 10.0), new(折算.乘, 50.0), 折算方式.不换算],
    ];

    /// <summary>
    /// Once per new day: an operating bank pays the player one per cent of each positive holding, converted into
    /// the home currency. The holdings give up their own one per cent, unconverted, so a small holding can pay a
    /// share every day without ever shrinking.
    /// </summary>
    public void 银行盈利计算()
    {
        if (!银行运营状态)
        {
            return;
        }

        银行未结盈利 = 0;
        var player = PlayerManager.Instance;
        var country = player.国家.Value;
        if (country is >= 0 and <= 2)
        {
            var ways = 折算表[country];
            结算一项(ref 银行C币, ways[0]);
            结算一项(ref 银行U币, ways[1]);
            结算一项(ref 银行E币, ways[2]);
            switch (country)
            {
                case 0: player.C币 = player.C币 + 银行未结盈利; break;
                case 1: player.U币 = player.U币 + 银行未结盈利; break;
                case 2: player.E币 = player.E币 + 银行未结盈利; break;
            }
        }

        GmManager.Instance.新增日志("您本日收入已折算为本国货币共：" + 银行未结盈利 + "元");
    }

    private void 结算一项(ref Platform.ObscuredLong holding, 折算方式 way)
    {
        long plain = holding;
        if (plain < 1)
        {
            return;
        }

        // Double precision in this order, then truncation toward zero: 58 U-coins in country 2 pay
        // 58 × 0.01 × 50.0 = 28.999999999999996, so 28 E-coins.
        var hundredth = (double)plain * 0.01;
        var share = way.Operation switch
        {
            折算.乘 => hundredth * way.Factor,
            折算.除 => hundredth / way.Factor,
            _ => hundredth,
        };
        银行未结盈利 = 银行未结盈利 + (long)share;
        holding = plain - (long)hundredth;
    }

    public const long 铜牌补助 = 500;
    public const long 银牌补助 = 2000;
    public const long 金牌补助 = 3000;

    /// <summary>Once per new day, after the settlement: the rank by staff count, and the Union Bank's subsidy.</summary>
    public void 银行荣誉等级评定及补助()
    {
        if (!银行运营状态)
        {
            return;
        }

        int staff = 银行工作人员;
        var rank = staff >= 100 ? 3 : staff >= 50 ? 2 : staff >= 20 ? 1 : 0;
        银行荣誉等级 = rank;
        var (subsidy, line) = rank switch
        {
            1 => (铜牌补助, "您收到了来自联合银行的“铜牌银行维护补助”，补助费已直接进入银行维护金！"),
            2 => (银牌补助, "您收到了来自联合银行的“银牌银行维护补助”，补助费已直接进入银行维护金！"),
            3 => (金牌补助, "您收到了来自联合银行的“金牌银行维护补助”，补助费已直接进入银行维护金！"),
            _ => (0L, null),
        };
        if (line is not null)
        {
            银行维护金 = 银行维护金 + subsidy;
            GmManager.Instance.新增日志(line);
        }
    }

    /// <summary>Moves the typed amount of the player's C-coins into the maintenance fund, whatever the country.</summary>
    public void 注入银行维护资金()
    {
        // Only an optional sign and decimal digits: anything else (empty, letters, out of the 64-bit range) does
        // nothing and says nothing.
        if (!long.TryParse(银行维护金界面_银行维护金输入框.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var amount))
        {
            return;
        }

        var ui = UIManager.Instance;
        if (amount < 1)
        {
            ui.弹出提示("请您输入注入金额...");
            return;
        }

        var player = PlayerManager.Instance;
        if (player.C币 < amount)
        {
            ui.弹出提示("您的C币不足！");
            return;
        }

        // The player's C-coins are taken only when the fund can hold them: never wrap into a negative fund.
        if (银行维护金 > long.MaxValue - amount)
        {
            ui.弹出提示(维护金已满提示);
            return;
        }

        player.扣除货币(0, amount);
        银行维护金 = 银行维护金 + amount;
        ui.弹出提示("注入银行维护金成功！");
    }

    public const string 维护金已满提示 = "注入金额过大，银行维护金无法容纳！";
}
