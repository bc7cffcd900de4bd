using System.Buffers.Binary;
using System.Text;
using BankLife.Game;

namespace BankLife.Tools;

/// <summary>One file for the fuzzer: how it was made from which saves, and its bytes.</summary>
public sealed record FuzzCase(string Description, byte[] Content);

/// <summary>
/// Ways of damaging a save file: cut short, bits flipped, bytes put in or taken out, two saves spliced, a length or
/// count replaced by a huge one, the stock array declared long and filled with nulls, and one field changed in a
/// file otherwise whole. Every case says how it
/// was made, so a file that breaks the game can be made again from its description.
/// </summary>
public static class SaveMutations
{
    /// <summary>Lengths and counts that have made readers allocate or loop without end.</summary>
    private static readonly int[] HugeCounts = [int.MaxValue, int.MinValue, -1, 1_000_000_000, 0x4000_0000, 0x00FF_FFFF, 100_000];

    /// <summary>The stock array's declared length in the null-filled cases.</summary>
    public static readonly int[] NullFilledLengths = [7, 255, 256, 100_000, 10_000_000];

    private const byte BinaryArrayRecord = 7;
    private const byte MemberReferenceRecord = 9;
    private const byte ObjectNullMultiple256Record = 13;
    private const byte ObjectNullMultipleRecord = 14;
    private const byte ClassElements = 4;
    private static readonly byte[] StockEntryClassName = Encoding.UTF8.GetBytes("GuPiaoManager+股票列表");

    /// <summary>
    /// One field of the save changed, written as the game writes a save, so that the file is well formed in every
    /// byte and its one fault, if it has one, is the value: each number at each end of what its field may hold and
    /// at each end of its type (the day, the head counts and reliability among them), and each flag turned over
    /// (the bank's operating flag among them).
    /// </summary>
    public static IEnumerable<FuzzCase> FieldEdits(BaseSave save)
    {
        var saved = SaveFileFormat.Decode(save.Content);
        foreach (var field in SaveFields.Record)
        {
            foreach (var (said, edit) in EditsOf(field, saved))
            {
                var edited = SaveFileFormat.Decode(save.Content);
                edit(edited);
                yield return new FuzzCase(save.Name + ": " + field.Name + " set to " + said, SaveFileFormat.Encode(edited));
            }
        }
    }

    private static IEnumerable<(string Said, Action<SaveManager> Edit)> EditsOf(ISaveField field, SaveManager saved)
    {
        switch (field)
        {
            case SavedFlag flag:
                var flipped = !flag.In(saved);
                yield return (flipped.ToString(), edited => flag.In(edited) = flipped);
                break;
            case ISavedNumber number:
                foreach (var value in new[] { number.Min, number.Max, number.TypeRange.Min, number.TypeRange.Max }.Distinct())
                {
                    yield return (value.ToString(System.Globalization.CultureInfo.InvariantCulture), edited => number.SetNumber(edited, value));
                }

                break;
        }
    }

    /// <summary>Every prefix of the save shorter than the save, each <paramref name="stride"/>-th one.</summary>
    public static IEnumerable<FuzzCase> Truncations(BaseSave save, int stride = 1)
    {
        for (var length = 0; length < save.Content.Length; length += stride)
        {
            yield return new FuzzCase(save.Name + ": cut to " + length + " bytes", save.Content[..length]);
        }
    }

    /// <summary>The stock array of every length in <see cref="NullFilledLengths"/>, its entries dropped for nulls or followed by them.</summary>
    public static IEnumerable<FuzzCase> NullFilledArrays(BaseSave save, IEnumerable<int>? lengths = null)
    {
        foreach (var length in lengths ?? NullFilledLengths)
        {
            if (NullFilled(save, length, keepEntries: false) is { } dropped)
            {
                yield return dropped;
            }

            if (NullFilled(save, length, keepEntries: true) is { } padded)
            {
                yield return padded;
            }
        }
    }

    /// <summary>One damaged file of a kind chosen at random; a null-filled array takes one of <paramref name="nullFilledLengths"/>.</summary>
    public static FuzzCase Random(Random random, IReadOnlyList<BaseSave> saves, IReadOnlyList<int> nullFilledLengths)
    {
        var save = saves[random.Next(saves.Count)];
        return random.Next(8) switch
        {
            0 or 1 => FlipBits(random, save),
            2 => Insert(random, save),
            3 => Delete(random, save),
            4 => Splice(random, save, saves[random.Next(saves.Count)]),
            5 => HugeCount(save, random.Next(Math.Max(1, save.Content.Length - 3)), HugeCounts[random.Next(HugeCounts.Length)]),
            6 => HugeTextLength(save, random.Next(save.Content.Length)),
            _ => NullFilled(save, nullFilledLengths.Count == 0 ? 300 : nullFilledLengths[random.Next(nullFilledLengths.Count)], keepEntries: random.Next(2) == 0)
                 ?? new FuzzCase(save.Name + ": unchanged (no stock array)", save.Content),
        };
    }

    private static FuzzCase FlipBits(Random random, BaseSave save)
    {
        var flipped = save.Content.ToArray();
        var where = new List<string>();
        for (var count = 1 + random.Next(4); count > 0; count--)
        {
            var at = random.Next(flipped.Length);
            var bit = random.Next(8);
            flipped[at] ^= (byte)(1 << bit);
            where.Add(at + "." + bit);
        }

        return new FuzzCase(save.Name + ": bits flipped at " + string.Join(", ", where), flipped);
    }

    private static FuzzCase Insert(Random random, BaseSave save)
    {
        var bytes = save.Content;
        var at = random.Next(bytes.Length + 1);
        var inserted = new byte[1 + random.Next(16)];
        random.NextBytes(inserted);
        return new FuzzCase(save.Name + ": " + inserted.Length + " bytes " + Convert.ToHexString(inserted) + " put in at " + at,
            [.. bytes[..at], .. inserted, .. bytes[at..]]);
    }

    private static FuzzCase Delete(Random random, BaseSave save)
    {
        var bytes = save.Content;
        var at = random.Next(bytes.Length);
        var count = Math.Min(1 + random.Next(16), bytes.Length - at);
        return new FuzzCase(save.Name + ": " + count + " bytes taken out at " + at, [.. bytes[..at], .. bytes[(at + count)..]]);
    }

    private static FuzzCase Splice(Random random, BaseSave save, BaseSave other)
    {
        var cut = random.Next(save.Content.Length + 1);
        // Mostly at the same place in both, where two saves still line up record by record.
        var from = random.Next(2) == 0 ? Math.Min(cut, other.Content.Length) : random.Next(other.Content.Length + 1);
        return new FuzzCase(save.Name + " up to " + cut + " then " + other.Name + " from " + from,
            [.. save.Content[..cut], .. other.Content[from..]]);
    }

    /// <summary>A text's length is a 7-bit encoded number in front of it: the byte at <paramref name="at"/> becomes the largest one.</summary>
    private static FuzzCase HugeTextLength(BaseSave save, int at) =>
        new(save.Name + ": byte " + at + " replaced by the 7-bit length 2147483647",
            [.. save.Content[..at], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. save.Content[(at + 1)..]]);

    /// <summary>The four bytes at <paramref name="at"/> replaced by <paramref name="count"/>, as a length or count would be.</summary>
    public static FuzzCase HugeCount(BaseSave save, int at, int count)
    {
        var changed = save.Content.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(changed.AsSpan(at, 4), count);
        return new FuzzCase(save.Name + ": bytes " + at + "…" + (at + 3) + " set to " + count, changed);
    }

    /// <summary>
    /// The stock entries' array declared <paramref name="length"/> long, its elements null after the entries
    /// (<paramref name="keepEntries"/>) or null all through, in one null-run record; null when the save holds no
    /// such array.
    /// </summary>
    public static FuzzCase? NullFilled(BaseSave save, int length, bool keepEntries)
    {
        var bytes = save.Content;
        if (FindStockArray(bytes) is not var (record, count, elements))
        {
            return null;
        }

        var kept = keepEntries ? Math.Min(count, length) : 0;
        var nulls = length - kept;
        var changed = new List<byte>(bytes.Length + 8);
        changed.AddRange(bytes[..record]);
        changed.AddRange(bytes[record..(record + 10)]);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(number, length);
        changed.AddRange(number.ToArray());
        changed.AddRange(bytes[(record + 14)..elements]);
        changed.AddRange(bytes[elements..(elements + kept * 5)]);
        if (nulls > 0 && nulls <= 255)
        {
            changed.Add(ObjectNullMultiple256Record);
            changed.Add((byte)nulls);
        }
        else if (nulls > 0)
        {
            changed.Add(ObjectNullMultipleRecord);
            BinaryPrimitives.WriteInt32LittleEndian(number, nulls);
            changed.AddRange(number.ToArray());
        }

        changed.AddRange(bytes[(elements + count * 5)..]);
        return new FuzzCase(save.Name + ": stock array declared " + length + " long, " + (keepEntries ? "its " + kept + " entries then " : "") + nulls + " nulls",
            changed.ToArray());
    }

    /// <summary>
    /// Where the stock entries' array record starts, how many elements it has and where they start: a binary array
    /// record (object id, single, rank 1, length) of class elements named after the stock entry.
    /// </summary>
    private static (int Record, int Count, int Elements)? FindStockArray(byte[] bytes)
    {
        for (var at = 0; at + 16 + StockEntryClassName.Length < bytes.Length; at++)
        {
            if (bytes[at] != BinaryArrayRecord || bytes[at + 5] != 0 || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 6)) != 1
                || bytes[at + 14] != ClassElements || bytes[at + 15] != StockEntryClassName.Length
                || !bytes.AsSpan(at + 16).StartsWith(StockEntryClassName))
            {
                continue;
            }

            var count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 10));
            var elements = at + 16 + StockEntryClassName.Length + 4;
            for (var i = 0; i < count; i++)
            {
                if (elements + i * 5 >= bytes.Length || bytes[elements + i * 5] != MemberReferenceRecord)
                {
                    return null;
                }
            }

            return (at, count, elements);
        }

        return null;
    }
}
