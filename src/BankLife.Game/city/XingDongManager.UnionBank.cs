using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The Union Bank: exchanges the player's or the bank's C-, U- and E-coins at fixed rates (1 U = 5 C = 50 E) and
/// trades gold bars for the player. Every drop-down here lists C币, U币, E币 in that order, the currency codes.
/// </summary>
public sealed partial class XingDongManager
{
    public static readonly string[] 币种 = ["C币", "U币", "E币"];

    /// <summary>Price of one gold bar in C-, U- and E-coins, the same to buy and to sell.</summary>
    public static readonly long[] 金条价格 = [250000, 50000, 2500000];

    public const long 换币最低金额 = 10000;
    public const int 银行换币最低可靠度 = 30;

    public const string 换币过大提示 = "换币金额过大，欲换币余额无法容纳！";
    public const string 买入过大提示 = "买入数量过大，无法完成交易！";
    public const string 卖出过大提示 = "卖出数量过大，无法完成交易！";

    public readonly Panel 行动界面_联合银行界面 = new(WidgetNames.XingDong.行动界面_联合银行界面);
    public readonly Panel 联合银行界面_购买金条界面 = new(WidgetNames.XingDong.联合银行界面_购买金条界面);
    public readonly Panel 联合银行界面_卖出金条界面 = new(WidgetNames.XingDong.联合银行界面_卖出金条界面);
    public readonly Dropdown 联合银行界面_使用币选择框 = new(WidgetNames.XingDong.联合银行界面_使用币选择框, 币种);
    public readonly Dropdown 联合银行界面_欲换币选择框 = new(WidgetNames.XingDong.联合银行界面_欲换币选择框, 币种);
    public readonly InputField 联合银行界面_金额输入框 = new(WidgetNames.XingDong.联合银行界面_金额输入框);
    public readonly Dropdown 联合银行_买入币种选择框 = new(WidgetNames.XingDong.联合银行_买入币种选择框, 金条币种());
    public readonly Dropdown 联合银行_卖出币种选择框 = new(WidgetNames.XingDong.联合银行_卖出币种选择框, 金条币种());
    public readonly InputField 联合银行_金条买入输入框 = new(WidgetNames.XingDong.联合银行_金条买入输入框);
    public readonly InputField 联合银行_金条卖出输入框 = new(WidgetNames.XingDong.联合银行_金条卖出输入框);

    public void 控制行动界面_联合银行界面显示() => UIManager.Instance.切换(行动界面_联合银行界面);

    public void 控制联合银行_购买金条界面显示() => UIManager.Instance.切换(联合银行界面_购买金条界面);

    public void 控制联合银行_卖出金条界面显示() => UIManager.Instance.切换(联合银行界面_卖出金条界面);

    public void 联合银行_个人换币() => 换币(byBank: false);

    public void 联合银行_银行换币() => 换币(byBank: true);

    /// <summary>
    /// The tests run in a fixed order and the first that fails ends the exchange with its notice: the empty field,
    /// the bank's reliability (before the amount is even read), the minimum amount, the same currency twice, the
    /// pay-with balance. The whole amount is always taken, so what a division leaves over is lost.
    /// </summary>
    private void 换币(bool byBank)
    {
        var ui = UIManager.Instance;
        var text = 联合银行界面_金额输入框.Text;
        if (text.Length == 0)
        {
            ui.弹出提示("输入框不可为空！");
            return;
        }

        if (byBank && BankManager.Instance.银行可靠度 < 银行换币最低可靠度)
        {
            ui.弹出提示("银行可靠度低于30，银行不可换币！");
            return;
        }

        if (!AmountText.TryParseSpaced(text, out var amount))
        {
            return;
        }

        if (amount < 换币最低金额)
        {
            ui.弹出提示("使用币种金额至少10000！");
            return;
        }

        int from = 联合银行界面_使用币选择框.Value;
        int to = 联合银行界面_欲换币选择框.Value;
        if (from == to)
        {
            ui.弹出提示("两个币种相同，无法换币！");
            return;
        }

        if (from is < 货币代码.C币 or > 货币代码.E币 || to is < 货币代码.C币 or > 货币代码.E币)
        {
            return;
        }

        var source = byBank ? 账户表.银行(from) : 账户表.个人(from);
        var target = byBank ? 账户表.银行(to) : 账户表.个人(to);
        if (ZhangBenManager.余额(source) < amount)
        {
            ui.弹出提示("使用币金额不足！");
            return;
        }

        if (!Money.TryMultiply(amount, 换币乘数(from, to), out var scaled) || !ZhangBenManager.可入账(target, scaled / 换币除数(from, to)))
        {
            ui.弹出提示(换币过大提示);
            return;
        }

        // The pay-with balance holds at least the amount, so taking it always fits.
        var ledger = ZhangBenManager.Instance;
        var cause = byBank ? 账目.银行换币 : 账目.个人换币;
        ledger.入账(target, cause, scaled / 换币除数(from, to));
        ledger.出账(source, cause, amount);
        ui.弹出提示("换币成功！");
    }

    /// <summary>What one unit of <paramref name="from"/> is worth in <paramref name="to"/>, as multiplier over divisor.</summary>
    private static long 换币乘数(int from, int to) => (from, to) switch
    {
        (货币代码.C币, 货币代码.E币) => 10,
        (货币代码.U币, 货币代码.C币) => 5,
        (货币代码.U币, 货币代码.E币) => 50,
        _ => 1,
    };

    private static long 换币除数(int from, int to) => (from, to) switch
    {
        (货币代码.C币, 货币代码.U币) => 5,
        (货币代码.E币, 货币代码.C币) => 10,
        (货币代码.E币, 货币代码.U币) => 50,
        _ => 1,
    };

    public void 联合银行_买入金条()
    {
        var ui = UIManager.Instance;
        var player = PlayerManager.Instance;
        if (!读金条数量(联合银行_金条买入输入框, out var quantity))
        {
            return;
        }

        var code = 联合银行_买入币种选择框.Value;
        if (code is < 货币代码.C币 or > 货币代码.E币)
        {
            return;
        }

        // A cost beyond the 64-bit range, or more bars than the player's count can hold, is refused before anything moves.
        if (!Money.TryMultiply(quantity, 金条价格[code], out var cost))
        {
            ui.弹出提示(买入过大提示);
            return;
        }

        if (!player.判断货币(code, cost))
        {
            ui.弹出提示("您的钱不足！");
            return;
        }

        if (!Money.CanAdd(player.金条, quantity))
        {
            ui.弹出提示(买入过大提示);
            return;
        }

        player.扣除货币(code, cost, 账目.买入金条);
        ZhangBenManager.Instance.入账(账户.金条, 账目.买入金条, quantity);
        ui.弹出提示("买入成功！");
    }

    public void 联合银行_卖出金条()
    {
        var ui = UIManager.Instance;
        var player = PlayerManager.Instance;
        if (!读金条数量(联合银行_金条卖出输入框, out var quantity))
        {
            return;
        }

        var code = 联合银行_卖出币种选择框.Value;
        if (code is < 货币代码.C币 or > 货币代码.E币)
        {
            return;
        }

        if (player.金条 < quantity)
        {
            ui.弹出提示("您的金条不足！");
            return;
        }

        var paidInto = 账户表.个人(code);
        if (!Money.TryMultiply(quantity, 金条价格[code], out var proceeds) || !ZhangBenManager.可入账(paidInto, proceeds))
        {
            ui.弹出提示(卖出过大提示);
            return;
        }

        var ledger = ZhangBenManager.Instance;
        ledger.出账(账户.金条, 账目.卖出金条, quantity);
        ledger.入账(paidInto, 账目.卖出金条, proceeds);
        ui.弹出提示("卖出成功！");
    }

    /// <summary>
    /// A whole number of bars, at least one. An empty field and a count below one share one notice; a text that is
    /// no integer ends the trade without a word.
    /// </summary>
    private static bool 读金条数量(InputField field, out long quantity)
    {
        quantity = 0;
        var text = field.Text;
        if (text.Length != 0 && !AmountText.TryParseSpaced(text, out quantity))
        {
            return false;
        }

        if (text.Length == 0 || quantity < 1)
        {
            UIManager.Instance.弹出提示("输入框不可为空！");
            return false;
        }

        return true;
    }

    /// <summary>The gold drop-downs' captions: each currency with the price of one bar in it.</summary>
    private static string[] 金条币种() =>
        [.. 币种.Select((name, code) => name + "（" + 数字(金条价格[code]) + "/根）")];
}
