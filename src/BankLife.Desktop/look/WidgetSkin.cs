using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI.Styles;

namespace BankLife.Desktop.Look;

/// <summary>
/// What a Myra widget wears the moment it is made, before the theme styles it: the game's font, and one small
/// picture for the plain white that Myra fills rectangles with, the text caret, and the list's scroll bar in the
/// theme's colours. Myra's own skin (its stylesheet, an atlas picture and a Latin font of its own, none of which the
/// game shows) would otherwise be loaded before the first widget, the largest single cost of opening the window.
/// </summary>
public sealed class WidgetSkin : IDisposable
{
    private const int ScrollBarWidth = 14;

    private readonly TextureRegionAtlas atlas = new();
    private readonly Stylesheet sheet;
    // Widgets take these before the picture exists: the skin and the first views are made while the window opens.
    private readonly Piece caret = new(new Rectangle(0, 0, 1, 1));
    private readonly Piece knob = new(new Rectangle(0, 1, ScrollBarWidth, 1));
    private readonly Piece well = new(new Rectangle(0, 2, ScrollBarWidth, 1));
    private Texture2D? texture;

    /// <summary>The stylesheet alone, without its picture: made on any thread.</summary>
    public WidgetSkin()
    {
        // The only way Myra gives a stylesheet its atlas; the document names no style, they are set when dressed.
        sheet = Stylesheet.LoadFromSource("<Stylesheet/>", atlas, new Dictionary<string, FontStashSharp.SpriteFontBase>());
    }

    /// <summary>
    /// Makes the stylesheet every widget made from now on takes its first look from, with <paramref name="fonts"/>
    /// (dressed again whenever the fonts are built anew). Touches no graphics device: any thread, before any widget.
    /// </summary>
    public void Dress(FontLibrary fonts)
    {
        var font = fonts.At(Theme.BodySize);
        sheet.LabelStyle = new LabelStyle { Font = font, TextColor = Theme.Ink, DisabledTextColor = Theme.InkMuted };
        sheet.TooltipStyle = new LabelStyle { Font = font, TextColor = Theme.Ink };
        sheet.TextBoxStyle = new TextBoxStyle { Font = font, TextColor = Theme.Ink, DisabledTextColor = Theme.InkMuted, Cursor = caret };
        sheet.ButtonStyle = new ButtonStyle();
        sheet.HorizontalSliderStyle = new SliderStyle { KnobStyle = new ImageButtonStyle() };
        sheet.VerticalSliderStyle = new SliderStyle { KnobStyle = new ImageButtonStyle() };
        sheet.ScrollViewerStyle = new ScrollViewerStyle
        {
            VerticalScrollBackground = well,
            VerticalScrollKnob = knob,
            HorizontalScrollBackground = well,
            HorizontalScrollKnob = knob,
        };
        Stylesheet.Current = sheet;
    }

    /// <summary>Makes the skin's picture, once, on the window's thread, before anything is drawn.</summary>
    public void Paint(GraphicsDevice device)
    {
        if (texture is not null)
        {
            return;
        }

        // Three rows of the width of a scroll bar: white, the knob's gold, the bar's well.
        texture = new Texture2D(device, ScrollBarWidth, 3);
        var pixels = new Color[ScrollBarWidth * 3];
        for (var x = 0; x < ScrollBarWidth; x++)
        {
            pixels[x] = Color.White;
            pixels[ScrollBarWidth + x] = Theme.Gold;
            pixels[(2 * ScrollBarWidth) + x] = Theme.InputFill;
        }

        texture.SetData(pixels);
        // Myra finds its white by this name for every filled rectangle and solid brush it draws.
        atlas.Regions["white"] = new TextureRegion(texture, caret.Bounds);
        caret.Texture = knob.Texture = well.Texture = texture;
    }

    public void Dispose() => texture?.Dispose();

    /// <summary>A part of the skin's picture, drawn once the picture is made (nothing before, as no frame is).</summary>
    private sealed class Piece(Rectangle bounds) : IImage
    {
        public Rectangle Bounds { get; } = bounds;
        public Texture2D? Texture { get; set; }
        public Point Size => Bounds.Size;

        public void Draw(RenderContext context, Rectangle dest, Color color)
        {
            if (Texture is not null)
            {
                context.Draw(Texture, dest, Bounds, color);
            }
        }
    }
}
