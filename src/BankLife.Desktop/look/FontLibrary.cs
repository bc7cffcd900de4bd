using FontStashSharp;

namespace BankLife.Desktop.Look;

/// <summary>
/// The game's one typeface, Noto Sans CJK SC: Chinese, Latin letters and digits, full-width and typographic
/// punctuation in one design, so every text sits on one baseline. Glyphs are rasterised at the window's scale so
/// text stays sharp however large the window is.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>The fonts in the order glyphs are looked up (a fallback chain, should one font ever lack a glyph).</summary>
    public static readonly string[] FontFiles = ["NotoSansCJKsc-Regular.otf"];

    /// <summary>A full-width character: its advance is exactly one em, the size a reader means by "18 px text".</summary>
    private const string EmProbe = "国";
    private const float ProbeSize = 100f;

    /// <summary>
    /// The side of an atlas page in pixels, chosen by the window's measures (bench: window --only atlas), which draw
    /// every screen at 1920×1080 with each side in turn. A game that shows more characters later starts another page.
    /// The measures set it before the window opens to try the other sides.
    /// </summary>
    public static int AtlasSize { get; set; } = 1024;

    private readonly FontSystem system;
    private readonly Dictionary<int, SpriteFontBase> bySize = new();
    private readonly float pixelHeightPerEm;
    private int glyphsDrawn;

    public FontLibrary(float resolution)
    {
        Resolution = resolution;
        system = new FontSystem(new FontSystemSettings
        {
            FontResolutionFactor = resolution,
            KernelWidth = 0,
            KernelHeight = 0,
            TextureWidth = AtlasSize,
            TextureHeight = AtlasSize,
            // Counted as each is drawn into the atlas, for the window's statistics and its tests.
            GlyphRenderer = (input, output, options) =>
            {
                glyphsDrawn++;
                GlyphRenderers.Default(input, output, options);
            },
        });
        foreach (var file in FontFiles)
        {
            system.AddFont(File.ReadAllBytes(PathOf(file)));
        }

        // FontStashSharp sizes a font by its ascent-to-descent height, which for this typeface is about 1.45 em:
        // asked for 18 it would draw characters 12 px wide. The theme's sizes are ems, so they are converted here.
        pixelHeightPerEm = ProbeSize / system.GetFont(ProbeSize).MeasureString(EmProbe).X;
    }

    /// <summary>How many glyphs were drawn into the atlas so far: each character once at each size it is drawn at.</summary>
    public int GlyphsDrawn => glyphsDrawn;

    /// <summary>The atlas's pages, each a texture of <see cref="AtlasSize"/> pixels square.</summary>
    public int AtlasPages => system.Atlases.Count;

    /// <summary>The scale the glyphs are rasterised for.</summary>
    public float Resolution { get; }

    public static string Directory => Path.Combine(AppContext.BaseDirectory, "Content", "fonts");

    public static string PathOf(string file) => Path.Combine(Directory, file);

    /// <summary>The font whose em is <paramref name="size"/> layout pixels (one size is built once and kept).</summary>
    public SpriteFontBase At(int size)
    {
        if (!bySize.TryGetValue(size, out var font))
        {
            font = system.GetFont(size * pixelHeightPerEm);
            bySize[size] = font;
        }

        return font;
    }

    public void Dispose() => system.Dispose();
}
