/*
 * Drives the payment counters of the two companies through a Company record, whose delegates reach
 * each one's input field, labels, payment method and bank balance, so a test body never names a
 * company's members. AtCounter builds a city scene with a chosen balance and coin holding and
 * opens the counter; Pay types an amount and makes the payment. The tests then compare the
 * notices, money, labels or task status left behind. Each scene is built and disposed within its
 * case, while the two shared Company values hold only texts, a task number and delegates, so no
 * game state passes between cases.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.City;

/// <summary>The water and power companies, two copies of one counter: every case runs on both.</summary>
public class UtilitiesTests
{
    /// <summary>
    /// Holds all that differs between the counters. The delegates take the manager as an argument
    /// rather than capturing one, so a single static Company serves every scene the tests build.
    /// </summary>
    public sealed record Company(
        string Name, int Task, string FullNotice, string TooLargeNotice, string BalancePrefix,
        Action<XingDongManager> Toggle, Action<XingDongManager> Pay,
        Func<XingDongManager, InputField> Field, Func<XingDongManager, TextLabel> Coins, Func<XingDongManager, TextLabel> BalanceLabel,
        Func<BankManager, long> Balance, Action<BankManager, long> SetBalance)
    {
        /// <summary>
        /// Replaces the record's generated text, which would list every delegate, with a short name
        /// for the test case.
        /// </summary>
        public override string ToString() => Name;
    }

    public static readonly Company Water = new(
        "water", 3, "水费余额达到或超过100万元，无需缴纳！", XingDongManager.水费过大提示, "银行水费余额：",
        c => c.控制行动界面_供水公司界面显示(), c => c.行动界面_供水公司界面_缴费(),
        c => c.行动界面_供水公司界面_缴费输入框, c => c.行动界面_供水公司界面_我的C币, c => c.行动界面_供水公司界面_银行水费余额,
        b => b.银行剩余水费, (b, v) => b.银行剩余水费 = v);

    public static readonly Company Power = new(
        "power", 4, "电费余额达到或超过100万元，无需缴纳！", XingDongManager.电费过大提示, "银行电费余额：",
        c => c.控制行动界面_供电公司界面显示(), c => c.行动界面_供电公司界面_缴费(),
        c => c.行动界面_供电公司界面_缴费输入框, c => c.行动界面_供电公司界面_我的C币, c => c.行动界面_供电公司界面_银行电费余额,
        b => b.银行剩余电费, (b, v) => b.银行剩余电费 = v);

    public static TheoryData<Company> Companies => new() { Water, Power };

    /// <summary>
    /// Returns a scene the caller must dispose. The balance and coins are set before the counter is
    /// opened because opening writes them into the labels, and the notices are cleared last so that
    /// a test sees only what its own payment says.
    /// </summary>
    private static TestScene AtCounter(Company company, long balance, long coins)
    {
        var game = CityFixture.InTheCity();
        company.SetBalance(game.Bank, balance);
        game.Player.C币 = coins;
        company.Toggle(game.Scene.XingDong);
        CityFixture.ClearNotices(game);
        return game;
    }

    private static void Pay(TestScene game, Company company, string amount)
    {
        company.Field(game.Scene.XingDong).Type(amount);
        company.Pay(game.Scene.XingDong);
    }

    /// <summary>
    /// Builds the table once per company, since the full-balance notice differs between them. The
    /// rows follow the order in which the counter decides: full balance, unusable amount, too few
    /// coins, then payment.
    /// </summary>
    public static TheoryData<Company, long, long, string, long, long, string> Payments()
    {
        var data = new TheoryData<Company, long, long, string, long, long, string>();
        foreach (var company in new[] { Water, Power })
        {
            // balance, C-coins, typed, balance after, C-coins after, notice
            data.Add(company, 999999, 3000000, "2000000", 2999999, 1000000, "缴费成功！");
            // The limit is tested on the balance before the payment, not on the sum: 999999 is
            // still below 1000000, so 50 more is taken and the balance ends at 1000049.
            data.Add(company, 999999, 50, "50", 1000049, 0, "缴费成功！");
            data.Add(company, 1000000, 3000000, "1", 1000000, 3000000, company.FullNotice);
            // An empty field at a full balance gets the full notice, not the request for an
            // amount, so the balance is checked before the typed text.
            data.Add(company, 1000000, 3000000, "", 1000000, 3000000, company.FullNotice);
            data.Add(company, 10, 100, "", 10, 100, "请输入金额！");
            data.Add(company, 10, 100, "0", 10, 100, "请输入金额！");
            data.Add(company, 10, 100, "-5", 10, 100, "请输入金额！");
            // One coin more than the player holds is refused whole; nothing is paid in part.
            data.Add(company, 10, 100, "101", 10, 100, "您的C币不足！");
            // A leading plus sign is read as part of the number, and a negative balance is topped
            // up like any other: -40 + 100 = 60, with 100 - 100 = 0 coins left.
            data.Add(company, -40, 100, "+100", 60, 0, "缴费成功！");
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Payments))]
    public void A_payment_tops_up_the_bank_one_to_one_below_1000000_whatever_its_size(
        Company company, long balance, long coins, string typed, long balanceAfter, long coinsAfter, string notice)
    {
        using var game = AtCounter(company, balance, coins);

        Pay(game, company, typed);

        // Comparing with a one-item list also fails on a second notice, not only on a wrong one.
        Assert.Equal([notice], game.Notices());
        Assert.Equal((balanceAfter, coinsAfter), (company.Balance(game.Bank), game.Player.C币.Value));
        // Only a payment made clears the field.
        Assert.Equal(notice == "缴费成功！" ? "" : typed, company.Field(game.Scene.XingDong).Text);
    }

    [Theory]
    [MemberData(nameof(Companies))]
    public void The_labels_are_rewritten_after_every_answer_except_a_full_balance(Company company)
    {
        using var game = AtCounter(company, 10, 100);
        var city = game.Scene.XingDong;
        Assert.Equal(("我的C币：100", company.BalancePrefix + "10"), (company.Coins(city).Text, company.BalanceLabel(city).Text));

        // Changing the coins alone leaves the label at 100; the refused payment of 0 is what
        // brings it to 70.
        game.Player.C币 = 70;
        Pay(game, company, "0");
        Assert.Equal(("我的C币：70", company.BalancePrefix + "10"), (company.Coins(city).Text, company.BalanceLabel(city).Text));

        Pay(game, company, "30");
        Assert.Equal(("我的C币：40", company.BalancePrefix + "40"), (company.Coins(city).Text, company.BalanceLabel(city).Text));

        // With the balance full, the payment ends before the labels are written, so they still
        // show 40 and 40 although the game now holds 5 coins and a balance of 1000000.
        company.SetBalance(game.Bank, 1000000);
        game.Player.C币 = 5;
        Pay(game, company, "1");
        Assert.Equal(("我的C币：40", company.BalancePrefix + "40"), (company.Coins(city).Text, company.BalanceLabel(city).Text));
    }

    [Theory]
    [MemberData(nameof(Companies))]
    public void A_text_that_is_no_integer_ends_the_payment_without_a_word(Company company)
    {
        // These fail to parse as a long: surrounding spaces, a decimal point, full-width digits
        // and a trailing unit are not accepted, and the twenty nines exceed the range of long.
        foreach (var typed in new[] { "abc", " 5", "5 ", "1.5", "１２", "99999999999999999999", "5元" })
        {
            using var game = AtCounter(company, 10, 100);
            // A marker the game would not write itself: if it is still there afterwards, the
            // payment ended before the labels were rewritten.
            company.Coins(game.Scene.XingDong).Text = "before";

            Pay(game, company, typed);

            Assert.Empty(game.Notices());
            Assert.Equal((10L, 100L), (company.Balance(game.Bank), game.Player.C币.Value));
            Assert.Equal("before", company.Coins(game.Scene.XingDong).Text);
        }
    }

    [Theory]
    [MemberData(nameof(Companies))]
    public void A_payment_the_balance_cannot_hold_is_refused_and_nothing_moves(Company company)
    {
        using var game = AtCounter(company, 999999, long.MaxValue);
        // 999999 + (long.MaxValue - 999998) is long.MaxValue + 1, which would wrap to a negative
        // balance if it were added unchecked. The player holds long.MaxValue coins, so a lack of
        // coins cannot be the reason for the refusal.
        var amount = long.MaxValue - 999998; // one more than the balance can take

        Pay(game, company, amount.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.Equal([company.TooLargeNotice], game.Notices());
        Assert.Equal((999999L, long.MaxValue), (company.Balance(game.Bank), game.Player.C币.Value));

        // One less fits exactly, ending at long.MaxValue. It also shows that the refusal left the
        // counter usable.
        Pay(game, company, (amount - 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(long.MaxValue, company.Balance(game.Bank));
    }

    [Theory]
    // current task, its status before, status after a water payment, after a power payment
    [InlineData(3, 0, 1, 0)]
    [InlineData(4, 0, 0, 1)]
    [InlineData(3, 1, 1, 1)]
    [InlineData(2, 0, 0, 0)]
    [InlineData(5, 0, 0, 0)]
    public void A_payment_completes_only_its_own_task_and_only_while_it_is_current(int task, int status, int afterWater, int afterPower)
    {
        // Each company gets a fresh scene, so the water payment cannot have set the status that
        // the power payment is checked for. The task number must stay the same too: paying marks
        // the task done but does not move on to the next.
        foreach (var (company, expected) in new[] { (Water, afterWater), (Power, afterPower) })
        {
            using var game = AtCounter(company, 0, 100);
            game.Scene.RenWu.任务序号 = task;
            game.Scene.RenWu.任务状况 = status;

            Pay(game, company, "10");

            Assert.Equal((task, expected), (game.Scene.RenWu.任务序号.Value, game.Scene.RenWu.任务状况.Value));
        }
    }

    [Theory]
    [MemberData(nameof(Companies))]
    public void A_refused_payment_completes_no_task(Company company)
    {
        using var game = AtCounter(company, 0, 5);
        // The company's own task is made current, so only the refusal, 10 asked of 5 coins, can be
        // what keeps the status at 0.
        game.Scene.RenWu.任务序号 = company.Task;

        Pay(game, company, "10");

        Assert.Equal(0, game.Scene.RenWu.任务状况.Value);
    }

}
