namespace BankLife.Desktop.Layout;

/// <summary>
/// The layout pixels a window shows: its size divided by the interface's scale. The scale follows the window's
/// height, so text keeps its size to the window's height at any shape, and the room's width is what the shape
/// leaves: 1280 at 16:9, 1152 at 16:10, 960 at 4:3. Every layout is laid out for its room, so no shape is drawn with
/// empty bands. Above 800 pixels of height the scale grows half as fast: a large window shows more of the log and
/// the charts instead of larger buttons.
/// </summary>
public readonly record struct Room(int Width, int Height)
{
    /// <summary>The room of the design size, 1280×720, which every layout was first drawn for.</summary>
    public static readonly Room Design = new(Stage.Width, Stage.Height);

    /// <summary>The narrowest room a layout is laid out for: a 4:3 window. Narrower windows get a taller room.</summary>
    public const int NarrowestWidth = 960;

    /// <summary>The window height up to which the scale is the height's share of the design's.</summary>
    private const int FullGrowthHeight = 800;

    /// <summary>
    /// Window pixels per layout pixel for a window of <paramref name="width"/>×<paramref name="height"/>: the height's
    /// share of 720 (half of each pixel beyond 800), and never so large that the room is narrower than 960.
    /// </summary>
    public static float ScaleFor(int width, int height)
    {
        float h = Math.Max(1, height);
        var byHeight = h <= FullGrowthHeight
            ? h / Stage.Height
            : ((float)FullGrowthHeight / Stage.Height) + ((h - FullGrowthHeight) / (2f * Stage.Height));
        return Math.Min(byHeight, (float)Math.Max(1, width) / NarrowestWidth);
    }

    /// <summary>The room a window of <paramref name="width"/>×<paramref name="height"/> shows at <paramref name="scale"/>.</summary>
    public static Room For(int width, int height, float scale) => new(Span(width, scale), Span(height, scale));

    /// <summary>The room of a window at its own scale.</summary>
    public static Room Of(int width, int height) => For(width, height, ScaleFor(width, height));

    /// <summary>Layout pixels across <paramref name="pixels"/>, rounded up (a float a hair over a whole pixel is not one more).</summary>
    private static int Span(int pixels, float scale) => Math.Max(1, (int)MathF.Ceiling((Math.Max(1, pixels) / scale) - 0.01f));

    public Microsoft.Xna.Framework.Point Size => new(Width, Height);
}
