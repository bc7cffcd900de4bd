/*
 * Plays the bank game's seven random events through their dialog and checks what the choices cost,
 * pay and say. Game builds a scene whose random source answers from a script, in the order the
 * draws are asked for. Open then calls an event's set-up directly, while the tests of the roll go
 * through 随机触发事件 or the clock. A choice is a press of Choice1 or Choice2, after which the tests
 * read the notices, the recorded draws, the balances and whether the dialog is still open.
 * Snapshot, taken once the event is open, is the baseline that shows nothing moved.
 */
namespace BankLife.Game.Tests.Progress;

public class RandomEventTests
{
    private const string Choice1 = ButtonNames.随机事件界面_选项1;
    private const string Choice2 = ButtonNames.随机事件界面_选项2;

    /// <summary>
    /// In event order, so the draw n that opens event n finds its text at index n − 1: draw 7 reads
    /// Stories[6].
    /// </summary>
    private static readonly string[] Stories =
    [
        "一伙人冲进银行试图抢劫...",
        "听闻某商铺老板欲存C币2万元，正在挑选一家合适的银行……...",
        "听闻某小型企业老板欲存C币5万元，正在挑选一家合适的银行存入……",
        "有一个初创公司经费不足，没有任何抵押却想向你的银行无息借款20万，约定项目成功后还你50万C币……",
        "你在路边遇到一个乞讨的老人……",
        "你见到路边有人打架，你决定……",
        "你在路上行走时捡到了5元C币...",
    ];

    /// <summary>A game on the main screen at 08:00, the clock not yet ticked; the script answers the event's draws.</summary>
    private static TestScene Game(params int[] draws)
    {
        var game = new TestScene(new ScriptedRandom().Then(draws)).StartNewGame();
        // The hour is set without a tick, so the clock's own roll at 8 does not run and the first
        // scripted draw is left for the test. Assertions on the whole of Random.Calls depend on
        // this.
        game.Player.时 = 8;
        return game;
    }

    private static SuiJiShiJianManager Events(TestScene game) => game.Scene.SuiJiShiJian;

    /// <summary>
    /// Skips the roll, so Random.Calls afterwards holds the draws of the choice alone. Numbers
    /// other than 1 to 6 open event 7.
    /// </summary>
    private static void Open(TestScene game, int number)
    {
        var events = Events(game);
        Action open = number switch
        {
            1 => events.触发随机事件1,
            2 => events.触发随机事件2,
            3 => events.触发随机事件3,
            4 => events.触发随机事件4,
            5 => events.触发随机事件5,
            6 => events.触发随机事件6,
            _ => events.触发随机事件7,
        };
        open();
    }

    /// <summary>
    /// No draw is scripted: a roll at a wrong hour would show up as an entry (1, 36) in the
    /// recorded calls.
    /// </summary>
    [Fact]
    public void The_roll_draws_nothing_at_any_hour_but_8()
    {
        using var game = Game();
        for (var hour = 0; hour < 24; hour++)
        {
            if (hour == 8)
            {
                continue;
            }

            game.Player.时 = hour;
            Events(game).随机触发事件();
        }

        Assert.Empty(game.Random.Calls);
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// The upper bound of a draw is exclusive, so (1, 36) means 1 to 35. Range(8, 28) covers 8 to 8
    /// + 28 − 1 = 35, which leaves 7 draws in 35 that open an event. The hour stays at 8 because
    /// nothing ticks, so the roll can be repeated 28 times in one game.
    /// </summary>
    [Fact]
    public void At_8_one_draw_of_1_to_35_and_draws_8_to_35_open_nothing()
    {
        var draws = Enumerable.Range(8, 28).ToArray();
        using var game = Game(draws);
        foreach (var _ in draws)
        {
            Events(game).随机触发事件();
        }

        Assert.Equal(Enumerable.Repeat((1, 36), 28), game.Random.Calls);
        Assert.False(Events(game).随机事件界面.ActiveSelf);
        Assert.Empty(game.Notices());
    }

    [Theory]
    [InlineData(1, "保安反击", "保安撤退")]
    [InlineData(2, "买些礼物", "无动于衷")]
    [InlineData(3, "买些礼物", "无动于衷")]
    [InlineData(4, "借出钱财", "果断拒绝")]
    [InlineData(5, "伸出援手", "直接走过")]
    [InlineData(6, "上前拉架", "不关我事")]
    public void Draws_1_to_6_open_their_event_with_two_choices(int draw, string caption1, string caption2)
    {
        using var game = Game(draw);
        var events = Events(game);

        events.随机触发事件();

        Assert.True(events.随机事件界面.ActiveSelf);
        Assert.Equal(Stories[draw - 1], events.事件介绍.Text);
        Assert.Equal((true, caption1, true, caption2), (events.选项1.ActiveSelf, events.事件选项1文本.Text, events.选项2.ActiveSelf, events.事件选项2文本.Text));
        // One listener a button means that a press runs one action; a set-up that added to the
        // previous actions instead of replacing them would raise the count.
        Assert.Equal((1, 1), (events.按钮1.RuntimeListenerCount, events.按钮2.RuntimeListenerCount));
    }

    /// <summary>
    /// Event 6 goes first because it gives button 2 an action that event 7, with its single choice,
    /// must not inherit. A leftover action would close the dialog or add a second refusal notice
    /// when the hidden button is pressed.
    /// </summary>
    [Fact]
    public void Event_7_shows_one_choice_and_after_another_event_its_button_2_does_nothing()
    {
        using var game = Game(6, 7);
        var events = Events(game);
        events.随机触发事件();
        game.Scene.Press(Choice2); // 不关我事
        events.随机触发事件();

        Assert.Equal(Stories[6], events.事件介绍.Text);
        Assert.Equal((true, "运气不错", false), (events.选项1.ActiveSelf, events.事件选项1文本.Text, events.选项2.ActiveSelf));
        // Event 6's actions went with its set-up: the hidden second button has none left.
        Assert.Equal(0, events.按钮2.RuntimeListenerCount);
        game.Scene.Press(Choice2);
        Assert.True(events.随机事件界面.ActiveSelf);

        game.Scene.Press(Choice1);
        // A new game starts with 10000 C-coins, and the find adds 5.
        Assert.Equal(10005, game.Player.C币.Value);
        Assert.Equal(["你直接走了过去！", "您获得了C币*5！..."], game.Notices());
        Assert.False(events.随机事件界面.ActiveSelf);
    }

    [Fact]
    public void The_clock_rolls_on_reaching_8_and_the_open_event_holds_the_clock()
    {
        // The unscripted roll answers 1: the robbery.
        using var game = new TestScene().StartNewGame();
        // Two ticks lead from 6 through 7 to 8, so the single (1, 36) among the calls also shows
        // that 7 o'clock did not roll.
        game.Player.时 = 6;
        game.Ticks(2);

        Assert.Equal(8, game.Player.时.Value);
        Assert.Single(game.Random.Calls, call => call == (1, 36));
        // After the bank's output and the market's step of 08:00: the roll is the hour's last draw.
        Assert.Equal((1, 36), game.Random.Calls[^1]);
        Assert.True(Events(game).随机事件界面.ActiveSelf);
        Assert.Same(Events(game).随机事件界面, game.Scene.Screens.Front!.Panel);
        // Escape does not dismiss an event: it has to be answered, and until then the ticks below
        // leave the hour at 8.
        Assert.False(game.Scene.Escape());

        game.Ticks(3);
        Assert.Equal(8, game.Player.时.Value);
        game.Scene.Press(Choice2);
        game.Ticks(1);
        Assert.Equal(9, game.Player.时.Value);
    }

    /// <summary>Every refusal: the notice, nothing changed, the dialog still open; then choice 2 closes it.</summary>
    public static TheoryData<int, Action<TestScene>, string> Refusals => new()
    {
        { 1, g => g.Bank.银行安保人员 = 0, "银行没有雇佣保安！" },
        { 2, g => g.Player.C币 = 1999, "您的C币不足2000元！" },
        { 3, g => g.Player.C币 = 4999, "您的C币不足5000元！" },
        { 4, g => g.Bank.银行C币 = 199999, "银行储备C币不足20万元！" },
        { 5, g => g.Player.C币 = 4, "您的C币不足5元！" },
        { 2, g => g.Bank.银行C币 = long.MaxValue - 19999, SuiJiShiJianManager.银行C币无法容纳 },
        { 3, g => g.Bank.银行C币 = long.MaxValue - 49999, SuiJiShiJianManager.银行C币无法容纳 },
        { 4, g => g.Bank.银行C币 = long.MaxValue - 299999, SuiJiShiJianManager.银行C币无法容纳 },
        { 6, g => g.Player.C币 = long.MaxValue - 99, SuiJiShiJianManager.C币无法容纳 },
    };

    /// <summary>
    /// The cases of Refusals sit one unit past the limit. With 1999 coins the 2000 for gifts is one
    /// short; a bank at long.MaxValue − 19999 would overflow by one on a deposit of 20000. The loan
    /// gives out 200000 and may bring back 500000, a net gain of 300000, hence long.MaxValue −
    /// 299999. In the overflow cases of events 2 and 3 the player keeps the starting 10000 coins,
    /// so the price of the gifts is not what refuses.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_choice_says_why_changes_nothing_and_leaves_the_dialog_open(int number, Action<TestScene> arrange, string notice)
    {
        using var game = Game();
        arrange(game);
        Open(game, number);
        // Taken after arrange, so that the arranged amounts belong to the baseline and are not
        // counted as a change.
        var before = Snapshot(game);

        game.Scene.Press(Choice1);

        Assert.Equal([notice], game.Notices());
        Assert.Equal(before, Snapshot(game));
        // The refusal comes before the flip or the count of robbers: no random number is used up
        // by a choice that cannot be carried out.
        Assert.Empty(game.Random.Calls);
        Assert.True(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// The notices of events 5 and 6 differ in their first character, 您 against 你, so the two texts
    /// cannot be merged into one.
    /// </summary>
    [Theory]
    [InlineData(2, "您选择了无动于衷！")]
    [InlineData(3, "您选择了无动于衷！")]
    [InlineData(4, "您选择了果断拒绝！")]
    [InlineData(5, "您直接走了过去！")]
    [InlineData(6, "你直接走了过去！")]
    public void Choice_2_of_events_2_to_6_only_says_so_and_closes(int number, string notice)
    {
        using var game = Game();
        Open(game, number);
        var before = Snapshot(game);

        game.Scene.Press(Choice2);

        Assert.Equal([notice], game.Notices());
        Assert.Equal(before, Snapshot(game));
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// The refused defence leaves the dialog open, which lets the second press answer the same
    /// robbery. Reliability goes from the starting 80 to 60. Of 1000 U-coins 800 are lost; 80
    /// percent of a single coin is 0.8, truncated to 0, so the one C-coin stays.
    /// </summary>
    [Fact]
    public void Without_guards_the_defence_only_refuses_and_the_retreat_then_takes_80_percent()
    {
        using var game = Game();
        var bank = game.Bank;
        bank.银行安保人员 = 0;
        (bank.银行U币, bank.银行C币, bank.银行E币) = (1000, 1, 0);
        Open(game, 1);

        game.Scene.Press(Choice1);
        game.Scene.Press(Choice2);

        Assert.Equal(["银行没有雇佣保安！", "银行可靠度-20 银行损失大部分资金！...."], game.Notices());
        Assert.Equal((60, 200L, 1L, 0L), (bank.银行可靠度.Value, bank.银行U币.Value, bank.银行C币.Value, bank.银行E币.Value));
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// A tie goes to the guards: 3 against 3 is still a defence. The draw (1, 11) gives 1 to 10
    /// robbers, and the notice names their number, not that of the guards.
    /// </summary>
    [Theory]
    // guards, robbers drawn (1…10), notice
    [InlineData(3, 1, "保安击退了1名抢劫者！....")]
    [InlineData(3, 3, "保安击退了3名抢劫者！....")]
    [InlineData(10, 10, "保安击退了10名抢劫者！....")]
    public void Guards_at_least_as_many_as_the_robbers_drive_them_off_and_nothing_changes(int guards, int robbers, string notice)
    {
        using var game = Game(robbers);
        game.Bank.银行安保人员 = guards;
        Open(game, 1);
        var before = Snapshot(game);

        game.Scene.Press(Choice1);

        Assert.Equal([(1, 11)], game.Random.Calls);
        Assert.Equal([notice], game.Notices());
        Assert.Equal(before, Snapshot(game));
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// Four robbers against three guards is the narrowest defeat. 1000 loses 600 and keeps 400, the
    /// debt of −50 is left as it is, and 0.6 of one coin truncates to no loss. Reliability falls
    /// from 80 to 70.
    /// </summary>
    [Fact]
    public void More_robbers_than_guards_cost_10_reliability_and_60_percent_of_each_positive_holding()
    {
        using var game = Game(4);
        var bank = game.Bank;
        bank.银行安保人员 = 3;
        (bank.银行U币, bank.银行C币, bank.银行E币) = (1000, -50, 1);
        Open(game, 1);

        game.Scene.Press(Choice1);

        Assert.Equal(["银行可靠度-10 银行损失一半多的资金！...."], game.Notices());
        Assert.Equal((70, 400L, -50L, 1L), (bank.银行可靠度.Value, bank.银行U币.Value, bank.银行C币.Value, bank.银行E币.Value));
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// The results depend on float arithmetic, so doing the sum in double or decimal would change
    /// the large ones. long.MaxValue becomes 2^63 as a float, and 0.8f is 13421773 / 2^24, which
    /// makes the loss 13421773 × 2^39 = 7378697739434983424. A negative balance loses 0, so a
    /// robbery does not shrink a debt.
    /// </summary>
    [Theory]
    // balance, share, loss: single precision, truncated toward zero
    [InlineData(1000, 0.8f, 800)]
    [InlineData(1, 0.8f, 0)]
    [InlineData(1000, 0.6f, 600)]
    [InlineData(0, 0.8f, 0)]
    [InlineData(-1000, 0.8f, 0)]
    // 16777217 is no float: it becomes 16777216, and 16777216 × 0.8 rounds to 13421773 in single precision.
    [InlineData(16777217, 0.8f, 13421773)]
    [InlineData(long.MaxValue, 0.8f, 7378697739434983424)]
    public void The_robbers_loss_is_worked_out_in_single_precision(long balance, float share, long loss)
    {
        Assert.Equal(loss, SuiJiShiJianManager.单精度损失(balance, share));
    }

    /// <summary>
    /// Reliability has no floor at zero: 5 − 20 = −15. The largest possible balance is included to
    /// show that the subtraction stays within a long.
    /// </summary>
    [Fact]
    public void The_retreat_lowers_reliability_below_0_and_leaves_empty_holdings_alone()
    {
        using var game = Game();
        var bank = game.Bank;
        bank.银行可靠度 = 5;
        (bank.银行U币, bank.银行C币, bank.银行E币) = (0, -3, long.MaxValue);
        Open(game, 1);

        game.Scene.Press(Choice2);

        Assert.Equal((-15, 0L, -3L, long.MaxValue - 7378697739434983424), (bank.银行可靠度.Value, bank.银行U币.Value, bank.银行C币.Value, bank.银行E币.Value));
    }

    [Theory]
    // choice (1: the guards lose with 3 against 4 robbers, −10; 2: the retreat, −20): near the bottom of the
    // 32-bit range reliability stops there instead of wrapping round to a reliable bank
    [InlineData(1)]
    [InlineData(2)]
    public void Reliability_lowered_past_the_bottom_of_the_32_bit_range_stays_there(int choice)
    {
        using var game = Game(4);
        game.Bank.银行安保人员 = 3;
        // Five above the minimum, so both −10 and −20 pass it. Plain wrapping would turn
        // int.MinValue + 5 − 10 into int.MaxValue − 4.
        game.Bank.银行可靠度 = int.MinValue + 5;
        Open(game, 1);

        game.Scene.Press(choice == 1 ? Choice1 : Choice2);

        Assert.Equal(int.MinValue, game.Bank.银行可靠度.Value);
    }

    /// <summary>
    /// A flip of 0 wins the deposit and 1 loses it, and the gifts are paid for in both cases.
    /// Exactly 2000 or 5000 coins are enough and leave 0.
    /// </summary>
    [Theory]
    // event, coins the player has, flip, player's coins after, bank's C-coins gained, notice
    [InlineData(2, 2000, 0, 0, 20000, "您花费了C币*2000元，成功说服对方将2万C币存入你的银行！")]
    [InlineData(2, 2000, 1, 0, 0, "您花费了C币*2000元但是仍未说服对方！")]
    [InlineData(3, 5000, 0, 0, 50000, "您花费了C币*5000元，成功说服对方将5万C币存入你的银行！")]
    [InlineData(3, 9000, 1, 4000, 0, "您花费了C币*5000元但是仍未说服对方！")]
    public void Gifts_are_paid_whatever_the_flip_and_heads_brings_the_deposit(int number, long coins, int flip, long after, long deposit, string notice)
    {
        using var game = Game(flip);
        game.Player.C币 = coins;
        // The bank's opening C-coins are not set here, so the deposit is measured as a difference.
        var bankBefore = game.Bank.银行C币.Value;
        Open(game, number);

        game.Scene.Press(Choice1);

        Assert.Equal([(0, 2)], game.Random.Calls);
        Assert.Equal((after, deposit), (game.Player.C币.Value, game.Bank.银行C币.Value - bankBefore));
        Assert.Equal([notice], game.Notices());
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// The 200000 is the smallest reserve that may lend: 200000 − 200000 + 500000 = 500000 when the
    /// flip is 0, and 0 when it is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 500000, "该公司项目最终成功，你的银行获得了50万C币！")]
    [InlineData(1, 0, "该公司最终破产...你的银行搭进去了20万C币！")]
    public void The_loan_of_exactly_200000_comes_back_as_500000_or_not_at_all(int flip, long after, string notice)
    {
        using var game = Game(flip);
        game.Bank.银行C币 = 200000;
        Open(game, 4);

        game.Scene.Press(Choice1);

        Assert.Equal(after, game.Bank.银行C币.Value);
        Assert.Equal([notice], game.Notices());
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// Mood is capped at 100, and the notice mentions 心情+1 only when the mood really rises, as from
    /// 99. The player's 5 coins are exactly the price, so 0 remain.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "您帮助了老人C币5元...")]
    [InlineData(99, 100, "您帮助了老人C币5元...心情+1")]
    public void Helping_the_old_man_costs_5_and_cheers_up_a_player_below_100(int mood, int after, string notice)
    {
        using var game = Game();
        game.Player.C币 = 5;
        game.Player.心情值 = mood;
        Open(game, 5);

        game.Scene.Press(Choice1);

        Assert.Equal((0L, after), (game.Player.C币.Value, game.Player.心情值.Value));
        Assert.Equal([notice], game.Notices());
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// The flip reads the other way round from events 2 to 4: here 1 is the success and 0 the
    /// failure.
    /// </summary>
    [Theory]
    [InlineData(1, 10100, 100, "你上前拉架成功，得到了C币100元！")]
    [InlineData(0, 10000, 90, "你上前拉架反被打，健康值-10...")]
    public void Breaking_up_the_fight_pays_100_or_costs_10_health(int flip, long coins, int health, string notice)
    {
        using var game = Game(flip);
        Open(game, 6);

        game.Scene.Press(Choice1);

        Assert.Equal((coins, health), (game.Player.C币.Value, game.Player.健康值.Value));
        Assert.Equal([notice], game.Notices());
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// Health 10 − 10 = 0. The choice closes the dialog first, which matters because an open event
    /// would hold the tick that brings up the death screen.
    /// </summary>
    [Fact]
    public void A_beating_at_health_10_ends_the_game_at_the_next_tick()
    {
        using var game = Game(0);
        game.Player.健康值 = 10;
        Open(game, 6);
        game.Scene.Press(Choice1);

        game.Ticks(1);

        Assert.True(game.UI.死亡界面.ActiveSelf);
    }

    /// <summary>
    /// One coin too many: long.MaxValue − 4 + 5. Other refusals keep the dialog open for choice 2,
    /// but event 7 has no second choice, so staying open would hold the clock for good.
    /// </summary>
    [Fact]
    public void The_found_coins_that_no_balance_can_hold_still_close_the_only_choice()
    {
        using var game = Game();
        game.Player.C币 = long.MaxValue - 4;
        Open(game, 7);

        game.Scene.Press(Choice1);

        Assert.Equal(long.MaxValue - 4, game.Player.C币.Value);
        Assert.Equal([SuiJiShiJianManager.C币无法容纳], game.Notices());
        Assert.False(Events(game).随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// A tuple compares by value, so one Assert.Equal covers all eight amounts. An event that comes
    /// to change another amount needs that amount added here, or the tests for "nothing changed"
    /// will not notice it.
    /// </summary>
    private static (long, long, long, long, long, int, int, int) Snapshot(TestScene game) =>
        (game.Player.C币, game.Bank.银行U币, game.Bank.银行C币, game.Bank.银行E币, game.Bank.银行维护金,
            game.Bank.银行可靠度, game.Player.健康值, game.Player.心情值);
}
