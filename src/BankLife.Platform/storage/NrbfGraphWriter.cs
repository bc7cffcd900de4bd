namespace BankLife.Platform.Storage;

/// <summary>
/// Writes one object graph on top of <see cref="NrbfWriter"/>: hands out object ids, writes each library once,
/// writes each distinct text once (later uses refer to it), and describes each class's members only on its first
/// object (later objects refer to that description). Disposing it disposes its record writer; the stream stays open.
/// </summary>
public sealed class NrbfGraphWriter : IDisposable
{
    private readonly Dictionary<string, int> libraries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> texts = new(StringComparer.Ordinal);
    private readonly Dictionary<(string ClassName, int LibraryId), int> classDescriptions = new();
    private int lastId;

    public NrbfGraphWriter(Stream stream)
    {
        Records = new NrbfWriter(stream);
    }

    public NrbfWriter Records { get; }

    public void Dispose() => Records.Dispose();

    /// <summary>A new id for a referenced object (positive).</summary>
    public int NewObjectId() => ++lastId;

    /// <summary>A new id for an object written in place inside its owner, as value types are (negative).</summary>
    public int NewInlineObjectId() => -++lastId;

    /// <summary>The id of a library, writing its record on first use (it must come before the records that use it).</summary>
    public int Library(string libraryName)
    {
        if (!libraries.TryGetValue(libraryName, out var id))
        {
            id = NewObjectId();
            libraries.Add(libraryName, id);
            Records.WriteLibrary(id, libraryName);
        }

        return id;
    }

    /// <summary>A text member's value: null, a reference to the same text written before, or the text itself.</summary>
    public void Text(string? value)
    {
        if (value is null)
        {
            Records.WriteNull();
            return;
        }

        if (texts.TryGetValue(value, out var id))
        {
            Records.WriteMemberReference(id);
            return;
        }

        id = NewObjectId();
        texts.Add(value, id);
        Records.WriteString(id, value);
    }

    /// <summary>The class record of one object of a library class; its member values follow in member order.</summary>
    public void Class(int objectId, string className, int libraryId, IReadOnlyList<NrbfMember> members)
    {
        if (classDescriptions.TryGetValue((className, libraryId), out var describedBy))
        {
            Records.WriteClassWithId(objectId, describedBy);
            return;
        }

        classDescriptions.Add((className, libraryId), objectId);
        Records.WriteClassWithMembersAndTypes(objectId, className, members, libraryId);
    }

    /// <summary>The class record of one object of a system class; its member values follow in member order.</summary>
    public void SystemClass(int objectId, string className, IReadOnlyList<NrbfMember> members) =>
        Records.WriteSystemClassWithMembersAndTypes(objectId, className, members);

    /// <summary>A tamper-resistant number in place: its class record, then its mask and its encoded value as they are held.</summary>
    public void Number(ObscuredInt value, int libraryId)
    {
        Class(NewInlineObjectId(), ObscuredNumberLayout.IntClassName, libraryId, ObscuredNumberLayout.IntMembers);
        Records.WriteInt32(value.Mask);
        Records.WriteInt32(value.Encoded);
    }

    public void Number(ObscuredLong value, int libraryId)
    {
        Class(NewInlineObjectId(), ObscuredNumberLayout.LongClassName, libraryId, ObscuredNumberLayout.LongMembers);
        Records.WriteInt64(value.Mask);
        Records.WriteInt64(value.Encoded);
    }
}
