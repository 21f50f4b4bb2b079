namespace Pilamo;

/// <summary>The faces of a piece's single cubes in one rotation, by column and row; null where there is no cube.</summary>
public sealed class PartMesh()
{
    public MeshArray[] topParts = [];
    public MeshArray[] frontParts = [];
    public MeshArray[] rearParts = [];

    public PartMesh(Mesh?[][] front, Mesh?[][] rear, Mesh?[][] top)
        : this() => (frontParts, rearParts, topParts) = (Table(front), Table(rear), Table(top));

    private static MeshArray[] Table(Mesh?[][] columns) => Array.ConvertAll(columns, column => new MeshArray { mesh = column! });
}
