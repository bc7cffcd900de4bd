namespace BankLife.Game;

/// <summary>The city: the actions screen, from which the player visits its places.</summary>
public sealed partial class GameScene
{
    private void BuildCityScreens()
    {
        // No way out yet: the actions screen's buttons and its toggle come with its own rules.
        AddScreen(XingDong.行动界面, ScreenLayer.Dialog, escape: null);
    }
}
