/*
 * Checks, outside transitions, whether a standing runner is close to a column border with lower
 * ground beyond it. For a drop ahead it sets the first follow-up trigger; for one behind it makes
 * him run until the delayed reset stops him.
 */
namespace Pilamo;

/// <summary>Steps a standing runner away from an edge: back from one ahead, forwards from one behind.</summary>
public sealed class AutoStep : RunnerBehaviour
{
    private const float StandingBelow = 0.05f;

    public float minTimeBetweenSteps = 0.3f;
    public float forwardStepTime = 0.25f;
    public float tresholdBack = 0.2f;
    public float tresholdFront = 0.2f;

    private bool setted;
    private float lastStep;

    protected override void OnUpdate(Animator animator, StateInfo state)
    {
        if (animator.IsInTransition)
            mc.mp.ResetFollowUps();
        else if (mc.correctAngle && mc.speed < StandingBelow && Time.SinceLevelLoad > lastStep + minTimeBetweenSteps)
            StepFromEdge(mc.terrain.localPredictedTerrain);
    }

    private void StepFromEdge(int[] rows)
    {
        // With tresholdFront at 0.2, stepPosition must be above 0.8; the test for a drop behind
        // needs it below tresholdBack.
        if (rows[1] < rows[0] && mc.stepPosition > 1 - tresholdFront)
        {
            mc.mp.SetTrigger(mc.mp.universal1);
        }
        else if (rows[^1] < rows[0] && mc.stepPosition < tresholdBack && !mc.isRunning)
        {
            mc.isRunning = true;
            Invoker.InvokeDelayed(reset, forwardStepTime, TimeType.RealTime);
        }
        else
        {
            return;
        }

        setted = true;
        lastStep = Time.SinceLevelLoad;
    }

    private void reset()
    {
        // The first reset after a step clears the flag, so another one does nothing until the next
        // step.
        if (!setted) return;
        setted = false;
        mc.setSpeed(0);
        mc.mp.ResetFollowUps();
    }
}
