using System.Globalization;
using System.Text;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The notice history: the last <see cref="保留条数"/> pop-up notices and log lines with the game time they came at,
/// on a screen of their own reached from the main screen, so that nothing shown for 2.5 s is lost. Kept for the
/// session: it is no part of the save or the history file.
/// </summary>
public sealed class XiaoXiManager
{
    public const int 保留条数 = 200;

    public static XiaoXiManager Instance { get; private set; } = null!;

    private readonly (int 天, int 时, bool 日志, string 内容)[] 记录 = new (int, int, bool, string)[保留条数];
    private int 开头;
    private int 版本;
    private int 已写版本 = -1;

    public readonly Panel 消息记录界面 = new(WidgetNames.XiaoXi.消息记录界面);
    public readonly TextLabel 消息记录界面_内容 = new(WidgetNames.XiaoXi.消息记录界面_内容);
    public readonly Scrollbar 消息记录界面_滚动条 = new(WidgetNames.XiaoXi.消息记录界面_滚动条);

    public XiaoXiManager()
    {
        Instance = this;
    }

    public int 条数 { get; private set; }

    /// <summary>Entry <paramref name="index"/>, the oldest first.</summary>
    public (int 天, int 时, bool 日志, string 内容) this[int index] =>
        index >= 0 && index < 条数 ? 记录[(开头 + index) % 保留条数] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>A notice or a log line as it is shown; the oldest goes when there are more than <see cref="保留条数"/>.</summary>
    public void 记下(string text, bool logLine)
    {
        var player = PlayerManager.Instance;
        var entry = (player?.天.Value ?? 0, player?.时.Value ?? 0, logLine, text);
        if (条数 < 保留条数)
        {
            记录[(开头 + 条数) % 保留条数] = entry;
            条数++;
        }
        else
        {
            记录[开头] = entry;
            开头 = (开头 + 1) % 保留条数;
        }

        版本++;
        if (消息记录界面.ActiveSelf)
        {
            写内容();
        }
    }

    /// <summary>On every frame: the screen, while shown, holds every entry (whatever showed it).</summary>
    public void 更新UI()
    {
        if (消息记录界面.ActiveSelf && 已写版本 != 版本)
        {
            写内容();
        }
    }

    public void 控制消息记录界面显示()
    {
        UIManager.Instance.切换(消息记录界面);
        if (消息记录界面.ActiveSelf)
        {
            写内容();
            // The newest line is at the end, where the log scrolls to as well.
            消息记录界面_滚动条.Value = 0;
        }
    }

    public const string 无消息 = "还没有消息。";

    /// <summary>One line per entry, the oldest first: its game time, whether it was a log line, and its text on one line.</summary>
    private void 写内容()
    {
        已写版本 = 版本;
        if (条数 == 0)
        {
            消息记录界面_内容.Text = 无消息;
            return;
        }

        var text = new StringBuilder();
        for (var i = 0; i < 条数; i++)
        {
            var (day, hour, logLine, content) = this[i];
            if (i > 0)
            {
                text.Append("\r\n");
            }

            text.Append('第').Append(day.ToString(CultureInfo.InvariantCulture)).Append('天')
                .Append(hour.ToString(CultureInfo.InvariantCulture)).Append("时　")
                .Append(logLine ? "［日志］" : "［提示］")
                .Append(content.Replace("\r\n", "　", StringComparison.Ordinal));
        }

        消息记录界面_内容.Text = text.ToString();
    }
}
