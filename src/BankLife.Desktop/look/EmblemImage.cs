using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;

namespace BankLife.Desktop.Look;

/// <summary>
/// The emblem as a picture for a Myra image, its texture made the first time it is drawn: the start screen's views
/// are built while the window is still opening, before there is a graphics device to make a texture with.
/// </summary>
public sealed class EmblemImage(int size) : IImage
{
    private Texture2D? texture;

    public Point Size => new(size, size);

    public void Draw(RenderContext context, Rectangle dest, Color color)
    {
        texture ??= Artwork.EmblemTexture(Myra.MyraEnvironment.GraphicsDevice, size);
        context.Draw(texture, dest, color);
    }
}
