using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Ways up a wall. All but the lowest end in the same pull over the ledge.</summary>
public static class Climbs
{
    /// <summary>The wall's distance for a runner who has just entered the column before it.</summary>
    public const float RunUp = 1;

    private const string Wall = "=0>0";
    private const float Near = Leaps.HalfColumn;

    /// <summary>How far onto a ledge the palms go.</summary>
    private const float Grip = 0.08f;

    /// <summary>How far the hips are above the figure's root, and below the ledge, while it hangs.</summary>
    private const float HipsOverRoot = 0.95f;

    private const float HangDepth = 0.78f;
    private const float WallStepTime = 0.18f;

    /// <summary>Onto a ledge one row up from close by, with a hand to help.</summary>
    public static Move StepUp => new Move("step up close") { Course = new(Near, 1) }
        .Key(0, Passing(0, 0), RightLeg.Free(15, 100))
        .Key(0.09f, Hips(0.04f, 0.8f), Lean(22, 10), LeftLeg.Heel(12), RightLeg.Free(12, 95), LeftArm.Free(95, 85), RightArm.Free(-30, 50))
        .Key(0.18f, Hips(0.1f, 0.99f), Floor(0), Lean(30, 10), LeftLeg.Heel(58), RightLeg.Free(48, 125), LeftArm.On(Near + 0.2f, 1, flare: 25))
        .Key(0.3f, Hips(0.2f, 1.36f), Lean(48, 18), LeftLeg.Free(40, 40, point: 45), RightLeg.Free(128, 145, point: 30), LeftArm.Stays, RightArm.Free(-10, 40, 40))
        .Key(0.37f, RightLeg.Free(150, 125, point: 0))
        .Key(0.44f, Hips(0.52f, 1.58f), Floor(1), Lean(34, 16), LeftLeg.Free(28, 100), RightLeg.On(Near + Leaps.Foothold, 1), LeftArm.Free(15, 35, 25))
        .Match(Limb.LeftHand, 0.2f, Wall, 1.2f)
        .RunOut(0.58f, Near + Leaps.Foothold - 0.05f, 1, Limb.RightFoot, sink: 0.1f);

    /// <summary>The first two rows of a wall too high to reach the top of.</summary>
    public static Move WallRun(string name, float wall)
    {
        var move = new Move(name) { Course = new(wall, 6) };
        var time = TakeOff(move, wall);
        var ends = WallSteps(move, time, wall, fromHips: 1.42f, rise: 0.84f, count: 4);
        return move.Match(Limb.RightFoot, time + 0.03f, Wall, 0.99f, "HOR").ExitAt(ends - WallStepTime, Limb.RightFoot);
    }

    /// <summary>One more row up a wall, going on from <see cref="WallRun"/> or from itself.</summary>
    public static Move WallClimb
    {
        get
        {
            var move = new Move("wall climb") { Course = new(Near, 6) };
            return move.ExitAt(WallSteps(move, 0, Near, HipsOverRoot, rise: 0.5f, count: 4) - WallStepTime, Limb.RightFoot);
        }
    }

    /// <summary>Catches a ledge overhead, out of the air or from the wall below it.</summary>
    public static Move LedgeUp
    {
        get
        {
            const int Top = 2;
            var move = new Move("ledge up") { Course = new(Near, Top) }
                .Key(0, Hips(0, Top - HangDepth - 0.1f), Floor(Top - HangDepth - 0.1f - HipsOverRoot), Lean(10), Legs.Free(30, 55), Arms.Free(155, 35));
            return PullOver(move, 0.16f, Near, Top).Match(Limb.LeftHand, 0.18f, Wall, 1 + Grip);
        }
    }

    /// <summary>Catches a ledge at chest height out of the air.</summary>
    public static Move Scramble
    {
        get
        {
            var move = new Move("scramble") { Course = new(Near, 1) }
                .Key(0, Hips(0, 1.05f), Floor(1.05f - HipsOverRoot), Lean(18), Legs.Free(30, 55), Arms.Free(85, 50, 25))
                .Key(0.14f, Hips(Near - 0.38f, 0.86f), Lean(36, 12), Arms.On(Near + Grip, 1, flare: 45), RightLeg.OnWall(Near, 0.22f), LeftLeg.Free(28, 70))
                .Key(0.24f, RightLeg.Free(45, 60));
            return PressUp(move, 0.3f, Near, 1).Match(Limb.LeftHand, 0.16f, Wall, 1 + Grip);
        }
    }

    public static Move WallSlide => new Move("wall slide") { Course = new(Near, 6) }
        .Key(0, Sliding(0))
        .Key(0.3f, Sliding(0.1f))
        .Key(0.9f, Sliding(0.16f))
        .Match(Limb.LeftHand, 0.14f, Wall, 0.99f, "HOR")
        .Event(new ClipEvent(0, "setRealSpeed", 0f));

    /// <summary>Straight up, with the hands out for a falling piece.</summary>
    public static Move Reach => new Move("reach")
        .Key(0, Passing(0, 0))
        .Key(0.08f, Crouch(0.1f, 0, 0.3f), LeftLeg.Stays, RightLeg.Free(48, 115), Arms.Free(20, 60), Head(-15))
        .Key(0.16f, Hips(0.06f, 0.99f), Lean(2, -6), LeftLeg.Heel(55), RightLeg.Free(45, 90), Arms.Free(160, 20), Head(-30))
        .Key(0.42f, Lean(4, -8), LeftLeg.Free(0, 30, point: 45), RightLeg.Free(30, 75), Arms.Free(165, 10))
        .Key(0.72f, Hips(0.06f, 0.92f), Lean(4), Stance(0.04f, 0), Arms.Free(95, 40, 30), Head(0))
        .Key(0.84f, Crouch(0.06f, 0, 0.35f), Legs.Stays, Arms.Free(30, 50, 25))
        .Key(1, Stand(0.04f, 0))
        .Fly(0.16f, 0.72f)
        .ExitAt(0.84f);

    /// <summary>Hangs on the corner of a piece while it falls.</summary>
    public static Move PieceHang => new Move("piece hang") { Course = new(Near, 2) }
        .Key(0, Hang(Near, 2), LeftLeg.Free(20, 50), RightLeg.Free(35, 75))
        .Key(0.3f, Hang(Near, 2), Hips(Near - 0.4f, 2 - HangDepth - 0.04f), LeftLeg.Free(32, 70), RightLeg.Free(18, 45))
        .Key(1.2f, Hang(Near, 2), LeftLeg.Free(22, 55), RightLeg.Free(32, 80));

    /// <summary>Up a wall of two or three rows.</summary>
    public static Move Climb(string name, int rows, float wall)
    {
        var move = new Move(name) { Course = new(wall, rows) };
        var time = TakeOff(move, wall);
        if (rows > 2) time = WallSteps(move, time, wall, fromHips: 1.42f, rise: 0, count: 1) + 0.26f;
        return PullOver(move, time, wall, rows).Match(Limb.LeftHand, time + 0.02f, Wall, 1 + Grip);
    }

    /// <summary>Springs from the left foot at the wall; returns the time at which the body gets there.</summary>
    internal static float TakeOff(Move move, float wall)
    {
        var travel = wall < RunUp ? 0 : 0.3f;
        move.Event(new ClipEvent(0, "setSpeed", 1))
            .Key(0, Passing(0, 0), Head(0), RightLeg.Free(wall < RunUp ? 15 : 30, 100))
            .Key(0.06f, Hips(travel * 0.6f, 0.8f), LeftLeg.Heel(16), Arms.Free(10, 120), Head(-18))
            .Key(0.14f, Hips(travel + 0.01f, 0.97f - travel / 6), Floor(0), Lean(8), LeftLeg.Heel(56), RightLeg.Free(62, 112), Arms.Free(135, 80));
        return 0.27f;
    }

    /// <summary>Kicks up the wall on alternate feet, the right first; returns the time of the last kick.</summary>
    private static float WallSteps(Move move, float time, float wall, float fromHips, float rise, int count)
    {
        for (var step = 0; step < count; step++)
        {
            var (at, hips) = (time + step * WallStepTime, fromHips + step * rise);
            Pose Sided(Pose pose) => step % 2 == 0 ? pose : pose.Mirrored;
            move.Key(at, Sided(Hips(wall - 0.5f, hips) + Floor(hips - HipsOverRoot) + Lean(10, 4) + Head(-28) + Shoulders(12)
                + RightLeg.OnWall(wall, hips - 0.26f) + LeftLeg.Free(12, 55, point: 35) + LeftArm.Free(150, 40) + RightArm.Free(35, 122, 30)));
            move.Key(at + WallStepTime * 0.45f, Sided(RightLeg.Stays + LeftLeg.Free(52, 112)));
        }

        return time + (count - 1) * WallStepTime;
    }

    private static Pose Hang(float wall, int top) =>
        Hips(wall - 0.47f, top - HangDepth) + Floor(top - HangDepth - HipsOverRoot) + Lean(24, 4) + Head(-15) + Shoulders(0)
        + Arms.On(wall + Grip, top, flare: 50);

    private static Pose Sliding(float reach) =>
        Hips(0, HipsOverRoot) + Lean(14, 4) + Head(15) + LeftArm.OnWall(Near, 1.58f + reach) + RightArm.OnWall(Near, 1.32f + reach)
        + RightLeg.OnWall(Near, 0.4f) + LeftLeg.Free(28, 42, point: 0);

    /// <summary>Hangs on a ledge at this time and starts to pull.</summary>
    internal static Move PullUp(Move move, float time, float wall, int top) => move
        .Key(time - 0.06f, Arms.Free(178, 12))
        .Key(time, Hang(wall, top), LeftLeg.OnWall(wall, top - 1.08f), RightLeg.Free(28, 60))
        .Key(time + 0.14f, Hips(wall - 0.42f, top - 0.36f), Lean(36, 10), Head(0), LeftLeg.Stays, RightLeg.Free(35, 70));

    private static Move PullOver(Move move, float time, float wall, int top) => PressUp(PullUp(move, time, wall, top), time + 0.28f, wall, top);

    /// <summary>From straight arms on the ledge, brings the right foot up between the hands and stands up into a stride.</summary>
    private static Move PressUp(Move move, float time, float wall, int top) => move
        .Key(time, Hips(wall - 0.3f, top + 0.19f), Lean(52, 16), Arms.Stays, LeftLeg.Free(50, 30, point: 40), RightLeg.Free(60, 118))
        .Key(time + 0.045f, Hips(wall - 0.28f, top + 0.35f), RightLeg.Free(100, 150, 10))
        .Key(time + 0.09f, RightLeg.Free(158, 158, 14, point: 10))
        .Key(time + 0.13f, Hips(wall - 0.2f, top + 0.43f), Floor(top), Lean(62, 24), LeftArm.Stays, RightArm.Free(25, 30, 30),
            RightLeg.On(wall + 0.17f, top, flare: 15), LeftLeg.Free(52, 55))
        .Key(time + 0.26f, Hips(wall + 0.1f, top + 0.68f), Lean(32, 14), LeftArm.Free(-25, 45), RightArm.Free(30, 75), RightLeg.Heel(14), LeftLeg.Free(66, 142, point: 0))
        .Key(time + 0.33f, RightLeg.Heel(36), LeftLeg.Free(78, 95, point: -5))
        .RunOut(time + 0.4f, wall + 0.44f, top, Limb.LeftFoot, sink: 0.03f);
}
