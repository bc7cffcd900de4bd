/*
 * Gives the start, creation, main, character, settings, rename, opening-hint, death and prompt
 * screens one string constant per button, each equal to its own identifier. The part before the
 * underscore is the screen the button belongs to, the part after it the button itself. Order
 * carries no meaning, since nothing here numbers or lists the constants.
 */
namespace BankLife.Game;

/// <summary>Scene names of the buttons of the shell and the player.</summary>
public static partial class ButtonNames
{
    public const string 开始界面_新游戏 = nameof(开始界面_新游戏);
    public const string 开始界面_继续游戏 = nameof(开始界面_继续游戏);
    public const string 开始界面_加入玩家群 = nameof(开始界面_加入玩家群);
    public const string 开始界面_退出游戏 = nameof(开始界面_退出游戏);
    public const string 角色创建界面_返回 = nameof(角色创建界面_返回);
    public const string 角色创建界面_创建 = nameof(角色创建界面_创建);
    public const string 游戏主界面_时间速度 = nameof(游戏主界面_时间速度);
    public const string 游戏主界面_角色 = nameof(游戏主界面_角色);
    public const string 游戏主界面_设置 = nameof(游戏主界面_设置);
    public const string 角色界面_返回 = nameof(角色界面_返回);
    public const string 设置界面_修改名称 = nameof(设置界面_修改名称);
    public const string 设置界面_回到主界面 = nameof(设置界面_回到主界面);
    public const string 设置界面_返回 = nameof(设置界面_返回);
    /// <summary>
    /// 设置界面_修改名称 belongs to the settings screen, while 修改名称界面_修改 belongs to the rename screen
    /// itself.
    /// </summary>
    public const string 修改名称界面_修改 = nameof(修改名称界面_修改);
    public const string 修改名称界面_免费修改 = nameof(修改名称界面_免费修改);
    public const string 修改名称界面_返回 = nameof(修改名称界面_返回);
    public const string 开局提示界面_关闭 = nameof(开局提示界面_关闭);
    public const string 死亡界面_退出 = nameof(死亡界面_退出);
    public const string 死亡界面_复活 = nameof(死亡界面_复活);
    public const string 提示界面_取消 = nameof(提示界面_取消);
    public const string 设置界面_手动存档 = nameof(设置界面_手动存档);
    public const string 提示界面_确定 = nameof(提示界面_确定);
}
