namespace Orvane.Engine;

/// <summary>The frame's animation pass over the running animators and clip players.</summary>
public sealed class AnimationSystem
{
    internal ComponentList<AnimationSource> Sources { get; } = new();

    internal void Update()
    {
        foreach (var source in Sources)
        {
            try
            {
                source.Animate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
