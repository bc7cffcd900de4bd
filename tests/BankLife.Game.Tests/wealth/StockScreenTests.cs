/*
 * Plays the stock screens through presses, typing, Escape and clock ticks, and checks the charts.
 * Pressing a row opens the trade screen for that company, and a purchase there shows in the coins,
 * the row and the trade labels. Rows are made anew whenever the list opens, while the price series
 * behind a chart lasts through the running game. The list holds the clock while it is open, so the
 * tests close it before they tick.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Wealth;

/// <summary>The stock screen as a player uses it: a row clicked to trade, the charts beside the rows.</summary>
public class StockScreenTests
{
    /// <summary>
    /// Looked up at each use, because reopening the list destroys the old rows and a kept reference
    /// would go stale.
    /// </summary>
    private static Button Row(TestScene game, int index) => (Button)game.Scene.GuPiao.股票列表父物体.Children[index];

    private static Series Sparkline(TestScene game, int index) => Row(game, index).Children.OfType<Chart>().Single().Series!;

    [Fact]
    public void A_clicked_row_opens_the_trade_screen_for_its_company_and_a_buy_shows_in_its_row()
    {
        using var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        game.Scene.Press(ButtonNames.游戏主界面_股票);
        Assert.True(market.股票界面.ActiveSelf);

        game.Scene.Press(Row(game, 1));

        Assert.True(market.买卖股票界面.ActiveSelf);
        Assert.Equal("史圣图书", market.临时缓存公司名称);
        Assert.Equal(
            ["公司：史圣图书", "当前股价：390C币", "我的持有：0股", "我的C币：10000"],
            [market.买卖股票_公司名称.Text, market.买卖股票_股票价格.Text, market.买卖股票_我的持有.Text, market.买卖股票_我的C币.Text]);
        // The trade screen shows the very series of the row's chart, not a copy of its points.
        Assert.Same(Sparkline(game, 1), market.买卖股票_价格走势.Series);

        market.买卖股票_股票输入框.Type("10");
        game.Scene.Press(ButtonNames.买卖股票界面_买入);

        // 10 shares at 390 cost 3900, and 10000 - 3900 = 6100.
        Assert.Equal(6100, game.Player.C币.Value);
        Assert.Equal("10", ((TextLabel)Row(game, 1).Children[2]).Text);
        Assert.Equal("我的持有：10股", market.买卖股票_我的持有.Text);
        Assert.Equal("我的C币：6100", market.买卖股票_我的C币.Text);

        // Escape closes one screen at a time, the trade screen first and then the list.
        game.Scene.Escape();
        Assert.False(market.买卖股票界面.ActiveSelf);
        Assert.True(market.股票界面.ActiveSelf);
        game.Scene.Escape();
        Assert.False(market.股票界面.ActiveSelf);
    }

    [Fact]
    public void The_clock_stands_still_while_the_list_is_open_but_not_for_the_trade_screen_alone()
    {
        using var game = new TestScene().StartNewGame();
        game.Scene.Press(ButtonNames.游戏主界面_股票);
        game.Ticks(3);
        Assert.Equal(0, game.Player.时.Value);

        game.Scene.Press(ButtonNames.股票界面_返回);
        // One tick after closing gives hour 1, so the three ticks spent with the list open are not
        // made up.
        game.Ticks(1);
        Assert.Equal(1, game.Player.时.Value);
    }

    [Fact]
    public void Each_chart_follows_its_company_from_the_new_game_on_and_keeps_only_its_last_points()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行运营状态 = false;
        game.Scene.GuPiao.控制股票界面显示();
        var first = Sparkline(game, 0);
        Assert.Equal([(0L, 520L)], Points(first));

        // Closes the list; with it open the eight ticks below would not pass.
        game.Scene.GuPiao.控制股票界面显示();
        game.Random.Then(0, 30, 2, 10);
        game.Ticks(8); // 08:00: the first rises 30, the second falls 10
        game.Scene.GuPiao.控制股票界面显示();

        Assert.Equal([(0L, 520L), (8L, 550L)], Points(Sparkline(game, 0)));
        Assert.Equal(Trend.Rise, Sparkline(game, 0).Trend);
        Assert.Equal(Trend.Fall, Sparkline(game, 1).Trend);
        // The row was rebuilt, but its chart still uses the same series object.
        Assert.Same(first, Sparkline(game, 0));

        game.Scene.GuPiao.控制股票界面显示();
        // Forty days bring up to 80 market hours, and the series must end at exactly 走势点数 points.
        for (var day = 0; day < 40; day++)
        {
            game.Ticks(24);
            // The unscripted 08:00 roll opens the robbery, which holds the clock until it is answered.
            if (game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf)
            {
                game.Scene.Press(ButtonNames.随机事件界面_选项2);
            }
        }

        Assert.Equal(GuPiaoManager.走势点数, first.Count);
    }

    [Fact]
    public void A_continued_game_takes_up_its_own_charts_again()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行运营状态 = false;
        game.Random.Then(0, 30);
        game.Ticks(8);
        game.Scene.GuPiao.控制股票界面显示();
        // The second call closes the list again before the game is saved.
        game.Scene.GuPiao.控制股票界面显示();
        Persistence.SaveFixture.SaveFromSettings(game);
        // A new game in between, whose charts begin at hour 0: the continued game's are its own, not these.
        Persistence.SaveFixture.BackToStartScreen(game);
        game.StartNewGame();
        game.Scene.GuPiao.控制股票界面显示();
        game.Scene.GuPiao.控制股票界面显示();
        Persistence.SaveFixture.BackToStartScreen(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);
        game.Scene.GuPiao.控制股票界面显示();

        // The continued chart begins with the previous price, 520, one hour before the current 550
        // at hour 8. In the running game that first point stood at hour 0.
        Assert.Equal([(7L, 520L), (8L, 550L)], Points(Sparkline(game, 0)));
    }

    /// <summary>
    /// Copies the points out as pairs of game hour and price, so a whole chart can be compared with
    /// a literal list.
    /// </summary>
    private static List<(long Key, long Value)> Points(Series series) =>
        Enumerable.Range(0, series.Count).Select(i => series[i]).ToList();
}
