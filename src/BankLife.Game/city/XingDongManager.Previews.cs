using BankLife.Platform;

namespace BankLife.Game;

/// <summary>What a trade at the Union Bank or a payment at a company would pay and give, reckoned as the trade itself reckons it.</summary>
public readonly record struct 交易预览(int 支付币种, long 支付, int 得到币种, long 得到);

/// <summary>
/// What the city's counters would do with the amount typed so far, before it is pressed: the same parsing and
/// arithmetic as the counter itself, and nothing changed. Null when the box holds no amount the counter would read.
/// </summary>
public sealed partial class XingDongManager
{
    /// <summary>The exchange of the amount typed, the player's or the bank's (the same rates); null without an amount or a pair of currencies.</summary>
    public 交易预览? 换币预览()
    {
        int from = 联合银行界面_使用币选择框.Value;
        int to = 联合银行界面_欲换币选择框.Value;
        if (!AmountText.TryParseSpaced(联合银行界面_金额输入框.Text, out var amount) || amount < 1 || from == to
            || from is < 货币代码.C币 or > 货币代码.E币 || to is < 货币代码.C币 or > 货币代码.E币
            || !Money.TryMultiply(amount, 换币乘数(from, to), out var scaled))
        {
            return null;
        }

        return new 交易预览(from, amount, to, scaled / 换币除数(from, to));
    }

    /// <summary>Gold bought (<paramref name="buying"/>) or sold for the quantity typed: the money paid or received for the bars.</summary>
    public 交易预览? 金条预览(bool buying)
    {
        var (field, list) = buying ? (联合银行_金条买入输入框, 联合银行_买入币种选择框) : (联合银行_金条卖出输入框, 联合银行_卖出币种选择框);
        var code = list.Value;
        if (!AmountText.TryParseSpaced(field.Text, out var quantity) || quantity < 1 || code is < 货币代码.C币 or > 货币代码.E币
            || !Money.TryMultiply(quantity, 金条价格[code], out var money))
        {
            return null;
        }

        return buying ? new 交易预览(code, money, 货币代码.金条, quantity) : new 交易预览(货币代码.金条, quantity, code, money);
    }

    /// <summary>The water (<paramref name="water"/>) or power payment typed: C-coins paid, the same amount into the bank's balance.</summary>
    public long? 缴费预览(bool water)
    {
        var field = water ? 行动界面_供水公司界面_缴费输入框 : 行动界面_供电公司界面_缴费输入框;
        return AmountText.TryParseStrict(field.Text, out var amount) && amount >= 1 ? amount : null;
    }
}
