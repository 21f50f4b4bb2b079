using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>Standing, walking and running. Every cycle starts as the body passes over the left foot, so they blend in step.</summary>
public static class Gaits
{
    public const float RunSpeed = 3.6f;
    public const float SprintSpeed = 10;

    public static Move Idle { get; } = Breathing("idle", period: 3.2f, depth: 1);

    /// <summary>As short as a stride, so that setting off is not slowed by the long breath of <see cref="Idle"/>.</summary>
    public static Move Ready { get; } = Breathing("ready", period: 0.9f, depth: 0);

    public static Move Walk { get; } = Cycle("walk", new Gait(Speed: 1.2f, Period: 0.9f, Ahead: 0.36f, Behind: 0.26f, Effort: 0));

    public static Move Jog { get; } = Cycle("jog", new Gait(Speed: 2.4f, Period: 0.72f, Ahead: 0.34f, Behind: 0.33f, Effort: 0.65f));

    public static Move Run { get; } = Cycle("run", new Gait(RunSpeed, Period: 0.64f, Ahead: 0.36f, Behind: 0.38f, Effort: 1));

    public static Move Sprint { get; } = Cycle("sprint", new Gait(SprintSpeed, Period: 0.42f, Ahead: 0.36f, Behind: 0.44f, Effort: 1.35f));

    public static IEnumerable<(float Speed, Move Move)> BySpeed =>
        [(0, Idle), (0.05f, Ready), (1.2f, Walk), (2.4f, Jog), (RunSpeed, Run), (SprintSpeed, Sprint)];

    private static Move Breathing(string name, float period, float depth)
    {
        var move = new Move(name).LoopEvery(period);
        for (var breath = -1; breath <= 1; breath++)
        {
            move.Key(breath * period, Stand(0, 0), Sway(0), Head(0), Legs.Free(0, 10), Stance(0, 0));
            move.Key((breath + 0.5f) * period, Hips(0, Anatomy.StandingHips - 0.014f * depth), Sway(0.018f * depth), Lean(1 + 2 * depth, 3 * depth),
                Head(-2 * depth, 10 * depth), Arms.Free(5 * depth, 16 + 8 * depth, 9 + 2 * depth));
        }

        return move;
    }

    private static Move Cycle(string name, Gait gait)
    {
        var move = new Move(name).LoopEvery(gait.Period);
        for (var step = -3; step <= 4; step++)
        {
            foreach (var (time, pose) in Step(gait, gait.Speed * gait.Period * step / 2))
                move.Key(gait.Period * step / 2 + time, step % 2 == 0 ? pose : pose.Mirrored);
        }

        return move;
    }

    /// <summary>One stride of the left leg, with the trunk's share of it, timed from when the hips pass <paramref name="z"/>.</summary>
    private static IEnumerable<(float Time, Pose Pose)> Step(Gait gait, float z)
    {
        float By(float walking, float running) => Scalar.LerpUnclamped(walking, running, gait.Effort);
        var (lands, leaves) = (-gait.Ahead / gait.Speed, gait.Behind / gait.Speed);
        var swing = gait.Period + lands - leaves;
        var lean = By(2, 11) + 30 * Math.Max(0, gait.Effort - 1);

        yield return (lands, LeftLeg.On(z, 0, By(0, 4), outwards: 0.07f));
        yield return (0, LeftLeg.Heel(By(4, 10)));
        yield return (leaves, LeftLeg.Heel(By(42, 54)));
        yield return (leaves + 0.2f * swing, LeftLeg.Free(lean + By(-8, -24), By(50, 82), point: By(5, 32)));
        yield return (leaves + 0.48f * swing, LeftLeg.Free(lean + By(18, 16), By(62, 116), point: By(-5, 24)));
        yield return (leaves + 0.76f * swing, LeftLeg.Free(lean + By(28, 52), By(34, 78), point: By(-8, 4)));

        // A walker is highest over the planted foot, a runner in the air between two steps.
        var stride = gait.Speed * gait.Period;
        yield return (0, Hips(z, Math.Max(0.84f, By(0.915f, 0.85f))) + Lean(lean, By(1, 7)) + Sway(-By(0.02f, 0.012f)) + Roll(-By(2, 3)));
        yield return (0.3f * gait.Period, Hips(z + 0.3f * stride, Math.Min(0.93f, By(0.89f, 0.93f))) + Lean(lean, By(0, 2)));
        yield return (0.25f * gait.Period, Twist(-By(4, 8)) + Shoulders(By(9, 22))
            + LeftArm.Free(By(18, 52), By(28, 98), 9) + RightArm.Free(-By(18, 48), By(14, 68), 14));
    }

    /// <param name="Ahead">How far in front of the hips the foot lands; <paramref name="Behind"/>, how far behind it leaves.</param>
    /// <param name="Effort">0 is a stroll and 1 a run.</param>
    private sealed record Gait(float Speed, float Period, float Ahead, float Behind, float Effort);
}
