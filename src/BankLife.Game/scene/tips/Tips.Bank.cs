/*
 * Builds the tips for the bank's screen, management, equipment and maintenance fund. Bank gathers
 * four lists, and an entry pairs a widget or button name with a function that writes its text for
 * the current scene. Rules whose figures stay fixed are strings made once, while those that depend
 * on the game's state are methods called when the tip is shown. Buttons that can be refused also
 * carry CannotNow, whose tests run in order and give the first reason that applies, or null when a
 * press would work.
 */
using static BankLife.Game.Tip;

namespace BankLife.Game;

/// <summary>Tips of the bank: its screen, management, equipment, maintenance fund and help.</summary>
public static partial class Tips
{
    /// <summary>
    /// The spreads run the four builders in this order and collect the results at once, so each
    /// call makes new Tip objects. The text itself is not written until a tip's function is invoked
    /// with a scene.
    /// </summary>
    private static IEnumerable<Tip> Bank() => [.. BankScreen(), .. BankManagement(), .. BankEquipment(), .. BankFund()];

    /// <summary>
    /// Calling N rules out a const, so the text is put together once, when the type is initialized.
    /// That suits figures that hold for the whole game; a figure that changes during play belongs
    /// in a method that takes the scene.
    /// </summary>
    private static readonly string 荣誉规则 =
        "银行荣誉：银行运营时每天按员工人数评定，" + N(BankManager.铜牌人数) + "人铜牌（每天补助维护金" + N(BankManager.铜牌补助) + "元）、"
        + N(BankManager.银牌人数) + "人银牌（" + N(BankManager.银牌补助) + "元）、" + N(BankManager.金牌人数) + "人金牌（" + N(BankManager.金牌补助) + "元）。";

    /// <summary>
    /// This can be a const because its limits are written into the text; if the credit range or the
    /// daily step changes in the game, the wording has to be changed by hand.
    /// </summary>
    private const string 信誉规则 = "银行信誉度（0～100）：银行运营时每天+1，停运时每天-1；只作展示。";

    /// <summary>
    /// The exchange limit is read from XingDongManager, so the tip follows that rule, while the
    /// bounds 100 and 0 and the daily step are plain text.
    /// </summary>
    private static readonly string 可靠规则 =
        "银行可靠度：银行运营时每天+1（最多100），停运时每天-1（最少0）；抢劫等事件会让它降得更低。低于"
        + N(XingDongManager.银行换币最低可靠度) + "时联合银行不为银行换币。";

    /// <summary>
    /// The text asks for equipment above the bank's level, which is the same as the test for level
    /// + 1 in 升级不能.
    /// </summary>
    private static readonly string 等级规则 =
        "银行等级（1～" + N(BankManager.银行满级) + "）：越高，本国货币每小时的收入越多。升级要C币" + N(BankManager.银行升级费用)
        + "，且四种设备都要高于当前等级。";

    /// <summary>
    /// A balance of exactly 0 already counts as used up: with a balance equal to one day's use, the
    /// next deduction leaves 0 and the bank stops.
    /// </summary>
    private static readonly string 水费规则 = "水费余额：每天用掉" + N(BankManager.每天用水) + "；用完（不大于0）时银行停止运营。可以去供水公司缴费。";
    private static readonly string 电费规则 = "电费余额：每天用掉" + N(BankManager.每天用电) + "；用完（不大于0）时银行停止运营。可以去供电公司缴费。";

    /// <summary>
    /// Takes the scene because the wage total depends on the current staff. Its signature matches
    /// Tip's What, so it is passed directly as a tip and is also called to extend the text of the
    /// inject button.
    /// </summary>
    private static string 维护金规则(GameScene scene) =>
        "银行维护金：每天付员工每人" + N(BankManager.员工费用) + "元、保安每人" + N(BankManager.安保费用) + "元工资，明天共" + N(scene.Bank.每日工资)
        + "元；不大于0时银行停止运营。可以在银行维护金界面用C币注入。";

    /// <summary>
    /// Shared by the closure signs and the status readouts, so they explain a stop in the same
    /// words. One exhausted balance is enough to stop the bank, but all three must be above 0 for
    /// it to reopen.
    /// </summary>
    private const string 停运规则 = "维护金、水费或电费任一项用完，银行就停止运营：没有收入、不结算盈利、不评荣誉。三项都大于0时，下一天开始时恢复运营。";

    /// <summary>
    /// The currency is only inserted into the sentence; no balance is read, so the three holdings
    /// get the same rule with a different name.
    /// </summary>
    private static string 持有规则(string currency) =>
        "银行持有的" + currency + "：运营时每小时随机增减，总体增长；每天把其中的1%折算成你的本国货币付给你。可以在联合银行用银行换币兑换。";

    /// <summary>
    /// The equipment cap comes from BankManager and the achievement's threshold from
    /// ChengJiuManager, so each figure follows the type that owns it. The name is display text
    /// only.
    /// </summary>
    private static string 设备说明(string name, int info) =>
        name + "等级（1～" + N(BankManager.设备满级) + "）：银行升级要求四种设备都高于银行等级；四种都到" + N(ChengJiuManager.顶尖设备等级)
        + "级时达成成就“顶尖设备”。" + (info == 0 ? "" : "");

    /// <summary>
    /// Entries that ignore the scene show fixed rules; those that open a window pass that window to
    /// 时钟 and append its result. 昨日报告 is used as a key in place of a widget or button name.
    /// </summary>
    private static Tip[] BankScreen() =>
    [
        new(ButtonNames.游戏主界面_银行, scene => "查看你的银行：等级、设备、人员、水电、持有的钱和维护金。" + 时钟(scene, scene.Bank.银行界面)),
        new(WidgetNames.Bank.游戏主界面_银行停运标志, _ => 停运规则),
        new(WidgetNames.Bank.银行界面_停运标志, _ => 停运规则),
        new(WidgetNames.Bank.银行界面_银行名称, _ => "你的银行的名称；可以在银行管理中花钱改名。"),
        new(WidgetNames.Bank.银行界面_银行等级, _ => 等级规则),
        new(WidgetNames.Bank.银行界面_银行自助机等级, _ => 设备说明("自助机", 0)),
        new(WidgetNames.Bank.银行界面_银行验钞机等级, _ => 设备说明("验钞机", 0)),
        new(WidgetNames.Bank.银行界面_银行监控等级, _ => 设备说明("监控", 0)),
        new(WidgetNames.Bank.银行界面_银行金库等级, _ => 设备说明("金库", 0)),
        new(WidgetNames.Bank.银行界面_银行信誉度, _ => 信誉规则),
        new(WidgetNames.Bank.银行界面_银行可靠度, _ => 可靠规则),
        new(WidgetNames.Bank.银行界面_银行剩余水费, _ => 水费规则),
        new(WidgetNames.Bank.银行界面_银行剩余电费, _ => 电费规则),
        new(WidgetNames.Bank.银行界面_银行工作人员, _ => "员工人数：决定银行荣誉。" + 荣誉规则),
        new(WidgetNames.Bank.银行界面_银行运行天数, _ => "银行运营的天数：每个运营中的新一天加1，停运的日子不算。"),
        new(WidgetNames.Bank.银行界面_银行安保人员, _ => "保安人数：遇到抢劫时保安可以反击；每人每天工资" + N(BankManager.安保费用) + "元。"),
        new(WidgetNames.Bank.银行界面_银行U币, _ => 持有规则("U币")),
        new(WidgetNames.Bank.银行界面_银行C币, _ => 持有规则("C币")),
        new(WidgetNames.Bank.银行界面_银行E币, _ => 持有规则("E币")),
        new(WidgetNames.Bank.银行界面_银行荣誉, _ => 荣誉规则),
        new(WidgetNames.Bank.银行界面_银行运营状态, _ => 停运规则),
        new(WidgetNames.Bank.银行界面_银行维护金, 维护金规则),
        new(ButtonNames.银行界面_银行管理, scene => "雇佣和解雇员工、保安，升级银行，修改银行名称。" + 时钟(scene, scene.Bank.银行界面_银行管理界面)),
        new(ButtonNames.银行界面_设备管理, scene => "升级自助机、验钞机、监控和金库。" + 时钟(scene, scene.Bank.银行界面_银行设备管理界面)),
        new(ButtonNames.银行界面_银行维护金, scene => "用你的C币向银行维护金注资。" + 时钟(scene, scene.Bank.银行界面_银行维护金界面)),
        new(ButtonNames.银行界面_银行帮助, scene => "银行经营的说明。" + 时钟(scene, scene.Bank.银行界面_银行帮助界面)),
        new(ButtonNames.银行界面_返回, _ => "关闭银行界面，回到主界面。"),
        new(ButtonNames.银行帮助界面_返回, _ => "关闭说明，回到银行界面。"),
        new(昨日报告, _ => "上一个新的一天银行的结算：发了多少工资、用了多少水电、付给你多少盈利、收到多少补助，以及银行是否停运。"),
    ];

    /// <summary>
    /// Hiring and dismissing both charge the fund one day's pay for that post, so both test the
    /// fund. Dismissal tests the headcount first: with no staff and an empty fund, the reason given
    /// is the missing staff. The rename tip looks up the player's country for currency and price,
    /// and leaves the cost out when the lookup returns null.
    /// </summary>
    private static Tip[] BankManagement() =>
    [
        new(WidgetNames.Bank.银行管理界面_员工人数, _ => "员工人数：决定银行荣誉。" + 荣誉规则),
        new(WidgetNames.Bank.银行管理界面_安保人数, _ => "保安人数：遇到抢劫时保安可以反击。"),
        new(WidgetNames.Bank.银行管理界面_银行等级, _ => 等级规则),
        new(WidgetNames.Bank.银行管理界面_银行信誉度, _ => 信誉规则),
        new(WidgetNames.Bank.银行管理界面_银行可靠度, _ => 可靠规则),
        new(WidgetNames.Bank.银行管理界面_银行状态, _ => 停运规则),
        new(WidgetNames.Bank.银行管理界面_银行名称输入框, _ => "银行的新名称，最多" + N(NameLength.BankName) + "个字；按“修改银行名称”后付费生效。"),
        new(ButtonNames.银行管理界面_雇佣员工, _ => "雇佣一名员工：银行维护金-" + N(BankManager.员工费用) + "元，此后每天工资" + N(BankManager.员工费用) + "元。员工越多荣誉越高。")
        {
            CannotNow = scene => 维护金不足(scene, BankManager.员工费用),
        },
        new(ButtonNames.银行管理界面_解雇员工, _ => "解雇一名员工：银行维护金-" + N(BankManager.员工费用) + "元，此后每天少付" + N(BankManager.员工费用) + "元工资。")
        {
            CannotNow = scene => scene.Bank.银行工作人员 <= 0 ? "银行没有员工" : 维护金不足(scene, BankManager.员工费用),
        },
        new(ButtonNames.银行管理界面_雇佣安保, _ => "雇佣一名保安：银行维护金-" + N(BankManager.安保费用) + "元，此后每天工资" + N(BankManager.安保费用) + "元。保安在抢劫时反击。")
        {
            CannotNow = scene => 维护金不足(scene, BankManager.安保费用),
        },
        new(ButtonNames.银行管理界面_解雇安保, _ => "解雇一名保安：银行维护金-" + N(BankManager.安保费用) + "元，此后每天少付" + N(BankManager.安保费用) + "元工资。")
        {
            CannotNow = scene => scene.Bank.银行安保人员 <= 0 ? "银行没有保安" : 维护金不足(scene, BankManager.安保费用),
        },
        new(ButtonNames.银行管理界面_银行升级, scene => "银行等级+1：花费C币" + N(BankManager.银行升级费用) + "，本国货币每小时的收入随之增加。" + 升级要求(scene))
        {
            CannotNow = 升级不能,
        },
        new(ButtonNames.银行管理界面_修改银行名称, scene => 国家表.查找(scene.Player.国家) is { } country
            ? "把银行改成输入的新名称：花费" + country.货币名称 + N(country.银行改名价格) + "。"
            : "把银行改成输入的新名称。")
        {
            // Only a box of length 0 counts as empty, so a name made of spaces passes on to the
            // price test. Testing the box first means a player who can't pay is still asked for a
            // name before anything else.
            CannotNow = scene => scene.Bank.银行管理界面_银行名称输入框.Text.Length == 0 ? "请先输入新名称" : BankManager.改名缺额(),
        },
        new(ButtonNames.银行管理界面_返回, _ => "关闭银行管理，回到银行界面。"),
    ];

    /// <summary>
    /// Compares the fund, not the player's own coins, with the cost. The result goes straight to
    /// CannotNow, where null means the fund covers it.
    /// </summary>
    private static string? 维护金不足(GameScene scene, long cost) => GmManager.缺额("银行维护金", scene.Bank.银行维护金, cost);

    /// <summary>
    /// Describes the next step up. Below the last step, a bank at level 3 is told that all four
    /// devices must reach 4; from one below the cap, the text asks for fully upgraded equipment and
    /// gold honour instead.
    /// </summary>
    private static string 升级要求(GameScene scene)
    {
        int level = scene.Bank.银行等级;
        // The comparison also takes in a bank already at the cap, which would otherwise be told to
        // reach a level beyond it.
        return level >= BankManager.银行满级 - 1
            ? "升到" + N(BankManager.银行满级) + "级还要四种设备都到" + N(BankManager.设备满级) + "级、银行荣誉达到金牌。"
            : "要求四种设备都达到" + N(level + 1) + "级。";
    }

    /// <summary>The tests of the upgrade's ask and apply, in their order: full level, equipment (and gold rank), C-coins.</summary>
    private static string? 升级不能(GameScene scene)
    {
        // What follows returns at the first failed test, so the order decides which of several
        // obstacles the player reads about.
        var bank = scene.Bank;
        int level = bank.银行等级;
        // This has to come first: at the cap neither equipment test below applies, so a full bank
        // would fall through to the price test and could seem upgradable.
        if (level >= BankManager.银行满级)
        {
            return "银行已满级";
        }

        // The last step needs an honour rank of at least 3, which the message calls gold, as well
        // as all devices at their own cap. Missing either one gives the same message, which names
        // both conditions.
        if (level == BankManager.银行满级 - 1 && (bank.银行荣誉等级 < 3 || !bank.设备都不低于(BankManager.设备满级)))
        {
            return "设备要全部" + N(BankManager.设备满级) + "级、银行荣誉要金牌";
        }

        // The ordinary steps leave honour out. With the bank at level 4, a single device still at
        // 4 is enough to refuse, because all of them must be at 5 or higher.
        if (level < BankManager.银行满级 - 1 && !bank.设备都不低于(level + 1))
        {
            return "设备要全部达到" + N(level + 1) + "级";
        }

        // Money is tested last, so a shortage is reported only once the other conditions are met;
        // null from here means the upgrade can go ahead.
        return BankManager.升级缺额();
    }

    /// <summary>
    /// The upgrade buttons share one builder and differ in button name, label and device code.
    /// Label and code are passed separately, so they must be kept in step: a wrong code would show
    /// one device's name with another's price.
    /// </summary>
    private static Tip[] BankEquipment() =>
    [
        new(WidgetNames.Bank.银行设备_自助机等级, _ => 设备说明("自助机", 0)),
        new(WidgetNames.Bank.银行设备_验钞机等级, _ => 设备说明("验钞机", 0)),
        new(WidgetNames.Bank.银行设备_监控等级, _ => 设备说明("监控", 0)),
        new(WidgetNames.Bank.银行设备_金库等级, _ => 设备说明("金库", 0)),
        new(WidgetNames.Bank.银行设备_费用介绍, _ => "每种设备升一级的价格（C币），每10级涨一档；满级后为0。"),
        设备升级(ButtonNames.银行设备管理界面_升级自助机, "自助机", 设备代码.自助机),
        设备升级(ButtonNames.银行设备管理界面_升级验钞机, "验钞机", 设备代码.验钞机),
        设备升级(ButtonNames.银行设备管理界面_升级监控, "监控", 设备代码.监控),
        设备升级(ButtonNames.银行设备管理界面_升级金库, "金库", 设备代码.金库),
        new(ButtonNames.银行设备管理界面_返回, _ => "关闭设备管理，回到银行界面。"),
    ];

    /// <summary>
    /// The price is worked out inside the function, so it follows the device's level at the time
    /// the tip is shown and not when the list was built.
    /// </summary>
    private static Tip 设备升级(string button, string name, int info) =>
        new(button, scene => name + "升一级：花费C币" + N(scene.Bank.计算设备升级费用(info)) + "。设备等级是银行升级的条件。")
        {
            // The cap is tested before the price because, as the price readout's tip says, the
            // price is 0 at full level; a cost test alone would find no shortage and leave the
            // button looking usable.
            CannotNow = scene => scene.Bank.设备等级值(info) == BankManager.设备满级
                ? name + "已满级"
                : GmManager.缺额("您的C币", scene.Player.C币, scene.Bank.计算设备升级费用(info)),
        };

    /// <summary>
    /// The inject button tests the input in three steps: 注入预览 returning null asks for an amount, an
    /// amount below 1 is refused, and the rest is compared with the player's C-coins. An input of 0
    /// therefore gets the minimum message, and 80 with only 50 coins in hand reaches the shortage
    /// test. The money comes from the player, so the fund's balance is not tested.
    /// </summary>
    private static Tip[] BankFund() =>
    [
        new(WidgetNames.Bank.银行维护金界面_银行维护金输入框, _ => "要注入的C币数额（只能输入数字）。"),
        new(ButtonNames.银行维护金界面_注入, scene => "把输入的C币转入银行维护金，用来发工资。" + 维护金规则(scene))
        {
            CannotNow = scene => scene.Bank.注入预览() is not { } amount
                ? "请先输入要注入的数额"
                : amount < 1 ? "数额至少为1" : GmManager.缺额("您的C币", scene.Player.C币, amount),
        },
        new(ButtonNames.银行维护金界面_返回, _ => "关闭，回到银行界面。"),
        new(维护金预览, _ => "按输入的数额注入后，你的C币和银行维护金各是多少。"),
    ];
}
