using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>The task screen, the achievements screen and the event dialog.</summary>
public static class ProgressScreens
{
    /// <summary>Every layout of this file, for the catalog: a layout added here is listed here.</summary>
    public static IReadOnlyList<ScreenLayout> All => [Tasks, AchievementsScreen, Event];

    private const int Pad = 40;

    /// <summary>
    /// The event dialog: the event's picture beside its story, its one or two choices as large buttons under them, a
    /// single choice in the middle. The daily sign-in's offer comes in the same dialog, titled and pictured as what it
    /// is.
    /// </summary>
    public static ScreenLayout Event { get; } = new(WidgetNames.SuiJiShiJian.随机事件界面)
    {
        Size = new Point(760, 420),
        Title = "随机事件",
        TitleNow = scene => scene.SuiJiShiJian.签到奖励询问中 ? "签到奖励" : "随机事件",
        CentredRow = [WidgetNames.SuiJiShiJian.选项1, WidgetNames.SuiJiShiJian.选项2],
        Cards = [new Card(new Rectangle(Pad, 92, 680, 180))],
        Pictures = [new Picture(GamePictures.Event, new Rectangle(Pad + 20, 112, 140, 140)) { Shows = GamePictures.Events }],
        Slots =
        [
            new Slot(WidgetNames.SuiJiShiJian.事件介绍, new Rectangle(Pad + 180, 108, 480, 148)) { Text = TextRole.Heading, Centered = true },
            new Slot(WidgetNames.SuiJiShiJian.选项1, new Rectangle(Pad, 300, 330, 64)) { Button = ButtonRole.Primary },
            new Slot(WidgetNames.SuiJiShiJian.选项2, new Rectangle(Pad + 350, 300, 330, 64)),
        ],
    };

    public static ScreenLayout Tasks { get; } = new(WidgetNames.RenWu.任务界面)
    {
        Size = new Point(720, 440),
        Title = "任务",
        Cards = [new Card(new Rectangle(Pad, 92, 640, 206))],
        Slots =
        [
            new Slot(WidgetNames.RenWu.任务界面_内容, new Rectangle(Pad + 24, 108, 592, 76)) { Text = TextRole.Heading },
            new Slot(WidgetNames.RenWu.任务界面_奖励, new Rectangle(Pad + 24, 192, 592, 40)) { Tint = _ => Theme.Gold },
            // Done in green, so a task ready to be claimed stands out from one still to be done.
            new Slot(WidgetNames.RenWu.任务界面_状况, new Rectangle(Pad + 24, 240, 592, 40))
            {
                Tint = text => text.EndsWith("已完成", StringComparison.Ordinal) ? Theme.Good : Theme.InkMuted,
            },
            new Slot(ButtonNames.任务界面_领取奖励, Rectangle.Empty) { Button = ButtonRole.Primary, Available = scene => scene.RenWu.可以领取奖励 },
        ],
        Flow = new Rectangle(Pad, 334, 640, 64),
        FlowColumns = 2,
    };

    /// <summary>Reached in bright gold, still open in grey: the state reads at a glance.</summary>
    private static Color Reached(string text) => text.EndsWith("已达成", StringComparison.Ordinal) ? Theme.GoldBright : Theme.InkMuted;

    private const int ListTop = 92;
    private const int ListWidth = 780;

    /// <summary>
    /// All eight rows fit, with a little room to spare: scaled down, the rows may round a pixel taller than the list,
    /// which would bring up a scroll bar that takes the rows' right edge.
    /// </summary>
    private const int ListHeight = (8 * (Views.ListView.RowHeight + Views.ListView.RowSpacing)) - Views.ListView.RowSpacing + 8;

    public static ScreenLayout AchievementsScreen { get; } = new(WidgetNames.ChengJiu.成就界面)
    {
        Size = new Point((2 * Pad) + ListWidth, ListTop + ListHeight + 98),
        Title = "成就",
        Slots =
        [
            // Each row's state label and note take the list's tint: a reached state in gold, the rest in grey.
            new Slot(WidgetNames.ChengJiu.成就界面_成就列表, new Rectangle(Pad, ListTop, ListWidth, ListHeight)) { Tint = text => Reached(text) },
            new Slot(ButtonNames.成就界面_返回, new Rectangle(Pad, ListTop + ListHeight + 22, 260, Theme.ButtonHeight)),
        ],
        // Too tall for a notice under it: beside the way back, under the list.
        NoticeArea = new Rectangle(Pad + 280, ListTop + ListHeight + 18, ListWidth - 280, 62),
    };
}
