namespace Pilamo;

/// <summary>Settings that live on a packaged template and are found there once.</summary>
public abstract class PrefabSetup<T> : Component
    where T : Component
{
    /// <summary>Null, with an error logged, only when the content packages no such template.</summary>
    public static T Instance => field ??= Find()!;

    private static T? Find()
    {
        if (ResourceUtils.LoadPrefabsContaining<T>("") is [var first, ..]) return first.Get<T>();
        Log.Error($"{typeof(T).Name}: no template with these settings was found among the packaged resources.");
        return null;
    }
}
