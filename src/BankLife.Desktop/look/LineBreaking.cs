namespace BankLife.Desktop.Look;

/// <summary>
/// Where a long text may go on to the next line, by the rules of Chinese typesetting: between any two Chinese
/// characters, but never before a closing or pausing mark (，。：！？）…), never after an opening one (（“《), never
/// inside a number or a Latin word ("3000", "-150", "2.5", "C3"), and after a space in Latin text. A line that
/// cannot keep those rules and fit (one long number or word) is cut where it fills.
/// </summary>
public static class LineBreaking
{
    /// <summary>Marks that may not start a line.</summary>
    private const string NoLineStart = "，。、；：！？）》」』】〕〗〉”’…—～·‥﹐﹑﹒﹔﹕﹖﹗﹚﹜﹞！％），．：；？］｝｡｣､･,.;:!?)]}%‰℃々〻ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";

    /// <summary>Marks that may not end a line.</summary>
    private const string NoLineEnd = "（《「『【〔〖〈“‘﹙﹛﹝（［｛｢([{";

    /// <summary>The text's lines: its own line breaks, and the breaks that make every line fit <paramref name="width"/>.</summary>
    /// <param name="measure">The drawn width of a piece of text.</param>
    public static List<string> Wrap(string text, float width, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            WrapParagraph(paragraph, width, measure, lines);
        }

        return lines;
    }

    /// <summary>Whether a line may end between <c>text[at - 1]</c> and <c>text[at]</c>.</summary>
    public static bool CanBreakBefore(string text, int at)
    {
        if (at <= 0 || at >= text.Length)
        {
            return false;
        }

        char before = text[at - 1], after = text[at];
        if (char.IsWhiteSpace(after) || char.IsLowSurrogate(after) || NoLineStart.Contains(after) || NoLineEnd.Contains(before))
        {
            return false;
        }

        if (char.IsWhiteSpace(before))
        {
            return true;
        }

        if (InsideNumber(text, at))
        {
            return false;
        }

        return IsChinese(before) || IsChinese(after);
    }

    private static void WrapParagraph(string paragraph, float width, Func<string, float> measure, List<string> lines)
    {
        var start = 0;
        while (true)
        {
            if (measure(paragraph[start..].TrimEnd()) <= width)
            {
                lines.Add(paragraph[start..]);
                return;
            }

            var end = -1;
            for (var at = start + 1; at < paragraph.Length; at++)
            {
                if (!CanBreakBefore(paragraph, at))
                {
                    continue;
                }

                if (measure(paragraph[start..at].TrimEnd()) > width)
                {
                    break;
                }

                end = at;
            }

            if (end < 0)
            {
                // Nothing between the rules fits: cut where the line is full, keeping at least one character.
                end = start + 1;
                while (end < paragraph.Length && (char.IsLowSurrogate(paragraph[end]) || measure(paragraph[start..(end + 1)]) <= width))
                {
                    end++;
                }
            }

            // A space where the line ends is not carried to the start of the next.
            lines.Add(paragraph[start..end].TrimEnd(' '));
            start = end;
            while (start < paragraph.Length && paragraph[start] == ' ')
            {
                start++;
            }

            if (start >= paragraph.Length)
            {
                return;
            }
        }
    }

    /// <summary>Between two characters of one number or Latin word: "30|00", "-|150", "2|.5", "2.|5", "C|3".</summary>
    private static bool InsideNumber(string text, int at)
    {
        char before = text[at - 1], after = text[at];
        if (IsWordCharacter(before) && IsWordCharacter(after))
        {
            return true;
        }

        // A sign belongs to the number it stands before, unless it joins two words ("A-1").
        if (before is '-' or '+' or '−' && char.IsAsciiDigit(after) && (at < 2 || !IsWordCharacter(text[at - 2])))
        {
            return true;
        }

        // A decimal point, a thousands separator or a time's colon between digits.
        return (char.IsAsciiDigit(before) && after is '.' or ',' or ':' && at + 1 < text.Length && char.IsAsciiDigit(text[at + 1]))
               || (before is '.' or ',' or ':' && char.IsAsciiDigit(after) && at >= 2 && char.IsAsciiDigit(text[at - 2]));
    }

    private static bool IsWordCharacter(char c) => (char.IsLetterOrDigit(c) || c == '_') && !IsChinese(c);

    /// <summary>Chinese, Japanese and Korean characters, their punctuation and the full-width forms.</summary>
    private static bool IsChinese(char c)
    {
        // As code points: the ends of these blocks are unassigned characters that no font draws.
        int code = c;
        return code is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF
                   or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF
               || char.IsSurrogate(c);
    }
}
