using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Knows every scene by name, and changes between them at the start of a frame.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action> builders = [];
    private readonly List<SceneLoad> loads = [];
    private readonly Lifecycle lifecycle;
    private readonly Clock clock;

    internal SceneDirector(Lifecycle lifecycle, Clock clock) => (this.lifecycle, this.clock) = (lifecycle, clock);

    public event Action<Scene, Scene>? ActiveChanged;

    /// <summary>An empty, nameless scene until the first load.</summary>
    public Scene Active { get; private set; } = new("") { IsLive = true };

    public IEnumerable<string> Names => builders.Keys;

    internal Scene Persistent { get; } = new("persistent") { IsLive = true };

    internal string[] LayerNames { get; } = new string[Layers.Count];

    /// <summary>Registers the function that makes a scene's objects. None of them wakes before it returns.</summary>
    public void Register(string name, Action build) => builders.Add(name, build);

    public SceneLoad Load(string name, bool additive = false)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(name, additive);
        loads.Add(load);
        return load;
    }

    internal void ApplyLoads()
    {
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            load.Progress = SceneLoad.HeldProgress;
            if (!load.AllowActivation) continue;
            loads.RemoveAt(i--);
            Activate(load);
        }
    }

    internal void UnloadEverything() => Unload(_ => true);

    private void Activate(SceneLoad load)
    {
        var previous = Active;
        var scene = new Scene(load.Name);
        if (!load.IsAdditive)
        {
            Unload(other => other != Persistent);
            Active = scene;
            clock.RestartLevel();
        }

        Build(scene);
        scene.IsLive = true;
        lifecycle.Refresh(CollectionsMarshal.AsSpan(RootsOf(other => other == scene)));
        load.Progress = 1;
        load.IsDone = true;
        if (!load.IsAdditive) Announce(previous, scene);
    }

    private void Build(Scene scene)
    {
        try
        {
            scene.Construct(() =>
            {
                builders[scene.Name]();
                return scene;
            });
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Unload(Func<Scene, bool> which)
    {
        // Destroy callbacks may make new objects in the dying scene; those go too, within reason.
        const int MaxRounds = 8;
        for (var round = 0; round < MaxRounds && RootsOf(which) is { Count: > 0 } roots; round++)
            lifecycle.Destroy(CollectionsMarshal.AsSpan(roots));
        lifecycle.DestroyDoomed();
    }

    private void Announce(Scene previous, Scene next)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveChanged))
        {
            try
            {
                listener(previous, next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private List<SceneObject> RootsOf(Func<Scene, bool> which) =>
    [
        .. lifecycle.Index.Of(typeof(Transform))
            .Where(transform => transform is Transform { IsDestroyed: false, Parent: null } && which(transform.Object.Scene))
            .Select(transform => transform.Object),
    ];
}
