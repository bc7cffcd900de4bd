using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The stock screen (a table of the six companies, a row clicked to trade), the trade screen and the property
/// screen with its two ladders side by side.
/// </summary>
public static class WealthScreens
{
    /// <summary>Every layout of this file, for the catalog: a layout added here is listed here.</summary>
    public static IReadOnlyList<ScreenLayout> All => [Market, Trade, Property];

    private const int Pad = 40;

    private const int MarketWidth = 1200;
    private const int TableTop = 128;

    /// <summary>
    /// The table's column headings, over the row's labels (the four of the market, then the average price paid and the
    /// gain of the shares held) and its chart.
    /// </summary>
    private static readonly string[] MarketColumns = ["公司名称", "股票价格", "我的持有", "上次股价", "持股均价", "持股盈亏", "近期走势"];

    /// <summary>The row's width in parts: the holding is the widest cell, up to nineteen digits (9223372036854775807).</summary>
    private static readonly int[] MarketShares = [4, 3, 6, 3, 3, 5, 4];

    public static ScreenLayout Market { get; } = new(WidgetNames.GuPiao.股票界面)
    {
        Size = new Point(MarketWidth, 640),
        Title = "股票市场",
        Decorations =
        [
            new Decoration("每天8时和22时股价变动一次；点击一家公司买卖它的股票，卖出时缴纳10%的税款。", new Rectangle(Pad, 80, MarketWidth - (2 * Pad), 32), TextRole.Small)
            {
                Color = Theme.InkMuted,
            },
            .. MarketColumns.Select((text, column) => ColumnHeading(text, column)),
        ],
        Slots =
        [
            new Slot(WidgetNames.GuPiao.股票列表父物体, new Rectangle(Pad, TableTop + 40, MarketWidth - (2 * Pad), 6 * 60)) { RowShares = MarketShares },
        ],
        Flow = new Rectangle((MarketWidth / 2) - 150, 560, 300, Theme.ButtonHeight),
        FlowColumns = 1,
    };

    private static Decoration ColumnHeading(string text, int column)
    {
        // The row's button has its own padding: the headings start where its labels do, and share the row as they do.
        const int inset = 20;
        var cells = MarketWidth - (2 * Pad) - (2 * inset) - ((MarketShares.Length - 1) * Views.RowButtonView.CellSpacing);
        var part = cells / (float)MarketShares.Sum();
        var left = MarketShares.Take(column).Sum(share => (share * part) + Views.RowButtonView.CellSpacing);
        return new Decoration(text, new Rectangle(Pad + inset + (int)left, TableTop, (int)(MarketShares[column] * part), 34)) { Color = Theme.Gold };
    }

    public static ScreenLayout Trade { get; } = new(WidgetNames.GuPiao.买卖股票界面)
    {
        // The holding and the C-coins side by side at their widest: "我的持有：9223372036854775807股".
        Size = new Point(880, 626),
        Title = "买卖股票",
        Cards = [new Card(new Rectangle(Pad, 84, 800, 118))],
        Slots =
        [
            new Slot(WidgetNames.GuPiao.买卖股票_公司名称, new Rectangle(Pad + 20, 96, 370, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.GuPiao.买卖股票_股票价格, new Rectangle(Pad + 410, 96, 370, 40)) { Text = TextRole.Heading, Tint = _ => Theme.Gold, Fit = true },
            new Slot(WidgetNames.GuPiao.买卖股票_我的持有, new Rectangle(Pad + 20, 150, 370, 36)) { Fit = true },
            new Slot(WidgetNames.GuPiao.买卖股票_我的C币, new Rectangle(Pad + 410, 150, 370, 36)) { Fit = true },
            new Slot(WidgetNames.GuPiao.买卖股票_价格走势, new Rectangle(Pad, 218, 800, 190)),
            new Slot(WidgetNames.GuPiao.买卖股票_股票输入框, new Rectangle(Pad, 424, 800, Theme.InputHeight))
            {
                Caption = "数量",
                Hint = "输入买入或卖出的股数",
                Amount = true,
            },
            new Slot(ButtonNames.买卖股票界面_买入, Rectangle.Empty) { Button = ButtonRole.Primary },
        ],
        Decorations =
        [
            new Decoration("卖出时缴纳成交额10%的税款。", new Rectangle(Pad, 508, 800, 28), TextRole.Small) { Color = Theme.InkMuted },
        ],
        Readouts = [Previews.Line(Previews.股票, new Rectangle(Pad, 478, 800, 28), Tips.股票预览)],
        Flow = new Rectangle(Pad, 540, 800, Theme.ButtonHeight),
        FlowColumns = 3,
        // Too tall for notices under it: they take the chart's place (the chart gives way while they are up), clear
        // of the company's figures, the amount and the buttons.
        NoticeArea = new Rectangle(Pad, 218, 800, 190),
    };

    private const int PropertyWidth = 1180;
    private const int CardTop = 84;
    private const int CardHeight = 420;
    private const int CardGap = 20;
    // The money card is the widest: the total "总资产：约-9223372036854775808元" on its first line.
    private static readonly int[] CardWidths = [400, 330, 330];
    private static readonly int[] Columns = [Pad, Pad + CardWidths[0] + CardGap, Pad + CardWidths[0] + CardWidths[1] + (2 * CardGap)];

    public static ScreenLayout Property { get; } = new(WidgetNames.ZiChan.资产界面)
    {
        Size = new Point(PropertyWidth, 640),
        Title = "我的资产",
        Cards = [.. Columns.Select((x, column) => new Card(new Rectangle(x, CardTop, CardWidths[column], CardHeight)))],
        Decorations =
        [
            Heading("资金", 0),
            Heading("房产", 1),
            Heading("车产", 2),
            new Decoration("不计金条、股票和银行的资金", new Rectangle(Columns[0] + 20, CardTop + 300, CardWidths[0] - 40, 34), TextRole.Small)
            {
                Color = Theme.InkMuted,
            },
        ],
        Slots =
        [
            new Slot(WidgetNames.ZiChan.资产_总资产, Cell(0, 0, 80)) { Text = TextRole.Heading, Tint = _ => Theme.Gold, Fit = true },
            new Slot(WidgetNames.ZiChan.资产_C币, Cell(0, 96, 36)) { Fit = true },
            new Slot(WidgetNames.ZiChan.资产_U币, Cell(0, 140, 36)) { Fit = true },
            new Slot(WidgetNames.ZiChan.资产_E币, Cell(0, 184, 36)) { Fit = true },
            new Slot(WidgetNames.ZiChan.资产_房产类型, Cell(1, 0, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.ZiChan.资产_房产阶梯, Cell(1, 56, 160)),
            new Slot(WidgetNames.ZiChan.资产_车产类型, Cell(2, 0, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.ZiChan.资产_车产阶梯, Cell(2, 56, 160)),
            new Slot(ButtonNames.资产界面_升级房产, new Rectangle(Columns[1] + 20, CardTop + CardHeight - 20 - Theme.ButtonHeight, CardWidths[1] - 40, Theme.ButtonHeight))
            {
                Button = ButtonRole.Primary,
            },
            new Slot(ButtonNames.资产界面_升级车产, new Rectangle(Columns[2] + 20, CardTop + CardHeight - 20 - Theme.ButtonHeight, CardWidths[2] - 40, Theme.ButtonHeight))
            {
                Button = ButtonRole.Primary,
            },
        ],
        Readouts =
        [
            Previews.Line(view => Previews.资产(view, house: true), Cell(1, 220, 68), Tips.资产预览),
            Previews.Line(view => Previews.资产(view, house: false), Cell(2, 220, 68), Tips.资产预览),
        ],
        Flow = new Rectangle((PropertyWidth / 2) - 150, CardTop + CardHeight + 28, 300, Theme.ButtonHeight),
        FlowColumns = 1,
    };

    private static Decoration Heading(string text, int column) =>
        new(text, new Rectangle(Columns[column] + 20, CardTop + 12, CardWidths[column] - 40, 36)) { Color = Theme.Gold };

    /// <summary>A place in a card, <paramref name="top"/> pixels under its heading.</summary>
    private static Rectangle Cell(int column, int top, int height) =>
        new(Columns[column] + 20, CardTop + 56 + top, CardWidths[column] - 40, height);
}
