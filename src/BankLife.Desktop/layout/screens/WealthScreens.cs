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
    /// <summary>The headings' top in a narrow room, right under the line over them, so two lines fit.</summary>
    private const int NarrowTableTop = 112;
    /// <summary>A column heading's width below which it is drawn a size smaller: four characters of the body's text.</summary>
    private const int NarrowestBodyHeading = 84;
    /// <summary>The company's picture at the start of each row.</summary>
    private const int RowPictureSide = 40;

    /// <summary>
    /// The table's column headings, over the row's labels (the four of the market, then the average price paid and the
    /// gain of the shares held) and its chart.
    /// </summary>
    private static readonly string[] MarketColumns = ["公司名称", "股票价格", "我的持有", "上次股价", "持股均价", "持股盈亏", "近期走势"];

    /// <summary>
    /// The row's width in parts, the pixels of the cells in a 4:3 room: the holding is the widest cell, up to nineteen
    /// digits (9223372036854775807); the average price and the gain of the holding beside it; the trend takes its line,
    /// its change and its last step in per cent.
    /// </summary>
    private static readonly int[] MarketShares = [92, 66, 210, 66, 70, 72, 192];

    public static ScreenLayout Market { get; } = MarketIn(Room.Design);

    /// <summary>
    /// The stock table: a row a company, its picture first, then its name, price, the player's holding, the price
    /// before the last step, and its line over the last days with the change over them and the last step, both in
    /// per cent. Every line of the table has one width and one scale.
    /// </summary>
    public static ScreenLayout MarketIn(Room room)
    {
        // A narrow room (4:3) keeps less room at the sides and inside the frame, so the table's seven columns keep
        // their width.
        var narrow = room.Width - (2 * Side) < MarketWidth;
        var width = Math.Min(MarketWidth, room.Width - (2 * (narrow ? 8 : Side)));
        var pad = narrow ? 24 : Pad;
        var table = width - (2 * pad);
        return new ScreenLayout(WidgetNames.GuPiao.股票界面)
        {
            Size = new Point(width, 640),
            Room = room,
            Reflow = MarketIn,
            Title = "股票市场",
            Decorations =
            [
                new Decoration("每天8时和22时股价变动一次；点击一家公司买卖它的股票，卖出时缴纳10%的税款。", new Rectangle(pad, 80, table, 32), TextRole.Small)
                {
                    Color = Theme.InkMuted,
                },
                .. MarketColumns.Select((text, column) => ColumnHeading(text, column, pad, table, narrow)),
            ],
            Slots =
            [
                new Slot(WidgetNames.GuPiao.股票列表父物体, new Rectangle(pad, narrow ? NarrowTableTop + 60 : TableTop + 40, table, 6 * 60))
                {
                    RowShares = MarketShares,
                    PerCent = true,
                    RowPicture = new RowPicture(GamePictures.Company, RowPictureSide) { Shows = GamePictures.Companies },
                },
            ],
            Flow = new Rectangle((width / 2) - 150, 560, 300, Theme.ButtonHeight),
            FlowColumns = 1,
        };
    }

    /// <summary>A heading over its column: the headings start where the row's labels do, and share the row as they do.</summary>
    private static Decoration ColumnHeading(string text, int column, int pad, int table, bool narrow)
    {
        // The row's button has its padding and border inside its edge, then the picture and the gap after it.
        const int inset = 14 + Theme.FrameBorder;
        const int spacing = Views.RowButtonView.CellSpacing;
        var cells = table - (2 * inset) - RowPictureSide - (MarketShares.Length * spacing);
        var part = cells / (float)MarketShares.Sum();
        var left = inset + RowPictureSide + spacing + MarketShares.Take(column).Sum(share => (share * part) + spacing);
        // Four characters want about 80 pixels of the body's text; a narrower column (a 4:3 window) heads it a size
        // smaller, on two lines where the narrow table leaves the room.
        var cell = (int)(MarketShares[column] * part);
        var area = narrow ? new Rectangle(pad + (int)left, NarrowTableTop, cell, 60) : new Rectangle(pad + (int)left, TableTop, cell, 34);
        return new Decoration(text, area, cell < NarrowestBodyHeading ? TextRole.Small : TextRole.Body) { Color = Theme.Gold };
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
    /// <summary>Room kept between a dialog and the window's sides.</summary>
    private const int Side = 24;

    public static ScreenLayout Property { get; } = PropertyIn(Room.Design);

    /// <summary>
    /// The property screen. Wide: three cards side by side, the money, the house and the car, each ladder under its
    /// kind. Narrow: the money across the top (the total on the left, the three balances on the right), the house and
    /// the car side by side under it, each with its kind beside its heading, and the way back beside the title.
    /// </summary>
    public static ScreenLayout PropertyIn(Room room)
    {
        var width = Math.Min(PropertyWidth, room.Width - (2 * Side));
        return width >= PropertyWidth ? WideProperty(room) : NarrowProperty(room, width);
    }

    private static ScreenLayout WideProperty(Room room)
    {
        // The money card is the widest: the total "总资产：约-9223372036854775808元" on its first line.
        int[] widths = [400, 330, 330];
        int[] columns = [Pad, Pad + widths[0] + CardGap, Pad + widths[0] + widths[1] + (2 * CardGap)];
        Decoration Heading(string text, int column) =>
            new(text, new Rectangle(columns[column] + 20, CardTop + 12, widths[column] - 40, 36)) { Color = Theme.Gold };

        // A place in a card, top pixels under its heading.
        Rectangle Cell(int column, int top, int height) => new(columns[column] + 20, CardTop + 56 + top, widths[column] - 40, height);

        return new ScreenLayout(WidgetNames.ZiChan.资产界面)
        {
            Size = new Point(PropertyWidth, 640),
            Room = room,
            Reflow = PropertyIn,
            Title = "我的资产",
            Cards = [.. columns.Select((x, column) => new Card(new Rectangle(x, CardTop, widths[column], CardHeight)))],
            Decorations =
            [
                Heading("资金", 0),
                Heading("房产", 1),
                Heading("车产", 2),
                new Decoration(NotCounted, new Rectangle(columns[0] + 20, CardTop + 300, widths[0] - 40, 34), TextRole.Small) { Color = Theme.InkMuted },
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
                Upgrade(ButtonNames.资产界面_升级房产, new Rectangle(columns[1] + 20, CardTop + CardHeight - 20 - Theme.ButtonHeight, widths[1] - 40, Theme.ButtonHeight)),
                Upgrade(ButtonNames.资产界面_升级车产, new Rectangle(columns[2] + 20, CardTop + CardHeight - 20 - Theme.ButtonHeight, widths[2] - 40, Theme.ButtonHeight)),
            ],
            Readouts =
            [
                Previews.Line(view => Previews.资产(view, house: true), Cell(1, 220, 68), Tips.资产预览),
                Previews.Line(view => Previews.资产(view, house: false), Cell(2, 220, 68), Tips.资产预览),
            ],
            Flow = new Rectangle((PropertyWidth / 2) - 150, CardTop + CardHeight + 28, 300, Theme.ButtonHeight),
            FlowColumns = 1,
        };
    }

    private static ScreenLayout NarrowProperty(Room room, int width)
    {
        // Low enough to leave room under it for two rows of notices, as many as a narrow room needs for three.
        const int moneyHeight = 128;
        // The ladder, the next step's price and what it leaves (two lines), then the upgrade button.
        const int ladderHeight = 334;
        var inner = width - (2 * Pad);
        var money = new Rectangle(Pad, CardTop, inner, moneyHeight);
        var half = (inner - CardGap) / 2;
        var ladderTop = money.Bottom + 12;
        var house = new Rectangle(Pad, ladderTop, half, ladderHeight);
        var car = new Rectangle(Pad + half + CardGap, ladderTop, inner - half - CardGap, ladderHeight);
        var totalWidth = Math.Min(400, (inner - 40) / 2);
        var balances = money.X + 20 + totalWidth + 20;
        Rectangle Balance(int row) => new(balances, money.Y + 8 + (row * 38), money.Right - 20 - balances, 36);
        Decoration Heading(string text, Rectangle card) => new(text, new Rectangle(card.X + 20, card.Y + 12, 80, 36)) { Color = Theme.Gold };
        Rectangle Kind(Rectangle card) => new(card.X + 100, card.Y + 10, card.Width - 120, 40);
        Rectangle Ladder(Rectangle card) => new(card.X + 20, card.Y + 56, card.Width - 40, 140);
        Rectangle Preview(Rectangle card) => new(card.X + 20, card.Y + 200, card.Width - 40, 60);
        Rectangle Button(Rectangle card) => new(card.X + 20, card.Bottom - 16 - Theme.ButtonHeight, card.Width - 40, Theme.ButtonHeight);

        return new ScreenLayout(WidgetNames.ZiChan.资产界面)
        {
            Size = new Point(width, ladderTop + ladderHeight + 16),
            Room = room,
            Reflow = PropertyIn,
            Title = "我的资产",
            Cards = [new Card(money), new Card(house), new Card(car)],
            Decorations =
            [
                Heading("资金", money),
                Heading("房产", house),
                Heading("车产", car),
                // Beside the card's heading, over the total it speaks of.
                new Decoration(NotCounted, new Rectangle(money.X + 100, money.Y + 14, totalWidth - 80, 34), TextRole.Small) { Color = Theme.InkMuted },
            ],
            Slots =
            [
                new Slot(WidgetNames.ZiChan.资产_总资产, new Rectangle(money.X + 20, money.Y + 48, totalWidth, 72)) { Text = TextRole.Heading, Tint = _ => Theme.Gold, Fit = true },
                new Slot(WidgetNames.ZiChan.资产_C币, Balance(0)) { Fit = true },
                new Slot(WidgetNames.ZiChan.资产_U币, Balance(1)) { Fit = true },
                new Slot(WidgetNames.ZiChan.资产_E币, Balance(2)) { Fit = true },
                new Slot(WidgetNames.ZiChan.资产_房产类型, Kind(house)) { Text = TextRole.Heading },
                new Slot(WidgetNames.ZiChan.资产_房产阶梯, Ladder(house)),
                new Slot(WidgetNames.ZiChan.资产_车产类型, Kind(car)) { Text = TextRole.Heading },
                new Slot(WidgetNames.ZiChan.资产_车产阶梯, Ladder(car)),
                Upgrade(ButtonNames.资产界面_升级房产, Button(house)),
                Upgrade(ButtonNames.资产界面_升级车产, Button(car)),
            ],
            Readouts =
            [
                Previews.Line(view => Previews.资产(view, house: true), Preview(house), Tips.资产预览),
                Previews.Line(view => Previews.资产(view, house: false), Preview(car), Tips.资产预览),
            ],
            // The way back at the title's right, so the dialog stays low enough for the notices under it.
            Flow = new Rectangle(width - Pad - 160, 14, 160, Theme.ButtonHeight),
            FlowColumns = 1,
        };
    }

    private const string NotCounted = "不计金条、股票和银行的资金";

    private static Slot Upgrade(string button, Rectangle area) => new(button, area) { Button = ButtonRole.Primary };
}
