using BankLife.Tools;

namespace BankLife.Game.Tests.History;

/// <summary>How long the bank's supplies last, the day's toll on health, the notice history and the run's summary.</summary>
public class RunwayAndNoticesTests
{
    [Theory]
    // staff, fund: one staff member and one guard are 250 a day; 20 staff and the guard (3100 a day) earn the
    // bronze subsidy of 500 after their wages
    [InlineData(1, 250, 0L)]
    [InlineData(1, 251, 1L)]
    [InlineData(1, 1000, 3L)]
    [InlineData(1, 1001, 4L)]
    [InlineData(20, 3101, 1L)]
    [InlineData(20, 5700, 1L)]
    [InlineData(20, 5701, 2L)]
    public void The_fund_lasts_the_new_days_whose_wages_leave_it_above_zero_counting_the_subsidy_after_them(int staff, long fund, long days)
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        bank.银行工作人员 = staff;
        bank.银行维护金 = fund;
        bank.银行剩余水费 = 1_000_000;
        bank.银行剩余电费 = 1_000_000;
        game.Scene.ZhangBen.记录();
        Assert.Equal(days, bank.维护金可用天数);

        // Played out: the bank runs exactly that many new days and stops on the next.
        game.Player.时 = 23;
        for (var day = 0; day < days; day++)
        {
            game.Ticks(1);
            game.Scene.Gm.关闭提示界面();
            Assert.True(bank.银行运营状态, "stopped on new day " + (day + 1));
            game.Player.时 = 23;
        }

        game.Ticks(1);
        Assert.False(bank.银行运营状态);
    }

    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(16, 3, true)]
    [InlineData(21, 4, false)]
    public void Water_lasts_while_a_day_s_use_leaves_some_and_the_main_screen_warns_of_the_day_it_will_not(long water, long days, bool short_)
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        bank.银行剩余水费 = water;
        game.Scene.Frame(game.Scene.Scheduler.Now);

        Assert.Equal((days, short_), (bank.水费可用天数, bank.水费告急));
        Assert.Equal(days == 0, bank.游戏主界面_余量警告.ActiveSelf);
        if (days == 0)
        {
            Assert.Equal("警告：水费不够明天使用，银行将停止运营！", bank.游戏主界面_余量警告.Text);
        }
    }

    [Theory]
    [InlineData(50, 50, 2)]
    [InlineData(90, 50, 3)]
    [InlineData(50, 20, 3)]
    [InlineData(95, 10, 4)]
    public void The_health_bar_s_daily_toll_is_what_the_next_day_takes(int fatigue, int mood, int toll)
    {
        using var game = new TestScene().StartNewGame();
        var player = game.Player;
        (player.疲劳值, player.心情值, player.健康值) = (fatigue, mood, 80);
        Assert.Equal(toll, player.每日健康损失);

        player.时 = 23;
        game.Ticks(1);

        Assert.Equal(80 - toll, player.健康值.Value);
    }

    [Fact]
    public void The_notice_history_keeps_the_last_two_hundred_notices_and_log_lines_with_their_game_time()
    {
        using var game = new TestScene().StartNewGame();
        var history = game.Scene.XiaoXi;
        game.Player.天 = 3;
        game.Player.时 = 9;
        for (var i = 0; i < 250; i++)
        {
            game.UI.弹出提示("提示" + i);
        }

        game.Scene.Gm.新增日志("一行\r\n日志");
        game.Scene.Press(ButtonNames.游戏主界面_消息记录);

        Assert.Equal(XiaoXiManager.保留条数, history.条数);
        Assert.Equal((3, 9, false, "提示51"), history[0]);
        var lines = history.消息记录界面_内容.Text.Split("\r\n");
        Assert.Equal(200, lines.Length);
        Assert.Equal("第3天9时　［提示］提示51", lines[0]);
        Assert.Equal("第3天9时　［日志］一行　日志", lines[^1]);
        // Read while the clock is held; a notice that comes meanwhile is added at once.
        var hour = game.Player.时.Value;
        game.Ticks(3);
        Assert.Equal(hour, game.Player.时.Value);
        game.UI.弹出提示("新的");
        Assert.EndsWith("［提示］新的", history.消息记录界面_内容.Text, StringComparison.Ordinal);
        game.Scene.Escape();
        Assert.False(history.消息记录界面.ActiveSelf);
    }

    [Fact]
    public void The_death_screen_sums_up_the_run_with_its_highest_worth_and_when()
    {
        using var game = HistoryFixture.PlayedGame(days: 10);
        var ledger = game.Scene.ZhangBen;
        // The worth falls after its height, which the worth chart's points hold: the summary names the height's day.
        ledger.出账(账户.C币, 账目.其他, game.Player.C币);
        HistoryFixture.PlayDays(game, 2);
        var worth = ledger.身家走势();
        var points = Enumerable.Range(0, worth.Count).Select(i => worth[i]).ToList();
        var height = points.MaxBy(point => point.Value);
        Assert.True(height.Key < points[^1].Key && height.Value > points[^1].Value);
        game.Player.健康值 = 0;
        game.UI.判断死亡();

        Assert.True(game.UI.死亡界面.ActiveSelf);
        Assert.Equal(
            "存活天数：12天\r\n最高总资产：" + height.Value + "C币（第" + height.Key + "天）\r\n银行等级：1级　银行荣誉：普通\r\n完成任务：0/15　达成成就："
            + game.Scene.ChengJiu.已达成数 + "/8",
            ledger.死亡界面_本局总结.Text);
        // Every day of the run and today.
        Assert.Equal(13, ledger.死亡界面_身家走势.Series!.Count);
    }

    [Fact]
    public void Over_two_thousand_days_of_random_play_the_ledger_accounts_for_every_coin_under_its_cause()
    {
        // After every step: each balance is its opening plus everything booked since, and nothing is booked as 其他;
        // after every save and load the history comes back byte for byte.
        var report = RandomPlayer.Run(new RandomPlayerOptions { Seed = 11, Days = 2000, RoundTripEveryDays = 20 });

        Assert.True(report.Days >= 2000, report.Summary());
        Assert.True(report.RoundTrips >= 90, report.Summary());
    }
}
