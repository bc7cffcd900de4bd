using BankLife.Platform;
using BankLife.Platform.Time;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The game shell: the one-second clock and the daily cycle, the main screen's labels, death, pop-up notices and
/// the black fade. The start, creation, settings and rename screens are in UIManager.Screens.cs.
/// </summary>
public sealed partial class UIManager
{
    public const double 提示持续秒数 = 2.5;
    public const double 转场持续秒数 = 0.5;
    /// <summary>At or below this health the player is warned at 02:00.</summary>
    public const int 低健康警告 = 20;

    private readonly Scheduler scheduler;

    /// <summary>Every screen of the scene: which of them hold the clock, and which leaving the game closes.</summary>
    private readonly ScreenStack screens;

    public static UIManager Instance { get; private set; } = null!;

    /// <summary>1 normal, 2 double; creation and loading set it to 1.</summary>
    public int 时间速度 = 1;

    public readonly Panel 游戏主界面 = new(WidgetNames.UI.游戏主界面);
    public readonly TextLabel 游戏主界面_名称 = new(WidgetNames.UI.游戏主界面_名称);
    public readonly TextLabel 游戏主界面_健康值 = new(WidgetNames.UI.游戏主界面_健康值);
    public readonly TextLabel 游戏主界面_心情值 = new(WidgetNames.UI.游戏主界面_心情值);
    public readonly TextLabel 游戏主界面_疲劳值 = new(WidgetNames.UI.游戏主界面_疲劳值);
    public readonly TextLabel 游戏主界面_游戏时间 = new(WidgetNames.UI.游戏主界面_游戏时间);
    public readonly TextLabel 游戏主界面_金条 = new(WidgetNames.UI.游戏主界面_金条);
    public readonly TextLabel 游戏主界面_U币 = new(WidgetNames.UI.游戏主界面_U币);
    public readonly TextLabel 游戏主界面_C币 = new(WidgetNames.UI.游戏主界面_C币);
    public readonly TextLabel 游戏主界面_E币 = new(WidgetNames.UI.游戏主界面_E币);

    public readonly Panel 死亡界面 = new(WidgetNames.UI.死亡界面);
    public readonly TextLabel 死亡界面_介绍 = new(WidgetNames.UI.死亡界面_介绍);

    /// <summary>Container of the pop-up notices and fades, drawn above every screen.</summary>
    public readonly Widget 高级画布 = new(WidgetNames.UI.高级画布);
    public readonly Template 弹出提示内容 = new(nameof(弹出提示内容), name =>
    {
        var notice = new Widget(name);
        notice.Add(new TextLabel(name + ".文本"));
        return notice;
    });
    public readonly Template 黑色转场 = new(nameof(黑色转场), name => new Widget(name));

    /// <summary>The notice of an achievement reached: the same text label and life as any notice, drawn so it stands out.</summary>
    public readonly Template 成就提示内容 = new(nameof(成就提示内容), name =>
    {
        var notice = new Widget(name);
        notice.Add(new TextLabel(name + ".文本"));
        return notice;
    });

    public UIManager(Scheduler scheduler, ISystemShell shell, GameSettings settings, ScreenStack screens)
    {
        this.scheduler = scheduler;
        this.screens = screens;
        this.shell = shell;
        this.settings = settings;
        Instance = this;
    }

    public void 启用时间流逝() => scheduler.InvokeRepeating(this, nameof(时间流逝), 时间流逝, 1.0, 1.0);

    public void 停止时间流逝() => scheduler.CancelInvoke(this);

    public bool 时间流逝中 => scheduler.IsInvoking(this, nameof(时间流逝));

    public void 更改时间速度()
    {
        if (时间速度 == 1)
        {
            时间速度 = 2;
            弹出提示("时间流逝速度变为2倍");
        }
        else if (时间速度 == 2)
        {
            时间速度 = 1;
            弹出提示("时间流逝速度变为1倍");
        }
    }

    private const string 一倍速 = "(1.0x)";
    private const string 二倍速 = "(2.0x)";

    public string 时间速度显示() => 时间速度 switch
    {
        1 => 一倍速,
        2 => 二倍速,
        _ => "",
    };

    /// <summary>
    /// The first line of the time label with its line break: "游戏时间", the speed label, "\r\n". Joined at compile
    /// time, one fixed text per speed, so the per-frame label allocates nothing.
    /// </summary>
    private string 游戏时间标题() => 时间速度 switch
    {
        1 => "游戏时间" + 一倍速 + "\r\n",
        2 => "游戏时间" + 二倍速 + "\r\n",
        _ => "游戏时间\r\n",
    };

    /// <summary>The main screen's status labels; each is rebuilt only when one of its inputs changed.</summary>
    public void 更新UI()
    {
        var player = PlayerManager.Instance;
        游戏主界面_金条.Compose("金条:", player.金条);
        游戏主界面_U币.Compose("U币:", player.U币);
        游戏主界面_C币.Compose("C币:", player.C币);
        游戏主界面_E币.Compose("E币:", player.E币);
        游戏主界面_名称.Compose(["名称:", player.姓名], []);
        游戏主界面_游戏时间.Compose([游戏时间标题(), "天", "时"], [player.天, player.时]);
        游戏主界面_健康值.Compose("健康值:", player.健康值);
        游戏主界面_心情值.Compose("心情值:", player.心情值);
        游戏主界面_疲劳值.Compose("疲劳值:", player.疲劳值);
    }

    /// <summary>The clock tick, once a real second while the clock runs.</summary>
    public void 时间流逝()
    {
        // Each screen says where it is added whether it holds the clock (GameScene's AddScreen); the player's pause
        // holds it the same way.
        if (screens.ClockHeld || 已暂停)
        {
            return;
        }

        if (游戏主界面.ActiveSelf)
        {
            var steps = 时间速度 switch { 1 => 1, 2 => 2, _ => 0 };
            for (var i = 0; i < steps; i++)
            {
                时间步进();
            }
        }

        var player = PlayerManager.Instance;
        if (player.时 == 2 && player.健康值过低)
        {
            弹出提示("您的健康值过低，请及时医疗！");
        }

        判断死亡();
    }

    /// <summary>One game hour; the hour after 23 starts a new day.</summary>
    private void 时间步进()
    {
        var player = PlayerManager.Instance;
        var bank = BankManager.Instance;
        if (player.时 == 23)
        {
            player.时 = 0;
            // A day at the end of the 32-bit range stays there: the clock never runs back to a negative day.
            player.天 = Counts.Held(player.天, 1);
            GmManager.Instance.日志内容文本.Text = "第" + player.天 + "天";
            bank.银行产出逻辑();
            player.每天执行逻辑();
            bank.每天执行逻辑();
            bank.银行盈利计算();
            bank.银行荣誉等级评定及补助();
            player.广告判断();
            新的一天?.Invoke();
        }
        else
        {
            player.时 = player.时 + 1;
            bank.银行产出逻辑();
            GuPiaoManager.Instance.股票执行逻辑();
            SuiJiShiJianManager.Instance.随机触发事件();
        }
    }

    /// <summary>Raised at the end of every new-day step (the auto-save listens).</summary>
    public event Action? 新的一天;

    public void 判断死亡()
    {
        if (PlayerManager.Instance.健康值 <= 0)
        {
            生成黑色转场();
            打开死亡界面();
        }
    }

    public void 打开死亡界面()
    {
        var player = PlayerManager.Instance;
        死亡界面.SetActive(true);
        死亡界面_介绍.Text = "当前游戏时间为：" + player.天 + "天" + player.时 + "时\r\n" + player.姓名 + "由于健康值过低死亡....";
        ZhangBenManager.Instance.写本局总结();
    }

    public void 死亡界面_退出()
    {
        CunDangManager.Instance.删档();
        生成黑色转场();
        回到开始界面();
        停止时间流逝();
    }

    /// <summary>
    /// The death screen, the main screen and everything else of the game close, and the start screen alone is
    /// shown: a screen left open (a day's offer that came with death, a place in the city) would stay over the start
    /// screen and still act on the finished game. Every screen but the start screen closes by its own declaration.
    /// </summary>
    private void 回到开始界面()
    {
        设为暂停(false);
        screens.CloseForLeaving();
        开始界面.SetActive(true);
    }

    public void 死亡界面_复活() => PlayerManager.Instance.播放广告3();

    /// <summary>Shows a notice that removes itself 2.5 s after its own creation; several may be shown at once.</summary>
    public void 弹出提示(string txt) => 弹出(弹出提示内容, txt);

    /// <summary>An achievement's notice: an ordinary notice in every way but its look.</summary>
    public void 弹出成就提示(string txt) => 弹出(成就提示内容, txt);

    private void 弹出(Template template, string txt)
    {
        XiaoXiManager.Instance.记下(txt, logLine: false);
        var copy = template.Instantiate(高级画布);
        ((TextLabel)copy.Children[0]).Text = txt;
        copy.PlayAnimation(scheduler.Now);
        scheduler.DestroyAfter(copy, 提示持续秒数);
    }

    /// <summary>Plays the 0.5 s black fade on top; the caller changes its panels in the same frame.</summary>
    public void 生成黑色转场()
    {
        var copy = 黑色转场.Instantiate(高级画布);
        copy.PlayAnimation(scheduler.Now);
        scheduler.DestroyAfter(copy, 转场持续秒数);
    }
}
