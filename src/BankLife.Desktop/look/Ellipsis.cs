using FontStashSharp;

namespace BankLife.Desktop.Look;

/// <summary>A one-line text cut to a width ends with "…", so the player sees that more was there.</summary>
public static class Ellipsis
{
    public const string Mark = "…";

    public static string Fit(string text, SpriteFontBase font, int width)
    {
        if (width <= 0 || font.MeasureString(text).X <= width)
        {
            return text;
        }

        // The longest start that fits with the mark; at least one character, so a name never vanishes.
        var room = width - font.MeasureString(Mark).X;
        var end = text.Length;
        while (end > 1 && font.MeasureString(text.AsSpan(0, end).ToString()).X > room)
        {
            end--;
            if (end > 0 && char.IsLowSurrogate(text[end]))
            {
                end--;
            }
        }

        return text[..end] + Mark;
    }
}
