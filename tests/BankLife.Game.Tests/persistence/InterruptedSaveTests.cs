using System.Diagnostics;
using System.Globalization;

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
    [InlineData(SaveStep.ReplaceAfterBackup)]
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
        game.Scene.Press(ButtonNames.开始界面_继续游戏);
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
        game.Scene.Press(ButtonNames.开始界面_继续游戏);
        Assert.Equal(["存档不存在！"], game.Notices());
    }

    /// <summary>
    /// A rename reaches the disk with its folder: until the folder is flushed a power loss can bring the old save
    /// back. The folder is flushed last, once the new file has taken the save's name.
    /// </summary>
    [Fact]
    public void A_save_flushes_its_folder_once_the_new_file_has_taken_the_save_s_name()
    {
        var disk = new FaultyFileSystem();
        using var game = new TestScene(fileSystem: disk).StartNewGame();
        SaveFixture.SaveFromSettings(game);
        game.Player.C币 = 4321;
        var steps = new List<SaveStep>();
        long? savedWhenFlushed = null;
        disk.Reaching = step =>
        {
            steps.Add(step);
            if (step == SaveStep.FlushFolder)
            {
                savedWhenFlushed = SaveFileFormat.Decode(File.ReadAllBytes(SaveFixture.SavePath(game))).C币.Value;
            }
        };

        SaveFixture.SaveFromSettings(game);

        Assert.Equal([SaveStep.CreateDirectory, SaveStep.CreateTemporary, SaveStep.Write, SaveStep.FlushToDisk, SaveStep.Replace, SaveStep.FlushFolder], steps);
        Assert.Equal(4321L, savedWhenFlushed);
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

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(100L, game.Player.C币.Value);
        Assert.False(File.Exists(SaveFixture.TemporaryPath(game)));
    }

    /// <summary>
    /// A separate game process saves three times, then is stopped at one step of its fourth save and killed right
    /// there: the save loads and holds the last save finished, and what the cut-off save left behind is removed.
    /// </summary>
    [Theory]
    [InlineData(nameof(SaveStep.CreateDirectory), SaveLoopProcess.SavesBeforePause)]
    [InlineData(nameof(SaveStep.CreateTemporary), SaveLoopProcess.SavesBeforePause)]
    [InlineData(nameof(SaveStep.Write), SaveLoopProcess.SavesBeforePause)]
    [InlineData(nameof(SaveStep.FlushToDisk), SaveLoopProcess.SavesBeforePause)]
    [InlineData(nameof(SaveStep.Replace), SaveLoopProcess.SavesBeforePause)]
    [InlineData(nameof(SaveStep.FlushFolder), SaveLoopProcess.SavesBeforePause + 1)]
    [InlineData(SaveLoopProcess.AfterSave, SaveLoopProcess.SavesBeforePause + 1)]
    public void Killing_the_game_at_any_step_of_a_save_leaves_the_last_finished_save(string step, long lastFinished)
    {
        var directory = NewDirectory();
        try
        {
            using (var process = StartSaveLoop(directory, step))
            {
                try
                {
                    Assert.Equal(["1", "2", "3", SaveLoopProcess.PausedLine], ReadLines(process, count: 4));
                }
                finally
                {
                    Kill(process);
                }
            }

            var cutOffMidFile = step is nameof(SaveStep.Write) or nameof(SaveStep.FlushToDisk) or nameof(SaveStep.Replace);
            Assert.Equal(cutOffMidFile, File.Exists(TemporaryPath(directory)));
            AssertLoads(directory, lastFinished, lastFinished);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>
    /// The same process saving as fast as it can, killed at moments no test chooses (inside the system's own calls
    /// too): after each kill the save loads and holds the last save reported or the one after it.
    /// </summary>
    [Fact]
    public void Killing_the_game_while_it_saves_over_and_over_leaves_a_save_that_loads()
    {
        var directory = NewDirectory();
        var random = new Random(4);
        try
        {
            for (var round = 0; round < 5; round++)
            {
                var finished = RunSaveLoopAndKill(directory, savesBeforeKill: 20 + random.Next(30), random.NextDouble());
                AssertLoads(directory, finished, finished + 1);
            }
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    /// <summary>Continues in a fresh game: the save loads, its money within the range, its name the one saved with it, no leftover.</summary>
    private static void AssertLoads(string directory, long lowest, long highest)
    {
        using var game = new TestScene(dataDirectory: directory);
        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(["读取存档成功！"], game.Notices());
        Assert.InRange(game.Player.C币.Value, lowest, highest);
        Assert.Equal(SaveLoopProcess.NameOf(game.Player.C币.Value), game.Player.名称);
        Assert.False(File.Exists(TemporaryPath(directory)));
    }

    /// <summary>
    /// Starts the free-running save loop, waits for <paramref name="savesBeforeKill"/> finished saves, then kills it
    /// a random <paramref name="fractionOfASave"/> of one save's time later.
    /// </summary>
    /// <returns>The last save the process reported finished.</returns>
    private static long RunSaveLoopAndKill(string directory, int savesBeforeKill, double fractionOfASave)
    {
        using var process = StartSaveLoop(directory, pauseAt: null);
        var finished = 0L;
        var clock = new Stopwatch();
        try
        {
            while (finished < savesBeforeKill)
            {
                finished = long.Parse(ReadLines(process, count: 1)[0], CultureInfo.InvariantCulture);
                clock.Start(); // from the first finished save on
            }

            var oneSave = clock.Elapsed / Math.Max(1, finished - 1);
            var killAt = clock.Elapsed + oneSave * fractionOfASave;
            while (clock.Elapsed < killAt)
            {
                Thread.SpinWait(10);
            }
        }
        finally
        {
            Kill(process);
        }

        // Saves reported between the last line read and the kill are still in the pipe.
        while (process.StandardOutput.ReadLine() is { } more)
        {
            finished = long.Parse(more, CultureInfo.InvariantCulture);
        }

        return finished;
    }

    private static Process StartSaveLoop(string directory, string? pauseAt) =>
        TestProcess.Start(pauseAt is null ? [SaveLoopProcess.Command, directory] : [SaveLoopProcess.Command, directory, pauseAt]);

    /// <summary>
    /// The next lines the process prints. The wait has no part in what is tested, only a bound far beyond any machine's
    /// start-up and saves, so that a process that hangs fails the test instead of stalling the run.
    /// </summary>
    private static List<string> ReadLines(Process process, int count)
    {
        var lines = new List<string>(count);
        while (lines.Count < count)
        {
            var line = process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(2)).GetAwaiter().GetResult()
                       ?? throw new InvalidOperationException("the save loop ended: " + process.StandardError.ReadToEnd());
            lines.Add(line);
        }

        return lines;
    }

    private static void Kill(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    private static string NewDirectory() => Path.Combine(Path.GetTempPath(), "banklife-tests", Guid.NewGuid().ToString("N"));

    private static string TemporaryPath(string directory) => Path.Combine(directory, "Config", "save_automatic1.tmp");
}
