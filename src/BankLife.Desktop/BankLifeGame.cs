using System.Diagnostics;
using BankLife.Desktop.Audio;
using BankLife.Desktop.Drawing;
using BankLife.Desktop.Input;
using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Desktop.Views;
using BankLife.Desktop.Windowing;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Myra;
using Myra.Graphics2D.UI;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace BankLife.Desktop;

/// <summary>
/// The window: 银行人生 at 1280×720, resizable, the interface scaled with it. Each frame it runs the scene's frame,
/// brings the views up to date and feeds the player's clicks, typing and keys back into the scene; it draws the
/// frame only when something on screen may have changed (<see cref="RedrawGate"/>).
/// </summary>
public sealed class BankLifeGame : Microsoft.Xna.Framework.Game
{
    public const string Title = "银行人生";
    private const int IconSize = 64;

    private readonly GraphicsDeviceManager graphics;
    private readonly Func<ISystemShell, GameScene> createScene;
    private readonly IInputSource input;
    private readonly Func<GameTime, double> clock;
    // The key presses of this frame, in order, and the guard on a screen that came up by itself.
    private readonly List<KeyPress> presses = new();
    private readonly List<KeyPress> noPresses = new();
    private readonly KeyboardPlay keyboard = new();
    private readonly Tooltips tooltips = new();
    private bool mouseWasDown;
    private readonly PressGuard guard = new();
    private MouseInfo guardedMouse;
    private double frameNow;
    private MyraDesktop? desktop;
    private MyraDesktop? overlay;
    private FontLibrary? fonts;
    private WidgetSkin? skin;
    private HeadStart? headStart;
    // The views made while the window opened, until the window's first scaling takes them.
    private SceneView? viewsAhead;
    private DesktopSystemShell? shell;
    private float lastWheel;
    private Point scaledFor;
    private int drawnHairline;
    private Room drawnRoom;
    private (Room Room, float Scale)? picturesDue;
    // Delegates made once: a frame that changes nothing allocates nothing.
    private Action? runFrame;
    private Action? runDesktopInput;
    private Action? runOverlayInput;
    private Action? renderScreens;
    private Action? renderOverlay;
    private Action? syncOverlay;
    private bool audioTried;
    private Task<bool>? soundOpening;
    private Point windowedSize;
    private readonly RedrawGate redraw = new();
    private readonly Stopwatch running = Stopwatch.StartNew();
    private DesktopInputPass? desktopInput;
    private DesktopInputPass? overlayInput;
    private Native.WindowEventWatch? windowEvents;
    private long changesShown;
    private bool drawing;
    // The first frame is drawn and presented before the window is shown; the first frame the screen shows is the next.
    private bool startupPresented;
    private bool visibleFrameShown;
    private readonly FramePacer pacer = new(new Native.SdlFrameWaits());
    // The screens not shown yet, prepared on frames with time to spare once the start screen and the sound are up.
    private ScreensAhead? screensAhead;
    private bool startTidied;
    private volatile bool closeRequested;

    /// <param name="createScene">Builds the scene once the window exists; the shell it gets quits this window.</param>
    /// <param name="input">The mouse and keyboard (the devices unless a test scripts them).</param>
    /// <param name="clock">Seconds of game time for a frame (the window's running time unless a test sets it).</param>
    public BankLifeGame(Func<ISystemShell, GameScene> createScene, IInputSource? input = null, Func<GameTime, double>? clock = null)
    {
        this.createScene = createScene;
        this.input = input ?? new DeviceInput(Window);
        this.clock = clock ?? (time => time.TotalGameTime.TotalSeconds);
        windowedSize = WindowSize.ToOpen(UsableScreen());
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = windowedSize.X,
            PreferredBackBufferHeight = windowedSize.Y,
            HardwareModeSwitch = false,
            SynchronizeWithVerticalRetrace = true,
        };
        // The loop's own pacer waits between frames (see FramePacer); MonoGame's fixed step would spin instead, and
        // its sleep while the window has no focus would stretch the frames.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = Title;
        Window.AllowUserResizing = true;
    }

    public GameScene Scene { get; private set; } = null!;
    public SceneView View { get; private set; } = null!;
    public MyraDesktop Desktop => desktop!;
    public AudioPlayer? Audio { get; private set; }

    /// <summary>
    /// The sound device's opening, begun on the frame after the first one on the screen (true when there is a device);
    /// <see cref="Audio"/> is made on the frame after it ends. Complete before it begins.
    /// </summary>
    public Task SoundOpening => soundOpening ?? Task.CompletedTask;

    /// <summary>The fonts as built for the present scale.</summary>
    public FontLibrary Fonts => fonts!;

    /// <summary>Layout pixels to window pixels: the window's height to 720, as <see cref="Room.ScaleFor"/> has it.</summary>
    public float UiScale { get; private set; } = 1f;

    /// <summary>Called after each frame is drawn and before it is shown, with the back buffer complete (tests read it).</summary>
    public Action<GraphicsDevice>? AfterDraw { get; set; }

    /// <summary>Frames drawn and skipped and how long each took (printed at exit with --frame-stats).</summary>
    public FrameStats Stats { get; } = new();

    /// <summary>Called once, after the first frame is on the screen, with the size it was drawn at.</summary>
    public Action<Point>? FirstFrameShown { get; set; }

    /// <summary>
    /// Whether each frame waits for the next one's time (<see cref="FramePacer"/>): true in the window's own loop; a
    /// test running frames one at a time with a clock of its own turns it off.
    /// </summary>
    public bool PaceFrames { get; set; } = true;

    /// <summary>
    /// Whether frames with time to spare build the screens not shown yet and draw their characters into the font's
    /// atlas (<see cref="ScreensAhead"/>), so that no screen's first show is a long frame, and then give back the
    /// memory the start let go. Tests of other things turn it off: they open screens at once, and preparing every
    /// screen in every test window is time spent for nothing.
    /// </summary>
    public bool PrepareScreensAhead { get; set; } = true;

    /// <summary>Time a frame not drawn may give to preparing screens.</summary>
    private static readonly TimeSpan PreparingBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>Draws the next frame even if nothing changed (a test about to read the screen).</summary>
    public void RedrawNextFrame() => redraw.Force();

    /// <summary>
    /// Closes the window on the next frame exactly as its close button does (the game in play is saved first). Safe
    /// from any thread: the system's stop signals arrive on one of their own.
    /// </summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>
    /// Starts making the scene, the fonts for the window's size, the widgets' skin and the views of the screens shown
    /// first on other threads, to be taken when the window has opened instead of made after it. Called before
    /// <see cref="Microsoft.Xna.Framework.Game.Run()"/>, the window's opening and their making go side by side;
    /// otherwise they are made as the window opens.
    /// </summary>
    public void StartAhead(KeptSettings? kept = null)
    {
        if (headStart is null && kept is not null)
        {
            Keep(kept);
        }

        var quit = Shell;
        var scale = Room.ScaleFor(windowedSize.X, windowedSize.Y);
        headStart ??= new HeadStart(() => createScene(quit), scale, ResolutionFor(scale), Room.For(windowedSize.X, windowedSize.Y, scale), IconSize);
    }

    private bool startFullScreen;

    /// <summary>
    /// The window as the player left it: its size out of fullscreen (no larger than the screen's usable part) and
    /// whether it was fullscreen, which it becomes before its first frame.
    /// </summary>
    private void Keep(KeptSettings kept)
    {
        if (kept.窗口宽 > 0 && kept.窗口高 > 0)
        {
            var usable = UsableScreen();
            windowedSize = new Point(Math.Min(kept.窗口宽, usable.X), Math.Min(kept.窗口高, usable.Y));
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }

        startFullScreen = kept.全屏;
    }

    /// <summary>Tells the scene the window's size out of fullscreen and whether it is fullscreen, to be kept for the next run.</summary>
    private void KeepWindow()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var size = graphics.IsFullScreen ? windowedSize : new Point(parameters.BackBufferWidth, parameters.BackBufferHeight);
        Scene?.KeepWindow(size.X, size.Y, graphics.IsFullScreen);
    }

    /// <summary>What the scene quits the window through.</summary>
    private DesktopSystemShell Shell => shell ??= new DesktopSystemShell(Exit);

    /// <summary>A character the player typed, from the window's text input (also the input-method path).</summary>
    public void TypeCharacter(char character)
    {
        // Control characters (backspace, enter, tab) are keys, which the desktop reads itself.
        if (!char.IsControl(character))
        {
            desktop?.OnChar(character);
            redraw.Force();
        }
    }

    public bool IsFullScreen => graphics.IsFullScreen;

    public void ToggleFullScreen()
    {
        if (graphics.IsFullScreen)
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = windowedSize.X;
            graphics.PreferredBackBufferHeight = windowedSize.Y;
        }
        else
        {
            var parameters = GraphicsDevice.PresentationParameters;
            windowedSize = new Point(parameters.BackBufferWidth, parameters.BackBufferHeight);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }

        graphics.ApplyChanges();
        if (graphics.IsFullScreen)
        {
            var display = Math.Max(0, Native.Sdl.GetWindowDisplayIndex(Window.Handle));
            if (Native.Sdl.GetDisplayBounds(display, out var screen) == 0)
            {
                Native.BareX11Screen.CoverIfUnmanaged(Window.Handle, screen);
            }
        }

        FollowWindowSize();
        KeepWindow();
    }

    /// <summary>Sets the window's size in pixels, as a player's resize does.</summary>
    public void Resize(int width, int height)
    {
        graphics.PreferredBackBufferWidth = Math.Max(320, width);
        graphics.PreferredBackBufferHeight = Math.Max(180, height);
        graphics.ApplyChanges();
    }

    protected override void Initialize()
    {
        MyraEnvironment.Game = this;
        // The screens see the mouse through the guard and never over a notice; what moved on screen is read from
        // the device itself.
        MyraEnvironment.MouseInfoGetter = PointerForScreens;
        MyraEnvironment.DownKeysGetter = DesktopInputPass.HeldKeys(input.FillDownKeys);
        // Made beside the window's opening when started ahead, or now.
        StartAhead();
        (Scene, fonts, skin, viewsAhead) = headStart!.Take();
        skin.Paint(GraphicsDevice);

        // A window that opened at another size than asked for gets fonts of its own scale (and views with them).
        var parameters = GraphicsDevice.PresentationParameters;
        var resolution = ResolutionFor(Room.ScaleFor(parameters.BackBufferWidth, parameters.BackBufferHeight));
        if (fonts.Resolution != resolution)
        {
            BuildFonts(resolution);
        }

        desktop = new MyraDesktop { HasExternalTextInput = true };
        overlay = new MyraDesktop { HasExternalTextInput = true };
        desktopInput = new DesktopInputPass(desktop);
        overlayInput = new DesktopInputPass(overlay);
        windowEvents = new Native.WindowEventWatch();
        Window.TextInput += (_, args) => TypeCharacter(args.Character);
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        base.Initialize();
    }

    /// <summary>Whether the window took the game's emblem as its icon.</summary>
    public bool HasIcon { get; private set; }

    protected override void LoadContent()
    {
        HasIcon = Native.WindowIcon.TrySet(Window.Handle, Look.Artwork.Emblem(IconSize, premultiplied: false), IconSize);
        if (startFullScreen && !graphics.IsFullScreen)
        {
            ToggleFullScreen();
        }

        ApplyScale();
        base.LoadContent();
    }

    protected override void Update(GameTime gameTime)
    {
        Stats.BeginFrame();
        if (closeRequested)
        {
            closeRequested = false;
            Exit();
        }

        input.BeginFrame();
        presses.Clear();
        input.TakePresses(presses);
        if (presses.Count > 0)
        {
            // A key may move the caret, the keyboard or a text, however quickly it was let go again.
            redraw.Force();
        }

        FollowWindowSize();
        frameNow = clock(gameTime);
        Scene.Guard(runFrame ??= RunFrame);
        guardedMouse = guard.Filter(input.Mouse, frameNow);
        if (visibleFrameShown)
        {
            // Myra takes input only while it draws; here it takes it every frame, drawn or not. Tab is the focus ring's.
            Scene.Guard(runDesktopInput ??= () => desktopInput!.Run(keyboard.ForDesktop(presses)));
            Scene.Guard(runOverlayInput ??= () => overlayInput!.Run(noPresses));
        }
        else
        {
            // Before the screen has shown a frame there is nothing to take (nobody sees the window): the desktops are
            // only laid out, and the input's first pass, which takes 10 ms the first time, waits until the start
            // screen is on the screen.
            Desktop.UpdateLayout();
            overlay!.UpdateLayout();
        }
        base.Update(gameTime);
        // Before the first frame nothing of the overlay can be up (a tip waits for the pointer, the ring for a key, the
        // state of time for a dialog), so the start screen is not kept waiting for it.
        if (visibleFrameShown)
        {
            Scene.Guard(syncOverlay ??= SyncOverlay);
            // What the overlay changed is laid out on this frame, not by the next frame's input (a frame of its own in
            // which nothing changed, which then allocated); nothing to do when nothing changed.
            overlay!.UpdateLayout();
        }

        if (windowEvents!.TakeHappened())
        {
            redraw.Force();
        }

        drawing = redraw.ShouldDraw(changesShown, input.Mouse, Desktop.DownKeys, Animating, CaretBlinkSeconds(), running.Elapsed.TotalSeconds);
        if (!startupPresented)
        {
            PresentBeforeShown(gameTime);
        }
        else if (!drawing)
        {
            SuppressDraw();
            var preparing = UseSpareTime();
            Stats.EndFrame(drawn: false, preparing);
            WaitForNextFrame();
        }
    }

    /// <summary>
    /// The first frame, drawn and presented before MonoGame shows the window (it runs one update first). The window
    /// is made at MonoGame's first size and given its own before it is shown; the GL driver learns the new size only
    /// as a frame is presented, and a first frame presented on the screen landed cropped to 800×480. Presented while
    /// the window is hidden, it shows nothing, pays for the first drawing of every glyph and texture, and the first
    /// frame the screen shows is the next, whole and at the window's size.
    /// </summary>
    private void PresentBeforeShown(GameTime gameTime)
    {
        startupPresented = true;
        Draw(gameTime);
        base.EndDraw();
        Stats.EndFrame(drawn: true);
        drawing = false;
        // Whatever changed, the next frame is drawn: it is the one the screen shows.
        redraw.Force();
    }

    /// <summary>
    /// A frame with nothing to draw finishes the start, once the start screen is on the screen and the sound open: the
    /// screens not shown yet are prepared a few milliseconds a frame, and then one full collection gives back to the
    /// system the memory the start used and let go. The collector runs so seldom here that it kept it all: 18 MiB of
    /// the resident memory on the main screen; the idle frames after allocate nothing, so it stays given back. Nothing
    /// moves on the screen meanwhile (the collection takes about 15 ms). False on a frame that had no such work.
    /// </summary>
    private bool UseSpareTime()
    {
        if (!PrepareScreensAhead || !audioTried || startTidied)
        {
            return false;
        }

        if ((screensAhead ??= new ScreensAhead(View, GraphicsDevice)) is { Done: false })
        {
            screensAhead.Prepare(PreparingBudget);
            return true;
        }

        startTidied = true;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Stats.StartOver();
        return true;
    }

    private void WaitForNextFrame()
    {
        if (PaceFrames)
        {
            pacer.WaitForNextFrame();
        }
    }

    /// <summary>
    /// The mouse as the screens are told of it: over a notice the pointer is the notice's, and the screens see it
    /// nowhere, so neither a click nor the hover light reaches what the notice is drawn over.
    /// </summary>
    private MouseInfo PointerForScreens()
    {
        var mouse = guardedMouse;
        if (View?.Notices is { } notices && notices.Covers(mouse.Position))
        {
            mouse.Position = new Point(-1, -1);
        }

        return mouse;
    }

    /// <summary>The keyboard's focus and the tip that is up follow the screens; what moved on the overlay is drawn.</summary>
    private void SyncOverlay()
    {
        var mouse = input.Mouse;
        var down = mouse.IsLeftButtonDown || mouse.IsRightButtonDown;
        if (down && !mouseWasDown)
        {
            keyboard.MouseUsed();
        }

        mouseWasDown = down;
        keyboard.Follow(View, Desktop);
        var pointer = View.Notices is { } notices && notices.Covers(mouse.Position) ? new Point(-1, -1) : mouse.Position;
        tooltips.Update(View, pointer, keyboard.Focused, keyboard.RingShown, frameNow);
        if (View.Overlay.Sync(View, keyboard, tooltips, Layout.Screens.MainScreen.TimeText, Layout.Screens.MainScreen.TimeClusterIn(drawnRoom)))
        {
            redraw.Force();
        }
    }

    /// <summary>The keyboard's focus ring and what it is on (for tests).</summary>
    public KeyboardPlay Keyboard => keyboard;

    /// <summary>The tip that is up (for tests).</summary>
    public Tooltips Tooltips => tooltips;

    /// <summary>A notice or the black fade is on screen: each frame moves it.</summary>
    private bool Animating => Scene.UI.高级画布.Children.Count > 0;

    /// <summary>A text box with the keyboard shows a blinking caret, which Myra turns on and off as it draws.</summary>
    private double CaretBlinkSeconds() =>
        Desktop.FocusedKeyboardWidget is TextBox { Visible: true } box ? box.BlinkIntervalInMs / 1000.0 : 0;

    /// <summary>One frame of the game: keys, wheel, the scene's frame, the views and the sound.</summary>
    private void RunFrame()
    {
        // The sound device opens after the first frame is on the screen, on a thread of its own: opening it took the
        // frame after the start screen's first 22–45 ms. The players start on the frame after it is open.
        if (!audioTried && visibleFrameShown)
        {
            soundOpening ??= Task.Run(AudioPlayer.OpenDevice);
            if (soundOpening.IsCompleted)
            {
                audioTried = true;
                Audio = soundOpening.Result ? AudioPlayer.TryStart(View.Plan.Audio) : null;
            }
        }

        ApplyScale();
        if (picturesDue is { } pictures && Stats.Drawn > 0)
        {
            picturesDue = null;
            PicturesAhead.Start(pictures.Room, pictures.Scale);
        }

        for (var i = 0; i < presses.Count; i++)
        {
            // A held key acts once, however long the system repeats it.
            if (!presses[i].Repeat)
            {
                OnKey(presses[i].Key);
            }
        }

        var wheel = input.Mouse.Wheel;
        if (wheel != lastWheel)
        {
            // One notch of a wheel is 120; three lines a notch, as desktops scroll text.
            View.ScrollLog((wheel - lastWheel) / 120f * 3f);
            lastWheel = wheel;
        }

        guard.BeforeGameFrame(Scene.Screens);
        Scene.Frame(frameNow);
        guard.AfterGameFrame(Scene.Screens, frameNow);
        View.Sync(Desktop);
        // What the views show now; a click handled after this shows from the next frame on.
        changesShown = SceneChanges.Count;
        Audio?.Sync();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Theme.Backdrop);
        Scene.Guard(renderScreens ??= Desktop.RenderVisual);
        Scene.Guard(renderOverlay ??= overlay!.RenderVisual);
        AfterDraw?.Invoke(GraphicsDevice);
        base.Draw(gameTime);
        redraw.Drawn();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        visibleFrameShown = true;
        if (drawing)
        {
            // The frame's time includes its Present, which is most of a drawn frame's.
            drawing = false;
            Stats.EndFrame(drawn: true);
        }

        if (FirstFrameShown is { } shown)
        {
            FirstFrameShown = null;
            var parameters = GraphicsDevice.PresentationParameters;
            shown(new Point(parameters.BackBufferWidth, parameters.BackBufferHeight));
        }

        WaitForNextFrame();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // Closing the window during a game keeps it: the scene saves before the program ends. A save that failed
        // keeps the window open with its notice on screen, so the player knows the game was not kept; closing
        // again then quits.
        if (Scene is not null)
        {
            Scene.Guard(KeepWindow);
        }

        if (Scene is not null && !Scene.SaveOnExit())
        {
            args.Cancel = true;
            return;
        }

        // The ad service hears of the game no more once its window is gone.
        Scene?.Ads.OnDestroy();
        Audio?.Dispose();
        base.OnExiting(sender, args);
    }

    private void OnKey(Keys key)
    {
        switch (key)
        {
            case Keys.F11:
                ToggleFullScreen();
                break;
            default:
                // Esc, the keyboard's focus, and Enter for the screen's one answer (the prompt's OK, 创建…).
                keyboard.Route(key, Shifted(), guard.TakesPresses(frameNow), View, Desktop);
                break;
        }
    }

    private bool Shifted()
    {
        var keys = Desktop.DownKeys;
        return keys[(int)Keys.LeftShift] || keys[(int)Keys.RightShift];
    }

    /// <summary>
    /// Keeps the back buffer the size of the window as it really is. MonoGame reports the size it asked for: in
    /// fullscreen without a window manager that grants it, the window stays as it was, and a screen-sized back buffer
    /// would be drawn squeezed into it with every click landing beside its button.
    /// </summary>
    private void FollowWindowSize()
    {
        Native.Sdl.GetWindowSize(Window.Handle, out var width, out var height);
        var parameters = GraphicsDevice.PresentationParameters;
        if (width > 0 && height > 0 && (width != parameters.BackBufferWidth || height != parameters.BackBufferHeight))
        {
            graphics.PreferredBackBufferWidth = width;
            graphics.PreferredBackBufferHeight = height;
            graphics.ApplyChanges();
        }
    }

    /// <summary>The part of the screen under the window that a window may take (without the desktop's panels).</summary>
    private Point UsableScreen()
    {
        var display = Math.Max(0, Native.Sdl.GetWindowDisplayIndex(Window.Handle));
        return Native.Sdl.GetDisplayUsableBounds(display, out var bounds) == 0 && bounds.W > 0 && bounds.H > 0
            ? new Point(bounds.W, bounds.H)
            : new Point(Stage.Width, Stage.Height);
    }

    /// <summary>
    /// Scales the desktop to the window and, when the scale moved, rebuilds the fonts at the new resolution
    /// and the views with them (the views hold nothing the scene does not).
    /// </summary>
    private void ApplyScale()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        var width = Math.Max(1, parameters.BackBufferWidth);
        var height = Math.Max(1, parameters.BackBufferHeight);
        if (width == scaledFor.X && height == scaledFor.Y)
        {
            return;
        }

        scaledFor = new Point(width, height);
        redraw.Force();
        UiScale = Room.ScaleFor(width, height);
        var scale = UiScale;
        var room = Room.For(width, height, scale);
        ScaleDesktop(Desktop, room.Size, scale);
        ScaleDesktop(overlay!, room.Size, scale);

        var resolution = ResolutionFor(scale);
        var hairline = Theme.HairlineAt(scale);
        if (fonts is null || fonts.Resolution != resolution || drawnHairline != hairline || drawnRoom != room)
        {
            RebuildViews(scale, resolution, hairline, room);
        }
    }

    /// <summary>
    /// The fonts at a new resolution and the views with them (or the views made ahead, when they fit). Apart from
    /// <see cref="ApplyScale"/>, which every frame calls: there its closure over the focused widget was made each time.
    /// </summary>
    private void RebuildViews(float scale, float resolution, int hairline, Room room)
    {
        var focused = (Desktop.FocusedKeyboardWidget?.Tag as ViewTag)?.Scene;
        if (fonts is null || fonts.Resolution != resolution)
        {
            BuildFonts(resolution);
        }

        drawnHairline = hairline;
        drawnRoom = room;
        redraw.Force();
        // The views made ahead serve if they were made with these fonts and lines for this room; otherwise they are
        // made again, each screen laid out for the window's new shape.
        View = viewsAhead is { } ahead && ReferenceEquals(ahead.Context.Theme.Fonts, fonts) && ahead.Context.Theme.Hairline == hairline && ahead.Room == room
            ? ahead
            : new SceneView(Scene, new ViewContext(new Theme(fonts, scale), Scene), room);
        viewsAhead = null;
        // The pictures of the other screens at the new size, drawn on another thread once a frame is on the screen.
        picturesDue = (room, scale);
        // New views (a new scale or room): their screens are prepared again, and the old views' memory given back after.
        screensAhead = null;
        startTidied = false;
        View.Show(Desktop, overlay!);
        View.Sync(Desktop);
        if (focused is not null && View.Bindings.FirstOrDefault(b => ReferenceEquals(b.Scene, focused)) is { } again)
        {
            Desktop.FocusedKeyboardWidget = again.View;
        }
    }

    /// <summary>
    /// A method of its own for the closure: with the size captured in <see cref="ApplyScale"/>, the compiler made the
    /// closure as that method began, on every frame, the frames whose size did not change too.
    /// </summary>
    private static void ScaleDesktop(MyraDesktop layer, Point room, float scale)
    {
        layer.Scale = new Vector2(scale, scale);
        layer.TransformOrigin = Vector2.Zero;
        layer.BoundsFetcher = () => new Rectangle(Point.Zero, room);
    }

    /// <summary>
    /// Glyphs are rasterised at exactly the scale they are drawn at: built for a rounded scale they are stretched on
    /// the screen and blur (at 800×600 the scale is 0.625; 0.5 drew every character soft).
    /// </summary>
    private static float ResolutionFor(float scale) => MathF.Max(0.25f, scale);

    /// <summary>The fonts for a scale, and the skin's font with them, so no widget is ever made with a font let go.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(fonts))]
    private void BuildFonts(float resolution)
    {
        fonts?.Dispose();
        fonts = new FontLibrary(resolution);
        skin!.Dress(fonts);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Audio?.Dispose();
            windowEvents?.Dispose();
            (input as IDisposable)?.Dispose();
            desktop?.Dispose();
            overlay?.Dispose();
            fonts?.Dispose();
            skin?.Dispose();
            headStart?.Dispose();
        }

        base.Dispose(disposing);
    }
}
