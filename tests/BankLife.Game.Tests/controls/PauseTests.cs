/*
 * Checks how the player's pause, an open screen and a full stop of time act on the clock, by
 * pressing the scene's buttons and running ticks by hand. A tick moves the game on by an hour only
 * while the reported clock state is running. The last test carries a paused game through a save,
 * the start screen and a continue.
 */
using BankLife.Tools;

namespace BankLife.Game.Tests.Controls;

/// <summary>The player's pause holds the clock as a screen that holds it does, and is never saved.</summary>
public sealed class PauseTests
{
    [Fact]
    public void A_paused_clock_runs_no_hour_no_warning_and_no_death_check_and_goes_on_when_resumed()
    {
        using var game = new TestScene().StartNewGame();
        var (scene, player) = (game.Scene, game.Player);
        game.Ticks(1);
        Assert.Equal(时钟状态.走动, scene.UI.时钟状态);

        scene.Press(ButtonNames.游戏主界面_暂停);
        // Zero health would bring the death screen at the next tick that runs, so five ticks
        // without it show that the pause skips the check as well as the hour.
        player.健康值 = 0;
        game.Ticks(5);

        Assert.Equal((1, false), ((int)player.时, scene.UI.死亡界面.ActiveSelf));
        Assert.Equal((时钟状态.暂停, UIManager.继续按钮文字), (scene.UI.时钟状态, scene.Buttons[ButtonNames.游戏主界面_暂停].Caption));

        scene.Press(ButtonNames.游戏主界面_暂停);
        game.Ticks(1);
        Assert.True(scene.UI.死亡界面.ActiveSelf);
        Assert.Equal(UIManager.暂停按钮文字, scene.Buttons[ButtonNames.游戏主界面_暂停].Caption);
    }

    [Fact]
    public void The_state_of_time_names_what_holds_the_clock()
    {
        using var game = new TestScene().StartNewGame();
        var scene = game.Scene;
        scene.Press(ButtonNames.游戏主界面_角色);
        Assert.Equal(时钟状态.界面, scene.UI.时钟状态);
        Assert.Same(scene.Player.角色界面, scene.Screens.HoldingScreen!.Panel);

        // The player's pause is the more telling: the screen's closing does not start the clock.
        scene.UI.切换暂停();
        Assert.Equal(时钟状态.暂停, scene.UI.时钟状态);
        scene.Press(ButtonNames.角色界面_返回);
        Assert.Equal(时钟状态.暂停, scene.UI.时钟状态);

        // A stop outranks the pause: the state reads as stopped although the pause was not lifted.
        scene.UI.停止时间流逝();
        Assert.Equal(时钟状态.停止, scene.UI.时钟状态);
    }

    [Fact]
    public void A_pause_is_never_saved_and_leaving_the_game_lifts_it()
    {
        using var game = new TestScene().StartNewGame();
        var scene = game.Scene;
        var running = SaveSnapshot.Of(scene);
        scene.Press(ButtonNames.游戏主界面_暂停);
        Assert.Empty(SaveSnapshot.Differences(running, SaveSnapshot.Of(scene)));

        // The save is made while paused, so the running clock after continuing shows that the
        // pause did not come back with it. No hour had passed before, hence hour 1 after one tick.
        scene.Press(ButtonNames.设置界面_手动存档);
        scene.CunDang.等待存档完成();
        scene.UI.设置界面_回到主界面逻辑();
        Assert.False(scene.UI.已暂停);
        scene.Press(ButtonNames.开始界面_继续游戏);
        game.Ticks(1);
        Assert.Equal((时钟状态.走动, 1), (scene.UI.时钟状态, (int)game.Player.时));
    }
}
