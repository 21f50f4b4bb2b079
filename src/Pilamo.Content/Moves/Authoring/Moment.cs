/*
 * Turns one set of channel values into a full body pose. Solve poses the trunk, then every limb by
 * its joint angles, and places the skeleton once to learn where those free limbs end up. Planted
 * limbs are then pulled from there towards their keyed places, by the weight in their Planted
 * channel. The array is indexed by channel number, so it must hold a value for each channel that
 * is read.
 */
namespace Pilamo.Content;

/// <summary>The value of every channel at one time of a move, and the body that follows from them.</summary>
internal readonly struct Moment(float[] values)
{
    /// <summary>How far the head tips against the trunk to keep the eyes level.</summary>
    private const float HeadRighting = 38;

    /// <summary>
    /// In degrees; the toes bend between minus this and 0.
    /// </summary>
    private const float MostToeBend = 55;

    /// <summary>A sole pitched up by more than this is on a wall.</summary>
    private const float SteepestSole = -40;

    /// <summary>
    /// The keyed place only. Solve poses the body at the hips it is given, which may differ.
    /// </summary>
    public Vector3 Hips => new(this[Channel.HipsX], this[Channel.HipsY], this[Channel.HipsZ]);

    private static Skeleton Skeleton => Anatomy.Skeleton;

    private float Yaw => this[Channel.Turn] + this[Channel.Heading];

    public float this[Channel channel] => values[(int)channel];

    public float this[Limb limb, LimbChannel channel] => this[Channels.Of(limb, channel)];

    /// <summary>
    /// Out counts towards the limb's own side, so 0.09 becomes X -0.09 on the left and 0.09 on the
    /// right.
    /// </summary>
    public Vector3 PlaceOf(Limb limb) => new(Side(limb) * this[limb, LimbChannel.Out], this[limb, LimbChannel.Y], this[limb, LimbChannel.Z]);

    /// <summary>The pose in the move's space.</summary>
    public BodyPose Solve(Vector3 hips)
    {
        var pose = Skeleton.RestPose;
        pose.Hips = hips;
        PoseTrunk(ref pose);
        foreach (var limb in Enum.GetValues<Limb>()) PoseFreeLimb(ref pose, limb);

        // Taken after all free limbs are posed and before any is planted. Each Plant reads this
        // and not the changing pose, so the order of limbs makes no difference.
        var free = Skeleton.Place(pose);
        foreach (var limb in Enum.GetValues<Limb>()) Plant(ref pose, limb, free);
        return pose;
    }

    private static int Side(Limb limb) => limb.IsLeft ? -1 : 1;

    private static Quaternion AboutX(float degrees) => Quaternion.Euler(degrees, 0, 0);

    private static Quaternion AboutY(float degrees) => Quaternion.Euler(0, degrees, 0);

    private static Quaternion AboutZ(float degrees) => Quaternion.Euler(0, 0, degrees);

    private void PoseTrunk(ref BodyPose pose)
    {
        // The rightmost turn applies first: twist about the body's own length, then roll and
        // pitch, and yaw last about the vertical.
        pose[HumanBone.Hips] = AboutY(Yaw) * AboutX(this[Channel.Pitch]) * AboutZ(this[Channel.Roll]) * AboutY(this[Channel.Twist]);
        // Spine and chest each take half, so a bend of 40 is 20 in each and adds up along the
        // chain.
        pose[HumanBone.Spine] = pose[HumanBone.Chest] =
            Quaternion.Euler(this[Channel.Bend] / 2, this[Channel.SpineTwist] / 2, this[Channel.SideBend] / 2);

        // The sine is 0 upright and upside down and 1 when the trunk lies forwards. At 30 degrees
        // it is 0.5, so the head tips back 19, shared as 9.5 each by neck and head.
        var tilt = MathF.Sin((this[Channel.Pitch] + this[Channel.Bend]) * Scalar.DegreesToRadians);
        pose[HumanBone.Neck] = pose[HumanBone.Head] =
            Quaternion.Euler((this[Channel.Nod] - HeadRighting * tilt) / 2, (this[Channel.HeadTurn] - this[Channel.SpineTwist]) / 2, 0);
    }

    private void PoseFreeLimb(ref BodyPose pose, Limb limb)
    {
        var fold = this[limb, LimbChannel.Fold];
        pose[limb.Upper] = AboutX(-this[limb, LimbChannel.Swing]) * AboutZ(Side(limb) * this[limb, LimbChannel.Spread]);
        // Knees fold backwards and elbows forwards, hence the opposite signs.
        pose[limb.Lower] = AboutX(limb.IsLeg ? fold : -fold);
        if (limb.IsLeg) pose[limb.End] = AboutX(this[limb, LimbChannel.Point]);
    }

    private void Plant(ref BodyPose pose, Limb limb, in PerBone<Placement> free)
    {
        var weight = this[limb, LimbChannel.Planted];
        if (weight <= 0) return;

        var (upper, end) = (free[(int)limb.Upper], free[(int)limb.End]);
        var planted = PlantedRotation(limb);
        // The target is for the ankle or wrist, so the turned contact offset is taken off to bring
        // the ball or palm itself onto the place.
        var joint = Vector3.Lerp(end.Position, PlaceOf(limb) - planted * Skeleton[limb.End].Contact, weight);

        var flare = this[limb, LimbChannel.Flare] * weight * Side(limb) * (limb.IsLeg ? -1 : 1);
        // The bending axis starts as the free limb's own X axis and is turned by the flare about
        // the line from hip or shoulder to target, which swings the knee or elbow without moving
        // the end.
        var hinge = Quaternion.AngleAxis(flare, joint - upper.Position) * (upper.Rotation * Vector3.UnitX);
        var (upperRotation, lowerRotation) = Skeleton.Reach(limb, upper.Position, joint, hinge);

        var parent = free[(int)Skeleton[limb.Upper].Parent!].Rotation;
        // Reach gives the upper rotation in the move's space, while a pose holds rotations
        // relative to the parent, so the parent's is undone. The lower one is already relative.
        pose[limb.Upper] = Quaternion.Conjugate(parent) * upperRotation;
        pose[limb.Lower] = lowerRotation;
        pose[limb.End] = Quaternion.Conjugate(upperRotation * lowerRotation) * Quaternion.Slerp(end.Rotation, planted, weight);
        // A heel lifted to 30 bends the toes by -30; a sole at -55 on a wall gives -90 + 55 = -35.
        if (limb.IsLeg) pose[limb.End + 1] = AboutX(ToeBend(this[limb, LimbChannel.Pitch]) * weight);
    }

    private Quaternion PlantedRotation(Limb limb)
    {
        var surface = AboutY(Yaw) * AboutX(this[limb, LimbChannel.Pitch]);
        // A hand needs two more turns than a foot to lay its palm on the surface, the second
        // mirrored between left and right.
        return limb.IsLeg ? surface : surface * AboutX(-90) * AboutY(-90 * Side(limb));
    }

    /// <summary>The toes lie flat on whatever the ball of the foot presses against.</summary>
    private static float ToeBend(float solePitch) => Scalar.Clamp((solePitch < SteepestSole ? -90 : 0) - solePitch, -MostToeBend, 0);
}
