using BankLife.Desktop.Input;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// What the window does with the player's presses: a screen that came up by itself takes none for its first 300 ms,
/// Enter answers the creation form and the opening notice, every key press counts however quick, and the amount boxes
/// take only digits with a minus sign in front.
/// </summary>
public sealed class PressTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_screen_that_came_up_by_itself_takes_no_click_and_no_Enter_for_its_first_300_ms()
    {
        // The day's roll at 08:00 opens the street fight.
        var random = new LoadedRandom(new SystemRandomRange(12345), 1, SuiJiShiJianManager.事件抽签上限 + 1, 6);
        using var window = GameWindow.Open(output, random: random).StartNewGame();
        var scene = window.Scene;
        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        window.ClickAndSettle(ButtonNames.银行界面_银行维护金);
        var fund = scene.Bank.银行界面_银行维护金界面;

        // The clock runs behind the bank's fund; the player is about to leave it as 08:00 comes.
        scene.Player.时 = 7;
        var fight = scene.SuiJiShiJian.随机事件界面;
        FramesUntil(window, () => fight.ActiveSelf, "the event of 08:00 never came");
        window.Screenshot("press-10-event-came-by-itself");
        var walkOn = window.RectangleOf(WidgetNames.SuiJiShiJian.按钮2).Center;
        var mood = scene.Player.心情值.Value;

        // A click at once, and a press that begins at once and is held past the 300 ms: neither answers it.
        window.ClickAt(walkOn);
        window.Input.SetLeftButton(true);
        window.Frames();
        window.Wait(PressGuard.Seconds);
        window.Input.SetLeftButton(false);
        window.Frames(2);
        Assert.True(fight.ActiveSelf, "a click within 300 ms of the event coming up answered it");
        Assert.True(fund.ActiveSelf);
        Assert.Equal(mood, scene.Player.心情值.Value);

        window.ClickAt(walkOn);
        Assert.False(fight.ActiveSelf, "a click after 300 ms did not answer the event");
        Assert.True(fund.ActiveSelf);

        // The subsidy's question of day 5 comes at midnight, by itself too: Enter waits as a click does.
        window.Wait(0.6);
        (scene.Player.天, scene.Player.时) = (4, 23);
        var question = scene.Gm.提示界面;
        FramesUntil(window, () => question.ActiveSelf, "day 5 asked nothing");
        window.Press(Keys.Enter);
        Assert.True(question.ActiveSelf, "Enter within 300 ms of the question coming up answered it");
        window.Wait(PressGuard.Seconds);
        window.Press(Keys.Enter);
        Assert.False(question.ActiveSelf, "Enter after 300 ms did not answer the question");
        Assert.True(((BankLife.Platform.Ads.SponsoredBreak)scene.AdService).赞助休息界面.ActiveSelf, "Enter did not take the subsidy");
    }

    [SkippableFact]
    public void Enter_creates_the_character_and_closes_the_opening_notice()
    {
        using var window = GameWindow.Open(output);
        var ui = window.Scene.UI;
        window.Click(ButtonNames.开始界面_新游戏);
        window.Type("王");
        window.Press(Keys.Tab);
        window.Type("小明");
        window.Press(Keys.Tab);
        window.Type("天天银行");

        window.Press(Keys.Enter);
        Assert.True(ui.开局提示界面.ActiveSelf, "Enter did not create the character");
        Assert.Equal("王小明", window.Scene.Player.姓名);
        Assert.Equal("天天银行", window.Scene.Bank.银行名称);

        // The notice opened by the player's own key takes the next Enter at once.
        window.Press(Keys.Enter);
        Assert.False(ui.开局提示界面.ActiveSelf, "Enter did not close the opening notice");
        Assert.True(ui.游戏主界面.ActiveSelf);
        window.Wait(0.6);
        window.Screenshot("press-21-enter-main-screen");

        // The main screen has no answer for Enter: nothing opens, nothing closes.
        window.Press(Keys.Enter);
        window.Wait(0.6);
        Assert.Same(ui.游戏主界面, window.Scene.Screens.Front?.Panel);
    }

    [SkippableFact]
    public void On_the_real_keyboard_two_quick_Tabs_move_two_boxes_twelve_quick_BackSpaces_remove_twelve_characters_and_two_quick_Escs_close_two_screens()
    {
        using var window = GameWindow.Open(output, devices: true);
        using var keyboard = XKeyboard.Open(out var noKeyboard);
        Assert.True(keyboard is not null, noKeyboard);
        using var pointer = XPointer.Open(out var noPointer);
        Assert.True(pointer is not null, noPointer);
        // Without a window manager X gives the keys to the window under the pointer: it rests on the backdrop.
        var origin = window.Game.Window.ClientBounds.Location;
        pointer.MoveTo(new Point(origin.X + 10, origin.Y + 10));
        // Reached through the scene: the keyboard is what is under test.
        var (ui, bank) = (window.Scene.UI, window.Scene.Bank);
        ui.新游戏();
        window.Wait(0.6);
        Assert.Same(TextBoxOf(window, WidgetNames.UI.角色创建界面_玩家姓氏输入框), window.Game.Desktop.FocusedKeyboardWidget);
        keyboard.Tap("Tab", 2);
        window.Frames(3);
        Assert.Same(TextBoxOf(window, WidgetNames.UI.角色创建界面_银行名称输入框), window.Game.Desktop.FocusedKeyboardWidget);

        ui.角色创建界面_玩家姓氏输入框.Type("王");
        ui.角色创建界面_玩家名称输入框.Type("小明");
        ui.角色创建界面_银行名称输入框.Type("天天银行");
        ui.角色创建界面_创建();
        ui.关闭开局提示界面();
        bank.控制银行界面显示();
        bank.控制银行维护金界面显示();
        var field = bank.银行维护金界面_银行维护金输入框;
        field.Type("123456789012345");
        window.Wait(0.7);
        var box = TextBoxOf(window, WidgetNames.Bank.银行维护金界面_银行维护金输入框);
        Assert.Same(box, window.Game.Desktop.FocusedKeyboardWidget);

        // All twelve reach the window before its next frame reads the keyboard.
        keyboard.Tap("BackSpace", 12);
        window.Frames(3);
        Assert.Equal("123", field.Text);
        Assert.Equal("123", box.Text);

        keyboard.Tap("Escape", 2);
        window.Frames(3);
        Assert.False(bank.银行界面_银行维护金界面.ActiveSelf);
        Assert.False(bank.银行界面.ActiveSelf, "the second quick Esc was lost");
        window.Screenshot("press-30-two-escs");
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void Amount_boxes_take_only_digits_with_one_minus_sign_in_front_drawn_at_every_size_and_a_name_box_takes_any_text(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(3);
        var (bank, city, shares) = (window.Scene.Bank, window.Scene.XingDong, window.Scene.GuPiao);
        var shot = 40;
        foreach (var (screen, field) in new (Panel, InputField)[]
                 {
                     (bank.银行界面_银行维护金界面, bank.银行维护金界面_银行维护金输入框),
                     (shares.买卖股票界面, shares.买卖股票_股票输入框),
                     (city.行动界面_供水公司界面, city.行动界面_供水公司界面_缴费输入框),
                     (city.行动界面_供电公司界面, city.行动界面_供电公司界面_缴费输入框),
                     (city.行动界面_联合银行界面, city.联合银行界面_金额输入框),
                     (city.联合银行界面_购买金条界面, city.联合银行_金条买入输入框),
                     (city.联合银行界面_卖出金条界面, city.联合银行_金条卖出输入框),
                 })
        {
            Type(window, screen, field, "1a2-b 3.4");
            Assert.Equal("1234", field.Text);
            // A minus sign goes in front, once; nothing goes before it.
            window.Press(Keys.Home);
            window.Type("-");
            window.Press(Keys.Home);
            window.Type("-7");
            window.Press(Keys.End);
            window.Type("5");
            Assert.True(field.Text == "-12345", $"{field.Name} holds \"{field.Text}\"");
            window.AssertMinusSignsDrawn(window.Screenshot($"press-{shot++}-amount-box-{width}x{height}"));
            screen.SetActive(false);
            window.Frames(2);
        }

        // A name is any text.
        Type(window, bank.银行界面_银行管理界面, bank.银行管理界面_银行名称输入框, "a-1 b");
        Assert.Equal("a-1 b", bank.银行管理界面_银行名称输入框.Text);
    }

    private static Myra.Graphics2D.UI.TextBox TextBoxOf(GameWindow window, string input) =>
        ((InputView)window.View.Find(input)!).TextBox;

    /// <summary>Shows the screen, gives its box the keyboard, empties it and types into it as the player does.</summary>
    private static void Type(GameWindow window, Panel screen, InputField field, string typed)
    {
        screen.SetActive(true);
        window.Frames(2);
        field.Type("");
        window.Frames();
        window.Game.Desktop.FocusedKeyboardWidget = ((InputView)window.View.Find(field.Name)!).TextBox;
        window.Type(typed);
    }

    private static void FramesUntil(GameWindow window, Func<bool> done, string why)
    {
        for (var i = 0; i < 300 && !done(); i++)
        {
            window.Frames();
        }

        Assert.True(done(), why);
    }
}
