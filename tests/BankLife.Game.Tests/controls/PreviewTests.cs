/*
 * Each test fills in a counter's fields, reads its preview, performs the real action and compares
 * the change in the player's or bank's balances with what the preview promised. The preview must
 * be read before the action, because it is worked out from the fields and the state that the
 * action changes. Fixed expected figures stand beside the comparison, so a preview and an action
 * that were wrong in the same way would still fail.
 */
using BankLife.Game.Tests.City;

namespace BankLife.Game.Tests.Controls;

/// <summary>What a preview says a counter will pay and give is what pressing it then pays and gives.</summary>
public sealed class PreviewTests
{
    /// <summary>
    /// What does not divide evenly is dropped from the gain: 10004 C-coins at 5 to 1 give 2000, and
    /// 10049 E-coins at 50 to 1 give 200. The other way, 10000 U-coins give 50 times as many.
    /// Spaces around the amount are accepted here.
    /// </summary>
    [Theory]
    [InlineData(货币代码.C币, 货币代码.U币, "10004", 2000)]
    [InlineData(货币代码.E币, 货币代码.U币, "10049", 200)]
    [InlineData(货币代码.U币, 货币代码.E币, " 10000 ", 500000)]
    public void The_exchange_preview_gives_what_the_exchange_gives(int from, int to, string amount, long gain)
    {
        using var game = CityFixture.InTheCity();
        var (city, player) = (game.Scene.XingDong, game.Player);
        // The same large holding in all three currencies covers every row, so no exchange fails
        // for lack of money.
        player.C币 = player.U币 = player.E币 = 1_000_000;
        city.联合银行界面_使用币选择框.Select(from);
        city.联合银行界面_欲换币选择框.Select(to);
        city.联合银行界面_金额输入框.Type(amount);
        var preview = city.换币预览()!.Value;
        var (paidBefore, gotBefore) = (player.货币余额(from).Value, player.货币余额(to).Value);

        city.联合银行_个人换币();

        Assert.Equal((from, to, gain), (preview.支付币种, preview.得到币种, preview.得到));
        Assert.Equal(paidBefore - preview.支付, player.货币余额(from).Value);
        Assert.Equal(gotBefore + preview.得到, player.货币余额(to).Value);
    }

    [Fact]
    public void The_gold_previews_pay_and_give_what_the_counters_do()
    {
        using var game = CityFixture.InTheCity();
        var (city, player) = (game.Scene.XingDong, game.Player);
        // Two bars at 2,500,000 E-coins each cost 5,000,000 and leave 1,000,000.
        player.E币 = 6_000_000;
        city.联合银行_买入币种选择框.Select(货币代码.E币);
        city.联合银行_金条买入输入框.Type("2");
        var buy = city.金条预览(buying: true)!.Value;
        city.联合银行_买入金条();
        Assert.Equal((5_000_000L, 2L), (buy.支付, buy.得到));
        Assert.Equal((1_000_000L, 2L), (player.E币.Value, player.金条.Value));

        city.联合银行_卖出币种选择框.Select(货币代码.C币);
        city.联合银行_金条卖出输入框.Type("2");
        var sell = city.金条预览(buying: false)!.Value;
        city.联合银行_卖出金条();
        Assert.Equal((2L, 500_000L), (sell.支付, sell.得到));
        // The purchase was paid in E-coins, so the starting 10,000 C-coins are untouched until the
        // sale adds 2 × 250,000.
        Assert.Equal((0L, 10_000L + 500_000), (player.金条.Value, player.C币.Value));

        // No amount the counter would read, no preview.
        city.联合银行_金条卖出输入框.Type("abc");
        Assert.Null(city.金条预览(buying: false));
    }

    /// <summary>
    /// The tax is a tenth of the gross, rounded down: 5 gives 0, and 1234 gives 123, leaving 1111.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 3000, 300, 2700)]
    [InlineData(1, 5, 5, 0, 5)]
    [InlineData(1234, 1, 1234, 123, 1111)]
    public void The_share_preview_is_the_sale_after_its_tax(long shares, long price, long gross, long tax, long takings)
    {
        using var game = new TestScene().StartNewGame();
        var (market, player) = (game.Scene.GuPiao, game.Player);
        var stock = market.股票数组[0];
        stock.股票价格 = price;
        stock.我的持有 = shares;
        // The preview and the sale both act on the company named here, so it has to be set before
        // either is called.
        market.临时缓存公司名称 = stock.公司名称;
        market.买卖股票_股票输入框.Type(shares.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var preview = market.交易预览()!.Value;
        var before = player.C币.Value;

        market.股票卖出();

        Assert.Equal((gross, tax, takings), (preview.卖出总额, preview.税款, preview.税后收入));
        Assert.Equal(before + preview.税后收入, player.C币.Value);
        // Buying the same number of shares costs the gross amount: the tax falls on sales only.
        Assert.Equal(gross, preview.买入花费);
    }

    [Fact]
    public void The_fund_and_utility_previews_are_the_amounts_paid()
    {
        using var game = CityFixture.InTheCity();
        var (scene, bank, player) = (game.Scene, game.Bank, game.Player);
        bank.银行维护金界面_银行维护金输入框.Type("1234");
        Assert.Equal(1234, bank.注入预览());
        var fund = bank.银行维护金.Value;
        bank.注入银行维护资金();
        Assert.Equal(fund + 1234, bank.银行维护金.Value);

        scene.XingDong.行动界面_供水公司界面_缴费输入框.Type("300");
        Assert.Equal(300, scene.XingDong.缴费预览(water: true));
        // Each company's preview reads its own field, so an amount typed for water leaves the
        // power preview without one.
        Assert.Null(scene.XingDong.缴费预览(water: false));
        var (coins, water) = (player.C币.Value, bank.银行剩余水费.Value);
        scene.XingDong.行动界面_供水公司界面_缴费();
        Assert.Equal((coins - 300, water + 300), (player.C币.Value, bank.银行剩余水费.Value));
    }

    [Fact]
    public void The_next_step_of_property_is_the_one_bought()
    {
        using var game = new TestScene().StartNewGame();
        var (property, player) = (game.Scene.ZiChan, game.Player);
        player.C币 = 20_000;
        // Read before the upgrade, after which the property would name the step beyond. The 20,000
        // coins are the exact price, so the purchase leaves 0.
        var next = property.下一级房产!.Value;
        property.升级房产();
        Assert.Equal(("平房", 0L), (next.名称, player.C币.Value));
        // Level 4 is the last, so there is no next step to offer.
        property.房产等级 = 4;
        Assert.Null(property.下一级房产);
    }
}
