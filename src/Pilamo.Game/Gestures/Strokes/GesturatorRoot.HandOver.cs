namespace Pilamo;

// From the release on: the gesture goes to the runner, waits for him or is refused, and the widget shows his answer.
public partial class GesturatorRoot
{
    private const float UsedRootScale = 0.4f;
    private const float RepeatDemonstrationAfter = 0.5f;

    /// <summary>The check position at which the previous gesture will leave the runner.</summary>
    private const int AfterPreviousGesture = 2;

    /// <summary>The record of the last stroke; none if only the tutorial let it be drawn.</summary>
    public Gesture? actualGesture;

    /// <summary>Handed over as soon as the runner has answered the previous gesture.</summary>
    public Gesture? waitingGesture;

    public int gestureInt;

    /// <summary>The first digit of the last stroke as it lay on the screen.</summary>
    public int lastGestureDirection;

    public StrokeAnswer Answer { get; private set; }

    public virtual void end()
    {
        if (phase == GestPhase.END) return;
        phase = GestPhase.END;
        mc?.mp.SetBool(mc.mp.drawingGesture, false);

        foreach (var leaf in gestureLeafs) leaf.ShowEnded();
        ShowEnded();
        ReadPath();

        var record = actualGesture;
        if (MustWait(record))
        {
            waitingGesture = record;
            OLogger.LogFormat<GesturatorRoot>("Adding gesture {0} as waiting", gestureInt);
        }
        else
        {
            var accepted = HandOverOrRefuse();
            waitingGesture = null;
            if (!accepted) return;
        }

        if (record is { autoRun: true } && mc is { isRunning: false }) mc.isRunning = true;
    }

    public virtual void processUsed()
    {
        if (PassedWaitingGesture("used") || phase != GestPhase.END || Answer != StrokeAnswer.Pending) return;

        Answer = StrokeAnswer.Used;
        foreach (var leaf in gestureLeafs) leaf.ShowUsed(1);
        ShowUsed(UsedRootScale);
    }

    public virtual void processCanceled()
    {
        if (PassedWaitingGesture("canceled") || phase != GestPhase.END || Answer != StrokeAnswer.Pending) return;

        Answer = StrokeAnswer.Refused;
        foreach (var leaf in gestureLeafs) leaf.ShowRefused();
        ShowRefused();
    }

    /// <summary>Hands a code over without a stroke, and without asking whether it is allowed.</summary>
    public void SetForceGesture(int gesture)
    {
        gestureInt = gesture;
        LevelOperations.Instance.call(new Newgesture(gesture, this));
        OLogger.LogFormat("Force set gesture {0} ", gesture);
    }

    private void ReadPath()
    {
        if (gestureLeafs is [var first, ..]) lastGestureDirection = first._number;

        // Asking renews the leaf's record, which may date from when the runner faced the other way.
        var last = gestureLeafs is [.., var leaf] ? leaf : this;
        last.isAllowed();
        var code = last.getGesture();
        actualGesture = last.gesture?.gesture == code ? last.gesture : null;
        actualGesture?.resolveIfAllowed(false);

        gestureInt = last != this && actualGesture is { alias: not 0 } ? actualGesture.alias : code;
        OLogger.LogFormat<GesturatorRoot>(
            "Ending gesture {0} (alias {2}), step after {3} allowed by {1}", code, actualGesture?.allowedByCondition, gestureInt, actualGesture?.stepAfterState);
    }

    private bool MustWait(Gesture? record) =>
        record is { allowedByCheckPosition: >= AfterPreviousGesture }
        && mc is not null && mc.mp.GetBool(mc.mp.newgesture)
        && Demanded == GuiTutorialFinger.AcceptsAll;

    private bool HandOverOrRefuse()
    {
        var isAstray = gestureInt == GestureCode.Stop && disabledGesture;
        if (isAstray || Demanded != GuiTutorialFinger.AcceptsAll && Demanded != gestureInt)
        {
            processCanceled();
            if (Demanded >= 0) tutorial?.showGestureAgain(RepeatDemonstrationAfter);
            return false;
        }

        tutorial?.waitingGesture = GuiTutorialFinger.AcceptsAll;
        GesturatorRecorder.record(gestureInt);
        LevelOperations.Instance.call(new Newgesture(gestureInt, this));
        ExpectEndOf(actualGesture);
        return true;
    }

    private bool PassedWaitingGesture(string previousAnswer)
    {
        if (waitingGesture is not { gesture: not GestureCode.Stop } record) return false;

        (actualGesture, gestureInt, waitingGesture) = (record, record.gesture, null);
        ExpectEndOf(record);
        LevelOperations.Instance.call(new Newgesture(record.gesture, this));
        GesturatorRecorder.record(record.gesture);
        OLogger.LogFormat<GesturatorRoot>("Use waiting gesture after previous gesture {0}.", previousAnswer);
        return true;
    }

    private void ExpectEndOf(Gesture? record) => checkPositions = record is { stepAfterState: not 0 } && mc is not null
        ? [checkPositions[0], checkPositions[1], new CheckPosition(record.stepAfterState, record.destinationState, this)]
        : [checkPositions[0], checkPositions[1]];
}
