/*
 * Assembles one marker: a ring mesh that starts switched off, a clip that shows, widens and fades
 * it, and a component that is given the ground's transform and a sound name. The clip's tracks
 * address the ring by name, so the object and the tracks must go on sharing one constant. The
 * light's shape along its height comes from the vertex alphas, while the clip changes only the
 * material's alpha.
 */
namespace Pilamo.Content;

/// <summary>The ring of light that flares out from each completed floor.</summary>
internal static class FloorMarkerBuilder
{
    private const float Seconds = 0.9f;
    private const float Swell = 1.14f;
    private const int Sides = 60;

    /// <summary>Keeps the ring off the faces of the pieces.</summary>
    private const float Clearance = 0.06f;

    private const string RingName = "Ring";

    public static void Build(Level level, Transform ground)
    {
        var marker = new SceneObject("Floor marker");
        var radius = level.Radius + level.levelSettings.blockTickness / 2 + Clearance;
        new SceneObject(RingName, marker.Transform) { Active = false }
            .Add(new MeshRenderer { Mesh = Ring(radius), SharedMaterial = Materials.Glow(Color.White) });
        marker.Add(new ClipPlayer { Clip = Flare() });
        marker.Add(new NextLevelReached { root = ground, sound = "floorCompleted" });
    }

    private static TrackClip Flare()
    {
        var glow = ClipProperty.Number<MeshRenderer>((ring, alpha) => ring.SharedMaterial!.Color = Color.White.WithAlpha(alpha));
        // The active track turns false at 0.9 s, just as the alpha reaches 0, so the ring ends
        // switched off. Height keeps its scale of 1 while the ring widens.
        return new TrackClip("Flare", Seconds)
            .Drive(RingName, ClipProperty.Active, time => time < Seconds)
            .Drive(RingName, ClipProperty.LocalScale, Vector3.One, new Vector3(Swell, 1, Swell), Curve.Smooth((0, 0), (0.25f, 0.15f), (Seconds, 1)))
            .Drive(RingName, glow, Curve.Linear((0, 0), (0.1f, 1), (0.35f, 0.8f), (Seconds, 0)));
    }

    /// <summary>Brightest at the top of the floor, and fading down its face.</summary>
    private static Mesh Ring(float radius)
    {
        var ring = new MeshBuilder();
        ReadOnlySpan<(float Height, float Alpha)> bands = [(-1, 0), (-0.1f, 0.45f), (-0.06f, 1), (0.02f, 1), (0.2f, 0)];
        for (var band = 0; band < bands.Length; band++)
        {
            ring.Color = Color.Hex(0xFFF1C4).WithAlpha(bands[band].Alpha);
            for (var side = 0; side <= Sides; side++)
            {
                var outward = Quaternion.Euler(0, 360f * side / Sides, 0) * Vector3.UnitX;
                var corner = ring.Vertex(outward * radius + Vector3.UnitY * bands[band].Height, outward);
                // Each band lays down Sides + 1 = 61 corners, the last one closing the circle, so
                // the same side of the band before is 61 back. Counting from 0, corner 62 gives
                // the quad 0, 61, 62, 1.
                if (band > 0 && side > 0) ring.Quad(corner - Sides - 2, corner - 1, corner, corner - Sides - 1);
            }
        }

        return ring.Build("Floor marker");
    }
}
