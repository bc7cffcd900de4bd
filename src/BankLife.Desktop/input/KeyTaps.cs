using Microsoft.Xna.Framework.Input;

namespace BankLife.Desktop.Input;

/// <summary>
/// Keys that went down since the last look, from the window's key events. The keyboard is read once a frame, so a
/// key pressed and let go between two frames (a quick tap while a frame is slow) would otherwise never be seen.
/// </summary>
public sealed class KeyTaps
{
    private readonly bool[] pressed = new bool[256];

    /// <summary>The window reported the key going down.</summary>
    public void Press(Keys key)
    {
        if ((int)key is >= 0 and < 256)
        {
            pressed[(int)key] = true;
        }
    }

    /// <summary>Whether the key counts as down this frame: held now, or tapped since the last look (which forgets it).</summary>
    public bool IsDown(Keys key, bool heldNow)
    {
        if ((int)key is < 0 or >= 256)
        {
            return heldNow;
        }

        var tapped = pressed[(int)key];
        pressed[(int)key] = false;
        return heldNow || tapped;
    }
}
