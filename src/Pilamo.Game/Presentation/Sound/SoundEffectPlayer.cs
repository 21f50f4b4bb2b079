namespace Pilamo;

/// <summary>Plays the game's sound effects by key.</summary>
public sealed class SoundEffectPlayer : Singleton<SoundEffectPlayer>
{
    public void play(string key) => OLogger.LogFormat("Effect with key {0} not found.", key);

    public void beat(int beat) => OLogger.LogFormat("No effect waits for beat {0}.", beat);
}
