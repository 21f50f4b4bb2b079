using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Strides and jumps from the left foot onto the right.</summary>
public static class Leaps
{
    /// <summary>How far from an edge or a wall a stride starts: the middle of a column, where moves also end.</summary>
    public const float HalfColumn = 0.5f;

    /// <summary>How far beyond an edge the landing foot comes down.</summary>
    public const float Foothold = 0.45f;

    /// <summary>The share of a planned jump at which the foot lands.</summary>
    public const float JumpLanding = 0.7f;

    private const float PushTime = 0.1f;
    private const float PushTravel = 0.38f;
    private const float AbsorbTime = 0.11f;

    /// <summary>Onto a ledge one row up, from a whole column away.</summary>
    public static Move StepUp => Stride("step up", new Course(1, 1), 1 + Foothold, flight: 0.36f, "=0>0");

    public static Move StepDown => Stride("step down", new Course(HalfColumn, -1), HalfColumn + Foothold + 0.05f, flight: 0.38f, "=0<0");

    /// <summary>Keeps up the pace where there is room to land.</summary>
    public static Move HopDown => Stride("hop down", new Course(HalfColumn, -1), HalfColumn + 1.3f, flight: 0.42f, "=0<0");

    public static Move GapStep => OverGap("gap step", 0, flight: 0.34f);

    public static Move GapUp => OverGap("gap up", 1, flight: 0.44f);

    public static Move GapDown => OverGap("gap down", -1, flight: 0.45f);

    /// <summary>From standing, with both feet.</summary>
    public static Move StandingJump => new Move("hop")
        .Key(0, Stand(0, 0))
        .Key(0.13f, Crouch(0.12f, 0, 0.5f), Legs.Stays, Arms.Free(-45, 20))
        .Key(0.24f, Hips(0.32f, 0.95f), Lean(22, -5), Legs.Heel(50), Arms.Free(140, 30))
        .Key(0.36f, Lean(12, 5), Legs.Free(15, 75, 5, 40))
        .Key(0.52f, Lean(8, 22), LeftLeg.Free(70, 105), RightLeg.Free(80, 85), Arms.Free(70, 35, 35))
        .Key(0.68f, Touchdown(1.45f, 0, 0.84f))
        .Fly(0.24f, 0.68f)
        .RunOut(0.8f, 1.4f, 0, Limb.RightFoot, sink: 0.12f);

    /// <summary>
    /// Over a hole of this many columns, starting at its very edge with the foot already pushing; length 1 is a hop
    /// on the level. Mirrored, since the game steers the left foot to the landing.
    /// </summary>
    public static Move Jump(int length, int rise)
    {
        var name = $"{(rise > 0 ? "jump up" : "jump")} {length}";
        var course = length == 1 ? Course.Level : new Course(-0.05f, [.. Enumerable.Repeat(-2, length), rise]);
        var landing = Math.Max(length, 1.7f) + Foothold - 0.05f;
        var flight = 0.44f + 0.04f * Math.Max(2, length) + 0.02f * rise;

        var move = new Move(name) { Course = course }.Key(0, LeftLeg.On(-0.33f, 0), ToeOff(0, 0));
        move.Key(0.3f * flight, Lean(6, -6), Shoulders(18), LeftLeg.Free(-32, 62, point: 45), RightLeg.Free(88, 88), LeftArm.Free(125, 45, 25), RightArm.Free(-55, 25, 40))
            .Key(0.68f * flight, Lean(10 + 8 * rise, 22), Shoulders(0), LeftLeg.Free(48 + 20 * rise, 125), RightLeg.Free(88 + 22 * rise, 78 + 25 * rise), Arms.Free(62, 30, 48))
            .Key(flight, Touchdown(landing, rise, rise > 0 ? 0.66f : 0.82f))
            .Fly(0, flight)
            .Sound(flight, "land")
            .RunOut(flight + AbsorbTime, landing - 0.05f, rise, Limb.RightFoot, sink: 0.14f)
            .EndAt(flight / JumpLanding);
        if (rise > 0) move.Match(Limb.RightFoot, flight, string.Concat(Enumerable.Repeat("<1", length)) + "=1", length + Foothold, "FH");
        return move.Mirrored(name);
    }

    private static Move OverGap(string name, int rise, float flight) =>
        Stride(name, new Course(HalfColumn, -2, rise), HalfColumn + 1 + Foothold, flight, "=0<0");

    /// <param name="pattern">Finds the column that the stride starts on.</param>
    private static Move Stride(string name, Course course, float landing, float flight, string pattern)
    {
        var rise = course.HeightAt(landing);
        var lands = PushTime + flight;
        var move = new Move(name) { Course = course }.Key(0, Passing(0, 0)).Key(PushTime, ToeOff(PushTravel, 0));

        var (early, late) = (PushTime + 0.35f * flight, PushTime + 0.7f * flight);
        if (rise > 0)
        {
            move.Key(early, Lean(16, 10), LeftLeg.Free(-5, 60, point: 40), RightLeg.Free(112, 138), LeftArm.Free(105, 70, 20), RightArm.Free(-35, 45, 30))
                .Key(late, Lean(24, 18), LeftLeg.Free(25, 115), RightLeg.Free(125, 112, point: 0), LeftArm.Free(75, 55, 30), RightArm.Free(-10, 40, 40))
                .Key(lands, Touchdown(landing, rise, 0.62f));
        }
        else if (landing < 1 + PushTravel)
        {
            // So close to the edge, the trailing foot has to be drawn forwards before the body drops past it.
            move.Key(early, Lean(8, 8), LeftLeg.Free(40, 110), RightLeg.Free(52, 60), Arms.Free(30, 45, 40))
                .Key(late, Lean(6, 10), LeftLeg.Free(62, 98), RightLeg.Free(26, 22), Arms.Free(40, 30, 58))
                .Key(lands, Touchdown(landing, rise, 0.88f), Hips(landing - 0.13f, rise + 0.88f), LeftLeg.Free(52, 90));
        }
        else
        {
            move.Key(early, Lean(9, 0), LeftLeg.Free(-28, 58, point: 40), RightLeg.Free(72, 68), LeftArm.Free(72, 60, 22), RightArm.Free(-58, 35, 32))
                .Key(late, Lean(8, 8), LeftLeg.Free(-2, 104), RightLeg.Free(56, 38, point: 5), LeftArm.Free(48, 45, 38), RightArm.Free(-30, 40, 45))
                .Key(lands, Touchdown(landing, rise, 0.86f));
        }

        return move.Fly(PushTime, lands)
            .Match(Limb.RightFoot, lands, pattern, 1 + landing - course.Edge)
            .Event(new ClipEvent(0, "setSpeed", 1))
            .RunOut(lands + AbsorbTime, landing - 0.05f, rise, Limb.RightFoot, sink: rise == 0 ? 0.04f : 0.13f);
    }

    /// <summary>The right foot meets the ground ahead of the body.</summary>
    private static Pose Touchdown(float z, float y, float hipsHeight) =>
        Hips(z - 0.34f, y + hipsHeight) + Floor(y) + Lean(12 + 60 * (0.86f - hipsHeight), 12)
        + RightLeg.On(z, y, 4) + LeftLeg.Free(20 + 60 * (0.86f - hipsHeight), 112) + LeftArm.Free(25, 60, 30) + RightArm.Free(5, 55, 32);
}
