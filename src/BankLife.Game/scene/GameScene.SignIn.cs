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

        var signIn = AddScreen(QianDao.签到界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, QianDao.控制签到界面显示);
        Put(signIn, QianDao.签到次数显示, QianDao.签到状态显示);
        AddButton(signIn, ButtonNames.签到界面_签到, "签到", QianDao.签到);
        AddButton(signIn, ButtonNames.签到界面_返回, "返回", QianDao.控制签到界面显示);

        // The game waits for the date as a whole: the clock stands still with everything else.
        var waiting = AddScreen(QianDao.获取时间界面, ScreenLayer.Wait, Clock.Held, Leaving.Closes, escape: null);
        Put(waiting, QianDao.获取时间界面_提示);

        if (AdService is SponsoredBreak sponsoredBreak)
        {
            // The break is the ad itself: over everything, left early only by skipping (Esc skips too).
            // The ads stop the clock themselves while one is shown.
            var ad = AddScreen(sponsoredBreak.赞助休息界面, ScreenLayer.Modal, Clock.Runs, Leaving.Closes, sponsoredBreak.Skip);
            Register(sponsoredBreak.赞助休息界面_标题, sponsoredBreak.赞助休息界面_倒计时, sponsoredBreak.赞助休息界面_小贴士);
            AddButton(ad, ButtonNames.赞助休息界面_跳过, "跳过广告", sponsoredBreak.Skip);
        }
    }
}
