using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;

namespace BankLife.Desktop.Look;

/// <summary>
/// A colour of a frame's fill or border that Myra itself does not draw: <see cref="PixelFrame"/> paints it. Myra draws
/// a border side as a rectangle of its layout width scaled to the window, so at 800×600 (0.625) a side of two layout
/// pixels covered one or two window pixels by where it fell, and a text box's clip, which Myra rounds down, cut its
/// right and bottom sides off.
/// </summary>
public sealed class FrameInk(Color color) : SolidBrush(color), IBrush
{
    void IBrush.Draw(RenderContext context, Rectangle dest, Color color)
    {
    }
}
