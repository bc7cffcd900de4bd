namespace BankLife.Game;

/// <summary>
/// Wealth: the stock screen and its trade screen, and the property screen, all opened from the main screen. Each is
/// a dialog that Esc closes through its own toggle, as its back button does.
/// </summary>
public sealed partial class GameScene
{
    private void BuildWealthScreens()
    {
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_股票, "股票", GuPiao.控制股票界面显示);
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_资产, "资产", ZiChan.控制资产界面显示);

        var market = AddScreen(GuPiao.股票界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, GuPiao.控制股票界面显示);
        Put(market, GuPiao.股票列表父物体);
        AddButton(market, ButtonNames.股票界面_返回, "返回", GuPiao.控制股票界面显示);

        var trade = AddScreen(GuPiao.买卖股票界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, GuPiao.控制买卖股票界面显示);
        Put(trade, GuPiao.买卖股票_公司名称, GuPiao.买卖股票_股票价格, GuPiao.买卖股票_我的持有, GuPiao.买卖股票_我的C币);

        Put(trade, GuPiao.买卖股票_价格走势, GuPiao.买卖股票_股票输入框);
        AddButton(trade, ButtonNames.买卖股票界面_买入, "买入", GuPiao.股票买入);
        AddButton(trade, ButtonNames.买卖股票界面_卖出, "卖出", GuPiao.股票卖出);
        AddButton(trade, ButtonNames.买卖股票界面_返回, "返回", GuPiao.控制买卖股票界面显示);

        var property = AddScreen(ZiChan.资产界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, ZiChan.控制资产界面显示);
        Put(property,
            ZiChan.资产_C币, ZiChan.资产_U币, ZiChan.资产_E币, ZiChan.资产_总资产, ZiChan.资产_房产类型, ZiChan.资产_车产类型,
            ZiChan.资产_房产阶梯, ZiChan.资产_车产阶梯);

        AddButton(property, ButtonNames.资产界面_升级房产, "购买下一级房产", ZiChan.升级房产);
        AddButton(property, ButtonNames.资产界面_升级车产, "购买下一级车产", ZiChan.升级车产);
        AddButton(property, ButtonNames.资产界面_返回, "返回", ZiChan.控制资产界面显示);
    }
}
