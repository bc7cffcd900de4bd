namespace BankLife.Game;

/// <summary>
/// The market in the history: each company's price at every market step, and what the player paid for the shares
/// held (the average cost: a sale takes away its share of the cost), kept in the history file and never in the save.
/// </summary>
public sealed partial class ZhangBenManager
{
    /// <summary>After a market step at <paramref name="hour"/> (day × 24 + hour): every listed company's price.</summary>
    public void 记录股价(long hour)
    {
        var market = GuPiaoManager.Instance;
        var prices = new long[历史.公司.Count];
        for (var i = 0; i < prices.Length; i++)
        {
            prices[i] = market.当前股价(历史.公司[i]);
        }

        历史.添加股价(hour, prices);
    }

    /// <summary>Before a market step: a history without a step yet starts with the prices before it, at <paramref name="hour"/>.</summary>
    public void 开始股价记录(long hour)
    {
        if (历史.近期股价.Count == 0 && 历史.存档股价.Count == 0)
        {
            记录股价(hour);
        }
    }

    /// <summary>The player bought <paramref name="shares"/> of <paramref name="company"/> for <paramref name="cost"/> C-coins.</summary>
    public void 记买入股票(string company, long shares, long cost)
    {
        if (持股(company) is not { } held)
        {
            return;
        }

        held.持有 += shares;
        held.成本 += cost;
    }

    /// <summary>The player sold <paramref name="shares"/> of <paramref name="company"/>: they take their part of the cost with them.</summary>
    public void 记卖出股票(string company, long shares)
    {
        if (持股(company) is not { } held)
        {
            return;
        }

        if (held.持有 > 0)
        {
            held.成本 -= held.成本 * Math.Min(shares, held.持有) / held.持有;
        }

        held.持有 -= shares;
        if (held.持有 <= 0)
        {
            // Nothing held: the next share bought starts a cost that is known.
            held.持有 = 0;
            held.成本 = 0;
            held.已知 = true;
        }
    }

    /// <summary>
    /// The average price paid per share held and the gain at today's price (C-coins), or null when nothing is held
    /// or the cost is not known (the shares were bought before the history began).
    /// </summary>
    public (long 均价, Int128 盈亏)? 持股盈亏(string company)
    {
        if (持股(company) is not { 已知: true, 持有: > 0 } held)
        {
            return null;
        }

        var price = GuPiaoManager.Instance.当前股价(company);
        var average = held.成本 / held.持有;
        return ((long)Int128.Clamp(average, long.MinValue, long.MaxValue), ((Int128)held.持有 * price) - held.成本);
    }

    private 持股成本? 持股(string company)
    {
        var index = 历史.公司.IndexOf(company);
        return index >= 0 ? 历史.持股[index] : null;
    }
}
