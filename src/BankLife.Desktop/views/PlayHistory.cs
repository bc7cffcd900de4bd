using BankLife.Game;
using BankLife.Platform.UI;

namespace BankLife.Desktop.Views;

/// <summary>
/// The window's own memory of a game in play, for its charts and the bank's day report: read from the game every
/// frame while the main screen is up, forgotten whenever the start screen shows, so it covers the game since it was
/// started or continued. Never saved; it only reads the game.
/// </summary>
public sealed class PlayHistory
{
    /// <summary>Five days of the bank's hourly holdings.</summary>
    public const int BankHours = 5 * 24;
    /// <summary>Two months of the player's C-coins, one point a day.</summary>
    public const int PlayerDays = 60;

    private 银行日报? reportBeforeSession;

    public Series BankC { get; } = new(SeriesStep.Hour, BankHours);
    public Series BankU { get; } = new(SeriesStep.Hour, BankHours);
    public Series BankE { get; } = new(SeriesStep.Hour, BankHours);
    public Series PlayerC { get; } = new(SeriesStep.Day, PlayerDays);

    /// <summary>The bank's last new day if it was played since the game was started or continued, else null.</summary>
    public 银行日报? Report { get; private set; }

    public void Record(GameScene scene)
    {
        var bank = scene.Bank;
        if (scene.UI.开始界面.ActiveSelf)
        {
            BankC.Clear();
            BankU.Clear();
            BankE.Clear();
            PlayerC.Clear();
            reportBeforeSession = bank.昨日报告;
            Report = null;
            return;
        }

        if (!scene.UI.游戏主界面.ActiveSelf)
        {
            return;
        }

        var player = scene.Player;
        long day = player.天;
        var hour = (day * 24) + player.时;
        BankC.Record(hour, bank.银行C币);
        BankU.Record(hour, bank.银行U币);
        BankE.Record(hour, bank.银行E币);
        PlayerC.Record(day, player.C币);
        Report = ReferenceEquals(bank.昨日报告, reportBeforeSession) ? null : bank.昨日报告;
    }
}
