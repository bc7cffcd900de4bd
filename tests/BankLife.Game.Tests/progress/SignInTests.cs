/*
 * Plays the sign-in screen from opening to payment and checks rewards, refusals, the saved record
 * and the wait for a date. A test first tells the local DateServer what to answer, then opens the
 * screen, because the date is asked for on opening and kept in today until the screen is opened
 * again. A press of the sign-in button either gives a refusal notice or opens an offer in the
 * dialog that random events use, with the ad for choice 1 and the ordinary reward for choice 2.
 * SignIn takes the ordinary way, Reopen asks for the date again, and Record gathers what a sign-in
 * may change.
 */
using System.Diagnostics;
using BankLife.Game.Tests.City;
using BankLife.Platform.Ads;

namespace BankLife.Game.Tests.Progress;

/// <summary>The daily sign-in against a date server on this machine: the seven-step cycle, one sign-in a calendar day.</summary>
public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// One minute before midnight, so that adding two minutes lands on 00:01 of the next calendar
    /// day.
    /// </summary>
    private static readonly DateTime Evening = new(2026, 12, 23, 23, 59, 0, DateTimeKind.Local);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the server's answers and its
    /// request count start afresh every time.
    /// </summary>
    private readonly DateServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>A new game with no C-coins, so that the balance is the rewards alone.</summary>
    private TestScene NewGame(GameSettings? settings = null)
    {
        // Settings passed in replace the default ones entirely: a test that brings its own and
        // still wants a date has to name server.Url itself.
        var game = new TestScene(settings: settings ?? new GameSettings { 日期网站 = server.Url }).StartNewGame();
        // Set after StartNewGame, which gives the player coins of its own.
        game.Player.C币 = 0;
        return game;
    }

    /// <summary>The sign-in button, then, when the offer opens, the ordinary sign-in.</summary>
    private static void SignIn(TestScene game)
    {
        game.Scene.Press(ButtonNames.签到界面_签到);
        // A refused press opens no offer, so the helper stops there and can be used for refusals
        // as well as for successes.
        if (game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf)
        {
            game.Scene.Press(ButtonNames.随机事件界面_选项2);
        }
    }

    /// <summary>
    /// Leaving and opening again is what makes the game ask for the date a second time.
    /// </summary>
    private static void Reopen(TestScene game)
    {
        game.Scene.Press(ButtonNames.签到界面_返回);
        game.OpenSignIn();
    }

    [Fact]
    public void The_first_sign_in_of_a_new_game_pays_6666_and_says_so_on_the_screen()
    {
        server.Telling(Evening);
        using var game = NewGame();
        // A balance other than 0 shows that the reward is added to it and does not replace it.
        game.Player.C币 = 100;

        game.OpenSignIn();
        Assert.True(game.QianDao.签到界面.ActiveSelf);
        Assert.Equal(("已签到：0日", "签到"), (game.QianDao.签到次数显示.Text, game.QianDao.签到状态显示.Text));
        SignIn(game);

        Assert.Equal(100 + 6666, game.Player.C币.Value);
        Assert.Equal(1, game.QianDao.签到次数.Value);
        Assert.Equal(Evening, game.QianDao.上次签到时间);
        Assert.Contains("签到成功！", game.Notices());
        Assert.Equal(("已签到：1日", "已签到"), (game.QianDao.签到次数显示.Text, game.QianDao.签到状态显示.Text));
    }

    /// <summary>
    /// Opening the offer must leave the record alone: the count and the coins change when a choice
    /// is completed, not on the first press.
    /// </summary>
    [Fact]
    public void Signing_in_first_offers_the_double_reward_for_an_ad_and_pays_nothing_yet()
    {
        server.Telling(Evening);
        using var game = NewGame();
        game.OpenSignIn();

        game.Scene.Press(ButtonNames.签到界面_签到);

        var offer = game.Scene.SuiJiShiJian;
        Assert.True(offer.随机事件界面.ActiveSelf);
        Assert.Equal("您可通过观看广告获得双倍签到奖励...", offer.事件介绍.Text);
        Assert.Equal(("观看领双倍", "普通签到"), (offer.事件选项1文本.Text, offer.事件选项2文本.Text));
        Assert.True(offer.选项1.ActiveSelf && offer.选项2.ActiveSelf);
        Assert.Equal((0, 0L), (game.QianDao.签到次数.Value, game.Player.C币.Value));
    }

    /// <summary>
    /// The reward belongs to the step reached, not the one before: from 3 the count goes to 4 and
    /// pays 2 × 16666 = 33332. After 7 the count returns to 1, which pays 2 × 6666 = 13332, the
    /// same as a first sign-in.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 13332)]
    [InlineData(7, 1, 13332)]
    [InlineData(3, 4, 33332)]
    public void The_ad_watched_to_its_end_pays_the_double_reward_and_closes_the_offer(int before, int after, long reward)
    {
        server.Telling(Evening);
        using var game = NewGame();
        game.QianDao.签到次数 = before;
        game.OpenSignIn();
        game.Scene.Press(ButtonNames.签到界面_签到);

        game.Scene.Press(ButtonNames.随机事件界面_选项1);
        Assert.Equal(0, game.Player.C币.Value);
        // Carries the break past its end. The check just before shows that pressing the choice
        // pays nothing by itself.
        game.Scene.Advance(TimeSpan.FromSeconds(5.1));

        Assert.Equal(reward, game.Player.C币.Value);
        Assert.Equal(after, game.QianDao.签到次数.Value);
        Assert.Equal(Evening, game.QianDao.上次签到时间);
        Assert.Contains("签到成功，领取双倍奖励！", game.Notices());
        Assert.Equal(("已签到：" + after + "日", "已签到"), (game.QianDao.签到次数显示.Text, game.QianDao.签到状态显示.Text));
        Assert.False(game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
        Assert.True(game.QianDao.签到界面.ActiveSelf);
    }

    /// <summary>
    /// The three ways to miss the reward: no ad to show, an ad that fails, and an ad that starts
    /// but is skipped with Escape.
    /// </summary>
    [Theory]
    [InlineData(AdAvailability.Unavailable, "游戏广告投放不足或您的网络异常！")]
    [InlineData(AdAvailability.Failing, "播放失败，请反馈给开发者！")]
    [InlineData(AdAvailability.Available, "您跳过了广告，无法获得奖励！")]
    public void An_ad_not_watched_leaves_the_offer_open_and_the_ordinary_sign_in_then_works_once(AdAvailability availability, string notice)
    {
        server.Telling(Evening);
        using var game = NewGame(new GameSettings { 日期网站 = server.Url, 广告可用性 = availability });
        game.OpenSignIn();
        game.Scene.Press(ButtonNames.签到界面_签到);

        game.Scene.Press(ButtonNames.随机事件界面_选项1);
        // Half a second puts the Escape in the middle of a playing break, well before the end that
        // would pay.
        game.Scene.Advance(TimeSpan.FromSeconds(0.5));
        game.Scene.Escape(); // skips the break, if one plays
        game.Scene.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Contains(notice, game.Notices());
        Assert.True(game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
        Assert.Equal(0, game.QianDao.签到次数.Value);

        game.Scene.Press(ButtonNames.随机事件界面_选项2);
        // The second press finds the day used up by the ordinary sign-in, so the balance stays at
        // a single 6666.
        game.Scene.Press(ButtonNames.签到界面_签到);

        Assert.Equal(6666, game.Player.C币.Value);
        Assert.Equal(1, game.QianDao.签到次数.Value);
        Assert.False(game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
        Assert.Contains("您今天已经签到过了！", game.Notices());
    }

    [Theory]
    [InlineData(1, 2, 8888)]
    [InlineData(5, 6, 22222)]
    [InlineData(6, 7, 28888)]
    [InlineData(7, 1, 6666)] // the eighth sign-in starts the cycle again
    public void Each_sign_in_moves_the_cycle_on_and_pays_its_day(int before, int after, long reward)
    {
        server.Telling(Evening);
        using var game = NewGame();
        game.QianDao.签到次数 = before;
        // A gap of three days does not restart the cycle: the count carries on from where it
        // stood.
        game.QianDao.上次签到时间 = Evening.AddDays(-3);

        game.OpenSignIn();
        SignIn(game);

        Assert.Equal(after, game.QianDao.签到次数.Value);
        Assert.Equal(reward, game.Player.C币.Value);
    }

    /// <summary>
    /// The three values a completed sign-in changes, compared in one go. DateTime.MinValue as the
    /// last sign-in means that there has been none.
    /// </summary>
    private static (int Count, DateTime Last, long Coins) Record(TestScene game) =>
        (game.QianDao.签到次数.Value, game.QianDao.上次签到时间, game.Player.C币.Value);

    [Fact]
    public void A_reward_the_balance_cannot_hold_is_refused_before_the_offer_and_the_day_stays_open()
    {
        server.Telling(Evening);
        using var game = NewGame();
        // One coin too many: long.MaxValue − 6665 + 6666 would overflow by one.
        game.Player.C币 = long.MaxValue - 6665;
        game.OpenSignIn();
        CityFixture.ClearNotices(game); // the riches reach their achievements

        game.Scene.Press(ButtonNames.签到界面_签到);

        Assert.Equal([QianDaoManager.奖励无法入账], game.Notices());
        Assert.False(game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
        Assert.Equal((0, DateTime.MinValue, long.MaxValue - 6665), Record(game));
        Assert.Equal(("已签到：0日", "签到"), (game.QianDao.签到次数显示.Text, game.QianDao.签到状态显示.Text));

        // Room for exactly the reward: the same day's sign-in goes through.
        game.Player.C币 = long.MaxValue - 6666;
        // The refusal did not use up the day, and the sum now comes to exactly long.MaxValue,
        // which is still accepted.
        SignIn(game);
        Assert.Equal((1, Evening, long.MaxValue), Record(game));
    }

    [Fact]
    public void A_double_reward_the_balance_cannot_hold_is_refused_before_the_ad_and_the_ordinary_one_stays_to_choose()
    {
        server.Telling(Evening);
        using var game = NewGame();
        // The double reward of 13332 overflows by one while the ordinary 6666 fits, so the offer
        // opens and only its first choice is refused.
        game.Player.C币 = long.MaxValue - 13331;
        game.OpenSignIn();
        game.Scene.Press(ButtonNames.签到界面_签到);
        CityFixture.ClearNotices(game);

        game.Scene.Press(ButtonNames.随机事件界面_选项1);

        Assert.Equal([QianDaoManager.奖励无法入账], game.Notices());
        // The break's panel is still closed, which shows that the room for the reward is checked
        // before the player has to watch anything.
        Assert.False(((SponsoredBreak)game.Scene.AdService).赞助休息界面.ActiveSelf);
        Assert.True(game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
        Assert.Equal((0, DateTime.MinValue, long.MaxValue - 13331), Record(game));

        game.Scene.Press(ButtonNames.随机事件界面_选项2);
        Assert.Equal((1, Evening, long.MaxValue - 13331 + 6666), Record(game));
    }

    /// <summary>
    /// The room is checked again on completion, since the balance can change after the offer opens.
    /// From count 6 the next reward is 28888, or 57776 doubled, and there is room for 100. Unlike a
    /// refusal before the ad, this one closes the offer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_in_whose_reward_no_longer_fits_when_it_completes_changes_nothing_and_closes_the_offer(bool doubled)
    {
        server.Telling(Evening);
        using var game = NewGame();
        game.QianDao.签到次数 = 6;
        game.OpenSignIn();
        game.Scene.Press(ButtonNames.签到界面_签到);
        CityFixture.ClearNotices(game);
        game.Player.C币 = long.MaxValue - 100; // the balance grew while the offer was open
        // Lets the per-frame routines react to the new balance now, so that their notices are
        // cleared below and the refusal is the one notice left to compare.
        game.Scene.RunFrameRoutines();
        CityFixture.ClearNotices(game);

        if (doubled)
        {
            // Called directly because choice 1 would already be refused before the ad with this
            // balance, and the check on completion would not be reached.
            game.QianDao.双倍签到(); // what a watched ad runs
        }
        else
        {
            game.Scene.Press(ButtonNames.随机事件界面_选项2);
        }

        Assert.Equal([QianDaoManager.奖励无法入账], game.Notices());
        Assert.Equal((6, DateTime.MinValue, long.MaxValue - 100), Record(game));
        Assert.False(game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
        Assert.Equal(("已签到：6日", "签到"), (game.QianDao.签到次数显示.Text, game.QianDao.签到状态显示.Text));
    }

    [Theory]
    // the count reached, the ordinary reward, the double reward: every step of the cycle
    [InlineData(1, 6666, 13332)]
    [InlineData(2, 8888, 17776)]
    [InlineData(3, 11111, 22222)]
    [InlineData(4, 16666, 33332)]
    [InlineData(5, 18888, 37776)]
    [InlineData(6, 22222, 44444)]
    [InlineData(7, 28888, 57776)]
    public void Each_step_of_the_cycle_pays_its_own_ordinary_and_double_reward(int count, long ordinary, long doubled)
    {
        server.Telling(Evening);
        // Both ways to sign in need a new game, since the first one uses up the day. The game is
        // disposed at the end of each pass.
        foreach (var (watchAd, reward) in new[] { (false, ordinary), (true, doubled) })
        {
            using var game = NewGame();
            game.QianDao.签到次数 = count - 1;
            game.OpenSignIn();
            game.Scene.Press(ButtonNames.签到界面_签到);

            game.Scene.Press(watchAd ? ButtonNames.随机事件界面_选项1 : ButtonNames.随机事件界面_选项2);
            // Needed for the ad, which pays at its end; the ordinary choice has already paid by
            // now.
            game.Scene.Advance(TimeSpan.FromSeconds(5.1));

            Assert.Equal((count, reward), (game.QianDao.签到次数.Value, game.Player.C币.Value));
        }
    }

    /// <summary>
    /// After the first success come two refusals, one on the screen still open and one after asking
    /// for the date again. The second shows that the stored time of the last sign-in is compared
    /// too, not just something the open screen remembers.
    /// </summary>
    [Fact]
    public void A_second_sign_in_on_the_same_day_is_refused_even_after_reopening()
    {
        server.Telling(Evening);
        using var game = NewGame();
        game.OpenSignIn();
        SignIn(game);

        SignIn(game);
        Reopen(game);
        Assert.Equal("已签到", game.QianDao.签到状态显示.Text);
        SignIn(game);

        Assert.Equal(2, game.Notices().Count(text => text == "您今天已经签到过了！"));
        Assert.Equal(6666, game.Player.C币.Value);
        Assert.Equal(1, game.QianDao.签到次数.Value);
    }

    /// <summary>
    /// The press uses the date fetched on opening, so the server's new answer has no effect until
    /// Reopen. Days are told apart by the calendar, not by 24 hours: two minutes across midnight
    /// are enough for step 2 and its 8888.
    /// </summary>
    [Fact]
    public void After_midnight_only_a_reopened_screen_knows_it_is_a_new_day()
    {
        server.Telling(Evening);
        using var game = NewGame();
        game.OpenSignIn();
        SignIn(game);

        server.Telling(Evening.AddMinutes(2));
        SignIn(game);
        Assert.Contains("您今天已经签到过了！", game.Notices());
        Assert.Equal(6666, game.Player.C币.Value);

        Reopen(game);
        Assert.Equal("签到", game.QianDao.签到状态显示.Text);
        SignIn(game);

        Assert.Equal(6666 + 8888, game.Player.C币.Value);
        Assert.Equal(Evening.AddMinutes(2), game.QianDao.上次签到时间);
        // One request for each opening; the presses of the button sent none.
        Assert.Equal(2, server.Requests);
    }

    [Fact]
    public void Without_a_network_the_screen_opens_and_signing_in_asks_to_check_the_network()
    {
        using var game = NewGame(new GameSettings { 日期网站 = TestScene.NoSite });

        game.OpenSignIn();
        Assert.True(game.QianDao.签到界面.ActiveSelf);
        Assert.Equal("签到", game.QianDao.签到状态显示.Text);
        // Without a date the press ends in the notice and no offer opens, so the helper presses
        // nothing more.
        SignIn(game);

        Assert.Equal(["网络异常，请检查网络后重试！"], game.Notices());
        Assert.Equal(0, game.Player.C币.Value);
        // DateTime.MinValue in today stands for "no date known".
        Assert.Equal(DateTime.MinValue, game.QianDao.today);
    }

    /// <summary>East of UTC the minimum date-time a site tells is a time of the first day: it is no date all the same.</summary>
    [Fact]
    public void Ahead_of_UTC_a_site_telling_the_minimum_date_asks_to_check_the_network()
    {
        // The time zone holds for a whole process, so the case runs in a child with its own TZ and
        // leaves the zone of the other tests alone.
        using var process = TestProcess.Start([SignInZoneProcess.Command], new Dictionary<string, string> { ["TZ"] = SignInZoneProcess.Zone });

        var (exitCode, output) = TestProcess.Finish(process);

        // The child's output is the failure message, without which a wrong exit code would say
        // nothing about the cause.
        Assert.True(exitCode == 0, output);
        Assert.Contains("told: 网络异常，请检查网络后重试！;", output);
    }

    [Fact]
    public void A_player_who_never_signed_in_has_not_signed_in_on_the_first_day_of_the_calendar()
    {
        using var game = NewGame();
        game.OpenSignIn();
        // Falls on the same calendar day as DateTime.MinValue, the mark for "never signed in".
        // Comparing the two dates alone would refuse this player. The hour of 8 keeps the value
        // apart from the minimum itself, which would count as no date.
        game.QianDao.today = new DateTime(1, 1, 1, 8, 0, 0, DateTimeKind.Local);

        game.Scene.Press(ButtonNames.签到界面_签到);

        Assert.DoesNotContain("您今天已经签到过了！", game.Notices());
        Assert.True(game.Scene.SuiJiShiJian.随机事件界面.ActiveSelf);
    }

    /// <summary>
    /// The sign-in button as the screen shows it, in the day's three states: available exactly when a press opens the
    /// offer, not when it only tells that there is no date or that the day is signed in.
    /// </summary>
    [Fact]
    public void The_sign_in_is_available_exactly_when_a_press_would_open_the_offer()
    {
        using var game = NewGame(new GameSettings { 日期网站 = TestScene.NoSite });
        var offer = game.Scene.SuiJiShiJian.随机事件界面;
        game.OpenSignIn();
        Assert.False(game.QianDao.可以签到, "no date");
        game.Scene.Press(ButtonNames.签到界面_签到);
        Assert.False(offer.ActiveSelf);

        // With no site to answer, today changes only where the test sets it, which walks the
        // button through its states without a server.
        game.QianDao.today = Evening;
        Assert.True(game.QianDao.可以签到, "a new day");
        game.Scene.Press(ButtonNames.签到界面_签到);
        Assert.True(offer.ActiveSelf);
        game.Scene.Press(ButtonNames.随机事件界面_选项2);

        Assert.False(game.QianDao.可以签到, "signed in today");
        game.Scene.Press(ButtonNames.签到界面_签到);
        Assert.False(offer.ActiveSelf);
        Assert.Equal(["网络异常，请检查网络后重试！", "签到成功！", "您今天已经签到过了！"], game.Notices());

        // A reward the C-coins cannot hold is refused too, so the button is not available either.
        game.QianDao.today = Evening.AddDays(1);
        game.Player.C币 = long.MaxValue;
        Assert.False(game.QianDao.可以签到, "a reward the balance cannot hold");
    }

    /// <summary>
    /// An unreadable date and an error status count as failures, and the date fetched earlier still
    /// serves for signing in. A successful answer without the header sets today back to
    /// DateTime.MinValue, and the sign-in then asks to check the network.
    /// </summary>
    [Theory]
    [InlineData("200 OK", "Date: not a date", true)]
    [InlineData("503 Service Unavailable", null, true)]
    [InlineData("200 OK", null, false)] // an answer without a Date header forgets the date
    public void A_failed_answer_keeps_the_last_date_and_an_answer_without_one_forgets_it(string status, string? header, bool kept)
    {
        server.Telling(Evening);
        using var game = NewGame();
        // This first opening fetches the date that the changed answer below will keep or wipe out.
        game.OpenSignIn();

        server.Status = status;
        server.Headers.Clear();
        if (header is not null)
        {
            server.Headers.Add(header);
        }

        Reopen(game);
        SignIn(game);

        Assert.Equal(kept ? Evening : DateTime.MinValue, game.QianDao.today);
        Assert.Equal(kept ? 6666 : 0, game.Player.C币.Value);
        Assert.Equal(!kept, game.Notices().Contains("网络异常，请检查网络后重试！"));
    }

    [Fact]
    public void The_sign_in_is_saved_but_todays_date_is_asked_again_in_the_next_run()
    {
        server.Telling(Evening);
        using var first = NewGame();
        first.OpenSignIn();
        SignIn(first);
        first.Scene.Press(ButtonNames.签到界面_返回);
        first.Scene.Press(ButtonNames.游戏主界面_设置);
        first.Scene.Press(ButtonNames.设置界面_手动存档);

        // Shares the first game's data directory, and has no site, so a date in this run could
        // come only from the save. The two are disposed in reverse order, so this scene ends
        // before the one whose directory it reads.
        using var next = new TestScene(dataDirectory: first.DataDirectory, settings: new GameSettings { 日期网站 = TestScene.NoSite });
        next.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal((1, Evening), (next.QianDao.签到次数.Value, next.QianDao.上次签到时间));
        Assert.Equal(DateTime.MinValue, next.QianDao.today);
        next.OpenSignIn();
        // The saved sign-in alone does not make the label 已签到: with today unknown there is no day
        // to compare it with.
        Assert.Equal("签到", next.QianDao.签到状态显示.Text);
        SignIn(next);
        Assert.Contains("网络异常，请检查网络后重试！", next.Notices());
    }

    [Fact]
    public void A_new_game_forgets_the_sign_ins_and_the_date()
    {
        server.Telling(Evening);
        using var game = NewGame();
        game.OpenSignIn();
        SignIn(game);
        game.Scene.Press(ButtonNames.签到界面_返回);
        game.UI.设置界面_回到主界面逻辑();

        game.StartNewGame();

        // The count, the last sign-in and today are all cleared, so the new game has to open the
        // screen and ask for the date itself.
        Assert.Equal((0, DateTime.MinValue, DateTime.MinValue), (game.QianDao.签到次数.Value, game.QianDao.上次签到时间, game.QianDao.today));
    }

    [Fact]
    public void While_the_site_never_answers_frames_run_but_the_clock_and_the_controls_wait_until_the_timeout()
    {
        server.Silent = true;
        using var game = NewGame();
        // Brings the hour to 1, the value that must still stand after the wait.
        game.Ticks(1);
        // Measures real time, because the timeout of the request runs on it.
        var clock = Stopwatch.StartNew();

        game.Scene.Press(ButtonNames.游戏主界面_签到);
        Assert.True(game.QianDao.获取时间界面.ActiveSelf);
        Assert.Same(game.QianDao.获取时间界面, game.Scene.Screens.Front!.Panel);
        Assert.StartsWith(QianDaoManager.等待提示, game.QianDao.获取时间界面_提示.Text);

        // Seconds of frames pass while the request hangs.
        game.Scene.Advance(TimeSpan.FromSeconds(2.5));
        // Out of range on purpose: the per-frame routine brings it back to 100, which proves that
        // frames run while the request hangs.
        game.Player.健康值 = 150;
        game.Player.C币 = 12345;
        // Neither this button nor the next may work under the waiting panel: settings stay closed
        // and the speed stays at 1. Escape does not cancel the wait either.
        game.Scene.Press(ButtonNames.游戏主界面_设置);
        game.Scene.Press(ButtonNames.游戏主界面_时间速度);
        Assert.False(game.Scene.Escape());
        game.Scene.Advance(GameScene.HeadlessFrame);

        Assert.Equal(100, game.Player.健康值.Value); // the per-frame routine ran
        Assert.Equal("C币:12345", game.UI.游戏主界面_C币.Text);
        Assert.False(game.UI.设置界面.ActiveSelf);
        Assert.Equal(1, game.UI.时间速度);
        Assert.Equal(1, game.Player.时.Value);
        Assert.False(game.QianDao.签到界面.ActiveSelf);

        var frames = game.FramesWhileWaiting();

        // The lower bound shows that the wait lasted until the timeout and did not end early; the
        // upper one leaves room for a slow machine.
        Assert.InRange(clock.Elapsed.TotalSeconds, 2.9, 8);
        Assert.True(frames > 10, frames + " frames while waiting");
        Assert.Equal(1, game.Player.时.Value);
        // A timeout still opens the screen, with no date, as when there is no network.
        Assert.True(game.QianDao.签到界面.ActiveSelf);
        Assert.Equal(DateTime.MinValue, game.QianDao.today);
        Assert.True(game.UI.时间流逝中);

        // Closed again, the clock goes on from where it stood.
        game.Scene.Press(ButtonNames.签到界面_返回);
        game.Ticks(1);
        Assert.Equal(2, game.Player.时.Value);
    }
}
