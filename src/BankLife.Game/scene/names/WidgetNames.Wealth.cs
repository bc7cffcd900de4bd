/*
 * Supplies the names of the stock and asset screens themselves, formed as manager type name, dot
 * and member name, without their inner widgets.
 */
namespace BankLife.Game;

/// <summary>Scene names of the widgets of wealth.</summary>
public static partial class WidgetNames
{
    public static class GuPiao
    {
        private const string Of = nameof(GuPiaoManager) + ".";

        public const string 股票界面 = Of + nameof(GuPiaoManager.股票界面);
    }

    public static class ZiChan
    {
        private const string Of = nameof(ZiChanManager) + ".";

        public const string 资产界面 = Of + nameof(ZiChanManager.资产界面);
    }
}
