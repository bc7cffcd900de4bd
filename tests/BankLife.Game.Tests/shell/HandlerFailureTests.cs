/*
 * Exercises what happens when game code throws: the scene either lets the exception through or
 * records it in an error log and carries on, depending on rethrowHandlerErrors. The first class
 * drives whole scenes with a broken button and a broken tick. The second works on the log alone,
 * in a temporary folder, and checks its folding of repeats, its size limit and its handling of
 * broken character pairs.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Shell;

/// <summary>In the window a failing handler or tick is written to errors.log and the game goes on; tests see it fail.</summary>
public class HandlerFailureTests
{
    private static Button BrokenButton()
    {
        var button = new Button("坏按钮");
        button.BindInScene(() => throw new InvalidOperationException("按钮坏了"));
        return button;
    }

    [Fact]
    public void In_the_window_a_failing_control_is_logged_and_the_game_goes_on()
    {
        using var game = new TestScene(rethrowHandlerErrors: false).StartNewGame();

        game.Scene.Press(BrokenButton());

        Assert.Equal(1, game.Scene.Errors.Count);
        var log = File.ReadAllText(Path.Combine(game.DataDirectory, "errors.log"));
        Assert.Contains("按钮坏了", log);
        // The "u" format is exactly 20 characters long, as in "2000-01-01 00:00:00Z", so the slice
        // holds the entry's whole time stamp, read back as UTC.
        var stamp = DateTime.ParseExact(log[..20], "u", System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal);
        Assert.InRange(stamp, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));

        // One tick from hour 0 would give 1 at the starting speed; 2 shows that this press still
        // took effect after the failure.
        game.Scene.Press(ButtonNames.游戏主界面_时间速度);
        game.Ticks(1);
        Assert.Equal(2, game.Player.时.Value);
    }

    [Fact]
    public void In_tests_a_failing_control_fails_the_test()
    {
        using var game = new TestScene().StartNewGame();

        Assert.Throws<InvalidOperationException>(() => game.Scene.Press(BrokenButton()));
        Assert.False(File.Exists(Path.Combine(game.DataDirectory, "errors.log")));
    }

    [Fact]
    public void In_the_window_a_failing_tick_is_logged_the_frame_still_refreshes_and_the_clock_keeps_ticking()
    {
        // 0 lies outside the hour's first draw (25…120): the bank's hourly output throws inside the tick.
        using var game = new TestScene(new ScriptedRandom(), rethrowHandlerErrors: false).StartNewGame();
        game.Random.Then(0);

        game.Ticks(1);

        Assert.Equal(1, game.Scene.Errors.Count);
        Assert.Contains("outside [25, 121)", File.ReadAllText(game.Scene.Errors.Path));
        // The hour had already moved to 1 when the draw threw, and the label shows it, so the
        // frame's refresh ran after the failed tick.
        Assert.Equal("游戏时间(1.0x)\r\n0天1时", game.UI.游戏主界面_游戏时间.Text);
        Assert.True(game.UI.时间流逝中);

        game.Ticks(1);

        Assert.Equal(2, game.Player.时.Value);
        Assert.Equal(1, game.Scene.Errors.Count);
    }
}

public class ErrorLogTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets a folder of its own and files
    /// can be counted exactly.
    /// </summary>
    private readonly string directory = Path.Combine(Path.GetTempPath(), "banklife-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Delete throws if the folder is missing, so each test here must have written to its log
        // at least once.
        Directory.Delete(directory, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Really throws the exception, since one that is only constructed has no stack trace and would
    /// make a shorter, less realistic entry.
    /// </summary>
    private static InvalidOperationException Thrown(string message)
    {
        try
        {
            throw new InvalidOperationException(message);
        }
        catch (InvalidOperationException error)
        {
            return error;
        }
    }

    [Fact]
    public void A_failure_repeated_every_frame_is_written_once_with_its_count()
    {
        var log = new ErrorLog(directory);
        var everyFrame = Thrown("每帧都坏");
        for (var i = 0; i < 600; i++)
        {
            log.Write(everyFrame);
        }

        // A different error after the run of equal ones: the count covers all 600 + 1 = 601
        // failures, while the text holds the repeated one once.
        log.Write(Thrown("另一个错误"));

        var text = File.ReadAllText(log.Path);
        // Splitting at a text that occurs n times gives n + 1 pieces, so one occurrence leaves 2 -
        // 1 = 1.
        Assert.Equal(1, text.Split("每帧都坏").Length - 1);
        Assert.Contains("(the error above, 600 times in all)", text);
        Assert.Contains("另一个错误", text);
        Assert.Equal(601, log.Count);
        Assert.InRange(text.Length, 1, 4000);
    }

    [Fact]
    public void Past_its_limit_the_log_becomes_the_one_older_file_and_a_new_one_begins()
    {
        var log = new ErrorLog(directory, maxBytes: 2000);
        // The number makes each message different, so the entries are not folded into one repeat
        // count and the file really grows past 2000 bytes.
        for (var i = 0; i < 60; i++)
        {
            log.Write(Thrown("错误" + i));
        }

        Assert.InRange(new FileInfo(log.Path).Length, 1, 2000);
        Assert.InRange(new FileInfo(log.OlderPath).Length, 1, 2000);
        Assert.Equal(2, Directory.GetFiles(directory).Length);
        Assert.Contains("错误59", File.ReadAllText(log.Path));
    }

    [Fact]
    public void An_entry_longer_than_the_limit_is_cut_to_fit()
    {
        var log = new ErrorLog(directory, maxBytes: 2000);

        // This character takes three bytes in UTF-8, so the message alone is 30000 bytes. The
        // limit is checked in bytes, not characters.
        log.Write(Thrown(new string('长', 10000)));

        Assert.InRange(new FileInfo(log.Path).Length, 1, 2000);
    }

    /// <summary>
    /// Emoji after a lead of either parity: one of the two puts the entry's cut between the halves of a pair. The log
    /// is written from inside the guard's own catch, so a throw here would end the game it is there to keep.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("长")]
    public void An_entry_cut_inside_an_emoji_is_written_whole_characters_only(string lead)
    {
        var log = new ErrorLog(directory, maxBytes: 2000);

        log.Write(Thrown(lead + string.Concat(Enumerable.Repeat("\uD83D\uDE00", 1000))));

        // The strict decoder throws on a broken sequence, where File.ReadAllText would quietly put
        // in a replacement character and hide a bad cut.
        var text = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(File.ReadAllBytes(log.Path));
        Assert.Contains("\uD83D\uDE00 …", text);
        Assert.DoesNotContain('\uFFFD', text);
    }

    [Fact]
    public void A_message_holding_half_a_character_pair_is_written_with_the_replacement_character()
    {
        var log = new ErrorLog(directory);

        // A high surrogate without its partner has no UTF-8 form, so the log must replace it with
        // U+FFFD instead of throwing; the text around it stays.
        log.Write(Thrown("玩家输入了半个字符\uD83D。"));

        Assert.Contains("玩家输入了半个字符\uFFFD。", File.ReadAllText(log.Path));
    }
}
