/*
 * Supplies the names of the task, achievement and random-event widgets and buttons as compile-time
 * strings. A widget's name joins its manager's type name, a dot and a member name, both taken with
 * nameof, so removing a member that is still listed here stops the build. A button's name is
 * simply the constant's own identifier. No code runs here, and the values are fixed when the code
 * that uses them is compiled.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets and buttons of progress and events.</summary>
public static partial class WidgetNames
{
    public static class RenWu
    {
        /// <summary>
        /// nameof yields the bare type name without its namespace, so the prefix is "RenWuManager."
        /// and the first name below becomes "RenWuManager.任务界面".
        /// </summary>
        private const string Of = nameof(RenWuManager) + ".";

        public const string 任务界面 = Of + nameof(RenWuManager.任务界面);
        public const string 任务界面_内容 = Of + nameof(RenWuManager.任务界面_内容);
        public const string 任务界面_奖励 = Of + nameof(RenWuManager.任务界面_奖励);
        public const string 任务界面_状况 = Of + nameof(RenWuManager.任务界面_状况);
    }

    public static class ChengJiu
    {
        private const string Of = nameof(ChengJiuManager) + ".";

        public const string 成就界面 = Of + nameof(ChengJiuManager.成就界面);
        public const string 成就界面_成就列表 = Of + nameof(ChengJiuManager.成就界面_成就列表);
        public const string 成就_顶尖设备显示 = Of + nameof(ChengJiuManager.成就_顶尖设备显示);
        public const string 成就_铜牌银行显示 = Of + nameof(ChengJiuManager.成就_铜牌银行显示);
        public const string 成就_银牌银行显示 = Of + nameof(ChengJiuManager.成就_银牌银行显示);
        public const string 成就_金牌银行显示 = Of + nameof(ChengJiuManager.成就_金牌银行显示);
        public const string 成就_百万富翁显示 = Of + nameof(ChengJiuManager.成就_百万富翁显示);
        public const string 成就_千万富翁显示 = Of + nameof(ChengJiuManager.成就_千万富翁显示);
        public const string 成就_亿万富翁显示 = Of + nameof(ChengJiuManager.成就_亿万富翁显示);
        public const string 成就_坐拥金山显示 = Of + nameof(ChengJiuManager.成就_坐拥金山显示);
    }

    public static class SuiJiShiJian
    {
        private const string Of = nameof(SuiJiShiJianManager) + ".";

        public const string 随机事件界面 = Of + nameof(SuiJiShiJianManager.随机事件界面);
        public const string 事件介绍 = Of + nameof(SuiJiShiJianManager.事件介绍);
        public const string 选项1 = Of + nameof(SuiJiShiJianManager.选项1);
        public const string 选项2 = Of + nameof(SuiJiShiJianManager.选项2);
        /// <summary>
        /// A choice has several names that are not interchangeable: this one is
        /// "SuiJiShiJianManager.按钮1", 选项1 gives "SuiJiShiJianManager.选项1", and the button constant
        /// gives "随机事件界面_选项1".
        /// </summary>
        public const string 按钮1 = Of + nameof(SuiJiShiJianManager.按钮1);
        public const string 按钮2 = Of + nameof(SuiJiShiJianManager.按钮2);
        public const string 事件选项1文本 = Of + nameof(SuiJiShiJianManager.事件选项1文本);
        public const string 事件选项2文本 = Of + nameof(SuiJiShiJianManager.事件选项2文本);
    }
}

public static partial class ButtonNames
{
    /// <summary>
    /// nameof does not evaluate its operand, so a constant can name itself without a circular
    /// definition.
    /// </summary>
    public const string 游戏主界面_任务 = nameof(游戏主界面_任务);
    public const string 游戏主界面_成就 = nameof(游戏主界面_成就);
    public const string 任务界面_领取奖励 = nameof(任务界面_领取奖励);
    public const string 任务界面_返回 = nameof(任务界面_返回);
    public const string 成就界面_返回 = nameof(成就界面_返回);

    /// <summary>The event dialog's choice buttons, fields of their manager (SuiJiShiJianManager.按钮1 and 按钮2).</summary>
    public const string 随机事件界面_选项1 = nameof(随机事件界面_选项1);

    public const string 随机事件界面_选项2 = nameof(随机事件界面_选项2);
}
