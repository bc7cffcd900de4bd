namespace BankLife.Game;

/// <summary>
/// What the bank's last new day did, as the routine did it: what it paid and used, what it earned and whether it
/// stopped or started again. Kept in memory for the bank screen only; never saved, so a continued game has none until
/// its first new day.
/// </summary>
public sealed class 银行日报
{
    public int 天 { get; init; }
    /// <summary>Whether the bank was running when the day began (a stopped bank pays and uses nothing).</summary>
    public bool 开始时运营 { get; init; }
    public long 工资 { get; set; }
    public long 用水 { get; set; }
    public long 用电 { get; set; }
    public bool 停运 { get; set; }
    public bool 恢复运营 { get; set; }
    /// <summary>The profit paid to the player in home currency; null when no settlement ran (a stopped bank).</summary>
    public long? 盈利 { get; set; }
    /// <summary>The settlement ran but the player's balance could not hold it.</summary>
    public bool 盈利未入账 { get; set; }
    public long 补助 { get; set; }
}
