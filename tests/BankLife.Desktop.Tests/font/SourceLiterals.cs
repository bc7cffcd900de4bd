using System.Text;

namespace BankLife.Desktop.Tests.Font;

/// <summary>
/// The string and character literals of C# source files, with their escapes resolved; comments are skipped.
/// Interpolated strings give their text parts and, harmlessly, the code inside their braces.
/// </summary>
public static class SourceLiterals
{
    public static IEnumerable<string> In(string source)
    {
        var i = 0;
        while (i < source.Length)
        {
            var c = source[i];
            if (c == '/' && At(source, i + 1) == '/')
            {
                i = source.IndexOf('\n', i) is var end and >= 0 ? end : source.Length;
            }
            else if (c == '/' && At(source, i + 1) == '*')
            {
                i = source.IndexOf("*/", i + 2, StringComparison.Ordinal) is var end and >= 0 ? end + 2 : source.Length;
            }
            else if (c == '"' && At(source, i + 1) == '"' && At(source, i + 2) == '"')
            {
                var end = source.IndexOf("\"\"\"", i + 3, StringComparison.Ordinal);
                end = end < 0 ? source.Length : end;
                yield return source[(i + 3)..end];
                i = end + 3;
            }
            else if (c == '"' || c == '\'')
            {
                var verbatim = (At(source, i - 1) == '@') || (At(source, i - 1) == '$' && At(source, i - 2) == '@');
                var (text, next) = verbatim ? Verbatim(source, i) : Regular(source, i, c);
                yield return text;
                i = next;
            }
            else
            {
                i++;
            }
        }
    }

    private static char At(string source, int index) => index >= 0 && index < source.Length ? source[index] : '\0';

    private static (string, int) Verbatim(string source, int open)
    {
        var text = new StringBuilder();
        var i = open + 1;
        while (i < source.Length)
        {
            if (source[i] == '"')
            {
                if (At(source, i + 1) != '"')
                {
                    return (text.ToString(), i + 1);
                }

                i++;
            }

            text.Append(source[i]);
            i++;
        }

        return (text.ToString(), i);
    }

    private static (string, int) Regular(string source, int open, char quote)
    {
        var text = new StringBuilder();
        var i = open + 1;
        while (i < source.Length && source[i] != quote && source[i] != '\n')
        {
            if (source[i] == '\\' && i + 1 < source.Length)
            {
                var escape = source[i + 1];
                i += 2;
                switch (escape)
                {
                    case 'n' or 'r' or 't' or '0':
                        break; // line breaks and tabs are laid out, not drawn
                    case 'u' when i + 4 <= source.Length:
                        text.Append((char)Convert.ToInt32(source.Substring(i, 4), 16));
                        i += 4;
                        break;
                    default:
                        text.Append(escape);
                        break;
                }

                continue;
            }

            text.Append(source[i]);
            i++;
        }

        return (text.ToString(), i + 1);
    }
}
