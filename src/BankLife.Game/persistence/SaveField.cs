using BankLife.Platform;

namespace BankLife.Game;

/// <summary>
/// One field of the save record as the game sees it: the manager it is taken from when saving and restored to when
/// loading, and what the game's own rules can leave in it.
/// </summary>
internal interface ISaveField : ISavedMember<SaveManager>
{
    /// <summary>The manager whose field this is.</summary>
    string Owner { get; }

    /// <summary>Copies the manager's field into the record (saving).</summary>
    void TakeFromGame(SaveManager save);

    /// <summary>Copies the record's field back into the manager (loading).</summary>
    void PutIntoGame(SaveManager save);

    /// <summary>Throws <see cref="InvalidDataException"/> naming the field when it holds what the game never saves.</summary>
    void Check(SaveManager save);
}

/// <summary>A manager's field as the save reaches it: the manager's name, and its value to get and to set.</summary>
internal sealed record GameField<T>(string Owner, Func<T> Get, Action<T> Set);

/// <summary>The managers whose fields the save holds, each found through its instance when the save is made or applied.</summary>
internal sealed class SaveOwner<TManager>(string name, Func<TManager> instance)
{
    public GameField<T> Field<T>(FieldRef<TManager, T> field) =>
        new(name, () => field(instance()), value => field(instance()) = value);
}

/// <summary>A plain number of the game kept tamper-resistant in the record, or the other way round, converted both ways.</summary>
internal static class GameFieldConversions
{
    public static GameField<ObscuredInt> Obscured(this GameField<int> field) =>
        new(field.Owner, () => field.Get(), value => field.Set(value));

    public static GameField<int> Plain(this GameField<ObscuredInt> field) =>
        new(field.Owner, () => field.Get(), value => field.Set(value));
}

/// <summary>A saved field holding a <typeparamref name="T"/>, in the record and in its manager; what it may hold is the kind's to say.</summary>
internal abstract class SaveField<T>(string name, SaveCodec<T> codec, FieldRef<SaveManager, T> field, GameField<T> inGame)
    : SavedMember<SaveManager, T>(name, codec, field), ISaveField
{
    public string Owner => inGame.Owner;

    public void TakeFromGame(SaveManager save) => In(save) = inGame.Get();

    public void PutIntoGame(SaveManager save) => inGame.Set(In(save));

    public void Check(SaveManager save) => Check(In(save));

    /// <summary>Throws <see cref="InvalidDataException"/> naming the field when <paramref name="value"/> is one the game never saves.</summary>
    protected abstract void Check(T value);
}
