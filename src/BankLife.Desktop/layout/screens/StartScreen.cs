using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>The start screen: the game's name over a column of four buttons.</summary>
public static class StartScreen
{
    private const int ColumnX = 490;
    private const int ButtonWidth = 300;
    private const int ButtonHeight = 60;
    private const int FirstButtonY = 330;
    private const int Gap = 16;

    public static ScreenLayout Layout { get; } = new(WidgetNames.UI.开始界面)
    {
        Frame = FrameKind.FullScreen,
        Decorations =
        [
            new Decoration("银行人生", new Rectangle(0, 120, Stage.Width, 90), TextRole.Banner) { Color = Theme.Gold, Centered = true },
            new Decoration("经营你的银行，过好你的人生", new Rectangle(0, 222, Stage.Width, 40), TextRole.Body)
            {
                Color = Theme.InkMuted,
                Centered = true,
            },
        ],
        Slots =
        [
            Button(ButtonNames.开始界面_新游戏, 0, ButtonRole.Primary),
            Button(ButtonNames.开始界面_继续游戏, 1),
            Button(ButtonNames.开始界面_加入玩家群, 2),
            Button(ButtonNames.开始界面_退出游戏, 3),
        ],
        Flow = new Rectangle(ColumnX - 160, FirstButtonY + (4 * (ButtonHeight + Gap)), ButtonWidth + 320, 80),
        FlowColumns = 3,
    };

    private static Slot Button(string name, int row, ButtonRole role = ButtonRole.Normal) =>
        new(name, new Rectangle(ColumnX, FirstButtonY + (row * (ButtonHeight + Gap)), ButtonWidth, ButtonHeight)) { Button = role };
}
