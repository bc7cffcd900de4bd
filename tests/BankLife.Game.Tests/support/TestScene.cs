using System.Diagnostics;
using BankLife.Platform;
using BankLife.Platform.Ads;
using BankLife.Platform.Net;
using BankLife.Platform.Storage;

namespace BankLife.Game.Tests;

/// <summary>A fresh headless scene with a scripted random source, a temporary data directory and a fake shell.</summary>
public sealed class TestScene : IDisposable
{
    private readonly bool ownsDataDirectory;

    /// <param name="fileSystem">Where saves go; the real disk unless a test makes a step of saving fail.</param>
    /// <param name="dataDirectory">An existing data directory to play in (kept afterwards); a fresh one by default.</param>
    /// <param name="rethrowHandlerErrors">False plays as the window does: a failing handler is logged and the game goes on.</param>
    /// <param name="settings">The settings of the build; by default the date is asked of a closed port on this machine.</param>
    /// <param name="networkDate">Where the date comes from, in place of the settings' site.</param>
    /// <param name="ads">The ad service, in place of the sponsored break.</param>
    /// <param name="saveInBackground">The auto-save writes on its writer thread, as in the window.</param>
    /// <param name="folderLock">The data folder's lock, held as the window holds it.</param>
    public TestScene(ScriptedRandom? random = null, IFileSystem? fileSystem = null, string? dataDirectory = null,
        bool rethrowHandlerErrors = true, GameSettings? settings = null, INetworkDateSource? networkDate = null,
        IRewardedAdService? ads = null, bool saveInBackground = false, DataFolderLock? folderLock = null)
    {
        ownsDataDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Path.Combine(Path.GetTempPath(), "banklife-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Random = random ?? new ScriptedRandom();
        Shell = new FakeShell();
        Scene = new GameScene(new SceneServices
        {
            Random = Random,
            DataDirectory = DataDirectory,
            Shell = Shell,
            FileSystem = fileSystem ?? DiskFileSystem.Instance,
            RethrowHandlerErrors = rethrowHandlerErrors,
            // No test ever asks the internet: with no site of its own, the date is asked of a port nobody serves.
            Settings = settings ?? new GameSettings { 日期网站 = NoSite },
            NetworkDate = networkDate,
            Ads = ads,
            SaveInBackground = saveInBackground,
            FolderLock = folderLock,
        });
        Scene.Frame(0);
    }

    /// <summary>A site on this machine that nobody serves: asking it fails at once.</summary>
    public const string NoSite = "http://127.0.0.1:9/";

    public GameScene Scene { get; }
    public ScriptedRandom Random { get; }
    public FakeShell Shell { get; }
    public string DataDirectory { get; }

    public UIManager UI => Scene.UI;
    public PlayerManager Player => Scene.Player;
    public BankManager Bank => Scene.Bank;
    public QianDaoManager QianDao => Scene.QianDao;

    /// <summary>Texts of the pop-up notices on screen now, oldest first, an achievement's among them.</summary>
    public List<string> Notices() => NoticesOf(Scene.UI.弹出提示内容.Name, Scene.UI.成就提示内容.Name);

    /// <summary>Texts of the notices of achievements reached, which are drawn apart from the ordinary ones.</summary>
    public List<string> AchievementNotices() => NoticesOf(Scene.UI.成就提示内容.Name);

    private List<string> NoticesOf(params string[] templates) =>
        Scene.UI.高级画布.Children
            .Where(child => templates.Contains(child.Name))
            .Select(child => ((Platform.UI.TextLabel)child.Children[0]).Text)
            .ToList();

    /// <summary>
    /// New game (OK to the question when a save exists) → type the names → create → close the opening notice: the
    /// clock runs on the main screen.
    /// </summary>
    public TestScene StartNewGame(int country = 0, string surname = "王", string name = "小明", string bank = "天天银行")
    {
        Scene.Press(ButtonNames.开始界面_新游戏);
        if (Scene.Gm.提示界面.ActiveSelf)
        {
            Scene.Press(ButtonNames.提示界面_确定);
        }

        UI.角色创建界面_玩家姓氏输入框.Type(surname);
        UI.角色创建界面_玩家名称输入框.Type(name);
        UI.角色创建界面_银行名称输入框.Type(bank);
        UI.角色创建界面_国家选择框.Select(country);
        Scene.Press(ButtonNames.角色创建界面_创建);
        Scene.Press(ButtonNames.开局提示界面_关闭);
        return this;
    }

    /// <summary>
    /// Frames, one after another, for as long as the game waits for the network's date (a real-time answer), with a
    /// limit so a hung request fails the test; returns the frames run.
    /// </summary>
    public int FramesWhileWaiting(TimeSpan? limit = null)
    {
        var clock = Stopwatch.StartNew();
        var frames = 0;
        while (Scene.QianDao.获取时间界面.ActiveSelf)
        {
            if (clock.Elapsed > (limit ?? TimeSpan.FromSeconds(10)))
            {
                throw new TimeoutException("the sign-in screen was still waiting after " + clock.Elapsed);
            }

            Thread.Sleep(1);
            Scene.Advance(GameScene.HeadlessFrame);
            frames++;
        }

        return frames;
    }

    /// <summary>Presses the main screen's sign-in button and waits for the screen to open.</summary>
    public void OpenSignIn()
    {
        Scene.Press(ButtonNames.游戏主界面_签到);
        FramesWhileWaiting();
    }

    /// <summary>Runs the clock for whole ticks (one real second each).</summary>
    public void Ticks(int count) => Scene.Advance(TimeSpan.FromSeconds(count));

    public void Dispose()
    {
        if (!ownsDataDirectory)
        {
            return;
        }

        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}

public sealed class FakeShell : ISystemShell
{
    public List<string> OpenedUrls { get; } = new();
    public int QuitCalls { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => QuitCalls++;
}
