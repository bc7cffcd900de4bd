namespace BankLife.Game;

/// <summary>
/// How long a name the player can give: a surname, a given name or a bank name of at most this many characters
/// fits everywhere it is drawn (the bank screen's title is the narrowest place), at every window size.
/// </summary>
public static class NameLength
{
    public const int Max = 10;
}
