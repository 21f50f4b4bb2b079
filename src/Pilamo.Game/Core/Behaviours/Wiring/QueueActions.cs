namespace Pilamo;

/// <summary>Raises its events one at a time, each at most once.</summary>
public sealed class QueueActions : Component
{
    public List<SceneEvent> queue = [];

    private int position;

    public void Enqueue(Action callback)
    {
        var step = new SceneEvent();
        step.Add(callback);
        Enqueue(step);
    }

    public void Enqueue(SceneEvent step) => queue.Add(step);

    public void Dequeue()
    {
        // Moved on first: a step may itself ask for the next one.
        if (position < queue.Count) queue[position++].Invoke();
    }
}
