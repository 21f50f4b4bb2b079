namespace Pilamo.OrvaneDataStore;

/// <summary>The handle of one listener to the store.</summary>
public sealed class UpdateAction(Action action, string[]? onlyIf = null)
{
    public readonly Action action = action;

    /// <summary>The keys it listens to; none means any.</summary>
    public readonly string[] onlyIf = onlyIf ?? [];

    public bool Equals(Action? other) => action.Equals(other);
}
