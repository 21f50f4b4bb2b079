namespace Pilamo;

/// <summary>How long a manager lives that came into being on first use.</summary>
public abstract class SingletonType;

/// <summary>The manager survives scene loads.</summary>
public sealed class DontDestroyOnLoad : SingletonType;

/// <summary>The manager dies with its scene.</summary>
public sealed class DestroyOnLoad : SingletonType;

/// <summary>A manager reached through <see cref="Instance"/>. One placed in a scene dies with it, whatever its lifetime.</summary>
public abstract class Singleton<T, Lifetime> : Component
    where T : Component
    where Lifetime : SingletonType
{
    private static readonly Lock Gate = new();
    private static T? registered;

    /// <summary>The live instance, made if there is none. Null only when none is left while the game quits.</summary>
    public static T Instance => registered.IsAlive() ? registered : FindOrCreate()!;

    /// <summary>Whether there is a live instance; never creates one.</summary>
    public static bool Exists => Existing is not null;

    /// <summary>The live instance if there is one; never creates one.</summary>
    public static T? Existing => registered = registered.OrNull() ?? Scenes.Find<T>();

    protected static bool IsQuitting { get; private set; }

    protected override void OnCreate() => IsQuitting = false;

    protected override void OnEnable() => IsQuitting = false;

    protected override void OnStart() => IsQuitting = false;

    protected override void OnQuit() => IsQuitting = true;

    /// <summary>A manager that has died is let go, so that it keeps nothing of the scene it was in alive.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(registered, this)) registered = null;
    }

    private static T? FindOrCreate()
    {
        lock (Gate)
        {
            if (registered.IsAlive()) return registered;

            var found = Scenes.FindAll<T>();
            if (found.Count > 1)
                Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
            if (found.Count > 0) return registered = found[0];
            if (!IsQuitting) return Create();

            Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null.");
            return null;
        }
    }

    private static T Create()
    {
        var holder = new SceneObject($"(singleton) {typeof(T).FullName}");
        if (typeof(Lifetime) == typeof(DontDestroyOnLoad)) holder.KeepAcrossScenes();

        // Registered first: a manager's creation may already ask for its own instance.
        var created = registered = Activator.CreateInstance<T>();
        holder.Add(created);
        OLogger.LogFormat("[Singleton] An instance of {0} is needed in the scene, so '{1}' was created.", typeof(T), holder.Name);
        return created;
    }
}

/// <summary>A manager that, when made on first use, lasts as long as the process.</summary>
public abstract class Singleton<T> : Singleton<T, DontDestroyOnLoad>
    where T : Component;
