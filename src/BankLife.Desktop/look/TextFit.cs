using FontStashSharp;

namespace BankLife.Desktop.Look;

/// <summary>
/// A sum can be up to twenty characters long (-9223372036854775808), and a number is never broken over two lines nor
/// cut: a label that may hold one is drawn a size smaller while a line of its text is wider than its place, down to
/// the smallest text the game draws. Below that the layout must give it the room.
/// </summary>
public static class TextFit
{
    /// <summary>The largest size from <paramref name="role"/>'s down to <see cref="Theme.SmallSize"/> at which each line of the text fits <paramref name="width"/>.</summary>
    public static SpriteFontBase Font(string text, Theme theme, TextRole role, int width)
    {
        var size = Theme.SizeOf(role);
        var font = theme.Fonts.At(size);
        while (size > Theme.SmallSize && !Fits(text, font, width))
        {
            size--;
            font = theme.Fonts.At(size);
        }

        return font;
    }

    private static bool Fits(string text, SpriteFontBase font, int width)
    {
        foreach (var line in text.Split('\n'))
        {
            if (font.MeasureString(line).X > width)
            {
                return false;
            }
        }

        return true;
    }
}
