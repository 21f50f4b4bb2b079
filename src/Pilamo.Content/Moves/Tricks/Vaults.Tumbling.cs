/*
 * Keys the moves that go over on the hands: cartwheel, handspring, dive roll and handstand press.
 * The trick list in the other part of this class hands each of them out as a delegate, which gets
 * an empty move and returns it filled. Keys come first, in order of time, then the flights and the
 * hand match where there are any, and RunOut closes the chain. Angles run on past a half turn
 * instead of wrapping, so the cartwheel's roll climbs from 0 to 360. The three moves that go over
 * by their lean tell RunOut so with one flip; the cartwheel, which rolls, does not.
 */
using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

internal static partial class Vaults
{
    /// <summary>Arms and legs spread like spokes.</summary>
    private static Pose Star => Legs.Free(0, 4, 48, 45) + Arms.Free(175, 8, 25);

    /// <summary>Turns side on, so that the wheel rolls along the way of travel.</summary>
    private static Move Cartwheel(Move move) => move
        .Key(0, Passing(0, 0), Heading(0), Roll(0))
        .Key(0.11f, Hips(0.16f, 0.82f), Lean(8), Heading(50), Roll(22), LeftLeg.Heel(10), RightLeg.Free(0, 35, 25), Arms.Free(150, 25, 35))
        .Key(0.22f, Hips(0.31f, 0.88f), Lean(0), Heading(90), Roll(78), Star, LeftLeg.Heel(40))
        .Key(0.32f, Hips(0.52f, 0.92f), Roll(128), Star, LeftArm.On(0.72f, 0, outwards: 0))
        .Key(0.43f, Hips(0.88f, 0.95f), Roll(180), Star, LeftArm.Stays, RightArm.On(1.05f, 0, outwards: 0))
        .Key(0.54f, Hips(1.24f, 0.92f), Roll(232), Star, RightArm.Stays)
        .Key(0.66f, Hips(1.4f, 0.86f), Lean(0), Heading(90), Roll(292), Star, RightLeg.On(1.48f, 0, 20, outwards: 0))
        .Key(0.79f, Hips(1.54f, 0.86f), Heading(50), Roll(348), RightLeg.Heel(20), LeftLeg.Free(42, 65, 15, 0), Arms.Free(110, 30, 55))
        .Key(0.92f, Heading(0), Roll(360))
        .RunOut(0.92f, 1.7f, 0, Limb.LeftFoot, sink: 0.05f);

    /// <summary>Kicks over the hands and springs off them, arched all the way to the landing.</summary>
    private static Move Handspring(Move move) => move
        .Key(0, Passing(0, 0))
        .Key(0.09f, Hips(0.22f, 0.8f), Lean(32, 4), LeftLeg.Heel(14), RightLeg.Free(10, 60), Arms.Free(160, 25))
        .Key(0.19f, Hips(0.42f, 0.84f), Lean(88, 14), LeftLeg.Heel(52), RightLeg.Free(-15, 15, point: 45), Arms.Free(155, 8))
        .Key(0.29f, Hips(0.74f, 0.89f), Lean(140, 4), LeftLeg.Free(65, 10, point: 45), RightLeg.Free(-30, 10, point: 45), Arms.On(1.14f, 0))
        .Key(0.41f, Hips(1.2f, 0.96f), Floor(0), Lean(198, -18), Legs.Free(-10, 8, 1, 45), Arms.Stays)
        .Key(0.5f, Arms.Free(185, 8))
        .Key(0.58f, Lean(282, -36), Legs.Free(-20, 28, 1, 45), Arms.Free(180, 10, 20))
        .Key(0.76f, Hips(2.3f, 0.87f), Floor(0), Lean(350, -14), RightLeg.On(2.55f, 0, 8), LeftLeg.Free(25, 85), Arms.Free(150, 20, 35))
        .Fly(0.41f, 0.76f)
        .RunOut(0.9f, 2.5f, 0, Limb.RightFoot, sink: 0.1f, flips: 1);

    /// <summary>
    /// Dive supplies the keys up to 0.26, so the first one here has to come later. The flight lasts
    /// from TakeOff to 0.42, when the hands touch down at 1.5 on level 1; the match at 0.44 names
    /// the same 1.5, and the two must move together. From there the lean climbs through 126, 168
    /// and 228 to 368, which is a whole turn and 8 degrees more, and settles at 392. That turn is
    /// the one flip given to RunOut, which carries on along level 1 because the roll ends on top of
    /// the obstacle.
    /// </summary>
    private static Move DiveRoll(Move move) => Dive(move)
        .Key(0.42f, Hips(0.98f, 1.78f), Floor(1), Lean(126, 6), Head(0), Legs.Free(12, 12, 3, 45), Arms.On(1.5f, 1, flare: 20))
        .Key(0.52f, Hips(1.38f, 1.7f), Lean(168, 58), Head(50), Legs.Free(55, 35, 5, 45), Arms.Stays)
        .Key(0.62f, Hips(1.84f, 1.38f), Lean(228, 60), Legs.Free(100, 85, 8, 40), Arms.Free(85, 90, 25))
        .Key(0.71f, Hips(2.1f, 1.16f), Pitch(290), Tuck)
        .Key(0.82f, Hips(2.26f, 1.3f), Lean(368, 45), Head(0), Legs.On(2.58f, 1, flare: 12), Arms.Free(105, 30))
        .Key(0.92f, Hips(2.42f, 1.54f), Lean(392, 24), Legs.Stays, Arms.Free(60, 60))
        .Key(1.02f, Hips(2.48f, 1.72f), LeftLeg.Free(72, 118, point: 0))
        .Fly(TakeOff, 0.42f)
        .Match(Limb.LeftHand, 0.44f, Obstacle, 1.5f)
        .RunOut(1.09f, 2.53f, 1, Limb.RightFoot, sink: 0.1f, flips: 1);

    /// <summary>Pulls up a ledge, presses on into a handstand on its lip, and walks over out of it.</summary>
    private static Move HandstandPress(Move move) => Climbs.PullUp(move, Climbs.TakeOff(move, Climbs.RunUp), Climbs.RunUp, top: 2)
        .Key(0.41f, Hips(0.55f, 1.65f))
        .Key(0.55f, Hips(0.7f, 2.19f), Lean(52, 16), Arms.Stays, LeftLeg.Free(48, 20, point: 45), RightLeg.Free(48, 20, point: 45))
        .Key(0.72f, Hips(0.72f, 2.66f), Floor(2), Lean(108, 22), Legs.Free(88, 6, 28, 45))
        .Key(0.9f, Hips(0.96f, 2.95f), Lean(166, 4), Legs.Free(30, 4, 24, 45))
        .Key(1.02f, Hips(1.02f, 2.96f), Lean(180, -6), Legs.Free(0, 2, 1, 50))
        .Key(1.16f, Hips(1.05f, 2.96f), Lean(184, -10), LeftLeg.Free(15, 2, 1, 50), RightLeg.Free(-12, 15, 1, 50))
        .Key(1.3f, Hips(1.24f, 2.9f), Lean(224, -42), LeftLeg.Free(70, 8, 1, 50), RightLeg.Free(-38, 85, 1, 45), Arms.Stays)
        .Key(1.44f, Hips(1.42f, 2.84f), Lean(302, -36), RightLeg.On(1.62f, 2, 15), LeftLeg.Free(35, 70), Arms.Free(175, 15, 25))
        .Key(1.56f, Lean(352, -6), RightLeg.Heel(8), Arms.Free(100, 40, 45))
        .Match(Limb.LeftHand, 0.29f, Obstacle, 1.08f)
        .RunOut(1.68f, 1.57f, 2, Limb.RightFoot, sink: 0.06f, flips: 1);
}
