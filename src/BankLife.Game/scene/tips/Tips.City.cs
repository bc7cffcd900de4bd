/*
 * Builds the tips for the city map, bar, hospital, park, shops, utility companies and Union Bank.
 * City() joins the tables of five methods, and Tips.Build files each tip under its name, throwing
 * if a name occurs twice. No scene is needed to build a table: each tip holds a function that
 * makes its text, and many button tips add CannotNow, which gives the reason the button would
 * refuse, or null when there is none. Selection helpers turn a selector's value into a list entry
 * or null, so those functions also work with nothing valid chosen.
 */
using static BankLife.Game.Tip;

namespace BankLife.Game;

/// <summary>Tips of the city: the map and every place on it.</summary>
public static partial class Tips
{
    /// <summary>
    /// A table reaches Tips.All only by being spread in here. Their order doesn't affect lookup,
    /// since Build keys the tips by name.
    /// </summary>
    private static IEnumerable<Tip> City() => [.. CityMap(), .. Bar(), .. HealthPlaces(), .. Utilities(), .. UnionBank()];

    /// <summary>
    /// Only the map button adds the sentence from 时钟, which looks up how the opened panel was
    /// registered. Figures such as the barbecue price come from XingDongManager, so those sentences
    /// follow a changed constant.
    /// </summary>
    private static Tip[] CityMap() =>
    [
        new(ButtonNames.游戏主界面_行动, scene => "打开城市地图，去酒吧、医院、公园、饮品店、烧烤店、水电公司和联合银行。" + 时钟(scene, scene.XingDong.行动界面)),
        new(ButtonNames.行动界面_酒吧, _ => "去酒吧点酒水小吃，记在账上，离开时结账。进门时清醒度回到" + N(XingDongManager.酒吧_清醒度上限) + "。"),
        new(ButtonNames.行动界面_医院, _ => "去医院花C币治疗：健康、心情回满或清除疲劳，也可以每次调1点。"),
        new(ButtonNames.行动界面_公园, _ => "去公园免费锻炼：散步提升心情，跑步提升健康，但都会增加疲劳。"),
        new(ButtonNames.行动界面_饮品店, _ => "去饮品店：茶和咖啡降低疲劳，柠檬水和果茶提升心情。"),
        new(ButtonNames.行动界面_烧烤店, _ => "去烧烤店：每份" + N(XingDongManager.烧烤店_价格) + "元，每份降低1点疲劳。"),
        new(ButtonNames.行动界面_供水公司, _ => "去供水公司用C币为银行缴纳水费。"),
        new(ButtonNames.行动界面_供电公司, _ => "去供电公司用C币为银行缴纳电费。"),
        new(ButtonNames.行动界面_联合银行, _ => "去联合银行：兑换你或银行的C币、U币、E币，买卖金条。"),
        new(ButtonNames.行动界面_返回, _ => "关闭地图，回到主界面。"),
    ];

    /// <summary>
    /// The list of drinks is put together from 酒吧_消费项目, so its names, prices and soberness changes
    /// follow that array. Settling a bill of zero gives no reason against it, and leaving on credit
    /// has no CannotNow at all.
    /// </summary>
    private static Tip[] Bar() =>
    [
        new(WidgetNames.XingDong.酒吧_消费项目选择框, _ => "要点的东西：" + string.Join("、", XingDongManager.酒吧_消费项目.Select(item => item.名称 + N(item.价格) + "元（清醒度" + 带号(item.清醒度变化) + "）")) + "。"),
        new(WidgetNames.XingDong.酒吧_消费项目价格, _ => "所选东西的价格，点单时记在账上。"),
        new(WidgetNames.XingDong.酒吧_待付款文本, _ => "要付的账：离开时用C币结清；没结的账会一直留着，也会保存在存档里。"),
        new(WidgetNames.XingDong.酒吧_清醒度文本, _ => "清醒度（0～" + N(XingDongManager.酒吧_清醒度上限) + "）：喝酒降低，软饮提升；低于0时喝晕，立即结账离开。"),
        new(WidgetNames.XingDong.酒吧_我的C币文本, _ => "你的C币：账单加上新点的东西不能超过它。"),
        new(ButtonNames.酒吧界面_选购, scene => 所选酒水(scene) is { } item
            ? "点一份" + item.名称 + "：账单+" + N(item.价格) + "元，清醒度" + 带号(item.清醒度变化) + "。清醒度低于0会喝晕，立即结账离开。"
            : "点一份所选的东西，记在账上。")
        {
            // The bill limit is tested first, so a bill at or over it is reported even when the
            // player has plenty of money. Otherwise the C币 must cover the old bill plus the new
            // item: with 30 owed and an item at 20, the test is against 50, not 20. The cast to
            // long makes that sum in 64 bits. With no valid selection there is no reason to show.
            CannotNow = scene => scene.XingDong.酒吧_待付款 >= XingDongManager.酒吧_账单上限 ? "账单太大，请先结账"
                : 所选酒水(scene) is { } item ? GmManager.缺额("您的C币", scene.Player.C币, (long)scene.XingDong.酒吧_待付款 + item.价格)
                : null,
        },
        new(ButtonNames.酒吧界面_结账, scene => "用C币付清账单（现在" + N(scene.XingDong.酒吧_待付款) + "元）并离开酒吧。")
        {
            CannotNow = scene => scene.XingDong.酒吧_待付款 > 0 ? GmManager.缺额("您的C币", scene.Player.C币, scene.XingDong.酒吧_待付款) : null,
        },
        new(ButtonNames.酒吧界面_赊账离开, scene => "不付钱先离开：账单（现在" + N(scene.XingDong.酒吧_待付款) + "元）留到下次结账。"),
    ];

    /// <summary>
    /// Reads the selector's current value as an index into 酒吧_消费项目. A value below 0 or equal to the
    /// array's length or more gives null instead of an exception, and callers then use their
    /// general wording.
    /// </summary>
    private static (string 名称, int 价格, int 清醒度变化, string 价格文本)? 所选酒水(GameScene scene) =>
        scene.XingDong.酒吧_消费项目选择框.Value is var index && index >= 0 && index < XingDongManager.酒吧_消费项目.Length
            ? XingDongManager.酒吧_消费项目[index]
            : null;

    /// <summary>
    /// Puts "+" before zero and positive changes, so 5 becomes "+" and N(5). A negative number goes
    /// to N unchanged, with nothing added in front.
    /// </summary>
    private static string 带号(int change) => change >= 0 ? "+" + N(change) : N(change);

    /// <summary>
    /// The hospital's price text takes entry 0 as the price of a full treatment and entry 3 as that
    /// of a single point. Reordering 医院_医疗项目, or giving entries of one kind different prices, would
    /// make that sentence untrue. The park's effects are typed out as text, so they must be changed
    /// by hand along with the activities.
    /// </summary>
    private static Tip[] HealthPlaces() =>
    [
        new(WidgetNames.XingDong.医院_医疗项目选择框, _ => "治疗项目：回满或清零" + N(XingDongManager.医院_医疗项目[0].价格) + "元，每调1点" + N(XingDongManager.医院_医疗项目[3].价格) + "元。"),
        new(ButtonNames.医院界面_医治, scene => 所选治疗(scene) is { } item ? "治疗：" + item.名称 + "。" : "做所选的治疗。")
        {
            // A treatment with nothing to do is reported before a lack of money. Fatigue is
            // finished at 0 or below, health and mood at 100 or above: health at 100 gives
            // "健康值已经是100" even for a player without C币. That message prints the enum member's own
            // name, so renaming a member of 医疗属性 changes what the player reads.
            CannotNow = scene => 所选治疗(scene) is not { } item ? null
                : item.属性 == XingDongManager.医疗属性.疲劳值 ? (scene.Player.疲劳值 <= 0 ? "疲劳值已经是0" : GmManager.缺额("您的C币", scene.Player.C币, item.价格))
                : (item.属性 == XingDongManager.医疗属性.健康值 ? scene.Player.健康值 : scene.Player.心情值) >= 100 ? item.属性 + "已经是100"
                : GmManager.缺额("您的C币", scene.Player.C币, item.价格),
        },
        new(ButtonNames.医院界面_返回, _ => "离开医院，回到地图。"),
        new(WidgetNames.XingDong.行动界面_公园_我的属性, _ => "你现在的健康、心情和疲劳。疲劳达到" + N(XingDongManager.公园_疲劳上限) + "时不能运动。"),
        公园活动(ButtonNames.公园界面_散步, "散步：心情+1，疲劳+1，免费。"),
        公园活动(ButtonNames.公园界面_短跑, "短跑：健康+1，疲劳+2，免费。"),
        公园活动(ButtonNames.公园界面_长跑, "长跑：健康+3，疲劳+5，免费。"),
        new(ButtonNames.公园界面_返回, _ => "离开公园，回到地图。"),
        // Read from the shop's own list, so a drink added there is explained here.
        new(WidgetNames.XingDong.饮品店_商品选择框, _ => "饮品：" + string.Join("，", XingDongManager.饮品店_商品.Select(item => item.名称 + 饮品效果(item.效果)))
            + "（疲劳不够减、心情已满时不起作用，钱照付）。"),
        new(ButtonNames.饮品店界面_购买, scene => 所选饮品(scene) is { } item ? "买一杯" + item.名称 + "：" + N(item.价格) + "元，" + 饮品效果(item.效果) + "。" : "买一杯所选的饮品。")
        {
            // Only the price is tested. A drink that would have no effect is still allowed, which
            // agrees with the selector's tip saying the money is spent all the same.
            CannotNow = scene => 所选饮品(scene) is { } item ? GmManager.缺额("您的C币", scene.Player.C币, item.价格) : null,
        },
        new(ButtonNames.饮品店界面_返回, _ => "离开饮品店，回到地图。"),
        new(WidgetNames.XingDong.烧烤店_商品选择框, _ => "烧烤：每份" + N(XingDongManager.烧烤店_价格) + "元，疲劳-1（疲劳为0时无效）。"),
        new(ButtonNames.烧烤店界面_购买, _ => "买一份所选的烧烤：" + N(XingDongManager.烧烤店_价格) + "元，疲劳-1。")
        {
            CannotNow = scene => GmManager.缺额("您的C币", scene.Player.C币, XingDongManager.烧烤店_价格),
        },
        new(ButtonNames.烧烤店界面_返回, _ => "离开烧烤店，回到地图。"),
    ];

    /// <summary>
    /// Makes a park tip from a fixed sentence and one shared refusal. The test is Player.疲劳过度 while
    /// the number shown is 公园_疲劳上限, so the two must stand for the same limit.
    /// </summary>
    private static Tip 公园活动(string button, string what) =>
        new(button, _ => what) { CannotNow = scene => scene.Player.疲劳过度 ? "疲劳达到" + N(XingDongManager.公园_疲劳上限) + "，太累了" : null };

    /// <summary>
    /// The same bounds rule as 所选酒水, over 医院_医疗项目: an index from 0 to Length - 1 gives the entry,
    /// anything else null. The tuple's element names and order must match the array's type.
    /// </summary>
    private static (string 名称, XingDongManager.医疗属性 属性, int 价格, bool 完全治愈, string 无需治疗, string 完成)? 所选治疗(GameScene scene) =>
        scene.XingDong.医院_医疗项目选择框.Value is var index && index >= 0 && index < XingDongManager.医院_医疗项目.Length
            ? XingDongManager.医院_医疗项目[index]
            : null;

    /// <summary>
    /// Null stands for a selector value outside 饮品店_商品, such as -1. The purchase tip then speaks of
    /// a drink in general and CannotNow gives no reason.
    /// </summary>
    private static (string 名称, int 价格, XingDongManager.饮品效果 效果, string 提示)? 所选饮品(GameScene scene) =>
        scene.XingDong.饮品店_商品选择框.Value is var index && index >= 0 && index < XingDongManager.饮品店_商品.Length
            ? XingDongManager.饮品店_商品[index]
            : null;

    /// <summary>
    /// Every effect but the first two falls to "疲劳-3". A new member of 饮品效果 needs its own arm, or
    /// it would be described that way without any error.
    /// </summary>
    private static string 饮品效果(XingDongManager.饮品效果 effect) => effect switch
    {
        XingDongManager.饮品效果.疲劳减一 => "疲劳-1",
        XingDongManager.饮品效果.心情加一 => "心情+1",
        _ => "疲劳-3",
    };

    /// <summary>
    /// Both companies have their own widgets, but the 缴费预览 key is listed once for the two. A second
    /// entry under it would make Build throw.
    /// </summary>
    private static Tip[] Utilities() =>
    [
        new(WidgetNames.XingDong.行动界面_供水公司界面_我的C币, _ => "你的C币：缴费从这里扣。"),
        new(WidgetNames.XingDong.行动界面_供水公司界面_银行水费余额, _ => 水费规则),
        new(WidgetNames.XingDong.行动界面_供水公司界面_缴费输入框, _ => "要缴的水费（C币，只能输入数字），一元换一份水费余额。"),
        缴费(ButtonNames.供水公司界面_缴费, water: true),
        new(ButtonNames.供水公司界面_返回, _ => "离开供水公司，回到地图。"),
        new(WidgetNames.XingDong.行动界面_供电公司界面_我的C币, _ => "你的C币：缴费从这里扣。"),
        new(WidgetNames.XingDong.行动界面_供电公司界面_银行电费余额, _ => 电费规则),
        new(WidgetNames.XingDong.行动界面_供电公司界面_缴费输入框, _ => "要缴的电费（C币，只能输入数字），一元换一份电费余额。"),
        缴费(ButtonNames.供电公司界面_缴费, water: false),
        new(ButtonNames.供电公司界面_返回, _ => "离开供电公司，回到地图。"),
        new(缴费预览, _ => "按输入的金额缴费后，你的C币和银行的余额各是多少。"),
    ];

    /// <summary>
    /// The water flag picks the wording, the balance and the task number together, so one method
    /// serves both companies. The sentence about finishing a task is added only while 任务序号 equals
    /// the number for that payment.
    /// </summary>
    private static Tip 缴费(string button, bool water) =>
        new(button, scene => "用C币为银行缴" + (water ? "水" : "电") + "费，金额一比一进入银行的" + (water ? "水" : "电") + "费余额。"
            + (scene.RenWu.任务序号 == (water ? XingDongManager.水费任务序号 : XingDongManager.电费任务序号) ? "这次缴费会完成当前任务。" : ""))
        {
            // The balance limit comes before the typed amount, so a full balance is reported even
            // with an empty field. After that, a null from 缴费预览(water) asks for an amount, and any
            // other value is compared with the player's C币.
            CannotNow = scene => (water ? scene.Bank.银行剩余水费 : scene.Bank.银行剩余电费) >= XingDongManager.水电_余额上限
                ? "余额已达" + N(XingDongManager.水电_余额上限) + "，无需缴纳"
                : scene.XingDong.缴费预览(water) is { } amount ? GmManager.缺额("您的C币", scene.Player.C币, amount) : "请先输入金额",
        };

    /// <summary>
    /// Personal and bank exchange share 换币不能 and differ in whose balance they pass; the bank's
    /// button first requires 银行换币最低可靠度. In a gold trade, 支付 is what the player gives up: money in
    /// 支付币种 when buying, a number of bars when selling. That is why selling compares it with
    /// Player.金条.
    /// </summary>
    private static Tip[] UnionBank() =>
    [
        new(WidgetNames.XingDong.联合银行界面_使用币选择框, _ => "用来兑换的币种：输入的数额从它里面扣。" + 汇率),
        new(WidgetNames.XingDong.联合银行界面_欲换币选择框, _ => "要换成的币种。" + 汇率 + "除不尽的零头不退。"),
        new(WidgetNames.XingDong.联合银行界面_金额输入框, _ => "用来兑换的数额，至少" + N(XingDongManager.换币最低金额) + "（只能输入数字）。"),
        new(ButtonNames.联合银行界面_个人换币, _ => "用你自己的钱兑换。" + 汇率)
        {
            CannotNow = scene => 换币不能(scene, scene.Player.货币余额),
        },
        new(ButtonNames.联合银行界面_银行换币, _ => "用银行持有的钱兑换（银行可靠度至少" + N(XingDongManager.银行换币最低可靠度) + "）。" + 汇率)
        {
            CannotNow = scene => scene.Bank.银行可靠度 < XingDongManager.银行换币最低可靠度
                ? "银行可靠度低于" + N(XingDongManager.银行换币最低可靠度)
                : 换币不能(scene, code => ref 银行余额(scene.Bank, code)),
        },
        new(ButtonNames.联合银行界面_买入金条, scene => "去买入金条的柜台。" + 时钟(scene, scene.XingDong.联合银行界面_购买金条界面)),
        new(ButtonNames.联合银行界面_卖出金条, scene => "去卖出金条的柜台。" + 时钟(scene, scene.XingDong.联合银行界面_卖出金条界面)),
        new(ButtonNames.联合银行界面_返回, _ => "离开联合银行，回到地图。"),
        new(WidgetNames.XingDong.联合银行_买入币种选择框, _ => "用哪种钱买金条：" + 金条说明),
        new(WidgetNames.XingDong.联合银行_金条买入输入框, _ => "要买的金条根数，至少1根（只能输入数字）。"),
        new(ButtonNames.购买金条界面_买入, _ => "按所选币种的金价买入金条。")
        {
            CannotNow = scene => scene.XingDong.金条预览(buying: true) is { } trade
                ? GmManager.缺额("您的" + XingDongManager.币种[trade.支付币种], scene.Player.货币余额(trade.支付币种), trade.支付)
                : "请先输入根数",
        },
        new(ButtonNames.购买金条界面_返回, _ => "回到联合银行。"),
        new(WidgetNames.XingDong.联合银行_卖出币种选择框, _ => "卖出金条换成哪种钱：" + 金条说明),
        new(WidgetNames.XingDong.联合银行_金条卖出输入框, _ => "要卖的金条根数，至少1根（只能输入数字）。"),
        new(ButtonNames.卖出金条界面_卖出, _ => "按所选币种的金价卖出金条。")
        {
            CannotNow = scene => scene.XingDong.金条预览(buying: false) is { } trade
                ? (scene.Player.金条 < trade.支付 ? "金条不足" + N(trade.支付) + "根，现有" + N(scene.Player.金条) : null)
                : "请先输入根数",
        },
        new(ButtonNames.卖出金条界面_返回, _ => "回到联合银行。"),
        new(换币预览, _ => "按输入的数额和所选的两种币，将付出多少、得到多少（个人换币和银行换币汇率相同），以及你和银行现有的这两种币。"),
        new(金条预览, _ => "按输入的根数和所选的币种，将付出多少、得到多少，以及你现有的钱和金条。"),
    ];

    /// <summary>
    /// Func cannot express a ref return, so this type is needed to pass either Player.货币余额 or the
    /// lambda over 银行余额 to 换币不能.
    /// </summary>
    private delegate ref BankLife.Platform.ObscuredLong 余额(int code);

    /// <summary>
    /// Hands back a reference to the bank's own field, so writing through it would change the
    /// bank's money. 换币不能 only reads it.
    /// </summary>
    private static ref BankLife.Platform.ObscuredLong 银行余额(BankManager bank, int code)
    {
        switch (code)
        {
            case 货币代码.C币: return ref bank.银行C币;
            case 货币代码.U币: return ref bank.银行U币;
            // Any code other than C币 or U币 ends here, so the caller must check the range first, as
            // 换币不能 does.
            default: return ref bank.银行E币;
        }
    }

    /// <summary>The exchange's tests in their order: the amount, its least, the pair of currencies, the pay-with balance.</summary>
    private static string? 换币不能(GameScene scene, 余额 balance)
    {
        var city = scene.XingDong;
        var text = city.联合银行界面_金额输入框.Text;
        // White space around the number is accepted, so " 12 " reads as 12. Text such as "12.5",
        // or a number beyond 64 bits, gets the same message as an empty field. A negative number
        // parses and goes on to the minimum test.
        if (text.Length == 0 || !AmountText.TryParseSpaced(text, out var amount))
        {
            return "请先输入数额";
        }

        // The minimum itself is accepted; only a smaller amount is refused.
        if (amount < XingDongManager.换币最低金额)
        {
            return "数额至少" + N(XingDongManager.换币最低金额);
        }

        var (from, to) = (city.联合银行界面_使用币选择框.Value, city.联合银行界面_欲换币选择框.Value);
        // Tested before the balance, so choosing one currency twice is reported as such and not as
        // a shortage.
        if (from == to)
        {
            return "两个币种相同";
        }

        // The range test protects the index into 币种 and keeps unknown codes out of the balance
        // lookup. A paying currency outside it gives null, meaning no reason to show. The balance
        // is fetched only here, after the other tests have passed.
        return from is >= 货币代码.C币 and <= 货币代码.E币 ? GmManager.缺额(XingDongManager.币种[from], balance(from), amount) : null;
    }
}
