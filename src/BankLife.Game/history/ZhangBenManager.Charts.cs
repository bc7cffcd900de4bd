namespace BankLife.Game;

/// <summary>The charts of a continued game take up the game's history again instead of beginning anew.</summary>
public sealed partial class ZhangBenManager
{
    /// <summary>
    /// The bank's holdings by hour, the player's C-coins by day, each company's prices and the bank's last new day's
    /// report, from the history: as they were when the game was saved.
    /// </summary>
    private void 填充走势()
    {
        var bank = BankManager.Instance;
        bank.清除走势();
        foreach (var hour in 历史.小时)
        {
            bank.银行C币走势.Record(hour.时刻, hour.值[0]);
            bank.银行U币走势.Record(hour.时刻, hour.值[1]);
            bank.银行E币走势.Record(hour.时刻, hour.值[2]);
        }

        bank.恢复昨日报告(历史.昨日报告);

        var player = PlayerManager.Instance;
        player.清除走势();
        var days = 历史.近期;
        for (var i = Math.Max(0, days.Count - PlayerManager.C币走势点数); i < days.Count; i++)
        {
            player.C币走势.Record(days[i].天, days[i].余额[(int)账户.C币]);
        }

        GuPiaoManager.Instance.从历史填充走势(历史);
    }
}
