using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Vertices and triangles, clockwise seen from the front. Refilling a mesh reuses its storage.</summary>
public sealed partial class Mesh : Asset
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<List<int>> subMeshes = [[]];

    /// <summary>Changes whenever the geometry does.</summary>
    public int Version { get; private set; }

    /// <summary>Follows the vertices; set it afterwards when a shader moves them.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>For a <see cref="SkinnedRenderer"/>.</summary>
    public Skin? Skin { get; set; }

    public int VertexCount => vertices.Count;

    public int SubMeshCount => subMeshes.Count;

    public ReadOnlySpan<Vector3> Vertices
    {
        get => CollectionsMarshal.AsSpan(vertices);
        set
        {
            Fill(vertices, value);
            RecalculateBounds();
        }
    }

    /// <summary>One for each vertex, or empty; the same holds for <see cref="Uvs"/> and <see cref="Colors"/>.</summary>
    public ReadOnlySpan<Vector3> Normals
    {
        get => CollectionsMarshal.AsSpan(normals);
        set => Fill(normals, value);
    }

    public ReadOnlySpan<Vector2> Uvs
    {
        get => CollectionsMarshal.AsSpan(uvs);
        set => Fill(uvs, value);
    }

    public ReadOnlySpan<Color> Colors
    {
        get => CollectionsMarshal.AsSpan(colors);
        set => Fill(colors, value);
    }

    /// <summary>The indices of all sub-meshes in a row; setting them leaves one sub-mesh.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => subMeshes.Count == 1 ? GetTriangles(0) : subMeshes.SelectMany(indices => indices).ToArray();
        set
        {
            SetTriangles(value, 0);
            subMeshes.RemoveRange(1, subMeshes.Count - 1);
        }
    }

    public ReadOnlySpan<int> GetTriangles(int subMesh) => CollectionsMarshal.AsSpan(subMeshes[subMesh]);

    /// <summary>Sets one sub-mesh, adding it if it is new. The vertices must be there already.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int subMesh)
    {
        if (indices.Length % 3 != 0 || indices.ContainsAnyInRange(int.MinValue, -1) || indices.ContainsAnyInRange(VertexCount, int.MaxValue))
            throw new ArgumentException($"Not whole triangles over the {vertices.Count} vertices of '{Name}'.", nameof(indices));

        while (subMeshes.Count <= subMesh)
            subMeshes.Add([]);

        Fill(subMeshes[subMesh], indices);
    }

    public void Clear()
    {
        Vertices = [];
        Normals = [];
        Uvs = [];
        Colors = [];
        Triangles = [];
        Skin = null;
    }

    public Mesh Copy()
    {
        var copy = new Mesh { Name = Name, Vertices = Vertices, Normals = Normals, Uvs = Uvs, Colors = Colors, Bounds = Bounds, Skin = Skin };
        for (var i = 0; i < SubMeshCount; i++)
            copy.SetTriangles(GetTriangles(i), i);

        return copy;
    }

    public void RecalculateBounds() => Bounds = Bounds.Of(Vertices);

    /// <summary>Gives each vertex the area-weighted mean of the faces that share it.</summary>
    public void RecalculateNormals()
    {
        CollectionsMarshal.SetCount(normals, vertices.Count);
        var sums = CollectionsMarshal.AsSpan(normals);
        sums.Clear();
        foreach (var indices in subMeshes)
        {
            for (var i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
                sums[a] += face;
                sums[b] += face;
                sums[c] += face;
            }
        }

        foreach (ref var sum in sums)
        {
            // Small faces give tiny sums, which still have a direction.
            sum = sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.Zero;
        }

        Version++;
    }

    private void Fill<T>(List<T> list, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
        Version++;
    }
}
