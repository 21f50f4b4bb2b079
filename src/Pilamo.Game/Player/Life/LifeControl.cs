namespace Pilamo;

/// <summary>Decides whether a hit kills a character.</summary>
public sealed class LifeControl : Component
{
    public bool imortal;

    public void die(PartHandler? part = null, bool ignoreShield = false) => LevelOperations.Instance.call(PlayerHitted.Default, Object);
}
