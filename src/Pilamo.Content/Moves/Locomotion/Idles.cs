/*
 * Builds the runner's menu moves out of timed key poses: a looping wait, four pastimes to break it
 * up, and a cheer. The three public properties are each built once, when the class is first used,
 * and the same Move objects are handed out after that. The shared poses below are computed afresh
 * at each use, so the initialisers don't depend on the order of declaration.
 */
using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>What the runner does on the menu's stage. The hips stay over one spot, and every move starts and ends at ease.</summary>
public static class Idles
{
    private const float Tall = Anatomy.StandingHips - 0.025f;

    public static Move Waiting { get; } = Wait();

    public static IReadOnlyList<Move> Pastimes { get; } = [LookRound(), Stretch(), ShakeOut(), Bounce()];

    /// <summary>
    /// The jump's span matches its keys: the heels push at 0.34, the feet are planted again at
    /// 0.84, and the tucked key between them names no hip height. The deeper dip at 0.98 takes up
    /// the landing before the two fist pumps at 1.3 and 1.74.
    /// </summary>
    public static Move Cheer { get; } = new Move("cheer")
        .Key(0, AtEase)
        .Key(0.2f, Dip(0.6f), Feet, Arms.Free(-50, 20))
        .Key(0.34f, Hips(0, 0.98f), Lean(-4, -10), Head(-12), Legs.Heel(50), Arms.Free(140, 40, 25))
        .Key(0.58f, Lean(-6, -14), Head(-18), Legs.Free(20, 75, 32, 45), Arms.Free(170, 8, 36))
        .Key(0.84f, Dip(0.12f), Feet, Arms.Free(130, 40, 40))
        .Key(0.98f, Dip(0.55f), Feet, Head(0), Shoulders(0), Arms.Free(25, 110, 20))
        .Key(1.3f, Hips(0, Tall), Lean(-3, -8), Shoulders(-8, 8), Head(-14), LeftArm.Free(-20, 95, 25), RightArm.Free(168, 12, 16))
        .Key(1.52f, Dip(0.15f), Shoulders(0), RightArm.Free(75, 125, 25))
        .Key(1.74f, Hips(0, Tall), Lean(-3, -8), Shoulders(-8, 8), RightArm.Free(168, 12, 16))
        .Key(2.1f, Head(-10), LeftArm.Free(-20, 95, 25), RightArm.Free(162, 20, 16))
        .Key(2.7f, AtEase)
        .Fly(0.34f, 0.84f);

    private static Pose Feet => LeftFoot + RightFoot;

    private static Pose LeftFoot => LeftLeg.On(0.17f, 0, outwards: 0.19f, flare: 14);

    private static Pose RightFoot => RightLeg.On(0.05f, 0, outwards: 0.19f, flare: 14);

    /// <summary>
    /// Names the zeros as well, so that a sway, a turned head or a twisted shoulder from a pastime
    /// is led back to neutral and doesn't linger.
    /// </summary>
    private static Pose AtEase =>
        Hips(0, Tall) + Floor(0) + Sway(0) + Lean(0, -3) + Shoulders(0) + Head(0) + Arms.Free(-4, 28, 15) + Feet;

    private static Pose ElbowsBack => Arms.Free(-30, 70, 18);

    /// <summary>
    /// The hip height is given again after the crouch to measure it from Tall: a depth of 0.6 puts
    /// the hips 0.3 below it.
    /// </summary>
    private static Pose Dip(float depth) => Crouch(0, 0, depth) + Hips(0, Tall - 0.5f * depth);

    private static Move Wait()
    {
        const float Period = 3;
        var move = new Move("waiting").LoopEvery(Period);
        // Sets keys at -3, -1.5, 0, 1.5, 3 and 4.5 seconds, so one period has its own neighbours
        // on both sides and the seam moves like the middle.
        for (var breath = -1; breath <= 1; breath++)
        {
            move.Key(breath * Period, AtEase);
            move.Key((breath + 0.5f) * Period, Hips(0, Tall - 0.02f), Sway(0.04f), Lean(2, 2), Shoulders(-5, 3), Head(-2, -8), Arms.Free(3, 40, 18));
        }

        return move;
    }

    private static Move LookRound() => new Move("look round")
        .Key(0, AtEase)
        .Key(0.6f, Sway(0.05f), Shoulders(18, 3), Head(-4, 42), ElbowsBack)
        .Key(1.3f, Sway(0.055f), Shoulders(21, 3), Head(-8, 48), Bend(-3))
        .Key(2, Sway(-0.05f), Shoulders(-26, -3), Head(-20, -48), Bend(-9))
        .Key(2.9f, Sway(-0.055f), Shoulders(-30, -3), Head(-28, -52), Bend(-11), ElbowsBack)
        .Key(3.7f, AtEase);

    /// <summary>
    /// The feet are named at 0.4 to keep them down until the heels rise at 0.95, and again at 1.6
    /// to set them back before the side bends.
    /// </summary>
    private static Move Stretch() => new Move("stretch")
        .Key(0, AtEase)
        .Key(0.4f, Bend(5), Arms.Free(60, 100, 18), Feet)
        .Key(0.95f, Hips(0, Tall + 0.06f), Sway(0), Bend(-12), Shoulders(0), Head(-16), Arms.Free(172, 10, 10), Legs.Heel(30))
        .Key(1.6f, Hips(0, Tall - 0.02f), Sway(0.08f), Bend(-4), Shoulders(0, 28), Head(0), LeftArm.Free(-10, 50, 25), RightArm.Free(172, 35, 2), Feet)
        .Key(1.95f, Sway(0.085f), Shoulders(0, 32))
        .Key(2.4f, Arms.Free(150, 40, 16))
        .Key(2.85f, Sway(-0.08f), Shoulders(0, -28), RightArm.Free(-10, 50, 25), LeftArm.Free(172, 35, 2))
        .Key(3.2f, Sway(-0.085f), Shoulders(0, -32), RightArm.Free(-10, 50, 25), LeftArm.Free(168, 40, 2))
        .Key(4, AtEase);

    private static Move ShakeOut()
    {
        var move = new Move("shake out").Key(0, AtEase);
        Shake(move, 0.3f, RightLeg, RightFoot, side: 1);
        Shake(move, 1.6f, LeftLeg, LeftFoot, side: -1);
        return move.Key(3.1f, AtEase);
    }

    /// <summary>
    /// Sways against the side of the lifted leg, to stand over the other one. The planted keys hold
    /// the foot down until the start and return it 1.05 seconds later: the right leg is down at
    /// 1.35, before the left begins at 1.6.
    /// </summary>
    private static void Shake(Move move, float start, LimbPoser leg, Pose planted, float side)
    {
        const int Flicks = 6;
        const float Flick = 0.12f;
        move.Key(start, Sway(-0.1f * side), planted);
        for (var i = 0; i < Flicks; i++)
        {
            var kick = i % 2;
            move.Key(start + 0.2f + i * Flick, Sway(-0.14f * side), Head(14, 14 * side), Shoulders(0, -5 * side),
                leg.Free(46 - 4 * kick, 88 - 44 * kick, 18, 40 - 30 * kick), Arms.Free(4 * kick, 40 - 14 * kick, 24));
        }

        move.Key(start + 1.05f, Sway(-0.06f * side), planted);
    }

    private static Move Bounce()
    {
        const int Hops = 5;
        const float Hop = 0.42f;
        var move = new Move("bounce").Key(0, AtEase);
        // Runs once more than there are hops, since the last landing needs a dip but no rise: six
        // dips from 0.35 to 2.45, with side going -1, 1, -1 and so on.
        for (var i = 0; i <= Hops; i++)
        {
            var (time, side) = (0.35f + i * Hop, i % 2 * 2 - 1);
            move.Key(time, Dip(0.2f), Sway(0.05f * side), Shoulders(12 * side), Feet, LeftArm.Free(15 + 22 * side, 105), RightArm.Free(15 - 22 * side, 105));
            if (i < Hops) move.Key(time + Hop / 2, Hips(0, Tall + 0.08f), Lean(3, 2), Legs.Heel(45));
        }

        return move.Key(0.9f + Hops * Hop, AtEase);
    }
}
