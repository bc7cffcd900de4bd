/*
 * Supplies the tips for the ledger, the message log, the death screen's summary and the forecasts
 * of how long funds, water and electricity will last. History() yields them to Tips.Build, which
 * files them by name. Wording is fixed except where a tip reads the scene for the clock or today's
 * wages.
 */
using static BankLife.Game.Tip;

namespace BankLife.Game;

/// <summary>Tips of the game's memory: the ledger, the notice history, the run's summary, the runway and the health toll.</summary>
public static partial class Tips
{
    /// <summary>
    /// These four keys name elements of the window instead of scene widgets. Each must also stand
    /// in WindowElements and match the key a layout uses.
    /// </summary>
    public const string 维护金可用天数 = "窗口.维护金可用天数";
    public const string 水费可用天数 = "窗口.水费可用天数";
    public const string 电费可用天数 = "窗口.电费可用天数";
    public const string 每日健康损失 = "窗口.每日健康损失";

    /// <summary>
    /// By these rates 2 U币 and 50 E币 count as 10 + 5 = 15 C币. The figures are typed out, separately
    /// from 汇率 and 金条价格, so a changed rate must be carried here by hand.
    /// </summary>
    private const string 折合 = "U币、E币和金条按联合银行汇率折合C币：1U币=5C币=50E币，1根金条=25万C币。";

    /// <summary>
    /// The health tip writes its thresholds out, while 健康规则 takes them from PlayerManager, so a
    /// change there needs an edit here too. As worded, fatigue 95 with mood 15 costs 2 + 1 + 1 = 4
    /// health.
    /// </summary>
    private static IEnumerable<Tip> History() =>
    [
        new(ButtonNames.游戏主界面_账本, scene => "查看个人和银行的收入与支出：按项目列表，并画出每天的走势和总资产。" + 时钟(scene, scene.ZhangBen.账本界面)),
        new(ButtonNames.游戏主界面_消息记录, scene => "查看最近" + N(XiaoXiManager.保留条数) + "条提示和日志，和它们出现的游戏时间。" + 时钟(scene, scene.XiaoXi.消息记录界面)),
        new(ButtonNames.账本界面_个人, _ => "看你自己的钱：C币、U币、E币和金条。"),
        new(ButtonNames.账本界面_银行, _ => "看银行的钱：银行的C币、U币、E币和维护金。"),
        new(ButtonNames.账本界面_昨日, _ => "只看昨天一天的收支。"),
        new(ButtonNames.账本界面_近7天, _ => "看最近7天（含今天）的收支。"),
        new(ButtonNames.账本界面_近30天, _ => "看最近30天（含今天）的收支。"),
        new(ButtonNames.账本界面_全部, _ => "看整局游戏的收支。"),
        new(ButtonNames.账本界面_返回, _ => "关闭账本，回到主界面。"),
        new(WidgetNames.ZhangBen.账本界面_范围, _ => "正在看的是谁的钱、哪几天。"),
        new(WidgetNames.ZhangBen.账本界面_说明, _ => "账本怎样计算；历史记录丢失或损坏时，这里说明账本从哪一天起重新记录。"),
        new(WidgetNames.ZhangBen.账本界面_明细, _ => "每个项目的收入和支出，大的在前。点一行，右边的图只画这个项目。" + 折合),
        new(WidgetNames.ZhangBen.账本界面_合计, _ => "所有项目的收入、支出和净额，折合C币。"),
        new(WidgetNames.ZhangBen.账本界面_走势标题, _ => "右边的图画的是哪个项目。"),
        new(WidgetNames.ZhangBen.账本界面_收支走势, _ => "所选项目每天的净额（收入减支出），折合C币；更早的日子按几天的平均画出。"),
        new(WidgetNames.ZhangBen.账本界面_身家走势, _ => "整局游戏里每天结束时的总资产，折合C币。"),
        new(WidgetNames.XiaoXi.消息记录界面_内容, _ => "最近的提示和日志，最新的在最下面，每条前面是它出现的游戏时间。"),
        new(WidgetNames.XiaoXi.消息记录界面_滚动条, _ => "拖动或滚动鼠标滚轮，查看更早的消息。"),
        new(ButtonNames.消息记录界面_返回, _ => "关闭消息记录，回到主界面。"),
        new(WidgetNames.ZhangBen.死亡界面_本局总结, _ => "这一局的总结：存活天数、最高总资产和那一天、银行等级和荣誉、完成的任务和达成的成就。"),
        new(WidgetNames.ZhangBen.死亡界面_身家走势, _ => "整局游戏里每天结束时的总资产，折合C币。"),
        new(WidgetNames.Bank.游戏主界面_余量警告, _ => "维护金、水费或电费不够下一个新的一天使用时出现：到时银行会停止运营。"),
        new(维护金可用天数, scene => "按今天的工资（每天" + N(scene.Bank.每日工资) + "元，扣除荣誉补助后）维护金还够几个新的一天；3天以内显示为橙色。"),
        new(水费可用天数, _ => "按每天用水" + N(BankManager.每天用水) + "，水费余额还够几个新的一天；3天以内显示为橙色。"),
        new(电费可用天数, _ => "按每天用电" + N(BankManager.每天用电) + "，电费余额还够几个新的一天；3天以内显示为橙色。"),
        new(每日健康损失, _ => "下一个新的一天健康值减少多少：每天2点，疲劳值90以上再减1，心情值20以下再减1。"),
    ];
}
