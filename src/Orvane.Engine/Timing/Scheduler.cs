namespace Orvane.Engine;

/// <summary>Runs a world's routines and delayed calls at their places in the frame.</summary>
internal sealed class Scheduler(Clock clock, bool lockStepWorkers)
{
    private readonly List<Routine> routines = [];

    public DelayedCalls Calls { get; } = new(clock);

    public void Add(Routine routine) => routines.Add(routine);

    public void StopRoutinesOf(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.BelongsTo(owner)) routine.Stop();
        }
    }

    /// <summary>Lets workers finish what they are writing, but never hangs on one.</summary>
    public void AwaitWorkers(TimeSpan patience) => Task.WaitAll([.. routines.Select(routine => routine.Work).OfType<Task>()], patience);

    public void RunFrame()
    {
        for (var i = 0; i < routines.Count; i++) routines[i].ResumeInFrame(lockStepWorkers);
        Calls.RunDue();
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeAtEndOfFrame();
        routines.RemoveAll(static routine => routine.IsDone);
    }
}
