namespace Pilamo;

/// <summary>An item on one of a replay's timelines.</summary>
public interface IChanges
{
    /// <summary>Seconds since the replay started.</summary>
    float Time { get; }
}
