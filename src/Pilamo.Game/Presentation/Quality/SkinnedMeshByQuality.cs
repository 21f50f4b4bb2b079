namespace Pilamo.Quality;

/// <summary>Shows the last of its skinned meshes that the quality level allows.</summary>
public sealed class SkinnedMeshByQuality : QualityDependent
{
    public QualityMesh[] meshes = [];

    private SkinnedRenderer filter => field ??= Require<SkinnedRenderer>();

    protected override void QualityChanged(int quality)
    {
        if (QualityMesh.LastWithin(meshes, quality) is { } chosen) filter.Mesh = chosen.mesh;
    }
}
