namespace BankLife.Game;

/// <summary>The rewarded-ad offers of the player. Until the ad service is in the game, asking for one says so.</summary>
public sealed partial class PlayerManager
{
    public const string 广告暂不可用 = "广告功能暂未开放，敬请期待！";

    /// <summary>Revival ad: its reward sets health to 80 and hides the death screen.</summary>
    public void 播放广告3() => UIManager.Instance.弹出提示(广告暂不可用);

    /// <summary>Free rename ad: its reward takes the rename screen's inputs as the new name.</summary>
    public void 播放广告5() => UIManager.Instance.弹出提示(广告暂不可用);
}
