using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// The game's memory as the player sees it after a few weeks of play: the ledger screen by mouse, the notice
/// history, the warnings of the bank's supplies on the main screen and the death screen's summary of the run.
/// </summary>
public sealed class LedgerScreensTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_ledger_shows_a_played_game_by_cause_and_a_row_clicked_charts_its_cause(int width, int height)
    {
        using var window = PlayedGame(width, height);
        var ledger = window.Scene.ZhangBen;

        window.ClickAndSettle(ButtonNames.游戏主界面_账本);
        Assert.True(ledger.账本界面.ActiveSelf);
        Assert.Contains(ledger.明细, row => row.账目 == 账目.每日盈利 && row.收入 > 0);
        Assert.Contains(ledger.明细, row => row.账目 == 账目.医院 && row.支出 > 0);
        window.Screenshot($"70-ledger-personal-week-{width}x{height}");
        window.AssertReadable();

        // The bank's money over the whole game, and the hourly business's row clicked: the chart shows that cause.
        window.ClickAndSettle(ButtonNames.账本界面_银行);
        window.ClickAndSettle(ButtonNames.账本界面_全部);
        var business = window.Scene.ZhangBen.账本界面_明细.Children.First(row => ((BankLife.Platform.UI.TextLabel)row.Children[0]).Text == 账目表.名称(账目.营业收支));
        window.Scene.Press((BankLife.Platform.UI.Button)business);
        window.Frames(2);
        Assert.Equal(账目.营业收支, ledger.选中账目);
        Assert.StartsWith(账目表.名称(账目.营业收支), ledger.账本界面_走势标题.Text, StringComparison.Ordinal);
        window.Screenshot($"71-ledger-bank-all-{width}x{height}");
        window.AssertReadable();

        window.Press(Keys.Escape);
        window.Wait(0.6);
        Assert.False(ledger.账本界面.ActiveSelf);

        // From the keyboard: the key after 0 on the top row opens it again.
        window.Press(Keys.OemMinus);
        window.Wait(0.6);
        Assert.True(ledger.账本界面.ActiveSelf, "- did not open the ledger");
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_notice_history_keeps_the_notices_gone_from_the_screen(int width, int height)
    {
        using var window = PlayedGame(width, height);
        window.Scene.UI.弹出提示("读取存档成功！");
        window.Wait(3);

        // By its key, =, the one after - on the top row.
        window.Press(Keys.OemPlus);
        window.Wait(0.6);
        var history = window.Scene.XiaoXi;
        Assert.True(history.消息记录界面.ActiveSelf);
        Assert.EndsWith("读取存档成功！", history.消息记录界面_内容.Text, StringComparison.Ordinal);
        window.Screenshot($"72-notice-history-{width}x{height}");
        window.AssertReadable();
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_main_screen_warns_of_a_fund_that_will_not_last_the_next_day(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        var bank = window.Scene.Bank;
        window.Scene.ZhangBen.出账(账户.银行维护金, 账目.其他, bank.银行维护金 - 200);
        window.Scene.Player.疲劳值 = 95;
        window.Frames(3);

        Assert.True(bank.游戏主界面_余量警告.ActiveSelf);
        Assert.Equal("警告：维护金不够明天使用，银行将停止运营！", bank.游戏主界面_余量警告.Text);
        window.Screenshot($"73-main-runway-warning-{width}x{height}");
        window.AssertReadable();
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_death_screen_sums_up_the_run_over_the_whole_window(int width, int height)
    {
        using var window = PlayedGame(width, height);
        window.Scene.Player.健康值 = 0;
        window.Scene.UI.判断死亡();
        window.Wait(0.6);

        Assert.True(window.Scene.UI.死亡界面.ActiveSelf);
        Assert.StartsWith("存活天数：40天", window.Scene.ZhangBen.死亡界面_本局总结.Text, StringComparison.Ordinal);
        window.Screenshot($"74-death-summary-{width}x{height}");
        window.AssertReadable();
    }

    [SkippableFact]
    public void A_frame_that_draws_the_ledger_of_ten_game_years_stays_under_sixteen_milliseconds()
    {
        // At the window's own size (software OpenGL draws a larger window in proportion to its pixels, the main
        // screen's frames too).
        var (width, height) = (1280, 720);
        using var window = PlayedGame(width, height, days: 3650);
        // The same frames on the main screen, for what the window's drawing alone costs at this size.
        var main = TimedFrames(window, 60, i => window.Input.MoveTo(new Microsoft.Xna.Framework.Point((width / 2) + (i % 2), height - 100)));
        window.ClickAndSettle(ButtonNames.游戏主界面_账本);
        window.ClickAndSettle(ButtonNames.账本界面_全部);
        Assert.True(window.Scene.ZhangBen.历史.存档.Count > 0, "ten years are thinned past the days kept one by one");
        var pills = new[] { ButtonNames.账本界面_昨日, ButtonNames.账本界面_近7天, ButtonNames.账本界面_近30天, ButtonNames.账本界面_全部, ButtonNames.账本界面_银行, ButtonNames.账本界面_个人 };
        var centres = pills.Select(pill => window.RectangleOf(pill).Center).ToList();

        // Each frame draws: the pointer moves over the screen, and every fourth frame a press writes the whole
        // screen again (its table and both charts from the ten years); each frame is timed with its Present.
        var ledger = TimedFrames(window, 120, i =>
        {
            var target = centres[i / 4 % centres.Count];
            window.Input.MoveTo(new Microsoft.Xna.Framework.Point(target.X + (i % 2), target.Y));
            window.Input.SetLeftButton(i % 4 == 1);
        });

        output.WriteLine($"{width}x{height}, {window.Scene.Player.天} days: ledger screen frames median {ledger.Median:0.00} ms, p99 {ledger.P99:0.00} ms, longest {ledger.Longest:0.00} ms; main screen median {main.Median:0.00} ms");
        window.Screenshot($"75-ledger-ten-years-{width}x{height}");
        window.AssertReadable();
        Assert.True(ledger.Median < 16, $"median frame {ledger.Median:0.00} ms");
    }

    private static (double Median, double P99, double Longest) TimedFrames(GameWindow window, int count, Action<int> before)
    {
        var times = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            before(i);
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            window.Frames();
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        times.Sort();
        return (times[count / 2], times[(int)(count * 0.99)], times[^1]);
    }

    /// <summary>A game of forty days: the bank's business and profit every day, its water and power paid once, the hospital now and then.</summary>
    private GameWindow PlayedGame(int width, int height, int days = 40)
    {
        var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        var scene = window.Scene;
        scene.UI.停止时间流逝();
        for (var day = 0; day < days; day++)
        {
            for (var hour = 0; hour < 24; hour++)
            {
                scene.UI.时间流逝();
                // An event of 08:00 would hold the clock: it is let go by, as a player who looks away.
                if (scene.SuiJiShiJian.随机事件界面.ActiveSelf)
                {
                    scene.SuiJiShiJian.关闭随机事件();
                }
            }

            // The day offers of days 5, 15 and 30 are turned down.
            scene.Gm.关闭提示界面();
            scene.Player.健康值 = 90;
            if (day % 100 == 10)
            {
                // Water and power for a hundred days at a time: the bank goes on earning its profit.
                scene.XingDong.行动界面_供水公司界面_缴费输入框.Type("300");
                scene.XingDong.行动界面_供水公司界面_缴费();
                scene.XingDong.行动界面_供电公司界面_缴费输入框.Type("1000");
                scene.XingDong.行动界面_供电公司界面_缴费();
            }

            if (day % 5 == 0)
            {
                scene.XingDong.医院_医疗项目选择框.Select(3);
                scene.XingDong.医院界面_医治();
            }

            scene.Frame(window.Now);
        }

        window.Wait(3);
        return window;
    }
}
