/*
 * Drives a real game window to check that names of the greatest accepted length still fit. One
 * theory runs at two window sizes: it overfills the surname, given name and bank name boxes,
 * creates the character, then walks through the main, character, bank and death screens. Each stop
 * takes a screenshot and calls AssertTextFits. The steps share one window and one game, so their
 * order matters: the later screens show what the form accepted.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The longest names the inputs take fit on every screen that draws them, in the full window and the smallest.</summary>
public sealed class NameLengthTests(ITestOutputHelper output)
{
    /// <summary>Broad characters, typed past the limit: each input keeps the first ones.</summary>
    private static readonly string Widest = new('龍', NameLength.BankName + 5);

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_longest_names_fit_wherever_they_are_drawn(int width, int height)
    {
        using var window = GameWindow.Open(output);
        window.Game.Resize(width, height);
        window.Frames(3);
        var ui = window.Scene.UI;
        window.Click(ButtonNames.开始界面_新游戏);
        window.Wait(0.6);

        // Typed on the keyboard, one character at a time: the boxes stop taking them at their limits.
        foreach (var character in Widest)
        {
            window.Type(character.ToString());
        }

        // The remaining boxes get the whole overlong string in a single call, so the limit has to
        // hold for that as well as for separate characters.
        window.Press(Keys.Tab);
        window.Type(Widest);
        window.Click(WidgetNames.UI.角色创建界面_银行名称输入框);
        window.Type(Widest);
        window.Frames(2);
        // The bank name box is already full here. This different character would show up in the
        // comparison below if the box took it or let it replace an earlier one.
        window.Type("甲");
        window.Frames(2);
        Assert.Equal(Widest[..NameLength.BankName], ui.角色创建界面_银行名称输入框.Text);
        var typed = new[]
        {
            (ui.角色创建界面_玩家姓氏输入框, WidgetNames.UI.角色创建界面_玩家姓氏输入框),
            (ui.角色创建界面_玩家名称输入框, WidgetNames.UI.角色创建界面_玩家名称输入框),
            (ui.角色创建界面_银行名称输入框, WidgetNames.UI.角色创建界面_银行名称输入框),
        };
        Assert.Equal([NameLength.Surname, NameLength.GivenName, NameLength.BankName], typed.Select(input => input.Item1.Text.Length));
        // The scene's field and the on-screen text box hold their text separately, so a cut made
        // in only one of them would fail here.
        Assert.All(typed, input => Assert.Equal(input.Item1.Text, ((InputView)window.View.Find(input.Item2)!).TextBox.Text));
        window.Screenshot($"60-longest-names-creation-{width}x{height}");
        window.AssertTextFits();

        window.Click(ButtonNames.角色创建界面_创建);
        window.Click(ButtonNames.开局提示界面_关闭);
        window.Wait(0.6);
        Assert.Equal((NameLength.FullName, NameLength.BankName), (window.Scene.Player.姓名.Length, window.Scene.Bank.银行名称.Length));
        window.Screenshot($"61-longest-names-main-{width}x{height}");
        window.AssertTextFits();

        foreach (var (button, shot) in new[] { (ButtonNames.游戏主界面_角色, "62-longest-names-character"), (ButtonNames.游戏主界面_银行, "63-longest-names-bank") })
        {
            window.ClickAndSettle(button);
            window.Screenshot($"{shot}-{width}x{height}");
            window.AssertTextFits();
            // Escape leaves the opened screen, so that the next button on the main screen can be
            // clicked.
            window.Press(Keys.Escape);
            window.Wait(0.6);
        }

        // Health is set directly on the player, so the running game has to notice the zero and
        // open the death screen within the wait.
        window.Scene.Player.健康值 = 0;
        window.Wait(1.1);
        Assert.True(ui.死亡界面.ActiveSelf, "the death screen did not open");
        window.Screenshot($"64-longest-names-death-{width}x{height}");
        window.AssertTextFits();
    }
}
