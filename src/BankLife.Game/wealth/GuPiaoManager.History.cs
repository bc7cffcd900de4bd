using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// Each company's recent prices, for the charts only: kept in memory, bounded, never saved in the save file, and no
/// part of the market's own state. A continued game takes them up again from the game's history (its history file).
/// </summary>
public sealed partial class GuPiaoManager
{
    /// <summary>Points kept per company: two market steps a day, so the last thirty days.</summary>
    public const int 走势点数 = 60;

    private readonly Dictionary<string, Series> 价格走势 = new(StringComparer.Ordinal);

    /// <summary>The list the histories were begun for: a load puts another list in its place, and they begin again.</summary>
    private List<股票列表>? 走势所属;

    /// <summary>The game hour as the charts count it: day × 24 + hour.</summary>
    private static long 当前时刻()
    {
        var player = PlayerManager.Instance;
        return ((long)player.天 * 24) + player.时;
    }

    /// <summary>
    /// The history of <paramref name="stock"/>'s company. One that begins now holds the previous price (when there
    /// was a step before) and then the price as it is at <paramref name="start"/>, so its first move shows at once.
    /// </summary>
    private Series 走势(股票列表 stock, long start)
    {
        if (!ReferenceEquals(走势所属, 股票数组))
        {
            价格走势.Clear();
            走势所属 = 股票数组;
        }

        if (!价格走势.TryGetValue(stock.公司名称, out var series))
        {
            series = new Series(SeriesStep.Hour, 走势点数);
            if (stock.上次股价 != 0)
            {
                series.Record(start - 1, stock.上次股价);
            }

            series.Record(start, stock.股票价格);
            价格走势.Add(stock.公司名称, series);
        }

        return series;
    }

    /// <summary>
    /// A continued game: each company's chart takes up the last market steps of the game's history again. A history
    /// begun afresh has none, and each chart begins as a new game's does.
    /// </summary>
    public void 从历史填充走势(历史记录 history)
    {
        价格走势.Clear();
        走势所属 = 股票数组;
        if (history.近期股价.Count == 0)
        {
            return;
        }

        for (var company = 0; company < history.公司.Count; company++)
        {
            var series = new Series(SeriesStep.Hour, 走势点数);
            var steps = history.近期股价;
            for (var i = Math.Max(0, steps.Count - 走势点数); i < steps.Count; i++)
            {
                series.Record(steps[i].时刻, steps[i].股价[company]);
            }

            价格走势[history.公司[company]] = series;
        }
    }
}
