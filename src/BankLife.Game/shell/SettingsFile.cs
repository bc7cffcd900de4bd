using System.Globalization;
using System.Text;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>The colours of a rise and a fall on the charts (the arrows ▲ and ▼ stay with either).</summary>
public enum 涨跌配色
{
    /// <summary>Rises red, falls green, as Chinese market boards show them.</summary>
    红涨绿跌,
    /// <summary>Rises green, falls red, as Western boards do.</summary>
    绿涨红跌,
    /// <summary>Rises blue, falls orange: told apart without red and green.</summary>
    蓝涨橙跌,
}

/// <summary>What the player set that outlives the program: the volumes, the window and the chart colours. Never in the save.</summary>
public sealed record KeptSettings
{
    public float 音乐音量 { get; init; } = GameSettings.默认音乐音量;
    public float 音效音量 { get; init; } = GameSettings.默认音效音量;
    public bool 全屏 { get; init; }

    /// <summary>The window's size out of fullscreen, in pixels; 0 when none was kept (the window then opens at its own size).</summary>
    public int 窗口宽 { get; init; }
    public int 窗口高 { get; init; }

    public 涨跌配色 涨跌配色 { get; init; }
}

/// <summary>The settings as read, with what could not be read (each value that fell back to its default).</summary>
public sealed record SettingsRead(KeptSettings Settings, IReadOnlyList<string> Problems);

/// <summary>
/// The settings file in the data folder: a versioned text of one setting a line (<c>name=value</c>), replaced whole
/// and flushed at every write (<see cref="AtomicFile"/>). A file that is missing gives the defaults; a damaged file, an
/// unknown version or a value out of its range gives the default for what it could not read, and says which.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.txt";
    public const int Version = 1;
    /// <summary>A settings file is a few lines: anything longer is not one.</summary>
    public const int MaxLength = 4096;

    /// <summary>The smallest window the game draws; a kept size below it is not kept.</summary>
    public const int MinWindowWidth = 320;
    public const int MinWindowHeight = 180;
    public const int MaxWindowSide = 16384;

    public static string PathIn(string dataDirectory) => Path.Combine(dataDirectory, FileName);

    public static SettingsRead Read(string dataDirectory, IFileSystem? files = null)
    {
        var file = new AtomicFile(files ?? DiskFileSystem.Instance, PathIn(dataDirectory));
        if (!file.Exists)
        {
            return new SettingsRead(new KeptSettings(), []);
        }

        try
        {
            var bytes = file.Read(MaxLength);
            // A file saved by an editor may begin with the byte-order mark.
            var preamble = Encoding.UTF8.Preamble;
            var text = bytes.AsSpan().StartsWith(preamble) ? bytes.AsSpan(preamble.Length) : bytes;
            return Parse(Encoding.UTF8.GetString(text));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return new SettingsRead(new KeptSettings(), ["设置文件无法读取（" + error.Message + "）"]);
        }
    }

    /// <summary>Reads the text of a settings file: what it could read, and each thing that fell back to its default.</summary>
    public static SettingsRead Parse(string text)
    {
        var problems = new List<string>();
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals <= 0 || !values.TryAdd(line[..equals].Trim(), line[(equals + 1)..].Trim()))
            {
                problems.Add("读不懂的一行：" + line);
            }
        }

        if (!values.Remove("version", out var version) || version != Version.ToString(CultureInfo.InvariantCulture))
        {
            return new SettingsRead(new KeptSettings(), ["设置文件的版本不对（" + (version ?? "没有版本") + "），全部改用默认设置"]);
        }

        var kept = new KeptSettings();
        kept = kept with
        {
            音乐音量 = Take(values, "music_volume", kept.音乐音量, TryVolume, problems),
            音效音量 = Take(values, "effects_volume", kept.音效音量, TryVolume, problems),
            全屏 = Take(values, "fullscreen", kept.全屏, TryFlag, problems),
            窗口宽 = Take(values, "window_width", kept.窗口宽, (string s, out int v) => TrySide(s, MinWindowWidth, out v), problems),
            窗口高 = Take(values, "window_height", kept.窗口高, (string s, out int v) => TrySide(s, MinWindowHeight, out v), problems),
            涨跌配色 = Take(values, "rise_fall_colours", kept.涨跌配色, TryColours, problems),
        };

        // A size is kept whole or not at all.
        if ((kept.窗口宽 == 0) != (kept.窗口高 == 0))
        {
            kept = kept with { 窗口宽 = 0, 窗口高 = 0 };
        }

        problems.AddRange(values.Keys.Select(name => "不认识的设置：" + name));
        return new SettingsRead(kept, problems);
    }

    public static string Format(KeptSettings settings) => string.Join("\n",
        "# 银行人生的设置",
        "version=" + Version.ToString(CultureInfo.InvariantCulture),
        "music_volume=" + settings.音乐音量.ToString("0.###", CultureInfo.InvariantCulture),
        "effects_volume=" + settings.音效音量.ToString("0.###", CultureInfo.InvariantCulture),
        "fullscreen=" + (settings.全屏 ? "true" : "false"),
        "window_width=" + settings.窗口宽.ToString(CultureInfo.InvariantCulture),
        "window_height=" + settings.窗口高.ToString(CultureInfo.InvariantCulture),
        "rise_fall_colours=" + ColoursName(settings.涨跌配色),
        "");

    /// <summary>Replaces the file whole with <paramref name="settings"/> (no backup is kept of a settings file).</summary>
    public static void Write(string dataDirectory, KeptSettings settings, IFileSystem? files = null) =>
        new AtomicFile(files ?? DiskFileSystem.Instance, PathIn(dataDirectory)).Write(Encoding.UTF8.GetBytes(Format(settings)), keepBackup: false);

    private delegate bool Parser<T>(string text, out T value);

    private static T Take<T>(Dictionary<string, string> values, string name, T fallback, Parser<T> parse, List<string> problems)
    {
        if (!values.Remove(name, out var text))
        {
            return fallback;
        }

        if (parse(text, out var value))
        {
            return value;
        }

        problems.Add(name + " 的值读不懂：" + text);
        return fallback;
    }

    private static bool TryVolume(string text, out float volume) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out volume) && volume is >= 0f and <= 1f;

    private static bool TryFlag(string text, out bool flag)
    {
        flag = text == "true";
        return text is "true" or "false";
    }

    private static bool TrySide(string text, int least, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && (side == 0 || (side >= least && side <= MaxWindowSide));

    private static readonly (涨跌配色 Colours, string Name)[] ColourNames =
        [(涨跌配色.红涨绿跌, "red-up"), (涨跌配色.绿涨红跌, "green-up"), (涨跌配色.蓝涨橙跌, "blue-up")];

    private static string ColoursName(涨跌配色 colours) => ColourNames.First(pair => pair.Colours == colours).Name;

    private static bool TryColours(string text, out 涨跌配色 colours)
    {
        foreach (var (value, name) in ColourNames)
        {
            if (name == text)
            {
                colours = value;
                return true;
            }
        }

        colours = default;
        return false;
    }
}
