/*
 * Settles a drawn gesture in code or forwards it to the animator, and reports through
 * LevelOperations whether it was used or cancelled. applyGesture lets ActOn decide first, then
 * restarts the timer that drops the gesture. CheckGestureConsumed later compares what the animator
 * took with lastSendedGesture.
 */
namespace Pilamo;

public partial class MotionControl
{
    /// <summary>Seconds for which a gesture waits for the animator to use it.</summary>
    private const float GestureLifetime = 1.8f;

    /// <summary>A boost needs this many free columns ahead.</summary>
    private const float BoostRunway = 5;

    private const int ScreenRight = 3;
    private const int ScreenLeft = 7;

    private int lastSendedGesture;

    /// <summary>
    /// One stored delegate, so that CancelCalls gets the same one that CallLater was given.
    /// </summary>
    private Action DropGesture => field ??= resetGesture;

    public void applyGesture(Newgesture drawn)
    {
        jumpResolver.resetWaiting();
        var code = drawn.gesture;
        if (code is GestureCode.Turn or GestureCode.TurnAndRun && AlreadyFaces(drawn.gesturator)) return;

        ActOn(code);
        CancelCalls(DropGesture);
        CallLater(DropGesture, GestureLifetime);
        newgesture = true;
    }

    /// <summary>Hands a code to the animator, with the tricks bought for it.</summary>
    public void setGesture(int code)
    {
        if (GestureTrickMapper.trickAllow.TryGetValue(code, out var slots))
        {
            // Entry 0 goes to purchase1, so a trick array may hold at most 10 entries.
            for (var slot = 0; slot < slots.Length; slot++) animator.SetInt(mp.purchase[slot + 1], slots[slot]);
        }

        lastSendedGesture = code;
        mp.SetInteger(mp.gesture, code);
        mp.SetTrigger(mp.newgesture);
    }

    public void resetGesture() => resetGesture(false);

    public void resetGesture(bool callUsed)
    {
        mp.SetInteger(mp.gesture, GestureCode.None);
        mp.ResetTrigger(mp.newgesture);
        if (callUsed)
            AnswerUsed();
        else
            LevelOperations.Instance.call(GestureCanceled.Default, Object);
        newgesture = false;
    }

    /// <summary>
    /// Without a recogniser this compares null with a number and gives false, so the turn goes
    /// ahead. During a turn, direction is already the new one, so repeating that turn is dropped.
    /// </summary>
    private bool AlreadyFaces(GesturatorRoot? recogniser) =>
        recogniser?.lastGestureDirection == (direction == Direction.Right ? ScreenRight : ScreenLeft);

    private void ActOn(int code)
    {
        switch (code)
        {
            case GestureCode.Stop:
                isRunning = speedBoost = false;
                AnswerUsed();
                break;
            case GestureCode.TurnAndRun:
                isRunning = true;
                break;
            case GestureCode.Run when !isRunning:
                isRunning = true;
                resetGesture(true);
                return;
            // At a distance of exactly 5, or when already boosting, Run goes to the animator
            // instead.
            case GestureCode.Run when !speedBoost && terrain.distance > BoostRunway:
                speedBoost = true;
                resetGesture(true);
                return;
            case GestureCode.JumpUp or GestureCode.JumpForward when jumpResolver.resolveJump(false):
                return;
        }

        setGesture(code);
    }

    private void CheckGestureConsumed()
    {
        if (mp.GetBool(mp.newgesture)) return;
        // The animator clears the trigger when a transition uses it. The code must be read before
        // the next line wipes it.
        var consumed = mp.GetInteger(mp.gesture);
        mp.SetInteger(mp.gesture, GestureCode.None);
        newgesture = false;
        if (consumed == lastSendedGesture) AnswerUsed();
    }

    private void AnswerUsed() => LevelOperations.Instance.call(GestureUsed.Default, Object);
}
