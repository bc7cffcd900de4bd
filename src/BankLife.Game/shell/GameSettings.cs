using BankLife.Platform.Ads;

namespace BankLife.Game;

/// <summary>
/// The settings of a build, with their defaults; the command line (--name value) and environment variables
/// (BANKLIFE_NAME) override them (<see cref="LaunchOptions"/>). None of them is a secret.
/// </summary>
public sealed record GameSettings
{
    public const float 默认音乐音量 = 0.5f;
    public const float 默认音效音量 = 0.8f;

    /// <summary>The player group's invitation link, opened from the start screen.</summary>
    public string 玩家群链接 { get; init; } = "https://example.com/banklife/players";

    /// <summary>The web site whose Date header tells today's date for the sign-in.</summary>
    public string 日期网站 { get; init; } = "https://www.example.com/";

    /// <summary>The rewarded-ad service's game identifier and its test flag (off: players see the real thing).</summary>
    public string 广告游戏标识 { get; init; } = "banklife-desktop";
    public bool 广告测试模式 { get; init; }

    /// <summary>Whether the desktop's stand-in has an ad to show, and whether a shown one fails.</summary>
    public AdAvailability 广告可用性 { get; init; } = AdAvailability.Available;
}
