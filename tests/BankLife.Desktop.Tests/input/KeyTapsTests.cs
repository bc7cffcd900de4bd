using BankLife.Desktop.Input;
using Microsoft.Xna.Framework.Input;

namespace BankLife.Desktop.Tests.Input;

/// <summary>A key tapped between two frames still counts, once; a held key gives one press however long it is held.</summary>
public sealed class KeyTapsTests
{
    [Fact]
    public void A_tap_between_two_frames_is_one_press_and_a_held_key_with_repeats_is_one_press()
    {
        var taps = new KeyTaps();
        var edges = new KeyEdges(Keys.Escape);
        var presses = 0;
        void Frame(bool held) => edges.Update(new OneKey(key => taps.IsDown(key, held)), _ => presses++);

        Frame(held: false);
        taps.Press(Keys.Escape); // down and up again before the next frame reads the keyboard
        Frame(held: false);
        Frame(held: false);
        Assert.Equal(1, presses);

        // Held over three frames with the system's key repeat reporting it again and again, then let go.
        taps.Press(Keys.Escape);
        Frame(held: true);
        taps.Press(Keys.Escape);
        Frame(held: true);
        taps.Press(Keys.Escape);
        Frame(held: false);
        Frame(held: false);
        Assert.Equal(2, presses);
    }

    private sealed class OneKey(Func<Keys, bool> isDown) : IInputSource
    {
        public Myra.Graphics2D.UI.MouseInfo Mouse => default;

        public bool IsDown(Keys key) => isDown(key);

        public void FillDownKeys(bool[] keys)
        {
        }
    }
}
