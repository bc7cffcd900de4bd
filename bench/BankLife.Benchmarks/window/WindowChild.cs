using System.Diagnostics;
using System.Globalization;
using BankLife.Desktop;
using BankLife.Desktop.Look;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Benchmarks.Window;

/// <summary>
/// The game's window with its own loop on the real devices, as a player runs it, for the window's measures. Each mode
/// ends by itself after the seconds given and prints the frame statistics (every frame timed to the end of its Present):
/// <c>idle-start</c> stays on the start screen; <c>idle-main</c> and <c>idle-main-2x</c> start a new game through the
/// scene and leave the clock running at 1× or 2×; <c>play</c> plays: it creates a game on the creation screen, runs days
/// at 2×, opens every screen the scene has one after another and signs in (the date from a server on this machine);
/// <c>atlas</c> plays the same at 1920×1080, quicker, with the font atlas's pages of the side given after the seconds,
/// and tells the first frame's time, the atlas's pages and the memory at the end.
/// </summary>
public static class WindowChild
{
    public static int Run(string[] args)
    {
        var mode = args[1];
        var data = args[2];
        var seconds = double.Parse(args[3], CultureInfo.InvariantCulture);
        var atlas = mode == "atlas";
        if (atlas)
        {
            FontLibrary.AtlasSize = int.Parse(args[4], CultureInfo.InvariantCulture);
        }

        using var dateSite = mode is "play" or "atlas" ? new DateSite(TimeSpan.FromMilliseconds(300)) : null;
        PlayScript? script = null;
        using var game = new BankLifeGame(shell =>
        {
            var scene = new GameScene(new SceneServices
            {
                Random = new SystemRandomRange(2024),
                DataDirectory = data,
                Shell = shell,
                SaveInBackground = true,
                Settings = new GameSettings { 日期网站 = dateSite?.Url ?? "http://127.0.0.1:9/" },
            });
            if (mode is "idle-main" or "idle-main-2x")
            {
                NewGame(scene);
                if (mode == "idle-main-2x")
                {
                    scene.Press(ButtonNames.游戏主界面_时间速度);
                }

                // From 09:00 the first day's event of 08:00 is behind (at 1× the measure ends before the next), and
                // the clock keeps running on the main screen: an event or a question that comes up is answered.
                scene.Player.时 = 9;
                var answers = new Answers(scene);
                scene.Scheduler.InvokeRepeating(answers, "answer", () => answers.AnswerAnyQuestion(), 0.5, 0.5);
            }
            else if (mode is "play" or "atlas")
            {
                script = new PlayScript(scene, atlas ? 0.2 : 0.7);
            }

            return scene;
        });
        game.Stats.KeepTimes = true;
        var firstFrame = 0.0;
        game.FirstFrameShown = _ =>
        {
            firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            if (atlas)
            {
                game.Resize(1920, 1080);
            }
        };
        using var end = new Timer(_ => game.RequestClose(), null, TimeSpan.FromSeconds(seconds), Timeout.InfiniteTimeSpan);
        game.Run();
        if (atlas)
        {
            var status = File.ReadAllLines("/proc/self/status");
            double Field(string name) => long.Parse(status.First(l => l.StartsWith(name + ":", StringComparison.Ordinal))[(name.Length + 1)..].Trim().Split(' ')[0],
                CultureInfo.InvariantCulture) / 1024.0;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
                "atlas {0}: first frame {1:0} ms; {2} pages at {3}×{4}, {5} glyphs; resident {6:0.0} MiB, anonymous {7:0.0} MiB",
                FontLibrary.AtlasSize, firstFrame, game.Fonts.AtlasPages, game.GraphicsDevice.PresentationParameters.BackBufferWidth,
                game.GraphicsDevice.PresentationParameters.BackBufferHeight, game.Fonts.GlyphsDrawn, Field("VmRSS"), Field("RssAnon")));
        }

        Console.WriteLine(game.Stats.Report());
        if (script is not null)
        {
            Console.WriteLine(script.Summary());
        }

        return 0;
    }

    private static void NewGame(GameScene scene)
    {
        scene.Press(ButtonNames.开始界面_新游戏);
        scene.UI.角色创建界面_玩家姓氏输入框.Type("王");
        scene.UI.角色创建界面_玩家名称输入框.Type("小明");
        scene.UI.角色创建界面_银行名称输入框.Type("天天银行");
        scene.Press(ButtonNames.角色创建界面_创建);
        scene.Press(ButtonNames.开局提示界面_关闭);
    }

    /// <summary>
    /// The play, one step every 0.7 s of the window's clock (0.2 s for the atlas), each as a player's click would do it (through the scene's
    /// buttons and toggles, in the window's own frames): the creation form filled and sent, the opening notice closed,
    /// double speed, then every screen of a layer above the page opened and closed again in turn, with game days
    /// passing meanwhile on the main screen, and last the sign-in.
    /// </summary>
    private sealed class PlayScript
    {
        private readonly GameScene scene;
        private readonly Answers answers;
        private readonly List<Action> steps = new();
        private int next;
        private int screensOpened;

        public PlayScript(GameScene scene, double period)
        {
            this.scene = scene;
            answers = new Answers(scene);
            var ui = scene.UI;
            steps.Add(() => scene.Press(ButtonNames.开始界面_新游戏));
            steps.Add(() =>
            {
                ui.角色创建界面_玩家姓氏输入框.Type("王");
                ui.角色创建界面_玩家名称输入框.Type("小明");
                ui.角色创建界面_银行名称输入框.Type("天天银行");
            });
            steps.Add(() => scene.Press(ButtonNames.角色创建界面_创建));
            steps.Add(() => scene.Press(ButtonNames.开局提示界面_关闭));
            steps.Add(() => scene.Press(ButtonNames.游戏主界面_时间速度));
            foreach (var screen in scene.Screens.All.Where(s => s.Layer is ScreenLayer.Dialog))
            {
                steps.Add(() => Toggle(screen.Panel, opening: true));
                steps.Add(() => Toggle(screen.Panel, opening: false));
                // Between two screens the clock runs on the main screen: the days pass at 2×.
                steps.Add(() => { });
            }

            // The sign-in waits for the site's date (0.3 s), then signs in and goes back.
            steps.Add(() => scene.Press(ButtonNames.游戏主界面_签到));
            steps.Add(() => { });
            steps.Add(() => scene.Press(ButtonNames.签到界面_签到));
            steps.Add(() => scene.Press(ButtonNames.签到界面_返回));
            scene.Scheduler.InvokeRepeating(this, "play", Step, 1.0, period);
        }

        public string Summary() => string.Format(CultureInfo.InvariantCulture,
            "played: {0} of {1} steps, {2} screens opened, game day {3}, signed in {4} times",
            next, steps.Count, screensOpened, scene.Player.天.Value, scene.QianDao.签到次数);

        private void Step()
        {
            if (next >= steps.Count)
            {
                return;
            }

            // An event of 08:00 or a question at midnight is answered first, as a player would.
            if (!answers.AnswerAnyQuestion())
            {
                steps[next++]();
            }
        }

        private void Toggle(Panel panel, bool opening)
        {
            if (panel.ActiveSelf != opening)
            {
                scene.UI.切换(panel);
                screensOpened += opening ? 1 : 0;
            }
        }
    }
}
