using Microsoft.Xna.Framework.Input;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// The input half of a Myra desktop's frame. Myra hands clicks, typing and the wheel to its widgets only inside
/// <see cref="MyraDesktop.Render"/>, which then draws them; the window skips drawing a frame in which nothing changed,
/// yet a click in that frame must still land. So every frame runs the desktop's own Render with the drawing of its
/// <see cref="LayerRoot"/> held: layout, input and the events it raised, and nothing painted; a frame drawn afterwards
/// paints only (<see cref="MyraDesktop.RenderVisual"/>). Keys are handed over press by press: the desktop itself sees
/// a key go down only once a frame however often it was pressed, and repeats a held key at a pace of its own.
/// </summary>
public sealed class DesktopInputPass
{
    private readonly MyraDesktop desktop;
    private readonly Action<Keys> keyDown;

    public DesktopInputPass(MyraDesktop desktop)
    {
        this.desktop = desktop;
        keyDown = desktop.KeyDownHandler ?? desktop.OnKeyDown;
        // The desktop still reads which keys are held (Shift, Ctrl), but every press comes from Run.
        desktop.KeyDownHandler = null;
    }

    /// <summary>
    /// Lays the desktop out, hands it <paramref name="presses"/> in order, reads the mouse and runs the handlers they
    /// reach.
    /// </summary>
    public void Run(List<Input.KeyPress> presses)
    {
        desktop.UpdateLayout();
        if (presses.Count > 0)
        {
            // The keys held with the presses (Shift, Ctrl) as they are now; the desktop's Render reads the same again
            // and finds nothing new.
            desktop.UpdateKeyboardInput();
            // Tab never comes here: the keyboard's walk through the controls is the game's own (KeyboardPlay).
            for (var i = 0; i < presses.Count; i++)
            {
                keyDown(presses[i].Key);
            }
        }

        var root = desktop.Root as LayerRoot;
        if (root is not null)
        {
            root.DrawingHeld = true;
        }

        try
        {
            desktop.Render();
        }
        finally
        {
            if (root is not null)
            {
                root.DrawingHeld = false;
            }
        }
    }

    /// <summary>
    /// The held keys as the desktops read them, from <paramref name="fill"/>: without Tab, which moves the game's own
    /// focus (KeyboardPlay), so that the desktop does not move its keyboard as well on seeing it held.
    /// </summary>
    public static Action<bool[]> HeldKeys(Action<bool[]> fill) => keys =>
    {
        fill(keys);
        keys[(int)Keys.Tab] = false;
    };
}
