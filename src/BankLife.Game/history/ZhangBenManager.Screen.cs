using System.Globalization;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The days the ledger screen sums up.</summary>
public enum 账本时段
{
    昨日,
    近7天,
    近30天,
    全部,
}

/// <summary>
/// The ledger screen (账本), reached from the main screen: for yesterday, the last 7 or 30 days (today so far
/// included) or the whole game, the income and expense of the player's or the bank's money by cause, as a table (a
/// row pressed shows its cause day by day in the chart under it) and as a chart over time, and the player's total
/// assets over the whole game. Sums are in C-coins at the Union Bank's rates (1 U-coin = 5 C-coins = 50 E-coins, a
/// gold bar 250000 C-coins). It holds the clock while shown.
/// </summary>
public sealed partial class ZhangBenManager
{
    /// <summary>Most points a chart of the ledger screen draws: a longer stretch is averaged into this many.</summary>
    public const int 图表最多点数 = 240;

    public readonly Panel 账本界面 = new(WidgetNames.ZhangBen.账本界面);
    public readonly TextLabel 账本界面_范围 = new(WidgetNames.ZhangBen.账本界面_范围) { Samples = 范围样例() };
    public readonly TextLabel 账本界面_说明 = new(WidgetNames.ZhangBen.账本界面_说明);
    public readonly ListContainer 账本界面_明细 = new(WidgetNames.ZhangBen.账本界面_明细);
    public readonly TextLabel 账本界面_合计 = new(WidgetNames.ZhangBen.账本界面_合计) { Samples = [合计文本(0, 0)] };
    public readonly TextLabel 账本界面_走势标题 = new(WidgetNames.ZhangBen.账本界面_走势标题);
    public readonly Chart 账本界面_收支走势 = new(WidgetNames.ZhangBen.账本界面_收支走势, unit: "C币");
    public readonly Chart 账本界面_身家走势 = new(WidgetNames.ZhangBen.账本界面_身家走势, unit: "C币");

    /// <summary>A row of the table: the cause, what came in, what went out.</summary>
    public readonly Template 账本明细条 = Template.ButtonRow("账本明细条", 3);

    public 账本时段 时段 { get; private set; } = 账本时段.近7天;

    public 账本归属 归属 { get; private set; } = 账本归属.个人;

    /// <summary>The cause the chart shows day by day; null: all of them together.</summary>
    public 账目? 选中账目 { get; private set; }

    /// <summary>The table's rows as last written: cause, income and expense in tenths of a C-coin.</summary>
    public IReadOnlyList<(账目 账目, Int128 收入, Int128 支出)> 明细 => 明细行;

    private readonly List<(账目 账目, Int128 收入, Int128 支出)> 明细行 = new();

    private bool 账本已写;

    /// <summary>
    /// On every frame: a ledger screen or death screen shown since the last frame, whatever showed it, is written
    /// from the game as it stands (their own ways in write them at once).
    /// </summary>
    public void 更新UI()
    {
        if (刚显示(账本界面, ref 账本已写))
        {
            刷新账本();
        }

        if (刚显示(UIManager.Instance.死亡界面, ref 总结已写))
        {
            写本局总结();
        }
    }

    /// <summary>Whether <paramref name="panel"/> is shown now but was not when <paramref name="written"/> was last set.</summary>
    private static bool 刚显示(Panel panel, ref bool written)
    {
        var shown = panel.ActiveSelf;
        var fresh = shown && !written;
        written = shown && written;
        return fresh;
    }

    public void 控制账本界面显示()
    {
        var opening = !账本界面.ActiveSelf;
        UIManager.Instance.切换(账本界面);
        if (opening)
        {
            刷新账本();
        }
    }

    public void 选择时段(账本时段 period)
    {
        时段 = period;
        刷新账本();
    }

    public void 选择归属(账本归属 owner)
    {
        归属 = owner;
        选中账目 = null;
        刷新账本();
    }

    /// <summary>The days of <paramref name="period"/>: yesterday alone, or up to and including today.</summary>
    public (int 首天, int 末天) 时段天数(账本时段 period)
    {
        var today = 今日天;
        return period switch
        {
            账本时段.昨日 => (today - 1, today - 1),
            账本时段.近7天 => (today - 6, today),
            账本时段.近30天 => (today - 29, today),
            _ => (int.MinValue, today),
        };
    }

    /// <summary>
    /// Income and expense of the owner's accounts by cause over the days, in tenths of a C-coin: each day's total of
    /// an account under a cause counts as income when it is positive and as expense when it is negative.
    /// </summary>
    public (Int128[] 收入, Int128[] 支出) 汇总(账本时段 period, 账本归属 owner)
    {
        var income = new Int128[账目表.数量];
        var expense = new Int128[账目表.数量];
        if (period == 账本时段.全部)
        {
            for (var account = 0; account < 账户表.数量; account++)
            {
                if (账户表.归属((账户)account) != owner)
                {
                    continue;
                }

                var worth = 账户表.十分之一C币价值((账户)account);
                for (var cause = 0; cause < 账目表.数量; cause++)
                {
                    var at = 历史记录.位置((账户)account, (账目)cause);
                    income[cause] += 历史.累计收入[at] * worth;
                    expense[cause] += 历史.累计支出[at] * worth;
                }
            }
        }
        else
        {
            var (first, last) = 时段天数(period);
            foreach (var day in 历史.近期)
            {
                if (day.天 >= first && day.天 <= last)
                {
                    计入(day.账目, owner, income, expense);
                }
            }
        }

        if (period != 账本时段.昨日)
        {
            计入(今日账目(), owner, income, expense);
        }

        return (income, expense);
    }

    private static void 计入(账目条[] entries, 账本归属 owner, Int128[] income, Int128[] expense)
    {
        foreach (var entry in entries)
        {
            if (账户表.归属(entry.账户) != owner)
            {
                continue;
            }

            var worth = entry.金额 * 账户表.十分之一C币价值(entry.账户);
            if (worth > 0)
            {
                income[(int)entry.账目] += worth;
            }
            else
            {
                expense[(int)entry.账目] -= worth;
            }
        }
    }

    /// <summary>
    /// The owner's net (income less expense, in C-coins) of one cause, or of every cause, for each day of the period
    /// that has ended (today, half over, would stand for a whole day); yesterday is shown with the week before it, so
    /// its chart has a line, and the whole game's older runs of days give their average day. At most
    /// <see cref="图表最多点数"/> points, longer stretches averaged.
    /// </summary>
    public Series 收支走势(账本时段 period, 账本归属 owner, 账目? cause)
    {
        var (first, last) = 时段天数(period == 账本时段.昨日 ? 账本时段.近7天 : period);
        last = Math.Min(last, 今日天 - 1);
        if (period == 账本时段.昨日)
        {
            first -= 1;
        }

        var points = new List<(long Day, int Span, Int128 Tenths)>();
        foreach (var run in period == 账本时段.全部 ? 历史.存档.Concat(历史.近期) : 历史.近期)
        {
            if (run.天 >= first && run.天 <= last)
            {
                points.Add((run.天, run.跨度, 净额(run.账目, owner, cause)));
            }
        }

        return 平均成线(points);
    }

    /// <summary>The player's total assets at the end of every day of the game (runs of older days at their end), and now.</summary>
    public Series 身家走势()
    {
        var points = new List<(long Key, long Value)>();
        foreach (var run in 历史.存档.Concat(历史.近期))
        {
            points.Add((run.天, run.余额[余额项.总资产]));
        }

        points.Add((今日天, ZiChanManager.Instance.计算总资产()));
        var group = Math.Max(1, (points.Count + 图表最多点数 - 1) / 图表最多点数);
        var series = new Series(SeriesStep.Day, Math.Max(2, 图表最多点数 + 1));
        // A level, not a flow: each group is shown by where it ended, and the last point is always now.
        for (var i = 0; i < points.Count; i++)
        {
            if ((i + 1) % group == 0 || i == points.Count - 1)
            {
                series.Record(points[i].Key, points[i].Value);
            }
        }

        return series;
    }

    private static Int128 净额(账目条[] entries, 账本归属 owner, 账目? cause)
    {
        Int128 total = 0;
        foreach (var entry in entries)
        {
            if (账户表.归属(entry.账户) == owner && (cause is null || entry.账目 == cause))
            {
                total += entry.金额 * 账户表.十分之一C币价值(entry.账户);
            }
        }

        return total;
    }

    private static Series 平均成线(List<(long Day, int Span, Int128 Tenths)> points)
    {
        var group = Math.Max(1, (points.Count + 图表最多点数 - 1) / 图表最多点数);
        var series = new Series(SeriesStep.Day, Math.Max(2, 图表最多点数 + 1));
        for (var start = 0; start < points.Count; start += group)
        {
            Int128 sum = 0;
            long days = 0;
            var end = Math.Min(points.Count, start + group);
            for (var i = start; i < end; i++)
            {
                sum += points[i].Tenths;
                days += points[i].Span;
            }

            series.Record(points[end - 1].Day, 十分之一转C币(sum / days));
        }

        return series;
    }

    /// <summary>Tenths of a C-coin as whole C-coins (toward zero), held to what a chart's 64 bits can show.</summary>
    public static long 十分之一转C币(Int128 tenths) => (long)Int128.Clamp(tenths / 10, long.MinValue, long.MaxValue);

    /// <summary>
    /// A sum for the table: plain decimal up to twelve digits, then in 亿 (10^8) and 万亿 (10^12), so that the largest
    /// sums a rich game books still fit their column.
    /// </summary>
    public static string 金额文本(Int128 coins)
    {
        var magnitude = Int128.Abs(coins);
        var sign = coins < 0 ? "-" : "";
        if (magnitude < 1_000_000_000_000)
        {
            return coins.ToString(CultureInfo.InvariantCulture);
        }

        if (magnitude < (Int128)1_000_000_000_000 * 100_000_000)
        {
            return sign + (magnitude / 100_000_000).ToString(CultureInfo.InvariantCulture) + "亿";
        }

        var trillions = magnitude / 1_000_000_000_000;
        return trillions < 1_000_000_000_000
            ? sign + trillions.ToString(CultureInfo.InvariantCulture) + "万亿"
            : sign + "999999999999万亿以上";
    }

    private static string 时段名称(账本时段 period) => period switch
    {
        账本时段.昨日 => "昨日",
        账本时段.近7天 => "近7天",
        账本时段.近30天 => "近30天",
        _ => "全部",
    };

    /// <summary>Writes the whole screen for the chosen period, owner and cause.</summary>
    public void 刷新账本()
    {
        账本已写 = 账本界面.ActiveSelf;
        var (income, expense) = 汇总(时段, 归属);
        明细行.Clear();
        for (var cause = 0; cause < 账目表.数量; cause++)
        {
            if (income[cause] != 0 || expense[cause] != 0)
            {
                明细行.Add(((账目)cause, income[cause], expense[cause]));
            }
        }

        // The largest causes first.
        明细行.Sort((a, b) => (b.收入 + b.支出).CompareTo(a.收入 + a.支出));

        账本界面_明细.DestroyChildren();
        var all = (Button)账本明细条.Instantiate(账本界面_明细);
        写行(all, 全部项目, income.Aggregate(Int128.Zero, (sum, next) => sum + next), expense.Aggregate(Int128.Zero, (sum, next) => sum + next));
        all.AddListener(() => 选择账目(null));
        foreach (var (cause, causeIncome, causeExpense) in 明细行)
        {
            var row = (Button)账本明细条.Instantiate(账本界面_明细);
            写行(row, 账目表.名称(cause), causeIncome, causeExpense);
            var chosen = cause;
            row.AddListener(() => 选择账目(chosen));
        }

        var totalIncome = income.Aggregate(Int128.Zero, (sum, next) => sum + next);
        var totalExpense = expense.Aggregate(Int128.Zero, (sum, next) => sum + next);
        账本界面_合计.Text = 合计文本(totalIncome, totalExpense);

        var (first, last) = 时段天数(时段);
        账本界面_范围.Text = 范围文本(归属, 时段, first, last, 历史.起始天);
        账本界面_说明.Text = 说明文本();
        写走势();
    }

    public const string 全部项目 = "全部项目";

    /// <summary>The table's totals, in tenths of a C-coin.</summary>
    private static string 合计文本(Int128 totalIncome, Int128 totalExpense) =>
        "收入合计：" + 金额文本(totalIncome / 10) + "　支出合计：" + 金额文本(totalExpense / 10)
        + "\r\n净额：" + 金额文本((totalIncome - totalExpense) / 10) + "（折合C币）";

    /// <summary>Whose ledger, the period and its days, the history having begun on day <paramref name="start"/>.</summary>
    private static string 范围文本(账本归属 owner, 账本时段 period, int first, int last, int start) =>
        (owner == 账本归属.个人 ? "个人" : "银行") + "账本 · " + 时段名称(period) + "：" + (period switch
        {
            账本时段.昨日 => first < start ? "还没有昨天的记录" : "第" + first + "天",
            账本时段.全部 => "第" + start + "天至今",
            _ => "第" + Math.Max(first, start) + "天至第" + last + "天（含今天）",
        });

    /// <summary>Every form the range takes, for each owner and period (yesterday both with and without a record).</summary>
    private static string[] 范围样例() =>
        [.. from owner in Enum.GetValues<账本归属>()
            from period in Enum.GetValues<账本时段>()
            from first in 样例首天
            select 范围文本(owner, period, first, 1, 1)];

    // Day 0 before a history begun on day 1: yesterday without a record.
    private static readonly int[] 样例首天 = [0, 1];

    private void 选择账目(账目? cause)
    {
        选中账目 = cause;
        写走势();
    }

    private void 写走势()
    {
        var name = 选中账目 is { } cause ? 账目表.名称(cause) : 全部项目;
        账本界面_走势标题.Text = name + "：每天净额" + (时段 == 账本时段.昨日 ? "（昨日及之前7天）" : "") + "，折合C币";
        账本界面_收支走势.Series = 收支走势(时段, 归属, 选中账目);
        账本界面_身家走势.Series = 身家走势();
    }

    private static void 写行(Button row, string name, Int128 income, Int128 expense)
    {
        ((TextLabel)row.Children[0]).Text = name;
        ((TextLabel)row.Children[1]).Text = income == 0 ? "—" : "+" + 金额文本(income / 10);
        ((TextLabel)row.Children[2]).Text = expense == 0 ? "—" : "-" + 金额文本(expense / 10);
    }

    /// <summary>What the screen says of the history: where it began when it began afresh, and why when it was just now.</summary>
    private string 说明文本()
    {
        var reason = 载入说明 switch
        {
            历史中断原因.缺失 => "没有找到历史记录，",
            历史中断原因.损坏 => "历史记录已损坏，",
            历史中断原因.不符 => "历史记录与存档不符，",
            _ => null,
        };
        if (reason is not null)
        {
            return reason + "账本从第" + 历史.起始天 + "天起重新记录。";
        }

        return 历史.中断后重记
            ? "此前的历史记录缺失或损坏，账本从第" + 历史.起始天 + "天起记录。"
            : "按联合银行汇率折合C币：1U币=5C币=50E币，1根金条=25万C币";
    }
}
