using System.Diagnostics;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// Paces the window's loop at 60 frames a second by waiting, not spinning. MonoGame's own fixed step spins on the
/// clock between frames, and that spin was most of the game's CPU on a screen where nothing moved. Here the loop
/// sleeps on the window's event queue until the next frame is due: frames keep to a grid of 1/60 s (a late frame
/// starts the grid again from itself), and a key, a button, the wheel, typing or a window event ends the wait at once,
/// though never within a quarter of a frame of the last one; the pointer merely moving waits for the next frame.
/// </summary>
public sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    private readonly IFrameWaits waits;
    private readonly long interval;
    private long due;
    private bool started;

    public FramePacer(IFrameWaits waits)
    {
        this.waits = waits;
        interval = Stopwatch.Frequency / FramesPerSecond;
    }

    /// <summary>Ends a frame: returns when the next is due, or sooner for a press.</summary>
    public void WaitForNextFrame()
    {
        var now = waits.Now;
        if (!started)
        {
            // The first frame's end is the grid's start.
            started = true;
            due = now;
        }

        var next = due + interval;
        if (now >= next)
        {
            // Late: the next frame runs at once, and the frames after it keep to a grid from here.
            due = now;
            return;
        }

        var earliest = due + (interval / 4);
        while (true)
        {
            var left = Milliseconds(next - now);
            if (left <= 0)
            {
                due = next;
                return;
            }

            if (waits.WaitForEvent(left))
            {
                if (waits.PressWaiting())
                {
                    now = waits.Now;
                    if (now < earliest)
                    {
                        waits.Sleep((int)Math.Ceiling((earliest - now) * 1000.0 / Stopwatch.Frequency));
                    }

                    due = waits.Now;
                    return;
                }

                // Only the pointer moved (or the like): it stays queued, so the queue would answer at once again.
                // Short naps until the frame is due keep a press within a millisecond or two.
                waits.Sleep(Math.Min(left, 2));
            }

            now = waits.Now;
        }
    }

    /// <summary>Whole milliseconds, to the nearest: a frame then starts within half a millisecond of its time.</summary>
    private static int Milliseconds(long ticks) => (int)Math.Round(ticks * 1000.0 / Stopwatch.Frequency);
}

/// <summary>What the pacer waits on: the clock and the window's event queue.</summary>
public interface IFrameWaits
{
    /// <summary><see cref="Stopwatch"/> ticks.</summary>
    long Now { get; }

    /// <summary>Waits up to <paramref name="milliseconds"/> for an event of any kind; true when one is waiting (it stays queued).</summary>
    bool WaitForEvent(int milliseconds);

    /// <summary>Whether a key, a mouse button, the wheel, typed text or a window event is waiting.</summary>
    bool PressWaiting();

    void Sleep(int milliseconds);
}
