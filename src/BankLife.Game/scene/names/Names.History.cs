/*
 * Supplies names for the ledger, the notice history and the run's summary. Widget names come from
 * two managers, so each nested class builds its own prefix and ties its constants to that
 * manager's members at compile time. Button names stand outside both classes and equal their own
 * identifiers.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets and buttons of the game's memory: the ledger, the notice history, the run's summary.</summary>
public static partial class WidgetNames
{
    public static class ZhangBen
    {
        /// <summary>
        /// Evaluates to "ZhangBenManager."; being private, it doesn't clash with the Of in XiaoXi,
        /// which yields "XiaoXiManager.".
        /// </summary>
        private const string Of = nameof(ZhangBenManager) + ".";

        public const string 账本界面 = Of + nameof(ZhangBenManager.账本界面);
        public const string 账本界面_范围 = Of + nameof(ZhangBenManager.账本界面_范围);
        public const string 账本界面_说明 = Of + nameof(ZhangBenManager.账本界面_说明);
        public const string 账本界面_明细 = Of + nameof(ZhangBenManager.账本界面_明细);
        public const string 账本界面_合计 = Of + nameof(ZhangBenManager.账本界面_合计);
        public const string 账本界面_走势标题 = Of + nameof(ZhangBenManager.账本界面_走势标题);
        public const string 账本界面_收支走势 = Of + nameof(ZhangBenManager.账本界面_收支走势);
        public const string 账本界面_身家走势 = Of + nameof(ZhangBenManager.账本界面_身家走势);
        /// <summary>
        /// A death-screen widget, yet its string starts with "ZhangBenManager." because that class
        /// declares the member.
        /// </summary>
        public const string 死亡界面_本局总结 = Of + nameof(ZhangBenManager.死亡界面_本局总结);
        public const string 死亡界面_身家走势 = Of + nameof(ZhangBenManager.死亡界面_身家走势);
    }

    public static class XiaoXi
    {
        private const string Of = nameof(XiaoXiManager) + ".";

        public const string 消息记录界面 = Of + nameof(XiaoXiManager.消息记录界面);
        public const string 消息记录界面_内容 = Of + nameof(XiaoXiManager.消息记录界面_内容);
        public const string 消息记录界面_滚动条 = Of + nameof(XiaoXiManager.消息记录界面_滚动条);
    }
}

public static partial class ButtonNames
{
    public const string 游戏主界面_账本 = nameof(游戏主界面_账本);
    public const string 账本界面_昨日 = nameof(账本界面_昨日);
    /// <summary>
    /// A digit is allowed here because it isn't the identifier's first character, so the string
    /// keeps it: "账本界面_近7天".
    /// </summary>
    public const string 账本界面_近7天 = nameof(账本界面_近7天);
    public const string 账本界面_近30天 = nameof(账本界面_近30天);
    public const string 账本界面_全部 = nameof(账本界面_全部);
    public const string 账本界面_个人 = nameof(账本界面_个人);
    public const string 账本界面_银行 = nameof(账本界面_银行);
    public const string 账本界面_返回 = nameof(账本界面_返回);
    public const string 游戏主界面_消息记录 = nameof(游戏主界面_消息记录);
    public const string 消息记录界面_返回 = nameof(消息记录界面_返回);
}
