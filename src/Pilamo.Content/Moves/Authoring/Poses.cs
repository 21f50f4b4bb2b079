using static Pilamo.Content.Body;

namespace Pilamo.Content;

/// <summary>The poses that many moves share. One-sided ones have their weight on the left foot.</summary>
public static class Poses
{
    /// <summary>How long a move goes on after its exit, for the next one to blend over.</summary>
    public const float RunOutTime = 0.14f;

    /// <summary>Rolled into a ball.</summary>
    public static Pose Tuck => Bend(55) + Head(25) + Legs.Free(125, 135, 8, 35) + Arms.Free(55, 60, 16);

    /// <summary>Folded at the hips with straight legs.</summary>
    public static Pose Pike => Bend(35) + Legs.Free(100, 5, 2, 45) + Arms.Free(80, 15);

    /// <summary>Stretched out, with the arms drawn in.</summary>
    public static Pose Layout => Bend(-10) + Legs.Free(-3, 6, 1, 45) + Arms.Free(20, 110, 10);

    public static Pose Stand(float z, float y) =>
        Hips(z, y + Anatomy.StandingHips) + Floor(y) + Lean(1) + Shoulders(0) + Arms.Free(0, 16, 9) + Stance(z, y);

    /// <summary>Both feet flat, the left a little ahead.</summary>
    public static Pose Stance(float z, float y) =>
        LeftLeg.On(z + 0.19f, y, outwards: 0.12f, flare: 8) + RightLeg.On(z + 0.03f, y, outwards: 0.12f, flare: 8);

    /// <summary>Sunk into both knees with the chest over the feet; 1 is as deep as it goes. The limbs are left to the move.</summary>
    public static Pose Crouch(float z, float y, float depth) =>
        Hips(z - 0.14f * depth, y + Anatomy.StandingHips - 0.52f * depth) + Floor(y) + Lean(42 * depth, 26 * depth);

    /// <summary>Mid-stride, as the body passes over the planted foot. Running moves begin and end here.</summary>
    public static Pose Passing(float z, float y, float sink = 0) =>
        Hips(z, y + 0.86f - sink) + Floor(y) + Lean(10 + 70 * sink, 5 + 40 * sink) + Shoulders(0)
        + LeftLeg.On(z + 0.05f, y, 8) + RightLeg.Free(30 + 150 * sink, 105 + 60 * sink)
        + LeftArm.Free(5, 85) + RightArm.Free(-10, 80);

    /// <summary>The last push of the left foot, planted by <see cref="Passing"/> a third of a column back.</summary>
    public static Pose ToeOff(float z, float y) =>
        Hips(z, y + 0.88f) + Floor(y) + Lean(12, 3) + Shoulders(14) + LeftLeg.Heel(52) + RightLeg.Free(68, 95)
        + LeftArm.Free(55, 90) + RightArm.Free(-50, 60);

    /// <summary>Ends a move in mid-stride on one foot and carries the stride on for the blend.</summary>
    /// <param name="flips">Whole turns of pitch that the move has made, forwards.</param>
    public static Move RunOut(this Move move, float time, float z, float y, Limb foot, float sink = 0, int flips = 0)
    {
        Pose OnFoot(Pose pose) => (foot.IsLeft ? pose : pose.Mirrored).AfterFlips(flips);
        return move
            .Key(time, OnFoot(Passing(z, y, sink)))
            .Key(time + RunOutTime, OnFoot(ToeOff(z + 0.38f, y)))
            .ExitAt(time, foot);
    }
}
