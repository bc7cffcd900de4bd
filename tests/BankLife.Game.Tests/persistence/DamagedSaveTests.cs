/*
 * Damages save files in many ways, presses continue, and checks what the player is told and what
 * stays unchanged. The table of damages makes each bad file either by cutting or overwriting the
 * bytes of a valid one, or by having ReferenceSerializer write a record with something wrong
 * inside. One theory runs the whole table on a game saved once, which has no backup to offer. The
 * other tests save twice, since the second save turns the first into the backup, then cut the
 * newer file short and follow the question about the backup: accepted, declined, replaced by a new
 * game, or not asked because the backup is damaged too.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using BankLife.Platform;

namespace BankLife.Game.Tests.Persistence;

/// <summary>Files that are not a whole save record: each is refused with a notice, and nothing in the game or on disk changes.</summary>
public class DamagedSaveTests
{
    /// <summary>A damaged file made from the saved record and the valid file; <c>IsSaveRecord</c> when its root still is one.</summary>
    private sealed record Damage(bool IsSaveRecord, Func<SaveManager, byte[], byte[]> Make);

    /// <summary>
    /// Each entry gets the record of the running game and the bytes of its valid file, and uses
    /// whichever it needs. The first 17 bytes are the format's header record, one type byte and
    /// four 32-bit numbers, and the last byte is its end record. The flag is true only where a
    /// decoder can still read the root as a SaveManager, so that the damage lies further in.
    /// </summary>
    private static readonly Dictionary<string, Damage> Damages = new()
    {
        ["an empty file"] = new(false, (_, valid) => []),
        ["the header alone"] = new(false, (_, valid) => valid[..17]),
        ["cut in half"] = new(false, (_, valid) => valid[..(valid.Length / 2)]),
        ["its end record missing"] = new(false, (_, valid) => valid[..^1]),
        ["a byte after its end"] = new(false, (_, valid) => [.. valid, 0]),
        ["random bytes"] = new(false, (_, valid) => RandomBytes(valid.Length, seed: 1)),
        ["random bytes after a valid header"] = new(false, (_, valid) => [.. valid[..17], .. RandomBytes(400, seed: 2)]),
        ["a text as the root"] = new(false, (_, _) => ReferenceSerializer.Serialize("王小明")),
        ["a list as the root"] = new(false, (_, _) => ReferenceSerializer.Serialize(new List<string> { "王小明" })),
        ["another class as the root"] = new(false, (_, _) => ReferenceSerializer.Serialize(new OtherRecord())),
        ["a member missing"] = new(true, (save, _) => Members(save, skip: "天")),
        ["the day as a 64-bit number"] = new(true, (save, _) => Members(save, "天", 5L)),
        ["the health as a plain number"] = new(true, (save, _) => Members(save, "健康值", 61)),
        ["a country of the wrong width"] = new(true, (save, _) => Members(save, "国家", new ObscuredLong(2))),
        ["the name as a number"] = new(true, (save, _) => Members(save, "姓名", 7)),
        ["no name at all"] = new(true, (save, _) => Members(save, "姓名", null, typeof(string))),
        ["no stock list"] = new(true, (save, _) => Members(save, "股票数组", null, typeof(List<GuPiaoManager.股票列表>))),
        ["the stock list as a text"] = new(true, (save, _) => Members(save, "股票数组", "萌新科技")),
        ["the sign-in date as a number"] = new(true, (save, _) => Members(save, "上次签到时间", 5L)),
        ["a null stock entry"] = new(true, (save, _) => ReferenceSerializer.Serialize(WithStocks(save, [.. save.股票数组, null!]))),
        ["a stock entry without its holding"] = new(true, (save, _) => ReferenceSerializer.SerializeWith(save,
            (typeof(GuPiaoManager.股票列表), (entry, info) => ReferenceSerializer.AddFields(entry, info, skip: "我的持有")))),
        ["a stock list counting more entries than it holds"] = new(true, (save, _) =>
            ReferenceSerializer.SerializeWith(save, (typeof(List<GuPiaoManager.股票列表>), OverCountedList))),
        ["a tamper-resistant number without its mask"] = new(true, (save, _) => ReferenceSerializer.SerializeWith(save,
            (typeof(ObscuredInt), (number, info) => info.AddValue("encoded", ((ObscuredInt)number).Encoded)))),
        ["a date past the last one a date-time can hold"] = new(false, (_, valid) => WithImpossibleSignInDate(valid)),
    };

    /// <summary>
    /// Must stay below Damages: static fields are set in the order they are written, and the keys
    /// would be read from null otherwise.
    /// </summary>
    public static TheoryData<string> DamageNames => new(Damages.Keys);

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_save_is_refused_with_a_notice_and_changes_nothing(string damage)
    {
        using var game = new TestScene().StartNewGame();
        // Gives the saved game values that can be told apart, and puts in the sign-in date that
        // one of the damages searches the file for.
        SaveFixture.SetEveryFieldDistinct(game);
        SaveFixture.SaveFromSettings(game);
        var path = SaveFixture.SavePath(game);
        // Made while the saved game is still the running one, so the record and the file hold the
        // same values.
        var content = Damages[damage].Make(game.Scene.CunDang.创建存档(), File.ReadAllBytes(path));
        if (Damages[damage].IsSaveRecord)
        {
            // The file really is a save record, so it is refused for what is inside it, not for its root.
            Assert.Equal("SaveManager", NrbfDecoder.DecodeClassRecord(new MemoryStream(content)).TypeName.FullName);
        }

        File.WriteAllBytes(path, content);
        SaveFixture.BackToStartScreen(game);
        // Another game is started so that the values in memory differ from those in the file. A
        // load that stopped halfway would then show up in the comparison with the values taken
        // below.
        game.StartNewGame(country: 1);
        SaveFixture.BackToStartScreen(game);
        // Clears what saving and starting have said, so the list checked later holds only the
        // refusal.
        SaveFixture.ClearNotices(game);
        var before = SaveFixture.Fields.Select(field => field.Get(game)).ToList();

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(["存档已损坏，无法读取！"], game.Notices());
        // Only one save was made, so there is no backup and no question about one.
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.游戏主界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
        Assert.Equal(before, SaveFixture.Fields.Select(field => field.Get(game)));
        // The refused file is left as it was, neither deleted nor rewritten.
        Assert.Equal(content, File.ReadAllBytes(path));
    }

    [Fact]
    public void A_damaged_save_with_a_whole_backup_offers_the_backup_and_OK_plays_it()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = 1;
        SaveFixture.SaveFromSettings(game);
        // Read before the second save, which moves this content to the backup.
        var backup = File.ReadAllBytes(SaveFixture.SavePath(game));
        game.Player.C币 = 2;
        SaveFixture.SaveFromSettings(game);
        CutSaveShort(game);
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.True(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.Equal("存档已损坏，无法读取！\r\n是否读取上一次保存的备份存档？", game.Scene.Gm.提示内容.Text);
        Assert.True(game.UI.开始界面.ActiveSelf);
        // The question stands in for the refusal notice; the player is not told twice.
        Assert.Empty(game.Notices());

        game.Scene.Press(ButtonNames.提示界面_确定);

        // 1 is the first save's amount; the damaged newer save had 2.
        Assert.Equal(1L, game.Player.C币.Value);
        Assert.Equal(["读取存档成功！"], game.Notices());
        Assert.True(game.UI.游戏主界面.ActiveSelf);
        Assert.True(game.UI.时间流逝中);
        // The backup is the save again, and the next save keeps it as the backup rather than the damaged file.
        Assert.Equal(backup, File.ReadAllBytes(SaveFixture.SavePath(game)));
        SaveFixture.SaveFromSettings(game);
        Assert.Equal(backup, File.ReadAllBytes(SaveFixture.BackupPath(game)));
    }

    [Fact]
    public void A_new_game_pressed_behind_the_backup_question_replaces_it_and_runs_on_one_clock()
    {
        using var game = new TestScene().StartNewGame();
        // Saved with the game, so an hour of 5 after the new start would betray that the backup
        // had been loaded.
        game.Player.时 = 5;
        SaveFixture.SaveFromSettings(game);
        SaveFixture.SaveFromSettings(game);
        CutSaveShort(game);
        SaveFixture.BackToStartScreen(game);
        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        // New game while the backup question is open asks its own question in its place: the backup's
        // follow-up is gone, and the new game's clock is the only one.
        game.Scene.Press(ButtonNames.开始界面_新游戏);
        Assert.Equal(UIManager.新游戏覆盖存档提示, game.Scene.Gm.提示内容.Text);
        game.StartNewGame();

        Assert.Equal(0, game.Player.时.Value);
        game.Ticks(1);
        // One tick moves the hour by one. A second clock left running by the backup's loading
        // would move it further.
        Assert.Equal(1, game.Player.时.Value);
    }

    [Fact]
    public void Declining_the_backup_changes_nothing()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        // The second save is there only to make the first one the backup.
        SaveFixture.SaveFromSettings(game);
        var damaged = CutSaveShort(game);
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);
        game.Scene.Press(ButtonNames.提示界面_取消);

        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
        // Declining does not put the backup in place of the damaged file either.
        Assert.Equal(damaged, File.ReadAllBytes(SaveFixture.SavePath(game)));
    }

    [Fact]
    public void A_damaged_save_with_a_damaged_backup_is_refused()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        SaveFixture.SaveFromSettings(game);
        CutSaveShort(game);
        // Three bytes are too few even for the header, so the backup cannot be read.
        File.WriteAllBytes(SaveFixture.BackupPath(game), [0, 1, 2]);
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(["存档已损坏，无法读取！"], game.Notices());
        // With no readable backup the question is not asked, and the player gets the same single
        // notice as without one.
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.True(game.UI.开始界面.ActiveSelf);
    }

    /// <summary>Cuts the save short, as a disk that lost its end would.</summary>
    private static byte[] CutSaveShort(TestScene game)
    {
        var path = SaveFixture.SavePath(game);
        // Takes a save of at least 100 bytes; a shorter one would make the range throw. The bytes
        // are returned so that a test can check they are still on disk.
        var damaged = File.ReadAllBytes(path)[..100];
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[length];
        // The fixed seed gives the same bytes on every run, so a failure can be repeated.
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>The saved record written by the reference serializer with one member left out or put in under another type.</summary>
    private static byte[] Members(SaveManager save, string replace = "", object? value = null, Type? type = null, string? skip = null)
    {
        // Called by the serializer in place of its own listing of SaveManager's members. The
        // replaced member is left out first and then added with its new value, because
        // SerializationInfo throws when a name is added twice.
        void Write(object record, SerializationInfo info)
        {
            ReferenceSerializer.AddFields(record, info, skip: skip ?? replace);
            if (skip is null)
            {
                // A null value has no type to ask for, so callers that pass null must name the
                // type themselves.
                info.AddValue(replace, value, type ?? value!.GetType());
            }
        }

        return ReferenceSerializer.SerializeWith(save, (typeof(SaveManager), Write));
    }

    /// <summary>
    /// Naming replace, though it is empty, is what selects the longer overload; without it this
    /// method would call itself.
    /// </summary>
    private static byte[] Members(SaveManager save, string skip) => Members(save, replace: "", skip: skip);

    /// <summary>A stock list that claims 99 entries in an array of fewer.</summary>
    private static void OverCountedList(object list, SerializationInfo info)
    {
        // _items, _size and _version are the names under which a List stores itself, so the result
        // still looks like a list until its count is compared with its array.
        info.AddValue("_items", ((List<GuPiaoManager.股票列表>)list).ToArray());
        info.AddValue("_size", 99);
        info.AddValue("_version", 0);
    }

    private static SaveManager WithStocks(SaveManager save, List<GuPiaoManager.股票列表> stocks)
    {
        // Changes the record it is given, not a copy. The caller passes a newly built list, so the
        // list that was there before is not altered.
        save.股票数组 = stocks;
        return save;
    }

    /// <summary>The valid file with the sign-in date's 64 bits replaced by ticks beyond 9999-12-31.</summary>
    private static byte[] WithImpossibleSignInDate(byte[] valid)
    {
        var date = SaveFixture.SignInDate;
        Span<byte> stored = stackalloc byte[8];
        // A date-time is stored as one 64-bit number, ticks in the low 62 bits and the kind in the
        // top two, so this builds the exact bytes to look for.
        BinaryPrimitives.WriteInt64LittleEndian(stored, date.Ticks | ((long)date.Kind << 62));
        // The first match is taken as the date, which needs a value that does not turn up earlier
        // in the file.
        var at = valid.AsSpan().IndexOf(stored);
        Assert.True(at > 0, "the sign-in date is in the file");
        var damaged = valid.ToArray();
        // One tick past the maximum, about 3.16 × 10^18, still fits below 2^62, so the kind bits
        // keep their value and only the ticks are impossible.
        BinaryPrimitives.WriteInt64LittleEndian(damaged.AsSpan(at), (long)date.Kind << 62 | (DateTime.MaxValue.Ticks + 1));
        return damaged;
    }

    /// <summary>
    /// Serializes as a proper class record, so only the class itself tells it apart from a save.
    /// </summary>
    [Serializable]
    private sealed class OtherRecord
    {
        public string 姓氏 = "王";
    }
}
