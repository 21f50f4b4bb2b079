/*
 * Position events drive the count, and the subscription is tied to the checker being enabled. The
 * first measured event, or one with a changed direction, makes the current column the start; later
 * ones count only if the runner arrives at the column predicted before. Reaching the target number
 * of circles completes the challenge.
 */
namespace Pilamo.Challenges;

/// <summary>Counts the circles that the runner has made, column by column, since he last turned.</summary>
public sealed class DontTurnChecker : ChallengeChecker<DontTurnChallenge>
{
    private MotionControl.Direction? lastDirection;
    private int targetCircles;
    private int startPos;
    private int circlesCount;
    private int stepCounter;
    private int expectedNext;

    private static int CircleSteps => Level.Instance.levelSettings.circleSteps;

    protected override void OnEnable() => LevelOperations.Instance.subscribe<PlayerPosChanged>(FollowRunner, Level.Instance.player);

    protected override void OnDisable() => LevelOperations.Unsubscribe<PlayerPosChanged>(FollowRunner);

    protected override bool TryBegin(DontTurnChallenge kind)
    {
        (lastDirection, targetCircles) = (null, kind.GetTarget());
        return true;
    }

    private void FollowRunner(PlayerPosChanged _)
    {
        if (!IsMeasuring) return;
        if (mc.direction != lastDirection)
            StartOver();
        else if (mc.stepCorrected == expectedNext)
            CountStep();

        var isDone = circlesCount >= targetCircles;
        Show(isDone ? 1 : (float)stepCounter / (CircleSteps * targetCircles));
        if (isDone) Complete();
    }

    private void StartOver()
    {
        (lastDirection, startPos, expectedNext) = (mc.direction, mc.stepCorrected, mc.StepAhead());
        (circlesCount, stepCounter) = (0, 0);
    }

    private void CountStep()
    {
        expectedNext = mc.StepAhead();
        stepCounter++;
        // Integer division asks for a full lap of steps: with 16 per circle, being back at the
        // start column on step 16 gives 1 > 0 and counts the first circle.
        if (mc.stepCorrected == startPos && stepCounter / CircleSteps > circlesCount) circlesCount++;
    }
}
