/*
 * Checks share trading through the trade screen's own input field and its buy and sell handlers,
 * with a new game for each case. Trading sets one company's price and holding and the player's
 * C-coins, Buy or Sell types a quantity and runs the handler, and the test then compares balance,
 * holding and notices. The cases cover exact cost, tax rounding, unusable quantities and sums that
 * leave the 64-bit range. A refused trade must leave both balance and holding as they were.
 */
namespace BankLife.Game.Tests.Wealth;

public class StockTradeTests
{
    /// <summary>A new game with <paramref name="company"/> chosen on the trade screen at <paramref name="price"/>.</summary>
    private static TestScene Trading(string company = "白虎汽车", long price = 1000, long coins = 10000, long holding = 0)
    {
        var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        // Single throws when the name is missing or listed twice, so a misspelt company fails here
        // and not in a later assertion.
        var stock = market.股票数组.Single(s => s.公司名称 == company);
        stock.股票价格 = price;
        stock.我的持有 = holding;
        // The buy and sell handlers take no arguments: they find the company through this field
        // and the quantity through the input field.
        market.临时缓存公司名称 = company;
        game.Player.C币 = coins;
        return game;
    }

    private static long Holding(TestScene game, string company = "白虎汽车") =>
        game.Scene.GuPiao.股票数组.Single(s => s.公司名称 == company).我的持有;

    private static void Buy(TestScene game, string quantity)
    {
        // The quantity stays text, so malformed input reaches the handler's own parsing.
        game.Scene.GuPiao.买卖股票_股票输入框.Type(quantity);
        game.Scene.GuPiao.股票买入();
    }

    private static void Sell(TestScene game, string quantity)
    {
        game.Scene.GuPiao.买卖股票_股票输入框.Type(quantity);
        game.Scene.GuPiao.股票卖出();
    }

    [Fact]
    public void Buying_with_exactly_the_cost_leaves_no_C_coins_and_clears_the_input()
    {
        using var game = Trading(price: 1200, coins: 6000);

        Buy(game, "5");

        Assert.Equal(0, game.Player.C币.Value);
        Assert.Equal(5, Holding(game));
        Assert.Equal(["买入股票成功！\r\n花费C币：6000"], game.Notices());
        Assert.Equal("", game.Scene.GuPiao.买卖股票_股票输入框.Text);
    }

    [Fact]
    public void One_C_coin_short_buys_nothing()
    {
        // Five shares at 1200 cost 6000, one more than the player has. The typed 5 stays in the
        // field after the refusal, while a successful purchase empties it.
        using var game = Trading(price: 1200, coins: 5999);

        Buy(game, "5");

        Assert.Equal(5999, game.Player.C币.Value);
        Assert.Equal(0, Holding(game));
        Assert.Equal(["您的C币不足！"], game.Notices());
        Assert.Equal("5", game.Scene.GuPiao.买卖股票_股票输入框.Text);
    }

    [Fact]
    public void Selling_the_whole_holding_keeps_the_company_listed_with_none_held()
    {
        using var game = Trading(price: 1000, coins: 0, holding: 7);
        // Called before the sale and not again, so the row read below is right only if the sale
        // itself refreshes the list.
        game.Scene.GuPiao.控制股票界面显示();

        Sell(game, "7");

        Assert.Equal(0, Holding(game));
        // 7 × 1000 = 7000, less a tenth (700) in tax.
        Assert.Equal(6300, game.Player.C币.Value);
        var row = game.Scene.GuPiao.股票列表父物体.Children[3];
        Assert.Equal(["白虎汽车", "1000", "0", "0", "—", "—"], row.Children.OfType<Platform.UI.TextLabel>().Select(label => label.Text));
    }

    /// <summary>
    /// Tax is cut down to a whole coin: 1234 gives 123.4, so 123, and 5 gives 0.5, so nothing. The
    /// last row tells float from exact arithmetic: 123456792 / 10 gives 12345679, where the exact
    /// gross would give 12345678.
    /// </summary>
    [Theory]
    // quantity, price, gross, tax
    [InlineData(3, 1000, 3000, 300)]
    [InlineData(1, 5, 5, 0)]
    [InlineData(1, 1234, 1234, 123)]
    [InlineData(2, 5, 10, 1)]
    // Single precision: 123456789 is taxed on 123456792, the nearest value a float holds.
    [InlineData(1, 123456789, 123456789, 12345679)]
    public void A_sale_pays_a_tenth_of_its_gross_in_tax_rounded_down(long quantity, long price, long gross, long tax)
    {
        using var game = Trading(price: price, coins: 100, holding: quantity);

        Sell(game, quantity.ToString(System.Globalization.CultureInfo.InvariantCulture));

        // Starting from 100 coins shows that the income is added to the balance and does not
        // replace it.
        Assert.Equal(100 + gross - tax, game.Player.C币.Value);
        Assert.Equal(
            [$"卖出股票成功！\r\n未扣税总额：{gross}\r\n缴纳税款：{tax}\r\n税后收入：{gross - tax}"],
            game.Notices());
    }

    [Fact]
    public void Selling_more_than_held_sells_nothing()
    {
        using var game = Trading(coins: 50, holding: 2);

        Sell(game, "3");

        Assert.Equal(2, Holding(game));
        Assert.Equal(50, game.Player.C币.Value);
        Assert.Equal(["您的股票不足！"], game.Notices());
    }

    /// <summary>
    /// Empty text, and text that parses as a 64-bit number but is not above 0, gets the notice;
    /// text that does not parse ends silently. Hence the lowest 64-bit value is answered, while
    /// 9223372036854775808, one above the highest, is not.
    /// </summary>
    public static TheoryData<string, string?> Quantities() => new()
    {
        // typed text, notice (null: the trade ends without a word)
        { "", "请输入有效数额！" },
        { "0", "请输入有效数额！" },
        { "-0", "请输入有效数额！" },
        { "-3", "请输入有效数额！" },
        { "-9223372036854775808", "请输入有效数额！" },
        { "abc", null },
        { " 2", null },
        { "2 ", null },
        { "1.5", null },
        { "1,000", null },
        { "１２", null },
        { "9223372036854775808", null },
        { "0x10", null },
    };

    [Theory]
    [MemberData(nameof(Quantities))]
    public void A_quantity_that_is_no_whole_number_above_0_trades_nothing(string typed, string? notice)
    {
        foreach (var trade in new Action<TestScene, string>[] { Buy, Sell })
        {
            // Coins for 100 shares and 50 held: if "2 " or "１２" were read as a number, either
            // trade would go through and show.
            using var game = Trading(coins: 100000, holding: 50);

            trade(game, typed);

            Assert.Equal(100000, game.Player.C币.Value);
            Assert.Equal(50, Holding(game));
            Assert.Equal(notice is null ? [] : [notice], game.Notices());
        }
    }

    [Fact]
    public void A_leading_plus_sign_is_a_quantity_like_any_other()
    {
        using var game = Trading(price: 1000, coins: 2000);

        Buy(game, "+2");

        Assert.Equal(2, Holding(game));
        Assert.Equal(0, game.Player.C币.Value);
    }

    /// <summary>
    /// 9223372036854776 × 1000 passes the 64-bit maximum by 193, and 4611686018427387904 × 2 by 1.
    /// In the last row the cost of 2 is affordable, but the holding would end one above the
    /// maximum.
    /// </summary>
    public static TheoryData<long, long, long, string, bool> TooLarge() => new()
    {
        // C-coins, holding, price, quantity, sell (else buy): none of it fits a 64-bit balance or count
        { long.MaxValue, 0, 1000, "9223372036854776", false },
        { long.MaxValue, 0, 2, "4611686018427387904", false },
        { 0, long.MaxValue, 1000, "9223372036854776", true },
        { long.MaxValue, long.MaxValue - 1, 1, "2", false },
    };

    [Theory]
    [MemberData(nameof(TooLarge))]
    public void A_trade_too_large_for_any_balance_is_refused_and_changes_nothing(long coins, long holding, long price, string quantity, bool sell)
    {
        using var game = Trading(price: price, coins: coins, holding: holding);

        (sell ? (Action<TestScene, string>)Sell : Buy)(game, quantity);

        Assert.Equal(coins, game.Player.C币.Value);
        Assert.Equal(holding, Holding(game));
        Assert.Equal([GuPiaoManager.数额过大提示], game.Notices());
    }

    /// <summary>
    /// 900 more fills the first balance exactly to the maximum and passes it by 1 in the second.
    /// The untaxed 1000 would fit neither, so the limit applies to the income after tax.
    /// </summary>
    [Theory]
    // C-coins before the sale of one share at 1000 (900 after tax), and whether the balance can hold the 900
    [InlineData(long.MaxValue - 900, true)]
    [InlineData(long.MaxValue - 899, false)]
    public void A_sale_is_refused_only_when_the_balance_cannot_hold_what_it_brings(long coins, bool sold)
    {
        using var game = Trading(price: 1000, coins: coins, holding: 3);

        Sell(game, "1");

        Assert.Equal(sold ? long.MaxValue : coins, game.Player.C币.Value);
        Assert.Equal(sold ? 2 : 3, Holding(game));
        if (!sold)
        {
            Assert.Equal([GuPiaoManager.C币无法容纳提示], game.Notices());
        }
    }
}
