using System.Reflection;
using BankLife.Platform;

namespace BankLife.Game;

/// <summary>
/// What the game's own rules can leave in each saved field. A save holding anything else was not written by the
/// game: an hour of 64 would stop the clock for good, a level above the table upgrade for free, a country outside
/// the three leave a bank that earns nothing. Such a record is refused as a damaged file is, and the game never
/// writes one either. Money the rules leave unbounded (balances, holdings, the maintenance fund) is unbounded here.
/// </summary>
internal static class SaveRecordRanges
{
    private const long Any = long.MaxValue;
    private const long AnyBelow = long.MinValue;

    /// <summary>The stock entries of every save: the six listed companies, each once (a new game lists them all).</summary>
    public const int Stocks = 6;

    /// <summary>
    /// The longest array a stock list can keep its entries in: a list's array is as long as its capacity, which
    /// grows 4, 8, … as entries are added, so six entries sit in an array of 8.
    /// </summary>
    public const int MaxStockCapacity = 8;

    /// <summary>Every number of the record, by field: the smallest and the largest value the game can save.</summary>
    private static readonly Dictionary<string, (long Min, long Max)> Numbers = new()
    {
        ["国家"] = (0, 国家表.全部.Count - 1),     // the creation screen's three countries
        ["健康值"] = (0, 100),                  // clamped every frame; a dead player is saved at 0
        ["疲劳值"] = (0, 100),
        ["心情值"] = (0, 100),
        ["金条"] = (AnyBelow, Any),              // balances are never clamped
        ["C币"] = (AnyBelow, Any),
        ["U币"] = (AnyBelow, Any),
        ["E币"] = (AnyBelow, Any),
        ["时"] = (0, 23),
        ["天"] = (0, int.MaxValue),              // 0 at a new game, +1 a day
        ["银行等级"] = (1, 50),                  // start at 1, the last upgrade reaches 50
        ["银行自助机等级"] = (1, 50),
        ["银行验钞机等级"] = (1, 50),
        ["银行监控等级"] = (1, 50),
        ["银行金库等级"] = (1, 50),
        ["银行信誉度"] = (0, 100),               // start 80, one step a day, never beyond 0…100
        ["银行可靠度"] = (int.MinValue, 100),     // robberies push it below 0 without a floor; a rise stops at 100
        ["银行剩余水费"] = (1 - 5, Any),          // an operating bank has at least 1 and uses 5 a day, then stops
        ["银行剩余电费"] = (1 - 20, Any),         // the same with 20 a day
        ["银行工作人员"] = (0, int.MaxValue),     // no dismissal below 0
        ["银行运营天数"] = (0, int.MaxValue),
        ["银行安保人员"] = (0, int.MaxValue),
        ["银行U币"] = (AnyBelow, Any),           // hourly losses and robberies may drive holdings below 0
        ["银行C币"] = (AnyBelow, Any),
        ["银行E币"] = (AnyBelow, Any),
        ["银行未结盈利"] = (0, Any),              // a sum of shares of positive holdings
        ["银行维护金"] = (AnyBelow, Any),         // wages are paid whatever the fund holds
        ["银行荣誉等级"] = (0, 3),               // ordinary, bronze, silver, gold
        ["酒吧_待付款"] = (0, 2_000_000_000 - 1 + 200), // orders stop at 2000000000; the dearest item is 200
        ["酒吧_清醒度"] = (0, 100),
        ["任务序号"] = (1, 16),                  // the fifteen tasks, then 16 for all done
        ["任务状况"] = (0, 1),
        ["签到次数"] = (0, 7),                   // the seven-step reward cycle, 0 before the first sign-in
        ["房产等级"] = (0, 4),                   // no house, then the four houses
        ["车产等级"] = (0, 4),
    };

    /// <summary>Every text of the record, by field: the most characters the game can save.</summary>
    private static readonly Dictionary<string, int> Texts = new()
    {
        ["姓氏"] = NameLength.Surname,           // as long as the inputs take
        ["名称"] = NameLength.GivenName,
        ["姓名"] = NameLength.FullName,
        ["银行名称"] = NameLength.BankName,
    };

    /// <summary>The listed companies: a price is clamped to its floor and ceiling at every market step.</summary>
    private static readonly Dictionary<string, (long Floor, long Ceiling)> Companies = new(StringComparer.Ordinal)
    {
        ["萌新科技"] = (200, 5000),
        ["史圣图书"] = (200, 5000),
        ["阿林工业"] = (300, 5000),
        ["白虎汽车"] = (600, 6000),
        ["闪耀航空"] = (800, 8000),
        ["铭启制造"] = (200, 5000),
    };

    /// <summary>
    /// Throws <see cref="InvalidDataException"/> naming the first field that holds what the game can never save, or
    /// then the first rule between fields (<see cref="SaveRecordRules"/>) that the record breaks.
    /// </summary>
    public static void Check(SaveManager save)
    {
        var layout = SaveFieldLayout.Record;
        for (var i = 0; i < layout.Fields.Length; i++)
        {
            var field = layout.Fields[i];
            var value = field.GetValue(save);
            switch (layout.Kinds[i])
            {
                case SaveFieldKind.Int32 or SaveFieldKind.ObscuredInt or SaveFieldKind.ObscuredLong:
                    CheckNumber(field, NumberOf(value));
                    break;
                case SaveFieldKind.Text:
                    CheckText(field, (string?)value);
                    break;
                case SaveFieldKind.DateTime:
                    CheckSignInDate(field, (DateTime)value!);
                    break;
                case SaveFieldKind.StockList:
                    CheckStocks(field, (List<GuPiaoManager.股票列表>?)value);
                    break;
            }
        }

        SaveRecordRules.Check(save);
    }

    /// <summary>The smallest and the largest value the game can save in the number field <paramref name="field"/>.</summary>
    public static (long Min, long Max) RangeOf(string field) => Numbers[field];

    private static long NumberOf(object? value) => value switch
    {
        int plain => plain,
        ObscuredInt number => number.Value,
        ObscuredLong number => number.Value,
        _ => throw new InvalidDataException("not a number: " + value),
    };

    private static void CheckNumber(FieldInfo field, long value)
    {
        // A number added to the record must say here what it can hold before it can be saved at all.
        var (min, max) = Numbers.TryGetValue(field.Name, out var range)
            ? range
            : throw new InvalidOperationException("no saved range for " + field.Name);
        if (value < min || value > max)
        {
            throw new InvalidDataException(field.Name + " is " + value + ", outside " + min + "…" + max);
        }
    }

    private static void CheckText(FieldInfo field, string? value)
    {
        var max = Texts.TryGetValue(field.Name, out var length)
            ? length
            : throw new InvalidOperationException("no saved length for " + field.Name);
        if (value is null || value.Length > max)
        {
            throw new InvalidDataException(field.Name + " is missing or longer than " + max + " characters");
        }
    }

    /// <summary>No sign-in yet (the minimum date-time), or a network date, which is always read as a local time.</summary>
    private static void CheckSignInDate(FieldInfo field, DateTime value)
    {
        var noSignInYet = value.Ticks == 0 && value.Kind == DateTimeKind.Unspecified;
        if (!noSignInYet && value.Kind != DateTimeKind.Local)
        {
            throw new InvalidDataException(field.Name + " is a " + value.Kind + " date-time, not a local one");
        }
    }

    private static void CheckStocks(FieldInfo field, List<GuPiaoManager.股票列表>? stocks)
    {
        if (stocks is null || stocks.Count != Stocks)
        {
            throw new InvalidDataException(field.Name + " is missing or does not hold the " + Stocks + " companies");
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var stock in stocks)
        {
            if (stock is null || !Companies.TryGetValue(stock.公司名称, out var band) || !seen.Add(stock.公司名称))
            {
                throw new InvalidDataException(field.Name + " holds an entry that is not one of the listed companies, or one twice");
            }

            var (price, holding, previous) = (stock.股票价格.Value, stock.我的持有.Value, stock.上次股价.Value);
            if (price < band.Floor || price > band.Ceiling || holding < 0 ||
                (previous != 0 && (previous < band.Floor || previous > band.Ceiling)))
            {
                throw new InvalidDataException(field.Name + " holds " + stock.公司名称 + " at a price or holding the market never leaves");
            }
        }
    }
}
