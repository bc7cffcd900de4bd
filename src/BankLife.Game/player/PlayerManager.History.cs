using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The player's C-coins by day, for the main screen's chart only: kept in memory, bounded, never saved. Recorded and
/// forgotten with the bank's holdings (BankManager.History.cs).
/// </summary>
public sealed partial class PlayerManager
{
    /// <summary>Points kept: two months of days.</summary>
    public const int C币走势点数 = 60;

    public Series C币走势 { get; } = new(SeriesStep.Day, C币走势点数);

    /// <summary>The C-coins as they stand now, at the game day: one point per day, the last value kept.</summary>
    public void 记录C币走势() => C币走势.Record(天, C币);

    public void 清除走势() => C币走势.Clear();
}
