namespace Pilamo;

/// <summary>One piece in one rotation: its whole mesh, and the unplaced faces of each cube by [column, row].</summary>
public sealed class CircleMesh
{
    public const int MaxSize = 4;

    public Mesh mesh = new();
    public Mesh?[,] frontParts = new Mesh[MaxSize, MaxSize];
    public Mesh?[,] rearParts = new Mesh[MaxSize, MaxSize];
    public Mesh?[,] topParts = new Mesh[MaxSize, MaxSize];

    public string name => mesh.Name;
}
