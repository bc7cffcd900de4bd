using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>What the window does with the player's presses: the amount boxes take only digits with a minus sign in front.</summary>
public sealed class PressTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Amount_boxes_take_only_digits_with_one_minus_sign_in_front_and_a_name_box_takes_any_text()
    {
        using var window = GameWindow.Open(output).StartNewGame();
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
            window.Screenshot($"press-{shot++}-amount-box");
            screen.SetActive(false);
            window.Frames(2);
        }

        // A name is any text.
        Type(window, bank.银行界面_银行管理界面, bank.银行管理界面_银行名称输入框, "a-1 b");
        Assert.Equal("a-1 b", bank.银行管理界面_银行名称输入框.Text);
    }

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
}
