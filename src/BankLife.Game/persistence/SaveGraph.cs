using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>
/// One save file being written: the graph writer, the game's library, and the stock lists the record refers to,
/// written after it as referenced objects are.
/// </summary>
internal sealed class SaveGraph(NrbfGraphWriter writer, int libraryId)
{
    private readonly Queue<(int Id, List<GuPiaoManager.股票列表> List)> referred = new(1);

    public NrbfGraphWriter Writer => writer;

    public NrbfWriter Records => writer.Records;

    /// <summary>The library every class of the game is recorded in.</summary>
    public int LibraryId => libraryId;

    /// <summary>The class record's description of <paramref name="members"/>, in their order.</summary>
    public NrbfMember[] Describe<TObject>(IReadOnlyList<ISavedMember<TObject>> members)
    {
        var described = new NrbfMember[members.Count];
        for (var i = 0; i < described.Length; i++)
        {
            described[i] = new NrbfMember(members[i].Name, members[i].TypeIn(libraryId));
        }

        return described;
    }

    /// <summary>One object of a game class: its class record (described by <paramref name="description"/>), then its members' values in order.</summary>
    public void Object<TObject>(int objectId, string className, NrbfMember[] description, IReadOnlyList<ISavedMember<TObject>> members, TObject owner)
    {
        writer.Class(objectId, className, libraryId, description);
        foreach (var member in members)
        {
            member.Write(this, owner);
        }
    }

    /// <summary>A member referring to <paramref name="list"/>, which is written by <see cref="WriteReferred"/>; null as a null.</summary>
    public void ReferTo(List<GuPiaoManager.股票列表>? list)
    {
        if (list is null)
        {
            Records.WriteNull();
            return;
        }

        var id = writer.NewObjectId();
        Records.WriteMemberReference(id);
        referred.Enqueue((id, list));
    }

    /// <summary>Every list referred to so far, in the order of the references.</summary>
    public void WriteReferred()
    {
        while (referred.TryDequeue(out var list))
        {
            SaveFileFormat.WriteStockList(this, list.Id, list.List);
        }
    }
}
