/*
 * Holds the queues and lists that drive components through a frame. Refresh has components
 * synchronise, and those that begin to run with a frame callback queue through AwaitStart.
 * RunStarts starts them, upon which they Join the update lists, and they Leave when they stop
 * running. Doomed objects wait for DestroyDoomed. As callbacks can change all of this, most passes
 * work on a sorted batch of their own, borrowed from a pool.
 */
namespace Orvane.Engine;

/// <summary>Takes components through activation, start, the frame's updates and destruction, in their order.</summary>
internal sealed class Lifecycle
{
    private readonly ComponentList<Component> updating = new();
    private readonly ComponentList<Component> lateUpdating = new();
    private readonly List<Component> awaitingStart = [];
    private readonly List<EngineObject> doomed = [];

    // Callbacks switch other objects on and off, so several batches can be open at once.
    private readonly Stack<List<Component>> spareBatches = new();

    public ComponentIndex Index { get; } = new();

    public void AwaitStart(Component component) => awaitingStart.Add(component);

    public void Doom(EngineObject victim) => doomed.Add(victim);

    public void Join(Component component, FrameCallbacks callbacks)
    {
        if ((callbacks & FrameCallbacks.Update) != 0) updating.Add(component);
        if ((callbacks & FrameCallbacks.LateUpdate) != 0) lateUpdating.Add(component);
    }

    public void Leave(Component component, FrameCallbacks callbacks)
    {
        if ((callbacks & FrameCallbacks.Update) != 0) updating.Remove(component);
        if ((callbacks & FrameCallbacks.LateUpdate) != 0) lateUpdating.Remove(component);
    }

    public void RunStarts()
    {
        // A start callback may enable further components, so this repeats until none wait. One
        // queued twice, by being disabled and enabled again before its start, is started once
        // because Component.Start checks its started flag.
        while (awaitingStart.Count > 0)
        {
            var batch = OpenBatch();
            batch.AddRange(awaitingStart);
            awaitingStart.Clear();
            Finish(batch, static component => component.Start());
        }
    }

    public void RunUpdates()
    {
        RunStarts();
        foreach (var component in updating) component.Raise(Callback.Update);
        // Starts what the updates enabled. Such a component has missed this round of updates but
        // is in place for the late updates that follow.
        RunStarts();
    }

    public void RunLateUpdates()
    {
        RunStarts();
        foreach (var component in lateUpdating) component.Raise(Callback.LateUpdate);
        RunStarts();
    }

    public void Broadcast(Callback callback)
    {
        var batch = OpenBatch();
        batch.AddRange(Index.Of(typeof(Component)));
        Finish(batch, component =>
        {
            // Checked just before each call, since an earlier callback in the batch may have
            // destroyed or deactivated the component. Disabled components on active objects are
            // called too.
            if (!component.IsDestroyed && component.Object.IsActive) component.Raise(callback);
        });
    }

    /// <summary>Works out which objects of these trees are active, and only then tells their components.</summary>
    public void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        var batch = OpenBatch();
        // All trees are settled before the first callback, so none sees a tree that is only half
        // switched.
        foreach (var tree in trees) tree.RefreshActive(batch);
        Finish(batch, static component => component.Synchronise());
    }

    /// <summary>Disables every component of these trees, then runs their destroy callbacks, then marks them gone.</summary>
    public void Destroy(params ReadOnlySpan<SceneObject> trees)
    {
        var batch = OpenBatch();
        foreach (var tree in trees) tree.Condemn(batch);
        // Finish sorts too, but the disable callbacks run before it and need the same order.
        batch.Sort(Component.CompareOrder);
        foreach (var component in batch) component.StopRunning();
        Finish(batch, static component => component.TearDown());
        foreach (var tree in trees) tree.Bury();
    }

    public void DestroyDoomed()
    {
        // Goes by index because a destroy callback may doom more objects: they land at the end of
        // the list and go in this same pass, where foreach would throw.
        for (var i = 0; i < doomed.Count; i++) doomed[i].DestroyNow();
        doomed.Clear();
        Index.DropDestroyed();
    }

    private List<Component> OpenBatch() => spareBatches.TryPop(out var batch) ? batch : [];

    private void Finish(List<Component> batch, Action<Component> action)
    {
        batch.Sort(Component.CompareOrder);
        foreach (var component in batch) action(component);
        batch.Clear();
        // Returned only after the loop, so that a callback which opens a batch cannot be handed
        // this one while it is being walked.
        spareBatches.Push(batch);
    }
}
