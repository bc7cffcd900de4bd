using System.Globalization;

namespace BankLife.Game;

/// <summary>The two ways the game reads a typed amount as a signed 64-bit decimal integer.</summary>
public static class AmountText
{
    /// <summary>
    /// An optional sign and decimal digits, nothing around them (the bank's fund, the utility companies, the shares).
    /// False for any other text, an empty one and one outside the 64-bit range.
    /// </summary>
    public static bool TryParseStrict(string text, out long amount) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount);

    /// <summary>As <see cref="TryParseStrict"/>, with white space allowed before and after (the Union Bank's fields).</summary>
    public static bool TryParseSpaced(string text, out long amount) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out amount);
}
