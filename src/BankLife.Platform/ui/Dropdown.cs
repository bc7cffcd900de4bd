namespace BankLife.Platform.UI;

/// <summary>A drop-down list whose selected index the game reads.</summary>
public sealed class Dropdown : Widget
{
    public Dropdown(string name, params string[] options) : base(name)
    {
        Options = options;
    }

    public IReadOnlyList<string> Options { get; }
    public int Value { get; private set; }

    public event Action? ValueChanged;

    /// <summary>The player picked an option; picking the current one again changes nothing.</summary>
    public void Select(int index)
    {
        if (index == Value)
        {
            return;
        }

        Value = index;
        SceneChanges.Touch();
        ValueChanged?.Invoke();
    }
}
