namespace Pilamo.Content;

/// <summary>The object that holds a tower's columns and pieces.</summary>
internal static class TerrainBuilder
{
    /// <summary>The share of a full camera shake that a bursting piece gives.</summary>
    private const float BurstShake = 0.5f;

    public static TerrainGenerator Build(Level level, TowerDescription tower)
    {
        PieceSet.Install();
        level.levelSettings.defMaterials = [PieceMaterial.Create()];

        var root = new SceneObject("Terrain");
        level.terrain = root.Add(new TerrainGenerator { strategy = tower.Strategy() });
        level.terrain.OnCubeDestroyed.Wire(() => level.cam.GetInChildren<Shaker>()!.ShakeWithAmount(BurstShake));
        // Fast enough that a foot sliding along a cube does not hold the body back.
        root.Add(new CollisionResolver { maxMove = 20 });
        return level.terrain;
    }
}
