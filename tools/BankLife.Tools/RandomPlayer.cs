using System.Diagnostics;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Tools;

public sealed record RandomPlayerOptions
{
    /// <summary>Decides every choice of the player and every draw of the game.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Game days to play, counted over every game the player starts or continues.</summary>
    public long Days { get; init; } = 100;

    /// <summary>A game day must pass within this many steps, or the player is stuck somewhere.</summary>
    public int StallSteps { get; init; } = 20_000;

    /// <summary>After this many game days the game is saved, loaded into a fresh scene and compared.</summary>
    public int RoundTripEveryDays { get; init; } = 10;

    /// <summary>
    /// How often a game the player enters is made rich: balances, holdings and the fund near the ends of the
    /// 64-bit range, where a sum that is not checked wraps.
    /// </summary>
    public double RichStartChance { get; init; }

    /// <summary>Where the saves go; a temporary folder, deleted afterwards, when not given.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>
    /// Called before each press of a button; the check it returns (if any) runs right after the press, and a failing
    /// check is a fault like any other (a tip that says a control cannot act, held against what the press did).
    /// </summary>
    public Func<GameScene, Button, Action?>? WatchPress { get; init; }
}

/// <summary>A fault the random player ran into, with the seed, the step and the actions that led there.</summary>
public sealed class RandomPlayerException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Plays the game headless from a seed, as a player who presses anything: at every step it presses a random
/// shown button of the screen in front, picks a drop-down option, moves a slider, types a text from
/// <see cref="HostileTexts"/> into a shown input field, or presses Esc, then lets the clock run, and checks <see cref="GameInvariants"/> after the
/// frame. Every few game days the game is saved and loaded into a fresh scene, which must hold the same state.
/// It knows no screen: the controls are found in the front screen's widget tree, so a screen added later is played too.
/// </summary>
public sealed class RandomPlayer
{
    /// <summary>Frame length while the clock runs: more than one frame to every game hour, as in the window.</summary>
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(0.5);

    /// <summary>How long the player waits after a step, in seconds; long waits let the days go by.</summary>
    private static readonly double[] Waits = [0, 0.5, 1, 2, 5, 12, 30];

    private const int HistoryLength = 40;

    private readonly RandomPlayerOptions options;
    private readonly Random choices;
    private readonly IRandomRange gameRandom;
    private readonly string dataDirectory;
    private readonly GameInvariants invariants;
    private readonly List<Widget> controls = new();
    private readonly Queue<string> history = new();
    private readonly RandomPlayerReport report = new();
    private GameScene scene = null!;
    private bool gameEntered;
    private long step;
    private long daysAtLastRoundTrip;
    private long stepOfLastDay;

    private RandomPlayer(RandomPlayerOptions options, string dataDirectory)
    {
        this.options = options;
        this.dataDirectory = dataDirectory;
        choices = new Random(options.Seed);
        // Without rich starts, the only changes from outside the game's play, every change has a cause of its own.
        invariants = new GameInvariants { EveryChangeNamed = options.RichStartChance <= 0 };
        // The game's draws come from the seed too, on a stream of their own so the player's choices do not shift them.
        gameRandom = new SystemRandomRange(unchecked(options.Seed * 31 + 7));
        report.Seed = options.Seed;
    }

    /// <summary>Plays until <see cref="RandomPlayerOptions.Days"/> game days have passed; throws <see cref="RandomPlayerException"/> at the first fault.</summary>
    public static RandomPlayerReport Run(RandomPlayerOptions options)
    {
        var directory = options.DataDirectory ?? HeadlessGame.TemporaryDataDirectory("random-player");
        try
        {
            return new RandomPlayer(options, directory).Play();
        }
        finally
        {
            if (options.DataDirectory is null)
            {
                HeadlessGame.DeleteQuietly(directory);
            }
        }
    }

    private RandomPlayerReport Play()
    {
        var clock = Stopwatch.StartNew();
        Enter(HeadlessGame.Create(gameRandom, dataDirectory));
        while (report.Days < options.Days)
        {
            step++;
            var mainWasShown = scene.UI.游戏主界面.ActiveSelf;
            var deadBefore = scene.UI.死亡界面.ActiveSelf;
            try
            {
                Act();
                var wait = Waits[choices.Next(Waits.Length)];
                if (wait > 0)
                {
                    scene.Advance(TimeSpan.FromSeconds(wait), Frame);
                }
                else
                {
                    scene.Frame(scene.Scheduler.Now);
                }
            }
            catch (Exception error) when (error is not RandomPlayerException)
            {
                Fail("an exception escaped: " + error.GetType().Name + ": " + error.Message, error);
            }

            if (!mainWasShown && scene.UI.游戏主界面.ActiveSelf)
            {
                GameEntered();
            }

            if (!deadBefore && scene.UI.死亡界面.ActiveSelf)
            {
                report.Deaths++;
            }

            var broken = invariants.Check(scene, gameEntered);
            if (broken.Count > 0)
            {
                Fail(string.Join("; ", broken));
            }

            if (report.Days - daysAtLastRoundTrip >= options.RoundTripEveryDays && scene.UI.游戏主界面.ActiveSelf)
            {
                RoundTrip();
            }

            if (step - stepOfLastDay > options.StallSteps)
            {
                Fail("no game day passed in " + options.StallSteps + " steps; shown: " + string.Join(", ", ShownPanels()));
            }
        }

        report.Steps = step;
        report.InvariantChecks = invariants.ChecksMade;
        report.Elapsed = clock.Elapsed;
        report.ButtonsNeverPressed = scene.Buttons.Keys.Where(name => !report.ButtonsPressed.ContainsKey(name)).Order(StringComparer.Ordinal).ToList();
        return report;
    }

    private void Enter(GameScene next)
    {
        scene = next;
        scene.UI.新的一天 += () =>
        {
            report.Days++;
            stepOfLastDay = step;
        };
    }

    /// <summary>One thing a player can do: a control of a shown screen, Esc, or nothing but waiting.</summary>
    private void Act()
    {
        var roll = choices.Next(100);
        if (roll >= 70)
        {
            Remember("wait");
            return;
        }

        if (roll >= 55)
        {
            report.Escapes++;
            Remember("Esc");
            scene.Escape();
            return;
        }

        CollectShownControls(scene.Screens.Front?.Panel);
        if (controls.Count == 0)
        {
            Remember("nothing to press");
            return;
        }

        var control = controls[choices.Next(controls.Count)];
        switch (control)
        {
            case Button button:
                report.Presses++;
                var name = ControlName(button);
                report.ButtonsPressed[name] = report.ButtonsPressed.GetValueOrDefault(name) + 1;
                Remember("press " + name);
                var check = options.WatchPress?.Invoke(scene, button);
                scene.Press(button);
                check?.Invoke();
                break;
            case InputField input:
                report.Typings++;
                var index = choices.Next(HostileTexts.All.Count);
                Remember("type text #" + index + " " + Quote(HostileTexts.All[index]) + " into " + input.Name);
                input.Type(HostileTexts.All[index]);
                break;
            case Dropdown dropdown when dropdown.Options.Count > 0:
                report.Selections++;
                var option = choices.Next(dropdown.Options.Count);
                Remember("select " + option + " in " + dropdown.Name);
                dropdown.Select(option);
                break;
            case Slider slider:
                report.SliderMoves++;
                // Past both ends too: a drag can overshoot, and the slider keeps its range.
                var to = (float)(slider.Min - 0.25 + choices.NextDouble() * (slider.Max - slider.Min + 0.5));
                Remember("move " + slider.Name + " to " + to);
                slider.Move(to);
                break;
        }
    }

    /// <summary>The buttons a player could click and the inputs a player could use: those shown on the screen in front, which alone takes clicks.</summary>
    private void CollectShownControls(Widget? front)
    {
        controls.Clear();
        if (front is not null)
        {
            Collect(front);
        }

        void Collect(Widget widget)
        {
            if (!widget.ActiveSelf)
            {
                return;
            }

            if (widget is Button { Interactable: true } or InputField or Dropdown or Slider)
            {
                controls.Add(widget);
            }

            foreach (var child in widget.Children)
            {
                Collect(child);
            }
        }
    }

    /// <summary>A game was started or continued: count it, and perhaps make it rich.</summary>
    private void GameEntered()
    {
        gameEntered = true;
        report.GamesEntered++;
        // A new game or a load replaces every balance at once: a rich game's -9×10^18 after a +9×10^18 is no wrap.
        invariants.Forget();
        if (options.RichStartChance <= 0 || choices.NextDouble() >= options.RichStartChance)
        {
            return;
        }

        report.RichStarts++;
        long Near(long end) => end > 0 ? end - choices.Next(0, 1_000_000) : end + choices.Next(0, 1_000_000);
        var bank = scene.Bank;
        // Through the ledger, as 其他 (nothing of the game's own): the ledger still counts every coin of a rich game.
        SetBalance(账户.C币, Near(long.MaxValue));
        SetBalance(账户.U币, Near(long.MaxValue));
        SetBalance(账户.E币, Near(long.MaxValue));
        SetBalance(账户.金条, Near(long.MaxValue));
        SetBalance(账户.银行C币, Near(choices.Next(2) == 0 ? long.MaxValue : long.MinValue));
        SetBalance(账户.银行U币, Near(choices.Next(2) == 0 ? long.MaxValue : long.MinValue));
        SetBalance(账户.银行E币, Near(choices.Next(2) == 0 ? long.MaxValue : long.MinValue));
        SetBalance(账户.银行维护金, Near(long.MaxValue));
        bank.银行剩余水费 = Near(long.MaxValue);
        bank.银行剩余电费 = Near(long.MaxValue);
        Remember("rich start");
    }

    /// <summary>Puts an account at <paramref name="value"/> through the ledger, in two steps where one would not fit.</summary>
    private void SetBalance(账户 account, long value)
    {
        var ledger = scene.ZhangBen;
        long current = ZhangBenManager.余额(account);
        if (!Platform.Money.TrySubtract(value, current, out var change))
        {
            // From one end of the range to the other: by way of 0.
            ledger.出账(account, 账目.其他, current);
            change = value;
        }

        _ = change >= 0 ? ledger.入账(account, 账目.其他, change) : ledger.出账(account, 账目.其他, -change);
    }

    /// <summary>Saves, loads the file into a fresh scene, requires the same saved state there, and plays on in it.</summary>
    private void RoundTrip()
    {
        daysAtLastRoundTrip = report.Days;
        report.RoundTrips++;
        Remember("save and load into a fresh scene");
        var expected = SaveSnapshot.Of(scene);
        try
        {
            scene.CunDang.自动存档();
            if (!scene.Gm.日志内容文本.Text.EndsWith(CunDangManager.自动保存成功, StringComparison.Ordinal))
            {
                Fail("the save was not written: " + Shorten(scene.Gm.日志内容文本.Text));
            }

            // The history as it was written with the save: the loaded game must take up exactly this one.
            var history = scene.ZhangBen.编码历史();

            var fresh = HeadlessGame.Create(gameRandom, dataDirectory);
            fresh.CunDang.读取存档();
            if (!fresh.UI.游戏主界面.ActiveSelf)
            {
                Fail("the save just written did not load");
            }

            var differences = SaveSnapshot.Differences(expected, SaveSnapshot.Of(fresh));
            if (differences.Count > 0)
            {
                Fail("the loaded game differs from the saved one: " + string.Join("; ", differences));
            }

            if (fresh.ZhangBen.载入说明 is { } lost)
            {
                Fail("the history written with the save did not come back with it (" + lost + ")");
            }

            if (!fresh.ZhangBen.编码历史().AsSpan().SequenceEqual(history))
            {
                Fail("the loaded game's history differs from the one written with the save");
            }

            Enter(fresh);
        }
        catch (Exception error) when (error is not RandomPlayerException)
        {
            Fail("saving and loading threw " + error.GetType().Name + ": " + error.Message, error);
        }
    }

    /// <summary>The name the scene presses a button by; a row copied from a template has only its own.</summary>
    private string ControlName(Button button)
    {
        foreach (var (name, registered) in scene.Buttons)
        {
            if (ReferenceEquals(registered, button))
            {
                return name;
            }
        }

        return button.Name;
    }

    private IEnumerable<string> ShownPanels() =>
        scene.Screens.All.Where(screen => screen.Panel.ActiveSelf).Select(screen => screen.Panel.Name);

    private void Remember(string action)
    {
        if (history.Count == HistoryLength)
        {
            history.Dequeue();
        }

        history.Enqueue("step " + step + ": " + action);
    }

    private void Fail(string fault, Exception? error = null) =>
        throw new RandomPlayerException(
            "random player, seed " + options.Seed + ", step " + step + ", after " + report.Days + " game days: " + fault
            + Environment.NewLine + "last actions:" + Environment.NewLine + "  " + string.Join(Environment.NewLine + "  ", history),
            error);

    private static string Quote(string text) =>
        "\"" + Shorten(string.Concat(text.Select(c => char.IsControl(c) || char.IsSurrogate(c) ? "\\u" + ((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture) : c.ToString()))) + "\"";

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…(" + text.Length + ")";
}
