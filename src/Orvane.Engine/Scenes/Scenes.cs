namespace Orvane.Engine;

/// <summary>Loads scenes by their registered names and finds components in the loaded ones.</summary>
public static class Scenes
{
    /// <summary>Raised with the old and the new scene, after the new one's creation and before its starts.</summary>
    public static event Action<Scene, Scene> ActiveChanged
    {
        add => World.Current.Scenes.ActiveChanged += value;
        remove => World.Current.Scenes.ActiveChanged -= value;
    }

    public static Scene Active => World.Current.Scenes.Active;

    /// <summary>Replaces the loaded scenes at the start of the next frame that the load allows.</summary>
    /// <exception cref="ArgumentException">No scene has this name.</exception>
    public static SceneLoad Load(string name) => World.Current.Scenes.Load(name);

    /// <summary>Adds a scene to the loaded ones. Asked for while a scene is created, it is there before that scene starts.</summary>
    public static SceneLoad LoadAdditive(string name) => World.Current.Scenes.Load(name, additive: true);

    /// <summary>The first live component of a type or a subclass, in any loaded scene.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : Component
    {
        foreach (var component in World.Current.Lifecycle.Index.Of(typeof(T)))
        {
            if (Counts(component, includeInactive)) return (T)component;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : Component =>
        [.. World.Current.Lifecycle.Index.Of(typeof(T)).Where(component => Counts(component, includeInactive)).Cast<T>()];

    private static bool Counts(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Object.IsActive);
}
