using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The random events of 08:00 and the dialog that asks the player to choose. The dialog is a story and one or two
/// choices; any offer with choices (the daily sign-in's too) sets it up the same way and attaches its own actions.
/// The seven events and their outcomes are in SuiJiShiJianManager.Events.cs.
/// </summary>
public sealed partial class SuiJiShiJianManager
{
    /// <summary>The hour at which an event may happen, once a game day.</summary>
    public const int 事件时刻 = 8;

    /// <summary>One draw of 1…35 a day: 1 to 7 open that event, so an event comes about one day in five.</summary>
    public const int 事件抽签上限 = 35;

    public const int 事件数量 = 7;

    private readonly IRandomRange random;

    public static SuiJiShiJianManager Instance { get; private set; } = null!;

    public readonly Panel 随机事件界面 = new(WidgetNames.SuiJiShiJian.随机事件界面);
    public readonly TextLabel 事件介绍 = new(WidgetNames.SuiJiShiJian.事件介绍);
    public readonly Panel 选项1 = new(WidgetNames.SuiJiShiJian.选项1);
    public readonly Panel 选项2 = new(WidgetNames.SuiJiShiJian.选项2);
    public readonly Button 按钮1 = new(WidgetNames.SuiJiShiJian.按钮1);
    public readonly Button 按钮2 = new(WidgetNames.SuiJiShiJian.按钮2);

    /// <summary>The caption of choice 1, drawn on its button.</summary>
    public readonly TextLabel 事件选项1文本 = new(WidgetNames.SuiJiShiJian.事件选项1文本);

    public readonly TextLabel 事件选项2文本 = new(WidgetNames.SuiJiShiJian.事件选项2文本);

    /// <summary>Whether the dialog shows the daily sign-in's offer rather than an event (the window titles it so).</summary>
    public bool 签到奖励询问中 { get; private set; }

    /// <summary>
    /// The event the dialog was last opened for, 1 to 7 in the game's order (the window draws its picture); 0 before
    /// the first. Not saved: an event is answered before the game is saved.
    /// </summary>
    public int 显示的事件 { get; private set; }

    public SuiJiShiJianManager(IRandomRange random)
    {
        this.random = random;
        Instance = this;
        // A choice is its button, and the button's face is its caption; hiding the choice hides both.
        选项1.Add(按钮1).Add(事件选项1文本);
        选项2.Add(按钮2).Add(事件选项2文本);
        随机事件界面.Add(事件介绍);
        随机事件界面.Add(选项1);
        随机事件界面.Add(选项2);
    }

    /// <summary>The clock's roll on every ordinary hour: only the step that reaches 08:00 draws at all.</summary>
    public void 随机触发事件()
    {
        if (PlayerManager.Instance.时 != 事件时刻)
        {
            return;
        }

        switch (抽取(1, 事件抽签上限))
        {
            case 1: 触发随机事件1(); break;
            case 2: 触发随机事件2(); break;
            case 3: 触发随机事件3(); break;
            case 4: 触发随机事件4(); break;
            case 5: 触发随机事件5(); break;
            case 6: 触发随机事件6(); break;
            case 7: 触发随机事件7(); break;
        }
    }

    /// <summary>
    /// Opens the dialog with a story and up to two captions; an empty caption hides its choice. The previous offer's
    /// actions are taken off both buttons first (the scene's own click sound stays), so the caller then attaches
    /// the actions of this offer and ends each final choice with <see cref="关闭随机事件"/>.
    /// </summary>
    private void 设置随机事件(string 内容, string 选项1文本, string 选项2文本)
    {
        签到奖励询问中 = false;
        随机事件界面.SetActive(true);
        按钮1.RemoveAllListeners();
        按钮2.RemoveAllListeners();
        选项1.SetActive(false);
        选项2.SetActive(false);
        事件介绍.Text = 内容;
        if (选项1文本.Length != 0)
        {
            选项1.SetActive(true);
            事件选项1文本.Text = 选项1文本;
        }

        if (选项2文本.Length != 0)
        {
            选项2.SetActive(true);
            事件选项2文本.Text = 选项2文本;
        }
    }

    /// <summary>Sets the dialog up for event <paramref name="事件"/> and attaches its actions: a null action leaves that button without one.</summary>
    private void 设置随机事件(int 事件, string 内容, string 选项1文本, Action 选项1动作, string 选项2文本, Action? 选项2动作)
    {
        设置随机事件(内容, 选项1文本, 选项2文本);
        显示的事件 = 事件;
        按钮1.AddListener(选项1动作);
        if (选项2动作 is not null)
        {
            按钮2.AddListener(选项2动作);
        }
    }

    public void 关闭随机事件() => 随机事件界面.SetActive(false);

    /// <summary>A uniform integer from <paramref name="lo"/> to <paramref name="hi"/>, both included.</summary>
    private int 抽取(int lo, int hi) => random.Range(lo, hi + 1);

    /// <summary>A coin flip: 0 or 1.</summary>
    private int 抛硬币() => 抽取(0, 1);

    /// <summary>A notice, then the dialog closes: the end of every final choice.</summary>
    private void 提示并关闭(string txt)
    {
        UIManager.Instance.弹出提示(txt);
        关闭随机事件();
    }
}
