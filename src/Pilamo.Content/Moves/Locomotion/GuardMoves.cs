using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>What only the guard does.</summary>
public static class GuardMoves
{
    /// <summary>From the middle of the ring to its outer wall.</summary>
    private const float Rim = 0.5f;

    /// <summary>Hauls himself over the outer wall, which is on his right, and shakes his fist. The figure itself stays on the column.</summary>
    public static Move ClimbIn
    {
        get
        {
            var move = new Move("security spawn").Event(new ClipEvent(0, "DisableMC", 1));
            for (var pull = 0; pull < 3; pull++)
            {
                var limbs = LeftArm.Free(165, 25) + RightArm.Free(70, 110) + RightLeg.Free(65, 110) + LeftLeg.Free(15, 35);
                move.Key(0.2f * pull, Outside(0.42f, -2.3f + 0.5f * pull), Heading(-90), Lean(6), pull % 2 == 0 ? limbs : limbs.Mirrored);
            }

            var grip = LeftArm.On(-0.24f, 0, outwards: 0.08f - Rim, flare: 45) + RightArm.On(0.24f, 0, outwards: Rim - 0.08f, flare: 45);
            return move
                .Key(0.6f, Outside(0.42f, -0.78f), Lean(22, 4), grip, LeftLeg.Free(45, 80), RightLeg.Free(15, 40))
                .Key(0.8f, Outside(0.38f, -0.3f), Lean(36, 10), LeftLeg.Free(20, 40), RightLeg.Free(50, 100))
                .Key(1, Outside(0.28f, 0.2f), Lean(54, 16), LeftLeg.Free(55, 30), RightLeg.Free(70, 125))
                .Key(1.16f, Outside(0.1f, 0.45f), Heading(-90), Lean(60, 24), grip, RightLeg.Free(150, 150), LeftLeg.Free(70, 100))
                .Key(1.36f, Crouch(0, 0, 0.6f), Sway(0.1f), Heading(-40), Stance(0, 0), Arms.Free(30, 50, 30))
                .Key(1.56f, Stand(0, 0), Sway(0), Heading(0), Lean(-4, -8), LeftArm.Free(-25, 80, 35), RightArm.Free(150, 70))
                .Key(1.68f, RightArm.Free(135, 20))
                .Key(1.8f, RightArm.Free(150, 80))
                .Key(1.92f, RightArm.Free(135, 20))
                .Key(2.2f, Stand(0, 0))
                .Sound(1.45f, "guardWhistle")
                .Event(new ClipEvent(1.9f, "DisableMC", 0))
                .ExitAt(2.02f);

            static Pose Outside(float gap, float y) => Hips(0, y) + Sway(Rim + gap);
        }
    }

    /// <summary>Rears up with both arms high, for all to see, and then dives flat at the ankles, low enough to be jumped.</summary>
    public static Move Lunge => new Move("lunge")
        .Key(0, Passing(0, 0))
        .Key(0.16f, Hips(0.16f, 0.9f), Lean(-8, -14), Stance(0.14f, 0), Arms.Free(160, 45, 40))
        .Key(0.3f, Hips(0.14f, 0.91f), Lean(-10, -18), Arms.Free(172, 55, 45))
        .Key(0.46f, Crouch(0.3f, 0, 0.8f), Legs.Stays, Arms.Free(-50, 25, 25))
        .Key(0.58f, Hips(0.85f, 0.56f), Lean(74, 0), Legs.Heel(60), Arms.Free(130, 40, 20))
        .Key(0.7f, Hips(1.5f, 0.42f), Lean(88, -10), Legs.Free(-4, 14, 8, 50), Arms.Free(165, 8, 16))
        .Key(0.84f, Hips(2.15f, 0.2f), Lean(90, -12), Legs.Free(-6, 25, 10, 50))
        .Key(1.04f, Sprawl(2.55f))
        .Sound(0.35f, "guardLunge")
        .Sound(0.84f, "landHard");

    /// <summary>After a miss: lies for a moment with his heels in the air, and picks himself up.</summary>
    public static Move GetUp => new Move("get up")
        .Key(0, Sprawl(0))
        .Key(0.2f, LeftLeg.Free(-6, 95, 10), RightLeg.Free(-4, 30, 10, 50))
        .Key(0.42f, Sprawl(0), RightLeg.Free(-6, 90, 10))
        .Key(0.66f, Hips(-0.02f, 0.5f), Lean(88, 12), Arms.On(0.5f, 0, flare: 30), Legs.Free(85, 105, 8, 30))
        .Key(0.76f, Hips(-0.03f, 0.58f), Legs.Free(125, 135, 8, 0))
        .Key(0.88f, Crouch(0.05f, 0, 0.9f), Stance(0, 0), Arms.Free(50, 40, 25))
        .Key(1.2f, Stand(0, 0))
        .ExitAt(1.06f);

    /// <summary>Hops out over the middle of a pit with his knees drawn up.</summary>
    public static Move Pounce => new Move("pounce")
        .Key(0, Passing(0, 0))
        .Key(0.2f, Crouch(0.2f, 0, 0.6f), Stance(0.1f, 0), Arms.Free(-45, 25, 25))
        .Key(0.34f, Hips(0.42f, 0.98f), Lean(14), Legs.Heel(50), Arms.Free(150, 30, 35))
        .Key(0.52f, Hips(0.86f, 1.2f), Lean(4, 15), Legs.Free(70, 115))
        .Key(0.66f, Hips(1, 0.98f), Lean(2, 5), Legs.Free(25, 55), Arms.Free(165, 15, 25));

    public static Move Plummet => new Move("plummet")
        .Key(0, Hips(0, 0.98f), Lean(2, 5), Legs.Free(25, 55), Arms.Free(165, 15, 25))
        .Key(0.4f, Hips(0, 1), Legs.Free(18, 35), Arms.Free(172, 10, 18));

    private static Pose Sprawl(float z) => Hips(z, 0.17f) + Lean(90, -14) + Legs.Free(-4, 20, 12, 50) + Arms.Free(168, 12, 24);
}
