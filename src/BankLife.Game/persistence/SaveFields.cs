using BankLife.Platform;

namespace BankLife.Game;

/// <summary>
/// The one table of the save's fields. Each row names a field of the save record, how the file holds it, the
/// manager field it is taken from and restored to, and what the game's rules can leave in it; the rows are in the
/// order the save file lists its members. Building the record, applying it, writing and reading the file and
/// checking a loaded save all read this table, so a field is added to the save by adding it to the record and
/// here. Money the rules leave unbounded (balances, holdings, the maintenance fund) is unbounded here too.
/// </summary>
internal static class SaveFields
{
    private const long Any = long.MaxValue;
    private const long AnyBelow = long.MinValue;

    // The owners come before the table, which reads them as it is made.
    private static readonly SaveOwner<PlayerManager> Player = new(nameof(PlayerManager), () => PlayerManager.Instance);
    private static readonly SaveOwner<BankManager> Bank = new(nameof(BankManager), () => BankManager.Instance);
    private static readonly SaveOwner<XingDongManager> City = new(nameof(XingDongManager), () => XingDongManager.Instance);
    private static readonly SaveOwner<RenWuManager> Tasks = new(nameof(RenWuManager), () => RenWuManager.Instance);
    private static readonly SaveOwner<ChengJiuManager> Achievements = new(nameof(ChengJiuManager), () => ChengJiuManager.Instance);
    private static readonly SaveOwner<GuPiaoManager> Market = new(nameof(GuPiaoManager), () => GuPiaoManager.Instance);
    private static readonly SaveOwner<QianDaoManager> SignIn = new(nameof(QianDaoManager), () => QianDaoManager.Instance);
    private static readonly SaveOwner<ZiChanManager> Property = new(nameof(ZiChanManager), () => ZiChanManager.Instance);

    /// <summary>The save record's fields, in the order of the file.</summary>
    public static readonly ISaveField[] Record =
    [
        Text("姓氏", s => ref s.姓氏, Player.Field(p => ref p.姓氏), NameLength.Surname), // as long as the inputs take
        Text("名称", s => ref s.名称, Player.Field(p => ref p.名称), NameLength.GivenName),
        Text("姓名", s => ref s.姓名, Player.Field(p => ref p.姓名), NameLength.FullName),
        Int("国家", s => ref s.国家, Player.Field(p => ref p.国家), 0, 国家表.全部.Count - 1), // the creation screen's three countries
        Int("健康值", s => ref s.健康值, Player.Field(p => ref p.健康值), 0, 100), // clamped every frame; a dead player is saved at 0
        Int("疲劳值", s => ref s.疲劳值, Player.Field(p => ref p.疲劳值), 0, 100),
        Int("心情值", s => ref s.心情值, Player.Field(p => ref p.心情值), 0, 100),
        Long("金条", s => ref s.金条, Player.Field(p => ref p.金条), AnyBelow, Any), // balances are never clamped
        Long("C币", s => ref s.C币, Player.Field(p => ref p.C币), AnyBelow, Any),
        Long("U币", s => ref s.U币, Player.Field(p => ref p.U币), AnyBelow, Any),
        Long("E币", s => ref s.E币, Player.Field(p => ref p.E币), AnyBelow, Any),
        Int("时", s => ref s.时, Player.Field(p => ref p.时), 0, 23),
        Int("天", s => ref s.天, Player.Field(p => ref p.天), 0, int.MaxValue), // 0 at a new game, +1 a day
        Text("银行名称", s => ref s.银行名称, Bank.Field(b => ref b.银行名称), NameLength.BankName),
        Int("银行等级", s => ref s.银行等级, Bank.Field(b => ref b.银行等级), 1, 50), // start at 1, the last upgrade reaches 50
        Int("银行自助机等级", s => ref s.银行自助机等级, Bank.Field(b => ref b.银行自助机等级), 1, 50),
        Int("银行验钞机等级", s => ref s.银行验钞机等级, Bank.Field(b => ref b.银行验钞机等级), 1, 50),
        Int("银行监控等级", s => ref s.银行监控等级, Bank.Field(b => ref b.银行监控等级), 1, 50),
        Int("银行金库等级", s => ref s.银行金库等级, Bank.Field(b => ref b.银行金库等级), 1, 50),
        Int("银行信誉度", s => ref s.银行信誉度, Bank.Field(b => ref b.银行信誉度), 0, 100), // start 80, one step a day, never beyond 0…100
        Int("银行可靠度", s => ref s.银行可靠度, Bank.Field(b => ref b.银行可靠度), int.MinValue, 100), // robberies push it below 0 without a floor; a rise stops at 100
        Long("银行剩余水费", s => ref s.银行剩余水费, Bank.Field(b => ref b.银行剩余水费), 1 - 5, Any), // an operating bank has at least 1 and uses 5 a day, then stops
        Long("银行剩余电费", s => ref s.银行剩余电费, Bank.Field(b => ref b.银行剩余电费), 1 - 20, Any), // the same with 20 a day
        Int("银行工作人员", s => ref s.银行工作人员, Bank.Field(b => ref b.银行工作人员), 0, int.MaxValue), // no dismissal below 0
        Int("银行运营天数", s => ref s.银行运营天数, Bank.Field(b => ref b.银行运营天数), 0, int.MaxValue),
        Int("银行安保人员", s => ref s.银行安保人员, Bank.Field(b => ref b.银行安保人员), 0, int.MaxValue),
        Long("银行U币", s => ref s.银行U币, Bank.Field(b => ref b.银行U币), AnyBelow, Any), // hourly losses and robberies may drive holdings below 0
        Long("银行C币", s => ref s.银行C币, Bank.Field(b => ref b.银行C币), AnyBelow, Any),
        Long("银行E币", s => ref s.银行E币, Bank.Field(b => ref b.银行E币), AnyBelow, Any),
        Long("银行未结盈利", s => ref s.银行未结盈利, Bank.Field(b => ref b.银行未结盈利), 0, Any), // a sum of shares of positive holdings
        Flag("银行运营状态", s => ref s.银行运营状态, Bank.Field(b => ref b.银行运营状态)),
        Long("银行维护金", s => ref s.银行维护金, Bank.Field(b => ref b.银行维护金), AnyBelow, Any), // wages are paid whatever the fund holds
        Int("银行荣誉等级", s => ref s.银行荣誉等级, Bank.Field(b => ref b.银行荣誉等级), 0, 3), // ordinary, bronze, silver, gold
        // The bar's two numbers are plain in the game and tamper-resistant in the record.
        Int("酒吧_待付款", s => ref s.酒吧_待付款, City.Field(c => ref c.酒吧_待付款).Obscured(), 0, 2_000_000_000 - 1 + 200), // orders stop at 2000000000; the dearest item is 200
        Int("酒吧_清醒度", s => ref s.酒吧_清醒度, City.Field(c => ref c.酒吧_清醒度).Obscured(), 0, 100),
        Int("任务序号", s => ref s.任务序号, Tasks.Field(t => ref t.任务序号), 1, 16), // the fifteen tasks, then 16 for all done
        Int("任务状况", s => ref s.任务状况, Tasks.Field(t => ref t.任务状况), 0, 1),
        Flag("成就_顶尖设备", s => ref s.成就_顶尖设备, Achievements.Field(a => ref a.成就_顶尖设备)),
        Flag("成就_铜牌银行", s => ref s.成就_铜牌银行, Achievements.Field(a => ref a.成就_铜牌银行)),
        Flag("成就_银牌银行", s => ref s.成就_银牌银行, Achievements.Field(a => ref a.成就_银牌银行)),
        Flag("成就_金牌银行", s => ref s.成就_金牌银行, Achievements.Field(a => ref a.成就_金牌银行)),
        Flag("成就_百万富翁", s => ref s.成就_百万富翁, Achievements.Field(a => ref a.成就_百万富翁)),
        Flag("成就_千万富翁", s => ref s.成就_千万富翁, Achievements.Field(a => ref a.成就_千万富翁)),
        Flag("成就_亿万富翁", s => ref s.成就_亿万富翁, Achievements.Field(a => ref a.成就_亿万富翁)),
        Flag("成就_坐拥金山", s => ref s.成就_坐拥金山, Achievements.Field(a => ref a.成就_坐拥金山)),
        // The record holds the live list itself; a load puts the loaded list in its place.
        new SavedStockList("股票数组", s => ref s.股票数组, Market.Field(m => ref m.股票数组)),
        // The sign-in count, the house and the car are tamper-resistant in the game and plain in the record.
        PlainInt("签到次数", s => ref s.签到次数, SignIn.Field(q => ref q.签到次数).Plain(), 0, 7), // the seven-step reward cycle, 0 before the first sign-in
        new SavedSignInDate("上次签到时间", s => ref s.上次签到时间, SignIn.Field(q => ref q.上次签到时间)),
        PlainInt("房产等级", s => ref s.房产等级, Property.Field(z => ref z.房产等级).Plain(), 0, 4), // no house, then the four houses
        PlainInt("车产等级", s => ref s.车产等级, Property.Field(z => ref z.车产等级).Plain(), 0, 4),
    ];

    /// <summary>A stock entry's fields, in the order of the file; the stock list's row says what they may hold.</summary>
    public static readonly ISavedMember<GuPiaoManager.股票列表>[] StockEntry =
    [
        new SavedMember<GuPiaoManager.股票列表, string>("公司名称", SaveCodecs.Text, e => ref e.公司名称),
        new SavedMember<GuPiaoManager.股票列表, ObscuredLong>("股票价格", SaveCodecs.ObscuredLong, e => ref e.股票价格),
        new SavedMember<GuPiaoManager.股票列表, ObscuredLong>("我的持有", SaveCodecs.ObscuredLong, e => ref e.我的持有),
        new SavedMember<GuPiaoManager.股票列表, ObscuredLong>("上次股价", SaveCodecs.ObscuredLong, e => ref e.上次股价),
    ];

    private static SavedText Text(string name, FieldRef<SaveManager, string> field, GameField<string> inGame, int maxLength) =>
        new(name, field, inGame, maxLength);

    private static SavedFlag Flag(string name, FieldRef<SaveManager, bool> field, GameField<bool> inGame) => new(name, field, inGame);

    private static SavedNumber<ObscuredInt> Int(string name, FieldRef<SaveManager, ObscuredInt> field, GameField<ObscuredInt> inGame, long min, long max) =>
        new(name, SaveCodecs.ObscuredInt, field, inGame, min, max, (int.MinValue, int.MaxValue), number => number.Value, value => new ObscuredInt((int)value));

    private static SavedNumber<ObscuredLong> Long(string name, FieldRef<SaveManager, ObscuredLong> field, GameField<ObscuredLong> inGame, long min, long max) =>
        new(name, SaveCodecs.ObscuredLong, field, inGame, min, max, (long.MinValue, long.MaxValue), number => number.Value, value => new ObscuredLong(value));

    private static SavedNumber<int> PlainInt(string name, FieldRef<SaveManager, int> field, GameField<int> inGame, long min, long max) =>
        new(name, SaveCodecs.Int32, field, inGame, min, max, (int.MinValue, int.MaxValue), number => number, value => (int)value);
}
