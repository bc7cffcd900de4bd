/*
 * Drives rewarded ads from the offer or button that asks for one, through the sponsored break, to
 * the reward or the notice. The availability given to the scene's settings decides whether the
 * break opens, fails or is not there at all. A request leaves its reward number in Ads.id (1 small
 * subsidy, 2 large subsidy, 3 revival), and the finished report reads it to choose what to grant.
 * Time passes in two ways: Ticks moves the game clock by hours, Advance moves the seconds the
 * break counts down.
 */
using BankLife.Platform.Ads;

namespace BankLife.Game.Tests.Ads;

/// <summary>The rewarded ads through the desktop's sponsored break: the day offers, revival, the free rename, every result.</summary>
public class RewardedAdTests
{
    private const string 小额补助 = "您可通过观看广告领取一份丰厚的经营补助！\r\n点击确定则观看广告领取 点击取消则关闭";
    private const string 大额补助 = "您可通过观看广告领取一份极其丰厚的经营补助！\r\n点击确定则观看广告领取 点击取消则关闭";

    /// <summary>
    /// Coins start at zero so that payments are easy to read, but Reach runs a new day and its
    /// profit comes in. Tests that compare balances therefore take their starting figure after
    /// Reach.
    /// </summary>
    private static TestScene NewGame(AdAvailability availability = AdAvailability.Available)
    {
        var game = new TestScene(settings: new GameSettings { 日期网站 = TestScene.NoSite, 广告可用性 = availability }).StartNewGame();
        game.Player.C币 = 0;
        return game;
    }

    /// <summary>
    /// The cast holds only while the scene's ad service is the sponsored break; with another
    /// service it throws.
    /// </summary>
    private static SponsoredBreak Break(TestScene game) => (SponsoredBreak)game.Scene.AdService;

    /// <summary>The clock's step from 23:00 of the day before into <paramref name="day"/>.</summary>
    private static void Reach(TestScene game, int day)
    {
        // For day 5 this sets day 4, 23:00, and the single tick rolls over to day 5, so the offer
        // comes from the ordinary new-day path and not from a direct call.
        game.Player.天 = day - 1;
        game.Player.时 = 23;
        game.Ticks(1);
    }

    /// <summary>
    /// Covers the first and last small day, the first and last large day, and a neighbour just past
    /// two of them (6 and 601). A null offer means the prompt must stay closed.
    /// </summary>
    [Theory]
    [InlineData(5, 小额补助)]
    [InlineData(6, null)]
    [InlineData(200, 小额补助)]
    [InlineData(250, 大额补助)]
    [InlineData(600, 大额补助)]
    [InlineData(601, null)]
    public void Listed_days_offer_a_subsidy_and_other_days_nothing(int day, string? offer)
    {
        using var game = NewGame();

        Reach(game, day);

        Assert.Equal(day, game.Player.天.Value);
        Assert.Equal(offer is not null, game.Scene.Gm.提示界面.ActiveSelf);
        if (offer is not null)
        {
            Assert.Equal(offer, game.Scene.Gm.提示内容.Text);
        }
    }

    /// <summary>
    /// These lists must stay in ascending order, with the small days all before the large ones,
    /// because the expected offers are joined in that order and compared as a sequence.
    /// </summary>
    private static readonly int[] SmallSubsidyDays = [5, 15, 30, 55, 80, 100, 130, 160, 200];
    private static readonly int[] LargeSubsidyDays = [250, 290, 340, 390, 450, 500, 550, 600];

    [Fact]
    public void Exactly_the_listed_days_offer_their_subsidy_and_its_OK_asks_for_its_own_ad()
    {
        // With no ad available, OK still records which reward was asked for but opens no break, so
        // the loop can go through 701 days without waiting for a countdown.
        using var game = NewGame(AdAvailability.Unavailable);
        var offers = new List<(int Day, string Text, int Ad)>();

        for (var day = 0; day <= 700; day++)
        {
            game.Player.天 = day;
            // Cleared for each day, so an id left by an earlier offer cannot pass for this day's
            // request.
            game.Scene.Ads.id = 0;
            game.Player.广告判断();
            if (game.Scene.Gm.提示界面.ActiveSelf)
            {
                var text = game.Scene.Gm.提示内容.Text;
                // OK also closes the prompt. Were it left open, the following day would be counted
                // as an offer too.
                game.Scene.Press(ButtonNames.提示界面_确定);
                offers.Add((day, text, game.Scene.Ads.id));
            }
        }

        var expected = SmallSubsidyDays.Select(day => (day, 小额补助, 1))
            .Concat(LargeSubsidyDays.Select(day => (day, 大额补助, 2)));
        Assert.Equal(expected, offers);
    }

    [Fact]
    public void The_pending_reward_stays_after_it_is_granted()
    {
        using var game = NewGame();
        Reach(game, 5);
        var before = game.Player.C币.Value; // the day's profit is in
        game.Scene.Press(ButtonNames.提示界面_确定);
        // The break lasts five seconds; the extra tenth carries the countdown past its end.
        game.Scene.Advance(TimeSpan.FromSeconds(5.1));
        Assert.Equal(before + 6888, game.Player.C币.Value);

        Assert.Equal(1, game.Scene.Ads.id);
        // A second finished report, as a service may send, grants the same reward again: nothing cleared it.
        game.UI.停止时间流逝();
        game.Scene.Ads.OnAdFinished(RewardedAdsScript.广告位, AdResult.Finished);
        Assert.Equal(before + (2 * 6888), game.Player.C币.Value);
    }

    /// <summary>
    /// Day 5 stands for the small subsidy and day 250 for the large one; the steps in between are
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(5, 6888)]
    [InlineData(250, 16888)]
    public void A_subsidy_ad_watched_to_its_end_pays_logs_and_starts_the_clock_again(int day, long amount)
    {
        using var game = NewGame();
        Reach(game, day);
        var before = game.Player.C币.Value;

        game.Scene.Press(ButtonNames.提示界面_确定);
        Assert.True(Break(game).赞助休息界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
        Assert.Equal("5秒后可领取奖励", Break(game).赞助休息界面_倒计时.Text);
        // The countdown rounds the remaining time up: after 2.5 s, 2.5 s are left and it reads 3;
        // after 4.9 s, 0.1 s is left and it still reads 1. Nothing is paid until the total passes
        // 5 s.
        game.Scene.Advance(TimeSpan.FromSeconds(2.5));
        Assert.Equal("3秒后可领取奖励", Break(game).赞助休息界面_倒计时.Text);
        game.Scene.Advance(TimeSpan.FromSeconds(2.4));
        Assert.Equal("1秒后可领取奖励", Break(game).赞助休息界面_倒计时.Text);
        Assert.Equal(before, game.Player.C币.Value);
        game.Scene.Advance(TimeSpan.FromSeconds(0.2));

        Assert.False(Break(game).赞助休息界面.ActiveSelf);
        Assert.Equal(before + amount, game.Player.C币.Value);
        Assert.Contains("观看完毕！\r\n您领取了C币*" + amount + "！", game.Notices());
        Assert.EndsWith("\r\n观看广告完毕！您领取了C币*" + amount + "！", game.Scene.Gm.日志内容文本.Text);
        Assert.True(game.UI.时间流逝中);
    }

    [Theory]
    [InlineData(null, "赞助时间")]
    [InlineData(false, "赞助时间")]
    [InlineData(true, "赞助时间（测试广告）")]
    public void The_test_mode_is_off_unless_the_settings_turn_it_on(bool? testMode, string title)
    {
        var settings = new GameSettings { 日期网站 = TestScene.NoSite };
        // A null case leaves the setting untouched, so it checks the default of GameSettings
        // rather than an explicit false.
        if (testMode is { } on)
        {
            settings = settings with { 广告测试模式 = on };
        }

        using var game = new TestScene(settings: settings).StartNewGame();
        Reach(game, 5);

        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal(testMode ?? false, game.Scene.Ads.testMode);
        Assert.Equal(title, Break(game).赞助休息界面_标题.Text);
    }

    [Theory]
    [InlineData(AdAvailability.Available, "您跳过了广告，无法获得奖励！")]
    [InlineData(AdAvailability.Failing, "播放失败，请反馈给开发者！")]
    public void A_skipped_or_failed_ad_pays_nothing_and_the_clock_runs_again(AdAvailability availability, string notice)
    {
        using var game = NewGame(availability);
        Reach(game, 5);
        var hour = game.Player.时.Value;
        var before = game.Player.C币.Value;

        game.Scene.Press(ButtonNames.提示界面_确定);
        // Only an available ad opens a break that can be skipped. The failing one reports its
        // failure without any further press.
        if (availability == AdAvailability.Available)
        {
            game.Scene.Advance(TimeSpan.FromSeconds(1));
            game.Scene.Press(ButtonNames.赞助休息界面_跳过);
        }

        game.Scene.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal([notice], game.Notices());
        Assert.False(Break(game).赞助休息界面.ActiveSelf);
        Assert.True(game.UI.时间流逝中);
        // Two more hours show that the clock really moves, and the filter below that the notice is
        // not repeated, whatever else those hours may announce.
        game.Ticks(2);

        Assert.Equal(before, game.Player.C币.Value);
        Assert.Equal([notice], game.Notices().Where(text => text == notice));
        Assert.True(game.Player.时.Value > hour, "the clock did not run again");
    }

    [Fact]
    public void Esc_during_the_break_skips_it()
    {
        using var game = NewGame();
        Reach(game, 5);
        game.Scene.Press(ButtonNames.提示界面_确定);

        // Escape returns true when it was used up, here by the break.
        Assert.True(game.Scene.Escape());

        Assert.False(Break(game).赞助休息界面.ActiveSelf);
        Assert.Contains("您跳过了广告，无法获得奖励！", game.Notices());
    }

    [Fact]
    public void Without_an_ad_the_request_only_says_so_and_leaves_the_clock_running()
    {
        using var game = NewGame(AdAvailability.Unavailable);
        Reach(game, 5);
        var before = game.Player.C币.Value;

        game.Scene.Press(ButtonNames.提示界面_确定);

        // The refusal closes the prompt and leaves the clock running, so the player is never held
        // in a break that did not open.
        Assert.Contains("游戏广告投放不足或您的网络异常！", game.Notices());
        Assert.True(game.UI.时间流逝中);
        Assert.False(Break(game).赞助休息界面.ActiveSelf);
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.Equal(before, game.Player.C币.Value);
    }

    [Fact]
    public void A_finished_report_for_another_placement_grants_nothing_but_starts_the_clock()
    {
        using var game = NewGame();
        // A small subsidy is pending here, so the placement name is the only thing that keeps the
        // reward from being paid.
        game.Scene.Ads.id = 1;
        game.UI.停止时间流逝();

        game.Scene.Ads.OnAdFinished("Rewarded_iOS", AdResult.Finished);

        Assert.Equal(0, game.Player.C币.Value);
        Assert.Empty(game.Notices());
        Assert.True(game.UI.时间流逝中);
    }

    [Fact]
    public void Reviving_after_death_sets_health_80_closes_the_death_screen_and_the_game_goes_on()
    {
        using var game = NewGame();
        // Zero health is noticed by the next tick, which opens the death screen.
        game.Player.健康值 = 0;
        game.Ticks(1);
        Assert.True(game.UI.死亡界面.ActiveSelf);

        game.Scene.Press(ButtonNames.死亡界面_复活);
        Assert.Equal(3, game.Scene.Ads.id);
        game.Scene.Advance(TimeSpan.FromSeconds(5.1));

        Assert.Equal(80, game.Player.健康值.Value);
        Assert.False(game.UI.死亡界面.ActiveSelf);
        Assert.Contains("观看完毕，复活成功！", game.Notices());
        var hour = game.Player.时.Value;
        // One tick is one hour, so two ticks must add exactly two; a clock still stopped by the
        // death screen or the break would add none.
        game.Ticks(2);
        Assert.Equal(hour + 2, game.Player.时.Value);
    }

    /// <summary>
    /// When the ad is refused, the name stays and the rename panel remains open for another try.
    /// </summary>
    [Theory]
    [InlineData(AdAvailability.Available, true)]
    [InlineData(AdAvailability.Unavailable, false)]
    public void The_free_rename_needs_the_ad_watched_to_its_end(AdAvailability availability, bool renamed)
    {
        using var game = NewGame(availability);
        game.Scene.Press(ButtonNames.游戏主界面_设置);
        game.Scene.Press(ButtonNames.设置界面_修改名称);
        game.UI.修改名称界面_姓氏输入框.Type("李");
        game.UI.修改名称界面_名称输入框.Type("四");

        game.Scene.Press(ButtonNames.修改名称界面_免费修改);
        if (!renamed)
        {
            Assert.Equal(["游戏广告投放不足或您的网络异常！"], game.Notices());
        }

        // Runs in both cases: it finishes the ad in one and outlasts the refusal notice in the
        // other, which is why the last check expects no notices there.
        game.Scene.Advance(TimeSpan.FromSeconds(5.1));

        Assert.Equal(renamed ? "李四" : "王小明", game.Player.姓名);
        Assert.Equal(!renamed, game.UI.修改名称界面.ActiveSelf);
        Assert.Equal(renamed ? ["姓名修改成功！"] : [], game.Notices());
    }

    [Fact]
    public void A_subsidy_the_balance_cannot_hold_is_not_paid_and_the_player_is_told()
    {
        using var game = NewGame();
        Reach(game, 5);
        // Set after Reach, so the day's own profit is already in. Only 100 coins of room remain
        // and the reward is 6888, so adding it would overflow a long; the balance must stay
        // exactly as it was.
        game.Player.C币 = long.MaxValue - 100;

        game.Scene.Press(ButtonNames.提示界面_确定);
        game.Scene.Advance(TimeSpan.FromSeconds(5.1));

        Assert.Equal(long.MaxValue - 100, game.Player.C币.Value);
        Assert.Contains(SuiJiShiJianManager.C币无法容纳, game.Notices());
        Assert.True(game.UI.时间流逝中);
    }
}
