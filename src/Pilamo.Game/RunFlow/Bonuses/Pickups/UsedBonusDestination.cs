namespace Pilamo.Bonusator;

/// <summary>Marks where collected pickups fly to.</summary>
public sealed class UsedBonusDestination : Component;
