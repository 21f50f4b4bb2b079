namespace Pilamo.ValueAnimator;

/// <summary>An easing drawn with keyframes. It may overshoot 0 and 1.</summary>
public sealed class CustomAnimationCurve(Curve curve) : IAnimatorCurve
{
    public float process(float time) => curve.Evaluate(time);
}
