/*
 * Plays the start of a game through the window and checks both the scene's state and the pixels
 * drawn. The first test fills in the creation form, closes the opening notice and lets the clock
 * run; the second saves, returns to the start screen and answers the question that a new game then
 * raises. Clicks and keys go in through the window, ActiveSelf tells which screen is open, and
 * screenshots are sampled by rectangle to show that labels really appear. Each test opens its own
 * window, and its steps build on one another.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>A player's first minutes, by mouse and keyboard: new game, names, country, create, notice, the clock.</summary>
public sealed class NewGameFlowTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void New_game_create_and_the_main_screen_with_its_clock_running()
    {
        using var window = GameWindow.Open(output);
        var ui = window.Scene.UI;

        window.Click(ButtonNames.开始界面_新游戏);
        Assert.True(ui.角色创建界面.ActiveSelf);
        Assert.False(ui.开始界面.ActiveSelf);

        // The surname box has the keyboard as the screen opens; Tab moves on to the next box.
        window.Type("王");
        window.Press(Keys.Tab);
        window.Type("小明");
        window.Click(WidgetNames.UI.角色创建界面_银行名称输入框);
        window.Type("天天银行");
        Assert.Equal("王", ui.角色创建界面_玩家姓氏输入框.Text);
        Assert.Equal("小明", ui.角色创建界面_玩家名称输入框.Text);
        Assert.Equal("天天银行", ui.角色创建界面_银行名称输入框.Text);
        // The preview joins surname and given name with no space, and puts the bank name on a
        // second line after a carriage return and line feed.
        Assert.Equal("玩家名称：王小明\r\n银行名称预览：天天银行", ui.角色创建界面_名称输入预览.Text);

        // Country U国 from the drop-down by mouse.
        var countries = (DropdownView)window.View.Find(WidgetNames.UI.角色创建界面_国家选择框)!;
        // Options counts from zero, so index 1 is the second country and the box's Value must
        // become 1. The option's rectangle goes through ToWindow to give the point to click.
        window.ClickAt(GameWindow.ToWindow(countries.Options[1]).Center);
        Assert.Equal(1, ui.角色创建界面_国家选择框.Value);

        var creation = window.Screenshot("02-character-creation");
        window.AssertTextFits();
        var preview = window.RectangleOf(WidgetNames.UI.角色创建界面_名称输入预览);
        // Counting colours tells drawn text from an empty area: a label that was not painted would
        // leave few distinct colours in its rectangle.
        Assert.True(creation.ColoursIn(preview) > 10, "the live preview is not drawn");

        window.Click(ButtonNames.角色创建界面_创建);
        Assert.True(ui.游戏主界面.ActiveSelf);
        Assert.True(ui.开局提示界面.ActiveSelf);
        window.Wait(0.6);
        window.Screenshot("03-opening-notice");
        window.AssertTextFits();

        // Esc closes the opening notice through its own button.
        window.Press(Keys.Escape);
        Assert.False(ui.开局提示界面.ActiveSelf);
        window.Wait(0.6);
        // Kept for the end of the test, where the time label is compared with a later screenshot.
        var main = window.Screenshot("04-main-screen");
        window.AssertTextFits();
        foreach (var label in new[]
                 {
                     WidgetNames.UI.游戏主界面_名称, WidgetNames.UI.游戏主界面_游戏时间, WidgetNames.UI.游戏主界面_健康值,
                     WidgetNames.UI.游戏主界面_U币, ButtonNames.游戏主界面_时间速度, ButtonNames.游戏主界面_角色, ButtonNames.游戏主界面_设置,
                 })
        {
            Assert.True(main.ColoursIn(window.RectangleOf(label)) > 8, label + " is not drawn");
        }

        var time = window.RectangleOf(WidgetNames.UI.游戏主界面_游戏时间);
        int hourBefore = window.Scene.Player.时;
        window.Wait(3);
        // One second of waiting is one game hour, so a clock at 8 before the three seconds must
        // read 11 after them.
        Assert.Equal(hourBefore + 3, (int)window.Scene.Player.时);
        var later = window.Screenshot("05-main-screen-three-hours-later");
        // The scene's hour could advance while the label stayed stale, so the same rectangle is
        // compared in both screenshots.
        Assert.True(later.Differences(main, time) > 20, "the time label did not change on screen");
    }

    [SkippableFact]
    public void New_game_over_a_saved_game_asks_over_the_start_screen_and_cancel_or_OK_answer_it()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var (ui, gm) = (window.Scene.UI, window.Scene.Gm);
        window.ClickAndSettle(ButtonNames.游戏主界面_设置);
        // The manual save is what makes the later click on new game ask first instead of opening
        // the creation form directly.
        window.Click(ButtonNames.设置界面_手动存档);
        window.Click(ButtonNames.设置界面_回到主界面);
        // Returning to the start screen asks for confirmation too, with the same OK button that
        // answers the new game question below.
        window.ClickAndSettle(WidgetNames.Gm.确定按钮);
        Assert.True(ui.开始界面.ActiveSelf);

        window.Click(ButtonNames.开始界面_新游戏);
        Assert.True(gm.提示界面.ActiveSelf);
        window.Wait(0.6);
        var asked = window.Screenshot("06-new-game-over-a-save");
        window.AssertTextFits();
        Assert.True(asked.ColoursIn(window.RectangleOf(WidgetNames.Gm.提示内容)) > 10, "the question is not drawn");
        // The window shrinks while the question is open, so the text must fit again after a new
        // layout.
        window.Game.Resize(800, 600);
        window.Frames(2);
        window.Screenshot("07-new-game-over-a-save-800x600");
        window.AssertTextFits();

        window.Click(ButtonNames.提示界面_取消);
        Assert.False(gm.提示界面.ActiveSelf);
        Assert.True(ui.开始界面.ActiveSelf);

        // Cancelling left the start screen in place, so the question can be raised again. OK is
        // clicked without a wait, because the player's own click opened it and the 300 ms guard is
        // for screens that come up by themselves.
        window.Click(ButtonNames.开始界面_新游戏);
        window.Click(WidgetNames.Gm.确定按钮);
        Assert.True(ui.角色创建界面.ActiveSelf);
    }
}
