/*
 * Drives the city map and its places through button presses, checking which panel is in front,
 * whether game time moves and what reaches the player's numbers. Each test builds a scene with a
 * new game and opens the map first, since the places are entered from there. Places stack over the
 * map and the gold counters over the bank, so closing one by its button or by Esc must uncover the
 * panel beneath.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.City;

public class ActionsScreenTests
{
    [Fact]
    public void The_clock_stands_still_while_the_actions_screen_is_open_and_runs_again_once_it_is_closed()
    {
        using var game = new TestScene().StartNewGame();

        game.Scene.Press(ButtonNames.游戏主界面_行动);
        Assert.True(game.Scene.XingDong.行动界面.ActiveSelf);
        game.Ticks(3);
        Assert.Equal(0, game.Player.时.Value);

        game.Scene.Press(ButtonNames.行动界面_返回);
        game.Ticks(2);
        // Exactly 2 and not 5: the three ticks spent on the map are dropped, not made up after
        // closing.
        Assert.Equal(2, game.Player.时.Value);
    }

    /// <summary>
    /// The bar's row ends in its settle button, which closes the bar here because nothing has been
    /// ordered and the bill is 0.
    /// </summary>
    public static TheoryData<string, string, string> Places => new()
    {
        // map button, the place's screen, its back button
        { ButtonNames.行动界面_医院, WidgetNames.XingDong.行动界面_医院界面, ButtonNames.医院界面_返回 },
        { ButtonNames.行动界面_公园, WidgetNames.XingDong.行动界面_公园界面, ButtonNames.公园界面_返回 },
        { ButtonNames.行动界面_饮品店, WidgetNames.XingDong.行动界面_饮品店界面, ButtonNames.饮品店界面_返回 },
        { ButtonNames.行动界面_烧烤店, WidgetNames.XingDong.行动界面_烧烤店界面, ButtonNames.烧烤店界面_返回 },
        { ButtonNames.行动界面_供水公司, WidgetNames.XingDong.行动界面_供水公司界面, ButtonNames.供水公司界面_返回 },
        { ButtonNames.行动界面_供电公司, WidgetNames.XingDong.行动界面_供电公司界面, ButtonNames.供电公司界面_返回 },
        { ButtonNames.行动界面_联合银行, WidgetNames.XingDong.行动界面_联合银行界面, ButtonNames.联合银行界面_返回 },
        { ButtonNames.行动界面_酒吧, WidgetNames.XingDong.行动界面_酒吧界面, ButtonNames.酒吧界面_结账 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Each_place_opens_over_the_map_and_its_back_button_or_Esc_returns_to_the_map(string open, string screen, string back)
    {
        using var game = new TestScene().StartNewGame();
        var place = (Panel)game.Scene.Widgets[screen];
        game.Scene.Press(ButtonNames.游戏主界面_行动);

        game.Scene.Press(open);
        Assert.True(place.ActiveSelf);
        Assert.Same(place, game.Scene.Screens.Front?.Panel);
        game.Scene.Press(back);
        Assert.False(place.ActiveSelf);

        // Opened a second time because the first round already closed it; Esc must take away one
        // layer and leave the map open.
        game.Scene.Press(open);
        Assert.True(game.Scene.Escape());
        Assert.False(place.ActiveSelf);
        Assert.Same(game.Scene.XingDong.行动界面, game.Scene.Screens.Front?.Panel);

        // Still on the map, so the clock has not moved.
        game.Ticks(2);
        Assert.Equal(0, game.Player.时.Value);
    }

    [Fact]
    public void The_gold_counters_open_over_the_Union_Bank_and_trade_through_their_buttons()
    {
        using var game = new TestScene().StartNewGame();
        var city = game.Scene.XingDong;
        // Exactly the price of one bar in C-coins, so buying leaves 0; the sale picks option 1,
        // U-coins, and brings in 50000.
        game.Player.C币 = 250000;
        game.Scene.Press(ButtonNames.游戏主界面_行动);
        game.Scene.Press(ButtonNames.行动界面_联合银行);

        game.Scene.Press(ButtonNames.联合银行界面_买入金条);
        Assert.Same(city.联合银行界面_购买金条界面, game.Scene.Screens.Front?.Panel);
        city.联合银行_金条买入输入框.Type("1");
        game.Scene.Press(ButtonNames.购买金条界面_买入);
        game.Scene.Press(ButtonNames.购买金条界面_返回);

        game.Scene.Press(ButtonNames.联合银行界面_卖出金条);
        Assert.Same(city.联合银行界面_卖出金条界面, game.Scene.Screens.Front?.Panel);
        city.联合银行_卖出币种选择框.Select(1);
        city.联合银行_金条卖出输入框.Type("1");
        game.Scene.Press(ButtonNames.卖出金条界面_卖出);
        // The buying counter was left by its button, so this one is left by Esc to cover both ways
        // back to the bank.
        game.Scene.Escape();

        Assert.Same(city.行动界面_联合银行界面, game.Scene.Screens.Front?.Panel);
        Assert.Equal((0L, 50000L, 0L), (game.Player.C币.Value, game.Player.U币.Value, game.Player.金条.Value));
    }

    [Fact]
    public void The_park_buttons_pass_walk_sprint_and_long_run()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.健康值 = 50;
        game.Scene.Press(ButtonNames.游戏主界面_行动);
        game.Scene.Press(ButtonNames.行动界面_公园);

        game.Scene.Press(ButtonNames.公园界面_散步);
        game.Scene.Press(ButtonNames.公园界面_短跑);
        game.Scene.Press(ButtonNames.公园界面_长跑);

        // Health is 50 + 1 (sprint) + 3 (long run), fatigue 1 + 2 + 5. Mood ends at its cap of
        // 100, which the walk's +1 cannot pass.
        Assert.Equal((54, 100, 8), (game.Player.健康值.Value, game.Player.心情值.Value, game.Player.疲劳值.Value));
        Assert.Equal("我的健康：54\r\n我的心情：100\r\n我的疲劳：8", game.Scene.XingDong.行动界面_公园_我的属性.Text);
    }

    [Fact]
    public void Esc_at_the_bar_settles_the_bill_as_its_own_button_does()
    {
        using var game = new TestScene().StartNewGame();
        game.Scene.Press(ButtonNames.游戏主界面_行动);
        game.Scene.Press(ButtonNames.行动界面_酒吧);
        // No item is chosen, so the menu's first entry, beer at 5, is ordered.
        game.Scene.Press(ButtonNames.酒吧界面_选购);
        Assert.Equal("待付款：5", game.Scene.XingDong.酒吧_待付款文本.Text);

        game.Scene.Escape();

        Assert.False(game.Scene.XingDong.行动界面_酒吧界面.ActiveSelf);
        Assert.Equal(9995L, game.Player.C币.Value);
        // Earlier notices are not cleared in this test, hence a search for the text and not a
        // comparison of the whole list.
        Assert.Contains("结账完毕！您消费了5元C币！", game.Notices());
    }
}
