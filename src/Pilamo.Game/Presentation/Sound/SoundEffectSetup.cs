namespace Pilamo;

/// <summary>Which beat of the music an effect waits for.</summary>
public enum SyncType
{
    no = 0,
    halfBeat = 1,
    anyBeat = 2,
    specificBeat = 3,
}

/// <summary>How one sound effect is played.</summary>
public sealed class SoundEffectSetup
{
    public string key = "";

    /// <summary>Given by the player when it starts.</summary>
    public AudioSource? source;

    /// <summary>The volume at strength 0.</summary>
    public float volumeOffset;

    /// <summary>The volume added by each unit of strength.</summary>
    public float strengthScale;
    public float pitch;

    /// <summary>Seconds of level time in which it does not sound again.</summary>
    public float minPause;
    public SyncType sync;
    public int syncOnBeat;
    public float lastPlay;

    /// <summary>Variants, of which each play picks one.</summary>
    public AudioClip[] multipleClips = [];

    public bool isOnSpecificBeat() => sync == SyncType.specificBeat;

    public override string ToString() => string.IsNullOrEmpty(key) ? "SET KEY!" : key;

    internal bool IsDueOn(int beat) => sync == SyncType.halfBeat || (isOnSpecificBeat() ? beat == syncOnBeat : beat != 0);
}
