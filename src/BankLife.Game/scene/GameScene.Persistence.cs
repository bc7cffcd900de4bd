using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>What saves the game: the settings screen's save button, the start of every game day, and closing the window.</summary>
public sealed partial class GameScene
{
    /// <summary>The window calls this when it is closed: a game in progress is saved before the program ends.</summary>
    public void SaveOnExit()
    {
        if (UI.游戏主界面.ActiveSelf)
        {
            Guard(CunDang.自动存档);
        }
    }

    partial void BuildPersistenceControls() => UI.新的一天 += CunDang.自动存档;

    partial void BuildSettingsSaveControls(Panel settings) => AddButton(settings, "设置界面_手动存档", "保存存档", CunDang.手动存档);
}
