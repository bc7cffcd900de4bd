namespace BankLife.Platform.Ads;

/// <summary>How a shown ad ended.</summary>
public enum AdResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>Receives what the ad service reports; every call comes on the game's main thread.</summary>
public interface IRewardedAdListener
{
    void OnAdReady(string placementId);
    void OnAdError(string message);
    void OnAdStarted(string placementId);

    /// <summary>Exactly once for every <see cref="IRewardedAdService.Show"/>.</summary>
    void OnAdFinished(string placementId, AdResult result);
}

/// <summary>A rewarded-video ad service: what the game asks of one, and nothing more.</summary>
public interface IRewardedAdService
{
    void Initialize(string gameId, bool testMode);
    void AddListener(IRewardedAdListener listener);
    void RemoveListener(IRewardedAdListener listener);

    /// <summary>Whether an ad of the placement can be shown now.</summary>
    bool IsReady(string placementId);

    /// <summary>Starts the ad of the placement; its end is told to the listeners by one finished report.</summary>
    void Show(string placementId);
}
