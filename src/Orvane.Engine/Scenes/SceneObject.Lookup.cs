/*
 * Finds components by type on an object, below it or above it, walking the current component and
 * child lists on each call. Downward searches test each child's own switch rather than IsActive,
 * so they also work in a scene that is not live yet.
 */
namespace Orvane.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>, if any.</summary>
    public T? Get<T>()
        where T : class
    {
        // Components stand in the order they were attached, so the transform, added by the
        // constructor, is tested first.
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>Looks at this object, then depth first at the children that are switched on.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in Transform.Children)
        {
            // A switched-off child hides its whole subtree; the object the search starts from is
            // not tested.
            if (!includeInactive && !child.Object.Active) continue;
            if (child.Object.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Looks at this object, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>
    /// Fills one shared list, parents before children, so its first element is what GetInChildren
    /// returns for the same flag.
    /// </summary>
    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Object.Active) child.Object.Collect(found, includeInactive);
        }
    }
}
