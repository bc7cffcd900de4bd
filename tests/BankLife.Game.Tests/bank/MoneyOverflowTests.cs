/*
 * Drives the bank's subsidy, hourly output, wages and settlement, and the player's deduction, with
 * balances set at or near the ends of the 64-bit range. Each test puts a balance where the next
 * sum can't fit, runs one operation and checks that the balance holds its value. Where the
 * operation reports the refusal, the log or notice is checked too.
 */
namespace BankLife.Game.Tests.Bank;

/// <summary>Sums into the bank's and the player's money that would leave the 64-bit range are not applied, never wrapped.</summary>
public class MoneyOverflowTests
{
    /// <summary>
    /// 20 staff is the lowest count that earns bronze. The rank is still granted when its 500 can't
    /// be booked.
    /// </summary>
    [Fact]
    public void A_bronze_subsidy_on_a_full_fund_is_not_paid_and_the_log_says_so()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行工作人员 = 20;
        game.Bank.银行维护金 = long.MaxValue;

        game.Bank.银行荣誉等级评定及补助();

        Assert.Equal(long.MaxValue, game.Bank.银行维护金.Value);
        Assert.Equal(1, game.Bank.银行荣誉等级.Value);
        Assert.EndsWith("\r\n" + BankManager.补助无法入账, game.Scene.Gm.日志内容文本.Text);
    }

    [Fact]
    public void An_hourly_step_past_either_end_of_the_range_is_skipped_and_the_others_apply()
    {
        var random = new ScriptedRandom();
        using var game = new TestScene(random).StartNewGame(country: 0);

        // Every draw at its bottom: C gains 25 × 110 + 250 = 3000, then loses 15 × 100 = 1500.
        game.Bank.银行C币 = long.MaxValue;
        // The gain is skipped because the holding is full, but the loss that follows still
        // applies, so the two are checked separately.
        game.Bank.银行产出逻辑();
        Assert.Equal(long.MaxValue - 1500, game.Bank.银行C币.Value);

        // C gains 3000, then the loss of 100 × 1000 would pass the bottom.
        game.Bank.银行C币 = long.MinValue;
        // The loss of 100000 is tested against the holding after the gain, long.MinValue + 3000,
        // and is skipped as a whole rather than cut to fit.
        random.Then(25, 110, 100, 1000);
        game.Bank.银行产出逻辑();
        Assert.Equal(long.MinValue + 3000, game.Bank.银行C币.Value);
    }

    /// <summary>
    /// Nothing can be subtracted from this fund, so the bill isn't booked, yet the day still finds
    /// the fund short and stops the bank.
    /// </summary>
    [Fact]
    public void Wages_on_a_fund_at_the_bottom_of_the_range_leave_it_there_and_the_bank_stops()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行维护金 = long.MinValue;

        game.Bank.每天执行逻辑();

        Assert.Equal(long.MinValue, game.Bank.银行维护金.Value);
        Assert.False(game.Bank.银行运营状态);
        Assert.Contains("银行维护金不足,银行停止运营！", game.Notices());
    }

    /// <summary>
    /// In 32 bits the bill would wrap to 3221225400 - 4294967296 = -1073741896, and subtracting
    /// that would raise the fund. Guards are set to 0 so that staff wages are the whole bill.
    /// </summary>
    [Fact]
    public void A_wage_bill_past_32_bits_is_charged_whole_instead_of_wrapping_into_a_payment()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行工作人员 = 21474836; // × 150 = 3221225400, past the 32-bit maximum
        game.Bank.银行安保人员 = 0;
        game.Bank.银行维护金 = 1_000_000_000_000;

        game.Bank.每天执行逻辑();

        Assert.Equal(1_000_000_000_000 - 3221225400L, game.Bank.银行维护金.Value);
    }

    /// <summary>
    /// The first row's 3000 is 2500 from C, 250 from U and 250 from E; the second's 20000 is one
    /// per cent of the E holding. The levy is withheld along with the payment, so the holdings stay
    /// whole.
    /// </summary>
    [Theory]
    // country, bank C, U, E holdings, the player's home balance
    [InlineData(0, 250000L, 5000L, 250000L, long.MaxValue - 10)] // 3000 to pay
    [InlineData(2, 0L, 0L, 2000000L, long.MaxValue - 19999)] // 20000 to pay, one more than fits
    public void A_settlement_that_cannot_be_paid_moves_nothing_and_the_log_says_so(int country, long c, long u, long e, long balance)
    {
        using var game = new TestScene().StartNewGame(country);
        var (bank, player) = (game.Bank, game.Player);
        (bank.银行C币, bank.银行U币, bank.银行E币) = (c, u, e);
        (player.C币, player.U币, player.E币) = (0L, 0L, 0L);
        if (country == 0)
        {
            player.C币 = balance;
        }
        else
        {
            player.E币 = balance;
        }

        bank.银行盈利计算();

        Assert.Equal((c, u, e), (bank.银行C币.Value, bank.银行U币.Value, bank.银行E币.Value));
        Assert.Equal(country == 0 ? (balance, 0L) : (0L, balance), (player.C币.Value, player.E币.Value));
        Assert.Equal(0L, bank.银行未结盈利.Value);
        Assert.EndsWith("\r\n" + BankManager.盈利无法入账, game.Scene.Gm.日志内容文本.Text);
    }

    /// <summary>
    /// Taking away -1 means adding 1, which would pass long.MaxValue.
    /// </summary>
    [Fact]
    public void Deducting_a_negative_amount_from_a_full_balance_changes_nothing()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.金条 = long.MaxValue;

        game.Player.扣除货币(3, -1);

        Assert.Equal(long.MaxValue, game.Player.金条.Value);
    }
}
