using System.Globalization;
using System.Text;
using BankLife.Game;
using BankLife.Platform;

namespace BankLife.Tools;

/// <summary>
/// A save record as comparable texts, one per saved field, read through the game's table of saved fields, so that a
/// field added to the save is compared without anyone listing it here.
/// </summary>
public static class SaveSnapshot
{
    /// <summary>The fields of the record the scene would save now (the record reads the live managers).</summary>
    public static string[] Of(GameScene scene) => Of(scene.CunDang.创建存档());

    public static string[] Of(SaveManager save) =>
        Array.ConvertAll(SaveFields.Record, field => field.Name + " = " + Show(field.ValueIn(save)));

    /// <summary>The fields that differ, each with both values; empty when the two are the same state.</summary>
    public static List<string> Differences(string[] expected, string[] actual)
    {
        var differences = new List<string>();
        for (var i = 0; i < Math.Max(expected.Length, actual.Length); i++)
        {
            var want = i < expected.Length ? expected[i] : "(none)";
            var got = i < actual.Length ? actual[i] : "(none)";
            if (!string.Equals(want, got, StringComparison.Ordinal))
            {
                differences.Add("expected " + Shorten(want) + ", got " + Shorten(got));
            }
        }

        return differences;
    }

    /// <summary>
    /// A text as the save file holds it: half of a character pair cannot be written in UTF-8 and comes back as
    /// U+FFFD, which is the game's intended behaviour, not a lost field.
    /// </summary>
    public static string AsSaved(string text) =>
        Encoding.UTF8.GetString(new UTF8Encoding(false, throwOnInvalidBytes: false).GetBytes(text));

    private static string Show(object? value) => value switch
    {
        null => "null",
        string text => "\"" + AsSaved(text) + "\"",
        ObscuredInt number => number.Value.ToString(CultureInfo.InvariantCulture),
        ObscuredLong number => number.Value.ToString(CultureInfo.InvariantCulture),
        DateTime date => date.Ticks.ToString(CultureInfo.InvariantCulture) + " " + date.Kind,
        IEnumerable<GuPiaoManager.股票列表> stocks => "[" + string.Join(", ", stocks.Select(Stock)) + "]",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static string Stock(GuPiaoManager.股票列表? stock) =>
        stock is null ? "null" : "{" + string.Join(" ", SaveFields.StockEntry.Select(field => Show(field.ValueIn(stock)))) + "}";

    private static string Shorten(string text) => text.Length <= 200 ? text : text[..200] + "… (" + text.Length + " characters)";
}
