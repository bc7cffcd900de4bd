/*
 * Plays ad breaks against a hand-driven scheduler and compares the ordered list of reports a
 * listener received. Service builds and initialises the service, Show starts a break, and Run
 * moves time on in small frames until the break ends. The scheduler and the recorder are fields
 * shared by the helpers; xUnit creates a new instance of the class for each test case, so nothing
 * carries over.
 */
using BankLife.Platform.Ads;
using BankLife.Platform.Time;

namespace BankLife.Game.Tests.PlatformLayer;

/// <summary>The desktop's stand-in ad service keeps the service's promises: one report per show, always on a later frame.</summary>
public class SponsoredBreakTests
{
    /// <summary>
    /// Writes each callback as a short string into one list, so a test can check order and number
    /// together. The error text is dropped, which leaves its wording free to change.
    /// </summary>
    private sealed class Recorder : IRewardedAdListener
    {
        public List<string> Reports { get; } = new();

        public void OnAdReady(string placementId) => Reports.Add("ready " + placementId);
        public void OnAdError(string message) => Reports.Add("error");
        public void OnAdStarted(string placementId) => Reports.Add("started " + placementId);
        public void OnAdFinished(string placementId, AdResult result) => Reports.Add(result + " " + placementId);
    }

    private readonly Scheduler scheduler = new();
    private readonly Recorder listener = new();

    private SponsoredBreak Service(AdAvailability availability = AdAvailability.Available, string gameId = "1234567")
    {
        var service = new SponsoredBreak(scheduler, availability, ["第一条", "第二条"], seconds: 3);
        // The listener is added before Initialize so that a report caused by initialising is heard
        // too.
        service.AddListener(listener);
        service.Initialize(gameId, testMode: true);
        return service;
    }

    private void Run(double seconds)
    {
        var end = scheduler.Now + seconds;
        while (scheduler.Now < end)
        {
            // Steps of at most 0.05 seconds stand for frames, and the last one is cut to land
            // exactly on the end. A single large step would be one frame and could hide when a
            // report arrives.
            scheduler.AdvanceTo(Math.Min(end, scheduler.Now + 0.05));
        }
    }

    [Fact]
    public void A_break_watched_to_its_end_reports_started_then_finished_once()
    {
        var service = Service();

        service.Show("p");
        Assert.True(service.赞助休息界面.ActiveSelf);
        Assert.Equal("小贴士：第一条", service.赞助休息界面_小贴士.Text);
        Assert.Equal("赞助时间（测试广告）", service.赞助休息界面_标题.Text);
        // The break lasts 3 seconds, so at 2.9 it is still running.
        Run(2.9);
        Assert.Equal(["started p"], listener.Reports);
        Run(5);

        Assert.Equal(["started p", "Finished p"], listener.Reports);
        Assert.False(service.赞助休息界面.ActiveSelf);
    }

    [Fact]
    public void A_skipped_break_reports_skipped_once_and_the_next_break_tells_the_next_tip()
    {
        var service = Service();
        service.Show("p");
        Run(1);

        service.Skip();
        // The second skip finds no break running and must add no report.
        service.Skip();
        Run(5);
        service.Show("p");

        Assert.Equal(["started p", "Skipped p", "started p"], listener.Reports);
        Assert.Equal("小贴士：第二条", service.赞助休息界面_小贴士.Text);
    }

    [Theory]
    [InlineData(AdAvailability.Unavailable, "1234567", false)]
    [InlineData(AdAvailability.Failing, "1234567", true)]
    [InlineData(AdAvailability.Available, " ", false)] // no game identifier: never initialised
    public void A_show_that_cannot_play_reports_failed_once_on_a_later_frame(AdAvailability availability, string gameId, bool ready)
    {
        var service = Service(availability, gameId);
        Run(0.1);
        // Initialising may report an error of its own. Taking it out, if it is there, leaves the
        // list for what Show causes.
        listener.Reports.Remove("error");

        // Ready is no promise that a show will play: the failing service says it is ready and
        // still ends in Failed.
        Assert.Equal(ready, service.IsReady("p"));
        service.Show("p");
        // The failure must not arrive inside the call to Show, so a caller can finish its own work
        // first.
        Assert.Empty(listener.Reports);
        Run(1);

        Assert.Equal(["Failed p"], listener.Reports);
        Assert.False(service.赞助休息界面.ActiveSelf);
    }

    [Fact]
    public void A_second_show_during_a_break_fails_on_its_own_and_the_first_break_goes_on()
    {
        var service = Service();
        service.Show("p");

        Assert.False(service.IsReady("p"));
        service.Show("q");
        Run(4);

        // The refused show reports under its own placement while the first break still runs, hence
        // its place between started and Finished.
        Assert.Equal(["started p", "Failed q", "Finished p"], listener.Reports);
    }

    [Fact]
    public void A_removed_listener_hears_nothing_more()
    {
        var service = Service();
        service.Show("p");

        service.RemoveListener(listener);
        Run(4);

        Assert.Equal(["started p"], listener.Reports);
    }
}
