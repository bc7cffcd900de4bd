/*
 * Supplies the tips for tasks, achievements, random events, the daily sign-in and the sponsored
 * break. Progress() and SignIn() are separate tables that Tips.Build reads one after the other.
 * Where a reward can be refused, CannotNow first asks the manager whether it can be claimed and
 * only then works out which reason to show.
 */
using static BankLife.Game.Tip;

namespace BankLife.Game;

/// <summary>Tips of progress and events: the tasks, the achievements, the event dialog, the sign-in and the sponsored break.</summary>
public static partial class Tips
{
    /// <summary>
    /// For the task reward, the reasons run from all tasks done, to task unfinished, to the C币
    /// limit. The last is reached by elimination, so any new condition in 可以领取奖励 needs its own line
    /// here or it will be reported as the limit.
    /// </summary>
    private static IEnumerable<Tip> Progress() =>
    [
        new(ButtonNames.游戏主界面_任务, scene => "查看当前任务和奖励，完成后领取C币。" + 时钟(scene, scene.RenWu.任务界面)),
        new(WidgetNames.RenWu.任务界面_内容, _ => "当前任务。共" + N(RenWuManager.任务总数) + "个，一个接一个；完成情况在打开任务界面时检查，缴水费、电费的任务在缴费时完成。"),
        new(WidgetNames.RenWu.任务界面_奖励, _ => "完成当前任务后可以领取的C币。"),
        new(WidgetNames.RenWu.任务界面_状况, _ => "当前任务是否已完成；完成后按“领取奖励”，下一个任务随之开始。"),
        new(ButtonNames.任务界面_领取奖励, _ => "领取已完成任务的C币奖励，进入下一个任务。")
        {
            CannotNow = scene => scene.RenWu.可以领取奖励 ? null
                : scene.RenWu.任务序号 > RenWuManager.任务总数 ? "全部任务都已完成"
                : scene.RenWu.任务状况 != 1 ? "当前任务还没完成"
                : "C币已达上限，放不下奖励",
        },
        new(ButtonNames.任务界面_返回, _ => "关闭任务，回到主界面。"),
        new(ButtonNames.游戏主界面_成就, scene => "查看八项成就；达成时立即得到奖励，每项只给一次。" + 时钟(scene, scene.ChengJiu.成就界面)),
        new(WidgetNames.ChengJiu.成就界面_成就列表, _ => "八项成就和它们的奖励；每一帧都会检查，达成时立即发放。"),
        new(WidgetNames.ChengJiu.成就_顶尖设备显示, _ => "顶尖设备：自助机、验钞机、监控、金库都达到" + N(ChengJiuManager.顶尖设备等级) + "级。"),
        new(WidgetNames.ChengJiu.成就_铜牌银行显示, _ => "铜牌银行：银行荣誉达到铜牌（" + N(BankManager.铜牌人数) + "名员工）。"),
        new(WidgetNames.ChengJiu.成就_银牌银行显示, _ => "银牌银行：银行荣誉达到银牌（" + N(BankManager.银牌人数) + "名员工）。"),
        new(WidgetNames.ChengJiu.成就_金牌银行显示, _ => "金牌银行：银行荣誉达到金牌（" + N(BankManager.金牌人数) + "名员工）。"),
        财富成就(WidgetNames.ChengJiu.成就_百万富翁显示, "百万富翁", ChengJiuManager.百万),
        财富成就(WidgetNames.ChengJiu.成就_千万富翁显示, "千万富翁", ChengJiuManager.千万),
        财富成就(WidgetNames.ChengJiu.成就_亿万富翁显示, "亿万富翁", ChengJiuManager.亿万),
        new(WidgetNames.ChengJiu.成就_坐拥金山显示, scene => "坐拥金山：持有" + N(ChengJiuManager.金山) + "根金条；你现在有" + N(scene.Player.金条) + "根。"),
        new(ButtonNames.成就界面_返回, _ => "关闭成就，回到主界面。"),
        new(WidgetNames.SuiJiShiJian.按钮1, _ => 事件选项),
        new(WidgetNames.SuiJiShiJian.按钮2, _ => 事件选项),
    ];

    /// <summary>
    /// Both event buttons carry this one text, so it has to hold for either choice of any event.
    /// </summary>
    private const string 事件选项 = "选这一项，结果会弹出提示。钱不够或没有保安时这一项做不成，对话框会留着，可以改选另一项。";

    /// <summary>
    /// The sum described gives 100 C币, 20 U币 and 300 E币 a worth of 100 + 100 + 30 = 230. The
    /// weights are only words here; the live figure comes from 折算C币(), and the two must agree.
    /// </summary>
    private static Tip 财富成就(string name, string title, long mark) =>
        new(name, scene => title + "：你的钱折合C币达到" + N(mark) + "（C币 + U币×5 + E币÷10，不算金条、股票和银行的钱）；你现在折合" + N(scene.ChengJiu.折算C币()) + "。");

    /// <summary>
    /// A today of DateTime.MinValue means no network date has been obtained, and that is reported
    /// before asking whether today is signed. The C币 limit is again what remains once the other
    /// reasons are ruled out.
    /// </summary>
    private static IEnumerable<Tip> SignIn() =>
    [
        new(ButtonNames.游戏主界面_签到, scene => "每天签到一次领C币，七天一轮，越往后越多；要先从网络取得今天的日期。" + 时钟(scene, scene.QianDao.签到界面)),
        new(WidgetNames.QianDao.签到次数显示, _ => "这一轮已经签到的天数（1～" + N(QianDaoManager.周期天数) + "），满" + N(QianDaoManager.周期天数) + "天后从头开始；漏签不会清零。"),
        new(WidgetNames.QianDao.签到状态显示, _ => "今天是否已经签到（按网络日期算）。"),
        new(ButtonNames.签到界面_签到, _ => "签到领取今天的C币，可以选看广告领双倍。")
        {
            CannotNow = scene => scene.QianDao.可以签到 ? null
                : scene.QianDao.today == DateTime.MinValue ? "还没有取得网络日期"
                : scene.QianDao.今天已签到 ? "今天已经签到过了"
                : "C币已达上限，放不下奖励",
        },
        new(ButtonNames.签到界面_返回, _ => "关闭签到，回到主界面。"),
        new(WidgetNames.Ads.赞助休息界面_倒计时, _ => "赞助时间还剩的秒数；看完才能得到奖励。"),
        new(ButtonNames.赞助休息界面_跳过, _ => "跳过这段赞助：不会得到奖励，时钟随后继续。"),
    ];
}
