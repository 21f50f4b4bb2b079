/*
 * Gives a manager the template and the count for a pool of spikes. The template has a trigger box
 * on its root and, in a child, the mesh of plate and points, whose scale starts at zero. The two
 * animations handed to Spikes scale only that child. All of it stands out along local z at the
 * column's radius, so turning the root about the tower's axis moves it from column to column.
 */
using Pilamo.ValueAnimator;
using Attribute = Pilamo.ValueAnimator.Attribute;

namespace Pilamo.Content;

/// <summary>Spikes: a dark plate of red-tipped steel points that spring out of a column's top.</summary>
public static class SpikePool
{
    private const float PlateHeight = 0.08f;
    private const float PointRadius = 0.15f;

    /// <summary>The share of a point's height that is left unpainted.</summary>
    private const float SteelShare = 0.5f;

    private static readonly Color Plate = Color.Hex(0x14213D);
    private static readonly Color Steel = Color.Hex(0xE4EAF4);
    private static readonly Color Tip = Color.Hex(0xE63946);
    private static readonly Vector3 Reach = new(0.6f, 0.5f, 0.8f);
    /// <summary>
    /// Over the 0.35 s of showing, the points reach 1.3 times their size at about 0.16 s, dip to
    /// 0.92 at about 0.26 s and then settle.
    /// </summary>
    private static readonly Curve Overshoot = Curve.Smooth((0, 0), (0.45f, 1.3f), (0.75f, 0.92f), (1, 1));

    /// <summary>Along the ring, height, and across the ring.</summary>
    private static readonly Vector3[] Points =
    [
        new(-0.3f, 0.5f, 0.28f), new(0, 0.62f, 0.28f), new(0.3f, 0.5f, 0.28f),
        new(-0.16f, 0.78f, 0), new(0.16f, 0.78f, 0),
        new(-0.27f, 0.5f, -0.28f), new(0, 0.62f, -0.28f), new(0.27f, 0.5f, -0.28f),
    ];

    public static SpikesInstanceManager Build(LevelSettings settings, int count) => new SceneObject("Spikes").Add(new SpikesInstanceManager
    {
        template = Template.Build(() => BuildSpikes(settings)),
        count = count,
        disableAfterInit = true,
    });

    // The pivot is on the tower's axis, and the column lies along local z.
    private static SceneObject BuildSpikes(LevelSettings settings)
    {
        var middle = Vector3.UnitZ * (settings.circleSteps * settings.blockHeight / MathF.Tau);
        var spikes = new SceneObject("Spikes") { Layer = PhysicsLayers.Spikes };
        // The box goes from 0 to 0.5 in height, below the tips of the risen points, and is
        // narrower than the plate. Being on the root, it keeps its size while the points scale.
        spikes.Add(new BoxCollider { IsTrigger = true, Center = middle with { Y = Reach.Y / 2 }, Size = Reach });

        var points = new SceneObject("Points", spikes.Transform);
        // With its origin at the column the child grows on the spot; from the axis, it would slide
        // outwards as it grew.
        points.Transform.LocalPosition = middle;
        points.Transform.LocalScale = Vector3.Zero;
        points.Add(new MeshRenderer { Mesh = BuildMesh(), SharedMaterial = Materials.Lit(Color.White) });

        spikes.Add(new Spikes
        {
            onShow = Scaling("Show spikes", points, to: 1, seconds: 0.35f, Overshoot),
            onHide = Scaling("Hide spikes", points, to: 0, seconds: 0.15f, Curve.Smooth((0, 0), (1, 1))),
        });
        return spikes;
    }

    private static ValAnimation Scaling(string name, SceneObject target, float to, float seconds, Curve curve) => new()
    {
        name = name,
        target = target.Transform,
        duration = seconds,
        value = new AnimationValue { attribute = Attribute.ScaleUnclamped, vector = new Vector4(to) },
        curve = AnimatorCurveList.Custom,
        customCurve = curve,
        timeType = ValueAnimator.TimeType.GameTime,
    };

    private static Mesh BuildMesh()
    {
        var mesh = new MeshBuilder { Color = Plate };
        mesh.Add(Shapes.Box(new Vector3(0.9f, PlateHeight, 0.9f)), Vector3.UnitY * PlateHeight / 2);
        foreach (var point in Points)
        {
            var foot = point with { Y = PlateHeight };
            // The waist lies on the straight line from foot to tip, so steel and paint have one
            // slope: a point 0.78 high has a radius of 0.075 at 0.39.
            var waist = new Vector2(PointRadius * (1 - SteelShare), point.Y * SteelShare);
            mesh.Color = Steel;
            mesh.Add(Taper(new Vector2(PointRadius, 0), waist), foot);
            mesh.Color = Tip;
            mesh.Add(Taper(waist, new Vector2(0, point.Y)), foot);
        }

        return mesh.Build("Spikes");
    }

    private static Mesh Taper(Vector2 from, Vector2 to)
    {
        // At right angles to the edge, and outward as long as the profile runs upwards. The ends
        // must differ, since normalising a zero vector gives NaN.
        var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        return new MeshBuilder().Lathe([(from, normal), (to, normal)], sides: 8).Build("Taper");
    }
}
