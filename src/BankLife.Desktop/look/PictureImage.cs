using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;

namespace BankLife.Desktop.Look;

/// <summary>
/// A picture of <see cref="Artwork"/> for a Myra image, at the window pixels of its place, its texture made the first
/// time it is drawn (the start screen's views are built while the window is still opening, before there is a graphics
/// device to make a texture with). The picture shown may change (the event the dialog shows): each one's texture is
/// made once and kept.
/// </summary>
public sealed class PictureImage(Art art, int pixels) : IImage
{
    private readonly Dictionary<Art, Texture2D> textures = new();

    /// <summary>The picture drawn; <see cref="Look.Art.None"/> draws nothing.</summary>
    public Art Art { get; set; } = art;

    /// <summary>The side of the picture in window pixels, as drawn.</summary>
    public int Pixels => pixels;

    public Point Size => new(pixels, pixels);

    public void Draw(RenderContext context, Rectangle dest, Color color)
    {
        if (Art == Art.None)
        {
            return;
        }

        if (!textures.TryGetValue(Art, out var texture))
        {
            texture = Artwork.Texture(Myra.MyraEnvironment.GraphicsDevice, Art, pixels);
            textures.Add(Art, texture);
        }

        context.Draw(texture, dest, color);
    }
}
