/*
 * Describes the city map and its dialogs as layout data: rectangles, captions and the names of the
 * widgets and buttons that go in them, with no game rule carried out here. The ready-made layouts
 * are static properties, built once in the order they are declared, so one that reads another
 * static must stand below it. Map and UnionBank come from functions of a Room, which also put
 * themselves in Reflow so the same layout can be rebuilt for another width. The remaining dialogs
 * have fixed sizes, and similar ones share a builder (Counter, Utility or Gold). Prices and
 * effects written in the notes are plain text and must be kept in step with the game's rules by
 * hand.
 */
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
    /// <summary>
    /// Left margin of the dialogs, matched by the same margin on the right: 720 wide leaves 640 for
    /// content, 840 leaves 760. Outside UnionBankIn those content widths are written out as
    /// numbers, so changing Pad alone would shift the left edges and leave the right margin uneven.
    /// </summary>
    private const int Pad = 40;

    /// <summary>
    /// Upper limit of the map's width, reached once the room is at least 1248 wide (1200 plus Side
    /// twice).
    /// </summary>
    private const int MapWidth = 1200;
    /// <summary>Room kept between the map and the window's sides.</summary>
    private const int Side = 24;
    /// <summary>
    /// Top of the northern blocks. The town card starts 12 above it, at 84, and the rest of the
    /// map's heights are counted down from here.
    /// </summary>
    private const int NorthRow = 96;
    /// <summary>
    /// Height of the main street's card. The southern row is placed from it, so a taller street
    /// pushes that row and the dialog's bottom down.
    /// </summary>
    private const int StreetHeight = 40;

    /// <summary>The eight places in map order: north of the street the leisure, south the services.</summary>
    private static readonly (string Button, Art Picture, string About, int Row, int Column)[] Places =
    [
        (ButtonNames.行动界面_酒吧, Art.Bar, "喝上几杯，离开时结账", 0, 0),
        (ButtonNames.行动界面_饮品店, Art.DrinkShop, "奶茶咖啡，解乏提神", 0, 1),
        (ButtonNames.行动界面_烧烤店, Art.Barbecue, "烧烤小吃，每份10元", 0, 2),
        (ButtonNames.行动界面_公园, Art.Park, "散步跑步，免费锻炼", 0, 3),
        (ButtonNames.行动界面_医院, Art.Hospital, "治疗健康、心情和疲劳", 1, 0),
        (ButtonNames.行动界面_供水公司, Art.WaterCompany, "为银行缴纳水费", 1, 1),
        (ButtonNames.行动界面_供电公司, Art.PowerCompany, "为银行缴纳电费", 1, 2),
        (ButtonNames.行动界面_联合银行, Art.UnionBank, "换币，买卖金条", 1, 3),
    ];

    /// <summary>
    /// Must stay below Places: static initialisers run in textual order, and MapIn reads that
    /// array, which would still be null if this property came first.
    /// </summary>
    public static ScreenLayout Map { get; } = MapIn(Room.Design);

    /// <summary>
    /// The map as wide as the room allows: four blocks a row on either side of the avenue, each place with its picture
    /// beside its sign and a line under them on what it offers. A narrow room has narrower blocks, the picture smaller.
    /// </summary>
    public static ScreenLayout MapIn(Room room)
    {
        // A room 1000 wide gives 952; one 1300 wide is capped at 1200.
        var width = Math.Min(MapWidth, room.Width - (2 * Side));
        // The switch between the two sets of measures is made on the map's own width after the
        // sides are taken off, so the wide set starts at a room of 1148.
        var wide = width >= 1100;
        var (blockGap, avenueGap, left, inset) = wide ? (20, 80, 40, 16) : (10, 48, 20, 8);
        // What is left after both margins, one gap within each pair of blocks and the avenue
        // between the pairs, shared by four. At 1200 wide: (1200 - 80 - 40 - 80) / 4 = 250. At 952
        // wide: (952 - 40 - 20 - 48) / 4 = 211.
        var blockWidth = (width - (2 * left) - (2 * blockGap) - avenueGap) / 4;
        var picture = wide ? 76 : 52;
        // Follows the picture: 76 gives 144 and 52 gives 120. It has to hold 12 above the picture,
        // the picture, and the caption that runs from 18 to 52 below the picture's height, which
        // leaves 16 free at the bottom.
        var blockHeight = picture + 20 + 40 + 8;
        // The 12 is the same margin the town card keeps around the blocks; it is repeated under
        // the street before the southern row. With wide measures the street starts at 252 and the
        // southern row at 304.
        var streetTop = NorthRow + blockHeight + 12;
        var southRow = streetTop + StreetHeight + 12;
        // Below the southern row come the town card's 12 margin, a gap of 14, the return button
        // and 14 more. The button's slot is placed upwards from this height, so the two must use
        // the same 14.
        var height = southRow + blockHeight + 12 + 14 + Theme.ButtonHeight + 14;
        // Centres the blocks again, because the division by four may drop up to three pixels. At
        // 1200 nothing is lost and this equals the margin of 40; at 1203 the blocks stay 250 wide
        // and this becomes 41.
        var mapLeft = (width - (4 * blockWidth) - (2 * blockGap) - avenueGap) / 2;
        // The end of the second column plus the inset that keeps the avenue's card off the blocks.
        // At 1200 wide: 40 + 500 + 20 + 16 = 576, and with a width of 48 the avenue is centred on
        // 600.
        var avenueLeft = mapLeft + (2 * blockWidth) + blockGap + inset;
        var avenue = avenueGap - (2 * inset);
        // Reaches 12 beyond the outer blocks on all four sides. The width is taken from mapLeft,
        // so it follows the centred blocks and not the nominal margin.
        var town = new Rectangle(mapLeft - 12, NorthRow - 12, width - (2 * mapLeft) + 24, southRow + blockHeight - NorthRow + 24);
        // Columns 2 and 3 lie beyond the avenue. The plain step already counts one blockGap
        // between columns 1 and 2, so just the difference is added: at 1200 wide column 2 starts
        // at 40 + 2 * 270 + 60 = 640, which is 80 after column 1 ends at 560.
        Rectangle Block(int row, int column) =>
            new(mapLeft + (column * (blockWidth + blockGap)) + (column >= 2 ? avenueGap - blockGap : 0), row == 0 ? NorthRow : southRow, blockWidth, blockHeight);

        // Cards, captions, pictures and signs are separate passes over Places that all ask Block
        // for their rectangle, so a change there moves a whole place together. The street's name
        // is written twice, once on each side of the avenue and 8 clear of it, so that the
        // avenue's strip does not cut through the text.
        return new ScreenLayout(WidgetNames.XingDong.行动界面)
        {
            Size = new Point(width, height),
            Room = room,
            Reflow = MapIn,
            Title = "城市地图",
            Cards =
            [
                new Card(town),
                new Card(new Rectangle(avenueLeft, town.Y, avenue, town.Height), Raised: true),
                new Card(new Rectangle(town.X, streetTop, town.Width, StreetHeight), Raised: true),
                .. Places.Select(place => new Card(Block(place.Row, place.Column), Raised: true)),
            ],
            Decorations =
            [
                new Decoration("中 央 大 街", new Rectangle(town.X, streetTop + 4, avenueLeft - town.X - 8, StreetHeight - 8), TextRole.Small)
                {
                    Color = Theme.GoldBright,
                    Centered = true,
                },
                new Decoration("中 央 大 街", new Rectangle(avenueLeft + avenue + 8, streetTop + 4, town.Right - avenueLeft - avenue - 8, StreetHeight - 8), TextRole.Small)
                {
                    Color = Theme.GoldBright,
                    Centered = true,
                },
                Avenue(new Rectangle(avenueLeft, NorthRow + ((blockHeight - 110) / 2), avenue, 110)),
                Avenue(new Rectangle(avenueLeft, southRow + ((blockHeight - 110) / 2), avenue, 110)),
                .. Places.Select(place =>
                {
                    var block = Block(place.Row, place.Column);
                    // Starts 6 under the picture, whose bottom edge is at picture + 12, and spans
                    // nearly the whole block, so the line runs beneath both the picture and the
                    // sign.
                    return new Decoration(place.About, new Rectangle(block.X + 6, block.Y + picture + 18, block.Width - 12, 34), TextRole.Small)
                    {
                        Color = Theme.InkMuted,
                        Centered = true,
                    };
                }),
            ],
            Pictures =
            [
                .. Places.Select(place =>
                {
                    var block = Block(place.Row, place.Column);
                    // Square and set 12 in from the block's corner; the sign's left edge and the
                    // caption's top both count on this 12.
                    return Picture.Of(place.Picture, new Rectangle(block.X + 12, block.Y + 12, picture, picture));
                }),
            ],
            Slots =
            [
                .. Places.Select(place =>
                {
                    var block = Block(place.Row, place.Column);
                    // Left edge of the sign, just right of the picture. In a block 250 wide it
                    // lies 100 in, which leaves the sign 250 - 12 - 100 = 138.
                    var sign = block.X + 12 + picture + (wide ? 12 : 10);
                    // The sign is 52 tall and centred on the picture's height: 12 lower than a
                    // picture of 76, level with one of 52. The smaller picture must therefore not
                    // drop below 52, or the sign would rise above it.
                    return new Slot(place.Button, new Rectangle(sign, block.Y + 12 + ((picture - 52) / 2), block.Right - 12 - sign, 52)) { Button = ButtonRole.Primary };
                }),
                new Slot(ButtonNames.行动界面_返回, new Rectangle((width - 260) / 2, height - 14 - Theme.ButtonHeight, 260, Theme.ButtonHeight)),
            ],
        };
    }

    /// <summary>
    /// The line breaks set the street's name one character to a line, to fit the narrow upright
    /// strip. The strip is 110 tall, so a block must stay at least that high for the text to keep
    /// within its row; the lower block height is 120.
    /// </summary>
    private static Decoration Avenue(Rectangle area) =>
        new("银\n行\n路", area, TextRole.Small) { Color = Theme.GoldBright, Centered = true };

    /// <summary>
    /// The choices have a fixed area of two rows of four, unlike Counter, which sizes itself by the
    /// number of choices. A ninth drink would need a third row and everything below moved down.
    /// There is no plain return button: the ways out offered here are paying the bill or leaving it
    /// on credit.
    /// </summary>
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

    /// <summary>
    /// The length of the game's own list sets the height, so a treatment added there makes the
    /// dialog grow by itself. It is read once, when this class is initialised.
    /// </summary>
    public static ScreenLayout Hospital { get; } = Counter(
        WidgetNames.XingDong.行动界面_医院界面, "医院", WidgetNames.XingDong.医院_医疗项目选择框, "选择医疗项目", XingDongManager.医院_医疗项目.Length, 2,
        ButtonNames.医院界面_医治, ButtonNames.医院界面_返回, "完全恢复一项1000元，单项调整一点10元，均用C币支付。");

    public static ScreenLayout DrinkShop { get; } = Counter(
        WidgetNames.XingDong.行动界面_饮品店界面, "饮品店", WidgetNames.XingDong.饮品店_商品选择框, "选择饮品", XingDongManager.饮品店_商品.Length, 2,
        ButtonNames.饮品店界面_购买, ButtonNames.饮品店界面_返回, "茶饮缓解疲劳，柠檬水和果茶让心情变好。");

    public static ScreenLayout Barbecue { get; } = Counter(
        WidgetNames.XingDong.行动界面_烧烤店界面, "烧烤店", WidgetNames.XingDong.烧烤店_商品选择框, "选择小吃", XingDongManager.烧烤店_商品.Length, 2,
        ButtonNames.烧烤店界面_购买, ButtonNames.烧烤店界面_返回, "每份小吃让疲劳值减1，已为0时不再减少。");

    /// <summary>
    /// Each activity's effect is a Note placed at the same left edge and width as its button (40,
    /// 260 and 480), so a button and its note must be moved together. The return button is centred:
    /// (720 - 260) / 2 = 230.
    /// </summary>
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

    /// <summary>
    /// The bill's name and the water flag must agree: the name goes into the note's text, while the
    /// flag chooses which balance the preview works on.
    /// </summary>
    public static ScreenLayout Water { get; } = Utility(
        WidgetNames.XingDong.行动界面_供水公司界面, "供水公司", WidgetNames.XingDong.行动界面_供水公司界面_我的C币,
        WidgetNames.XingDong.行动界面_供水公司界面_银行水费余额, WidgetNames.XingDong.行动界面_供水公司界面_缴费输入框,
        ButtonNames.供水公司界面_缴费, ButtonNames.供水公司界面_返回, "水费", water: true);

    public static ScreenLayout Power { get; } = Utility(
        WidgetNames.XingDong.行动界面_供电公司界面, "供电公司", WidgetNames.XingDong.行动界面_供电公司界面_我的C币,
        WidgetNames.XingDong.行动界面_供电公司界面_银行电费余额, WidgetNames.XingDong.行动界面_供电公司界面_缴费输入框,
        ButtonNames.供电公司界面_缴费, ButtonNames.供电公司界面_返回, "电费", water: false);

    /// <summary>
    /// Built for the design room; UnionBankIn is kept in its Reflow for other widths. It uses
    /// constants and other classes alone, so its place among the properties is free as long as it
    /// stays above All.
    /// </summary>
    public static ScreenLayout UnionBank { get; } = UnionBankIn(Room.Design);

    /// <summary>
    /// The exchange on the left, the gold bars and the way back on the right: wide rather than tall, so that the room
    /// under it holds the notices its actions give. A narrow room takes from both cards' widths and gives the exchange's
    /// balances two lines.
    /// </summary>
    public static ScreenLayout UnionBankIn(Room room)
    {
        // A narrow room keeps less room at the sides and gives the gold bars a narrower card, so the exchange keeps its
        // note on two lines and the dialog stays low enough for the notices under it.
        var narrow = room.Width - (2 * Side) < 1160;
        // A room under 1208 counts as narrow and gives up just 8 a side instead of 24: at 900 the
        // dialog is 884 wide, at 1180 it still reaches the full 1160.
        var width = Math.Min(1160, room.Width - (2 * (narrow ? 8 : Side)));
        // Tested on the dialog's width and not on narrow, so the two can differ: a room of 1180 is
        // narrow yet keeps the gold card at 360.
        var gold = width >= 1100 ? 360 : 240;
        // The exchange takes what the two margins, the gap of 20 and the gold card leave: 1160 -
        // 80 - 20 - 360 = 700, or 884 - 80 - 20 - 240 = 544 in a room of 900.
        var exchange = width - (2 * Pad) - 20 - gold;
        var controls = exchange - 40;
        // Height kept for the note on the rates, which wraps onto more lines as the controls get
        // narrower. In a room of 900 the controls are 504 wide, under 540, so it gets 84.
        var note = !narrow ? 56 : controls >= 540 ? 60 : 84;
        // Top of the first input; the note starts at 138 and 6 is left under it. Inputs, previews
        // and buttons are all offsets from this, so a taller note pushes them down together.
        var row = 138 + note + 6;
        var goldLeft = Pad + exchange + 20;
        // Under the amount, what the exchange pays and brings in and the balances it touches, then the buttons: the
        // balances on one line, or in a narrow exchange the player's over the bank's, so the largest sums stay whole.
        var balances = narrow ? 60 : 28;
        // The balances start at row + 202, so this leaves 16 under them at either height. In a
        // full-width room it is 200 + 218 + 28 = 446; in a room of 900, 228 + 218 + 60 = 506.
        var buttons = row + 218 + balances;
        // The card starts at 92, so subtracting 92 turns the buttons' bottom edge into a height,
        // with 14 + 8 = 22 left below them.
        var cardHeight = buttons + Theme.ButtonHeight + 14 - 92 + 8;
        // The narrow balances become two lines by swapping the full-width semicolon in the
        // preview's text for a line break, so that wording must keep its semicolon. The gold
        // card's return button shares its top with the exchange buttons, which keeps the bottom
        // row level across both cards.
        return new ScreenLayout(WidgetNames.XingDong.行动界面_联合银行界面)
        {
            Size = new Point(width, 92 + cardHeight + 24),
            Room = room,
            Reflow = UnionBankIn,
            Title = "联合银行",
            Cards = [new Card(new Rectangle(Pad, 92, exchange, cardHeight)), new Card(new Rectangle(goldLeft, 92, gold, cardHeight))],
            Readouts =
            [
                Previews.Line(Previews.换币, new Rectangle(Pad + 20, row + 172, controls, 28), Tips.换币预览),
                narrow
                    ? Previews.Line(view => Previews.换币余额(view).Replace("；", "\n", StringComparison.Ordinal), new Rectangle(Pad + 20, row + 202, controls, balances), Tips.换币预览)
                    : Previews.Line(Previews.换币余额, new Rectangle(Pad + 20, row + 202, controls, balances), Tips.换币预览),
            ],
            Decorations =
            [
                new Decoration("换币", new Rectangle(Pad + 20, 102, 200, 34)) { Color = Theme.Gold },
                new Decoration("汇率：1U币 = 5C币 = 50E币，每次至少10000；银行换币需银行可靠度不低于30。", new Rectangle(Pad + 20, 138, controls, note), TextRole.Small)
                {
                    Color = Theme.InkMuted,
                },
                new Decoration("金条", new Rectangle(goldLeft + 20, 102, 200, 34)) { Color = Theme.Gold },
            ],
            Slots =
            [
                new Slot(WidgetNames.XingDong.联合银行界面_使用币选择框, new Rectangle(Pad + 20, row, controls, Theme.InputHeight)) { Caption = "使用币" },
                new Slot(WidgetNames.XingDong.联合银行界面_欲换币选择框, new Rectangle(Pad + 20, row + 60, controls, Theme.InputHeight)) { Caption = "欲换币" },
                new Slot(WidgetNames.XingDong.联合银行界面_金额输入框, new Rectangle(Pad + 20, row + 120, controls, Theme.InputHeight)) { Caption = "金额", Hint = "输入使用币的金额", Amount = true },
                new Slot(ButtonNames.联合银行界面_个人换币, new Rectangle(Pad + 20, buttons, (controls - 20) / 2, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
                new Slot(ButtonNames.联合银行界面_银行换币, new Rectangle(Pad + 20 + ((controls + 20) / 2), buttons, (controls - 20) / 2, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
                new Slot(ButtonNames.联合银行界面_买入金条, new Rectangle(goldLeft + 20, 150, gold - 40, Theme.ButtonHeight)),
                new Slot(ButtonNames.联合银行界面_卖出金条, new Rectangle(goldLeft + 20, 220, gold - 40, Theme.ButtonHeight)),
                new Slot(ButtonNames.联合银行界面_返回, new Rectangle(goldLeft + 20, buttons, gold - 40, Theme.ButtonHeight)),
            ],
        };
    }

    /// <summary>
    /// The verb goes into the quantity hint and the buying flag into both previews, so they must
    /// name the same direction. Gold reserves three rows for the currency, one to a row with gaps
    /// of 10; a fourth currency would need more height there.
    /// </summary>
    public static ScreenLayout BuyGold { get; } = Gold(
        WidgetNames.XingDong.联合银行界面_购买金条界面, "买入金条", WidgetNames.XingDong.联合银行_买入币种选择框,
        WidgetNames.XingDong.联合银行_金条买入输入框, ButtonNames.购买金条界面_买入, ButtonNames.购买金条界面_返回, "买入", buying: true);

    public static ScreenLayout SellGold { get; } = Gold(
        WidgetNames.XingDong.联合银行界面_卖出金条界面, "卖出金条", WidgetNames.XingDong.联合银行_卖出币种选择框,
        WidgetNames.XingDong.联合银行_金条卖出输入框, ButtonNames.卖出金条界面_卖出, ButtonNames.卖出金条界面_返回, "卖出", buying: false);

    /// <summary>
    /// Must stay the last of the layouts: it copies the references when it is initialised, so a
    /// property declared below it would be listed as null. Map and UnionBank appear here at their
    /// design width.
    /// </summary>
    public static IReadOnlyList<ScreenLayout> All { get; } =
        [Map, Bar, Hospital, Park, DrinkShop, Barbecue, Water, Power, UnionBank, BuyGold, SellGold];

    /// <summary>
    /// A shop counter: what to choose (every choice in sight, <paramref name="columns"/> to a row), a line on what it
    /// does, the button that buys it and the way back.
    /// </summary>
    private static ScreenLayout Counter(string panel, string title, string choice, string caption, int choices, int columns, string act, string back, string note)
    {
        // Division rounded up, so a part-filled last row still counts: 5 choices in 2 columns give
        // (5 + 1) / 2 = 3 rows. Needs at least one choice and one column.
        var rows = (choices + columns - 1) / columns;
        // One gap of 10 fewer than there are rows: three rows take three input heights plus 20.
        var choicesHeight = (rows * Theme.InputHeight) + ((rows - 1) * 10);
        var noteTop = 136 + choicesHeight + 14;
        // The note is 40 tall, which leaves 10 between it and the buttons.
        var buttonsTop = noteTop + 50;
        // Everything under the choices is placed from their height, and the dialog ends 34 below
        // the buttons. The two buttons fill the content width: 310 + 20 + 310 = 640.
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

    /// <summary>
    /// The water flag is captured by the readout's function, which takes the view as its argument,
    /// so the preview text is worked out when that function is called and not when the layout is
    /// built.
    /// </summary>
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
