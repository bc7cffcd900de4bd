using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>The task screen, the achievements screen and the event dialog.</summary>
public static class ProgressScreens
{
    private const int Pad = 40;

    /// <summary>The event dialog: the story in the middle, its one or two choices as large buttons under it.</summary>
    public static ScreenLayout Event { get; } = new(WidgetNames.SuiJiShiJian.随机事件界面)
    {
        Size = new Point(760, 420),
        Title = "随机事件",
        Cards = [new Card(new Rectangle(Pad, 92, 680, 180))],
        Slots =
        [
            new Slot(WidgetNames.SuiJiShiJian.事件介绍, new Rectangle(Pad + 24, 108, 632, 148)) { Text = TextRole.Heading, Centered = true },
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
            new Slot(ButtonNames.任务界面_领取奖励, Rectangle.Empty) { Button = ButtonRole.Primary },
        ],
        Flow = new Rectangle(Pad, 334, 640, 64),
        FlowColumns = 2,
    };

    private const int CardWidth = 390;
    private const int CardHeight = 86;
    private const int CardStep = 96;
    private const int CardsTop = 92;

    /// <summary>What each achievement asks and gives, in the game's order, written under its label.</summary>
    private static readonly (string Label, string Note)[] Achievements =
    [
        (WidgetNames.ChengJiu.成就_顶尖设备显示, "四项设备都达到50级，奖励C币50万"),
        (WidgetNames.ChengJiu.成就_铜牌银行显示, "银行荣誉达到铜牌，奖励C币5000"),
        (WidgetNames.ChengJiu.成就_银牌银行显示, "银行荣誉达到银牌，奖励C币1万"),
        (WidgetNames.ChengJiu.成就_金牌银行显示, "银行荣誉达到金牌，奖励C币5万"),
        (WidgetNames.ChengJiu.成就_百万富翁显示, "个人资金折合C币100万，奖励金条1根"),
        (WidgetNames.ChengJiu.成就_千万富翁显示, "个人资金折合C币1000万，奖励金条10根"),
        (WidgetNames.ChengJiu.成就_亿万富翁显示, "个人资金折合C币1万亿，奖励金条100根"),
        (WidgetNames.ChengJiu.成就_坐拥金山显示, "持有金条10万根，奖励金条2万根"),
    ];

    /// <summary>Reached in bright gold, still open in grey: the state reads at a glance.</summary>
    private static Color Reached(string text) => text.EndsWith("已达成", StringComparison.Ordinal) ? Theme.GoldBright : Theme.InkMuted;

    private static Rectangle CardOf(int index) =>
        new(Pad + (index % 2 * (CardWidth + 20)), CardsTop + (index / 2 * CardStep), CardWidth, CardHeight);

    public static ScreenLayout AchievementsScreen { get; } = new(WidgetNames.ChengJiu.成就界面)
    {
        Size = new Point((2 * Pad) + (2 * CardWidth) + 20, CardsTop + (4 * CardStep) + 84),
        Title = "成就",
        Cards = [.. Achievements.Select((_, i) => new Card(CardOf(i)))],
        Decorations =
        [
            .. Achievements.Select((a, i) =>
            {
                var card = CardOf(i);
                return new Decoration(a.Note, new Rectangle(card.X + 18, card.Y + 46, card.Width - 30, 32), TextRole.Small);
            }),
        ],
        Slots =
        [
            .. Achievements.Select((a, i) =>
            {
                var card = CardOf(i);
                return new Slot(a.Label, new Rectangle(card.X + 18, card.Y + 8, card.Width - 30, 36)) { Text = TextRole.Heading, Tint = text => Reached(text) };
            }),
            new Slot(ButtonNames.成就界面_返回, new Rectangle(Pad + CardWidth - 120, CardsTop + (4 * CardStep) + 8, 260, Theme.ButtonHeight)),
        ],
    };
}
