namespace BankLife.Game;

/// <summary>The rewarded-ad offers of the player: the subsidy of listed days, revival, the double sign-in, the free rename.</summary>
public sealed partial class PlayerManager
{
    /// <summary>The days that offer the small subsidy (ad 1) and the large one (ad 2); no day is in both.</summary>
    public static readonly int[] 小额补助日 = [5, 15, 30, 55, 80, 100, 130, 160, 200];
    /// <summary>The health a revival through an ad brings the player back with.</summary>
    public const int 复活健康值 = 80;

    public static readonly int[] 大额补助日 = [250, 290, 340, 390, 450, 500, 550, 600];

    /// <summary>At every new day: a listed day offers its subsidy for watching an ad; cancelling forfeits it.</summary>
    public void 广告判断()
    {
        var gm = GmManager.Instance;
        if (Array.IndexOf(小额补助日, 天.Value) >= 0)
        {
            gm.显示提示界面("您可通过观看广告领取一份丰厚的经营补助！\r\n点击确定则观看广告领取 点击取消则关闭", 播放广告1);
        }

        if (Array.IndexOf(大额补助日, 天.Value) >= 0)
        {
            gm.显示提示界面("您可通过观看广告领取一份极其丰厚的经营补助！\r\n点击确定则观看广告领取 点击取消则关闭", 播放广告2);
        }
    }

    /// <summary>The small subsidy: 6888 C-coins.</summary>
    public void 播放广告1() => 播放广告(1);

    /// <summary>The large subsidy: 16888 C-coins.</summary>
    public void 播放广告2() => 播放广告(2);

    /// <summary>Revival: health 80 and the death screen hidden.</summary>
    public void 播放广告3() => 播放广告(3);

    /// <summary>The double sign-in.</summary>
    public void 播放广告4() => 播放广告(4);

    /// <summary>The free rename: the rename screen's inputs become the new name.</summary>
    public void 播放广告5() => 播放广告(5);

    private static void 播放广告(int reward)
    {
        var ads = RewardedAdsScript.Instance;
        ads.id = reward;
        ads.ShowRewardedVideo();
    }
}
