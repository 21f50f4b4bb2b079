namespace Orvane.Engine;

public abstract partial class Component
{
    private bool hasRoutines;

    private static Scheduler Scheduler => World.Current.Scheduler;

    /// <summary>Runs the first step at once. The routine ends when the object is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Object.IsActive)
        {
            Log.Warning($"{this} cannot start a routine while its object is inactive.");
            steps = Enumerable.Empty<Wait>().GetEnumerator();
        }

        hasRoutines = true;
        return Routine.Start(steps, this);
    }

    public void StopRoutines()
    {
        if (hasRoutines) Scheduler.StopRoutinesOf(this);
        hasRoutines = false;
    }

    /// <summary>Calls once after some game time, also if the component has been disabled by then.</summary>
    public void CallLater(Action action, float delay) => Scheduler.Calls.Add(this, action, delay);

    /// <summary>Calls again and again in game time, several times in a frame if frames are long.</summary>
    public void CallRepeating(Action action, float delay, float interval) => Scheduler.Calls.AddRepeating(this, action, delay, interval);

    /// <summary>Cancels the waiting calls of one action, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => Scheduler.Calls.Cancel(this, action);

    public bool IsCallWaiting(Action? action = null) => Scheduler.Calls.IsWaiting(this, action);
}
