namespace Pilamo.Content;

/// <summary>The head with its short hair, and what can go on top of that. Angles are in degrees, round from the nose and up from level.</summary>
internal static class HeadModel
{
    private static readonly Vector3 Middle = new(0, 1.585f, 0.008f);
    private static readonly Vector3 Radii = new(0.098f, 0.118f, 0.110f);

    /// <summary>How high the hair begins, by the angle round: brow, temple, sideburn, over the ear, nape.</summary>
    private static readonly Curve Hairline = Curve.Smooth((0, 33), (42, 33), (62, 16), (76, -14), (90, 4), (104, 2), (128, -32), (180, -44));

    private static readonly Loft Nose = new(
        new(0, 1.534f, 0.112f, 0, 0),
        new(0, 1.545f, 0.115f, 0.016f, 0.019f),
        new(0, 1.566f, 0.111f, 0.011f, 0.015f),
        new(0, 1.596f, 0.106f, 0.005f, 0.006f))
    { Sides = 8 };

    private static readonly Loft Ear = new(
        new(0.094f, 1.536f, 0.004f, 0, 0),
        new(0.098f, 1.549f, 0, 0.010f, 0.015f),
        new(0.102f, 1.580f, -0.005f, 0.012f, 0.020f),
        new(0.101f, 1.595f, -0.006f, 0, 0))
    { Sides = 6 };

    public static Patch[] Patches { get; } =
    [
        Rigid(Surface.Of(22, 14, (around, along) => Skull(Bearing(around), 180 * along - 90)), FigureAtlas.Face),
        Rigid(Surface.Of(32, 7, Hair), FigureAtlas.Hair),
        Rigid(Nose.Build(), FigureAtlas.Nose),
        Rigid(Ear.Build(-1), FigureAtlas.Ear(-1)),
        Rigid(Ear.Build(1), FigureAtlas.Ear(1)),
    ];

    /// <summary>Locks that sweep up and forwards from the crown.</summary>
    public static Patch[] Quiff { get; } =
    [
        Lock(0, root: new(0.004f, 1.672f, 0.035f), tip: new(0.016f, 1.728f, 0.162f), 0.046f),
        Lock(1, root: new(-0.040f, 1.664f, 0.025f), tip: new(-0.062f, 1.724f, 0.138f), 0.038f),
        Lock(2, root: new(0.044f, 1.660f, 0.020f), tip: new(0.076f, 1.712f, 0.130f), 0.036f),
        Lock(3, root: new(-0.022f, 1.678f, -0.030f), tip: new(-0.034f, 1.750f, 0.088f), 0.052f),
        Lock(4, root: new(0.020f, 1.664f, -0.070f), tip: new(0.044f, 1.748f, 0.034f), 0.052f),
    ];

    /// <summary>A flat-topped cap with a peak.</summary>
    public static Patch[] Cap { get; } =
    [
        Rigid(
            new Loft(
                new(0, 1.640f, 0.004f, 0.090f, 0.100f),
                new(0, 1.632f, 0.004f, 0.112f, 0.124f),
                new(0, 1.675f, 0.006f, 0.111f, 0.123f),
                new(0, 1.716f, 0.016f, 0.132f, 0.146f),
                new(0, 1.738f, 0.016f, 0.108f, 0.122f),
                new(0, 1.746f, 0.014f, 0, 0))
            { Sides = 18 }.Build(),
            FigureAtlas.Cap),
        Rigid(
            new Loft(
                new(0, 1.648f, 0.050f, 0.104f, 0.008f),
                new(0, 1.640f, 0.130f, 0.094f, 0.008f),
                new(0, 1.626f, 0.182f, 0.060f, 0.007f),
                new(0, 1.621f, 0.196f, 0, 0))
            { Sides = 8, Across = Vector3.UnitY }.Build(),
            FigureAtlas.Peak),
    ];

    /// <summary>A rounded helmet that sits low at the back, on the spare island.</summary>
    public static Patch[] Helmet { get; } =
    [
        Rigid(
            new Loft(
                new(0, 1.618f, -0.004f, 0.121f, 0.137f),
                new(0, 1.672f, 0.002f, 0.130f, 0.146f),
                new(0, 1.728f, 0.006f, 0.116f, 0.130f),
                new(0, 1.766f, 0.008f, 0.078f, 0.088f),
                new(0, 1.784f, 0.008f, 0, 0))
            { Sides = 20 }.Build(),
            FigureAtlas.Spare),
    ];

    /// <summary>Where the ponytail hangs from, and its length.</summary>
    public static Vector3 PonytailRoot { get; } = new(0, 1.668f, -0.098f);

    public const float PonytailLength = 0.2f;

    /// <summary>A tail of hair that hangs from the back of the crown.</summary>
    public static Patch[] Ponytail { get; } =
    [
        Lock(5, root: PonytailRoot, tip: PonytailRoot + new Vector3(0, -PonytailLength, -0.045f), 0.05f),
    ];

    /// <summary>What items may hang on the head, besides the quiff and the cap.</summary>
    public static Patch[] Worn => [.. Helmet, .. Ponytail];

    private static Patch Rigid(Surface surface, Island island) => new(surface, island, _ => Patch.On(HumanBone.Head));

    /// <summary>From the nape round to the nape, slowly across the face, which so gets most of the vertices and pixels.</summary>
    private static float Bearing(float around)
    {
        var fromNose = 1 - 2 * around;
        return 180 * fromNose * (0.6f + 0.4f * fromNose * fromNose);
    }

    /// <summary>An egg whose lower half narrows and juts forwards into the jaw.</summary>
    private static Vector3 Skull(float bearing, float elevation, float lift = 0)
    {
        var direction = Quaternion.Euler(-elevation, bearing, 0) * Vector3.UnitZ;
        var jaw = Math.Min(direction.Y, 0) * Math.Min(direction.Y, 0);
        var chin = Math.Max(direction.Z, 0) * jaw;
        return Middle + direction * (Radii + new Vector3(lift)) + new Vector3(-0.008f * jaw * direction.X, -0.042f * chin, 0.026f * jaw + 0.02f * chin);
    }

    // The first ring lies under the skin and the second just above it, which gives the hair an edge.
    private static Vector3 Hair(float around, float along)
    {
        const float Edge = 1 / 7f;
        var bearing = 180 - 360 * around;
        var rise = Scalar.InverseLerp(Edge, 1, along);
        var elevation = Scalar.Lerp(Hairline.Evaluate(Math.Abs(bearing)), 90, rise);
        return along == 0 ? Skull(bearing, elevation - 2, -0.004f) : Skull(bearing, elevation, Scalar.SmoothStep(0.007f, 0.019f, rise * 2));
    }

    private static Patch Lock(int index, Vector3 root, Vector3 tip, float thickness)
    {
        var frame = Quaternion.LookRotation(tip - root);
        return Rigid(Surface.Of(8, 6, PointAt), FigureAtlas.Lock(index));

        Vector3 PointAt(float around, float along)
        {
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            var radius = thickness * MathF.Sin(MathF.PI * MathF.Pow(along, 0.7f));
            var sag = -0.045f * along * (1 - along);
            return Vector3.Lerp(root, tip, along) + frame * new Vector3(cos * radius, sin * radius * 0.75f + sag, 0);
        }
    }
}
