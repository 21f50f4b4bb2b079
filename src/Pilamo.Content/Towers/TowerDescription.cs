namespace Pilamo.Content;

/// <summary>What sets one tower apart from the others.</summary>
public sealed record TowerDescription
{
    /// <summary>The name of its scene and, in upper case, of its statistics.</summary>
    public required string Name { get; init; }

    public required int Number { get; init; }

    public required Look[] Looks { get; init; }

    /// <summary>Which look and pace hold above which floor. The first starts at -1, and neighbours differ in their look.</summary>
    public required SceneSet.SceneLevel[] Steps { get; init; }

    public Ground Ground { get; init; } = Ground.Meadow;

    public bool HasGuard { get; init; }

    /// <summary>Makes what decides which piece falls where; every run gets a fresh one.</summary>
    public Func<GeneratorStrategy> Strategy { get; init; } = () => new DefaultStrategy();

    /// <summary>The names of the bonuses that may appear on it.</summary>
    public string[] Bonuses { get; init; } = [];
}
