/*
 * Checks the size chosen for the game window, first as plain arithmetic and then with a real
 * window. The theory passes screen sizes straight to WindowSize.ToOpen. The second test starts a
 * virtual 640x480 display, points DISPLAY at it, opens the game there and compares window,
 * screenshot, UI scale and a click's landing place. DISPLAY belongs to the whole process, so the
 * old value is put back at the end.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Windowing;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The size the window opens at, on screens larger and smaller than the design's 1280×720.</summary>
public sealed class WindowSizeTests(ITestOutputHelper output)
{
    /// <summary>
    /// The expected sizes are whole multiples of 16×9, capped at 1280×720. For 1366×700 the width
    /// allows 85 steps and the height 77, so the smaller wins: 77×16 = 1232 and 77×9 = 693.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(640, 480, 640, 360)]
    [InlineData(1024, 768, 1024, 576)]
    // A screen wide enough but short (a panel takes its foot): the height decides.
    [InlineData(1366, 700, 1232, 693)]
    public void The_window_opens_at_1280x720_or_the_largest_16_9_size_the_screen_holds(int screenWidth, int screenHeight, int width, int height) =>
        Assert.Equal(new Point(width, height), WindowSize.ToOpen(new Point(screenWidth, screenHeight)));

    [SkippableFact]
    public void On_a_640x480_screen_the_whole_window_is_on_the_screen_and_clicks_land()
    {
        Skip.If(VirtualDisplay.WhyUnavailable is not null, VirtualDisplay.WhyUnavailable);
        using var server = XvfbServer.Start("640x480x24", out var why);
        Assert.True(server is not null, why);
        // Kept for the finally block. The window is disposed on leaving the try, before DISPLAY is
        // restored, and the server outlives both.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        VirtualDisplay.Set("DISPLAY", server.Display);
        try
        {
            using var window = GameWindow.Open(output);
            Native.Sdl.GetWindowSize(window.Game.Window.Handle, out var width, out var height);
            Assert.Equal((640, 360), (width, height));
            var shot = window.Screenshot("54-start-on-640x480-screen");
            Assert.Equal((640, 360), (shot.Width, shot.Height));
            // 640 / 1280 = 0.5, compared to three decimals.
            Assert.Equal(0.5f, window.Game.UiScale, 3);
            var button = window.RectangleOf("开始界面_新游戏");
            Assert.True(new Rectangle(0, 0, 640, 360).Contains(button), "the new-game button is off the window at " + button);
            window.Click("开始界面_新游戏");
            Assert.True(window.Scene.UI.角色创建界面.ActiveSelf, "a click on the small window missed its button");
        }
        finally
        {
            VirtualDisplay.Set("DISPLAY", display);
        }
    }
}
