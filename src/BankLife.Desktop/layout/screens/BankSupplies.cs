using BankLife.Game;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>What the bank's next new day will take from its fund, water and power, by the bank's own figures.</summary>
public static class BankSupplies
{
    /// <summary>The wage bill of the next day: every staff member and every guard at the bank's own rates.</summary>
    public static long DailyWages(GameScene scene) =>
        (scene.Bank.银行工作人员 * BankManager.员工费用) + (scene.Bank.银行安保人员 * BankManager.安保费用);

    /// <summary>
    /// Whether a balance survives the next day's use: the bank stops when a balance is 0 or less after paying, so the
    /// day's use must leave at least 1.
    /// </summary>
    public static bool LastsADay(long balance, long perDay) => balance > perDay;
}
