using System.Diagnostics;
using Xunit.Abstractions;

namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// The window's auto-save: encoded on the frame, written on the writer thread, told only once on the disk; one
/// write at a time, the newest state winning; the manual save, a load and closing the window wait for it.
/// </summary>
public sealed class BackgroundSaveTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly FaultyFileSystem disk = new();
    private readonly ManualResetEventSlim diskFree = new(initialState: true);
    private int writing;
    private int mostAtOnce;
    private int flushes;

    public BackgroundSaveTests(ITestOutputHelper output)
    {
        this.output = output;
        // The disk can be held at the flush, the step a slow disk takes longest over; every write is counted.
        disk.Reaching = step =>
        {
            switch (step)
            {
                case SaveStep.CreateTemporary:
                    var now = Interlocked.Increment(ref writing);
                    InterlockedMax(ref mostAtOnce, now);
                    break;
                case SaveStep.FlushToDisk:
                    Interlocked.Increment(ref flushes);
                    diskFree.Wait(TimeSpan.FromSeconds(10));
                    break;
                case SaveStep.Replace:
                    Interlocked.Decrement(ref writing);
                    break;
            }
        };
    }

    public void Dispose() => diskFree.Set();

    [Theory]
    [InlineData(null)]
    [InlineData(SaveStep.Replace)]
    public void The_new_day_s_save_is_told_only_once_on_the_disk_and_the_frames_go_on_meanwhile(SaveStep? failing)
    {
        using var game = new TestScene(fileSystem: disk, saveInBackground: true).StartNewGame();
        game.Player.时 = 23;
        diskFree.Reset();
        disk.Failing = failing;

        game.Ticks(1);
        // The disk is held: the clock and the frames run on, and nothing is told yet.
        game.Ticks(2);
        Assert.Equal(2, game.Player.时.Value);
        Assert.DoesNotContain(CunDangManager.自动保存成功, game.Scene.Gm.日志内容文本.Text);
        Assert.DoesNotContain(CunDangManager.保存失败, game.Notices());
        Assert.False(File.Exists(SaveFixture.SavePath(game)));

        diskFree.Set();
        WaitForWriter(game);
        game.Scene.Advance(GameScene.HeadlessFrame);
        if (failing is null)
        {
            Assert.Contains(CunDangManager.自动保存成功, game.Scene.Gm.日志内容文本.Text);
            Assert.Equal(1, SaveFileFormat.Decode(File.ReadAllBytes(SaveFixture.SavePath(game))).天.Value);
            Assert.True(game.Scene.CunDang.LastSaveSucceeded);
        }
        else
        {
            Assert.Equal([CunDangManager.保存失败], game.Notices());
            Assert.DoesNotContain(CunDangManager.自动保存成功, game.Scene.Gm.日志内容文本.Text);
            Assert.False(game.Scene.CunDang.LastSaveSucceeded);
        }
    }

    [Fact]
    public void Saves_asked_for_while_one_is_written_never_write_at_once_and_only_the_newest_follows()
    {
        using var game = new TestScene(fileSystem: disk, saveInBackground: true).StartNewGame();
        diskFree.Reset();
        game.Player.C币 = 1;
        game.Scene.CunDang.自动存档();
        SpinWait.SpinUntil(() => Volatile.Read(ref flushes) == 1, TimeSpan.FromSeconds(10));
        foreach (var coins in new long[] { 2, 3, 4 })
        {
            game.Player.C币 = coins;
            game.Scene.CunDang.自动存档();
        }

        diskFree.Set();
        game.Scene.CunDang.等待存档完成();

        Assert.Equal(1, mostAtOnce);
        Assert.Equal(2, flushes); // the first, then only the newest of the three that waited
        Assert.Equal(4L, SaveFileFormat.Decode(File.ReadAllBytes(SaveFixture.SavePath(game))).C币.Value);
        Assert.Equal(1L, SaveFileFormat.Decode(File.ReadAllBytes(SaveFixture.BackupPath(game))).C币.Value);
        Assert.Equal(2, CountOf(game.Scene.Gm.日志内容文本.Text, CunDangManager.自动保存成功));
    }

    [Fact]
    public void The_settings_save_waits_for_the_save_on_its_way_and_is_told_at_once()
    {
        using var game = new TestScene(fileSystem: disk, saveInBackground: true).StartNewGame();
        game.Player.C币 = 10;
        diskFree.Reset();
        game.Scene.CunDang.自动存档();
        game.Player.C币 = 20;
        using var release = new Timer(_ => diskFree.Set(), null, 150, Timeout.Infinite);

        SaveFixture.SaveFromSettings(game);

        Assert.Equal(1, mostAtOnce);
        Assert.Equal([CunDangManager.保存成功], game.Notices());
        Assert.Contains(CunDangManager.自动保存成功, game.Scene.Gm.日志内容文本.Text);
        Assert.Equal(20L, SaveFileFormat.Decode(File.ReadAllBytes(SaveFixture.SavePath(game))).C币.Value);
        Assert.Equal(10L, SaveFileFormat.Decode(File.ReadAllBytes(SaveFixture.BackupPath(game))).C币.Value);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(SaveStep.FlushToDisk, false)]
    public void Closing_the_window_waits_for_its_save_and_stays_open_when_it_failed(SaveStep? failing, bool closes)
    {
        using var game = new TestScene(fileSystem: disk, saveInBackground: true).StartNewGame();
        game.Player.C币 = 77;
        disk.Failing = failing;
        diskFree.Reset();
        using var release = new Timer(_ => diskFree.Set(), null, 150, Timeout.Infinite);

        Assert.Equal(closes, game.Scene.SaveOnExit());

        Assert.Equal(closes, File.Exists(SaveFixture.SavePath(game)));
        if (closes)
        {
            Assert.Equal(77L, SaveFileFormat.Decode(File.ReadAllBytes(SaveFixture.SavePath(game))).C币.Value);
        }
        else
        {
            Assert.Equal([CunDangManager.保存失败], game.Notices());
        }
    }

    [Fact]
    public void With_a_disk_that_takes_200_ms_to_flush_no_frame_of_the_new_day_waits_for_it()
    {
        disk.FlushTime = TimeSpan.FromMilliseconds(200);
        using var game = new TestScene(fileSystem: disk, saveInBackground: true).StartNewGame();
        // A first new day, so that every routine of one has run once before the day measured.
        game.Player.时 = 23;
        game.Ticks(2);
        game.Scene.CunDang.等待存档完成();
        game.Player.时 = 23;
        var longest = TimeSpan.Zero;
        var clock = Stopwatch.StartNew();
        var now = game.Scene.Scheduler.Now;
        // Two game hours of frames, the new day's save among them.
        for (var frame = 0; frame < 60; frame++)
        {
            now += GameScene.HeadlessFrame.TotalSeconds;
            var started = clock.Elapsed;
            game.Scene.Frame(now);
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, (clock.Elapsed - started).Ticks));
        }

        output.WriteLine("longest frame across the new day's save: " + longest.TotalMilliseconds + " ms");
        Assert.Equal(2, game.Player.天.Value);
        // A frame that waited for the flush would take 200 ms; the bound leaves room for a slow test machine.
        Assert.True(longest < TimeSpan.FromMilliseconds(50), "the longest frame took " + longest.TotalMilliseconds + " ms");
        game.Scene.CunDang.等待存档完成();
        Assert.Contains(CunDangManager.自动保存成功, game.Scene.Gm.日志内容文本.Text);
    }

    private static void WaitForWriter(TestScene game)
    {
        // Not through 等待存档完成, which would tell the result itself: the frame is to tell it.
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < TimeSpan.FromSeconds(10) && IsWriting(game))
        {
            Thread.Sleep(5);
        }
    }

    private static bool IsWriting(TestScene game) => game.Scene.CunDang.存档写入中;

    private static int CountOf(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        do
        {
            seen = Volatile.Read(ref target);
        }
        while (value > seen && Interlocked.CompareExchange(ref target, value, seen) != seen);
    }
}
