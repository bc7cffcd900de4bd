using BankLife.Desktop.Layout;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Windowing;

/// <summary>The size the window opens at: the design size, or on a smaller screen the largest 16:9 size it holds.</summary>
public static class WindowSize
{
    /// <param name="screen">The part of the screen a window may take, in pixels.</param>
    public static Point ToOpen(Point screen)
    {
        if (screen.X >= Stage.Width && screen.Y >= Stage.Height)
        {
            return new Point(Stage.Width, Stage.Height);
        }

        // Whole multiples of 16×9, so the window keeps the design's shape exactly and the interface scales evenly.
        var units = Math.Max(1, Math.Min(screen.X / 16, screen.Y / 9));
        return new Point(units * 16, units * 9);
    }
}
