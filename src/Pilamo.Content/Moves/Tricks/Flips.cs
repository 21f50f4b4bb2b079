/*
 * Lists the somersaults on offer and poses each of them. An entry in the table names its place and
 * a method here that fills in the Move it is given, whose course must already be set. All but the
 * standing backflip wrap that move in a FlipArc: a take-off, then key poses at shares of the air
 * time, then Land, which works out the landing spot from the course and returns the move. Hence
 * one method can serve a trick and its variant on different ground. Turn angles add up over the
 * whole flight and are never wrapped at 360, negative for backwards.
 */
using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Somersaults forwards, backwards and sideways.</summary>
internal static class Flips
{
    /// <summary>
    /// Gestures are shared, so a trick is told by gesture and place together: gesture 4 is a
    /// Frontflip on Run and Gap, a Webster on Drop and Step, and a Swan dive on WideGap. No such
    /// pair occurs twice, and a new entry should keep it so. The leading numbers run from 1 to 14
    /// across tricks and variants alike, without a repeat. The list is built anew at each access.
    /// </summary>
    public static IEnumerable<Trick> All =>
    [
        new(1, "Frontflip", Gesture: 4, Approach.Run, Frontflip) { Score = 200, Repeats = true, Variants = [new(2, Approach.Gap, Frontflip)] },
        new(3, "Backflip", Gesture: 8, Approach.Standing, Backflip) { Score = 150, Repeats = true },
        new(4, "Webster", Gesture: 4, Approach.Drop, Webster) { Price = 100, Score = 300, Variants = [new(5, Approach.Step, Webster)] },
        new(6, "Sideflip", Gesture: 8, Approach.Run, Sideflip) { Price = 450, Score = 350, Repeats = true },
        new(7, "Gainer", Gesture: 23, Approach.Drop, Gainer) { Price = 1100, Score = 550 },
        new(8, "Pike front", Gesture: 23, Approach.Gap, PikeFront) { Price = 1500, Score = 650, Variants = [new(9, Approach.WideGap, PikeFront)] },
        new(10, "Swan dive", Gesture: 4, Approach.WideGap, SwanDive) { Price = 2000, Score = 800 },
        new(11, "Layout", Gesture: 11, Approach.Run, BackLayout) { Price = 3500, Score = 850, Repeats = true },
        new(12, "Double front", Gesture: 11, Approach.Gap, DoubleFront) { Price = 5000, Score = 1200, Variants = [new(13, Approach.WideGap, DoubleFront)] },
        new(14, "Double back", Gesture: 11, Approach.Drop, DoubleBack) { Price = 8000, Score = 1500 },
    ];

    /// <summary>Tucked with the knees apart, which spins faster.</summary>
    private static Pose WideTuck => Tuck + Bend(62) + Legs.Free(132, 140, 22, 40);

    /// <summary>Out of a forward turn, with the feet looking for the ground.</summary>
    private static Pose OpeningForwards => Lean(338, 22) + Head(0) + LeftLeg.Free(38, 60) + RightLeg.Free(25, 30) + Arms.Free(60, 30, 50);

    /// <summary>Out of a backward turn, with the eyes on the ground.</summary>
    private static Pose OpeningBackwards => Lean(-328, 22) + Head(15) + LeftLeg.Free(62, 95) + RightLeg.Free(62, 40) + Arms.Free(55, 25, 55);

    /// <summary>Throws both arms up and over.</summary>
    private static FlipArc PunchForwards(this FlipArc arc) =>
        arc.TakeOff(Lean(14, 8) + Arms.Free(120, 70), Lean(24, 10) + RightLeg.Free(15, 50) + Arms.Free(160, 35));

    /// <summary>Swings the free leg and both arms up in front.</summary>
    private static FlipArc KickBackwards(this FlipArc arc) => arc.TakeOff(
        Lean(6, 10) + RightLeg.Free(58, 110) + Arms.Free(20, 40),
        Lean(-16, -8) + Head(-10) + RightLeg.Free(80, 55) + Arms.Free(135, 30));

    /// <summary>
    /// The body leaves the ground at 24 degrees and passes 88, 178, 290 and 338 on its way to the
    /// 364 that Land sets for one turn, so it keeps rolling the same way. With 0.65 seconds of air
    /// after a take-off at 0.13, the share 0.38 falls at about 0.38 seconds and the landing at
    /// 0.78.
    /// </summary>
    private static Move Frontflip(Move move) => new FlipArc(move, airTime: 0.65f, flips: 1)
        .PunchForwards()
        .At(0.2f, Lean(88, 42), Head(25), Legs.Free(55, 70, point: 45), Arms.Free(75, 40))
        .At(0.38f, Pitch(178), Tuck)
        .At(0.63f, Pitch(290), Tuck)
        .At(0.85f, OpeningForwards)
        .Land();

    /// <summary>
    /// Writes its keys straight to the move, because FlipArc starts in mid-stride and lands on the
    /// right foot to run on, while this one starts from a stand and lands on both feet. The lean
    /// goes from -12 to -338 by touchdown. The crouch and stand after it are upright poses, so
    /// AfterFlips(-1) counts the finished turn into them; without it the body would unwind a whole
    /// circle back to zero.
    /// </summary>
    private static Move Backflip(Move move) => move
        .Key(0, Stand(0, 0), Head(0))
        .Key(0.16f, Crouch(0.08f, 0, 0.6f), Legs.Stays, Arms.Free(-55, 15))
        .Key(0.3f, Hips(0.1f, 0.98f), Lean(-12, -16), Head(-15), Legs.Heel(52), Arms.Free(168, 15))
        .Key(0.41f, Lean(-68, -8), Head(-25), Legs.Free(40, 60, 4, 50), Arms.Free(150, 25))
        .Key(0.55f, Pitch(-178), Tuck)
        .Key(0.7f, Pitch(-282), Tuck)
        .Key(0.84f, Lean(-322, 25), Head(10), Legs.Free(62, 48, 5, 10), Arms.Free(55, 25, 45))
        .Key(0.94f, Crouch(0.02f, 0, 0.22f), Lean(-338, 16), Stance(0, 0), Arms.Free(70, 20, 40))
        .Key(1.05f, Crouch(0.04f, 0, 0.55f).AfterFlips(-1), Head(0), Legs.Stays, Arms.Free(85, 25, 25))
        .Key(1.3f, Stand(0, 0).AfterFlips(-1))
        .Fly(0.3f, 0.94f)
        .ExitAt(1.14f);

    /// <summary>Off one foot: the chest dives, the free leg whips up behind, and the legs go over split.</summary>
    private static Move Webster(Move move) => new FlipArc(move, airTime: 0.76f, flips: 1)
        .TakeOff(Lean(20, 8) + RightLeg.Free(5, 75) + Arms.Free(70, 90), Lean(44, 14) + RightLeg.Free(-25, 25, point: 45) + Arms.Free(20, 40, 25))
        .At(0.18f, Lean(112, 22), Head(20), RightLeg.Free(-42, 10, point: 50), LeftLeg.Free(82, 22, point: 50), Arms.Free(-25, 20, 40))
        .At(0.42f, Lean(205, 24), RightLeg.Free(-32, 25, point: 50), LeftLeg.Free(100, 25, point: 50), Arms.Free(-20, 20, 60))
        .At(0.64f, Lean(285, 32), RightLeg.Free(22, 75), LeftLeg.Free(95, 65), Arms.Free(20, 30, 62))
        .At(0.85f, OpeningForwards, RightLeg.Free(42, 62), LeftLeg.Free(62, 90))
        .Land();

    /// <summary>
    /// Goes over the right shoulder, turning about the way of travel with the knees wide. Every other flip turns across the
    /// picture; seen from the side, this one comes out of it, head and then feet towards the camera.
    /// </summary>
    private static Move Sideflip(Move move) => new FlipArc(move.Key(0, Roll(0)), airTime: 0.68f, flips: 0)
        .TakeOff(
            Lean(10, 8) + Roll(4) + Arms.Free(40, 60, 30),
            Lean(12, 4) + Roll(-12) + RightLeg.Free(20, 55, 18) + Arms.Free(165, 25, 35))
        .At(0.2f, Lean(14, 22), Roll(-85), Head(10), Legs.Free(45, 75, 50, 45), Arms.Free(70, 60, 60))
        .At(0.42f, Lean(12, 36), Roll(-180), Legs.Free(80, 115, 55, 40), Arms.Free(45, 75, 45))
        .At(0.64f, Lean(12, 36), Roll(-268), Legs.Free(80, 115, 55, 40), Arms.Free(45, 75, 45))
        .At(0.84f, Lean(8, 16), Roll(-335), LeftLeg.Free(35, 70, 24), RightLeg.Free(22, 32, 14), Arms.Free(60, 20, 75))
        .At(1, Roll(-360))
        .Land();

    /// <summary>A backflip that travels forwards, led by one kicking leg.</summary>
    private static Move Gainer(Move move) => new FlipArc(move, airTime: 0.8f, flips: -1)
        .KickBackwards()
        .At(0.17f, Lean(-72, -18), Head(-30), RightLeg.Free(105, 15, point: 45), LeftLeg.Free(-5, 45, point: 45), Arms.Free(150, 20, 30))
        .At(0.4f, Lean(-170, 15), RightLeg.Free(115, 70), LeftLeg.Free(55, 105), Arms.Free(50, 45, 45))
        .At(0.62f, Lean(-268, 38), Head(0), Legs.Free(108, 118, 8, 35), Arms.Free(50, 55, 25))
        .At(0.84f, OpeningBackwards)
        .Land(sink: 0.2f);

    /// <summary>
    /// The legs follow Pike in the list to set the knees nearly straight, and follow
    /// OpeningForwards to replace its bent ones. The same timing serves both gaps: the landing foot
    /// comes down at 1.95 over Gap and 2.95 over WideGap, so the hips cover 1.24 or 2.24 columns in
    /// the same 0.74 seconds.
    /// </summary>
    private static Move PikeFront(Move move) => new FlipArc(move, airTime: 0.74f, flips: 1)
        .PunchForwards()
        .At(0.18f, Lean(88, 30), Head(20), Legs.Free(55, 10, 2, 50), Arms.Free(130, 10))
        .At(0.38f, Pitch(180), Pike, Legs.Free(118, 3, 2, 50))
        .At(0.62f, Pitch(292), Pike, Legs.Free(118, 3, 2, 50))
        .At(0.85f, OpeningForwards, Legs.Free(32, 12, point: 30))
        .Land();

    /// <summary>Sails out arched with the arms spread, and snaps round at the last moment.</summary>
    private static Move SwanDive(Move move) => new FlipArc(move, airTime: 0.82f, flips: 1)
        .PunchForwards()
        .At(0.17f, Lean(72, -26), Head(-15), Legs.Free(-16, 14, 2, 55), Arms.Free(150, 8, 62))
        .At(0.44f, Lean(128, -32), Head(-15), Legs.Free(-24, 22, 2, 55), Arms.Free(140, 6, 78))
        .At(0.6f, Pitch(205), Tuck, Legs.Free(95, 115, 8, 40))
        .At(0.74f, Pitch(292), Tuck)
        .At(0.89f, OpeningForwards)
        .Land(sink: 0.2f);

    /// <summary>Backwards in one straight line from head to toe.</summary>
    private static Move BackLayout(Move move) => new FlipArc(move, airTime: 0.78f, flips: -1)
        .KickBackwards()
        .At(0.18f, Lean(-66, -20), Head(-25), Legs.Free(8, 8, 1, 55), Arms.Free(165, 8, 25))
        .At(0.42f, Lean(-160, -26), Legs.Free(-14, 6, 1, 55), Arms.Free(20, 6, 78))
        .At(0.66f, Lean(-256, -14), Head(-20), Legs.Free(-2, 6, 1, 55), Arms.Free(0, 6, 70))
        .At(0.87f, OpeningBackwards, RightLeg.Free(52, 22), LeftLeg.Free(45, 55))
        .Land();

    /// <summary>
    /// The second wide tuck is at 630, which is 270 plus a whole turn; writing 270 would lose that
    /// turn. From 215 it covers 415 degrees in about 0.41 seconds. OpeningForwards is written for
    /// the end of a single flip, so one more turn takes its 338 to 698, just short of the 724 at
    /// the landing.
    /// </summary>
    private static Move DoubleFront(Move move) => new FlipArc(move, airTime: 0.9f, flips: 2)
        .PunchForwards()
        .At(0.13f, Lean(95, 45), Head(25), Legs.Free(65, 85, point: 45), Arms.Free(75, 40))
        .At(0.26f, Pitch(215), WideTuck)
        .At(0.72f, Pitch(630), WideTuck)
        .At(0.88f, OpeningForwards.AfterFlips(1))
        .Land(sink: 0.24f);

    /// <summary>
    /// Mirrors the count of the double front with negative angles: -80, -200, -615, then
    /// OpeningBackwards moved from -328 to -688, and -716 at the landing. AfterFlips takes one turn
    /// less than the flips given to FlipArc, with the same sign, and the two must change together.
    /// This has the longest air time and the deepest sink of the flips here, and touches down at
    /// 1.11 seconds.
    /// </summary>
    private static Move DoubleBack(Move move) => new FlipArc(move, airTime: 0.98f, flips: -2)
        .KickBackwards()
        .At(0.12f, Lean(-80, -10), Head(-25), RightLeg.Free(105, 75), LeftLeg.Free(35, 75, point: 45), Arms.Free(150, 25))
        .At(0.25f, Pitch(-200), WideTuck)
        .At(0.72f, Pitch(-615), WideTuck)
        .At(0.87f, OpeningBackwards.AfterFlips(-1))
        .Land(sink: 0.26f);
}
