/*
 * Measures the bytes allocated on the current thread while frames run, and requires zero when
 * nothing visible has changed. Each measuring test first brings the scene to a steady state, reads
 * the thread's counter, runs the frame work and reads it again before any assertion. The last test
 * guards the other side: skipping unchanged work must not leave a stale label.
 */
namespace BankLife.Game.Tests.Shell;

public class FrameBudgetTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_frame_where_nothing_changed_allocates_nothing(int country)
    {
        using var game = new TestScene().StartNewGame(country);
        // Two unmeasured runs take the one-time costs, such as first label texts and first calls,
        // so the third shows the steady state.
        game.Scene.RunFrameRoutines();
        game.Scene.RunFrameRoutines();

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Scene.RunFrameRoutines();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void With_achievements_reached_and_an_event_open_an_unchanged_frame_allocates_nothing()
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行荣誉等级 = 3;
        game.Player.C币 = 20000000;
        game.Scene.SuiJiShiJian.触发随机事件1();
        game.Scene.RunFrameRoutines();
        game.Scene.RunFrameRoutines();
        // Confirms that the 20000000 coins did reach the achievement, and runs before the first
        // reading so that it is not measured.
        Assert.True(game.Scene.ChengJiu.成就_千万富翁);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Scene.RunFrameRoutines();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_whole_frame_between_two_ticks_allocates_nothing()
    {
        using var game = new TestScene().StartNewGame();
        var scene = game.Scene;
        scene.Advance(TimeSpan.FromSeconds(3.2));

        // Two frames of 0.01 seconds move time by only about 0.02, so neither reaches the next
        // tick, whose work may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Frame(scene.Scheduler.Now + 0.01);
        scene.Frame(scene.Scheduler.Now + 0.01);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_frame_of_the_sponsored_break_within_one_of_its_seconds_allocates_nothing()
    {
        using var game = new TestScene().StartNewGame();
        var scene = game.Scene;
        game.Player.播放广告1();
        scene.Advance(TimeSpan.FromSeconds(1.2));

        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Frame(scene.Scheduler.Now + 0.01);
        scene.Frame(scene.Scheduler.Now + 0.01);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Without this check the test would also pass if the break had already ended. It stands
        // after the second reading to stay out of the count.
        Assert.True(((BankLife.Platform.Ads.SponsoredBreak)scene.AdService).Showing);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_changed_value_rewrites_its_label_on_the_next_frame()
    {
        using var game = new TestScene().StartNewGame();
        game.Scene.RunFrameRoutines();

        game.Player.金条 = 7;
        game.Scene.RunFrameRoutines();

        Assert.Equal("金条:7", game.UI.游戏主界面_金条.Text);
        Assert.Equal("我的金条:7", game.Player.角色界面_金条.Text);
    }
}
