using System.Collections.Concurrent;
using BankLife.Desktop.Look.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BankLife.Desktop.Look;

/// <summary>
/// The game's pictures, drawn here in code like its sounds: each a gold coin bearing a dark figure (a bank's front
/// for the emblem, a cocktail glass for the bar, a chip for the technology company; <see cref="Figure"/>). The
/// emblem is the window's icon and the start screen's picture; the game ships no image file.
/// </summary>
public static class Artwork
{
    private const int Samples = 3;

    /// <summary>Sizes kept drawn at once: a window resized again and again lets go of the oldest.</summary>
    private const int Kept = 160;

    // Each picture is drawn once at a size: a picture takes as long to draw as a frame or two, so the ones a window
    // shows are drawn on other threads ahead of their screens (see Prepare) and only taken when a screen is built.
    private static readonly ConcurrentDictionary<(Art Art, int Size, bool Premultiplied), Lazy<Color[]>> Drawn = new();
    private static readonly ConcurrentQueue<(Art, int, bool)> Order = new();

    /// <summary>
    /// The emblem at <paramref name="size"/>×<paramref name="size"/> pixels, row by row, transparent around the coin;
    /// premultiplied by alpha for drawing in the game, straight for the window's icon. The caller's own copy.
    /// </summary>
    public static Color[] Emblem(int size, bool premultiplied = true) => Pixels(Art.Emblem, size, premultiplied);

    /// <summary>A picture at <paramref name="size"/>×<paramref name="size"/> pixels, as <see cref="Emblem"/>; the caller's own copy.</summary>
    public static Color[] Pixels(Art art, int size, bool premultiplied = true) => (Color[])Drawing(art, size, premultiplied).Value.Clone();

    /// <summary>Draws the emblem at a size on another thread, for <see cref="Emblem"/> to take when it is asked.</summary>
    public static Task Prepare(int size, bool premultiplied) => Prepare(Art.Emblem, size, premultiplied);

    /// <summary>Draws a picture at a size on another thread, for the screen that shows it to take.</summary>
    public static Task Prepare(Art art, int size, bool premultiplied = true) => Task.Run(() => Drawing(art, size, premultiplied).Value);

    /// <summary>Draws a picture at a size now, on the calling thread, unless it is drawn already.</summary>
    public static void Ensure(Art art, int size) => _ = Drawing(art, size, premultiplied: true).Value;

    /// <summary>Whether the picture is drawn at the size already (a screen built now takes it without waiting).</summary>
    public static bool IsDrawn(Art art, int size) =>
        Drawn.TryGetValue((art, size, true), out var drawing) && drawing.IsValueCreated;

    private static Lazy<Color[]> Drawing(Art art, int size, bool premultiplied)
    {
        var key = (art, Math.Max(1, size), premultiplied);
        var made = false;
        var drawing = Drawn.GetOrAdd(key, k =>
        {
            made = true;
            return new Lazy<Color[]>(() => Draw(k.Art, k.Size, k.Premultiplied));
        });
        if (made)
        {
            Order.Enqueue(key);
            while (Order.Count > Kept && Order.TryDequeue(out var oldest))
            {
                Drawn.TryRemove(oldest, out _);
            }
        }

        return drawing;
    }

    private static Color[] Draw(Art art, int size, bool premultiplied)
    {
        var figure = Figure.Of(art);
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Each pixel is the mean of a few points inside it, so the edges are smooth at any size.
                Vector4 sum = Vector4.Zero;
                for (var sy = 0; sy < Samples; sy++)
                {
                    for (var sx = 0; sx < Samples; sx++)
                    {
                        var u = (x + ((sx + 0.5f) / Samples)) / size;
                        var v = (y + ((sy + 0.5f) / Samples)) / size;
                        sum += Premultiplied(At(figure, u, v));
                    }
                }

                var mean = sum / (Samples * Samples);
                if (!premultiplied && mean.W > 0)
                {
                    mean = new Vector4(mean.X / mean.W, mean.Y / mean.W, mean.Z / mean.W, mean.W);
                }

                pixels[(y * size) + x] = new Color(mean);
            }
        }

        return pixels;
    }

    /// <summary>A texture of the picture at a size; the drawn pixels themselves are handed over, no second large array.</summary>
    public static Texture2D Texture(GraphicsDevice device, Art art, int size)
    {
        var drawn = Drawing(art, size, premultiplied: true).Value;
        var side = (int)Math.Round(Math.Sqrt(drawn.Length));
        var texture = new Texture2D(device, side, side);
        texture.SetData(drawn);
        return texture;
    }

    /// <summary>The emblem's colour at (u, v) in 0…1 of its square.</summary>
    public static Color At(float u, float v) => At(Figure.Of(Art.Emblem), u, v);

    /// <summary>A picture's colour at (u, v): outside the coin clear, then its rim, its figure and the polished face.</summary>
    private static Color At(Figure figure, float u, float v)
    {
        var dx = u - 0.5f;
        var dy = v - 0.5f;
        var r = MathF.Sqrt((dx * dx) + (dy * dy));
        if (r > 0.48f)
        {
            return Color.Transparent;
        }

        if (r > 0.44f)
        {
            return Theme.GoldDeep;
        }

        if (figure.Accent(u, v))
        {
            return figure.AccentColour;
        }

        if (figure.Ink(u, v))
        {
            return Theme.PanelFill;
        }

        // The coin's face, a little lighter towards the top left like polished metal.
        var shine = Math.Clamp(0.5f - ((dx + dy) * 0.6f), 0f, 1f);
        return Color.Lerp(Theme.Gold, Theme.GoldBright, shine);
    }

    private static Vector4 Premultiplied(Color colour)
    {
        var c = colour.ToVector4();
        return new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
    }
}
