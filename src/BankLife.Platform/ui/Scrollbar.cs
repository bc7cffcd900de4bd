namespace BankLife.Platform.UI;

/// <summary>
/// A vertical scroll bar; its value is always within 0…1, where 0 is the end of the range
/// (the bottom of the log, its newest line) and 1 the top.
/// </summary>
public sealed class Scrollbar : Widget
{
    private float value;

    public Scrollbar(string name = "") : base(name)
    {
    }

    public float Value
    {
        get => value;
        set
        {
            var next = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (next != this.value)
            {
                this.value = next;
                SceneChanges.Touch();
            }
        }
    }
}
