namespace Pilamo;

/// <summary>Shakes its object for a span of real time. It is enabled only while it shakes.</summary>
public sealed class Shaker : Component
{
    public Vector3 minMove;
    public Vector3 maxMove;

    /// <summary>Shakes about the starting place and returns to it; otherwise the offsets add up.</summary>
    public bool fromBeginningPosition;
    public float duration;

    /// <summary>Strength over progress, 0 to 1.</summary>
    public Curve curve = Curve.Linear((0, 1), (1, 0));

    private Vector3 beginningPosition;
    private float progress;
    private float amountScaler;
    private float? originalDuration;

    public Shaker() => Enabled = false;

    public void Shake() => Shake(1, duration);

    public void ShakeWithAmount(float amount) => Shake(amount, duration);

    public void ShakeWithDuration(float shakeDuration) => Shake(1, shakeDuration);

    public void Shake(float amount, float shakeDuration)
    {
        originalDuration ??= duration;
        beginningPosition = Transform.LocalPosition;
        progress = 0;
        Enabled = true;
        duration = shakeDuration;
        amountScaler = amount;
    }

    protected override void OnLateUpdate()
    {
        var offset = Transform.Rotation * Chance.Range(minMove, maxMove) * curve.Evaluate(progress) * amountScaler;
        Transform.LocalPosition = (fromBeginningPosition ? beginningPosition : Transform.LocalPosition) + offset;

        progress = duration > 0 ? progress + Time.UnscaledDelta / duration : 1;
        if (progress >= 1) Finish();
    }

    private void Finish()
    {
        Enabled = false;
        if (originalDuration > 0) duration = originalDuration.Value;
        if (fromBeginningPosition) Transform.LocalPosition = beginningPosition;
    }
}
