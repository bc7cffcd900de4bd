/*
 * Checks the chain of fifteen tasks: what completes each one, what it pays and which task follows.
 * Each test starts its own new game, places the chain by writing 任务序号 (the current task) and 任务状况
 * (0 not completed, 1 completed), then works the screen by button presses. Level and gold
 * conditions are judged when the screen opens, so a test changes the bank or the gold first and
 * opens the screen afterwards, while the two bill tasks are completed by the payment itself. A
 * claim that pays moves the chain on and reopens the screen, which judges the next task at once.
 */
namespace BankLife.Game.Tests.Progress;

public class TaskChainTests
{
    /// <summary>
    /// Reads the manager from the scene on each call, so the tests keep no reference of their own
    /// across a new game or a load.
    /// </summary>
    private static RenWuManager Tasks(TestScene game) => game.Scene.RenWu;

    /// <summary>
    /// The three labels come back as one tuple, so a single comparison covers the whole screen and
    /// a failure shows all three texts.
    /// </summary>
    private static (string Text, string Reward, string State) Labels(TestScene game) =>
        (Tasks(game).任务界面_内容.Text, Tasks(game).任务界面_奖励.Text, Tasks(game).任务界面_状况.Text);

    /// <summary>
    /// Opening is the step that judges the current task's condition, so a test has to arrange the
    /// bank and the gold before calling this. The assertion stops a test early if the press did not
    /// show the screen.
    /// </summary>
    private static void OpenScreen(TestScene game)
    {
        game.Scene.Press(ButtonNames.游戏主界面_任务);
        Assert.True(Tasks(game).任务界面.ActiveSelf);
    }

    /// <summary>
    /// Presses the button instead of calling the manager, so the notices, the fades and the
    /// reopening that follow a press are part of what is tested.
    /// </summary>
    private static void Claim(TestScene game) => game.Scene.Press(ButtonNames.任务界面_领取奖励);

    [Fact]
    public void A_new_game_shows_task_1_not_completed_and_the_screen_holds_the_clock()
    {
        using var game = new TestScene().StartNewGame();

        OpenScreen(game);
        // Two ticks would bring the hour to 2 at the starting speed; it stays 0 because the open
        // task screen holds the clock.
        game.Ticks(2);

        Assert.Equal(("任务介绍：银行所有设备等级达到2级", "任务奖励：C币*3000", "任务状态：未完成"), Labels(game));
        Assert.Equal(0, game.Player.时.Value);
        Assert.True(game.Scene.Escape());
        Assert.False(Tasks(game).任务界面.ActiveSelf);
    }

    /// <summary>Each task's condition at the edge: one short is not enough, exactly the target is.</summary>
    public static TheoryData<int, Action<TestScene>, Action<TestScene>> Conditions => new()
    {
        { 1, g => (g.Bank.银行自助机等级, g.Bank.银行验钞机等级, g.Bank.银行监控等级, g.Bank.银行金库等级) = (2, 2, 2, 1),
            g => g.Bank.银行金库等级 = 2 },
        { 2, g => g.Bank.银行等级 = 1, g => g.Bank.银行等级 = 2 },
        { 5, g => g.Bank.银行等级 = 4, g => g.Bank.银行等级 = 5 },
        { 10, g => g.Bank.银行等级 = 49, g => g.Bank.银行等级 = 50 },
        { 11, g => g.Player.金条 = 99, g => g.Player.金条 = 100 },
        { 15, g => g.Player.金条 = 9999, g => g.Player.金条 = 10000 },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void Opening_the_screen_completes_the_task_whose_condition_holds(int task, Action<TestScene> shortOfIt, Action<TestScene> reachIt)
    {
        // Each row runs in one game: first one step short, then exactly at the target. Task 11,
        // for example, sees 99 gold bars and stays open, then 100 and is completed, which pins the
        // comparison as "at least" and not "more than".
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = task;
        shortOfIt(game);
        OpenScreen(game);
        Assert.Equal("任务状态：未完成", Labels(game).State);

        // The screen has to close and open again, since a condition reached while it is open is
        // not noticed.
        game.Scene.Escape();
        reachIt(game);
        OpenScreen(game);

        Assert.Equal("任务状态：已完成", Labels(game).State);
        Assert.Equal(1, Tasks(game).任务状况.Value);
    }

    /// <summary>
    /// Pays a bill of 1 at one of the two companies by filling its input box and calling the city's
    /// payment method directly, without walking through the screens. Task 3 uses the power bill as
    /// its near miss and task 4 the water bill, which proves that each task answers only to its own
    /// company.
    /// </summary>
    private static void Pay(TestScene game, bool water)
    {
        var city = game.Scene.XingDong;
        (water ? city.行动界面_供水公司界面_缴费输入框 : city.行动界面_供电公司界面_缴费输入框).Type("1");
        if (water)
        {
            city.行动界面_供水公司界面_缴费();
        }
        else
        {
            city.行动界面_供电公司界面_缴费();
        }
    }

    /// <summary>
    /// Sets all four equipment levels together, so a row can leave exactly one behind: 2, 2, 1, 2
    /// keeps task 1 open and 2, 2, 2, 2 completes it.
    /// </summary>
    private static void Levels(TestScene game, int atm, int checker, int surveillance, int vault) =>
        (game.Bank.银行自助机等级, game.Bank.银行验钞机等级, game.Bank.银行监控等级, game.Bank.银行金库等级) = (atm, checker, surveillance, vault);

    /// <summary>Every task: its text, its reward text, what falls just short of it, what completes it, and the C-coins it pays.</summary>
    public static TheoryData<int, string, string, Action<TestScene>, Action<TestScene>, long> Chain => new()
    {
        { 1, "银行所有设备等级达到2级", "C币*3000", g => Levels(g, 2, 2, 1, 2), g => Levels(g, 2, 2, 2, 2), 3000 },
        { 2, "银行等级提升至2级", "C币*3000", g => g.Bank.银行等级 = 1, g => g.Bank.银行等级 = 2, 3000 },
        { 3, "成功缴纳一次水费", "C币*3000", g => Pay(g, water: false), g => Pay(g, water: true), 3000 },
        { 4, "成功缴纳一次电费", "C币*3000", g => Pay(g, water: true), g => Pay(g, water: false), 3000 },
        { 5, "银行等级提升至5级", "C币*10000", g => g.Bank.银行等级 = 4, g => g.Bank.银行等级 = 5, 10000 },
        { 6, "银行等级提升至10级", "C币*50000", g => g.Bank.银行等级 = 9, g => g.Bank.银行等级 = 10, 50000 },
        { 7, "银行等级提升至20级", "C币*100000", g => g.Bank.银行等级 = 19, g => g.Bank.银行等级 = 20, 100000 },
        { 8, "银行等级提升至30级", "C币*200000", g => g.Bank.银行等级 = 29, g => g.Bank.银行等级 = 30, 200000 },
        { 9, "银行等级提升至40级", "C币*300000", g => g.Bank.银行等级 = 39, g => g.Bank.银行等级 = 40, 300000 },
        { 10, "银行等级提升至50级", "C币*500000", g => g.Bank.银行等级 = 49, g => g.Bank.银行等级 = 50, 500000 },
        { 11, "持有金条达到100", "C币*600000", g => g.Player.金条 = 99, g => g.Player.金条 = 100, 600000 },
        { 12, "持有金条达到500", "C币*660000", g => g.Player.金条 = 499, g => g.Player.金条 = 500, 660000 },
        { 13, "持有金条达到1000", "C币*800000", g => g.Player.金条 = 999, g => g.Player.金条 = 1000, 800000 },
        { 14, "持有金条达到5000", "C币*880000", g => g.Player.金条 = 4999, g => g.Player.金条 = 5000, 880000 },
        { 15, "持有金条达到10000", "C币*1000000", g => g.Player.金条 = 9999, g => g.Player.金条 = 10000, 1000000 },
    };

    [Theory]
    [MemberData(nameof(Chain))]
    public void Each_task_shows_its_texts_is_completed_by_its_own_condition_and_pays_its_own_reward(
        int task, string text, string reward, Action<TestScene> shortOfIt, Action<TestScene> reachIt, long coins)
    {
        // Every row plays the full cycle of one task: near miss, texts, completion, claim.
        // Starting at the row's own number keeps the rows independent, so a broken task does not
        // fail those after it.
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = task;
        shortOfIt(game);
        OpenScreen(game);
        Assert.Equal(("任务介绍：" + text, "任务奖励：" + reward, "任务状态：未完成"), Labels(game));
        Assert.True(game.Scene.Escape());

        reachIt(game);
        OpenScreen(game);
        Assert.Equal("任务状态：已完成", Labels(game).State);
        // Read after the condition was reached and right before the claim, so that whatever the
        // bill payments of tasks 3 and 4 do to the balance stays out of the difference.
        var before = game.Player.C币.Value;
        Claim(game);

        Assert.Equal(before + coins, game.Player.C币.Value);
        // The state is back at 0 because no row's target also meets the next task: level 5 is
        // short of the 10 that task 6 needs, and 50 bank levels leave the gold of task 11
        // untouched. After task 15 the number becomes 16, which has no condition.
        Assert.Equal((task + 1, 0), (Tasks(game).任务序号.Value, Tasks(game).任务状况.Value));
    }

    [Fact]
    public void A_condition_is_looked_at_when_the_screen_opens_and_not_on_the_frames_in_between()
    {
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = 2;

        // Reached and lost again between two openings, over frames: never seen.
        game.Bank.银行等级 = 2;
        // Half a second of frames gives a check that ran on every frame the chance to catch level
        // 2 before it is taken away again.
        game.Scene.Advance(TimeSpan.FromSeconds(0.5));
        game.Bank.银行等级 = 1;
        OpenScreen(game);
        Assert.Equal(0, Tasks(game).任务状况.Value);

        // Reached while the screen is open: the frames leave the state and its label alone until it opens again.
        game.Bank.银行等级 = 2;
        game.Scene.Advance(TimeSpan.FromSeconds(0.5));
        // Both the stored state and its label are compared, as either one could change without the
        // other.
        Assert.Equal((0, "任务状态：未完成"), (Tasks(game).任务状况.Value, Labels(game).State));

        game.Scene.Escape();
        OpenScreen(game);
        Assert.Equal((1, "任务状态：已完成"), (Tasks(game).任务状况.Value, Labels(game).State));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_water_and_power_tasks_are_never_completed_by_opening_the_screen(int task)
    {
        // Level 50 and 10000 gold bars meet the condition of every level task and every gold task,
        // so a completed state here would mean that tasks 3 and 4 had been judged by a condition
        // that is not theirs.
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = task;
        (game.Bank.银行等级, game.Player.金条) = (50, 10000);

        OpenScreen(game);

        Assert.Equal(0, Tasks(game).任务状况.Value);
        Assert.Equal("任务状态：未完成", Labels(game).State);
    }

    [Fact]
    public void Gold_sold_before_the_screen_opens_does_not_count_but_once_seen_the_task_stays_completed()
    {
        // Plays two orders of events on task 11. Gold gained and lost before an opening leaves no
        // trace, while gold present at an opening sets the state to 1, and that state is not taken
        // back when a later opening finds 0 bars.
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = 11;
        game.Player.金条 = 100;
        game.Player.金条 = 0;
        OpenScreen(game);
        Assert.Equal("任务状态：未完成", Labels(game).State);
        game.Scene.Escape();

        game.Player.金条 = 100;
        OpenScreen(game);
        game.Scene.Escape();
        game.Player.金条 = 0;
        OpenScreen(game);

        Assert.Equal("任务状态：已完成", Labels(game).State);
    }

    [Fact]
    public void Claiming_task_4_with_the_bank_already_at_level_5_opens_task_5_completed()
    {
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = 4;
        Tasks(game).任务状况 = 1; // the power bill was paid
        // Set before the claim, so that the reopening after it finds task 5 already met.
        game.Bank.银行等级 = 5;
        OpenScreen(game);
        // Counted after the first opening, whose own fade is still on the canvas; the comparison
        // below then sees only what the claim adds.
        var fades = FadeCount(game);

        Claim(game);

        // The 10000 C-coins of a new game plus 3000 for task 4. The 10000 of task 5 is not
        // included: it is completed but needs a claim of its own.
        Assert.Equal(13000, game.Player.C币.Value);
        Assert.Equal((5, 1), (Tasks(game).任务序号.Value, Tasks(game).任务状况.Value));
        Assert.Equal(("任务介绍：银行等级提升至5级", "任务奖励：C币*10000", "任务状态：已完成"), Labels(game));
        Assert.Equal(["成功领取任务奖励！"], game.Notices());
        // Closed and opened again: two fades, and the screen is still shown.
        Assert.Equal(fades + 2, FadeCount(game));
        Assert.True(Tasks(game).任务界面.ActiveSelf);
    }

    [Fact]
    public void A_claim_before_completion_pays_nothing()
    {
        // Task 1 is open in a new game because the equipment is still below level 2, so the claim
        // must leave the balance, the task number and the state as they were.
        using var game = new TestScene().StartNewGame();
        OpenScreen(game);

        Claim(game);

        Assert.Equal(10000, game.Player.C币.Value);
        Assert.Equal((1, 0), (Tasks(game).任务序号.Value, Tasks(game).任务状况.Value));
        Assert.Equal(["任务未完成，无法领取奖励！"], game.Notices());
    }

    [Theory]
    // task, C-coins granted
    [InlineData(1, 3000)]
    [InlineData(6, 50000)]
    [InlineData(10, 500000)]
    [InlineData(12, 660000)]
    [InlineData(15, 1000000)]
    public void A_completed_task_pays_its_reward_and_the_next_becomes_current(int task, long reward)
    {
        // Completion is written straight into the state, so these rows test the payout without the
        // condition: the state alone decides, even where the bank level or the gold is far below
        // the target.
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = task;
        Tasks(game).任务状况 = 1;
        OpenScreen(game);

        Claim(game);

        Assert.Equal(10000 + reward, game.Player.C币.Value);
        Assert.Equal(task + 1, Tasks(game).任务序号.Value);
    }

    [Fact]
    public void After_task_15_the_screen_says_all_is_done_and_a_claim_only_repeats_it()
    {
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = 15;
        Tasks(game).任务状况 = 1;
        OpenScreen(game);
        // This claim pays the 1000000 and moves the number to 16, past the last task, where the
        // screen shows one sentence and two empty labels.
        Claim(game);
        Assert.Equal(("您已经完成了全部任务！", "", ""), Labels(game));

        Claim(game);

        // 10000 at the start plus 1000000 from the first claim; the second adds nothing and leaves
        // the number at 16 instead of counting on to 17.
        Assert.Equal(1010000, game.Player.C币.Value);
        Assert.Equal(16, Tasks(game).任务序号.Value);
        Assert.Equal(["成功领取任务奖励！", "您已经完成了全部任务！"], game.Notices());
        Assert.Equal(("您已经完成了全部任务！", "", ""), Labels(game));
    }

    [Fact]
    public void A_reward_the_balance_cannot_hold_stays_to_be_claimed()
    {
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务状况 = 1;
        // The largest long is 2999 above this balance, so the reward of 3000 misses by one coin.
        // The claim must neither wrap round nor pay a part, and task 1 stays completed so that it
        // can be claimed later.
        game.Player.C币 = long.MaxValue - 2999;
        OpenScreen(game);

        Claim(game);

        Assert.Equal(long.MaxValue - 2999, game.Player.C币.Value);
        Assert.Equal((1, 1), (Tasks(game).任务序号.Value, Tasks(game).任务状况.Value));
        Assert.Equal([RenWuManager.奖励无法入账], game.Notices());
    }

    /// <summary>The claim as the screen shows it: available exactly when a press pays, in every way a claim is refused.</summary>
    public static TheoryData<string, Action<TestScene>, bool> ClaimStates => new()
    {
        { "not completed", _ => { }, false },
        { "completed", g => Tasks(g).任务状况 = 1, true },
        { "completed, the balance full", g => (Tasks(g).任务状况, g.Player.C币) = (1, long.MaxValue - 2999), false },
        { "completed, the balance just holding it", g => (Tasks(g).任务状况, g.Player.C币) = (1, long.MaxValue - 3000), true },
        { "all done", g => Tasks(g).任务序号 = 16, false },
    };

    [Theory]
    [MemberData(nameof(ClaimStates))]
    public void The_claim_is_available_exactly_when_a_press_would_pay(string state, Action<TestScene> arrange, bool pays)
    {
        // Compares 可以领取奖励 with what a real press does. The rows sit on both sides of the balance
        // limit: with 2999 coins of room the 3000 do not fit, with 3000 they fit exactly.
        using var game = new TestScene().StartNewGame();
        arrange(game);
        OpenScreen(game);
        // Taken before the press, because a paid claim raises the number by one, and that rise is
        // how the test recognises payment.
        var task = Tasks(game).任务序号.Value;

        Assert.True(Tasks(game).可以领取奖励 == pays, state);
        Claim(game);

        Assert.True(pays == (Tasks(game).任务序号.Value == task + 1), state);
        Assert.True(pays == game.Notices().Contains("成功领取任务奖励！"), state);
    }

    [Fact]
    public void The_task_and_its_state_come_back_from_the_save()
    {
        using var game = new TestScene().StartNewGame();
        Tasks(game).任务序号 = 7;
        Tasks(game).任务状况 = 1;
        game.Scene.CunDang.手动存档();
        // Starting over resets the chain to task 1, not completed, so the values seen after
        // loading can only come from the save.
        game.StartNewGame();
        Assert.Equal((1, 0), (Tasks(game).任务序号.Value, Tasks(game).任务状况.Value));

        game.Scene.CunDang.读取存档();
        OpenScreen(game);

        // The bank never reaches level 20 in this test, so the completed label proves that the
        // state itself was saved and not worked out again at the opening.
        Assert.Equal(("任务介绍：银行等级提升至20级", "任务奖励：C币*100000", "任务状态：已完成"), Labels(game));
    }

    /// <summary>
    /// Counts the fades now on the upper canvas by the name they share with 黑色转场. Finished fades
    /// drop out, so compare counts only within a short stretch of game time.
    /// </summary>
    private static int FadeCount(TestScene game) =>
        game.Scene.UI.高级画布.Children.Count(child => child.Name == game.Scene.UI.黑色转场.Name);
}
