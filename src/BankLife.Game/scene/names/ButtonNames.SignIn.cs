namespace BankLife.Game;

/// <summary>Scene names of the buttons of the daily sign-in and the sponsored break.</summary>
public static partial class ButtonNames
{
    public const string 游戏主界面_签到 = nameof(游戏主界面_签到);
    public const string 签到界面_签到 = nameof(签到界面_签到);
    public const string 签到界面_返回 = nameof(签到界面_返回);
    public const string 赞助休息界面_跳过 = nameof(赞助休息界面_跳过);
}
