namespace Orvane.Engine;

/// <summary>The bones of a figure. Each comes after its parent, and the bones of a limb follow one another.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftShoulder,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightShoulder,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    LeftToes,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
    RightToes,
}

/// <summary>An arm or a leg, named by its end.</summary>
public enum Limb
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>The part of a figure that target matching brings to a place. The limbs have their <see cref="Limb"/> numbers.</summary>
public enum BodyTarget
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
    Root,
}

/// <summary>The bones that make up each limb.</summary>
public static class Limbs
{
    public const int Count = 4;

    extension(Limb limb)
    {
        public bool IsLeg => limb is Limb.LeftFoot or Limb.RightFoot;

        public bool IsLeft => limb is Limb.LeftFoot or Limb.LeftHand;

        public Limb Opposite => (Limb)((int)limb ^ 1);

        public HumanBone End => limb switch
        {
            Limb.LeftFoot => HumanBone.LeftFoot,
            Limb.RightFoot => HumanBone.RightFoot,
            Limb.LeftHand => HumanBone.LeftHand,
            _ => HumanBone.RightHand,
        };

        public HumanBone Lower => limb.End - 1;

        public HumanBone Upper => limb.End - 2;
    }
}
