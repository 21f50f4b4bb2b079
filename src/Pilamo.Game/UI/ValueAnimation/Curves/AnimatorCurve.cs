/*
 * Holds one stateless instance of each easing formula, so animations can share them; the formulas
 * do not clamp their input, which Data.process limits to 0 to 1 beforehand.
 */
namespace Pilamo.ValueAnimator;

/// <summary>The shared easings. Each runs from 0 to 1 and stays between them.</summary>
public static class AnimatorCurve
{
    public static readonly IAnimatorCurve Linear = new Formula(static t => t);
    /// <summary>
    /// Starts slowly: at 0.5 it gives about 0.29, where EaseOut gives about 0.71.
    /// </summary>
    public static readonly IAnimatorCurve EaseIn = new Formula(static t => 1 - float.CosPi(t / 2));
    public static readonly IAnimatorCurve EaseOut = new Formula(static t => float.SinPi(t / 2));
    public static readonly IAnimatorCurve EaseInOut = new Formula(static t => t * t * (3 - 2 * t));
    public static readonly IAnimatorCurve SmoothestEaseInOut = new Formula(static t => t * t * t * (t * (6 * t - 15) + 10));

    /// <summary>
    /// Custom would land in the last arm, so ValAnimation builds that curve itself.
    /// </summary>
    public static IAnimatorCurve getCurve(AnimatorCurveList curve) => curve switch
    {
        AnimatorCurveList.Linear => Linear,
        AnimatorCurveList.EaseIn => EaseIn,
        AnimatorCurveList.EaseOut => EaseOut,
        AnimatorCurveList.EaseInOut => EaseInOut,
        _ => SmoothestEaseInOut,
    };

    private sealed class Formula(Func<float, float> ease) : IAnimatorCurve, IShared
    {
        public float process(float time) => ease(time);
    }
}
