namespace Pilamo.Content;

/// <summary>Gathers faces and placed shapes into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    /// <summary>The vertex colour of whatever is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Returns the new vertex's index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Color);
        return vertices.Count - 1;
    }

    /// <summary>Corners go clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        triangles.AddRange(a, b, c);
        return this;
    }

    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>A flat face with vertices of its own, clockwise from its bottom left.</summary>
    public MeshBuilder Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, d - b));
        return Quad(Vertex(a, normal, new(0, 0)), Vertex(b, normal, new(0, 1)), Vertex(c, normal, new(1, 1)), Vertex(d, normal, new(1, 0)));
    }

    /// <summary>Turns an outline about the y axis. It runs upwards; x is the distance from the axis.</summary>
    public MeshBuilder Lathe(IReadOnlyList<(Vector2 Point, Vector2 Normal)> outline, int sides)
    {
        for (var ring = 0; ring < outline.Count; ring++)
        {
            var (point, normal) = outline[ring];
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var uv = new Vector2((float)side / sides, ring / (outline.Count - 1f));
                var corner = Vertex(new(cos * point.X, point.Y, sin * point.X), new(cos * normal.X, normal.Y, sin * normal.X), uv);
                if (ring == 0 || side == 0 || point == outline[ring - 1].Point) continue;
                var below = corner - sides - 1;
                Quad(below - 1, corner - 1, corner, below);
            }
        }

        return this;
    }

    /// <summary>Adds a shape, tinted by <see cref="Color"/>.</summary>
    public MeshBuilder Add(Mesh shape, Vector3 position, Quaternion? rotation = null)
    {
        var turn = rotation ?? Quaternion.Identity;
        var first = vertices.Count;
        for (var i = 0; i < shape.VertexCount; i++)
        {
            var normal = shape.Normals.IsEmpty ? Vector3.UnitY : shape.Normals[i];
            var added = Vertex(position + turn * shape.Vertices[i], turn * normal, shape.Uvs.IsEmpty ? default : shape.Uvs[i]);
            if (!shape.Colors.IsEmpty) colors[added] *= shape.Colors[i];
        }

        foreach (var index in shape.Triangles) triangles.Add(first + index);
        return this;
    }

    public Mesh Build(string name) => new()
    {
        Name = name,
        Vertices = [.. vertices],
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Triangles = [.. triangles],
    };
}
