/*
 * Checks the bar's running bill and the sobriety that drinks wear down. An order only adds to the
 * bill and moves sobriety; C-coins leave the player on settling, or when sobriety falls below 0
 * and the player passes out. Most tests start from AtTheBar, which opens the bar with given coins
 * and bill, then order through the menu and compare notices, labels and numbers. Bill and sobriety
 * live on the scene's XingDong object and outlast a visit, so the later tests follow them through
 * leaving on credit, a new game, saving and loading.
 */
using BankLife.Game.Tests.Persistence;

namespace BankLife.Game.Tests.City;

public class BarTests
{
    /// <summary>
    /// Positions in the menu's drop-down; they hold only while the menu keeps the order checked by
    /// the first test.
    /// </summary>
    private const int 啤酒 = 0;
    private const int 白酒 = 1;

    /// <summary>
    /// Coins and bill are set before opening because opening writes them into the labels. Opening
    /// also puts sobriety back to 100, so a test that needs another value must set it after this
    /// returns.
    /// </summary>
    private static TestScene AtTheBar(long coins, int bill = 0)
    {
        var game = CityFixture.InTheCity();
        game.Player.C币 = coins;
        game.Scene.XingDong.酒吧_待付款 = bill;
        game.Scene.XingDong.打开行动界面_酒吧界面();
        CityFixture.ClearNotices(game);
        return game;
    }

    private static void Order(TestScene game, int item, int times = 1)
    {
        game.Scene.XingDong.酒吧_消费项目选择框.Select(item);
        for (var i = 0; i < times; i++)
        {
            game.Scene.XingDong.酒吧_选购();
        }
    }

    [Fact]
    public void The_menu_lists_the_eight_items_in_order_and_the_price_label_follows_the_choice()
    {
        using var game = AtTheBar(100);
        var city = game.Scene.XingDong;

        Assert.Equal(["啤酒", "白酒", "葡萄酒", "鸡尾酒", "汽水", "果汁", "果盘", "纯净水"], city.酒吧_消费项目选择框.Options);
        Assert.Equal("啤酒：5元/瓶", city.酒吧_消费项目价格.Text);
        // Selecting alone must rewrite the price label; nothing is ordered here.
        city.酒吧_消费项目选择框.Select(6);
        Assert.Equal("果盘：200元/盘", city.酒吧_消费项目价格.Text);
        Assert.Equal(("我的C币：100", "待付款：0", "清醒度：100"), (city.酒吧_我的C币文本.Text, city.酒吧_待付款文本.Text, city.酒吧_清醒度文本.Text));
    }

    [Theory]
    // index, price, change of sobriety, price label: every row of the menu
    [InlineData(0, 5, -5, "啤酒：5元/瓶")]
    [InlineData(1, 30, -10, "白酒：30元/瓶")]
    [InlineData(2, 30, -2, "葡萄酒：30元/瓶")]
    [InlineData(3, 50, -10, "鸡尾酒：50元/瓶")]
    [InlineData(4, 5, 1, "汽水：5元/瓶")]
    [InlineData(5, 5, 1, "果汁：5元/瓶")]
    [InlineData(6, 200, 1, "果盘：200元/盘")]
    [InlineData(7, 3, 1, "纯净水：3元/瓶")]
    public void Each_item_shows_its_price_goes_on_the_bill_at_it_and_moves_sobriety_by_its_own_step(int item, int price, int sobrietyChange, string label)
    {
        // Starts one coin short, so the first order is refused and the second, with the exact
        // price, goes through on a bill still at 0.
        using var game = AtTheBar(price - 1);
        var city = game.Scene.XingDong;
        // Away from the cap of 100, so that the +1 of soft drinks, fruit and water shows as well
        // as the losses.
        city.酒吧_清醒度 = 50;

        Order(game, item);
        // The label already shows the price after a refused order, because it follows the
        // selection and not the purchase.
        Assert.Equal(label, city.酒吧_消费项目价格.Text);
        Assert.Equal(["选购失败！您的C币不足，恐难以结账！"], game.Notices());
        Assert.Equal((0, 50), (city.酒吧_待付款, city.酒吧_清醒度));

        game.Player.C币 = price;
        Order(game, item);

        Assert.Equal((price, 50 + sobrietyChange), (city.酒吧_待付款, city.酒吧_清醒度));
        Assert.Equal((long)price, game.Player.C币.Value);
    }

    [Theory]
    // bill before, C-coins, accepted: an order needs C-coins for the bill including it
    [InlineData(0, 5, true)]
    [InlineData(0, 4, false)]
    [InlineData(10, 14, false)]
    [InlineData(10, 15, true)]
    public void A_beer_is_served_only_when_the_bill_with_it_can_be_paid(int bill, long coins, bool accepted)
    {
        using var game = AtTheBar(coins, bill);
        var city = game.Scene.XingDong;

        // Beer costs 5, so with 10 on the bill 15 coins are just enough and 14 are refused,
        // although 14 would cover the beer alone.
        Order(game, 啤酒);

        Assert.Equal(accepted ? bill + 5 : bill, city.酒吧_待付款);
        Assert.Equal(accepted ? 95 : 100, city.酒吧_清醒度);
        Assert.Equal(coins, game.Player.C币.Value); // nothing is paid on ordering
        Assert.Equal(accepted ? [] : ["选购失败！您的C币不足，恐难以结账！"], game.Notices());
        Assert.Equal(accepted ? "待付款：" + (bill + 5) : "待付款：" + bill, city.酒吧_待付款文本.Text);
    }

    [Fact]
    public void A_refused_order_leaves_both_labels_as_they_were()
    {
        using var game = AtTheBar(0);
        var city = game.Scene.XingDong;
        // A text the bar never writes itself, so even a rewrite with unchanged numbers would be
        // noticed.
        city.酒吧_待付款文本.Text = "before";
        city.酒吧_清醒度文本.Text = "before";

        Order(game, 啤酒);

        Assert.Equal(("before", "before"), (city.酒吧_待付款文本.Text, city.酒吧_清醒度文本.Text));
    }

    [Fact]
    public void Ten_white_spirits_leave_sobriety_at_exactly_0_and_the_eleventh_passes_out_and_pays()
    {
        using var game = AtTheBar(1000);
        var city = game.Scene.XingDong;

        // Ten steps of -10 take sobriety from 100 to 0, and 10 × 30 makes the bill 300; 0 still
        // counts as awake.
        Order(game, 白酒, 10);
        Assert.Equal((0, 300), (city.酒吧_清醒度, city.酒吧_待付款));
        Assert.True(city.行动界面_酒吧界面.ActiveSelf);
        Assert.Empty(game.Notices());

        Order(game, 白酒);

        // The eleventh makes the bill 330 and sobriety -10. Passing out then pays 1000 - 330 =
        // 670, resets sobriety to 100 and returns to the map, with both events told in a single
        // notice.
        Assert.Equal(["您喝晕了，醒后来到吧台....结账完毕！您消费了330元C币！"], game.Notices());
        Assert.Equal((0, 100, 670L), (city.酒吧_待付款, city.酒吧_清醒度, game.Player.C币.Value));
        Assert.False(city.行动界面_酒吧界面.ActiveSelf);
        Assert.True(city.行动界面.ActiveSelf);
        Assert.Equal(("待付款：0", "清醒度：100"), (city.酒吧_待付款文本.Text, city.酒吧_清醒度文本.Text));
    }

    [Theory]
    // sobriety before a beer, passes out
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void Only_sobriety_below_0_passes_out(int sobriety, bool passesOut)
    {
        using var game = AtTheBar(100);
        var city = game.Scene.XingDong;
        city.酒吧_清醒度 = sobriety;

        // A beer takes 5: from 5 it leaves 0 and the player stays, from 4 it leaves -1, so the 5
        // coins are paid at once and sobriety returns to 100.
        Order(game, 啤酒);

        Assert.Equal(passesOut ? 100 : 0, city.酒吧_清醒度);
        Assert.Equal(!passesOut, city.行动界面_酒吧界面.ActiveSelf);
        Assert.Equal(passesOut ? 95L : 100L, game.Player.C币.Value);
    }

    [Fact]
    public void Passing_out_short_of_money_says_so_and_keeps_the_player_at_the_bar_with_the_bill_unpaid()
    {
        // An order always leaves C-coins for the bill, so only a sobriety already below 0 with nothing ordered (no
        // menu item selected) reaches this branch.
        using var game = AtTheBar(50, bill: 100);
        var city = game.Scene.XingDong;
        city.酒吧_清醒度 = -3;

        // The menu ends at index 7, so 8 selects nothing and adds neither price nor sobriety; the
        // check for passing out still runs on the -3 set above.
        Order(game, 8);

        Assert.Equal(["您的C币不足！"], game.Notices());
        // Payment fails with 50 coins against 100, so sobriety is lifted to 0 and not to the 100
        // that a paid passing out gives.
        Assert.Equal((0, 100, 50L), (city.酒吧_清醒度, city.酒吧_待付款, game.Player.C币.Value));
        Assert.True(city.行动界面_酒吧界面.ActiveSelf);
        Assert.Equal(("待付款：100", "清醒度：0"), (city.酒吧_待付款文本.Text, city.酒吧_清醒度文本.Text));
    }

    [Fact]
    public void Soft_drinks_fruit_and_water_keep_sobriety_at_100()
    {
        using var game = AtTheBar(1000);
        foreach (var item in new[] { 4, 5, 6, 7 })
        {
            Order(game, item);
        }

        // The bill is 5 + 5 + 200 + 3 = 213; four steps of +1 from 100 are cut off at the cap.
        Assert.Equal((100, 213), (game.Scene.XingDong.酒吧_清醒度, game.Scene.XingDong.酒吧_待付款));
    }

    [Fact]
    public void A_bill_of_2000000000_takes_no_order_until_it_is_settled()
    {
        // With the largest possible balance, lack of money cannot be the reason for the refusal,
        // which leaves the size of the bill.
        using var game = AtTheBar(long.MaxValue, bill: 2000000000);

        Order(game, 啤酒);

        Assert.Equal(["请您先结账再来！"], game.Notices());
        Assert.Equal(2000000000, game.Scene.XingDong.酒吧_待付款);
    }

    [Theory]
    // bill, C-coins, bar closes, C-coins after, notice
    [InlineData(0, 7, true, 7, "您离开了酒吧！")]
    [InlineData(35, 35, true, 0, "结账完毕！您消费了35元C币！")]
    [InlineData(35, 34, false, 34, "您的C币不足！")]
    public void Settling_pays_the_bill_or_leaves_when_nothing_is_owed(int bill, long coins, bool closes, long coinsAfter, string notice)
    {
        using var game = AtTheBar(coins, bill);
        var city = game.Scene.XingDong;
        // Neither 0 nor 100, so any reset of sobriety by settling would show.
        city.酒吧_清醒度 = 40;

        city.行动界面_酒吧结账();

        Assert.Equal([notice], game.Notices());
        Assert.Equal(!closes, city.行动界面_酒吧界面.ActiveSelf);
        Assert.Equal(coinsAfter, game.Player.C币.Value);
        Assert.Equal(closes ? 0 : bill, city.酒吧_待付款);
        Assert.Equal(40, city.酒吧_清醒度); // settling leaves sobriety to the next visit
    }

    [Fact]
    public void A_bill_the_C_coins_do_not_cover_can_be_left_owed_and_the_next_settling_charges_it()
    {
        // A new game in U国 has no C-coins and keeps the bill of the game before.
        using var game = CityFixture.InTheCity(country: 1);
        var city = game.Scene.XingDong;
        city.酒吧_待付款 = 90;
        game.Scene.Press(ButtonNames.行动界面_酒吧);
        // With 0 coins against 90 the settle button refuses and the bar stays open; its notice is
        // cleared below so that the credit notice stands alone.
        game.Scene.Press(ButtonNames.酒吧界面_结账);
        Assert.True(city.行动界面_酒吧界面.ActiveSelf);
        CityFixture.ClearNotices(game);

        game.Scene.Press(ButtonNames.酒吧界面_赊账离开);

        Assert.Equal(["您赊账离开了酒吧！待付款：90元C币，下次结账时支付。"], game.Notices());
        Assert.False(city.行动界面_酒吧界面.ActiveSelf);
        Assert.Same(city.行动界面, game.Scene.Screens.Front!.Panel);
        Assert.Equal((90, 0L), (city.酒吧_待付款, game.Player.C币.Value));

        // Back with money: the bill is still there, counts against an order, and settling pays it.
        game.Player.C币 = 94;
        game.Scene.Press(ButtonNames.行动界面_酒吧);
        Assert.Equal("待付款：90", city.酒吧_待付款文本.Text);
        // 94 coins cover the 90 owed but not 95 with a beer, so the order is refused; settling
        // then leaves 4.
        Order(game, 啤酒);
        Assert.Equal(90, city.酒吧_待付款);
        game.Scene.Press(ButtonNames.酒吧界面_结账);
        Assert.Equal((0, 4L), (city.酒吧_待付款, game.Player.C币.Value));
        Assert.False(city.行动界面_酒吧界面.ActiveSelf);
    }

    [Theory]
    // bill, C-coins, C-coins after, bill after, notice: Esc settles when it can and otherwise leaves the bill owed
    [InlineData(35, 35, 0, 0, "结账完毕！您消费了35元C币！")]
    [InlineData(35, 34, 34, 35, "您赊账离开了酒吧！待付款：35元C币，下次结账时支付。")]
    [InlineData(0, 0, 0, 0, "您离开了酒吧！")]
    public void Esc_always_leads_out_of_the_bar(int bill, long coins, long coinsAfter, int billAfter, string notice)
    {
        using var game = AtTheBar(coins, bill);
        var city = game.Scene.XingDong;

        // Where the settle button would keep a player with 34 coins and a bill of 35 inside, Esc
        // falls back to leaving on credit, so it reports true in all three rows.
        Assert.True(game.Scene.Escape());

        Assert.Equal([notice], game.Notices());
        Assert.False(city.行动界面_酒吧界面.ActiveSelf);
        Assert.Equal((coinsAfter, billAfter), (game.Player.C币.Value, city.酒吧_待付款));
    }

    [Fact]
    public void Leaving_on_credit_with_nothing_owed_is_leaving()
    {
        using var game = AtTheBar(7);

        game.Scene.Press(ButtonNames.酒吧界面_赊账离开);

        // A bill of 0 gives the plain leaving notice, the same as settling it would, and no
        // mention of credit.
        Assert.Equal(["您离开了酒吧！"], game.Notices());
        Assert.False(game.Scene.XingDong.行动界面_酒吧界面.ActiveSelf);
        Assert.Equal((0, 7L), (game.Scene.XingDong.酒吧_待付款, game.Player.C币.Value));
    }

    [Fact]
    public void The_bill_survives_leaving_saving_and_loading_and_the_next_visit_starts_sober()
    {
        using var game = AtTheBar(1000);
        var city = game.Scene.XingDong;
        Order(game, 白酒, 3);
        // Hiding the panel directly goes round both settling and credit, so the bill of 3 × 30 and
        // the sobriety of 70 stay as the orders left them.
        city.行动界面_酒吧界面.SetActive(false); // walked out without settling
        city.控制行动界面显示();
        SaveFixture.SaveFromSettings(game);

        SaveFixture.BackToStartScreen(game);
        game.StartNewGame();
        Assert.Equal((90, 70), (city.酒吧_待付款, city.酒吧_清醒度)); // a new game leaves the bar's numbers alone
        // Overwritten so that the 90 and 70 expected after loading can only have come from the
        // save.
        city.酒吧_待付款 = 0;
        city.酒吧_清醒度 = 0;
        SaveFixture.BackToStartScreen(game);
        game.Scene.Press("开始界面_继续游戏");
        Assert.Equal((90, 70), (city.酒吧_待付款, city.酒吧_清醒度));

        city.打开行动界面_酒吧界面();

        // Loading brought sobriety back as 70; it is opening the bar that resets it to 100, while
        // the bill is kept.
        Assert.Equal(("待付款：90", "清醒度：100"), (city.酒吧_待付款文本.Text, city.酒吧_清醒度文本.Text));
    }
}
