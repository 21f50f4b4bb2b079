namespace Orvane.Engine;

/// <summary>Loads what the content has packaged: texts, settings, templates, clips.</summary>
public static class Resources
{
    /// <summary>The resource with this name and type, or null. It is made at first use, then shared.</summary>
    public static T? Load<T>(string name)
        where T : class => World.Current.Resources.Load<T>(name);

    /// <summary>Every resource of this type whose name begins with <paramref name="path"/>.</summary>
    public static List<T> LoadAll<T>(string path = "")
        where T : class => World.Current.Resources.LoadAll<T>(path);

    /// <summary>Makes the resource on a worker and hands it over on the main thread in a later frame.</summary>
    public static Routine LoadAsync<T>(string name, Action<T?> loaded)
        where T : class => Routine.Start(LoadOnWorker(World.Current.Resources, name, loaded));

    private static IEnumerator<Wait> LoadOnWorker<T>(ResourceLibrary library, string name, Action<T?> loaded)
        where T : class
    {
        yield return Wait.Worker;
        var resource = library.Load<T>(name);
        yield return Wait.MainThread;
        loaded(resource);
    }
}

/// <summary>A world's packaged resources by name. Filled before the first frame, then read from any thread.</summary>
public sealed class ResourceLibrary
{
    private readonly OrderedDictionary<string, (Type Type, Lazy<object> Value)> entries = [];

    public IEnumerable<string> Names => entries.Keys;

    public void Register<T>(string name, Func<T> make)
        where T : class => entries[name] = (typeof(T), new Lazy<object>(make));

    public T? Load<T>(string name)
        where T : class => entries.TryGetValue(name, out var entry) ? entry.Value.Value as T : null;

    public List<T> LoadAll<T>(string path = "")
        where T : class =>
        [.. from entry in entries
            where entry.Key.StartsWith(path, StringComparison.Ordinal) && entry.Value.Type.IsAssignableTo(typeof(T))
            select (T)entry.Value.Value.Value];
}
