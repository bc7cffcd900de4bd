using System.Globalization;
using BankLife.Desktop;
using BankLife.Game;
using BankLife.Platform;

namespace BankLife.Benchmarks.Window;

/// <summary>
/// The game's window with its own loop on the real devices, brought to the main screen of a new game through the
/// scene (as the window tests do): idle until killed, or a scripted play that prints the frame statistics.
/// </summary>
public static class WindowChild
{
    private static readonly string[] PlayButtons =
    [
        ButtonNames.游戏主界面_角色, ButtonNames.角色界面_返回, ButtonNames.游戏主界面_银行, ButtonNames.银行界面_返回,
        ButtonNames.游戏主界面_设置, ButtonNames.设置界面_返回, ButtonNames.游戏主界面_股票, ButtonNames.游戏主界面_股票,
        ButtonNames.游戏主界面_资产, ButtonNames.游戏主界面_资产,
    ];

    public static int Run(string[] args)
    {
        var mode = args[1];
        var data = args[2];
        var seconds = args.Length > 3 ? double.Parse(args[3], CultureInfo.InvariantCulture) : 0;
        var step = 0;
        BankLifeGame? window = null;
        using var game = window = new BankLifeGame(shell =>
        {
            var scene = new GameScene(new SceneServices
            {
                Random = new SystemRandomRange(2024),
                DataDirectory = data,
                Shell = shell,
                SaveInBackground = true,
            });
            scene.Press(ButtonNames.开始界面_新游戏);
            scene.UI.角色创建界面_玩家姓氏输入框.Type("王");
            scene.UI.角色创建界面_玩家名称输入框.Type("小明");
            scene.UI.角色创建界面_银行名称输入框.Type("天天银行");
            scene.Press(ButtonNames.角色创建界面_创建);
            scene.Press(ButtonNames.开局提示界面_关闭);
            if (mode == "play-game")
            {
                scene.Press(ButtonNames.游戏主界面_时间速度);
                // Late in the first day, so that the play reaches the next one and its save.
                scene.Player.时 = 18;
                scene.Scheduler.InvokeRepeating(scene, "play", () =>
                {
                    // Screens toggle through their fades; the clock pauses while one is open.
                    scene.Press(PlayButtons[step++ % PlayButtons.Length]);
                    if (scene.Scheduler.Now >= seconds)
                    {
                        window!.Exit();
                    }
                }, 1.0, 0.4);
            }

            return scene;
        });
        game.Stats.KeepTimes = true;
        game.Run();
        if (mode == "play-game")
        {
            Console.WriteLine(game.Stats.Report());
            Console.WriteLine("game days played: " + game.Scene.Player.天.Value + ", log: " + game.Scene.Gm.日志内容文本.Text.Replace("\r\n", " / ", StringComparison.Ordinal));
        }

        return 0;
    }
}
