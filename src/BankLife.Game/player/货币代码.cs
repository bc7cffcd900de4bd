namespace BankLife.Game;

/// <summary>
/// The currency type codes the currency operations take (PlayerManager.判断货币, 扣除货币 and 货币余额), named once:
/// the Union Bank's drop-downs list the currencies in this order, and each country's home currency is one of them.
/// </summary>
public static class 货币代码
{
    public const int C币 = 0;
    public const int U币 = 1;
    public const int E币 = 2;
    public const int 金条 = 3;
}
