/*
 * Supplies the names of the widgets for tasks, achievements, the daily sign-in and random events.
 * There is one nested class for each manager, and its private prefix is joined to the manager's
 * member names. The compiler resolves the members, so a misspelt one is a build error and not a
 * lookup that fails at run time.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets of progress and events.</summary>
public static partial class WidgetNames
{
    public static class RenWu
    {
        private const string Of = nameof(RenWuManager) + ".";

        public const string 任务界面 = Of + nameof(RenWuManager.任务界面);
        public const string 任务界面_内容 = Of + nameof(RenWuManager.任务界面_内容);
        public const string 任务界面_奖励 = Of + nameof(RenWuManager.任务界面_奖励);
        public const string 任务界面_状况 = Of + nameof(RenWuManager.任务界面_状况);
    }

    public static class ChengJiu
    {
        /// <summary>
        /// The trailing dot is part of the prefix; without it the type and member names would run
        /// together.
        /// </summary>
        private const string Of = nameof(ChengJiuManager) + ".";

        public const string 成就界面 = Of + nameof(ChengJiuManager.成就界面);
        public const string 成就界面_成就列表 = Of + nameof(ChengJiuManager.成就界面_成就列表);
        /// <summary>
        /// This entry and those after it begin with 成就_, one display for each achievement, while
        /// the list that comes before them begins with 成就界面_.
        /// </summary>
        public const string 成就_顶尖设备显示 = Of + nameof(ChengJiuManager.成就_顶尖设备显示);
        public const string 成就_铜牌银行显示 = Of + nameof(ChengJiuManager.成就_铜牌银行显示);
        public const string 成就_银牌银行显示 = Of + nameof(ChengJiuManager.成就_银牌银行显示);
        public const string 成就_金牌银行显示 = Of + nameof(ChengJiuManager.成就_金牌银行显示);
        public const string 成就_百万富翁显示 = Of + nameof(ChengJiuManager.成就_百万富翁显示);
        public const string 成就_千万富翁显示 = Of + nameof(ChengJiuManager.成就_千万富翁显示);
        public const string 成就_亿万富翁显示 = Of + nameof(ChengJiuManager.成就_亿万富翁显示);
        public const string 成就_坐拥金山显示 = Of + nameof(ChengJiuManager.成就_坐拥金山显示);
    }

    public static class QianDao
    {
        /// <summary>
        /// The prefix covers the sign-in screen and the 获取时间 screen alike, because both are members
        /// of QianDaoManager.
        /// </summary>
        private const string Of = nameof(QianDaoManager) + ".";

        public const string 签到界面 = Of + nameof(QianDaoManager.签到界面);
        public const string 签到次数显示 = Of + nameof(QianDaoManager.签到次数显示);
        public const string 签到状态显示 = Of + nameof(QianDaoManager.签到状态显示);
        public const string 获取时间界面 = Of + nameof(QianDaoManager.获取时间界面);
        public const string 获取时间界面_提示 = Of + nameof(QianDaoManager.获取时间界面_提示);
    }

    public static class SuiJiShiJian
    {
        private const string Of = nameof(SuiJiShiJianManager) + ".";

        public const string 随机事件界面 = Of + nameof(SuiJiShiJianManager.随机事件界面);
        public const string 事件介绍 = Of + nameof(SuiJiShiJianManager.事件介绍);
        /// <summary>
        /// The members 选项1, 按钮1 and 事件选项1文本 are three separate widgets for the first choice, and
        /// the second choice has the same three; a change to one choice usually needs its twin
        /// changed as well.
        /// </summary>
        public const string 选项1 = Of + nameof(SuiJiShiJianManager.选项1);
        public const string 选项2 = Of + nameof(SuiJiShiJianManager.选项2);
        public const string 按钮1 = Of + nameof(SuiJiShiJianManager.按钮1);
        public const string 按钮2 = Of + nameof(SuiJiShiJianManager.按钮2);
        public const string 事件选项1文本 = Of + nameof(SuiJiShiJianManager.事件选项1文本);
        public const string 事件选项2文本 = Of + nameof(SuiJiShiJianManager.事件选项2文本);
    }
}
