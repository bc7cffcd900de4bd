using System.Formats.Nrbf;
using BankLife.Tools;

namespace BankLife.Game.Tests.Tools;

/// <summary>Short runs of the save fuzzer; README has the long one.</summary>
public class SaveFuzzerTests
{
    /// <summary>Null-filled stock arrays the reader bounds today; far longer ones are in the known fault below.</summary>
    private static readonly int[] BoundedLengths = [7, 255, 256, 100_000];

    [Fact]
    public void Damaged_saves_are_refused_with_nothing_changed_or_loaded_whole_and_played()
    {
        var report = SaveFuzzer.Run(new SaveFuzzerOptions { Seed = 1, RandomFiles = 400, TruncationStride = 23, NullFilledLengths = BoundedLengths, FieldEdits = false });

        Assert.True(report.Tried > 1_500, report.Summary());
        Assert.True(report.Refused > 1_000 && report.Loaded > 50, report.Summary());
        Assert.Empty(report.Findings.Where(finding => finding.Kind != FuzzFault.LoadedOutOfRange).Select(finding => finding.Description + ": " + finding.Fault));
    }

    [Fact]
    public void A_damaged_save_never_loads_a_value_the_game_cannot_produce()
    {
        var report = SaveFuzzer.Run(new SaveFuzzerOptions { Seed = 1, RandomFiles = 400, TruncationStride = 23, NullFilledLengths = BoundedLengths, FieldEdits = false });

        Assert.Empty(report.Findings.Select(finding => finding.Description + ": " + finding.Fault));
    }

    /// <summary>
    /// Every number of every saved state at each end of its field's range and of its type, every flag turned over:
    /// a file whose one fault is one value is refused, or it loads a game that plays on and still saves (a stopped
    /// bank at water −4 and power −19 with its flag turned to operating would use more and never save again).
    /// </summary>
    [Fact]
    public void A_save_with_one_field_at_a_limit_or_one_flag_turned_over_is_refused_or_plays_on_and_saves()
    {
        var stopped = SaveFileFormat.Decode(SaveStates.Make(seed: 1).Single(state => state.Name == "bank stopped without water or power").Content);
        Assert.Equal((false, -4L, -19L), (stopped.银行运营状态, stopped.银行剩余水费.Value, stopped.银行剩余电费.Value));

        var report = SaveFuzzer.Run(new SaveFuzzerOptions { Seed = 1, RandomFiles = 0, TruncationStride = int.MaxValue, NullFilledLengths = [] });

        Assert.True(report.Loaded > 300 && report.Refused > 300, report.Summary());
        Assert.Empty(report.Findings.Select(finding => finding.Description + ": " + finding.Fault));
    }

    [Fact]
    public void A_declared_length_costs_no_more_than_the_file_can_hold()
    {
        var report = SaveFuzzer.Run(new SaveFuzzerOptions { Seed = 1, RandomFiles = 0, TruncationStride = int.MaxValue, NullFilledLengths = [10_000_000], FieldEdits = false });

        Assert.Empty(report.Findings.Where(finding => finding.Kind == FuzzFault.Costly).Select(finding => finding.Description + ": " + finding.Fault));
    }

    [Fact]
    public void Every_saved_state_has_its_stock_array_null_filled_as_declared()
    {
        foreach (var save in SaveStates.Make(seed: 1))
        {
            var cases = SaveMutations.NullFilledArrays(save, [300]).ToList();

            Assert.Equal(2, cases.Count);
            foreach (var nullFilled in cases)
            {
                // Still one well-formed graph: the reader meets the long array itself, not a broken record before it.
                var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(nullFilled.Content));
                var list = root.GetClassRecord("股票数组")!;
                Assert.Equal(300, ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).Length);
            }
        }
    }
}
