namespace Orvane.Engine;

/// <summary>One bone at rest, where no bone is turned and the limbs hang straight down.</summary>
/// <param name="Parent">None for the hips.</param>
/// <param name="Offset">From the parent's joint to this one; for the hips, from between the soles.</param>
/// <param name="Mass">Its share of the body's mass, on any scale.</param>
/// <param name="Center">Where that mass sits, from the joint.</param>
/// <param name="Contact">For a hand or foot, the point that touches things: the palm, or the sole under the ball.</param>
public readonly record struct BoneShape(HumanBone? Parent, Vector3 Offset, float Mass, Vector3 Center = default, Vector3 Contact = default);

/// <summary>The proportions of a figure that faces +z with its pivot at the soles.</summary>
public sealed class Skeleton : Asset
{
    public const int BoneCount = (int)HumanBone.RightToes + 1;

    private readonly BoneShape[] shapes;
    private readonly float mass;

    public Skeleton(Func<HumanBone, BoneShape> shapeOf)
    {
        shapes = [.. Enum.GetValues<HumanBone>().Select(shapeOf)];
        mass = shapes.Sum(shape => shape.Mass);
    }

    public BoneShape this[HumanBone bone] => shapes[(int)bone];

    public BodyPose RestPose
    {
        get
        {
            var pose = new BodyPose { Hips = shapes[0].Offset };
            ((Span<Quaternion>)pose.Rotations).Fill(Quaternion.Identity);
            return pose;
        }
    }

    /// <summary>Makes an object for every bone, at rest, named after it and listed in the order of <see cref="HumanBone"/>.</summary>
    public Transform[] Build(Transform root)
    {
        var bones = new Transform[BoneCount];
        for (var bone = 0; bone < BoneCount; bone++)
        {
            var parent = shapes[bone].Parent is { } above ? bones[(int)above] : root;
            bones[bone] = new SceneObject($"{(HumanBone)bone}", parent) { Layer = root.Object.Layer }.Transform;
            bones[bone].LocalPosition = shapes[bone].Offset;
        }

        return bones;
    }

    /// <summary>Where a pose puts every joint, in the figure's own space.</summary>
    public PerBone<Placement> Place(in BodyPose pose)
    {
        PerBone<Placement> places = default;
        places[0] = new Placement(pose.Hips, pose.Rotations[0]);
        for (var bone = 1; bone < BoneCount; bone++)
            places[bone] = places[(int)shapes[bone].Parent!] * new Placement(shapes[bone].Offset, pose.Rotations[bone]);
        return places;
    }

    public Vector3 CenterOfMass(in PerBone<Placement> places)
    {
        var sum = Vector3.Zero;
        for (var bone = 0; bone < BoneCount; bone++) sum += places[bone] * shapes[bone].Center * shapes[bone].Mass;
        return sum / mass;
    }

    public Vector3 ContactOf(Limb limb, in PerBone<Placement> places) => places[(int)limb.End] * this[limb.End].Contact;

    /// <summary>
    /// Bends a limb so that its wrist or ankle comes as near to a goal as it can. The elbow or knee turns about an
    /// axis as close as possible to <paramref name="hinge"/>, and only the way a real one does.
    /// </summary>
    /// <returns>The upper bone's rotation in the space of the arguments, and the lower bone's in the upper.</returns>
    public (Quaternion Upper, Quaternion Lower) Reach(Limb limb, Vector3 from, Vector3 goal, Vector3 hinge)
    {
        const float TightestFold = 0.1f;
        var (upper, lower) = (this[limb.Lower].Offset.Length(), this[limb.End].Offset.Length());
        var span = Scalar.Clamp(Vector3.Distance(from, goal), TightestFold, upper + lower);
        var way = limb.IsLeg ? 1 : -1;

        var back = (from - goal).Normalized;
        var front = Vector3.Cross(hinge, back);

        // A goal on the hinge's own axis leaves the side of the bend open, and any will do.
        if (front.LengthSquared() < 1e-8f) front = Vector3.Cross(Math.Abs(back.Y) < 0.5f ? Vector3.UnitY : Vector3.UnitX, back);
        var straight = Quaternion.LookRotation(front, back);
        return (straight * Quaternion.Euler(-way * Corner(upper, span, lower), 0, 0), Quaternion.Euler(way * (180 - Corner(upper, lower, span)), 0, 0));
    }

    /// <summary>The angle of a triangle between its sides a and b.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Scalar.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)) * Scalar.RadiansToDegrees;
}
