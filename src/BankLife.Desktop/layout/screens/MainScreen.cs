using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The main screen: the player's status along the top, the money line under it, the screen buttons on the left
/// (every button of the screen, so new ones take their place in the grid) and the day's log on the right.
/// </summary>
public static class MainScreen
{
    private const int Margin = 20;
    private const int TopCardHeight = 116;
    private const int MoneyY = TopCardHeight + Margin + 12;
    private const int BodyY = MoneyY + 56 + 12;
    private const int SideWidth = 320;

    private static readonly Rectangle LogCard = new(Margin + SideWidth + Margin, BodyY, Stage.Width - SideWidth - (3 * Margin), Stage.Height - BodyY - Margin);

    public static ScreenLayout Layout { get; } = new(WidgetNames.UI.游戏主界面)
    {
        Frame = FrameKind.FullScreen,
        Cards =
        [
            new Card(new Rectangle(Margin, Margin, Stage.Width - (2 * Margin), TopCardHeight), Raised: true),
            new Card(new Rectangle(Margin, MoneyY, Stage.Width - (2 * Margin), 56)),
            new Card(new Rectangle(Margin, BodyY, SideWidth, Stage.Height - BodyY - Margin)),
            new Card(LogCard),
        ],
        Decorations =
        [
            new Decoration("日志", new Rectangle(LogCard.X + 20, LogCard.Y + 10, 200, 34), TextRole.Body) { Color = Theme.Gold },
        ],
        Slots =
        [
            new Slot(WidgetNames.UI.游戏主界面_名称, new Rectangle(44, 32, 560, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.UI.游戏主界面_健康值, new Rectangle(44, 82, 200, 36)),
            new Slot(WidgetNames.UI.游戏主界面_心情值, new Rectangle(264, 82, 200, 36)),
            new Slot(WidgetNames.UI.游戏主界面_疲劳值, new Rectangle(484, 82, 200, 36)),
            new Slot(WidgetNames.UI.游戏主界面_游戏时间, new Rectangle(960, 32, 276, 80)) { Text = TextRole.Heading },
            Money(WidgetNames.UI.游戏主界面_金条, 0),
            Money(WidgetNames.UI.游戏主界面_C币, 1),
            Money(WidgetNames.UI.游戏主界面_U币, 2),
            Money(WidgetNames.UI.游戏主界面_E币, 3),
            new Slot(ButtonNames.游戏主界面_时间速度, new Rectangle(Margin + 20, BodyY + 20, SideWidth - 40, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            // Shown by the bank only while it stands still: in red in the status card, where it cannot be missed.
            new Slot(WidgetNames.Bank.游戏主界面_银行停运标志, new Rectangle(704, 82, 240, 36)) { Tint = _ => Theme.Danger },
            new Slot(WidgetNames.Gm.日志内容文本, new Rectangle(LogCard.X + 20, LogCard.Y + 52, LogCard.Width - 64, LogCard.Height - 68))
            {
                ScrolledBy = WidgetNames.Gm.日志滚动条,
            },
            new Slot(WidgetNames.Gm.日志滚动条, new Rectangle(LogCard.Right - 34, LogCard.Y + 52, 20, LogCard.Height - 68)),
        ],
        Flow = new Rectangle(Margin + 20, BodyY + 20 + Theme.ButtonHeight + 16, SideWidth - 40, Stage.Height - BodyY - Margin - Theme.ButtonHeight - 56),
        FlowColumns = 2,
    };

    private static Slot Money(string name, int column) =>
        new(name, new Rectangle(44 + (column * 300), MoneyY + 10, 280, 36)) { Text = TextRole.Body };
}
