/*
 * Lists the vaults and tumbling tricks and keys the vaults themselves. A vault begins with Spring,
 * for a leading knee, or with Dive, for going head first; both leave the left foot at TakeOff, and
 * the vault adds its own later keys. In these vaults the hand match comes 0.02 after the key that
 * plants the left hand and repeats that key's distance, as in the Kong vault with 0.38, 0.4 and
 * 1.62. LandBehindBox is the shared landing of the vaults that clear the box and run out on level
 * 0, while those that stay on top run out on level 1.
 */
using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Vaults over cubes, and tumbling on the hands.</summary>
internal static partial class Vaults
{
    /// <summary>Finds the column before the obstacle, where every vault starts.</summary>
    private const string Obstacle = "=0>0";

    /// <summary>
    /// Time of the last push off the ground. Spring and Dive key their final contact pose here and
    /// the vaults start their first flight here, so one change moves both. It has to stay between
    /// the 0.07 of the crouch before it and the earliest key after it, which is at 0.25.
    /// </summary>
    private const float TakeOff = 0.15f;

    /// <summary>
    /// Builds new records at each read; TrickBook reads it once and sorts the tricks by id. Id 41
    /// is taken by the variant of Speed vault, which has no price and so is free. A gesture used
    /// here needs an entry in TrickBook's table of levels, or Gestures() throws on the lookup.
    /// SlotOf counts priced tricks of one gesture by id, so putting a price on a trick, or adding
    /// one with a lower id, shifts the slots of those after it.
    /// </summary>
    public static IEnumerable<Trick> All =>
    [
        new(40, "Speed vault", Gesture: 5, Approach.Box, SpeedVault) { Score = 180, Variants = [new(41, Approach.Step, SpeedVaultUp)] },
        new(42, "Cartwheel", Gesture: 5, Approach.ShortRun, Cartwheel) { Price = 250, Score = 240 },
        new(43, "Dive roll", Gesture: 5, Approach.Table, DiveRoll) { Price = 600, Score = 350 },
        new(44, "Handspring", Gesture: 5, Approach.Run, Handspring) { Price = 1400, Score = 400, Repeats = true },
        new(45, "Kong vault", Gesture: 33, Approach.Box, KongVault) { Price = 2200, Score = 600 },
        new(46, "Dash vault", Gesture: 31, Approach.Box, DashVault) { Price = 3200, Score = 750 },
        new(47, "Double kong", Gesture: 33, Approach.Table, DoubleKong) { Price = 5000, Score = 950 },
        new(48, "Handstand press", Gesture: 31, Approach.Ledge, HandstandPress) { Price = 6500, Score = 1200 },
    ];

    /// <summary>Lying on the left side over the left hand, with the other arm thrown up.</summary>
    private static Pose Sidelong => Roll(58) + Sway(0.06f) + RightArm.Free(20, 25, 78);

    /// <summary>
    /// Takes back the roll of 58 and the sway of 0.06 that Sidelong sets, and the slight roll of
    /// Spring's last key. SpeedVaultUp keys it just as its run-out starts; the vaults over the box
    /// get it through LandBehindBox.
    /// </summary>
    private static Pose Upright => Roll(0) + Sway(0);

    /// <summary>
    /// The left hand is planted at 1.42 from 0.39 to 0.51 while the hips pass over it, from 1.14 to
    /// 1.62. That contact parts the two flights, one up to the hand and one from 0.61 down to the
    /// landing at 0.78. Moving the hand means changing LeftArm.On and Match alike.
    /// </summary>
    private static Move SpeedVault(Move move) => Spring(move)
        .Key(0.25f, Lean(10, 14), Roll(38), LeftLeg.Free(5, 95), RightLeg.Free(88, 120, 24), LeftArm.Free(70, 30, 30))
        .Key(0.39f, Hips(1.14f, 1.42f), Floor(1), Lean(4, 14), Sidelong, LeftArm.On(1.42f, 1, outwards: 0.36f),
            LeftLeg.Free(60, 105, -12), RightLeg.Free(85, 25, 18))
        .Key(0.51f, Hips(1.62f, 1.39f), Lean(-14, 16), Sidelong, LeftArm.Stays, LeftLeg.Free(85, 85, -12), RightLeg.Free(62, 12, 12))
        .Key(0.61f, Hips(2.06f, 1.38f), Floor(1), Lean(-16, 16), Roll(30), LeftArm.Free(-35, 20, 40), LeftLeg.Free(70, 70), RightLeg.Free(35, 20))
        .Key(0.78f, LandBehindBox)
        .Fly(TakeOff, 0.39f)
        .Fly(0.61f, 0.78f)
        .Match(Limb.LeftHand, 0.41f, Obstacle, 1.42f)
        .RunOut(0.89f, 2.57f, 0, Limb.RightFoot, sink: 0.1f);

    /// <summary>
    /// The variant that stays on top: the right foot steps onto level 1 at 0.56, so there is no
    /// second flight and RunOut goes on at level 1. The hand lands nearer than in SpeedVault, at
    /// 1.2, and leaves again after 0.45 to make way for that step.
    /// </summary>
    private static Move SpeedVaultUp(Move move) => Spring(move)
        .Key(0.25f, Lean(18, 14), Roll(36), LeftLeg.Free(10, 85), RightLeg.Free(90, 115, 25), LeftArm.Free(85, 30, 30))
        .Key(0.35f, Hips(0.88f, 1.42f), Floor(1), Lean(18, 14), Sidelong, LeftArm.On(1.2f, 1, outwards: 0.36f),
            LeftLeg.Free(25, 90), RightLeg.Free(85, 35, 25))
        .Key(0.45f, Hips(1.1f, 1.48f), Lean(14, 16), Sidelong, LeftArm.Stays, LeftLeg.Free(60, 125), RightLeg.Free(105, 70, 18, point: 0))
        .Key(0.56f, Hips(1.3f, 1.62f), Lean(24, 16), Roll(16), LeftArm.Free(-10, 30, 35), RightLeg.On(1.55f, 1), LeftLeg.Free(45, 125))
        .Key(0.68f, Upright)
        .Fly(TakeOff, 0.35f)
        .Match(Limb.LeftHand, 0.37f, Obstacle, 1.2f)
        .RunOut(0.68f, 1.5f, 1, Limb.RightFoot, sink: 0.1f);

    /// <summary>Feet first, with the hands coming down behind the hips to push off.</summary>
    private static Move DashVault(Move move) => Spring(move)
        .Key(0.26f, Lean(2, 18), LeftLeg.Free(-12, 85), RightLeg.Free(106, 156, point: 30), Arms.Free(140, 30, 25))
        .Key(0.33f, LeftLeg.Free(2, 145, 32, 40), RightLeg.Free(128, 125, point: 0))
        .Key(0.42f, LeftLeg.Free(105, 150, 18, 10))
        .Key(0.49f, Lean(-24, 30), LeftLeg.Free(108, 65), RightLeg.Free(98, 25), Arms.Free(45, 20, 45))
        .Key(0.6f, Hips(1.76f, 1.17f), Floor(1), Lean(-34, 30), Legs.Free(92, 4, 2, 45), Arms.On(1.7f, 1, outwards: 0.27f))
        .Key(0.7f, Hips(2.06f, 1.2f), Floor(1), Lean(-42, 8), Legs.Free(38, 12, 2, 40), Arms.Stays)
        .Key(0.8f, Lean(-16, 2), Legs.Free(24, 42), Arms.Free(-45, 20, 35))
        .Key(0.9f, LandBehindBox)
        .Fly(TakeOff, 0.6f)
        .Fly(0.7f, 0.9f)
        .Match(Limb.LeftHand, 0.62f, Obstacle, 1.7f)
        .RunOut(1.01f, 2.57f, 0, Limb.RightFoot, sink: 0.12f);

    /// <summary>Head first onto both hands, then the knees come through between the arms.</summary>
    private static Move KongVault(Move move) => Dive(move)
        .Key(0.38f, Hips(1.02f, 1.62f), Floor(1), Lean(104, -4), Legs.Free(8, 35, 6, 45), Arms.On(1.62f, 1))
        .Key(0.5f, Hips(1.34f, 1.53f), Lean(78, 26), Legs.Free(125, 148, 4, 30), Arms.Stays)
        .Key(0.6f, Hips(1.88f, 1.6f), Floor(1), Lean(26, 30), Legs.Free(122, 128, 4, 10), Arms.Free(-5, 15, 25))
        .Key(0.72f, Lean(2, 16), Legs.Free(58, 62), Arms.Free(20, 35, 55))
        .Key(0.86f, LandBehindBox)
        .Fly(TakeOff, 0.38f)
        .Fly(0.6f, 0.86f)
        .Match(Limb.LeftHand, 0.4f, Obstacle, 1.62f)
        .RunOut(0.97f, 2.57f, 0, Limb.RightFoot, sink: 0.14f);

    /// <summary>Bounds from the hands onto the hands again, with the heels kept high in between.</summary>
    private static Move DoubleKong(Move move) => Dive(move)
        .Key(0.35f, Hips(0.76f, 1.58f), Floor(1), Lean(100), Legs.Free(15, 40, 6, 45), Arms.On(1.3f, 1))
        .Key(0.43f, Hips(1.02f, 1.7f), Floor(1), Lean(112, 4), Legs.Free(10, 75, 8, 45), Arms.Stays)
        .Key(0.55f, Lean(116, -16), Legs.Free(-12, 20, 8, 45), Arms.Free(140, 25))
        .Key(0.68f, Hips(1.66f, 1.7f), Floor(1), Lean(114), Legs.Free(18, 50, 6, 45), Arms.On(2.2f, 1))
        .Key(0.8f, Hips(1.92f, 1.53f), Lean(78, 26), Legs.Free(128, 148, 4, 25), Arms.Stays)
        .Key(0.87f, RightLeg.Free(140, 125, point: 0), Arms.Free(15, 15, 25))
        .Key(0.94f, Hips(2.34f, 1.62f), Lean(28, 22), RightLeg.On(2.6f, 1), LeftLeg.Free(70, 135), Arms.Free(0, 40, 35))
        .Fly(TakeOff, 0.35f)
        .Fly(0.43f, 0.68f)
        .Match(Limb.LeftHand, 0.37f, Obstacle, 1.3f)
        .RunOut(1.05f, 2.55f, 1, Limb.RightFoot, sink: 0.12f);

    /// <summary>The right foot comes down close behind a box, with the left kept clear of it.</summary>
    private static Pose LandBehindBox =>
        Hips(2.42f, 0.88f) + Floor(0) + Lean(6, 12) + Upright + RightLeg.On(2.62f, 0, 8) + LeftLeg.Free(52, 88) + Arms.Free(25, 45, 42);

    /// <summary>Up off the left foot with the right knee leading.</summary>
    private static Move Spring(Move move) => move
        .Key(0, Passing(0, 0), Upright)
        .Key(0.07f, Hips(0.19f, 0.79f), Lean(16, 8), LeftLeg.Heel(20), LeftArm.Free(40, 80), RightArm.Free(-40, 55))
        .Key(TakeOff, Hips(0.34f, 0.92f), Floor(0), Lean(10, 6), Roll(6), LeftLeg.Heel(55), RightLeg.Free(82, 125), LeftArm.Free(95, 50), RightArm.Free(30, 60, 35));

    /// <summary>Low off the left foot, swinging both arms through, and out flat towards the obstacle.</summary>
    private static Move Dive(Move move) => move
        .Key(0, Passing(0, 0), Head(0))
        .Key(0.07f, Hips(0.15f, 0.75f), Lean(26, 14), LeftLeg.Heel(18), RightLeg.Free(50, 110), Arms.Free(-35, 40))
        .Key(TakeOff, Hips(0.3f, 0.94f), Floor(0), Lean(34, 6), LeftLeg.Heel(55), RightLeg.Free(45, 90), Arms.Free(125, 55))
        .Key(0.26f, Lean(70, -6), Legs.Free(12, 35, 5, 45), Arms.Free(145, 15));
}
