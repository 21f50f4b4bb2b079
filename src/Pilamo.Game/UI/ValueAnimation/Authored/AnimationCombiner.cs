namespace Pilamo.ValueAnimator;

/// <summary>Names of animations that start together.</summary>
public sealed class AnimationCombiner
{
    public string[] animations = [];

    public void Invoke(ValAnimationSet set)
    {
        foreach (var name in animations) set.Invoke(name);
    }
}
