/*
 * Holds a number clamped to a fixed range; a move that really changes it is counted in
 * SceneChanges, then announced through ValueChanged.
 */
namespace BankLife.Platform.UI;

/// <summary>A slider over <see cref="Min"/>…<see cref="Max"/>.</summary>
public sealed class Slider : Widget
{
    private float value;

    public Slider(string name = "", float min = 0f, float max = 1f, float value = 1f) : base(name)
    {
        Min = min;
        Max = max;
        this.value = Math.Clamp(value, min, max);
    }

    public float Min { get; }
    public float Max { get; }
    public float Value => value;

    public event Action? ValueChanged;

    /// <summary>The player moved the slider.</summary>
    public void Move(float to)
    {
        var next = Math.Clamp(to, Min, Max);
        if (next == value)
        {
            return;
        }

        // Stored before the event is raised, so a handler that reads Value gets the new number.
        value = next;
        SceneChanges.Touch();
        ValueChanged?.Invoke();
    }
}
