namespace Pilamo;

/// <summary>The names of the runner's animator states, by their hashes.</summary>
public sealed class AnimatorStateSniffer : Singleton<AnimatorStateSniffer, DestroyOnLoad>
{
    /// <summary>Parallel to <see cref="stateNames"/>.</summary>
    public List<int> stateHashes = [];
    public List<string> stateNames = [];

    private Dictionary<int, string>? names;

    /// <summary>The first name of a hash wins.</summary>
    public Dictionary<int, string> hash2name => names ??= MapNames();

    public Animator? GetAttachedAnimator() => Get<Animator>();

    protected override void OnStart()
    {
        base.OnStart();
        names ??= MapNames();
    }

    private Dictionary<int, string> MapNames()
    {
        Dictionary<int, string> map = [];
        foreach (var (hash, name) in stateHashes.Zip(stateNames)) map.TryAdd(hash, name);
        return map;
    }
}
