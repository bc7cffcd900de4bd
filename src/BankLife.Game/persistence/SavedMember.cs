using System.Formats.Nrbf;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>
/// A field of an object, to read and to write through one reference: a table row that names the field once cannot
/// read one field and write another.
/// </summary>
internal delegate ref T FieldRef<in TObject, T>(TObject owner);

/// <summary>One member of a class the save file holds: its name there, how it is written and read, and the field it is kept in.</summary>
internal interface ISavedMember<in TObject>
{
    /// <summary>The member's name in the file, which is the field's name in the class.</summary>
    string Name { get; }

    /// <summary>The member's type as its class record describes it, the game's classes named in library <paramref name="libraryId"/>.</summary>
    NrbfMemberType TypeIn(int libraryId);

    void Write(SaveGraph graph, TObject owner);

    /// <summary>Reads the member from <paramref name="record"/> into its field, or refuses it with <see cref="NrbfFormatException"/>.</summary>
    void Read(ClassRecord record, TObject owner, string ownerName);

    /// <summary>The field's value, boxed: for comparing and describing saves, never for writing them.</summary>
    object? ValueIn(TObject owner);
}

/// <summary>A member whose field holds a <typeparamref name="T"/>, written and read as <paramref name="codec"/> says.</summary>
internal class SavedMember<TObject, T>(string name, SaveCodec<T> codec, FieldRef<TObject, T> field) : ISavedMember<TObject>
{
    public string Name => name;

    public ref T In(TObject owner) => ref field(owner);

    public NrbfMemberType TypeIn(int libraryId) => codec.TypeIn(libraryId);

    public void Write(SaveGraph graph, TObject owner) => codec.Write(graph, field(owner));

    public void Read(ClassRecord record, TObject owner, string ownerName) => field(owner) = codec.Read(record, name, ownerName);

    public object? ValueIn(TObject owner) => field(owner);
}
