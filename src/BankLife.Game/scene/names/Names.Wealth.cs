/*
 * Supplies the names of the stock and asset screens' widgets and buttons. Widget names are built
 * from the members of GuPiaoManager and ZiChanManager, while button names repeat their own
 * identifiers. All are constants, so they can also be used where the language demands a
 * compile-time value, such as a case label.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets and buttons of wealth.</summary>
public static partial class WidgetNames
{
    public static class GuPiao
    {
        /// <summary>
        /// nameof can name only members that are accessible from here, so making a listed
        /// GuPiaoManager member private breaks the build.
        /// </summary>
        private const string Of = nameof(GuPiaoManager) + ".";

        public const string 股票界面 = Of + nameof(GuPiaoManager.股票界面);
        public const string 股票列表父物体 = Of + nameof(GuPiaoManager.股票列表父物体);
        public const string 买卖股票界面 = Of + nameof(GuPiaoManager.买卖股票界面);
        /// <summary>
        /// The widgets of the trading screen begin with 买卖股票_, whereas its buttons begin with
        /// 买卖股票界面_; the two prefixes are not interchangeable.
        /// </summary>
        public const string 买卖股票_股票输入框 = Of + nameof(GuPiaoManager.买卖股票_股票输入框);
        public const string 买卖股票_公司名称 = Of + nameof(GuPiaoManager.买卖股票_公司名称);
        public const string 买卖股票_股票价格 = Of + nameof(GuPiaoManager.买卖股票_股票价格);
        public const string 买卖股票_我的持有 = Of + nameof(GuPiaoManager.买卖股票_我的持有);
        public const string 买卖股票_我的C币 = Of + nameof(GuPiaoManager.买卖股票_我的C币);
        public const string 买卖股票_价格走势 = Of + nameof(GuPiaoManager.买卖股票_价格走势);
    }

    public static class ZiChan
    {
        private const string Of = nameof(ZiChanManager) + ".";

        public const string 资产界面 = Of + nameof(ZiChanManager.资产界面);
        /// <summary>
        /// Asset widgets begin with 资产_ and the screen with 资产界面, so a search for the screen's name
        /// does not find its readouts.
        /// </summary>
        public const string 资产_C币 = Of + nameof(ZiChanManager.资产_C币);
        public const string 资产_U币 = Of + nameof(ZiChanManager.资产_U币);
        public const string 资产_E币 = Of + nameof(ZiChanManager.资产_E币);
        public const string 资产_总资产 = Of + nameof(ZiChanManager.资产_总资产);
        public const string 资产_房产类型 = Of + nameof(ZiChanManager.资产_房产类型);
        public const string 资产_车产类型 = Of + nameof(ZiChanManager.资产_车产类型);
        public const string 资产_房产阶梯 = Of + nameof(ZiChanManager.资产_房产阶梯);
        public const string 资产_车产阶梯 = Of + nameof(ZiChanManager.资产_车产阶梯);
    }
}

public static partial class ButtonNames
{
    /// <summary>
    /// This button and the next sit on the main screen, as their prefix says, although the screens
    /// they are grouped with belong to stocks and assets.
    /// </summary>
    public const string 游戏主界面_股票 = nameof(游戏主界面_股票);
    public const string 游戏主界面_资产 = nameof(游戏主界面_资产);
    public const string 股票界面_返回 = nameof(股票界面_返回);
    public const string 买卖股票界面_买入 = nameof(买卖股票界面_买入);
    public const string 买卖股票界面_卖出 = nameof(买卖股票界面_卖出);
    public const string 买卖股票界面_返回 = nameof(买卖股票界面_返回);
    public const string 资产界面_升级房产 = nameof(资产界面_升级房产);
    public const string 资产界面_升级车产 = nameof(资产界面_升级车产);
    public const string 资产界面_返回 = nameof(资产界面_返回);
}
