/*
 * Supplies the compile-time names of the city's widgets and buttons. Widget names join
 * "XingDongManager." to a member of that manager, so the compiler confirms that each member
 * exists. Button names repeat their own identifiers and are checked against nothing else. Blank
 * lines group the constants by place, which has no effect on their values.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets and buttons of the city.</summary>
public static partial class WidgetNames
{
    public static class XingDong
    {
        /// <summary>
        /// Evaluates to "XingDongManager.". All the places share this one prefix because their
        /// widgets are members of a single manager, so the rest of the name has to tell the places
        /// apart.
        /// </summary>
        private const string Of = nameof(XingDongManager) + ".";

        public const string 行动界面 = Of + nameof(XingDongManager.行动界面);

        /// <summary>
        /// The panel's name ends in 界面; the button 行动界面_酒吧 lacks that ending. Mixing the two up
        /// gives a valid string for the wrong kind of control.
        /// </summary>
        public const string 行动界面_酒吧界面 = Of + nameof(XingDongManager.行动界面_酒吧界面);
        public const string 酒吧_消费项目选择框 = Of + nameof(XingDongManager.酒吧_消费项目选择框);
        public const string 酒吧_消费项目价格 = Of + nameof(XingDongManager.酒吧_消费项目价格);
        public const string 酒吧_待付款文本 = Of + nameof(XingDongManager.酒吧_待付款文本);
        public const string 酒吧_清醒度文本 = Of + nameof(XingDongManager.酒吧_清醒度文本);
        public const string 酒吧_我的C币文本 = Of + nameof(XingDongManager.酒吧_我的C币文本);

        public const string 行动界面_医院界面 = Of + nameof(XingDongManager.行动界面_医院界面);
        public const string 医院_医疗项目选择框 = Of + nameof(XingDongManager.医院_医疗项目选择框);
        public const string 行动界面_公园界面 = Of + nameof(XingDongManager.行动界面_公园界面);
        /// <summary>
        /// Written 公园 here, not 公园界面 as in the panel's name: the constant copies the manager's
        /// spelling exactly, since nameof must resolve to that member.
        /// </summary>
        public const string 行动界面_公园_我的属性 = Of + nameof(XingDongManager.行动界面_公园_我的属性);
        public const string 行动界面_饮品店界面 = Of + nameof(XingDongManager.行动界面_饮品店界面);
        public const string 饮品店_商品选择框 = Of + nameof(XingDongManager.饮品店_商品选择框);
        public const string 行动界面_烧烤店界面 = Of + nameof(XingDongManager.行动界面_烧烤店界面);
        public const string 烧烤店_商品选择框 = Of + nameof(XingDongManager.烧烤店_商品选择框);

        /// <summary>
        /// The water and power groups mirror each other and differ only in 供水 or 供电 and 水费 or 电费.
        /// The compiler checks that a member exists, not that it matches the constant, so pairing a
        /// 供水 constant with a 供电 member would compile and give two constants the same string.
        /// </summary>
        public const string 行动界面_供水公司界面 = Of + nameof(XingDongManager.行动界面_供水公司界面);
        public const string 行动界面_供水公司界面_我的C币 = Of + nameof(XingDongManager.行动界面_供水公司界面_我的C币);
        public const string 行动界面_供水公司界面_银行水费余额 = Of + nameof(XingDongManager.行动界面_供水公司界面_银行水费余额);
        public const string 行动界面_供水公司界面_缴费输入框 = Of + nameof(XingDongManager.行动界面_供水公司界面_缴费输入框);
        public const string 行动界面_供电公司界面 = Of + nameof(XingDongManager.行动界面_供电公司界面);
        public const string 行动界面_供电公司界面_我的C币 = Of + nameof(XingDongManager.行动界面_供电公司界面_我的C币);
        public const string 行动界面_供电公司界面_银行电费余额 = Of + nameof(XingDongManager.行动界面_供电公司界面_银行电费余额);
        public const string 行动界面_供电公司界面_缴费输入框 = Of + nameof(XingDongManager.行动界面_供电公司界面_缴费输入框);

        public const string 行动界面_联合银行界面 = Of + nameof(XingDongManager.行动界面_联合银行界面);
        /// <summary>
        /// The gold panels are named under 联合银行界面, without the leading 行动界面 of the panel above
        /// them.
        /// </summary>
        public const string 联合银行界面_购买金条界面 = Of + nameof(XingDongManager.联合银行界面_购买金条界面);
        public const string 联合银行界面_卖出金条界面 = Of + nameof(XingDongManager.联合银行界面_卖出金条界面);
        public const string 联合银行界面_使用币选择框 = Of + nameof(XingDongManager.联合银行界面_使用币选择框);
        public const string 联合银行界面_欲换币选择框 = Of + nameof(XingDongManager.联合银行界面_欲换币选择框);
        public const string 联合银行界面_金额输入框 = Of + nameof(XingDongManager.联合银行界面_金额输入框);
        /// <summary>
        /// The prefix shortens to 联合银行 from here on, again following the manager's members, so a
        /// search for 联合银行界面 misses these four.
        /// </summary>
        public const string 联合银行_买入币种选择框 = Of + nameof(XingDongManager.联合银行_买入币种选择框);
        public const string 联合银行_卖出币种选择框 = Of + nameof(XingDongManager.联合银行_卖出币种选择框);
        public const string 联合银行_金条买入输入框 = Of + nameof(XingDongManager.联合银行_金条买入输入框);
        public const string 联合银行_金条卖出输入框 = Of + nameof(XingDongManager.联合银行_金条卖出输入框);
    }
}

public static partial class ButtonNames
{
    /// <summary>
    /// Buttons carry no manager prefix: this value is exactly "游戏主界面_行动".
    /// </summary>
    public const string 游戏主界面_行动 = nameof(游戏主界面_行动);

    public const string 行动界面_酒吧 = nameof(行动界面_酒吧);
    public const string 行动界面_医院 = nameof(行动界面_医院);
    public const string 行动界面_公园 = nameof(行动界面_公园);
    public const string 行动界面_饮品店 = nameof(行动界面_饮品店);
    public const string 行动界面_烧烤店 = nameof(行动界面_烧烤店);
    public const string 行动界面_供水公司 = nameof(行动界面_供水公司);
    public const string 行动界面_供电公司 = nameof(行动界面_供电公司);
    public const string 行动界面_联合银行 = nameof(行动界面_联合银行);
    public const string 行动界面_返回 = nameof(行动界面_返回);

    /// <summary>
    /// The bar is the one place whose group has no 返回 name; its way-out button is 酒吧界面_赊账离开.
    /// </summary>
    public const string 酒吧界面_选购 = nameof(酒吧界面_选购);
    public const string 酒吧界面_结账 = nameof(酒吧界面_结账);
    public const string 酒吧界面_赊账离开 = nameof(酒吧界面_赊账离开);

    public const string 医院界面_医治 = nameof(医院界面_医治);
    public const string 医院界面_返回 = nameof(医院界面_返回);

    public const string 公园界面_散步 = nameof(公园界面_散步);
    public const string 公园界面_短跑 = nameof(公园界面_短跑);
    public const string 公园界面_长跑 = nameof(公园界面_长跑);
    public const string 公园界面_返回 = nameof(公园界面_返回);

    public const string 饮品店界面_购买 = nameof(饮品店界面_购买);
    public const string 饮品店界面_返回 = nameof(饮品店界面_返回);
    public const string 烧烤店界面_购买 = nameof(烧烤店界面_购买);
    public const string 烧烤店界面_返回 = nameof(烧烤店界面_返回);

    public const string 供水公司界面_缴费 = nameof(供水公司界面_缴费);
    public const string 供水公司界面_返回 = nameof(供水公司界面_返回);
    public const string 供电公司界面_缴费 = nameof(供电公司界面_缴费);
    public const string 供电公司界面_返回 = nameof(供电公司界面_返回);

    public const string 联合银行界面_个人换币 = nameof(联合银行界面_个人换币);
    public const string 联合银行界面_银行换币 = nameof(联合银行界面_银行换币);
    /// <summary>
    /// This button sits on the exchange screen and says 买入金条, while the confirming button inside
    /// the gold panel is 购买金条界面_买入.
    /// </summary>
    public const string 联合银行界面_买入金条 = nameof(联合银行界面_买入金条);
    public const string 联合银行界面_卖出金条 = nameof(联合银行界面_卖出金条);
    public const string 联合银行界面_返回 = nameof(联合银行界面_返回);
    public const string 购买金条界面_买入 = nameof(购买金条界面_买入);
    public const string 购买金条界面_返回 = nameof(购买金条界面_返回);
    public const string 卖出金条界面_卖出 = nameof(卖出金条界面_卖出);
    public const string 卖出金条界面_返回 = nameof(卖出金条界面_返回);
}
