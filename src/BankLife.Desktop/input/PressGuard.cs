using BankLife.Game;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Input;

/// <summary>
/// A screen that came up by itself (the event of 08:00, a subsidy's question at midnight, the death screen, the
/// sign-in once the date has come) takes no press for its first <see cref="Seconds"/>: the click or Enter the player
/// meant for what was there a moment before would otherwise answer it unseen. A screen the player's own press or key
/// opened takes presses at once. A mouse button that goes down meanwhile counts as up until it is let go; one already
/// held before the screen came is let go as usual, and so presses nothing on it.
/// </summary>
public sealed class PressGuard
{
    public const double Seconds = 0.3;

    private readonly bool[] passed = new bool[3];
    private readonly bool[] swallowed = new bool[3];
    private double until = double.NegativeInfinity;
    private long newestBefore;

    /// <summary>The game's own frame is about to run: notes the screen shown last so far.</summary>
    public void BeforeGameFrame(ScreenStack screens) => newestBefore = NewestShown(screens);

    /// <summary>The game's own frame has run: a screen it brought to the front starts the guard.</summary>
    public void AfterGameFrame(ScreenStack screens, double now)
    {
        if (screens.Front is { } front && front.Panel.ShownOrder > newestBefore)
        {
            until = now + Seconds;
        }
    }

    /// <summary>Whether a key press reaches the game now.</summary>
    public bool TakesPresses(double now) => now >= until;

    /// <summary>The mouse as the screens may see it now: buttons pressed during the guard are up.</summary>
    public MouseInfo Filter(MouseInfo mouse, double now)
    {
        var guarded = !TakesPresses(now);
        mouse.IsLeftButtonDown = Pass(0, mouse.IsLeftButtonDown, guarded);
        mouse.IsMiddleButtonDown = Pass(1, mouse.IsMiddleButtonDown, guarded);
        mouse.IsRightButtonDown = Pass(2, mouse.IsRightButtonDown, guarded);
        return mouse;
    }

    private bool Pass(int button, bool down, bool guarded)
    {
        if (!down)
        {
            passed[button] = false;
            swallowed[button] = false;
            return false;
        }

        if (!passed[button] && (guarded || swallowed[button]))
        {
            swallowed[button] = true;
            return false;
        }

        passed[button] = true;
        return true;
    }

    private static long NewestShown(ScreenStack screens)
    {
        long newest = 0;
        var all = screens.All;
        for (var i = 0; i < all.Count; i++)
        {
            newest = Math.Max(newest, all[i].Panel.ShownOrder);
        }

        return newest;
    }
}
