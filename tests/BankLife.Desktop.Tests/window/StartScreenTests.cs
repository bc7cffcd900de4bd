/*
 * Opens the game window without starting a game and checks that the start screen is really
 * painted, by measuring each button's area and counting its colours in a screenshot.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

public sealed class StartScreenTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void The_start_screen_draws_its_title_and_four_buttons()
    {
        using var window = GameWindow.Open(output);
        var shot = window.Screenshot("01-start-screen");

        Assert.Equal(BankLifeGame.Title, window.Game.Window.Title);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        foreach (var button in new[] { ButtonNames.开始界面_新游戏, ButtonNames.开始界面_继续游戏, ButtonNames.开始界面_加入玩家群, ButtonNames.开始界面_退出游戏 })
        {
            var area = window.RectangleOf(button);
            // Both limits must hold: 200×40 passes, 199×60 fails. The message carries the area
            // measured.
            Assert.True(area.Width >= 200 && area.Height >= 40, button + " is drawn too small: " + area);
            // A framed button with its caption: fill, border and anti-aliased glyphs.
            Assert.True(shot.ColoursIn(area) > 20, button + " looks blank at " + area);
        }
    }
}
