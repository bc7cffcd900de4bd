using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The player's record: name, country, health, fatigue, mood, the four balances and the game clock.</summary>
public sealed partial class PlayerManager
{
    public static PlayerManager Instance { get; private set; } = null!;

    public string 姓氏 = "";
    public string 名称 = "";
    public string 姓名 = "";
    public ObscuredInt 国家;
    public ObscuredInt 健康值;
    public ObscuredInt 疲劳值;
    public ObscuredInt 心情值;
    public ObscuredLong 金条;
    public ObscuredLong C币;
    public ObscuredLong U币;
    public ObscuredLong E币;
    public ObscuredInt 时;
    public ObscuredInt 天;

    public readonly Panel 角色界面 = new(WidgetNames.Player.角色界面);
    public readonly TextLabel 角色界面_姓名 = new(WidgetNames.Player.角色界面_姓名);
    public readonly TextLabel 角色界面_国家 = new(WidgetNames.Player.角色界面_国家);
    public readonly TextLabel 角色界面_健康值 = new(WidgetNames.Player.角色界面_健康值);
    public readonly TextLabel 角色界面_疲劳值 = new(WidgetNames.Player.角色界面_疲劳值);
    public readonly TextLabel 角色界面_心情值 = new(WidgetNames.Player.角色界面_心情值);
    public readonly TextLabel 角色界面_金条 = new(WidgetNames.Player.角色界面_金条);
    public readonly TextLabel 角色界面_C币 = new(WidgetNames.Player.角色界面_C币);
    public readonly TextLabel 角色界面_U币 = new(WidgetNames.Player.角色界面_U币);
    public readonly TextLabel 角色界面_E币 = new(WidgetNames.Player.角色界面_E币);
    public readonly TextLabel 角色界面_游戏时间 = new(WidgetNames.Player.角色界面_游戏时间);

    public PlayerManager()
    {
        Instance = this;
    }

    /// <summary>Health at which the player is warned at 02:00 (and the health bar turns to a warning).</summary>
    public bool 健康值过低 => 健康值 <= UIManager.低健康警告;

    /// <summary>What the next new day takes from health: 2, one more when tired out, one more when unhappy.</summary>
    public int 每日健康损失 => 每天健康消耗 + (疲劳值 >= 伤身疲劳值 ? 1 : 0) + (心情值 <= 伤身心情值 ? 1 : 0);

    /// <summary>Fatigue at which the park turns the player away ("您处于疲劳过度状态中！"; the fatigue bar warns of it).</summary>
    public bool 疲劳过度 => 疲劳值 >= XingDongManager.公园_疲劳上限;

    /// <summary>Whether the balance of currency <paramref name="type"/> (0 C, 1 U, 2 E, 3 gold) is at least <paramref name="number"/>.</summary>
    public bool 判断货币(int type, long number) => type switch
    {
        货币代码.C币 => C币 >= number,
        货币代码.U币 => U币 >= number,
        货币代码.E币 => E币 >= number,
        货币代码.金条 => 金条 >= number,
        _ => false,
    };

    /// <summary>
    /// Takes <paramref name="number"/> from a balance, booked in the ledger under <paramref name="cause"/>; every
    /// caller has tested the balance first. A difference outside the 64-bit range (only a negative amount on a huge
    /// balance can make one) leaves the balance as it was; a code outside 0…3 changes nothing.
    /// </summary>
    public void 扣除货币(int type, long number, 账目 cause)
    {
        if (type is >= 货币代码.C币 and <= 货币代码.金条)
        {
            ZhangBenManager.Instance.出账(账户表.个人(type), cause, number);
        }
    }

    /// <summary>The deduction without a cause of its own: booked as 其他 (every part of the game names its cause).</summary>
    public void 扣除货币(int type, long number) => 扣除货币(type, number, 账目.其他);

    /// <summary>The balance of currency <paramref name="type"/> (0 C, 1 U, 2 E, 3 gold) itself, for sums into it.</summary>
    public ref ObscuredLong 货币余额(int type)
    {
        switch (type)
        {
            case 货币代码.C币: return ref C币;
            case 货币代码.U币: return ref U币;
            case 货币代码.E币: return ref E币;
            case 货币代码.金条: return ref 金条;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "no such currency");
        }
    }

    /// <summary>A new game: the start values of every manager, in this order.</summary>
    public void 初始化所有数据()
    {
        初始化数据();
        BankManager.Instance.初始化数据();
        RenWuManager.Instance.初始化数据();
        ChengJiuManager.Instance.初始化数据();
        GuPiaoManager.Instance.初始化数据();
        QianDaoManager.Instance.初始化数据();
        ZiChanManager.Instance.初始化数据();
        // Last: the game's history begins with the balances every manager has just been given.
        ZhangBenManager.Instance.初始化数据();
    }

    /// <summary>The player's own start values, read from the creation screen.</summary>
    public void 初始化数据()
    {
        var ui = UIManager.Instance;
        姓氏 = ui.角色创建界面_玩家姓氏输入框.Text;
        名称 = ui.角色创建界面_玩家名称输入框.Text;
        姓名 = 姓氏 + 名称;
        国家 = ui.角色创建界面_国家选择框.Value;
        健康值 = 100;
        疲劳值 = 0;
        心情值 = 100;
        金条 = 0;
        C币 = 0;
        U币 = 0;
        E币 = 0;
        时 = 0;
        天 = 0;
        if (国家表.查找(国家) is { } country)
        {
            货币余额(country.本国货币) = country.开局资金;
        }
    }

    /// <summary>Health lost every new day, and one more at each of the two marks of fatigue and mood.</summary>
    public const int 每天健康消耗 = 2;
    public const int 伤身疲劳值 = 90;
    public const int 伤身心情值 = 20;

    /// <summary>Once per new game day: the day's toll on health, and the bank's days in operation.</summary>
    public void 每天执行逻辑()
    {
        // The day's toll, as the health bar shows it.
        健康值 = 健康值 - 每日健康损失;

        var bank = BankManager.Instance;
        if (bank.银行运营状态)
        {
            bank.银行运营天数 = Counts.Held(bank.银行运营天数, 1);
        }
        else
        {
            UIManager.Instance.弹出提示("银行现处于停运状态！");
        }
    }

    /// <summary>Keeps health, mood and fatigue within 0…100; the last routine of every frame.</summary>
    public void 数值上限()
    {
        健康值 = 限定(健康值);
        心情值 = 限定(心情值);
        疲劳值 = 限定(疲劳值);
    }

    private static ObscuredInt 限定(ObscuredInt value)
    {
        var plain = value.Value;
        var limited = plain > 100 ? 100 : plain;
        limited = limited < 0 ? 0 : limited;
        // Unchanged values keep their encoding, so the clamp costs nothing on an ordinary frame.
        return limited == plain ? value : limited;
    }

    public void 更新UI()
    {
        角色界面_姓名.Compose([姓名], []);
        角色界面_健康值.Compose("健康值:", 健康值);
        角色界面_心情值.Compose("心情值:", 心情值);
        角色界面_疲劳值.Compose("疲劳值:", 疲劳值);
        角色界面_金条.Compose("我的金条:", 金条);
        角色界面_C币.Compose("我的C币:", C币);
        角色界面_U币.Compose("我的U币:", U币);
        角色界面_E币.Compose("我的E币:", E币);
        角色界面_游戏时间.Compose(["游戏时间\r\n", "天", "时"], [天, 时]);
        if (国家表.查找(国家) is { } country)
        {
            角色界面_国家.Compose([country.角色界面标签], []);
        }
    }

    public void 控制角色界面显示() => UIManager.Instance.切换(角色界面);
}
