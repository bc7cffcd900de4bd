using System.Collections;
using BankLife.Platform.Time;
using BankLife.Platform.UI;

namespace BankLife.Platform.Ads;

/// <summary>Whether the desktop stand-in has an ad to show, and how a shown one goes.</summary>
public enum AdAvailability
{
    /// <summary>An ad is ready whenever asked; it plays to its end unless skipped.</summary>
    Available,
    /// <summary>No ad is ever ready, as with no fill or no network.</summary>
    Unavailable,
    /// <summary>An ad is ready, but every one shown fails.</summary>
    Failing,
}

/// <summary>
/// The desktop's stand-in for a rewarded-video ad network: a sponsored break that covers the window with a
/// countdown and a tip about the game, which the player may skip. Like a real network it reports each show exactly
/// once (finished, skipped or failed) and always on a later frame, through the scheduler of the main thread.
/// </summary>
public sealed class SponsoredBreak : IRewardedAdService
{
    public const int DefaultSeconds = 5;

    private readonly Scheduler scheduler;
    private readonly AdAvailability availability;
    private readonly IReadOnlyList<string> tips;
    private readonly List<IRewardedAdListener> listeners = new();
    private int shows;
    private Break? current;

    // Each widget is named as the game names its managers' widgets: the class, then the field.
    private const string Of = nameof(SponsoredBreak) + ".";

    public readonly Panel 赞助休息界面 = new(Of + nameof(赞助休息界面));
    public readonly TextLabel 赞助休息界面_标题 = new(Of + nameof(赞助休息界面_标题));
    public readonly TextLabel 赞助休息界面_倒计时 = new(Of + nameof(赞助休息界面_倒计时));
    public readonly TextLabel 赞助休息界面_小贴士 = new(Of + nameof(赞助休息界面_小贴士));

    /// <param name="tips">What the break tells the player about the game, one per break in turn.</param>
    public SponsoredBreak(Scheduler scheduler, AdAvailability availability, IReadOnlyList<string> tips, int seconds = DefaultSeconds)
    {
        if (seconds < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), "a break lasts at least a second");
        }

        this.scheduler = scheduler;
        this.availability = availability;
        this.tips = tips;
        Seconds = seconds;
        赞助休息界面.Add(赞助休息界面_标题);
        赞助休息界面.Add(赞助休息界面_倒计时);
        赞助休息界面.Add(赞助休息界面_小贴士);
    }

    public int Seconds { get; }
    public bool Initialized { get; private set; }
    public string GameId { get; private set; } = "";
    public bool TestMode { get; private set; }
    public bool Showing => current is not null;
    public IReadOnlyList<IRewardedAdListener> Listeners => listeners;

    public void Initialize(string gameId, bool testMode)
    {
        GameId = gameId;
        TestMode = testMode;
        Initialized = !string.IsNullOrWhiteSpace(gameId);
        if (!Initialized)
        {
            Later(listener => listener.OnAdError("no game identifier: the ad service is not initialised"));
        }
    }

    public void AddListener(IRewardedAdListener listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void RemoveListener(IRewardedAdListener listener) => listeners.Remove(listener);

    public bool IsReady(string placementId) =>
        Initialized && availability != AdAvailability.Unavailable && placementId.Length > 0 && current is null;

    public void Show(string placementId)
    {
        if (!IsReady(placementId) || availability == AdAvailability.Failing)
        {
            // Shown though not ready, one break on top of another, or a failing network: a failed show.
            Later(listener => listener.OnAdFinished(placementId, AdResult.Failed));
            return;
        }

        var showing = new Break(placementId);
        current = showing;
        赞助休息界面_标题.Text = TestMode ? "赞助时间（测试广告）" : "赞助时间";
        赞助休息界面_小贴士.Text = tips.Count == 0 ? "" : "小贴士：" + tips[shows % tips.Count];
        shows++;
        赞助休息界面_倒计时.Text = Countdown(Seconds);
        赞助休息界面.SetActive(true);
        Tell(listener => listener.OnAdStarted(placementId));
        scheduler.StartRoutine(Play(showing));
    }

    /// <summary>The break's skip button (and Esc): it ends now, without its reward.</summary>
    public void Skip()
    {
        if (current is { } showing)
        {
            End(showing, AdResult.Skipped);
        }
    }

    private static string Countdown(int seconds) => seconds + "秒后可领取奖励";

    /// <summary>Counts down from the break's own start, so that uneven frames never make it longer.</summary>
    private IEnumerator Play(Break showing)
    {
        var startedAt = scheduler.Now;
        var shown = Seconds;
        while (ReferenceEquals(current, showing))
        {
            var left = Seconds - (scheduler.Now - startedAt);
            if (left <= 0)
            {
                End(showing, AdResult.Finished);
                yield break;
            }

            // Rewritten only when the whole second changes: the other frames of the break allocate nothing.
            var seconds = (int)Math.Ceiling(left);
            if (seconds != shown)
            {
                shown = seconds;
                赞助休息界面_倒计时.Text = Countdown(seconds);
            }

            yield return null;
        }
    }

    private void End(Break showing, AdResult result)
    {
        current = null;
        赞助休息界面.SetActive(false);
        Tell(listener => listener.OnAdFinished(showing.PlacementId, result));
    }

    private void Tell(Action<IRewardedAdListener> report)
    {
        foreach (var listener in listeners.ToArray())
        {
            report(listener);
        }
    }

    /// <summary>A report on the next frame: a network never answers inside the call that asked.</summary>
    private void Later(Action<IRewardedAdListener> report) => scheduler.StartRoutine(NextFrame(report));

    private IEnumerator NextFrame(Action<IRewardedAdListener> report)
    {
        yield return null;
        Tell(report);
    }

    private sealed record Break(string PlacementId);
}
