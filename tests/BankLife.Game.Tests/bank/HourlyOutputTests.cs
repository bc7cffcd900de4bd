/*
 * Checks the numbers a bank gains and loses in one hour by calling the hourly output directly and,
 * in the last test, through a clock tick. The Draws table is shared: one test compares it with the
 * ranges requested from the game's random source, another derives the scripted draws from it. An
 * hour makes six steps, a gain then a loss for C, U and E in turn, and each step multiplies two
 * draws. The recorded calls are cleared just before the hour runs, so draws from setup don't
 * count.
 */
namespace BankLife.Game.Tests.Bank;

public class HourlyOutputTests
{
    /// <summary>The twelve calls of an hour by country: (lowest, one above the highest), A then B, steps 1 to 6.</summary>
    private static readonly Dictionary<int, (int, int)[]> Draws = new()
    {
        [0] = [(25, 121), (110, 1101), (15, 101), (100, 1001), (0, 21), (20, 151), (0, 21), (10, 101), (0, 21), (2000, 8001), (0, 21), (1000, 6001)],
        [1] = [(0, 21), (200, 801), (0, 21), (100, 601), (15, 51), (75, 381), (15, 51), (50, 351), (0, 21), (2000, 8001), (0, 21), (1000, 6001)],
        [2] = [(0, 21), (150, 651), (0, 21), (100, 601), (0, 21), (20, 121), (0, 21), (10, 101), (20, 81), (3000, 12001), (20, 81), (1000, 10001)],
    };

    /// <summary>
    /// The comparison is by sequence, so swapping A and B or two steps fails even when the ranges
    /// themselves are right.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_hour_draws_twelve_numbers_A_before_B_through_the_excluded_upper_end(int country)
    {
        using var game = new TestScene().StartNewGame(country);
        game.Random.Calls.Clear();

        game.Bank.银行产出逻辑();

        Assert.Equal(Draws[country], game.Random.Calls.Select(call => (call.Min, call.MaxExclusive)));
    }

    /// <summary>
    /// For the first row C changes by 132000 + 250 - 1500 = 130750. The level bonus goes to the
    /// home currency alone: 250 C, 45 U or 2000 E per bank level.
    /// </summary>
    [Theory]
    // country, bank level, C, U, E gained in an hour where every gain draws its top and every loss its bottom
    [InlineData(0, 1, 120 * 1100 + 250 - 15 * 100, 20 * 150, 20 * 8000)]
    [InlineData(0, 50, 120 * 1100 + 50 * 250 - 15 * 100, 20 * 150, 20 * 8000)]
    [InlineData(1, 3, 20 * 800, 50 * 380 + 3 * 45 - 15 * 50, 20 * 8000)]
    [InlineData(2, 50, 20 * 650, 20 * 120, 80 * 12000 + 50 * 2000 - 20 * 1000)]
    public void Gains_and_losses_are_A_times_B_and_the_home_currency_gain_grows_with_the_bank_level(
        int country, int level, long c, long u, long e)
    {
        var random = new ScriptedRandom();
        using var game = new TestScene(random).StartNewGame(country);
        game.Bank.银行等级 = level;
        var (c0, u0, e0) = (game.Bank.银行C币.Value, game.Bank.银行U币.Value, game.Bank.银行E币.Value);
        var ranges = Draws[country];
        for (var step = 0; step < 6; step++)
        {
            // A step's A and B sit side by side in the table. The upper end is excluded, so the
            // top draw is one below it: step 0 of country 0 scripts 120 and 1100.
            var (a, b) = (ranges[2 * step], ranges[(2 * step) + 1]);
            var gain = step % 2 == 0;
            random.Then(gain ? a.Item2 - 1 : a.Item1, gain ? b.Item2 - 1 : b.Item1);
        }

        game.Bank.银行产出逻辑();

        Assert.Equal((c0 + c, u0 + u, e0 + e), (game.Bank.银行C币.Value, game.Bank.银行U币.Value, game.Bank.银行E币.Value));
    }

    [Fact]
    public void A_loss_may_take_a_holding_below_zero_and_the_next_gain_starts_from_there()
    {
        var random = new ScriptedRandom();
        using var game = new TestScene(random).StartNewGame(country: 0);
        game.Bank.银行U币 = 0;
        // C gain and loss at their bottoms, then U: gain 0 × 20, loss 20 × 100.
        random.Then(25, 110, 15, 100, 0, 20, 20, 100);

        game.Bank.银行产出逻辑();
        Assert.Equal(-2000, game.Bank.银行U币.Value);

        // U now gains 20 × 150 = 3000 and loses 0 × 10 = 0, so it climbs from -2000 to 1000.
        random.Then(25, 110, 15, 100, 20, 150, 0, 10);
        game.Bank.银行产出逻辑();
        Assert.Equal(-2000 + 3000, game.Bank.银行U币.Value);
    }

    /// <summary>
    /// Each row trips one guard: a running bank with an unknown country, then a stopped bank with a
    /// known one.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_stopped_bank_or_an_unknown_country_draws_nothing_and_keeps_its_holdings(bool operating, int country)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行运营状态 = operating;
        game.Player.国家 = country;
        game.Random.Calls.Clear();

        game.Bank.银行产出逻辑();

        Assert.Empty(game.Random.Calls);
        Assert.Equal((250000L, 5000L, 250000L), (game.Bank.银行C币.Value, game.Bank.银行U币.Value, game.Bank.银行E币.Value));
    }

    /// <summary>
    /// Hour 23 rolls over into a new day. The exact count of 12 shows that the output isn't run a
    /// second time by the day change.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(23)]
    public void Every_hour_step_of_the_clock_runs_the_output_once_including_the_one_that_starts_a_day(int hour)
    {
        using var game = new TestScene().StartNewGame(country: 0);
        game.Player.时 = hour;
        game.Random.Calls.Clear();

        game.Ticks(1);

        Assert.Equal(12, game.Random.Calls.Count);
        Assert.Equal((25, 121), game.Random.Calls[0]);
    }
}
