using System.Runtime.InteropServices;

namespace Orvane.Engine;

/// <summary>Knows every scene by name, and changes between them at the start of a frame.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Func<IEnumerable<object?>>> builders = [];
    private readonly List<SceneLoad> loads = [];
    private readonly Lifecycle lifecycle;
    private readonly Clock clock;

    /// <summary>A scene whose builder has steps still to run, in later frames.</summary>
    private Activation? building;

    internal SceneDirector(Lifecycle lifecycle, Clock clock) => (this.lifecycle, this.clock) = (lifecycle, clock);

    public event Action<Scene, Scene>? ActiveChanged;

    /// <summary>An empty, nameless scene until the first load.</summary>
    public Scene Active { get; private set; } = new("") { IsLive = true };

    public IEnumerable<string> Names => builders.Keys;

    /// <summary>Whether a scene built over several frames woke in this one.</summary>
    internal bool WokeFromSteps { get; private set; }

    internal Scene Persistent { get; } = new("persistent") { IsLive = true };

    internal string[] LayerNames { get; } = new string[Layers.Count];

    /// <summary>Registers the function that makes a scene's objects. None of them wakes before it returns.</summary>
    public void Register(string name, Action build) => builders.Add(name, () => Once(build));

    /// <summary>
    /// Registers a builder that makes a large scene in steps, one a frame, so that no single frame holds the screen
    /// still for long. The old scene is gone from the first step on; the new one wakes in the frame of the last step.
    /// </summary>
    public void Register(string name, Func<IEnumerable<object?>> steps) => builders.Add(name, steps);

    public SceneLoad Load(string name, bool additive = false)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(name, additive);
        loads.Add(load);
        return load;
    }

    internal void ApplyLoads()
    {
        WokeFromSteps = false;
        if (building is { } current && !current.Continue(this)) return;
        building = null;
        for (var i = 0; i < loads.Count; i++)
        {
            var load = loads[i];
            load.Progress = SceneLoad.HeldProgress;
            if (!load.AllowActivation) continue;
            loads.RemoveAt(i--);
            var activation = Begin(load);
            if (!activation.Continue(this))
            {
                building = activation;
                return;
            }
        }
    }

    internal void UnloadEverything()
    {
        building?.Abandon();
        building = null;
        Unload(_ => true);
    }

    private static IEnumerable<object?> Once(Action build)
    {
        build();
        yield break;
    }

    private Activation Begin(SceneLoad load)
    {
        var previous = Active;
        var scene = new Scene(load.Name);
        if (!load.IsAdditive)
        {
            Unload(other => other != Persistent);
            Active = scene;
        }

        return new Activation(load, scene, previous, builders[load.Name]);
    }

    private void Wake(Activation activation)
    {
        var (load, scene) = (activation.Load, activation.Scene);
        if (!load.IsAdditive) clock.RestartLevel();
        scene.IsLive = true;
        lifecycle.Refresh(CollectionsMarshal.AsSpan(RootsOf(other => other == scene)));
        load.Progress = 1;
        load.IsDone = true;
        if (!load.IsAdditive) Announce(activation.Previous, scene);
        WokeFromSteps |= activation.Steps > 1;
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

    /// <summary>A scene on its way to waking, with the steps of its builder that have yet to run.</summary>
    private sealed class Activation(SceneLoad load, Scene scene, Scene previous, Func<IEnumerable<object?>> builder)
    {
        private IEnumerator<object?>? steps;

        public SceneLoad Load => load;

        /// <summary>The steps run so far.</summary>
        public int Steps { get; private set; }

        public Scene Scene => scene;

        public Scene Previous => previous;

        /// <summary>Runs the next step, and wakes the scene after the last. A builder that throws leaves the scene as far as it got.</summary>
        /// <returns>Whether the scene is awake.</returns>
        public bool Continue(SceneDirector director)
        {
            bool more;
            Steps++;
            try
            {
                more = scene.Construct(() => (steps ??= builder().GetEnumerator()).MoveNext());
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                more = false;
            }

            if (more) return false;
            steps?.Dispose();
            director.Wake(this);
            return true;
        }

        public void Abandon() => steps?.Dispose();
    }
}
