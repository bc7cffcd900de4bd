/*
 * Plays a character's death through a test scene: health 1 or 0 at the edge of a new day, a tick
 * or a reload, then the death screen. The first class lets death come from play and checks the
 * pause, the day's save and the way out through the exit button. The second starts from a save
 * already holding health 0 and checks that loading it neither advances time nor rewrites the file.
 */
using BankLife.Game.Tests.Persistence;

namespace BankLife.Game.Tests.Shell;

public class DeathTests
{
    [Fact]
    public void Dying_in_the_new_day_routine_opens_the_death_screen_in_the_same_tick_and_later_ticks_are_paused()
    {
        using var game = new TestScene().StartNewGame();
        // Hour 23 of day 4 is one tick short of midnight, so a single tick wraps the hour to 0,
        // makes it day 5 and runs the day's routine on a health of 1.
        game.Player.时 = 23;
        game.Player.天 = 4;
        game.Player.健康值 = 1;

        game.Ticks(1);

        Assert.True(game.UI.死亡界面.ActiveSelf);
        Assert.Equal("当前游戏时间为：5天0时\r\n王小明由于健康值过低死亡....", game.UI.死亡界面_介绍.Text);
        Assert.Equal(0, game.Player.健康值.Value); // the frame's clamp shows 0

        // Five running ticks would bring the hour to 5. It stays 0 although 时间流逝中 is still true,
        // so the pause does not come from that flag.
        game.Ticks(5);

        Assert.Equal(0, game.Player.时.Value);
        Assert.Equal(5, game.Player.天.Value);
        Assert.True(game.UI.时间流逝中);
    }

    [Fact]
    public void Dying_at_the_start_of_a_day_saves_the_dead_player_without_a_failure_notice()
    {
        // Health 1 becomes -1 in the day's routine, before the frame's clamp: the day's save holds the 0 it shows.
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = 100;
        SaveFixture.SaveFromSettings(game);
        // Saving may leave notices of its own; clearing them makes the empty list below speak for
        // the tick alone.
        SaveFixture.ClearNotices(game);
        game.Player.C币 = 200;
        game.Player.健康值 = 1;
        game.Player.时 = 23;

        game.Ticks(1);

        Assert.True(game.UI.死亡界面.ActiveSelf);
        Assert.Empty(game.Notices());
        // Read after the tick because the profit is not fixed here. The second scene shares only
        // the data directory, so the comparison is with the file and not with memory.
        var coins = game.Player.C币.Value; // the day's profit paid, then saved
        using var next = new TestScene(dataDirectory: game.DataDirectory);
        next.Scene.Press(ButtonNames.开始界面_继续游戏);
        Assert.Equal((0, coins), (next.Player.健康值.Value, next.Player.C币.Value));
        Assert.True(next.UI.死亡界面.ActiveSelf);
    }

    [Fact]
    public void Leaving_the_death_screen_deletes_the_save_hides_the_game_and_stops_the_clock()
    {
        using var game = new TestScene().StartNewGame();
        var save = Path.Combine(game.DataDirectory, "Config", "save_automatic1");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllText(save, "old game");
        game.Bank.银行界面.SetActive(true);
        game.Bank.银行界面_银行维护金界面.SetActive(true);
        game.Player.健康值 = 0;
        game.Ticks(1);
        Assert.True(game.UI.死亡界面.ActiveSelf);
        // Opened after the death screen is up, unlike the two bank panels above, so leaving has to
        // close panels from both moments.
        game.Bank.银行界面_银行管理界面.SetActive(true);

        game.Scene.Press(ButtonNames.死亡界面_退出);

        Assert.False(File.Exists(save));
        Assert.False(game.UI.死亡界面.ActiveSelf);
        Assert.False(game.UI.游戏主界面.ActiveSelf);
        Assert.False(game.Bank.银行界面.ActiveSelf);
        Assert.False(game.Bank.银行界面_银行管理界面.ActiveSelf);
        Assert.False(game.Bank.银行界面_银行维护金界面.ActiveSelf);
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
    }
}

public class DeadSaveTests
{
    /// <summary>A save of a player at health 0 at hour 23: the next hour would be a new day that pays and auto-saves.</summary>
    private static TestScene SavedDeadAtHour23()
    {
        var game = new TestScene().StartNewGame();
        game.Player.健康值 = 0;
        game.Player.时 = 23;
        game.Player.C币 = 100;
        game.Scene.SaveOnExit();
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);
        return game;
    }

    [Fact]
    public void Continuing_a_dead_players_save_opens_the_death_screen_at_once_and_runs_no_hour()
    {
        using var game = SavedDeadAtHour23();
        // File bytes and the count of random draws are taken before loading: an hour that ran
        // would draw numbers, and a day that began would save again.
        var saved = File.ReadAllBytes(SaveFixture.SavePath(game));
        var draws = game.Random.Calls.Count;

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.True(game.UI.死亡界面.ActiveSelf);
        Assert.Equal("当前游戏时间为：0天23时\r\n王小明由于健康值过低死亡....", game.UI.死亡界面_介绍.Text);
        Assert.DoesNotContain(CunDangManager.读取成功, game.Notices());

        // From hour 23 even one running tick would reach day 1, change the coins and overwrite the
        // save.
        game.Ticks(3);

        Assert.Equal(23, game.Player.时.Value);
        Assert.Equal(0, game.Player.天.Value);
        Assert.Equal(100L, game.Player.C币.Value);
        Assert.Equal(draws, game.Random.Calls.Count);
        Assert.Equal(saved, File.ReadAllBytes(SaveFixture.SavePath(game)));
    }
}
