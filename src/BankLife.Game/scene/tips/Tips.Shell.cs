/*
 * Supplies the tips for the start and creation screens, the main screen, the character sheet,
 * settings, renaming, death and the confirmation prompt. Shell() joins five tables for Tips.Build.
 * Rules shown in several places, such as those for health, time and currencies, are kept once as
 * constants or static fields, and tables in the other tip groups use some of them too. Texts that
 * depend on the moment, such as the pause state, are made from the scene passed in.
 */
using static BankLife.Game.Tip;

namespace BankLife.Game;

/// <summary>Tips of the shell and the player: the start, creation and main screens, the character, settings, rename, death and the prompt.</summary>
public static partial class Tips
{
    /// <summary>
    /// A new table must be added to this list to reach Tips.All. No name may appear in two of them,
    /// or Build throws.
    /// </summary>
    private static IEnumerable<Tip> Shell() =>
    [
        .. StartAndCreation(),
        .. MainScreen(),
        .. Character(),
        .. SettingsAndRename(),
        .. DeathAndPrompt(),
    ];

    /// <summary>
    /// Creation needs all three names, and the test is on length alone, so a single space counts as
    /// filled in. The limits quoted for the input fields come from NameLength.
    /// </summary>
    private static Tip[] StartAndCreation() =>
    [
        new(ButtonNames.开始界面_新游戏, _ => "创建一个新角色，开始新的一局。已有存档时先问一句：新游戏第一次保存后会覆盖原有存档。"),
        new(ButtonNames.开始界面_继续游戏, _ => "读取存档，从上次保存的地方接着玩。")
        {
            CannotNow = scene => scene.CunDang.存档存在 ? null : "还没有存档",
        },
        new(ButtonNames.开始界面_加入玩家群, scene => "在浏览器中打开玩家群的邀请链接：" + scene.Settings.玩家群链接),
        new(ButtonNames.开始界面_退出游戏, _ => "关闭游戏。在开始界面上退出不会保存任何东西。"),
        new(版本, _ => "这个银行人生的版本。"),
        new(WidgetNames.UI.角色创建界面_玩家姓氏输入框, _ => "角色的姓氏，最多" + N(NameLength.Surname) + "个字。"),
        new(WidgetNames.UI.角色创建界面_玩家名称输入框, _ => "角色的名字，最多" + N(NameLength.GivenName) + "个字。"),
        new(WidgetNames.UI.角色创建界面_银行名称输入框, _ => "银行的名称，最多" + N(NameLength.BankName) + "个字；以后可以在银行管理中花钱改名。"),
        new(WidgetNames.UI.角色创建界面_国家选择框, _ => "国家决定本国货币和开局资金，银行每天的盈利折算成本国货币：" + 各国开局()),
        new(WidgetNames.UI.角色创建界面_国家特性, _ => "各国银行的货币业务不同：本国货币的产出最多，还随银行等级增长。"),
        new(WidgetNames.UI.角色创建界面_名称输入预览, _ => "角色姓名和银行名称的预览，随输入更新。"),
        new(ButtonNames.角色创建界面_返回, _ => "回到开始界面；已输入的内容会保留。"),
        new(ButtonNames.角色创建界面_创建, _ => "用输入的姓名、国家和银行名称开始新游戏，时钟开始走动。")
        {
            CannotNow = scene => scene.UI.角色创建界面_玩家姓氏输入框.Text.Length == 0 || scene.UI.角色创建界面_玩家名称输入框.Text.Length == 0
                || scene.UI.角色创建界面_银行名称输入框.Text.Length == 0
                ? "姓氏、名字和银行名称都要填写"
                : null,
        },
    ];

    /// <summary>
    /// Lists every country in 国家表 with its currency and starting money, parted by "；" and closed
    /// with "。". A country added to that table appears in the tip without a change here.
    /// </summary>
    private static string 各国开局() =>
        string.Join("；", 国家表.全部.Select(country => country.名称 + "开局有" + country.货币名称 + N(country.开局资金))) + "。";

    /// <summary>
    /// 时间状态 shows the general time rule and, on a second line, the present reason for a pause. The
    /// pause button's text names what pressing it would do, so it turns round with 已暂停. The speed
    /// button gives a reason only when the speed is neither 1 nor 2.
    /// </summary>
    private static Tip[] MainScreen() =>
    [
        new(WidgetNames.UI.游戏主界面_名称, _ => "你的姓名；可以在设置的修改名称中更改。"),
        new(WidgetNames.UI.游戏主界面_游戏时间, _ => 时间规则),
        new(时间状态, scene => 时间规则 + "\n" + 暂停规则(scene)),
        new(WidgetNames.UI.游戏主界面_健康值, _ => 健康规则),
        new(WidgetNames.UI.游戏主界面_心情值, _ => 心情规则),
        new(WidgetNames.UI.游戏主界面_疲劳值, _ => 疲劳规则),
        new(WidgetNames.UI.游戏主界面_C币, _ => C币说明),
        new(WidgetNames.UI.游戏主界面_U币, _ => U币说明),
        new(WidgetNames.UI.游戏主界面_E币, _ => E币说明),
        new(WidgetNames.UI.游戏主界面_金条, _ => 金条说明),
        new(C币走势, _ => "你每天的C币，从这一局开始或继续时算起；▲为上涨，▼为下跌。"),
        new(WidgetNames.Gm.日志内容文本, _ => "今天的报告：银行的盈利、补助、自动存档和广告奖励。新的一天开始时清空；用滚轮滚动。"),
        new(WidgetNames.Gm.日志滚动条, _ => "拖动它，或在日志上滚动鼠标滚轮，查看今天更早的报告。"),
        new(ButtonNames.游戏主界面_时间速度, scene => "在1倍速和2倍速之间切换：时钟每秒走一小时或两小时。现在是" + N(scene.UI.时间速度) + "倍速。")
        {
            CannotNow = scene => scene.UI.时间速度 is 1 or 2 ? null : "时间速度不是1倍或2倍",
        },
        new(ButtonNames.游戏主界面_暂停, scene => (scene.UI.已暂停 ? "让时钟继续走动" : "暂停时钟") + "（也可以按空格键）。暂停时不过时间、不出事件，健康也不减少；暂停不会保存，读档后时钟照常走动。"),
        new(ButtonNames.游戏主界面_角色, scene => "查看姓名、国家、健康、心情、疲劳和四种钱。" + 时钟(scene, scene.Player.角色界面)),
        new(ButtonNames.游戏主界面_设置, scene => "音量、涨跌颜色、保存存档、修改名称和回到开始界面。" + 时钟(scene, scene.UI.设置界面)),
    ];

    /// <summary>
    /// Three tips share this text. At the rates it gives, a day of 24 hours passes in 24 seconds,
    /// or in 12 at double speed. It is a constant with typed figures, so a change to the clock must
    /// be repeated here.
    /// </summary>
    private const string 时间规则 = "游戏里的第几天几时。时钟走动时每秒过一小时（2倍速时两小时）；23时之后进入新的一天：扣健康、发工资、用水电、结算盈利并自动存档。";

    /// <summary>
    /// Each kind of pause ends differently: by the player, by closing a screen, or by an
    /// advertisement finishing. Any other state is described as running, so a new kind of pause
    /// needs an arm of its own.
    /// </summary>
    private static string 暂停规则(GameScene scene) => scene.UI.时钟状态 switch
    {
        时钟状态.暂停 => "已暂停：按空格键或“继续”让时钟走动。",
        时钟状态.界面 => "已暂停：打开的界面关闭后时钟继续走动。",
        时钟状态.停止 => "已暂停：广告结束后时钟继续走动。",
        _ => "时钟在走动：按空格键或“暂停”可以暂停。",
    };

    /// <summary>
    /// Built once, when the class is initialised, because N is a method call and can't be part of a
    /// constant. It holds only fixed rules and no scene values. High fatigue and low mood are
    /// separate conditions, so both extra losses can apply on the same day.
    /// </summary>
    private static readonly string 健康规则 =
        "健康值（0～100）：每天减少" + N(PlayerManager.每天健康消耗) + "，疲劳值达到" + N(PlayerManager.伤身疲劳值) + "或心情值不高于" + N(PlayerManager.伤身心情值)
        + "时各再减1；不高于" + N(UIManager.低健康警告) + "时凌晨2点会提醒。降到0时游戏结束。可以去医院治疗，或去公园短跑、长跑。";

    /// <summary>
    /// Quotes the same 伤身心情值 as 健康规则, so the two tips cannot name different thresholds.
    /// </summary>
    private static readonly string 心情规则 =
        "心情值（0～100）：不高于" + N(PlayerManager.伤身心情值) + "时每天多减1点健康。去医院、饮品店（柠檬水、果茶）或公园散步可以提升。";

    /// <summary>
    /// Two separate limits are quoted: one for the extra health loss, the other for being turned
    /// away from the park.
    /// </summary>
    private static readonly string 疲劳规则 =
        "疲劳值（0～100）：达到" + N(PlayerManager.伤身疲劳值) + "时每天多减1点健康，达到" + N(XingDongManager.公园_疲劳上限)
        + "时不能在公园运动。饮品店、烧烤店和医院可以降低它。";

    /// <summary>
    /// These fields may rely on 汇率 because it is a constant. Static fields of a partial class
    /// spread over several files have no fixed order of initialisation between files, so one should
    /// not read another declared elsewhere.
    /// </summary>
    private static readonly string C币说明 = "你的C币：C国的本国货币，大多数东西用它买。" + 汇率;
    private static readonly string U币说明 = "你的U币：U国的本国货币。" + 汇率;
    private static readonly string E币说明 = "你的E币：E国的本国货币。" + 汇率;

    /// <summary>
    /// The position in 币种 serves as the currency code, so 金条价格 must hold a price for each position
    /// in the same order. A missing one would fail while the class is initialised and make the
    /// whole of Tips unusable.
    /// </summary>
    private static readonly string 金条说明 =
        "你的金条：在联合银行买卖，每根" + string.Join("、", XingDongManager.币种.Select((name, code) => N(XingDongManager.金条价格[code]) + name)) + "，买卖同价。";

    /// <summary>
    /// By this rate 100 C币 equal 20 U币 or 1000 E币. The numbers are text only and take no part in
    /// any exchange.
    /// </summary>
    private const string 汇率 = "1 U币 = 5 C币 = 50 E币，可在联合银行兑换。";

    /// <summary>
    /// Reuses the main screen's rule texts, so both screens explain a value in the same words. If
    /// 国家表 doesn't know the player's country, a general sentence replaces the one naming the
    /// currency.
    /// </summary>
    private static Tip[] Character() =>
    [
        new(WidgetNames.Player.角色界面_姓名, _ => "你的姓名；可以在设置的修改名称中更改。"),
        new(WidgetNames.Player.角色界面_国家, scene => 国家表.查找(scene.Player.国家) is { } country
            ? "你的国家：本国货币是" + country.货币名称 + "，银行每天的盈利折算成" + country.货币名称 + "。"
            : "你的国家决定本国货币。"),
        new(WidgetNames.Player.角色界面_健康值, _ => 健康规则),
        new(WidgetNames.Player.角色界面_心情值, _ => 心情规则),
        new(WidgetNames.Player.角色界面_疲劳值, _ => 疲劳规则),
        new(WidgetNames.Player.角色界面_金条, _ => 金条说明),
        new(WidgetNames.Player.角色界面_C币, _ => C币说明),
        new(WidgetNames.Player.角色界面_U币, _ => U币说明),
        new(WidgetNames.Player.角色界面_E币, _ => E币说明),
        new(WidgetNames.Player.角色界面_游戏时间, _ => 时间规则),
        new(ButtonNames.角色界面_返回, _ => "关闭角色信息，回到主界面。"),
    ];

    /// <summary>
    /// Both rename buttons refuse empty fields first. The paid one then needs at least 改名价格 in C币,
    /// so a balance equal to the price is enough; the free one tests nothing more.
    /// </summary>
    private static Tip[] SettingsAndRename() =>
    [
        new(WidgetNames.UI.音乐音量滑动条, _ => "背景音乐的音量；左右方向键每次调5%。设置会保存在数据文件夹里，下次启动照用。"),
        new(WidgetNames.UI.音效音量滑动条, _ => "按钮音效的音量；左右方向键每次调5%。设置会保存在数据文件夹里，下次启动照用。"),
        new(WidgetNames.UI.设置界面_涨跌颜色选择框, _ => "图表中上涨和下跌的颜色：红涨绿跌（中国股市）、绿涨红跌（欧美股市）或蓝涨橙跌（不靠红绿分辨）。箭头▲▼照旧。"),
        new(WidgetNames.UI.设置界面_设置文件提示, _ => "设置文件有读不懂的内容，这些设置已改用默认值；下次保存设置时会写成正确的文件。"),
        new(ButtonNames.设置界面_修改名称, _ => "修改角色的姓名：花费C币" + N(UIManager.改名价格) + "，或看一段广告免费修改。"),
        new(ButtonNames.设置界面_回到主界面, _ => "回到开始界面（先问一句）。这里不会保存：上次保存之后的进度会丢失。"),
        new(ButtonNames.设置界面_手动存档, _ => "立即保存当前游戏。每天开始时和关闭窗口时也会自动保存。"),
        new(ButtonNames.设置界面_返回, _ => "关闭设置，回到主界面。"),
        new(WidgetNames.UI.修改名称界面_姓氏输入框, _ => "新的姓氏，最多" + N(NameLength.Surname) + "个字。"),
        new(WidgetNames.UI.修改名称界面_名称输入框, _ => "新的名字，最多" + N(NameLength.GivenName) + "个字。"),
        new(ButtonNames.修改名称界面_修改, _ => "花费C币" + N(UIManager.改名价格) + "，把姓名改成输入的新姓氏和新名字。")
        {
            CannotNow = scene => 改名输入为空(scene) ? "新姓氏和新名字都要填写"
                : scene.Player.C币 < UIManager.改名价格 ? "C币不足" + N(UIManager.改名价格) + "，现有" + N(scene.Player.C币)
                : null,
        },
        new(ButtonNames.修改名称界面_免费修改, _ => "看完一段赞助广告后免费改名；中途跳过则不改。")
        {
            CannotNow = scene => 改名输入为空(scene) ? "新姓氏和新名字都要填写" : null,
        },
        new(ButtonNames.修改名称界面_返回, _ => "不改名，回到设置。"),
        new(ButtonNames.开局提示界面_关闭, _ => "关闭这条提示，开始经营：时钟随后开始走动。"),
    ];

    /// <summary>
    /// True when either field is empty. Only the length counts, so white space passes as a name.
    /// </summary>
    private static bool 改名输入为空(GameScene scene) =>
        scene.UI.修改名称界面_姓氏输入框.Text.Length == 0 || scene.UI.修改名称界面_名称输入框.Text.Length == 0;

    /// <summary>
    /// The confirm button shows Gm.提示附注 itself as its reason, so a null note means nothing stands
    /// in the way. The last entry uses the same word for something else: the constant key of the
    /// window element that displays the note.
    /// </summary>
    private static Tip[] DeathAndPrompt() =>
    [
        new(WidgetNames.UI.死亡界面_介绍, _ => "健康值降到了0，这一局结束了。"),
        new(ButtonNames.死亡界面_退出, _ => "删除存档，回到开始界面。"),
        new(ButtonNames.死亡界面_复活, _ => "看完一段赞助广告后复活：健康值恢复到" + N(PlayerManager.复活健康值) + "，游戏继续。"),
        new(WidgetNames.Gm.确定按钮, _ => "做问题里说的事。")
        {
            CannotNow = scene => scene.Gm.提示附注,
        },
        new(ButtonNames.提示界面_取消, _ => "什么也不做，关闭这个问题。"),
        new(提示附注, _ => "问题要的钱比现有的多：按确定也会被拒绝，什么都不会改变。"),
    ];
}
