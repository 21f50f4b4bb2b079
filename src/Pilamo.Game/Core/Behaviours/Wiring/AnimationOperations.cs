namespace Pilamo;

/// <summary>Plays a clip forwards or backwards, for wired events. The clip's speed remembers which way it went last.</summary>
public sealed class AnimationOperations : Component
{
    /// <summary>
    /// The clips that this has set going. A clip's speed is forwards before it has ever played, which must not pass for a
    /// clip already played forwards, or the first call would do nothing.
    /// </summary>
    private readonly HashSet<ClipState> started = [];

    public void PlayAnim(ClipPlayer? anim, bool force = false) => Play(anim, 1, force);

    public void PlayAnimForce(ClipPlayer? anim) => PlayAnim(anim, true);

    public void PlayAnimReversed(ClipPlayer? anim) => Play(anim, -1, false);

    private void Play(ClipPlayer? anim, float speed, bool force)
    {
        if (!anim.IsAlive() || anim.Default is not { } clip) return;
        if (!force && Scalar.Approximately(clip.Speed, speed) && started.Contains(clip)) return;

        started.Add(clip);
        clip.Speed = speed;
        clip.Time = speed > 0 ? 0 : clip.Length;
        anim.Play();
    }
}
