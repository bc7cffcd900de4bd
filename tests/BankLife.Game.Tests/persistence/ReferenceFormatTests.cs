/*
 * Checks the game's save format against .NET's BinaryFormatter in both directions: bytes from
 * SaveFileFormat.Encode are read by ReferenceSerializer, and bytes it writes are loaded through
 * the continue button. The records come from 创建存档 after SetEveryFieldDistinct has filled the
 * scene, and AssertSameRecord compares two of them by reflection. The other tests compare file
 * sizes, run a time-zone case in a child process and look at which assemblies the game references.
 */
using System.Reflection;
using BankLife.Platform;

namespace BankLife.Game.Tests.Persistence;

/// <summary>The save file against the reference implementation of the format: each reads what the other writes.</summary>
public class ReferenceFormatTests
{
    [Fact]
    public void The_reference_serializer_reads_the_games_save_exactly()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SetEveryFieldDistinct(game);
        var record = game.Scene.CunDang.创建存档();

        var read = (SaveManager)ReferenceSerializer.Deserialize(SaveFileFormat.Encode(record));

        AssertSameRecord(record, read);
    }

    [Fact]
    public void The_game_loads_a_save_written_by_the_reference_serializer()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SetEveryFieldDistinct(game);
        var content = ReferenceSerializer.Serialize(game.Scene.CunDang.创建存档());
        // No save has been made through the game here, and WriteAllBytes does not create a missing
        // folder.
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFixture.SavePath(game))!);
        File.WriteAllBytes(SaveFixture.SavePath(game), content);
        SaveFixture.BackToStartScreen(game);
        // The second new game overwrites the distinct values in memory, so the final check cannot
        // pass unless the load brings them back.
        game.StartNewGame(country: 2);
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Empty(SaveFixture.FieldsNotDistinct(game));
        Assert.True(game.UI.时间流逝中);
    }

    [Fact]
    public void The_games_save_is_no_larger_than_the_references_for_the_same_record()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SetEveryFieldDistinct(game);
        SaveFixture.SaveFromSettings(game);

        var own = new FileInfo(SaveFixture.SavePath(game)).Length;
        var reference = ReferenceSerializer.Serialize(game.Scene.CunDang.创建存档()).Length;

        Assert.True(own <= reference, $"the game writes {own} bytes, the reference {reference}");
    }

    /// <summary>
    /// In a time zone whose clocks go back, a local sign-in date in the repeated hour keeps which of its two
    /// instants it is, in the game's file as in the reference's: the game runs in a process of its own in that zone.
    /// </summary>
    [Fact]
    public void A_local_date_in_the_hour_the_clocks_repeat_comes_back_as_the_same_instant()
    {
        // .NET caches the local time zone, so TZ goes into a child's environment instead of being
        // changed in this process.
        using var process = TestProcess.Start([DateKindProcess.Command], new Dictionary<string, string> { ["TZ"] = DateKindProcess.Zone });

        var (exitCode, output) = TestProcess.Finish(process);

        Assert.True(exitCode == 0, output);
        // The two instants are 00:30 and 01:30 UTC. Their ticks and kind are equal, so a format
        // keeping only those would merge them.
        Assert.Contains("2025-10-26T02:30:00.0000000+02:00 kept", output);
        Assert.Contains("2025-10-26T02:30:00.0000000+01:00 kept", output);
    }

    [Fact]
    public void The_game_itself_never_refers_to_the_reference_serializer()
    {
        foreach (var assembly in new[] { typeof(GameScene).Assembly, typeof(ObscuredInt).Assembly })
        {
            Assert.DoesNotContain(assembly.GetReferencedAssemblies(), reference => reference.Name == "System.Runtime.Serialization.Formatters");
        }
    }

    /// <summary>Field by field, the tamper-resistant numbers in their stored form (mask and encoded value) and dates with their kind.</summary>
    private static void AssertSameRecord(object expected, object actual)
    {
        Assert.Equal(expected.GetType(), actual.GetType());
        foreach (var field in expected.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var (want, got) = (field.GetValue(expected), field.GetValue(actual));
            switch (want)
            {
                case ObscuredInt number:
                    Assert.Equal((number.Mask, number.Encoded), (((ObscuredInt)got!).Mask, ((ObscuredInt)got!).Encoded));
                    break;
                case ObscuredLong number:
                    // Comparing values alone would miss a changed mask: 777 can be stored as mask
                    // 1 with 776 or as mask 2 with 779.
                    Assert.Equal((number.Mask, number.Encoded), (((ObscuredLong)got!).Mask, ((ObscuredLong)got!).Encoded));
                    break;
                case DateTime date:
                    // DateTime equality ignores Kind, so the kind is compared explicitly.
                    Assert.Equal((date.Ticks, date.Kind), (((DateTime)got!).Ticks, ((DateTime)got!).Kind));
                    break;
                // Lists compare by reference, so the entries are compared one by one, after the
                // count has made the indexing valid.
                case List<GuPiaoManager.股票列表> stocks:
                    var gotStocks = (List<GuPiaoManager.股票列表>)got!;
                    Assert.Equal(stocks.Count, gotStocks.Count);
                    for (var i = 0; i < stocks.Count; i++)
                    {
                        AssertSameRecord(stocks[i], gotStocks[i]);
                    }

                    break;
                default:
                    // Equals also accepts null on both sides, and the message names the field,
                    // which a plain equality check would not.
                    Assert.True(Equals(want, got), $"{field.Name}: {want} was read as {got}");
                    break;
            }
        }
    }
}
