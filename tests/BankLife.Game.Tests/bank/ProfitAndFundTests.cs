/*
 * Checks the bank's daily settlement, its honour rating with the subsidy, and the player's
 * payments into the maintenance fund. The settlement turns one per cent of each positive holding
 * into the home currency for the player and takes a levy from the holding. The rating sets the
 * honour from the staff count and adds the subsidy to the fund. Most checks compare balances
 * before and after one call, together with the log line or notice it leaves.
 */
namespace BankLife.Game.Tests.Bank;

public class ProfitAndFundTests
{
    private static void SetHoldings(BankManager bank, long c, long u, long e)
    {
        bank.银行C币 = c;
        bank.银行U币 = u;
        bank.银行E币 = e;
    }

    /// <summary>
    /// The target types turn the game's money values into plain longs, so holdings can be compared
    /// as one tuple.
    /// </summary>
    private static (long C, long U, long E) Holdings(BankManager bank) => (bank.银行C币, bank.银行U币, bank.银行E币);

    private static (long C, long U, long E) Wallet(PlayerManager player) => (player.C币, player.U币, player.E币);

    /// <summary>
    /// In the first row 250000 C pays 2500, 5000 U pays 50 × 5 = 250 and 250000 E pays 2500 × 0.1 =
    /// 250, together 3000. The levies are 2500, 50 and 2500, each in the holding's own currency.
    /// Payment and levy are truncated separately, which is why one can be 0 while the other isn't.
    /// </summary>
    [Theory]
    // country, holdings before, holdings after, paid into the home balance
    [InlineData(0, 250000, 5000, 250000, 247500, 4950, 247500, 3000)]
    [InlineData(1, 100000, 100000, 250000, 99000, 99000, 247500, 1250)]
    // 58 × 0.01 × 50.0 is 28.999999999999996 in double precision: 28, and the levy trunc(0.58) is 0.
    [InlineData(2, 0, 58, 0, 0, 58, 0, 28)]
    // 114 × 0.01 × 50.0 gives 57, where 114 / 100.0 × 50.0 would give 56.
    [InlineData(2, 0, 114, 0, 0, 113, 0, 57)]
    // trunc(99 × 0.01 × 5.0) = 4 while the levy is 0: the holding pays every day without shrinking.
    [InlineData(0, 0, 99, 0, 0, 99, 0, 4)]
    // Holdings of 0 or less are skipped entirely.
    [InlineData(0, -500, 0, 1000, -500, 0, 990, 1)]
    [InlineData(2, 100, 1, 1, 99, 1, 1, 10 + 0 + 0)]
    public void The_settlement_pays_one_per_cent_converted_and_levies_one_per_cent_unconverted(
        int country, long c, long u, long e, long cAfter, long uAfter, long eAfter, long paid)
    {
        using var game = new TestScene().StartNewGame(country);
        var bank = game.Bank;
        SetHoldings(bank, c, u, e);
        var wallet = Wallet(game.Player);
        // An old value that the settlement must replace: adding to it would leave 777 + paid.
        bank.银行未结盈利 = 777;

        bank.银行盈利计算();

        Assert.Equal((cAfter, uAfter, eAfter), Holdings(bank));
        Assert.Equal(paid, bank.银行未结盈利.Value);
        // Starts from the wallet before the settlement and raises the home currency alone, so a
        // payment into another balance fails the comparison.
        var expected = country switch
        {
            0 => wallet with { C = wallet.C + paid },
            1 => wallet with { U = wallet.U + paid },
            _ => wallet with { E = wallet.E + paid },
        };
        Assert.Equal(expected, Wallet(game.Player));
        Assert.EndsWith("\r\n您本日收入已折算为本国货币共：" + paid + "元", game.Scene.Gm.日志内容文本.Text);
    }

    /// <summary>
    /// The country is changed after the game has started, so the holdings and wallet are the
    /// ordinary opening ones.
    /// </summary>
    [Fact]
    public void An_unknown_country_touches_nothing_but_still_logs_a_total_of_0()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.国家 = 7;
        var wallet = Wallet(game.Player);

        game.Bank.银行盈利计算();

        Assert.Equal((250000L, 5000L, 250000L), Holdings(game.Bank));
        Assert.Equal(wallet, Wallet(game.Player));
        Assert.EndsWith("您本日收入已折算为本国货币共：0元", game.Scene.Gm.日志内容文本.Text);
    }

    [Fact]
    public void A_stopped_bank_is_neither_settled_nor_rated()
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        bank.银行运营状态 = false;
        // 100 staff would earn gold and 3000 on a running bank, so an unchanged rank of 1 and fund
        // of 20000 show that the rating didn't run.
        bank.银行工作人员 = 100;
        bank.银行荣誉等级 = 1;
        bank.银行未结盈利 = 42;
        var log = game.Scene.Gm.日志内容文本.Text;

        bank.银行盈利计算();
        bank.银行荣誉等级评定及补助();

        Assert.Equal((250000L, 5000L, 250000L), Holdings(bank));
        Assert.Equal(42, bank.银行未结盈利.Value);
        Assert.Equal(1, bank.银行荣誉等级.Value);
        Assert.Equal(20000, bank.银行维护金.Value);
        Assert.Equal(log, game.Scene.Gm.日志内容文本.Text);
    }

    /// <summary>
    /// The rows stand on both sides of each threshold: 19 and 20, 49 and 50, 99 and 100.
    /// </summary>
    [Theory]
    // staff, rank, subsidy, log line
    [InlineData(0, 0, 0, null)]
    [InlineData(19, 0, 0, null)]
    [InlineData(20, 1, 500, "您收到了来自联合银行的“铜牌银行维护补助”，补助费已直接进入银行维护金！")]
    [InlineData(49, 1, 500, "您收到了来自联合银行的“铜牌银行维护补助”，补助费已直接进入银行维护金！")]
    [InlineData(50, 2, 2000, "您收到了来自联合银行的“银牌银行维护补助”，补助费已直接进入银行维护金！")]
    [InlineData(99, 2, 2000, "您收到了来自联合银行的“银牌银行维护补助”，补助费已直接进入银行维护金！")]
    [InlineData(100, 3, 3000, "您收到了来自联合银行的“金牌银行维护补助”，补助费已直接进入银行维护金！")]
    public void The_staff_count_decides_the_honour_and_its_subsidy(int staff, int rank, long subsidy, string? line)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行工作人员 = staff;
        // Starting from gold shows that the rank is set afresh and can fall: 19 staff brings it to
        // 0, with no subsidy and no log line.
        game.Bank.银行荣誉等级 = 3;
        var log = game.Scene.Gm.日志内容文本.Text;

        game.Bank.银行荣誉等级评定及补助();

        Assert.Equal(rank, game.Bank.银行荣誉等级.Value);
        Assert.Equal(20000 + subsidy, game.Bank.银行维护金.Value);
        Assert.Equal(line is null ? log : log + "\r\n" + line, game.Scene.Gm.日志内容文本.Text);
    }

    /// <summary>
    /// Text that isn't a whole number in range is ignored without a notice, including a leading
    /// space and a 20-digit number, while a plus sign is accepted. Zero and negative amounts parse
    /// and get the prompt to enter an amount. The player's coins are tested after that, and paying
    /// in the full 10000 is allowed.
    /// </summary>
    [Theory]
    // typed text, C-coins after, fund after, notice (null: none); the player holds 10000 C-coins, the fund 20000
    [InlineData("", 10000, 20000, null)]
    [InlineData("abc", 10000, 20000, null)]
    [InlineData("12a", 10000, 20000, null)]
    [InlineData(" 5", 10000, 20000, null)]
    [InlineData("99999999999999999999", 10000, 20000, null)]
    [InlineData("0", 10000, 20000, "请您输入注入金额...")]
    [InlineData("-5", 10000, 20000, "请您输入注入金额...")]
    [InlineData("10001", 10000, 20000, "您的C币不足！")]
    [InlineData("10000", 0, 30000, "注入银行维护金成功！")]
    [InlineData("+250", 9750, 20250, "注入银行维护金成功！")]
    public void Paying_into_the_fund_takes_a_whole_number_of_the_players_C_coins(string text, long coins, long fund, string? notice)
    {
        using var game = new TestScene().StartNewGame(country: 0);
        game.Scene.Press(ButtonNames.游戏主界面_银行);
        game.Scene.Press(ButtonNames.银行界面_银行维护金);
        game.Bank.银行维护金界面_银行维护金输入框.Type(text);

        game.Scene.Press(ButtonNames.银行维护金界面_注入);

        Assert.Equal((coins, fund), (game.Player.C币.Value, game.Bank.银行维护金.Value));
        Assert.Equal(notice is null ? [] : [notice], game.Notices());
        // The typed text stays in the field whether the payment succeeded or not.
        Assert.Equal(text, game.Bank.银行维护金界面_银行维护金输入框.Text);
    }

    /// <summary>
    /// The home currency here is U, and its 2000 stays untouched while 300 C goes into the fund.
    /// </summary>
    [Fact]
    public void The_pay_in_is_in_C_coins_in_every_country()
    {
        using var game = new TestScene().StartNewGame(country: 1);
        game.Player.C币 = 300;
        game.Bank.银行维护金界面_银行维护金输入框.Type("300");

        game.Bank.注入银行维护资金();

        Assert.Equal((0L, 2000L), (game.Player.C币.Value, game.Player.U币.Value));
        Assert.Equal(20300, game.Bank.银行维护金.Value);
    }

    /// <summary>
    /// The fund has room for 10 and 11 is offered. The player could afford it, so the refusal comes
    /// from the fund, and no coins are taken.
    /// </summary>
    [Fact]
    public void A_pay_in_the_fund_cannot_hold_is_refused_instead_of_wrapping()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行维护金 = long.MaxValue - 10;
        game.Player.C币 = 1000;
        game.Bank.银行维护金界面_银行维护金输入框.Type("11");

        game.Bank.注入银行维护资金();

        Assert.Equal(long.MaxValue - 10, game.Bank.银行维护金.Value);
        Assert.Equal(1000, game.Player.C币.Value);
        Assert.Equal([BankManager.维护金已满提示], game.Notices());
    }
}
