using BankLife.Game;

namespace BankLife.Tools;

/// <summary>
/// What must hold after every frame of any game, whatever was pressed: attributes within their clamps, the hour on
/// the clock, levels and ranks within their tables, no negative count, a clock speed the game knows, an operating
/// bank with water and power, the full name made of the two names, the six companies listed, no balance that
/// moved by wrapping around the 64-bit range, and the ledger counting every coin: each account is what it was when
/// the game's history began plus everything booked since.
/// </summary>
public sealed class GameInvariants
{
    /// <summary>The balances watched for a wrap, in the order <see cref="ReadBalances"/> fills them.</summary>
    public static readonly string[] BalanceNames =
    [
        "PlayerManager.金条", "PlayerManager.C币", "PlayerManager.U币", "PlayerManager.E币",
        "BankManager.银行U币", "BankManager.银行C币", "BankManager.银行E币", "BankManager.银行维护金",
        "BankManager.银行剩余水费", "BankManager.银行剩余电费", "BankManager.银行未结盈利",
    ];

    /// <summary>
    /// A balance this far from zero on both sides of a change, once positive and once negative, got there by
    /// wrapping: no sum the game makes is that large, while a wrap always lands near the other end of the range.
    /// </summary>
    private const long WrapDistance = 1L << 62;

    private readonly long[] previous = new long[BalanceNames.Length];
    private readonly long[] current = new long[BalanceNames.Length];
    private bool havePrevious;

    /// <summary>
    /// Whether no change may be booked as 其他: true when nothing from outside the game's own play (a rich start)
    /// changes a balance, so that every coin the ledger holds has its cause.
    /// </summary>
    public bool EveryChangeNamed { get; init; }

    /// <summary>How many single checks have been made, for the report.</summary>
    public long ChecksMade { get; private set; }

    public static void ReadBalances(GameScene scene, long[] into)
    {
        var player = scene.Player;
        var bank = scene.Bank;
        into[0] = player.金条;
        into[1] = player.C币;
        into[2] = player.U币;
        into[3] = player.E币;
        into[4] = bank.银行U币;
        into[5] = bank.银行C币;
        into[6] = bank.银行E币;
        into[7] = bank.银行维护金;
        into[8] = bank.银行剩余水费;
        into[9] = bank.银行剩余电费;
        into[10] = bank.银行未结盈利;
    }

    /// <summary>Forgets the balances seen last, when the whole game state was replaced on purpose (a rich start).</summary>
    public void Forget() => havePrevious = false;

    /// <summary>
    /// Every rule that the scene breaks now, empty when it keeps them all. <paramref name="gameEntered"/> is false
    /// before the first new game or load, when the records still hold their type defaults (levels of 0).
    /// </summary>
    public List<string> Check(GameScene scene, bool gameEntered)
    {
        var broken = new List<string>();
        var player = scene.Player;
        var bank = scene.Bank;

        Within(broken, "PlayerManager.健康值", player.健康值, 0, 100);
        Within(broken, "PlayerManager.疲劳值", player.疲劳值, 0, 100);
        Within(broken, "PlayerManager.心情值", player.心情值, 0, 100);
        Within(broken, "PlayerManager.时", player.时, 0, 23);
        Within(broken, "PlayerManager.天", player.天, 0, int.MaxValue);
        Within(broken, "UIManager.时间速度", scene.UI.时间速度, 1, 2);
        Within(broken, "BankManager.银行工作人员", bank.银行工作人员, 0, int.MaxValue);
        Within(broken, "BankManager.银行安保人员", bank.银行安保人员, 0, int.MaxValue);
        Within(broken, "BankManager.银行运营天数", bank.银行运营天数, 0, int.MaxValue);
        Within(broken, "BankManager.银行信誉度", bank.银行信誉度, 0, 100);
        // Random events may push reliability below 0; nothing may push it above 100.
        Within(broken, "BankManager.银行可靠度", bank.银行可靠度, int.MinValue, 100);
        Within(broken, "BankManager.银行荣誉等级", bank.银行荣誉等级, 0, 3);
        Within(broken, "XingDongManager.酒吧_待付款", scene.XingDong.酒吧_待付款, 0, int.MaxValue);
        Within(broken, "XingDongManager.酒吧_清醒度", scene.XingDong.酒吧_清醒度, 0, 100);
        Within(broken, "QianDaoManager.签到次数", scene.QianDao.签到次数, 0, int.MaxValue);
        Within(broken, "ZiChanManager.房产等级", scene.ZiChan.房产等级, 0, int.MaxValue);
        Within(broken, "ZiChanManager.车产等级", scene.ZiChan.车产等级, 0, int.MaxValue);
        if (gameEntered)
        {
            Within(broken, "PlayerManager.国家", player.国家, 0, 2);
            Within(broken, "BankManager.银行等级", bank.银行等级, 1, 50);
            Within(broken, "BankManager.银行自助机等级", bank.银行自助机等级, 1, 50);
            Within(broken, "BankManager.银行验钞机等级", bank.银行验钞机等级, 1, 50);
            Within(broken, "BankManager.银行监控等级", bank.银行监控等级, 1, 50);
            Within(broken, "BankManager.银行金库等级", bank.银行金库等级, 1, 50);
            Holds(broken, "BankManager.银行运营状态", "an operating bank has water and power of at least 1",
                !bank.银行运营状态 || (bank.银行剩余水费 >= 1 && bank.银行剩余电费 >= 1));
            Holds(broken, "PlayerManager.姓名", "the full name is the surname and the given name",
                HalvesReplaced(player.姓名) == HalvesReplaced(player.姓氏) + HalvesReplaced(player.名称));
            for (var account = 0; account < 账户表.数量; account++)
            {
                ChecksMade++;
                var booked = scene.ZhangBen.账面余额((账户)account);
                var balance = (long)ZhangBenManager.余额((账户)account);
                if (booked != balance)
                {
                    broken.Add("the ledger counts " + (账户)account + " as " + booked + " while it holds " + balance + ": a change passed the ledger by");
                }

                if (EveryChangeNamed && scene.ZhangBen.有账((账户)account, 账目.其他))
                {
                    broken.Add("the ledger holds a change of " + (账户)account + " booked as 其他: a part of the game changed it without naming its cause");
                }
            }

            var companies = scene.GuPiao.股票数组.Select(stock => stock.公司名称).ToList();
            Holds(broken, "GuPiaoManager.股票数组", "the six companies, each once",
                companies.Count == 6 && companies.Distinct(StringComparer.Ordinal).Count() == 6);
        }

        var scroll = scene.Gm.日志滚动条.Value;
        ChecksMade++;
        if (!(scroll is >= 0f and <= 1f))
        {
            broken.Add("GmManager.日志滚动条 = " + scroll + ", outside 0…1");
        }

        ReadBalances(scene, current);
        for (var i = 0; i < current.Length; i++)
        {
            ChecksMade++;
            if (havePrevious && Wrapped(previous[i], current[i]))
            {
                broken.Add(BalanceNames[i] + " went from " + previous[i] + " to " + current[i] + ": wrapped around the 64-bit range");
            }
        }

        Array.Copy(current, previous, current.Length);
        havePrevious = true;

        ChecksMade++;
        if (scene.Errors.Count > 0)
        {
            broken.Add(scene.Errors.Count + " handler failure(s) written to " + scene.Errors.Path);
        }

        return broken;
    }

    public static bool Wrapped(long before, long after) =>
        (before >= 0) != (after >= 0)
        && (before >= WrapDistance || before <= -WrapDistance)
        && (after >= WrapDistance || after <= -WrapDistance);

    /// <summary>
    /// A save keeps half of a character pair as the replacement character: a surname ending in one half and a given
    /// name starting with the other load as two of them, while the full name keeps the pair whole.
    /// </summary>
    private static string HalvesReplaced(string text) =>
        string.Concat(text.Select(c => char.IsSurrogate(c) ? '\uFFFD' : c));

    private void Holds(List<string> broken, string name, string rule, bool holds)
    {
        ChecksMade++;
        if (!holds)
        {
            broken.Add(name + " breaks the rule: " + rule);
        }
    }

    private void Within(List<string> broken, string name, int value, int min, int max)
    {
        ChecksMade++;
        if (value < min || value > max)
        {
            broken.Add(name + " = " + value + ", outside " + min + "…" + max);
        }
    }
}
