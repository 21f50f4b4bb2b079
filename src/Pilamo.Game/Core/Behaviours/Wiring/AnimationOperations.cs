namespace Pilamo;

/// <summary>Plays a clip forwards or backwards, for wired events. The clip's speed remembers which way it went last.</summary>
public sealed class AnimationOperations : Component
{
    public void PlayAnim(ClipPlayer? anim, bool force = false) => Play(anim, 1, force);

    public void PlayAnimForce(ClipPlayer? anim) => PlayAnim(anim, true);

    public void PlayAnimReversed(ClipPlayer? anim) => Play(anim, -1, false);

    private static void Play(ClipPlayer? anim, float speed, bool force)
    {
        if (!anim.IsAlive() || anim.Default is not { } clip) return;
        if (!force && Scalar.Approximately(clip.Speed, speed)) return;

        clip.Speed = speed;
        clip.Time = speed > 0 ? 0 : clip.Length;
        anim.Play();
    }
}
