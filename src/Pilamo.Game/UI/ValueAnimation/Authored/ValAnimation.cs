namespace Pilamo.ValueAnimator;

/// <summary>An authored, named animation. It holds no run-time state, so it can be started again while it runs.</summary>
public sealed class ValAnimation
{
    public string name = "";
    public Transform? target;
    public float duration;
    public SceneEvent callback = new();
    public float normalisedCallbackTime;

    /// <summary>Written at once, before the animation starts.</summary>
    public AnimationValue initValue = new();
    public AnimationValue value = new();
    public AnimatorCurveList curve = AnimatorCurveList.Linear;
    public TimeType timeType = TimeType.RealTime;
    public Curve customCurve = Curve.Linear((0, 0), (1, 1));

    /// <summary>Starts it. A <paramref name="time"/> of 0 or more replaces the authored time of the callback.</summary>
    public void Invoke(ValAnimator? animator, Transform? overrideTarget = null, float time = -1)
    {
        if (!animator.IsAlive())
        {
            OLogger.LogErrorFormat<ValAnimator>(
                "ValAnimation {0} doesn't have animator assigned. Please assign one of these {1}",
                name, string.Join(", ", ValAnimator.getInstances()));
            return;
        }

        if ((overrideTarget.OrNull() ?? target.OrNull()) is not { } animated || value.getValue() is not { } goal)
        {
            OLogger.LogErrorFormat<ValAnimator>("ValAnimation {0} needs a target and a value.", name);
            return;
        }

        WriteInitialValue(animated);
        var easing = curve == AnimatorCurveList.Custom ? new CustomAnimationCurve(customCurve) : AnimatorCurve.getCurve(curve);
        animator.addAnimation(animated, goal, duration, callback.Invoke, time >= 0 ? time : normalisedCallbackTime, easing, timeType);
    }

    private void WriteInitialValue(Transform animated)
    {
        if (initValue.getValue() is { } initial) initial.proccess(new Data(animated, initial, 0) { progress = 1 });
    }
}
