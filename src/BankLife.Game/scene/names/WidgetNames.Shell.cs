/*
 * Supplies the names of the widgets of the shell, the log and prompt, and the character screen.
 * UI, Gm and Player each mirror one manager, and a name is the manager's type name, a dot and the
 * member's identifier. Callers refer to the constant and not to a literal, so a changed member
 * name reaches them when they are recompiled.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets of the shell and the player.</summary>
public static partial class WidgetNames
{
    public static class UI
    {
        /// <summary>
        /// Renaming the type UIManager alters this prefix and with it all the names in this group,
        /// even though no member has changed.
        /// </summary>
        private const string Of = nameof(UIManager) + ".";

        public const string 游戏主界面 = Of + nameof(UIManager.游戏主界面);
        public const string 游戏主界面_名称 = Of + nameof(UIManager.游戏主界面_名称);
        public const string 游戏主界面_健康值 = Of + nameof(UIManager.游戏主界面_健康值);
        public const string 游戏主界面_心情值 = Of + nameof(UIManager.游戏主界面_心情值);
        public const string 游戏主界面_疲劳值 = Of + nameof(UIManager.游戏主界面_疲劳值);
        public const string 游戏主界面_游戏时间 = Of + nameof(UIManager.游戏主界面_游戏时间);
        public const string 游戏主界面_金条 = Of + nameof(UIManager.游戏主界面_金条);
        public const string 游戏主界面_U币 = Of + nameof(UIManager.游戏主界面_U币);
        public const string 游戏主界面_C币 = Of + nameof(UIManager.游戏主界面_C币);
        public const string 游戏主界面_E币 = Of + nameof(UIManager.游戏主界面_E币);
        public const string 死亡界面 = Of + nameof(UIManager.死亡界面);
        public const string 死亡界面_介绍 = Of + nameof(UIManager.死亡界面_介绍);
        /// <summary>
        /// This canvas is not tied to one screen by its name, so the whole identifier follows the
        /// dot: "UIManager.高级画布".
        /// </summary>
        public const string 高级画布 = Of + nameof(UIManager.高级画布);
        public const string 开始界面 = Of + nameof(UIManager.开始界面);
        public const string 角色创建界面 = Of + nameof(UIManager.角色创建界面);
        public const string 角色创建界面_玩家姓氏输入框 = Of + nameof(UIManager.角色创建界面_玩家姓氏输入框);
        public const string 角色创建界面_玩家名称输入框 = Of + nameof(UIManager.角色创建界面_玩家名称输入框);
        public const string 角色创建界面_银行名称输入框 = Of + nameof(UIManager.角色创建界面_银行名称输入框);
        public const string 角色创建界面_国家选择框 = Of + nameof(UIManager.角色创建界面_国家选择框);
        public const string 角色创建界面_国家特性 = Of + nameof(UIManager.角色创建界面_国家特性);
        public const string 角色创建界面_名称输入预览 = Of + nameof(UIManager.角色创建界面_名称输入预览);
        public const string 开局提示界面 = Of + nameof(UIManager.开局提示界面);
        public const string 设置界面 = Of + nameof(UIManager.设置界面);
        /// <summary>
        /// The two players and the two volume sliders are told apart only by 音乐 (music) and 音效
        /// (sound effects); swapping them would still compile.
        /// </summary>
        public const string 音乐播放器 = Of + nameof(UIManager.音乐播放器);
        public const string 音效播放器 = Of + nameof(UIManager.音效播放器);
        public const string 音乐音量滑动条 = Of + nameof(UIManager.音乐音量滑动条);
        public const string 音效音量滑动条 = Of + nameof(UIManager.音效音量滑动条);
        /// <summary>
        /// The rename screen's boxes mirror the surname and given-name boxes of character creation
        /// but are distinct members, so text typed in one screen is not found under the other's
        /// name.
        /// </summary>
        public const string 修改名称界面 = Of + nameof(UIManager.修改名称界面);
        public const string 修改名称界面_姓氏输入框 = Of + nameof(UIManager.修改名称界面_姓氏输入框);
        public const string 修改名称界面_名称输入框 = Of + nameof(UIManager.修改名称界面_名称输入框);
    }

    public static class Gm
    {
        /// <summary>
        /// Being a constant built from nameof, the prefix costs nothing at run time: the compiler
        /// folds "GmManager." and the member name into one literal.
        /// </summary>
        private const string Of = nameof(GmManager) + ".";

        public const string 日志内容文本 = Of + nameof(GmManager.日志内容文本);
        public const string 日志滚动条 = Of + nameof(GmManager.日志滚动条);
        /// <summary>
        /// The prompt has three entries: the screen, its text and its confirm button. The log's
        /// text and scroll bar come before them under the same prefix.
        /// </summary>
        public const string 提示界面 = Of + nameof(GmManager.提示界面);
        public const string 提示内容 = Of + nameof(GmManager.提示内容);
        public const string 确定按钮 = Of + nameof(GmManager.确定按钮);
    }

    public static class Player
    {
        /// <summary>
        /// Constants are copied into the code that uses them, so an assembly that refers to these
        /// names must be rebuilt to see a changed value.
        /// </summary>
        private const string Of = nameof(PlayerManager) + ".";

        public const string 角色界面 = Of + nameof(PlayerManager.角色界面);
        public const string 角色界面_姓名 = Of + nameof(PlayerManager.角色界面_姓名);
        public const string 角色界面_国家 = Of + nameof(PlayerManager.角色界面_国家);
        public const string 角色界面_健康值 = Of + nameof(PlayerManager.角色界面_健康值);
        public const string 角色界面_疲劳值 = Of + nameof(PlayerManager.角色界面_疲劳值);
        public const string 角色界面_心情值 = Of + nameof(PlayerManager.角色界面_心情值);
        public const string 角色界面_金条 = Of + nameof(PlayerManager.角色界面_金条);
        /// <summary>
        /// The currencies run C, U, E here and U, C, E in the main screen's group; names are
        /// matched by string, so the order does not matter.
        /// </summary>
        public const string 角色界面_C币 = Of + nameof(PlayerManager.角色界面_C币);
        public const string 角色界面_U币 = Of + nameof(PlayerManager.角色界面_U币);
        public const string 角色界面_E币 = Of + nameof(PlayerManager.角色界面_E币);
        public const string 角色界面_游戏时间 = Of + nameof(PlayerManager.角色界面_游戏时间);
    }
}
