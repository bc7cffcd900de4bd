using BankLife.Platform.Ads;

namespace BankLife.Game;

/// <summary>Scene names of the widgets of the rewarded ads: the desktop's sponsored break.</summary>
public static partial class WidgetNames
{
    public static class Ads
    {
        private const string Of = nameof(SponsoredBreak) + ".";

        public const string 赞助休息界面 = Of + nameof(SponsoredBreak.赞助休息界面);
        public const string 赞助休息界面_标题 = Of + nameof(SponsoredBreak.赞助休息界面_标题);
        public const string 赞助休息界面_倒计时 = Of + nameof(SponsoredBreak.赞助休息界面_倒计时);
        public const string 赞助休息界面_小贴士 = Of + nameof(SponsoredBreak.赞助休息界面_小贴士);
    }
}
