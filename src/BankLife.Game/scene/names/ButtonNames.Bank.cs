/*
 * Gives each bank button a compile-time string equal to its constant's own identifier, so 银行界面_返回
 * holds "银行界面_返回". A constant may name itself in its own initializer because nameof takes only the
 * symbol's name and never evaluates it. Renaming the symbol changes the string too, so a literal
 * that still holds the old text no longer matches.
 */
namespace BankLife.Game;

/// <summary>Scene names of the buttons of the bank.</summary>
public static partial class ButtonNames
{
    public const string 游戏主界面_银行 = nameof(游戏主界面_银行);
    public const string 银行界面_银行管理 = nameof(银行界面_银行管理);
    public const string 银行界面_设备管理 = nameof(银行界面_设备管理);
    public const string 银行界面_银行维护金 = nameof(银行界面_银行维护金);
    public const string 银行界面_银行帮助 = nameof(银行界面_银行帮助);
    public const string 银行界面_返回 = nameof(银行界面_返回);
    /// <summary>
    /// Five constants here end in 返回; only the screen name before the underscore keeps their
    /// strings apart.
    /// </summary>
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
