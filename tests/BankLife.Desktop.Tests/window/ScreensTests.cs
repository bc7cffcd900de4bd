/*
 * Walks through the screens of a running game in a real window: buttons open them, keys close or
 * confirm them, and screenshots prove that their contents are drawn. The tests are single long
 * sessions in which each step starts from the screen the previous one left, so the order of
 * clicks, key presses and waits matters. AssertTextFits is run on the screens as they open, and
 * Reddish decides from the pixels whether a warning is drawn in red.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The screens of a game in progress, each opened by its button, drawn and closed again.</summary>
public sealed class ScreensTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Every_scene_widget_is_drawn_by_exactly_one_view_and_every_view_belongs_to_one()
    {
        using var window = GameWindow.Open(output);
        // Checked twice: first as the window starts, then with every screen built, so the rule has
        // to hold in both states.
        window.AssertEveryWidgetDrawnOnce();
        window.BuildEveryScreen();
        window.AssertEveryWidgetDrawnOnce();
    }

    [SkippableFact]
    public void The_character_settings_rename_and_prompt_screens_open_draw_and_close()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var ui = window.Scene.UI;

        window.ClickAndSettle(ButtonNames.游戏主界面_角色);
        Assert.True(window.Scene.Player.角色界面.ActiveSelf);
        var character = window.Screenshot("10-character-screen");
        window.AssertTextFits();
        // A caption of the layout never repeats what the game's own text already says ("国家" before "国家：C国").
        foreach (var slot in BankLife.Desktop.Layout.LayoutCatalog.Dedicated.SelectMany(l => l.Slots).Where(s => s.Caption is not null))
        {
            // Slots whose widget is not in the scene, is not a text label or is still empty have
            // nothing to compare and are passed over.
            if (window.Scene.Widgets.TryGetValue(slot.SceneName, out var widget) && widget is BankLife.Platform.UI.TextLabel { Text.Length: > 0 } label)
            {
                Assert.False(label.Text.StartsWith(slot.Caption!, StringComparison.Ordinal), $"{slot.SceneName}: caption {slot.Caption} before {label.Text}");
            }
        }

        Assert.True(character.ColoursIn(window.RectangleOf(WidgetNames.Player.角色界面_姓名)) > 8, "the character's name is not drawn");
        window.Press(Keys.Escape);
        Assert.False(window.Scene.Player.角色界面.ActiveSelf);

        // The panel is already inactive right after Esc; the wait lets the screen finish closing
        // before the button behind it is clicked.
        window.Wait(0.6);
        window.ClickAndSettle(ButtonNames.游戏主界面_设置);
        Assert.True(ui.设置界面.ActiveSelf);
        window.Screenshot("11-settings");
        window.AssertTextFits();

        // Renaming for 50000 C-coins: the money is there exactly.
        window.Scene.Player.C币 = 50000;
        window.ClickAndSettle(ButtonNames.设置界面_修改名称);
        Assert.True(ui.修改名称界面.ActiveSelf);
        // No field is clicked first: the surname field takes the keys as soon as the screen opens,
        // and Tab moves on to the given name. The two parts join to 李大宝 below.
        window.Type("李");
        window.Press(Keys.Tab);
        window.Type("大宝");
        window.Screenshot("12-rename");
        window.ClickAndSettle(ButtonNames.修改名称界面_修改);
        Assert.Equal("李大宝", window.Scene.Player.姓名);
        // The price equals the whole balance, so having exactly enough must be accepted and leave
        // zero.
        Assert.Equal(0, (long)window.Scene.Player.C币);
        Assert.False(ui.修改名称界面.ActiveSelf);

        // Back to the start screen asks first; Enter is OK.
        window.ClickAndSettle(ButtonNames.设置界面_回到主界面);
        Assert.True(window.Scene.Gm.提示界面.ActiveSelf);
        var prompt = window.Screenshot("13-prompt");
        window.AssertTextFits();
        Assert.True(prompt.ColoursIn(window.RectangleOf(WidgetNames.Gm.提示内容)) > 8, "the question is not drawn");
        window.Press(Keys.Enter);
        Assert.False(window.Scene.Gm.提示界面.ActiveSelf);
        Assert.True(ui.开始界面.ActiveSelf);
        Assert.False(ui.游戏主界面.ActiveSelf);
    }

    [SkippableFact]
    public void The_bank_screens_open_from_the_main_screen_and_show_a_stopped_bank_in_red()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var bank = window.Scene.Bank;

        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        Assert.True(bank.银行界面.ActiveSelf);
        var running = window.Screenshot("20-bank-running");
        window.AssertTextFits();
        // The stamp's view exists while the bank runs but must stay hidden; the picture just taken
        // serves as the reference for the stopped one.
        Assert.False(GameWindowExtensions.IsShown(window.View.Find(WidgetNames.Bank.银行界面_停运标志)!.View));

        // The state is switched behind the open screen, which has to follow within two frames
        // without being reopened.
        bank.银行运营状态 = false;
        window.Frames(2);
        var stopped = window.Screenshot("21-bank-stopped");
        var stamp = window.RectangleOf(WidgetNames.Bank.银行界面_停运标志);
        Assert.True(GameWindowExtensions.IsShown(window.View.Find(WidgetNames.Bank.银行界面_停运标志)!.View));
        Assert.True(Reddish(stopped, stamp), "the stopped stamp is not red");
        Assert.True(Reddish(stopped, window.RectangleOf(WidgetNames.Bank.银行界面_银行运营状态)), "the stopped state is not red");
        // More than 100 pixels must differ from the running picture in the stamp's area, so red
        // that was already there cannot pass for the stamp.
        Assert.True(stopped.Differences(running, stamp) > 100);

        foreach (var (button, panel, shot) in new[]
                 {
                     (ButtonNames.银行界面_银行管理, bank.银行界面_银行管理界面, "22-bank-management"),
                     (ButtonNames.银行界面_设备管理, bank.银行界面_银行设备管理界面, "23-bank-equipment"),
                     (ButtonNames.银行界面_银行维护金, bank.银行界面_银行维护金界面, "24-bank-fund"),
                     (ButtonNames.银行界面_银行帮助, bank.银行界面_银行帮助界面, "25-bank-help"),
                 })
        {
            window.ClickAndSettle(button);
            Assert.True(panel.ActiveSelf, button + " did not open its screen");
            window.Screenshot(shot);
            window.AssertTextFits();
            // Esc closes only the topmost screen, which leaves the bank screen open for the next
            // button in the list.
            window.Press(Keys.Escape);
            window.Wait(0.6);
            Assert.False(panel.ActiveSelf, "Esc did not close " + panel.Name);
        }

        // One more Esc closes the bank screen itself. The bank is still stopped, so the main
        // screen must now carry the warning.
        window.Press(Keys.Escape);
        window.Wait(0.6);
        var main = window.Screenshot("26-main-bank-stopped");
        Assert.True(Reddish(main, window.RectangleOf(WidgetNames.Bank.游戏主界面_银行停运标志)), "the main screen does not warn of the stopped bank");
    }

    /// <summary>
    /// Red must exceed 150 and lead both green and blue by more than 60: (200, 50, 50) counts,
    /// while (200, 150, 60) fails, leading green by only 50. The area is not clipped, so it has to
    /// lie inside the picture.
    /// </summary>
    private static bool Reddish(Screenshot shot, Microsoft.Xna.Framework.Rectangle area)
    {
        var red = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var c = shot.At(x, y);
                if (c.R > 150 && c.R > c.G + 60 && c.R > c.B + 60)
                {
                    red++;
                }
            }
        }

        // More than 30 such pixels are required, so a few stray ones do not count as a warning.
        return red > 30;
    }
}
