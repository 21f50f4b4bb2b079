namespace Pilamo.Content;

/// <summary>What sets one tower apart from the others.</summary>
public sealed record TowerDescription
{
    /// <summary>The name of its scene and, in upper case, of its statistics.</summary>
    public required string Name { get; init; }

    public required int Number { get; init; }

    /// <summary>The names of the bonuses that may appear on it.</summary>
    public string[] Bonuses { get; init; } = [];
}
