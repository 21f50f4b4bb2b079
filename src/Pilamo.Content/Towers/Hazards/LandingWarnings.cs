/*
 * Gives a WarningControl the template for its markers. A marker carries the PartWarning on its
 * root and, beneath it, a display that starts switched off and holds the light and the arrow. Both
 * are drawn with one material that starts wholly transparent, and LandingLight gets their two
 * renderers together with the warning.
 */
namespace Pilamo.Content;

/// <summary>Shows where pieces will land: a lit pad on each column below one, a glow that rises from it, and an arrow.</summary>
internal static class LandingWarnings
{
    private const float GlowHeight = 2.4f;
    private const float RimHeight = 0.09f;
    private const float ArrowHeight = 0.75f;

    /// <summary>Keeps the light clear of the faces it lies on.</summary>
    private const float Clearance = 0.015f;

    private static readonly Color Alarm = Color.Hex(0xFF3347);

    public static WarningControl Build(LevelSettings settings) =>
        new SceneObject("Landing warnings").Add(new WarningControl { warningPrefab = Template.Build(() => Marker(settings)) });

    private static SceneObject Marker(LevelSettings settings)
    {
        // Columns are blockHeight wide and circleSteps of them go round, so dividing by tau gives
        // the radius to the middle of a column.
        var radius = settings.circleSteps * settings.blockHeight / MathF.Tau;
        var material = Materials.Transparent(Color.White.WithAlpha(0));
        var marker = new SceneObject("Warning");
        var display = new SceneObject("Landing light", marker.Transform) { Active = false };
        var light = display.Add(new MeshRenderer { Mesh = Light(radius, settings), SharedMaterial = material });

        // The sign holds itself one unit nearer the camera than its anchor.
        var anchor = new SceneObject("Arrow anchor", display.Transform);
        // Taking off 1 makes up for the sign's own step towards the camera, so that the arrow ends
        // up about level with the outer face.
        anchor.Transform.LocalPosition = new Vector3(radius + settings.blockTickness / 2 - 1, ArrowHeight, 0);
        var sign = new SceneObject("Arrow", anchor.Transform);
        sign.Add(new WarningBlur { size = 0.5f });
        var arrow = sign.Add(new MeshRenderer { Mesh = Arrow(), SharedMaterial = material });

        display.Add(new LandingLight { warning = marker.Add(new PartWarning { display = display }), renderers = [light, arrow] });
        return marker;
    }

    private static Mesh Light(float radius, LevelSettings settings)
    {
        var (outer, inner) = (radius + settings.blockTickness / 2 + Clearance, radius - settings.blockTickness / 2);
        // Half a column's angle: corners at plus and minus this make the light one column wide,
        // centred on local x.
        var (sin, cos) = MathF.SinCos(MathF.PI / settings.circleSteps);
        var mesh = new MeshBuilder();
        Band((outer, Clearance, 0.7f), (inner, Clearance, 0.7f));
        Band((outer, 0, 0.55f), (outer, GlowHeight / 3, 0.25f));
        Band((outer, GlowHeight / 3, 0.25f), (outer, GlowHeight, 0));
        Band((outer, -RimHeight, 1), (outer, Clearance, 1));
        return mesh.Build("Landing light");

        // Each band makes four vertices of its own, so two bands can meet at one edge with
        // different alphas, as the pad's 0.7 and the rim's 1 do.
        void Band((float Radius, float Y, float Alpha) from, (float Radius, float Y, float Alpha) to) =>
            mesh.Quad(Corner(from, -1), Corner(to, -1), Corner(to, 1), Corner(from, 1));

        int Corner((float Radius, float Y, float Alpha) edge, int side)
        {
            mesh.Color = Alarm.WithAlpha(edge.Alpha);
            return mesh.Vertex(new Vector3(edge.Radius * cos, edge.Y, edge.Radius * sin * side), Vector3.UnitX);
        }
    }

    private static Mesh Arrow()
    {
        const float Stroke = 0.34f;
        // The stroke is measured upright, so the arrow runs from -0.4 at the tip to 0.06 + 0.34 =
        // 0.4 at the wings, centred on its anchor.
        var (tip, up) = (new Vector3(0, -0.4f, 0), Vector3.UnitY * Stroke);
        var mesh = new MeshBuilder();
        foreach (var wing in new Vector3[] { new(-0.5f, 0.06f, 0), new(0.5f, 0.06f, 0) }) mesh.Face(tip, tip + up, wing + up, wing);
        return mesh.Build("Landing arrow");
    }
}
