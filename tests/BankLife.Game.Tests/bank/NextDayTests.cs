namespace BankLife.Game.Tests.Bank;

/// <summary>What the bank says of its next new day (its wage bill, which balances will not last) is what that day does.</summary>
public class NextDayTests
{
    public static TheoryData<string, (int Staff, int Guards), (long Fund, long Water, long Power), (long Wages, bool Fund, bool Water, bool Power), long> Days => new()
    {
        // case, head counts, balances, what the bank says (the wages, whether each balance lasts), the fund after the day
        { "each leaves 1", (1, 1), (251, 6, 21), (250, true, true, true), 1 },
        { "the fund is used up", (1, 1), (250, 200, 500), (250, false, true, true), 0 },
        { "water and power are used up", (20, 3), (100000, 5, 20), (3300, true, false, false), 96700 },
        { "no staff pays nothing", (0, 0), (1, 1, 500), (0, true, false, true), 1 },
        { "the most staff the counts hold", (int.MaxValue, int.MaxValue), (long.MaxValue, 6, 21), (536870911750, true, true, true), long.MaxValue - 536870911750 },
        // The bill cannot be taken from a fund at the bottom of the range: it stays there, and the bank stops.
        { "a fund at the bottom of the range", (int.MaxValue, 0), (long.MinValue, 200, 500), (322122547050, false, true, true), long.MinValue },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_bank_tells_its_wage_bill_and_which_balances_will_not_last_and_the_new_day_bears_it_out(string day,
        (int Staff, int Guards) heads, (long Fund, long Water, long Power) balances, (long Wages, bool Fund, bool Water, bool Power) told, long fundAfter)
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        (bank.银行工作人员, bank.银行安保人员) = heads;
        (bank.银行维护金, bank.银行剩余水费, bank.银行剩余电费) = balances;

        Assert.Equal(told, (bank.每日工资, bank.维护金够一天, bank.水费够一天, bank.电费够一天));

        bank.每天执行逻辑();

        Assert.Equal(fundAfter, bank.银行维护金.Value);
        Assert.True(bank.银行运营状态 == (told.Fund && told.Water && told.Power), day + ": the bank runs " + bank.银行运营状态);
    }
}
