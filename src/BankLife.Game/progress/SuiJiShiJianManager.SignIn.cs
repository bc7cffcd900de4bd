namespace BankLife.Game;

/// <summary>The daily sign-in's offer in the event dialog: an ad for the double reward, or the ordinary sign-in.</summary>
public sealed partial class SuiJiShiJianManager
{
    public void 触发签到奖励双倍()
    {
        设置随机事件("您可通过观看广告获得双倍签到奖励...", "观看领双倍", "普通签到");
        签到奖励询问中 = true;
        按钮1.AddListener(触发签到奖励双倍_1);
        按钮2.AddListener(触发签到奖励双倍_2);
    }

    /// <summary>The ad: when it cannot be shown or is not watched to its end the offer stays open for the ordinary sign-in.</summary>
    public void 触发签到奖励双倍_1() => PlayerManager.Instance.播放广告4();

    public void 触发签到奖励双倍_2() => QianDaoManager.Instance.普通签到();
}
