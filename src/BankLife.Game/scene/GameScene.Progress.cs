namespace BankLife.Game;

/// <summary>
/// Progress and events: the task and achievement screens, opened from the main screen and closed by their back
/// buttons or Esc; the sign-in screen; and the event dialog over everything, which only one of its choices closes.
/// </summary>
public sealed partial class GameScene
{
    private void BuildProgressScreens()
    {
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_任务, "任务", RenWu.控制任务界面显示);
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_成就, "成就", ChengJiu.控制成就界面显示);

        var tasks = AddScreen(RenWu.任务界面, ScreenLayer.Dialog, RenWu.控制任务界面显示);
        tasks.Add(RenWu.任务界面_内容);
        tasks.Add(RenWu.任务界面_奖励);
        tasks.Add(RenWu.任务界面_状况);
        AddButton(tasks, ButtonNames.任务界面_领取奖励, "领取奖励", RenWu.领取任务奖励);
        AddButton(tasks, ButtonNames.任务界面_返回, "返回", RenWu.控制任务界面显示);

        var achievements = AddScreen(ChengJiu.成就界面, ScreenLayer.Dialog, ChengJiu.控制成就界面显示);
        achievements.Add(ChengJiu.成就界面_成就列表);
        AddButton(achievements, ButtonNames.成就界面_返回, "返回", ChengJiu.控制成就界面显示);

        BuildEventDialog();
    }

    /// <summary>
    /// The event dialog's story and its two choices are the manager's own widgets; each offer attaches the choices'
    /// actions at run time. An event is answered by one of its choices, never put aside with Esc.
    /// </summary>
    private void BuildEventDialog()
    {
        var dialog = SuiJiShiJian;
        AddScreen(dialog.随机事件界面, ScreenLayer.Modal, escape: null);
        AddManagerButton(ButtonNames.随机事件界面_选项1, dialog.按钮1);
        AddManagerButton(ButtonNames.随机事件界面_选项2, dialog.按钮2);
    }
}
