namespace Pilamo;

/// <summary>Objects placed in the scene beforehand and handed out in turn.</summary>
public class Preload<T> : List<T>
    where T : Component
{
    private int iterator;

    public T? get()
    {
        if (Count == 0)
        {
            Log.Error("Preload doesn't contain any preloaded object!");
            return null;
        }

        if (iterator >= Count) iterator = 0;
        return this[iterator++];
    }
}
