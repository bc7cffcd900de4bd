using BankLife.Desktop.Input;
using BankLife.Desktop.Look;
using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// A player with a keyboard and no mouse: the views the window draws, laid out at 1280×720 without a window, and the
/// window's own key handling (<see cref="KeyboardPlay.Route"/>) fed random keys — Tab and Shift+Tab, Enter, Space, the
/// arrows, Esc, the number keys and characters typed into the focused box — with the clock running between them.
/// Every press of a button, however the key made it, is counted by the button itself.
/// </summary>
public sealed class KeyboardPlayer : IDisposable
{
    private static readonly Point Room = new(Desktop.Layout.Stage.Width, Desktop.Layout.Stage.Height);
    private static readonly double[] Waits = [0, 0, 0.5, 1, 3, 12];
    private const string Typed = "1234567890王李银行";

    private readonly Random choices;
    private readonly string folder;
    private readonly FontLibrary fonts;
    private readonly WidgetSkin skin;
    private readonly KeyboardPlay keyboard = new();

    public KeyboardPlayer(int seed)
    {
        choices = new Random(seed);
        folder = Path.Combine(Path.GetTempPath(), "banklife-keyboard-player", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Scene = new GameScene(new SceneServices
        {
            Random = new SystemRandomRange(seed * 31 + 7),
            DataDirectory = folder,
            Shell = new NoShell(),
            RethrowHandlerErrors = true,
            // The network's date answered at once, the same in every run: a real wait would take a different number
            // of keys each time, and the games would not be the same from one run to the next.
            NetworkDate = new InstantDate(),
        });
        foreach (var (name, button) in Scene.Buttons)
        {
            button.BindInScene(() => Pressed[name] = Pressed.GetValueOrDefault(name) + 1);
        }

        Scene.UI.新的一天 += () => Days++;
        fonts = new FontLibrary(1f);
        skin = new WidgetSkin();
        skin.Dress(fonts);
        View = new SceneView(Scene, new ViewContext(new Theme(fonts), Scene), BankLife.Desktop.Layout.Room.Design);
        Settle();
    }

    public GameScene Scene { get; }
    public SceneView View { get; }
    public KeyboardPlay Keyboard => keyboard;
    public Dictionary<string, int> Pressed { get; } = new(StringComparer.Ordinal);
    public long Days { get; private set; }
    public long Keys { get; private set; }

    /// <summary>Plays until <paramref name="days"/> game days have passed, or <paramref name="keys"/> keys were pressed.</summary>
    public void Play(long days, long keys)
    {
        while (Days < days && Keys < keys)
        {
            PressRandomKey();
            var wait = Waits[choices.Next(Waits.Length)];
            Scene.Advance(TimeSpan.FromSeconds(wait), TimeSpan.FromSeconds(0.5));
            Settle();
        }
    }

    /// <summary>One key, as the window takes it.</summary>
    public void Press(Keys key, bool shift = false)
    {
        Keys++;
        keyboard.Route(key, shift, acts: true, View, desktop: null);
        Settle();
    }

    /// <summary>A character typed: it goes into the input the keyboard is on, as the box would take it.</summary>
    public void Type(char character)
    {
        Keys++;
        if (keyboard.Focused is InputView input)
        {
            var field = (InputField)input.Scene;
            field.Type(field.Text + character);
        }

        Settle();
    }

    private void PressRandomKey()
    {
        var roll = choices.Next(100);
        switch (roll)
        {
            case < 34:
                Press(Microsoft.Xna.Framework.Input.Keys.Tab);
                break;
            case < 40:
                Press(Microsoft.Xna.Framework.Input.Keys.Tab, shift: true);
                break;
            case < 58:
                Press(Microsoft.Xna.Framework.Input.Keys.Enter);
                break;
            case < 63:
                Press(Microsoft.Xna.Framework.Input.Keys.Space);
                break;
            case < 72:
                Press((Keys)((int)Microsoft.Xna.Framework.Input.Keys.Left + choices.Next(4)));
                break;
            case < 77:
                Press(Microsoft.Xna.Framework.Input.Keys.Escape);
                break;
            case < 86:
                Press(Microsoft.Xna.Framework.Input.Keys.D0 + choices.Next(10));
                break;
            default:
                Type(Typed[choices.Next(Typed.Length)]);
                break;
        }
    }

    /// <summary>The frame's views and layout, as the window brings them up to date before the next key.</summary>
    private void Settle()
    {
        View.Sync(null);
        View.Root.Measure(Room);
        View.Root.Arrange(new Rectangle(Point.Zero, Room));
        keyboard.Follow(View, null);
    }

    public void Dispose()
    {
        fonts.Dispose();
        skin.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private sealed class InstantDate : BankLife.Platform.Net.INetworkDateSource
    {
        private static readonly DateTime Today = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

        public Task<BankLife.Platform.Net.NetworkDate> FetchAsync(CancellationToken cancellation = default) =>
            Task.FromResult(BankLife.Platform.Net.NetworkDate.Of(Today));
    }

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
