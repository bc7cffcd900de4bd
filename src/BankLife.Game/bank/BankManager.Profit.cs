using BankLife.Platform;

namespace BankLife.Game;

/// <summary>Money between the bank and the player: the daily profit, the honour subsidy and paying into the fund.</summary>
public sealed partial class BankManager
{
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
        if (国家表.查找(player.国家) is { } country)
        {
            // The whole day is worked out before anything moves: a total that the player's balance cannot hold
            // refuses the day's settlement, and no holding pays its levy for nothing. (A share is at most half
            // its holding, so the shares and their total always fit.)
            var ways = country.盈利折算;
            var (shareC, levyC) = 计算一项(银行C币, ways[0]);
            var (shareU, levyU) = 计算一项(银行U币, ways[1]);
            var (shareE, levyE) = 计算一项(银行E币, ways[2]);
            if (!Money.TryAdd(shareC, shareU, out var total)
                || !Money.TryAdd(total, shareE, out total)
                || !Money.CanAdd(player.货币余额(country.本国货币), total))
            {
                GmManager.Instance.新增日志(盈利无法入账);
                昨日报告?.盈利未入账 = true;
                return;
            }

            var ledger = ZhangBenManager.Instance;
            ledger.出账(账户.银行C币, 账目.每日盈利, levyC);
            ledger.出账(账户.银行U币, 账目.每日盈利, levyU);
            ledger.出账(账户.银行E币, 账目.每日盈利, levyE);
            银行未结盈利 = total;
            ledger.入账(账户表.个人(country.本国货币), 账目.每日盈利, total);
        }

        昨日报告?.盈利 = 银行未结盈利;
        GmManager.Instance.新增日志("您本日收入已折算为本国货币共：" + 银行未结盈利 + "元");
    }

    public const string 盈利无法入账 = "您本日的收入超出了余额上限，无法入账！";

    /// <summary>One holding's share in home currency and its levy; a holding of 0 or less gives and pays nothing.</summary>
    private static (long Share, long Levy) 计算一项(long holding, 折算方式 way)
    {
        if (holding < 1)
        {
            return (0, 0);
        }

        // Double precision in this order, then truncation toward zero: 58 U-coins in country 2 pay
        // 58 × 0.01 × 50.0 = 28.999999999999996, so 28 E-coins.
        var hundredth = (double)holding * 0.01;
        var converted = way.Operation switch
        {
            折算.乘 => hundredth * way.Factor,
            折算.除 => hundredth / way.Factor,
            _ => hundredth,
        };
        return ((long)converted, (long)hundredth);
    }

    /// <summary>The staff a bank needs for each honour rank at the day's rating.</summary>
    public const int 铜牌人数 = 20;
    public const int 银牌人数 = 50;
    public const int 金牌人数 = 100;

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
        var rank = staff >= 金牌人数 ? 3 : staff >= 银牌人数 ? 2 : staff >= 铜牌人数 ? 1 : 0;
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
            // A fund that cannot hold the subsidy keeps what it has: the day's rank still counts.
            var paid = ZhangBenManager.Instance.入账(账户.银行维护金, 账目.荣誉补助, subsidy);
            if (paid)
            {
                昨日报告?.补助 = subsidy;
            }

            GmManager.Instance.新增日志(paid ? line : 补助无法入账);
        }
    }

    /// <summary>The amount the fund's box holds as the pay-in reads it, or null when it holds no integer.</summary>
    public long? 注入预览() => AmountText.TryParseStrict(银行维护金界面_银行维护金输入框.Text, out var amount) ? amount : null;

    /// <summary>Moves the typed amount of the player's C-coins into the maintenance fund, whatever the country.</summary>
    public void 注入银行维护资金()
    {
        // Only an optional sign and decimal digits: anything else (empty, letters, out of the 64-bit range) does
        // nothing and says nothing.
        if (!AmountText.TryParseStrict(银行维护金界面_银行维护金输入框.Text, out var amount))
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
        if (!Money.CanAdd(银行维护金, amount))
        {
            ui.弹出提示(维护金已满提示);
            return;
        }

        player.扣除货币(货币代码.C币, amount, 账目.注入维护金);
        ZhangBenManager.Instance.入账(账户.银行维护金, 账目.注入维护金, amount);
        ui.弹出提示("注入银行维护金成功！");
    }

    public const string 维护金已满提示 = "注入金额过大，银行维护金无法容纳！";

    public const string 补助无法入账 = "银行维护金已达上限，无法收到联合银行的维护补助！";
}
