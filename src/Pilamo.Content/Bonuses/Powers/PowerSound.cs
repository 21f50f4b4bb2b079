namespace Pilamo.Content;

/// <summary>The sound of one bonus taking effect.</summary>
internal sealed class PowerSound : Component
{
    public required string Sound;

    public void Play() => SoundEffectPlayer.Instance.play(Sound);
}
