/*
 * Tests the property screen: two ladders of four purchases, house and car, and the label that sums
 * up the player's wealth. The tests set coins and levels directly, call an upgrade or 更新UI, then
 * read back the level, the balance, the notices and the labels. The labels are text written at
 * those calls and on opening the screen, so a changed balance shows only after one of them. The
 * price, notice and label tables share one order and are indexed by ladder step.
 */
namespace BankLife.Game.Tests.Wealth;

public class PropertyTests
{
    /// <summary>
    /// The index is the level before the purchase: HousePrices[0], 20000, takes a player from level
    /// 0 to level 1.
    /// </summary>
    private static readonly long[] HousePrices = [20000, 200000, 600000, 1500000];
    private static readonly long[] CarPrices = [200000, 500000, 1000000, 2000000];

    private static readonly string[] HouseNotices =
    [
        "您花费了2万C币，购买了一套平房！", "您花费了20万C币，购买了一套楼房！", "您花费了60万C币，购买了一套高层！",
        "您花费了150万C币，购买了一套别墅！",
    ];

    private static readonly string[] CarNotices =
    [
        "您花费了20万C币，购买了一辆普通汽车！", "您花费了50万C币，购买了一辆中端汽车！", "您花费了100万C币，购买了一辆高端汽车！",
        "您花费了200万C币，购买了一辆豪华汽车！",
    ];

    /// <summary>
    /// One longer than the price tables, because index 0 is the text for owning nothing. After the
    /// purchase at step n the label is entry n + 1.
    /// </summary>
    private static readonly string[] HouseLabels = ["房产类型：无", "房产类型：平房", "房产类型：楼房", "房产类型：高层", "房产类型：别墅"];
    private static readonly string[] CarLabels = ["车产类型：无", "车产类型：普通汽车", "车产类型：中端汽车", "车产类型：高端汽车", "车产类型：豪华汽车"];

    [Fact]
    public void A_new_game_opens_the_property_screen_with_no_house_no_car()
    {
        using var game = new TestScene().StartNewGame();

        game.Scene.ZiChan.控制资产界面显示();

        var property = game.Scene.ZiChan;
        Assert.True(property.资产界面.ActiveSelf);
        Assert.Equal("房产类型：无", property.资产_房产类型.Text);
        Assert.Equal("车产类型：无", property.资产_车产类型.Text);
        Assert.Equal("C币：10000", property.资产_C币.Text);
        Assert.Equal("U币：0", property.资产_U币.Text);
        Assert.Equal("E币：0", property.资产_E币.Text);
        Assert.Equal("总资产：约10000元\r\n(折合C币)", property.资产_总资产.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_step_of_a_ladder_costs_its_price_exactly_and_one_C_coin_less_buys_nothing(bool house)
    {
        using var game = new TestScene().StartNewGame();
        var property = game.Scene.ZiChan;
        var (prices, notices, labels) = house ? (HousePrices, HouseNotices, HouseLabels) : (CarPrices, CarNotices, CarLabels);
        Action upgrade = house ? property.升级房产 : property.升级车产;
        // Local functions, so that each call reads the level and the label as they are at that
        // moment.
        int Level() => house ? property.房产等级 : property.车产等级;
        string Label() => house ? property.资产_房产类型.Text : property.资产_车产类型.Text;

        for (var step = 0; step < 4; step++)
        {
            // One coin short: at step 0 the player has 19999 and must keep all of it, along with
            // the old level and label.
            game.Player.C币 = prices[step] - 1;
            upgrade();
            Assert.Equal(step, Level());
            Assert.Equal(prices[step] - 1, game.Player.C币.Value);
            Assert.Equal("您的C币不足！", game.Notices()[^1]);
            Assert.Equal(labels[step], Label());

            // The exact price is enough and leaves 0, which pins the comparison as inclusive.
            game.Player.C币 = prices[step];
            upgrade();
            Assert.Equal(step + 1, Level());
            Assert.Equal(0, game.Player.C币.Value);
            Assert.Equal(notices[step], game.Notices()[^1]);
            Assert.Equal(labels[step + 1], Label());
        }
    }

    /// <summary>
    /// Level 4 is the top step; 9 and -1 lie outside the ladder on either side and must be treated
    /// like the top.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 4)]
    [InlineData(true, 9)]
    [InlineData(false, -1)]
    public void A_ladder_at_its_top_or_off_it_only_says_so(bool house, int level)
    {
        using var game = new TestScene().StartNewGame();
        var property = game.Scene.ZiChan;
        property.房产等级 = house ? level : 0;
        property.车产等级 = house ? 0 : level;
        // Far more than the dearest step costs, so the refusal can only come from the level.
        game.Player.C币 = 100000000;
        // The marker text tells a label that was written again from one left alone.
        foreach (var label in new[] { property.资产_房产类型, property.资产_车产类型, property.资产_C币, property.资产_总资产 })
        {
            label.Text = "before";
        }

        (house ? (Action)property.升级房产 : property.升级车产)();

        Assert.Equal(level, (house ? property.房产等级 : property.车产等级).Value);
        Assert.Equal(100000000, game.Player.C币.Value);
        // The whole list is compared, so the refusal gives exactly one notice.
        Assert.Equal([house ? "您的房产已达到顶级！" : "您的车产已达到顶级！"], game.Notices());
        // The labels are written again; a level off the ladder leaves its own type label as it was.
        var (ownLabel, otherLabel) = house ? (property.资产_房产类型, property.资产_车产类型) : (property.资产_车产类型, property.资产_房产类型);
        Assert.Equal(level == 4 ? (house ? "房产类型：别墅" : "车产类型：豪华汽车") : "before", ownLabel.Text);
        Assert.Equal(house ? "车产类型：无" : "房产类型：无", otherLabel.Text);
        Assert.Equal("C币：100000000", property.资产_C币.Text);
        // Only the first digit is checked because the rest depends on the case: 101500000 with the
        // top house, 102000000 with the top car, 100000000 off the ladder.
        Assert.StartsWith("总资产：约1", property.资产_总资产.Text);
    }

    /// <summary>
    /// A U coin counts 5 and ten E coins count 1, with the E part cut towards zero: 100 + 3 × 5 +
    /// 19 / 10 = 116, and -19 E coins give -1. A house or car adds the price of its own step only,
    /// so levels 4 and 1 add 1500000 + 200000, and a level off the ladder adds 0. In the row that
    /// ends in 2, the U part alone is larger than a long can hold.
    /// </summary>
    public static TheoryData<long, long, long, int, int, long> Totals() => new()
    {
        // C, U, E, house, car, total
        { 100, 3, 19, 0, 0, 116 },
        { 0, 0, -19, 0, 0, -1 },
        { 0, 0, 0, 4, 4, 3500000 },
        // The whole ladders were paid for, yet only the top steps count.
        { 1, 0, 0, 4, 1, 1700001 },
        { 0, 0, 0, 7, -2, 0 },
        { long.MaxValue, 1, 0, 0, 0, long.MaxValue },
        { long.MinValue, -1, 0, 0, 0, long.MinValue },
        // A partial sum beyond the range that the next part brings back counts as it is: the total is held only at the end.
        { long.MaxValue, 1, -100, 0, 0, long.MaxValue - 5 },
        { long.MinValue, 0, -10, 4, 4, long.MinValue + 3499999 },
        { long.MinValue, long.MaxValue / 5 + 1, 0, 0, 0, 2 },
        { long.MaxValue, long.MaxValue, long.MaxValue, 4, 4, long.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Totals))]
    public void The_total_counts_coins_at_the_exchange_rates_and_the_house_and_car_at_their_level(
        long c, long u, long e, int house, int car, long total)
    {
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = c;
        game.Player.U币 = u;
        game.Player.E币 = e;
        // The 1000 gold bars here and the 1000 shares below appear in no expected total, so
        // counting either would fail every row that is not held at a limit.
        game.Player.金条 = 1000;
        game.Scene.ZiChan.房产等级 = house;
        game.Scene.ZiChan.车产等级 = car;
        game.Scene.GuPiao.股票数组[0].我的持有 = 1000;

        game.Scene.ZiChan.更新UI();

        Assert.Equal($"总资产：约{total}元\r\n(折合C币)", game.Scene.ZiChan.资产_总资产.Text);
    }

    [Fact]
    public void The_screen_keeps_what_it_showed_until_it_is_opened_again()
    {
        using var game = new TestScene().StartNewGame();
        var property = game.Scene.ZiChan;
        property.控制资产界面显示();

        // The balance changes while the screen is open, and two seconds of play must not rewrite
        // the label.
        game.Player.C币 = 5;
        game.Scene.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal("C币：10000", property.资产_C币.Text);

        // The method toggles: the first call closes the screen, the second opens it and writes the
        // labels afresh.
        property.控制资产界面显示();
        property.控制资产界面显示();
        Assert.Equal("C币：5", property.资产_C币.Text);
    }
}
