using SceneButton = BankLife.Platform.UI.Button;

namespace BankLife.Desktop.Look;

/// <summary>
/// One rule for every screen, so a screen added to the game follows it without a layout: the screen's main action
/// is gold (the layout names it), the way out (返回, 取消, 关闭) is secondary and comes last in its row, and every
/// other button is an ordinary one.
/// </summary>
public static class ButtonRoles
{
    private static readonly string[] WaysOut = ["返回", "取消", "关闭"];

    public static ButtonRole Of(SceneButton button, ButtonRole? chosen) => chosen ?? (IsWayOut(button) ? ButtonRole.Secondary : ButtonRole.Normal);

    public static bool IsWayOut(SceneButton button) =>
        Array.IndexOf(WaysOut, button.Caption) >= 0 || button.Name.EndsWith("_返回", StringComparison.Ordinal);
}
