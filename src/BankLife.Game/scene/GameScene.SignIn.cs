using BankLife.Platform.Ads;

namespace BankLife.Game;

/// <summary>
/// The daily sign-in, opened from the main screen once the network has told the date (the wait for it is a screen
/// over everything that no control passes), and the sponsored break that stands in for an ad network's video.
/// </summary>
public sealed partial class GameScene
{
    private void BuildSignInScreens()
    {
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_签到, "签到", QianDao.控制签到界面显示);

        var signIn = AddScreen(QianDao.签到界面, ScreenLayer.Dialog, QianDao.控制签到界面显示);
        signIn.Add(QianDao.签到次数显示);
        signIn.Add(QianDao.签到状态显示);
        AddButton(signIn, ButtonNames.签到界面_签到, "签到", QianDao.签到);
        AddButton(signIn, ButtonNames.签到界面_返回, "返回", QianDao.控制签到界面显示);

        var waiting = AddScreen(QianDao.获取时间界面, ScreenLayer.Wait, escape: null);
        waiting.Add(QianDao.获取时间界面_提示);

        if (AdService is SponsoredBreak sponsoredBreak)
        {
            // The break is the ad itself: over everything, left early only by skipping (Esc skips too).
            var ad = AddScreen(sponsoredBreak.赞助休息界面, ScreenLayer.Modal, sponsoredBreak.Skip);
            AddButton(ad, ButtonNames.赞助休息界面_跳过, "跳过广告", sponsoredBreak.Skip);
        }
    }
}
