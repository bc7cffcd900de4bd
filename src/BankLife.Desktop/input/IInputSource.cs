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

    bool IsDown(Keys key);

    /// <summary>Marks every key held now (the array is indexed by <see cref="Keys"/>).</summary>
    void FillDownKeys(bool[] keys);
}

/// <summary>The real mouse and keyboard of the window.</summary>
public sealed class DeviceInput : IInputSource
{
    // One record for the window's own keys and one for the desktop's: each reader forgets what it has seen.
    private readonly KeyTaps windowKeys = new();
    private readonly KeyTaps desktopKeys = new();

    public DeviceInput(Microsoft.Xna.Framework.GameWindow window)
    {
        window.KeyDown += (_, args) =>
        {
            windowKeys.Press(args.Key);
            desktopKeys.Press(args.Key);
        };
    }

    public MouseInfo Mouse
    {
        get
        {
            var state = Microsoft.Xna.Framework.Input.Mouse.GetState();
            return new MouseInfo
            {
                Position = state.Position,
                IsLeftButtonDown = state.LeftButton == ButtonState.Pressed,
                IsMiddleButtonDown = state.MiddleButton == ButtonState.Pressed,
                IsRightButtonDown = state.RightButton == ButtonState.Pressed,
                Wheel = state.ScrollWheelValue,
            };
        }
    }

    public bool IsDown(Keys key) => windowKeys.IsDown(key, Keyboard.GetState().IsKeyDown(key));

    public void FillDownKeys(bool[] keys)
    {
        var state = Keyboard.GetState();
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = desktopKeys.IsDown((Keys)i, state.IsKeyDown((Keys)i));
        }
    }
}
