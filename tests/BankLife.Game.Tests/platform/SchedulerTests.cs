/*
 * Drives a scheduler by hand through AdvanceTo and checks its repeating calls and its routines.
 * Time moves only when a test advances it, so each test lists exact due times. Calls are grouped
 * by an owner object, which is also the handle for cancelling them, while routines are iterators
 * resumed once their yielded wait is over.
 */
using System.Collections;
using BankLife.Platform.Time;

namespace BankLife.Game.Tests.PlatformLayer;

public class SchedulerTests
{
    [Fact]
    public void A_repeating_call_runs_after_its_delay_then_every_period_even_across_a_long_frame()
    {
        var scheduler = new Scheduler();
        var times = new List<double>();
        scheduler.InvokeRepeating(this, "tick", () => times.Add(scheduler.Now), 1.0, 1.0);

        scheduler.AdvanceTo(0.5);
        // This single step passes three due times. The callback reads Now, so it must see 1.0, 2.0
        // and 3.0 in turn and not the frame's end at 3.2.
        scheduler.AdvanceTo(3.2);

        Assert.Equal([1.0, 2.0, 3.0], times);
    }

    [Fact]
    public void Cancelling_for_an_owner_leaves_other_owners_calls_running()
    {
        var scheduler = new Scheduler();
        object mine = new(), theirs = new();
        var counts = new int[2];
        scheduler.InvokeRepeating(mine, "a", () => counts[0]++, 1, 1);
        scheduler.InvokeRepeating(theirs, "b", () => counts[1]++, 1, 1);

        scheduler.CancelInvoke(mine);
        // A call due exactly at the target time still runs: the other owner's call fires at 1 and
        // at 2.
        scheduler.AdvanceTo(2);

        Assert.Equal([0, 2], counts);
        Assert.False(scheduler.IsInvoking(mine, "a"));
        Assert.True(scheduler.IsInvoking(theirs, "b"));
    }

    [Fact]
    public void A_call_that_cancels_its_own_owner_stops_at_once()
    {
        var scheduler = new Scheduler();
        var count = 0;
        // The cancel happens in the middle of a catch-up from 0 to 5. The scheduler has to notice
        // it between two runs, or the count would reach 5.
        scheduler.InvokeRepeating(this, "once", () => { count++; scheduler.CancelInvoke(this); }, 1, 1);

        scheduler.AdvanceTo(5);

        Assert.Equal(1, count);
    }

    [Fact]
    public void A_routine_waits_for_frames_seconds_and_conditions()
    {
        var scheduler = new Scheduler();
        var log = new List<string>();
        var ready = false;

        IEnumerator Routine()
        {
            log.Add("start");
            yield return null;
            log.Add("next frame");
            yield return new WaitSeconds(1);
            log.Add("a second later");
            yield return new WaitUntil(() => ready);
            log.Add("ready");
        }

        scheduler.StartRoutine(Routine());
        // Starting a routine runs its body up to the first yield at once, without waiting for a
        // frame.
        Assert.Equal(["start"], log);
        scheduler.AdvanceTo(0.1);
        Assert.Equal(["start", "next frame"], log);
        // The one-second wait began at 0.1, so it ends at 1.1: 0.9 is too early and 1.2 is past
        // it.
        scheduler.AdvanceTo(0.9);
        Assert.Equal(2, log.Count);
        scheduler.AdvanceTo(1.2);
        Assert.Equal("a second later", log[^1]);
        scheduler.AdvanceTo(1.3);
        ready = true;
        scheduler.AdvanceTo(1.4);
        Assert.Equal("ready", log[^1]);
        Assert.Equal(0, scheduler.RunningRoutines);
    }

    [Fact]
    public void A_routine_that_fails_ends_there_and_the_others_run_on()
    {
        var scheduler = new Scheduler();
        var steps = 0;

        IEnumerator Failing()
        {
            // The condition throws when it is evaluated, which happens on the next advance and not
            // in StartRoutine.
            yield return new WaitUntil(() => throw new InvalidOperationException("its wait failed"));
        }

        IEnumerator Counting()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }

        scheduler.StartRoutine(Failing());
        scheduler.StartRoutine(Counting());

        // The exception reaches the caller of AdvanceTo and cuts that frame short. Counting steps
        // once at its start and once in each of the next two frames, which makes 3.
        Assert.Throws<InvalidOperationException>(() => scheduler.AdvanceTo(0.1));
        scheduler.AdvanceTo(0.2);
        scheduler.AdvanceTo(0.3);

        Assert.Equal(1, scheduler.RunningRoutines);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void A_frame_with_a_waiting_routine_allocates_nothing()
    {
        var scheduler = new Scheduler();
        var answered = false;

        IEnumerator WaitForAnswer()
        {
            yield return new WaitUntil(() => answered);
        }

        scheduler.StartRoutine(WaitForAnswer());
        // One frame runs before the measurement, so that first-use allocations stay out of it.
        scheduler.AdvanceTo(0.1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        scheduler.AdvanceTo(0.2);
        scheduler.AdvanceTo(0.3);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        answered = true;
        scheduler.AdvanceTo(0.4);
        Assert.Equal(0, scheduler.RunningRoutines);
    }
}
