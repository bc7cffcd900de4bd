using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The game's memory on screen: the ledger (whose money and which days along the top, the table of causes on the
/// left, the chosen cause day by day and the total assets over the whole game on the right) and the notice history.
/// </summary>
public static class LedgerScreens
{
    /// <summary>Every layout of this file, for the catalog: a layout added here is listed here.</summary>
    public static IReadOnlyList<ScreenLayout> All => [Ledger, Notices];

    private const int Pad = 40;
    private const int Width = 1200;
    private const int Height = 680;
    private const int PillWidth = 108;
    private const int PillHeight = 46;
    private const int PillTop = 80;

    private const int TableTop = 200;
    private const int TableWidth = 600;
    private const int TableRows = 5;
    private static readonly int[] TableShares = [6, 5, 5];
    private static readonly string[] TableColumns = ["项目", "收入", "支出"];

    /// <summary>Room kept between a dialog and the window's sides.</summary>
    private const int Side = 24;
    /// <summary>A narrow room's padding inside the frame.</summary>
    private const int NarrowPad = 24;

    public static ScreenLayout Ledger { get; } = LedgerIn(Room.Design);

    /// <summary>
    /// The ledger laid out for <paramref name="room"/>: as wide as the room allows up to its design width; a narrower
    /// room (4:3) keeps less padding and gives the table a little over half the width, the charts keeping room for
    /// their largest figures.
    /// </summary>
    public static ScreenLayout LedgerIn(Room room)
    {
        var width = Math.Min(Width, room.Width - (2 * Side));
        var narrow = width < Width;
        var pad = narrow ? NarrowPad : Pad;
        var tableWidth = narrow ? (width - (2 * pad) - 20) * 11 / 20 : TableWidth;
        // Narrow, the charts start level with the table, so the lines over them take the whole width, and the screen
        // grows by as much (the worth chart keeps room for three notices).
        var height = narrow ? Height + 40 : Height;
        var trendCard = new Rectangle(pad + tableWidth + 20, narrow ? TableTop : TableTop - 40, width - (2 * pad) - tableWidth - 20, 200);
        var worthCard = new Rectangle(trendCard.X, trendCard.Bottom + 12, trendCard.Width, 200);
        var lines = narrow ? width - (2 * pad) : tableWidth;
        return new ScreenLayout(WidgetNames.ZhangBen.账本界面)
        {
            Size = new Point(width, height),
            Room = room,
            Reflow = LedgerIn,
            Title = "账本",
            Cards = [new Card(trendCard), new Card(worthCard)],
            Decorations =
            [
                .. TableColumns.Select((text, column) => ColumnHeading(text, column, pad, tableWidth)),
                new Decoration("总资产（全部，折合C币）", new Rectangle(worthCard.X + 16, worthCard.Y + 8, worthCard.Width - 32, 32)) { Color = Theme.Gold },
            ],
            Slots =
            [
                Pill(ButtonNames.账本界面_个人, pad, 0),
                Pill(ButtonNames.账本界面_银行, pad, 1),
                Pill(ButtonNames.账本界面_昨日, pad, 3),
                Pill(ButtonNames.账本界面_近7天, pad, 4),
                Pill(ButtonNames.账本界面_近30天, pad, 5),
                Pill(ButtonNames.账本界面_全部, pad, 6),
                new Slot(WidgetNames.ZhangBen.账本界面_范围, new Rectangle(pad, PillTop + PillHeight + 8, lines, 36)) { Text = TextRole.Body, Tint = _ => Theme.Gold, Ellipsis = true },
                new Slot(WidgetNames.ZhangBen.账本界面_说明, new Rectangle(pad, PillTop + PillHeight + 40, lines, 28))
                {
                    Text = TextRole.Small,
                    Tint = text => text.Contains("重新记录", StringComparison.Ordinal) ? Theme.Warning : Theme.InkMuted,
                    Ellipsis = true,
                },
                new Slot(WidgetNames.ZhangBen.账本界面_明细, new Rectangle(pad, TableTop + 40, tableWidth, (TableRows * 60) - 8)) { RowShares = TableShares },
                new Slot(WidgetNames.ZhangBen.账本界面_合计, new Rectangle(pad, TableTop + 36 + (TableRows * 60), tableWidth, 60)) { Text = TextRole.Small, LinePitch = 28 },
                new Slot(WidgetNames.ZhangBen.账本界面_走势标题, new Rectangle(trendCard.X + 16, trendCard.Y + 8, trendCard.Width - 32, 32)) { Tint = _ => Theme.Gold, Ellipsis = true },
                new Slot(WidgetNames.ZhangBen.账本界面_收支走势, new Rectangle(trendCard.X + 16, trendCard.Y + 44, trendCard.Width - 32, trendCard.Height - 54)),
                new Slot(WidgetNames.ZhangBen.账本界面_身家走势, new Rectangle(worthCard.X + 16, worthCard.Y + 44, worthCard.Width - 32, worthCard.Height - 54)),
            ],
            // Too tall for notices under it: they take the worth chart's place, which gives way while they are up.
            NoticeArea = new Rectangle(worthCard.X + 8, worthCard.Y + 40, worthCard.Width - 16, worthCard.Height - 48),
            Flow = new Rectangle((width / 2) - 150, height - Theme.ButtonHeight - 24, 300, Theme.ButtonHeight),
            FlowColumns = 1,
        };
    }

    /// <summary>A choice along the top: whose money (0, 1), a gap, then which days (3…6).</summary>
    private static Slot Pill(string button, int pad, int place) =>
        new(button, new Rectangle(pad + (place * (PillWidth + 12)) - (place >= 3 ? 60 : 0), PillTop, PillWidth, PillHeight));

    private static Decoration ColumnHeading(string text, int column, int pad, int tableWidth)
    {
        // The row's button has its own padding: the headings start where its labels do, and share the row as they do.
        const int inset = 20;
        var cells = tableWidth - (2 * inset) - ((TableShares.Length - 1) * Views.RowButtonView.CellSpacing);
        var part = cells / (float)TableShares.Sum();
        var left = TableShares.Take(column).Sum(share => (share * part) + Views.RowButtonView.CellSpacing);
        return new Decoration(text, new Rectangle(pad + inset + (int)left, TableTop, (int)(TableShares[column] * part), 34)) { Color = Theme.Gold };
    }

    private const int NoticesWidth = 1000;

    public static ScreenLayout Notices { get; } = NoticesIn(Room.Design);

    /// <summary>The notice history laid out for <paramref name="room"/>: as wide as the room allows up to its design width.</summary>
    public static ScreenLayout NoticesIn(Room room)
    {
        var width = Math.Min(NoticesWidth, room.Width - (2 * Side));
        return new ScreenLayout(WidgetNames.XiaoXi.消息记录界面)
        {
            // Short enough for the notices' own room under it.
            Size = new Point(width, 520),
            Room = room,
            Reflow = NoticesIn,
            Title = "消息记录",
            Cards = [new Card(new Rectangle(Pad, 84, width - (2 * Pad), 330))],
            Decorations =
            [
                new Decoration("最近" + XiaoXiManager.保留条数 + "条提示和日志，最新的在最下面；滚动鼠标滚轮查看更早的消息。", new Rectangle(Pad, 420, width - (2 * Pad), 28), TextRole.Small)
                {
                    Color = Theme.InkMuted,
                },
            ],
            Slots =
            [
                new Slot(WidgetNames.XiaoXi.消息记录界面_内容, new Rectangle(Pad + 16, 96, width - (2 * Pad) - 60, 306))
                {
                    ScrolledBy = WidgetNames.XiaoXi.消息记录界面_滚动条,
                },
                new Slot(WidgetNames.XiaoXi.消息记录界面_滚动条, new Rectangle(width - Pad - 30, 96, 16, 306)),
            ],
            Flow = new Rectangle((width / 2) - 150, 452, 300, Theme.ButtonHeight),
            FlowColumns = 1,
        };
    }
}
