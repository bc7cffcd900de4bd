/*
 * Checks the player's record in a running game: starting values, the daily routine, the limits
 * applied each frame, the currency helpers and the character screen. Each test starts a new game,
 * sets fields directly, then calls one routine or runs a frame and reads the result. Labels are
 * written by the frame, so a changed field shows up in its label after a frame and not at once.
 */
namespace BankLife.Game.Tests.Player;

public class PlayerRecordTests
{
    [Theory]
    [InlineData(0, 10000, 0, 0)]
    [InlineData(1, 0, 2000, 0)]
    [InlineData(2, 0, 0, 100000)]
    public void A_new_game_starts_with_full_health_and_the_countrys_money(int country, long c, long u, long e)
    {
        using var game = new TestScene().StartNewGame(country, "司马", "光");
        var p = game.Player;

        Assert.Equal("司马光", p.姓名);
        // The three countries differ in which currency they start with; health 100, fatigue 0 and
        // mood 100 are the same for each.
        Assert.Equal((100, 0, 100), (p.健康值.Value, p.疲劳值.Value, p.心情值.Value));
        Assert.Equal((c, u, e, 0L), (p.C币.Value, p.U币.Value, p.E币.Value, p.金条.Value));
        Assert.Equal((0, 0), (p.天.Value, p.时.Value));
    }

    [Theory]
    // health, fatigue, mood → health after the day
    [InlineData(50, 95, 10, 46)]
    [InlineData(50, 90, 20, 46)]
    [InlineData(50, 89, 21, 48)]
    [InlineData(50, 90, 21, 47)]
    [InlineData(1, 0, 100, -1)]
    public void The_daily_routine_takes_2_health_and_1_more_each_for_fatigue_and_low_mood(int health, int fatigue, int mood, int expected)
    {
        using var game = new TestScene().StartNewGame();
        game.Player.健康值 = health;
        game.Player.疲劳值 = fatigue;
        game.Player.心情值 = mood;

        // Fatigue counts from 90 up and mood from 20 down. With 50, 90 and 21 the day takes 2 and
        // fatigue 1 more, which leaves 47. Starting from 1 gives -1, so the routine itself sets no
        // lower limit; that is left to the frame.
        game.Player.每天执行逻辑();

        Assert.Equal(expected, game.Player.健康值.Value);
    }

    [Fact]
    public void The_daily_routine_counts_days_in_operation_only_while_the_bank_runs()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.每天执行逻辑();
        Assert.Equal(1, game.Bank.银行运营天数.Value);

        game.Bank.银行运营状态 = false;
        // With the bank stopped the day is not counted and a notice is given instead.
        game.Player.每天执行逻辑();
        Assert.Equal(1, game.Bank.银行运营天数.Value);
        Assert.Equal(["银行现处于停运状态！"], game.Notices());
    }

    [Fact]
    public void The_frame_clamps_health_mood_and_fatigue_to_0_to_100_and_leaves_balances_alone()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.健康值 = 130;
        game.Player.心情值 = -7;
        game.Player.疲劳值 = 101;
        game.Player.C币 = -5;

        // The frame runs at the current time, so no game time passes and the changes come from the
        // frame's own work.
        game.Scene.Frame(game.Scene.Scheduler.Now);

        Assert.Equal((100, 0, 100), (game.Player.健康值.Value, game.Player.心情值.Value, game.Player.疲劳值.Value));
        Assert.Equal(-5, game.Player.C币.Value);
        Assert.Equal("我的C币:-5", game.Player.角色界面_C币.Text);
    }

    [Theory]
    [InlineData(0, 500, 500, true)]
    [InlineData(0, 501, 500, false)]
    [InlineData(3, 2, 2, true)]
    [InlineData(7, 0, 100, false)]
    [InlineData(-1, 0, 100, false)]
    [InlineData(1, 0, -1, false)]
    public void Has_enough_currency_compares_the_balance_with_the_amount(int type, long amount, long balance, bool expected)
    {
        using var game = new TestScene().StartNewGame();
        // The balances reached by codes 0, 1 and 3 get the same number, so a row needs just one.
        // Codes 7 and -1 name no balance and give false even for an amount of 0, and a balance of
        // -1 is not enough for 0 either.
        game.Player.C币 = balance;
        game.Player.U币 = balance;
        game.Player.金条 = balance;

        Assert.Equal(expected, game.Player.判断货币(type, amount));
    }

    [Fact]
    public void Deduct_takes_from_the_named_balance_only_and_ignores_unknown_codes()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.金条 = 5;

        game.Player.扣除货币(3, 2);
        // Code 9 matches no balance, so the 100 is taken from nowhere and the C-coins keep their
        // starting 10000.
        game.Player.扣除货币(9, 100);

        Assert.Equal(3, game.Player.金条.Value);
        Assert.Equal(10000, game.Player.C币.Value);
    }

    [Fact]
    public void The_character_screen_shows_every_field_and_pauses_the_clock()
    {
        using var game = new TestScene().StartNewGame(1);
        game.Scene.Press(ButtonNames.游戏主界面_角色);
        // These two ticks pass while the screen is open and the label still reads hour 0. After
        // the return button a single tick gives hour 1, which shows that the earlier ones were not
        // saved up.
        game.Ticks(2);
        var p = game.Player;

        Assert.Equal(["王小明", "国家：U国", "健康值:100", "疲劳值:0", "心情值:100", "我的金条:0", "我的C币:0", "我的U币:2000", "我的E币:0", "游戏时间\r\n0天0时"],
            new[] { p.角色界面_姓名, p.角色界面_国家, p.角色界面_健康值, p.角色界面_疲劳值, p.角色界面_心情值, p.角色界面_金条, p.角色界面_C币, p.角色界面_U币, p.角色界面_E币, p.角色界面_游戏时间 }.Select(l => l.Text));
        Assert.Equal("U币:2000", game.UI.游戏主界面_U币.Text);
        Assert.Equal("名称:王小明", game.UI.游戏主界面_名称.Text);

        game.Scene.Press(ButtonNames.角色界面_返回);
        game.Ticks(1);
        Assert.Equal(1, p.时.Value);
    }

    [Fact]
    public void A_country_outside_0_to_2_keeps_the_previous_country_label()
    {
        using var game = new TestScene().StartNewGame(2);
        // This frame writes the label for country 2 first, so there is an earlier text for the
        // unknown country to keep.
        game.Scene.Frame(game.Scene.Scheduler.Now);
        game.Player.国家 = 5;

        game.Scene.Frame(game.Scene.Scheduler.Now);

        Assert.Equal("国家：E国", game.Player.角色界面_国家.Text);
    }

    /// <summary>
    /// The player's two warnings the status bars show are the game's own: too little health is what the clock warns
    /// of at 02:00, too much fatigue is what the park turns the player away for.
    /// </summary>
    [Theory]
    [InlineData(20, 80, true, true)]
    [InlineData(21, 79, false, false)]
    [InlineData(0, 100, true, true)]
    public void Low_health_and_too_much_fatigue_are_what_the_game_acts_on(int health, int fatigue, bool low, bool tired)
    {
        using var game = new TestScene().StartNewGame();
        var player = game.Player;
        (player.健康值, player.疲劳值, player.时) = (health, fatigue, 1);
        // Both limits include their own number: health is too low at 20 and not at 21, fatigue too
        // high at 80 and not at 79.
        Assert.Equal((low, tired), (player.健康值过低, player.疲劳过度));

        // The hour was set to 1, so this step brings the clock to 2, the hour at which it warns
        // about health.
        game.UI.时间流逝();
        game.Scene.XingDong.行动界面_公园_活动(1);

        // Comparing the notices with the same flags ties the status bars to the rules: moving a
        // limit on one side alone fails here.
        Assert.Equal(low, game.Notices().Contains("您的健康值过低，请及时医疗！"));
        Assert.Equal(tired, game.Notices().Contains("您处于疲劳过度状态中！"));
    }
}
