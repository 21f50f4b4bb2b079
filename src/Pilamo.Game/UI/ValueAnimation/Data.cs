namespace Pilamo.ValueAnimator;

/// <summary>One running animation: its timeline, its easing and its callback.</summary>
public sealed class Data
{
    private const float ShortestDuration = 0.001f;
    private const float Overshot = 1.01f;

    public readonly Transform tr;
    public readonly Value data;
    public readonly IAnimatorCurve curve;
    public readonly TimeType timeType;

    /// <summary>The duration, in seconds.</summary>
    public readonly float startTime;

    /// <summary>Seconds elapsed.</summary>
    public float time;
    public float linearProgress;

    /// <summary>The eased progress, which kinds and functions read.</summary>
    public float progress;

    /// <summary>Another animation has taken the value over: this one keeps its callback but writes nothing.</summary>
    public bool disableProccess;

    private readonly Action? action;
    private readonly float actionTimeNormalised;
    private bool actionInvoked;

    public Data(
        Transform target, Value value, float duration, Action? action = null, float actionTimeNormalised = 0,
        IAnimatorCurve? curve = null, TimeType timeType = TimeType.RealTime)
    {
        (time, startTime) = duration < ShortestDuration ? (1f, 1f) : (0f, duration);
        tr = target;
        data = value;
        this.action = action;
        this.actionTimeNormalised = actionTimeNormalised;
        this.curve = curve ?? AnimatorCurve.Linear;
        this.timeType = timeType;
        value.start(this);
    }

    internal bool IsCancelled { get; set; }

    /// <summary>Takes one step, and tells whether the animation still runs.</summary>
    public bool process(float deltaTime)
    {
        time += deltaTime;
        linearProgress = time / startTime;
        progress = curve.process(Scalar.Clamp01(linearProgress));
        if (time > startTime) linearProgress = Overshot;

        if (!disableProccess) data.proccess(this);
        if (actionTimeNormalised <= linearProgress) InvokeActionOnce();
        return time < startTime;
    }

    internal void InvokeActionOnce()
    {
        if (actionInvoked) return;
        actionInvoked = true;
        action?.Invoke();
    }
}
