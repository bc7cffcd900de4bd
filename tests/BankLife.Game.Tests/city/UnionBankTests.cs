/*
 * Checks currency exchange and gold trading at the Union Bank. An exchange runs on the player's
 * own balances or on those of the player's bank, and only the bank's depends on reliability; gold
 * is paid for and sold from the player's balances. AtTheUnionBank opens the screen and sets all
 * balances to 0, a test sets the ones it needs, and Exchange, Buy or Sell fill in the form and
 * act. Refusals must leave all balances as they were, including those for results that do not fit
 * in 64 bits.
 */
namespace BankLife.Game.Tests.City;

public class UnionBankTests
{
    /// <summary>
    /// Positions in the currency drop-downs, used also as indexes into the balance arrays below, so
    /// both must keep this order.
    /// </summary>
    private const int C = 0, U = 1, E = 2;

    /// <summary>
    /// Balances are zeroed after opening, which removes the new game's starting money; the bank's
    /// reliability is left as the new game set it.
    /// </summary>
    private static TestScene AtTheUnionBank()
    {
        var game = CityFixture.InTheCity();
        game.Scene.XingDong.控制行动界面_联合银行界面显示();
        SetPlayer(game, 0, 0, 0, 0);
        SetBank(game, 0, 0, 0);
        CityFixture.ClearNotices(game);
        return game;
    }

    private static void SetPlayer(TestScene game, long c, long u, long e, long gold)
    {
        (game.Player.C币, game.Player.U币, game.Player.E币, game.Player.金条) = (c, u, e, gold);
    }

    private static void SetBank(TestScene game, long c, long u, long e)
    {
        (game.Bank.银行C币, game.Bank.银行U币, game.Bank.银行E币) = (c, u, e);
    }

    private static (long C, long U, long E, long Gold) Player(TestScene game) =>
        (game.Player.C币.Value, game.Player.U币.Value, game.Player.E币.Value, game.Player.金条.Value);

    private static (long C, long U, long E) Bank(TestScene game) =>
        (game.Bank.银行C币.Value, game.Bank.银行U币.Value, game.Bank.银行E币.Value);

    /// <summary>
    /// The amount is typed as raw text, so blanks, signs and non-numbers reach the parsing under
    /// test.
    /// </summary>
    private static void Exchange(TestScene game, bool byBank, int from, int to, string amount)
    {
        var city = game.Scene.XingDong;
        city.联合银行界面_使用币选择框.Select(from);
        city.联合银行界面_欲换币选择框.Select(to);
        city.联合银行界面_金额输入框.Type(amount);
        if (byBank)
        {
            city.联合银行_银行换币();
        }
        else
        {
            city.联合银行_个人换币();
        }
    }

    /// <summary>
    /// Division drops the remainder but the whole amount is taken: 10004 C / 5 gives 2000 U, and
    /// 19999 E / 10 gives 1999 C. Upwards it multiplies, as in 10000 U × 50 = 500000 E. The last
    /// row shows that outer blanks and a plus sign are accepted.
    /// </summary>
    [Theory]
    // pay with, target, amount, (C, U, E) after, starting from 20000 of each
    [InlineData(C, U, "10004", 9996, 22000, 20000)]
    [InlineData(E, U, "10049", 20000, 20200, 9951)]
    [InlineData(U, E, "10000", 20000, 10000, 520000)]
    [InlineData(C, E, "10000", 10000, 20000, 120000)]
    [InlineData(U, C, "20000", 120000, 0, 20000)]
    [InlineData(E, C, " +19999 ", 21999, 20000, 1)]
    public void Both_exchanges_take_the_whole_amount_at_1_U_for_5_C_for_50_E(int from, int to, string amount, long c, long u, long e)
    {
        using (var game = AtTheUnionBank())
        {
            SetPlayer(game, 20000, 20000, 20000, 0);
            Exchange(game, byBank: false, from, to, amount);
            Assert.Equal(["换币成功！"], game.Notices());
            Assert.Equal((c, u, e, 0L), Player(game));
            Assert.Equal((0L, 0L, 0L), Bank(game));
        }

        using (var game = AtTheUnionBank())
        {
            SetBank(game, 20000, 20000, 20000);
            // Succeeds only because a new game's bank has a reliability of at least 30.
            Exchange(game, byBank: true, from, to, amount);
            Assert.Equal(["换币成功！"], game.Notices());
            Assert.Equal((c, u, e), Bank(game));
            Assert.Equal((0L, 0L, 0L, 0L), Player(game));
        }
    }

    /// <summary>
    /// The rows pin this order: empty field, reliability (bank only), number format, minimum of
    /// 10000, same currency, balance. Most refused rows break a later rule too, such as 9999 from C
    /// to C, which must report the minimum and not the equal currencies.
    /// </summary>
    [Theory]
    // by bank, reliability, pay with, target, typed, pay-with balance, notice: the first failing test is told
    [InlineData(false, 0, C, U, "", 0, "输入框不可为空！")]
    [InlineData(true, 0, C, U, "", 0, "输入框不可为空！")]
    [InlineData(true, 29, C, U, "5", 0, "银行可靠度低于30，银行不可换币！")]
    [InlineData(true, 29, C, U, "abc", 0, "银行可靠度低于30，银行不可换币！")]
    [InlineData(true, 30, C, U, "10000", 10000, "换币成功！")]
    [InlineData(false, 0, C, U, "10000", 10000, "换币成功！")]
    [InlineData(false, 0, C, U, "9999", 50000, "使用币种金额至少10000！")]
    [InlineData(false, 0, C, U, "-20000", 50000, "使用币种金额至少10000！")]
    [InlineData(false, 0, C, C, "9999", 50000, "使用币种金额至少10000！")]
    [InlineData(true, 30, E, E, "-1", 50000, "使用币种金额至少10000！")]
    [InlineData(false, 0, C, C, "10000", 0, "两个币种相同，无法换币！")]
    [InlineData(true, 30, E, E, "10000", 0, "两个币种相同，无法换币！")]
    [InlineData(false, 0, U, C, "10000", 9999, "使用币金额不足！")]
    public void The_exchange_tests_in_a_fixed_order(bool byBank, int reliability, int from, int to, string typed, long balance, string notice)
    {
        using var game = AtTheUnionBank();
        game.Bank.银行可靠度 = reliability;
        // Player and bank get the same balances, so a row works for either kind of exchange and a
        // refusal can be checked on both sides.
        var balances = new long[3];
        balances[from] = balance;
        SetPlayer(game, balances[0], balances[1], balances[2], 0);
        SetBank(game, balances[0], balances[1], balances[2]);

        Exchange(game, byBank, from, to, typed);

        Assert.Equal([notice], game.Notices());
        if (notice != "换币成功！")
        {
            Assert.Equal((balances[0], balances[1], balances[2], 0L), Player(game));
            Assert.Equal((balances[0], balances[1], balances[2]), Bank(game));
        }
        else
        {
            // An amount equal to the balance is enough and leaves 0 of it.
            Assert.Equal(0L, byBank ? Bank(game).C : Player(game).C);
        }
    }

    /// <summary>
    /// The rows cover letters, an inner blank, full-width digits, a number beyond 64 bits and a
    /// decimal point.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("1 0000")]
    [InlineData("１００００")]
    [InlineData("99999999999999999999")]
    [InlineData("10000.0")]
    public void A_text_that_is_no_integer_ends_any_operation_without_a_word(string typed)
    {
        using var game = AtTheUnionBank();
        // Ample money and gold, so that no other refusal could account for the outcome.
        SetPlayer(game, 1000000, 1000000, 1000000, 1000);
        var city = game.Scene.XingDong;

        Exchange(game, byBank: false, C, U, typed);
        city.联合银行_金条买入输入框.Type(typed);
        city.联合银行_买入金条();
        city.联合银行_金条卖出输入框.Type(typed);
        city.联合银行_卖出金条();

        Assert.Empty(game.Notices());
        Assert.Equal((1000000L, 1000000L, 1000000L, 1000L), Player(game));
    }

    [Fact]
    public void The_personal_exchange_never_looks_at_the_bank()
    {
        using var game = AtTheUnionBank();
        // Reliability 0 would stop a bank exchange; the personal one still turns 10000 C into 2000
        // U.
        game.Bank.银行可靠度 = 0;
        SetPlayer(game, 10000, 0, 0, 0);

        Exchange(game, byBank: false, C, U, "10000");

        Assert.Equal(["换币成功！"], game.Notices());
        Assert.Equal((0L, 2000L, 0L, 0L), Player(game));
    }

    [Fact]
    public void An_exchange_whose_gain_leaves_the_64_bit_range_is_refused_and_nothing_moves()
    {
        using var game = AtTheUnionBank();
        // The product itself overflows: U → E multiplies by 50.
        SetPlayer(game, 0, long.MaxValue, 0, 0);
        // The smallest amount whose product with 50 exceeds the range. The balance covers it, so
        // lack of money cannot be the reason. The invariant culture keeps the typed digits plain.
        Exchange(game, byBank: false, U, E, (long.MaxValue / 50 + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal([XingDongManager.换币过大提示], game.Notices());
        Assert.Equal((0L, long.MaxValue, 0L, 0L), Player(game));

        // The gain fits but the target balance cannot hold it.
        CityFixture.ClearNotices(game);
        // Room for 1999 more C-coins, while 10000 U bring 50000.
        SetBank(game, long.MaxValue - 1999, 10000, 0);
        game.Bank.银行可靠度 = 80;
        Exchange(game, byBank: true, U, C, "10000"); // gains 50000
        Assert.Equal([XingDongManager.换币过大提示], game.Notices());
        Assert.Equal((long.MaxValue - 1999, 10000L, 0L), Bank(game));
    }

    private static void Buy(TestScene game, int currency, string quantity)
    {
        game.Scene.XingDong.联合银行_买入币种选择框.Select(currency);
        game.Scene.XingDong.联合银行_金条买入输入框.Type(quantity);
        game.Scene.XingDong.联合银行_买入金条();
    }

    private static void Sell(TestScene game, int currency, string quantity)
    {
        game.Scene.XingDong.联合银行_卖出币种选择框.Select(currency);
        game.Scene.XingDong.联合银行_金条卖出输入框.Type(quantity);
        game.Scene.XingDong.联合银行_卖出金条();
    }

    [Fact]
    public void Two_bars_bought_in_E_coins_cost_5000000_and_sold_in_C_coins_pay_500000()
    {
        using var game = AtTheUnionBank();
        SetPlayer(game, 0, 0, 5000000, 0);

        // 2 × 2500000 uses up the E-coins exactly; the sale pays 2 × 250000 C, the same value at
        // 10 E for 1 C.
        Buy(game, E, "2");
        Assert.Equal((0L, 0L, 0L, 2L), Player(game));
        Sell(game, C, "2");

        Assert.Equal(["买入成功！", "卖出成功！"], game.Notices());
        Assert.Equal((500000L, 0L, 0L, 0L), Player(game));
    }

    [Theory]
    [InlineData(C, 250000)]
    [InlineData(U, 50000)]
    [InlineData(E, 2500000)]
    public void Buying_and_selling_back_in_one_currency_returns_exactly_the_money_spent(int currency, long price)
    {
        using var game = AtTheUnionBank();
        var start = new long[3];
        // Money for three bars and 7 over: in C-coins 750007, of which buying must leave 7. The 4
        // bars already held must still be there after the sale.
        start[currency] = 3 * price + 7;
        SetPlayer(game, start[0], start[1], start[2], 4);

        Buy(game, currency, " 3 ");
        Assert.Equal(7L, currency switch { C => game.Player.C币.Value, U => game.Player.U币.Value, _ => game.Player.E币.Value });
        Sell(game, currency, "3");

        Assert.Equal(["买入成功！", "卖出成功！"], game.Notices());
        Assert.Equal((start[0], start[1], start[2], 4L), Player(game));
    }

    /// <summary>
    /// Zero and negative quantities share the notice of the empty field. The other refusals miss by
    /// one: 249999 coins for a bar of 250000, and 6 bars out of 5.
    /// </summary>
    [Theory]
    // buy, typed, C-coins, gold bars, notice
    [InlineData(true, "", 250000, 5, "输入框不可为空！")]
    [InlineData(true, "0", 250000, 5, "输入框不可为空！")]
    [InlineData(true, "-1", 250000, 5, "输入框不可为空！")]
    [InlineData(true, "1", 249999, 5, "您的钱不足！")]
    [InlineData(false, "", 0, 5, "输入框不可为空！")]
    [InlineData(false, "0", 0, 5, "输入框不可为空！")]
    [InlineData(false, "6", 0, 5, "您的金条不足！")]
    public void A_gold_trade_is_refused_for_no_quantity_and_for_too_little_money_or_gold(bool buy, string typed, long coins, long gold, string notice)
    {
        using var game = AtTheUnionBank();
        SetPlayer(game, coins, 0, 0, gold);

        if (buy)
        {
            Buy(game, C, typed);
        }
        else
        {
            Sell(game, C, typed);
        }

        Assert.Equal([notice], game.Notices());
        Assert.Equal((coins, 0L, 0L, gold), Player(game));
    }

    [Fact]
    public void A_gold_trade_outside_the_64_bit_range_is_refused_and_nothing_moves()
    {
        using var game = AtTheUnionBank();
        var inv = System.Globalization.CultureInfo.InvariantCulture;

        // Cost beyond the range: more bars than any balance could pay for.
        SetPlayer(game, long.MaxValue, 0, 0, 0);
        // The smallest quantity whose cost in E-coins overflows. The player holds no E-coins, so
        // the notice also shows that the range is tested before the balance.
        Buy(game, E, (long.MaxValue / 2500000 + 1).ToString(inv));
        // Affordable, but the gold count cannot hold them.
        SetPlayer(game, 250000, 0, 0, long.MaxValue);
        Buy(game, C, "1");
        Assert.Equal([XingDongManager.买入过大提示, XingDongManager.买入过大提示], game.Notices());
        Assert.Equal((250000L, 0L, 0L, long.MaxValue), Player(game));

        // The gold count is still long.MaxValue from the step above, and the first sale needs it
        // to have enough bars.
        CityFixture.ClearNotices(game);
        // Proceeds beyond the range, then proceeds the balance cannot hold.
        Sell(game, E, (long.MaxValue / 2500000 + 1).ToString(inv));
        // One bar pays 250000, which would pass the maximum by exactly 1.
        SetPlayer(game, long.MaxValue - 249999, 0, 0, 1);
        Sell(game, C, "1");
        Assert.Equal([XingDongManager.卖出过大提示, XingDongManager.卖出过大提示], game.Notices());
        Assert.Equal((long.MaxValue - 249999, 0L, 0L, 1L), Player(game));
    }

    [Fact]
    public void Every_drop_down_offers_C_U_E_in_that_order_and_the_gold_ones_show_the_price_of_a_bar()
    {
        using var game = AtTheUnionBank();
        var city = game.Scene.XingDong;

        Assert.Equal(["C币", "U币", "E币"], city.联合银行界面_使用币选择框.Options);
        Assert.Equal(["C币", "U币", "E币"], city.联合银行界面_欲换币选择框.Options);
        Assert.Equal(["C币（250000/根）", "U币（50000/根）", "E币（2500000/根）"], city.联合银行_买入币种选择框.Options);
        // Compared with the buying list, since a bar has the same price in both directions.
        Assert.Equal(city.联合银行_买入币种选择框.Options, city.联合银行_卖出币种选择框.Options);
    }
}
