/*
 * Models the body as patches, each a lofted mesh with its place in the atlas and a function that
 * gives a point its bone weights. A loft is a row of rings, each with a centre and two radii, and
 * radii of 0 close an end. Trunk and throat are built once, the limbs once for each side. The
 * weights come from a point's position at rest, in bands laid round the joints of Anatomy, so
 * rings, bands and skeleton must change together.
 */
using static Orvane.Engine.HumanBone;

namespace Pilamo.Content;

/// <summary>The athlete from the neck down, on the skeleton at rest. Limbs are described on the right side, from below.</summary>
internal static class BodyModel
{
    /// <summary>
    /// The first ring lies above the second, at 0.965 against 0.945, which turns the underside
    /// inwards.
    /// </summary>
    private static readonly Loft Trunk = new(
        new(0, 0.965f, 0, 0.120f, 0.080f),
        new(0, 0.945f, -0.002f, 0.160f, 0.122f),
        new(0, 0.975f, 0, 0.155f, 0.119f),
        new(0, 1.060f, 0.004f, 0.139f, 0.107f),
        new(0, 1.160f, 0.006f, 0.148f, 0.117f),
        new(0, 1.255f, 0.006f, 0.168f, 0.130f),
        new(0, 1.330f, -0.002f, 0.188f, 0.114f),
        new(0, 1.388f, -0.008f, 0.178f, 0.080f),
        new(0, 1.428f, -0.010f, 0.086f, 0.064f),
        new(0, 1.448f, -0.006f, 0.046f, 0.048f))
    { Sides = 20, Roundness = (0.85f, 0.85f) };

    /// <summary>
    /// Starts at 1.400, inside the trunk, whose last ring is at 1.448, so that no gap shows between
    /// them.
    /// </summary>
    private static readonly Loft Throat = new(
        new(0, 1.400f, -0.006f, 0.056f, 0.056f),
        new(0, 1.455f, -0.004f, 0.049f, 0.051f),
        new(0, 1.530f, 0, 0.050f, 0.054f))
    { Sides = 10 };

    // The shoulder is a ball round its joint, sunk into the trunk, so that it keeps its shape wherever the arm points.
    private static readonly Loft Arm = new(
        new(0.174f, 0.655f, 0.004f, 0, 0),
        new(0.177f, 0.668f, 0.004f, 0.018f, 0.034f),
        new(0.185f, 0.745f, 0.003f, 0.025f, 0.049f),
        new(0.185f, 0.795f, 0, 0.026f, 0.040f),
        new(0.185f, 0.835f, 0, 0.027f, 0.031f),
        new(0.185f, 0.980f, 0, 0.045f, 0.049f),
        new(0.185f, 1.040f, 0, 0.043f, 0.045f),
        new(0.185f, 1.070f, -0.001f, 0.042f, 0.044f),
        new(0.185f, 1.100f, 0, 0.044f, 0.047f),
        new(0.186f, 1.205f, 0.002f, 0.054f, 0.061f),
        new(0.186f, 1.315f, 0, 0.060f, 0.069f),
        new(0.177f, 1.376f, 0, 0.049f, 0.056f),
        new(0.162f, 1.402f, 0, 0, 0))
    { Sides = 10 };

    private static readonly Loft Thumb = new(
        new(0.174f, 0.722f, 0.074f, 0, 0),
        new(0.175f, 0.734f, 0.069f, 0.014f, 0.016f),
        new(0.179f, 0.775f, 0.046f, 0.017f, 0.022f),
        new(0.185f, 0.815f, 0.012f, 0.014f, 0.016f))
    { Sides = 6 };

    // The two legs run into each other above the crotch, and so make the hips.
    private static readonly Loft Leg = new(
        new(0.090f, 0.070f, 0, 0.034f, 0.036f),
        new(0.090f, 0.150f, 0, 0.038f, 0.041f),
        new(0.090f, 0.195f, -0.002f, 0.053f, 0.060f),
        new(0.090f, 0.350f, -0.008f, 0.063f, 0.074f),
        new(0.090f, 0.445f, -0.001f, 0.061f, 0.067f),
        new(0.090f, 0.480f, 0.003f, 0.061f, 0.067f),
        new(0.090f, 0.515f, 0.003f, 0.064f, 0.070f),
        new(0.089f, 0.690f, 0.004f, 0.079f, 0.092f),
        new(0.080f, 0.810f, -0.001f, 0.088f, 0.101f),
        new(0.066f, 0.870f, -0.007f, 0.097f, 0.108f),
        new(0.046f, 0.925f, -0.007f, 0.107f, 0.108f),
        new(0.020f, 1.000f, 0, 0.105f, 0.086f))
    { Sides = 12 };

    // From heel to toe. The sole lies at height 0 and rises a little at both ends.
    private static readonly Loft Shoe = new(
        new(0.090f, 0.050f, -0.078f, 0, 0),
        new(0.090f, 0.058f, -0.070f, 0.036f, 0.054f),
        new(0.090f, 0.066f, -0.030f, 0.053f, 0.066f),
        new(0.090f, 0.068f, 0.035f, 0.055f, 0.068f),
        new(0.091f, 0.048f, 0.100f, 0.060f, 0.048f),
        new(0.091f, 0.040f, 0.155f, 0.058f, 0.039f),
        new(0.089f, 0.037f, 0.200f, 0.040f, 0.029f),
        new(0.088f, 0.032f, 0.214f, 0, 0))
    { Across = Vector3.UnitY, Roundness = (0.85f, 0.4f) };

    /// <summary>
    /// Must stay below the lofts: static initialisers run in the order they are written, and this
    /// one builds from them.
    /// </summary>
    public static Patch[] Patches { get; } =
    [
        new(Trunk.Build(), FigureAtlas.Trunk, TrunkWeights),
        new(Throat.Build(), FigureAtlas.Neck, point => point.Y < 1.45f
            ? Patch.Between(Chest, Neck, 1.40f, 1.45f, point.Y)
            : Patch.Between(Neck, Head, 1.45f, 1.50f, point.Y)),
        .. Side(-1, Limb.LeftHand, Limb.LeftFoot),
        .. Side(1, Limb.RightHand, Limb.RightFoot),
    ];

    /// <summary>
    /// Side is -1 for the left and 1 for the right. The shoe blends by Z, not by height, since it
    /// runs from heel to toe, and leg.End + 1 counts on the toes following the foot in the enum.
    /// </summary>
    private static Patch[] Side(int side, Limb arm, Limb leg) =>
    [
        new(Arm.Build(side), FigureAtlas.Arm(side), point => ArmWeights(arm, point)),
        new(Thumb.Build(side), FigureAtlas.Thumb(side), _ => Patch.On(arm.End)),
        new(Leg.Build(side), FigureAtlas.Leg(side), point => LegWeights(leg, point)),
        new(Shoe.Build(side), FigureAtlas.Shoe(side), point => Patch.Between(leg.End, leg.End + 1, 0.10f, 0.16f, point.Z)),
    ];

    /// <summary>
    /// At 1.11 the first two cases both give Spine alone, so the skin does not tear there. From
    /// 1.28 up the blend runs sideways, from the chest at 0.06 off the middle to the shoulder at
    /// 0.2, so the side chosen for X = 0 does not matter.
    /// </summary>
    private static BoneWeights TrunkWeights(Vector3 point) => point.Y switch
    {
        < 1.11f => Patch.Between(Hips, Spine, 0.96f, 1.11f, point.Y),
        < 1.28f => Patch.Between(Spine, Chest, 1.11f, 1.28f, point.Y),
        _ => Patch.Between(Chest, point.X < 0 ? LeftShoulder : RightShoulder, 0.06f, 0.2f, Math.Abs(point.X)),
    };

    /// <summary>
    /// The split at 0.95 lies between the wrist's band and the elbow's, where both cases give the
    /// lower arm alone. The elbow rests at 1.07, the middle of 1.025 and 1.115.
    /// </summary>
    private static BoneWeights ArmWeights(Limb arm, Vector3 point) => point.Y < 0.95f
        ? Patch.Between(arm.End, arm.Lower, 0.785f, 0.865f, point.Y)
        : Patch.Between(arm.Lower, arm.Upper, 1.025f, 1.115f, point.Y);

    /// <summary>
    /// The splits at 0.3 and 0.65 fall between bands in the same way. The knee rests at 0.48, the
    /// middle of 0.425 and 0.535, so shin and thigh share the points there.
    /// </summary>
    private static BoneWeights LegWeights(Limb leg, Vector3 point) => point.Y switch
    {
        < 0.3f => Patch.Between(leg.End, leg.Lower, 0.06f, 0.15f, point.Y),
        < 0.65f => Patch.Between(leg.Lower, leg.Upper, 0.425f, 0.535f, point.Y),
        _ => Patch.Between(leg.Upper, Hips, 0.80f, 0.98f, point.Y),
    };
}
