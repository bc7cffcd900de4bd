using System.Diagnostics;

namespace BankLife.Game.Tests.Persistence;

/// <summary>A save that fails or is cut off at any moment leaves the previous save whole, and says so when it fails.</summary>
public class InterruptedSaveTests
{
    [Theory]
    [InlineData(SaveStep.CreateDirectory)]
    [InlineData(SaveStep.CreateTemporary)]
    [InlineData(SaveStep.Write)]
    [InlineData(SaveStep.FlushToDisk)]
    [InlineData(SaveStep.Replace)]
    public void A_save_failing_at_any_step_is_reported_and_keeps_the_previous_save(SaveStep step)
    {
        var disk = new FaultyFileSystem();
        using var game = new TestScene(fileSystem: disk).StartNewGame();
        game.Player.C币 = 100;
        SaveFixture.SaveFromSettings(game);
        var previous = File.ReadAllBytes(SaveFixture.SavePath(game));
        SaveFixture.ClearNotices(game);
        game.Player.C币 = 200;

        disk.Failing = step;
        SaveFixture.SaveFromSettings(game);
        Assert.Equal(["存档保存失败！"], game.Notices());

        SaveFixture.ClearNotices(game);
        game.Player.时 = 23;
        game.Ticks(1);
        Assert.DoesNotContain("存档自动保存成功！", game.Scene.Gm.日志内容文本.Text);
        Assert.Equal(["存档保存失败！"], game.Notices());

        Assert.Equal(previous, File.ReadAllBytes(SaveFixture.SavePath(game)));
        Assert.False(File.Exists(SaveFixture.TemporaryPath(game)));
        disk.Failing = null;
        SaveFixture.BackToStartScreen(game);
        game.Scene.Press("开始界面_继续游戏");
        Assert.Equal(100L, game.Player.C币.Value);
    }

    [Fact]
    public void A_first_save_that_fails_leaves_no_save_behind()
    {
        var disk = new FaultyFileSystem { Failing = SaveStep.Replace };
        using var game = new TestScene(fileSystem: disk).StartNewGame();

        SaveFixture.SaveFromSettings(game);

        Assert.False(File.Exists(SaveFixture.SavePath(game)));
        Assert.False(File.Exists(SaveFixture.TemporaryPath(game)));
        SaveFixture.BackToStartScreen(game);
        SaveFixture.ClearNotices(game);
        game.Scene.Press("开始界面_继续游戏");
        Assert.Equal(["存档不存在！"], game.Notices());
    }

    [Fact]
    public void What_an_interrupted_save_left_behind_is_ignored_and_removed()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.C币 = 100;
        SaveFixture.SaveFromSettings(game);
        File.WriteAllBytes(SaveFixture.TemporaryPath(game), [0, 1, 0, 0]);
        game.Player.C币 = 200;
        SaveFixture.BackToStartScreen(game);

        game.Scene.Press("开始界面_继续游戏");

        Assert.Equal(100L, game.Player.C币.Value);
        Assert.False(File.Exists(SaveFixture.TemporaryPath(game)));
    }

    /// <summary>
    /// A separate game process saves as fast as it can and is killed at random moments, most of them in the middle of
    /// a save; after each kill the save loads and holds at least the last save the process finished.
    /// </summary>
    [Fact]
    public void Killing_the_game_in_the_middle_of_a_save_leaves_a_save_that_loads()
    {
        var directory = Path.Combine(Path.GetTempPath(), "banklife-tests", Guid.NewGuid().ToString("N"));
        var random = new Random(4);
        var killedMidSave = 0;
        try
        {
            for (var round = 0; round < 10; round++)
            {
                var finished = RunSaveLoopAndKill(directory, savesBeforeKill: 20 + random.Next(30), random.NextDouble());
                var temporaryLeft = File.Exists(Path.Combine(directory, "Config", "save_automatic1.tmp"));
                killedMidSave += temporaryLeft ? 1 : 0;

                using var game = new TestScene(dataDirectory: directory);
                game.Scene.Press("开始界面_继续游戏");

                Assert.Equal(["读取存档成功！"], game.Notices());
                Assert.InRange(game.Player.C币.Value, finished, finished + 1);
                Assert.Equal(new string('王', (int)(game.Player.C币.Value % 40) + 1), game.Player.姓名);
                Assert.False(File.Exists(Path.Combine(directory, "Config", "save_automatic1.tmp")));
            }

            // Saving is most of what the process does, so some kills must have cut a save short.
            Assert.True(killedMidSave > 0, "no kill landed in the middle of a save");
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>
    /// Starts the save loop, waits for <paramref name="savesBeforeKill"/> finished saves, then kills it a random
    /// <paramref name="fractionOfASave"/> of one save's time later.
    /// </summary>
    /// <returns>The last save the process reported finished.</returns>
    private static long RunSaveLoopAndKill(string directory, int savesBeforeKill, double fractionOfASave)
    {
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(SaveLoopProcess).Assembly.Location);
        start.ArgumentList.Add(SaveLoopProcess.Command);
        start.ArgumentList.Add(directory);

        using var process = Process.Start(start)!;
        var finished = 0L;
        var clock = new Stopwatch();
        try
        {
            while (finished < savesBeforeKill)
            {
                var line = process.StandardOutput.ReadLine()
                           ?? throw new InvalidOperationException("the save loop ended: " + process.StandardError.ReadToEnd());
                finished = long.Parse(line, System.Globalization.CultureInfo.InvariantCulture);
                clock.Start(); // from the first finished save on
            }

            var oneSave = clock.Elapsed / (finished - 1);
            var killAt = clock.Elapsed + oneSave * fractionOfASave;
            while (clock.Elapsed < killAt)
            {
                Thread.SpinWait(10);
            }
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        // Saves reported between the last line read and the kill are still in the pipe.
        while (process.StandardOutput.ReadLine() is { } more)
        {
            finished = long.Parse(more, System.Globalization.CultureInfo.InvariantCulture);
        }

        return finished;
    }
}
