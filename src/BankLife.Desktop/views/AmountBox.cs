using Microsoft.Xna.Framework.Input;

namespace BankLife.Desktop.Views;

/// <summary>
/// The text box of an amount: a character or a paste goes in only when the text stays digits with at most one minus
/// sign in front, so a letter typed by mistake never reaches the game (which would refuse the action without a word).
/// Deleting, cutting and undoing can only shorten such a text or bring back one it held, so they stay as they are.
/// The check comes before the box edits: a refused key leaves its text, caret and undo as they were.
/// </summary>
public sealed class AmountBox(Func<string> before) : Look.InputBox
{
    /// <summary>Whether <paramref name="text"/> is an amount as it may be typed: digits, one minus sign in front, or nothing.</summary>
    public static bool IsAmount(ReadOnlySpan<char> text)
    {
        var digits = text.StartsWith("-") ? text[1..] : text;
        foreach (var character in digits)
        {
            if (character is < '0' or > '9')
            {
                return false;
            }
        }

        return true;
    }

    public override void OnChar(char c)
    {
        // Control characters are keys (BackSpace, Enter), which the box ignores here.
        if (char.IsControl(c) || Fits(c.ToString()))
        {
            base.OnChar(c);
        }
    }

    public override void OnKeyDown(Keys k)
    {
        // Ctrl, or Command on a Mac: refusing a key the box would have ignored anyway changes nothing.
        var control = Desktop is { } desktop && (desktop.IsKeyDown(Keys.LeftControl) || desktop.IsKeyDown(Keys.RightControl)
            || desktop.IsKeyDown(Keys.LeftWindows) || desktop.IsKeyDown(Keys.RightWindows));
        // Ctrl+D copies the line after itself, which no amount survives.
        if (control && (k == Keys.D || (k == Keys.V && !PasteFits())))
        {
            return;
        }

        base.OnKeyDown(k);
    }

    /// <summary>Whether the text would still be an amount with <paramref name="inserted"/> in place of the selection or at the caret.</summary>
    private bool Fits(string inserted)
    {
        var text = Text ?? "";
        var start = Math.Clamp(Math.Min(SelectStart, SelectEnd), 0, text.Length);
        var end = Math.Clamp(Math.Max(SelectStart, SelectEnd), 0, text.Length);
        if (start == end)
        {
            start = end = Math.Clamp(CursorPosition, 0, text.Length);
        }

        return IsAmount(string.Concat(before(), text.AsSpan(0, start), inserted, text.AsSpan(end)));
    }

    /// <summary>
    /// Whether what a paste would put in fits, read where the box reads it. When the system's clipboard cannot be read
    /// the box pastes what it copied itself, which cannot be checked here: the paste is refused.
    /// </summary>
    private bool PasteFits()
    {
        try
        {
            return TextCopy.Clipboard.GetText() is not { Length: > 0 } pasted || Fits(pasted);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return false;
        }
    }
}
