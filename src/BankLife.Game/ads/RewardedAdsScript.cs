using BankLife.Platform.Ads;

namespace BankLife.Game;

/// <summary>
/// The rewarded ads: each request notes which reward is pending, stops the clock and asks the ad service for the
/// one placement; the service's report grants that reward when the ad was watched to its end, says why not
/// otherwise, and in every case starts the clock again.
/// </summary>
public sealed class RewardedAdsScript : IRewardedAdListener
{
    public const string 广告位 = "Rewarded_Android";

    private readonly IRewardedAdService service;

    public static RewardedAdsScript Instance { get; private set; } = null!;

    /// <summary>The game's identifier at the ad service.</summary>
    public string gameId;
    public string mySurfacingId = 广告位;
    public bool testMode;

    /// <summary>The reward the next finished ad grants (1…5); 0 until the first request, never cleared.</summary>
    public int id;

    public RewardedAdsScript(IRewardedAdService service, GameSettings settings)
    {
        this.service = service;
        gameId = settings.广告游戏标识;
        testMode = settings.广告测试模式;
        Instance = this;
    }

    /// <summary>Before the first frame: listen first, so that nothing the service reports on starting is missed.</summary>
    public void Start()
    {
        service.AddListener(this);
        service.Initialize(gameId, testMode);
    }

    public void OnDestroy() => service.RemoveListener(this);

    public void SetID(int number) => id = number;

    public void ShowRewardedVideo()
    {
        if (!service.IsReady(mySurfacingId))
        {
            UIManager.Instance.弹出提示("游戏广告投放不足或您的网络异常！");
            return;
        }

        UIManager.Instance.停止时间流逝();
        service.Show(mySurfacingId);
    }

    public void OnAdReady(string placementId)
    {
    }

    public void OnAdError(string message)
    {
    }

    public void OnAdStarted(string placementId)
    {
    }

    public void OnAdFinished(string placementId, AdResult result)
    {
        switch (result)
        {
            case AdResult.Failed:
                UIManager.Instance.弹出提示("播放失败，请反馈给开发者！");
                break;
            case AdResult.Skipped:
                UIManager.Instance.弹出提示("您跳过了广告，无法获得奖励！");
                break;
            case AdResult.Finished when placementId == 广告位:
                发放奖励();
                break;
        }

        UIManager.Instance.启用时间流逝();
    }

    private void 发放奖励()
    {
        switch (id)
        {
            case 1:
                领取C币(6888);
                break;
            case 2:
                领取C币(16888);
                break;
            case 3:
                PlayerManager.Instance.健康值 = PlayerManager.复活健康值;
                UIManager.Instance.死亡界面.SetActive(false);
                UIManager.Instance.弹出提示("观看完毕，复活成功！");
                break;
            case 4:
                QianDaoManager.Instance.双倍签到();
                break;
            case 5:
                UIManager.Instance.改用新名字();
                UIManager.Instance.弹出提示("姓名修改成功！");
                UIManager.Instance.控制修改名称界面显示();
                SuiJiShiJianManager.Instance.关闭随机事件();
                break;
        }
    }

    /// <summary>The day offers' subsidy; a balance that could not hold it is left as it was, and the player is told.</summary>
    private static void 领取C币(long amount)
    {
        if (!ZhangBenManager.Instance.入账(账户.C币, 账目.广告补助, amount))
        {
            UIManager.Instance.弹出提示(SuiJiShiJianManager.C币无法容纳);
            return;
        }

        UIManager.Instance.弹出提示("观看完毕！\r\n您领取了C币*" + amount + "！");
        GmManager.Instance.新增日志("观看广告完毕！您领取了C币*" + amount + "！");
    }
}
