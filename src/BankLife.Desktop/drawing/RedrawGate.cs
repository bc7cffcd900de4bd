using BankLife.Platform.UI;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// Decides whether a frame is drawn. The screen changes about once a second while the clock runs; drawing it sixty
/// times a second cost more than the whole game. A frame is drawn when what the views show moved (a text, a value,
/// a screen shown or hidden), a notice or fade is animating, the pointer moved or a button or key went down or up,
/// a character was typed, the window was resized or uncovered, or a focused text box's caret is due to blink;
/// otherwise it is skipped and the game's own frame still runs.
/// </summary>
public sealed class RedrawGate
{
    private readonly bool[] keysSeen = new bool[256];
    private long changesDrawn = -1;
    private MouseInfo mouseSeen;
    private bool forced = true;
    private double lastDrawn = double.NegativeInfinity;
    private long changesToDraw;
    private double decidedAt;

    /// <summary>The next frame is drawn whatever changed (a new size, an uncovered window, a test's screenshot).</summary>
    public void Force() => forced = true;

    /// <param name="changesShown">What <see cref="SceneChanges.Count"/> was when the views were brought up to date.</param>
    /// <param name="mouse">The pointer and its buttons this frame.</param>
    /// <param name="downKeys">The keys held this frame.</param>
    /// <param name="animating">A notice or the fade is on screen.</param>
    /// <param name="caretBlinkSeconds">The focused text box's blink period, or 0 when no text box has the keyboard.</param>
    /// <param name="now">Real seconds since the window opened.</param>
    public bool ShouldDraw(long changesShown, MouseInfo mouse, ReadOnlySpan<bool> downKeys, bool animating, double caretBlinkSeconds, double now)
    {
        // What the player did stays owed until a frame is really drawn (MonoGame's very first update draws none).
        if (!SameMouse(mouse, mouseSeen))
        {
            mouseSeen = mouse;
            forced = true;
        }

        var keys = Math.Min(downKeys.Length, keysSeen.Length);
        for (var i = 0; i < keys; i++)
        {
            if (downKeys[i] || keysSeen[i])
            {
                // A key held down repeats: every frame while one is held is drawn.
                forced = true;
            }

            keysSeen[i] = downKeys[i];
        }

        changesToDraw = changesShown;
        decidedAt = now;
        return forced || animating || changesShown != changesDrawn
            || (caretBlinkSeconds > 0 && now - lastDrawn >= caretBlinkSeconds);
    }

    /// <summary>The frame decided last was drawn: what it showed is on the screen.</summary>
    public void Drawn()
    {
        forced = false;
        changesDrawn = changesToDraw;
        lastDrawn = decidedAt;
    }

    private static bool SameMouse(MouseInfo a, MouseInfo b) =>
        a.Position == b.Position && a.Wheel == b.Wheel && a.IsLeftButtonDown == b.IsLeftButtonDown
        && a.IsMiddleButtonDown == b.IsMiddleButtonDown && a.IsRightButtonDown == b.IsRightButtonDown;
}
