using System.Formats.Nrbf;
using System.Text;

namespace BankLife.Platform.Storage;

/// <summary>How a member or an array element is typed in the binary format (the format's own numbering).</summary>
public enum NrbfBinaryType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
}

/// <summary>The format's primitive types that the game's records use (the format's own numbering).</summary>
public enum NrbfPrimitiveType : byte
{
    Boolean = 1,
    Int32 = 8,
    Int64 = 9,
    DateTime = 13,
}

/// <summary>The type of one member: a primitive, a text, or a class named with its library (none for system classes).</summary>
public readonly record struct NrbfMemberType(NrbfBinaryType Kind, NrbfPrimitiveType Primitive = default, string? ClassName = null, int LibraryId = 0)
{
    public static readonly NrbfMemberType String = new(NrbfBinaryType.String);

    public static NrbfMemberType Of(NrbfPrimitiveType primitive) => new(NrbfBinaryType.Primitive, primitive);

    public static NrbfMemberType SystemClass(string className) => new(NrbfBinaryType.SystemClass, ClassName: className);

    public static NrbfMemberType Class(string className, int libraryId) => new(NrbfBinaryType.Class, ClassName: className, LibraryId: libraryId);
}

public readonly record struct NrbfMember(string Name, NrbfMemberType Type);

/// <summary>
/// Writes the records of the .NET binary format (MS-NRBF) one by one. It knows the layout of each record and
/// nothing of object graphs: the caller gives every object id and writes member values in member order, right
/// after the class record they belong to. Disposing it flushes what is written and leaves the stream open.
/// </summary>
public sealed class NrbfWriter : IDisposable
{
    private const int HeaderId = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const byte SingleDimensionArray = 0;
    private const int LocalOnDaylightSavingTime = 3;

    private readonly BinaryWriter output;

    public NrbfWriter(Stream stream)
    {
        // The format's texts are UTF-8 with a 7-bit encoded byte count, which is exactly how BinaryWriter writes a string.
        // Half of a character pair (left by deleting one half of a pasted emoji) is written as U+FFFD, as the
        // reference writer does, so such a name never stops the game from being saved.
        output = new BinaryWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false), leaveOpen: true);
    }

    public void Flush() => output.Flush();

    public void Dispose() => output.Dispose();

    public void WriteHeader(int rootId)
    {
        Record(SerializationRecordType.SerializedStreamHeader);
        output.Write(rootId);
        output.Write(HeaderId);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
    }

    public void WriteLibrary(int libraryId, string libraryName)
    {
        Record(SerializationRecordType.BinaryLibrary);
        output.Write(libraryId);
        output.Write(libraryName);
    }

    /// <summary>A class of a named library, with its member names and types; the member values follow.</summary>
    public void WriteClassWithMembersAndTypes(int objectId, string className, IReadOnlyList<NrbfMember> members, int libraryId)
    {
        Record(SerializationRecordType.ClassWithMembersAndTypes);
        WriteClassInfo(objectId, className, members);
        WriteMemberTypeInfo(members);
        output.Write(libraryId);
    }

    /// <summary>A class of the system library (no library id), with its member names and types; the member values follow.</summary>
    public void WriteSystemClassWithMembersAndTypes(int objectId, string className, IReadOnlyList<NrbfMember> members)
    {
        Record(SerializationRecordType.SystemClassWithMembersAndTypes);
        WriteClassInfo(objectId, className, members);
        WriteMemberTypeInfo(members);
    }

    /// <summary>Another object of a class already described by record <paramref name="metadataId"/>; the member values follow.</summary>
    public void WriteClassWithId(int objectId, int metadataId)
    {
        Record(SerializationRecordType.ClassWithId);
        output.Write(objectId);
        output.Write(metadataId);
    }

    public void WriteString(int objectId, string value)
    {
        Record(SerializationRecordType.BinaryObjectString);
        output.Write(objectId);
        output.Write(value);
    }

    public void WriteMemberReference(int referencedId)
    {
        Record(SerializationRecordType.MemberReference);
        output.Write(referencedId);
    }

    public void WriteNull() => Record(SerializationRecordType.ObjectNull);

    /// <summary>A one-dimensional, zero-based array of <paramref name="length"/> elements of one type; the elements follow.</summary>
    public void WriteSingleDimensionArray(int objectId, int length, NrbfMemberType elementType)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Record(SerializationRecordType.BinaryArray);
        output.Write(objectId);
        output.Write(SingleDimensionArray);
        output.Write(1); // rank
        output.Write(length);
        output.Write((byte)elementType.Kind);
        WriteAdditionalInfo(elementType);
    }

    public void WriteMessageEnd() => Record(SerializationRecordType.MessageEnd);

    // Member values of primitive type are written in place, without a record of their own.
    public void WriteBoolean(bool value) => output.Write(value);

    public void WriteInt32(int value) => output.Write(value);

    public void WriteInt64(long value) => output.Write(value);

    /// <summary>
    /// A date-time as the reference serializer keeps it: its 62 bits of ticks with its kind in the two bits above
    /// them, where a local time in the hour that the clocks going back repeat also keeps which of the two it is
    /// (3 for the first, still on daylight-saving time), so that 02:30 of that night does not come back an hour off.
    /// </summary>
    public void WriteDateTime(DateTime value) => output.Write(value.Ticks | ((long)KindBits(value) << 62));

    private static int KindBits(DateTime value) =>
        value.Kind == DateTimeKind.Local && TimeZoneInfo.Local.IsAmbiguousTime(value) && value.IsDaylightSavingTime()
            ? LocalOnDaylightSavingTime
            : (int)value.Kind;

    private void Record(SerializationRecordType type) => output.Write((byte)type);

    private void WriteClassInfo(int objectId, string className, IReadOnlyList<NrbfMember> members)
    {
        output.Write(objectId);
        output.Write(className);
        output.Write(members.Count);
        foreach (var member in members)
        {
            output.Write(member.Name);
        }
    }

    private void WriteMemberTypeInfo(IReadOnlyList<NrbfMember> members)
    {
        foreach (var member in members)
        {
            output.Write((byte)member.Type.Kind);
        }

        foreach (var member in members)
        {
            WriteAdditionalInfo(member.Type);
        }
    }

    private void WriteAdditionalInfo(NrbfMemberType type)
    {
        switch (type.Kind)
        {
            case NrbfBinaryType.Primitive:
                output.Write((byte)type.Primitive);
                break;
            case NrbfBinaryType.SystemClass:
                output.Write(type.ClassName ?? throw new ArgumentException("a system class member needs its class name"));
                break;
            case NrbfBinaryType.Class:
                output.Write(type.ClassName ?? throw new ArgumentException("a class member needs its class name"));
                output.Write(type.LibraryId);
                break;
        }
    }
}
