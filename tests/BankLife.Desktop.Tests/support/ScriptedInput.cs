/*
 * Holds mouse and key state that a test sets and the window reads through IInputSource. Held keys
 * stay until released, while presses queue until TakePresses drains them.
 */
using BankLife.Desktop.Input;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Tests.Support;

/// <summary>A mouse and keyboard that the test moves: the window reads them exactly as it reads the devices.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Keys> down = new();
    private readonly List<KeyPress> presses = new();
    private MouseInfo mouse;

    public MouseInfo Mouse => mouse;

    public void MoveTo(Point position) => mouse.Position = position;

    public void SetLeftButton(bool pressed) => mouse.IsLeftButtonDown = pressed;

    /// <summary>
    /// The wheel value accumulates at 120 per notch: 2 and then -1 leave it at 120.
    /// </summary>
    public void TurnWheel(int notches) => mouse.Wheel += notches * 120;

    public void SetKey(Keys key, bool pressed)
    {
        if (pressed)
        {
            // Pressing a key already held queues nothing; it must be released first.
            if (down.Add(key))
            {
                presses.Add(new KeyPress(key, Repeat: false));
            }
        }
        else
        {
            down.Remove(key);
        }
    }

    public void TakePresses(List<KeyPress> into)
    {
        into.AddRange(presses);
        presses.Clear();
    }

    public void FillDownKeys(bool[] keys)
    {
        // Clearing first drops keys released since the last call; the array must reach the highest
        // held key's code.
        Array.Clear(keys);
        foreach (var key in down)
        {
            keys[(int)key] = true;
        }
    }
}
