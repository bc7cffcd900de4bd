using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Game;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// Draws the pictures of the screens at the window's size on another thread, ahead of the screens that show them:
/// a picture takes about as long as a frame to draw, so the city map, the stock table and the event dialog find
/// theirs drawn when they are first opened. The start screen's emblem is drawn while the window opens; the rest once
/// the first frame is on the screen, and again for a new size of the window.
/// </summary>
internal static class PicturesAhead
{
    /// <summary>The window pixels of a picture whose place is <paramref name="side"/> layout pixels square.</summary>
    public static int PixelsFor(int side, float scale) => Math.Max(1, (int)MathF.Round(side * scale));

    /// <summary>The start screen's pictures, which the first frame shows.</summary>
    public static IEnumerable<(Art Art, int Pixels)> OfFirstScreen(Room room, float scale) =>
        Of(LayoutCatalog.For(WidgetNames.UI.开始界面).In(room), scale);

    /// <summary>Every picture any screen may show in <paramref name="room"/>, each at its size.</summary>
    public static IEnumerable<(Art Art, int Pixels)> All(Room room, float scale) =>
        LayoutCatalog.Dedicated.SelectMany(layout => Of(layout.In(room), scale)).Distinct();

    public static Task Start(Room room, float scale) => Task.Run(() =>
    {
        foreach (var (art, pixels) in All(room, scale))
        {
            Artwork.Ensure(art, pixels);
        }
    });

    private static IEnumerable<(Art Art, int Pixels)> Of(ScreenLayout layout, float scale)
    {
        foreach (var picture in layout.Pictures)
        {
            foreach (var art in picture.Shows)
            {
                yield return (art, PixelsFor(picture.Side, scale));
            }
        }

        foreach (var slot in layout.Slots)
        {
            if (slot.RowPicture is { } rows)
            {
                foreach (var art in rows.Shows)
                {
                    yield return (art, PixelsFor(rows.Side, scale));
                }
            }
        }
    }
}
