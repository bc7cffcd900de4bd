namespace BankLife.Desktop.Input;

/// <summary>
/// Mouse buttons that went down since the last look, from the window's button events. The mouse is read once a
/// frame, so a press and release between two frames (a tap on a touchpad, a quick click while a frame is slow) would
/// otherwise never be seen: such a button counts as held for one frame, and up again at the next.
/// </summary>
public sealed class MouseTaps
{
    private readonly bool[] pressed = new bool[3];

    public enum Button
    {
        Left,
        Middle,
        Right,
    }

    /// <summary>The window reported the button going down.</summary>
    public void Press(Button button) => pressed[(int)button] = true;

    /// <summary>Whether the button counts as down this frame: held now, or pressed since the last look (which forgets it).</summary>
    public bool IsDown(Button button, bool heldNow)
    {
        var tapped = pressed[(int)button];
        pressed[(int)button] = false;
        return heldNow || tapped;
    }
}
