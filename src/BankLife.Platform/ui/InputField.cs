namespace BankLife.Platform.UI;

/// <summary>A one-line text input. Code writes <see cref="Text"/> silently; a player's edit goes through <see cref="Type"/>.</summary>
public sealed class InputField : Widget
{
    public InputField(string name = "") : base(name)
    {
    }

    public string Text { get; set; } = "";

    /// <summary>Raised after the player changed the text.</summary>
    public event Action? ValueChanged;

    /// <summary>The player replaced the text (typed, pasted or deleted).</summary>
    public void Type(string value)
    {
        Text = value ?? "";
        ValueChanged?.Invoke();
    }
}
