using System.Globalization;
using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The main screen as a dashboard: the player's status with bars along the top, the money line under it, the screen
/// buttons on the left (every button of the screen, so new ones take their place in the grid), then the bank's card
/// and the player's C-coins by day, and the day's log along the bottom. Notices stack over the chart, which is a
/// picture, never over a text or control.
/// </summary>
public static class MainScreen
{
    private const int Margin = 20;
    private const int TopCardHeight = 116;
    private const int MoneyY = TopCardHeight + Margin + 12;
    private const int BodyY = MoneyY + 56 + 12;
    private const int SideWidth = 320;
    private const int RowHeight = 36;

    // Wide enough for the fund at twenty characters with its warning: "维护金：-9223372036854775808元（不够一天）".
    private static readonly Rectangle BankCard = new(Margin + SideWidth + Margin, BodyY, 480, 250);
    private static readonly Rectangle ChartCard = new(BankCard.Right + 12, BodyY, Stage.Width - Margin - BankCard.Right - 12, 250);
    private static readonly Rectangle LogCard = new(BankCard.X, BankCard.Bottom + 12, Stage.Width - Margin - BankCard.X, Stage.Height - Margin - BankCard.Bottom - 12);

    private static readonly Rectangle NoticesButton = new(Margin + 20, Stage.Height - Margin - 20 - Theme.ButtonHeight, SideWidth - 40, Theme.ButtonHeight);

    private static readonly Rectangle HealthToll = new(Bar(0).X, Bar(0).Bottom + 2, 120, 28);

    /// <summary>The health bar's note for a daily loss of 0…4 (the day takes 2, 3 or 4).</summary>
    private static readonly string[] 健康损失文本 = ["每天-0", "每天-1", "每天-2", "每天-3", "每天-4"];

    public static ScreenLayout Layout { get; } = new(WidgetNames.UI.游戏主界面)
    {
        Frame = FrameKind.FullScreen,
        Cards =
        [
            new Card(new Rectangle(Margin, Margin, Stage.Width - (2 * Margin), TopCardHeight), Raised: true),
            new Card(new Rectangle(Margin, MoneyY, Stage.Width - (2 * Margin), 56)),
            new Card(new Rectangle(Margin, BodyY, SideWidth, Stage.Height - BodyY - Margin)),
            new Card(BankCard),
            new Card(ChartCard),
            new Card(LogCard),
        ],
        Decorations =
        [
            new Decoration("速度", new Rectangle(786, 30, 56, 36), TextRole.Body) { Color = Theme.InkMuted },
            CardHeading("我的银行", BankCard),
            CardHeading("我的C币（每天）", ChartCard),
            CardHeading("日志", LogCard),
        ],
        Slots =
        [
            new Slot(WidgetNames.UI.游戏主界面_名称, new Rectangle(44, 30, 480, 40)) { Text = TextRole.Heading, Ellipsis = true },
            new Slot(WidgetNames.UI.游戏主界面_健康值, Stat(0)),
            new Slot(WidgetNames.UI.游戏主界面_心情值, Stat(1)),
            new Slot(WidgetNames.UI.游戏主界面_疲劳值, Stat(2)),
            new Slot(WidgetNames.UI.游戏主界面_游戏时间, new Rectangle(1096, 28, 146, 80)),
            // Beside the speeds, as the state of time under them says what a press of it does.
            new Slot(ButtonNames.游戏主界面_暂停, new Rectangle(974, 24, 114, 46)),
            Money(WidgetNames.UI.游戏主界面_金条, 0),
            Money(WidgetNames.UI.游戏主界面_C币, 1),
            Money(WidgetNames.UI.游戏主界面_U币, 2),
            Money(WidgetNames.UI.游戏主界面_E币, 3),
            new Slot(ButtonNames.游戏主界面_时间速度, new Rectangle(Margin + 20, BodyY + 20, SideWidth - 40, Theme.ButtonHeight)),
            // The notice history at the foot of the buttons, across the card as the speed is at its head: four
            // characters want a whole row.
            new Slot(ButtonNames.游戏主界面_消息记录, NoticesButton),
            // Shown by the bank only while it stands still: in red in the status card, where it cannot be missed.
            new Slot(WidgetNames.Bank.游戏主界面_银行停运标志, new Rectangle(560, 30, 220, 40)) { Tint = _ => Theme.Danger },
            new Slot(WidgetNames.Gm.日志内容文本, new Rectangle(LogCard.X + 20, LogCard.Y + 48, LogCard.Width - 64, LogCard.Height - 60))
            {
                ScrolledBy = WidgetNames.Gm.日志滚动条,
            },
            new Slot(WidgetNames.Gm.日志滚动条, new Rectangle(LogCard.Right - 30, LogCard.Y + 48, 16, LogCard.Height - 60)),
            // Shown by the bank while one of its supplies will not last the next day: on the log's heading line, where
            // the day's news is read.
            new Slot(WidgetNames.Bank.游戏主界面_余量警告, new Rectangle(LogCard.X + 100, LogCard.Y + 10, LogCard.Width - 120, 34))
            {
                Tint = _ => Theme.Danger,
                Ellipsis = true,
            },
        ],
        Gauges =
        [
            new Gauge(scene => scene.Player.健康值, Bar(0), scene => scene.Player.健康值过低) { Tip = WidgetNames.UI.游戏主界面_健康值 },
            new Gauge(scene => scene.Player.心情值, Bar(1), _ => false) { Tip = WidgetNames.UI.游戏主界面_心情值 },
            // From the fatigue at which the park turns the player away.
            new Gauge(scene => scene.Player.疲劳值, Bar(2), scene => scene.Player.疲劳过度) { Tip = WidgetNames.UI.游戏主界面_疲劳值 },
        ],
        Readouts =
        [
            Speed(1, new Rectangle(846, 30, 58, 36)),
            Speed(2, new Rectangle(910, 30, 58, 36)),
            new Readout(view => view.Scene.Bank.银行名称, BankRow(0)) { Tint = _ => Theme.Gold, Tip = WidgetNames.Bank.银行界面_银行名称 },
            new Readout(view => view.Scene.Bank.银行运营状态 ? "状态：正常运营" : "状态：已停运", BankRow(1))
            {
                Tint = view => view.Scene.Bank.银行运营状态 ? Theme.Good : Theme.Danger,
                Tip = WidgetNames.Bank.银行界面_银行运营状态,
            },
            Supply("维护金：", "元", scene => scene.Bank.银行维护金, scene => scene.Bank.维护金可用天数, scene => scene.Bank.维护金告急, BankRow(2)) with { Tip = WidgetNames.Bank.银行界面_银行维护金 },
            Supply("水费余额：", "", scene => scene.Bank.银行剩余水费, scene => scene.Bank.水费可用天数, scene => scene.Bank.水费告急, BankRow(3)) with { Tip = WidgetNames.Bank.银行界面_银行剩余水费 },
            Supply("电费余额：", "", scene => scene.Bank.银行剩余电费, scene => scene.Bank.电费可用天数, scene => scene.Bank.电费告急, BankRow(4)) with { Tip = WidgetNames.Bank.银行界面_银行剩余电费 },
            // What the next new day takes from health, under its bar.
            new Readout(view => 健康损失文本[Math.Clamp(view.Scene.Player.每日健康损失, 0, 健康损失文本.Length - 1)], HealthToll, TextRole.Small)
            {
                Tint = view => view.Scene.Player.每日健康损失 > PlayerManager.每天健康消耗 ? Theme.Warning : Theme.InkMuted,
                Tip = Tips.每日健康损失,
            },
            // Whether the clock runs, and what holds it when it does not: "已暂停" whatever stopped it.
            new Readout(view => StateText(view.Scene), new Rectangle(786, 78, 304, 32))
            {
                Tip = Tips.时间状态,
                Fit = true,
                Tint = view => view.Scene.UI.时钟状态 == 时钟状态.走动 ? Theme.Good : Theme.Warning,
            },
        ],
        Plots =
        [
            new Plot(scene => scene.Player.C币走势, new Rectangle(ChartCard.X + 20, ChartCard.Y + 48, ChartCard.Width - 40, ChartCard.Height - 60), "C币")
            {
                Tip = Tips.C币走势,
            },
        ],
        // In reading order: the speed, then the grid of screens row by row.
        NumberKeys =
        [
            ButtonNames.游戏主界面_时间速度, ButtonNames.游戏主界面_角色, ButtonNames.游戏主界面_设置, ButtonNames.游戏主界面_银行,
            ButtonNames.游戏主界面_行动, ButtonNames.游戏主界面_股票, ButtonNames.游戏主界面_资产, ButtonNames.游戏主界面_任务,
            ButtonNames.游戏主界面_成就, ButtonNames.游戏主界面_签到, ButtonNames.游戏主界面_账本, ButtonNames.游戏主界面_消息记录,
        ],
        NoticeArea = new Rectangle(ChartCard.X + 8, ChartCard.Y + 44, ChartCard.Width - 16, ChartCard.Height - 52),
        Flow = new Rectangle(Margin + 20, BodyY + 20 + Theme.ButtonHeight + 16, SideWidth - 40, NoticesButton.Y - 12 - (BodyY + 20 + Theme.ButtonHeight + 16)),
        FlowColumns = 2,
    };

    private static Slot Money(string name, int column) =>
        new(name, new Rectangle(44 + (column * 300), MoneyY + 10, 280, 36)) { Text = TextRole.Body, Fit = true };

    private static Rectangle Stat(int column) => new(44 + (column * 250), 78, 110, RowHeight);

    private static Rectangle Bar(int column) => new(44 + (column * 250) + 112, 90, 110, 14);

    private static Rectangle BankRow(int row) => new(BankCard.X + 20, BankCard.Y + 48 + (row * RowHeight), BankCard.Width - 40, RowHeight - 4);

    private static Decoration CardHeading(string text, Rectangle card) =>
        new(text, new Rectangle(card.X + 20, card.Y + 10, card.Width - 40, 34), TextRole.Body) { Color = Theme.Gold };

    /// <summary>
    /// One of the two speeds, filled gold while the clock runs at it: the speed button's state at a glance. Clicked, it
    /// sets its speed as the speed button does (the button itself is pressed, with its sound and notice); the chosen
    /// one does nothing.
    /// </summary>
    private static Readout Speed(int speed, Rectangle area) =>
        new(_ => speed + "×", area)
        {
            Centered = true,
            Tint = view => view.Scene.UI.时间速度 == speed ? Theme.InkOnGold : Theme.InkMuted,
            Fill = view => view.Scene.UI.时间速度 == speed ? Theme.Gold : Theme.ButtonPressed,
            Click = view =>
            {
                if (view.Scene.UI.时间速度 != speed)
                {
                    view.Scene.Press(ButtonNames.游戏主界面_时间速度);
                }
            },
            Tip = ButtonNames.游戏主界面_时间速度,
        };

    /// <summary>The place of the state of time on the main screen: the speeds, the pause, the clock and what holds it.</summary>
    public static readonly Rectangle TimeCluster = new(782, 26, 464, 86);

    /// <summary>
    /// Whether the clock runs, or "已暂停" with what holds it: the player's pause, a screen (by its title), an ad. On the
    /// main screen it names Space, which pauses there; over a dialog Space presses the focused button, so it does not.
    /// </summary>
    public static string StateText(GameScene scene) => StateText(scene, spaceKey: true);

    private static string StateText(GameScene scene, bool spaceKey) => scene.UI.时钟状态 switch
    {
        时钟状态.走动 => spaceKey ? "时间流逝中（空格暂停）" : "时间流逝中",
        时钟状态.暂停 => spaceKey ? "已暂停（空格继续）" : "已暂停",
        时钟状态.界面 when scene.Screens.HoldingScreen is { } holding => "已暂停：" + TitleOf(holding.Panel.Name) + "打开中",
        时钟状态.界面 => "已暂停",
        _ => scene.AdService is BankLife.Platform.Ads.SponsoredBreak { 赞助休息界面.ActiveSelf: true } ? "已暂停：广告播放中" : "已暂停：时钟停止",
    };

    /// <summary>The whole state of time in two lines, as it stands over a dialog: the day and hour with the speed, then whether the clock runs.</summary>
    public static string TimeText(GameScene scene) =>
        "第" + scene.Player.天.Value.ToString(CultureInfo.InvariantCulture) + "天" + scene.Player.时.Value.ToString(CultureInfo.InvariantCulture) + "时 · "
        + scene.UI.时间速度.ToString(CultureInfo.InvariantCulture) + "倍速\n" + StateText(scene, spaceKey: false);

    private static string TitleOf(string panel) => LayoutCatalog.For(panel).Title ?? LayoutCatalog.TitleOf(panel);

    /// <summary>
    /// A balance the bank uses up every day, with the new days it lasts at today's use (the bank's own figure), in
    /// orange at three days or fewer.
    /// </summary>
    private static Readout Supply(string caption, string unit, Func<GameScene, long> balance, Func<GameScene, long?> days, Func<GameScene, bool> short_, Rectangle area) =>
        new(view => caption + balance(view.Scene).ToString(CultureInfo.InvariantCulture) + unit + BankScreens.RunwayNote(days(view.Scene)), area)
        {
            Tint = view => short_(view.Scene) ? Theme.Warning : null,
            Fit = true,
        };
}
