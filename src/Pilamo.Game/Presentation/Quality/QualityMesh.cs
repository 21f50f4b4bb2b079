namespace Pilamo.Quality;

/// <summary>A mesh, and the lowest quality level that uses it.</summary>
public sealed class QualityMesh
{
    public int quality;
    public Mesh? mesh;

    public override string ToString() => $"{quality} : {mesh?.Name ?? "SELECT MESH "}";

    internal static QualityMesh? LastWithin(QualityMesh[] meshes, int level) => Array.FindLast(meshes, entry => entry.quality <= level);
}
