/*
 * Plays the progress screens in a real window at a wide and a small size, checking the game's
 * values together with what is drawn. Events, bank levels and the honour level are set directly on
 * the scene, so nothing depends on chance or long play, while the answers and claims go through
 * mouse clicks. Waits between steps let one screen go before the next is used. The colour checks
 * share Count, which counts the pixels of an area that pass a test, with Goldish and Greenish
 * supplying the test.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The event dialog, the task screen, the achievements screen and an achievement's notice, played by mouse.</summary>
public sealed class ProgressScreensTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void An_event_shows_its_story_and_choices_over_everything_and_a_click_on_a_choice_answers_it(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var events = window.Scene.SuiJiShiJian;

        // The event is started directly, so the test does not wait for chance to bring it.
        events.触发随机事件2();
        window.Frames(3);
        var shot = window.Screenshot($"60-event-{width}x{height}");
        window.AssertTextFits();
        // An empty area has only a few colours, while drawn text brings many shades at its edges;
        // more than 8 is taken as text.
        Assert.True(shot.ColoursIn(window.RectangleOf(WidgetNames.SuiJiShiJian.事件介绍)) > 8, "the story is not drawn");
        Assert.Equal("买些礼物", Caption(window, WidgetNames.SuiJiShiJian.按钮1));
        Assert.Equal("无动于衷", Caption(window, WidgetNames.SuiJiShiJian.按钮2));
        // Esc does not put an event aside.
        window.Press(Keys.Escape);
        Assert.True(events.随机事件界面.ActiveSelf);

        window.Click(WidgetNames.SuiJiShiJian.按钮1);
        Assert.False(events.随机事件界面.ActiveSelf);
        // The first choice of event 2 costs 2000 of the 10000 starting coins.
        Assert.Equal(8000, window.Scene.Player.C币.Value);

        // Event 7 has one choice: the second button is not drawn at all.
        window.Wait(0.6);
        events.触发随机事件7();
        window.Frames(3);
        window.Screenshot($"61-event-one-choice-{width}x{height}");
        Assert.Equal("运气不错", Caption(window, WidgetNames.SuiJiShiJian.按钮1));
        // Find still returns the unused button's view, so it is hidden, not missing.
        Assert.False(GameWindowExtensions.IsShown(window.View.Find(WidgetNames.SuiJiShiJian.按钮2)!.View));
        window.Click(WidgetNames.SuiJiShiJian.按钮1);
        Assert.False(events.随机事件界面.ActiveSelf);
        // The 8000 left by the first event plus the 5 that event 7 pays.
        Assert.Equal(8005, window.Scene.Player.C币.Value);
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_task_screen_shows_the_current_task_and_a_claim_by_mouse_moves_on_to_the_next(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var bank = window.Scene.Bank;
        var tasks = window.Scene.RenWu;

        window.ClickAndSettle(ButtonNames.游戏主界面_任务);
        Assert.True(tasks.任务界面.ActiveSelf);
        var open = window.Screenshot($"62-task-open-{width}x{height}");
        window.AssertTextFits();
        Assert.True(open.ColoursIn(window.RectangleOf(WidgetNames.RenWu.任务界面_内容)) > 8, "the task is not drawn");
        window.Press(Keys.Escape);
        window.Wait(0.6);
        Assert.False(tasks.任务界面.ActiveSelf);

        (bank.银行自助机等级, bank.银行验钞机等级, bank.银行监控等级, bank.银行金库等级) = (2, 2, 2, 2);
        window.ClickAndSettle(ButtonNames.游戏主界面_任务);
        var done = window.Screenshot($"63-task-done-{width}x{height}");
        Assert.True(Greenish(done, window.RectangleOf(WidgetNames.RenWu.任务界面_状况)), "a completed task is not shown in green");

        window.ClickAndSettle(ButtonNames.任务界面_领取奖励);
        // The reward is 3000 on top of the 10000 starting coins; the levels were set directly and
        // cost nothing.
        Assert.Equal(13000, window.Scene.Player.C币.Value);
        // The claim replaces the text with the next task while the screen stays open.
        Assert.Equal("任务介绍：银行等级提升至2级", tasks.任务界面_内容.Text);
        Assert.True(tasks.任务界面.ActiveSelf);
        window.Screenshot($"64-task-next-{width}x{height}");
        window.AssertTextFits();
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_reached_achievement_gives_a_gold_notice_and_stands_apart_from_the_open_ones_on_its_screen(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        // The picture from before is the baseline: its gold pixels are subtracted below, so only
        // gold that the notices add is counted.
        var before = window.Screenshot($"65-before-achievement-{width}x{height}");

        // Level 2 reaches the bronze and the silver achievement in one step, hence two notices,
        // bronze first.
        window.Scene.Bank.银行荣誉等级 = 2;
        window.Wait(0.4);
        var notices = window.Screenshot($"66-achievement-notices-{width}x{height}");
        var shown = window.View.Notices!.Notices.Select(n => n.Text).ToList();
        Assert.Equal(["您达成了成就：铜牌银行！", "您达成了成就：银牌银行！"], shown);
        // Each notice is a gold plate over the main screen, where there was no gold before.
        var all = new Rectangle(0, 0, notices.Width, notices.Height);
        Assert.True(Goldish(notices, all) - Goldish(before, all) > 5000, "the achievement notices are not gold plates");

        // The notices need time to go, as a gold plate lying over the rows would be counted as
        // gold text.
        window.Wait(2.5);
        window.ClickAndSettle(ButtonNames.游戏主界面_成就);
        Assert.True(window.Scene.ChengJiu.成就界面.ActiveSelf);
        var screen = window.Screenshot($"67-achievements-{width}x{height}");
        window.AssertTextFits();
        var reached = window.RectangleOf(WidgetNames.ChengJiu.成就_铜牌银行显示);
        var open = window.RectangleOf(WidgetNames.ChengJiu.成就_金牌银行显示);
        Assert.True(Goldish(screen, reached) > 30, "a reached achievement is not in gold");
        // Not a single gold pixel is tolerated here, so a gold ornament in an open row would fail
        // the test.
        Assert.Equal(0, Goldish(screen, open));

        window.Press(Keys.Escape);
        window.Wait(0.6);
        Assert.False(window.Scene.ChengJiu.成就界面.ActiveSelf);
    }

    /// <summary>
    /// Reads the text from the drawn label, not from the scene. The casts throw if the name belongs
    /// to another kind of view or the button holds something other than a label.
    /// </summary>
    private static string Caption(GameWindow window, string button) =>
        ((Myra.Graphics2D.UI.Label)((Views.ButtonView)window.View.Find(button)!).Button.Content).Text;

    /// <summary>
    /// Counts strong red and green with little blue: (212, 175, 55) passes, white fails on its
    /// blue.
    /// </summary>
    private static int Goldish(Screenshot shot, Rectangle area) => Count(shot, area, c => c.R > 190 && c.G > 150 && c.B < 120 && c.R > c.B + 90);

    /// <summary>
    /// Green must lead red by more than 40 and blue by more than 30: (80, 200, 120) counts, a light
    /// grey does not. More than 30 such pixels are needed.
    /// </summary>
    private static bool Greenish(Screenshot shot, Rectangle area) => Count(shot, area, c => c.G > 150 && c.G > c.R + 40 && c.G > c.B + 30) > 30;

    /// <summary>
    /// The area is clipped to the picture, so one that hangs over an edge is counted in part and
    /// one wholly outside gives 0. Right and bottom edges are exclusive.
    /// </summary>
    private static int Count(Screenshot shot, Rectangle area, Func<Color, bool> test)
    {
        var count = 0;
        for (var y = Math.Max(0, area.Top); y < Math.Min(shot.Height, area.Bottom); y++)
        {
            for (var x = Math.Max(0, area.Left); x < Math.Min(shot.Width, area.Right); x++)
            {
                if (test(shot.At(x, y)))
                {
                    count++;
                }
            }
        }

        return count;
    }
}
