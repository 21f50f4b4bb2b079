namespace Pilamo;

/// <summary>Plays the game's sound effects by key.</summary>
public sealed class SoundEffectPlayer : Singleton<SoundEffectPlayer>
{
    public void play(string key) => OLogger.LogFormat("Effect with key {0} not found.", key);
}
