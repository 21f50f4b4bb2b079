namespace Pilamo;

public sealed partial class MenuOperations
{
    private const float SpeedTolerance = 1e-5f;

    /// <summary>Plays the default clip from its start, unless it last went forwards and is not forced.</summary>
    public void playAnim(ClipPlayer? animation, bool force)
    {
        if (animation.OrNull() is not { Default: { } clip } player || (!force && HasSpeed(clip, 1))) return;
        Cue(clip, 1);
        player.Play();
    }

    public void playAnimForce(ClipPlayer? animation) => playAnim(animation, force: true);

    /// <summary>Plays the default clip from its end, unless it last went backwards.</summary>
    public void playAnimReversed(ClipPlayer animation)
    {
        if (animation.Default is not { } clip || HasSpeed(clip, -1)) return;
        Cue(clip, -1);
        animation.Play();
    }

    public void playAnim(ClipPlayer animation, string animName, float speed)
    {
        if (animation[animName] is { } clip) Cue(clip, speed);
        animation.Play(animName);
    }

    private static bool HasSpeed(ClipState clip, float speed) => MathF.Abs(clip.Speed - speed) < SpeedTolerance;

    private static void Cue(ClipState clip, float speed)
    {
        clip.Speed = speed;
        clip.Time = speed < 0 ? clip.Length : 0;
    }
}
