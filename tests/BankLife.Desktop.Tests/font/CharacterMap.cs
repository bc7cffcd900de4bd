using System.Buffers.Binary;

namespace BankLife.Desktop.Tests.Font;

/// <summary>The characters a TrueType font has glyphs for, read from its cmap table (formats 4 and 12).</summary>
public sealed class CharacterMap
{
    private readonly HashSet<int> codePoints;

    private CharacterMap(HashSet<int> codePoints) => this.codePoints = codePoints;

    public int Count => codePoints.Count;

    public bool Covers(int codePoint) => codePoints.Contains(codePoint);

    public static CharacterMap Read(string path)
    {
        var data = File.ReadAllBytes(path);
        var tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        var cmap = -1;
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + (16 * i);
            if (data.AsSpan(record, 4).SequenceEqual("cmap"u8))
            {
                cmap = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
            }
        }

        if (cmap < 0)
        {
            throw new InvalidDataException(path + " has no cmap table");
        }

        var found = new HashSet<int>();
        var subtables = U16(data, cmap + 2);
        for (var i = 0; i < subtables; i++)
        {
            var platform = U16(data, cmap + 4 + (8 * i));
            var encoding = U16(data, cmap + 6 + (8 * i));
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode)
            {
                continue;
            }

            var at = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(cmap + 8 + (8 * i)));
            switch (U16(data, at))
            {
                case 4:
                    ReadFormat4(data, at, found);
                    break;
                case 12:
                    ReadFormat12(data, at, found);
                    break;
            }
        }

        return new CharacterMap(found);
    }

    private static void ReadFormat4(byte[] data, int at, HashSet<int> found)
    {
        var segments = U16(data, at + 6) / 2;
        var ends = at + 14;
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var offsets = deltas + (2 * segments);
        for (var s = 0; s < segments; s++)
        {
            var start = U16(data, starts + (2 * s));
            var end = U16(data, ends + (2 * s));
            var delta = (short)U16(data, deltas + (2 * s));
            var offset = U16(data, offsets + (2 * s));
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (offset == 0)
                {
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    glyph = U16(data, offsets + (2 * s) + offset + (2 * (c - start)));
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                if (glyph != 0)
                {
                    found.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(byte[] data, int at, HashSet<int> found)
    {
        var groups = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 12));
        for (var g = 0; g < groups; g++)
        {
            var group = at + 16 + (12 * g);
            var first = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(group));
            var last = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(group + 4));
            var glyph = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(group + 8));
            for (var c = first; c <= last; c++)
            {
                if (glyph + (c - first) != 0)
                {
                    found.Add((int)c);
                }
            }
        }
    }

    private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
}
