using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BankLife.Desktop.Look;

/// <summary>
/// The game's emblem, drawn here in code like its sounds: a gold coin bearing a bank's front (a gable, four columns
/// and steps). It is the window's icon and the start screen's picture; the game ships no image file.
/// </summary>
public static class Artwork
{
    private const int Samples = 3;

    // Each size is drawn once: the start screen's picture takes as long to draw as a few frames, so it is drawn on
    // another thread while the window opens (see Prepare) and only taken when the start screen is built.
    private static readonly ConcurrentDictionary<(int Size, bool Premultiplied), Lazy<Color[]>> Drawn = new();

    /// <summary>
    /// The emblem at <paramref name="size"/>×<paramref name="size"/> pixels, row by row, transparent around the coin;
    /// premultiplied by alpha for drawing in the game, straight for the window's icon. The caller's own copy.
    /// </summary>
    public static Color[] Emblem(int size, bool premultiplied = true) => (Color[])Drawing(size, premultiplied).Value.Clone();

    /// <summary>Draws the emblem at a size on another thread, for <see cref="Emblem"/> to take when it is asked.</summary>
    public static Task Prepare(int size, bool premultiplied) => Task.Run(() => Drawing(size, premultiplied).Value);

    private static Lazy<Color[]> Drawing(int size, bool premultiplied) =>
        Drawn.GetOrAdd((size, premultiplied), key => new Lazy<Color[]>(() => Draw(key.Size, key.Premultiplied)));

    private static Color[] Draw(int size, bool premultiplied)
    {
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
                        sum += Premultiplied(At(u, v));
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

    public static Texture2D EmblemTexture(GraphicsDevice device, int size)
    {
        var texture = new Texture2D(device, size, size);
        // The texture takes a copy of the pixels: the drawn ones themselves serve, and no second large array is made.
        texture.SetData(Drawing(size, premultiplied: true).Value);
        return texture;
    }

    /// <summary>The emblem's colour at (u, v) in 0…1 of its square.</summary>
    public static Color At(float u, float v)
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

        if (Building(u, v))
        {
            return Theme.PanelFill;
        }

        // The coin's face, a little lighter towards the top left like polished metal.
        var shine = Math.Clamp(0.5f - ((dx + dy) * 0.6f), 0f, 1f);
        return Color.Lerp(Theme.Gold, Theme.GoldBright, shine);
    }

    private static bool Building(float u, float v)
    {
        // Gable: a triangle from the roof's peak to the ends of the beam.
        if (v >= 0.22f && v <= 0.37f)
        {
            var half = (v - 0.22f) / 0.15f * 0.30f;
            return MathF.Abs(u - 0.5f) <= half;
        }

        // Beam under the gable.
        if (v > 0.37f && v <= 0.42f)
        {
            return u >= 0.20f && u <= 0.80f;
        }

        // Four columns.
        if (v > 0.42f && v <= 0.66f)
        {
            for (var i = 0; i < 4; i++)
            {
                var left = 0.25f + (i * 0.14f);
                if (u >= left && u <= left + 0.08f)
                {
                    return true;
                }
            }

            return false;
        }

        // Two steps, the lower one wider.
        if (v > 0.66f && v <= 0.71f)
        {
            return u >= 0.20f && u <= 0.80f;
        }

        return v > 0.71f && v <= 0.76f && u >= 0.16f && u <= 0.84f;
    }

    private static Vector4 Premultiplied(Color colour)
    {
        var c = colour.ToVector4();
        return new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
    }
}
