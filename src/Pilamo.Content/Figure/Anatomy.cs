/*
 * Describes the skeleton bone by bone: each shape names its parent and its offset from it, so the
 * pose at rest follows by adding offsets from the hips outwards. Ragdoll's capsules and
 * BodyModel's rings and weights are written for these joint positions, so a change here must be
 * carried over to them. The numbers after the offsets add up to 100 over the whole body.
 */
namespace Pilamo.Content;

/// <summary>The proportions that every figure shares, so that all of them play the same clips. The figure is 1.7 rows tall.</summary>
public static class Anatomy
{
    /// <summary>Height of the hips when standing at ease.</summary>
    public const float StandingHips = 0.92f;

    public static Skeleton Skeleton { get; } = new(ShapeOf) { Name = "Athlete" };

    private static BoneShape ShapeOf(HumanBone bone) => bone switch
    {
        HumanBone.Hips => new(null, new(0, 0.93f, 0), 14),
        HumanBone.Spine => new(HumanBone.Hips, new(0, 0.10f, 0), 13, new(0, 0.08f, 0)),
        HumanBone.Chest => new(HumanBone.Spine, new(0, 0.16f, 0), 20, new(0, 0.1f, 0)),
        HumanBone.Neck => new(HumanBone.Chest, new(0, 0.22f, 0), 1),
        HumanBone.Head => new(HumanBone.Neck, new(0, 0.06f, 0), 7, new(0, 0.1f, 0.01f)),
        >= HumanBone.LeftShoulder and <= HumanBone.LeftHand => Arm(bone, bone - HumanBone.LeftShoulder, side: -1),
        >= HumanBone.RightShoulder and <= HumanBone.RightHand => Arm(bone, bone - HumanBone.RightShoulder, side: 1),
        >= HumanBone.LeftUpperLeg and <= HumanBone.LeftToes => Leg(bone, bone - HumanBone.LeftUpperLeg, side: -1),
        _ => Leg(bone, bone - HumanBone.RightUpperLeg, side: 1),
    };

    // At rest the palms face the thighs.
    private static BoneShape Arm(HumanBone bone, int link, int side) => link switch
    {
        0 => new(HumanBone.Chest, new(side * 0.04f, 0.16f, 0), 1),
        1 => new(bone - 1, new(side * 0.145f, 0, 0), 2.8f, new(0, -0.13f, 0)),
        2 => new(bone - 1, new(0, -0.28f, 0), 1.6f, new(0, -0.11f, 0)),
        _ => new(bone - 1, new(0, -0.25f, 0), 0.6f, new(0, -0.07f, 0), Contact: new(side * -0.025f, -0.07f, 0)),
    };

    /// <summary>
    /// Link counts from the thigh, and bone - 1 is the parent, so the enum must list a leg's bones
    /// in order from hip to toes. The ankle rests at 0.93 - 0.04 - 0.41 - 0.40 = 0.08, and its
    /// contact, 0.08 lower, is on the ground.
    /// </summary>
    private static BoneShape Leg(HumanBone bone, int link, int side) => link switch
    {
        0 => new(HumanBone.Hips, new(side * 0.09f, -0.04f, 0), 10.5f, new(0, -0.18f, 0)),
        1 => new(bone - 1, new(0, -0.41f, 0), 4.6f, new(0, -0.17f, 0)),
        2 => new(bone - 1, new(0, -0.40f, 0), 1.2f, new(0, -0.04f, 0.04f), Contact: new(0, -0.08f, 0.13f)),
        _ => new(bone - 1, new(0, -0.06f, 0.13f), 0.2f),
    };
}
