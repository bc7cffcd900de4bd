/*
 * Plays a new game to 08:00, buys shares, a house and cars, saves, and continues from that save
 * after another new game was started in the same scene. The stocks must differ before loading,
 * which proves that the later match comes from the save and not from state left behind.
 */
using BankLife.Game.Tests.Persistence;

namespace BankLife.Game.Tests.Wealth;

public class WealthSaveTests
{
    [Fact]
    public void Shares_prices_and_property_bought_in_play_come_back_from_the_save()
    {
        using var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        game.Bank.银行运营状态 = false;
        game.Player.C币 = 3000000;
        game.Player.时 = 7;
        // Two draws a company: 0 and 30 lift 萌新科技 from 520 to 550, 2 and 10 lower 史圣图书 from 390 to
        // 380.
        game.Random.Then(0, 30, 2, 10);
        game.Ticks(1); // 08:00: the first two companies move, the others draw 0
        market.临时缓存公司名称 = "史圣图书";
        market.买卖股票_股票输入框.Type("4");
        market.股票买入();
        game.Scene.ZiChan.升级房产();
        game.Scene.ZiChan.升级车产();
        game.Scene.ZiChan.升级车产();
        var saved = SaveFixture.Stocks(market.股票数组);
        SaveFixture.SaveFromSettings(game);

        SaveFixture.BackToStartScreen(game);
        game.StartNewGame();
        Assert.NotEqual(saved, SaveFixture.Stocks(market.股票数组));
        game.Scene.Press("开始界面_继续游戏");

        Assert.Equal(
            "萌新科技 550 0 520|史圣图书 380 4 390|阿林工业 760 0 760|白虎汽车 1200 0 1200|闪耀航空 3200 0 3200|铭启制造 380 0 380",
            saved);
        Assert.Equal(saved, SaveFixture.Stocks(market.股票数组));
        Assert.Equal(1, game.Scene.ZiChan.房产等级.Value);
        Assert.Equal(2, game.Scene.ZiChan.车产等级.Value);
        game.Scene.ZiChan.控制资产界面显示();
        Assert.Equal("房产类型：平房", game.Scene.ZiChan.资产_房产类型.Text);
        Assert.Equal("车产类型：中端汽车", game.Scene.ZiChan.资产_车产类型.Text);
    }
}
