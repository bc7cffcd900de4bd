using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The bank's recent holdings, for the charts only: kept in memory, bounded, never saved in the save file, and no
/// part of the bank's own state. The scene records them on every frame of a game in play and forgets them on the start
/// screen; a continued game takes them, and the last new day's report, up again from the game's history.
/// </summary>
public sealed partial class BankManager
{
    /// <summary>Points kept per holding: five days of hours.</summary>
    public const int 资产走势点数 = 5 * 24;

    public Series 银行C币走势 { get; } = new(SeriesStep.Hour, 资产走势点数);
    public Series 银行U币走势 { get; } = new(SeriesStep.Hour, 资产走势点数);
    public Series 银行E币走势 { get; } = new(SeriesStep.Hour, 资产走势点数);

    /// <summary>The holdings as they stand now, at the game hour (day × 24 + hour): one point per hour, the last value kept.</summary>
    public void 记录资产走势()
    {
        var player = PlayerManager.Instance;
        var hour = ((long)player.天 * 24) + player.时;
        银行C币走势.Record(hour, 银行C币);
        银行U币走势.Record(hour, 银行U币);
        银行E币走势.Record(hour, 银行E币);
    }

    /// <summary>The game was left: its holdings' history and its last new day's report are no longer this game's.</summary>
    public void 清除走势()
    {
        银行C币走势.Clear();
        银行U币走势.Clear();
        银行E币走势.Clear();
        昨日报告 = null;
    }

    /// <summary>A continued game's last new day's report, as its history kept it.</summary>
    public void 恢复昨日报告(银行日报? report) => 昨日报告 = report;
}
