using BankLife.Platform;

namespace BankLife.Game;

/// <summary>
/// The ledger: every change to the player's balances and gold and to the bank's holdings and fund goes through here
/// with its cause (<see cref="入账"/>, <see cref="出账"/>), and is counted per cause per day in the game's history
/// (<see cref="历史记录"/>), which also takes the day's and the hour's balances as they end. The ledger screen reads it
/// (ZhangBenManager.Screen.cs), the death screen sums the run up from it (ZhangBenManager.Summary.cs), and the save
/// writes it to the history file beside the save (ZhangBenManager.File.cs).
/// </summary>
public sealed partial class ZhangBenManager
{
    public static ZhangBenManager Instance { get; private set; } = null!;

    /// <summary>What the ledger has booked today, by <see cref="历史记录.位置"/>, and which places hold something.</summary>
    private readonly Int128[] 今日 = new Int128[账户表.数量 * 账目表.数量];
    private readonly bool[] 今日有账 = new bool[账户表.数量 * 账目表.数量];
    private readonly List<int> 今日位置 = new();
    private int 今日天;

    /// <summary>The hour (day × 24 + hour) the bank's hour point is being taken for; −1 before the first.</summary>
    private long 当前时刻 = -1;

    public ZhangBenManager()
    {
        Instance = this;
        历史 = new 历史记录(0, false, new long[账户表.数量], []);
    }

    /// <summary>The game's history, with the closed days; today's totals are the ledger's own until the day ends.</summary>
    public 历史记录 历史 { get; private set; }

    /// <summary>
    /// Adds <paramref name="amount"/> to <paramref name="account"/>, booked under <paramref name="cause"/>. A sum the
    /// balance cannot hold is refused: false, and nothing changes.
    /// </summary>
    public bool 入账(账户 account, 账目 cause, long amount)
    {
        ref var balance = ref 余额(account);
        if (!Money.TryAdd(balance, amount, out var sum))
        {
            return false;
        }

        确保当前();
        balance = sum;
        记(account, cause, amount);
        return true;
    }

    /// <summary>Takes <paramref name="amount"/> from <paramref name="account"/>, booked under <paramref name="cause"/>; false and no change when the difference does not fit.</summary>
    public bool 出账(账户 account, 账目 cause, long amount)
    {
        ref var balance = ref 余额(account);
        if (!Money.TrySubtract(balance, amount, out var difference))
        {
            return false;
        }

        确保当前();
        balance = difference;
        记(account, cause, -(Int128)amount);
        return true;
    }

    /// <summary>Whether <paramref name="amount"/> can be added to the account, for tests made before anything moves.</summary>
    public static bool 可入账(账户 account, long amount) => Money.CanAdd(余额(account), amount);

    /// <summary>The balance of an account itself.</summary>
    public static ref ObscuredLong 余额(账户 account)
    {
        var player = PlayerManager.Instance;
        var bank = BankManager.Instance;
        switch (account)
        {
            case 账户.C币: return ref player.C币;
            case 账户.U币: return ref player.U币;
            case 账户.E币: return ref player.E币;
            case 账户.金条: return ref player.金条;
            case 账户.银行C币: return ref bank.银行C币;
            case 账户.银行U币: return ref bank.银行U币;
            case 账户.银行E币: return ref bank.银行E币;
            case 账户.银行维护金: return ref bank.银行维护金;
            default: throw new ArgumentOutOfRangeException(nameof(account), account, "no such account");
        }
    }

    /// <summary>
    /// What the ledger says the account holds: its balance when the history began and everything booked since. Every
    /// change goes through the ledger, so this is always the balance itself.
    /// </summary>
    public Int128 账面余额(账户 account)
    {
        Int128 total = 历史.期初[(int)account];
        for (var cause = 0; cause < 账目表.数量; cause++)
        {
            var at = 历史记录.位置(account, (账目)cause);
            total += 历史.累计收入[at] - 历史.累计支出[at] + 今日[at];
        }

        return total;
    }

    /// <summary>Whether anything was ever booked under one account and cause in this history, today included.</summary>
    public bool 有账(账户 account, 账目 cause)
    {
        var at = 历史记录.位置(account, cause);
        return 历史.累计收入[at] != 0 || 历史.累计支出[at] != 0 || 今日[at] != 0;
    }

    /// <summary>What is booked today so far under one account and cause.</summary>
    public Int128 今日金额(账户 account, 账目 cause) => 今日[历史记录.位置(account, cause)];

    /// <summary>The day today's totals belong to.</summary>
    public int 记账天 => 今日天;

    /// <summary>
    /// A new game: a new history, begun with the balances the game starts with (the character is created, every
    /// manager has its start values).
    /// </summary>
    public void 初始化数据()
    {
        开始新历史(afterLoss: false);
        载入说明 = null;
    }

    /// <summary>
    /// On every frame of a game in play: a day or an hour that has ended since is closed with the balances as they
    /// stand (the ledger closes it itself when a change comes first, before the change).
    /// </summary>
    public void 记录() => 确保当前();

    private void 开始新历史(bool afterLoss)
    {
        var player = PlayerManager.Instance;
        var opening = new long[账户表.数量];
        for (var account = 0; account < 账户表.数量; account++)
        {
            opening[account] = 余额((账户)account);
        }

        历史 = new 历史记录(player.天, afterLoss, opening, GuPiaoManager.上市公司名称);
        清空今日();
        今日天 = player.天;
        当前时刻 = 时刻(player);
        var market = GuPiaoManager.Instance;
        for (var i = 0; i < 历史.公司.Count; i++)
        {
            // Shares held when the history begins were bought before it: what they cost is not known.
            var held = market.持有数量(历史.公司[i]);
            历史.持股[i].持有 = held;
            历史.持股[i].已知 = held == 0;
        }
    }

    private static long 时刻(PlayerManager player) => ((long)player.天 * 24) + player.时;

    /// <summary>Closes the day and the hour that have ended, before anything of the new one is booked.</summary>
    private void 确保当前()
    {
        var player = PlayerManager.Instance;
        int day = player.天;
        var hour = 时刻(player);
        if (hour != 当前时刻)
        {
            if (当前时刻 >= 0 && hour > 当前时刻)
            {
                历史.添加小时(new 历史时(当前时刻, 读小时值()));
            }

            当前时刻 = hour;
        }

        // A day earlier than the ledger's (the clock put back by hand) books into the day already open.
        if (day > 今日天)
        {
            结束今日(day);
        }
    }

    private void 结束今日(int newDay)
    {
        历史.添加一天(new 历史日(今日天, 1, 读余额(), 今日账目()));
        清空今日();
        今日天 = newDay;
    }

    private void 记(账户 account, 账目 cause, Int128 amount)
    {
        if (amount == 0)
        {
            return;
        }

        var at = 历史记录.位置(account, cause);
        if (!今日有账[at])
        {
            今日有账[at] = true;
            今日位置.Add(at);
        }

        今日[at] += amount;
    }

    /// <summary>Today's totals so far, by account then cause, none of them 0.</summary>
    private 账目条[] 今日账目()
    {
        今日位置.Sort();
        var entries = new List<账目条>(今日位置.Count);
        foreach (var at in 今日位置)
        {
            if (今日[at] != 0)
            {
                entries.Add(new 账目条((账户)(at / 账目表.数量), (账目)(at % 账目表.数量), 今日[at]));
            }
        }

        return [.. entries];
    }

    private void 清空今日()
    {
        foreach (var at in 今日位置)
        {
            今日[at] = 0;
            今日有账[at] = false;
        }

        今日位置.Clear();
    }

    /// <summary>The day's point as the game stands now: the accounts, water, power and total assets.</summary>
    public static long[] 读余额()
    {
        var bank = BankManager.Instance;
        var values = new long[余额项.数量];
        for (var account = 0; account < 账户表.数量; account++)
        {
            values[account] = 余额((账户)account);
        }

        values[余额项.银行剩余水费] = bank.银行剩余水费;
        values[余额项.银行剩余电费] = bank.银行剩余电费;
        values[余额项.总资产] = ZiChanManager.Instance.计算总资产();
        return values;
    }

    private static long[] 读小时值()
    {
        var bank = BankManager.Instance;
        return [bank.银行C币, bank.银行U币, bank.银行E币, bank.银行维护金, bank.银行剩余水费, bank.银行剩余电费];
    }
}
