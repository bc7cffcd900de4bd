/*
 * Supplies the names of the widgets and buttons of the main, start, character, settings, prompt
 * and death screens. Widget names are grouped by the manager whose members they mirror (UIManager,
 * GmManager, PlayerManager), and each group has its own private prefix. Button names stand in one
 * flat class and carry no manager prefix, so the screen is part of the identifier itself.
 * Everything is a constant string, so there is no state and no order of calls.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets and buttons of the shell and the player.</summary>
public static partial class WidgetNames
{
    /// <summary>
    /// A rename of a UIManager member that also updates the nameof here changes the string without
    /// any compile error, so whatever holds the old scene name has to change with it.
    /// </summary>
    public static class UI
    {
        /// <summary>
        /// Private to this group; the sibling groups declare their own Of, so the same short name
        /// stands for a different prefix in each of them.
        /// </summary>
        private const string Of = nameof(UIManager) + ".";

        public const string 游戏主界面 = Of + nameof(UIManager.游戏主界面);
        /// <summary>
        /// The underscore belongs to the member's identifier and the dot comes from the prefix,
        /// giving "UIManager.游戏主界面_名称"; the screen itself is "UIManager.游戏主界面".
        /// </summary>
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
        public const string 高级画布 = Of + nameof(UIManager.高级画布);
        public const string 开始界面 = Of + nameof(UIManager.开始界面);
        public const string 角色创建界面 = Of + nameof(UIManager.角色创建界面);
        /// <summary>
        /// Surname, given name and bank name have separate input boxes, and the rename screen
        /// further down has its own pair under 修改名称界面, so the prefix decides which screen's box is
        /// meant.
        /// </summary>
        public const string 角色创建界面_玩家姓氏输入框 = Of + nameof(UIManager.角色创建界面_玩家姓氏输入框);
        public const string 角色创建界面_玩家名称输入框 = Of + nameof(UIManager.角色创建界面_玩家名称输入框);
        public const string 角色创建界面_银行名称输入框 = Of + nameof(UIManager.角色创建界面_银行名称输入框);
        public const string 角色创建界面_国家选择框 = Of + nameof(UIManager.角色创建界面_国家选择框);
        public const string 角色创建界面_国家特性 = Of + nameof(UIManager.角色创建界面_国家特性);
        public const string 角色创建界面_名称输入预览 = Of + nameof(UIManager.角色创建界面_名称输入预览);
        public const string 开局提示界面 = Of + nameof(UIManager.开局提示界面);
        public const string 设置界面 = Of + nameof(UIManager.设置界面);
        /// <summary>
        /// This member and the three after it have no screen prefix, unlike the settings entries
        /// around them; the string follows the member's spelling, so adding 设置界面_ here alone would
        /// not compile.
        /// </summary>
        public const string 音乐播放器 = Of + nameof(UIManager.音乐播放器);
        public const string 音效播放器 = Of + nameof(UIManager.音效播放器);
        public const string 音乐音量滑动条 = Of + nameof(UIManager.音乐音量滑动条);
        public const string 音效音量滑动条 = Of + nameof(UIManager.音效音量滑动条);
        public const string 设置界面_涨跌颜色选择框 = Of + nameof(UIManager.设置界面_涨跌颜色选择框);
        public const string 设置界面_设置文件提示 = Of + nameof(UIManager.设置界面_设置文件提示);
        public const string 修改名称界面 = Of + nameof(UIManager.修改名称界面);
        public const string 修改名称界面_姓氏输入框 = Of + nameof(UIManager.修改名称界面_姓氏输入框);
        public const string 修改名称界面_名称输入框 = Of + nameof(UIManager.修改名称界面_名称输入框);
    }

    public static class Gm
    {
        /// <summary>
        /// nameof keeps the type's casing, so the prefix is "GmManager." and not the upper-case
        /// form.
        /// </summary>
        private const string Of = nameof(GmManager) + ".";

        public const string 日志内容文本 = Of + nameof(GmManager.日志内容文本);
        public const string 日志滚动条 = Of + nameof(GmManager.日志滚动条);
        public const string 提示界面 = Of + nameof(GmManager.提示界面);
        public const string 提示内容 = Of + nameof(GmManager.提示内容);
        /// <summary>
        /// The prompt's confirm button is named twice, as "GmManager.确定按钮" here and as "提示界面_确定" in
        /// ButtonNames; the two strings differ, so one does not match where the other is expected.
        /// </summary>
        public const string 确定按钮 = Of + nameof(GmManager.确定按钮);
    }

    /// <summary>
    /// Several of these readouts have a namesake on the main screen. The type prefix and the screen
    /// prefix both differ, as in "PlayerManager.角色界面_健康值" against "UIManager.游戏主界面_健康值", so
    /// updating one name leaves the other as it was.
    /// </summary>
    public static class Player
    {
        private const string Of = nameof(PlayerManager) + ".";

        public const string 角色界面 = Of + nameof(PlayerManager.角色界面);
        public const string 角色界面_姓名 = Of + nameof(PlayerManager.角色界面_姓名);
        public const string 角色界面_国家 = Of + nameof(PlayerManager.角色界面_国家);
        public const string 角色界面_健康值 = Of + nameof(PlayerManager.角色界面_健康值);
        public const string 角色界面_疲劳值 = Of + nameof(PlayerManager.角色界面_疲劳值);
        public const string 角色界面_心情值 = Of + nameof(PlayerManager.角色界面_心情值);
        public const string 角色界面_金条 = Of + nameof(PlayerManager.角色界面_金条);
        public const string 角色界面_C币 = Of + nameof(PlayerManager.角色界面_C币);
        public const string 角色界面_U币 = Of + nameof(PlayerManager.角色界面_U币);
        public const string 角色界面_E币 = Of + nameof(PlayerManager.角色界面_E币);
        public const string 角色界面_游戏时间 = Of + nameof(PlayerManager.角色界面_游戏时间);
    }
}

public static partial class ButtonNames
{
    /// <summary>
    /// The value equals the identifier, here "开始界面_新游戏", so renaming the constant renames the
    /// button it refers to. Identifiers must be unique within the class, which keeps these strings
    /// distinct too.
    /// </summary>
    public const string 开始界面_新游戏 = nameof(开始界面_新游戏);
    public const string 开始界面_继续游戏 = nameof(开始界面_继续游戏);
    public const string 开始界面_加入玩家群 = nameof(开始界面_加入玩家群);
    public const string 开始界面_退出游戏 = nameof(开始界面_退出游戏);
    public const string 角色创建界面_返回 = nameof(角色创建界面_返回);
    public const string 角色创建界面_创建 = nameof(角色创建界面_创建);
    public const string 游戏主界面_时间速度 = nameof(游戏主界面_时间速度);
    public const string 游戏主界面_暂停 = nameof(游戏主界面_暂停);
    public const string 游戏主界面_角色 = nameof(游戏主界面_角色);
    public const string 游戏主界面_设置 = nameof(游戏主界面_设置);
    public const string 角色界面_返回 = nameof(角色界面_返回);
    public const string 设置界面_修改名称 = nameof(设置界面_修改名称);
    public const string 设置界面_回到主界面 = nameof(设置界面_回到主界面);
    public const string 设置界面_返回 = nameof(设置界面_返回);
    public const string 修改名称界面_修改 = nameof(修改名称界面_修改);
    public const string 修改名称界面_免费修改 = nameof(修改名称界面_免费修改);
    public const string 修改名称界面_返回 = nameof(修改名称界面_返回);
    public const string 开局提示界面_关闭 = nameof(开局提示界面_关闭);
    public const string 死亡界面_退出 = nameof(死亡界面_退出);
    public const string 死亡界面_复活 = nameof(死亡界面_复活);
    /// <summary>
    /// The prompt's two answers are not adjacent: cancel is here and confirm is the last entry. The
    /// order of constants has no effect on their values.
    /// </summary>
    public const string 提示界面_取消 = nameof(提示界面_取消);
    public const string 设置界面_手动存档 = nameof(设置界面_手动存档);
    public const string 提示界面_确定 = nameof(提示界面_确定);
}
