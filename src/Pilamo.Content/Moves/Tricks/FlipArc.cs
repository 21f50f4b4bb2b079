using static Pilamo.Content.Body;
using static Pilamo.Content.Poses;

namespace Pilamo.Content;

/// <summary>The flight of a running flip from the left foot onto the right. It fits its course, so one flip serves many places.</summary>
/// <param name="airTime">In seconds; a flip that lands lower needs more of it for the same height.</param>
/// <param name="flips">Whole turns, forwards.</param>
internal sealed class FlipArc(Move move, float airTime, int flips)
{
    private const float DipTime = 0.06f;
    private const float TakeOffTime = 0.13f;
    private const float AbsorbTime = 0.12f;
    private const float LevelLanding = 2.58f;

    private Course Course => move.Course;

    private float LandingTime => TakeOffTime + airTime;

    private int Rise => Course.Heights[^1];

    /// <summary>The middle of the course's last column; off a drop one further, to be clear of the edge.</summary>
    private float Landing => Course == Course.Level
        ? LevelLanding
        : Course.Edge + Course.Heights.Length - (Rise < 0 ? 0 : 1) + Leaps.Foothold;

    /// <summary>Sinks into the left leg in one pose and leaves the ground in another.</summary>
    public FlipArc TakeOff(Pose dip, Pose push)
    {
        move.Key(0, Passing(0, 0), Head(0))
            .Key(DipTime, Hips(0.2f, 0.8f), LeftLeg.Heel(22), dip)
            .Key(TakeOffTime, Hips(0.38f, 0.9f), Floor(0), LeftLeg.Heel(55), push);
        return this;
    }

    /// <summary>A key pose at a share of the flight.</summary>
    public FlipArc At(float share, params Pose[] poses)
    {
        move.Key(TakeOffTime + share * airTime, poses);
        return this;
    }

    /// <summary>Comes down on the right foot, sinks into it and runs on.</summary>
    public Move Land(float sink = 0.14f)
    {
        var hipsHeight = Rise > 0 ? 0.66f : 0.84f;
        move.Key(LandingTime, Hips(Landing - 0.33f, Rise + hipsHeight), Floor(Rise), Lean(360 * flips + 4, 14), Head(0))
            .Key(LandingTime, RightLeg.On(Landing, Rise, 4), Rise > 0 ? LeftLeg.Free(62, 135) : LeftLeg.Free(25, 100), Arms.Free(35, 45, 40))
            .Fly(TakeOffTime, LandingTime)
            .RunOut(LandingTime + AbsorbTime, Landing - 0.05f, Rise, Limb.RightFoot, sink, flips);
        if (Course == Course.Level) return move;

        // A drop may be deeper than the move's, and then the fall takes over: only the distance is steered.
        string[] flags = Rise < 0 ? ["HOR"] : [];
        return move.Event(new ClipEvent(0, "setSpeed", 1))
            .Match(Limb.RightFoot, LandingTime, Course.Heights[0] > 0 ? "=0>0" : "=0<0", 1 + Landing - Course.Edge, flags);
    }
}
