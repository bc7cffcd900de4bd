using StbTrueTypeSharp;

namespace BankLife.Desktop.Tests.Font;

/// <summary>
/// Which characters a font has glyphs for, asked of StbTrueTypeSharp: the very rasteriser FontStashSharp draws with,
/// so a character it would draw as a blank is a character missing here.
/// </summary>
public sealed class CharacterMap
{
    private readonly StbTrueType.stbtt_fontinfo font;

    private CharacterMap(StbTrueType.stbtt_fontinfo font) => this.font = font;

    public bool Covers(int codePoint) => StbTrueType.stbtt_FindGlyphIndex(font, codePoint) != 0;

    public static CharacterMap Read(string path) =>
        new(StbTrueType.CreateFont(File.ReadAllBytes(path), 0) ?? throw new InvalidDataException(path + " is not a font the rasteriser can open"));
}
