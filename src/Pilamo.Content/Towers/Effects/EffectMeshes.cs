namespace Pilamo.Content;

/// <summary>The shapes of the particles that come off pieces.</summary>
internal static class EffectMeshes
{
    /// <summary>The debris shader draws faces without blue paler, as freshly broken.</summary>
    private static readonly Color Broken = new(1, 1, 0);

    /// <summary>Three blocks that together make up a cube, so that a piece is still whole in the first frame of its burst.</summary>
    public static Mesh[] Fragments() =>
    [
        Fragment(new Vector3(0, -0.3f, 0), new Vector3(1, 0.4f, 1)),
        Fragment(new Vector3(-0.22f, 0.2f, 0), new Vector3(0.56f, 0.6f, 1)),
        Fragment(new Vector3(0.28f, 0.2f, 0), new Vector3(0.44f, 0.6f, 1)),
    ];

    /// <summary>An upright needle that fades towards its top: two crossed blades, to be seen from any side.</summary>
    public static Mesh Streak()
    {
        const float HalfWidth = 0.04f;
        const float Length = 2.2f;
        const float Belly = 0.4f;

        var streak = new MeshBuilder();
        foreach (var side in new[] { Vector3.UnitX * HalfWidth, Vector3.UnitZ * HalfWidth })
        {
            streak.Color = Color.White;
            var foot = streak.Vertex(Vector3.Zero, Vector3.UnitY);
            var left = streak.Vertex(Vector3.UnitY * Belly - side, Vector3.UnitY);
            var right = streak.Vertex(Vector3.UnitY * Belly + side, Vector3.UnitY);
            streak.Color = Color.White.WithAlpha(0);
            streak.Quad(foot, left, streak.Vertex(Vector3.UnitY * Length, Vector3.UnitY), right);
        }

        return streak.Build("Streak");
    }

    private static Mesh Fragment(Vector3 centre, Vector3 size)
    {
        const float Surface = 0.49f;

        var block = new MeshBuilder().Add(Shapes.Box(size), centre).Build("Fragment");
        var colors = new Color[block.VertexCount];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = Vector3.Dot(block.Vertices[i], block.Normals[i]) > Surface ? Color.White : Broken;
        block.Colors = colors;
        return block;
    }
}
