using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// Each company's recent prices, for the charts only: kept in memory, bounded, never saved, and no part of the
/// market's own state. A history begins when the game is started or continued.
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
}
