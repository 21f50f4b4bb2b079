namespace Orvane.Engine;

public sealed partial class Animator
{
    private TargetMatch? match;

    /// <summary>Still true in the frame whose travel completes the match.</summary>
    public bool IsMatchingTarget => match is not null;

    /// <summary>
    /// Bends the current state's travel so that a part of the body arrives at a place in the world. The times are
    /// normalised, within the present lap. Ignored during a transition, and ended by one.
    /// </summary>
    /// <param name="axisWeights">How much of the miss is made up along each world axis.</param>
    public void MatchTarget(Vector3 position, BodyTarget target, Vector3 axisWeights, float start, float end)
    {
        if (IsInTransition) return;
        var lap = MathF.Floor(Current.NormalisedTime);
        match = new TargetMatch(position, target, axisWeights, lap + start, lap + Math.Max(start, end), Current.State);
    }

    public void InterruptMatch() => match = null;

    /// <summary>This frame's share of the miss that remains. Measured anew each frame, it also makes up for being pushed.</summary>
    private Vector3 MatchStep(Skeleton skeleton)
    {
        if (match is not { IsComplete: false } goal || IsInTransition || Current.State != goal.State || Samples is not [var played, ..])
        {
            match = null;
            return Vector3.Zero;
        }

        var from = Math.Max(played.PreviousTime / played.Clip.Length, goal.Start);
        var to = played.Time / played.Clip.Length;
        if (to <= from) return Vector3.Zero;

        var completes = to >= goal.End;
        match = goal with { IsComplete = completes };
        var miss = goal.Position - Transform.TransformPoint(ArrivalOf(goal, skeleton));
        return miss * goal.AxisWeights * (completes ? 1 : (float)((to - from) / (goal.End - from)));
    }

    /// <summary>Where the clips alone would take the target by the end of the match, seen from the unmoved root.</summary>
    private Vector3 ArrivalOf(in TargetMatch goal, Skeleton skeleton)
    {
        var arrival = Vector3.Zero;
        foreach (ref readonly var sample in Samples)
        {
            if (sample.Clip is not BodyClip clip) continue;
            var end = goal.End * clip.Length;
            var part = goal.Target == BodyTarget.Root ? Vector3.Zero : skeleton.ContactOf((Limb)goal.Target, skeleton.Place(clip.PoseAt(end)));
            arrival += clip.Travel(sample.PreviousTime, end) * part * sample.Weight;
        }

        return arrival;
    }

    private readonly record struct TargetMatch(
        Vector3 Position, BodyTarget Target, Vector3 AxisWeights, float Start, float End, AnimatorState? State, bool IsComplete = false);
}
