using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>Where a screen stands: a higher layer is always in front of a lower one, whatever was opened first.</summary>
public enum ScreenLayer
{
    /// <summary>Fills the window and replaces the page before it: start, character creation, the main screen.</summary>
    Page,
    /// <summary>Over a page or another dialog: the bank, character, settings and the like.</summary>
    Dialog,
    /// <summary>Over everything, until answered: the prompt, the event dialog, the death screen.</summary>
    Modal,
    /// <summary>
    /// Over everything while the game waits for an answer from outside (the network's date): no press and no Esc
    /// act until the answer closes it.
    /// </summary>
    Wait,
}

/// <summary>Whether the game's clock goes on while a screen is shown.</summary>
public enum Clock
{
    /// <summary>The hours go on behind the screen (the bank screen, its fund, the prompt).</summary>
    Runs,
    /// <summary>While the screen is shown every tick of the clock does nothing: no hour, no warning, no death check.</summary>
    Held,
}

/// <summary>What becomes of a screen when the player leaves the game (the death screen's way out, back to the start screen).</summary>
public enum Leaving
{
    /// <summary>It closes with the game, whatever opened it: nothing of a finished game is left to press.</summary>
    Closes,
    /// <summary>It is left as it is: the start screen, which leaving the game shows.</summary>
    Keeps,
}

/// <summary>
/// A screen of the scene: its panel, its layer and what Esc does while it is in front. A screen whose Esc is null
/// keeps Esc from reaching anything beneath it (the death screen is left only by its own buttons). It declares
/// whether it holds the clock while shown and whether leaving the game closes it; nothing else lists screens.
/// </summary>
public sealed record Screen(Panel Panel, ScreenLayer Layer, Action? Escape)
{
    public Clock Clock { get; init; }

    public Leaving Leaving { get; init; }

    /// <summary>Its place in the order the screens were added: it only breaks ties between screens never reopened.</summary>
    public int Index { get; init; }

    /// <summary>
    /// Drawing order: by layer, then by when it was last opened, so the screen opened from another is in front of
    /// it. The front screen is the last shown one in this order; it alone takes clicks and Esc.
    /// </summary>
    public static int CompareDrawing(Screen a, Screen b)
    {
        // Compared as numbers: an enum's own CompareTo takes an object, and the window sorts by this every frame.
        var byLayer = ((int)a.Layer).CompareTo((int)b.Layer);
        if (byLayer != 0)
        {
            return byLayer;
        }

        var byShown = a.Panel.ShownOrder.CompareTo(b.Panel.ShownOrder);
        return byShown != 0 ? byShown : a.Index.CompareTo(b.Index);
    }
}

/// <summary>Every screen of the scene, each with its layer and Esc action; which one is in front, and what Esc does.</summary>
public sealed class ScreenStack
{
    private readonly List<Screen> screens = new();
    private readonly Widget root;

    public ScreenStack(Widget root)
    {
        this.root = root;
    }

    /// <summary>The screens in the order they were added (not their drawing order).</summary>
    public IReadOnlyList<Screen> All => screens;

    /// <summary>
    /// Puts <paramref name="panel"/> in the scene as a screen of <paramref name="layer"/> that holds the clock or lets
    /// it run while shown (<paramref name="clock"/>) and that leaving the game closes or keeps (<paramref name="leaving"/>).
    /// </summary>
    public Screen Add(Panel panel, ScreenLayer layer, Clock clock, Leaving leaving, Action? escape)
    {
        if (screens.Exists(screen => ReferenceEquals(screen.Panel, panel)))
        {
            throw new InvalidOperationException(panel.Name + " is already a screen");
        }

        root.Add(panel);
        var screen = new Screen(panel, layer, escape) { Index = screens.Count, Clock = clock, Leaving = leaving };
        screens.Add(screen);
        return screen;
    }

    /// <summary>The shown screen in front of every other, or null when none is shown.</summary>
    public Screen? Front
    {
        get
        {
            Screen? front = null;
            foreach (var screen in screens)
            {
                if (screen.Panel.ActiveInHierarchy && (front is null || Screen.CompareDrawing(screen, front) > 0))
                {
                    front = screen;
                }
            }

            return front;
        }
    }

    /// <summary>A screen of the wait layer is shown: every control waits with the game.</summary>
    public bool Waiting
    {
        get
        {
            foreach (var screen in screens)
            {
                if (screen.Layer == ScreenLayer.Wait && screen.Panel.ActiveInHierarchy)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>A shown screen holds the clock: the tick does nothing while it is up.</summary>
    public bool ClockHeld
    {
        get
        {
            foreach (var screen in screens)
            {
                if (screen.Clock == Clock.Held && screen.Panel.ActiveSelf)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>The shown screen in front of the others that hold the clock, or null when none does.</summary>
    public Screen? HoldingScreen
    {
        get
        {
            Screen? holding = null;
            foreach (var screen in screens)
            {
                if (screen.Clock == Clock.Held && screen.Panel.ActiveSelf && (holding is null || Screen.CompareDrawing(screen, holding) > 0))
                {
                    holding = screen;
                }
            }

            return holding;
        }
    }

    /// <summary>
    /// Leaving the game: hides every screen that does not keep itself, whatever was open over or under what and
    /// whatever opened it, so nothing of the finished game is left that could still be pressed (an offer, a dialog, a
    /// place in the city).
    /// </summary>
    public void CloseForLeaving()
    {
        foreach (var screen in screens)
        {
            if (screen.Leaving == Leaving.Closes)
            {
                screen.Panel.SetActive(false);
            }
        }
    }

    /// <summary>The screens from the back to the front.</summary>
    public List<Screen> InDrawingOrder()
    {
        var ordered = new List<Screen>(screens);
        ordered.Sort(Screen.CompareDrawing);
        return ordered;
    }
}
