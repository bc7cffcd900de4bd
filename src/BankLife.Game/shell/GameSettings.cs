using BankLife.Platform;

namespace BankLife.Game;

/// <summary>
/// The settings of a build, with their defaults; the command line (--name value) and environment variables
/// (BANKLIFE_NAME) override them. None of them is a secret.
/// </summary>
public sealed record GameSettings
{
    public const float 默认音乐音量 = 0.5f;
    public const float 默认音效音量 = 0.8f;

    /// <summary>The player group's invitation link, opened from the start screen.</summary>
    public string 玩家群链接 { get; init; } = "https://example.com/banklife/players";

    /// <summary>The web site whose Date header tells today's date for the sign-in.</summary>
    public string 日期网站 { get; init; } = "https://www.example.com/";

    /// <summary>The rewarded-ad service's game identifier and its test flag.</summary>
    public string 广告游戏标识 { get; init; } = "banklife-desktop";
    public bool 广告测试模式 { get; init; } = true;

    public static GameSettings FromCommandLine(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        // An empty value, from either place, is no choice: the next place or the default decides.
        string? Read(string option, string variable) => CommandLineSetting.Read(args, option, variable, environment);

        var defaults = new GameSettings();
        return new GameSettings
        {
            玩家群链接 = Read("--group-link", "BANKLIFE_GROUP_LINK") ?? defaults.玩家群链接,
            日期网站 = Read("--date-site", "BANKLIFE_DATE_SITE") ?? defaults.日期网站,
            广告游戏标识 = Read("--ad-game-id", "BANKLIFE_AD_GAME_ID") ?? defaults.广告游戏标识,
            广告测试模式 = !string.Equals(Read("--ad-test-mode", "BANKLIFE_AD_TEST_MODE"), "false", StringComparison.OrdinalIgnoreCase),
        };
    }
}
