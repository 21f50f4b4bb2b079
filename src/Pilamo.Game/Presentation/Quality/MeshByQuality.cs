namespace Pilamo.Quality;

/// <summary>Shows the last of its meshes that the quality level allows.</summary>
public sealed class MeshByQuality : QualityDependent
{
    public QualityMesh[] meshes = [];

    private MeshRenderer filter => field ??= Require<MeshRenderer>();

    protected override void QualityChanged(int quality)
    {
        if (QualityMesh.LastWithin(meshes, quality) is { } chosen) filter.Mesh = chosen.mesh;
    }
}
