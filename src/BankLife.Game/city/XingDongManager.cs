using System.Globalization;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The city: the actions screen, from which the player walks to each place, and the places themselves, one file
/// each: Bar, Hospital, Park, DrinkShop, Barbecue, Utilities (water and power) and UnionBank. Only the bar keeps
/// values of its own; every other place changes the player's and the bank's records.
/// </summary>
public sealed partial class XingDongManager
{
    public static XingDongManager Instance { get; private set; } = null!;

    public readonly Panel 行动界面 = new(WidgetNames.XingDong.行动界面);

    public XingDongManager()
    {
        Instance = this;
    }

    public void 控制行动界面显示() => UIManager.Instance.切换(行动界面);

    /// <summary>A number in a notice: plain decimal, a leading minus sign, whatever the machine's culture.</summary>
    private static string 数字(long value) => value.ToString(CultureInfo.InvariantCulture);
}
