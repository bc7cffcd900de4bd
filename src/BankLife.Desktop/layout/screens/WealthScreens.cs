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
    private const int Pad = 40;

    private const int MarketWidth = 1100;
    private const int TableTop = 128;

    /// <summary>The table's column headings, over the row's four labels and its chart, which share the row's width evenly.</summary>
    private static readonly string[] MarketColumns = ["公司名称", "股票价格", "我的持有", "上次股价", "近期走势"];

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
            .. MarketColumns.Select((text, column) => ColumnHeading(text, column, MarketColumns.Length)),
        ],
        Slots =
        [
            new Slot(WidgetNames.GuPiao.股票列表父物体, new Rectangle(Pad, TableTop + 40, MarketWidth - (2 * Pad), 6 * 60)),
        ],
        Flow = new Rectangle((MarketWidth / 2) - 150, 560, 300, Theme.ButtonHeight),
        FlowColumns = 1,
    };

    private static Decoration ColumnHeading(string text, int column, int columns)
    {
        // The row's button has its own padding: the headings start where its labels do.
        const int inset = 20;
        var width = (MarketWidth - (2 * Pad) - (2 * inset)) / columns;
        return new Decoration(text, new Rectangle(Pad + inset + (column * width), TableTop, width, 34)) { Color = Theme.Gold };
    }

    public static ScreenLayout Trade { get; } = new(WidgetNames.GuPiao.买卖股票界面)
    {
        Size = new Point(760, 626),
        Title = "买卖股票",
        Cards = [new Card(new Rectangle(Pad, 84, 680, 118))],
        Slots =
        [
            new Slot(WidgetNames.GuPiao.买卖股票_公司名称, new Rectangle(Pad + 20, 96, 320, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.GuPiao.买卖股票_股票价格, new Rectangle(380, 96, 320, 40)) { Text = TextRole.Heading, Tint = _ => Theme.Gold },
            new Slot(WidgetNames.GuPiao.买卖股票_我的持有, new Rectangle(Pad + 20, 150, 320, 36)),
            new Slot(WidgetNames.GuPiao.买卖股票_我的C币, new Rectangle(380, 150, 320, 36)),
            new Slot(WidgetNames.GuPiao.买卖股票_价格走势, new Rectangle(Pad, 218, 680, 190)),
            new Slot(WidgetNames.GuPiao.买卖股票_股票输入框, new Rectangle(Pad, 424, 680, Theme.InputHeight))
            {
                Caption = "数量",
                Hint = "输入买入或卖出的股数",
            },
            new Slot(ButtonNames.买卖股票界面_买入, Rectangle.Empty) { Button = ButtonRole.Primary },
        ],
        Decorations =
        [
            new Decoration("卖出时缴纳成交额10%的税款。", new Rectangle(Pad, 488, 680, 30), TextRole.Small) { Color = Theme.InkMuted },
        ],
        Flow = new Rectangle(Pad, 540, 680, Theme.ButtonHeight),
        FlowColumns = 3,
    };

    private const int PropertyWidth = 1100;
    private const int CardTop = 84;
    private const int CardHeight = 420;
    private const int CardWidth = 320;
    private static readonly int[] Columns = [Pad, Pad + CardWidth + 30, Pad + (2 * (CardWidth + 30))];

    public static ScreenLayout Property { get; } = new(WidgetNames.ZiChan.资产界面)
    {
        Size = new Point(PropertyWidth, 640),
        Title = "我的资产",
        Cards = [.. Columns.Select(x => new Card(new Rectangle(x, CardTop, CardWidth, CardHeight)))],
        Decorations =
        [
            Heading("资金", 0),
            Heading("房产", 1),
            Heading("车产", 2),
            new Decoration("不计金条、股票和银行的资金", new Rectangle(Columns[0] + 20, CardTop + 300, CardWidth - 40, 34), TextRole.Small)
            {
                Color = Theme.InkMuted,
            },
        ],
        Slots =
        [
            new Slot(WidgetNames.ZiChan.资产_总资产, Cell(0, 0, 80)) { Text = TextRole.Heading, Tint = _ => Theme.Gold },
            new Slot(WidgetNames.ZiChan.资产_C币, Cell(0, 96, 36)),
            new Slot(WidgetNames.ZiChan.资产_U币, Cell(0, 140, 36)),
            new Slot(WidgetNames.ZiChan.资产_E币, Cell(0, 184, 36)),
            new Slot(WidgetNames.ZiChan.资产_房产类型, Cell(1, 0, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.ZiChan.资产_房产阶梯, Cell(1, 56, 160)),
            new Slot(WidgetNames.ZiChan.资产_车产类型, Cell(2, 0, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.ZiChan.资产_车产阶梯, Cell(2, 56, 160)),
            new Slot(ButtonNames.资产界面_升级房产, new Rectangle(Columns[1] + 20, CardTop + CardHeight - 20 - Theme.ButtonHeight, CardWidth - 40, Theme.ButtonHeight))
            {
                Button = ButtonRole.Primary,
            },
            new Slot(ButtonNames.资产界面_升级车产, new Rectangle(Columns[2] + 20, CardTop + CardHeight - 20 - Theme.ButtonHeight, CardWidth - 40, Theme.ButtonHeight))
            {
                Button = ButtonRole.Primary,
            },
        ],
        Flow = new Rectangle((PropertyWidth / 2) - 150, CardTop + CardHeight + 28, 300, Theme.ButtonHeight),
        FlowColumns = 1,
    };

    private static Decoration Heading(string text, int column) =>
        new(text, new Rectangle(Columns[column] + 20, CardTop + 12, CardWidth - 40, 36)) { Color = Theme.Gold };

    /// <summary>A place in a card, <paramref name="top"/> pixels under its heading.</summary>
    private static Rectangle Cell(int column, int top, int height) =>
        new(Columns[column] + 20, CardTop + 56 + top, CardWidth - 40, height);
}
