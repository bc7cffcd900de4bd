namespace BankLife.Game.Tests.Bank;

/// <summary>
/// The charts' histories the game keeps (the bank's holdings by hour, the player's C-coins by day) follow the game in
/// play and are forgotten with the last new day's report when it is left: a continued game begins them afresh.
/// </summary>
public class HoldingsHistoryTests
{
    [Fact]
    public void The_histories_follow_the_game_by_hour_and_day_and_come_back_with_the_game_continued()
    {
        using var game = new TestScene().StartNewGame();
        var (bank, player) = (game.Bank, game.Player);
        game.Ticks(3);
        Assert.Equal(4, bank.银行C币走势.Count);
        Assert.Equal((3L, bank.银行C币.Value), bank.银行C币走势.Last);
        Assert.Equal([(0L, player.C币.Value)], Points(player.C币走势));

        // A change between two hours (a trade, an event) replaces the hour's point: one point per hour.
        bank.银行U币 = 777;
        game.Scene.Advance(GameScene.HeadlessFrame);
        Assert.Equal((4, (3L, 777L)), (bank.银行U币走势.Count, bank.银行U币走势.Last));

        player.时 = 23;
        game.Ticks(1);
        Assert.Equal([0L, 1L], Points(player.C币走势).Select(point => point.Key));
        Assert.Equal((24L, bank.银行E币.Value), bank.银行E币走势.Last);
        Assert.NotNull(bank.昨日报告);
        var saved = new[] { Points(bank.银行C币走势), Points(bank.银行U币走势), Points(bank.银行E币走势), Points(player.C币走势) };
        var report = bank.昨日报告!;

        game.UI.设置界面_回到主界面逻辑();
        game.Scene.Advance(GameScene.HeadlessFrame);
        Assert.Equal((0, 0, 0, 0), (bank.银行C币走势.Count, bank.银行U币走势.Count, bank.银行E币走势.Count, player.C币走势.Count));
        Assert.Null(bank.昨日报告);

        // The day's save brings back day 1 with its history: the charts and the last new day's report as they were.
        game.Scene.Press(ButtonNames.开始界面_继续游戏);
        game.Scene.Advance(GameScene.HeadlessFrame);
        Assert.Equal(saved, [Points(bank.银行C币走势), Points(bank.银行U币走势), Points(bank.银行E币走势), Points(player.C币走势)]);
        Assert.Equal((report.天, report.工资, report.盈利, report.补助), (bank.昨日报告!.天, bank.昨日报告.工资, bank.昨日报告.盈利, bank.昨日报告.补助));
    }

    private static List<(long Key, long Value)> Points(BankLife.Platform.UI.Series series) =>
        Enumerable.Range(0, series.Count).Select(i => series[i]).ToList();
}
