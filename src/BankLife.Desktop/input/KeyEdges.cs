using Microsoft.Xna.Framework.Input;

namespace BankLife.Desktop.Input;

/// <summary>Which of the window's own keys went down since the last frame (held keys do not repeat).</summary>
public sealed class KeyEdges
{
    private readonly Keys[] watched;
    private readonly bool[] wasDown;

    public KeyEdges(params Keys[] watched)
    {
        this.watched = watched;
        wasDown = new bool[watched.Length];
    }

    /// <summary>Reads the keys once a frame and calls <paramref name="pressed"/> for each that just went down.</summary>
    public void Update(IInputSource input, Action<Keys> pressed)
    {
        for (var i = 0; i < watched.Length; i++)
        {
            var down = input.IsDown(watched[i]);
            if (down && !wasDown[i])
            {
                pressed(watched[i]);
            }

            wasDown[i] = down;
        }
    }
}
