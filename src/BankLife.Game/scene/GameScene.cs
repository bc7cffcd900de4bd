using System.Runtime.CompilerServices;
using BankLife.Platform;
using BankLife.Platform.Ads;
using BankLife.Platform.Net;
using BankLife.Platform.Time;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The scene: creates every manager and widget, registers each Instance, wires every control and runs the
/// per-frame routine. The window drives it frame by frame; tests drive it with <see cref="Advance"/> and
/// <see cref="Press(string)"/>. One scene at a time: the managers' Instance fields are static.
/// </summary>
public sealed partial class GameScene
{
    /// <summary>Frame length when time is advanced headless.</summary>
    public static readonly TimeSpan HeadlessFrame = TimeSpan.FromSeconds(1.0 / 30);

    private readonly Dictionary<string, Widget> widgets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Button> buttons = new(StringComparer.Ordinal);
    private readonly SceneServices services;
    private double frameTime;
    private Action? advanceScheduler;
    private Action? reportSaves;

    public GameScene(SceneServices services)
    {
        this.services = services;
        Scheduler = new Scheduler();
        Random = services.Random;
        Errors = new ErrorLog(services.DataDirectory);

        Root = new Widget("画布");
        Screens = new ScreenStack(Root);
        UI = new UIManager(Scheduler, services.Shell, services.Settings, Screens);
        XiaoXi = new XiaoXiManager();
        Gm = new GmManager();
        Player = new PlayerManager();
        Bank = new BankManager(Random);
        XingDong = new XingDongManager();
        GuPiao = new GuPiaoManager(Random, Events);
        ZiChan = new ZiChanManager();
        RenWu = new RenWuManager();
        ChengJiu = new ChengJiuManager();
        QianDao = new QianDaoManager(Scheduler, services.NetworkDate
            ?? new DeferredDateSource(() => new HttpDateSource(new Uri(services.Settings.日期网站))));
        SuiJiShiJian = new SuiJiShiJianManager(Random);
        ZhangBen = new ZhangBenManager();
        ZhangBen.使用文件(services.HistoryFileSystem, services.DataDirectory, Errors);
        CunDang = new CunDangManager(services.DataDirectory, services.FileSystem, services.SaveInBackground, services.FolderLock);
        AdService = services.Ads ?? new SponsoredBreak(Scheduler, services.Settings.广告可用性, 赞助休息小贴士.全部);
        Ads = new RewardedAdsScript(AdService, services.Settings);

        Put(Root, UI.音乐播放器, UI.音效播放器);
        BuildShell();
        BuildBankScreens();
        BuildCityScreens();
        BuildWealthScreens();
        BuildProgressScreens();
        BuildSignInScreens();
        BuildHistoryScreens();
        WireAutoSave();
        // Notices and fades are drawn over every screen and never take a click.
        Put(Root, UI.高级画布);
        ApplyKeptSettings();
        UI.设置界面_调节音量();
        Ads.Start();
    }

    public Scheduler Scheduler { get; }

    /// <summary>The widget pressed last: a list row's click action reads which row it was from here.</summary>
    public EventSystem Events { get; } = new();

    public IRandomRange Random { get; }
    public ErrorLog Errors { get; }
    public GameSettings Settings => services.Settings;

    public UIManager UI { get; }
    public GmManager Gm { get; }
    public PlayerManager Player { get; }
    public BankManager Bank { get; }
    public XingDongManager XingDong { get; }
    public GuPiaoManager GuPiao { get; }
    public ZiChanManager ZiChan { get; }
    public RenWuManager RenWu { get; }
    public ChengJiuManager ChengJiu { get; }
    public QianDaoManager QianDao { get; }
    public SuiJiShiJianManager SuiJiShiJian { get; }
    public CunDangManager CunDang { get; }

    /// <summary>The last notices and log lines, to read again.</summary>
    public XiaoXiManager XiaoXi { get; }

    /// <summary>The ledger and the game's history (its history file beside the save).</summary>
    public ZhangBenManager ZhangBen { get; }
    public RewardedAdsScript Ads { get; }

    /// <summary>The rewarded-ad service: the desktop's sponsored break unless a test scripts one.</summary>
    public IRewardedAdService AdService { get; }

    /// <summary>The widget tree: the sound players, every screen, the notice canvas.</summary>
    public Widget Root { get; }

    /// <summary>Every screen with its layer and Esc action: what is in front, what Esc does.</summary>
    public ScreenStack Screens { get; }

    /// <summary>Every widget by its scene name ("UIManager.游戏主界面", or a button's own name).</summary>
    public IReadOnlyDictionary<string, Widget> Widgets => widgets;

    public IReadOnlyDictionary<string, Button> Buttons => buttons;

    /// <summary>One frame: due timed calls and routines first, then the refresh routines in their fixed order.</summary>
    public void Frame(double now)
    {
        // The time goes through a field and one cached delegate: a closure over it would allocate every frame.
        frameTime = now;
        // A save the writer finished is told first: its log line or notice is part of this frame.
        Guard(reportSaves ??= CunDang.报告存档结果);
        Guard(advanceScheduler ??= () => Scheduler.AdvanceTo(frameTime));
        RunFrameRoutines();
        RecordHistories();
        ZhangBen.更新UI();
        XiaoXi.更新UI();
        KeepSettingsScreen(evenWhileShown: false);
    }

    /// <summary>
    /// The charts' histories, beside the game's own frame routine: recorded on every frame of a game in play and
    /// forgotten on the start screen, so they cover the game since it was started or continued.
    /// </summary>
    private void RecordHistories()
    {
        if (UI.开始界面.ActiveSelf)
        {
            Bank.清除走势();
            Player.清除走势();
        }
        else if (UI.游戏主界面.ActiveSelf)
        {
            ZhangBen.记录();
            Bank.记录资产走势();
            Player.记录C币走势();
        }
    }

    /// <summary>The per-frame routine of the shell.</summary>
    public void RunFrameRoutines()
    {
        UI.更新UI();
        Bank.更新UI();
        Player.更新UI();
        ChengJiu.更新UI();
        ChengJiu.控制成就状态();
        Player.数值上限();
    }

    /// <summary>Runs frames of <see cref="HeadlessFrame"/> (or <paramref name="frame"/>) until <paramref name="span"/> has passed.</summary>
    public void Advance(TimeSpan span, TimeSpan? frame = null)
    {
        var step = (frame ?? HeadlessFrame).TotalSeconds;
        var end = Scheduler.Now + span.TotalSeconds;
        while (Scheduler.Now + step < end - 1e-9)
        {
            Frame(Scheduler.Now + step);
        }

        Frame(end);
    }

    /// <summary>Presses a button by its name, as a player's click would.</summary>
    public void Press(string buttonName)
    {
        if (!buttons.TryGetValue(buttonName, out var button))
        {
            throw new KeyNotFoundException("no button named " + buttonName);
        }

        Press(button);
    }

    public void Press(Button button)
    {
        // While the game waits for the network, no control acts: the wait ends only with its answer.
        if (Screens.Waiting)
        {
            return;
        }

        // A button that takes no clicks is not selected either, as in the engine.
        if (button.Interactable)
        {
            Events.Select(button);
        }

        Guard(button.Click);
    }

    /// <summary>
    /// Esc: the screen in front does what its own back button would. Nothing beneath it is ever reached: a screen
    /// without an Esc action (death, the start screen) keeps Esc to itself. True when an action ran.
    /// </summary>
    public bool Escape()
    {
        if (Screens.Waiting || Screens.Front?.Escape is not { } escape)
        {
            return false;
        }

        Guard(escape);
        return true;
    }

    /// <summary>Runs a handler so that its failure never takes the player's game down with it.</summary>
    public void Guard(Action handler)
    {
        if (services.RethrowHandlerErrors)
        {
            handler();
            return;
        }

        try
        {
            handler();
        }
        catch (Exception error)
        {
            Errors.Write(error);
        }
    }

    /// <summary>
    /// Puts a screen in the scene in its <paramref name="layer"/>. <paramref name="clock"/> says whether the clock stands
    /// still while it is shown, <paramref name="leaving"/> whether leaving the game closes it; <paramref name="escape"/>
    /// is what Esc does while it is in front (null: Esc does nothing there).
    /// </summary>
    private Panel AddScreen(Panel panel, ScreenLayer layer, Clock clock, Leaving leaving, Action? escape)
    {
        var screen = Screens.Add(panel, layer, clock, leaving, escape).Panel;
        Register(screen);
        return screen;
    }

    /// <summary>Puts a widget on <paramref name="parent"/> and registers it under its name.</summary>
    private T Put<T>(Widget parent, T widget) where T : Widget
    {
        parent.Add(widget);
        Register(widget);
        return widget;
    }

    /// <summary>Puts widgets on <paramref name="parent"/> in this order and registers each under its name.</summary>
    private void Put(Widget parent, params ReadOnlySpan<Widget> contents)
    {
        foreach (var widget in contents)
        {
            parent.Add(widget);
            Register(widget);
        }
    }

    /// <summary>
    /// Registers widgets their manager has already placed (the event dialog's story and choices, an achievement's
    /// state label in its row), each under its name.
    /// </summary>
    private void Register(params ReadOnlySpan<Widget> placed)
    {
        foreach (var widget in placed)
        {
            if (widget.Name.Length == 0)
            {
                throw new InvalidOperationException("a " + widget.GetType().Name + " on " + ScreenOf(widget)
                    + " has no name: give its field its WidgetNames constant");
            }

            if (widget.Parent is null)
            {
                throw new InvalidOperationException(widget.Name + " has no place in the scene");
            }

            if (!widgets.TryAdd(widget.Name, widget))
            {
                throw new InvalidOperationException("two widgets are named " + widget.Name + " (on " + ScreenOf(widget) + ")");
            }
        }
    }

    /// <summary>A button on <paramref name="parent"/>, bound to <paramref name="action"/>; every click also plays the click sound.</summary>
    private Button AddButton(Widget parent, string name, string caption, Action action,
        [CallerArgumentExpression(nameof(name))] string nameWritten = "")
    {
        NamedByConstant(name, nameWritten, parent);
        var button = parent.Add(new Button(name, caption));
        button.BindInScene(UI.音效播放器.Play);
        button.BindInScene(action);
        buttons.Add(name, button);
        widgets.Add(name, button);
        return button;
    }

    /// <summary>
    /// A button that is a field of its manager (the prompt's OK, the event dialog's choices), already on its screen:
    /// its manager wires its actions at run time; the scene gives it the click sound and its control name.
    /// </summary>
    private void AddManagerButton(string name, Button button, [CallerArgumentExpression(nameof(name))] string nameWritten = "")
    {
        NamedByConstant(name, nameWritten, button);
        button.BindInScene(UI.音效播放器.Play);
        buttons.Add(name, button);
    }

    /// <summary>
    /// The layouts, the tests and the random player press buttons by the ButtonNames constants: a name written as a
    /// literal (or made up in place) would compile and then name nothing they know, so the scene refuses it.
    /// </summary>
    private static void NamedByConstant(string name, string written, Widget where)
    {
        if (!written.StartsWith(nameof(ButtonNames) + ".", StringComparison.Ordinal))
        {
            throw new InvalidOperationException("the button " + name + " on " + ScreenOf(where) + " is named by " + written
                + ", not by its constant in " + nameof(ButtonNames));
        }
    }

    /// <summary>The name of the screen a widget is on (the panel under the scene's root), for a mistake's message.</summary>
    private static string ScreenOf(Widget widget)
    {
        var at = widget;
        while (at.Parent?.Parent is not null)
        {
            at = at.Parent;
        }

        return at.Name.Length > 0 ? at.Name : "a screen without a name";
    }
}
