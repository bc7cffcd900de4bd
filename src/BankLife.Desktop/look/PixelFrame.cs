using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;

namespace BankLife.Desktop.Look;

/// <summary>
/// Paints a widget's fill and border on whole window pixels: the frame's outer edges are rounded to the nearest pixel
/// and every side is the same whole number of pixels thick (the border's layout width at the window's scale, at least
/// one), so that a frame is whole and even at every size of the window.
/// </summary>
public static class PixelFrame
{
    /// <summary>
    /// Paints <paramref name="widget"/>'s frame from now on: its fill, and the border (and its thickness) of
    /// <paramref name="borderOf"/>, the widget itself unless another inside it holds the border's states (a text box,
    /// which clips its own drawing, inside the panel that draws its frame).
    /// </summary>
    public static void Paint(Widget widget, Widget? borderOf = null)
    {
        var border = borderOf ?? widget;
        widget.BeforeRender = context => Draw(context, widget, border);
    }

    private static void Draw(RenderContext context, Widget widget, Widget borderOf)
    {
        var transform = context.Transform;
        if (transform.Rotation != 0)
        {
            return;
        }

        var (bounds, margin) = (widget.Bounds, widget.Margin);
        var topLeft = transform.Apply(new Vector2(bounds.X + margin.Left, bounds.Y + margin.Top));
        var bottomRight = transform.Apply(new Vector2(bounds.Right - margin.Right, bounds.Bottom - margin.Bottom));
        var (left, top, right, bottom) = (Snap(topLeft.X), Snap(topLeft.Y), Snap(bottomRight.X), Snap(bottomRight.Y));
        if (right <= left || bottom <= top)
        {
            return;
        }

        if (widget.GetCurrentBackground() is FrameInk fill)
        {
            Fill(context, new Rectangle(left, top, right - left, bottom - top), fill.Color);
        }

        if (borderOf.GetCurrentBorder() is not FrameInk ink)
        {
            return;
        }

        var thickness = borderOf.BorderThickness;
        var scale = transform.Scale;
        var (l, t, r, b) = (Pixels(thickness.Left, scale.X), Pixels(thickness.Top, scale.Y), Pixels(thickness.Right, scale.X), Pixels(thickness.Bottom, scale.Y));
        Fill(context, new Rectangle(left, top, l, bottom - top), ink.Color);
        Fill(context, new Rectangle(left, top, right - left, t), ink.Color);
        Fill(context, new Rectangle(right - r, top, r, bottom - top), ink.Color);
        Fill(context, new Rectangle(left, bottom - b, right - left, b), ink.Color);
    }

    /// <summary>
    /// A side of <paramref name="layoutPixels"/> in whole window pixels, never thinner than one (none for none), and
    /// never wider than the room the layout leaves it: what lies inside the frame is drawn where it always was.
    /// </summary>
    public static int Pixels(int layoutPixels, float scale) => layoutPixels <= 0 ? 0 : Math.Max(1, (int)MathF.Floor((layoutPixels * scale) + 0.001f));

    /// <summary>
    /// The pixel edge the graphics card puts an edge at <paramref name="value"/> on (the first pixel whose centre it
    /// covers): the frame's edges are where the fills inside and beside it end.
    /// </summary>
    private static int Snap(float value) => (int)MathF.Ceiling(value - 0.5f);

    /// <summary>Fills a rectangle given in window pixels, through the widget's own transform.</summary>
    private static void Fill(RenderContext context, Rectangle pixels, Color color)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0)
        {
            return;
        }

        var white = Stylesheet.Current.WhiteRegion;
        var matrix = context.Transform.Matrix;
        var scale = context.Transform.Scale;
        var at = new Vector2((pixels.X - matrix.M41) / matrix.M11, (pixels.Y - matrix.M42) / matrix.M22);
        var size = new Vector2(pixels.Width / (float)white.Bounds.Width / scale.X, pixels.Height / (float)white.Bounds.Height / scale.Y);
        context.Draw(white.Texture, at, white.Bounds, color, 0f, size);
    }
}
