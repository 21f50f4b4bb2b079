namespace Pilamo;

/// <summary>One row of a table of meshes.</summary>
public sealed class MeshArray
{
    public Mesh[] mesh = [];
}
