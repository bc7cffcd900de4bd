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

    private const int DesignWidth = 1200;
    /// <summary>Room kept between a dialog and the window's sides.</summary>
    private const int Side = 24;
    private const int CardTop = 86;
    private const int RowTop = CardTop + 44;
    private const int Row = 34;
    // Seven rows: the first column's five labels and the two lines of the days in operation.
    private const int CardHeight = 44 + (7 * Row) + 8;
    // Room under the chart's heading for three notices.
    private const int LowerHeight = 196;
    /// <summary>The holdings' column at its narrowest: "银行维护金：-9223372036854775808元" at the smallest size.</summary>
    private const int NarrowestHoldings = 372;
    /// <summary>The report's half rows hold the wages of the most staff the counts allow ("工资：536870911750元").</summary>
    private const int ReportWidth = 508;
    /// <summary>
    /// The report at its narrowest: its half rows still hold the largest wages at the smallest size
    /// ("工资：536870911750元"), its whole rows the longest profit ("盈利：9223372036854775807（本国货币）").
    /// </summary>
    private const int NarrowestReport = 460;
    /// <summary>
    /// The state's and the facilities' columns at their narrowest: "银行可靠度：-2147483648" and "员工人数：2147483647" at
    /// the smallest size, as wide as a 4:3 window of any size draws them (glyphs round up at some scales).
    /// </summary>
    private const int NarrowestSide = 250;
    /// <summary>A narrow room's sides and padding inside the frame.</summary>
    private const int NarrowSide = 8;
    private const int NarrowPad = 24;

    public static ScreenLayout Bank { get; } = BankIn(Room.Design);

    /// <summary>
    /// The bank screen, as wide as the room allows up to its design width: three cards of figures over the holdings'
    /// chart and the last day's report. In a narrow room the cards share the width by what their figures need, the
    /// holdings' column the most, and every figure is drawn a size smaller while it is too wide for its place.
    /// </summary>
    public static ScreenLayout BankIn(Room room)
    {
        // A narrow room (4:3) keeps less room at the sides and inside the frame, so the figures keep their size.
        var narrow = room.Width - (2 * Side) < DesignWidth;
        var width = Math.Min(DesignWidth, room.Width - (2 * (narrow ? NarrowSide : Side)));
        var pad = narrow ? NarrowPad : Pad;
        var gap = narrow ? 12 : 20;
        var cards = width - (2 * pad) - (2 * gap);
        // The two side columns at least as wide as their longest figures, the holdings' column the rest.
        var side = Math.Max(NarrowestSide, (cards - (cards * 480 / 1080)) / 2);
        var holdings = Math.Max(NarrowestHoldings, cards - (2 * side));
        int[] widths = [side, holdings, cards - holdings - side];
        int[] columns = [pad, pad + widths[0] + gap, pad + widths[0] + widths[1] + (2 * gap)];
        // The runway of the fund, the power and the water on a line under the holdings; a narrow holdings' column has
        // not the width for all three, so its cards grow by a row: the fund on the first, the power and the water
        // side by side on the second.
        var cardHeight = narrow ? CardHeight + Row : CardHeight;
        var lowerTop = CardTop + cardHeight + 12;
        var chartCard = new Rectangle(pad, lowerTop, width - (2 * pad) - 12 - Math.Clamp(width * ReportWidth / DesignWidth, NarrowestReport, ReportWidth), LowerHeight);
        var reportCard = new Rectangle(chartCard.Right + 12, lowerTop, width - pad - chartCard.Right - 12, LowerHeight);
        Rectangle Cell(int column, int row, int rows = 1) =>
            new(columns[column] + 20, RowTop + (row * Row), widths[column] - 30, (Row * rows) - 2);
        Decoration Heading(string text, int column) =>
            new(text, new Rectangle(columns[column] + 20, CardTop + 12, widths[column] - 40, 36), TextRole.Body) { Color = Theme.Gold };

        return new ScreenLayout(WidgetNames.Bank.银行界面)
        {
            Size = new Point(width, lowerTop + LowerHeight + 12 + Theme.ButtonHeight + 18),
            Room = room,
            Reflow = BankIn,
            Title = "我的银行",
            Cards =
            [
                new Card(new Rectangle(columns[0], CardTop, widths[0], cardHeight)),
                new Card(new Rectangle(columns[1], CardTop, widths[1], cardHeight)),
                new Card(new Rectangle(columns[2], CardTop, widths[2], cardHeight)),
                new Card(chartCard),
                new Card(reportCard),
            ],
            Decorations =
            [
                Heading("经营状况", 0),
                Heading("资产", 1),
                Heading("设施与人员", 2),
                new Decoration("资产走势（近5天，每小时）", new Rectangle(chartCard.X + 20, chartCard.Y + 8, chartCard.Width - 40, 32)) { Color = Theme.Gold },
                new Decoration("昨日报告", new Rectangle(reportCard.X + 20, reportCard.Y + 8, 300, 32)) { Color = Theme.Gold },
            ],
            Slots =
            [
                new Slot(WidgetNames.Bank.银行界面_银行名称, new Rectangle(pad, 24, 390, 44)) { Text = TextRole.Heading, Tint = _ => Theme.Gold, Ellipsis = true },
                new Slot(WidgetNames.Bank.银行界面_停运标志, new Rectangle(width - pad - 170, 22, 170, 48)) { Caption = "已停运" },
                new Slot(WidgetNames.Bank.银行界面_银行运营状态, Cell(0, 0)) { Tint = StateTint, Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行荣誉, Cell(0, 1)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行等级, Cell(0, 2)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行信誉度, Cell(0, 3)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行可靠度, Cell(0, 4)) { Fit = true },
                // "银行已运营\r\n12天": each of its two lines on a row of the grid, level with the rows beside it.
                new Slot(WidgetNames.Bank.银行界面_银行运行天数, Cell(0, 5, rows: 2)) { LinePitch = Row },
                new Slot(WidgetNames.Bank.银行界面_银行C币, Cell(1, 0)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行U币, Cell(1, 1)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行E币, Cell(1, 2)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行维护金, Cell(1, 3)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行剩余电费, Cell(1, 4)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行剩余水费, Cell(1, 5)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行工作人员, Cell(2, 0)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行安保人员, Cell(2, 1)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行自助机等级, Cell(2, 2)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行验钞机等级, Cell(2, 3)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行监控等级, Cell(2, 4)) { Fit = true },
                new Slot(WidgetNames.Bank.银行界面_银行金库等级, Cell(2, 5)) { Fit = true },
            ],
            Plots =
            [
                HoldingPlot(scene => scene.Bank.银行C币走势, chartCard, 0, "C币"),
                HoldingPlot(scene => scene.Bank.银行U币走势, chartCard, 1, "U币"),
                HoldingPlot(scene => scene.Bank.银行E币走势, chartCard, 2, "E币"),
            ],
            Readouts =
            [
                .. YesterdayReport.Rows(reportCard),
                Runway("维护金", scene => scene.Bank.维护金可用天数, scene => scene.Bank.维护金告急, RunwayPlace(Cell(1, 6), Cell(1, 7), narrow, 0)) with { Tip = Tips.维护金可用天数 },
                Runway("电费", scene => scene.Bank.电费可用天数, scene => scene.Bank.电费告急, RunwayPlace(Cell(1, 6), Cell(1, 7), narrow, 1)) with { Tip = Tips.电费可用天数 },
                Runway("水费", scene => scene.Bank.水费可用天数, scene => scene.Bank.水费告急, RunwayPlace(Cell(1, 6), Cell(1, 7), narrow, 2)) with { Tip = Tips.水费可用天数 },
            ],
            // The notices of the screens opened from here pass over the charts, a picture, never over a text or button.
            NoticeArea = new Rectangle(chartCard.X + 6, chartCard.Y + 40, chartCard.Width - 12, chartCard.Height - 46),
            Flow = new Rectangle(pad, lowerTop + LowerHeight + 12, width - (2 * pad), Theme.ButtonHeight),
            FlowColumns = 5,
        };
    }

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

    /// <summary>
    /// The days one supply lasts, on a line of its own under the holdings (the fund, power and water in the column's
    /// order), in orange at three days or fewer.
    /// </summary>
    private static Readout Runway(string name, Func<GameScene, long?> days, Func<GameScene, bool> short_, Rectangle place) =>
        new(view => name + "：" + RunwayDays(days(view.Scene), ""), place, TextRole.Small)
        {
            Tint = view => short_(view.Scene) ? Theme.Warning : Theme.InkMuted,
            Fit = true,
        };

    /// <summary>
    /// A supply's place: on <paramref name="line"/> the fund's is the widest ("维护金：不够一天"), power's and water's
    /// share the rest; in a narrow column the fund has <paramref name="line"/> to itself and the power and the water
    /// share <paramref name="next"/>.
    /// </summary>
    private static Rectangle RunwayPlace(Rectangle line, Rectangle next, bool narrow, int place)
    {
        const int gap = 6;
        if (narrow)
        {
            var half = (next.Width - gap) / 2;
            return place == 0 ? line : new Rectangle(next.X + ((place - 1) * (half + gap)), next.Y, half, next.Height);
        }

        return place == 0
            ? new Rectangle(line.X, line.Y, 170, line.Height)
            : new Rectangle(line.X + 176 + ((place - 1) * 132), line.Y, 128, line.Height);
    }

    /// <summary>One holding a row: its name, its line over the last days and its last value.</summary>
    private static Plot HoldingPlot(Func<GameScene, BankLife.Platform.UI.Series> series, Rectangle chartCard, int index, string unit) =>
        new(series, new Rectangle(chartCard.X + 20, chartCard.Y + 48 + (index * 48), chartCard.Width - 40, 40), unit)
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

    public static ScreenLayout Help { get; } = HelpIn(Room.Design);

    /// <summary>
    /// The help's heading and ten points in three columns of about twenty characters a line; in a narrow room the
    /// columns are narrower and the lines closer, so the whole text still stands above the way back.
    /// </summary>
    public static ScreenLayout HelpIn(Room room)
    {
        var width = Math.Min(DesignWidth, room.Width - Side);
        var narrow = width < DesignWidth;
        var pad = narrow ? 28 : Pad;
        // A narrow room has a taller dialog, nearly the window's height, for the longer columns.
        var height = narrow ? Math.Max(644, Math.Min(696, room.Height - Side)) : 644;
        var back = new Rectangle((width - 300) / 2, height - 74, 300, Theme.ButtonHeight);
        return new ScreenLayout(WidgetNames.Bank.银行界面_银行帮助界面)
        {
            Size = new Point(width, height),
            Room = room,
            Reflow = HelpIn,
            Title = "银行帮助",
            Slots =
            [
                new Slot(WidgetNames.Bank.银行帮助界面_说明, new Rectangle(pad, 84, width - (2 * pad), height - 174))
                {
                    Text = TextRole.Small,
                    Paragraphs = 3,
                    LinePitch = narrow ? 28 : null,
                },
            ],
            Flow = back,
            FlowColumns = 1,
            // Too tall for a notice under it: beside the way back, clear of the text.
            NoticeArea = new Rectangle(back.Right + 20, back.Y - 4, width - pad - back.Right - 20, 64),
        };
    }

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

}
