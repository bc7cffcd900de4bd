/*
 * Plays a real game window with the mouse, steps it frame by frame and reads colours back from
 * screenshots, so the drawn result is checked as well as the state of the views. A test opens its
 * own window on a new game, reaches its screen by clicks or by setting game values, and then lets
 * time pass, since a click or a screenshot is only meaningful once the views have caught up with
 * the scene. FillOf and Near judge a button's colour against the theme, AssertDrawnUnavailable
 * repeats that with the pointer on the button, and LightsUp compares a row before and under the
 * pointer.
 */
using BankLife.Desktop.Look;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Game.Tests;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// What can be pressed looks it, and what cannot does not: a button whose press the game would only refuse is grey
/// (a press still gets the refusal), a row there only to be read never lights up, and the event dialog shows what it
/// carries: the sign-in's offer under a title of its own, a single choice in the middle.
/// </summary>
public sealed class PressableTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own server
    /// and Dispose ends it. Only the sign-in test points its game at it.
    /// </summary>
    private readonly DateServer server = new();

    public void Dispose() => server.Dispose();

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_claim_the_game_would_refuse_is_grey_and_still_answers_a_press_with_the_refusal(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var tasks = window.Scene.RenWu;

        window.ClickAndSettle(ButtonNames.游戏主界面_任务);
        AssertDrawnUnavailable(window, ButtonNames.任务界面_领取奖励, $"pressable-task-refused-{width}x{height}");
        // Grey does not mean dead: the button must still pass the press on to the game, which
        // answers with the notice.
        window.ClickAndSettle(ButtonNames.任务界面_领取奖励);
        Assert.Contains("任务未完成，无法领取奖励！", window.View.Notices!.Notices.Select(n => n.Text));
        // A refused claim leaves the task number at 1 and the 10000 starting coins unpaid.
        Assert.Equal((1, 10000L), (tasks.任务序号.Value, window.Scene.Player.C币.Value));

        // Completed, the claim is the screen's main action again, gold, and pays.
        window.Press(Microsoft.Xna.Framework.Input.Keys.Escape);
        window.Wait(0.6);
        var bank = window.Scene.Bank;
        (bank.银行自助机等级, bank.银行验钞机等级, bank.银行监控等级, bank.银行金库等级) = (2, 2, 2, 2);
        // The four levels just set complete the first task. They are written straight into the
        // bank, so no purchase changes the coins.
        window.ClickAndSettle(ButtonNames.游戏主界面_任务);
        var shot = window.Screenshot($"pressable-task-ready-{width}x{height}");
        Assert.True(Near(FillOf(shot, window, ButtonNames.任务界面_领取奖励), Theme.Gold), "a claim that pays is not drawn gold");
        window.ClickAndSettle(ButtonNames.任务界面_领取奖励);
        Assert.Equal(2, tasks.任务序号.Value);
    }

    [SkippableFact]
    public void Signing_in_is_gold_on_a_new_day_and_grey_once_signed_in_where_a_press_says_so()
    {
        // The game reads the date from the address in its settings, here the local server, which
        // is given its answer before the window opens.
        server.Telling(DateTime.Now);
        using var window = GameWindow.Open(output, settings: new GameSettings { 日期网站 = server.Url }).StartNewGame();
        var signIn = window.Scene.QianDao;
        // A plain click, because the screen opens only some time later; the wait below polls for
        // it.
        window.Click(ButtonNames.游戏主界面_签到);
        WaitForTheSignInScreen(window);

        var fresh = window.Screenshot("pressable-sign-in-new-day");
        Assert.True(Near(FillOf(fresh, window, ButtonNames.签到界面_签到), Theme.Gold), "signing in on a new day is not drawn gold");
        window.ClickAndSettle(ButtonNames.签到界面_签到);
        // Signing in opens the event dialog with its offer. It has to be answered before the
        // sign-in button beneath can be pressed again.
        window.ClickAndSettle(WidgetNames.SuiJiShiJian.按钮2);
        Assert.Equal("已签到", signIn.签到状态显示.Text);

        AssertDrawnUnavailable(window, ButtonNames.签到界面_签到, "pressable-sign-in-signed");
        window.ClickAndSettle(ButtonNames.签到界面_签到);
        Assert.Contains("您今天已经签到过了！", window.View.Notices!.Notices.Select(n => n.Text));
        // The second press must end in the notice alone, without a second offer.
        Assert.False(window.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
    }

    [SkippableFact]
    public void An_achievement_row_never_lights_up_under_the_pointer_while_a_stock_row_does()
    {
        using var window = GameWindow.Open(output).StartNewGame();

        window.ClickAndSettle(ButtonNames.游戏主界面_成就);
        var row = RowOf(window, WidgetNames.ChengJiu.成就_千万富翁显示);
        Assert.False(row.Pressable);
        Assert.False(LightsUp(window, row, "pressable-achievement-row"), "an achievement row lights up under the pointer");
        window.ClickAndSettle(ButtonNames.成就界面_返回);

        // The same look at a row that does something: the check sees a row light up.
        window.ClickAndSettle(ButtonNames.游戏主界面_股票);
        // Achievement rows are of the same view type, so the filter on shown views keeps the
        // choice to the open screen.
        var stock = window.View.Bindings.OfType<RowButtonView>().First(r => GameWindowExtensions.IsShown(r.View));
        Assert.True(stock.Pressable);
        Assert.True(LightsUp(window, stock, "pressable-stock-row"), "a stock row does not light up under the pointer");
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_sign_in_offer_has_a_title_of_its_own_and_a_single_choice_stands_in_the_middle(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var events = window.Scene.SuiJiShiJian;
        // One dialog serves both the sign-in offer and the random events, which is why its title
        // has to change between them.
        var dialog = window.View.Screens.Single(s => ReferenceEquals(s.Scene, events.随机事件界面));

        // The day is set by hand and the sign-in called directly, so this test needs no date
        // server.
        window.Scene.QianDao.today = DateTime.Now;
        window.Scene.QianDao.签到();
        window.Frames(3);
        window.Screenshot($"pressable-offer-{width}x{height}");
        Assert.Equal("签到奖励", TitleOf(dialog));
        window.ClickAndSettle(WidgetNames.SuiJiShiJian.按钮2);

        events.触发随机事件7();
        window.Frames(3);
        window.Screenshot($"pressable-one-choice-{width}x{height}");
        Assert.Equal("随机事件", TitleOf(dialog));
        var frame = GameWindow.ToWindow(dialog.Frame!);
        var choice = window.RectangleOf(WidgetNames.SuiJiShiJian.按钮1);
        // Two pixels of rounding are allowed: with the frame's centre at x = 640, a button centred
        // from 638 to 642 passes.
        Assert.True(Math.Abs(choice.Center.X - frame.Center.X) <= 2, $"the single choice {choice} is not in the middle of {frame}");

        window.ClickAndSettle(WidgetNames.SuiJiShiJian.按钮1);
        events.触发随机事件2();
        window.Frames(3);
        // Two choices stand where their slots put them, one on either side of the middle.
        Assert.True(window.RectangleOf(WidgetNames.SuiJiShiJian.按钮1).Right < frame.Center.X);
        // The frame was measured for event 7 and is reused here, so this relies on the dialog
        // keeping its horizontal centre from one event to the next.
        Assert.True(window.RectangleOf(WidgetNames.SuiJiShiJian.按钮2).Left > frame.Center.X);
    }

    /// <summary>The button is drawn grey, not as a main action, and stays grey with the pointer on it.</summary>
    private static void AssertDrawnUnavailable(GameWindow window, string button, string name)
    {
        var view = (ButtonView)window.View.Find(button)!;
        // The view's state is checked before its pixels, so a failure tells a wrong state from a
        // wrong drawing.
        Assert.False(view.Available, button + " is drawn available");
        var shot = window.Screenshot(name);
        Assert.True(Near(FillOf(shot, window, button), Theme.ButtonDisabled), $"{button} is drawn {FillOf(shot, window, button)}, not grey");
        window.Input.MoveTo(window.RectangleOf(button).Center);
        window.Frames(2);
        var hovered = window.Screenshot(name + "-hovered");
        Assert.True(Near(FillOf(hovered, window, button), Theme.ButtonDisabled), button + " lights up under the pointer");
        // The pointer is parked in the corner so that no hover look reaches the caller's next
        // screenshot.
        window.Input.MoveTo(Point.Zero);
        window.Frames(2);
    }

    /// <summary>A button's fill beside its caption: a few pixels in from its left edge, half-way down.</summary>
    private static Color FillOf(Screenshot shot, GameWindow window, string button)
    {
        // For a button with its left edge at 100, its top at 200 and a height of 40, the pixel
        // read is (106, 220). A caption reaching that far left would spoil the sample.
        var area = window.RectangleOf(button);
        return shot.At(area.Left + 6, area.Center.Y);
    }

    /// <summary>
    /// Reads the same pixel with the pointer away and then over the row. The comparison is exact,
    /// so the slightest change counts, and nothing else may alter that pixel in between.
    /// </summary>
    private static bool LightsUp(GameWindow window, RowButtonView row, string name)
    {
        var area = GameWindow.ToWindow(row.View);
        var inside = new Point(area.Left + 4, area.Center.Y);
        window.Input.MoveTo(Point.Zero);
        window.Frames(2);
        var before = window.Screenshot(name).At(inside.X, inside.Y);
        window.Input.MoveTo(area.Center);
        window.Frames(2);
        var under = window.Screenshot(name + "-hovered").At(inside.X, inside.Y);
        window.Input.MoveTo(Point.Zero);
        window.Frames(2);
        return before != under;
    }

    /// <summary>
    /// Finds the row by a label it holds. Views are built when their screen first shows, so the
    /// screen must have been opened before; Single throws unless exactly one row matches.
    /// </summary>
    private static RowButtonView RowOf(GameWindow window, string label) =>
        window.View.Bindings.OfType<RowButtonView>().Single(r => r.Children.Any(c => c.Scene.Name == label));

    /// <summary>
    /// The title is taken to be the first label met in the walk, so a label placed ahead of it in
    /// the frame would be read instead.
    /// </summary>
    private static string TitleOf(ScreenView dialog) =>
        Descendants(dialog.Frame!).OfType<Myra.Graphics2D.UI.Label>().First().Text;

    /// <summary>
    /// Walks depth first, a widget before its children and siblings in order. It is lazy, so First
    /// stops the walk at the first match.
    /// </summary>
    private static IEnumerable<Myra.Graphics2D.UI.Widget> Descendants(Myra.Graphics2D.UI.Widget view)
    {
        yield return view;
        if (view is Myra.Graphics2D.UI.Container container)
        {
            foreach (var child in container.Widgets.SelectMany(Descendants))
            {
                yield return child;
            }
        }
    }

    /// <summary>
    /// Waits in real time, since the screen depends on the server's answer: each round sleeps 5 ms
    /// and runs the game on. After ten seconds it fails instead of looping for ever.
    /// </summary>
    private static void WaitForTheSignInScreen(GameWindow window)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!window.Scene.QianDao.签到界面.ActiveSelf)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "the sign-in screen did not open");
            Thread.Sleep(5);
            window.Frames();
        }

        window.Wait(0.6);
    }

    /// <summary>
    /// Sums the differences of red, green and blue and ignores alpha: 4 off in each channel makes
    /// 12 and passes, 13 off in one alone fails.
    /// </summary>
    private static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 12;
}
