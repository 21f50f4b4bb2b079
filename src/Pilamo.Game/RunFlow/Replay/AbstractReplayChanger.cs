namespace Pilamo;

/// <summary>Plays one timeline of a replay, one item a frame at most, and switches itself off at its end.</summary>
public abstract class AbstractReplayChanger<T> : Component
    where T : IChanges
{
    public T[]? changes;
    public int counter;
    public float timer;

    public virtual void StartReplay(T[] data)
    {
        changes = data;
        counter = 0;
        timer = 0;
        Enabled = true;
    }

    public abstract void SetState(T data);

    protected override void OnUpdate()
    {
        if (changes is null || counter >= changes.Length)
        {
            Enabled = false;
            return;
        }

        timer += Time.Delta;
        if (changes[counter].Time <= timer) SetState(changes[counter++]);
    }
}
