/*
 * Drives saving and loading as a player would, through button presses, ticks and closing the
 * window, and checks what reaches the disk and what comes back. The usual path is to set values,
 * save through SaveFixture.SaveFromSettings, change the same values in memory, return to the start
 * screen and press continue. The change in between gives the final check its meaning, since a load
 * that did nothing would leave the changed values in place. One test decodes the file's records
 * directly, and the tests of closing the window continue in a second TestScene on the same data
 * directory, so the state must come from disk.
 */
using System.Formats.Nrbf;

namespace BankLife.Game.Tests.Persistence;

public class SaveAndLoadTests
{
    [Fact]
    public void Every_saved_field_comes_back_from_the_file_and_the_game_goes_on_at_speed_1()
    {
        using var game = new TestScene().StartNewGame();
        game.Scene.Press(ButtonNames.游戏主界面_时间速度);
        SaveFixture.ClearNotices(game);
        SaveFixture.SetEveryFieldDistinct(game);

        SaveFixture.SaveFromSettings(game);
        Assert.Contains("存档保存成功！", game.Notices());

        // A new game changes every field: nothing can come back by staying as it was.
        SaveFixture.BackToStartScreen(game);
        game.StartNewGame(country: 1, surname: "李", name: "雷", bank: "小银行");
        // These two are set by hand so that they too move off their distinct values, as the count
        // below demands.
        game.Scene.XingDong.酒吧_待付款 = 0;
        game.Scene.XingDong.酒吧_清醒度 = 100;
        // Proves that the new game displaced every field. One left at its distinct value would
        // pass the check after loading even if the file had lost it.
        Assert.Equal(SaveFixture.Fields.Length, SaveFixture.FieldsNotDistinct(game).Count);
        // Left at speed 2 as well, so only the load can bring the clock back to speed 1.
        game.Scene.Press(ButtonNames.游戏主界面_时间速度);
        Assert.Equal(2, game.UI.时间速度);
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Empty(SaveFixture.FieldsNotDistinct(game));
        Assert.Equal(["读取存档成功！"], game.Notices());
        Assert.True(game.UI.游戏主界面.ActiveSelf);
        Assert.False(game.UI.开始界面.ActiveSelf);
        Assert.Equal(1, game.UI.时间速度);
        Assert.True(game.UI.时间流逝中);
        game.Ticks(1);
        // The hour loaded is 17, so a single tick at speed 1 gives 18.
        Assert.Equal(18, game.Player.时.Value); // one hour per tick: speed 1
    }

    [Fact]
    public void The_file_is_one_graph_rooted_in_SaveManager_with_the_fifty_fields_in_order()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = 777;
        SaveFixture.SaveFromSettings(game);

        using var file = File.OpenRead(SaveFixture.SavePath(game));
        // The decoder exposes records by their stored names without creating the game's types, so
        // the layout is checked independently of the game's own reader.
        var root = NrbfDecoder.DecodeClassRecord(file);

        Assert.Equal("SaveManager", root.TypeName.FullName);
        Assert.Equal("BankLife.Game", root.TypeName.AssemblyName?.FullName);
        // Sequence equality covers order as well as content, so moving a field fails here even if
        // the game could still load its own file.
        Assert.Equal(SaveFixture.Fields.Select(field => field.Name), root.MemberNames);

        var money = root.GetClassRecord("C币")!;
        Assert.Equal("ObscuredLong", money.TypeName.FullName);
        Assert.Equal(["mask", "encoded"], money.MemberNames);
        // XOR undoes the masking: with mask 5, for example, 777 would be stored as 780, and 780 ^
        // 5 is 777 again.
        Assert.Equal(777L, money.GetInt64("mask") ^ money.GetInt64("encoded"));
        Assert.NotEqual(777L, money.GetInt64("encoded")); // the plain amount never appears in the file

        var stocks = root.GetClassRecord("股票数组")!;
        Assert.Equal(["_items", "_size", "_version"], stocks.MemberNames);
        var entries = ((SZArrayRecord<SerializationRecord>)stocks.GetArrayRecord("_items")!).GetArray();
        var first = (ClassRecord)entries[0]!;
        Assert.Equal("GuPiaoManager+股票列表", first.TypeName.FullName);
        Assert.Equal(["公司名称", "股票价格", "我的持有", "上次股价"], first.MemberNames);
        Assert.Equal("萌新科技", first.GetString("公司名称"));
        // A list's backing array can be longer than the list, so the number of stocks is read from
        // _size and not from the length of _items.
        Assert.Equal(6, stocks.GetInt32("_size"));
    }

    [Fact]
    public void Saving_twice_keeps_only_the_second_state()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = 111;
        SaveFixture.SaveFromSettings(game);
        game.Player.C币 = 222;
        game.Scene.GuPiao.股票数组[0].我的持有 = 5;
        SaveFixture.SaveFromSettings(game);
        // The third pair of values is never saved. Loading must give 222 and 5, which tells the
        // second save apart from both the first one and the state left in memory.
        game.Player.C币 = 333;
        game.Scene.GuPiao.股票数组[0].我的持有 = 9;
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(222L, game.Player.C币.Value);
        Assert.Equal(5L, game.Scene.GuPiao.股票数组[0].我的持有.Value);
    }

    /// <summary>The two kinds of date the sign-in keeps: a network date, read as a local time, and no sign-in yet.</summary>
    [Theory]
    [InlineData(638_000_000_123_456_789L, DateTimeKind.Local)]
    [InlineData(0L, DateTimeKind.Unspecified)]
    public void The_last_sign_in_date_keeps_its_ticks_and_its_kind(long ticks, DateTimeKind kind)
    {
        using var game = new TestScene().StartNewGame();
        var date = new DateTime(ticks, kind);
        game.Scene.QianDao.上次签到时间 = date;
        game.Scene.QianDao.签到次数 = ticks == 0 ? 0 : 1;
        SaveFixture.SaveFromSettings(game);
        // One tick differs from both cases, and the local kind differs from the unspecified one,
        // so a date that was not loaded cannot pass.
        game.Scene.QianDao.上次签到时间 = new DateTime(1, DateTimeKind.Local);
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(date.Ticks, game.Scene.QianDao.上次签到时间.Ticks);
        // The kind needs its own check because two dates with equal ticks count as equal whatever
        // their kinds.
        Assert.Equal(kind, game.Scene.QianDao.上次签到时间.Kind);
    }

    /// <summary>
    /// A pasted emoji with one backspace leaves only its first half; two such halves, one ending the surname and one
    /// starting the given name, make a whole emoji in the full name, which the file keeps while each name keeps a
    /// replacement character. The game loads what it saved either way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_name_holding_half_of_a_character_pair_is_saved_with_the_replacement_character_in_its_place(int typed)
    {
        // By number: a test's arguments are passed on as UTF-8, which keeps no half of a pair.
        var (surname, givenName, loadedSurname, loadedGivenName, loadedFullName) = HalfPairNames[typed];
        using var game = new TestScene().StartNewGame();
        (game.Player.姓氏, game.Player.名称) = (surname, givenName);
        game.Player.姓名 = surname + givenName;

        SaveFixture.SaveFromSettings(game);
        Assert.Contains("存档保存成功！", game.Notices());
        SaveFixture.BackToStartScreen(game);
        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Contains("读取存档成功！", game.Notices());
        Assert.Equal((loadedSurname, loadedGivenName, loadedFullName), (game.Player.姓氏, game.Player.名称, game.Player.姓名));
    }

    /// <summary>Surname and given name typed; surname, given name and full name loaded.</summary>
    private static readonly (string, string, string, string, string)[] HalfPairNames =
    [
        ("王", "\uD83D", "王", "\uFFFD", "王\uFFFD"),
        ("王\uD83D", "\uDE00娜", "王\uFFFD", "\uFFFD娜", "王\uD83D\uDE00娜"),
    ];

    [Fact]
    public void Todays_network_date_is_not_saved()
    {
        using var game = new TestScene().StartNewGame();
        game.Scene.QianDao.today = new DateTime(2025, 1, 1);
        SaveFixture.SaveFromSettings(game);
        // Reset after the save, so a date carried by the file would show up as 2025 once loaded.
        game.Scene.QianDao.today = DateTime.MinValue;
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(DateTime.MinValue, game.Scene.QianDao.today);
    }

    [Fact]
    public void Every_new_game_day_is_saved_and_the_log_says_so()
    {
        using var game = new TestScene().StartNewGame();
        // One tick from hour 23 crosses midnight, which is what triggers the automatic save.
        game.Player.时 = 23;

        game.Ticks(1);

        Assert.EndsWith("\r\n存档自动保存成功！", game.Scene.Gm.日志内容文本.Text);
        Assert.StartsWith("第1天", game.Scene.Gm.日志内容文本.Text);
        // Five more hours pass unsaved. Continuing must return to day 1, hour 0, which shows that
        // the save was made after the day and hour had rolled over.
        game.Ticks(5);
        SaveFixture.BackToStartScreen(game);
        game.Scene.Press(ButtonNames.开始界面_继续游戏);
        Assert.Equal(1, game.Player.天.Value);
        Assert.Equal(0, game.Player.时.Value);
    }

    [Fact]
    public void Closing_the_window_saves_a_game_in_progress_and_nothing_on_the_start_screen()
    {
        using var first = new TestScene();
        // No game has been started yet, so closing must not create a save that continue would then
        // offer.
        first.Scene.SaveOnExit();
        Assert.False(File.Exists(SaveFixture.SavePath(first)));

        first.StartNewGame();
        first.Player.C币 = 4242;
        first.Scene.SaveOnExit();

        // Back on the start screen the game is still in memory, but it is no longer being played: closing keeps the save.
        SaveFixture.BackToStartScreen(first);
        // An amount that must not reach the file: if closing saved here, the next scene would load
        // 1 instead of 4242.
        first.Player.C币 = 1;
        first.Scene.SaveOnExit();

        using var next = new TestScene(dataDirectory: first.DataDirectory);
        next.Scene.Press(ButtonNames.开始界面_继续游戏);
        Assert.Equal(4242L, next.Player.C币.Value);
    }

    [Fact]
    public void A_player_who_died_stays_dead_in_the_save_when_the_window_is_closed_at_the_death_screen()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = 100;
        SaveFixture.SaveFromSettings(game);
        game.Player.C币 = 200;
        // With health 1 and hour 23, the change of day is enough to bring up the death screen in
        // one tick.
        game.Player.健康值 = 1;
        game.Player.时 = 23;

        game.Ticks(1);
        Assert.True(game.UI.死亡界面.ActiveSelf);
        game.Scene.SaveOnExit();

        using var next = new TestScene(dataDirectory: game.DataDirectory);
        next.Scene.Press(ButtonNames.开始界面_继续游戏);
        Assert.True(next.Player.健康值 <= 0);
        // Finding 100 here would mean that the save from before the death was still on disk, and
        // that closing the window had undone the death.
        Assert.NotEqual(100L, next.Player.C币.Value);
        // The loaded game has to reach the death screen again by itself as soon as its clock
        // moves.
        next.Ticks(1);
        Assert.True(next.UI.死亡界面.ActiveSelf);
    }

    [Fact]
    public void Continue_without_a_save_says_so_and_stays_on_the_start_screen()
    {
        using var game = new TestScene();

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(["存档不存在！"], game.Notices());
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.游戏主界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
    }

    [Fact]
    public void Leaving_the_death_screen_deletes_the_save_and_its_backup_so_continue_finds_none()
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        // The second save has a previous one to set aside as the backup. Its existence is asserted
        // first, because its absence at the end would otherwise prove nothing.
        SaveFixture.SaveFromSettings(game);
        Assert.True(File.Exists(SaveFixture.BackupPath(game)));
        game.Player.健康值 = 0;
        // The tick makes the game notice the zero health and show the death screen, whose exit
        // button is pressed next.
        game.Ticks(1);

        game.Scene.Press(ButtonNames.死亡界面_退出);
        SaveFixture.ClearNotices(game);
        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.False(File.Exists(SaveFixture.SavePath(game)));
        Assert.False(File.Exists(SaveFixture.BackupPath(game)));
        Assert.Equal(["存档不存在！"], game.Notices());
        Assert.True(game.UI.开始界面.ActiveSelf);
    }

    [Fact]
    public void Deleting_without_a_save_does_nothing()
    {
        using var game = new TestScene();

        // Called with no Config folder present: it must neither throw nor create the folder, and
        // it must stay silent towards the player.
        game.Scene.CunDang.删档();

        Assert.False(Directory.Exists(Path.Combine(game.DataDirectory, "Config")));
        Assert.Empty(game.Notices());
    }
}
