namespace BankLife.Game;

/// <summary>The values of a day's point, in this order; the first eight are the ledger's accounts.</summary>
public static class 余额项
{
    public const int 银行剩余水费 = 账户表.数量;
    public const int 银行剩余电费 = 账户表.数量 + 1;
    /// <summary>The player's total assets as the property screen counts them (折合C币).</summary>
    public const int 总资产 = 账户表.数量 + 2;
    public const int 数量 = 账户表.数量 + 3;
}

/// <summary>One account's total under one cause, in the account's own unit.</summary>
public readonly record struct 账目条(账户 账户, 账目 账目, Int128 金额);

/// <summary>
/// A day of the game as it ended (or, further back, a run of days): the balances at its end and the ledger's totals
/// per account and cause over it.
/// </summary>
public sealed class 历史日
{
    public 历史日(int lastDay, int span, long[] balances, 账目条[] entries)
    {
        天 = lastDay;
        跨度 = span;
        余额 = balances;
        账目 = entries;
    }

    /// <summary>The last day it covers.</summary>
    public int 天 { get; private set; }

    /// <summary>How many days it covers: one, until it is thinned into a longer run.</summary>
    public int 跨度 { get; private set; }

    public int 首天 => 天 - 跨度 + 1;

    /// <summary>The day's point: <see cref="余额项"/> in order, as they stood at its end.</summary>
    public long[] 余额 { get; private set; }

    /// <summary>The totals booked, by account then cause, none of them 0.</summary>
    public 账目条[] 账目 { get; private set; }

    /// <summary>Takes the later run <paramref name="later"/> into this one: its end, its point, and the sum of both totals.</summary>
    public void 并入(历史日 later)
    {
        跨度 = later.天 - 首天 + 1;
        天 = later.天;
        余额 = later.余额;
        账目 = 账目合计(账目, later.账目);
    }

    private static 账目条[] 账目合计(账目条[] a, 账目条[] b)
    {
        var sums = new SortedDictionary<(账户, 账目), Int128>();
        foreach (var entry in a.Concat(b))
        {
            sums[(entry.账户, entry.账目)] = sums.GetValueOrDefault((entry.账户, entry.账目)) + entry.金额;
        }

        return [.. sums.Where(pair => pair.Value != 0).Select(pair => new 账目条(pair.Key.Item1, pair.Key.Item2, pair.Value))];
    }
}

/// <summary>An hour of the bank: its three holdings, its fund, water and power as the hour ended.</summary>
public sealed record 历史时(long 时刻, long[] 值)
{
    public const int 数量 = 6;
}

/// <summary>Each listed company's price after one market step (or, further back, the last step of a run of days).</summary>
public sealed record 股价步(long 时刻, long[] 股价);

/// <summary>What the player paid for the shares held of one company, when it is known.</summary>
public sealed class 持股成本
{
    /// <summary>False when the shares were held before the history began (a history lost): their cost is not known.</summary>
    public bool 已知 { get; set; } = true;

    /// <summary>The shares the cost is for.</summary>
    public long 持有 { get; set; }

    /// <summary>C-coins paid for them, less the part of it the shares sold took away.</summary>
    public Int128 成本 { get; set; }
}

/// <summary>
/// The game's memory of itself, kept in the history file beside the save: the balances day by day (hour by hour for
/// the last five days), each company's price at each market step, the ledger's totals per cause per day, what the
/// shares held cost, the last new day's report and the highest worth reached. Days and market steps are kept one by
/// one for <see cref="每日保留天数"/> days; older ones are thinned into runs whose length doubles as they pile up,
/// so the history stays the same size however long a game runs, and every coin of the ledger stays counted.
/// </summary>
public sealed class 历史记录
{
    /// <summary>
    /// Days kept one by one: as many as a chart of the ledger screen draws points
    /// (<see cref="ZhangBenManager.图表最多点数"/>), eight times what its table reads (30 days). The history is
    /// written whole with every day's save, so what it keeps is what that write costs: at these days and the runs
    /// below, the history of a ten-year game is a few tens of kilobytes, written in well under a tenth of the save's
    /// own time.
    /// </summary>
    public const int 每日保留天数 = ZhangBenManager.图表最多点数;

    /// <summary>Runs of older days kept at most; their length doubles when there would be more.</summary>
    public const int 存档点数 = ZhangBenManager.图表最多点数 / 2;

    /// <summary>Market steps kept one by one: two a day over the same days.</summary>
    public const int 股价保留步数 = 2 * 每日保留天数;

    /// <summary>Hours of the bank kept, as its chart shows them: five days.</summary>
    public const int 小时点数 = BankManager.资产走势点数;

    public 历史记录(int firstDay, bool afterLoss, long[] opening, IReadOnlyList<string> companies)
    {
        起始天 = firstDay;
        中断后重记 = afterLoss;
        期初 = opening;
        公司 = [.. companies];
        foreach (var _ in 公司)
        {
            持股.Add(new 持股成本());
        }
    }

    /// <summary>The day the history began: 0 for a game begun with it, else the day it began afresh.</summary>
    public int 起始天 { get; }

    /// <summary>The history began afresh on a load because the one before was missing, damaged or another game's.</summary>
    public bool 中断后重记 { get; }

    /// <summary>The accounts (<see cref="账户"/> in order) as they stood when the history began.</summary>
    public long[] 期初 { get; }

    public List<历史日> 近期 { get; } = new();

    public List<历史日> 存档 { get; } = new();

    /// <summary>How many days a run of <see cref="存档"/> may cover.</summary>
    public int 存档跨度 { get; set; } = 1;

    public List<历史时> 小时 { get; } = new();

    /// <summary>The listed companies the prices are of, in their order.</summary>
    public List<string> 公司 { get; }

    public List<股价步> 近期股价 { get; } = new();

    public List<股价步> 存档股价 { get; } = new();

    /// <summary>How many hours a thinned run of market steps may cover.</summary>
    public long 股价存档跨度 { get; set; } = 24;

    /// <summary>The cost of each company's held shares, in the order of <see cref="公司"/>.</summary>
    public List<持股成本> 持股 { get; } = new();

    /// <summary>The highest total assets a day ended with (or the game stands at now), and that day.</summary>
    public long 最高身家 { get; set; } = long.MinValue;

    public int 最高身家天 { get; set; }

    /// <summary>The last new day's report of the bank.</summary>
    public 银行日报? 昨日报告 { get; set; }

    /// <summary>The day the ledger books into now, which has not ended yet.</summary>
    public int 今日天 { get; set; }

    /// <summary>What the ledger has booked on <see cref="今日天"/> so far (as kept in the file; the ledger books into its own table).</summary>
    public 账目条[] 今日账目 { get; set; } = [];

    /// <summary>The hour (day × 24 + hour) the bank's last hour point was taken in; −1 before the first.</summary>
    public long 当前时刻 { get; set; } = -1;

    /// <summary>Every closed day's totals, by account and cause: what came in and what went out.</summary>
    public Int128[] 累计收入 { get; } = new Int128[账户表.数量 * 账目表.数量];

    public Int128[] 累计支出 { get; } = new Int128[账户表.数量 * 账目表.数量];

    public static int 位置(账户 account, 账目 cause) => ((int)account * 账目表.数量) + (int)cause;

    /// <summary>The last day closed, or the day before the history began.</summary>
    public int 最后一天 => 近期.Count > 0 ? 近期[^1].天 : 存档.Count > 0 ? 存档[^1].天 : 起始天 - 1;

    /// <summary>A day that ended: kept one by one, the oldest thinned into the runs when there are too many.</summary>
    public void 添加一天(历史日 day)
    {
        近期.Add(day);
        foreach (var entry in day.账目)
        {
            var at = 位置(entry.账户, entry.账目);
            if (entry.金额 > 0)
            {
                累计收入[at] += entry.金额;
            }
            else
            {
                累计支出[at] -= entry.金额;
            }
        }

        if (day.余额[余额项.总资产] > 最高身家)
        {
            最高身家 = day.余额[余额项.总资产];
            最高身家天 = day.天;
        }

        while (近期.Count > 每日保留天数)
        {
            var oldest = 近期[0];
            近期.RemoveAt(0);
            if (存档.Count > 0 && 同一段(存档[^1].首天, oldest.首天, 存档跨度))
            {
                存档[^1].并入(oldest);
            }
            else
            {
                存档.Add(oldest);
            }

            if (存档.Count > 存档点数)
            {
                存档跨度 *= 2;
                重新合并(存档, 存档跨度);
            }
        }
    }

    /// <summary>One more market step: the prices of <see cref="公司"/> in order.</summary>
    public void 添加股价(long hour, long[] prices)
    {
        if (近期股价.Count > 0 && hour <= 近期股价[^1].时刻)
        {
            // The same step again (or the clock put back): the newest prices stand for it.
            if (hour == 近期股价[^1].时刻)
            {
                近期股价[^1] = new 股价步(hour, prices);
            }

            return;
        }

        近期股价.Add(new 股价步(hour, prices));
        while (近期股价.Count > 股价保留步数)
        {
            var oldest = 近期股价[0];
            近期股价.RemoveAt(0);
            // A run keeps its last step: the price it ended at.
            if (存档股价.Count > 0 && 存档股价[^1].时刻 / 股价存档跨度 == oldest.时刻 / 股价存档跨度)
            {
                存档股价[^1] = oldest;
            }
            else
            {
                存档股价.Add(oldest);
            }

            if (存档股价.Count > 存档点数)
            {
                股价存档跨度 *= 2;
                var merged = new List<股价步>(存档股价.Count);
                foreach (var step in 存档股价)
                {
                    if (merged.Count > 0 && merged[^1].时刻 / 股价存档跨度 == step.时刻 / 股价存档跨度)
                    {
                        merged[^1] = step;
                    }
                    else
                    {
                        merged.Add(step);
                    }
                }

                存档股价.Clear();
                存档股价.AddRange(merged);
            }
        }
    }

    /// <summary>The bank's hour that ended, the last five days of them kept.</summary>
    public void 添加小时(历史时 hour)
    {
        if (小时.Count > 0 && hour.时刻 <= 小时[^1].时刻)
        {
            if (hour.时刻 == 小时[^1].时刻)
            {
                小时[^1] = hour;
            }

            return;
        }

        小时.Add(hour);
        if (小时.Count > 小时点数)
        {
            小时.RemoveAt(0);
        }
    }

    private static bool 同一段(int firstDayA, int firstDayB, int span) => Math.DivRem(firstDayA, span).Quotient == Math.DivRem(firstDayB, span).Quotient;

    private static void 重新合并(List<历史日> runs, int span)
    {
        var merged = new List<历史日>(runs.Count);
        foreach (var run in runs)
        {
            if (merged.Count > 0 && 同一段(merged[^1].首天, run.首天, span))
            {
                merged[^1].并入(run);
            }
            else
            {
                merged.Add(run);
            }
        }

        runs.Clear();
        runs.AddRange(merged);
    }
}
