/*
 * Pins down the bank's daily routine: wages and utilities, stopping and restarting, ratings, and
 * its place within the new day. Many tests call 每天执行逻辑 directly to see that step alone; the last
 * two tick from 23:00, so that day counting, hourly output, settlement and honour rating run
 * around it in their real order. A running bank pays first and is then checked for empty balances,
 * while a stopped one is only checked for whether it can restart.
 */
namespace BankLife.Game.Tests.Bank;

public class DailyRoutineTests
{
    /// <summary>
    /// The three balances that decide whether the bank may run. Setting them together keeps a new
    /// game's defaults from affecting the outcome.
    /// </summary>
    private static void SetBalances(BankManager bank, long fund, long water, long power)
    {
        bank.银行维护金 = fund;
        bank.银行剩余水费 = water;
        bank.银行剩余电费 = power;
    }

    [Fact]
    public void Wages_water_and_power_are_paid_and_an_empty_fund_stops_the_bank()
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        // One employee at 150 and one guard at 100 take exactly 250. A balance of exactly zero
        // already counts as empty, and the ratings fall the same day, from 80 to 79.
        SetBalances(bank, fund: 250, water: 200, power: 500);

        bank.每天执行逻辑();

        Assert.Equal((0L, 195L, 480L), (bank.银行维护金.Value, bank.银行剩余水费.Value, bank.银行剩余电费.Value));
        Assert.False(bank.银行运营状态);
        Assert.Equal(["银行维护金不足,银行停止运营！"], game.Notices());
        Assert.Equal((79, 79), (bank.银行信誉度.Value, bank.银行可靠度.Value));
    }

    [Fact]
    public void One_day_can_stop_the_bank_for_all_three_reasons_told_fund_power_water()
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        bank.银行工作人员 = 10;
        bank.银行安保人员 = 2;
        // Exactly one day's charges: 10 × 150 + 2 × 100 = 1700 for wages, 5 for water and 20 for
        // power. All three reach zero together, and each reason gets its own notice.
        SetBalances(bank, fund: 1700, water: 5, power: 20);

        bank.每天执行逻辑();

        Assert.Equal((0L, 0L, 0L), (bank.银行维护金.Value, bank.银行剩余水费.Value, bank.银行剩余电费.Value));
        Assert.Equal(["银行维护金不足,银行停止运营！", "银行电费余额不足,银行停止运营！", "银行水费余额不足,银行停止运营！"], game.Notices());
    }

    [Fact]
    public void Wages_drive_the_fund_below_zero_without_a_floor()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行工作人员 = 1000;
        SetBalances(game.Bank, fund: 100, water: 200, power: 500);

        game.Bank.每天执行逻辑();

        // 100 - 150000 - 100 = -150000; the last 100 is the single guard's wage. The debt is kept,
        // so a later top-up has to cover it before the bank can restart.
        Assert.Equal(100 - (1000 * 150) - 100, game.Bank.银行维护金.Value);
    }

    [Fact]
    public void A_stopped_bank_restarts_when_all_three_are_positive_and_pays_nothing_that_day()
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        bank.银行运营状态 = false;
        // The smallest balances that allow a restart. They stay at 1 because the day's charges are
        // not taken, yet the ratings already rise as for a running bank.
        SetBalances(bank, fund: 1, water: 1, power: 1);

        bank.每天执行逻辑();

        Assert.True(bank.银行运营状态);
        Assert.Equal(["银行恢复运营！"], game.Notices());
        Assert.Equal((1L, 1L, 1L), (bank.银行维护金.Value, bank.银行剩余水费.Value, bank.银行剩余电费.Value));
        Assert.Equal((81, 81), (bank.银行信誉度.Value, bank.银行可靠度.Value));
    }

    /// <summary>
    /// Zero and negative both count as empty, and a bank that stays stopped is not charged, so the
    /// balances must come out unchanged.
    /// </summary>
    [Theory]
    // fund, water, power: one of them still empty
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, -3)]
    [InlineData(1, 1, 0)]
    public void A_stopped_bank_stays_stopped_while_anything_is_empty(long fund, long water, long power)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行运营状态 = false;
        SetBalances(game.Bank, fund, water, power);

        game.Bank.每天执行逻辑();

        Assert.False(game.Bank.银行运营状态);
        Assert.Empty(game.Notices());
        Assert.Equal((fund, water, power), (game.Bank.银行维护金.Value, game.Bank.银行剩余水费.Value, game.Bank.银行剩余电费.Value));
    }

    /// <summary>
    /// The limits stop a move but do not pull a value back into range: -15 rises to -14 while
    /// running and stays at -15 while stopped.
    /// </summary>
    [Theory]
    // operating all day, reputation and reliability before, after
    [InlineData(true, 100, 100)]
    [InlineData(true, 99, 100)]
    [InlineData(true, 0, 1)]
    [InlineData(true, -15, -14)]
    [InlineData(false, 0, 0)]
    [InlineData(false, -15, -15)]
    [InlineData(false, 1, 0)]
    [InlineData(false, 100, 99)]
    public void Reputation_and_reliability_move_one_point_within_0_to_100(bool operating, int before, int after)
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        bank.银行运营状态 = operating;
        // A stopped bank must stay stopped: leave it without money.
        SetBalances(bank, fund: operating ? 20000 : 0, water: 200, power: 500);
        bank.银行信誉度 = before;
        bank.银行可靠度 = before;

        bank.每天执行逻辑();

        Assert.Equal(operating, bank.银行运营状态);
        Assert.Equal((after, after), (bank.银行信誉度.Value, bank.银行可靠度.Value));
    }

    [Fact]
    public void The_new_day_counts_operation_with_yesterdays_state_and_settles_with_todays()
    {
        using var game = new TestScene().StartNewGame(country: 0);
        var bank = game.Bank;
        bank.银行工作人员 = 20;
        bank.银行安保人员 = 0;
        // Exactly today's wages: the bank stops on this new day.
        SetBalances(bank, fund: 3000, water: 200, power: 500);
        game.Player.时 = 23;
        var coins = game.Player.C币.Value;

        game.Ticks(1);

        // Still counted, since the bank was running when the day began; then stopped, so neither settled nor rated.
        Assert.Equal(1, bank.银行运营天数.Value);
        Assert.False(bank.银行运营状态);
        Assert.Equal(coins, game.Player.C币.Value);
        Assert.Equal(0, bank.银行荣誉等级.Value);
        Assert.DoesNotContain("您本日收入", game.Scene.Gm.日志内容文本.Text);

        // Topped up during the day: the next new day is not counted, restarts the bank, settles and rates it.
        bank.银行维护金 = 5000;
        game.Player.时 = 23;
        game.Ticks(1);

        Assert.Equal(1, bank.银行运营天数.Value);
        Assert.True(bank.银行运营状态);
        // No wages are taken on the restart day, so all of the 5000 remains, and the 500 subsidy
        // that comes with honour rank 1 is added.
        Assert.Equal(5000 + 500, bank.银行维护金.Value);
        Assert.Equal(1, bank.银行荣誉等级.Value);
        Assert.True(game.Player.C币 > coins);
        Assert.Contains("您本日收入", game.Scene.Gm.日志内容文本.Text);
        Assert.Contains("银行现处于停运状态！", game.Notices());
        Assert.Contains("银行恢复运营！", game.Notices());
    }

    [Fact]
    public void The_new_day_runs_the_hourly_output_before_the_profit_settlement()
    {
        var random = new ScriptedRandom();
        using var game = new TestScene(random).StartNewGame(country: 0);
        var bank = game.Bank;
        (bank.银行C币, bank.银行U币, bank.银行E币) = (250000L, 5000L, 250000L);
        game.Player.时 = 23;
        var coins = game.Player.C币.Value;
        // The hour's C steps: gain 25 × 110 + 250 = 3000, loss 15 × 100 = 1500; U and E move by 0.
        random.Then(25, 110, 15, 100);

        game.Ticks(1);

        // Settled on 251500 C-coins (2515), not on the 250000 before the hour (2500); U and E give 250 each.
        Assert.Contains("\r\n您本日收入已折算为本国货币共：3015元\r\n", game.Scene.Gm.日志内容文本.Text);
        Assert.Equal(coins + 3015, game.Player.C币.Value);
        // The C-coin share is 1 percent and leaves the bank as it reaches the player: 251500 / 100
        // = 2515.
        Assert.Equal(251500 - 2515, bank.银行C币.Value);
    }
}
