/*
 * Runs iterator methods in steps spread over frames. RoutineScheduler.Start runs a routine up to
 * its first yield before returning; the yielded Wait then decides which Resume call takes the next
 * step. Resume asks each routine through IsDue and steps those that are ready. Stopping only
 * clears a flag, and DropEnded later takes ended routines off the list.
 */
namespace Veltrago.Platform;

enum WaitKind { Time, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly record struct Wait
{
    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }

    /// <summary>
    /// The default value is a Time wait of 0 seconds, which the frame check in IsDue holds back
    /// until a later frame.
    /// </summary>
    public static Wait Frame => default;
    public static Wait PhysicsStep => new() { Kind = WaitKind.PhysicsStep };
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    /// <summary>Until the first later frame by which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}

/// <summary>A sequence of steps spread over frames, started with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>Keeps rounding from adding a frame to a wait that is a whole number of frames.</summary>
    const double Tolerance = 0.0001;

    readonly IEnumerator<Wait> steps;
    WaitKind waitsFor;
    double dueAt;
    long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// A Time wait needs a later frame as well as the time: Seconds(0.5f) yielded at 2.0 is due at
    /// 2.5, and Tolerance lets 2.49995 pass. The other kinds don't look at the clock.
    /// </summary>
    internal bool IsDue(WaitKind moment, FrameClock clock) =>
        IsRunning && waitsFor == moment && Owner.IsAlive
        && (moment != WaitKind.Time || (clock.Frame > waitingSince && clock.GameSeconds + Tolerance >= dueAt));

    internal void Step(FrameClock clock)
    {
        try
        {
            if (!steps.MoveNext()) Stop();
        }
        catch (Exception fault) when (Engine.Survives(fault))
        {
            Stop();
        }
        // Current is read only while the routine runs, since an ended iterator has no wait to
        // give.
        if (IsRunning) (waitsFor, dueAt, waitingSince) = (steps.Current.Kind, clock.GameSeconds + steps.Current.Duration, clock.Frame);
    }
}

sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        if (!owner.Object.IsActiveInScene) throw new InvalidOperationException($"{owner} is not active, so it can't run a routine.");
        var routine = new Routine(owner, steps);
        owner.NoteRoutineStarted();
        routines.Add(routine);
        routine.Step(Engine.Current.Clock);
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Resume(WaitKind moment)
    {
        var clock = Engine.Current.Clock;
        // The count is fixed first, so a routine started by one of these steps gets no second step
        // in this pass.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(moment, clock)) routines[i].Step(clock);
        DropEnded();
    }

    public void DropEnded() => routines.RemoveAll(static routine => !routine.IsRunning);
}
