/*
 * Saves a played game, then leaves, damages, removes or swaps its history file before loading, and
 * checks what the ledger makes of it. The ledger either takes up the saved history, with no load
 * reason set, or starts a new one from the day of the loaded game and gives the reason; the save
 * itself must load in both cases. HistoryFixture supplies the played games and the history's path,
 * SaveFixture the saving and the return to the start screen. The last test needs no scene: it
 * feeds a history record directly and measures its encoded size.
 */
using BankLife.Game.Tests.Persistence;
using BankLife.Tools;

namespace BankLife.Game.Tests.History;

/// <summary>The history file beside the save: it comes back with the game continued, and never stops a save from loading.</summary>
public class HistoryFileTests
{
    [Fact]
    public void A_continued_game_takes_up_its_ledger_its_prices_and_its_worth_as_they_were_saved()
    {
        using var game = HistoryFixture.PlayedGame();
        var ledger = game.Scene.ZhangBen;
        SaveFixture.SaveFromSettings(game);
        var saved = ledger.编码历史();
        var (income, expense) = ledger.汇总(账本时段.全部, 账本归属.个人);
        var worth = ledger.身家走势();
        // Enough points that the comparison at the end covers a real curve and not an almost empty
        // one.
        Assert.True(worth.Count >= 20);
        SaveFixture.BackToStartScreen(game);
        // Another game is started in between, so the ledger in memory is no longer the saved one
        // and continuing has to bring it back from the file.
        game.StartNewGame();
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Null(ledger.载入说明);
        Assert.Equal(saved, ledger.编码历史());
        Assert.Equal(income, ledger.汇总(账本时段.全部, 账本归属.个人).收入);
        Assert.Equal(expense, ledger.汇总(账本时段.全部, 账本归属.个人).支出);
        // Guards the equalities above: two ledgers that were both empty would match as well.
        Assert.Contains(income, sum => sum > 0);
        Assert.Contains(expense, sum => sum > 0);
        Assert.Equal(Enumerable.Range(0, worth.Count).Select(i => worth[i]), Enumerable.Range(0, worth.Count).Select(i => ledger.身家走势()[i]));
    }

    [Fact]
    public void A_history_damaged_at_any_byte_never_stops_its_save_from_loading()
    {
        // A short game keeps the file small, which matters because the loop below loads the save
        // once for every byte of it.
        using var game = HistoryFixture.PlayedGame(days: 6);
        SaveFixture.SaveFromSettings(game);
        var expected = SaveSnapshot.Of(game.Scene);
        var path = HistoryFixture.HistoryPath(game);
        var whole = File.ReadAllBytes(path);
        var errors = Path.Combine(game.DataDirectory, "errors.log");
        var (kept, fresh) = (0, 0);

        for (var at = 0; at < whole.Length; at++)
        {
            var damaged = (byte[])whole.Clone();
            // XOR with a value other than zero always changes the byte, and each pass starts from
            // a clone of the whole file, so exactly one byte is wrong at a time.
            damaged[at] ^= 0x5A;
            File.WriteAllBytes(path, damaged);

            game.Scene.CunDang.读取存档();

            Assert.True(game.UI.游戏主界面.ActiveSelf, "byte " + at);
            Assert.Empty(SaveSnapshot.Differences(expected, SaveSnapshot.Of(game.Scene)));
            var ledger = game.Scene.ZhangBen;
            for (var account = 0; account < 账户表.数量; account++)
            {
                // Holds whether the history was kept or begun afresh: the ledger's balance for
                // each account must agree with the game's own after loading.
                Assert.Equal((long)ZhangBenManager.余额((账户)account), ledger.账面余额((账户)account));
            }

            if (ledger.载入说明 is null)
            {
                kept++;
            }
            else
            {
                fresh++;
                Assert.Equal(历史中断原因.损坏, ledger.载入说明);
            }
        }

        // A byte of the copy in use damaged it; a byte of the other copy or of the free room did not.
        Assert.InRange(fresh, 100, whole.Length / 2);
        Assert.True(kept > whole.Length / 2);
        Assert.Contains("账本从第6天起重新记录", File.ReadAllText(errors), StringComparison.Ordinal);
    }

    /// <summary>
    /// The first value picks the branch of the switch in the test below; "another save's" has no
    /// case of its own and falls to the default.
    /// </summary>
    public static TheoryData<string, 历史中断原因, string> LostHistories => new()
    {
        { "missing", 历史中断原因.缺失, "没有找到历史记录，账本从第12天起重新记录。" },
        { "garbage", 历史中断原因.损坏, "历史记录已损坏，账本从第12天起重新记录。" },
        { "another save's", 历史中断原因.不符, "历史记录与存档不符，账本从第12天起重新记录。" },
    };

    [Theory]
    [MemberData(nameof(LostHistories))]
    public void A_lost_history_begins_afresh_from_the_loaded_game_and_says_so_on_the_ledger_and_in_the_error_log(string how, 历史中断原因 reason, string said)
    {
        using var game = HistoryFixture.PlayedGame(days: 12);
        var market = game.Scene.GuPiao;
        market.临时缓存公司名称 = "白虎汽车";
        // Books enough coins to pay for the ten shares. The purchase gives the ledger a known
        // cost, which the test needs in order to see it lost later.
        game.Scene.ZhangBen.入账(账户.C币, 账目.其他, 100_000);
        market.买卖股票_股票输入框.Type("10");
        market.股票买入();
        Assert.NotNull(game.Scene.ZhangBen.持股盈亏("白虎汽车"));
        SaveFixture.SaveFromSettings(game);
        var path = HistoryFixture.HistoryPath(game);
        switch (how)
        {
            case "missing":
                File.Delete(path);
                break;
            case "garbage":
                // The pattern is the same on every run, so a failure can be repeated.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7))]);
                break;
            default:
                // The history of the save before: the settings' save again, so neither copy is this save's.
                var own = File.ReadAllBytes(SaveFixture.SavePath(game));
                // One coin more makes the next saves differ from the one just read. Saving twice
                // then replaces both copies in the history file.
                game.Scene.ZhangBen.入账(账户.C币, 账目.其他, 1);
                SaveFixture.SaveFromSettings(game);
                SaveFixture.SaveFromSettings(game);
                // Putting the earlier save back leaves a sound history that belongs to a later
                // save, which must be reported as a mismatch and not as damage.
                File.WriteAllBytes(SaveFixture.SavePath(game), own);
                break;
        }

        SaveFixture.BackToStartScreen(game);
        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        var ledger = game.Scene.ZhangBen;
        Assert.True(game.UI.游戏主界面.ActiveSelf);
        Assert.Equal(reason, ledger.载入说明);
        Assert.Equal(12, ledger.历史.起始天);
        Assert.Contains("账本从第12天起重新记录", File.ReadAllText(Path.Combine(game.DataDirectory, "errors.log")), StringComparison.Ordinal);
        // The shares held were bought before the new history began: what they cost is not known.
        Assert.Null(ledger.持股盈亏("白虎汽车"));
        game.Scene.Press(ButtonNames.游戏主界面_账本);
        Assert.Equal(said, ledger.账本界面_说明.Text);
        // No pop-up notice of its own: loading tells only what it always told.
        Assert.DoesNotContain(game.Notices(), notice => notice.Contains("历史", StringComparison.Ordinal));
    }

    [Fact]
    public void The_history_of_a_game_a_hundred_thousand_days_long_is_about_as_large_as_one_of_ten_thousand()
    {
        var (atTenThousand, atHundredThousand) = (0, 0);
        // Starts on day 0 with every account at zero; the days are then added in order, as a game
        // would add them.
        var history = new 历史记录(0, false, new long[账户表.数量], GuPiaoManager.上市公司名称);
        // The fixed seed gives the same days, and so the same sizes, on every run.
        var random = new Random(5);
        for (var day = 0; day < 100_000; day++)
        {
            var values = new long[余额项.数量];
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = random.NextInt64(0, 10_000_000_000);
            }

            // The "| 1" keeps the operating entry from being zero: a drawn 0 becomes 1, and 4
            // becomes 5.
            history.添加一天(new 历史日(day, 1, values,
            [
                new 账目条(账户.C币, 账目.每日盈利, random.Next(1, 100_000)),
                new 账目条(账户.C币, 账目.医院, -random.Next(1, 5000)),
                new 账目条(账户.银行C币, 账目.营业收支, random.Next(-50_000, 50_000) | 1),
                new 账目条(账户.银行维护金, 账目.员工工资, -random.Next(1, 100_000)),
            ]));
            // Prices are stamped in hours counted from day 0, so day 2 gets 58 and 62. They must
            // be added in rising order, the tenth hour before the fourteenth.
            history.添加股价((day * 24L) + 10, [.. Enumerable.Range(0, 6).Select(_ => random.NextInt64(100, 5000))]);
            history.添加股价((day * 24L) + 14, [.. Enumerable.Range(0, 6).Select(_ => random.NextInt64(100, 5000))]);
            // Today is one past the last finished day.
            history.今日天 = day + 1;
            // The smaller size is taken on the way, so both measurements come from one and the
            // same history.
            if (day + 1 == 10_000)
            {
                atTenThousand = 历史编码.编码(history).Length;
            }
        }

        var content = 历史编码.编码(history);
        atHundredThousand = content.Length;

        // Older days are thinned into runs that grow as they pile up: the size stays where it was.
        Assert.InRange(atHundredThousand, atTenThousand * 0.75, atTenThousand * 1.25);
        // Thinned days keep every coin: the whole game's totals are what was booked, read back the same.
        var back = 历史编码.解码(content);
        Assert.Equal(history.累计收入, back.累计收入);
        Assert.Equal(history.累计支出, back.累计支出);
        // The spans of the thinned runs and the count of recent days add up to the whole game, so
        // thinning neither drops a day nor counts one twice.
        Assert.Equal(100_000, back.存档.Sum(run => run.跨度) + back.近期.Count);
        Assert.True(back.存档.Count <= 历史记录.存档点数);
    }
}
