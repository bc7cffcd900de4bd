/*
 * Exercises SaveFileFormat in memory: a fresh record goes through Encode and Decode, and a save
 * with every field filled is damaged in two ways, by cutting it short and by changing bytes. A cut
 * file must be refused with NrbfFormatException, while a changed one may also still decode to a
 * record. The damaged cases start from ValidSave, which takes its bytes from a running game.
 */
using BankLife.Platform.Storage;

namespace BankLife.Game.Tests.Persistence;

/// <summary>The save file's reader on its own: whatever the bytes, a save record or a refusal, never anything else.</summary>
public class SaveFileFormatTests
{
    [Fact]
    public void A_fresh_record_with_its_empty_stock_list_reads_back_as_one()
    {
        var read = SaveFileFormat.Decode(SaveFileFormat.Encode(new SaveManager()));

        Assert.Empty(read.股票数组);
        Assert.Equal("", read.姓名);
        Assert.Equal(0L, read.C币.Value);
        Assert.False(read.银行运营状态);
        Assert.Equal(DateTime.MinValue, read.上次签到时间);
    }

    [Fact]
    public void Every_file_cut_short_is_refused()
    {
        var valid = ValidSave();

        // Starts at zero, so the empty file is tried too, and stops one byte short of the whole.
        for (var length = 0; length < valid.Length; length++)
        {
            Assert.Throws<NrbfFormatException>(() => SaveFileFormat.Decode(valid[..length]));
        }
    }

    [Fact]
    public void A_file_with_changed_bytes_is_read_or_refused_and_never_breaks_the_reader()
    {
        var valid = ValidSave();
        // The fixed seed makes each run change the same bytes, so a failure can be repeated.
        var random = new Random(7);
        var refused = 0;

        for (var attempt = 0; attempt < 3000; attempt++)
        {
            var changed = valid.ToArray();
            // Next excludes its upper bound, so one to three bytes are replaced.
            for (var i = random.Next(1, 4); i > 0; i--)
            {
                changed[random.Next(changed.Length)] = (byte)random.Next(256);
            }

            try
            {
                Assert.NotNull(SaveFileFormat.Decode(changed));
            }
            catch (NrbfFormatException)
            {
                refused++;
            }
        }

        Assert.True(refused > 0);
    }

    private static byte[] ValidSave()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SetEveryFieldDistinct(game);
        return SaveFileFormat.Encode(game.Scene.CunDang.创建存档());
    }
}
