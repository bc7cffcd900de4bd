using System.Globalization;
using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The main screen as a dashboard laid out for the window's room: the player's status with bars along the top, the
/// clock on its right; the screen buttons on the left (every button of the screen, so new ones take their place in
/// the grid); the bank's card, the player's C-coins by day and the day's log on the right. A wide room (16:9, 16:10)
/// has the money line across the top and the chart beside the bank's card; a 4:3 room has the money in the left
/// column, over the buttons, and the chart under the card. A larger room gives its extra width and height to the
/// chart and the log: the buttons and cards keep their size. Notices stack over the chart, which is a picture,
/// never over a text or control.
/// </summary>
public static class MainScreen
{
    private const int Gap = 12;
    private const int TopCardHeight = 116;
    /// <summary>
    /// Where each bar sits under its caption the card grows by a line, so the health bar's daily loss goes under it as
    /// it does where the bars stand beside their captions.
    /// </summary>
    private const int TollLine = 18;
    private const int SideWidth = 300;
    private const int RowHeight = 36;
    /// <summary>Wide enough for the fund at twenty characters with its warning: "维护金：-9223372036854775808元（不够一天）".</summary>
    private const int BankWidth = 480;
    private const int BankHeight = 250;
    /// <summary>The narrowest chart worth drawing beside the bank's card; a narrower room puts it under the card.</summary>
    private const int ChartBesideWidth = 280;
    /// <summary>A balance of twenty characters at the smallest size: "C币:-9223372036854775808".</summary>
    private const int MoneyCellWidth = 250;
    /// <summary>The chart under the bank's card at its lowest: its heading and three notices stacked under it.</summary>
    private const int ChartUnderHeight = 192;
    private const int NameWidth = 300;
    /// <summary>"速度", the two speeds and the pause beside them, in a line.</summary>
    private const int SpeedsWidth = 56 + 4 + 58 + 6 + 58 + 6 + PauseWidth;
    private const int PauseWidth = 114;
    /// <summary>A bar's caption and a bar still long enough to read beside it; else the bar goes under its caption.</summary>
    private const int NarrowestStat = 200;

    /// <summary>The health bar's note for a daily loss of 0…4 (the day takes 2, 3 or 4).</summary>
    private static readonly string[] 健康损失文本 = ["每天-0", "每天-1", "每天-2", "每天-3", "每天-4"];

    /// <summary>The screen's buttons in reading order: the speed, then the grid of screens row by row, the notice history last.</summary>
    private static readonly string[] Buttons =
    [
        ButtonNames.游戏主界面_时间速度, ButtonNames.游戏主界面_角色, ButtonNames.游戏主界面_设置, ButtonNames.游戏主界面_银行,
        ButtonNames.游戏主界面_行动, ButtonNames.游戏主界面_股票, ButtonNames.游戏主界面_资产, ButtonNames.游戏主界面_任务,
        ButtonNames.游戏主界面_成就, ButtonNames.游戏主界面_签到, ButtonNames.游戏主界面_账本, ButtonNames.游戏主界面_消息记录,
    ];

    private const int FlowColumns = 3;

    public static ScreenLayout Layout { get; } = In(Room.Design);

    /// <summary>The main screen laid out for <paramref name="room"/>.</summary>
    public static ScreenLayout In(Room room)
    {
        var (width, height) = (room.Width, room.Height);
        var margin = Margin(width);
        var inner = width - (2 * margin);

        var (top, time, speedLeft, barsBeside, state, _) = Status(width);
        var statWidth = Math.Min(250, (speedLeft - 12 - (top.X + 24)) / 3);

        // The money: one line across under the status card when four balances fit side by side, else four lines in
        // the left column, over the buttons.
        var moneyAcross = (inner - 48) / 4 >= MoneyCellWidth;
        var moneyCard = moneyAcross
            ? new Rectangle(margin, top.Bottom + Gap, inner, 56)
            : new Rectangle(margin, top.Bottom + Gap, SideWidth, 20 + (4 * RowHeight));
        var bodyTop = moneyAcross ? moneyCard.Bottom + Gap : top.Bottom + Gap;
        var bottom = height - margin;
        var side = new Rectangle(margin, moneyAcross ? bodyTop : moneyCard.Bottom + Gap, SideWidth, bottom - (moneyAcross ? bodyTop : moneyCard.Bottom + Gap));
        // The notice history at the foot of the buttons, across the card as the speed is at its head: four characters
        // want a whole row. Where the card has no row to spare (a 4:3 room, the money over the buttons) it takes the
        // cells the grid's last row leaves free, so the grid keeps its buttons' height.
        var flowTop = side.Y + 20 + Theme.ButtonHeight + 16;
        var flowBottom = side.Bottom - 20;
        var noticesButton = new Rectangle(side.X + 20, flowBottom - Theme.ButtonHeight, SideWidth - 40, Theme.ButtonHeight);
        if (NoticesInGrid(side.X + 20, flowTop, flowBottom) is { } inGrid)
        {
            noticesButton = inGrid;
            flowBottom = inGrid.Bottom;
        }
        else
        {
            flowBottom = noticesButton.Y - 12;
        }

        var healthBar = Bar(top, statWidth, barsBeside, 0);

        // The bank's card, then the chart beside it (or under it), and the log under both.
        var rightLeft = margin + SideWidth + Gap;
        var rightWidth = width - margin - rightLeft;
        var chartBeside = rightWidth - BankWidth - Gap >= ChartBesideWidth;
        // Beside the chart the card lists its five lines one under another; across the whole right side, it puts the
        // name and the state on one line, and the water and the power under their short names, each on its own line
        // as the largest balance with the days it lasts wants the whole line.
        var bankCard = new Rectangle(rightLeft, bodyTop, chartBeside ? BankWidth : rightWidth, chartBeside ? BankHeight : 48 + (4 * RowHeight) + 8);
        var bankRows = BankRows(bankCard, compact: !chartBeside);
        Rectangle chartCard, logCard;
        if (chartBeside)
        {
            chartCard = new Rectangle(bankCard.Right + Gap, bodyTop, width - margin - bankCard.Right - Gap, bankCard.Height);
            logCard = new Rectangle(rightLeft, bankCard.Bottom + Gap, rightWidth, bottom - bankCard.Bottom - Gap);
        }
        else
        {
            // The chart takes a share of the room under the card, the log the rest.
            var under = bottom - bankCard.Bottom - Gap;
            // At least as tall as three notices stacked over it need (they cannot sit side by side in a narrow room).
            var chartHeight = Math.Max(ChartUnderHeight, (under - Gap) / 2);
            chartCard = new Rectangle(rightLeft, bankCard.Bottom + Gap, rightWidth, chartHeight);
            logCard = new Rectangle(rightLeft, chartCard.Bottom + Gap, rightWidth, bottom - chartCard.Bottom - Gap);
        }

        return new ScreenLayout(WidgetNames.UI.游戏主界面)
        {
            Frame = FrameKind.FullScreen,
            Room = room,
            Reflow = In,
            Cards =
            [
                new Card(top, Raised: true),
                new Card(moneyCard),
                new Card(side),
                new Card(bankCard),
                new Card(chartCard),
                new Card(logCard),
            ],
            Decorations =
            [
                new Decoration("速度", new Rectangle(speedLeft, top.Y + 16, 56, 36), TextRole.Body) { Color = Theme.InkMuted },
                CardHeading("我的银行", bankCard),
                CardHeading("我的C币（每天）", chartCard),
                CardHeading("日志", logCard),
            ],
            Slots =
            [
                new Slot(WidgetNames.UI.游戏主界面_名称, new Rectangle(top.X + 24, top.Y + 10, Math.Min(NameWidth, speedLeft - top.X - 36), 40)) { Text = TextRole.Heading, Ellipsis = true },
                new Slot(WidgetNames.UI.游戏主界面_健康值, Stat(top, statWidth, barsBeside, 0)),
                new Slot(WidgetNames.UI.游戏主界面_心情值, Stat(top, statWidth, barsBeside, 1)),
                new Slot(WidgetNames.UI.游戏主界面_疲劳值, Stat(top, statWidth, barsBeside, 2)),
                new Slot(WidgetNames.UI.游戏主界面_游戏时间, time) { Text = TextRole.Heading },
                // Beside the speeds, as the state of time under them says what a press of it does.
                new Slot(ButtonNames.游戏主界面_暂停, new Rectangle(speedLeft + SpeedsWidth - PauseWidth, top.Y + 8, PauseWidth, 46)),
                Money(WidgetNames.UI.游戏主界面_金条, moneyCard, moneyAcross, 0),
                Money(WidgetNames.UI.游戏主界面_C币, moneyCard, moneyAcross, 1),
                Money(WidgetNames.UI.游戏主界面_U币, moneyCard, moneyAcross, 2),
                Money(WidgetNames.UI.游戏主界面_E币, moneyCard, moneyAcross, 3),
                new Slot(ButtonNames.游戏主界面_时间速度, new Rectangle(side.X + 20, side.Y + 20, SideWidth - 40, Theme.ButtonHeight)),
                new Slot(ButtonNames.游戏主界面_消息记录, noticesButton),
                // Shown by the bank only while it stands still: in red beside the bank card's heading, where it cannot
                // be missed.
                new Slot(WidgetNames.Bank.游戏主界面_银行停运标志, new Rectangle(bankCard.Right - 20 - 220, bankCard.Y + 10, 220, 34))
                {
                    Tint = _ => Theme.Danger,
                    Centered = true,
                },
                new Slot(WidgetNames.Gm.日志内容文本, new Rectangle(logCard.X + 20, logCard.Y + 48, logCard.Width - 64, logCard.Height - 60))
                {
                    ScrolledBy = WidgetNames.Gm.日志滚动条,
                },
                new Slot(WidgetNames.Gm.日志滚动条, new Rectangle(logCard.Right - 30, logCard.Y + 48, 16, logCard.Height - 60)),
                // Shown by the bank while one of its supplies will not last the next day: on the log's heading line,
                // where the day's news is read.
                new Slot(WidgetNames.Bank.游戏主界面_余量警告, new Rectangle(logCard.X + 100, logCard.Y + 10, logCard.Width - 120, 34))
                {
                    Tint = _ => Theme.Danger,
                    Ellipsis = true,
                },
            ],
            Gauges =
            [
                new Gauge(scene => scene.Player.健康值, Bar(top, statWidth, barsBeside, 0), scene => scene.Player.健康值过低) { Tip = WidgetNames.UI.游戏主界面_健康值 },
                new Gauge(scene => scene.Player.心情值, Bar(top, statWidth, barsBeside, 1), _ => false) { Tip = WidgetNames.UI.游戏主界面_心情值 },
                // From the fatigue at which the park turns the player away.
                new Gauge(scene => scene.Player.疲劳值, Bar(top, statWidth, barsBeside, 2), scene => scene.Player.疲劳过度) { Tip = WidgetNames.UI.游戏主界面_疲劳值 },
            ],
            Readouts =
            [
                Speed(1, new Rectangle(speedLeft + 60, top.Y + 16, 58, 36)),
                Speed(2, new Rectangle(speedLeft + 124, top.Y + 16, 58, 36)),
                new Readout(view => view.Scene.Bank.银行名称, bankRows[0]) { Tint = _ => Theme.Gold, Tip = WidgetNames.Bank.银行界面_银行名称 },
                new Readout(view => view.Scene.Bank.银行运营状态 ? "状态：正常运营" : "状态：已停运", bankRows[1])
                {
                    Tint = view => view.Scene.Bank.银行运营状态 ? Theme.Good : Theme.Danger,
                    Tip = WidgetNames.Bank.银行界面_银行运营状态,
                },
                Supply("维护金：", "元", scene => scene.Bank.银行维护金, scene => scene.Bank.维护金可用天数, scene => scene.Bank.维护金告急, bankRows[2]) with { Tip = WidgetNames.Bank.银行界面_银行维护金 },
                Supply(chartBeside ? "水费余额：" : "水费：", "", scene => scene.Bank.银行剩余水费, scene => scene.Bank.水费可用天数, scene => scene.Bank.水费告急, bankRows[3]) with { Tip = WidgetNames.Bank.银行界面_银行剩余水费 },
                Supply(chartBeside ? "电费余额：" : "电费：", "", scene => scene.Bank.银行剩余电费, scene => scene.Bank.电费可用天数, scene => scene.Bank.电费告急, bankRows[4]) with { Tip = WidgetNames.Bank.银行界面_银行剩余电费 },
                // What the next new day takes from health, under its bar.
                new Readout(view => 健康损失文本[Math.Clamp(view.Scene.Player.每日健康损失, 0, 健康损失文本.Length - 1)], new Rectangle(healthBar.X, healthBar.Bottom + 2, 120, 28), TextRole.Small)
                {
                    Tint = view => view.Scene.Player.每日健康损失 > PlayerManager.每天健康消耗 ? Theme.Warning : Theme.InkMuted,
                    Tip = Tips.每日健康损失,
                },
                // Whether the clock runs, and what holds it when it does not: "已暂停" whatever stopped it.
                new Readout(view => StateText(view.Scene), state)
                {
                    Tip = Tips.时间状态,
                    Fit = true,
                    Tint = view => view.Scene.UI.时钟状态 == 时钟状态.走动 ? Theme.Good : Theme.Warning,
                },
            ],
            Plots =
            [
                new Plot(scene => scene.Player.C币走势, new Rectangle(chartCard.X + 20, chartCard.Y + 44, chartCard.Width - 40, chartCard.Height - 54), "C币")
                {
                    Tip = Tips.C币走势,
                },
            ],
            NumberKeys = Buttons,
            NoticeArea = new Rectangle(chartCard.X + 8, chartCard.Y + 40, chartCard.Width - 16, chartCard.Height - 48),
            Flow = new Rectangle(side.X + 20, flowTop, SideWidth - 40, flowBottom - flowTop),
            FlowColumns = FlowColumns,
        };
    }

    /// <summary>
    /// The notice history's place in the free cells of the grid's last row, when the grid and a whole row more do not
    /// fit between <paramref name="flowTop"/> and <paramref name="flowBottom"/>; null when they do, or no cell is free.
    /// The grid holds every screen button but the speed and the notice history, a row each <see cref="FlowColumns"/>.
    /// </summary>
    private static Rectangle? NoticesInGrid(int flowLeft, int flowTop, int flowBottom)
    {
        var inGrid = Buttons.Length - 2;
        var rows = (inGrid + FlowColumns - 1) / FlowColumns;
        var gridHeight = (rows * Theme.ButtonHeight) + ((rows - 1) * Views.ScreenView.FlowRowSpacing);
        var used = inGrid % FlowColumns;
        if (flowTop + gridHeight + Views.ScreenView.FlowRowSpacing + Theme.ButtonHeight <= flowBottom || used == 0)
        {
            return null;
        }

        var width = SideWidth - 40;
        var cell = (width - ((FlowColumns - 1) * Views.ScreenView.FlowColumnSpacing)) / (float)FlowColumns;
        var left = (int)MathF.Ceiling(used * (cell + Views.ScreenView.FlowColumnSpacing));
        return new Rectangle(flowLeft + left, flowTop + ((rows - 1) * (Theme.ButtonHeight + Views.ScreenView.FlowRowSpacing)), width - left, Theme.ButtonHeight);
    }

    /// <summary>A balance: a quarter of the money line, or a line of the money card in the left column.</summary>
    private static Slot Money(string name, Rectangle card, bool across, int index)
    {
        var area = across
            ? new Rectangle(card.X + 24 + (index * ((card.Width - 48) / 4)), card.Y + 10, ((card.Width - 48) / 4) - 20, RowHeight)
            : new Rectangle(card.X + 20, card.Y + 10 + (index * RowHeight), card.Width - 40, RowHeight - 2);
        return new Slot(name, area) { Text = TextRole.Body, Fit = true };
    }

    private static Rectangle Stat(Rectangle top, int width, bool barBeside, int column) =>
        barBeside ? new(top.X + 24 + (column * width), top.Y + 58, 110, RowHeight) : new(top.X + 24 + (column * width), top.Y + 52, width - 8, 34);

    private static Rectangle Bar(Rectangle top, int width, bool beside, int column) =>
        beside ? new(top.X + 24 + (column * width) + 112, top.Y + 70, width - 140, 14) : new(top.X + 24 + (column * width), top.Y + 90, width - 16, 10);

    /// <summary>The places of the card's five lines: the name, the state, the fund, the water and the power.</summary>
    private static Rectangle[] BankRows(Rectangle card, bool compact)
    {
        Rectangle Row(int row, int half = -1)
        {
            var width = card.Width - 40;
            return half < 0
                ? new Rectangle(card.X + 20, card.Y + 48 + (row * RowHeight), width, RowHeight - 4)
                : new Rectangle(card.X + 20 + (half * (width + 12) / 2), card.Y + 48 + (row * RowHeight), (width - 12) / 2, RowHeight - 4);
        }

        return compact ? [Row(0, 0), Row(0, 1), Row(1), Row(2), Row(3)] : [Row(0), Row(1), Row(2), Row(3), Row(4)];
    }

    private static Decoration CardHeading(string text, Rectangle card) =>
        new(text, new Rectangle(card.X + 20, card.Y + 10, 200, 34), TextRole.Body) { Color = Theme.Gold };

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

    /// <summary>
    /// The place of the state of time on the main screen laid out for <paramref name="room"/>: the speeds, the pause,
    /// the clock and what holds it.
    /// </summary>
    public static Rectangle TimeClusterIn(Room room) => Status(room.Width).Cluster;

    /// <summary>
    /// The status card: the name and the three bars on the left; on the right the speeds and the pause, whether the
    /// clock runs under them, and the clock. A narrower room (16:10, 4:3) leaves the bars less width, so each goes
    /// under its caption instead of beside it.
    /// </summary>
    private static (Rectangle Top, Rectangle Time, int SpeedLeft, bool BarsBeside, Rectangle State, Rectangle Cluster) Status(int width)
    {
        var margin = Margin(width);
        var timeWidth = width >= 1100 ? 236 : 200;
        var right = width - margin;
        var time = new Rectangle(right - 24 - timeWidth, margin + 10, timeWidth, 80);
        var speedLeft = time.X - 12 - SpeedsWidth;
        var barsBeside = (speedLeft - 12 - (margin + 24)) / 3 >= NarrowestStat;
        var top = new Rectangle(margin, margin, width - (2 * margin), barsBeside ? TopCardHeight : TopCardHeight + TollLine);
        var state = new Rectangle(speedLeft, top.Y + 62, SpeedsWidth, 32);
        var cluster = new Rectangle(speedLeft - 4, top.Y + 6, time.Right + 4 - (speedLeft - 4), state.Bottom + 4 - (top.Y + 6));
        return (top, time, speedLeft, barsBeside, state, cluster);
    }

    private static int Margin(int width) => width >= 1100 ? 20 : 16;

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
