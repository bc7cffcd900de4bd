using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The start screen: the emblem over the game's name in the middle of the left half of the window, a column of four
/// buttons in the middle of the right half, both at the window's middle height, the version in its corner.
/// </summary>
public static class StartScreen
{
    private const int ButtonWidth = 320;
    private const int ButtonHeight = 60;
    private const int Gap = 16;
    private const int EmblemSide = 220;
    /// <summary>From the emblem's top to the subtitle's foot, and from the first button's top to the last one's foot.</summary>
    private const int NameBlockHeight = 376;
    /// <summary>Three notices one over another, for a room too narrow for them side by side (4:3).</summary>
    private const int ThreeNotices = 144;

    public static ScreenLayout Layout { get; } = In(Room.Design);

    public static ScreenLayout In(Room room)
    {
        var half = room.Width / 2;
        // The emblem and the name: as far below the window's middle as the buttons are above the name's foot.
        var blockTop = ((room.Height - NameBlockHeight) / 2) - 62;
        // Lifted as far as the notices under the buttons need (a narrow room stacks them), never off the window.
        var noticesBelow = room.Height - 12 - (blockTop + 90 + (5 * (ButtonHeight + Gap)) + 8);
        blockTop = Math.Max(24, blockTop - Math.Max(0, ThreeNotices - noticesBelow));
        var firstButtonY = blockTop + 90;
        var columnX = half + ((half - ButtonWidth) / 2);
        var noticeTop = firstButtonY + (5 * (ButtonHeight + Gap)) + 8;
        Slot Button(string name, int row, ButtonRole role = ButtonRole.Normal) =>
            new(name, new Rectangle(columnX, firstButtonY + (row * (ButtonHeight + Gap)), ButtonWidth, ButtonHeight)) { Button = role };

        return new ScreenLayout(WidgetNames.UI.开始界面)
        {
            Frame = FrameKind.FullScreen,
            Room = room,
            Reflow = In,
            Pictures = [Picture.Of(Art.Emblem, new Rectangle(40 + ((half - 40 - EmblemSide) / 2), blockTop, EmblemSide, EmblemSide))],
            Decorations =
            [
                new Decoration("银行人生", new Rectangle(40, blockTop + 240, half - 40, 90), TextRole.Banner) { Color = Theme.Gold, Centered = true },
                new Decoration("经营你的银行，过好你的人生", new Rectangle(40, blockTop + 336, half - 40, 40), TextRole.Body)
                {
                    Color = Theme.InkMuted,
                    Centered = true,
                },
            ],
            Readouts =
            [
                new Readout(_ => "版本 " + GameVersion.Text, new Rectangle(24, room.Height - 44, 320, 30), TextRole.Small) { Tip = Tips.版本 },
            ],
            Slots =
            [
                Button(ButtonNames.开始界面_新游戏, 0, ButtonRole.Primary),
                Button(ButtonNames.开始界面_继续游戏, 1),
                Button(ButtonNames.开始界面_加入玩家群, 2),
                Button(ButtonNames.开始界面_退出游戏, 3),
            ],
            Flow = new Rectangle(columnX, firstButtonY + (4 * (ButtonHeight + Gap)), ButtonWidth, ButtonHeight + Gap),
            FlowColumns = 1,
            // Under the buttons, along the window's bottom, clear of the name, the version and every button: wide
            // enough for notices side by side when more come than one column holds.
            NoticeArea = new Rectangle(360, noticeTop, room.Width - 12 - 360, room.Height - 12 - noticeTop),
        };
    }
}
