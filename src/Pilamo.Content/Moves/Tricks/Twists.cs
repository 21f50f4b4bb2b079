using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Twisting flips, and tricks off walls and edges.</summary>
internal static class Twists
{
    public static IEnumerable<Trick> All =>
    [
        new(20, "Wall flip", Gesture: 8, Approach.Wall, WallFlip) { Price = 200, Score = 320 },
        new(21, "Three-sixty", Gesture: 6, Approach.Run, ThreeSixty) { Price = 350, Score = 260, Repeats = true },
        new(22, "Wall spin", Gesture: 6, Approach.Wall, WallSpin) { Price = 800, Score = 450, TurnsRound = true },
        new(23, "Aerial", Gesture: 6, Approach.Gap, Aerial) { Price = 1200, Score = 550 },
        new(24, "Corkscrew", Gesture: 21, Approach.Gap, Corkscrew) { Price = 1800, Score = 700 },
        new(25, "Full twist", Gesture: 21, Approach.Drop, FullTwist) { Price = 2600, Score = 800 },
        new(26, "Butterfly twist", Gesture: 13, Approach.Run, ButterflyTwist) { Price = 4000, Score = 900 },
    ];

    /// <summary>Long and narrow, with the arms across the chest, which twists fastest.</summary>
    private static Pose Wrapped => Legs.Free(2, 10, 0, 50) + Arms.Free(35, 125, 4);

    /// <summary>Arms flung wide to stop a twist, and the right foot reaching down.</summary>
    private static Pose Unwrapped => Head(10) + LeftLeg.Free(48, 85) + RightLeg.Free(45, 35) + Arms.Free(40, 20, 72);

    /// <summary>Runs the right foot up the wall and throws the left over the head.</summary>
    private static Move WallFlip(Move move) => StepOnWall(move)
        .Key(0.34f, LeftLeg.Free(40, 135))
        .Key(0.4f, Hips(0.3f, 1.56f), Floor(0), Lean(-62, -12), Head(-25), RightLeg.Stays, LeftLeg.Free(95, 135), Arms.Free(150, 25, 30))
        .Key(0.45f, RightLeg.Free(40, 130, point: 20))
        .Key(0.54f, Lean(-165, 15), LeftLeg.Free(110, 75), RightLeg.Free(35, 70), Arms.Free(60, 40, 50))
        .Key(0.7f, Pitch(-275), Tuck)
        .Key(0.83f, Lean(-325, 22), Head(10), Legs.Free(62, 55, 5, 10), Arms.Free(35, 35, 55))
        .Key(0.94f, Crouch(0.25f, 0, 0.22f), Lean(-342, 12), Stance(0.28f, 0), Arms.Free(30, 30, 50))
        .Key(1.05f, Crouch(0.27f, 0, 0.5f).AfterFlips(-1), Head(0), Legs.Stays, Arms.Free(35, 50, 40))
        .Key(1.3f, Stand(0.28f, 0).AfterFlips(-1))
        .Fly(0.4f, 0.94f)
        .ExitAt(1.14f);

    /// <summary>Wheels round the hands on the wall, heels over head, and comes down with the back to it.</summary>
    private static Move WallSpin(Move move) => move
        .Key(0, Turn(0), Roll(0))
        .Key(Climbs.TakeOff(move, Climbs.RunUp), Lean(24, 14), Roll(48), Legs.Free(35, 85, 15), LeftArm.OnWall(Climbs.RunUp, 1.42f), RightArm.Free(150, 70))
        .Key(0.42f, Hips(0.5f, 1.72f), Floor(0), Lean(6, 22), Roll(140), Legs.Free(30, 95, 28, 45), LeftArm.Stays)
        .Key(0.54f, Turn(0), Roll(235), Legs.Free(30, 95, 28, 45), Arms.Free(60, 100, 50))
        .Key(0.7f, Turn(60), Lean(6, 15), Roll(342), Legs.Free(45, 90, 4), Arms.Free(30, 70, 45))
        .Key(0.86f, Turn(170), Roll(360), Hips(0.44f, 0.86f), Floor(0), Lean(12, 12), Legs.On(0.36f, 0, outwards: -0.12f), Arms.Free(40, 30, 50))
        .Key(0.96f, Turn(180), Roll(360), Hips(0.48f, 0.68f), Lean(26, 18), Legs.Stays, Head(0))
        .Key(1.16f, Turn(180), Hips(0.46f, Anatomy.StandingHips), Lean(1), Legs.Stays, Arms.Free(0, 16, 9))
        .Fly(0.14f, 0.42f)
        .Fly(0.42f, 0.86f)
        .Match(Limb.LeftHand, 0.3f, "=0>0", 0.99f, "HOR")
        .ExitAt(1.02f);

    /// <summary>One upright turn with the heels drawn up.</summary>
    private static Move ThreeSixty(Move move) => Wound(move, airTime: 0.6f, flips: 0)
        .TakeOff(Lean(14, 8) + Shoulders(-30) + Arms.Free(20, 40, 50), Lean(6) + Twist(30) + Shoulders(30) + RightLeg.Free(65, 95) + Arms.Free(80, 60, 50))
        .At(0.3f, Lean(4, 8), Twist(140), Legs.Free(50, 115, 4, 45), Arms.Free(40, 120, 10))
        .At(0.6f, Lean(2, 10), Twist(262), Legs.Free(55, 120, 4, 45), Arms.Free(40, 100, 25))
        .At(0.85f, Lean(2, 12), Twist(340), Shoulders(0), Unwrapped)
        .Unwind();

    /// <summary>A cartwheel without hands, the legs wide and straight.</summary>
    private static Move Aerial(Move move) => Wound(move, airTime: 0.68f, flips: 1)
        .TakeOff(Lean(22, 8) + RightLeg.Free(5, 70) + Arms.Free(110, 40), Lean(46, 10) + Twist(25) + RightLeg.Free(-25, 20, point: 45) + Arms.Free(40, 30, 40))
        .At(0.22f, Lean(112, 8), Twist(82), Legs.Free(8, 5, 52, 50), Arms.Free(-10, 30, 35))
        .At(0.5f, Lean(205, 4), Twist(90), Legs.Free(8, 3, 62, 50), Arms.Free(10, 100, 20))
        .At(0.8f, Lean(318, 8), Twist(62), LeftLeg.Free(25, 30, 42), RightLeg.Free(18, 20, 22), Arms.Free(20, 20, 70))
        .Unwind(to: 0);

    /// <summary>One leg swings through, and the body spins lying back on a slant.</summary>
    private static Move Corkscrew(Move move) => Wound(move, airTime: 0.76f, flips: -1)
        .TakeOff(Lean(8, 10) + RightLeg.Free(50, 100) + Arms.Free(-20, 30, 40), Lean(-16, -6) + Twist(8) + Roll(0) + RightLeg.Free(85, 40) + Arms.Free(120, 40, 30))
        .At(0.2f, Lean(-80, 5), Roll(22), Twist(60), RightLeg.Free(85, 45, point: 45), LeftLeg.Free(0, 35, point: 45), Arms.Free(70, 100))
        .At(0.45f, Lean(-175, 12), Roll(40), Twist(200), Wrapped, RightLeg.Free(62, 100, point: 45))
        .At(0.68f, Lean(-268, 18), Roll(22), Twist(315), Wrapped, RightLeg.Free(50, 70))
        .At(0.87f, Lean(-330, 20), Roll(0), Twist(355), Unwrapped)
        .Unwind();

    /// <summary>A straight front flip that sets off with the arms wide and wraps into a whole twist.</summary>
    private static Move FullTwist(Move move) => Wound(move, airTime: 0.84f, flips: 1)
        .TakeOff(Lean(14, 8) + Arms.Free(120, 70), Lean(24, 10) + Twist(0) + RightLeg.Free(15, 50) + Arms.Free(160, 35))
        .At(0.18f, Lean(90, 18), Twist(20), Legs.Free(25, 8, 1, 50), Arms.Free(90, 10, 75))
        .At(0.42f, Lean(180, -4), Twist(155), Wrapped)
        .At(0.66f, Lean(272, -4), Twist(300), Wrapped)
        .At(0.87f, Lean(338, 16), Twist(355), Unwrapped)
        .Unwind();

    /// <summary>Dips the chest and spins lying flat, without ever going over.</summary>
    private static Move ButterflyTwist(Move move) => Wound(move, airTime: 0.68f, flips: 0)
        .TakeOff(
            Lean(32, 18) + Shoulders(-35) + RightLeg.Free(10, 70) + Arms.Free(20, 15, 70),
            Lean(56, 6) + Twist(10) + Shoulders(25) + RightLeg.Free(-25, 15, point: 45) + Arms.Free(30, 15, 78))
        .At(0.22f, Lean(88, -8), Twist(75), Wrapped, LeftLeg.Free(30, 20, 15, 50))
        .At(0.45f, Lean(92, -6), Twist(200), Shoulders(0), Wrapped)
        .At(0.66f, Lean(76), Twist(315), Wrapped, RightLeg.Free(45, 40))
        .At(0.86f, Lean(36, 10), Twist(355), Unwrapped, RightLeg.Free(72, 40), LeftLeg.Free(10, 60))
        .Unwind();

    private static Move StepOnWall(Move move) => move
        .Key(Climbs.TakeOff(move, Climbs.RunUp), Hips(0.46f, 1.28f), Lean(-14, 4), RightLeg.OnWall(Climbs.RunUp, 1.2f), LeftLeg.Free(5, 60), Arms.Free(120, 50, 30))
        .Match(Limb.RightFoot, 0.3f, "=0>0", 0.99f, "HOR");

    private static FlipArc Wound(Move move, float airTime, int flips) => new(move.Key(0, Twist(0), Roll(0)), airTime, flips);

    /// <summary>Lands square to the way of travel and holds the twist there.</summary>
    private static Move Unwind(this FlipArc arc, float to = 360) => arc.At(1, Twist(to), Roll(0)).At(1.2f, Twist(to)).Land();
}
