using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The eight achievements. They are looked at every frame, in a fixed order, whatever screen is shown; each is
/// reached once per game, pays its reward on that frame and says so with a notice of its own. A reward paid earlier
/// in the frame counts for the rows after it (the gold of the wealth rows counts toward the mountain of gold).
/// </summary>
public sealed class ChengJiuManager
{
    public const int 顶尖设备等级 = 50;
    public const long 百万 = 1000000;
    public const long 千万 = 10000000;

    /// <summary>10^12, far beyond what the name says: a hundred million is not nearly enough.</summary>
    public const long 亿万 = 1000000000000;

    public const long 金山 = 100000;

    public static ChengJiuManager Instance { get; private set; } = null!;

    public bool 成就_顶尖设备;
    public bool 成就_铜牌银行;
    public bool 成就_银牌银行;
    public bool 成就_金牌银行;
    public bool 成就_百万富翁;
    public bool 成就_千万富翁;
    public bool 成就_亿万富翁;
    public bool 成就_坐拥金山;

    public const int 成就总数 = 8;

    /// <summary>How many of the eight are reached.</summary>
    public int 已达成数 => (成就_顶尖设备 ? 1 : 0) + (成就_铜牌银行 ? 1 : 0) + (成就_银牌银行 ? 1 : 0) + (成就_金牌银行 ? 1 : 0)
        + (成就_百万富翁 ? 1 : 0) + (成就_千万富翁 ? 1 : 0) + (成就_亿万富翁 ? 1 : 0) + (成就_坐拥金山 ? 1 : 0);

    public readonly Panel 成就界面 = new(WidgetNames.ChengJiu.成就界面);

    /// <summary>The eight achievements as rows of a list, each with its state and what it asks and gives.</summary>
    public readonly ListContainer 成就界面_成就列表 = new(WidgetNames.ChengJiu.成就界面_成就列表);

    /// <summary>A row: the state label, then the note of what the achievement asks and gives.</summary>
    public readonly Template 成就行 = Template.ButtonRow(nameof(成就行), 2);

    // The state labels are the rows' first labels; the rows are made once, with the manager, and never rebuilt.
    public readonly TextLabel 成就_顶尖设备显示;
    public readonly TextLabel 成就_铜牌银行显示;
    public readonly TextLabel 成就_银牌银行显示;
    public readonly TextLabel 成就_金牌银行显示;
    public readonly TextLabel 成就_百万富翁显示;
    public readonly TextLabel 成就_千万富翁显示;
    public readonly TextLabel 成就_亿万富翁显示;
    public readonly TextLabel 成就_坐拥金山显示;

    /// <summary>
    /// Rows whose reward a full balance refused: the achievement stays open (it is tried again every frame and
    /// granted once the reward fits), and the refusal is told once, not on every frame. Not saved.
    /// </summary>
    private readonly bool[] 奖励受阻 = new bool[8];

    public ChengJiuManager()
    {
        Instance = this;
        成就_顶尖设备显示 = 新行(WidgetNames.ChengJiu.成就_顶尖设备显示, "四项设备都达到50级，C币+50万");
        成就_铜牌银行显示 = 新行(WidgetNames.ChengJiu.成就_铜牌银行显示, "银行荣誉达到铜牌，C币+5000");
        成就_银牌银行显示 = 新行(WidgetNames.ChengJiu.成就_银牌银行显示, "银行荣誉达到银牌，C币+1万");
        成就_金牌银行显示 = 新行(WidgetNames.ChengJiu.成就_金牌银行显示, "银行荣誉达到金牌，C币+5万");
        成就_百万富翁显示 = 新行(WidgetNames.ChengJiu.成就_百万富翁显示, "资金折合C币100万，金条+1");
        成就_千万富翁显示 = 新行(WidgetNames.ChengJiu.成就_千万富翁显示, "资金折合C币1000万，金条+10");
        成就_亿万富翁显示 = 新行(WidgetNames.ChengJiu.成就_亿万富翁显示, "资金折合C币1万亿，金条+100");
        成就_坐拥金山显示 = 新行(WidgetNames.ChengJiu.成就_坐拥金山显示, "持有金条10万，金条+2万");
    }

    /// <summary>Adds a row to the list with its note; returns the row's state label, named as the manager's field.</summary>
    private TextLabel 新行(string 名称, string 说明)
    {
        var row = 成就行.Instantiate(成就界面_成就列表);
        ((TextLabel)row.Children[1]).Text = 说明;
        var state = (TextLabel)row.Children[0];
        state.Name = 名称;
        return state;
    }

    public void 初始化数据()
    {
        成就_顶尖设备 = false;
        成就_铜牌银行 = false;
        成就_银牌银行 = false;
        成就_金牌银行 = false;
        成就_百万富翁 = false;
        成就_千万富翁 = false;
        成就_亿万富翁 = false;
        成就_坐拥金山 = false;
        Array.Clear(奖励受阻);
    }

    public void 控制成就界面显示() => UIManager.Instance.切换(成就界面);

    /// <summary>Every frame: each label from its flag. The texts are fixed, so an unchanged frame allocates nothing.</summary>
    public void 更新UI()
    {
        成就_顶尖设备显示.Text = 成就_顶尖设备 ? "顶尖设备：已达成" : "顶尖设备：未达成";
        成就_铜牌银行显示.Text = 成就_铜牌银行 ? "铜牌银行：已达成" : "铜牌银行：未达成";
        成就_银牌银行显示.Text = 成就_银牌银行 ? "银牌银行：已达成" : "银牌银行：未达成";
        成就_金牌银行显示.Text = 成就_金牌银行 ? "金牌银行：已达成" : "金牌银行：未达成";
        成就_百万富翁显示.Text = 成就_百万富翁 ? "百万富翁：已达成" : "百万富翁：未达成";
        成就_千万富翁显示.Text = 成就_千万富翁 ? "千万富翁：已达成" : "千万富翁：未达成";
        成就_亿万富翁显示.Text = 成就_亿万富翁 ? "亿万富翁：已达成" : "亿万富翁：未达成";
        成就_坐拥金山显示.Text = 成就_坐拥金山 ? "坐拥金山：已达成" : "坐拥金山：未达成";
    }

    /// <summary>Every frame, in table order; a row already reached is skipped without looking at its condition.</summary>
    public void 控制成就状态()
    {
        var player = PlayerManager.Instance;
        var bank = BankManager.Instance;
        if (!成就_顶尖设备 && bank.银行自助机等级 == 顶尖设备等级 && bank.银行验钞机等级 == 顶尖设备等级
            && bank.银行金库等级 == 顶尖设备等级 && bank.银行监控等级 == 顶尖设备等级)
        {
            达成(ref 成就_顶尖设备, 0, 账户.C币, 500000, "您达成了成就：顶尖设备！");
        }

        if (!成就_铜牌银行 && bank.银行荣誉等级 >= 1)
        {
            达成(ref 成就_铜牌银行, 1, 账户.C币, 5000, "您达成了成就：铜牌银行！");
        }

        if (!成就_银牌银行 && bank.银行荣誉等级 >= 2)
        {
            达成(ref 成就_银牌银行, 2, 账户.C币, 10000, "您达成了成就：银牌银行！");
        }

        if (!成就_金牌银行 && bank.银行荣誉等级 >= 3)
        {
            达成(ref 成就_金牌银行, 3, 账户.C币, 50000, "您达成了成就：金牌银行！");
        }

        if (!成就_百万富翁 && 折算C币() >= 百万)
        {
            达成(ref 成就_百万富翁, 4, 账户.金条, 1, "您达成了成就：百万富翁！");
        }

        if (!成就_千万富翁 && 折算C币() >= 千万)
        {
            达成(ref 成就_千万富翁, 5, 账户.金条, 10, "您达成了成就：千万富翁！");
        }

        if (!成就_亿万富翁 && 折算C币() >= 亿万)
        {
            达成(ref 成就_亿万富翁, 6, 账户.金条, 100, "您达成了成就：亿万富翁！");
        }

        if (!成就_坐拥金山 && player.金条 >= 金山)
        {
            达成(ref 成就_坐拥金山, 7, 账户.金条, 20000, "您达成了成就：坐拥金山！");
        }
    }

    public const string 奖励无法发放 = "余额已达上限，成就奖励无法发放！";

    /// <summary>The flag and the reward go together: a reward the balance cannot hold keeps the achievement open.</summary>
    private void 达成(ref bool flag, int row, 账户 account, long reward, string notice)
    {
        if (!ZhangBenManager.Instance.入账(account, 账目.成就奖励, reward))
        {
            if (!奖励受阻[row])
            {
                奖励受阻[row] = true;
                UIManager.Instance.弹出提示(奖励无法发放);
            }

            return;
        }

        flag = true;
        奖励受阻[row] = false;
        UIManager.Instance.弹出成就提示(notice);
    }

    /// <summary>
    /// The player's money in C-coins: C + 5 × U + E / 10 (toward zero), each counted only when positive; gold bars,
    /// the bank's holdings and shares are not money here. A worth past the 64-bit range is held at its largest
    /// value rather than wrapped into a negative one: it is more than every threshold either way.
    /// </summary>
    public long 折算C币()
    {
        var player = PlayerManager.Instance;
        long total = 0;
        if (player.C币 >= 1)
        {
            total = player.C币;
        }

        if (player.U币 >= 1)
        {
            total = Money.TryMultiply(5, player.U币, out var u) ? 饱和加(total, u) : long.MaxValue;
        }

        if (player.E币 >= 1)
        {
            total = 饱和加(total, player.E币 / 10);
        }

        return total;
    }

    /// <summary>Both parts are at least 0, so the only way out of range is up.</summary>
    private static long 饱和加(long a, long b) => Money.TryAdd(a, b, out var sum) ? sum : long.MaxValue;
}
