using System.Buffers.Binary;
using System.Text;

namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// A few bytes can declare a billion of something. Every such length is refused before anything of that size is
/// made: continuing a crafted save of a few kilobytes costs a few megabytes at most, and says the save is damaged.
/// </summary>
public class DeclaredLengthTests
{
    private const int Billion = 1_000_000_000;

    /// <summary>How far a refused load may go in memory: the game's own few scenes' worth, nothing near a declared billion.</summary>
    private const long AllocationBudget = 32L << 20;

    private static readonly Dictionary<string, Func<byte[], byte[]>> Crafts = new()
    {
        ["a stock array of a billion, filled by one run of nulls"] = save => WithStockArray(save, Billion, [0x0E, .. Int32(Billion)]),
        ["a stock array of a billion, holding nothing"] = save => WithStockArray(save, Billion, []),
        ["a stock array of a billion, filled by runs of nulls"] = save =>
            WithStockArray(save, Billion, [.. Enumerable.Range(0, 100).SelectMany(_ => (byte[])[0x0D, 0xFF])]),
        ["a stock array of a negative length"] = save => WithStockArray(save, -1, []),
        ["a text of a billion bytes"] = save => WithTextLength(save, Billion),
        ["a class of a billion members"] = save => WithMemberCount(save, Billion),
    };

    public static TheoryData<string> CraftNames => new(Crafts.Keys);

    [Theory]
    [MemberData(nameof(CraftNames))]
    public void A_crafted_save_declaring_a_billion_is_refused_without_allocating_it(string craft)
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        var save = Crafts[craft](File.ReadAllBytes(SaveFixture.SavePath(game)));
        Assert.InRange(save.Length, 1, 4096);
        File.WriteAllBytes(SaveFixture.SavePath(game), save);
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Scene.Press("开始界面_继续游戏");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(["存档已损坏，无法读取！"], game.Notices());
        Assert.True(allocated < AllocationBudget, $"continuing allocated {allocated} bytes");
    }

    /// <summary>
    /// The save with its stock list's array declared <paramref name="length"/> long, its elements replaced by
    /// <paramref name="elements"/>. The save is the game's own, whose array record the writer lays out as: type 7,
    /// id, array kind 0, rank 1, length, element kind 4 (class), the element class name and its library id.
    /// </summary>
    private static byte[] WithStockArray(byte[] save, int length, byte[] elements)
    {
        var className = LengthPrefixed(SaveFileFormat.StockEntryClassName);
        var header = FindArrayHeader(save);
        var lengthAt = header + 1 + 4 + 1 + 4;
        var elementsAt = lengthAt + 4 + 1 + className.Length + 4;
        var originalLength = BinaryPrimitives.ReadInt32LittleEndian(save.AsSpan(lengthAt));
        var entriesEnd = EndOfEntries(save, elementsAt, originalLength);

        var crafted = save.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(crafted.AsSpan(lengthAt), length);
        return [.. crafted[..elementsAt], .. elements, .. crafted[entriesEnd..]];
    }

    /// <summary>The first text of the save (the surname) declared a billion bytes long, as a 7-bit encoded length.</summary>
    private static byte[] WithTextLength(byte[] save, int length)
    {
        var surname = LengthPrefixed("王");
        var at = save.AsSpan().IndexOf(surname);
        Assert.True(at > 0, "the surname is in the save");
        return [.. save[..at], .. SevenBit(length), .. save[(at + surname.Length - Encoding.UTF8.GetByteCount("王"))..]];
    }

    /// <summary>The save record's class declared with a billion members (its member count follows its name).</summary>
    private static byte[] WithMemberCount(byte[] save, int count)
    {
        var name = LengthPrefixed(SaveFileFormat.RecordClassName);
        var at = save.AsSpan().IndexOf(name);
        Assert.True(at > 0, "the record's class is in the save");
        var crafted = save.ToArray();
        BinaryPrimitives.WriteInt32LittleEndian(crafted.AsSpan(at + name.Length), count);
        return crafted;
    }

    private static int FindArrayHeader(byte[] save)
    {
        // array kind 0 (one dimension), rank 1, then the length, then element kind 4 (class)
        for (var at = 0; at + 15 < save.Length; at++)
        {
            if (save[at] == 0x07 && save[at + 5] == 0 && BinaryPrimitives.ReadInt32LittleEndian(save.AsSpan(at + 6)) == 1 &&
                save[at + 14] == 4)
            {
                return at;
            }
        }

        throw new InvalidOperationException("no stock array in the save");
    }

    /// <summary>Where the array's elements end: each is a reference (type 9 and an id) or a null (type 10).</summary>
    private static int EndOfEntries(byte[] save, int at, int count)
    {
        for (var i = 0; i < count; i++)
        {
            at += save[at] == 0x09 ? 5 : 1;
        }

        return at;
    }

    private static byte[] LengthPrefixed(string text) => [.. SevenBit(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)];

    private static byte[] SevenBit(int value)
    {
        var bytes = new List<byte>();
        var rest = (uint)value;
        while (rest >= 0x80)
        {
            bytes.Add((byte)(rest | 0x80));
            rest >>= 7;
        }

        bytes.Add((byte)rest);
        return [.. bytes];
    }

    private static byte[] Int32(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }
}
