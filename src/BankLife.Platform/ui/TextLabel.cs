namespace BankLife.Platform.UI;

/// <summary>
/// A text label. <see cref="Compose(ReadOnlySpan{string}, ReadOnlySpan{long})"/> builds "piece0 number0 piece1 number1 … pieceN" and allocates
/// only when one of its inputs differs from the last call, so a frame that changes nothing allocates nothing.
/// </summary>
public sealed class TextLabel : Widget
{
    private string text = "";
    private string[] lastPieces = Array.Empty<string>();
    private long[] lastNumbers = Array.Empty<long>();

    public TextLabel(string name = "", string text = "") : base(name)
    {
        this.text = text;
    }

    public string Text
    {
        get => text;
        set
        {
            var next = value ?? "";
            if (!string.Equals(text, next, StringComparison.Ordinal))
            {
                text = next;
                Version++;
                SceneChanges.Touch();
            }
            // A direct write breaks the composition cache: the next Compose must rebuild.
            lastPieces = Array.Empty<string>();
        }
    }

    /// <summary>
    /// The forms of the texts the game writes here only as the label's screen opens (numbers aside), when the label
    /// holds nothing before: the window draws their characters ahead, so that first show draws no new ones.
    /// </summary>
    public IReadOnlyList<string> Samples { get; init; } = [];

    /// <summary>Grows by one whenever the text changes; the window redraws a label only then.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Sets the text to pieces[0] + numbers[0] + pieces[1] + numbers[1] + …, then the pieces left over;
    /// there must be more pieces than numbers.
    /// Numbers are plain decimal with a leading minus sign, no grouping.
    /// </summary>
    public void Compose(scoped ReadOnlySpan<string> pieces, scoped ReadOnlySpan<long> numbers)
    {
        if (pieces.Length <= numbers.Length)
        {
            throw new ArgumentException("a label needs more text pieces than numbers", nameof(pieces));
        }

        if (SameInputs(pieces, numbers))
        {
            return;
        }

        var builder = new System.Text.StringBuilder();
        for (var i = 0; i < numbers.Length; i++)
        {
            builder.Append(pieces[i]);
            builder.Append(numbers[i].ToString(System.Globalization.CultureInfo.InvariantCulture));
        }

        for (var i = numbers.Length; i < pieces.Length; i++)
        {
            builder.Append(pieces[i]);
        }
        Text = builder.ToString();
        lastPieces = pieces.ToArray();
        lastNumbers = numbers.ToArray();
    }

    public void Compose(string prefix, long number, string suffix = "") => Compose([prefix, suffix], [number]);

    private bool SameInputs(ReadOnlySpan<string> pieces, ReadOnlySpan<long> numbers)
    {
        if (lastPieces.Length != pieces.Length)
        {
            return false;
        }

        for (var i = 0; i < pieces.Length; i++)
        {
            if (!string.Equals(lastPieces[i], pieces[i], StringComparison.Ordinal))
            {
                return false;
            }
        }

        return numbers.SequenceEqual(lastNumbers);
    }
}
