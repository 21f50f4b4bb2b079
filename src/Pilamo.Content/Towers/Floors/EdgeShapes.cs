namespace Pilamo.Content;

/// <summary>Strips that fade out across the faces of the cube on column 0.</summary>
internal sealed class EdgeShapes(LevelSettings settings)
{
    /// <summary>Keeps a strip off the face that it lies on.</summary>
    private const float Lift = 0.006f;

    private const float SideWidth = 0.2f;
    private const float SheenDepth = 0.55f;

    private static readonly Color Shade = Theme.Ink.WithAlpha(0.16f);
    private static readonly Color Sheen = Color.White.WithAlpha(0.3f);

    private float ColumnAngle => 360f / settings.circleSteps;

    private float Slope => float.TanPi(1f / settings.circleSteps);

    /// <summary>From the axis to the middle of the outward face.</summary>
    private float Front => (1 / Slope + settings.blockTickness) / 2;

    /// <summary>Shade on both sides of the joint with the column before.</summary>
    public Mesh Side()
    {
        var face = Front + Lift;
        var joint = Corner(face, 1);
        var before = Quaternion.Euler(0, -ColumnAngle, 0) * (Corner(face, -1) + Vector3.UnitZ * SideWidth);
        var own = joint - Vector3.UnitZ * SideWidth;
        var up = Vector3.UnitY * settings.blockHeight;

        var mesh = new MeshBuilder();
        Strip(mesh, Shade, (joint + up, joint), (own + up, own));
        Strip(mesh, Shade, (joint, joint + up), (before, before + up));
        return mesh.Build("Side edge");
    }

    /// <summary>Light on the top, brightest at the front, which marks the line that the runner takes.</summary>
    public Mesh Cover()
    {
        var lift = Vector3.UnitY * Lift;
        var inner = Front - SheenDepth;
        var mesh = new MeshBuilder();
        Strip(mesh, Sheen, (Corner(Front, 1) + lift, Corner(Front, -1) + lift), (Corner(inner, 1) + lift, Corner(inner, -1) + lift));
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

    private Vector3 Corner(float distance, int side) => new(distance, 0, side * distance * Slope);
}
