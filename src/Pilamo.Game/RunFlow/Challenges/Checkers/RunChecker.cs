namespace Pilamo.Challenges;

/// <summary>Adds up the way that the runner makes forwards on the ground.</summary>
public sealed class RunChecker : ChallengeChecker<RunChallegne>
{
    private const float OnGround = 0.02f;

    private int runLength;
    private float length;

    protected override bool TryBegin(RunChallegne kind)
    {
        (length, runLength) = (0, kind.GetTarget());
        return true;
    }

    protected override void Measure()
    {
        if (mc is { distanceToGround: < OnGround, localMove.Z: > 0 }) length += mc.localMove.Z;
        Report(length, runLength);
    }
}
