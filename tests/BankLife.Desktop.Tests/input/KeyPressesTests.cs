using BankLife.Desktop.Input;
using Microsoft.Xna.Framework.Input;

namespace BankLife.Desktop.Tests.Input;

/// <summary>
/// Every press between two frames counts, in order; a held key that the system repeats comes again marked as a repeat;
/// a key tapped between two frames still counts as held for one look (Ctrl of a quick Ctrl+V).
/// </summary>
public sealed class KeyPressesTests
{
    [Fact]
    public void Every_press_between_two_frames_counts_in_order_and_a_held_key_s_repeats_are_marked()
    {
        var keys = new KeyPresses();
        List<KeyPress> Frame()
        {
            var taken = new List<KeyPress>();
            keys.TakeInto(taken);
            return taken;
        }

        // Down and up again before the next frame reads the keyboard.
        Tap(keys, Keys.Escape);
        Assert.Equal([new KeyPress(Keys.Escape, Repeat: false)], Frame());
        Assert.Empty(Frame());

        // A caret move and twelve quick BackSpaces, all before one frame.
        Tap(keys, Keys.Left);
        for (var i = 0; i < 12; i++)
        {
            Tap(keys, Keys.Back);
        }

        Assert.Equal([new KeyPress(Keys.Left, false), .. Enumerable.Repeat(new KeyPress(Keys.Back, false), 12)], Frame());

        // Held over three frames with the system's key repeat reporting it again and again, then let go and pressed again.
        keys.Down(Keys.Escape);
        Assert.Equal([new KeyPress(Keys.Escape, false)], Frame());
        keys.Down(Keys.Escape);
        keys.Down(Keys.Escape);
        Assert.Equal([new KeyPress(Keys.Escape, true), new KeyPress(Keys.Escape, true)], Frame());
        keys.Up(Keys.Escape);
        Assert.Empty(Frame());
        keys.Down(Keys.Escape);
        Assert.Equal([new KeyPress(Keys.Escape, false)], Frame());
    }

    [Fact]
    public void A_key_tapped_between_two_frames_counts_as_held_at_the_next_look_only()
    {
        var taps = new KeyTaps();
        taps.Press(Keys.LeftControl);
        Assert.True(taps.IsDown(Keys.LeftControl, heldNow: false));
        Assert.False(taps.IsDown(Keys.LeftControl, heldNow: false));
        Assert.True(taps.IsDown(Keys.LeftControl, heldNow: true));
    }

    private static void Tap(KeyPresses keys, Keys key)
    {
        keys.Down(key);
        keys.Up(key);
    }
}
