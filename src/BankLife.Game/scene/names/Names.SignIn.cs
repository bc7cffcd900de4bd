/*
 * Supplies the names of the daily sign-in and sponsored-break widgets and buttons. The sign-in
 * names mirror members of QianDaoManager and the break's names mirror members of SponsoredBreak,
 * so the build checks that those members exist. Button names are their own identifiers and do not
 * depend on either type.
 */
using BankLife.Platform.Ads;

namespace BankLife.Game;

/// <summary>Scene names of the widgets and buttons of the daily sign-in and the sponsored break.</summary>
public static partial class WidgetNames
{
    public static class QianDao
    {
        private const string Of = nameof(QianDaoManager) + ".";

        public const string 签到界面 = Of + nameof(QianDaoManager.签到界面);
        public const string 签到次数显示 = Of + nameof(QianDaoManager.签到次数显示);
        public const string 签到状态显示 = Of + nameof(QianDaoManager.签到状态显示);
        /// <summary>
        /// This screen also belongs to QianDaoManager, so it takes the same prefix although its
        /// name does not begin with 签到.
        /// </summary>
        public const string 获取时间界面 = Of + nameof(QianDaoManager.获取时间界面);
        public const string 获取时间界面_提示 = Of + nameof(QianDaoManager.获取时间界面_提示);
    }

    public static class Ads
    {
        /// <summary>
        /// The prefix is "SponsoredBreak." alone, because nameof drops the namespace; moving the
        /// type to another namespace would leave these strings unchanged.
        /// </summary>
        private const string Of = nameof(SponsoredBreak) + ".";

        public const string 赞助休息界面 = Of + nameof(SponsoredBreak.赞助休息界面);
        public const string 赞助休息界面_标题 = Of + nameof(SponsoredBreak.赞助休息界面_标题);
        public const string 赞助休息界面_倒计时 = Of + nameof(SponsoredBreak.赞助休息界面_倒计时);
        public const string 赞助休息界面_小贴士 = Of + nameof(SponsoredBreak.赞助休息界面_小贴士);
    }
}

public static partial class ButtonNames
{
    public const string 游戏主界面_签到 = nameof(游戏主界面_签到);
    public const string 签到界面_签到 = nameof(签到界面_签到);
    public const string 签到界面_返回 = nameof(签到界面_返回);
    public const string 赞助休息界面_跳过 = nameof(赞助休息界面_跳过);
}
