namespace Pilamo.ValueAnimator;

/// <summary>An author's choice of easing.</summary>
public enum AnimatorCurveList
{
    Linear = 0,
    EaseIn = 1,
    EaseOut = 2,
    EaseInOut = 3,
    SmoothestEaseInOut = 4,
    Custom = 5,
}
