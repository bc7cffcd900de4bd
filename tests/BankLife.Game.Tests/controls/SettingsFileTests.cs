/*
 * Checks the settings file from two sides: through whole scenes that share a data directory, where
 * a second scene stands for the next run, and through Parse and Format alone. A scene reads the
 * file while it is being built, so a test must write its text first. Problems found in reading
 * appear as a note on the settings screen and as one entry in the error log, and the next write
 * clears them.
 */
using System.Text;

namespace BankLife.Game.Tests.Controls;

/// <summary>The settings survive a restart; a damaged file gives the defaults for what it could not say, and says so once.</summary>
public sealed class SettingsFileTests
{
    [Fact]
    public void The_settings_set_in_one_run_are_there_in_the_next()
    {
        using var first = new TestScene();
        var ui = first.UI;
        ui.控制设置界面显示();
        ui.音乐音量滑动条.Move(0.2f);
        ui.音效音量滑动条.Move(0.35f);
        ui.设置界面_涨跌颜色选择框.Select((int)涨跌配色.蓝涨橙跌);
        first.Scene.Frame(1);
        // Nothing is written while the screen is open: a slider dragged writes once.
        Assert.False(File.Exists(SettingsFile.PathIn(first.DataDirectory)));
        // The call that opened the screen closes it again, and the frames after it let the pending
        // write happen. The window size is kept by a call of its own.
        ui.控制设置界面显示();
        first.Scene.Frame(2);
        first.Scene.KeepWindow(1024, 768, fullScreen: true);

        using var second = new TestScene(dataDirectory: first.DataDirectory);
        Assert.Equal((0.2f, 0.35f, 涨跌配色.蓝涨橙跌), (second.UI.音乐音量滑动条.Value, second.UI.音效音量滑动条.Value, second.UI.涨跌配色));
        Assert.Equal((0.2f, 0.35f), (second.UI.音乐播放器.Volume, second.UI.音效播放器.Volume));
        Assert.Equal(new KeptSettings { 音乐音量 = 0.2f, 音效音量 = 0.35f, 涨跌配色 = 涨跌配色.蓝涨橙跌, 窗口宽 = 1024, 窗口高 = 768, 全屏 = true }, second.Scene.Kept);
        Assert.False(second.UI.设置界面_设置文件提示.ActiveSelf);
        Assert.Equal(0, second.Scene.Errors.Count);
        // A leftover temporary file would mean that a write was not carried through to the real
        // file.
        Assert.False(File.Exists(SettingsFile.PathIn(first.DataDirectory) + ".tmp"));
    }

    /// <summary>
    /// The second value is a piece of the note expected. An out-of-range number, an unknown word, a
    /// wrong version and an unknown key each count as a problem.
    /// </summary>
    [Theory]
    [InlineData("version=1\nmusic_volume=1.5\neffects_volume=0.25\n", "music_volume")]
    [InlineData("version=1\nrise_fall_colours=purple\n", "rise_fall_colours")]
    [InlineData("version=1\nfullscreen=yes\nwindow_width=50\nwindow_height=600\n", "fullscreen")]
    [InlineData("version=2\neffects_volume=0.25\n", "版本")]
    [InlineData("\u0000\u00ff garbage", "版本")]
    [InlineData("version=1\nvolume_of_everything=3\n", "不认识")]
    public void A_damaged_value_falls_back_to_its_default_and_is_said_once(string text, string said)
    {
        // A folder with a fresh name keeps the cases, and runs at the same time, from reading each
        // other's file.
        var folder = Path.Combine(Path.GetTempPath(), "banklife-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(SettingsFile.PathIn(folder), text, Encoding.UTF8);

        using var game = new TestScene(dataDirectory: folder);
        var kept = game.Scene.Kept;
        var note = game.UI.设置界面_设置文件提示;
        Assert.True(note.ActiveSelf);
        Assert.Contains(said, note.Text, StringComparison.Ordinal);
        // One entry per file, not per value: fullscreen=yes and a width of 50 both fall back in
        // the same case, and the count is still 1.
        Assert.Equal(1, game.Scene.Errors.Count);
        Assert.Equal(GameSettings.默认音乐音量, kept.音乐音量);
        Assert.Equal(涨跌配色.红涨绿跌, kept.涨跌配色);
        Assert.False(kept.全屏);
        // A size below the smallest window is not kept, and half a size is none.
        Assert.Equal((0, 0), (kept.窗口宽, kept.窗口高));

        // The next write makes the file whole: the next run reads it without a word.
        game.Scene.KeepWindow(900, 700, fullScreen: false);
        Assert.False(note.ActiveSelf);
        using var next = new TestScene(dataDirectory: folder);
        Assert.False(next.UI.设置界面_设置文件提示.ActiveSelf);
        Assert.Equal(0, next.Scene.Errors.Count);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_value_that_could_be_read_is_kept_beside_one_that_could_not()
    {
        var read = SettingsFile.Parse("version=1\nmusic_volume=oops\neffects_volume=0.25\nwindow_width=1000\nwindow_height=700\n");
        Assert.Equal((GameSettings.默认音乐音量, 0.25f, 1000, 700), (read.Settings.音乐音量, read.Settings.音效音量, read.Settings.窗口宽, read.Settings.窗口高));
        Assert.Single(read.Problems);
        // Formatting and parsing again must give equal settings, so whatever Format writes, Parse
        // has to read without loss.
        Assert.Equal(read.Settings, SettingsFile.Parse(SettingsFile.Format(read.Settings)).Settings);
    }
}
