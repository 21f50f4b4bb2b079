namespace Pilamo.Content;

/// <summary>What the gesture catalogue needs to know of a trick.</summary>
/// <param name="Code">Its stroke.</param>
/// <param name="State">The animator state that plays it.</param>
/// <param name="Terrain">Where it fits, with rows counted from the runner's.</param>
/// <param name="Travel">Columns from the pattern's first to the one it ends on.</param>
/// <param name="Level">The player level that unlocks it.</param>
public sealed record TrickGesture(int Code, string State, TerrainMacro Terrain, int Travel, int Level = 0)
{
    /// <summary>Holds once the trick is owned and the runner, from a run, can get to its terrain.</summary>
    public AutoGestureCondition ToCondition() => new()
    {
        gesture = new AutoTerrainCheck(Terrain.terrain, $"{GestureCatalogue.Run} -> {State}"),
        fromState = GestureCatalogue.Run,
        toState = GestureCatalogue.Run,
        stepAfterState = Travel,
        autoRun = Terrain != Terrains.Spot,
    };
}
