namespace BankLife.Game;

/// <summary>Scene names of the widgets of the city.</summary>
public static partial class WidgetNames
{
    public static class XingDong
    {
        private const string Of = nameof(XingDongManager) + ".";

        public const string 行动界面 = Of + nameof(XingDongManager.行动界面);
    }
}
