using BankLife.Game;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Look;

/// <summary>
/// The colours of a rise and a fall, as the player chose them on the settings screen: the Chinese board's red for a
/// rise, the Western board's green, or blue and orange, which do not rest on telling red from green. The arrows ▲ and
/// ▼ go with every one of them.
/// </summary>
public static class MarketColours
{
    public static readonly Color Blue = new(86, 156, 236);
    public static readonly Color Orange = new(236, 140, 50);

    public static Color Rise(涨跌配色 colours) => colours switch
    {
        涨跌配色.绿涨红跌 => Theme.Good,
        涨跌配色.蓝涨橙跌 => Blue,
        _ => Theme.Danger,
    };

    public static Color Fall(涨跌配色 colours) => colours switch
    {
        涨跌配色.绿涨红跌 => Theme.Danger,
        涨跌配色.蓝涨橙跌 => Orange,
        _ => Theme.Good,
    };

    public static Color Of(Trend trend, 涨跌配色 colours) => trend switch
    {
        Trend.Rise => Rise(colours),
        Trend.Fall => Fall(colours),
        _ => Theme.InkMuted,
    };
}
