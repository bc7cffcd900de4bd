using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The log on the main screen and the prompt dialog whose OK runs the asker's follow-up.</summary>
public sealed class GmManager
{
    public static GmManager Instance { get; private set; } = null!;

    public readonly TextLabel 日志内容文本 = new(WidgetNames.Gm.日志内容文本);
    public readonly Scrollbar 日志滚动条 = new(WidgetNames.Gm.日志滚动条);
    public readonly Panel 提示界面 = new(WidgetNames.Gm.提示界面);
    public readonly TextLabel 提示内容 = new(WidgetNames.Gm.提示内容);
    public readonly Button 确定按钮 = new(WidgetNames.Gm.确定按钮, caption: "确定");

    public GmManager()
    {
        Instance = this;
    }

    /// <summary>Appends a line to the log and scrolls to its end, where the newest line is.</summary>
    public void 新增日志(string txt)
    {
        日志内容文本.Text = 日志内容文本.Text + "\r\n" + txt;
        XiaoXiManager.Instance.记下(txt, logLine: true);
        // Past the range on purpose: the scroll bar clamps to 0, the end of the log.
        日志滚动条.Value = -1.5f;
    }

    // What the question asks for beyond what the player holds, as its asker reckons it; null for most questions.
    private Func<string?>? 附注;

    /// <summary>Asks a question; OK runs <paramref name="action"/> and then closes the dialog.</summary>
    public void 显示提示界面(string text, Action action) => 显示提示界面(text, action, null);

    /// <summary>
    /// Asks a question that costs something: <paramref name="shortfall"/> tells, while the question is open, what the
    /// player lacks for it (null when nothing), shown under the question's own text, which stays as it is.
    /// </summary>
    public void 显示提示界面(string text, Action action, Func<string?>? shortfall)
    {
        附注 = shortfall;
        提示界面.SetActive(true);
        // A previous question's follow-up must never run again.
        确定按钮.RemoveAllListeners();
        提示内容.Text = text;
        确定按钮.AddListener(action);
        确定按钮.AddListener(关闭提示界面);
    }

    public void 关闭提示界面() => 提示界面.SetActive(false);

    /// <summary>
    /// "C币现有…元，还差…元" when <paramref name="held"/> is below <paramref name="needed"/>, else null: the line under a
    /// question that asks for more than there is.
    /// </summary>
    public static string? 缺额(string what, long held, long needed) =>
        held >= needed
            ? null
            : what + "现有" + Tip.N(held) + "元，还差" + ((decimal)needed - held).ToString(System.Globalization.CultureInfo.InvariantCulture) + "元";

    /// <summary>What the open question asks for beyond what the player holds now, or null.</summary>
    public string? 提示附注 => 提示界面.ActiveSelf ? 附注?.Invoke() : null;
}
