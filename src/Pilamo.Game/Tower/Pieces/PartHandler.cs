namespace Pilamo;

/// <summary>One piece of the tower.</summary>
public sealed class PartHandler : Component
{
    public bool passed;

    public bool isPassed() => passed;

    /// <summary>Takes the piece out of the tower.</summary>
    public void delete() => Object.Active = false;
}
