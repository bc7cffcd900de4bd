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

        var tasks = AddScreen(RenWu.任务界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, RenWu.控制任务界面显示);
        Put(tasks, RenWu.任务界面_内容, RenWu.任务界面_奖励, RenWu.任务界面_状况);
        AddButton(tasks, ButtonNames.任务界面_领取奖励, "领取奖励", RenWu.领取任务奖励);
        AddButton(tasks, ButtonNames.任务界面_返回, "返回", RenWu.控制任务界面显示);

        var achievements = AddScreen(ChengJiu.成就界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, ChengJiu.控制成就界面显示);
        Put(achievements, ChengJiu.成就界面_成就列表);
        // The rows were made with the manager; their state labels are its fields.
        Register(
            ChengJiu.成就_顶尖设备显示, ChengJiu.成就_铜牌银行显示, ChengJiu.成就_银牌银行显示, ChengJiu.成就_金牌银行显示,
            ChengJiu.成就_百万富翁显示, ChengJiu.成就_千万富翁显示, ChengJiu.成就_亿万富翁显示, ChengJiu.成就_坐拥金山显示);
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
        AddScreen(dialog.随机事件界面, ScreenLayer.Modal, Clock.Held, Leaving.Closes, escape: null);
        Register(dialog.事件介绍, dialog.选项1, dialog.按钮1, dialog.事件选项1文本, dialog.选项2, dialog.按钮2, dialog.事件选项2文本);
        AddManagerButton(ButtonNames.随机事件界面_选项1, dialog.按钮1);
        AddManagerButton(ButtonNames.随机事件界面_选项2, dialog.按钮2);
    }
}
