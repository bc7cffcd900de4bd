using BankLife.Game;
using BankLife.Platform;

namespace BankLife.Tools;

/// <summary>A save file of one game state, as the game wrote it.</summary>
public sealed record BaseSave(string Name, byte[] Content);

/// <summary>
/// Saves of the game states the fuzzer starts from, each written by the game itself: new games in each country,
/// days of play, a stopped bank, one stopped with water and power below 0, a rich player, the longest names, a dead
/// player, a stock market at its ceilings.
/// </summary>
public static class SaveStates
{
    public static List<BaseSave> Make(int seed)
    {
        var states = new List<BaseSave>
        {
            Saved("new game in C国", seed, country: 0, _ => { }),
            Saved("new game in U国", seed, country: 1, _ => { }),
            Saved("new game in E国", seed, country: 2, _ => { }),
            Saved("after 40 days of play", seed, country: 0, scene => PlayDays(scene, 40)),
            Saved("stopped bank", seed, country: 1, scene =>
            {
                scene.Bank.银行维护金 = 0;
                PlayDays(scene, 2);
            }),
            // The last day's use took water and power below 0 (5 and 20 a day), as low as a stopped bank holds them.
            Saved("bank stopped without water or power", seed, country: 0, scene =>
            {
                (scene.Bank.银行剩余水费, scene.Bank.银行剩余电费) = (1, 1);
                PlayDays(scene, 1);
            }),
            // Its bank stands still for want of water, so no day's profit is added to a balance at the limit.
            Saved("rich player", seed, country: 2, scene =>
            {
                scene.Bank.银行剩余水费 = 0;
                scene.Bank.银行运营状态 = false;
                scene.Player.C币 = long.MaxValue;
                scene.Player.U币 = long.MaxValue - 1;
                scene.Player.E币 = long.MaxValue;
                scene.Player.金条 = 1_000_000_000_000;
                scene.Bank.银行C币 = long.MinValue + 1;
                scene.Bank.银行维护金 = long.MaxValue;
                scene.Bank.银行工作人员 = 150;
                // A bank at the top level has all its equipment at the top too: it could not have gone up otherwise.
                (scene.Bank.银行自助机等级, scene.Bank.银行验钞机等级, scene.Bank.银行监控等级, scene.Bank.银行金库等级) = (50, 50, 50, 50);
                scene.Bank.银行等级 = 50;
            }),
            // Names as long as the inputs take them, a character pair among them.
            Saved("longest names", seed, country: 0, scene =>
            {
                scene.Player.姓氏 = "欧阳";
                scene.Player.名称 = "娜\uD83D\uDE00";
                scene.Player.姓名 = scene.Player.姓氏 + scene.Player.名称;
                scene.Bank.银行名称 = new string('银', 10);
            }),
            Saved("dead player", seed, country: 0, scene => scene.Player.健康值 = 0),
            // Every company at its ceiling with a large holding: the market's other edge.
            Saved("stock market at its ceilings", seed, country: 0, scene =>
            {
                foreach (var stock in scene.GuPiao.股票数组)
                {
                    stock.上次股价 = stock.股票价格;
                    stock.股票价格 = 5000;
                    stock.我的持有 = 1_000_000_000;
                }
            }),
        };
        return states;
    }

    /// <summary>A new game started through the start and creation screens, as a player starts one.</summary>
    public static GameScene NewGame(IRandomRange random, string dataDirectory, int country)
    {
        var scene = HeadlessGame.Create(random, dataDirectory);
        scene.Press(ButtonNames.开始界面_新游戏);
        if (scene.Gm.提示界面.ActiveSelf)
        {
            // A game saved before: the new one replaces it once it saves.
            scene.Press(ButtonNames.提示界面_确定);
        }

        scene.UI.角色创建界面_玩家姓氏输入框.Type("王");
        scene.UI.角色创建界面_玩家名称输入框.Type("小明");
        scene.UI.角色创建界面_银行名称输入框.Type("天天银行");
        scene.UI.角色创建界面_国家选择框.Select(country);
        scene.Press(ButtonNames.角色创建界面_创建);
        scene.Press(ButtonNames.开局提示界面_关闭);
        return scene;
    }

    /// <summary>
    /// Lets <paramref name="days"/> game days go by, an hour a second, answering each random event with its first
    /// choice (an open event holds the clock: left alone, no day would pass after it).
    /// </summary>
    public static void PlayDays(GameScene scene, int days)
    {
        for (var hour = 0; hour < days * 24; hour++)
        {
            if (scene.SuiJiShiJian.随机事件界面.ActiveSelf && scene.SuiJiShiJian.选项1.ActiveSelf)
            {
                scene.Press(ButtonNames.随机事件界面_选项1);
            }

            scene.Advance(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(0.5));
        }
    }

    private static BaseSave Saved(string name, int seed, int country, Action<GameScene> play)
    {
        var directory = HeadlessGame.TemporaryDataDirectory("save-states");
        try
        {
            var scene = NewGame(new SystemRandomRange(seed), directory, country);
            play(scene);
            scene.CunDang.手动存档();
            var path = Path.Combine(directory, CunDangManager.存档文件夹, CunDangManager.存档文件名);
            return new BaseSave(name, File.ReadAllBytes(path));
        }
        finally
        {
            HeadlessGame.DeleteQuietly(directory);
        }
    }
}
