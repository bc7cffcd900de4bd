namespace BankLife.Game;

/// <summary>Wealth: the stock market and the player's property.</summary>
public sealed partial class GameScene
{
    private void BuildWealthScreens()
    {
        // No way out yet: each screen's controls and its toggle come with its own rules.
        var market = AddScreen(GuPiao.股票界面, ScreenLayer.Dialog, escape: null);
        market.Add(GuPiao.股票列表父物体);
        var trade = AddScreen(GuPiao.买卖股票界面, ScreenLayer.Dialog, escape: null);
        trade.Add(GuPiao.买卖股票_股票输入框);

        var property = AddScreen(ZiChan.资产界面, ScreenLayer.Dialog, escape: null);
        foreach (var label in new[]
                 {
                     ZiChan.资产_C币, ZiChan.资产_U币, ZiChan.资产_E币, ZiChan.资产_总资产, ZiChan.资产_房产类型, ZiChan.资产_车产类型,
                 })
        {
            property.Add(label);
        }
    }
}
