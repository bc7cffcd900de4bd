/*
 * Checks what the player sees by setting game state directly or by mouse and keys, letting frames
 * run, then reading the views' texts, colours and sizes or the pixels of a screenshot. Each test
 * opens its own window, and most start a new game in it. State set on the scene reaches the views
 * only when frames are drawn, so waits and frame counts stand between a change and its check.
 * Readouts and gauges are picked by index, so these tests depend on the order in which the screens
 * list them. Small helpers at the end find the main screen, compare colours and locate text in a
 * picture.
 */
using BankLife.Desktop.Look;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.Brushes;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>How the game looks and reads: notices, the dashboard, the charts and report, the controls, texts and identity.</summary>
public sealed class LookTests(ITestOutputHelper output)
{
    /// <summary>
    /// The times add up from the first notice: it is made at 0 s and the second at 1.0 s. The
    /// checks fall at 1.5, 2.4, 2.6 and 3.6 s, on both sides of the first one's end and after the
    /// second's.
    /// </summary>
    [SkippableFact]
    public void Notices_stack_opaque_with_the_newest_at_the_bottom_and_each_goes_2_5_s_after_its_own_creation()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        // Longer than a notice lives, so one raised by starting the game cannot be counted below.
        window.Wait(2.6);
        var ui = window.Scene.UI;
        ui.弹出提示("第一条提示");
        window.Wait(1.0);
        ui.弹出提示("第二条提示");
        window.Wait(0.5);

        // The boxes come oldest first, and are converted to window pixels to match the screenshot.
        var boxes = window.View.Notices!.Boxes.Select(GameWindow.ToWindow).ToList();
        Assert.Equal(2, boxes.Count);
        Assert.True(boxes[0].Bottom <= boxes[1].Top, $"the older notice {boxes[0]} is not above the newer {boxes[1]}");
        var shot = window.Screenshot("70-notices-stacked");
        foreach (var box in boxes)
        {
            // Inside the frame, beside the text: the notice's own fill, whatever lies under it.
            var inside = shot.At(box.Left + 6, box.Center.Y);
            Assert.True(Near(inside, Theme.NoticeFill), $"the notice at {box} shows {inside}, not its opaque fill");
        }

        window.Wait(0.9); // the first is 2.4 s old
        Assert.Equal(2, window.View.Notices.Boxes.Count());
        window.Wait(0.2); // 2.6 s
        // The second notice is 1.6 s old here. Had the first's end cleared the whole stack, or the
        // second's arrival renewed the first, this would fail.
        Assert.Equal(["第二条提示"], window.View.Notices.Notices.Select(n => n.Text));
        window.Wait(1.0);
        Assert.Empty(window.View.Notices.Boxes);
    }

    [SkippableFact]
    public void A_widget_wears_the_games_font_from_the_moment_it_is_made_at_every_scale_and_Myras_own_skin_is_never_loaded()
    {
        using var window = GameWindow.Open(output);
        // Myra's own skin is an atlas of dozens of pictures: the game's holds only the white Myra fills with.
        Assert.Equal(["white"], Myra.Graphics2D.UI.Styles.Stylesheet.Current.Atlas.Regions.Keys);
        // Same instance, not merely an equal font: a bare Myra label, given no font here, must
        // take the game's from the current stylesheet.
        Assert.Same(window.Game.Fonts.At(Theme.BodySize), new Myra.Graphics2D.UI.Label().Font);

        // A new scale builds new fonts; a widget made after it never gets one of the fonts let go.
        window.Game.Resize(800, 600);
        window.Frames(2);
        // The scale follows the height against 720: 600 / 720 is about 0.83, although the width
        // shrank further, to 800 / 1280 = 0.625.
        Assert.Equal(600f / 720f, window.Game.Fonts.Resolution);
        Assert.Same(window.Game.Fonts.At(Theme.BodySize), new Myra.Graphics2D.UI.TextBox().Font);
    }

    [SkippableFact]
    public void The_way_out_is_secondary_on_every_screen_and_saving_is_the_settings_main_action()
    {
        using var window = GameWindow.Open(output);
        // Builds the views of the screens not yet opened, so that the loop covers them too.
        window.BuildEveryScreen();
        foreach (var screen in window.View.Screens)
        {
            var buttons = screen.Children.OfType<ButtonView>().ToList();
            foreach (var button in buttons)
            {
                var wayOut = ButtonRoles.IsWayOut((BankLife.Platform.UI.Button)button.Scene);
                // Checked both ways: a way out must be secondary, and a button that is not a way
                // out must not be.
                Assert.True(wayOut == (button.Role == ButtonRole.Secondary), $"{button.Scene.Name} is drawn as {button.Role}");
            }
        }

        Assert.Equal(ButtonRole.Primary, Role(window, ButtonNames.设置界面_手动存档));
        Assert.Equal(ButtonRole.Secondary, Role(window, ButtonNames.设置界面_返回));
        // In the settings' grid the way out comes after 保存存档, although the game adds it first.
        Assert.True(Myra.Graphics2D.UI.Grid.GetRow(window.View.Find(ButtonNames.设置界面_返回)!.View) >= Myra.Graphics2D.UI.Grid.GetRow(window.View.Find(ButtonNames.设置界面_手动存档)!.View));
    }

    /// <summary>
    /// Health and fatigue are tried on both sides of their limits: 20 warns and 21 does not, 80
    /// warns and 79 does not. Mood at 0 shows that a low value alone raises no warning.
    /// </summary>
    [SkippableTheory]
    [InlineData("health", 20, true)]
    [InlineData("health", 21, false)]
    [InlineData("fatigue", 80, true)]
    [InlineData("fatigue", 79, false)]
    [InlineData("mood", 0, false)]
    public void The_status_bars_warn_at_low_health_and_high_fatigue(string bar, int value, bool warned)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var player = window.Scene.Player;
        // The main screen's gauges stand in the order health, mood, fatigue; any other name falls
        // to fatigue.
        var index = bar switch { "health" => 0, "mood" => 1, _ => 2 };
        switch (index)
        {
            case 0: player.健康值 = value; break;
            case 1: player.心情值 = value; break;
            default: player.疲劳值 = value; break;
        }

        window.Frames(2);
        var gauge = MainScreenOf(window).Gauges[index];
        // Value and warning are compared together, so a bar that warns correctly but shows a stale
        // value still fails.
        Assert.Equal((value, warned), gauge.Shown);
        if (warned)
        {
            var shot = window.Screenshot($"71-bar-{bar}-{value}");
            var track = GameWindow.ToWindow(gauge.Track);
            // Sampled two pixels in from the left end, inside the filled part even at health 20,
            // where only a fifth of the track is filled.
            Assert.True(Near(shot.At(track.Left + 2, track.Center.Y), Theme.Warning), "the warned bar is not drawn in the warning colour");
        }
    }

    /// <summary>
    /// A balance equal to one day's use does not count as lasting the day, so the days are (balance
    /// - 1) / use, rounded down. For the fund, 250 gives 249 / 250 = 0, 1000 gives 999 / 250 = 3
    /// and 1001 gives 4. A million of power would be 49999 days, which is shown as 999+.
    /// </summary>
    [SkippableTheory]
    // One staff member and one guard: 250 a day from the fund, 5 of water and 20 of power; orange at three days or fewer.
    [InlineData("fund", 250, "（不够一天）", true)]
    [InlineData("fund", 251, "（可用1天）", true)]
    [InlineData("fund", 1000, "（可用3天）", true)]
    [InlineData("fund", 1001, "（可用4天）", false)]
    [InlineData("water", 5, "（不够一天）", true)]
    [InlineData("water", 16, "（可用3天）", true)]
    [InlineData("water", 21, "（可用4天）", false)]
    [InlineData("power", 20, "（不够一天）", true)]
    [InlineData("power", 81, "（可用4天）", false)]
    [InlineData("power", 1_000_000, "（可用999+天）", false)]
    public void The_bank_card_shows_the_days_each_balance_lasts_and_warns_at_three_or_fewer(string balance, long amount, string days, bool warned)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var bank = window.Scene.Bank;
        // Row of the balance on the bank card, counted from 0: the bank's name is row 0 and its
        // state row 1.
        var row = balance switch
        {
            "fund" => 2,
            "water" => 3,
            _ => 4,
        };
        switch (row)
        {
            case 2: bank.银行维护金 = amount; break;
            case 3: bank.银行剩余水费 = amount; break;
            default: bank.银行剩余电费 = amount; break;
        }

        window.Frames(2);
        // The two speed readouts come first in the list, so the card's rows start at index 2; the
        // fund, row 2, is readout 6 - 2 = 4.
        var label = MainScreenOf(window).Readouts[2 + row].Label;
        Assert.Contains(amount.ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);
        Assert.EndsWith(days, label.Text, StringComparison.Ordinal);
        // Compares the flag with the colour, so the rows not warned must not be in the warning
        // colour.
        Assert.Equal(warned, label.TextColor == Theme.Warning);
    }

    [SkippableFact]
    public void The_speed_is_shown_as_the_state_of_its_control_and_the_bank_card_shows_a_stopped_bank_in_red()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var main = MainScreenOf(window);
        // Gold marks the speed in force and the pressed colour the other one; the first readout is
        // normal speed, the second double.
        Assert.Equal([Theme.Gold, Theme.ButtonPressed], new[] { Fill(main.Readouts[0]), Fill(main.Readouts[1]) });
        window.Click(ButtonNames.游戏主界面_时间速度);
        window.Frames();
        Assert.Equal([Theme.ButtonPressed, Theme.Gold], new[] { Fill(main.Readouts[0]), Fill(main.Readouts[1]) });
        window.Screenshot("72-main-speed-2x");

        window.Scene.Bank.银行运营状态 = false;
        // The state was set on the bank directly, so frames are drawn for the card to pick it up.
        window.Frames(2);
        Assert.Equal(("状态：已停运", Theme.Danger), (main.Readouts[3].Label.Text, main.Readouts[3].Label.TextColor));
    }

    [SkippableFact]
    public void The_log_scroll_bar_is_hidden_with_nothing_to_scroll_and_its_knob_follows_the_part_in_view()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var bar = (ScrollbarView)window.View.Find(WidgetNames.Gm.日志滚动条)!;
        window.Frames(2);
        Assert.False(bar.Needed);
        // The bar is hidden by its opacity and stays among the widgets, which is why it can still
        // be found and measured.
        Assert.Equal(0f, bar.View.Opacity);

        // Far more lines than the log's window holds, so that the bar is needed.
        for (var i = 0; i < 40; i++)
        {
            window.Scene.Gm.新增日志("第" + i + "行日志");
        }

        window.Frames(3);
        var log = (LogView)window.View.Find(WidgetNames.Gm.日志内容文本)!;
        Assert.True(bar.Needed);
        var slider = (Myra.Graphics2D.UI.VerticalSlider)bar.View;
        var knob = slider.ImageButton.Height!.Value;
        // The knob takes the same share of the track as the visible part takes of the log, but
        // never less than the shortest knob. On a track 200 high with a quarter of the log in view
        // it would be 50, unless the shortest knob is longer.
        var expected = Math.Max(ScrollbarView.ShortestKnob, (int)(slider.Bounds.Height * log.Visible));
        // One pixel either way allows for rounding.
        Assert.InRange(knob, expected - 1, expected + 1);
        Assert.True(knob < slider.Bounds.Height / 2, "forty lines in a window of a few: the knob should be short");
        window.Screenshot("73-log-long");
    }

    [SkippableFact]
    public void The_charts_follow_the_game_by_day_and_hour_and_forget_it_at_the_start_screen()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var (player, bank) = (window.Scene.Player, window.Scene.Bank);
        // An hour of the game passes each second, so this is about three hours: several points for
        // the bank, still only the first for the player, whose chart takes one a day.
        window.Wait(3);
        Assert.Equal(1, player.C币走势.Count);
        Assert.True(bank.银行C币走势.Count >= 3, "one point an hour");

        player.C币 = 12345;
        // One hour before midnight, so the next tick brings the new day.
        player.时 = 23;
        // Just over a second: enough for a single tick, too short for a second one.
        window.Wait(1.05);
        Assert.Equal(2, player.C币走势.Count);
        // Compared with the coins the player has now, not with 12345, so the point must match the
        // balance as the new day left it.
        Assert.Equal((1L, (long)player.C币), player.C币走势.Last);
        window.Screenshot("74-main-chart");

        window.Click(ButtonNames.游戏主界面_设置);
        window.Wait(0.6);
        window.Click(ButtonNames.设置界面_回到主界面);
        // Enter answers the confirmation that the button raises; the start screen comes only after
        // it.
        window.Press(Keys.Enter);
        window.Wait(0.6);
        Assert.True(window.Scene.UI.开始界面.ActiveSelf);
        // Left uncleared, these points would run on into the charts of the next game.
        Assert.Equal((0, 0, 0, 0), (player.C币走势.Count, bank.银行C币走势.Count, bank.银行U币走势.Count, bank.银行E币走势.Count));
        Assert.Null(bank.昨日报告);
    }

    [SkippableFact]
    public void The_bank_screen_reports_the_last_new_day_and_covers_what_is_beneath_the_screens_opened_from_it()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var bank = window.Scene.Bank;
        // Exactly one day's wages: midnight can still pay them, but the fund is then empty and the
        // bank stops.
        bank.银行维护金 = 250;
        window.Scene.Player.时 = 23;
        window.Wait(1.05);
        Assert.False(bank.银行运营状态);

        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        // Picked by the scene panel it draws, as the view list holds the other screens as well.
        var screen = window.View.Screens.Single(s => ReferenceEquals(s.Scene, bank.银行界面));
        var report = screen.Readouts.Select(r => r.Label.Text).ToList();
        // The first seven readouts are the day's report; those from index 7 on are the supplies.
        Assert.Equal(["第1天", "停止运营", "工资：250元", "补助：0元", "用水：5", "用电：20", "盈利：停运，无盈利"], report[..7]);
        // Under the holdings, the days each supply lasts at today's use: the fund has none left, in orange.
        Assert.Equal(["维护金：不够一天", "电费：23天", "水费：38天"], report[7..]);
        Assert.Equal(Theme.Warning, screen.Readouts[7].Label.TextColor);
        Assert.Equal(Theme.Danger, screen.Readouts[1].Label.TextColor);
        window.Screenshot("75-bank-report");

        window.ClickAndSettle(ButtonNames.银行界面_银行管理);
        // The bank screen is still open beneath, and only counts as covered while the management
        // screen lies over it.
        Assert.True(screen.Covered, "the bank screen's frame shows around the management screen");
        var shot = window.Screenshot("76-management-over-bank");
        window.AssertReadable();
        window.Press(Keys.Escape);
        window.Wait(0.6);
        // Escape closes the front screen alone, so the bank screen must be in view again.
        Assert.False(screen.Covered);
        Assert.NotNull(shot);
    }

    [SkippableFact]
    public void The_fund_screen_shows_the_fund_and_the_players_C_coins_beside_the_input_and_its_hint_until_typing()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        window.ClickAndSettle(ButtonNames.银行界面_银行维护金);
        var fund = window.View.Screens.Single(s => ReferenceEquals(s.Scene, window.Scene.Bank.银行界面_银行维护金界面));
        var input = (InputView)window.View.Find(WidgetNames.Bank.银行维护金界面_银行维护金输入框)!;
        // With nothing typed there is no sum to preview, so the third readout shows the waiting
        // text.
        Assert.Equal(["当前维护金：20000元", "我的C币：10000", Desktop.Layout.Screens.Previews.等待输入], fund.Readouts.Select(r => r.Label.Text));
        Assert.True(input.TextBox.IsKeyboardFocused, "the amount is not the typing place");
        // The box takes the focus as the screen opens. A hint that vanished on focus would never
        // be seen, so it has to stay until there is text.
        Assert.True(input.HintShown, "the hint went with the focus");
        window.Screenshot("77-fund-hint");

        // Typed without a click, relying on the focus checked above.
        window.Type("500");
        Assert.False(input.HintShown);
        // What the pay-in will leave, before it is pressed.
        Assert.Equal("注入后：你的C币 9500，银行维护金 20500元", fund.Readouts[2].Label.Text);
        // Up to here the figures are only a preview; the coins and the fund move when the button
        // is pressed.
        window.ClickAndSettle(ButtonNames.银行维护金界面_注入);
        window.Frames(2);
        // The amount stays in its box, so the preview now tells what a second pay-in of it would leave.
        Assert.Equal(["当前维护金：20500元", "我的C币：9500", "注入后：你的C币 9000，银行维护金 21000元"], fund.Readouts.Select(r => r.Label.Text));
        window.Screenshot("78-fund-paid");
    }

    [SkippableFact]
    public void The_volume_slider_has_its_full_knob_its_filled_part_and_its_value()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.ClickAndSettle(ButtonNames.游戏主界面_设置);
        var slider = (SliderView)window.View.Find(WidgetNames.UI.音乐音量滑动条)!;
        var scene = window.Scene.UI.音乐音量滑动条;
        window.Frames(2);
        // The knob's full height at the window's opening size. It is not scaled here, so a resize
        // before this line would change the figure.
        Assert.Equal(34, slider.Slider.ImageButton.Bounds.Height);
        Assert.Equal(MathF.Round(scene.Value * 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%", slider.ValueText);
        // How far the knob can travel: the slider's width less the knob's own.
        var track = slider.Slider.Bounds.Width - slider.Slider.ImageButton.Bounds.Width;
        // The filled part ends where the knob stands. With 280 pixels of travel and a value of 0.5
        // it would be 140, give or take two for rounding.
        Assert.InRange(slider.FilledWidth, (int)(track * scene.Value) - 2, (int)(track * scene.Value) + 2);
        window.Screenshot("79-settings-sliders");
    }

    [SkippableFact]
    public void Long_names_end_with_an_ellipsis_where_they_are_cut()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        // Twelve copies of four characters, 48 in all, too long for either place.
        var longName = string.Concat(Enumerable.Repeat("超长名字", 12));
        window.Scene.Player.姓名 = longName;
        window.Scene.Bank.银行名称 = longName + "银行";
        window.Frames(3);
        // The two names are drawn by different views, a label of its own and a row of the bank
        // card, so the cutting is checked in both.
        var name = ((LabelView)window.View.Find(WidgetNames.UI.游戏主界面_名称)!).Label;
        var bankName = MainScreenOf(window).Readouts[2].Label;
        foreach (var label in new[] { name, bankName })
        {
            Assert.EndsWith(Ellipsis.Mark, label.Text);
            // The mark alone proves little: the cut text with its mark must also fit the label,
            // with one pixel for rounding.
            Assert.True(label.Font.MeasureString(label.Text).X <= label.ActualBounds.Width + 1, label.Text + " does not fit");
        }

        window.Screenshot("80-long-names");
        window.AssertReadable();
    }

    [SkippableFact]
    public void The_help_has_a_heading_and_its_points_apart_in_lines_of_at_most_forty_characters()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        window.ClickAndSettle(ButtonNames.银行界面_银行帮助);
        var help = (ParagraphsView)window.View.Find(WidgetNames.Bank.银行帮助界面_说明)!;
        Assert.Equal("银行经营说明", help.Texts[0].Text);
        // The heading and ten points.
        Assert.Equal(11, help.Texts.Count);
        // Forty times the width of one full-width character in the points' own font, so the limit
        // scales with it.
        var widest = help.Texts[1].Font.MeasureString("银").X * 40;
        Assert.All(help.Texts.Skip(1), point => Assert.True(point.Bounds.Width <= widest, point.Text));
        // Points with the same left edge form a column. Each column is sorted from the top and
        // zipped with itself moved on by one, giving each point and the one below it: three points
        // make two pairs. The heading is left out.
        var tops = help.Texts.Skip(1).GroupBy(p => p.Left).SelectMany(column => column.OrderBy(p => p.Top).Zip(column.OrderBy(p => p.Top).Skip(1)));
        // The lower point must start at least 8 pixels under the end of the upper one.
        Assert.All(tops, pair => Assert.True(pair.Second.Top >= pair.First.Top + pair.First.Bounds.Height + 8, "points not apart: " + pair.Second.Text));
        window.Screenshot("81-help");
    }

    [SkippableFact]
    public void The_days_in_operation_keep_to_the_rows_beside_them()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        var shot = window.Screenshot("82-bank-rows");
        // The days stand in one tall cell with two lines of text, while the cell beside it has
        // one.
        var days = window.RectangleOf(WidgetNames.Bank.银行界面_银行运行天数);
        var beside = window.RectangleOf(WidgetNames.Bank.银行界面_银行剩余水费);
        // Each half of the cell holds one line, so the first bright row in a half is the top of
        // that line's text.
        var first = InkTop(shot, new Rectangle(days.X, days.Y, days.Width, days.Height / 2));
        var second = InkTop(shot, new Rectangle(days.X, days.Y + (days.Height / 2), days.Width, days.Height / 2));
        var row = InkTop(shot, beside);
        // Text tops are compared, not cell edges, because cells can line up while the text inside
        // them does not.
        Assert.InRange(first, row - 1, row + 1);
        // The second line one row further down, where the next row of the grid would be.
        Assert.InRange(second - first, 32, 36);
    }

    [SkippableFact]
    public void The_window_and_the_start_screen_carry_the_games_emblem_and_the_version()
    {
        using var window = GameWindow.Open(output);
        Assert.True(window.Game.HasIcon, "the window did not take the emblem as its icon");
        // The picture is 64 pixels square and stored row by row, so pixel (x, y) is at y * 64 + x.
        var emblem = Artwork.Emblem(64, premultiplied: false);
        // The corner must be transparent, so that the emblem has no square behind it.
        Assert.Equal(0, emblem[0].A);
        Assert.Equal(Theme.PanelFill, emblem[(20 * 64) + 32]); // the gable's middle
        Assert.True(emblem[(10 * 64) + 20].A == 255 && emblem[(10 * 64) + 20].R > 200, "the coin is not gold");

        var start = window.View.Screens.Single(s => ReferenceEquals(s.Scene, window.Scene.UI.开始界面));
        var shot = window.Screenshot("83-start-emblem");
        // The plain panel would give only a few colours, so more than twenty mean that the picture
        // itself was drawn.
        Assert.True(shot.ColoursIn(GameWindow.ToWindow(start.Pictures.Single().View)) > 20, "the emblem is not drawn");
        // Checked first, since an empty version would still match the comparison below.
        Assert.False(string.IsNullOrEmpty(GameVersion.Text));
        Assert.Equal("版本 " + GameVersion.Text, start.Readouts.Single().Label.Text);
    }

    /// <summary>
    /// Single throws when no view or more than one draws the main screen, so a wrong view is not
    /// quietly used.
    /// </summary>
    private static ScreenView MainScreenOf(GameWindow window) => window.View.Screens.Single(s => ReferenceEquals(s.Scene, window.Scene.UI.游戏主界面));

    private static ButtonRole Role(GameWindow window, string button) => ((ButtonView)window.View.Find(button)!).Role;

    /// <summary>
    /// The cast holds only for a readout with a plain colour behind it; one without a background or
    /// with another brush throws.
    /// </summary>
    private static Color Fill(ReadoutView readout) => ((SolidBrush)readout.Label.Background).Color;

    /// <summary>
    /// Adds up the differences of the three channels and ignores alpha. Four off in each makes 12
    /// and passes; five off in each makes 15 and fails.
    /// </summary>
    private static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= 12;

    /// <summary>The first row of the region with a bright pixel of text.</summary>
    private static int InkTop(Screenshot shot, Rectangle region)
    {
        // Rows are scanned from the top, so the first hit is the highest one.
        for (var y = region.Top; y < region.Bottom; y++)
        {
            for (var x = region.Left; x < region.Right; x++)
            {
                var c = shot.At(x, y);
                // Bright means a sum above 450 out of 765, an average of more than 150 a channel,
                // which keeps out the dark panel behind the text.
                if (c.R + c.G + c.B > 450)
                {
                    return y;
                }
            }
        }

        // Throws instead of returning a made-up row, which the range checks could take for a real
        // position.
        throw new InvalidOperationException("no text in " + region);
    }
}
