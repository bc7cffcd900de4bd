/*
 * Turns the bank's current state into what the player reads. 更新UI pulls the balances, levels and
 * counts straight from the bank's fields and writes them into the labels, so the daily and hourly
 * routines change only the fields and leave these labels alone. It finishes with the stop flags
 * and the low-balance warning, which depend on the same running state. The toggle methods hand one
 * panel each to UIManager and touch no bank state.
 */
namespace BankLife.Game;

/// <summary>The bank's labels, rewritten every frame, and the toggles of its five screens.</summary>
public sealed partial class BankManager
{
    public const string 运营状态文本 = "银行状态：正常";
    public const string 停运状态文本 = "银行状态：停运";

    /// <summary>
    /// Ends with the first device's name, so the first cost follows it directly; the closing piece
    /// starts with the unit of the last cost.
    /// </summary>
    private const string 费用介绍开头 = "设备升级费用\r\n自助机：";
    private const string 费用介绍结尾 = "元\r\n升级费用随设备等级的增长而增加\r\n暂时使用C币升级 后续版本可能会分开";

    /// <summary>
    /// Every bank label, whether or not a bank screen is shown. Each label is rebuilt only when one of its inputs
    /// changed, from constant text pieces, so an ordinary frame allocates nothing.
    /// </summary>
    public void 更新UI()
    {
        银行界面_银行名称.Compose([银行名称], []);
        银行界面_银行等级.Compose("银行等级：", 银行等级);
        银行界面_银行自助机等级.Compose("自助机等级：", 银行自助机等级);
        银行界面_银行验钞机等级.Compose("验钞机等级：", 银行验钞机等级);
        银行界面_银行监控等级.Compose("监控等级：", 银行监控等级);
        银行界面_银行金库等级.Compose("金库等级：", 银行金库等级);
        银行界面_银行信誉度.Compose("银行信誉度：", 银行信誉度);
        银行界面_银行可靠度.Compose("银行可靠度：", 银行可靠度);
        银行界面_银行剩余电费.Compose("电费余额：", 银行剩余电费);
        银行界面_银行剩余水费.Compose("水费余额：", 银行剩余水费);
        银行界面_银行工作人员.Compose("员工人数：", 银行工作人员);
        银行界面_银行安保人员.Compose("安保人数：", 银行安保人员);
        银行界面_银行运行天数.Compose("银行已运营\r\n", 银行运营天数, "天");
        银行界面_银行U币.Compose("银行U币：", 银行U币, "元");
        银行界面_银行C币.Compose("银行C币：", 银行C币, "元");
        银行界面_银行E币.Compose("银行E币：", 银行E币, "元");
        银行界面_银行维护金.Compose("银行维护金：", 银行维护金, "元");

        // One choice of text feeds both status labels, so the two screens cannot disagree within a
        // frame.
        var state = 银行运营状态 ? 运营状态文本 : 停运状态文本;
        银行界面_银行运营状态.Compose([state], []);
        银行管理界面_银行状态.Compose([state], []);

        银行管理界面_银行等级.Compose("银行等级：", 银行等级);
        银行管理界面_银行信誉度.Compose("银行信誉度：", 银行信誉度);
        银行管理界面_银行可靠度.Compose("银行可靠度：", 银行可靠度);
        银行管理界面_员工人数.Compose("员工人数：", 银行工作人员);
        银行管理界面_安保人数.Compose("安保人数：", 银行安保人员);

        银行设备_自助机等级.Compose("银行自助机等级：", 银行自助机等级);
        银行设备_验钞机等级.Compose("银行验钞机等级：", 银行验钞机等级);
        银行设备_监控等级.Compose("银行监控等级：", 银行监控等级);
        银行设备_金库等级.Compose("银行金库等级：", 银行金库等级);
        // Five pieces enclose four costs, piece and number in turn, so the costs must stay in the
        // order the pieces name the devices.
        银行设备_费用介绍.Compose(
            [费用介绍开头, "元\r\n验钞机：", "元\r\n监控：", "元\r\n金库：", 费用介绍结尾],
            [
                计算设备升级费用(设备代码.自助机), 计算设备升级费用(设备代码.验钞机), 计算设备升级费用(设备代码.监控),
                计算设备升级费用(设备代码.金库),
            ]);

        // The daily rating sets this rank from the staff count (49 gives 1, 50 gives 2) and skips
        // a stopped bank, so staff hired today do not change the label until a rating runs.
        var honour = 银行荣誉等级.Value switch
        {
            0 => "银行荣誉：普通",
            1 => "银行荣誉：铜牌",
            2 => "银行荣誉：银牌",
            3 => "银行荣誉：金牌",
            _ => null,
        };
        // A rank the game never gives keeps whatever the label said before.
        if (honour is not null)
        {
            银行界面_银行荣誉.Compose([honour], []);
        }

        银行界面_停运标志.SetActive(!银行运营状态);
        游戏主界面_银行停运标志.SetActive(!银行运营状态);
        // The warning needs a running bank and the flags above a stopped one, so they do not show
        // together. Water at exactly 5 already warns, since the day's use would leave 0.
        更新余量警告();
    }

    /// <summary>
    /// Opening a screen needs no refresh of its own, because 更新UI fills hidden labels too.
    /// </summary>
    public void 控制银行界面显示() => UIManager.Instance.切换(银行界面);

    public void 控制银行维护金界面显示() => UIManager.Instance.切换(银行界面_银行维护金界面);

    public void 控制银行管理界面显示() => UIManager.Instance.切换(银行界面_银行管理界面);

    public void 控制银行帮助界面显示() => UIManager.Instance.切换(银行界面_银行帮助界面);

    public void 控制银行设备管理界面显示() => UIManager.Instance.切换(银行界面_银行设备管理界面);

    /// <summary>The help screen: how the bank earns, spends, stops and grows.</summary>
    public const string 帮助说明 =
        "银行经营说明\r\n" +
        "1. 营业收入：银行运营期间，每过一小时，银行的C币、U币、E币都会先随机增加、再随机减少，总体逐渐增长。" +
        "本国货币的收入最多，银行等级越高，本国货币的收入越多。\r\n" +
        "2. 每日开支：每天开始时，银行从银行维护金中支付工资，每名员工150元、每名保安100元；" +
        "同时消耗水费5元、电费20元。\r\n" +
        "3. 停止运营：支付之后，银行维护金、电费余额或水费余额只要有一项不大于0，银行就会停止运营。" +
        "停运期间银行没有收入、没有盈利，也不评定荣誉，信誉度和可靠度每天各下降1点。\r\n" +
        "4. 恢复运营：请及时注入银行维护金、缴纳水费和电费。三项都大于0时，银行在下一天开始时恢复运营，" +
        "恢复当天不支付工资、不消耗水电。运营期间信誉度和可靠度每天各上升1点，最高100。\r\n" +
        "5. 每日盈利：运营中的银行每天把每种正数资金的1%作为盈利付给您，并折算为本国货币（1U币=5C币=50E币）。\r\n" +
        "6. 银行荣誉：由员工人数决定。20至49人为铜牌，每天补助银行维护金500元；50至99人为银牌，补助2000元；" +
        "100人及以上为金牌，补助3000元。补助由联合银行直接存入银行维护金。\r\n" +
        "7. 员工与保安：雇佣或解雇一名员工需消耗银行维护金150元，一名保安100元。" +
        "银行维护金可在维护金界面用您的C币注入。\r\n" +
        "8. 设备升级：自助机、验钞机、监控、金库每次升一级，花费C币，等级越高费用越多，最高50级。\r\n" +
        "9. 银行升级：每级花费C币40万元，所有设备的等级都需高于当前银行等级；从49级升到50级还需金牌荣誉。\r\n" +
        "10. 修改银行名称：C国花费C币20万元，U国花费U币4万元，E国花费E币200万元。";
}
