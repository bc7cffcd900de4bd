/*
 * Plays two ways to earn C币 in a real game window, by mouse and keyboard: the daily sign-in, and
 * the offer made when the clock reaches day 5. The sign-in first waits for a date, which a local
 * DateServer answers late, so the waiting screen can be tested as well. Both routes then run
 * through the SponsoredBreak behind the scene's AdService, which pays when watched to its end and
 * pays nothing when skipped. Input and waits alternate with checks on scene state, and screenshots
 * are checked for text that fits and colours that were really drawn. xUnit builds a new instance
 * for each case, so no server is shared between sizes.
 */
using System.Diagnostics;
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using BankLife.Game.Tests;
using BankLife.Platform.Ads;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The daily sign-in and the sponsored break played by mouse, at the window's first size and at 800×600.</summary>
public sealed class SignInWindowTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// The answer is held back 1.5 s so that the waiting screen is still up while the test
    /// photographs it and tries keys and clicks against it.
    /// </summary>
    private readonly DateServer server = new() { Delay = TimeSpan.FromMilliseconds(1500) };

    public void Dispose() => server.Dispose();

    /// <summary>Frames, as the window runs them, until the wait for the network's date is over.</summary>
    private static void WaitForTheDate(GameWindow window)
    {
        // The answer comes over HTTP in real time, so the limit is measured by a real clock; the
        // short sleep between frames leaves the server time to answer.
        var clock = Stopwatch.StartNew();
        while (window.Scene.QianDao.获取时间界面.ActiveSelf)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "still waiting for the date");
            Thread.Sleep(5);
            window.Frames();
        }

        window.Wait(0.6);
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_sign_in_screen_waits_for_the_date_drawing_all_the_while_then_signs_in_by_mouse(int width, int height)
    {
        server.Telling(DateTime.Now);
        // The date site is set as the window opens, so the sign-in asks the local server and the
        // test needs no outside network.
        using var window = GameWindow.Open(output, settings: new GameSettings { 日期网站 = server.Url }).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(3);
        var signIn = window.Scene.QianDao;
        // Read before the click, to compare with the hour after more than a second of waiting.
        var hour = window.Scene.Player.时.Value;

        window.Click(ButtonNames.游戏主界面_签到);
        Assert.True(signIn.获取时间界面.ActiveSelf, "the window did not wait for the date");
        // The fade of the click is over: the wait is drawn as the player sees it.
        window.Wait(0.6);
        Assert.True(signIn.获取时间界面.ActiveSelf, "the answer came before the wait could be seen");
        var waiting = window.Screenshot($"signin-80-waiting-{width}x{height}");
        window.AssertTextFits();
        Assert.True(waiting.ColoursIn(window.RectangleOf(WidgetNames.QianDao.获取时间界面_提示)) > 8, "the wait is not drawn");
        // Esc and clicks on the screen beneath wait with the game.
        window.Press(Keys.Escape);
        window.Click(ButtonNames.游戏主界面_设置);
        Assert.False(window.Scene.UI.设置界面.ActiveSelf);
        // More than a second of game time has passed: the clock waits too.
        window.Wait(0.6);
        Assert.Equal(hour, window.Scene.Player.时.Value);

        WaitForTheDate(window);
        Assert.True(signIn.签到界面.ActiveSelf);
        window.Screenshot($"signin-82-screen-{width}x{height}");
        window.AssertTextFits();
        Assert.Equal("签到", signIn.签到状态显示.Text);

        // The offer over the sign-in screen; the ad is watched to its end for the double reward.
        var before = window.Scene.Player.C币.Value;
        window.ClickAndSettle(ButtonNames.签到界面_签到);
        Assert.True(window.Scene.SuiJiShiJian.随机事件界面.ActiveSelf, "signing in offered nothing");
        window.Screenshot($"signin-83-offer-{width}x{height}");
        window.AssertTextFits();
        window.Click(WidgetNames.SuiJiShiJian.按钮1);
        var ad = (SponsoredBreak)window.Scene.AdService;
        Assert.True(ad.赞助休息界面.ActiveSelf, "the ad did not start");
        window.Wait(0.6);
        window.Screenshot($"signin-84-break-{width}x{height}");
        window.AssertTextFits();
        // With the 0.6 s above, 5.6 s pass: the break ends and pays without another click.
        window.Wait(5);
        Assert.False(ad.赞助休息界面.ActiveSelf);
        Assert.False(window.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
        // 13332 is 2 × 6666, the doubled reward.
        Assert.Equal(before + 13332, window.Scene.Player.C币.Value);
        Assert.Equal(1, signIn.签到次数.Value);
        var signed = window.Screenshot($"signin-85-signed-{width}x{height}");
        window.AssertTextFits();
        Assert.Equal("已签到", signIn.签到状态显示.Text);
        Assert.True(signed.ColoursIn(window.RectangleOf(WidgetNames.QianDao.签到状态显示)) > 4);

        window.Press(Keys.Escape);
        window.Wait(0.6);
        Assert.False(signIn.签到界面.ActiveSelf);
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_day_offer_plays_the_sponsored_break_which_counts_down_and_pays_or_is_skipped(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(3);
        var scene = window.Scene;
        var ad = (SponsoredBreak)scene.AdService;

        // One hour short of day 5: the 1.1 s wait carries the clock over midnight, which brings
        // the offer.
        scene.Player.天 = 4;
        scene.Player.时 = 23;
        window.Wait(1.1);
        Assert.True(scene.Gm.提示界面.ActiveSelf, "day 5 offered nothing");
        window.Screenshot($"ads-90-day-offer-{width}x{height}");
        window.AssertTextFits();

        var before = scene.Player.C币.Value;
        window.Click(WidgetNames.Gm.确定按钮);
        Assert.True(ad.赞助休息界面.ActiveSelf);
        window.Wait(1.2);
        var shot = window.Screenshot($"ads-91-sponsored-break-{width}x{height}");
        window.AssertTextFits();
        // At 1.2 s the countdown stands at 4; the 4 s waited next make 5.2 s, by which time the
        // break has closed and paid.
        Assert.Equal("4秒后可领取奖励", ad.赞助休息界面_倒计时.Text);
        Assert.True(shot.ColoursIn(window.RectangleOf(WidgetNames.Ads.赞助休息界面_小贴士)) > 8, "the tip is not drawn");
        window.Wait(4);
        Assert.False(ad.赞助休息界面.ActiveSelf);
        Assert.Equal(before + 6888, scene.Player.C币.Value);
        window.Screenshot($"ads-92-paid-{width}x{height}");

        // The next break, skipped by its button: nothing paid, the clock runs again.
        scene.Player.播放广告1();
        // The break was started by a call, not a click, so frames have to run before its button
        // can be clicked.
        window.Frames(2);
        window.Click(ButtonNames.赞助休息界面_跳过);
        Assert.False(ad.赞助休息界面.ActiveSelf);
        // Still only the first payment: a second would make it before + 13776.
        Assert.Equal(before + 6888, scene.Player.C币.Value);
        Assert.True(scene.UI.时间流逝中);
        Assert.Contains("您跳过了广告，无法获得奖励！", window.View.Notices!.Notices.Select(n => n.Text));
    }
}
