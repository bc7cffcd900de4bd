using System.Globalization;
using System.Text;

namespace BankLife.Game;

/// <summary>
/// Writes a handler's unexpected failure to errors.log in the data directory, so the game can go on. A failure
/// that repeats every frame is written once, then only counted (the count is written at 10, 100, 1000… and when
/// another failure follows), and the file is capped: past its limit it becomes errors.log.1 and a new one begins,
/// so at most two files of the limit's size are ever kept.
/// </summary>
public sealed class ErrorLog(string dataDirectory, long maxBytes = ErrorLog.DefaultMaxBytes)
{
    public const long DefaultMaxBytes = 256 * 1024;

    private string? lastError;
    private int repeats;

    public string Path { get; } = System.IO.Path.Combine(dataDirectory, "errors.log");

    /// <summary>The one older file kept when the log passes its limit.</summary>
    public string OlderPath => Path + ".1";

    /// <summary>Every failure seen, repeats included.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// A line about something the game put right by itself (a history started afresh): written with its time, never
    /// counted as a failure.
    /// </summary>
    public void Note(string message) => Append(Stamp() + " " + message + Environment.NewLine);

    public void Write(Exception error)
    {
        Count++;
        var text = error.ToString();
        if (text == lastError)
        {
            repeats++;
            if (IsPowerOfTen(repeats))
            {
                Append(RepeatLine());
            }

            return;
        }

        var entry = repeats > 1 && !IsPowerOfTen(repeats) ? RepeatLine() : "";
        lastError = text;
        repeats = 1;
        // One entry never fills the file by itself, however long its message.
        var limit = (int)Math.Min(int.MaxValue, maxBytes / 4);
        Append(entry + Stamp() + " " + (text.Length > limit ? CutAt(text, limit) + " …" : text) + Environment.NewLine);
    }

    /// <summary>The first <paramref name="length"/> characters, one fewer where the cut would split a character pair (an emoji).</summary>
    private static string CutAt(string text, int length) =>
        text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    private string RepeatLine() => Stamp() + " (the error above, " + repeats.ToString(CultureInfo.InvariantCulture) + " times in all)" + Environment.NewLine;

    private static string Stamp() => DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture);

    private static bool IsPowerOfTen(int n)
    {
        if (n < 10)
        {
            return false;
        }

        while (n % 10 == 0)
        {
            n /= 10;
        }

        return n == 1;
    }

    /// <summary>
    /// Writes an entry, or drops it: the log is written from inside the guard that keeps a failure from ending the
    /// game, so nothing may escape from here, whatever the disk or the text.
    /// </summary>
    private void Append(string entry)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
            var file = new FileInfo(Path);
            if (file.Exists && file.Length + Text.GetByteCount(entry) > maxBytes)
            {
                File.Move(Path, OlderPath, overwrite: true);
            }

            File.AppendAllText(Path, entry, Text);
        }
        catch (Exception)
        {
            // Nowhere to write it: the game still goes on.
        }
    }

    /// <summary>
    /// UTF-8 that writes a half character pair (a player's text or a message cut elsewhere) as the replacement
    /// character instead of refusing the whole entry.
    /// </summary>
    private static readonly UTF8Encoding Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);
}
