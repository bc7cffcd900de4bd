/*
 * Declares three screens as data: fixed layouts for signing in and for waiting, and a
 * window-covering break computed from the room's size. The layouts are built once, when the class
 * is first used, and handed out together through one list. What changes during play comes in
 * through delegates: one tints the state label from its text, one asks the scene whether signing
 * in is possible, and one rebuilds the break for another room.
 */
using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The daily sign-in: the count and today's state over the week of rewards; the wait for the network's date; and
/// the sponsored break that covers the window while an ad plays.
/// </summary>
public static class SignInScreens
{
    /// <summary>
    /// The widths below are literals that already allow for this margin on both sides (680 - 2 * 40
    /// = 600, 560 - 2 * 40 = 480), so changing it means changing them too.
    /// </summary>
    private const int Pad = 40;

    /// <summary>
    /// Evaluated on each read, after the properties below are set; as an initializer up here it
    /// would run before theirs and collect nulls.
    /// </summary>
    public static IReadOnlyList<ScreenLayout> All => [SignIn, Waiting, SponsoredBreak];

    /// <summary>Today's state: green once signed in.</summary>
    public static Color? StateTint(string text) => text == "已签到" ? Theme.Good : null;

    /// <summary>
    /// The seven rewards in the decoration are plain text, not read from the game, so they must be
    /// kept in step with what it pays.
    /// </summary>
    public static ScreenLayout SignIn { get; } = new(WidgetNames.QianDao.签到界面)
    {
        Size = new Point(680, 470),
        Title = "每日签到",
        Cards = [new Card(new Rectangle(Pad, 96, 600, 120), Raised: true)],
        Slots =
        [
            new Slot(WidgetNames.QianDao.签到次数显示, new Rectangle(Pad + 20, 110, 560, 44)) { Text = TextRole.Heading, Centered = true },
            new Slot(WidgetNames.QianDao.签到状态显示, new Rectangle(Pad + 20, 160, 560, 40)) { Centered = true, Tint = StateTint },
            new Slot(ButtonNames.签到界面_签到, Rectangle.Empty) { Button = ButtonRole.Primary, Available = scene => scene.QianDao.可以签到 },
        ],
        Decorations =
        [
            new Decoration(
                "每个自然日可签到一次，七次为一轮，奖励依次为\n6666、8888、11111、16666、18888、22222、28888 C币\n观看广告可领取双倍奖励",
                new Rectangle(Pad, 232, 600, 110), TextRole.Small)
            {
                Color = Theme.InkMuted,
                Centered = true,
            },
        ],
        Flow = new Rectangle(Pad, 370, 600, 64),
        FlowColumns = 2,
    };

    /// <summary>
    /// Has no button, and its three seconds are fixed text rather than a running count.
    /// </summary>
    public static ScreenLayout Waiting { get; } = new(WidgetNames.QianDao.获取时间界面)
    {
        Size = new Point(560, 230),
        Title = "请稍候",
        Slots =
        [
            new Slot(WidgetNames.QianDao.获取时间界面_提示, new Rectangle(Pad, 110, 480, 44)) { Text = TextRole.Heading, Centered = true },
        ],
        Decorations =
        [
            new Decoration("最多等待3秒", new Rectangle(Pad, 164, 480, 32), TextRole.Small) { Color = Theme.InkMuted, Centered = true },
        ],
    };

    public static ScreenLayout SponsoredBreak { get; } = SponsoredBreakIn(Room.Design);

    /// <summary>The break covers the whole window, its card in the middle.</summary>
    public static ScreenLayout SponsoredBreakIn(Room room)
    {
        // Centres the 800 by 400 card: a 1280 by 720 room gives x = 240, y = 160. The slots are
        // offset from this corner, so they move with the card.
        var (x, y) = ((room.Width - 800) / 2, (room.Height - 400) / 2);
        return new ScreenLayout(WidgetNames.Ads.赞助休息界面)
        {
            Frame = FrameKind.FullScreen,
            Room = room,
            Reflow = SponsoredBreakIn,
            Cards = [new Card(new Rectangle(x, y, 800, 400), Raised: true)],
            Slots =
            [
                new Slot(WidgetNames.Ads.赞助休息界面_标题, new Rectangle(x, y + 40, 800, 60)) { Text = TextRole.Title, Centered = true },
                new Slot(WidgetNames.Ads.赞助休息界面_倒计时, new Rectangle(x, y + 120, 800, 50)) { Text = TextRole.Heading, Centered = true },
                new Slot(WidgetNames.Ads.赞助休息界面_小贴士, new Rectangle(x + 60, y + 190, 680, 100)) { Centered = true },
                new Slot(ButtonNames.赞助休息界面_跳过, new Rectangle(x + 250, y + 310, 300, Theme.ButtonHeight)),
            ],
        };
    }
}
