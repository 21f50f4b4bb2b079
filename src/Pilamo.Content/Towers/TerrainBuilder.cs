namespace Pilamo.Content;

/// <summary>The object that holds a tower's columns and pieces.</summary>
internal static class TerrainBuilder
{
    public static TerrainGenerator Build(Level level)
    {
        PieceSet.Install();
        level.levelSettings.defMaterials = [PieceMaterial.Create()];

        var root = new SceneObject("Terrain");
        level.terrain = root.Add<TerrainGenerator>();
        root.Add<CollisionResolver>();
        return level.terrain;
    }
}
