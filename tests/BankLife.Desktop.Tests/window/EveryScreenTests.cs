using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using BankLife.Platform.UI;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// Every screen of the game, drawn at the window sizes players use, with notices popping up over it: each is kept as
/// a screenshot, and no text is cut off, no two texts or buttons overlap and no notice covers what the screen shows.
/// A screen added to the game is opened here without a line of its own.
/// </summary>
public sealed class EveryScreenTests(ITestOutputHelper output)
{
    private static readonly string[] Notices = ["时间流逝速度变为2倍", "输入框不可为空！", "姓名修改成功！花费了C币5万元..."];

    /// <summary>
    /// The tallest notice the game gives: a sale of shares, four lines of the largest sums. Two of them come after two
    /// sales in a row on the trade screen.
    /// </summary>
    private const string TallNotice = "卖出股票成功！\r\n未扣税总额：9223372036854775807\r\n缴纳税款：922337203685477580\r\n税后收入：8301034833169298227";

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void Every_screen_is_readable_with_notices_in_a_place_of_their_own(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(3);
        var ui = window.Scene.UI;
        var size = $"{width}x{height}";
        // The game stands still while it is looked at: no new day brings its own screens in between.
        ui.停止时间流逝();
        // The pointer in a corner, over no button: every frame is looked at in its own colours.
        window.Input.MoveTo(Microsoft.Xna.Framework.Point.Zero);

        // Every screen the scene has, pages too, each opened over the game in play and closed again; every screen is
        // looked at before the test fails, so that one run names every screen and element at fault.
        var faults = new List<string>();
        var number = 0;
        foreach (var screen in window.Scene.Screens.All)
        {
            var opened = !screen.Panel.ActiveSelf;
            if (opened)
            {
                ui.切换(screen.Panel);
                window.Wait(0.6);
            }

            Assert.True(ReferenceEquals(window.View.Topmost?.Scene, screen.Panel), $"{screen.Panel.Name} is not in front of {window.View.Topmost?.Scene.Name}");
            Look(window, $"look-{size}-{number++:00}-{LayoutName(screen.Panel)}", faults);
            if (opened)
            {
                ui.切换(screen.Panel);
                window.Wait(0.6);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Every screen with every sum at the far end of what the game can hold: the player's and the bank's balances at
    /// the 64-bit minimum (the widest a number is drawn, 20 characters), the water and power credit, the undrawn profit
    /// and each holding of shares at the maximum, each price at four digits, the bank's report of a day with the
    /// largest wages and profit. Each screen is opened the way the game
    /// opens it, so its texts are written from those sums; every number must be drawn whole on one line.
    /// </summary>
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void Every_screen_draws_the_largest_sums_whole(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        AtTheLimits(window.Scene);
        window.Frames(3);
        // The pointer in a corner, over no control: a tip it would raise covers the figures under it.
        window.Input.MoveTo(Microsoft.Xna.Framework.Point.Zero);
        var ui = window.Scene.UI;
        var size = $"{width}x{height}";

        // Every screen is looked at before the test fails, so that one run names every place a number does not fit.
        var faults = new List<string>();
        Whole(window, $"limits-{size}-00-main", faults);
        var number = 1;
        foreach (var screen in window.Scene.Screens.All.Where(s => s.Layer != ScreenLayer.Page))
        {
            Open(window.Scene, screen.Panel);
            window.Wait(0.6);
            Assert.True(screen.Panel.ActiveSelf, screen.Panel.Name + " did not open");
            Whole(window, $"limits-{size}-{number++:00}-{LayoutName(screen.Panel)}", faults);
            if (screen.Panel.ActiveSelf)
            {
                ui.切换(screen.Panel);
            }

            window.Wait(0.6);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void AtTheLimits(GameScene scene)
    {
        var (player, bank) = (scene.Player, scene.Bank);
        // First a new day of the largest figures for the bank's report: the wages of the most staff and guards the
        // counts hold, paid from a full fund, and the profit of the fullest holdings.
        bank.银行工作人员 = bank.银行安保人员 = int.MaxValue;
        bank.银行维护金 = bank.银行C币 = bank.银行U币 = bank.银行E币 = long.MaxValue;
        bank.每天执行逻辑();
        bank.银行盈利计算();
        bank.银行荣誉等级评定及补助();
        Assert.True(bank.昨日报告 is { 工资: > 100_000_000_000, 盈利: > 100_000_000_000_000_000 }, "the new day did not pay the largest figures");

        bank.银行可靠度 = int.MinValue;
        player.金条 = player.C币 = player.U币 = player.E币 = long.MinValue;
        bank.银行C币 = bank.银行U币 = bank.银行E币 = bank.银行维护金 = long.MinValue;
        bank.银行剩余水费 = bank.银行剩余电费 = bank.银行未结盈利 = long.MaxValue;
        scene.XingDong.酒吧_待付款 = 2_000_000_000 - 1 + 200;
        foreach (var stock in scene.GuPiao.股票数组)
        {
            stock.股票价格 = stock.上次股价 = 5000;
            stock.我的持有 = long.MaxValue;
        }
    }

    /// <summary>Opens a screen as the game does where opening it writes its texts (the bar, the companies, the property, the stocks).</summary>
    private static void Open(GameScene scene, Panel panel)
    {
        var (city, market) = (scene.XingDong, scene.GuPiao);
        if (ReferenceEquals(panel, city.行动界面_酒吧界面))
        {
            city.打开行动界面_酒吧界面();
        }
        else if (ReferenceEquals(panel, city.行动界面_供水公司界面))
        {
            city.控制行动界面_供水公司界面显示();
        }
        else if (ReferenceEquals(panel, city.行动界面_供电公司界面))
        {
            city.控制行动界面_供电公司界面显示();
        }
        else if (ReferenceEquals(panel, scene.ZiChan.资产界面))
        {
            scene.ZiChan.控制资产界面显示();
        }
        else if (ReferenceEquals(panel, market.股票界面))
        {
            market.控制股票界面显示();
        }
        else if (ReferenceEquals(panel, market.买卖股票界面))
        {
            // The trade screen is opened by a row of the stock list, which writes the company's account.
            market.控制股票界面显示();
            scene.Press((Button)market.股票列表父物体.Children[0]);
            scene.UI.切换(market.股票界面);
        }
        else
        {
            scene.UI.切换(panel);
        }
    }

    private static void Whole(GameWindow window, string name, List<string> faults)
    {
        var shot = window.Screenshot(name);
        foreach (var check in new Action<GameWindow>[] { Readable.AssertReadable, Readable.AssertNumbersWhole, w => w.AssertMinusSignsDrawn(shot) })
        {
            try
            {
                check(window);
            }
            catch (Xunit.Sdk.XunitException fault)
            {
                faults.Add(fault.Message);
            }
        }
    }

    /// <summary>
    /// The screen alone, then with notices: three at once (a new day may stop the bank for three reasons) over a
    /// screen with actions of its own, every one of them shown; one over a screen whose only button is its way out,
    /// which raises none itself. Then, over the trade screen, two of the tallest notice one after the other (two
    /// sales): the newer is shown whole. No notice ever covers a text or a control of the screen, and every frame of the
    /// screen is drawn whole and even.
    /// </summary>
    private static void Look(GameWindow window, string name, List<string> faults)
    {
        var front = window.View.Topmost!;
        window.Wait(2.6);
        var shot = window.Screenshot(name);
        Collect(faults, window.AssertReadable);
        Collect(faults, () => window.AssertFramesEven(shot));
        var actions = front.Children.OfType<BankLife.Desktop.Views.ButtonView>().Any(b => b.Role != BankLife.Desktop.Look.ButtonRole.Secondary);
        var count = actions ? Notices.Length : 1;
        foreach (var notice in Notices.Take(count))
        {
            window.Scene.UI.弹出提示(notice);
        }

        window.Wait(0.4);
        var shown = window.View.Notices!.Boxes.Count();
        if (shown != count)
        {
            faults.Add($"{front.Scene.Name}: {shown} of {count} notices shown");
        }

        window.Screenshot(name + "-notices");
        Collect(faults, window.AssertReadable);
        window.Wait(2.2);
        if (!ReferenceEquals(front.Scene, window.Scene.GuPiao.买卖股票界面))
        {
            return;
        }

        window.Scene.UI.弹出提示(TallNotice);
        window.Wait(0.4);
        window.Scene.UI.弹出提示(TallNotice);
        window.Wait(0.4);
        if (window.View.Notices.Notices.LastOrDefault() is not { Shown: true })
        {
            faults.Add($"{front.Scene.Name}: the tallest notice has no room");
        }

        window.Screenshot(name + "-tall");
        Collect(faults, window.AssertReadable);
        window.Wait(2.2);
    }

    private static void Collect(List<string> faults, Action check)
    {
        try
        {
            check();
        }
        catch (Xunit.Sdk.XunitException fault)
        {
            faults.Add(fault.Message);
        }
    }

    private static string LayoutName(Panel panel) => panel.Name[(panel.Name.LastIndexOf('.') + 1)..];
}
