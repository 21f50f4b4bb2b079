namespace Pilamo.Bonusator;

/// <summary>The definition of a bonus, which says how strong it is.</summary>
public sealed class BonusSetup : IShared
{
    /// <summary>The limit before any upgrade.</summary>
    public int minValue;

    public int GetLimit() => minValue;
}
