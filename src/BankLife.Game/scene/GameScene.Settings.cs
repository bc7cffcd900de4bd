namespace BankLife.Game;

/// <summary>
/// The settings the player keeps across runs: read before the first frame, put on the settings screen's controls,
/// and written whole whenever one of them has changed and the settings screen is closed (a slider dragged writes
/// once, not at every step), when the window changes its size or fullscreen, and when the window closes.
/// </summary>
public sealed partial class GameScene
{
    private KeptSettings kept = new();

    /// <summary>The settings as last read or written.</summary>
    public KeptSettings Kept => kept;

    private void ApplyKeptSettings()
    {
        var read = services.KeptSettings ?? SettingsFile.Read(services.DataDirectory, services.FileSystem);
        kept = read.Settings;
        UI.音乐音量滑动条.Move(kept.音乐音量);
        UI.音效音量滑动条.Move(kept.音效音量);
        UI.设置界面_涨跌颜色选择框.Select((int)kept.涨跌配色);
        var note = UI.设置界面_设置文件提示;
        note.SetActive(read.Problems.Count > 0);
        if (read.Problems.Count > 0)
        {
            note.Text = "设置文件有读不懂的内容，已改用默认设置：\r\n" + string.Join("\r\n", read.Problems);
            Errors.Write(new InvalidDataException(SettingsFile.PathIn(services.DataDirectory) + ": " + string.Join("; ", read.Problems)));
        }
    }

    /// <summary>The window tells its size out of fullscreen and whether it is fullscreen; a change is written at once.</summary>
    public void KeepWindow(int width, int height, bool fullScreen)
    {
        if (width < SettingsFile.MinWindowWidth || height < SettingsFile.MinWindowHeight
            || width > SettingsFile.MaxWindowSide || height > SettingsFile.MaxWindowSide)
        {
            (width, height) = (kept.窗口宽, kept.窗口高);
        }

        if (width != kept.窗口宽 || height != kept.窗口高 || fullScreen != kept.全屏)
        {
            WriteKept(kept with { 窗口宽 = width, 窗口高 = height, 全屏 = fullScreen });
        }
    }

    /// <summary>Writes what the settings screen holds when it differs from the file and the screen is closed.</summary>
    private void KeepSettingsScreen(bool evenWhileShown)
    {
        var (music, effects, colours) = (UI.音乐音量滑动条.Value, UI.音效音量滑动条.Value, UI.涨跌配色);
        if ((!evenWhileShown && UI.设置界面.ActiveSelf)
            || (music == kept.音乐音量 && effects == kept.音效音量 && colours == kept.涨跌配色))
        {
            return;
        }

        WriteKept(kept with { 音乐音量 = music, 音效音量 = effects, 涨跌配色 = colours });
    }

    private void WriteKept(KeptSettings next)
    {
        kept = next;
        Guard(() =>
        {
            SettingsFile.Write(services.DataDirectory, next, services.FileSystem);
            // The file is whole again: what the old one could not say is no longer news.
            UI.设置界面_设置文件提示.SetActive(false);
        });
    }
}
