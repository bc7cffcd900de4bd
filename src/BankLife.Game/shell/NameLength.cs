namespace BankLife.Game;

/// <summary>
/// How long the names the player gives can be, so that each fits everywhere it is drawn at every window size.
/// The narrowest place of the player's name is the character screen, whose name line holds five characters of
/// the broadest kind; the bank's name is narrowest in the bank screen's title, beside "我的银行".
/// </summary>
public static class NameLength
{
    /// <summary>Two, for compound surnames such as 欧阳 and 诸葛.</summary>
    public const int Surname = 2;

    public const int GivenName = 3;

    /// <summary>The surname and the given name joined, as the character screen draws it.</summary>
    public const int FullName = Surname + GivenName;

    public const int BankName = 10;
}
