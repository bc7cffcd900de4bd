using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI.Styles;

namespace BankLife.Desktop.Look;

/// <summary>
/// What a Myra widget wears the moment it is made, before the theme styles it: the game's font, and one small
/// texture for the plain white that Myra fills rectangles with, the text caret, and the list's scroll bar in the
/// theme's colours. Myra's own skin (its stylesheet, an atlas picture and a Latin font of its own, none of which the
/// game shows) would otherwise be loaded before the first widget, the largest single cost of opening the window.
/// </summary>
public sealed class WidgetSkin : IDisposable
{
    private const int ScrollBarWidth = 14;

    private readonly TextureRegionAtlas atlas = new();
    private readonly Stylesheet sheet;
    private Texture2D? texture;

    /// <summary>The stylesheet alone, without a picture: made on any thread, as the window is still opening.</summary>
    public WidgetSkin()
    {
        // The only way Myra gives a stylesheet its atlas; the document names no style, the styles are set when worn.
        sheet = Stylesheet.LoadFromSource("<Stylesheet/>", atlas, new Dictionary<string, FontStashSharp.SpriteFontBase>());
    }

    /// <summary>
    /// Makes the stylesheet every widget made from now on takes its first look from, with <paramref name="fonts"/>
    /// (worn again whenever the fonts are built anew). On the window's thread: the first wear makes the picture.
    /// </summary>
    public void Wear(GraphicsDevice device, FontLibrary fonts)
    {
        if (texture is null)
        {
            MakePicture(device);
        }

        var font = fonts.At(Theme.BodySize);
        sheet.LabelStyle = new LabelStyle { Font = font, TextColor = Theme.Ink, DisabledTextColor = Theme.InkMuted };
        sheet.TooltipStyle = new LabelStyle { Font = font, TextColor = Theme.Ink };
        sheet.TextBoxStyle = new TextBoxStyle
        {
            Font = font,
            TextColor = Theme.Ink,
            DisabledTextColor = Theme.InkMuted,
            Cursor = atlas["white"],
            Selection = atlas["white"],
        };
        sheet.ButtonStyle = new ButtonStyle();
        sheet.HorizontalSliderStyle = new SliderStyle { KnobStyle = new ImageButtonStyle() };
        sheet.VerticalSliderStyle = new SliderStyle { KnobStyle = new ImageButtonStyle() };
        sheet.ScrollViewerStyle = new ScrollViewerStyle
        {
            VerticalScrollBackground = atlas["well"],
            VerticalScrollKnob = atlas["knob"],
            HorizontalScrollBackground = atlas["well"],
            HorizontalScrollKnob = atlas["knob"],
        };
        Stylesheet.Current = sheet;
    }

    private void MakePicture(GraphicsDevice device)
    {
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
        atlas.Regions["white"] = new TextureRegion(texture, new Rectangle(0, 0, 1, 1));
        atlas.Regions["knob"] = new TextureRegion(texture, new Rectangle(0, 1, ScrollBarWidth, 1));
        atlas.Regions["well"] = new TextureRegion(texture, new Rectangle(0, 2, ScrollBarWidth, 1));
    }

    public void Dispose() => texture?.Dispose();
}
