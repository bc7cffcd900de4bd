using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Shell;

/// <summary>Leaving a game, by the death screen or by the settings, leaves the start screen alone on the screen.</summary>
public class LeavingTheGameTests
{
    private static void Leave(TestScene game, bool byDeath)
    {
        if (byDeath)
        {
            game.UI.死亡界面_退出();
        }
        else
        {
            game.UI.设置界面_回到主界面逻辑();
        }
    }

    private static bool OnTheStartScreen(TestScene game, Widget widget)
    {
        for (var parent = widget.Parent; parent is not null; parent = parent.Parent)
        {
            if (ReferenceEquals(parent, game.UI.开始界面))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Every screen the scene has, open at once whatever its layer, as no player could open them: leaving closes each
    /// of them, so nothing of the finished game is left to press.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_closes_every_screen_of_the_scene_but_the_start_screen(bool byDeath)
    {
        using var game = new TestScene().StartNewGame();
        foreach (var screen in game.Scene.Screens.All)
        {
            screen.Panel.SetActive(true);
        }

        Leave(game, byDeath);

        var open = game.Scene.Screens.All.Where(screen => screen.Panel.ActiveSelf).Select(screen => screen.Panel.Name);
        Assert.Equal([game.UI.开始界面.Name], open);
        var pressable = game.Scene.Buttons.Where(button => button.Value.ActiveInHierarchy && !OnTheStartScreen(game, button.Value));
        Assert.Empty(pressable.Select(button => button.Key));
        Assert.False(game.Scene.Escape());
        Assert.False(game.UI.时间流逝中);
    }

    /// <summary>
    /// Leaving reads each screen's own declaration, whatever opened the screen: one the game never had closes with
    /// the game unless it says it keeps, and the start screen is the only one of the game's that keeps.
    /// </summary>
    [Theory]
    [InlineData(true, Leaving.Closes)]
    [InlineData(true, Leaving.Keeps)]
    [InlineData(false, Leaving.Closes)]
    [InlineData(false, Leaving.Keeps)]
    public void A_screen_closes_with_the_game_unless_it_declares_it_keeps(bool byDeath, Leaving leaving)
    {
        using var game = new TestScene().StartNewGame();
        var screen = game.Scene.Screens.Add(new Panel("UIManager.新界面", shown: true), ScreenLayer.Modal, Clock.Runs, leaving, escape: null);

        Leave(game, byDeath);

        Assert.Equal(leaving == Leaving.Keeps, screen.Panel.ActiveSelf);
        Assert.Equal([game.UI.开始界面], game.Scene.Screens.All.Where(s => s.Leaving == Leaving.Keeps && s != screen).Select(s => s.Panel));
    }

    [Fact]
    public void A_day_offer_that_came_with_death_goes_with_the_game_and_pays_nothing_into_it()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.天 = 4;
        game.Player.时 = 23;
        game.Player.健康值 = 1; // the new day's routine takes it below 0
        game.Ticks(1);
        Assert.True(game.Scene.Gm.提示界面.ActiveSelf, "day 5 offers the subsidy");
        Assert.Same(game.UI.死亡界面, game.Scene.Screens.Front!.Panel);
        var coins = game.Player.C币.Value;

        game.Scene.Press(ButtonNames.死亡界面_退出);

        Assert.Same(game.UI.开始界面, game.Scene.Screens.Front!.Panel);
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.False(game.Scene.Escape());
        game.Ticks(10);
        Assert.False(game.UI.死亡界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
        Assert.Equal(coins, game.Player.C币.Value);
        Assert.Equal([game.UI.开始界面], game.Scene.Screens.All.Where(screen => screen.Panel.ActiveSelf).Select(screen => screen.Panel));
    }
}
