using System.Reflection;
using BankLife.Platform;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>The kinds of field a saved record holds, each with its one way of being written to the save file.</summary>
internal enum SaveFieldKind
{
    Text,
    Boolean,
    Int32,
    DateTime,
    ObscuredInt,
    ObscuredLong,
    StockList,
}

/// <summary>
/// The public fields of a saved record in declared order, each with its kind: the save file lists exactly these
/// members, in this order and under these names, so adding a field to the record is all it takes to save it.
/// </summary>
internal sealed class SaveFieldLayout
{
    private SaveFieldLayout(Type type)
    {
        Fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken) // the compiler numbers fields in the order they are declared
            .ToArray();
        Kinds = Array.ConvertAll(Fields, KindOf);
    }

    public static SaveFieldLayout Record { get; } = new(typeof(SaveManager));

    public static SaveFieldLayout StockEntry { get; } = new(typeof(GuPiaoManager.股票列表));

    public FieldInfo[] Fields { get; }

    public SaveFieldKind[] Kinds { get; }

    /// <summary>The members of the record's class record, its classes named in library <paramref name="libraryId"/>.</summary>
    public NrbfMember[] Members(int libraryId)
    {
        var members = new NrbfMember[Fields.Length];
        for (var i = 0; i < Fields.Length; i++)
        {
            members[i] = new NrbfMember(Fields[i].Name, MemberType(Kinds[i], libraryId));
        }

        return members;
    }

    private static NrbfMemberType MemberType(SaveFieldKind kind, int libraryId) => kind switch
    {
        SaveFieldKind.Text => NrbfMemberType.String,
        SaveFieldKind.Boolean => NrbfMemberType.Of(NrbfPrimitiveType.Boolean),
        SaveFieldKind.Int32 => NrbfMemberType.Of(NrbfPrimitiveType.Int32),
        SaveFieldKind.DateTime => NrbfMemberType.Of(NrbfPrimitiveType.DateTime),
        SaveFieldKind.ObscuredInt => NrbfMemberType.Class(ObscuredNumberLayout.IntClassName, libraryId),
        SaveFieldKind.ObscuredLong => NrbfMemberType.Class(ObscuredNumberLayout.LongClassName, libraryId),
        SaveFieldKind.StockList => NrbfMemberType.SystemClass(SaveFileFormat.StockListClassName),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static SaveFieldKind KindOf(FieldInfo field)
    {
        var type = field.FieldType;
        if (type == typeof(string))
        {
            return SaveFieldKind.Text;
        }

        if (type == typeof(bool))
        {
            return SaveFieldKind.Boolean;
        }

        if (type == typeof(int))
        {
            return SaveFieldKind.Int32;
        }

        if (type == typeof(DateTime))
        {
            return SaveFieldKind.DateTime;
        }

        if (type == typeof(ObscuredInt))
        {
            return SaveFieldKind.ObscuredInt;
        }

        if (type == typeof(ObscuredLong))
        {
            return SaveFieldKind.ObscuredLong;
        }

        if (type == typeof(List<GuPiaoManager.股票列表>))
        {
            return SaveFieldKind.StockList;
        }

        throw new NotSupportedException(field.DeclaringType?.Name + "." + field.Name + " has a type the save file cannot hold: " + type);
    }
}
