namespace Orvane.Engine;

/// <summary>Work that runs across frames. A step that throws is logged and ends it.</summary>
public sealed class Routine : IShared
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component? owner;
    private readonly Clock clock;
    private readonly LogBook log;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueAt;
    private Task<bool>? work;

    private Routine(IEnumerator<Wait> steps, Component? owner, World world) =>
        (this.steps, this.owner, clock, log) = (steps, owner, world.Clock, world.Log);

    public bool IsDone { get; private set; }

    /// <summary>The step that a worker is running, or has finished and not yet handed over.</summary>
    internal Task? Work => work;

    /// <summary>Starts a routine that belongs to no object and so outlives scenes. Its first step runs at once.</summary>
    public static Routine Start(IEnumerator<Wait> steps) => Start(steps, null);

    public void Stop() => IsDone = true;

    internal static Routine Start(IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(steps, owner, World.Current);
        World.Current.Scheduler.Add(routine);
        routine.Follow(routine.Step());
        return routine;
    }

    internal bool BelongsTo(Component component) => owner == component;

    internal void ResumeInFrame(bool lockStep)
    {
        if (HasEnded() || waitingSinceFrame == clock.Frame) return;
        if (work is not null && !TakeOverFromWorker(lockStep)) return;
        if (IsDue()) Follow(Step());
    }

    internal void ResumeAtEndOfFrame()
    {
        if (!HasEnded() && wait.Kind == WaitKind.EndOfFrame) Follow(Step());
    }

    private bool HasEnded() => IsDone |= owner is { IsDestroyed: true };

    private bool TakeOverFromWorker(bool lockStep)
    {
        if (!lockStep && !work!.IsCompleted) return false;

        // Unlike asking for the result straight away, this never runs the work on the waiting thread.
        Task.WaitAny(work!);
        var hasMore = work!.Result;
        work = null;
        log.DeliverFromWorkers();
        Follow(hasMore);
        return !IsDone;
    }

    private bool IsDue()
    {
        try
        {
            return wait.Kind switch
            {
                WaitKind.Frame => true,
                WaitKind.RealSeconds => clock.Real >= dueAt,
                WaitKind.Condition => wait.Condition!(),
                _ => false,
            };
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
            return false;
        }
    }

    private void Follow(bool hasMore)
    {
        IsDone |= !hasMore;
        if (IsDone) return;
        wait = steps.Current;
        waitingSinceFrame = clock.Frame;
        dueAt = wait.Duration + clock.Real;
        if (wait.Kind == WaitKind.Worker) work = Task.Run(StepOnWorker);
    }

    private bool StepOnWorker()
    {
        while (Step())
        {
            if (steps.Current.Kind != WaitKind.Worker) return true;
        }

        return false;
    }

    private bool Step()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
