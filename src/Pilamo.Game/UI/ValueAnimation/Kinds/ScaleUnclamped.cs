namespace Pilamo.ValueAnimator;

/// <summary>The local scale, following a curve that overshoots.</summary>
public sealed class ScaleUnclamped(Vector3 target) : Scale(target)
{
    protected override float Limit(float progress) => progress;
}
