namespace Pilamo.ValueAnimator;

/// <summary>Authored animations, started by name. Several may share a name and start together.</summary>
public sealed class ValAnimationSet : Component
{
    public ValAnimator animator = null!;
    public ValAnimation[] animations = [];

    public void Invoke(string animationName) => Invoke(animationName, null);

    /// <summary>A <paramref name="time"/> of 0 or more replaces the authored time of each callback.</summary>
    public void Invoke(string animationName, Transform? overrideTarget, float time = -1)
    {
        foreach (var animation in animations)
        {
            if (animation.name == animationName) animation.Invoke(animator, overrideTarget, time);
        }
    }
}
