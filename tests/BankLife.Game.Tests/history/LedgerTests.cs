/*
 * Plays real actions against a started game and checks three results of the ledger: today's amount
 * for one cause, the rows of the ledger screen, and the average cost of shares held. The first
 * test takes the balances and sums before an action and compares the differences after it, so
 * money booked while setting up does not count. The screen test plays twenty days through
 * HistoryFixture, then presses the period buttons and reads the rows they leave in the ledger. The
 * last trades one company's shares at chosen prices, where the average and the gain can be worked
 * out by hand. Amounts are in tenths of a C-coin.
 */
namespace BankLife.Game.Tests.History;

/// <summary>The ledger: each change booked under its cause, the ledger screen's sums, and the shares' cost.</summary>
public class LedgerTests
{
    /// <summary>
    /// Casts 0 up to 账目表.数量 - 1 to causes, so the causes must be numbered from 0 without gaps for
    /// the sum to take in all of them.
    /// </summary>
    private static Int128 BookedToday(TestScene game, 账户 account) =>
        Enumerable.Range(0, 账目表.数量).Aggregate(Int128.Zero, (sum, cause) => sum + game.Scene.ZhangBen.今日金额(account, (账目)cause));

    /// <summary>
    /// The last number is the signed change of the named account: 10 shares at 1000 cost 10,000,
    /// and 5 sold at 1000 bring 5000 before tax.
    /// </summary>
    public static TheoryData<string, 账户, 账目, long> Actions => new()
    {
        { "hospital", 账户.C币, 账目.医院, -1000 },
        { "buy shares", 账户.C币, 账目.买入股票, -10_000 },
        { "sell shares", 账户.C币, 账目.卖出股票, 5000 },
        { "rename", 账户.C币, 账目.修改姓名, -50_000 },
        { "fund", 账户.银行维护金, 账目.注入维护金, 700 },
    };

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_change_made_by_the_player_is_booked_under_its_cause_and_nothing_else(string action, 账户 account, 账目 cause, long change)
    {
        using var game = new TestScene().StartNewGame();
        var scene = game.Scene;
        // Gives the player enough for the dearest action, the renaming at 50,000, after the first
        // shares are paid for. It is booked before the baselines are read, so it stays out of
        // every difference.
        scene.ZhangBen.入账(账户.C币, 账目.其他, 1_000_000);
        var market = scene.GuPiao;
        market.股票数组.Single(s => s.公司名称 == "白虎汽车").股票价格 = 1000;
        market.临时缓存公司名称 = "白虎汽车";
        market.买卖股票_股票输入框.Type("10");
        // These ten shares are what the sale later sells from. They also put -10,000 under 买入股票
        // today, which is why that cause is compared by difference: it goes from -10,000 to
        // -20,000 when ten more are bought.
        market.股票买入();
        scene.Player.健康值 = 50;
        var before = (long)ZhangBenManager.余额(account);
        var bookedBefore = BookedToday(game, account);
        var causeBefore = scene.ZhangBen.今日金额(account, cause);

        switch (action)
        {
            case "hospital":
                scene.XingDong.医院_医疗项目选择框.Select(0);
                scene.XingDong.医院界面_医治();
                break;
            case "buy shares":
                market.买卖股票_股票输入框.Type("10");
                market.股票买入();
                break;
            case "sell shares":
                market.买卖股票_股票输入框.Type("5");
                market.股票卖出();
                break;
            case "rename":
                scene.UI.修改名称界面_姓氏输入框.Type("李");
                scene.UI.修改名称界面_名称输入框.Type("四");
                scene.UI.修改名称界面_修改();
                break;
            // The "fund" row comes here, as would any action name without a case of its own.
            default:
                scene.Bank.银行维护金界面_银行维护金输入框.Type("700");
                scene.Bank.注入银行维护资金();
                break;
        }

        Assert.Equal(change, scene.ZhangBen.今日金额(account, cause) - causeBefore);
        if (action == "sell shares")
        {
            // The tax goes out under its own cause, beside the sale.
            Assert.Equal(-500, scene.ZhangBen.今日金额(account, 账目.股票税));
            // The balance and the day's total see both bookings, so a sale of 5000 with 500 of tax
            // must move them by 4500.
            change -= 500;
        }

        Assert.Equal(change, ZhangBenManager.余额(account) - before);
        // The sum over all causes moves by the same amount as the one cause checked above, so
        // whatever else was booked to this account nets to zero.
        Assert.Equal(change, BookedToday(game, account) - bookedBefore);
    }

    [Fact]
    public void The_ledger_screen_sums_each_period_by_cause_and_holds_the_clock_while_shown()
    {
        using var game = HistoryFixture.PlayedGame(days: 20);
        var ledger = game.Scene.ZhangBen;
        game.Scene.Press(ButtonNames.游戏主界面_账本);
        Assert.True(ledger.账本界面.ActiveSelf);
        var hour = (game.Player.天.Value, game.Player.时.Value);
        // Five ticks would move the hour by five if the open ledger did not hold the clock.
        game.Ticks(5);
        Assert.Equal(hour, (game.Player.天.Value, game.Player.时.Value));

        // The hospital on days 1, 6, 11 and 16 at 10 C-coins (the sums are in tenths of a C-coin): one of them in
        // the last week (days 14…20), all four over the game.
        var week = Row(ledger, ButtonNames.账本界面_近7天, 账目.医院, game);
        var all = Row(ledger, ButtonNames.账本界面_全部, 账目.医院, game);
        // Read last, because each Row call leaves its period chosen and the title checked below is
        // the one for yesterday.
        var yesterday = Row(ledger, ButtonNames.账本界面_昨日, 账目.每日盈利, game);
        Assert.Equal((0, 10 * 10), (week.收入, week.支出));
        Assert.Equal((0, 10 * 10 * 4), (all.收入, all.支出));
        Assert.True(yesterday.收入 > 0);
        Assert.Equal("个人账本 · 昨日：第19天", ledger.账本界面_范围.Text);

        game.Scene.Press(ButtonNames.账本界面_银行);
        Assert.Contains(ledger.明细, row => row.账目 == 账目.员工工资 && row.支出 > 0);
        Assert.DoesNotContain(ledger.明细, row => row.账目 == 账目.医院);

        game.Scene.Escape();
        Assert.False(ledger.账本界面.ActiveSelf);
    }

    /// <summary>
    /// Presses the period's button first, since the rows are those of the period last chosen.
    /// SingleOrDefault throws if a cause has more than one row.
    /// </summary>
    private static (Int128 收入, Int128 支出) Row(ZhangBenManager ledger, string period, 账目 cause, TestScene game)
    {
        game.Scene.Press(period);
        var row = ledger.明细.SingleOrDefault(r => r.账目 == cause);
        return (row.收入, row.支出);
    }

    [Fact]
    public void The_stock_table_shows_the_average_price_paid_and_the_gain_and_a_sale_keeps_the_average()
    {
        using var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        var ledger = game.Scene.ZhangBen;
        ledger.入账(账户.C币, 账目.其他, 1_000_000);
        var stock = market.股票数组.Single(s => s.公司名称 == "白虎汽车");
        market.临时缓存公司名称 = "白虎汽车";
        // The price is set before the order is typed and placed, so each trade goes through at the
        // price given. The company is the one named in 临时缓存公司名称.
        void Trade(long price, string quantity, bool buy)
        {
            stock.股票价格 = price;
            market.买卖股票_股票输入框.Type(quantity);
            if (buy)
            {
                market.股票买入();
            }
            else
            {
                market.股票卖出();
            }
        }

        Trade(1000, "10", buy: true);
        Trade(2000, "10", buy: true);
        stock.股票价格 = 3000;
        // The 20 shares cost 10 × 1000 + 10 × 2000 = 30,000, or 1500 each; at 3000 the gain is 20
        // × 1500 = 30,000.
        Assert.Equal((1500L, (Int128)30_000), ledger.持股盈亏("白虎汽车"));
        Trade(3000, "5", buy: false);
        // Selling 5 leaves 15 shares at the same average of 1500, so the gain is 15 × 1500 =
        // 22,500.
        Assert.Equal((1500L, (Int128)22_500), ledger.持股盈亏("白虎汽车"));

        stock.股票价格 = 1200;
        market.控制股票界面显示();
        var row = market.股票列表父物体.Children[3];
        // At 1200 each of the 15 shares is 300 below its average, which makes the last column
        // -4500.
        Assert.Equal(["白虎汽车", "1200", "15", "0", "1500", "-4500"], row.Children.OfType<Platform.UI.TextLabel>().Select(label => label.Text));
        // A company whose shares were not bought here has no average, and the answer is null
        // rather than zeros.
        Assert.Null(ledger.持股盈亏("萌新科技"));
    }
}
