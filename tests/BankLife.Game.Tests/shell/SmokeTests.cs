/*
 * Starts a new game through the scene's buttons and checks that three ticks move the clock from
 * hour 0 to 3.
 */
namespace BankLife.Game.Tests.Shell;

public class NewGameFlowTests
{
    [Fact]
    public void A_new_game_reaches_the_main_screen_with_the_clock_at_day_0_hour_0()
    {
        using var game = new TestScene().StartNewGame();

        Assert.True(game.UI.游戏主界面.ActiveSelf);
        Assert.False(game.UI.开始界面.ActiveSelf);
        Assert.Equal("游戏时间(1.0x)\r\n0天0时", game.UI.游戏主界面_游戏时间.Text);
        game.Ticks(3);
        Assert.Equal(3, game.Player.时.Value);
    }
}
