namespace BankLife.Game;

/// <summary>Wealth: the stock market and the player's property.</summary>
public sealed partial class GameScene
{
    private void BuildWealthScreens()
    {
        // No way out yet: each screen's controls and its toggle come with its own rules.
        AddScreen(GuPiao.股票界面, ScreenLayer.Dialog, escape: null);
        AddScreen(ZiChan.资产界面, ScreenLayer.Dialog, escape: null);
    }
}
