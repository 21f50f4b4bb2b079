namespace Pilamo.ValueAnimator;

/// <summary>Moves properties of objects to target values: one animation for each target and kind of value. It sleeps while idle.</summary>
public sealed partial class ValAnimator : Component
{
    /// <summary>The most that one frame may advance an animation, in seconds.</summary>
    private const float maxDelta = 1f / 15;
    private const float ShortestRun = 0.005f;
    private const float PastAnyEnd = 10000;

    /// <summary>Multiplies every requested duration; at 0 each request finishes at the next frame.</summary>
    public float speedScale = 1;

    private readonly Dictionary<Key, Data> animated = [];
    private readonly Queue<Command> waitngCommands = [];

    // The pass walks a copy of the table, which its callbacks may change.
    private readonly List<Data> stepping = [];
    private bool inLoop;

    /// <summary>How many animations ran at the start of the last pass.</summary>
    public int debugCount { get; private set; }

    /// <summary>Activates the target and animates it. A running animation of the same kind is replaced, and its callback never fires.</summary>
    public void addAnimation(
        Transform target, Value data, float time, Action? action = null, float actionTimeNormalised = 0,
        IAnimatorCurve? curve = null, TimeType timeType = TimeType.RealTime) =>
        addAnimation(new Command(target, data, time, action, actionTimeNormalised, curve, timeType));

    /// <summary>Calls a function at every step. All such animations of one target count as one kind.</summary>
    public void addAnimation(
        Transform target, Action<Data> function, float time, Action? action = null, float actionTimeNormalised = 0,
        IAnimatorCurve? curve = null, TimeType timeType = TimeType.RealTime) =>
        addAnimation(target, new UniversalAnimation(function), time, action, actionTimeNormalised, curve, timeType);

    public void addAnimation(Command command)
    {
        if (inLoop)
            waitngCommands.Enqueue(command);
        else if (command.transform.IsAlive())
            Accept(command);
    }

    /// <summary>Drops one animation of the target without its callback. The result is always false.</summary>
    public bool removeAnimation(Transform target)
    {
        foreach (var (key, animation) in animated)
        {
            if (key.Target != target) continue;
            animation.IsCancelled = true;
            animated.Remove(key);
            break;
        }

        return false;
    }

    /// <summary>Drops every running animation: values stay where they are and no callback fires.</summary>
    public void resetAll() => animated.Clear();

    protected override void OnUpdate()
    {
        debugCount = animated.Count;
        if (debugCount == 0) Enabled = false;

        StepAll();
        AcceptWaiting();
    }

    private static IEnumerator<Wait> FinishAtNextFrame(Data animation)
    {
        yield return Wait.Frame;
        if (!animation.tr.IsAlive()) yield break;

        animation.process(PastAnyEnd);
        animation.InvokeActionOnce();
        animation.data.end(animation);
    }

    private static float DeltaOf(TimeType clock)
    {
        if (Time.UnscaledDelta > maxDelta || Time.Delta > maxDelta) return maxDelta;
        return clock == TimeType.RealTime ? Time.UnscaledDelta : Time.Delta;
    }

    /// <summary>Whether the animation still runs. One that has lost its target, or that fails, is over.</summary>
    private static bool Step(Data animation)
    {
        if (animation.IsCancelled || !animation.tr.IsAlive()) return false;
        try
        {
            if (animation.process(DeltaOf(animation.timeType))) return true;
            animation.data.end(animation);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return false;
    }

    private void Accept(Command command)
    {
        var (target, value, time, action, actionTime, curve, clock) = command;
        var duration = time * speedScale;
        var key = new Key(target, value.getId());
        target.Object.Active = true;

        var animation = new Data(target, value, duration, action, actionTime, curve, clock);
        if (value is MultiValue multi) TakeOverKinds(target, multi);

        if (duration < ShortestRun)
        {
            animated.Remove(key);
            StartRoutine(FinishAtNextFrame(animation));
        }
        else
        {
            animated[key] = animation;
        }

        Enabled = true;
    }

    private void TakeOverKinds(Transform target, MultiValue multi)
    {
        foreach (var member in multi.values)
        {
            if (animated.TryGetValue(new Key(target, member.getId()), out var running)) running.disableProccess = true;
        }
    }

    private void StepAll()
    {
        inLoop = true;
        stepping.AddRange(animated.Values);
        foreach (var animation in stepping)
        {
            if (!Step(animation)) animated.Remove(new Key(animation.tr, animation.data.getId()));
        }

        stepping.Clear();
        inLoop = false;
    }

    private void AcceptWaiting()
    {
        while (waitngCommands.TryDequeue(out var command))
        {
            try
            {
                addAnimation(command);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>One request, kept to be started later.</summary>
    public record struct Command(
        Transform transform, Value data, float time, Action? action, float actionTimeNormalised,
        IAnimatorCurve? curve = null, TimeType timeType = TimeType.RealTime);

    private readonly record struct Key(Transform Target, int Kind);
}
