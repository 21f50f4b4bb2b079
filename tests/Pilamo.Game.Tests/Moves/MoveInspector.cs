namespace Pilamo.Tests;

/// <summary>Measures a baked move against the cubes it is made for.</summary>
public static class MoveInspector
{
    private const float Step = 1 / 60f;
    private const float DeepestGraze = 0.04f;
    private const float WidestMiss = 0.04f;

    /// <summary>Balls that roughly fill the figure: a bone, a place on it and a radius.</summary>
    public static IReadOnlyList<(HumanBone Bone, Vector3 At, float Radius)> Flesh { get; } =
    [
        (HumanBone.Hips, default, 0.11f),
        (HumanBone.Spine, new(0, 0.06f, 0), 0.1f),
        (HumanBone.Chest, new(0, 0.08f, 0), 0.12f),
        (HumanBone.Head, new(0, 0.11f, 0.01f), 0.11f),
        .. Enum.GetValues<Limb>().SelectMany(FleshOf),
    ];

    /// <summary>For each part of the body, its worst moment inside a cube or off the place it is planted on.</summary>
    public static IEnumerable<string> Flaws(Move move) =>
        from flaw in Enumerable.Range(0, (int)(move.Length / Step) + 1).SelectMany(frame => FlawsAt(move, frame * Step))
        group flaw by flaw.What into alike
        let worst = alike.MaxBy(flaw => flaw.Amount)
        select $"{move.Name}: {worst.What} by {worst.Amount:0.00} at {worst.Time:0.00} s";

    /// <summary>Every joint in the move's own space.</summary>
    public static PerBone<Placement> Joints(Move move, float time)
    {
        var pose = move.Clip.PoseAt(time);
        (pose.Hips, pose[HumanBone.Hips]) = move.Clip.RootAt(time) * new Placement(pose.Hips, pose[HumanBone.Hips]);
        return Anatomy.Skeleton.Place(pose);
    }

    private static IEnumerable<(string What, float Amount, float Time)> FlawsAt(Move move, float time)
    {
        var joints = Joints(move, time);
        foreach (var (bone, at, radius) in Flesh)
        {
            var depth = radius - Clearance(move.Course, joints[(int)bone] * at);
            if (depth > DeepestGraze) yield return ($"{bone} is in a cube", depth, time);
        }

        foreach (var limb in Enum.GetValues<Limb>())
        {
            var miss = move.PlantedAt(limb, time) is { } place ? Vector3.Distance(place, Anatomy.Skeleton.ContactOf(limb, joints)) : 0;
            if (miss > WidestMiss) yield return ($"{limb} misses its place", miss, time);
        }
    }

    /// <summary>The distance to the surface of the cubes, negative inside them.</summary>
    private static float Clearance(Course course, Vector3 point)
    {
        var inside = point.Y < course.HeightAt(point.Z);
        var column = MathF.Floor(point.Z - course.Edge);
        var nearest = new[] { column - 1, column, column + 1 }.Min(index =>
        {
            var start = course.Edge + index;
            var above = point.Y - course.HeightAt(start + 0.5f);
            return new Vector2(Math.Max(0, Math.Max(start - point.Z, point.Z - start - 1)), Math.Max(0, inside ? -above : above)).Length();
        });
        return inside ? -nearest : nearest;
    }

    private static (HumanBone, Vector3, float)[] FleshOf(Limb limb) => limb.IsLeg
        ?
        [
            (limb.Upper, new(0, -0.2f, 0), 0.07f), (limb.Lower, default, 0.055f), (limb.Lower, new(0, -0.2f, 0), 0.045f),
            (limb.End, new(0, -0.05f, -0.04f), 0.03f), (limb.End + 1, new(0, 0, 0.05f), 0.02f),
        ]
        : [(limb.Lower, default, 0.04f), (limb.Lower, new(0, -0.13f, 0), 0.03f), (limb.End, new(0, -0.1f, 0), 0.02f)];
}
