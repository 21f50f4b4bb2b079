/*
 * Enable sets the runner's animator speed, switches trails and objects on and puts up a shield; a
 * value animation then eases speed and sound for bonusDuration seconds. The burst normally ends
 * through the shield: onHitted leads to Disable, and RunOut hits the shield itself when the time
 * is up. Disable puts back the speed and the mixer value that Enable saved. A resurrection also
 * ends a burst that is still active.
 */
using Pilamo.ValueAnimator;

namespace Pilamo;

/// <summary>The runner's burst of speed, which lasts no longer than his shield.</summary>
public sealed class FlashMode : Component
{
    public float startSpeed = 1.6f;
    public float endSpeed = 1.3f;

    /// <summary>Seconds of game time.</summary>
    public float bonusDuration = 5;
    public int shieldStrength = 1;
    public TrailRenderer[] trails = [];
    public SceneObject[] objects = [];
    public bool isActive;
    public SceneEvent onEnable = new();
    public SceneEvent onDisable = new();
    public AudioMixer? mixer;
    public string mixerParameterName = "";
    public float parameterValueOnEnable = 1.1f;
    public ValAnimator? animator;

    private MotionControl? mc;
    private ShieldField field = null!;
    private float originalParameterValue;
    private float initSpeed;

    public void Enable()
    {
        if (isActive) return;

        SetActive(true);
        // Both originals are read before Ease(0) overwrites them, and SetActive comes earlier
        // because Ease does nothing while inactive.
        originalParameterValue = mixer?.GetFloat(mixerParameterName) ?? 0;
        initSpeed = mc?.animatorSpeed ?? 0;
        Ease(0);
        animator ??= ValAnimator.GetDefault();
        animator.addAnimation(Transform, step => Ease(step.progress), bonusDuration, RunOut, 1, AnimatorCurve.Linear, ValueAnimator.TimeType.GameTime);
        if (mc is not null)
        {
            field.Enable(false, shieldStrength);
            field.onHitted += Hitted;
        }

        onEnable.Invoke();
    }

    public void Disable()
    {
        SetActive(false);
        RestoreSound();
        if (mc is not null)
        {
            mc.animatorSpeed = initSpeed;
            // Without this, the next Enable would add a second handler and one hit would call
            // Disable twice.
            field.onHitted -= Hitted;
        }

        onDisable.Invoke();
    }

    public void DisableIfEnabled()
    {
        if (isActive) Disable();
    }

    public void Hitted() => Disable();

    public void FindAllTrails() => trails = [.. GetAllInChildren<TrailRenderer>(includeInactive: true)];

    protected override void OnCreate() => (mc, field) = (Get<MotionControl>(), Require<ShieldField>());

    protected override void OnStart() => LevelOperations.Instance.subscribe<Resurrect>(DisableIfEnabled);

    // The mixer outlives the scene.
    protected override void OnDestroy()
    {
        if (isActive) RestoreSound();
    }

    private void SetActive(bool active)
    {
        isActive = active;
        foreach (var trail in trails) trail.Enabled = active;
        foreach (var shown in objects) shown.Active = active;
    }

    private void Ease(float progress)
    {
        // Disable does not stop the animation, so its remaining steps must not touch the restored
        // values.
        if (!isActive) return;
        // With the default speeds this gives 1.6 at the start, 1.45 half-way and 1.3 at the end.
        mc?.animatorSpeed = Scalar.Lerp(startSpeed, endSpeed, progress);
        mixer?.SetFloat(mixerParameterName, Scalar.Lerp(parameterValueOnEnable, originalParameterValue, progress));
    }

    private void RunOut()
    {
        if (isActive) field.Hit();
    }

    private void RestoreSound() => mixer?.SetFloat(mixerParameterName, originalParameterValue);
}
