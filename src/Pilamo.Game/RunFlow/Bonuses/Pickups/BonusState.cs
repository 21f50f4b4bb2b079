namespace Pilamo.Bonusator;

/// <summary>What became of a pickup since it was last placed.</summary>
public enum BonusState
{
    Waiting,
    Used,
    Destroyed,
}
