namespace Pilamo.ValueAnimator;

/// <summary>Starts an authored animation whenever it is enabled, at once or after a delay.</summary>
public sealed class ValAnimateOnEnable : Component
{
    public ValAnimationSet animator = null!;
    public string animation = "";

    /// <summary>Runs <see cref="customAnimation"/> on the scene's default animator in place of one from the set.</summary>
    public bool useCustom;
    public ValAnimation customAnimation = new();

    /// <summary>The set's animations move this object in place of their own targets.</summary>
    public bool overrideTransform;
    public bool useUnscaledDeltaTime;
    public float delay;
    public SceneEvent onEnableActions = new();
    public SceneEvent beforeStartActions = new();

    public void StartAnimation()
    {
        // A real-time delay cannot be cancelled, so it may outlast this component.
        if (IsDestroyed) return;

        beforeStartActions.Invoke();
        if (useCustom)
            customAnimation.Invoke(ValAnimator.GetDefault());
        else
            animator.Invoke(animation, overrideTransform ? Transform : null);
    }

    protected override void OnEnable()
    {
        onEnableActions.Invoke();
        if (Scalar.Approximately(delay, 0))
        {
            StartAnimation();
            return;
        }

        CancelCalls();
        if (useUnscaledDeltaTime)
            Invoker.InvokeDelayed(StartAnimation, delay, Pilamo.TimeType.RealTime);
        else
            CallLater(StartAnimation, delay);
    }
}
