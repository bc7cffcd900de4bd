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
    private const int Margin = 40;
    private const int CardTop = 176;
    private const int CardHeight = 280;
    private const int SummaryWidth = 560;

    private static readonly Rectangle SummaryCard = new(Margin, CardTop, SummaryWidth, CardHeight);
    private static readonly Rectangle ChartCard = new(SummaryCard.Right + 20, CardTop, Stage.Width - Margin - SummaryCard.Right - 20, CardHeight);

    public static ScreenLayout Layout { get; } = new(WidgetNames.UI.死亡界面)
    {
        Frame = FrameKind.FullScreen,
        Cards = [new Card(SummaryCard, Raised: true), new Card(ChartCard)],
        Decorations =
        [
            new Decoration("游戏结束", new Rectangle(Margin, 24, Stage.Width - (2 * Margin), 48), TextRole.Title) { Color = Theme.Danger, Centered = true },
            new Decoration("本局总结", new Rectangle(SummaryCard.X + 20, SummaryCard.Y + 10, SummaryCard.Width - 40, 34)) { Color = Theme.Gold },
            new Decoration("总资产（全部，折合C币）", new Rectangle(ChartCard.X + 20, ChartCard.Y + 10, ChartCard.Width - 40, 34)) { Color = Theme.Gold },
        ],
        Slots =
        [
            new Slot(WidgetNames.UI.死亡界面_介绍, new Rectangle(Margin, 80, Stage.Width - (2 * Margin), 84)) { Text = TextRole.Heading, Centered = true },
            new Slot(WidgetNames.ZhangBen.死亡界面_本局总结, new Rectangle(SummaryCard.X + 20, SummaryCard.Y + 52, SummaryCard.Width - 40, CardHeight - 64))
            {
                LinePitch = 52,
                Fit = true,
            },
            new Slot(WidgetNames.ZhangBen.死亡界面_身家走势, new Rectangle(ChartCard.X + 20, ChartCard.Y + 52, ChartCard.Width - 40, CardHeight - 64)),
            new Slot(ButtonNames.死亡界面_退出, Rectangle.Empty) { Button = ButtonRole.Danger },
        ],
        Flow = new Rectangle((Stage.Width / 2) - 300, CardTop + CardHeight + 24, 600, Theme.ButtonHeight),
        FlowColumns = 2,
        // Under the buttons, clear of every text and control.
        NoticeArea = new Rectangle((Stage.Width / 2) - 360, CardTop + CardHeight + 24 + Theme.ButtonHeight + 16, 720, 160),
    };
}
