namespace Pilamo;

/// <summary>The finger that demonstrates a gesture, and the gate that lets only that gesture through.</summary>
public sealed partial class GuiTutorialFinger : Singleton<GuiTutorialFinger>
{
    public const int AcceptsAll = -1;
    public const int RefusesAll = -2;
    public const string AnimatorId = "tutorial";

    /// <summary>The only code that the player may draw, or one of the two constants.</summary>
    public int waitingGesture = AcceptsAll;

    /// <summary>The player may begin a stroke during the demonstration.</summary>
    public bool interuptable = true;

    /// <summary>Seconds for each leg, unless the caller says otherwise.</summary>
    public float defaultTime = 1;

    public int testGesture;

    private int shownCode;
    private int[] gestureParts = [];
    private float partSpeed;

    /// <summary>The number of digits shown; 0 without a demonstration.</summary>
    public int GestureLength => gestureParts.Length;

    public bool IsShowing => GestureLength > 0;

    private static GesturatorRoot? Recogniser => Level.Existing?.gesturator;

    /// <param name="time">Seconds for each leg; 0 for the default.</param>
    /// <param name="strict">Refuses every other gesture.</param>
    /// <param name="slowTime">The time scale until the next accepted gesture.</param>
    public void showGesture(int gestureInt, float time, bool strict, float slowTime, bool interuptable)
    {
        SetInteruptable(interuptable);
        StopListening();
        LevelOperations.Existing?.subscribe<Newgesture>(resetTime);
        TimeScaler.Existing?.setTime(slowTime);
        if (strict) waitingGesture = gestureInt;

        shownCode = gestureInt;
        gestureParts = OrMath.intToDigits(gestureInt);
        partSpeed = time > 0 ? time : defaultTime;
        Demonstrate();
    }

    /// <param name="after">Seconds of real time.</param>
    public void showGestureAgain(float after) => Invoker.InvokeDelayed(showGestureAgain, after, TimeType.RealTime);

    public void showGestureAgain()
    {
        if (waitingGesture >= 0) showGesture(waitingGesture, partSpeed, strict: true, slowTime: 0, interuptable: true);
    }

    /// <summary>Hides the demonstration. The gate stays as it is.</summary>
    public void disable()
    {
        SetInteruptable(true);
        StopMoving();
        gesture.gAnimator.resetAll();
        pulseArrow.Object.Active = false;
        finger.Color = Unseen;
        fingerRoot.Object.Active = false;
        gestureParts = [];
        StrokePath = [];
    }

    public void resetTime()
    {
        // A repeat may have begun in the middle of the stroke that has now been accepted.
        disable();
        if (TimeScaler.Exists) TimeScaler.resetToGameTime(-1, force: false);
        StopListening();
    }

    public void test() => showGesture(testGesture, defaultTime, strict: true, slowTime: 0, interuptable: true);

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsShowing) disable();
    }

    private void StopListening() => LevelOperations.Unsubscribe(typeof(Newgesture), resetTime);

    private void SetInteruptable(bool value)
    {
        interuptable = value;
        Recogniser?.gestBlockedByTutorial = !value;
    }
}
