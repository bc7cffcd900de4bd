namespace BankLife.Game.Tests.City;

public class ActionsScreenTests
{
    [Fact]
    public void The_clock_stands_still_while_the_actions_screen_is_open_and_runs_again_once_it_is_closed()
    {
        using var game = new TestScene().StartNewGame();
        var city = game.Scene.XingDong;

        city.控制行动界面显示();
        game.Ticks(3);
        Assert.Equal(0, game.Player.时.Value);

        city.控制行动界面显示();
        game.Ticks(2);
        Assert.Equal(2, game.Player.时.Value);
    }
}
