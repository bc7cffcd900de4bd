/*
 * Checks hiring and dismissing of staff and guards as the player does it, in two steps. A button
 * on the bank's management screen opens a prompt, and the prompt's OK applies the change. Refusals
 * come from the second step, so each test sets the head counts and the fund, presses, and then
 * reads the notices and balances.
 */
namespace BankLife.Game.Tests.Bank;

public class StaffTests
{
    /// <summary>
    /// A fund equal to the price is enough: 150 hires one and leaves 0, while 149 refuses. The
    /// guard rows start from 149 to show that their price is 100, leaving 49.
    /// </summary>
    [Theory]
    // button, fund, staff after, guards after, fund after, notice (staff and guards start at 1)
    [InlineData(ButtonNames.银行管理界面_雇佣员工, 150, 2, 1, 0, "雇佣成功，银行员工+1，银行维护金-150！")]
    [InlineData(ButtonNames.银行管理界面_雇佣员工, 149, 1, 1, 149, "雇佣失败，银行维护金不足150元！")]
    [InlineData(ButtonNames.银行管理界面_解雇员工, 150, 0, 1, 0, "解雇成功，银行员工-1，银行维护金-150！")]
    [InlineData(ButtonNames.银行管理界面_解雇员工, 149, 1, 1, 149, "解雇失败，银行维护金不足150元！")]
    [InlineData(ButtonNames.银行管理界面_雇佣安保, 149, 1, 2, 49, "雇佣成功，银行保安+1，银行维护金-100！")]
    [InlineData(ButtonNames.银行管理界面_雇佣安保, 99, 1, 1, 99, "雇佣失败，银行维护金不足100元！")]
    [InlineData(ButtonNames.银行管理界面_解雇安保, 149, 1, 0, 49, "解雇成功，银行保安-1，银行维护金-100！")]
    [InlineData(ButtonNames.银行管理界面_解雇安保, 99, 1, 1, 99, "解雇失败，银行维护金不足100元！")]
    public void Hiring_and_dismissing_cost_the_fund_150_for_staff_and_100_for_guards(
        string button, long fund, int staff, int guards, long fundAfter, string notice)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行维护金 = fund;

        game.Scene.Press(button);
        // The prompt must be open before OK is pressed, and the final check shows that OK closes
        // it.
        Assert.True(game.Scene.Gm.提示界面.ActiveSelf);
        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal((staff, guards, fundAfter), (game.Bank.银行工作人员.Value, game.Bank.银行安保人员.Value, game.Bank.银行维护金.Value));
        Assert.Equal([notice], game.Notices());
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
    }

    [Theory]
    // button, notice: a head count at the 32-bit limit takes no one more, and the fund keeps its money
    [InlineData(ButtonNames.银行管理界面_雇佣员工, BankManager.员工已满提示)]
    [InlineData(ButtonNames.银行管理界面_雇佣安保, BankManager.保安已满提示)]
    public void Hiring_at_the_32_bit_limit_is_refused_and_costs_nothing(string button, string notice)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行工作人员 = int.MaxValue;
        game.Bank.银行安保人员 = int.MaxValue;
        // The fund covers either price, so the refusal can only come from the full head count.
        game.Bank.银行维护金 = 1000;

        game.Scene.Press(button);
        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal((int.MaxValue, int.MaxValue, 1000L), (game.Bank.银行工作人员.Value, game.Bank.银行安保人员.Value, game.Bank.银行维护金.Value));
        Assert.Equal([notice], game.Notices());
    }

    /// <summary>
    /// Fund and head counts are all 0, so each of these requests would fail at OK. Opening the
    /// prompt tests none of that and leaves no notice.
    /// </summary>
    [Theory]
    // button, prompt
    [InlineData(ButtonNames.银行管理界面_雇佣员工, "雇佣一名员工需消耗银行维护金150元，此后每天从银行维护金支出150元作为其工作薪资。")]
    [InlineData(ButtonNames.银行管理界面_雇佣安保, "雇佣一名保安需消耗银行维护金100元，此后每天从银行维护金支出100元作为其工作薪资。")]
    [InlineData(ButtonNames.银行管理界面_解雇员工, "解雇一名员工需消耗银行维护金150元")]
    [InlineData(ButtonNames.银行管理界面_解雇安保, "解雇一名保安需消耗银行维护金100元")]
    public void Each_ask_opens_its_prompt_even_when_the_apply_will_refuse(string button, string prompt)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行维护金 = 0;
        game.Bank.银行工作人员 = 0;
        game.Bank.银行安保人员 = 0;

        game.Scene.Press(button);

        Assert.Equal(prompt, game.Scene.Gm.提示内容.Text);
        Assert.Empty(game.Notices());
    }

    /// <summary>
    /// Both conditions fail here, and just one notice appears. If the fund were tested first, it
    /// would name the missing money instead.
    /// </summary>
    [Theory]
    // dismissal, notice: the head count is tested before the fund
    [InlineData(ButtonNames.银行管理界面_解雇员工, "解雇失败，员工人数不足！")]
    [InlineData(ButtonNames.银行管理界面_解雇安保, "解雇失败，保安人数不足！")]
    public void Dismissing_with_no_one_left_names_the_head_count_even_when_the_fund_is_short(string button, string notice)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行工作人员 = 0;
        game.Bank.银行安保人员 = 0;
        game.Bank.银行维护金 = 0;

        game.Scene.Press(button);
        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal([notice], game.Notices());
        Assert.Equal((0, 0, 0L), (game.Bank.银行工作人员.Value, game.Bank.银行安保人员.Value, game.Bank.银行维护金.Value));
    }

    /// <summary>
    /// The running state plays no part in hiring: the count goes from 1 to 2 and the fund from
    /// 20000 to 19850.
    /// </summary>
    [Fact]
    public void A_stopped_bank_hires_as_usual()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行运营状态 = false;

        game.Scene.Press(ButtonNames.银行管理界面_雇佣员工);
        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal(2, game.Bank.银行工作人员.Value);
        Assert.Equal(20000 - 150, game.Bank.银行维护金.Value);
    }
}
