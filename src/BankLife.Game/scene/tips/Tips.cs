namespace BankLife.Game;

/// <summary>
/// Every tip of the game, one table per subsystem beside its names: a control or readout's scene name to what it
/// tells the player. A test holds the tables against the scene both ways: every control and readout has its tip, and
/// no tip names what the scene does not have (or a window element no layout shows).
/// </summary>
public static partial class Tips
{
    /// <summary>Keys of what the window shows beside the game's widgets, each drawn by a layout and tipped here.</summary>
    public const string 时间状态 = "窗口.时间状态";
    public const string C币走势 = "窗口.C币走势";
    public const string 昨日报告 = "窗口.昨日报告";
    public const string 版本 = "窗口.版本";
    public const string 提示附注 = "窗口.提示附注";
    public const string 换币预览 = "窗口.换币预览";
    public const string 金条预览 = "窗口.金条预览";
    public const string 股票预览 = "窗口.股票预览";
    public const string 维护金预览 = "窗口.维护金预览";
    public const string 缴费预览 = "窗口.缴费预览";
    public const string 资产预览 = "窗口.资产预览";

    /// <summary>The window's own elements that have a tip: their keys are named by a layout, not by the scene.</summary>
    public static IReadOnlyList<string> WindowElements { get; } =
        [时间状态, C币走势, 昨日报告, 版本, 提示附注, 换币预览, 金条预览, 股票预览, 维护金预览, 缴费预览, 资产预览, 维护金可用天数, 水费可用天数, 电费可用天数, 每日健康损失];

    private static Dictionary<string, Tip>? all;

    /// <summary>Every tip by its name.</summary>
    public static IReadOnlyDictionary<string, Tip> All => all ??= Build();

    /// <summary>The tip of a widget or window element, or null when it has none.</summary>
    public static Tip? For(string name) => All.GetValueOrDefault(name);

    /// <summary>
    /// Widgets that are prose to be read rather than a value or a control (the help text, a question, an event's
    /// story, a notice): they carry no tip of their own.
    /// </summary>
    public static IReadOnlySet<string> Prose { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        WidgetNames.Gm.提示内容,
        WidgetNames.Bank.银行帮助界面_说明,
        WidgetNames.SuiJiShiJian.事件介绍,
        WidgetNames.SuiJiShiJian.事件选项1文本,
        WidgetNames.SuiJiShiJian.事件选项2文本,
        WidgetNames.QianDao.获取时间界面_提示,
        WidgetNames.Ads.赞助休息界面_标题,
        WidgetNames.Ads.赞助休息界面_小贴士,
    };

    private static Dictionary<string, Tip> Build()
    {
        var tips = new Dictionary<string, Tip>(StringComparer.Ordinal);
        foreach (var table in new IEnumerable<Tip>[] { Shell(), Bank(), City(), Wealth(), Progress(), SignIn(), History() })
        {
            foreach (var tip in table)
            {
                if (!tips.TryAdd(tip.Name, tip))
                {
                    throw new InvalidOperationException("two tips for " + tip.Name);
                }
            }
        }

        return tips;
    }

    /// <summary>"打开时时钟暂停" or "时钟照常走动", as the screen a button opens declares where it is added.</summary>
    internal static string 时钟(GameScene scene, BankLife.Platform.UI.Panel panel) =>
        scene.Screens.All.FirstOrDefault(screen => ReferenceEquals(screen.Panel, panel))?.Clock == Clock.Held
            ? "打开时时钟暂停。"
            : "打开时时钟照常走动。";
}
