namespace BankLife.Game;

/// <summary>
/// What the game's own play keeps true between the fields of a save, beside each field's own range: a save that
/// breaks one was not written by the game and is refused as a damaged file is. Each rule is one the game's routines
/// can never break, so no game the player can reach is refused; and a state that breaks one can go on to break the
/// ranges in play (an operating bank with no water keeps using it), which would leave a game that never saves again.
/// </summary>
internal static class SaveRecordRules
{
    private static readonly (string Rule, Func<SaveManager, bool> Holds)[] Rules =
    [
        // A day that leaves the fund, the water or the power at 0 or below stops the bank, and a stopped bank starts
        // again only with all three at 1 or more; a hire or a dismissal takes from the fund no more than it holds.
        ("an operating bank has water and power of at least 1 and a fund of at least 0",
            save => !save.银行运营状态 || (save.银行剩余水费 >= 1 && save.银行剩余电费 >= 1 && save.银行维护金 >= 0)),
        // Creating the character and renaming set all three together.
        ("the full name is the surname followed by the given name",
            save => string.Equals(AsSaved(save.姓名), AsSaved(save.姓氏) + AsSaved(save.名称), StringComparison.Ordinal)),
        // Both start at 0; a new day adds one to the day, and one to the days in operation when the bank runs.
        ("the bank has run on no more days than the game has lasted",
            save => save.银行运营天数 <= save.天),
        // The bank goes up a level only once all its equipment is above it, and equipment never goes down.
        ("the bank's level is no higher than any of its equipment's",
            save => save.银行等级 <= Math.Min(Math.Min(save.银行自助机等级, save.银行验钞机等级), Math.Min(save.银行监控等级, save.银行金库等级))),
        // The achievements are looked at in order every frame, each asking more than the one before it.
        ("a gold bank was a silver one first, and a silver one a bronze one",
            save => (!save.成就_金牌银行 || save.成就_银牌银行) && (!save.成就_银牌银行 || save.成就_铜牌银行)),
        ("a hundred-millionaire was a ten-millionaire first, and a ten-millionaire a millionaire",
            save => (!save.成就_亿万富翁 || save.成就_千万富翁) && (!save.成就_千万富翁 || save.成就_百万富翁)),
        // Claiming the fifteenth task leaves it unmarked, and nothing marks a task once all are done.
        ("with every task done none is waiting to be claimed",
            save => save.任务序号 <= RenWuManager.任务总数 || save.任务状况 == 0),
        // A sign-in sets the date and counts one; before the first there is neither.
        ("a sign-in count goes with a sign-in date, and no count with none",
            save => (save.签到次数 == 0) == (save.上次签到时间.Ticks == 0)),
    ];

    /// <summary>
    /// A text with every half of a character pair read as the replacement character. The file keeps a half pair as
    /// that character, so a surname ending in the first half of an emoji and a given name starting with its second
    /// are saved as two replacement characters, while the full name holds the emoji whole: read this way, the full
    /// name is still the two names, both in the game and in the file.
    /// </summary>
    private static string AsSaved(string text)
    {
        if (!text.Any(char.IsSurrogate))
        {
            return text;
        }

        return string.Create(text.Length, text, (chars, source) =>
        {
            for (var i = 0; i < chars.Length; i++)
            {
                chars[i] = char.IsSurrogate(source[i]) ? (char)System.Text.Rune.ReplacementChar.Value : source[i];
            }
        });
    }

    /// <summary>Throws <see cref="InvalidDataException"/> naming the first rule <paramref name="save"/> breaks.</summary>
    public static void Check(SaveManager save)
    {
        foreach (var (rule, holds) in Rules)
        {
            if (!holds(save))
            {
                throw new InvalidDataException("the save breaks a rule of the game: " + rule);
            }
        }
    }
}
