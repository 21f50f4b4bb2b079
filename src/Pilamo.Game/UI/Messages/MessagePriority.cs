namespace Pilamo;

/// <summary>What becomes of a message when another is on screen.</summary>
public enum MessagePriority
{
    /// <summary>It queues behind that one.</summary>
    Wait,

    /// <summary>It takes that one's place.</summary>
    Overwrite,

    /// <summary>It is dropped.</summary>
    IfEmpty,
}
