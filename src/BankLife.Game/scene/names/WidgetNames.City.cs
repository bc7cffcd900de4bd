/*
 * Supplies the names of the widgets of the city's places: bar, hospital, park, drinks shop,
 * barbecue shop, water and power companies and the united bank. They all mirror members of a
 * single type, XingDongManager, and so share one prefix. Since a type cannot declare two fields
 * with the same name, the resulting strings cannot collide.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets of the city.</summary>
public static partial class WidgetNames
{
    public static class XingDong
    {
        /// <summary>
        /// Changing this prefix changes all the city names at once; for example, the bar's screen
        /// is "XingDongManager.行动界面_酒吧界面".
        /// </summary>
        private const string Of = nameof(XingDongManager) + ".";

        public const string 行动界面 = Of + nameof(XingDongManager.行动界面);

        public const string 行动界面_酒吧界面 = Of + nameof(XingDongManager.行动界面_酒吧界面);
        /// <summary>
        /// The places' screens begin with 行动界面_, but the controls within the bar begin with 酒吧_
        /// only. The spelling has to follow the member, so it cannot be made uniform here alone.
        /// </summary>
        public const string 酒吧_消费项目选择框 = Of + nameof(XingDongManager.酒吧_消费项目选择框);
        public const string 酒吧_消费项目价格 = Of + nameof(XingDongManager.酒吧_消费项目价格);
        public const string 酒吧_待付款文本 = Of + nameof(XingDongManager.酒吧_待付款文本);
        public const string 酒吧_清醒度文本 = Of + nameof(XingDongManager.酒吧_清醒度文本);
        public const string 酒吧_我的C币文本 = Of + nameof(XingDongManager.酒吧_我的C币文本);

        public const string 行动界面_医院界面 = Of + nameof(XingDongManager.行动界面_医院界面);
        public const string 医院_医疗项目选择框 = Of + nameof(XingDongManager.医院_医疗项目选择框);
        public const string 行动界面_公园界面 = Of + nameof(XingDongManager.行动界面_公园界面);
        public const string 行动界面_公园_我的属性 = Of + nameof(XingDongManager.行动界面_公园_我的属性);
        public const string 行动界面_饮品店界面 = Of + nameof(XingDongManager.行动界面_饮品店界面);
        public const string 饮品店_商品选择框 = Of + nameof(XingDongManager.饮品店_商品选择框);
        public const string 行动界面_烧烤店界面 = Of + nameof(XingDongManager.行动界面_烧烤店界面);
        public const string 烧烤店_商品选择框 = Of + nameof(XingDongManager.烧烤店_商品选择框);

        /// <summary>
        /// The water entries and the power entries below run in parallel and differ by a single
        /// character, 水 or 电. Mixing them up still compiles, because both members exist, and would
        /// point at the other company's widget.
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
        public const string 联合银行界面_购买金条界面 = Of + nameof(XingDongManager.联合银行界面_购买金条界面);
        public const string 联合银行界面_卖出金条界面 = Of + nameof(XingDongManager.联合银行界面_卖出金条界面);
        public const string 联合银行界面_使用币选择框 = Of + nameof(XingDongManager.联合银行界面_使用币选择框);
        public const string 联合银行界面_欲换币选择框 = Of + nameof(XingDongManager.联合银行界面_欲换币选择框);
        public const string 联合银行界面_金额输入框 = Of + nameof(XingDongManager.联合银行界面_金额输入框);
        /// <summary>
        /// From here the prefix is 联合银行_ without 界面, unlike the exchange controls above. Buying and
        /// selling gold bars have separate currency pickers and separate amount boxes.
        /// </summary>
        public const string 联合银行_买入币种选择框 = Of + nameof(XingDongManager.联合银行_买入币种选择框);
        public const string 联合银行_卖出币种选择框 = Of + nameof(XingDongManager.联合银行_卖出币种选择框);
        public const string 联合银行_金条买入输入框 = Of + nameof(XingDongManager.联合银行_金条买入输入框);
        public const string 联合银行_金条卖出输入框 = Of + nameof(XingDongManager.联合银行_金条卖出输入框);
    }
}
