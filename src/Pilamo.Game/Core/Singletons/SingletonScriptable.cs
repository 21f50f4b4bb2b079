namespace Pilamo;

/// <summary>A settings asset, loaded once from the packaged resource that its type's name gives.</summary>
public abstract class SingletonScriptable<T> : Asset
    where T : SingletonScriptable<T>, new()
{
    public static T Instance => field ??= Load();

    /// <summary>CONFIG_GLOBAL_SETTINGS for GlobalSettings.</summary>
    public static string GetPath() =>
        "CONFIG" + string.Concat(typeof(T).Name.Select(letter => char.IsAsciiLetterUpper(letter) ? $"_{letter}" : $"{letter}")).ToUpperInvariant();

    private static T Load()
    {
        if (Resources.Load<T>(GetPath()) is { } asset) return asset;
        Log.Error("Missing Singleton scriptable object");
        return new T();
    }
}
