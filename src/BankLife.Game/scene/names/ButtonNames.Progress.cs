namespace BankLife.Game;

/// <summary>Scene names of the buttons of progress and events.</summary>
public static partial class ButtonNames
{
    public const string 游戏主界面_任务 = nameof(游戏主界面_任务);
    public const string 游戏主界面_成就 = nameof(游戏主界面_成就);
    public const string 任务界面_领取奖励 = nameof(任务界面_领取奖励);
    public const string 任务界面_返回 = nameof(任务界面_返回);
    public const string 成就界面_返回 = nameof(成就界面_返回);

    /// <summary>The event dialog's choice buttons, fields of their manager (SuiJiShiJianManager.按钮1 and 按钮2).</summary>
    public const string 随机事件界面_选项1 = nameof(随机事件界面_选项1);

    public const string 随机事件界面_选项2 = nameof(随机事件界面_选项2);
}
