using System.Collections;
using BankLife.Platform.UI;

namespace BankLife.Platform.Time;

/// <summary>
/// The frame loop's timed work, all on the main thread: repeating calls (delay, period, cancel all for an owner),
/// delayed destruction of widgets and routines that run across frames. Time is virtual seconds given by the host,
/// so the game runs the same in the window and in tests.
/// </summary>
public sealed class Scheduler
{
    private readonly List<RepeatingCall> repeating = new();
    private readonly List<(double At, Widget Widget)> destructions = new();
    private readonly List<Routine> routines = new();
    private readonly List<Routine> stepping = new();

    /// <summary>Virtual seconds since the scene started.</summary>
    public double Now { get; private set; }

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="period"/> seconds.</summary>
    public void InvokeRepeating(object owner, string name, Action action, double delay, double period)
    {
        if (period <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(period), "a repeating call needs a positive period");
        }

        repeating.Add(new RepeatingCall(owner, name, action, Now + delay, period));
    }

    /// <summary>Cancels every repeating call of <paramref name="owner"/>.</summary>
    public void CancelInvoke(object owner)
    {
        foreach (var call in repeating)
        {
            if (ReferenceEquals(call.Owner, owner))
            {
                call.Cancelled = true;
            }
        }

        repeating.RemoveAll(call => call.Cancelled);
    }

    public bool IsInvoking(object owner, string name) =>
        repeating.Exists(call => ReferenceEquals(call.Owner, owner) && call.Name == name && !call.Cancelled);

    public void DestroyAfter(Widget widget, double delay) => destructions.Add((Now + delay, widget));

    /// <summary>
    /// Starts a routine. Each value it yields holds it until the next frame (null), for a number of seconds
    /// (<see cref="WaitSeconds"/>), or until a condition holds (<see cref="WaitUntil"/>).
    /// </summary>
    public void StartRoutine(IEnumerator routine)
    {
        var started = new Routine(routine);
        routines.Add(started);
        Step(started);
    }

    public int RunningRoutines => routines.Count;

    /// <summary>
    /// Moves virtual time to <paramref name="now"/>, running every timed call that falls due on the way, in the
    /// order of their due times, then one step of every routine (the host calls this once per frame).
    /// </summary>
    public void AdvanceTo(double now)
    {
        if (now < Now)
        {
            throw new ArgumentOutOfRangeException(nameof(now), "time does not run backwards");
        }

        while (true)
        {
            var next = NextDue(now);
            if (next is null)
            {
                break;
            }

            Now = Math.Max(Now, next.DueAt);
            next.DueAt += next.Period;
            next.Action();
        }

        Now = now;
        RunDestructions();
        RunRoutines();
    }

    private RepeatingCall? NextDue(double limit)
    {
        RepeatingCall? best = null;
        foreach (var call in repeating)
        {
            if (!call.Cancelled && call.DueAt <= limit && (best is null || call.DueAt < best.DueAt))
            {
                best = call;
            }
        }

        return best;
    }

    private void RunDestructions()
    {
        if (destructions.Count == 0)
        {
            return;
        }

        for (var i = destructions.Count - 1; i >= 0; i--)
        {
            if (destructions[i].At <= Now)
            {
                var widget = destructions[i].Widget;
                destructions.RemoveAt(i);
                widget.Destroy();
            }
        }
    }

    private void RunRoutines()
    {
        if (routines.Count == 0)
        {
            return;
        }

        // A routine may start or end routines while it steps; the others step from a copy kept for every frame.
        stepping.Clear();
        stepping.AddRange(routines);
        foreach (var routine in stepping)
        {
            Step(routine);
        }
    }

    private void Step(Routine routine)
    {
        try
        {
            StepOrFail(routine);
        }
        catch
        {
            // A routine that failed is over, as in the engine: kept, its wait would fail again on every frame.
            routines.Remove(routine);
            throw;
        }
    }

    private void StepOrFail(Routine routine)
    {
        switch (routine.Waiting)
        {
            case WaitSeconds wait when Now < routine.WaitStartedAt + wait.Seconds:
                return;
            case WaitUntil until when !until.Condition():
                return;
        }

        if (routine.Body.MoveNext())
        {
            routine.Waiting = routine.Body.Current;
            routine.WaitStartedAt = Now;
        }
        else
        {
            routines.Remove(routine);
        }
    }

    private sealed class RepeatingCall(object owner, string name, Action action, double dueAt, double period)
    {
        public object Owner { get; } = owner;
        public string Name { get; } = name;
        public Action Action { get; } = action;
        public double DueAt { get; set; } = dueAt;
        public double Period { get; } = period;
        public bool Cancelled { get; set; }
    }

    private sealed class Routine(IEnumerator body)
    {
        public IEnumerator Body { get; } = body;
        public object? Waiting { get; set; }
        public double WaitStartedAt { get; set; }
    }
}

/// <summary>Yielded by a routine to wait a number of virtual seconds.</summary>
public sealed record WaitSeconds(double Seconds);

/// <summary>Yielded by a routine to wait until a condition holds (checked once a frame).</summary>
public sealed record WaitUntil(Func<bool> Condition);
