/*
 * Supplies the tips for the stock list, the share trading screen and the property screen. Wealth()
 * joins the two tables for Tips.Build. Trade and upgrade buttons work out their refusals from the
 * scene each time, using the managers' own preview or next level, so the tip follows what is typed
 * and owned.
 */
using static BankLife.Game.Tip;

namespace BankLife.Game;

/// <summary>Tips of wealth: the stock list and its trade screen, and the property screen.</summary>
public static partial class Tips
{
    /// <summary>
    /// Both tables must be spread here to be found through Tips.All.
    /// </summary>
    private static IEnumerable<Tip> Wealth() => [.. Stocks(), .. Property()];

    /// <summary>
    /// Shared by the list and the price readout. The hours and odds are typed out, so they have to
    /// be kept in step with the price changes by hand.
    /// </summary>
    private const string 股价规则 = "股价每天8时和22时各变动一次：三分之二的机会上涨，三分之一下跌，每家公司有最低价和最高价。";

    /// <summary>
    /// A null from 交易预览() means there is no usable number of shares, and both buttons then ask for
    /// one. Buying compares the cost with the player's C币; selling compares the shares held with
    /// the number typed, and selling all of them is allowed. As the tax is worded, a sale of 155 C币
    /// pays 15 and leaves 140, since the fraction isn't charged.
    /// </summary>
    private static Tip[] Stocks() =>
    [
        new(ButtonNames.游戏主界面_股票, scene => "查看六家公司的股价和你的持股，点一家去买卖。" + 时钟(scene, scene.GuPiao.股票界面)),
        new(WidgetNames.GuPiao.股票列表父物体, _ => "每行一家公司：名称、股价、你的持有、上次股价、你买入的平均价格和按现价的盈亏（买入前已持有的股票没有记录时显示“—”）。点一行去买卖它的股票。" + 股价规则),
        new(ButtonNames.股票界面_返回, _ => "关闭股票列表，回到主界面。"),
        new(WidgetNames.GuPiao.买卖股票_公司名称, _ => "正在买卖的公司。"),
        new(WidgetNames.GuPiao.买卖股票_股票价格, _ => "这家公司现在的股价（每股的C币）。" + 股价规则),
        new(WidgetNames.GuPiao.买卖股票_我的持有, _ => "你持有这家公司的股数。"),
        new(WidgetNames.GuPiao.买卖股票_我的C币, _ => "你的C币：买入从这里扣，卖出的税后收入进这里。"),
        new(WidgetNames.GuPiao.买卖股票_价格走势, _ => "这家公司近来的股价，每天8时和22时各一个点；▲为上涨，▼为下跌。"),
        new(WidgetNames.GuPiao.买卖股票_股票输入框, _ => "要买或卖的股数，至少1股（只能输入数字）。"),
        new(ButtonNames.买卖股票界面_买入, _ => "按现价买入输入的股数，花费 股数×股价 C币，不收税。")
        {
            CannotNow = scene => scene.GuPiao.交易预览() is { } trade ? GmManager.缺额("您的C币", scene.Player.C币, trade.买入花费) : "请先输入股数",
        },
        new(ButtonNames.买卖股票界面_卖出, _ => "按现价卖出输入的股数：得到 股数×股价，再缴10%的税（零头不收）。")
        {
            CannotNow = scene => scene.GuPiao.交易预览() is { } trade
                ? (scene.GuPiao.所选股票.持有 < trade.股数 ? "股票不足" + N(trade.股数) + "股，现有" + N(scene.GuPiao.所选股票.持有) : null)
                : "请先输入股数",
        },
        new(ButtonNames.买卖股票界面_返回, _ => "关闭买卖，回到股票列表。"),
        new(股票预览, _ => "按输入的股数：买入要花的C币；卖出的总额、10%的税款和税后到手的C币。"),
    ];

    /// <summary>
    /// The currency tips reuse the shared texts, while the total's formula is written out here and
    /// must match how the total is calculated. House and car differ only in the word and the
    /// next-level function given to 资产升级.
    /// </summary>
    private static Tip[] Property() =>
    [
        new(ButtonNames.游戏主界面_资产, scene => "查看你的房产、车产和总资产，购买更好的房子和车。" + 时钟(scene, scene.ZiChan.资产界面)),
        new(WidgetNames.ZiChan.资产_C币, _ => C币说明),
        new(WidgetNames.ZiChan.资产_U币, _ => U币说明),
        new(WidgetNames.ZiChan.资产_E币, _ => E币说明),
        new(WidgetNames.ZiChan.资产_总资产, _ => "总资产折合C币：C币 + U币×5 + E币÷10 + 房产和车产的价值；不算金条、股票和银行的钱。打开界面和购买后更新。"),
        new(WidgetNames.ZiChan.资产_房产类型, _ => "你现在的房产。房产只能一级一级往上买，不能卖出。"),
        new(WidgetNames.ZiChan.资产_车产类型, _ => "你现在的车。车只能一级一级往上买，不能卖出。"),
        new(WidgetNames.ZiChan.资产_房产阶梯, _ => "房产的四级和各自的价格：已拥有的和下一级可以买的。"),
        new(WidgetNames.ZiChan.资产_车产阶梯, _ => "车的四级和各自的价格：已拥有的和下一级可以买的。"),
        资产升级(ButtonNames.资产界面_升级房产, "房产", scene => scene.ZiChan.下一级房产),
        资产升级(ButtonNames.资产界面_升级车产, "车产", scene => scene.ZiChan.下一级车产),
        new(ButtonNames.资产界面_返回, _ => "关闭资产，回到主界面。"),
        new(资产预览, _ => "下一级的名称和价格，以及买下后你还剩多少C币。"),
    ];

    /// <summary>
    /// The next level is looked up whenever the text or the reason is made, not when the tip is
    /// built, so both move on after a purchase. With no next level, the text leaves out the name
    /// and price.
    /// </summary>
    private static Tip 资产升级(string button, string what, Func<GameScene, ZiChanManager.资产等级?> next) =>
        new(button, scene => next(scene) is { } step ? "买下一级" + what + "：" + step.名称 + "，花费C币" + N(step.价格) + "。" : "买下一级" + what + "。")
        {
            // Null from next means the top level is reached. Otherwise only C币 count towards the
            // price, so a player rich in U币 or E币 can still be short.
            CannotNow = scene => next(scene) is { } step ? GmManager.缺额("您的C币", scene.Player.C币, step.价格) : what + "已是顶级",
        };
}
