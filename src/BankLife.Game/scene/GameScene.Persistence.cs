using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>What saves the game: the settings screen's save button, the start of every game day, and closing the window.</summary>
public sealed partial class GameScene
{
    /// <summary>
    /// A game is being played: its main screen is up. The game left for the start screen is still in memory but
    /// never overwrites the save by itself. A player who died stays dead in the save, so that closing the window
    /// at the death screen is no way back to a living yesterday: continuing brings the death screen back.
    /// </summary>
    private bool GameInProgress => UI.游戏主界面.ActiveSelf;

    private bool exitSaveFailed;

    /// <summary>
    /// The window calls this when it is closed: a game in progress is saved, and every save on its way reaches the
    /// disk, before the program ends. False when that save failed: the notice is on screen and the window must stay
    /// open for the player to read it; the next close quits without trying again.
    /// </summary>
    public bool SaveOnExit()
    {
        KeepSettingsScreen(evenWhileShown: true);
        if (!GameInProgress || exitSaveFailed)
        {
            Guard(CunDang.等待存档完成);
            return true;
        }

        Guard(CunDang.自动存档);
        Guard(CunDang.等待存档完成);
        exitSaveFailed = !CunDang.LastSaveSucceeded;
        return !exitSaveFailed;
    }

    private void WireAutoSave() => UI.新的一天 += AutoSaveNewDay;

    private void AddSaveButton(Panel settings) => AddButton(settings, ButtonNames.设置界面_手动存档, "保存存档", CunDang.手动存档);

    private void AutoSaveNewDay()
    {
        if (GameInProgress)
        {
            // The day's routine takes health below 0 on the day the player dies, and only this frame's clamp brings it
            // back to the 0 the death screen shows. The save holds the clamped values (a dead player stays dead in
            // it) instead of being refused for a health no frame ever shows.
            Player.数值上限();
            CunDang.自动存档();
        }
    }
}
