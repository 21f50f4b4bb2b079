namespace Pilamo.Challenges;

/// <summary>A task that the player may be set. Its first per-player value counts completions, its second skips.</summary>
public sealed class Challenge : StorableWithUserDataIntInt<Challenge>
{
    /// <summary>Valid with exactly one element.</summary>
    public Type[]? type;

    public bool repeatable;

    /// <summary>Of those met equally often, the lowest comes first.</summary>
    public int difficulty;

    public Type? Type => type is [var only] ? only : null;

    public bool CanBeDone() => Type?.CanBeDone() ?? false;

    public void DisableProgres()
    {
        // Only a record that has been read saves.
        load();
        userData = 0;
    }

    public override string ToString() => Type?.GetName() ?? "SELECT TYPE!";
}
