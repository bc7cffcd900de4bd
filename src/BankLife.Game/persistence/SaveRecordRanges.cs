using System.Globalization;

namespace BankLife.Game;

/// <summary>
/// What the game's own rules can leave in the saved fields. A save holding anything else was not written by the
/// game: an hour of 64 would stop the clock for good, a level above the table upgrade for free, a country outside
/// the three leave a bank that earns nothing. Such a record is refused as a damaged file is, and the game never
/// writes one either. Each field's own range is its row's in <see cref="SaveFields"/>; money the rules leave
/// unbounded (balances, holdings, the maintenance fund) is unbounded there.
/// </summary>
internal static class SaveRecordRanges
{
    /// <summary>The stock entries of every save: the six listed companies, each once (a new game lists them all).</summary>
    public const int Stocks = 6;

    /// <summary>
    /// The longest array a stock list can keep its entries in: a list's array is as long as its capacity, which
    /// grows 4, 8, … as entries are added, so six entries sit in an array of 8.
    /// </summary>
    public const int MaxStockCapacity = 8;

    /// <summary>
    /// Throws <see cref="InvalidDataException"/> naming the first field that holds what the game can never save, or
    /// then the first rule between fields (<see cref="SaveRecordRules"/>) that the record breaks.
    /// </summary>
    public static void Check(SaveManager save)
    {
        foreach (var field in SaveFields.Record)
        {
            field.Check(save);
        }

        SaveRecordRules.Check(save);
    }
}

/// <summary>A text of at most <see cref="MaxLength"/> characters, never missing.</summary>
internal sealed class SavedText(string name, FieldRef<SaveManager, string> field, GameField<string> inGame, int maxLength)
    : SaveField<string>(name, SaveCodecs.Text, field, inGame)
{
    public int MaxLength => maxLength;

    protected override void Check(string value)
    {
        if (value is null || value.Length > maxLength)
        {
            throw new InvalidDataException(Name + " is missing or longer than " + maxLength + " characters");
        }
    }
}

/// <summary>A flag: the game can save either value.</summary>
internal sealed class SavedFlag(string name, FieldRef<SaveManager, bool> field, GameField<bool> inGame)
    : SaveField<bool>(name, SaveCodecs.Flag, field, inGame)
{
    protected override void Check(bool value)
    {
    }
}

/// <summary>A saved number of any width, as the tools that edit saves see it.</summary>
internal interface ISavedNumber : ISaveField
{
    /// <summary>The smallest value the game can save here.</summary>
    long Min { get; }

    /// <summary>The largest value the game can save here.</summary>
    long Max { get; }

    /// <summary>The smallest and largest value the field's type can hold.</summary>
    (long Min, long Max) TypeRange { get; }

    long NumberIn(SaveManager save);

    void SetNumber(SaveManager save, long value);
}

/// <summary>A number between <see cref="Min"/> and <see cref="Max"/>, held as a <typeparamref name="T"/>.</summary>
internal sealed class SavedNumber<T> : SaveField<T>, ISavedNumber
{
    private readonly Func<T, long> toNumber;
    private readonly Func<long, T> fromNumber;

    public SavedNumber(string name, SaveCodec<T> codec, FieldRef<SaveManager, T> field, GameField<T> inGame,
        long min, long max, (long Min, long Max) typeRange, Func<T, long> toNumber, Func<long, T> fromNumber)
        : base(name, codec, field, inGame)
    {
        // A range its type cannot hold would let a tool that edits saves wrap its ends around.
        if (min > max || min < typeRange.Min || max > typeRange.Max)
        {
            throw new ArgumentOutOfRangeException(nameof(max), name + " cannot hold " + min + "…" + max);
        }

        (Min, Max, TypeRange, this.toNumber, this.fromNumber) = (min, max, typeRange, toNumber, fromNumber);
    }

    public long Min { get; }

    public long Max { get; }

    public (long Min, long Max) TypeRange { get; }

    public long NumberIn(SaveManager save) => toNumber(In(save));

    public void SetNumber(SaveManager save, long value) => In(save) = fromNumber(value);

    protected override void Check(T value)
    {
        var number = toNumber(value);
        if (number < Min || number > Max)
        {
            throw new InvalidDataException(Name + " is " + number.ToString(CultureInfo.InvariantCulture) + ", outside " +
                                           Min.ToString(CultureInfo.InvariantCulture) + "…" + Max.ToString(CultureInfo.InvariantCulture));
        }
    }
}

/// <summary>The last sign-in: none yet (the minimum date-time), or a network date, which is always read as a local time.</summary>
internal sealed class SavedSignInDate(string name, FieldRef<SaveManager, DateTime> field, GameField<DateTime> inGame)
    : SaveField<DateTime>(name, SaveCodecs.DateTime, field, inGame)
{
    protected override void Check(DateTime value)
    {
        var noSignInYet = value.Ticks == 0 && value.Kind == DateTimeKind.Unspecified;
        if (!noSignInYet && value.Kind != DateTimeKind.Local)
        {
            throw new InvalidDataException(Name + " is a " + value.Kind + " date-time, not a local one");
        }
    }
}

/// <summary>The stock list: the six listed companies, each once, each price in its company's band.</summary>
internal sealed class SavedStockList(string name, FieldRef<SaveManager, List<GuPiaoManager.股票列表>> field, GameField<List<GuPiaoManager.股票列表>> inGame)
    : SaveField<List<GuPiaoManager.股票列表>>(name, SaveCodecs.StockList, field, inGame)
{
    protected override void Check(List<GuPiaoManager.股票列表> stocks)
    {
        if (stocks is null || stocks.Count != SaveRecordRanges.Stocks)
        {
            throw new InvalidDataException(Name + " is missing or does not hold the " + SaveRecordRanges.Stocks + " companies");
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var stock in stocks)
        {
            // A price is clamped to its company's band at every market step.
            if (stock is null || GuPiaoManager.价格区间(stock.公司名称) is not var (floor, ceiling) || !seen.Add(stock.公司名称))
            {
                throw new InvalidDataException(Name + " holds an entry that is not one of the listed companies, or one twice");
            }

            var (price, holding, previous) = (stock.股票价格.Value, stock.我的持有.Value, stock.上次股价.Value);
            if (price < floor || price > ceiling || holding < 0 || (previous != 0 && (previous < floor || previous > ceiling)))
            {
                throw new InvalidDataException(Name + " holds " + stock.公司名称 + " at a price or holding the market never leaves");
            }
        }
    }
}
