using System.Formats.Nrbf;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>
/// The save file's content: one object graph in the .NET binary format (MS-NRBF) whose root is a class record
/// named "SaveManager" with the record's fields as members, followed by the stock list, its array and its entries.
/// Every class of the game is recorded in the one library "BankLife.Game". A stock list is laid out as the system's
/// generic list is (_items, _size, _version), its array holding exactly its entries.
/// </summary>
internal static class SaveFileFormat
{
    public const string LibraryName = "BankLife.Game";
    public const string RecordClassName = "SaveManager";
    public const string StockEntryClassName = "GuPiaoManager+股票列表";
    public const string StockListClassName = "System.Collections.Generic.List`1[[" + StockEntryClassName + ", " + LibraryName + "]]";

    /// <summary>A save is a few kilobytes; anything far larger is not one, and is not read into memory.</summary>
    public const int MaxFileLength = 1 << 20;

    private const string ItemsMember = "_items";
    private const string SizeMember = "_size";
    private const string VersionMember = "_version";

    public static byte[] Encode(SaveManager save)
    {
        using var stream = new MemoryStream(4096);
        using var writer = new NrbfGraphWriter(stream);

        var rootId = writer.NewObjectId();
        writer.Records.WriteHeader(rootId);
        var graph = new SaveGraph(writer, writer.Library(LibraryName));
        graph.Object(rootId, RecordClassName, graph.Describe(SaveFields.Record), SaveFields.Record, save);
        // Referenced objects follow the record they belong to.
        graph.WriteReferred();

        writer.Records.WriteMessageEnd();
        writer.Records.Flush();
        return stream.ToArray();
    }

    /// <summary>
    /// Reads a save record from a file's content; anything that is not a whole, well-formed record the game can hold
    /// is refused with <see cref="NrbfFormatException"/>, before any of it is used.
    /// </summary>
    public static SaveManager Decode(byte[] payload)
    {
        var root = NrbfReading.DecodeClassRecord(payload);
        if (root.TypeName.FullName != RecordClassName)
        {
            throw new NrbfFormatException("the file holds " + root.TypeName.FullName + ", not a save record");
        }

        var save = new SaveManager();
        ReadMembers(root, SaveFields.Record, save, RecordClassName);
        return save;
    }

    /// <summary>A stock list as the system's generic list is laid out, then its array, then its entries.</summary>
    public static void WriteStockList(SaveGraph graph, int listId, List<GuPiaoManager.股票列表> list)
    {
        var records = graph.Records;
        var entryType = NrbfMemberType.Class(StockEntryClassName, graph.LibraryId);
        graph.Writer.SystemClass(listId, StockListClassName,
        [
            new NrbfMember(ItemsMember, NrbfMemberType.Class(StockEntryClassName + "[]", graph.LibraryId)),
            new NrbfMember(SizeMember, NrbfMemberType.Of(NrbfPrimitiveType.Int32)),
            new NrbfMember(VersionMember, NrbfMemberType.Of(NrbfPrimitiveType.Int32)),
        ]);
        var arrayId = graph.Writer.NewObjectId();
        records.WriteMemberReference(arrayId);
        records.WriteInt32(list.Count);
        records.WriteInt32(0);

        records.WriteSingleDimensionArray(arrayId, list.Count, entryType);
        var entryIds = new int[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is null)
            {
                records.WriteNull();
                continue;
            }

            entryIds[i] = graph.Writer.NewObjectId();
            records.WriteMemberReference(entryIds[i]);
        }

        var description = graph.Describe(SaveFields.StockEntry);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } entry)
            {
                graph.Object(entryIds[i], StockEntryClassName, description, SaveFields.StockEntry, entry);
            }
        }
    }

    /// <summary>A stock list laid out as <see cref="WriteStockList"/> writes it, its array no longer than a list of six keeps.</summary>
    public static List<GuPiaoManager.股票列表> ReadStockList(ClassRecord list, string owner)
    {
        var items = list.RequireRecordArray(ItemsMember, owner, SaveRecordRanges.MaxStockCapacity);
        var size = list.RequireInt32(SizeMember, owner);
        if (size < 0 || size > items.Length)
        {
            throw new NrbfFormatException(owner + " counts " + size + " entries in an array of " + items.Length);
        }

        var stocks = new List<GuPiaoManager.股票列表>(size);
        for (var i = 0; i < size; i++)
        {
            if (items[i] is not ClassRecord item)
            {
                throw new NrbfFormatException(owner + " entry " + i + " is not a stock entry");
            }

            var entry = new GuPiaoManager.股票列表();
            ReadMembers(item, SaveFields.StockEntry, entry, owner + "[" + i + "]");
            stocks.Add(entry);
        }

        return stocks;
    }

    private static void ReadMembers<TObject>(ClassRecord record, IReadOnlyList<ISavedMember<TObject>> members, TObject owner, string ownerName)
    {
        foreach (var member in members)
        {
            member.Read(record, owner, ownerName);
        }
    }
}
