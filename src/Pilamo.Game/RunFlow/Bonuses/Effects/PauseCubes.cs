using Pilamo.Bonusator;
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Stops the falling pieces for a moment. It has no stock.</summary>
public sealed class PauseCubes : BonusHandler
{
    /// <summary>Seconds of game time.</summary>
    public float time = 3;
    public float smoothTimeStart = 0.2f;
    public float smoothTimeEnd = 0.4f;

    public override void action(Bonus info, bool consume)
    {
        TimeScaler.Instance.HoldTerrain(this, smoothTimeStart, AnimatorCurve.Linear);
        CancelCalls(ResetTerrainSpeedBack);
        CallLater(ResetTerrainSpeedBack, time);
        Applied(info, consume: false);
    }

    private void ResetTerrainSpeedBack()
    {
        TimeScaler.Instance.ReleaseTerrain(this, smoothTimeEnd, AnimatorCurve.Linear);
        onEnded.Invoke();
    }
}
