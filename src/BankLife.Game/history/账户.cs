namespace BankLife.Game;

/// <summary>
/// The balances the ledger keeps: the player's four (C-, U-, E-coins and gold bars) and the bank's three holdings and
/// its maintenance fund. The numbers are stored in the history file: a new account goes at the end.
/// </summary>
public enum 账户 : byte
{
    C币,
    U币,
    E币,
    金条,
    银行C币,
    银行U币,
    银行E币,
    银行维护金,
}

/// <summary>Whose money an account is: the player's own, or the bank's (its holdings and its fund).</summary>
public enum 账本归属
{
    个人,
    银行,
}

/// <summary>What the ledger knows of each account.</summary>
public static class 账户表
{
    public const int 数量 = 8;

    public static 账本归属 归属(账户 account) => account <= 账户.金条 ? 账本归属.个人 : 账本归属.银行;

    /// <summary>
    /// What one unit of the account is worth, in tenths of a C-coin, at the Union Bank's fixed rates: 1 U-coin = 5
    /// C-coins = 50 E-coins, a gold bar 250000 C-coins. Tenths keep an E-coin whole.
    /// </summary>
    public static long 十分之一C币价值(账户 account) => account switch
    {
        账户.C币 or 账户.银行C币 or 账户.银行维护金 => 10,
        账户.U币 or 账户.银行U币 => 50,
        账户.E币 or 账户.银行E币 => 1,
        _ => 2_500_000,
    };

    /// <summary>The player's currency of a code (0 C, 1 U, 2 E, 3 gold), as the currency operations number them.</summary>
    public static 账户 个人(int currency) => currency switch
    {
        货币代码.C币 => 账户.C币,
        货币代码.U币 => 账户.U币,
        货币代码.E币 => 账户.E币,
        货币代码.金条 => 账户.金条,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "no such currency"),
    };

    /// <summary>The bank's holding of a currency code (0 C, 1 U, 2 E).</summary>
    public static 账户 银行(int currency) => currency switch
    {
        货币代码.C币 => 账户.银行C币,
        货币代码.U币 => 账户.银行U币,
        货币代码.E币 => 账户.银行E币,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, "the bank holds no such currency"),
    };
}
