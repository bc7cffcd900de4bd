/*
 * Runs one new day per case and compares the report the bank leaves in 昨日报告 with the expected day.
 * The bank's state is set at 23:00 and a single tick crosses midnight, so the report comes from
 * the real new-day routine. A second test checks that initialising the bank's data drops the old
 * report.
 */
namespace BankLife.Game.Tests.Bank;

/// <summary>The bank's report of its last new day holds what the day's routine did, as it did it.</summary>
public class DailyReportTests
{
    public static TheoryData<string, bool, int, long, long, long, (long Wages, long Water, long Power, bool Stopped, bool Restarted, bool Paid, long Subsidy)> Days => new()
    {
        // case, running at the start, staff, fund, water, power, expected report
        { "running, bronze honour", true, 20, 100000, 200, 500, (3100, 5, 20, false, false, true, 500) },
        { "stops for its fund", true, 1, 250, 200, 500, (250, 5, 20, true, false, false, 0) },
        { "restarts, pays nothing that day", false, 1, 1, 1, 1, (0, 0, 0, false, true, true, 0) },
        { "stays stopped", false, 1, 0, 200, 500, (0, 0, 0, false, false, false, 0) },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_report_is_the_new_days_routine(string day, bool running, int staff, long fund, long water, long power,
        (long Wages, long Water, long Power, bool Stopped, bool Restarted, bool Paid, long Subsidy) expected)
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        Assert.Null(bank.昨日报告);
        bank.银行运营状态 = running;
        bank.银行工作人员 = staff;
        (bank.银行维护金, bank.银行剩余水费, bank.银行剩余电费) = (fund, water, power);
        // Gives the settlement something to take a share of, so a paid profit comes out above
        // zero.
        bank.银行C币 = 10000;
        game.Player.时 = 23;

        game.Ticks(1);

        var report = Assert.IsType<银行日报>(bank.昨日报告);
        Assert.Equal(1, report.天);
        Assert.Equal(running, report.开始时运营);
        // Paid is read from whether 盈利 is null: a day without settlement has no profit at all,
        // which is different from a profit of zero.
        Assert.Equal(expected, (report.工资, report.用水, report.用电, report.停运, report.恢复运营, report.盈利 is not null, report.补助));
        if (expected.Paid)
        {
            Assert.Equal(bank.银行未结盈利.Value, report.盈利);
            Assert.True(report.盈利 > 0, day);
        }
    }

    [Fact]
    public void A_new_game_has_no_report_of_the_last_game()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.时 = 23;
        game.Ticks(1);
        Assert.NotNull(game.Bank.昨日报告);

        // Called directly, without going back through the menus, so the reset is pinned to this
        // method.
        game.Bank.初始化数据();

        Assert.Null(game.Bank.昨日报告);
    }
}
