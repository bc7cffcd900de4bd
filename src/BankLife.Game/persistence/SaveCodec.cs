using System.Formats.Nrbf;
using BankLife.Platform;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>How one kind of value is described, written and read as a member of a class record in the save file.</summary>
internal sealed class SaveCodec<T>(
    Func<int, NrbfMemberType> typeIn,
    Action<SaveGraph, T> write,
    Func<ClassRecord, string, string, T> read)
{
    /// <summary>The member's type, the game's classes named in library <paramref name="libraryId"/>.</summary>
    public NrbfMemberType TypeIn(int libraryId) => typeIn(libraryId);

    public void Write(SaveGraph graph, T value) => write(graph, value);

    /// <summary>Member <paramref name="member"/> of <paramref name="record"/>, or <see cref="NrbfFormatException"/> naming it in <paramref name="owner"/>.</summary>
    public T Read(ClassRecord record, string member, string owner) => read(record, member, owner);
}

/// <summary>Every kind of value a saved class holds, each with its one way of being written to the save file.</summary>
internal static class SaveCodecs
{
    public static readonly SaveCodec<string> Text = new(
        _ => NrbfMemberType.String,
        (graph, value) => graph.Writer.Text(value),
        (record, member, owner) => record.RequireText(member, owner));

    public static readonly SaveCodec<bool> Flag = new(
        _ => NrbfMemberType.Of(NrbfPrimitiveType.Boolean),
        (graph, value) => graph.Records.WriteBoolean(value),
        (record, member, owner) => record.RequireBoolean(member, owner));

    public static readonly SaveCodec<int> Int32 = new(
        _ => NrbfMemberType.Of(NrbfPrimitiveType.Int32),
        (graph, value) => graph.Records.WriteInt32(value),
        (record, member, owner) => record.RequireInt32(member, owner));

    public static readonly SaveCodec<DateTime> DateTime = new(
        _ => NrbfMemberType.Of(NrbfPrimitiveType.DateTime),
        (graph, value) => graph.Records.WriteDateTime(value),
        (record, member, owner) => record.RequireDateTime(member, owner));

    public static readonly SaveCodec<ObscuredInt> ObscuredInt = new(
        library => NrbfMemberType.Class(ObscuredNumberLayout.IntClassName, library),
        (graph, value) => graph.Writer.Number(value, graph.LibraryId),
        (record, member, owner) => record.RequireObscuredInt(member, owner));

    public static readonly SaveCodec<ObscuredLong> ObscuredLong = new(
        library => NrbfMemberType.Class(ObscuredNumberLayout.LongClassName, library),
        (graph, value) => graph.Writer.Number(value, graph.LibraryId),
        (record, member, owner) => record.RequireObscuredLong(member, owner));

    /// <summary>A reference to the stock list, which follows the record it belongs to (<see cref="SaveGraph.WriteReferred"/>).</summary>
    public static readonly SaveCodec<List<GuPiaoManager.股票列表>> StockList = new(
        _ => NrbfMemberType.SystemClass(SaveFileFormat.StockListClassName),
        (graph, value) => graph.ReferTo(value),
        (record, member, owner) => SaveFileFormat.ReadStockList(record.RequireClass(member, owner), owner + "." + member));
}
