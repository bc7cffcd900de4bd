using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// The real game window, run frame by frame in the test: a scripted mouse and keyboard, typing through the window's
/// text-input path, a clock the test moves, and screenshots read from the back buffer and kept as PNG files.
/// </summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>Game time added by one ordinary frame.</summary>
    public const double FrameSeconds = 1.0 / 60;

    private readonly ITestOutputHelper? output;
    private Color[]? captured;
    private bool capture;

    private readonly Action? pumpEvents;

    /// <summary>A site on this machine that nobody serves: a window test never asks the internet for the date.</summary>
    public const string NoSite = "http://127.0.0.1:9/";

    private GameWindow(ITestOutputHelper? output, Action<GameScene>? arrange, bool devices, GameSettings? settings, IRandomRange? random)
    {
        this.output = output;
        DataDirectory = Path.Combine(Path.GetTempPath(), "banklife-window-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataDirectory);
        Game = new BankLifeGame(
            shell =>
            {
                var scene = new GameScene(new SceneServices
                {
                    Random = random ?? new SystemRandomRange(12345),
                    DataDirectory = DataDirectory,
                    Shell = Shell = new RecordingShell(shell),
                    RethrowHandlerErrors = false,
                    Settings = settings ?? new GameSettings { 日期网站 = NoSite },
                });
                arrange?.Invoke(scene);
                return scene;
            },
            devices ? null : Input,
            _ => Now)
        {
            IsFixedTimeStep = false,
            // Frames come one at a time, as fast as the test runs them, on the test's own clock; a test opens each
            // screen on its own frame.
            PaceFrames = false,
            PrepareScreensAhead = false,
        };
        Game.AfterDraw = device =>
        {
            if (!capture)
            {
                return;
            }

            var parameters = device.PresentationParameters;
            captured = new Color[parameters.BackBufferWidth * parameters.BackBufferHeight];
            device.GetBackBufferData(captured);
            Width = parameters.BackBufferWidth;
            Height = parameters.BackBufferHeight;
        };
        if (devices)
        {
            // One frame at a time skips MonoGame's event loop, which a window on the real devices needs: its X events
            // reach the window (and its event watch) only there.
            pumpEvents = MonoGameLoop.EventPump(Game);
        }

        Frames(2);
        if (devices)
        {
            // Nor does it show the window (MonoGame maps it as its loop starts): X sends no pointer events to a window
            // that is not on the screen.
            MonoGameLoop.Show(Game.Window.Handle);
            Frames(2);
        }

        // The sound device opens on a thread of its own once a frame is on the screen; the tests begin with it open.
        Frames();
        Assert.True(Game.SoundOpening.Wait(TimeSpan.FromSeconds(30)), "the sound device never opened");
    }

    public BankLifeGame Game { get; }
    public ScriptedInput Input { get; } = new();
    public RecordingShell Shell { get; private set; } = null!;
    public string DataDirectory { get; }
    public GameScene Scene => Game.Scene;
    public SceneView View => Game.View;

    /// <summary>Game seconds since the window opened; only <see cref="Frames"/> and <see cref="Wait"/> move it.</summary>
    public double Now { get; private set; }

    public int Width { get; private set; }
    public int Height { get; private set; }

    public static string ArtifactsDirectory
    {
        get
        {
            var directory = Environment.GetEnvironmentVariable("BANKLIFE_ARTIFACTS") is { Length: > 0 } configured
                ? configured
                : Path.Combine(AppContext.BaseDirectory, "artifacts", "screenshots");
            Directory.CreateDirectory(directory);
            return directory;
        }
    }

    /// <summary>
    /// Opens the window, or skips the test with the reason when no display can be had. <paramref name="arrange"/>
    /// may add widgets of the test's own to the scene before the window draws it; <paramref name="settings"/> are the
    /// settings of the build (the date asked of a port nobody serves unless they say otherwise).
    /// </summary>
    /// <param name="devices">The window reads the X server's real mouse and keyboard instead of <see cref="Input"/>.</param>
    /// <param name="random">The game's random numbers (a fixed seed unless a test loads a draw).</param>
    public static GameWindow Open(ITestOutputHelper? output = null, Action<GameScene>? arrange = null, bool devices = false,
        GameSettings? settings = null, IRandomRange? random = null)
    {
        var why = VirtualDisplay.WhyUnavailable;
        if (why is not null)
        {
            output?.WriteLine("window tests skipped: " + why);
        }

        Skip.If(why is not null, why);
        return new GameWindow(output, arrange, devices, settings, random);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Now += FrameSeconds;
            pumpEvents?.Invoke();
            Game.RunOneFrame();
        }
    }

    /// <summary>Lets <paramref name="seconds"/> of game time pass in frames of at most a tenth of a second.</summary>
    public void Wait(double seconds)
    {
        var end = Now + seconds;
        while (Now < end - 1e-9)
        {
            Now = Math.Min(end, Now + 0.1) - FrameSeconds;
            Frames();
        }
    }

    /// <summary>The drawn rectangle of a scene widget's view, in window pixels.</summary>
    public Rectangle RectangleOf(string sceneName)
    {
        var binding = View.Find(sceneName) ?? throw new KeyNotFoundException("no view draws " + sceneName);
        return ToWindow(binding.View);
    }

    public static Rectangle ToWindow(Myra.Graphics2D.UI.Widget view)
    {
        // ToGlobal goes through the desktop's scale too, so both corners come out in window pixels.
        var topLeft = view.ToGlobal(Point.Zero);
        var bottomRight = view.ToGlobal(new Point(view.Bounds.Width, view.Bounds.Height));
        return new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>A left click in the middle of a widget's view: move, press for a frame, release for a frame.</summary>
    public void Click(string sceneName) => ClickAt(RectangleOf(sceneName).Center);

    public void ClickAt(Point point)
    {
        Input.MoveTo(point);
        Frames();
        Input.SetLeftButton(true);
        Frames();
        Input.SetLeftButton(false);
        Frames(2);
    }

    /// <summary>Drags with the left button held from one point to another.</summary>
    public void Drag(Point from, Point to)
    {
        Input.MoveTo(from);
        Frames();
        Input.SetLeftButton(true);
        Frames();
        for (var step = 1; step <= 5; step++)
        {
            Input.MoveTo(new Point(from.X + ((to.X - from.X) * step / 5), from.Y + ((to.Y - from.Y) * step / 5)));
            Frames();
        }

        Input.SetLeftButton(false);
        Frames(2);
    }

    /// <summary>Types text as the window's text-input event delivers it (each character as the input method sends it).</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            Game.TypeCharacter(character);
        }

        Frames();
    }

    public void Press(Keys key)
    {
        Input.SetKey(key, true);
        Frames();
        Input.SetKey(key, false);
        Frames();
    }

    public void Wheel(int notches)
    {
        Input.TurnWheel(notches);
        Frames();
    }

    /// <summary>Draws a frame, keeps it as artifacts/screenshots/<paramref name="name"/>.png and returns its pixels.</summary>
    public Screenshot Screenshot(string name)
    {
        capture = true;
        // A frame in which nothing changed is not drawn: the screenshot asks for one.
        Game.RedrawNextFrame();
        Frames();
        capture = false;
        return Keep(name, captured ?? throw new InvalidOperationException("no frame was drawn"));
    }

    private Screenshot Keep(string name, Color[] pixels)
    {
        var path = Path.Combine(ArtifactsDirectory, name + ".png");
        SavePng(path, pixels);
        output?.WriteLine("screenshot: " + path);
        return new Screenshot(pixels, Width, Height, path);
    }

    /// <summary>
    /// Runs frames until one is drawn for which <paramref name="drawnWith"/> holds right after it is drawn (the views
    /// as that frame drew them), keeps that very frame as artifacts/screenshots/<paramref name="name"/>.png and
    /// returns it; fails when none is within <paramref name="frames"/> frames.
    /// </summary>
    public Screenshot FirstFrameDrawnWith(Func<bool> drawnWith, string name, int frames = 10)
    {
        capture = true;
        try
        {
            for (var i = 0; i < frames; i++)
            {
                captured = null;
                Frames();
                if (captured is { } pixels && drawnWith())
                {
                    return Keep(name, pixels);
                }
            }
        }
        finally
        {
            capture = false;
        }

        throw new InvalidOperationException($"no frame drawn within {frames} frames shows {name}");
    }

    /// <summary>MonoGame's own PNG writer, through a texture holding the captured frame.</summary>
    private void SavePng(string path, Color[] pixels)
    {
        using var texture = new Microsoft.Xna.Framework.Graphics.Texture2D(Game.GraphicsDevice, Width, Height);
        texture.SetData(pixels);
        using var file = File.Create(path);
        texture.SaveAsPng(file, Width, Height);
    }

    public void Dispose()
    {
        Game.Dispose();
        ForgetMyraDeviceState();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// Myra keeps its scissor-testing rasterizer state in a static field, bound to the first graphics device that
    /// used it. The game has one device for its whole life, but these tests open one window after another in one
    /// process: without this, every later window would draw without clipping.
    /// </summary>
    private static void ForgetMyraDeviceState() =>
        typeof(Myra.Graphics2D.RenderContext)
            .GetField("_uiRasterizerState", System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)
            ?.SetValue(null, null);
}

/// <summary>A frame's pixels, with the questions the tests ask of a region.</summary>
public sealed record Screenshot(Color[] Pixels, int Width, int Height, string Path)
{
    public Color At(int x, int y) => Pixels[(y * Width) + x];

    /// <summary>How many distinct colours the region holds: a drawn text or frame has many, an empty area one.</summary>
    public int ColoursIn(Rectangle region)
    {
        var seen = new HashSet<uint>();
        foreach (var (x, y) in PointsOf(region))
        {
            seen.Add(At(x, y).PackedValue);
        }

        return seen.Count;
    }

    /// <summary>Pixels of the region that differ from the same region of <paramref name="other"/>.</summary>
    public int Differences(Screenshot other, Rectangle region) =>
        PointsOf(region).Count(p => At(p.X, p.Y) != other.At(p.X, p.Y));

    /// <summary>The region's mean brightness, 0 (black) to 255.</summary>
    public double Brightness(Rectangle region)
    {
        var points = PointsOf(region).ToList();
        return points.Count == 0 ? 0 : points.Average(p => (At(p.X, p.Y).R + At(p.X, p.Y).G + At(p.X, p.Y).B) / 3.0);
    }

    private IEnumerable<(int X, int Y)> PointsOf(Rectangle region)
    {
        var clipped = Rectangle.Intersect(region, new Rectangle(0, 0, Width, Height));
        for (var y = clipped.Top; y < clipped.Bottom; y++)
        {
            for (var x = clipped.Left; x < clipped.Right; x++)
            {
                yield return (x, y);
            }
        }
    }
}

/// <summary>The window's own shell, with the web addresses it was asked to open kept instead of opened.</summary>
public sealed class RecordingShell(ISystemShell window) : ISystemShell
{
    public List<string> OpenedUrls { get; } = new();

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => window.Quit();
}

/// <summary>Gets a window to the main screen of a new game the quick way (the flow itself is tested by mouse and keyboard).</summary>
public static class GameWindowExtensions
{
    public static GameWindow StartNewGame(this GameWindow window, int country = 0)
    {
        var ui = window.Scene.UI;
        window.Click(ButtonNames.开始界面_新游戏);
        ui.角色创建界面_玩家姓氏输入框.Type("王");
        ui.角色创建界面_玩家名称输入框.Type("小明");
        ui.角色创建界面_银行名称输入框.Type("天天银行");
        ui.角色创建界面_国家选择框.Select(country);
        window.Click(ButtonNames.角色创建界面_创建);
        window.Click(ButtonNames.开局提示界面_关闭);
        window.Wait(0.6);
        Assert.True(ui.游戏主界面.ActiveSelf && !ui.开局提示界面.ActiveSelf, "the new game did not reach the main screen");
        return window;
    }

    /// <summary>
    /// Builds the views of every screen, shown or not, for a test that looks at all of them: the window itself builds
    /// a screen's views only when the screen first shows.
    /// </summary>
    public static void BuildEveryScreen(this GameWindow window)
    {
        foreach (var screen in window.View.Screens)
        {
            screen.Build();
        }

        window.Frames();
    }

    /// <summary>Clicks a button and lets its fade pass; fails when the button's view is not on screen.</summary>
    public static void ClickAndSettle(this GameWindow window, string button)
    {
        var view = window.View.Find(button) ?? throw new KeyNotFoundException(button);
        Assert.True(IsShown(view.View), button + " is not on screen");
        window.Click(button);
        window.Wait(0.6);
    }

    /// <summary>Fails for every label on screen whose text needs more room than its place gives (it would be cut off).</summary>
    public static void AssertTextFits(this GameWindow window)
    {
        var cut = new List<string>();
        foreach (var binding in window.View.Bindings.OfType<Views.LabelView>())
        {
            var label = binding.Label;
            if (!IsShown(label) || string.IsNullOrEmpty(label.Text))
            {
                continue;
            }

            // A placed label measures as its place; a free copy of it measures as its text.
            var room = label.ActualBounds;
            var free = new BankLife.Desktop.Look.TextBlock
            {
                Text = label.Text,
                Font = label.Font,
                Wrap = label.Wrap,
                VerticalSpacing = label.VerticalSpacing,
                Padding = label.Padding,
            };
            var needed = free.Measure(new Microsoft.Xna.Framework.Point(room.Width, int.MaxValue));
            if (needed.Y > room.Height + 1 || needed.X > room.Width + 1)
            {
                cut.Add($"{binding.Scene.Name}: needs {needed.X}×{needed.Y}, has {room.Width}×{room.Height}");
            }
        }

        foreach (var binding in window.View.Bindings.OfType<Views.ButtonView>())
        {
            if (!IsShown(binding.Button) || binding.Button.Content is not Myra.Graphics2D.UI.Label caption || string.IsNullOrEmpty(caption.Text))
            {
                continue;
            }

            // The button's actual bounds are its content's: inside its border and its padding.
            var inside = binding.Button.ActualBounds.Width;
            var needed = new BankLife.Desktop.Look.TextBlock { Text = caption.Text, Font = caption.Font }.Measure(new Microsoft.Xna.Framework.Point(int.MaxValue, int.MaxValue));
            if (needed.X > inside)
            {
                cut.Add($"{binding.Scene.Name}: caption needs {needed.X}, has {inside}");
            }
        }

        // A drop-down's choices are buttons too; a long menu wraps onto rows, each choice must still read whole.
        foreach (var binding in window.View.Bindings.OfType<Views.DropdownView>())
        {
            foreach (var option in binding.Options)
            {
                if (!IsShown(option) || option.Content is not Myra.Graphics2D.UI.Label caption)
                {
                    continue;
                }

                var inside = option.ActualBounds.Width - option.Padding.Left - option.Padding.Right;
                var needed = new Myra.Graphics2D.UI.Label { Text = caption.Text, Font = caption.Font }.Measure(new Microsoft.Xna.Framework.Point(int.MaxValue, int.MaxValue));
                if (needed.X > inside)
                {
                    cut.Add($"{binding.Scene.Name} ({caption.Text}): choice needs {needed.X}, has {inside}");
                }
            }
        }

        Assert.True(cut.Count == 0, "text cut off:\n" + string.Join("\n", cut));
    }

    public static bool IsShown(Myra.Graphics2D.UI.Widget view)
    {
        for (var at = view; at is not null; at = at.Parent)
        {
            if (!at.Visible)
            {
                return false;
            }
        }

        return true;
    }
}
