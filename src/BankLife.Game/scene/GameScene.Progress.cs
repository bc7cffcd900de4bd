namespace BankLife.Game;

/// <summary>Progress and events: tasks, achievements, the daily sign-in and the random-event dialog.</summary>
public sealed partial class GameScene
{
    private void BuildProgressScreens()
    {
        // No way out yet: each screen's controls and its toggle come with its own rules.
        AddScreen(RenWu.任务界面, ScreenLayer.Dialog, escape: null);
        AddScreen(ChengJiu.成就界面, ScreenLayer.Dialog, escape: null);
        AddScreen(QianDao.签到界面, ScreenLayer.Dialog, escape: null);

        // An event is answered by one of its choices, never put aside with Esc.
        AddScreen(SuiJiShiJian.随机事件界面, ScreenLayer.Modal, escape: null);
    }
}
