/*
 * Builds the clips for falling, landing and tripping as keys timed in seconds. Each property makes
 * a new Move on every read, so the recipes share no state, only constants and helpers. The two
 * landings on the spot differ only in what they pass to Landing, while the roll takes its turning
 * poses from Ball. Moves that carry on at speed end in RunOut, and the standing landings and the
 * slip off an edge set their exit with ExitAt. RunnerGraph plays Fall whenever a returning move
 * reaches its exit with more than half a row of air below.
 */
using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Dropping, landing and tripping.</summary>
public static class Falls
{
    /// <summary>How far ahead of the root the corner is when a foot catches on it.</summary>
    private const float Corner = 0.3f;

    /// <summary>Gravity does the falling; this only keeps the balance. The fall is timed from its start.</summary>
    public static Move Fall => new Move("fall")
        .Event(new ClipEvent(0, "resetFallingTime"))
        .Key(0, Hips(0, 0.94f), Lean(8, 4), LeftLeg.Free(48, 65), RightLeg.Free(0, 75), LeftArm.Free(10, 45, 45), RightArm.Free(50, 50, 35), Head(8))
        .Key(0.3f, Lean(6, 12), LeftLeg.Free(38, 42), RightLeg.Free(28, 62), LeftArm.Free(75, 30, 58), RightArm.Free(105, 35, 50), Head(20))
        .Key(0.6f, Lean(10, 10), LeftLeg.Free(30, 48), RightLeg.Free(42, 50), LeftArm.Free(140, 30, 42), RightArm.Free(120, 25, 58))
        .Key(1, Lean(7, 12), LeftLeg.Free(44, 55), RightLeg.Free(26, 42), LeftArm.Free(115, 25, 60), RightArm.Free(145, 35, 40));

    /// <summary>Comes down on one foot and runs on.</summary>
    public static Move LandRunning => new Move("land")
        .Key(0, Hips(0, 0.86f), Lean(12, 10), LeftLeg.On(0.35f, 0), RightLeg.Free(22, 85), Arms.Free(45, 45, 45))
        .Sound(0, "land")
        .RunOut(0.12f, 0.3f, 0, Limb.LeftFoot, sink: 0.18f);

    /// <summary>
    /// With these numbers Landing crouches at 0.12, holds until 0.14, may be left at 0.24 and
    /// stands at 0.39.
    /// </summary>
    public static Move LandStill => Landing("land still", depth: 0.5f, rest: 0.02f, Arms.Free(45, 45, 28));

    /// <summary>
    /// A depth of 1 also picks the heavier sound. The crouch lasts from 0.12 to 0.32, the exit
    /// comes at 0.52 and the stand at 0.7. The last argument carries a lean as well as the arms,
    /// and puts the right hand on the floor.
    /// </summary>
    public static Move LandHard => Landing("land hard", depth: 1, rest: 0.2f, Lean(56, 32) + LeftArm.Free(-30, 25, 45) + RightArm.On(0.3f, 0, 0, 0.05f));

    public static Move Roll
    {
        get
        {
            var move = new Move("roll")
                .Sound(0, "roll")
                .Key(0, Hips(0, 0.84f), Lean(20, 12), Head(0), Legs.On(0.22f, 0), Arms.Free(70, 35, 30))
                .Key(0.1f, Hips(0.27f, 0.52f), Lean(66, 42), Legs.Heel(30), Arms.On(0.8f, 0, outwards: 0.16f, flare: 40))
                .Key(0.17f, Head(55), Legs.Free(110, 112, 8, 30), Arms.Stays);
            // Each row is a time, the forward place of the body's middle, its pitch in degrees and
            // its height. The pitch has to keep rising from row to row so that the body turns one
            // way throughout.
            foreach (var (time, z, pitch, height) in new[] { (0.18f, 0.68f, 112, 0.5f), (0.25f, 0.92f, 165, 0.43f), (0.32f, 1.13f, 225, 0.35f), (0.39f, 1.32f, 285, 0.34f) })
                move.Key(time, Ball(z, height, pitch));
            // These keys fall between and on those of the loop, so they add the tuck to the
            // turning body. The lean goes on counting past the last pitch of 285, to 355 and then
            // 388, which is a full turn plus 28. Starting again from 28 would unwind the roll
            // backwards, and the flip given to RunOut accounts for that whole turn.
            return move
                .Key(0.27f, Tuck, Bend(75), Head(60), Arms.Free(75, 105, 20))
                .Key(0.39f, Tuck, Bend(70), Legs.Free(118, 125, 8, 0))
                .Key(0.48f, Hips(1.48f, 0.3f), Lean(355, 55), Head(0), LeftLeg.On(1.85f, 0, flare: 12), RightLeg.On(1.68f, 0, 25, flare: 12), Arms.Free(85, 40))
                .Key(0.56f, Hips(1.65f, 0.55f), Lean(388, 28), RightLeg.Heel(45))
                .RunOut(0.66f, 1.8f, 0, Limb.LeftFoot, sink: 0.06f, flips: 1);
        }
    }

    /// <summary>The left foot catches on a rising corner, and the hands save the fall.</summary>
    public static Move CrashUp => new Move("crash up") { Course = new(Corner, 0) }
        .Sound(0, "stumble")
        .Key(0, Hips(0, 0.8f), Lean(18, 8), LeftLeg.On(Corner, 0, 10), RightLeg.Free(10, 70), Arms.Free(60, 40, 45))
        .Key(0.2f, Hips(0.26f, 0.5f), Lean(72, 26), LeftLeg.Heel(40), RightLeg.Free(20, 75), Arms.On(Corner + 0.5f, 0, flare: 30), Head(-10))
        .Key(0.38f, Hips(0.3f, 0.48f), Lean(70, 26), RightLeg.Free(110, 145), LeftLeg.Stays, Arms.Stays)
        .Key(0.52f, Hips(0.5f, 0.7f), Lean(36, 16), LeftLeg.Heel(45), RightLeg.Free(85, 105), Arms.Free(20, 50, 30), Head(0))
        .RunOut(0.64f, Corner + 0.45f, 0, Limb.RightFoot, sink: 0.06f);

    /// <summary>The left foot slips off an edge, and the body pitches over it.</summary>
    public static Move CrashDown => new Move("crash down") { Course = new(Corner, -3) }
        .Sound(0, "stumble")
        .Key(0, Hips(0, 0.84f), Lean(5), LeftLeg.On(Corner, 0), RightLeg.Free(10, 85), Arms.Free(40, 40, 45))
        .Key(0.16f, Hips(0.3f, 0.74f), Lean(28, -12), LeftLeg.Heel(35), RightLeg.Free(70, 110), LeftArm.Free(165, 25, 30), RightArm.Free(-45, 20, 55))
        .Key(0.32f, Hips(0.72f, 0.74f), Floor(-0.05f), Lean(34, -8), LeftLeg.Heel(62), RightLeg.Free(72, 55), LeftArm.Free(80, 20, 70), RightArm.Free(110, 30, 60))
        .Key(0.46f, Hips(1.08f, 0.55f), Floor(-0.35f), Lean(20, 5), LeftLeg.Free(20, 85), RightLeg.Free(55, 50))
        .ExitAt(0.32f);

    /// <summary>A tucked body turned about its middle.</summary>
    private static Pose Ball(float z, float y, float pitch)
    {
        // The hips sit 0.17 below and 0.18 behind the middle at no pitch, and this offset turns
        // with the body. At 180 degrees they are 0.17 above and 0.18 ahead, so they circle the
        // middle instead of being the pivot.
        var toHips = Quaternion.Euler(pitch, 0, 0) * new Vector3(0, -0.17f, -0.18f);
        return Hips(z + toHips.Z, y + toHips.Y) + Pitch(pitch);
    }

    /// <summary>
    /// The exit comes 0.12 + 0.06 * depth before the final stand, so the next move can take over
    /// while he is still rising. The second crouch is slightly shallower, which keeps the hold from
    /// freezing.
    /// </summary>
    private static Move Landing(string name, float depth, float rest, Pose arms) => new Move(name)
        .Sound(0, depth < 1 ? "land" : "landHard")
        .Key(0, Stand(0, 0), Hips(0, 0.88f), Lean(8, 8), Arms.Free(80, 35, 50))
        .Key(0.12f, Crouch(0, 0, depth), Legs.Stays, arms)
        .Key(0.12f + rest, Crouch(0, 0, depth * 0.97f), arms)
        .Key(0.24f + rest + 0.26f * depth, Stand(0, 0))
        .ExitAt(0.12f + rest + 0.2f * depth);
}
