using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The bank's five screens. A stopped bank shows at a glance: its state in red and a red "已停运" stamp on the bank
/// screen, and the warning label on the main screen.
/// </summary>
public static class BankScreens
{
    /// <summary>Every layout of this file, for the catalog: a layout added here is listed here.</summary>
    public static IReadOnlyList<ScreenLayout> All => [Bank, Management, Equipment, Help, Fund];

    private const int Pad = 40;
    private const string Stopped = "停运";

    /// <summary>The state label's colour: red when the bank stands still, green while it runs.</summary>
    public static Color? StateTint(string text) =>
        text.Contains(Stopped, StringComparison.Ordinal) ? Theme.Danger : text.Length > 0 ? Theme.Good : null;

    private const int Width = 1200;
    private const int CardTop = 86;
    private const int RowTop = CardTop + 44;
    private const int Row = 34;
    // Seven rows: the first column's five labels and the two lines of the days in operation.
    private const int CardHeight = 44 + (7 * Row) + 8;
    private const int LowerTop = CardTop + CardHeight + 12;
    // Room under the chart's heading for three notices.
    private const int LowerHeight = 196;

    // The holdings' column is the widest: "银行维护金：-9223372036854775808元" on one line.
    private static readonly int[] Columns = [Pad, 360, 860];
    private static readonly int[] ColumnWidths = [300, 480, 300];

    // The report's half rows hold the wages of the most staff the counts allow ("工资：536870911750元").
    private static readonly Rectangle ChartCard = new(Pad, LowerTop, 640, LowerHeight);
    private static readonly Rectangle ReportCard = new(ChartCard.Right + 12, LowerTop, Width - Pad - ChartCard.Right - 12, LowerHeight);

    public static ScreenLayout Bank { get; } = new(WidgetNames.Bank.银行界面)
    {
        Size = new Point(Width, LowerTop + LowerHeight + 12 + Theme.ButtonHeight + 18),
        Title = "我的银行",
        Cards =
        [
            new Card(new Rectangle(Columns[0], CardTop, ColumnWidths[0], CardHeight)),
            new Card(new Rectangle(Columns[1], CardTop, ColumnWidths[1], CardHeight)),
            new Card(new Rectangle(Columns[2], CardTop, ColumnWidths[2], CardHeight)),
            new Card(ChartCard),
            new Card(ReportCard),
        ],
        Decorations =
        [
            Heading("经营状况", 0),
            Heading("资产", 1),
            Heading("设施与人员", 2),
            new Decoration("资产走势（近5天，每小时）", new Rectangle(ChartCard.X + 20, ChartCard.Y + 8, 600, 32)) { Color = Theme.Gold },
            new Decoration("昨日报告", new Rectangle(ReportCard.X + 20, ReportCard.Y + 8, 300, 32)) { Color = Theme.Gold },
        ],
        Slots =
        [
            new Slot(WidgetNames.Bank.银行界面_银行名称, new Rectangle(Pad, 24, 390, 44)) { Text = TextRole.Heading, Tint = _ => Theme.Gold, Ellipsis = true },
            new Slot(WidgetNames.Bank.银行界面_停运标志, new Rectangle(Width - Pad - 170, 22, 170, 48)) { Caption = "已停运" },
            new Slot(WidgetNames.Bank.银行界面_银行运营状态, Cell(0, 0)) { Tint = StateTint },
            new Slot(WidgetNames.Bank.银行界面_银行荣誉, Cell(0, 1)),
            new Slot(WidgetNames.Bank.银行界面_银行等级, Cell(0, 2)),
            new Slot(WidgetNames.Bank.银行界面_银行信誉度, Cell(0, 3)),
            new Slot(WidgetNames.Bank.银行界面_银行可靠度, Cell(0, 4)),
            // "银行已运营\r\n12天": each of its two lines on a row of the grid, level with the rows beside it.
            new Slot(WidgetNames.Bank.银行界面_银行运行天数, Cell(0, 5, rows: 2)) { LinePitch = Row },
            new Slot(WidgetNames.Bank.银行界面_银行C币, Cell(1, 0)) { Fit = true },
            new Slot(WidgetNames.Bank.银行界面_银行U币, Cell(1, 1)) { Fit = true },
            new Slot(WidgetNames.Bank.银行界面_银行E币, Cell(1, 2)) { Fit = true },
            new Slot(WidgetNames.Bank.银行界面_银行维护金, Cell(1, 3)) { Fit = true },
            new Slot(WidgetNames.Bank.银行界面_银行剩余电费, Cell(1, 4)) { Fit = true },
            new Slot(WidgetNames.Bank.银行界面_银行剩余水费, Cell(1, 5)) { Fit = true },
            new Slot(WidgetNames.Bank.银行界面_银行工作人员, Cell(2, 0)),
            new Slot(WidgetNames.Bank.银行界面_银行安保人员, Cell(2, 1)),
            new Slot(WidgetNames.Bank.银行界面_银行自助机等级, Cell(2, 2)),
            new Slot(WidgetNames.Bank.银行界面_银行验钞机等级, Cell(2, 3)),
            new Slot(WidgetNames.Bank.银行界面_银行监控等级, Cell(2, 4)),
            new Slot(WidgetNames.Bank.银行界面_银行金库等级, Cell(2, 5)),
        ],
        Plots =
        [
            HoldingPlot(scene => scene.Bank.银行C币走势, 0, "C币"),
            HoldingPlot(scene => scene.Bank.银行U币走势, 1, "U币"),
            HoldingPlot(scene => scene.Bank.银行E币走势, 2, "E币"),
        ],
        Readouts =
        [
            .. YesterdayReport.Rows(ReportCard),
            Runway("维护金", scene => scene.Bank.维护金可用天数, scene => scene.Bank.维护金告急, 0) with { Tip = Tips.维护金可用天数 },
            Runway("电费", scene => scene.Bank.电费可用天数, scene => scene.Bank.电费告急, 1) with { Tip = Tips.电费可用天数 },
            Runway("水费", scene => scene.Bank.水费可用天数, scene => scene.Bank.水费告急, 2) with { Tip = Tips.水费可用天数 },
        ],
        // The notices of the screens opened from here pass over the charts, a picture, never over a text or button.
        NoticeArea = new Rectangle(ChartCard.X + 6, ChartCard.Y + 40, ChartCard.Width - 12, ChartCard.Height - 46),
        Flow = new Rectangle(Pad, LowerTop + LowerHeight + 12, Width - (2 * Pad), Theme.ButtonHeight),
        FlowColumns = 5,
    };

    /// <summary>
    /// How many new days a balance lasts at today's use, as the bank reckons it, after the balance on the main screen's
    /// card: "（不够一天）" when it will not last the next, "（可用N天）", "（可用999+天）" past that, or "（可用天数不限）" for
    /// a fund that pays no wages.
    /// </summary>
    public static string RunwayNote(long? days) => "（" + RunwayDays(days, "可用") + "）";

    private static string RunwayDays(long? days, string lasts) => days switch
    {
        null => lasts + "天数不限",
        0 => "不够一天",
        > 999 => lasts + "999+天",
        { } n => lasts + n.ToString(System.Globalization.CultureInfo.InvariantCulture) + "天",
    };

    /// <summary>The days one supply lasts, on a line under the holdings (the fund, power and water in the column's order), in orange at three days or fewer.</summary>
    private static Readout Runway(string name, Func<GameScene, long?> days, Func<GameScene, bool> short_, int place) =>
        new(view => name + "：" + RunwayDays(days(view.Scene), ""), RunwayPlace(place), TextRole.Small)
        {
            Tint = view => short_(view.Scene) ? Theme.Warning : Theme.InkMuted,
            Fit = true,
        };

    /// <summary>The fund's place is the widest ("维护金：不够一天"), power's and water's share the rest of the line.</summary>
    private static Rectangle RunwayPlace(int place) => place == 0
        ? new Rectangle(Columns[1] + 20, RowTop + (6 * Row), 170, Row - 2)
        : new Rectangle(Columns[1] + 20 + 176 + ((place - 1) * 132), RowTop + (6 * Row), 128, Row - 2);

    /// <summary>One holding a row: its name, its line over the last days and its last value.</summary>
    private static Plot HoldingPlot(Func<GameScene, BankLife.Platform.UI.Series> series, int index, string unit) =>
        new(series, new Rectangle(ChartCard.X + 20, ChartCard.Y + 48 + (index * 48), ChartCard.Width - 40, 40), unit)
        {
            Sparkline = true,
            Tip = unit switch { "C币" => WidgetNames.Bank.银行界面_银行C币, "U币" => WidgetNames.Bank.银行界面_银行U币, _ => WidgetNames.Bank.银行界面_银行E币 },
        };

    public static ScreenLayout Management { get; } = new(WidgetNames.Bank.银行界面_银行管理界面)
    {
        Size = new Point(900, 520),
        Title = "银行管理",
        Cards = [new Card(new Rectangle(Pad, 86, 820, 136))],
        Slots =
        [
            new Slot(WidgetNames.Bank.银行管理界面_银行状态, new Rectangle(Pad + 20, 96, 380, 36)) { Tint = StateTint },
            new Slot(WidgetNames.Bank.银行管理界面_银行等级, new Rectangle(470, 96, 380, 36)),
            new Slot(WidgetNames.Bank.银行管理界面_员工人数, new Rectangle(Pad + 20, 136, 380, 36)),
            new Slot(WidgetNames.Bank.银行管理界面_安保人数, new Rectangle(470, 136, 380, 36)),
            new Slot(WidgetNames.Bank.银行管理界面_银行信誉度, new Rectangle(Pad + 20, 176, 380, 36)),
            new Slot(WidgetNames.Bank.银行管理界面_银行可靠度, new Rectangle(470, 176, 380, 36)),
            new Slot(WidgetNames.Bank.银行管理界面_银行名称输入框, new Rectangle(Pad, 236, 820, Theme.InputHeight))
            {
                Caption = "新银行名称",
                Hint = "输入新的银行名称，再按“修改银行名称”",
            },
        ],
        Flow = new Rectangle(Pad, 300, 820, 200),
        FlowColumns = 3,
    };

    public static ScreenLayout Equipment { get; } = new(WidgetNames.Bank.银行界面_银行设备管理界面)
    {
        Size = new Point(900, 520),
        Title = "设备管理",
        Cards = [new Card(new Rectangle(Pad, 92, 380, 210)), new Card(new Rectangle(440, 92, 420, 250))],
        Slots =
        [
            new Slot(WidgetNames.Bank.银行设备_自助机等级, new Rectangle(Pad + 20, 108, 340, 36)),
            new Slot(WidgetNames.Bank.银行设备_验钞机等级, new Rectangle(Pad + 20, 154, 340, 36)),
            new Slot(WidgetNames.Bank.银行设备_监控等级, new Rectangle(Pad + 20, 200, 340, 36)),
            new Slot(WidgetNames.Bank.银行设备_金库等级, new Rectangle(Pad + 20, 246, 340, 36)),
            new Slot(WidgetNames.Bank.银行设备_费用介绍, new Rectangle(460, 104, 390, 230)) { Text = TextRole.Small },
        ],
        Flow = new Rectangle(Pad, 366, 820, 130),
        FlowColumns = 3,
    };

    // The help's heading and ten points in three columns of about twenty characters a line.
    public static ScreenLayout Help { get; } = new(WidgetNames.Bank.银行界面_银行帮助界面)
    {
        Size = new Point(1200, 644),
        Title = "银行帮助",
        Slots =
        [
            new Slot(WidgetNames.Bank.银行帮助界面_说明, new Rectangle(Pad, 84, 1120, 470)) { Text = TextRole.Small, Paragraphs = 3 },
        ],
        Flow = new Rectangle(450, 570, 300, Theme.ButtonHeight),
        FlowColumns = 1,
        // Too tall for a notice under it: beside the way back, clear of the text.
        NoticeArea = new Rectangle(770, 566, 390, 64),
    };

    public static ScreenLayout Fund { get; } = new(WidgetNames.Bank.银行界面_银行维护金界面)
    {
        Size = new Point(680, 420),
        Title = "银行维护金",
        Decorations =
        [
            new Decoration("维护金用来支付员工和保安的工资，用完时银行会停止营业。", new Rectangle(Pad, 88, 600, 32), TextRole.Small),
        ],
        Readouts =
        [
            // What there is and what can be paid in, beside the amount being typed.
            // One above the other, so each has the room of a twenty-character sum.
            new Readout(view => "当前维护金：" + view.Scene.Bank.银行维护金.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "元", new Rectangle(Pad, 128, 600, 32))
            {
                Fit = true,
                Tip = WidgetNames.Bank.银行界面_银行维护金,
            },
            new Readout(view => "我的C币：" + view.Scene.Player.C币.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), new Rectangle(Pad, 164, 600, 32))
            {
                Fit = true,
                Tip = WidgetNames.UI.游戏主界面_C币,
            },
            Previews.Line(Previews.维护金, new Rectangle(Pad, 260, 600, 28), Tips.维护金预览),
        ],
        Slots =
        [
            new Slot(WidgetNames.Bank.银行维护金界面_银行维护金输入框, new Rectangle(Pad, 208, 600, Theme.InputHeight)) { Caption = "注入金额", Hint = "输入要注入的C币", Amount = true },
            new Slot(ButtonNames.银行维护金界面_注入, Rectangle.Empty) { Button = ButtonRole.Primary },
        ],
        Flow = new Rectangle(Pad, 312, 600, 70),
        FlowColumns = 2,
    };

    private static Decoration Heading(string text, int column) =>
        new(text, new Rectangle(Columns[column] + 20, CardTop + 12, ColumnWidths[column] - 40, 36), TextRole.Body) { Color = Theme.Gold };

    private static Rectangle Cell(int column, int row, int rows = 1) =>
        new(Columns[column] + 20, RowTop + (row * Row), ColumnWidths[column] - 30, (Row * rows) - 2);
}
