/*
 * Plays the city screens through a game window with simulated clicks and keys, then compares the
 * scene's state and drawn text with what a player should get. Each test opens its own window and
 * starts a new game, so nothing carries over between tests except the fixed table of places. The
 * usual path is main screen, map, place, and back by the place's own button. Buttons are found by
 * name, while dropdown options are clicked at their window position.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The city played by mouse: the map, every place, and each place's own controls.</summary>
public sealed class CityTests(ITestOutputHelper output)
{
    /// <summary>Map button, the place's screen, its way back, the screenshot's name.</summary>
    private static readonly (string Open, string Screen, string Back, string Shot)[] Places =
    [
        (ButtonNames.行动界面_酒吧, WidgetNames.XingDong.行动界面_酒吧界面, ButtonNames.酒吧界面_结账, "city-61-bar"),
        (ButtonNames.行动界面_饮品店, WidgetNames.XingDong.行动界面_饮品店界面, ButtonNames.饮品店界面_返回, "city-62-drink-shop"),
        (ButtonNames.行动界面_烧烤店, WidgetNames.XingDong.行动界面_烧烤店界面, ButtonNames.烧烤店界面_返回, "city-63-barbecue"),
        (ButtonNames.行动界面_公园, WidgetNames.XingDong.行动界面_公园界面, ButtonNames.公园界面_返回, "city-64-park"),
        (ButtonNames.行动界面_医院, WidgetNames.XingDong.行动界面_医院界面, ButtonNames.医院界面_返回, "city-65-hospital"),
        (ButtonNames.行动界面_供水公司, WidgetNames.XingDong.行动界面_供水公司界面, ButtonNames.供水公司界面_返回, "city-66-water"),
        (ButtonNames.行动界面_供电公司, WidgetNames.XingDong.行动界面_供电公司界面, ButtonNames.供电公司界面_返回, "city-67-power"),
        (ButtonNames.行动界面_联合银行, WidgetNames.XingDong.行动界面_联合银行界面, ButtonNames.联合银行界面_返回, "city-68-union-bank"),
    ];

    /// <summary>
    /// Run at a wide and at a narrower 4:3 size, since text that fits at one may be cut at the
    /// other.
    /// </summary>
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void Every_place_opens_from_the_map_by_mouse_draws_its_text_whole_and_leads_back(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        // A few frames let the layout settle at the new size before anything is clicked or
        // measured.
        window.Frames(3);
        var city = window.Scene.XingDong;

        window.ClickAndSettle(ButtonNames.游戏主界面_行动);
        Assert.True(city.行动界面.ActiveSelf);
        window.Screenshot($"city-60-map-{width}x{height}");
        window.AssertTextFits();

        // Each round must end on the open map, because the next place's button is on it. The bar
        // is left by settling its bill, which closes it here as nothing was ordered.
        foreach (var (open, screen, back, shot) in Places)
        {
            window.ClickAndSettle(open);
            Assert.True(window.Scene.Widgets[screen].ActiveSelf, open + " did not open its place");
            window.Screenshot($"{shot}-{width}x{height}");
            window.AssertTextFits();
            window.ClickAndSettle(back);
            Assert.False(window.Scene.Widgets[screen].ActiveSelf, back + " did not close its place");
            Assert.True(city.行动界面.ActiveSelf);
        }

        // The loop above closed the bank, so it is opened again to reach the two gold screens,
        // which have their buttons inside it.
        window.ClickAndSettle(ButtonNames.行动界面_联合银行);
        foreach (var (open, screen, back, shot) in new[]
                 {
                     (ButtonNames.联合银行界面_买入金条, WidgetNames.XingDong.联合银行界面_购买金条界面, ButtonNames.购买金条界面_返回, "city-69-buy-gold"),
                     (ButtonNames.联合银行界面_卖出金条, WidgetNames.XingDong.联合银行界面_卖出金条界面, ButtonNames.卖出金条界面_返回, "city-70-sell-gold"),
                 })
        {
            window.ClickAndSettle(open);
            Assert.True(window.Scene.Widgets[screen].ActiveSelf);
            window.Screenshot($"{shot}-{width}x{height}");
            window.AssertTextFits();
            window.ClickAndSettle(back);
            Assert.False(window.Scene.Widgets[screen].ActiveSelf);
        }

        // Left from the inside out: the bank first, then the map that its closing uncovers.
        window.ClickAndSettle(ButtonNames.联合银行界面_返回);
        window.ClickAndSettle(ButtonNames.行动界面_返回);
        Assert.False(city.行动界面.ActiveSelf);
    }

    [SkippableFact]
    public void A_night_at_the_bar_by_mouse_orders_on_the_bill_and_pays_it_on_leaving()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var city = window.Scene.XingDong;
        window.ClickAndSettle(ButtonNames.游戏主界面_行动);
        window.ClickAndSettle(ButtonNames.行动界面_酒吧);

        // The menu's second choice, white spirit, picked by its own button.
        var menu = (Views.DropdownView)window.View.Find(WidgetNames.XingDong.酒吧_消费项目选择框)!;
        // Options count from 0, so index 1 is the second choice. ClickAt wants window coordinates,
        // hence the conversion from the view's own.
        window.ClickAt(GameWindow.ToWindow(menu.Options[1]).Center);
        Assert.Equal("白酒：30元/瓶", city.酒吧_消费项目价格.Text);
        window.ClickAndSettle(ButtonNames.酒吧界面_选购);
        window.ClickAndSettle(ButtonNames.酒吧界面_选购);
        // Two orders at 30 each make a bill of 60; the coins are not touched until the bill is
        // settled.
        Assert.Equal(("待付款：60", "清醒度：80"), (city.酒吧_待付款文本.Text, city.酒吧_清醒度文本.Text));
        window.Screenshot("city-71-bar-bill");

        window.ClickAndSettle(ButtonNames.酒吧界面_结账);

        Assert.False(city.行动界面_酒吧界面.ActiveSelf);
        // A new game starts with 10000 C coins, so 9940 are left after the bill.
        Assert.Equal(10000 - 60, (long)window.Scene.Player.C币);
    }

    [SkippableFact]
    public void A_bill_the_C_coins_do_not_cover_is_left_owed_by_mouse()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var city = window.Scene.XingDong;
        // Fewer coins than the bill of 90, so settling it must be refused.
        window.Scene.Player.C币 = 20;
        city.酒吧_待付款 = 90; // kept from a game closed with it
        window.ClickAndSettle(ButtonNames.游戏主界面_行动);
        window.ClickAndSettle(ButtonNames.行动界面_酒吧);
        window.ClickAndSettle(ButtonNames.酒吧界面_结账);
        // The refused payment keeps the bar open; only the button for leaving on credit gets the
        // player out.
        Assert.True(city.行动界面_酒吧界面.ActiveSelf);
        window.Screenshot("city-74-bar-owed");

        window.ClickAndSettle(ButtonNames.酒吧界面_赊账离开);

        Assert.False(city.行动界面_酒吧界面.ActiveSelf);
        Assert.True(city.行动界面.ActiveSelf);
        // Both figures are unchanged: leaving on credit neither takes the 20 coins as part payment
        // nor clears the bill.
        Assert.Equal((90, 20L), (city.酒吧_待付款, (long)window.Scene.Player.C币));
    }

    [SkippableFact]
    public void Paying_water_and_exchanging_at_the_Union_Bank_take_typed_amounts()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var player = window.Scene.Player;
        var bank = window.Scene.Bank;
        window.ClickAndSettle(ButtonNames.游戏主界面_行动);

        window.ClickAndSettle(ButtonNames.行动界面_供水公司);
        // The click gives the box the keyboard; typed characters go to whatever has the focus.
        window.Click(WidgetNames.XingDong.行动界面_供水公司界面_缴费输入框);
        window.Type("300");
        window.ClickAndSettle(ButtonNames.供水公司界面_缴费);
        // The 300 typed moves one for one: 10000 - 300 = 9700 coins, and the water credit rises
        // from 200 to 500.
        Assert.Equal((500L, 9700L), ((long)bank.银行剩余水费, (long)player.C币));
        window.Screenshot("city-72-water-paid");
        window.Press(Keys.Escape);
        // Press does not wait as ClickAndSettle does, so the closing screen is given time before
        // the map is clicked.
        window.Wait(0.6);

        window.ClickAndSettle(ButtonNames.行动界面_联合银行);
        var target = (Views.DropdownView)window.View.Find(WidgetNames.XingDong.联合银行界面_欲换币选择框)!;
        window.ClickAt(GameWindow.ToWindow(target.Options[1]).Center);
        window.Click(WidgetNames.XingDong.联合银行界面_金额输入框);
        window.Type("9700");
        window.ClickAndSettle(ButtonNames.联合银行界面_个人换币);
        Assert.Equal(9700L, (long)player.C币); // below the minimum
        window.Click(WidgetNames.XingDong.联合银行界面_金额输入框);
        // The refused amount is still in the box. One Back for each digit of 9700 empties it;
        // otherwise the new digits would join the old ones.
        window.Press(Keys.Back);
        window.Press(Keys.Back);
        window.Press(Keys.Back);
        window.Press(Keys.Back);
        window.Type("10000");
        Assert.Equal("10000", window.Scene.XingDong.联合银行界面_金额输入框.Text);
        window.ClickAndSettle(ButtonNames.联合银行界面_银行换币);

        // The bank's own exchange spends the bank's coins, so the player's 9700 do not limit it.
        // At five C to one U, 10000 C become 2000 U: 240000 C and 7000 U remain.
        Assert.Equal((250000L - 10000, 5000L + 2000), ((long)bank.银行C币, (long)bank.银行U币));
        window.Screenshot("city-73-union-bank-exchanged");
    }
}
