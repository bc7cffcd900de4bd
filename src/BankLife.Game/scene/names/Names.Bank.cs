/*
 * Builds the bank's scene names as compile-time strings, in two styles. A widget's name is its
 * manager's class name, a dot and the manager's member name, as in "BankManager.银行界面"; a button's
 * name is just the constant's identifier. The widget names are tied to real members of
 * BankManager, so removing or renaming one there stops this code from compiling. The button names
 * refer only to themselves and have no such check.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets and buttons of the bank.</summary>
public static partial class WidgetNames
{
    /// <summary>
    /// Nested so that the constants can repeat the manager's member names, and so that Of stays
    /// private to this one manager's names.
    /// </summary>
    public static class Bank
    {
        /// <summary>
        /// Evaluates to "BankManager.". It is needed because nameof on a qualified name returns
        /// only the last part: nameof(BankManager.银行界面) is "银行界面", without the class. Taking the
        /// class name through nameof makes the prefix follow a rename of the class.
        /// </summary>
        private const string Of = nameof(BankManager) + ".";

        /// <summary>
        /// The BankManager qualifier matters: a bare nameof(银行界面) would bind to this constant
        /// itself, still compile, and lose the check against the manager. No instance is needed and
        /// no field is read, so the name is available before any manager exists.
        /// </summary>
        public const string 银行界面 = Of + nameof(BankManager.银行界面);
        public const string 银行界面_银行管理界面 = Of + nameof(BankManager.银行界面_银行管理界面);
        public const string 银行界面_银行设备管理界面 = Of + nameof(BankManager.银行界面_银行设备管理界面);
        public const string 银行界面_银行帮助界面 = Of + nameof(BankManager.银行界面_银行帮助界面);
        public const string 银行界面_银行维护金界面 = Of + nameof(BankManager.银行界面_银行维护金界面);
        public const string 银行界面_银行名称 = Of + nameof(BankManager.银行界面_银行名称);
        public const string 银行界面_银行等级 = Of + nameof(BankManager.银行界面_银行等级);
        public const string 银行界面_银行自助机等级 = Of + nameof(BankManager.银行界面_银行自助机等级);
        public const string 银行界面_银行验钞机等级 = Of + nameof(BankManager.银行界面_银行验钞机等级);
        public const string 银行界面_银行监控等级 = Of + nameof(BankManager.银行界面_银行监控等级);
        public const string 银行界面_银行金库等级 = Of + nameof(BankManager.银行界面_银行金库等级);
        public const string 银行界面_银行信誉度 = Of + nameof(BankManager.银行界面_银行信誉度);
        public const string 银行界面_银行可靠度 = Of + nameof(BankManager.银行界面_银行可靠度);
        public const string 银行界面_银行剩余水费 = Of + nameof(BankManager.银行界面_银行剩余水费);
        public const string 银行界面_银行剩余电费 = Of + nameof(BankManager.银行界面_银行剩余电费);
        public const string 银行界面_银行工作人员 = Of + nameof(BankManager.银行界面_银行工作人员);
        public const string 银行界面_银行运行天数 = Of + nameof(BankManager.银行界面_银行运行天数);
        public const string 银行界面_银行安保人员 = Of + nameof(BankManager.银行界面_银行安保人员);
        public const string 银行界面_银行U币 = Of + nameof(BankManager.银行界面_银行U币);
        public const string 银行界面_银行C币 = Of + nameof(BankManager.银行界面_银行C币);
        public const string 银行界面_银行E币 = Of + nameof(BankManager.银行界面_银行E币);
        public const string 银行界面_银行荣誉 = Of + nameof(BankManager.银行界面_银行荣誉);
        public const string 银行界面_银行运营状态 = Of + nameof(BankManager.银行界面_银行运营状态);
        /// <summary>
        /// ButtonNames has a constant with this same identifier. The strings still differ: the
        /// widget is "BankManager.银行界面_银行维护金" and the button "银行界面_银行维护金".
        /// </summary>
        public const string 银行界面_银行维护金 = Of + nameof(BankManager.银行界面_银行维护金);
        /// <summary>
        /// The prefix follows the class that declares the member, not the screen in the member's
        /// name: this main-screen widget is still "BankManager.游戏主界面_余量警告".
        /// </summary>
        public const string 游戏主界面_余量警告 = Of + nameof(BankManager.游戏主界面_余量警告);
        public const string 银行管理界面_员工人数 = Of + nameof(BankManager.银行管理界面_员工人数);
        public const string 银行管理界面_安保人数 = Of + nameof(BankManager.银行管理界面_安保人数);
        public const string 银行管理界面_银行等级 = Of + nameof(BankManager.银行管理界面_银行等级);
        public const string 银行管理界面_银行信誉度 = Of + nameof(BankManager.银行管理界面_银行信誉度);
        public const string 银行管理界面_银行可靠度 = Of + nameof(BankManager.银行管理界面_银行可靠度);
        public const string 银行管理界面_银行状态 = Of + nameof(BankManager.银行管理界面_银行状态);
        public const string 银行管理界面_银行名称输入框 = Of + nameof(BankManager.银行管理界面_银行名称输入框);
        public const string 银行维护金界面_银行维护金输入框 = Of + nameof(BankManager.银行维护金界面_银行维护金输入框);
        /// <summary>
        /// These members start with 银行设备, while the equipment screen's buttons start with 银行设备管理界面,
        /// so a widget's name can't be worked out from a button's.
        /// </summary>
        public const string 银行设备_自助机等级 = Of + nameof(BankManager.银行设备_自助机等级);
        public const string 银行设备_验钞机等级 = Of + nameof(BankManager.银行设备_验钞机等级);
        public const string 银行设备_监控等级 = Of + nameof(BankManager.银行设备_监控等级);
        public const string 银行设备_金库等级 = Of + nameof(BankManager.银行设备_金库等级);
        public const string 银行设备_费用介绍 = Of + nameof(BankManager.银行设备_费用介绍);
        public const string 银行帮助界面_说明 = Of + nameof(BankManager.银行帮助界面_说明);
        public const string 银行界面_停运标志 = Of + nameof(BankManager.银行界面_停运标志);
        public const string 游戏主界面_银行停运标志 = Of + nameof(BankManager.游戏主界面_银行停运标志);
    }
}

public static partial class ButtonNames
{
    /// <summary>
    /// No Of prefix from here on: the value is the bare identifier, here "游戏主界面_银行".
    /// </summary>
    public const string 游戏主界面_银行 = nameof(游戏主界面_银行);
    public const string 银行界面_银行管理 = nameof(银行界面_银行管理);
    public const string 银行界面_设备管理 = nameof(银行界面_设备管理);
    public const string 银行界面_银行维护金 = nameof(银行界面_银行维护金);
    public const string 银行界面_银行帮助 = nameof(银行界面_银行帮助);
    public const string 银行界面_返回 = nameof(银行界面_返回);
    public const string 银行帮助界面_返回 = nameof(银行帮助界面_返回);
    public const string 银行管理界面_雇佣员工 = nameof(银行管理界面_雇佣员工);
    public const string 银行管理界面_解雇员工 = nameof(银行管理界面_解雇员工);
    public const string 银行管理界面_雇佣安保 = nameof(银行管理界面_雇佣安保);
    public const string 银行管理界面_解雇安保 = nameof(银行管理界面_解雇安保);
    public const string 银行管理界面_银行升级 = nameof(银行管理界面_银行升级);
    public const string 银行管理界面_修改银行名称 = nameof(银行管理界面_修改银行名称);
    public const string 银行管理界面_返回 = nameof(银行管理界面_返回);
    public const string 银行设备管理界面_升级自助机 = nameof(银行设备管理界面_升级自助机);
    public const string 银行设备管理界面_升级验钞机 = nameof(银行设备管理界面_升级验钞机);
    public const string 银行设备管理界面_升级监控 = nameof(银行设备管理界面_升级监控);
    public const string 银行设备管理界面_升级金库 = nameof(银行设备管理界面_升级金库);
    public const string 银行设备管理界面_返回 = nameof(银行设备管理界面_返回);
    public const string 银行维护金界面_注入 = nameof(银行维护金界面_注入);
    public const string 银行维护金界面_返回 = nameof(银行维护金界面_返回);
}
