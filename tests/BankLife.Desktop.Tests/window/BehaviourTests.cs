/*
 * Drives the game window through the GameWindow helper and checks what a player would notice
 * around the screens: notices, fades, log scrolling, sound, scaling, closing and which screen is
 * in front. Each test opens its own window, most of them going straight into a new game, so no
 * game state passes between tests. A test acts by clicks, keys, the wheel or by setting the scene
 * directly, then runs frames or waits so that the change reaches the views, and only then asserts.
 * The asserts compare up to three levels: the scene's values, the view objects built from them,
 * and the pixels of a screenshot. The two helpers, Descendants and EdgeDrawn, serve the test of
 * the cards' borders.
 */
using BankLife.Desktop.Layout;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>What the window does besides drawing screens: notices, fades, the log's wheel, sound, scaling, exit.</summary>
public sealed class BehaviourTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Several_notices_show_together_and_each_goes_2_5_s_after_its_own_start()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        // This object is read again after each wait below, so the test relies on it staying the
        // live list of notices while they come and go.
        var notices = window.View.Notices!;

        window.Click(ButtonNames.游戏主界面_时间速度);
        window.Wait(0.4);
        window.Click(ButtonNames.游戏主界面_时间速度);
        window.Wait(0.4);
        window.Scene.UI.弹出提示("第三条提示");
        window.Wait(0.4);

        // ToList fixes the three notices at this moment. The list compares in order, oldest first,
        // so a notice that replaced another or was put in front would fail here.
        var shown = notices.Notices.ToList();
        Assert.Equal(["时间流逝速度变为2倍", "时间流逝速度变为1倍", "第三条提示"], shown.Select(n => n.Text));
        Assert.All(shown, n => Assert.True(n.Opacity > 0.5f, n.Text + " is not visible"));
        var shot = window.Screenshot("30-three-notices");
        Assert.True(shot.ColoursIn(GameWindow.ToWindow(window.View.Notices!.View)) > 20);

        // The first was made about 1.3 s ago: it goes at 2.5 s, the others later, each on its own time.
        window.Wait(1.3);
        // Counting the waits alone, the notices are now 2.5, 2.1 and 1.7 s old, and the frames
        // spent on clicks push the first past its limit. Half a second later the second is at 2.6
        // s and the third at 2.2 s; after another half second the third is at 2.7 s. Changing one
        // wait shifts all the later checks.
        Assert.Equal(["时间流逝速度变为1倍", "第三条提示"], notices.Notices.Select(n => n.Text));
        window.Wait(0.5);
        Assert.Equal(["第三条提示"], notices.Notices.Select(n => n.Text));
        window.Wait(0.5);
        Assert.Empty(notices.Notices);
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void A_click_on_a_speed_pill_sets_its_speed_as_the_speed_button_does(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        // The pills are measured after these frames because the rectangles must come from the
        // layout of the new size.
        window.Frames(3);
        var ui = window.Scene.UI;
        var main = window.View.Screens.Single(s => ReferenceEquals(s.Scene, ui.游戏主界面));
        // Finds the pill by its full text and turns its label's place into window pixels. Single
        // throws if no readout or more than one has that text, so a renamed pill fails here and
        // not as a missed click.
        Rectangle Pill(string text) => GameWindow.ToWindow(main.Readouts.Single(r => r.Full == text).Label);
        var (one, two) = (Pill("1×"), Pill("2×"));

        window.ClickAt(two.Center);
        Assert.Equal(2, ui.时间速度);
        Assert.Equal(["时间流逝速度变为2倍"], window.View.Notices!.Notices.Select(n => n.Text));
        var shot = window.Screenshot($"34-speed-pill-2x-{width}x{height}");
        // The point three pixels in from the corner must be plain fill: the comparison is exact,
        // so a border, rounded corner or glyph reaching it would break the check.
        Assert.Equal(BankLife.Desktop.Look.Theme.Gold, shot.At(two.X + 3, two.Y + 3));
        Assert.NotEqual(BankLife.Desktop.Look.Theme.Gold, shot.At(one.X + 3, one.Y + 3));

        // The chosen speed's pill changes nothing; the other one sets its speed back.
        window.ClickAt(two.Center);
        Assert.Equal(2, ui.时间速度);
        // This counts on the first notice still being on show: the clicks must follow one another
        // within its 2.5 s, or the list would be empty for a reason unrelated to the pill.
        Assert.Single(window.View.Notices!.Notices);
        window.ClickAt(one.Center);
        Assert.Equal(1, ui.时间速度);
        Assert.Equal("时间流逝速度变为1倍", window.View.Notices!.Notices.Last().Text);
        Assert.Equal(BankLife.Desktop.Look.Theme.Gold, window.Screenshot($"35-speed-pill-1x-{width}x{height}").At(one.X + 3, one.Y + 3));
    }

    [SkippableFact]
    public void The_black_fade_never_holds_up_the_screen_under_it()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        // A 400×200 area around (640, 360), the middle of a 1280×720 window.
        var centre = new Rectangle(440, 260, 400, 200);
        var before = window.Screenshot("31-before-fade").Brightness(centre);

        window.Click(ButtonNames.游戏主界面_角色);
        // The character screen is there at once, under a fade that is nearly black at first.
        Assert.True(window.Scene.Player.角色界面.ActiveSelf);
        // ActiveSelf is the scene's own state and Shown is the view's; both are checked because a
        // screen could be open in the game while its view still waits for the fade.
        Assert.True(window.View.Screens.Single(s => s.Scene == window.Scene.Player.角色界面).Shown);
        var fade = Assert.Single(window.View.Notices!.Fades);
        Assert.True(fade > 0.7f, "the fade starts at " + fade);
        var dark = window.Screenshot("32-fade-start").Brightness(centre);

        window.Wait(0.5);
        Assert.Empty(window.View.Notices!.Fades);
        var after = window.Screenshot("33-fade-over").Brightness(centre);
        // The main screen and the character screen differ in brightness of their own, so the dark
        // shot must be below both: below only one of them could come from the change of screen.
        Assert.True(dark < after && dark < before, $"brightness {before:F0} → {dark:F0} → {after:F0}");

        // Clicks reach the screen while a fade plays.
        window.Click(ButtonNames.角色界面_返回);
        Assert.False(window.Scene.Player.角色界面.ActiveSelf);
    }

    [SkippableFact]
    public void The_wheel_scrolls_the_log_and_a_new_line_brings_it_back_to_the_newest()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var gm = window.Scene.Gm;
        window.Frames(2);
        // Taken before any line is added, as the reference for the area above the log, which must
        // look the same once the log overflows.
        var empty = window.Screenshot("39-log-empty");
        for (var i = 1; i <= 40; i++)
        {
            gm.新增日志("第" + i + "条日志：银行今日盈利" + (i * 37) + "C币");
        }

        window.Frames(2);
        var log = (LogView)window.View.Find(WidgetNames.Gm.日志内容文本)!;
        Assert.True(log.ScrollRange > 0, "forty lines should not fit");
        // The bar's value is 0 at the newest line and 1 at the oldest, so a full log that nobody
        // has scrolled rests at 0.
        Assert.Equal(0f, gm.日志滚动条.Value);
        var area = window.RectangleOf(WidgetNames.Gm.日志内容文本);
        var bottom = window.Screenshot("40-log-newest");
        // Above the log, left of the clock: the lines scrolled out of the log must not be drawn there.
        var aboveLog = new Rectangle(area.X, 0, 500, area.Y - 60);
        // Zero differences means that nothing else in this strip may change between the two shots
        // either. The strip ends 60 pixels above the log, which leaves out what lies directly over
        // it.
        Assert.Equal(0, bottom.Differences(empty, aboveLog));

        // The pointer is placed over the log first, so that the wheel turns there. Positive steps
        // go towards older lines.
        window.Input.MoveTo(area.Center);
        window.Wheel(3);
        Assert.True(gm.日志滚动条.Value > 0f, "the wheel did not move the log's scroll bar");
        var scrolled = window.Screenshot("41-log-scrolled-up");
        Assert.True(scrolled.Differences(bottom, area) > 200, "the log did not move on screen");

        // A hundred steps is meant to overshoot either end of forty lines; the exact 0 and 1 show
        // that the value is clamped to its range. The second turn also leaves the log at its
        // oldest line, the farthest point from which a new line has to bring it back.
        window.Wheel(-100);
        Assert.Equal(0f, gm.日志滚动条.Value);
        window.Wheel(100);
        Assert.Equal(1f, gm.日志滚动条.Value);
        gm.新增日志("最新的一条");
        window.Frames();
        Assert.Equal(0f, gm.日志滚动条.Value);
    }

    [SkippableFact]
    public void The_volume_sliders_act_on_the_music_and_every_click_plays_the_effect()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var ui = window.Scene.UI;
        var audio = window.Game.Audio;
        Assert.NotNull(audio); // OpenAL's silent device stands in for speakers here
        // The music is made beside the first frames and starts on the frame after.
        Assert.True(audio.MusicMade.Wait(TimeSpan.FromSeconds(10)), "the music was never made");
        window.Frames();
        // The count is compared with this starting value and not with zero, so clicks played
        // before this point do not matter.
        var clicks = audio.ClicksPlayed;

        window.ClickAndSettle(ButtonNames.游戏主界面_设置);
        Assert.True(audio.ClicksPlayed > clicks, "the button's click was not played");

        var slider = window.RectangleOf(WidgetNames.UI.音乐音量滑动条);
        var knob = ((SliderView)window.View.Find(WidgetNames.UI.音乐音量滑动条)!).Slider.ImageButton;
        // The drag ends 40 pixels beyond the track's left end, so the volume has to stop at the
        // bottom of its range instead of following the pointer.
        window.Drag(GameWindow.ToWindow(knob).Center, new Point(slider.Left - 40, slider.Center.Y));
        Assert.True(ui.音乐播放器.Volume < 0.05f, "music volume is " + ui.音乐播放器.Volume);
        // Single also requires that exactly one loop exists. Its volume is compared with the
        // scene's player to three decimals, which ties the slider's value to the sound actually
        // played.
        var music = Assert.Single(audio.Loops).Instance;
        Assert.Equal(ui.音乐播放器.Volume, music.Volume, 3);

        var effects = window.RectangleOf(WidgetNames.UI.音效音量滑动条);
        // A click a quarter of the way along the track should give a volume near 0.25; the wide
        // range allows for the knob's width and the track's margins.
        window.ClickAt(new Point(effects.Left + (effects.Width / 4), effects.Center.Y));
        Assert.InRange(ui.音效播放器.Volume, 0.1f, 0.5f);
        window.Screenshot("42-settings-volumes");
    }

    [SkippableTheory]
    [InlineData(1000, 720)]
    [InlineData(960, 540)]
    [InlineData(1200, 700)]
    public void Every_frame_of_the_main_screen_keeps_all_four_sides_in_a_smaller_window(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(3);
        var shot = window.Screenshot($"52-main-{width}x{height}");
        var main = window.View.Screens.Single(s => ReferenceEquals(s.Scene, window.Scene.UI.游戏主界面));
        // A widget counts as a framed card if it has a solid border with some thickness on the
        // left, and it is then held to all four sides. A card given a left border only would
        // therefore be reported as having three gaps.
        var frames = Descendants(main.View)
            // A scroll bar's knob covers the end of its track, so its frame is left out.
            .Where(w => w.Border is Myra.Graphics2D.Brushes.SolidBrush && w.BorderThickness.Left > 0 && w.Visible && w is not Myra.Graphics2D.UI.Slider)
            .ToList();
        // Without this check, a filter that matched nothing would leave no gaps and the test would
        // pass having looked at nothing.
        Assert.True(frames.Count >= 4, "the main screen's cards were not found");
        var gaps = new List<string>();
        foreach (var frame in frames)
        {
            var colour = ((Myra.Graphics2D.Brushes.SolidBrush)frame.Border).Color;
            var area = GameWindow.ToWindow(frame);
            // Right and Bottom lie one past the rectangle, hence the minus one: with Left 10 and
            // Width 100, Right is 110 and the last column is 109.
            foreach (var (side, drawn) in new[]
                     {
                         ("left", EdgeDrawn(shot, colour, area.Left, area.Top, vertical: true, area.Height)),
                         ("right", EdgeDrawn(shot, colour, area.Right - 1, area.Top, vertical: true, area.Height)),
                         ("top", EdgeDrawn(shot, colour, area.Left, area.Top, vertical: false, area.Width)),
                         ("bottom", EdgeDrawn(shot, colour, area.Left, area.Bottom - 1, vertical: false, area.Width)),
                     })
            {
                if (!drawn)
                {
                    // Gaps are gathered over all the cards and reported together, so one run shows
                    // whether a single card or a whole side of the layout is cut off.
                    gaps.Add($"{frame.GetType().Name} at {area}: {side} side missing");
                }
            }
        }

        Assert.True(gaps.Count == 0, string.Join("\n", gaps));
    }

    /// <summary>
    /// Yields the widget itself and then everything beneath it, parents before children. It is
    /// lazy: the tree is read while the caller enumerates.
    /// </summary>
    private static IEnumerable<Myra.Graphics2D.UI.Widget> Descendants(Myra.Graphics2D.UI.Widget view)
    {
        yield return view;
        // Children are held in two ways: a container has a list, a content control has a single
        // content. A content control with no content falls to the last case and ends the branch
        // like any leaf.
        var inside = view switch
        {
            Myra.Graphics2D.UI.Container container => container.Widgets.ToList(),
            Myra.Graphics2D.UI.ContentControl { Content: { } content } => [content],
            _ => new List<Myra.Graphics2D.UI.Widget>(),
        };
        foreach (var child in inside.SelectMany(Descendants))
        {
            yield return child;
        }
    }

    /// <summary>Whether nine in ten points along an edge have the border's colour within a pixel of it.</summary>
    private static bool EdgeDrawn(Screenshot shot, Color colour, int x, int y, bool vertical, int length)
    {
        // Adds up the differences of the three channels: 19 in each makes 57 and is near, 20 in
        // each makes 60 and is not. This accepts an edge blended slightly with its surroundings.
        static bool Near(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 60;
        var hits = 0;
        var points = 0;
        // Six pixels at either end are skipped, so the corners do not count. An edge of 12 pixels
        // or fewer leaves no points and is reported as not drawn.
        for (var along = 6; along < length - 6; along++)
        {
            points++;
            for (var across = -1; across <= 1; across++)
            {
                var (px, py) = vertical ? (x + across, y + along) : (x + along, y + across);
                // A point outside the screenshot has already been counted in points but cannot be
                // a hit, so a side pushed out of the window comes out as missing.
                if (px >= 0 && py >= 0 && px < shot.Width && py < shot.Height && Near(shot.At(px, py), colour))
                {
                    hits++;
                    // One hit per point is enough; going on would count a border two or three
                    // pixels thick more than once and hide gaps elsewhere.
                    break;
                }
            }
        }

        // Whole numbers avoid rounding: a length of 100 gives 88 points, and 80 hits pass (800
        // against 792) where 79 do not (790).
        return points > 0 && hits * 10 >= points * 9;
    }

    [SkippableFact]
    public void The_interface_scales_with_the_window_and_F11_toggles_fullscreen()
    {
        using var window = GameWindow.Open(output);
        // Measured at the opening size as the base for the growth checked below.
        var small = window.RectangleOf(ButtonNames.开始界面_新游戏);

        window.Game.Resize(1920, 1080);
        window.Frames(2);
        // The scale follows the height, half as fast past 800 pixels: 800 / 720 + 280 / 1440.
        Assert.Equal(1.3056f, window.Game.UiScale, 3);
        var shot = window.Screenshot("50-start-1920x1080");
        Assert.Equal((1920, 1080), (shot.Width, shot.Height));
        var large = window.RectangleOf(ButtonNames.开始界面_新游戏);
        // The limits lie either side of the expected factor of 1.3056, leaving room for rounding
        // to whole pixels.
        Assert.InRange(large.Width, small.Width * 1.27, small.Width * 1.34);
        Assert.True(shot.ColoursIn(large) > 20, "the scaled button is blank");
        window.Click(ButtonNames.开始界面_新游戏);
        Assert.True(window.Scene.UI.角色创建界面.ActiveSelf, "a click on the scaled button missed it");

        window.Game.Resize(1000, 720);
        window.Frames(2);
        window.Wait(0.6);
        // Narrower than 16:9 but wider than 4:3: the height sets the scale and the layouts take the room's width.
        Assert.Equal(1f, window.Game.UiScale, 3);
        window.Screenshot("51-creation-1000x720");

        // Xvfb has no window manager to grant fullscreen: the window covers the screen itself, and what is drawn into it
        // follows the window's real size (the real program on a 1920×1080 screen: StartupTests).
        window.Press(Keys.F11);
        Assert.True(window.Game.IsFullScreen);
        window.Frames(2);
        // The size is asked from SDL because it depends on the screen the test runs on. For the
        // same reason the scale expected below is computed by Room.ScaleFor instead of written as
        // a number.
        Native.Sdl.GetWindowSize(window.Game.Window.Handle, out var realWidth, out var realHeight);
        var fullscreen = window.Screenshot("53-creation-f11-without-window-manager");
        Assert.Equal((realWidth, realHeight), (fullscreen.Width, fullscreen.Height));
        Assert.Equal(Room.ScaleFor(realWidth, realHeight), window.Game.UiScale, 3);
        window.Click("角色创建界面_返回");
        Assert.True(window.Scene.UI.开始界面.ActiveSelf, "a click in fullscreen missed its button");

        window.Press(Keys.F11);
        Assert.False(window.Game.IsFullScreen);
        // Leaving fullscreen must bring back the size set before F11 was pressed, not the one the
        // window first opened with.
        Assert.Equal((1000, 720), (window.Game.GraphicsDevice.PresentationParameters.BackBufferWidth, window.Game.GraphicsDevice.PresentationParameters.BackBufferHeight));
    }

    [SkippableFact]
    public void A_save_that_fails_as_the_window_closes_keeps_it_open_with_the_notice_and_the_next_close_quits()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var closed = 0;
        window.Game.Exiting += (_, _) => closed++;
        // A file where the save folder belongs: the folder cannot be made, so the save cannot be written.
        File.WriteAllText(Path.Combine(window.DataDirectory, "Config"), "");

        window.Game.Exit();
        // The wait also lets the notice fade in: the entry looked for below must have an opacity
        // of exactly 1.
        window.Wait(0.4);
        Assert.Equal(0, closed);
        // The notice names what is in the way; the window draws the text's line break as a newline.
        Assert.Contains(((CunDangManager.保存失败 + CunDangManager.文件夹被文件占用).Replace("\r\n", "\n", StringComparison.Ordinal), 1f, true), window.View.Notices!.Notices);
        var shot = window.Screenshot("62-save-failed-on-close");
        Assert.True(shot.ColoursIn(GameWindow.ToWindow(window.View.Notices!.View)) > 20, "the notice is not drawn");

        // The obstructing file is still there, so a save remains impossible; the second request
        // has to close the window all the same, or the player could never leave.
        window.Game.Exit();
        window.Frames();
        Assert.Equal(1, closed);
    }

    [SkippableFact]
    public void Death_leads_back_to_the_start_screen_and_closing_the_window_in_a_game_saves_it()
    {
        using (var window = GameWindow.Open(output).StartNewGame())
        {
            // Only the health is set; the game itself has to notice it and open the death screen
            // within the 1.1 s that follow.
            window.Scene.Player.健康值 = 0;
            window.Wait(1.1);
            Assert.True(window.Scene.UI.死亡界面.ActiveSelf);
            window.Wait(0.6);
            var death = window.Screenshot("60-death");
            Assert.True(death.ColoursIn(window.RectangleOf(WidgetNames.UI.死亡界面_介绍)) > 8, "the death notice is not drawn");
            window.ClickAndSettle(ButtonNames.死亡界面_退出);
            Assert.True(window.Scene.UI.开始界面.ActiveSelf);
            Assert.False(window.Scene.UI.死亡界面.ActiveSelf);
        }

        using (var window = GameWindow.Open(output).StartNewGame())
        {
            var save = Path.Combine(window.DataDirectory, "Config", "save_automatic1");
            // Shows that starting a game writes no save, so the file found after closing comes
            // from the closing.
            Assert.False(File.Exists(save));
            window.Game.Exit();
            window.Frames();
            Assert.True(File.Exists(save), "closing the window during a game did not save it");
        }
    }

    [SkippableFact]
    public void A_stop_asked_from_another_thread_closes_the_window_on_the_next_frame_and_saves_the_game()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var closed = 0;
        window.Game.Exiting += (_, _) => closed++;
        var save = Path.Combine(window.DataDirectory, "Config", "save_automatic1");
        window.Wait(1.1);
        Assert.False(File.Exists(save));

        // The system's stop signals arrive on a thread of their own.
        var signal = new Thread(window.Game.RequestClose);
        signal.Start();
        // Join makes sure the request has returned before the count is read. The count is still
        // zero because the request is only noted on the other thread; the closing happens when the
        // next frame runs.
        signal.Join();
        Assert.Equal(0, closed);
        window.Frames();

        Assert.Equal(1, closed);
        Assert.True(File.Exists(save), "the stopped game was not saved");
    }

    [SkippableFact]
    public void The_screen_in_front_follows_its_layer_and_takes_the_clicks_and_Esc_at_death_reaches_nothing_beneath()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var scene = window.Scene;
        window.ClickAndSettle(ButtonNames.游戏主界面_银行);

        // The character screen was built before the bank's: opened after it, it is drawn over it and clicked.
        scene.Player.角色界面.SetActive(true);
        window.Frames();
        Assert.Same(scene.Player.角色界面, window.View.Topmost!.Scene);
        // The click closing the character screen while the bank's stays open shows that the screen
        // drawn in front is also the one that receives it.
        window.ClickAndSettle(ButtonNames.角色界面_返回);
        Assert.False(scene.Player.角色界面.ActiveSelf);
        Assert.True(scene.Bank.银行界面.ActiveSelf);

        scene.Player.健康值 = 0;
        window.Wait(1.1);
        Assert.True(scene.UI.死亡界面.ActiveSelf);
        // Opened after death, a dialog stays beneath it.
        scene.Player.角色界面.SetActive(true);
        window.Frames();
        Assert.Same(scene.UI.死亡界面, window.View.Topmost!.Scene);
        // Of the screens shown (the wait for the network's date alone would be drawn over it).
        Assert.Same(scene.UI.死亡界面, window.View.Drawing.Last(view => view.Shown).Scene);

        window.Press(Keys.Escape);
        window.Wait(0.6);
        // Esc must neither dismiss the death screen nor pass through to the two dialogs under it,
        // so all three have to be open still. Only the death screen's own button leads out.
        Assert.True(scene.UI.死亡界面.ActiveSelf);
        Assert.True(scene.Bank.银行界面.ActiveSelf);
        Assert.True(scene.Player.角色界面.ActiveSelf);
        window.Screenshot("61-death-over-dialogs");
        window.ClickAndSettle(ButtonNames.死亡界面_退出);
        Assert.True(scene.UI.开始界面.ActiveSelf);
    }
}
