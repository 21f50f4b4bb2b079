namespace Orvane.Engine;

/// <summary>Builds objects that never run and exist to be copied, and copies objects of any kind.</summary>
public static class Template
{
    /// <summary>Runs a builder whose objects belong to no scene, and returns what it returns.</summary>
    public static T Build<T>(Func<T> build) => Scene.Templates.Construct(build);

    /// <summary>Copies a tree with its local pose. The copy is created and enabled before this returns.</summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null) =>
        new TreeCopier().Copy(original, parent, pose: null);

    /// <summary>Copies a tree to a place in the world.</summary>
    public static SceneObject Copy(this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        new TreeCopier().Copy(original, parent, (position, rotation));

    /// <summary>Copies a component's whole object and returns the component's counterpart in it.</summary>
    public static T Copy<T>(this T original, Transform? parent = null)
        where T : Component
    {
        var copier = new TreeCopier();
        copier.Copy(original.Object, parent, pose: null);
        return copier.CounterpartOf(original);
    }
}
