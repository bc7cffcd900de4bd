using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The city: a map of two rows of blocks on either side of the main street, each place a card with its sign (the
/// button that walks in) and a line on what it offers; then one dialog per place.
/// </summary>
public static class CityScreens
{
    private const int Pad = 40;

    private const int MapWidth = 1200;
    // Low enough to leave room under the map for three notices.
    private const int MapHeight = 532;
    private const int BlockWidth = 250;
    private const int BlockHeight = 140;
    private const int BlockGap = 20;
    /// <summary>The gap in the middle, where the avenue crosses the main street.</summary>
    private const int AvenueGap = 80;
    private const int MapLeft = (MapWidth - (4 * BlockWidth) - (2 * BlockGap) - AvenueGap) / 2;
    private const int AvenueLeft = MapLeft + (2 * BlockWidth) + BlockGap + 16;
    private const int NorthRow = 96;
    private const int StreetTop = NorthRow + BlockHeight + 12;
    private const int StreetHeight = 40;
    private const int SouthRow = StreetTop + StreetHeight + 12;

    /// <summary>The eight places in map order: north of the street the leisure, south the services.</summary>
    private static readonly (string Button, string About, int Row, int Column)[] Places =
    [
        (ButtonNames.行动界面_酒吧, "喝上几杯，离开时结账", 0, 0),
        (ButtonNames.行动界面_饮品店, "奶茶咖啡，解乏提神", 0, 1),
        (ButtonNames.行动界面_烧烤店, "烧烤小吃，每份10元", 0, 2),
        (ButtonNames.行动界面_公园, "散步跑步，免费锻炼", 0, 3),
        (ButtonNames.行动界面_医院, "治疗健康、心情和疲劳", 1, 0),
        (ButtonNames.行动界面_供水公司, "为银行缴纳水费", 1, 1),
        (ButtonNames.行动界面_供电公司, "为银行缴纳电费", 1, 2),
        (ButtonNames.行动界面_联合银行, "换币，买卖金条", 1, 3),
    ];

    private static Rectangle Block(int row, int column) =>
        new(MapLeft + (column * (BlockWidth + BlockGap)) + (column >= 2 ? AvenueGap - BlockGap : 0), row == 0 ? NorthRow : SouthRow, BlockWidth, BlockHeight);

    private static readonly Rectangle Town = new(MapLeft - 12, NorthRow - 12, MapWidth - (2 * MapLeft) + 24, SouthRow + BlockHeight - NorthRow + 24);

    public static ScreenLayout Map { get; } = new(WidgetNames.XingDong.行动界面)
    {
        Size = new Point(MapWidth, MapHeight),
        Title = "城市地图",
        Cards =
        [
            new Card(Town),
            new Card(new Rectangle(AvenueLeft, Town.Y, AvenueGap - 32, Town.Height), Raised: true),
            new Card(new Rectangle(Town.X, StreetTop, Town.Width, StreetHeight), Raised: true),
            .. Places.Select(place => new Card(Block(place.Row, place.Column), Raised: true)),
        ],
        Decorations =
        [
            new Decoration("中 央 大 街", new Rectangle(Town.X, StreetTop + 4, (AvenueLeft - Town.X) - 8, StreetHeight - 8), TextRole.Small)
            {
                Color = Theme.GoldBright,
                Centered = true,
            },
            new Decoration("中 央 大 街", new Rectangle(AvenueLeft + AvenueGap - 24, StreetTop + 4, Town.Right - AvenueLeft - AvenueGap + 24, StreetHeight - 8), TextRole.Small)
            {
                Color = Theme.GoldBright,
                Centered = true,
            },
            new Decoration("银\n行\n路", new Rectangle(AvenueLeft, NorthRow + 14, AvenueGap - 32, 110), TextRole.Small)
            {
                Color = Theme.GoldBright,
                Centered = true,
            },
            new Decoration("银\n行\n路", new Rectangle(AvenueLeft, SouthRow + 14, AvenueGap - 32, 110), TextRole.Small)
            {
                Color = Theme.GoldBright,
                Centered = true,
            },
            .. Places.Select(place =>
            {
                var block = Block(place.Row, place.Column);
                return new Decoration(place.About, new Rectangle(block.X + 16, block.Y + 88, block.Width - 32, 40), TextRole.Small)
                {
                    Color = Theme.InkMuted,
                    Centered = true,
                };
            }),
        ],
        Slots =
        [
            .. Places.Select(place =>
            {
                var block = Block(place.Row, place.Column);
                return new Slot(place.Button, new Rectangle(block.X + 20, block.Y + 20, block.Width - 40, 56)) { Button = ButtonRole.Primary };
            }),
            new Slot(ButtonNames.行动界面_返回, new Rectangle((MapWidth - 260) / 2, MapHeight - 14 - Theme.ButtonHeight, 260, Theme.ButtonHeight)),
        ],
    };

    public static ScreenLayout Bar { get; } = new(WidgetNames.XingDong.行动界面_酒吧界面)
    {
        // The card holds the player's C-coins at twenty characters (-9223372036854775808), the bill at its ceiling
        // of ten digits and the sobriety on one line.
        Size = new Point(840, 480),
        Title = "酒吧",
        Cards = [new Card(new Rectangle(Pad, 92, 760, 64))],
        Slots =
        [
            new Slot(WidgetNames.XingDong.酒吧_我的C币文本, new Rectangle(Pad + 20, 106, 340, 36)) { Fit = true },
            new Slot(WidgetNames.XingDong.酒吧_待付款文本, new Rectangle(Pad + 380, 106, 200, 36)) { Fit = true },
            new Slot(WidgetNames.XingDong.酒吧_清醒度文本, new Rectangle(Pad + 600, 106, 140, 36)),
            new Slot(WidgetNames.XingDong.酒吧_消费项目选择框, new Rectangle(Pad, 172, 760, (2 * Theme.InputHeight) + 10)) { Columns = 4 },
            new Slot(WidgetNames.XingDong.酒吧_消费项目价格, new Rectangle(Pad, 290, 760, 36)) { Tint = _ => Theme.Gold },
            new Slot(ButtonNames.酒吧界面_选购, new Rectangle(Pad, 340, 240, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(ButtonNames.酒吧界面_结账, new Rectangle(Pad + 260, 340, 240, Theme.ButtonHeight)),
            new Slot(ButtonNames.酒吧界面_赊账离开, new Rectangle(Pad + 520, 340, 240, Theme.ButtonHeight)),
        ],
        Decorations =
        [
            new Decoration("点单先记账，离开时用C币结账，或赊账下次再付；清醒度低于0会喝晕，立即结账。", new Rectangle(Pad, 408, 760, 40), TextRole.Small) { Color = Theme.InkMuted },
        ],
    };

    public static ScreenLayout Hospital { get; } = Counter(
        WidgetNames.XingDong.行动界面_医院界面, "医院", WidgetNames.XingDong.医院_医疗项目选择框, "选择医疗项目", XingDongManager.医院_医疗项目.Length, 2,
        ButtonNames.医院界面_医治, ButtonNames.医院界面_返回, "完全恢复一项1000元，单项调整一点10元，均用C币支付。");

    public static ScreenLayout DrinkShop { get; } = Counter(
        WidgetNames.XingDong.行动界面_饮品店界面, "饮品店", WidgetNames.XingDong.饮品店_商品选择框, "选择饮品", XingDongManager.饮品店_商品.Length, 2,
        ButtonNames.饮品店界面_购买, ButtonNames.饮品店界面_返回, "茶饮缓解疲劳，柠檬水和果茶让心情变好。");

    public static ScreenLayout Barbecue { get; } = Counter(
        WidgetNames.XingDong.行动界面_烧烤店界面, "烧烤店", WidgetNames.XingDong.烧烤店_商品选择框, "选择小吃", XingDongManager.烧烤店_商品.Length, 2,
        ButtonNames.烧烤店界面_购买, ButtonNames.烧烤店界面_返回, "每份小吃让疲劳值减1，已为0时不再减少。");

    public static ScreenLayout Park { get; } = new(WidgetNames.XingDong.行动界面_公园界面)
    {
        Size = new Point(720, 470),
        Title = "公园",
        Cards = [new Card(new Rectangle(Pad, 92, 640, 130))],
        Slots =
        [
            new Slot(WidgetNames.XingDong.行动界面_公园_我的属性, new Rectangle(Pad + 20, 104, 600, 110)),
            new Slot(ButtonNames.公园界面_散步, new Rectangle(Pad, 244, 200, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(ButtonNames.公园界面_短跑, new Rectangle(Pad + 220, 244, 200, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(ButtonNames.公园界面_长跑, new Rectangle(Pad + 440, 244, 200, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(ButtonNames.公园界面_返回, new Rectangle(230, 390, 260, Theme.ButtonHeight)),
        ],
        Decorations =
        [
            Note("心情+1 疲劳+1", new Rectangle(Pad, 302, 200, 30)),
            Note("健康+1 疲劳+2", new Rectangle(Pad + 220, 302, 200, 30)),
            Note("健康+3 疲劳+5", new Rectangle(Pad + 440, 302, 200, 30)),
            new Decoration("疲劳值达到80时无法活动。", new Rectangle(Pad, 340, 640, 30), TextRole.Small) { Color = Theme.InkMuted, Centered = true },
        ],
    };

    public static ScreenLayout Water { get; } = Utility(
        WidgetNames.XingDong.行动界面_供水公司界面, "供水公司", WidgetNames.XingDong.行动界面_供水公司界面_我的C币,
        WidgetNames.XingDong.行动界面_供水公司界面_银行水费余额, WidgetNames.XingDong.行动界面_供水公司界面_缴费输入框,
        ButtonNames.供水公司界面_缴费, ButtonNames.供水公司界面_返回, "水费", water: true);

    public static ScreenLayout Power { get; } = Utility(
        WidgetNames.XingDong.行动界面_供电公司界面, "供电公司", WidgetNames.XingDong.行动界面_供电公司界面_我的C币,
        WidgetNames.XingDong.行动界面_供电公司界面_银行电费余额, WidgetNames.XingDong.行动界面_供电公司界面_缴费输入框,
        ButtonNames.供电公司界面_缴费, ButtonNames.供电公司界面_返回, "电费", water: false);

    /// <summary>
    /// The exchange on the left, the gold bars and the way back on the right: wide rather than tall, so that the room
    /// under it holds the notices its actions give.
    /// </summary>
    public static ScreenLayout UnionBank { get; } = new(WidgetNames.XingDong.行动界面_联合银行界面)
    {
        Size = new Point(1160, 540),
        Title = "联合银行",
        Cards = [new Card(new Rectangle(Pad, 92, 700, 424)), new Card(new Rectangle(Pad + 720, 92, 360, 424))],
        Readouts =
        [
            Previews.Line(Previews.换币, new Rectangle(Pad + 20, 372, 660, 28), Tips.换币预览),
            Previews.Line(Previews.换币余额, new Rectangle(Pad + 20, 402, 660, 28), Tips.换币预览),
        ],
        Decorations =
        [
            new Decoration("换币", new Rectangle(Pad + 20, 102, 200, 34)) { Color = Theme.Gold },
            new Decoration("汇率：1U币 = 5C币 = 50E币，每次至少10000；银行换币需银行可靠度不低于30。", new Rectangle(Pad + 20, 138, 660, 56), TextRole.Small)
            {
                Color = Theme.InkMuted,
            },
            new Decoration("金条", new Rectangle(Pad + 740, 102, 200, 34)) { Color = Theme.Gold },
        ],
        Slots =
        [
            new Slot(WidgetNames.XingDong.联合银行界面_使用币选择框, new Rectangle(Pad + 20, 200, 660, Theme.InputHeight)) { Caption = "使用币" },
            new Slot(WidgetNames.XingDong.联合银行界面_欲换币选择框, new Rectangle(Pad + 20, 260, 660, Theme.InputHeight)) { Caption = "欲换币" },
            new Slot(WidgetNames.XingDong.联合银行界面_金额输入框, new Rectangle(Pad + 20, 320, 660, Theme.InputHeight)) { Caption = "金额", Hint = "输入使用币的金额", Amount = true },
            new Slot(ButtonNames.联合银行界面_个人换币, new Rectangle(Pad + 20, 446, 320, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(ButtonNames.联合银行界面_银行换币, new Rectangle(Pad + 360, 446, 320, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(ButtonNames.联合银行界面_买入金条, new Rectangle(Pad + 740, 150, 320, Theme.ButtonHeight)),
            new Slot(ButtonNames.联合银行界面_卖出金条, new Rectangle(Pad + 740, 220, 320, Theme.ButtonHeight)),
            new Slot(ButtonNames.联合银行界面_返回, new Rectangle(Pad + 740, 446, 320, Theme.ButtonHeight)),
        ],
    };

    public static ScreenLayout BuyGold { get; } = Gold(
        WidgetNames.XingDong.联合银行界面_购买金条界面, "买入金条", WidgetNames.XingDong.联合银行_买入币种选择框,
        WidgetNames.XingDong.联合银行_金条买入输入框, ButtonNames.购买金条界面_买入, ButtonNames.购买金条界面_返回, "买入", buying: true);

    public static ScreenLayout SellGold { get; } = Gold(
        WidgetNames.XingDong.联合银行界面_卖出金条界面, "卖出金条", WidgetNames.XingDong.联合银行_卖出币种选择框,
        WidgetNames.XingDong.联合银行_金条卖出输入框, ButtonNames.卖出金条界面_卖出, ButtonNames.卖出金条界面_返回, "卖出", buying: false);

    public static IReadOnlyList<ScreenLayout> All { get; } =
        [Map, Bar, Hospital, Park, DrinkShop, Barbecue, Water, Power, UnionBank, BuyGold, SellGold];

    /// <summary>
    /// A shop counter: what to choose (every choice in sight, <paramref name="columns"/> to a row), a line on what it
    /// does, the button that buys it and the way back.
    /// </summary>
    private static ScreenLayout Counter(string panel, string title, string choice, string caption, int choices, int columns, string act, string back, string note)
    {
        var rows = (choices + columns - 1) / columns;
        var choicesHeight = (rows * Theme.InputHeight) + ((rows - 1) * 10);
        var noteTop = 136 + choicesHeight + 14;
        var buttonsTop = noteTop + 50;
        return new(panel)
        {
            Size = new Point(720, buttonsTop + Theme.ButtonHeight + 34),
            Title = title,
            Decorations =
            [
                new Decoration(caption, new Rectangle(Pad, 94, 640, 34)) { Color = Theme.InkMuted },
                new Decoration(note, new Rectangle(Pad, noteTop, 640, 40), TextRole.Small) { Color = Theme.InkMuted },
            ],
            Slots =
            [
                new Slot(choice, new Rectangle(Pad, 136, 640, choicesHeight)) { Columns = columns },
                new Slot(act, new Rectangle(Pad, buttonsTop, 310, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
                new Slot(back, new Rectangle(Pad + 330, buttonsTop, 310, Theme.ButtonHeight)),
            ],
        };
    }

    private static ScreenLayout Utility(string panel, string title, string coins, string balance, string amount, string pay, string back, string bill, bool water) => new(panel)
    {
        // Both balances side by side at their widest: "我的C币：-9223372036854775808", "银行水费余额：9223372036854775807".
        Size = new Point(840, 420),
        Readouts = [Previews.Line(view => Previews.缴费(view, water), new Rectangle(Pad, 234, 760, 28), Tips.缴费预览)],
        Title = title,
        Cards = [new Card(new Rectangle(Pad, 92, 760, 64))],
        Slots =
        [
            new Slot(coins, new Rectangle(Pad + 20, 106, 340, 36)) { Fit = true },
            new Slot(balance, new Rectangle(Pad + 380, 106, 360, 36)) { Fit = true },
            new Slot(amount, new Rectangle(Pad, 180, 760, Theme.InputHeight)) { Caption = "缴费金额", Hint = "输入要缴纳的C币", Amount = true },
            new Slot(pay, new Rectangle(Pad, 320, 370, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(back, new Rectangle(Pad + 390, 320, 370, Theme.ButtonHeight)),
        ],
        Decorations =
        [
            new Decoration("从您的C币中支付，全额存入银行" + bill + "余额；余额达到100万元时无需缴纳。", new Rectangle(Pad, 266, 760, 40), TextRole.Small)
            {
                Color = Theme.InkMuted,
            },
        ],
    };

    /// <summary>A gold counter: the currency, one choice to a row so each shows the price of a bar in full, then how many.</summary>
    private static ScreenLayout Gold(string panel, string title, string currency, string quantity, string act, string back, string verb, bool buying) => new(panel)
    {
        Size = new Point(720, 530),
        Readouts =
        [
            Previews.Line(view => Previews.金条(view, buying), new Rectangle(Pad, 326, 640, 28), Tips.金条预览),
            Previews.Line(view => Previews.金条余额(view, buying), new Rectangle(Pad, 356, 640, 28), Tips.金条预览),
        ],
        Title = title,
        Slots =
        [
            new Slot(currency, new Rectangle(Pad + 162, 96, 478, (3 * Theme.InputHeight) + 20)) { Columns = 1 },
            new Slot(quantity, new Rectangle(Pad, 272, 640, Theme.InputHeight)) { Caption = "数量", Hint = "输入" + verb + "的金条根数", Amount = true },
            new Slot(act, new Rectangle(Pad, 440, 310, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
            new Slot(back, new Rectangle(Pad + 330, 440, 310, Theme.ButtonHeight)),
        ],
        Decorations =
        [
            new Decoration("币种", new Rectangle(Pad, 100, 150, 36)) { Color = Theme.InkMuted },
            new Decoration("每根金条的价格写在币种之后，买入与卖出同价。", new Rectangle(Pad, 390, 640, 36), TextRole.Small) { Color = Theme.InkMuted },
        ],
    };

    private static Decoration Note(string text, Rectangle area) =>
        new(text, area, TextRole.Small) { Color = Theme.InkMuted, Centered = true };
}
