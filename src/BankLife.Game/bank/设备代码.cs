namespace BankLife.Game;

/// <summary>The bank's equipment codes, 1 to 4, that the upgrade and its price take (BankManager.银行设备升级, 计算设备升级费用).</summary>
public static class 设备代码
{
    public const int 自助机 = 1;
    public const int 验钞机 = 2;
    public const int 监控 = 3;
    public const int 金库 = 4;
}
