namespace Pilamo.Content;

/// <summary>Strips of shade and light that fade out across the faces of cubes, counted from column 0.</summary>
internal static class EdgeShapes
{
    private const float ColumnAngle = 360f / PieceSet.Columns;
    private const float SideWidth = 0.2f;
    private const float ShadowLength = 0.34f;
    private const float SheenDepth = 0.55f;

    private static readonly Color Shadow = Color.Hex(0x3A1850, 0.24f);
    private static readonly Color Shade = Shadow.WithAlpha(0.12f);
    private static readonly Color Sheen = Color.White.WithAlpha(0.3f);

    private static readonly float Slope = float.TanPi(1f / PieceSet.Columns);

    /// <summary>From the axis to the middle of the outward face.</summary>
    private static readonly float Front = (1 / Slope + 1) / 2;

    /// <summary>The shadow that a piece casts on what it lies on, given the lowest row of each of its columns.</summary>
    public static Mesh Bottom(int[] lowestRows)
    {
        var mesh = new MeshBuilder();
        var drop = Vector3.UnitY * ShadowLength;
        foreach (var (column, row) in lowestRows.Index())
        {
            var turn = Quaternion.Euler(0, column * ColumnAngle, 0);
            var left = turn * Corner(Front, -1) + Vector3.UnitY * row;
            var right = turn * Corner(Front, 1) + Vector3.UnitY * row;
            Strip(mesh, Shadow, (left, right), (left - drop, right - drop));
        }

        return mesh.Build("Bottom edge");
    }

    /// <summary>Shade on both sides of the joint with the column before.</summary>
    public static Mesh Side()
    {
        var joint = Corner(Front, 1);
        var before = Quaternion.Euler(0, -ColumnAngle, 0) * (Corner(Front, -1) + Vector3.UnitZ * SideWidth);
        var own = joint - Vector3.UnitZ * SideWidth;
        var up = Vector3.UnitY;

        var mesh = new MeshBuilder();
        Strip(mesh, Shade, (joint + up, joint), (own + up, own));
        Strip(mesh, Shade, (joint, joint + up), (before, before + up));
        return mesh.Build("Side edge");
    }

    /// <summary>Light on the top, brightest at the front, which marks the line that the runner takes.</summary>
    public static Mesh Cover()
    {
        var inner = Front - SheenDepth;
        var mesh = new MeshBuilder();
        Strip(mesh, Sheen, (Corner(Front, 1), Corner(Front, -1)), (Corner(inner, 1), Corner(inner, -1)));
        return mesh.Build("Cover");
    }

    /// <summary>The strong border's two ends and then the clear border's second go clockwise, seen from the front.</summary>
    private static void Strip(MeshBuilder mesh, Color color, (Vector3 A, Vector3 B) strong, (Vector3 A, Vector3 B) clear)
    {
        mesh.Color = color;
        var (a, b) = (mesh.Vertex(strong.A, Vector3.UnitX), mesh.Vertex(strong.B, Vector3.UnitX));
        mesh.Color = color.WithAlpha(0);
        mesh.Quad(a, b, mesh.Vertex(clear.B, Vector3.UnitX), mesh.Vertex(clear.A, Vector3.UnitX));
    }

    private static Vector3 Corner(float distance, int side) => new(distance, 0, side * distance * Slope);
}
