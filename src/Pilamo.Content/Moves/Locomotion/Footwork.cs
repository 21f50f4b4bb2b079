/*
 * Builds short moves on the ground from timed keys, with a new Move on every read. RunnerGraph
 * starts the turn, the stop and the step back from the run, and its Returning method reads their
 * exit to lead back into the run, or into a fall if the floor is gone. Every exit here lies before
 * the last key, so the closing poses still play under the blend out. The turn names the right foot
 * at its exit, which makes the run resume half a cycle in, in step with that foot.
 */
using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Turning, stopping and stepping back, all within one column.</summary>
public static class Footwork
{
    /// <summary>Drops low, whips round on the left foot and pushes off the other way. The game takes no two turns within half a second.</summary>
    public static Move TurnRound => new Move("turn")
        .Event(new ClipEvent(0, "setAngle", 0))
        .Key(0, Hips(0, 0.86f), Turn(0), Lean(4, 4), Head(0), LeftLeg.On(0.22f, 0), RightLeg.Free(10, 70), Arms.Free(10, 70))
        .Key(0.1f, Hips(0.04f, 0.78f), Turn(0), Lean(-4, 12), Shoulders(35), Head(0, 65), LeftLeg.Heel(14), RightLeg.Free(12, 75, 12), Arms.Free(20, 65, 35))
        .Key(0.23f, Hips(0.02f, 0.72f), Turn(105), Lean(16, 14), Roll(12), Shoulders(28), Head(0, 55), LeftLeg.Heel(24), RightLeg.On(-0.18f, 0, 12, -0.02f))
        .Key(0.33f, Hips(-0.02f, 0.78f), Turn(172), Lean(22, 8), Roll(3), Shoulders(4), Head(0, 8), LeftLeg.Heel(48), RightLeg.Heel(6), LeftArm.Free(-20, 70), RightArm.Free(25, 85))
        .Key(0.48f, Hips(-0.12f, 0.85f), Turn(180), Lean(14, 5), Roll(0), Head(0), LeftLeg.Free(22, 95), RightLeg.Stays)
        .Key(0.64f, Hips(-0.28f, 0.88f), Turn(180), Lean(10, 3), LeftLeg.Free(50, 85), RightLeg.Heel(30), LeftArm.Free(-35, 65), RightArm.Free(40, 90))
        .ExitAt(0.51f, Limb.RightFoot);

    /// <summary>
    /// Chosen for stroke 0 only above a speed of 0.3; below that the graph just blends the run into
    /// itself. The event sets the forced speed to 0 at once, while the keys still carry the hips
    /// 0.33 forward. The left foot lands at 0.52 with the hips at 0.15 and leaning back, so it
    /// brakes well ahead of the body, and the right foot then closes up at 0.36.
    /// </summary>
    public static Move Stop => new Move("stop")
        .Event(new ClipEvent(0, "setForceSpeed", 0))
        .Key(0, Hips(0, 0.86f), Lean(2), LeftLeg.Free(42, 30, point: 0), RightLeg.Free(0, 95), LeftArm.Free(-20, 60), RightArm.Free(35, 70))
        .Key(0.07f, Hips(0.15f, 0.78f), Lean(-10, 12), LeftLeg.On(0.52f, 0, outwards: 0.12f), RightLeg.Free(15, 95, point: 0), Arms.Free(45, 45, 38))
        .Key(0.17f, Hips(0.27f, 0.7f), Lean(8, 22), RightLeg.On(0.36f, 0, outwards: 0.12f), Arms.Free(30, 50, 30))
        .Key(0.46f, Stand(0.33f, 0))
        .ExitAt(0.3f);

    /// <summary>Stops at a wall with both hands.</summary>
    public static Move WallBump => new Move("wall bump") { Course = new(0.6f, 3) }
        .Event(new ClipEvent(0, "setForceSpeed", 0))
        .Key(0, Hips(0, 0.86f), Lean(6), Head(0), LeftLeg.On(0.3f, 0, outwards: 0.12f), RightLeg.Free(0, 60), Arms.Free(45, 85))
        .Key(0.11f, Hips(0.14f, 0.85f), Lean(10, 2), RightLeg.On(0.14f, 0, 20, 0.12f), Arms.OnWall(0.6f, 1.28f))
        .Key(0.2f, Hips(0.18f, 0.83f), Lean(14, -2), Head(-12, 25))
        .Key(0.34f, Hips(0.12f, 0.89f), Lean(5), Head(-22), RightLeg.Heel(0), Arms.Stays)
        .Key(0.58f, Stand(0.11f, 0), Head(-5))
        .Match(Limb.LeftHand, 0.2f, "=0>0", 0.99f, "HOR")
        .ExitAt(0.42f);

    /// <summary>Away from an edge that the toes hang over.</summary>
    public static Move StepBack => new Move("step back")
        .Key(0, Stand(0, 0), Head(0))
        .Key(0.1f, Hips(-0.03f, 0.9f), Lean(10, 8), Head(25), RightLeg.Free(2, 48, point: 0), Arms.Free(25, 25, 40))
        .Key(0.22f, Hips(-0.16f, 0.88f), RightLeg.On(-0.27f, 0, 12, 0.12f), LeftLeg.Stays)
        .Key(0.32f, LeftLeg.Free(30, 48, point: 0), RightLeg.Heel(0))
        .Key(0.44f, Stand(-0.3f, 0), Head(8))
        .Key(0.56f, Stand(-0.3f, 0), Head(0))
        .ExitAt(0.44f);
}
