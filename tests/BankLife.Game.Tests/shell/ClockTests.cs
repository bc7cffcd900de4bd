/*
 * Checks the game clock: how far a tick moves the hour and the day, what a new day sets off, which
 * screens hold the clock, and when low health is warned about or ends the game. Tests either let
 * scheduled ticks run with Ticks or Advance, or call 时间流逝 for exactly one tick with no frame
 * around it. The list of pausing panels serves two tests, one that shows each panel and one that
 * compares the list with what the screens declare, so the two must stay in step.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Shell;

public class ClockTests
{
    [Theory]
    // speed, start hour, hour after one tick, days gained
    [InlineData(1, 22, 23, 0)]
    [InlineData(1, 23, 0, 1)]
    [InlineData(2, 21, 23, 0)]
    [InlineData(2, 22, 0, 1)]
    [InlineData(2, 23, 1, 1)]
    public void One_tick_advances_one_hour_at_speed_1_and_two_at_speed_2(int speed, int startHour, int endHour, int days)
    {
        // The hour wraps at 24 and carries into the day: at speed 2, hour 23 becomes 25, which is
        // hour 1 of the next day. A new day costs 2 health, so 98 shows that the routine ran once
        // and 100 that it did not run.
        using var game = new TestScene().StartNewGame();
        game.UI.时间速度 = speed;
        game.Player.时 = startHour;
        game.Player.天 = 5;

        game.Ticks(1);

        Assert.Equal(endHour, game.Player.时.Value);
        Assert.Equal(5 + days, game.Player.天.Value);
        Assert.Equal(100 - 2 * days, game.Player.健康值.Value); // the player's daily routine ran once per new day
    }

    [Fact]
    public void A_new_day_replaces_the_log_with_the_day_header_and_runs_the_players_daily_routine()
    {
        using var game = new TestScene().StartNewGame();
        // Written before midnight, so that its absence afterwards shows the log was replaced and
        // not just added to.
        game.Scene.Gm.新增日志("昨天的事");
        game.Player.时 = 23;
        game.Player.天 = 6;

        game.Ticks(1);

        // The day header replaces yesterday's lines; the bank's daily lines follow it.
        var log = game.Scene.Gm.日志内容文本.Text;
        // The first line of the log is the header of the day just begun: 6 at hour 23 becomes 7.
        Assert.Equal("第7天", log.Split("\r\n")[0]);
        Assert.DoesNotContain("昨天的事", log);
        Assert.Equal(98, game.Player.健康值.Value);
    }

    [Fact]
    public void A_day_and_days_in_operation_at_the_32_bit_limit_hold_there_and_the_game_still_saves()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.天 = int.MaxValue;
        game.Bank.银行运营天数 = int.MaxValue;
        // One tick from midnight, so the tick has to raise both counters, which are already at the
        // largest int. Unchecked addition would turn them negative; they stay where they are
        // instead.
        game.Player.时 = 23;

        game.Ticks(1);

        Assert.Equal((int.MaxValue, int.MaxValue), (game.Player.天.Value, game.Bank.银行运营天数.Value));
        Assert.Equal("第2147483647天", game.Scene.Gm.日志内容文本.Text.Split("\r\n")[0]);
        // The autosave line comes last in the day's log, so finding it there shows that the whole
        // new-day sequence ran through and the save took the extreme values.
        Assert.EndsWith(CunDangManager.自动保存成功, game.Scene.Gm.日志内容文本.Text);
    }

    [Fact]
    public void Right_after_a_new_game_the_main_screen_shows_the_start_values_at_speed_1_day_0_hour_0()
    {
        using var game = new TestScene().StartNewGame();
        // Runs one frame at the current time, which refreshes the labels without letting the clock
        // move on.
        game.Scene.Frame(game.Scene.Scheduler.Now);
        var ui = game.UI;

        Assert.Equal(
            ["名称:王小明", "游戏时间(1.0x)\r\n0天0时", "健康值:100", "心情值:100", "疲劳值:0", "金条:0", "U币:0", "C币:10000", "E币:0"],
            new[]
            {
                ui.游戏主界面_名称, ui.游戏主界面_游戏时间, ui.游戏主界面_健康值, ui.游戏主界面_心情值, ui.游戏主界面_疲劳值,
                ui.游戏主界面_金条, ui.游戏主界面_U币, ui.游戏主界面_C币, ui.游戏主界面_E币,
            }.Select(label => label.Text));
    }

    [Fact]
    public void The_time_label_shows_the_speed_day_and_hour()
    {
        using var game = new TestScene().StartNewGame();
        // The first press goes from speed 1 to 2 and the second, further down, back to 1. The
        // label writes the speed with one decimal, as 2.0x.
        game.Scene.Press(ButtonNames.游戏主界面_时间速度);
        game.Player.天 = 3;
        game.Player.时 = 14;
        game.Scene.Frame(game.Scene.Scheduler.Now);

        Assert.Equal("游戏时间(2.0x)\r\n3天14时", game.UI.游戏主界面_游戏时间.Text);
        Assert.Contains("时间流逝速度变为2倍", game.Notices());

        game.Scene.Press(ButtonNames.游戏主界面_时间速度);
        Assert.Equal(1, game.UI.时间速度);
        Assert.Contains("时间流逝速度变为1倍", game.Notices());
    }

    [Fact]
    public void An_unknown_speed_stops_the_hour_empties_the_speed_label_and_the_speed_button_does_nothing()
    {
        using var game = new TestScene().StartNewGame();
        // Only 1 and 2 are known speeds. With 3 the tick adds no hours, the label drops its
        // bracketed speed, and the button leaves the value alone instead of going back to 1.
        game.UI.时间速度 = 3;

        game.Scene.Press(ButtonNames.游戏主界面_时间速度);
        game.Ticks(2);

        Assert.Equal(3, game.UI.时间速度);
        Assert.Equal(0, game.Player.时.Value);
        Assert.Equal("游戏时间\r\n0天0时", game.UI.游戏主界面_游戏时间.Text);
    }

    /// <summary>
    /// Panels that stop the clock while shown. A screen added to the game with Clock.Held belongs
    /// in this list as well, or the comparison with the declarations fails.
    /// </summary>
    public static TheoryData<string> PausingPanels() => new()
    {
        WidgetNames.XingDong.行动界面, WidgetNames.RenWu.任务界面, WidgetNames.Player.角色界面, WidgetNames.UI.设置界面,
        WidgetNames.ChengJiu.成就界面, WidgetNames.GuPiao.股票界面, WidgetNames.Bank.银行界面_银行管理界面,
        WidgetNames.Bank.银行界面_银行帮助界面, WidgetNames.Bank.银行界面_银行设备管理界面, WidgetNames.QianDao.签到界面,
        WidgetNames.QianDao.获取时间界面, WidgetNames.SuiJiShiJian.随机事件界面, WidgetNames.UI.死亡界面, WidgetNames.ZiChan.资产界面, WidgetNames.UI.开局提示界面,
        WidgetNames.UI.修改名称界面, WidgetNames.ZhangBen.账本界面, WidgetNames.XiaoXi.消息记录界面,
    };

    [Theory]
    [MemberData(nameof(PausingPanels))]
    public void A_pausing_panel_holds_the_whole_tick_even_the_warning_and_the_death_check(string panelName)
    {
        using var game = new TestScene().StartNewGame();
        // Hour 1 and health 0 are chosen so that an unpaused tick would do all three things at
        // once: move to hour 2, warn of low health and show the death screen.
        game.Player.时 = 1;
        game.Player.健康值 = 0;
        ((Panel)game.Scene.Widgets[panelName]).SetActive(true);

        // No frame in between: the clamp would not hide a missed death check, as health stays 0 anyway.
        game.UI.时间流逝();

        Assert.Equal(1, game.Player.时.Value);
        Assert.Empty(game.Notices());
        // The death screen may be visible only in the row that shows it itself; in the others it
        // would mean that the death check had run.
        Assert.Equal(panelName == WidgetNames.UI.死亡界面, game.UI.死亡界面.ActiveSelf);
    }

    /// <summary>
    /// Each screen declares where it is added whether it holds the clock; exactly the pausing panels above do, and
    /// the bank screen, its fund screen, the prompt and every other screen let it run.
    /// </summary>
    [Fact]
    public void The_screens_that_declare_they_hold_the_clock_are_the_pausing_panels()
    {
        using var game = new TestScene();
        // Theory rows are read as object arrays, and the panel's name is the first and only value
        // of each.
        var pausing = ((IEnumerable<object[]>)PausingPanels()).Select(row => (string)row[0]).ToHashSet();

        // Catches mistakes in both directions: a listed panel that lets the clock run, and an
        // unlisted one that holds it.
        var wrong = game.Scene.Screens.All
            .Where(screen => (screen.Clock == Clock.Held) != pausing.Contains(screen.Panel.Name))
            .Select(screen => $"{screen.Panel.Name} declares Clock.{screen.Clock}");
        Assert.Empty(wrong);
        // Catches listed names that belong to no registered screen, which the loop over the
        // screens could not notice.
        Assert.Empty(pausing.Except(game.Scene.Screens.All.Select(screen => screen.Panel.Name)));
    }

    /// <summary>The tick reads each screen's own declaration: a screen the game never had holds the clock by saying so.</summary>
    [Theory]
    [InlineData(Clock.Held, 0)]
    [InlineData(Clock.Runs, 2)]
    public void A_shown_screen_holds_the_clock_by_its_own_declaration(Clock clock, int hours)
    {
        using var game = new TestScene().StartNewGame();
        // Registers a panel under a name the game does not use, so the result can only come from
        // the clock argument and not from a list of known names.
        var screen = game.Scene.Screens.Add(new Panel("UIManager.新界面"), ScreenLayer.Dialog, clock, Leaving.Closes, escape: null);
        screen.Panel.SetActive(true);

        game.Ticks(2);

        Assert.Equal(hours, game.Player.时.Value);
        screen.Panel.SetActive(false);
        game.Ticks(1);
        // Once hidden, the screen no longer matters: the hour goes from 0 to 1 after Held and from
        // 2 to 3 after Runs.
        Assert.Equal(hours + 1, game.Player.时.Value);
    }

    [Theory]
    [InlineData(WidgetNames.Bank.银行界面)]
    [InlineData(WidgetNames.Bank.银行界面_银行维护金界面)]
    [InlineData(WidgetNames.Gm.提示界面)]
    public void The_bank_screen_its_fund_screen_and_the_prompt_do_not_pause(string panelName)
    {
        using var game = new TestScene().StartNewGame();
        ((Panel)game.Scene.Widgets[panelName]).SetActive(true);

        // Each panel is shown on top of the main screen of a running game, and both ticks still
        // count.
        game.Ticks(2);

        Assert.Equal(2, game.Player.时.Value);
    }

    [Fact]
    public void Without_the_main_screen_the_tick_does_not_advance_but_still_checks_death()
    {
        using var game = new TestScene().StartNewGame();
        // Hiding the main screen stops the hour but not the rest of the tick, unlike a pausing
        // panel, which skips the death check too.
        game.UI.游戏主界面.SetActive(false);
        game.Player.健康值 = 0;

        game.UI.时间流逝();

        Assert.Equal(0, game.Player.时.Value);
        Assert.True(game.UI.死亡界面.ActiveSelf);
    }

    [Theory]
    // speed, hour before the tick, health, warned
    [InlineData(1, 1, 20, true)]
    [InlineData(1, 1, 21, false)]
    [InlineData(1, 2, 20, false)]
    [InlineData(2, 0, 20, true)]
    [InlineData(2, 1, 20, false)]
    public void Low_health_is_warned_on_the_tick_that_ends_at_hour_2(int speed, int hour, int health, bool warned)
    {
        // The limit is 20 inclusive, and the hour counts after the tick. At speed 2, hour 0 lands
        // on 2 and warns, while hour 1 jumps to 3 and passes the warning by.
        using var game = new TestScene().StartNewGame();
        game.UI.时间速度 = speed;
        game.Player.时 = hour;
        game.Player.健康值 = health;

        // Called directly so that exactly one tick runs and the only notice that can appear is its
        // own.
        game.UI.时间流逝();

        Assert.Equal(warned ? ["您的健康值过低，请及时医疗！"] : [], game.Notices());
    }

    [Fact]
    public void Stopping_the_clock_cancels_the_tick_and_starting_it_ticks_one_second_later()
    {
        using var game = new TestScene().StartNewGame();
        game.UI.停止时间流逝();
        game.Ticks(3);
        Assert.Equal(0, game.Player.时.Value);

        game.UI.启用时间流逝();
        // 0.9 seconds is just short of the interval and the next 0.1 completes it, so starting the
        // clock neither ticks at once nor makes up for the time it stood still.
        game.Scene.Advance(TimeSpan.FromSeconds(0.9));
        Assert.Equal(0, game.Player.时.Value);
        game.Scene.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal(1, game.Player.时.Value);
    }
}
