/*
 * Holds a table of player paths through the game's screens and checks how many black fades each
 * one starts. A row names a path and gives the setup that reaches its starting point, the one act
 * under test and the expected number of fades. The single test looks a row up by name, runs the
 * setup, waits until the setup's fades are gone, acts and counts what is on the canvas. Setups are
 * chained from small steps with Then, so deeper screens build on shallower ones.
 */
using BankLife.Game.Tests.Persistence;

namespace BankLife.Game.Tests.Shell;

/// <summary>Every screen change plays the black fade once; a refusal, a question and a plain close play none.</summary>
public class BlackFadeTests
{
    /// <summary>
    /// Filled while the class initialises, but its steps only run inside a test. Press and the In…
    /// members are methods and computed properties, so they already work here although they are
    /// declared further down. As static fields below this one they would still be null at this
    /// point. To cover a new screen, add a row for opening it and one for leaving it.
    /// </summary>
    private static readonly Dictionary<string, (Action<TestScene> Setup, Action<TestScene> Act, int Fades)> Paths = new()
    {
        ["new game"] = (_ => { }, Press(ButtonNames.开始界面_新游戏), 1),
        ["new game over a save: the question"] = (WithSave, Press(ButtonNames.开始界面_新游戏), 0),
        ["new game over a save: OK"] = (game => { WithSave(game); game.Scene.Press(ButtonNames.开始界面_新游戏); }, Press(ButtonNames.提示界面_确定), 1),
        ["creation: back"] = (Press(ButtonNames.开始界面_新游戏), Press(ButtonNames.角色创建界面_返回), 1),
        ["creation: create"] = (TypedCreation, Press(ButtonNames.角色创建界面_创建), 1),
        ["creation: create with an empty input"] = (Press(ButtonNames.开始界面_新游戏), Press(ButtonNames.角色创建界面_创建), 0),
        ["opening notice: close"] = (game => { TypedCreation(game); game.Scene.Press(ButtonNames.角色创建界面_创建); }, Press(ButtonNames.开局提示界面_关闭), 0),
        ["continue"] = (WithSave, Press(ButtonNames.开始界面_继续游戏), 1),
        ["continue without a save"] = (_ => { }, Press(ButtonNames.开始界面_继续游戏), 0),
        ["settings: open"] = (InGame, Press(ButtonNames.游戏主界面_设置), 1),
        ["settings: back"] = (InGame.Then(Press(ButtonNames.游戏主界面_设置)), Press(ButtonNames.设置界面_返回), 1),
        ["settings: to the start screen, asked"] = (InGame.Then(Press(ButtonNames.游戏主界面_设置)), Press(ButtonNames.设置界面_回到主界面), 0),
        ["settings: to the start screen, OK"] = (InGame.Then(Press(ButtonNames.游戏主界面_设置)).Then(Press(ButtonNames.设置界面_回到主界面)), Press(ButtonNames.提示界面_确定), 1),
        ["rename: open"] = (InGame.Then(Press(ButtonNames.游戏主界面_设置)), Press(ButtonNames.设置界面_修改名称), 1),
        ["rename: back"] = (InGame.Then(Press(ButtonNames.游戏主界面_设置)).Then(Press(ButtonNames.设置界面_修改名称)), Press(ButtonNames.修改名称界面_返回), 1),
        ["character: open"] = (InGame, Press(ButtonNames.游戏主界面_角色), 1),
        ["character: back"] = (InGame.Then(Press(ButtonNames.游戏主界面_角色)), Press(ButtonNames.角色界面_返回), 1),
        ["bank: open"] = (InGame, Press(ButtonNames.游戏主界面_银行), 1),
        ["bank: back"] = (InBank, Press(ButtonNames.银行界面_返回), 1),
        ["bank management: open"] = (InBank, Press(ButtonNames.银行界面_银行管理), 1),
        ["bank management: back"] = (InBank.Then(Press(ButtonNames.银行界面_银行管理)), Press(ButtonNames.银行管理界面_返回), 1),
        ["bank equipment: open"] = (InBank, Press(ButtonNames.银行界面_设备管理), 1),
        ["bank equipment: back"] = (InBank.Then(Press(ButtonNames.银行界面_设备管理)), Press(ButtonNames.银行设备管理界面_返回), 1),
        ["bank fund: open"] = (InBank, Press(ButtonNames.银行界面_银行维护金), 1),
        ["bank fund: back"] = (InBank.Then(Press(ButtonNames.银行界面_银行维护金)), Press(ButtonNames.银行维护金界面_返回), 1),
        ["bank help: open"] = (InBank, Press(ButtonNames.银行界面_银行帮助), 1),
        ["bank help: back"] = (InBank.Then(Press(ButtonNames.银行界面_银行帮助)), Press(ButtonNames.银行帮助界面_返回), 1),
        ["death"] = (InGame.Then(game => game.Player.健康值 = 0), game => game.UI.时间流逝(), 1),
        ["death screen: leave"] = (InGame.Then(game => { game.Player.健康值 = 0; game.UI.时间流逝(); }), Press(ButtonNames.死亡界面_退出), 1),
        ["actions: open"] = (InGame, Press(ButtonNames.游戏主界面_行动), 1),
        ["actions: back"] = (InCity, Press(ButtonNames.行动界面_返回), 1),
        ["bar: open"] = (InCity, Press(ButtonNames.行动界面_酒吧), 1),
        ["bar: an order"] = (InBar, Press(ButtonNames.酒吧界面_选购), 0),
        ["bar: passing out"] = (InBar.Then(game => game.Scene.XingDong.酒吧_清醒度 = 4), Press(ButtonNames.酒吧界面_选购), 1),
        ["bar: leave owing nothing"] = (InBar, Press(ButtonNames.酒吧界面_结账), 1),
        ["bar: settle"] = (InBar.Then(Press(ButtonNames.酒吧界面_选购)), Press(ButtonNames.酒吧界面_结账), 1),
        ["bar: settle short of money"] = (InBar.Then(Press(ButtonNames.酒吧界面_选购)).Then(game => game.Player.C币 = 0), Press(ButtonNames.酒吧界面_结账), 0),
        ["bar: leave owing"] = (InBar.Then(Press(ButtonNames.酒吧界面_选购)).Then(game => game.Player.C币 = 0), Press(ButtonNames.酒吧界面_赊账离开), 1),
        ["hospital: open"] = (InCity, Press(ButtonNames.行动界面_医院), 1),
        ["hospital: back"] = (InCity.Then(Press(ButtonNames.行动界面_医院)), Press(ButtonNames.医院界面_返回), 1),
        ["park: open"] = (InCity, Press(ButtonNames.行动界面_公园), 1),
        ["park: back"] = (InCity.Then(Press(ButtonNames.行动界面_公园)), Press(ButtonNames.公园界面_返回), 1),
        ["drink shop: open"] = (InCity, Press(ButtonNames.行动界面_饮品店), 1),
        ["drink shop: back"] = (InCity.Then(Press(ButtonNames.行动界面_饮品店)), Press(ButtonNames.饮品店界面_返回), 1),
        ["barbecue stall: open"] = (InCity, Press(ButtonNames.行动界面_烧烤店), 1),
        ["barbecue stall: back"] = (InCity.Then(Press(ButtonNames.行动界面_烧烤店)), Press(ButtonNames.烧烤店界面_返回), 1),
        ["water company: open"] = (InCity, Press(ButtonNames.行动界面_供水公司), 1),
        ["water company: back"] = (InCity.Then(Press(ButtonNames.行动界面_供水公司)), Press(ButtonNames.供水公司界面_返回), 1),
        ["power company: open"] = (InCity, Press(ButtonNames.行动界面_供电公司), 1),
        ["power company: back"] = (InCity.Then(Press(ButtonNames.行动界面_供电公司)), Press(ButtonNames.供电公司界面_返回), 1),
        ["Union Bank: open"] = (InCity, Press(ButtonNames.行动界面_联合银行), 1),
        ["Union Bank: back"] = (InUnionBank, Press(ButtonNames.联合银行界面_返回), 1),
        ["buying gold: open"] = (InUnionBank, Press(ButtonNames.联合银行界面_买入金条), 1),
        ["buying gold: back"] = (InUnionBank.Then(Press(ButtonNames.联合银行界面_买入金条)), Press(ButtonNames.购买金条界面_返回), 1),
        ["selling gold: open"] = (InUnionBank, Press(ButtonNames.联合银行界面_卖出金条), 1),
        ["selling gold: back"] = (InUnionBank.Then(Press(ButtonNames.联合银行界面_卖出金条)), Press(ButtonNames.卖出金条界面_返回), 1),
        ["stocks: open"] = (InGame, Press(ButtonNames.游戏主界面_股票), 1),
        ["stocks: back"] = (InStocks, Press(ButtonNames.股票界面_返回), 1),
        ["stock trade: a row clicked"] = (InStocks, PressFirstStockRow, 1),
        ["stock trade: back"] = (InStocks.Then(PressFirstStockRow), Press(ButtonNames.买卖股票界面_返回), 1),
        ["property: open"] = (InGame, Press(ButtonNames.游戏主界面_资产), 1),
        ["property: back"] = (InGame.Then(Press(ButtonNames.游戏主界面_资产)), Press(ButtonNames.资产界面_返回), 1),
        ["tasks: open"] = (InGame, Press(ButtonNames.游戏主界面_任务), 1),
        ["tasks: back"] = (InTasks, Press(ButtonNames.任务界面_返回), 1),
        // The claim closes and reopens the screen, whether it pays or not.
        ["tasks: claim, not completed"] = (InTasks, Press(ButtonNames.任务界面_领取奖励), 2),
        ["tasks: claim"] = (InTasks.Then(game => game.Scene.RenWu.任务状况 = 1), Press(ButtonNames.任务界面_领取奖励), 2),
        ["achievements: open"] = (InGame, Press(ButtonNames.游戏主界面_成就), 1),
        ["achievements: back"] = (InGame.Then(Press(ButtonNames.游戏主界面_成就)), Press(ButtonNames.成就界面_返回), 1),
        ["event: opens"] = (InGame, game => game.Scene.SuiJiShiJian.触发随机事件7(), 0),
        ["event: a choice closes it"] = (InGame.Then(game => game.Scene.SuiJiShiJian.触发随机事件7()), Press(ButtonNames.随机事件界面_选项1), 0),
    };

    /// <summary>
    /// Hands out only the names, so each path appears in the test results under a readable name and
    /// the delegates stay inside this class.
    /// </summary>
    public static TheoryData<string> PathNames() => new(Paths.Keys);

    [Theory]
    [MemberData(nameof(PathNames))]
    public void Each_screen_change_plays_one_fade(string path)
    {
        // For "tasks: claim" the setup starts a game, opens the task screen and marks the task
        // completed; the act presses the claim button; the expected count is 2, one for closing
        // and one for reopening.
        var (setup, act, fades) = Paths[path];
        // The game is not started here, because some paths begin on the start screen; rows that
        // need a running game start it in their setup.
        using var game = new TestScene();
        setup(game);
        // The setup's own fades run out first.
        game.Scene.Advance(TimeSpan.FromSeconds(0.6));
        // Guards the count below: a fade left over from the setup would be counted as the act's
        // own. The wait also stays under the second between clock ticks, as a tick could show the
        // death screen before the act of the "death" path does.
        Assert.Equal(0, Fades(game));

        act(game);

        // Counted straight after the act with no time passing, so no fade has run out yet and two
        // started by one press are both still there.
        Assert.Equal(fades, Fades(game));
    }

    /// <summary>
    /// Fades are children of the upper canvas while they play, so counting them by name gives the
    /// number started since the canvas was last clear.
    /// </summary>
    private static int Fades(TestScene game) => game.UI.高级画布.Children.Count(child => child.Name == "黑色转场");

    /// <summary>
    /// Returns the press as a step to run later, which lets the table list button names without
    /// having a game at hand.
    /// </summary>
    private static Action<TestScene> Press(string button) => game => game.Scene.Press(button);

    /// <summary>
    /// The root of all in-game setups: each In… step below starts with it, directly or through
    /// another, and so begins from a fresh new game.
    /// </summary>
    private static Action<TestScene> InGame => game => game.StartNewGame();

    /// <summary>
    /// Leaves the player on the bank screen, from which the management, equipment, fund and help
    /// rows go one screen deeper.
    /// </summary>
    private static Action<TestScene> InBank => InGame.Then(Press(ButtonNames.游戏主界面_银行));

    /// <summary>
    /// Leaves the player on the city's action screen, the common starting point for the bar, the
    /// hospital, the shops and the companies.
    /// </summary>
    private static Action<TestScene> InCity => InGame.Then(Press(ButtonNames.游戏主界面_行动));

    /// <summary>
    /// Three steps deep: new game, action screen, bar. The setup's fades have all to run out before
    /// the act is counted.
    /// </summary>
    private static Action<TestScene> InBar => InCity.Then(Press(ButtonNames.行动界面_酒吧));

    private static Action<TestScene> InUnionBank => InCity.Then(Press(ButtonNames.行动界面_联合银行));

    private static Action<TestScene> InStocks => InGame.Then(Press(ButtonNames.游戏主界面_股票));

    private static Action<TestScene> InTasks => InGame.Then(Press(ButtonNames.游戏主界面_任务));

    /// <summary>
    /// Stock rows are built as children of the list's parent and are pressed by position, not by a
    /// button name. The list must hold at least one row, which is why the stock screen is opened
    /// first.
    /// </summary>
    private static void PressFirstStockRow(TestScene game) =>
        game.Scene.Press((Platform.UI.Button)game.Scene.GuPiao.股票列表父物体.Children[0]);

    /// <summary>
    /// Plays a short game, saves it from the settings and returns to the start screen, in that
    /// order. The continue and overwrite rows need both a save and the start screen.
    /// </summary>
    private static void WithSave(TestScene game)
    {
        game.StartNewGame();
        SaveFixture.SaveFromSettings(game);
        SaveFixture.BackToStartScreen(game);
    }

    /// <summary>
    /// Fills in the surname, the given name and the bank's name but does not press create, so that
    /// the press can be the act under test. The row with empty inputs shows that create is refused
    /// without them.
    /// </summary>
    private static void TypedCreation(TestScene game)
    {
        game.Scene.Press(ButtonNames.开始界面_新游戏);
        game.UI.角色创建界面_玩家姓氏输入框.Type("王");
        game.UI.角色创建界面_玩家名称输入框.Type("小明");
        game.UI.角色创建界面_银行名称输入框.Type("天天银行");
    }
}

/// <summary>
/// Joins setup steps into one, so the table can write a path in the order the player walks it.
/// </summary>
internal static class SetupSteps
{
    /// <summary>
    /// Runs nothing by itself: it returns a new step that runs both on the same game.
    /// InGame.Then(a).Then(b) starts the game, then runs a, then b.
    /// </summary>
    public static Action<TestScene> Then(this Action<TestScene> first, Action<TestScene> next) => game =>
    {
        // The order matters, as the next step usually presses a button on the screen that the
        // first one opened.
        first(game);
        next(game);
    };
}
