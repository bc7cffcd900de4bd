/*
 * Tests GameInvariants, the rules run over a live scene, and the save comparison in SaveSnapshot.
 * Most tests start a new game, show that Check returns nothing while the game is sound, then
 * change one thing and look for a message by its wording. The same GameInvariants instance is used
 * before and after the change, so its first call has seen the sound state. The remaining tests
 * give the pure Wrapped rule pairs of balances, or compare two snapshots of one scene.
 */
using BankLife.Tools;

namespace BankLife.Game.Tests.Tools;

/// <summary>The random player's and the fuzzer's rules see each fault they are there to see.</summary>
public class GameInvariantsTests
{
    /// <summary>
    /// The key is both the theory's argument and the opening words of the expected message, so it
    /// has to match the text Check writes, class name included. Each action spoils one value, often
    /// by the smallest step out of range: hour 24 is one past 23.
    /// </summary>
    private static readonly Dictionary<string, Action<GameScene>> Breaks = new()
    {
        ["PlayerManager.时"] = scene => scene.Player.时 = 24,
        ["PlayerManager.天"] = scene => scene.Player.天 = -1,
        ["PlayerManager.国家"] = scene => scene.Player.国家 = 3,
        ["BankManager.银行等级"] = scene => scene.Bank.银行等级 = 51,
        ["BankManager.银行金库等级"] = scene => scene.Bank.银行金库等级 = 0,
        ["BankManager.银行荣誉等级"] = scene => scene.Bank.银行荣誉等级 = 4,
        ["BankManager.银行工作人员"] = scene => scene.Bank.银行工作人员 = -1,
        ["BankManager.银行信誉度"] = scene => scene.Bank.银行信誉度 = 101,
        ["UIManager.时间速度"] = scene => scene.UI.时间速度 = 3,
        // A stopped bank's water and power with its flag turned to operating.
        ["BankManager.银行运营状态"] = scene => (scene.Bank.银行剩余水费, scene.Bank.银行剩余电费) = (-4, -19),
        ["PlayerManager.姓名"] = scene => scene.Player.姓名 = "李四",
        ["GuPiaoManager.股票数组"] = scene => scene.GuPiao.股票数组.RemoveAt(0),
        // A fund at the top of the range that a sum wrapped to the bottom.
        ["BankManager.银行维护金"] = scene => scene.Bank.银行维护金 = long.MinValue + 499,
    };

    /// <summary>
    /// Only the names go to the theory and the test looks the action up again, so a new entry in
    /// Breaks becomes a case by itself.
    /// </summary>
    public static TheoryData<string> Fields => new(Breaks.Keys);

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_value_the_rules_never_produce_is_reported_by_name(string field)
    {
        using var game = new TestScene().StartNewGame();
        // Fills the fund to exactly long.MaxValue, through the ledger so that the books still
        // agree. The last entry of Breaks needs this start: 500 more than the maximum wraps to
        // long.MinValue + 499.
        game.Scene.ZhangBen.入账(账户.银行维护金, 账目.其他, long.MaxValue - game.Bank.银行维护金);
        var invariants = new GameInvariants();
        Assert.Empty(invariants.Check(game.Scene, gameEntered: true));

        Breaks[field](game.Scene);
        game.Scene.Frame(game.Scene.Scheduler.Now);

        // The space after the name keeps a longer field name with the same beginning from
        // matching. Other messages may stand beside it.
        Assert.Contains(invariants.Check(game.Scene, gameEntered: true), broken => broken.StartsWith(field + " ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(账户.C币)]
    [InlineData(账户.金条)]
    [InlineData(账户.银行E币)]
    [InlineData(账户.银行维护金)]
    public void A_balance_changed_past_the_ledger_is_reported_by_its_account(账户 account)
    {
        using var game = new TestScene().StartNewGame();
        var invariants = new GameInvariants();
        game.Scene.ZhangBen.入账(account, 账目.其他, 7);
        Assert.Empty(invariants.Check(game.Scene, gameEntered: true));

        // The balance comes back by reference, so this writes it directly and books nothing: the
        // account is now 1 ahead of the ledger.
        ZhangBenManager.余额(account) = ZhangBenManager.余额(account) + 1;

        Assert.Contains(invariants.Check(game.Scene, gameEntered: true), broken => broken.StartsWith("the ledger counts " + account + " ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_change_booked_without_a_cause_is_reported_where_every_change_must_name_one()
    {
        using var game = new TestScene().StartNewGame();
        var (strict, lenient) = (new GameInvariants { EveryChangeNamed = true }, new GameInvariants());
        // A debit with a named cause passes the strict rules, so the later report is about the
        // cause 其他. The 5 booked back returns the balance to where it began, yet the entry is
        // still reported.
        game.Scene.ZhangBen.出账(账户.银行C币, 账目.营业收支, 5);
        Assert.Empty(strict.Check(game.Scene, gameEntered: true));

        game.Scene.ZhangBen.入账(账户.银行C币, 账目.其他, 5);

        Assert.Contains(strict.Check(game.Scene, gameEntered: true), broken => broken.Contains("booked as 其他", StringComparison.Ordinal));
        Assert.Empty(lenient.Check(game.Scene, gameEntered: true));
    }

    [Fact]
    public void Attributes_out_of_range_only_until_the_frame_clamps_them_are_no_fault()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.健康值 = -3;
        game.Player.心情值 = 130;

        // This frame brings -3 and 130 back into range before the rules look at them.
        game.Scene.Frame(game.Scene.Scheduler.Now);

        Assert.Empty(new GameInvariants().Check(game.Scene, gameEntered: true));
    }

    /// <summary>
    /// Both values must lie near opposite ends, in either direction. A fall from the maximum to 0
    /// is large but stops in the middle, and -5 to 5 changes sign without coming near a limit.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, long.MinValue, true)]
    [InlineData(long.MinValue + 5, long.MaxValue - 5, true)]
    [InlineData(long.MaxValue, 0, false)]
    [InlineData(long.MinValue, 250_000, false)]
    [InlineData(-5, 5, false)]
    public void A_balance_wrapped_is_one_that_jumped_between_the_two_ends_of_the_range(long before, long after, bool wrapped) =>
        Assert.Equal(wrapped, GameInvariants.Wrapped(before, after));

    [Fact]
    public void A_field_the_load_lost_is_named_with_both_values()
    {
        using var game = new TestScene().StartNewGame();
        var saved = SaveSnapshot.Of(game.Scene);
        game.Scene.GuPiao.股票数组[2].我的持有 = 9;

        // One changed holding gives one difference that prints the whole array on both sides. The
        // holding is the middle number of an entry, 0 in the saved state and 9 in the later one.
        var difference = Assert.Single(SaveSnapshot.Differences(saved, SaveSnapshot.Of(game.Scene)));

        Assert.StartsWith("expected 股票数组 = [", difference);
        Assert.Contains("{\"阿林工业\" 760 0 0}", difference);
        Assert.Contains("got 股票数组 = [", difference);
        Assert.Contains("{\"阿林工业\" 760 9 0}", difference);
    }
}
