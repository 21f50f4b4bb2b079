namespace Pilamo;

/// <summary>Marks what can be raised on <see cref="LevelOperations"/>.</summary>
public interface IOrvaneEvent;

/// <summary>The base of a run event. Observers read it during the call and never keep it.</summary>
public abstract class OrvaneEvent<T> : IOrvaneEvent
    where T : OrvaneEvent<T>, new()
{
    /// <summary>What an event without fields is raised with, so that raising allocates nothing.</summary>
    public static T Default { get; } = new();
}
