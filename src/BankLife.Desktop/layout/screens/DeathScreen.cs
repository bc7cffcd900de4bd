using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The end of a run, over the whole window: how the player died, then the run summed up (days lived, the highest
/// total assets and when, the bank's level and honour, the tasks and achievements reached) beside the total assets
/// over the whole game, and the two ways on.
/// </summary>
public static class DeathScreen
{
    private const int CardTop = 176;
    private const int CardHeight = 280;

    public static ScreenLayout Layout { get; } = In(Room.Design);

    /// <summary>
    /// The death screen laid out for <paramref name="room"/>: a narrower room (4:3, 16:10) keeps less margin and a
    /// narrower summary, so the chart beside it keeps room for its largest figures.
    /// </summary>
    public static ScreenLayout In(Room room)
    {
        var wide = room.Width >= Stage.Width;
        var margin = wide ? 40 : 24;
        var summary = new Rectangle(margin, CardTop, wide ? 560 : 440, CardHeight);
        var chart = new Rectangle(summary.Right + 20, CardTop, room.Width - margin - summary.Right - 20, CardHeight);
        var middle = room.Width / 2;
        return new ScreenLayout(WidgetNames.UI.死亡界面)
        {
            Frame = FrameKind.FullScreen,
            Room = room,
            Reflow = In,
            Cards = [new Card(summary, Raised: true), new Card(chart)],
            Decorations =
            [
                new Decoration("游戏结束", new Rectangle(margin, 24, room.Width - (2 * margin), 48), TextRole.Title) { Color = Theme.Danger, Centered = true },
                new Decoration("本局总结", new Rectangle(summary.X + 20, summary.Y + 10, summary.Width - 40, 34)) { Color = Theme.Gold },
                new Decoration("总资产（全部，折合C币）", new Rectangle(chart.X + 20, chart.Y + 10, chart.Width - 40, 34)) { Color = Theme.Gold },
            ],
            Slots =
            [
                new Slot(WidgetNames.UI.死亡界面_介绍, new Rectangle(margin, 80, room.Width - (2 * margin), 84)) { Text = TextRole.Heading, Centered = true },
                new Slot(WidgetNames.ZhangBen.死亡界面_本局总结, new Rectangle(summary.X + 20, summary.Y + 52, summary.Width - 40, CardHeight - 64))
                {
                    LinePitch = 52,
                    Fit = true,
                },
                new Slot(WidgetNames.ZhangBen.死亡界面_身家走势, new Rectangle(chart.X + 20, chart.Y + 52, chart.Width - 40, CardHeight - 64)),
                new Slot(ButtonNames.死亡界面_退出, Rectangle.Empty) { Button = ButtonRole.Danger },
            ],
            Flow = new Rectangle(middle - 300, CardTop + CardHeight + 24, 600, Theme.ButtonHeight),
            FlowColumns = 2,
            // Under the buttons, clear of every text and control.
            NoticeArea = new Rectangle(middle - 360, CardTop + CardHeight + 24 + Theme.ButtonHeight + 16, 720, 160),
        };
    }
}
