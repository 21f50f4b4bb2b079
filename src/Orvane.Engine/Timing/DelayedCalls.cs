using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Calls waiting for a moment of game time. Each dies with its owner.</summary>
internal sealed class DelayedCalls(Clock clock)
{
    private const float ShortestInterval = 0.001f;

    private readonly List<Call> calls = [];

    public void Add(EngineObject owner, Action action, float delay) => calls.Add(new Call(owner, action, clock.Game + delay, 0));

    public void AddRepeating(EngineObject owner, Action action, float delay, float interval) =>
        calls.Add(new Call(owner, action, clock.Game + delay, Math.Max(interval, ShortestInterval)));

    /// <summary>Cancels an owner's calls of one action, or all of them.</summary>
    public void Cancel(EngineObject owner, Action? action)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Matches(owner, action)) call.IsOver = true;
        }
    }

    public bool IsWaiting(EngineObject owner, Action? action)
    {
        foreach (var call in calls)
        {
            if (call.Matches(owner, action)) return true;
        }

        return false;
    }

    /// <summary>Runs what is due, earliest first. Calls added meanwhile wait for the next frame.</summary>
    public void RunDue()
    {
        var count = calls.Count;
        while (EarliestDue(count) is var index and >= 0)
        {
            var call = calls[index];
            calls[index] = call with { DueAt = call.DueAt + call.Interval, IsOver = call.Interval == 0 };
            try
            {
                call.Action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        calls.RemoveAll(static call => !call.IsLive);
    }

    private int EarliestDue(int count)
    {
        var earliest = -1;
        for (var i = 0; i < count; i++)
        {
            var call = calls[i];
            if (call.IsLive && call.DueAt <= clock.Game && (earliest < 0 || call.DueAt < calls[earliest].DueAt)) earliest = i;
        }

        return earliest;
    }

    private record struct Call(EngineObject Owner, Action Action, double DueAt, float Interval, bool IsOver = false)
    {
        public readonly bool IsLive => !IsOver && !Owner.IsDestroyed;

        public readonly bool Matches(EngineObject owner, Action? action) => IsLive && Owner == owner && (action is null || Action == action);
    }
}
