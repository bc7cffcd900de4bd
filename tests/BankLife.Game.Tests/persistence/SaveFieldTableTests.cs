using System.Reflection;
using BankLife.Platform;

namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// The save's table of fields against the classes it describes. Every row carries its range by construction, so a
/// field of the record without a row is a field without a range: the file, the load and the checks would all miss it.
/// </summary>
public class SaveFieldTableTests
{
    [Fact]
    public void The_table_lists_every_field_of_the_record_and_of_a_stock_entry_once_in_declared_order()
    {
        Assert.Equal(DeclaredFields<SaveManager>().Select(field => field.Name), SaveFields.Record.Select(row => row.Name));
        Assert.Equal(DeclaredFields<GuPiaoManager.股票列表>().Select(field => field.Name), SaveFields.StockEntry.Select(row => row.Name));
    }

    /// <summary>
    /// One field at a time is changed: only the row of that name sees it, so no row reads (or, through the same
    /// reference, writes) a field under another's name.
    /// </summary>
    [Fact]
    public void Each_row_reaches_the_field_of_its_own_name()
    {
        AssertEachRowReachesItsOwnField(SaveFields.Record);
        AssertEachRowReachesItsOwnField(SaveFields.StockEntry);
    }

    private static void AssertEachRowReachesItsOwnField<TObject>(IReadOnlyList<ISavedMember<TObject>> rows)
        where TObject : new()
    {
        var fields = DeclaredFields<TObject>();
        foreach (var changed in fields)
        {
            var owner = new TObject();
            changed.SetValue(owner, Unlike(changed.GetValue(owner)));
            foreach (var row in rows)
            {
                var field = fields.Single(field => field.Name == row.Name);
                Assert.True(Equals(field.GetValue(owner), row.ValueIn(owner)),
                    $"with {changed.Name} changed, the row {row.Name} reads {row.ValueIn(owner)} where the field holds {field.GetValue(owner)}");
            }
        }
    }

    private static FieldInfo[] DeclaredFields<T>() =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken).ToArray();

    /// <summary>A value unlike <paramref name="value"/> (a fresh record's), of the same type.</summary>
    private static object Unlike(object? value) => value switch
    {
        string => "改",
        bool flag => !flag,
        int number => number + 7,
        ObscuredInt number => new ObscuredInt(number.Value + 7),
        ObscuredLong number => new ObscuredLong(number.Value + 7),
        DateTime date => date.AddTicks(7),
        List<GuPiaoManager.股票列表> => new List<GuPiaoManager.股票列表>(),
        _ => throw new ArgumentException("a saved field of a type the test does not know: " + value),
    };
}
