/*
 * Checks the eight achievements: when each is reached, what it pays, and that its flag stops a
 * second payment. Tests set bank ranks, equipment levels or balances and then call
 * RunFrameRoutines, which evaluates the achievements in a fixed order and pays into the player's
 * balances. A reward paid early in a frame can thus help a later achievement in the same frame.
 * The flags are part of a saved game and are cleared by a new one.
 */
namespace BankLife.Game.Tests.Progress;

public class AchievementTests
{
    private static ChengJiuManager Achievements(TestScene game) => game.Scene.ChengJiu;

    /// <summary>A new game whose start money is put aside, so that only what a test sets counts.</summary>
    private static TestScene Game()
    {
        var game = new TestScene().StartNewGame();
        // A new game brings 10000 C-coins. Setting them to 0 lets the tests compare a balance with
        // the rewards alone.
        game.Player.C币 = 0;
        game.Scene.RunFrameRoutines();
        return game;
    }

    private static bool[] Flags(TestScene game)
    {
        var a = Achievements(game);
        // The order here is the row number used by the table of rows and by the expected arrays,
        // so a new or moved flag must change in those places too.
        return [a.成就_顶尖设备, a.成就_铜牌银行, a.成就_银牌银行, a.成就_金牌银行, a.成就_百万富翁, a.成就_千万富翁, a.成就_亿万富翁, a.成就_坐拥金山];
    }

    /// <summary>Sets the flags of the rows before it, so that a row's own state reaches that row alone.</summary>
    private static void Reached(TestScene game, params int[] rows)
    {
        // Setting a flag directly marks the achievement as reached without paying it, so the
        // earlier rows add no reward and no notice. Row 6, for example, starts from 999999999999
        // C-coins, which would otherwise reach rows 4 and 5 as well. Rows that no other row builds
        // on have no case.
        var a = Achievements(game);
        foreach (var row in rows)
        {
            switch (row)
            {
                case 1: a.成就_铜牌银行 = true; break;
                case 2: a.成就_银牌银行 = true; break;
                case 4: a.成就_百万富翁 = true; break;
                case 5: a.成就_千万富翁 = true; break;
            }
        }
    }

    private static void Equipment(TestScene game, int atm, int checker, int vault, int surveillance) =>
        (game.Bank.银行自助机等级, game.Bank.银行验钞机等级, game.Bank.银行金库等级, game.Bank.银行监控等级) = (atm, checker, vault, surveillance);

    /// <summary>Every row: the state one short of it, the state that reaches it, its reward in C-coins and gold bars, its notice.</summary>
    public static TheoryData<int, Action<TestScene>, Action<TestScene>, long, long, string> Rows => new()
    {
        { 0, g => Equipment(g, 50, 49, 50, 50), g => Equipment(g, 50, 50, 50, 50), 500000, 0, "您达成了成就：顶尖设备！" },
        { 1, g => g.Bank.银行荣誉等级 = 0, g => g.Bank.银行荣誉等级 = 1, 5000, 0, "您达成了成就：铜牌银行！" },
        { 2, g => { Reached(g, 1); g.Bank.银行荣誉等级 = 1; }, g => g.Bank.银行荣誉等级 = 2, 10000, 0, "您达成了成就：银牌银行！" },
        { 3, g => { Reached(g, 1, 2); g.Bank.银行荣誉等级 = 2; }, g => g.Bank.银行荣誉等级 = 3, 50000, 0, "您达成了成就：金牌银行！" },
        { 4, g => g.Player.C币 = 999999, g => g.Player.C币 = 1000000, 0, 1, "您达成了成就：百万富翁！" },
        { 5, g => { Reached(g, 4); g.Player.C币 = 9999999; }, g => g.Player.C币 = 10000000, 0, 10, "您达成了成就：千万富翁！" },
        { 6, g => { Reached(g, 4, 5); g.Player.C币 = 999999999999; }, g => g.Player.C币 = 1000000000000, 0, 100, "您达成了成就：亿万富翁！" },
        { 7, g => g.Player.金条 = 99999, g => g.Player.金条 = 100000, 0, 20000, "您达成了成就：坐拥金山！" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_achievement_is_reached_at_its_own_threshold_and_pays_its_own_reward(
        int row, Action<TestScene> shortOfIt, Action<TestScene> reachIt, long coins, long gold, string notice)
    {
        using var game = Game();
        shortOfIt(game);
        // The state one short of the threshold gets a full evaluation first, and it must leave the
        // flag open and give no notice.
        game.Scene.RunFrameRoutines();
        Assert.False(Flags(game)[row]);
        Assert.Empty(game.AchievementNotices());

        reachIt(game);
        // The balances are read after the state is set and before the frame, because rows 4 to 7
        // set a balance themselves. For row 7 that is 100000 bars before and 120000 after.
        var (coinsBefore, goldBefore) = (game.Player.C币.Value, game.Player.金条.Value);
        game.Scene.RunFrameRoutines();

        Assert.True(Flags(game)[row]);
        Assert.Equal([notice], game.AchievementNotices());
        Assert.Equal((coinsBefore + coins, goldBefore + gold), (game.Player.C币.Value, game.Player.金条.Value));
    }

    [Theory]
    // ATM, note checker, vault, surveillance
    [InlineData(50, 50, 50, 49, false)]
    [InlineData(49, 50, 50, 50, false)]
    [InlineData(50, 50, 50, 50, true)]
    public void Top_equipment_needs_all_four_at_level_50(int atm, int checker, int vault, int surveillance, bool reached)
    {
        using var game = Game();
        var bank = game.Bank;
        (bank.银行自助机等级, bank.银行验钞机等级, bank.银行金库等级, bank.银行监控等级) = (atm, checker, vault, surveillance);

        game.Scene.RunFrameRoutines();

        Assert.Equal(reached, Achievements(game).成就_顶尖设备);
        // The reward of 500000 stays below the 1000000 that would reach the next kind of
        // achievement, so no other payment mixes in.
        Assert.Equal(reached ? 500000 : 0, game.Player.C币.Value);
    }

    [Fact]
    public void An_honour_rank_from_0_straight_to_3_reaches_bronze_silver_and_gold_in_one_frame()
    {
        using var game = Game();
        game.Bank.银行荣誉等级 = 3;

        game.Scene.RunFrameRoutines();

        // The three rewards add up: 5000 + 10000 + 50000. Each rank is checked as a minimum, so
        // rank 3 satisfies the lower two as well.
        Assert.Equal(65000, game.Player.C币.Value);
        Assert.Equal(["您达成了成就：铜牌银行！", "您达成了成就：银牌银行！", "您达成了成就：金牌银行！"], game.AchievementNotices());
        Assert.Equal([false, true, true, true, false, false, false, false], Flags(game));
    }

    [Theory]
    // C, U, E → worth in C-coins
    [InlineData(900000, 20000, 0, 1000000)]
    [InlineData(0, 0, 9, 0)]
    [InlineData(0, 0, 19, 1)]
    [InlineData(-500, -1, -99, 0)]
    [InlineData(100, 0, -1000, 100)]
    [InlineData(long.MaxValue, 1, 0, long.MaxValue)]
    [InlineData(0, long.MaxValue / 4, 0, long.MaxValue)]
    [InlineData(long.MaxValue - 5, 0, 100, long.MaxValue)]
    public void The_worth_counts_positive_balances_at_5_per_U_coin_and_a_tenth_per_E_coin(long c, long u, long e, long worth)
    {
        using var game = new TestScene();
        (game.Player.C币, game.Player.U币, game.Player.E币) = (c, u, e);

        // 900000 C and 20000 U give 900000 + 20000 * 5 = 1000000. E-coins are divided by 10 and
        // cut down, so 9 count as 0 and 19 as 1. A negative balance counts as 0 and doesn't reduce
        // the others, and a sum above long.MaxValue stops at long.MaxValue.
        Assert.Equal(worth, Achievements(game).折算C币());
    }

    [Fact]
    public void C_900000_and_U_20000_make_a_millionaire()
    {
        using var game = Game();
        (game.Player.C币, game.Player.U币) = (900000, 20000);

        // Neither balance reaches 1000000 alone; the achievement looks at the combined worth.
        game.Scene.RunFrameRoutines();

        Assert.Equal([false, false, false, false, true, false, false, false], Flags(game));
        Assert.Equal(1, game.Player.金条.Value);
        Assert.Equal(["您达成了成就：百万富翁！"], game.AchievementNotices());
    }

    [Fact]
    public void A_worth_of_10_to_the_8_is_not_enough_for_the_hundred_millionaire()
    {
        using var game = Game();
        game.Player.C币 = 100000000;

        game.Scene.RunFrameRoutines();

        Assert.Equal([false, false, false, false, true, true, false, false], Flags(game));
        // Two achievements pay here, 1 bar and 10 bars. The third needs 10^12, and when it is
        // reached later it adds its 100 to these 11, with no second payment for the first two.
        Assert.Equal(11, game.Player.金条.Value);

        game.Player.C币 = 1000000000000;
        game.Scene.RunFrameRoutines();
        Assert.True(Achievements(game).成就_亿万富翁);
        Assert.Equal(111, game.Player.金条.Value);
    }

    [Theory]
    // gold before, C-coins, gold after, reached
    [InlineData(99999, 0, 99999, false)]
    [InlineData(100000, 0, 120000, true)]
    // The millionaire's one bar is paid first in the same frame and counts toward the mountain of gold.
    [InlineData(99999, 1000000, 120000, true)]
    public void Gold_bars_of_100000_reach_the_mountain_of_gold(long gold, long coins, long after, bool reached)
    {
        using var game = Game();
        (game.Player.金条, game.Player.C币) = (gold, coins);

        // The order of evaluation matters in the last row: 99999 + 1 gives 100000, which then
        // earns 20000. If gold were checked before the millionaire, this frame would end at 100000
        // with the flag still open.
        game.Scene.RunFrameRoutines();

        Assert.Equal(after, game.Player.金条.Value);
        Assert.Equal(reached, Achievements(game).成就_坐拥金山);
    }

    [Fact]
    public void Each_reward_is_paid_once_and_spending_never_takes_the_achievement_back()
    {
        using var game = Game();
        game.Bank.银行荣誉等级 = 1;
        game.Scene.RunFrameRoutines();
        // The reward is spent and the rank drops and returns. A balance still at 0 afterwards
        // shows that the flag, and not the rank's return, decides about payment.
        game.Player.C币 = 0;
        game.Bank.银行荣誉等级 = 0;

        game.Scene.RunFrameRoutines();
        game.Bank.银行荣誉等级 = 1;
        game.Scene.RunFrameRoutines();

        Assert.True(Achievements(game).成就_铜牌银行);
        Assert.Equal(0, game.Player.C币.Value);
        Assert.Single(game.AchievementNotices());
        Assert.Equal("铜牌银行：已达成", Achievements(game).成就_铜牌银行显示.Text);
    }

    [Fact]
    public void The_eight_labels_tell_reached_from_open()
    {
        using var game = Game();
        game.Bank.银行荣誉等级 = 2;
        game.Scene.RunFrameRoutines();
        // The labels are written before the evaluation: the frame after shows what it reached.
        game.Scene.RunFrameRoutines();
        var a = Achievements(game);

        Assert.Equal(
            ["顶尖设备：未达成", "铜牌银行：已达成", "银牌银行：已达成", "金牌银行：未达成", "百万富翁：未达成", "千万富翁：未达成", "亿万富翁：未达成", "坐拥金山：未达成"],
            new[] { a.成就_顶尖设备显示, a.成就_铜牌银行显示, a.成就_银牌银行显示, a.成就_金牌银行显示, a.成就_百万富翁显示, a.成就_千万富翁显示, a.成就_亿万富翁显示, a.成就_坐拥金山显示 }
                .Select(label => label.Text));
    }

    [Fact]
    public void A_reward_no_balance_can_hold_keeps_the_achievement_open_says_so_once_and_pays_when_it_fits()
    {
        using var game = Game();
        // Adding the reward of 20000 would pass long.MaxValue by exactly 1, the smallest amount
        // that doesn't fit.
        game.Player.金条 = long.MaxValue - 19999;

        game.Scene.RunFrameRoutines();
        game.Scene.RunFrameRoutines();

        Assert.False(Achievements(game).成就_坐拥金山);
        // Two frames ran but the notice came once, so the refusal is remembered while the
        // achievement stays open and is tried again.
        Assert.Equal([ChengJiuManager.奖励无法发放], game.Notices());
        Assert.Equal(long.MaxValue - 19999, game.Player.金条.Value);

        game.Player.金条 = 100000;
        game.Scene.RunFrameRoutines();
        Assert.True(Achievements(game).成就_坐拥金山);
        Assert.Equal(120000, game.Player.金条.Value);
    }

    [Fact]
    public void A_loaded_achievement_is_not_paid_again_and_an_open_one_that_holds_is_paid_on_the_next_frame()
    {
        using var game = Game();
        game.Bank.银行荣誉等级 = 1;
        game.Scene.RunFrameRoutines();
        // Rank 2 is saved before a frame has evaluated it, so the save holds bronze as reached and
        // silver as still open.
        game.Bank.银行荣誉等级 = 2;
        game.Scene.CunDang.手动存档();
        // The new game clears the flags, so those read below must come from the save.
        game.StartNewGame();

        game.Scene.CunDang.读取存档();
        game.Scene.RunFrameRoutines();

        Assert.Equal([false, true, true, false, false, false, false, false], Flags(game));
        // The save carries the 5000 already paid for bronze, and the frame after loading adds
        // silver's 10000.
        Assert.Equal(15000, game.Player.C币.Value);
    }

    [Fact]
    public void A_new_game_clears_every_flag()
    {
        using var game = Game();
        game.Bank.银行荣誉等级 = 3;
        game.Player.C币 = 1000000000000;
        game.Scene.RunFrameRoutines();
        // The last flag stays open: the three wealth rewards make 111 bars, far from the 100000 it
        // needs.
        Assert.Equal([false, true, true, true, true, true, true, false], Flags(game));

        game.StartNewGame();

        Assert.All(Flags(game), Assert.False);
    }
}
