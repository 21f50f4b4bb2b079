namespace Pilamo;

/// <summary>A task that the player may be set.</summary>
public sealed class Challenge : Storable
{
    public Challenges.Type Type = new();
}
