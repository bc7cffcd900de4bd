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

    /// <summary>
    /// The ad: when it cannot be shown or is not watched to its end the offer stays open for the ordinary sign-in. A
    /// double reward the C-coins could not hold is refused before the ad, and the ordinary one stays to be chosen.
    /// </summary>
    public void 触发签到奖励双倍_1()
    {
        if (!QianDaoManager.Instance.奖励可入账(2))
        {
            UIManager.Instance.弹出提示(QianDaoManager.奖励无法入账);
            return;
        }

        PlayerManager.Instance.播放广告4();
    }

    public void 触发签到奖励双倍_2() => QianDaoManager.Instance.普通签到();
}
