using System.Formats.Nrbf;
using BankLife.Platform;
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
        using var graph = new NrbfGraphWriter(stream);
        var records = graph.Records;

        var rootId = graph.NewObjectId();
        records.WriteHeader(rootId);
        var library = graph.Library(LibraryName);

        var layout = SaveFieldLayout.Record;
        graph.Class(rootId, RecordClassName, library, layout.Members(library));
        var stockLists = new List<(int Id, List<GuPiaoManager.股票列表> List)>(1);
        WriteFields(graph, layout, save, library, stockLists);

        // Referenced objects follow the record they belong to.
        foreach (var (id, list) in stockLists)
        {
            WriteStockList(graph, id, list, library);
        }

        records.WriteMessageEnd();
        records.Flush();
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
        ReadFields(root, SaveFieldLayout.Record, save, RecordClassName);
        return save;
    }

    private static void WriteFields(NrbfGraphWriter graph, SaveFieldLayout layout, object owner, int library,
        List<(int Id, List<GuPiaoManager.股票列表> List)> stockLists)
    {
        var records = graph.Records;
        for (var i = 0; i < layout.Fields.Length; i++)
        {
            var value = layout.Fields[i].GetValue(owner);
            switch (layout.Kinds[i])
            {
                case SaveFieldKind.Text:
                    graph.Text((string?)value);
                    break;
                case SaveFieldKind.Boolean:
                    records.WriteBoolean((bool)value!);
                    break;
                case SaveFieldKind.Int32:
                    records.WriteInt32((int)value!);
                    break;
                case SaveFieldKind.DateTime:
                    records.WriteDateTime((DateTime)value!);
                    break;
                case SaveFieldKind.ObscuredInt:
                    graph.Number((ObscuredInt)value!, library);
                    break;
                case SaveFieldKind.ObscuredLong:
                    graph.Number((ObscuredLong)value!, library);
                    break;
                case SaveFieldKind.StockList when value is List<GuPiaoManager.股票列表> list:
                    var id = graph.NewObjectId();
                    records.WriteMemberReference(id);
                    stockLists.Add((id, list));
                    break;
                case SaveFieldKind.StockList:
                    records.WriteNull();
                    break;
            }
        }
    }

    private static void WriteStockList(NrbfGraphWriter graph, int listId, List<GuPiaoManager.股票列表> list, int library)
    {
        var records = graph.Records;
        var entryType = NrbfMemberType.Class(StockEntryClassName, library);
        graph.SystemClass(listId, StockListClassName,
        [
            new NrbfMember(ItemsMember, NrbfMemberType.Class(StockEntryClassName + "[]", library)),
            new NrbfMember(SizeMember, NrbfMemberType.Of(NrbfPrimitiveType.Int32)),
            new NrbfMember(VersionMember, NrbfMemberType.Of(NrbfPrimitiveType.Int32)),
        ]);
        var arrayId = graph.NewObjectId();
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

            entryIds[i] = graph.NewObjectId();
            records.WriteMemberReference(entryIds[i]);
        }

        var layout = SaveFieldLayout.StockEntry;
        var members = layout.Members(library);
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } entry)
            {
                graph.Class(entryIds[i], StockEntryClassName, library, members);
                WriteFields(graph, layout, entry, library, stockLists: []);
            }
        }
    }

    private static void ReadFields(ClassRecord record, SaveFieldLayout layout, object owner, string ownerName)
    {
        for (var i = 0; i < layout.Fields.Length; i++)
        {
            var name = layout.Fields[i].Name;
            object value = layout.Kinds[i] switch
            {
                SaveFieldKind.Text => record.RequireText(name, ownerName),
                SaveFieldKind.Boolean => record.RequireBoolean(name, ownerName),
                SaveFieldKind.Int32 => record.RequireInt32(name, ownerName),
                SaveFieldKind.DateTime => record.RequireDateTime(name, ownerName),
                SaveFieldKind.ObscuredInt => record.RequireObscuredInt(name, ownerName),
                SaveFieldKind.ObscuredLong => record.RequireObscuredLong(name, ownerName),
                SaveFieldKind.StockList => ReadStockList(record.RequireClass(name, ownerName), ownerName + "." + name),
                _ => throw new ArgumentOutOfRangeException(nameof(layout)),
            };
            layout.Fields[i].SetValue(owner, value);
        }
    }

    private static List<GuPiaoManager.股票列表> ReadStockList(ClassRecord list, string owner)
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
            ReadFields(item, SaveFieldLayout.StockEntry, entry, owner + "[" + i + "]");
            stocks.Add(entry);
        }

        return stocks;
    }
}
