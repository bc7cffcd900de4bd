/*
 * Drives a TestScene for the save tests and holds the table of values a save must carry. Each row
 * of Fields pairs a getter with a setter for one fixed value, so a test can call
 * SetEveryFieldDistinct, save, load, and ask FieldsNotDistinct what was lost. The row builders box
 * the value read and the value expected as the same type, which the comparison with Equals depends
 * on. The remaining helpers press the buttons a player would press and give the paths of the save,
 * its backup and its temporary file.
 */
namespace BankLife.Game.Tests.Persistence;

/// <summary>One saved field of a manager: how a test reads it, sets it, and a value unlike any start value.</summary>
public sealed record SavedField(string Name, Func<TestScene, object> Get, Action<TestScene> SetDistinct, object Distinct);

/// <summary>Playing with the save as a player does, and every saved field with a value no new game starts with.</summary>
public static class SaveFixture
{
    /// <summary>
    /// Has to stay above Fields, whose row copies its ticks and kind while the statics are
    /// initialised from top to bottom; below it, the row would expect the default date. The row
    /// compares the kind separately because DateTime equality looks at the ticks alone.
    /// </summary>
    public static readonly DateTime SignInDate = new(2025, 6, 7, 8, 9, 10, DateTimeKind.Local);

    /// <summary>
    /// The distinct stock list as one comparable text: name, price, holding and previous price of each entry
    /// (declared before the table, which reads it).
    /// </summary>
    private static readonly string DistinctStocks =
        "萌新科技 1001 11 901|史圣图书 1002 12 902|阿林工业 1003 13 903|白虎汽车 1004 14 904|闪耀航空 1005 15 905|铭启制造 1006 16 906";

    /// <summary>The saved fields in the order the save file lists them.</summary>
    public static readonly SavedField[] Fields =
    [
        Text("姓氏", g => g.Player.姓氏, (g, v) => g.Player.姓氏 = v, "欧阳"),
        Text("名称", g => g.Player.名称, (g, v) => g.Player.名称 = v, "娜娜"),
        Text("姓名", g => g.Player.姓名, (g, v) => g.Player.姓名 = v, "欧阳娜娜"),
        Number("国家", g => g.Player.国家, (g, v) => g.Player.国家 = v, 2),
        Number("健康值", g => g.Player.健康值, (g, v) => g.Player.健康值 = v, 61),
        Number("疲劳值", g => g.Player.疲劳值, (g, v) => g.Player.疲劳值 = v, 37),
        Number("心情值", g => g.Player.心情值, (g, v) => g.Player.心情值 = v, 44),
        Money("金条", g => g.Player.金条, (g, v) => g.Player.金条 = v, 12),
        Money("C币", g => g.Player.C币, (g, v) => g.Player.C币 = v, 9_876_543_210L),
        Money("U币", g => g.Player.U币, (g, v) => g.Player.U币 = v, -45),
        Money("E币", g => g.Player.E币, (g, v) => g.Player.E币 = v, long.MaxValue),
        Number("时", g => g.Player.时, (g, v) => g.Player.时 = v, 17),
        Number("天", g => g.Player.天, (g, v) => g.Player.天 = v, 321),
        Text("银行名称", g => g.Bank.银行名称, (g, v) => g.Bank.银行名称 = v, "长城银行"),
        Number("银行等级", g => g.Bank.银行等级, (g, v) => g.Bank.银行等级 = v, 4),
        Number("银行自助机等级", g => g.Bank.银行自助机等级, (g, v) => g.Bank.银行自助机等级 = v, 5),
        Number("银行验钞机等级", g => g.Bank.银行验钞机等级, (g, v) => g.Bank.银行验钞机等级 = v, 6),
        Number("银行监控等级", g => g.Bank.银行监控等级, (g, v) => g.Bank.银行监控等级 = v, 7),
        Number("银行金库等级", g => g.Bank.银行金库等级, (g, v) => g.Bank.银行金库等级 = v, 8),
        Number("银行信誉度", g => g.Bank.银行信誉度, (g, v) => g.Bank.银行信誉度 = v, 91),
        Number("银行可靠度", g => g.Bank.银行可靠度, (g, v) => g.Bank.银行可靠度 = v, 92),
        Money("银行剩余水费", g => g.Bank.银行剩余水费, (g, v) => g.Bank.银行剩余水费 = v, 1_001),
        Money("银行剩余电费", g => g.Bank.银行剩余电费, (g, v) => g.Bank.银行剩余电费 = v, 1_002),
        Number("银行工作人员", g => g.Bank.银行工作人员, (g, v) => g.Bank.银行工作人员 = v, 23),
        Number("银行运营天数", g => g.Bank.银行运营天数, (g, v) => g.Bank.银行运营天数 = v, 300),
        Number("银行安保人员", g => g.Bank.银行安保人员, (g, v) => g.Bank.银行安保人员 = v, 9),
        Money("银行U币", g => g.Bank.银行U币, (g, v) => g.Bank.银行U币 = v, 70_001),
        Money("银行C币", g => g.Bank.银行C币, (g, v) => g.Bank.银行C币 = v, 70_002),
        Money("银行E币", g => g.Bank.银行E币, (g, v) => g.Bank.银行E币 = v, long.MinValue),
        Money("银行未结盈利", g => g.Bank.银行未结盈利, (g, v) => g.Bank.银行未结盈利 = v, 555),
        Flag("银行运营状态", g => g.Bank.银行运营状态, (g, v) => g.Bank.银行运营状态 = v, false),
        Money("银行维护金", g => g.Bank.银行维护金, (g, v) => g.Bank.银行维护金 = v, 66_666),
        Number("银行荣誉等级", g => g.Bank.银行荣誉等级, (g, v) => g.Bank.银行荣誉等级 = v, 3),
        Number("酒吧_待付款", g => g.Scene.XingDong.酒吧_待付款, (g, v) => g.Scene.XingDong.酒吧_待付款 = v, 345),
        Number("酒吧_清醒度", g => g.Scene.XingDong.酒吧_清醒度, (g, v) => g.Scene.XingDong.酒吧_清醒度 = v, 27),
        Number("任务序号", g => g.Scene.RenWu.任务序号, (g, v) => g.Scene.RenWu.任务序号 = v, 11),
        Number("任务状况", g => g.Scene.RenWu.任务状况, (g, v) => g.Scene.RenWu.任务状况 = v, 1),
        Flag("成就_顶尖设备", g => g.Scene.ChengJiu.成就_顶尖设备, (g, v) => g.Scene.ChengJiu.成就_顶尖设备 = v, true),
        Flag("成就_铜牌银行", g => g.Scene.ChengJiu.成就_铜牌银行, (g, v) => g.Scene.ChengJiu.成就_铜牌银行 = v, true),
        Flag("成就_银牌银行", g => g.Scene.ChengJiu.成就_银牌银行, (g, v) => g.Scene.ChengJiu.成就_银牌银行 = v, true),
        Flag("成就_金牌银行", g => g.Scene.ChengJiu.成就_金牌银行, (g, v) => g.Scene.ChengJiu.成就_金牌银行 = v, true),
        Flag("成就_百万富翁", g => g.Scene.ChengJiu.成就_百万富翁, (g, v) => g.Scene.ChengJiu.成就_百万富翁 = v, true),
        Flag("成就_千万富翁", g => g.Scene.ChengJiu.成就_千万富翁, (g, v) => g.Scene.ChengJiu.成就_千万富翁 = v, true),
        Flag("成就_亿万富翁", g => g.Scene.ChengJiu.成就_亿万富翁, (g, v) => g.Scene.ChengJiu.成就_亿万富翁 = v, true),
        Flag("成就_坐拥金山", g => g.Scene.ChengJiu.成就_坐拥金山, (g, v) => g.Scene.ChengJiu.成就_坐拥金山 = v, true),
        new SavedField("股票数组", g => Stocks(g.Scene.GuPiao.股票数组), SetDistinctStocks, DistinctStocks),
        Number("签到次数", g => g.Scene.QianDao.签到次数, (g, v) => g.Scene.QianDao.签到次数 = v, 6),
        new SavedField("上次签到时间", g => (g.Scene.QianDao.上次签到时间.Ticks, g.Scene.QianDao.上次签到时间.Kind),
            g => g.Scene.QianDao.上次签到时间 = SignInDate, (SignInDate.Ticks, SignInDate.Kind)),
        Number("房产等级", g => g.Scene.ZiChan.房产等级, (g, v) => g.Scene.ZiChan.房产等级 = v, 3),
        Number("车产等级", g => g.Scene.ZiChan.车产等级, (g, v) => g.Scene.ZiChan.车产等级 = v, 4),
    ];

    /// <summary>
    /// The automatic1 file serves the manual save button as well. The name has no extension, and
    /// the game's notices show the same path relative to the data folder, so a change here must
    /// match the game.
    /// </summary>
    public static string SavePath(TestScene game) => Path.Combine(game.DataDirectory, "Config", "save_automatic1");

    /// <summary>
    /// Filled from the second save on: a test that needs a backup saves twice, and after a single
    /// save this name is still free.
    /// </summary>
    public static string BackupPath(TestScene game) => SavePath(game) + ".bak";

    /// <summary>
    /// Exists only while a save is being written. A finished save leaves nothing here, so tests
    /// that plant something under this name can check that it is gone.
    /// </summary>
    public static string TemporaryPath(TestScene game) => SavePath(game) + ".tmp";

    /// <summary>
    /// Writes straight into the managers instead of going through the screens, so values that input
    /// would not produce, such as long.MaxValue in E币, can be saved too. It needs a started game,
    /// whose stock list is already filled.
    /// </summary>
    public static void SetEveryFieldDistinct(TestScene game)
    {
        foreach (var field in Fields)
        {
            field.SetDistinct(game);
        }
    }

    /// <summary>Every saved field that does not hold its distinct value, with what it holds instead.</summary>
    public static List<string> FieldsNotDistinct(TestScene game) =>
        Fields.Where(field => !Equals(field.Get(game), field.Distinct))
            .Select(field => field.Name + " = " + field.Get(game))
            .ToList();

    /// <summary>Opens the settings, presses the save button and closes the settings again.</summary>
    public static void SaveFromSettings(TestScene game)
    {
        // Has to start on the game's main screen, where the settings button is. The last press
        // leads back there, so this can be called again or followed by BackToStartScreen.
        game.Scene.Press(ButtonNames.游戏主界面_设置);
        game.Scene.Press(ButtonNames.设置界面_手动存档);
        game.Scene.Press(ButtonNames.设置界面_返回);
    }

    /// <summary>Settings → back to the start screen → OK: the game stops without saving.</summary>
    public static void BackToStartScreen(TestScene game)
    {
        game.Scene.Press(ButtonNames.游戏主界面_设置);
        game.Scene.Press(ButtonNames.设置界面_回到主界面);
        // Answers the question raised by the press before it. Only after this is the start screen
        // open, where tests press continue to load the save.
        game.Scene.Press(ButtonNames.提示界面_确定);
    }

    /// <summary>Lets the pop-up notices shown so far expire (the clock runs meanwhile), so a test sees only the ones that follow.</summary>
    public static void ClearNotices(TestScene game) => game.Scene.Advance(TimeSpan.FromSeconds(3));

    /// <summary>
    /// Reads the plain numbers through Value, so two lists with different masks but equal amounts
    /// give the same text. The layout must match DistinctStocks character for character, as the two
    /// are compared as strings.
    /// </summary>
    public static string Stocks(IEnumerable<GuPiaoManager.股票列表> stocks) =>
        string.Join("|", stocks.Select(s => $"{s.公司名称} {s.股票价格.Value} {s.我的持有.Value} {s.上次股价.Value}"));

    /// <summary>
    /// Changes the numbers only. The company names and the number of entries come from the new
    /// game's own list, so DistinctStocks has to name the same six companies in the same order.
    /// </summary>
    private static void SetDistinctStocks(TestScene game)
    {
        var stocks = game.Scene.GuPiao.股票数组;
        for (var i = 0; i < stocks.Count; i++)
        {
            // Each number grows with the index, so entries swapped or read from a neighbour show
            // up: the third entry, at index 2, gets 1003, 13 and 903.
            stocks[i].股票价格 = 1001 + i;
            stocks[i].我的持有 = 11 + i;
            stocks[i].上次股价 = 901 + i;
        }
    }

    /// <summary>
    /// The value is given once and serves both as what the setter writes and as what the getter
    /// must return, so the two cannot drift apart.
    /// </summary>
    private static SavedField Text(string name, Func<TestScene, string> get, Action<TestScene, string> set, string value) =>
        new(name, g => get(g), g => set(g, value), value);

    /// <summary>
    /// The getter is typed int, so a masked number is converted before it is boxed. Equals then
    /// compares two boxed ints and not a wrapper with an int, which would be unequal.
    /// </summary>
    private static SavedField Number(string name, Func<TestScene, int> get, Action<TestScene, int> set, int value) =>
        new(name, g => get(g), g => set(g, value), value);

    /// <summary>
    /// Typed long on both sides for the same reason: a literal such as 12 becomes a long here,
    /// whereas a boxed int 12 would not equal a boxed long 12.
    /// </summary>
    private static SavedField Money(string name, Func<TestScene, long> get, Action<TestScene, long> set, long value) =>
        new(name, g => get(g), g => set(g, value), value);

    /// <summary>
    /// A flag has just one other value, so the row must pass the opposite of what a new game starts
    /// with: false for 银行运营状态, true for the achievements.
    /// </summary>
    private static SavedField Flag(string name, Func<TestScene, bool> get, Action<TestScene, bool> set, bool value) =>
        new(name, g => get(g), g => set(g, value), value);
}
