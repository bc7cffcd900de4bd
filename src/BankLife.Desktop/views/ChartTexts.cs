using System.Globalization;
using BankLife.Platform.UI;

namespace BankLife.Desktop.Views;

/// <summary>How a chart writes its figures: the trend's arrow, a signed change, a change in per cent, a point's key.</summary>
public static class ChartTexts
{
    /// <summary>A change larger than this many per cent is written as beyond it, so the figure keeps to its place.</summary>
    public const double LargestPerCent = 9999;

    public static string Arrow(Trend trend) => trend switch
    {
        Trend.Rise => "▲ ",
        Trend.Fall => "▼ ",
        _ => "",
    };

    /// <summary>"+20", "-20", "0": the sign always written, as a board of prices writes it.</summary>
    public static string WithSign(Int128 change) =>
        (change > 0 ? "+" : "") + change.ToString(CultureInfo.InvariantCulture);

    /// <summary>"+12.5%", "-0.8%", "+1234%", ">9999%": one decimal below a hundred per cent, whole above.</summary>
    public static string PerCent(double change)
    {
        if (change > LargestPerCent)
        {
            return ">" + LargestPerCent.ToString(CultureInfo.InvariantCulture) + "%";
        }

        if (change < -LargestPerCent)
        {
            return "<-" + LargestPerCent.ToString(CultureInfo.InvariantCulture) + "%";
        }

        var rounded = Math.Abs(change) < 100 ? Math.Round(change, 1) : Math.Round(change);
        var text = rounded.ToString(Math.Abs(change) < 100 ? "0.0" : "0", CultureInfo.InvariantCulture);
        return (rounded > 0 ? "+" + text : text == "-0.0" ? "0.0" : text) + "%";
    }

    /// <summary>"第12天" for a day, "第12天8时" for an hour.</summary>
    public static string Key(SeriesStep step, long key) => step == SeriesStep.Day
        ? "第" + Number(key) + "天"
        : "第" + Number(Math.DivRem(key, 24, out var hour)) + "天" + Number(hour) + "时";

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
