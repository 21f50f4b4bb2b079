namespace Pilamo;

/// <summary>Plays the game's sound effects by key. Its pauses run on level time, so every scene has its own.</summary>
public sealed class SoundEffectPlayer : Singleton<SoundEffectPlayer>
{
    public SoundEffectList setup = new();
    public string debugKey = "";

    private readonly List<SoundEffectSetup> waiting = [];

    // Not the game's dice: what is heard must never change which piece falls next.
    private readonly Random variants = new(0);

    /// <summary>Effects whose names are their keys.</summary>
    public enum Effect
    {
        footStep = 0,
        handStep = 1,
        breath = 2,
        bonus = 3,
        debug = 4,
    }

    public void play(string key) => play(key, 1);

    public void play(Effect type, float strength) => play(type.ToString(), strength);

    public void play(string key, float strength)
    {
        if (Find(key) is not { } effect)
        {
            OLogger.LogFormat<SoundEffectPlayer>("Effect with key {0} not found.", key);
            return;
        }

        if (effect.source is not { } source || Time.SinceLevelLoad <= effect.lastPlay + effect.minPause) return;

        if (effect.multipleClips.Length > 0) source.Clip = effect.multipleClips[variants.Next(effect.multipleClips.Length)];
        source.Volume = effect.volumeOffset + effect.strengthScale * strength;
        source.Pitch = effect.pitch;
        if (effect.sync == SyncType.no)
            Sound(effect);
        else if (!waiting.Contains(effect))
            waiting.Add(effect);
    }

    public void DebugTest() => play(debugKey, 1);

    /// <summary>Called on every half-beat, with the number of the beat, or 0 between two.</summary>
    public void beat(int beat)
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (!waiting[i].IsDueOn(beat)) continue;
            Sound(waiting[i]);
            waiting.RemoveAt(i);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        setup.Reset();
        foreach (var effect in setup.list) effect.source = Object.Add(new AudioSource { Group = setup.effectMixerGroup });
    }

    private static void Sound(SoundEffectSetup effect)
    {
        effect.source!.Play();
        effect.lastPlay = Time.SinceLevelLoad;
    }

    private SoundEffectSetup? Find(string key)
    {
        foreach (var effect in setup.list)
        {
            if (effect.key == key) return effect;
        }

        return null;
    }
}
