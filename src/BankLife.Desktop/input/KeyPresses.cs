using Microsoft.Xna.Framework.Input;

namespace BankLife.Desktop.Input;

/// <summary>A key going down, or coming again while it is held because the system repeats it.</summary>
public readonly record struct KeyPress(Keys Key, bool Repeat);

/// <summary>
/// Every key press since the last look, in order, from the window's key events. The keyboard is read once a frame, and
/// a key pressed again before the next frame (twelve quick BackSpaces) must count each time, not once.
/// </summary>
public sealed class KeyPresses
{
    private readonly List<KeyPress> pending = new();
    private readonly bool[] held = new bool[256];

    /// <summary>The window reported the key going down; while it is held, a report again is the system's repeat.</summary>
    public void Down(Keys key)
    {
        var index = (int)key;
        var known = index is >= 0 and < 256;
        pending.Add(new KeyPress(key, known && held[index]));
        if (known)
        {
            held[index] = true;
        }
    }

    /// <summary>The window reported the key going up.</summary>
    public void Up(Keys key)
    {
        if ((int)key is >= 0 and < 256)
        {
            held[(int)key] = false;
        }
    }

    /// <summary>Adds the presses since the last look to <paramref name="into"/> and forgets them.</summary>
    public void TakeInto(List<KeyPress> into)
    {
        into.AddRange(pending);
        pending.Clear();
    }
}
