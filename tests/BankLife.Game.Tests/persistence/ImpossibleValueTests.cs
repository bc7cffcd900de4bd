/*
 * Tests both sides of the save's range rules: a record with an impossible value must be refused
 * when read and when written, while the extremes the game can reach must survive a save and a
 * load. The table of named changes feeds two theories, one planting the changed record in the save
 * file and continuing from it, the other loading it into the running game and saving by hand. A
 * separate fact puts the reachable extremes into one record and sends them through the file.
 * Numeric fields are set and read by name through reflection, so one helper serves plain and
 * obscured numbers alike.
 */
using System.Reflection;
using BankLife.Platform;

namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// A save holding a value the game's rules never leave is damaged: refused as a damaged file is, with the backup
/// offered, and never written either. Values the game does reach, however large or negative, load.
/// </summary>
public class ImpossibleValueTests
{
    /// <summary>Each case changes one field of a saved record to a value just outside what the game can save.</summary>
    private static readonly Dictionary<string, Action<SaveManager>> Impossible = new()
    {
        ["hour 24"] = s => Set(s, "时", 24),
        ["hour 64"] = s => Set(s, "时", 64),
        ["hour -1"] = s => Set(s, "时", -1),
        ["day -1"] = s => Set(s, "天", -1),
        ["country 3"] = s => Set(s, "国家", 3),
        ["country -1"] = s => Set(s, "国家", -1),
        ["health -1"] = s => Set(s, "健康值", -1),
        ["health 101"] = s => Set(s, "健康值", 101),
        ["fatigue 101"] = s => Set(s, "疲劳值", 101),
        ["mood -1"] = s => Set(s, "心情值", -1),
        ["bank level 0"] = s => Set(s, "银行等级", 0),
        ["bank level 51"] = s => Set(s, "银行等级", 51),
        ["ATM level 51"] = s => Set(s, "银行自助机等级", 51),
        ["note checker level 0"] = s => Set(s, "银行验钞机等级", 0),
        ["surveillance level -1"] = s => Set(s, "银行监控等级", -1),
        ["vault level 51"] = s => Set(s, "银行金库等级", 51),
        ["reputation 101"] = s => Set(s, "银行信誉度", 101),
        ["reputation -1"] = s => Set(s, "银行信誉度", -1),
        ["reliability 101"] = s => Set(s, "银行可靠度", 101),
        ["water -5"] = s => Set(s, "银行剩余水费", -5),
        ["power -20"] = s => Set(s, "银行剩余电费", -20),
        ["staff -1"] = s => Set(s, "银行工作人员", -1),
        ["days in operation -1"] = s => Set(s, "银行运营天数", -1),
        ["guards -1"] = s => Set(s, "银行安保人员", -1),
        ["unsettled profit -1"] = s => Set(s, "银行未结盈利", -1),
        ["honour rank 4"] = s => Set(s, "银行荣誉等级", 4),
        ["honour rank -1"] = s => Set(s, "银行荣誉等级", -1),
        ["bar bill -1"] = s => Set(s, "酒吧_待付款", -1),
        ["bar bill past the last order"] = s => Set(s, "酒吧_待付款", 2_000_000_200),
        ["sobriety 101"] = s => Set(s, "酒吧_清醒度", 101),
        ["task 0"] = s => Set(s, "任务序号", 0),
        ["task 17"] = s => Set(s, "任务序号", 17),
        ["task status 2"] = s => Set(s, "任务状况", 2),
        ["sign-in count 8"] = s => Set(s, "签到次数", 8),
        ["sign-in count -1"] = s => Set(s, "签到次数", -1),
        ["house level 5"] = s => Set(s, "房产等级", 5),
        ["car level -1"] = s => Set(s, "车产等级", -1),
        ["a universal sign-in date"] = s => s.上次签到时间 = new DateTime(2025, 6, 7, 0, 0, 0, DateTimeKind.Utc),
        ["an unspecified sign-in date"] = s => s.上次签到时间 = new DateTime(2025, 6, 7),
        ["a surname too long to type"] = s => s.姓氏 = new string('王', NameLength.Surname + 1),
        ["a bank name too long to type"] = s => s.银行名称 = new string('银', NameLength.BankName + 1),
        ["a company that is not listed"] = s => s.股票数组[0].公司名称 = "新上市",
        ["a company listed twice"] = s => s.股票数组[1].公司名称 = s.股票数组[0].公司名称,
        ["a seventh stock entry"] = s => s.股票数组.Add(new GuPiaoManager.股票列表 { 公司名称 = "新上市", 股票价格 = 500 }),
        ["a price below its floor"] = s => s.股票数组[0].股票价格 = 199,
        ["a price above its ceiling"] = s => s.股票数组[4].股票价格 = 8001,
        ["a negative holding"] = s => s.股票数组[2].我的持有 = -1,
        ["a previous price off the market"] = s => s.股票数组[3].上次股价 = 599,
        ["a company missing from the list"] = s => s.股票数组.RemoveAt(5),
        ["an empty stock list"] = s => s.股票数组.Clear(),
        // A stopped bank's balances with its operating flag set: the next day would take them below the ranges.
        ["an operating bank at water -4 and power -19"] = s => (s.银行剩余水费, s.银行剩余电费) = (-4, -19),
        ["an operating bank without water"] = s => s.银行剩余水费 = 0,
        ["an operating bank without power"] = s => s.银行剩余电费 = 0,
        ["an operating bank with a fund below 0"] = s => s.银行维护金 = -1,
        ["a full name that is not the two names"] = s => s.姓名 = "李四",
        ["a full name with the names swapped"] = s => s.姓名 = s.名称 + s.姓氏,
        ["more days in operation than days"] = s => (s.天, s.银行运营天数) = (9, 10),
        ["a bank level above its vault's"] = s => (s.银行等级, s.银行自助机等级, s.银行验钞机等级, s.银行监控等级) = (2, 2, 2, 2),
        ["a gold bank that was never silver"] = s => (s.成就_铜牌银行, s.成就_金牌银行) = (true, true),
        ["a silver bank that was never bronze"] = s => s.成就_银牌银行 = true,
        ["a hundred-millionaire who was never a ten-millionaire"] = s => (s.成就_百万富翁, s.成就_亿万富翁) = (true, true),
        ["a ten-millionaire who was never a millionaire"] = s => s.成就_千万富翁 = true,
        ["every task done and one still to claim"] = s => (s.任务序号, s.任务状况) = (16, 1),
        ["a sign-in count without a sign-in date"] = s => s.签到次数 = 1,
        ["a sign-in date without a sign-in count"] = s => s.上次签到时间 = new DateTime(2025, 6, 7, 0, 0, 0, DateTimeKind.Local),
    };

    /// <summary>
    /// Only the names are passed as theory data; each test looks its change up again by key, so a
    /// failing case is reported by its name.
    /// </summary>
    public static TheoryData<string> ImpossibleNames => new(Impossible.Keys);

    /// <summary>
    /// The backup has to differ from the main save for this to prove anything: the game saves with
    /// 1 C币, then with 2, which leaves the 1 in the backup.
    /// </summary>
    [Theory]
    [MemberData(nameof(ImpossibleNames))]
    public void A_save_holding_an_impossible_value_is_refused_as_damaged_and_the_backup_offered(string impossible)
    {
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = 1;
        SaveFixture.SaveFromSettings(game);
        game.Player.C币 = 2;
        SaveFixture.SaveFromSettings(game);
        // The record is built from the running game, so it is consistent except for the one change
        // applied next, and a refusal can be put down to that change.
        var save = game.Scene.CunDang.创建存档();
        Impossible[impossible](save);
        // Written straight to the path instead of through the game's own saving, which would
        // refuse the value and could also replace the backup that holds 1.
        File.WriteAllBytes(SaveFixture.SavePath(game), SaveFileFormat.Encode(save));
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);

        game.Scene.Press("开始界面_继续游戏");

        // The damage is told in the confirmation prompt, not as a notice, and the start screen
        // stays up until the player answers.
        Assert.Empty(game.Notices());
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.Equal("存档已损坏，无法读取！\r\n是否读取上一次保存的备份存档？", game.Scene.Gm.提示内容.Text);
        game.Scene.Press("提示界面_确定");
        // 1 can only come from the backup; 2 would mean that the later save's values were still in
        // play.
        Assert.Equal(1L, game.Player.C币.Value);
        Assert.Equal(["读取存档成功！"], game.Notices());
    }

    /// <summary>
    /// The impossible value is put into the running game itself, so it is saving that must catch
    /// it. The file from the earlier good save must stay the same byte for byte, not merely remain
    /// readable.
    /// </summary>
    [Theory]
    [MemberData(nameof(ImpossibleNames))]
    public void The_game_never_writes_an_impossible_value(string impossible)
    {
        using var game = new TestScene().StartNewGame();
        SaveFixture.SaveFromSettings(game);
        var previous = File.ReadAllBytes(SaveFixture.SavePath(game));
        SaveFixture.ClearNotices(game);
        var save = game.Scene.CunDang.创建存档();
        Impossible[impossible](save);
        game.Scene.CunDang.设置游戏数据(save);

        game.Scene.CunDang.手动存档();

        Assert.Equal(["存档保存失败！"], game.Notices());
        Assert.Equal(previous, File.ReadAllBytes(SaveFixture.SavePath(game)));
    }

    /// <summary>The edges of what the game can reach, all in one save: it loads as it was saved.</summary>
    [Fact]
    public void The_values_the_game_can_reach_load()
    {
        using var game = new TestScene().StartNewGame();
        var save = game.Scene.CunDang.创建存档();
        // Several edges sit one step inside a refused case: water -4 against -5, power -19 against
        // -20, a bar bill of 2,000,000,199 against 2,000,000,200, hour 23 against 24. Others must
        // agree with each other: days in operation may equal days but not exceed them, and the
        // bank's level may not be above its vault's, so both are 50.
        var edges = new (string Field, long Value)[]
        {
            ("C币", long.MaxValue), ("U币", long.MinValue), ("金条", -3), ("银行E币", long.MinValue), ("银行C币", long.MaxValue),
            ("银行维护金", -1_000_000_000_000), ("银行可靠度", int.MinValue), ("银行剩余水费", -4), ("银行剩余电费", -19),
            ("银行未结盈利", long.MaxValue), ("酒吧_待付款", 2_000_000_199), ("任务序号", 16), ("天", int.MaxValue),
            ("银行运营天数", int.MaxValue), ("时", 23), ("健康值", 1), ("疲劳值", 100), ("心情值", 0), ("银行等级", 50),
            ("银行自助机等级", 50), ("银行验钞机等级", 50), ("银行监控等级", 50), ("银行金库等级", 50), ("银行荣誉等级", 3), ("签到次数", 7),
            ("房产等级", 4), ("银行工作人员", int.MaxValue), ("银行安保人员", int.MaxValue),
        };
        foreach (var (field, value) in edges)
        {
            Set(save, field, value);
        }

        // A stopped bank: an operating one never has water or power below 1, nor a fund below 0.
        save.银行运营状态 = false;
        // The sign-in count of 7 set above needs a date beside it, since a count without one is
        // refused.
        save.上次签到时间 = SaveFixture.SignInDate;
        // 200 and 8000 are the last accepted prices for these two entries; 199 and 8001 are among
        // the refused cases.
        save.股票数组[0].股票价格 = 200;
        save.股票数组[4].股票价格 = 8000;
        save.股票数组[4].上次股价 = 800;
        save.股票数组[2].我的持有 = long.MaxValue;
        save.姓氏 = new string('欧', NameLength.Surname);
        save.名称 = new string('娜', NameLength.GivenName);
        // Rebuilt after both names change, surname first, because a full name that differs from
        // the two joined is refused.
        save.姓名 = save.姓氏 + save.名称;
        save.银行名称 = new string('银', NameLength.BankName);
        game.Scene.CunDang.设置游戏数据(save);
        SaveFixture.SaveFromSettings(game);
        Assert.Contains("存档保存成功！", game.Notices());
        SaveFixture.BackToStartScreen(game);
        // Another new game replaces the extremes in memory, so finding them after continuing shows
        // that they were read from the file.
        game.StartNewGame(country: 2);
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press("开始界面_继续游戏");

        Assert.Contains("读取存档成功！", game.Notices());
        var loaded = game.Scene.CunDang.创建存档();
        foreach (var (field, value) in edges)
        {
            // The field name is compared along with the value so that a failure says which field
            // was lost.
            Assert.Equal((field, value), (field, Get(loaded, field)));
        }

        // Read from the running stock market rather than from a record, so the price is known to
        // have reached the game.
        Assert.Equal(8000L, game.Scene.GuPiao.股票数组[4].股票价格.Value);
    }

    /// <summary>Sets a number field of the record to <paramref name="value"/>, in the field's own type.</summary>
    private static void Set(SaveManager save, string field, long value)
    {
        // Reflection needs a boxed value that fits the field's type, so the number is wrapped to
        // match; the casts to object stop the conditional from converting its branches to a common
        // type. Anything that is not obscured is treated as an int, and values for int fields must
        // fit one, because the cast would otherwise cut them down.
        var info = Field(field);
        object stored = info.FieldType == typeof(ObscuredInt) ? (object)new ObscuredInt((int)value)
            : info.FieldType == typeof(ObscuredLong) ? (object)new ObscuredLong(value)
            : (object)(int)value;
        info.SetValue(save, stored);
    }

    /// <summary>
    /// The reverse of Set, widening to long so that one comparison serves all the number types. The
    /// last arm unboxes an int, so a text or bool field throws here.
    /// </summary>
    private static long Get(SaveManager save, string field) => Field(field).GetValue(save) switch
    {
        ObscuredInt number => number.Value,
        ObscuredLong number => number.Value,
        var plain => (int)plain!,
    };

    /// <summary>
    /// Finds public fields only. A misspelt or renamed field throws at once, with its name, instead
    /// of leaving a null to fail later.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(SaveManager).GetField(name) ?? throw new ArgumentException("no saved field " + name);
}
