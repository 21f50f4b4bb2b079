namespace Pilamo.ValueAnimator;

/// <summary>An easing: turns linear progress, 0 to 1, into the progress that is shown.</summary>
public interface IAnimatorCurve
{
    float process(float time);
}
