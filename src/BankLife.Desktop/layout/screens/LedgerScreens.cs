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

    private static readonly Rectangle TrendCard = new(Pad + TableWidth + 20, TableTop - 40, Width - (2 * Pad) - TableWidth - 20, 200);
    private static readonly Rectangle WorthCard = new(TrendCard.X, TrendCard.Bottom + 12, TrendCard.Width, 200);

    public static ScreenLayout Ledger { get; } = new(WidgetNames.ZhangBen.账本界面)
    {
        Size = new Point(Width, Height),
        Title = "账本",
        Cards = [new Card(TrendCard), new Card(WorthCard)],
        Decorations =
        [
            .. TableColumns.Select((text, column) => ColumnHeading(text, column)),
            new Decoration("总资产（全部，折合C币）", new Rectangle(WorthCard.X + 16, WorthCard.Y + 8, WorthCard.Width - 32, 32)) { Color = Theme.Gold },
        ],
        Slots =
        [
            Pill(ButtonNames.账本界面_个人, 0),
            Pill(ButtonNames.账本界面_银行, 1),
            Pill(ButtonNames.账本界面_昨日, 3),
            Pill(ButtonNames.账本界面_近7天, 4),
            Pill(ButtonNames.账本界面_近30天, 5),
            Pill(ButtonNames.账本界面_全部, 6),
            new Slot(WidgetNames.ZhangBen.账本界面_范围, new Rectangle(Pad, PillTop + PillHeight + 8, TableWidth, 36)) { Text = TextRole.Body, Tint = _ => Theme.Gold, Ellipsis = true },
            new Slot(WidgetNames.ZhangBen.账本界面_说明, new Rectangle(Pad, PillTop + PillHeight + 40, TableWidth, 28))
            {
                Text = TextRole.Small,
                Tint = text => text.Contains("重新记录", StringComparison.Ordinal) ? Theme.Warning : Theme.InkMuted,
                Ellipsis = true,
            },
            new Slot(WidgetNames.ZhangBen.账本界面_明细, new Rectangle(Pad, TableTop + 40, TableWidth, (TableRows * 60) - 8)) { RowShares = TableShares },
            new Slot(WidgetNames.ZhangBen.账本界面_合计, new Rectangle(Pad, TableTop + 36 + (TableRows * 60), TableWidth, 60)) { Text = TextRole.Small, LinePitch = 28 },
            new Slot(WidgetNames.ZhangBen.账本界面_走势标题, new Rectangle(TrendCard.X + 16, TrendCard.Y + 8, TrendCard.Width - 32, 32)) { Tint = _ => Theme.Gold, Ellipsis = true },
            new Slot(WidgetNames.ZhangBen.账本界面_收支走势, new Rectangle(TrendCard.X + 16, TrendCard.Y + 44, TrendCard.Width - 32, TrendCard.Height - 54)),
            new Slot(WidgetNames.ZhangBen.账本界面_身家走势, new Rectangle(WorthCard.X + 16, WorthCard.Y + 44, WorthCard.Width - 32, WorthCard.Height - 54)),
        ],
        // Too tall for notices under it: they take the worth chart's place, which gives way while they are up.
        NoticeArea = new Rectangle(WorthCard.X + 8, WorthCard.Y + 40, WorthCard.Width - 16, WorthCard.Height - 48),
        Flow = new Rectangle((Width / 2) - 150, Height - Theme.ButtonHeight - 24, 300, Theme.ButtonHeight),
        FlowColumns = 1,
    };

    /// <summary>A choice along the top: whose money (0, 1), a gap, then which days (3…6).</summary>
    private static Slot Pill(string button, int place) =>
        new(button, new Rectangle(Pad + (place * (PillWidth + 12)) - (place >= 3 ? 60 : 0), PillTop, PillWidth, PillHeight));

    private static Decoration ColumnHeading(string text, int column)
    {
        // The row's button has its own padding: the headings start where its labels do, and share the row as they do.
        const int inset = 20;
        var cells = TableWidth - (2 * inset) - ((TableShares.Length - 1) * Views.RowButtonView.CellSpacing);
        var part = cells / (float)TableShares.Sum();
        var left = TableShares.Take(column).Sum(share => (share * part) + Views.RowButtonView.CellSpacing);
        return new Decoration(text, new Rectangle(Pad + inset + (int)left, TableTop, (int)(TableShares[column] * part), 34)) { Color = Theme.Gold };
    }

    private const int NoticesWidth = 1000;

    public static ScreenLayout Notices { get; } = new(WidgetNames.XiaoXi.消息记录界面)
    {
        // Short enough for the notices' own room under it.
        Size = new Point(NoticesWidth, 520),
        Title = "消息记录",
        Cards = [new Card(new Rectangle(Pad, 84, NoticesWidth - (2 * Pad), 330))],
        Decorations =
        [
            new Decoration("最近" + XiaoXiManager.保留条数 + "条提示和日志，最新的在最下面；滚动鼠标滚轮查看更早的消息。", new Rectangle(Pad, 420, NoticesWidth - (2 * Pad), 28), TextRole.Small)
            {
                Color = Theme.InkMuted,
            },
        ],
        Slots =
        [
            new Slot(WidgetNames.XiaoXi.消息记录界面_内容, new Rectangle(Pad + 16, 96, NoticesWidth - (2 * Pad) - 60, 306))
            {
                ScrolledBy = WidgetNames.XiaoXi.消息记录界面_滚动条,
            },
            new Slot(WidgetNames.XiaoXi.消息记录界面_滚动条, new Rectangle(NoticesWidth - Pad - 30, 96, 16, 306)),
        ],
        Flow = new Rectangle((NoticesWidth / 2) - 150, 452, 300, Theme.ButtonHeight),
        FlowColumns = 1,
    };
}
