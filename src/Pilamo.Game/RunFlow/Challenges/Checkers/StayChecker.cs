/*
 * Adds up frame time below the speed limit; a single frame at or above it resets the sum to 0, so
 * separate pauses do not add up.
 */
namespace Pilamo.Challenges;

/// <summary>Times how long the runner stands still at a stretch.</summary>
public sealed class StayChecker : ChallengeChecker<StayChallegne>
{
    public float realSpeedLimit = 0.5f;

    private int timeToStay;
    private float stayTime;

    protected override bool TryBegin(StayChallegne kind)
    {
        (stayTime, timeToStay) = (0, kind.GetTarget());
        return true;
    }

    protected override void Measure()
    {
        stayTime = mc.realSpeed < realSpeedLimit ? stayTime + Time.Delta : 0;
        Report(stayTime, timeToStay);
    }
}
