using System.Diagnostics;
using BankLife.Desktop.Drawing;

namespace BankLife.Desktop.Tests.Drawing;

/// <summary>The loop waits for each frame's time on the window's queue, keeps to a grid of 1/60 s and lets a press in at once.</summary>
public sealed class FramePacerTests
{
    private const double Frame = 1000.0 / 60;

    /// <summary>
    /// Frames that take <paramref name="work"/> ms each, with window events at the given times (ms; a press or the
    /// pointer moving): when each of the frames after the first began, in ms.
    /// </summary>
    private static List<double> Starts(double[] work, params (double At, bool Press)[] events)
    {
        var waits = new ScriptedWaits(events);
        var pacer = new FramePacer(waits);
        var starts = new List<double>();
        foreach (var ms in work)
        {
            waits.FrameBegins();
            starts.Add(waits.Milliseconds);
            waits.Milliseconds += ms;
            pacer.WaitForNextFrame();
        }

        return starts;
    }

    [Fact]
    public void Idle_frames_begin_on_a_grid_of_a_sixtieth_of_a_second_whatever_each_took()
    {
        var starts = Starts([1, 5, 0.2, 12, 3, 16, 2]);

        // The first frame's end is where the grid begins.
        for (var i = 1; i < starts.Count; i++)
        {
            Assert.InRange(starts[i], 1 + (i * Frame) - 0.5, 1 + (i * Frame) + 0.5);
        }
    }

    [Fact]
    public void A_late_frame_is_followed_at_once_and_the_grid_starts_again_from_it()
    {
        var starts = Starts([1, 25, 1, 1]);

        Assert.Equal(1 + Frame, starts[1], 0.5);
        Assert.Equal(starts[1] + 25, starts[2], 0.01);
        Assert.Equal(starts[2] + Frame, starts[3], 0.5);
    }

    [Theory]
    // The first frame ends at 0.5 ms, so the second is due at 0.5 + 16.7 ms. A press halfway there begins it at once; the frames after keep a
    // sixtieth apart from it.
    [InlineData(8.0, true, 8.0)]
    // A press just after a frame began waits a quarter of a frame, so a burst of presses is not a burst of frames.
    [InlineData(0.6, true, 0.5 + (Frame / 4))]
    // The pointer moving brings nothing forward: it is read on the next frame.
    [InlineData(8.0, false, 0.5 + Frame)]
    public void A_press_ends_the_wait_at_once_and_the_pointer_moving_does_not(double at, bool press, double secondFrame)
    {
        var starts = Starts([0.5, 0.5, 0.5], (at, press));

        // Waits are whole milliseconds: half a millisecond early at the most, and one late.
        Assert.InRange(starts[1], secondFrame - 0.5, secondFrame + 1.05);
        Assert.Equal(starts[1] + Frame, starts[2], 0.5);
    }

    /// <summary>
    /// The clock and queue of the window, scripted: waiting moves the clock on to the next event or the timeout; events
    /// stay queued until a frame begins (when MonoGame's loop reads them).
    /// </summary>
    private sealed class ScriptedWaits((double At, bool Press)[] events) : IFrameWaits
    {
        private readonly List<(double At, bool Press)> queued = events.ToList();

        public double Milliseconds { get; set; }

        public long Now => (long)Math.Round(Milliseconds * Stopwatch.Frequency / 1000);

        public void FrameBegins() => queued.RemoveAll(e => e.At <= Milliseconds);

        public bool WaitForEvent(int milliseconds)
        {
            var next = queued.Select(e => e.At).DefaultIfEmpty(double.PositiveInfinity).Min();
            if (next <= Milliseconds + milliseconds)
            {
                Milliseconds = Math.Max(Milliseconds, next);
                return true;
            }

            Milliseconds += milliseconds;
            return false;
        }

        public bool PressWaiting() => queued.Exists(e => e.Press && e.At <= Milliseconds);

        public void Sleep(int milliseconds) => Milliseconds += milliseconds;
    }
}
