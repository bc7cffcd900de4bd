namespace BankLife.Platform.UI;

/// <summary>A one-line text input. Code writes <see cref="Text"/> silently; a player's edit goes through <see cref="Type"/>.</summary>
public sealed class InputField : Widget
{
    private string text = "";

    public InputField(string name = "") : base(name)
    {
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
                SceneChanges.Touch();
            }
        }
    }

    /// <summary>The most characters the player can type or paste in; 0 for no limit. What code writes is not cut.</summary>
    public int MaxLength { get; init; }

    /// <summary>Raised after the player changed the text.</summary>
    public event Action? ValueChanged;

    /// <summary>The player replaced the text (typed, pasted or deleted); past <see cref="MaxLength"/> it is cut off.</summary>
    public void Type(string value)
    {
        Text = Limit(value ?? "");
        ValueChanged?.Invoke();
    }

    private string Limit(string value)
    {
        if (MaxLength <= 0 || value.Length <= MaxLength)
        {
            return value;
        }

        // A character pair (an emoji) is kept whole or not at all.
        var length = char.IsHighSurrogate(value[MaxLength - 1]) ? MaxLength - 1 : MaxLength;
        return value[..length];
    }
}
