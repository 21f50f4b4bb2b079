namespace Orvane.Engine;

/// <summary>A mesh and where it goes in a combined one.</summary>
public readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 Placement);

public sealed partial class Mesh
{
    /// <summary>
    /// Replaces the contents with the given meshes, of which this may be one: as a single sub-mesh, or with one for each.
    /// </summary>
    public void Combine(ReadOnlySpan<PlacedMesh> pieces, bool oneSubMesh = true)
    {
        var sources = pieces.ToArray();
        foreach (ref var source in sources.AsSpan())
        {
            if (source.Mesh == this)
                source = source with { Mesh = Copy() };
        }

        Clear();
        foreach (var (mesh, placement) in sources)
        {
            if (!oneSubMesh)
                subMeshes.Add([]);

            Append(mesh, placement);
        }

        if (subMeshes.Count > 1)
            subMeshes.RemoveAt(0);
    }

    /// <summary>Adds another mesh to the last sub-mesh. It allocates nothing while the storage has room.</summary>
    public void Append(Mesh mesh, in Matrix4x4 placement)
    {
        if (mesh.VertexCount == 0) return;
        var first = vertices.Count;
        var total = first + mesh.VertexCount;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(Vector3.Transform(vertex, placement));

        var added = Bounds.Of(Vertices[first..]);
        Bounds = first == 0 ? added : Bounds.Including(added);
        Version++;

        AppendChannel(uvs, mesh.Uvs, first, total, Vector2.Zero);
        AppendChannel(colors, mesh.Colors, first, total, Color.White);
        AppendChannel(normals, mesh.Normals, first, total, Vector3.UnitY);
        var normalMatrix = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        for (var i = first; i < normals.Count; i++)
        {
            // Authored normals need not be of unit length, and keep the length they have.
            normals[i] = Vector3.TransformNormal(normals[i], normalMatrix).Normalized * normals[i].Length();
        }

        var mirrored = placement.GetDeterminant() < 0;
        var indices = mesh.Triangles;
        for (var i = 0; i < indices.Length; i += 3)
        {
            subMeshes[^1].Add(first + indices[i]);
            subMeshes[^1].Add(first + indices[mirrored ? i + 2 : i + 1]);
            subMeshes[^1].Add(first + indices[mirrored ? i + 1 : i + 2]);
        }
    }

    /// <summary>A channel that any piece has is kept, and padded for the pieces without it.</summary>
    private static void AppendChannel<T>(List<T> channel, ReadOnlySpan<T> values, int first, int total, T padding)
    {
        if (channel.Count == 0 && values.IsEmpty) return;
        for (var i = channel.Count; i < total; i++)
            channel.Add(i >= first && i - first < values.Length ? values[i - first] : padding);
    }
}
