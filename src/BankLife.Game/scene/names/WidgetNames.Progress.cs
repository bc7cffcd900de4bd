namespace BankLife.Game;

/// <summary>Scene names of the widgets of progress and events.</summary>
public static partial class WidgetNames
{
    public static class RenWu
    {
        private const string Of = nameof(RenWuManager) + ".";

        public const string 任务界面 = Of + nameof(RenWuManager.任务界面);
    }

    public static class ChengJiu
    {
        private const string Of = nameof(ChengJiuManager) + ".";

        public const string 成就界面 = Of + nameof(ChengJiuManager.成就界面);
    }

    public static class QianDao
    {
        private const string Of = nameof(QianDaoManager) + ".";

        public const string 签到界面 = Of + nameof(QianDaoManager.签到界面);
    }

    public static class SuiJiShiJian
    {
        private const string Of = nameof(SuiJiShiJianManager) + ".";

        public const string 随机事件界面 = Of + nameof(SuiJiShiJianManager.随机事件界面);
    }
}
