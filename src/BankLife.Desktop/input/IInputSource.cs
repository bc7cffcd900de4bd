using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Input;

/// <summary>
/// Where the window reads the mouse and the keyboard: the real devices, or a script in the window tests. Typed text
/// does not come from here: it arrives through the window's text-input event (input methods included).
/// </summary>
public interface IInputSource
{
    /// <summary>The mouse in window pixels; the wheel is the running total the device reports.</summary>
    MouseInfo Mouse { get; }

    /// <summary>A frame begins: the mouse is read once for all its readers (the two desktops and the wheel).</summary>
    void BeginFrame()
    {
    }

    /// <summary>
    /// Adds every key press since the last frame to <paramref name="into"/>, in order, each once: a key pressed again
    /// within a frame counts again, and a key held down comes again, marked as a repeat, as often as the system repeats it.
    /// </summary>
    void TakePresses(List<KeyPress> into);

    /// <summary>Marks every key held now or tapped since the last frame (the array is indexed by <see cref="Keys"/>).</summary>
    void FillDownKeys(bool[] keys);
}

/// <summary>The real mouse and keyboard of the window.</summary>
public sealed class DeviceInput : IInputSource, IDisposable
{
    // The presses in order, and the keys held or tapped for the desktop's Shift and Ctrl.
    private readonly KeyPresses presses = new();
    private readonly KeyTaps desktopKeys = new();
    private readonly MouseTaps buttons = new();
    private readonly Native.MouseButtonWatch buttonWatch;

    public DeviceInput(Microsoft.Xna.Framework.GameWindow window)
    {
        window.KeyDown += (_, args) =>
        {
            presses.Down(args.Key);
            desktopKeys.Press(args.Key);
        };
        window.KeyUp += (_, args) => presses.Up(args.Key);
        buttonWatch = new Native.MouseButtonWatch(buttons);
    }

    public void Dispose() => buttonWatch.Dispose();

    public MouseInfo Mouse { get; private set; }

    public void BeginFrame() => Mouse = ReadMouse();

    /// <summary>
    /// The pointer as the window's own events place it. MonoGame's mouse is the screen-wide pointer less where it
    /// believes the window is: SDL refreshes that screen-wide pointer only on a device's raw motion, so a pointer
    /// warped to a point (tablets, remote desktops, virtual machines, xdotool) stayed where it was, and in a
    /// fullscreen that no window manager granted the window is not where SDL believes it to be.
    /// </summary>
    private MouseInfo ReadMouse()
    {
        var held = Native.Sdl.GetMouseState(out var x, out var y);
        return new MouseInfo
        {
            Position = new Microsoft.Xna.Framework.Point(x, y),
            IsLeftButtonDown = buttons.IsDown(MouseTaps.Button.Left, (held & Native.Sdl.LeftMask) != 0),
            IsMiddleButtonDown = buttons.IsDown(MouseTaps.Button.Middle, (held & Native.Sdl.MiddleMask) != 0),
            IsRightButtonDown = buttons.IsDown(MouseTaps.Button.Right, (held & Native.Sdl.RightMask) != 0),
            Wheel = Microsoft.Xna.Framework.Input.Mouse.GetState().ScrollWheelValue,
        };
    }

    public void TakePresses(List<KeyPress> into) => presses.TakeInto(into);

    public void FillDownKeys(bool[] keys)
    {
        var state = Keyboard.GetState();
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = desktopKeys.IsDown((Keys)i, state.IsKeyDown((Keys)i));
        }
    }
}
