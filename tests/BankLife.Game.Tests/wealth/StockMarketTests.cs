/*
 * Tests the stock market in GuPiaoManager: the list on the screen and the price step 股票执行逻辑. The
 * clock runs that step, and it moves prices only at hours 8 and 22. For each known company, in
 * list order, it draws a direction and then a size, keeps the old price as the previous one and
 * holds the new price within the company's band. The tests script the draws with Then and read
 * them back from Calls, so the order of draws is part of what they fix.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Wealth;

public class StockMarketTests
{
    /// <summary>
    /// Reads what the screen shows: the text labels of each row, in child order, leaving out
    /// children of other kinds such as the chart.
    /// </summary>
    private static string Rows(GuPiaoManager market) =>
        string.Join("|", market.股票列表父物体.Children.Select(row =>
            string.Join(" ", row.Children.OfType<TextLabel>().Select(label => label.Text))));

    /// <summary>
    /// Reads the market's own data, not the screen: name, price, shares held and previous price.
    /// One string lets a test compare the whole list at once.
    /// </summary>
    private static string Entries(GuPiaoManager market) =>
        string.Join("|", market.股票数组.Select(s => $"{s.公司名称} {s.股票价格.Value} {s.我的持有.Value} {s.上次股价.Value}"));

    [Fact]
    public void A_new_game_lists_the_six_companies_in_order_none_held()
    {
        using var game = new TestScene().StartNewGame();

        game.Scene.GuPiao.控制股票界面显示();

        Assert.Equal(
            "萌新科技 520 0 0 — —|史圣图书 390 0 0 — —|阿林工业 760 0 0 — —|白虎汽车 1200 0 0 — —|闪耀航空 3200 0 0 — —|铭启制造 380 0 0 — —",
            Rows(game.Scene.GuPiao));
        Assert.All(game.Scene.GuPiao.股票列表父物体.Children, row => Assert.IsType<Button>(row));
    }

    [Fact]
    public void Reopening_the_list_rebuilds_its_rows_instead_of_adding_to_them()
    {
        using var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        market.控制股票界面显示();
        // Copied to a list before the screen is toggled, so the old rows can still be examined
        // after the rebuild.
        var firstRows = market.股票列表父物体.Children.ToList();
        market.控制股票界面显示();
        // Changed while the list is closed, so only rows built anew on opening can show 999.
        market.股票数组[0].股票价格 = 999;

        market.控制股票界面显示();

        Assert.Equal(6, market.股票列表父物体.Children.Count);
        Assert.All(firstRows, row => Assert.True(row.Destroyed));
        Assert.StartsWith("萌新科技 999 0 0 — —|", Rows(market));
    }

    /// <summary>
    /// The hours just before and after 8 and 22, and midnight.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(21)]
    [InlineData(23)]
    public void Off_the_two_market_hours_nothing_moves_and_nothing_is_drawn(int hour)
    {
        using var game = new TestScene().StartNewGame();
        game.Player.时 = hour;
        var before = Entries(game.Scene.GuPiao);
        // Drops the draws recorded so far, so the check for none covers the market step alone.
        game.Random.Calls.Clear();

        game.Scene.GuPiao.股票执行逻辑();

        Assert.Equal(before, Entries(game.Scene.GuPiao));
        Assert.Empty(game.Random.Calls);
    }

    [Fact]
    public void The_clock_reaching_8_moves_every_company_direction_first_then_step_in_list_order()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行运营状态 = false; // the bank's hour draws nothing
        game.Player.时 = 7;
        game.Random.Calls.Clear();
        // direction, step for each company: up 10, down 20, up 0, up 170, down 220, up 80
        game.Random.Then(0, 10, 2, 20, 1, 0, 0, 170, 2, 220, 1, 80);

        game.Ticks(1);

        Assert.Equal(8, game.Player.时.Value);
        // Each pair holds the bounds of one draw, the upper one exclusive: directions are 0 to 2,
        // where 0 and 1 rise and 2 falls, and the first company's step is at most 90. Only the
        // first 12 are compared, because the same hour may draw for other things afterwards.
        Assert.Equal([(0, 3), (0, 91), (0, 3), (0, 71), (0, 3), (0, 101), (0, 3), (0, 171), (0, 3), (0, 221), (0, 3), (0, 81)],
            game.Random.Calls.Take(12));
        // For example 520 + 10 = 530 and 390 - 20 = 370. The third company moves by 0, yet its
        // previous price still becomes 760.
        Assert.Equal(
            "萌新科技 530 0 520|史圣图书 370 0 390|阿林工业 760 0 760|白虎汽车 1370 0 1200|闪耀航空 2980 0 3200|铭启制造 460 0 380",
            Entries(game.Scene.GuPiao));
    }

    [Fact]
    public void The_step_that_starts_a_new_day_leaves_the_market_alone()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行运营状态 = false;
        game.Player.时 = 23;
        var before = Entries(game.Scene.GuPiao);

        game.Ticks(1);

        Assert.Equal(0, game.Player.时.Value);
        // Even a move of 0 would have copied each price into the previous price, still 0 here.
        Assert.Equal(before, Entries(game.Scene.GuPiao));
    }

    /// <summary>
    /// A result past the band is set to its edge: 250 - 90 = 160 becomes 200, and 5990 + 11 = 6001
    /// becomes 6000. One inside stays as it is: 211 - 10 = 201.
    /// </summary>
    [Theory]
    // company, price before, direction, step, price after
    [InlineData("萌新科技", 250, 2, 90, 200)]
    [InlineData("闪耀航空", 7900, 0, 200, 8000)]
    [InlineData("萌新科技", 200, 2, 0, 200)]
    [InlineData("萌新科技", 210, 2, 10, 200)]
    [InlineData("萌新科技", 211, 2, 10, 201)]
    [InlineData("白虎汽车", 6000, 1, 0, 6000)]
    [InlineData("白虎汽车", 5990, 1, 11, 6000)]
    [InlineData("阿林工业", 350, 2, 100, 300)]
    public void Each_company_stays_within_its_own_floor_and_ceiling(string company, long before, int direction, int step, long after)
    {
        using var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        // Alone in the list and out of its seed place: the band follows the name.
        market.股票数组.Clear();
        market.股票数组.Add(new GuPiaoManager.股票列表 { 公司名称 = company, 股票价格 = before });
        // The evening market hour; the tests with scripted moves elsewhere use 8.
        game.Player.时 = 22;
        game.Random.Then(direction, step);

        market.股票执行逻辑();

        Assert.Equal(after, market.股票数组[0].股票价格.Value);
        // The previous price is the one before the move, whether or not the new price was held at
        // an edge.
        Assert.Equal(before, market.股票数组[0].上次股价.Value);
    }

    [Theory]
    // company, floor, ceiling: every listed company
    [InlineData("萌新科技", 200, 5000)]
    [InlineData("史圣图书", 200, 5000)]
    [InlineData("阿林工业", 300, 5000)]
    [InlineData("白虎汽车", 600, 6000)]
    [InlineData("闪耀航空", 800, 8000)]
    [InlineData("铭启制造", 200, 5000)]
    public void Every_listed_company_is_held_to_its_own_floor_and_ceiling(string company, long floor, long ceiling)
    {
        using var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        // This is the list's own object, so its price can be read here after each step. The name
        // must occur exactly once.
        var stock = market.股票数组.Single(entry => entry.公司名称 == company);
        game.Player.时 = 8;

        // Two below the floor, and one past the ceiling; every other company stays still (up 0).
        stock.股票价格 = floor + 1;
        // Floor + 1 - 2 lands one below the floor, and further down ceiling - 1 + 2 lands one
        // above the ceiling.
        game.Random.Then(Moves(market, stock, direction: 2, step: 2));
        market.股票执行逻辑();
        Assert.Equal(floor, stock.股票价格.Value);

        stock.股票价格 = ceiling - 1;
        // The hour is still 8, and a second call in the same hour moves the market again.
        game.Random.Then(Moves(market, stock, direction: 0, step: 2));
        market.股票执行逻辑();
        Assert.Equal(ceiling, stock.股票价格.Value);
    }

    /// <summary>The draws of one market step in which only <paramref name="moved"/> moves, the others up by 0.</summary>
    private static int[] Moves(GuPiaoManager market, GuPiaoManager.股票列表 moved, int direction, int step)
    {
        // Every entry needs its pair, because the market takes the numbers one after another and a
        // missing pair would shift all later ones. For the second of six companies falling by 2
        // the draws are 0, 0, 2, 2, then eight zeros.
        var draws = new List<int>();
        foreach (var entry in market.股票数组)
        {
            draws.Add(entry == moved ? direction : 0);
            draws.Add(entry == moved ? step : 0);
        }

        return [.. draws];
    }

    [Fact]
    public void A_company_of_another_name_never_moves_draws_or_is_clamped()
    {
        using var game = new TestScene().StartNewGame();
        var market = game.Scene.GuPiao;
        // Placed first and priced above every ceiling, so a draw or a clamp for it would show.
        market.股票数组.Insert(0, new GuPiaoManager.股票列表 { 公司名称 = "新上市", 股票价格 = 99999 });
        // The trailing space makes this another name, so names must match exactly; the price of 1
        // is below every floor.
        market.股票数组.Add(new GuPiaoManager.股票列表 { 公司名称 = "萌新科技 ", 股票价格 = 1 });
        game.Player.时 = 8;
        game.Random.Calls.Clear();

        market.股票执行逻辑();

        Assert.Equal(12, game.Random.Calls.Count); // the six listed names only
        Assert.Equal(99999, market.股票数组[0].股票价格.Value);
        // An unknown company does not move, but its previous price is still brought up to date.
        Assert.Equal(99999, market.股票数组[0].上次股价.Value);
        Assert.Equal(1, market.股票数组[^1].股票价格.Value);
    }
}
