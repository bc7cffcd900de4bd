/*
 * Checks the size rules at each stage a name or a file passes. Typing is tested on the input
 * fields themselves, then through a new game that is saved and continued. The last two tests go
 * round the inputs, one by setting an oversized name on the player and one by stretching the file
 * on disk, to show that the writer and the reader each keep the limit by themselves.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// A save is a few kilobytes: the names that go into it are as long as fit on the screen, a file far larger is
/// refused without being read, and a save the reader would refuse is never written.
/// </summary>
public class SaveSizeLimitTests
{
    /// <summary>
    /// Thirty different characters of one UTF-16 unit each, so a range cuts at whole characters and
    /// a cut in the wrong place shows. It must stay longer than the largest name limit, or nothing
    /// would be cut.
    /// </summary>
    private const string LongText = "一二三四五六七八九十壹贰叁肆伍陆柒捌玖拾甲乙丙丁戊己庚辛壬癸";

    /// <summary>
    /// The fields are looked up by function because they exist only once a scene does. The theory
    /// passes the key alone, and the test finds the rest here.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestScene, InputField> Field, int Limit)> NameInputs = new()
    {
        ["surname"] = (g => g.UI.角色创建界面_玩家姓氏输入框, NameLength.Surname),
        ["given name"] = (g => g.UI.角色创建界面_玩家名称输入框, NameLength.GivenName),
        ["bank name"] = (g => g.UI.角色创建界面_银行名称输入框, NameLength.BankName),
        ["new surname"] = (g => g.UI.修改名称界面_姓氏输入框, NameLength.Surname),
        ["new given name"] = (g => g.UI.修改名称界面_名称输入框, NameLength.GivenName),
        ["new bank name"] = (g => g.Bank.银行管理界面_银行名称输入框, NameLength.BankName),
    };

    public static TheoryData<string> NameInputNames => new(NameInputs.Keys);

    [Theory]
    [MemberData(nameof(NameInputNames))]
    public void A_name_input_takes_at_most_the_name_length_and_never_half_an_emoji(string input)
    {
        using var game = new TestScene();
        var (field, limit) = (NameInputs[input].Field(game), NameInputs[input].Limit);

        field.Type(LongText);
        Assert.Equal(LongText[..limit], field.Text);

        // The emoji takes two chars, so the text is one char over the limit and a plain cut would
        // keep half of the pair. The whole emoji has to go, leaving limit - 1 characters.
        field.Type(new string('王', limit - 1) + "😀");
        Assert.Equal(new string('王', limit - 1), field.Text);

        // A full-length text still fits, so the shorter result above came from the emoji and not
        // from a limit that is one too low.
        field.Type(new string('王', limit));
        Assert.Equal(new string('王', limit), field.Text);
    }

    [Fact]
    public void Names_typed_past_the_limit_save_and_load_cut_to_it()
    {
        using var game = new TestScene().StartNewGame(surname: LongText, name: LongText, bank: LongText);
        SaveFixture.SaveFromSettings(game);
        Assert.Contains("存档保存成功！", game.Notices());
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press("开始界面_继续游戏");

        // The full name is joined from the two cut parts, so it may be longer than either limit.
        var (surname, name) = (LongText[..NameLength.Surname], LongText[..NameLength.GivenName]);
        Assert.Equal((surname, name, surname + name, LongText[..NameLength.BankName]),
            (game.Player.姓氏, game.Player.名称, game.Player.姓名, game.Bank.银行名称));
    }

    [Fact]
    public void A_name_that_would_make_the_file_pass_the_size_limit_is_not_saved_and_the_previous_save_stays()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        var previous = File.ReadAllBytes(SaveFixture.SavePath(game));
        SaveFixture.ClearNotices(game);

        // Set directly, as the inputs would cut it. This character takes three bytes in UTF-8, so
        // half the limit in characters comes to one and a half times the limit in bytes.
        game.Player.姓名 = new string('王', SaveFileFormat.MaxFileLength / 2);
        SaveFixture.SaveFromSettings(game);

        Assert.Equal(["存档保存失败！"], game.Notices());
        Assert.Equal(previous, File.ReadAllBytes(SaveFixture.SavePath(game)));
    }

    [Fact]
    public void A_file_larger_than_any_save_is_refused_without_being_read_into_memory()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        var path = SaveFixture.SavePath(game);
        using (var file = File.OpenWrite(path))
        {
            // Stretches the file to 64 MiB (67,108,864 bytes) behind a valid save, so its length
            // is what gives it away.
            file.SetLength(64L << 20);
        }

        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);

        // The counter covers the current thread only, so both readings and the press between them
        // must stay on the same thread. Staying below the size limit shows that the file was not
        // loaded into a buffer.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Scene.Press("开始界面_继续游戏");
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(["存档已损坏，无法读取！"], game.Notices());
        Assert.True(allocated < SaveFileFormat.MaxFileLength, $"continuing allocated {allocated} bytes");
    }
}
