using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>The start screen: the emblem over the game's name on the left, a column of four buttons on the right.</summary>
public static class StartScreen
{
    private const int ColumnX = 780;
    private const int ButtonWidth = 320;
    private const int ButtonHeight = 60;
    private const int FirstButtonY = 200;
    private const int Gap = 16;
    private const int Half = Stage.Width / 2;
    private const int NoticeTop = FirstButtonY + (5 * (ButtonHeight + Gap)) + 8;

    public static ScreenLayout Layout { get; } = new(WidgetNames.UI.开始界面)
    {
        Frame = FrameKind.FullScreen,
        Emblem = new Rectangle(40 + ((Half - 40 - 220) / 2), 110, 220, 220),
        Decorations =
        [
            new Decoration("银行人生", new Rectangle(40, 350, Half - 40, 90), TextRole.Banner) { Color = Theme.Gold, Centered = true },
            new Decoration("经营你的银行，过好你的人生", new Rectangle(40, 446, Half - 40, 40), TextRole.Body)
            {
                Color = Theme.InkMuted,
                Centered = true,
            },
        ],
        Readouts =
        [
            new Readout(_ => "版本 " + GameVersion.Text, new Rectangle(24, Stage.Height - 44, 320, 30), TextRole.Small) { Tip = Tips.版本 },
        ],
        Slots =
        [
            Button(ButtonNames.开始界面_新游戏, 0, ButtonRole.Primary),
            Button(ButtonNames.开始界面_继续游戏, 1),
            Button(ButtonNames.开始界面_加入玩家群, 2),
            Button(ButtonNames.开始界面_退出游戏, 3),
        ],
        Flow = new Rectangle(ColumnX, FirstButtonY + (4 * (ButtonHeight + Gap)), ButtonWidth, ButtonHeight + Gap),
        FlowColumns = 1,
        // Under the buttons, along the window's bottom, clear of the name, the version and every button: wide enough for
        // notices side by side when more come than one column holds.
        NoticeArea = new Rectangle(360, NoticeTop, Stage.Width - 12 - 360, Stage.Height - 12 - NoticeTop),
    };

    private static Slot Button(string name, int row, ButtonRole role = ButtonRole.Normal) =>
        new(name, new Rectangle(ColumnX, FirstButtonY + (row * (ButtonHeight + Gap)), ButtonWidth, ButtonHeight)) { Button = role };
}
