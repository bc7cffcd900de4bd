using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>What saves the game: the settings screen's save button, the start of every game day, and closing the window.</summary>
public sealed partial class GameScene
{
    /// <summary>
    /// A game is being played: its main screen is up and its player alive. The game left for the start screen is
    /// still in memory, and a dead player's game ends at the death screen (the player's health reaches 0 in the
    /// tick that then opens it); neither overwrites the save by itself.
    /// </summary>
    private bool GameInProgress => UI.游戏主界面.ActiveSelf && !UI.死亡界面.ActiveSelf && Player.健康值 > 0;

    /// <summary>The window calls this when it is closed: a game in progress is saved before the program ends.</summary>
    public void SaveOnExit()
    {
        if (GameInProgress)
        {
            Guard(CunDang.自动存档);
        }
    }

    partial void BuildPersistenceControls() => UI.新的一天 += AutoSaveNewDay;

    partial void BuildSettingsSaveControls(Panel settings) => AddButton(settings, "设置界面_手动存档", "保存存档", CunDang.手动存档);

    private void AutoSaveNewDay()
    {
        if (GameInProgress)
        {
            CunDang.自动存档();
        }
    }
}
