/*
 * Checks that the bundled fonts between them have a glyph for the text in the game's own sources
 * and for common typed ranges, and that a licence lies beside each font. The character maps are
 * read once into a static chain that the coverage tests query through one helper. The source scan
 * needs the repository's files on disk, so it first walks up from the test output to find them.
 */
using System.Text;
using BankLife.Desktop.Look;

namespace BankLife.Desktop.Tests.Font;

/// <summary>The bundled fonts draw every character the game can show: a missing glyph would be drawn as a blank.</summary>
public sealed class FontCoverageTests
{
    private static readonly CharacterMap[] Chain = FontLibrary.FontFiles.Select(file => CharacterMap.Read(FontLibrary.PathOf(file))).ToArray();

    /// <summary>
    /// One font of the chain is enough: a character missing from the first font passes if a later
    /// one covers it.
    /// </summary>
    private static bool Drawn(int codePoint) => Chain.Any(font => font.Covers(codePoint));

    [Fact]
    public void Every_character_of_every_text_in_the_game_and_the_window_has_a_glyph()
    {
        var root = RepositoryRoot();
        // Keyed by character, so one used in many texts is reported once, with the first place it
        // was found.
        var missing = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var characters = 0;
        foreach (var project in new[] { "src/BankLife.Game", "src/BankLife.Platform", "src/BankLife.Desktop" })
        {
            // Sources under obj are build products, so their literals are left out.
            foreach (var file in Directory.EnumerateFiles(Path.Combine(root, project), "*.cs", SearchOption.AllDirectories)
                         .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)))
            {
                foreach (var literal in SourceLiterals.In(File.ReadAllText(file)))
                {
                    // Runes join surrogate pairs, so a character beyond U+FFFF is looked up as one
                    // code point and not as two halves.
                    foreach (var rune in literal.EnumerateRunes())
                    {
                        characters++;
                        if (!Rune.IsControl(rune) && !Drawn(rune.Value))
                        {
                            missing.TryAdd($"U+{rune.Value:X4} {rune}", Path.GetRelativePath(root, file) + ": " + literal);
                        }
                    }
                }
            }
        }

        // Guards against an empty pass: with no files or literals read, nothing would be missing
        // and the next check would succeed.
        Assert.True(characters > 2000, "the game's texts were not found under " + root);
        Assert.True(missing.Count == 0, "no glyph for:\n" + string.Join("\n", missing.Select(m => m.Key + " in " + m.Value)));
    }

    [Theory]
    [InlineData(0x20, 0x7E)] // ASCII: digits, letters, signs typed on any keyboard
    [InlineData(0x4E00, 0x9FA5)] // the Chinese characters of names and bank names
    [InlineData(0xFF01, 0xFF5E)] // full-width forms a Chinese input method types
    [InlineData(0x3001, 0x3011)] // 、。《》「」【】
    public void Whatever_a_player_types_in_the_common_ranges_has_a_glyph(int first, int last)
    {
        // Both ends are included, hence the + 1: 0x20 to 0x7E gives 95 code points.
        var missing = Enumerable.Range(first, last - first + 1).Where(c => !Drawn(c)).Select(c => $"U+{c:X4}").ToList();
        Assert.True(missing.Count == 0, "no glyph for " + string.Join(" ", missing.Take(40)));
    }

    [Fact]
    public void Typographic_punctuation_the_texts_use_is_in_the_chain()
    {
        foreach (var c in "：，！？；“”‘’…、。·—（）")
        {
            Assert.True(Drawn(c), $"no glyph for {c} (U+{(int)c:X4})");
        }
    }

    [Fact]
    public void Each_font_has_its_licence_beside_it()
    {
        foreach (var file in FontLibrary.FontFiles)
        {
            var licence = Path.ChangeExtension(FontLibrary.PathOf(file), ".LICENSE.txt");
            Assert.True(File.Exists(licence), "missing " + licence);
            Assert.Contains("Copyright", File.ReadAllText(licence), StringComparison.Ordinal);
        }
    }

    private static string RepositoryRoot()
    {
        // Parent is null above the top folder, which ends the walk and leads to the exception.
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "BankLife.slnx")))
            {
                return directory.FullName;
            }
        }

        throw new DirectoryNotFoundException("BankLife.slnx not found above " + AppContext.BaseDirectory);
    }
}
