/*
 * Gathers geometry in lists and hands it over as one mesh. Begin empties the lists, the Add
 * methods and JoinQuad fill them, and End moves their contents into a Mesh that is made on first
 * need and then reused. AddVertex is where the vertex lists grow, all in step, so an index means
 * the same vertex in each.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>A mesh that is written anew for every picture, in the same storage.</summary>
internal sealed class EffectMesh
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private Mesh? mesh;

    public void Begin()
    {
        vertices.Clear();
        normals.Clear();
        uvs.Clear();
        colors.Clear();
        triangles.Clear();
    }

    public void AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color color)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
    }

    /// <summary>Joins the last two vertices to the two before them.</summary>
    public void JoinQuad()
    {
        // Needs four vertices in place. With six, first is 2 and the triangles are 2, 3, 4 and 4,
        // 3, 5, which share the edge from 3 to 4.
        var first = vertices.Count - 4;
        triangles.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
    }

    /// <summary>
    /// Takes right and up as half extents, so the quad is twice as wide and high. The corners go in
    /// as two left, then two right, the order JoinQuad relies on.
    /// </summary>
    public void AddBillboard(Vector3 center, Vector3 right, Vector3 up, Vector3 normal, Color color)
    {
        AddVertex(center - right - up, normal, new Vector2(0, 0), color);
        AddVertex(center - right + up, normal, new Vector2(0, 1), color);
        AddVertex(center + right - up, normal, new Vector2(1, 0), color);
        AddVertex(center + right + up, normal, new Vector2(1, 1), color);
        JoinQuad();
    }

    public void AddMesh(Mesh source, Vector3 position, Quaternion rotation, float size, Color tint)
    {
        // Read before any vertex is added, as the source's indices count from 0 and must be
        // shifted past what is already here.
        var first = vertices.Count;
        for (var i = 0; i < source.VertexCount; i++)
        {
            AddVertex(
                position + rotation * (source.Vertices[i] * size),
                source.Normals.IsEmpty ? Vector3.UnitY : rotation * source.Normals[i],
                source.Uvs.IsEmpty ? Vector2.Zero : source.Uvs[i],
                source.Colors.IsEmpty ? tint : source.Colors[i] * tint);
        }

        // All submeshes end up in one triangle list, so they are drawn with the same material.
        for (var subMesh = 0; subMesh < source.SubMeshCount; subMesh++)
        {
            foreach (var index in source.GetTriangles(subMesh)) triangles.Add(first + index);
        }
    }

    /// <summary>Null when nothing was added.</summary>
    public Mesh? End()
    {
        // Goes by triangles, so vertices that were never joined still count as nothing.
        if (triangles.Count == 0) return null;
        mesh ??= new Mesh { Name = "Effect" };
        mesh.Vertices = CollectionsMarshal.AsSpan(vertices);
        mesh.Normals = CollectionsMarshal.AsSpan(normals);
        mesh.Uvs = CollectionsMarshal.AsSpan(uvs);
        mesh.Colors = CollectionsMarshal.AsSpan(colors);
        mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
        return mesh;
    }

    public void Free() => mesh?.Destroy();
}
