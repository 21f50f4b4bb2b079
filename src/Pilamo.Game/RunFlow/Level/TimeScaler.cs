using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>Owns the game speed of a tower scene, and the time steps by which terrain and scenery move.</summary>
public sealed partial class TimeScaler : Singleton<TimeScaler, DestroyOnLoad>
{
    public static float terrainDeltaTime;
    public static float enviromentDeltaTime;

    public float initTime = 1;

    /// <summary>Seconds of real time.</summary>
    public float transitionDuration = 0.3f;

    /// <summary>The physics step at time scale 1.</summary>
    public float defaultFixed;

    /// <summary>The normal game speed.</summary>
    public float gameTime = 1;
    public float terrainTimeScale = 1;
    public float enviromentTimeScale = 1;

    private ValAnimator? animator;
    private Transform? terrainTransition;
    private float target;
    private float fixedAtCreation;

    /// <summary>The time scale last asked for.</summary>
    public float targetTime
    {
        get => target;
        set => setTime(value);
    }

    /// <summary>No slow motion or standstill is running or about to begin.</summary>
    public bool IsAtGameTime => Scalar.Approximately(Time.Scale, gameTime) && Scalar.Approximately(target, gameTime);

    public static void resetToGameTime(float transitionDuration, bool force)
    {
        OLogger.Log("#time scaler# reseting to game time");
        Instance.setTime(Instance.gameTime, transitionDuration, force);
    }

    public static void setForceTime(float time) => Instance.setTime(time, force: true);

    public static void SetFixedDelta(float delta)
    {
        Instance.defaultFixed = delta;
        Time.FixedStep = delta * Time.Scale;
    }

    /// <summary>Eases the speed of the terrain alone: the runner keeps his.</summary>
    public static void setTerrainSpeed(float speed, Action? done = null) => Instance.setTerrainTime(speed, done: done);

    /// <summary>Changes the game speed, at once if forced. A negative duration means the default one.</summary>
    public void setTime(float time, float transitionDuration = -1, bool force = false)
    {
        if (Scalar.Approximately(time, target)) return;

        target = time;
        var duration = DurationOrDefault(transitionDuration);
        OLogger.LogFormat("#time scaler# set time called {0} {1} {2}", time, duration, force);
        LevelOperations.Instance.call(TimeScaleStart.Default(duration, time));
        Change(Transform, Time.Scale, time, duration, force, ApplyScale, AnnounceEnd);
    }

    public void setTerrainTime(float time, float transitionDuration = -1, bool force = false, Action? done = null, IAnimatorCurve? curve = null)
    {
        // The animator keeps one animation for each target, and this one must not replace a change of the game speed.
        terrainTransition ??= new SceneObject("Terrain speed", Transform).Transform;
        Change(terrainTransition, terrainTimeScale, time, DurationOrDefault(transitionDuration), force, scale => terrainTimeScale = scale, done, curve);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Get<ValAnimator>();

        // A speed may be forced before the scaler starts.
        defaultFixed = fixedAtCreation = Time.FixedStep;
    }

    protected override void OnStart()
    {
        base.OnStart();
        defaultFixed = Time.FixedStep;
        setTime(initTime);
    }

    protected override void OnUpdate()
    {
        terrainDeltaTime = Time.Delta * terrainTimeScale;
        enviromentDeltaTime = Time.Delta * enviromentTimeScale;
    }

    // A run left while paused or dead would otherwise hand on its clock, and its physics step as the next run's default.
    protected override void OnDestroy()
    {
        defaultFixed = fixedAtCreation;
        ApplyScale(1);
        base.OnDestroy();
    }

    private static void AnnounceEnd() => LevelOperations.Instance.call(TimeScaleEnd.Default);

    private float DurationOrDefault(float duration) => duration < 0 ? transitionDuration : duration;

    private void Change(Transform owner, float from, float to, float duration, bool force, Action<float> apply, Action? done, IAnimatorCurve? curve = null)
    {
        if (force || !animator.IsAlive())
        {
            animator.OrNull()?.removeAnimation(owner);
            apply(to);
            done?.Invoke();
            return;
        }

        animator.addAnimation(owner, step => apply(float.Lerp(from, to, step.progress)), duration, done, 1, curve ?? AnimatorCurve.SmoothestEaseInOut);
    }

    private void ApplyScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = defaultFixed * scale;
    }
}
