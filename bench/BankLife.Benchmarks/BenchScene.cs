using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Net;

namespace BankLife.Benchmarks;

/// <summary>A headless scene for measuring: seeded random numbers, a throw-away data directory, no shell, failures thrown.</summary>
public static class BenchScene
{
    /// <param name="networkDate">Where the date comes from; by default a port on this machine that nobody serves.</param>
    /// <param name="dataDirectory">Where the game keeps its files; by default a new folder of the system's temporary files.</param>
    public static GameScene Create(IRandomRange random, int country = 0, INetworkDateSource? networkDate = null, string? dataDirectory = null)
    {
        dataDirectory ??= NewDataDirectory();
        Directory.CreateDirectory(dataDirectory);
        // A failing routine must stop the run, not be logged away while its shortened path is timed.
        var scene = new GameScene(new SceneServices
        {
            Random = random,
            DataDirectory = dataDirectory,
            Shell = new NoShell(),
            RethrowHandlerErrors = true,
            Settings = new GameSettings { 日期网站 = "http://127.0.0.1:9/" },
            NetworkDate = networkDate,
        });
        scene.Frame(0);
        scene.Press(ButtonNames.开始界面_新游戏);
        scene.UI.角色创建界面_玩家姓氏输入框.Type("王");
        scene.UI.角色创建界面_玩家名称输入框.Type("小明");
        scene.UI.角色创建界面_银行名称输入框.Type("天天银行");
        scene.UI.角色创建界面_国家选择框.Select(country);
        scene.Press(ButtonNames.角色创建界面_创建);
        scene.Press(ButtonNames.开局提示界面_关闭);
        return scene;
    }

    public static string NewDataDirectory() => Path.Combine(Path.GetTempPath(), "banklife-bench", Guid.NewGuid().ToString("N"));

    private sealed class NoShell : ISystemShell
    {
        public void OpenUrl(string url)
        {
        }

        public void Quit()
        {
        }
    }
}
