namespace Orvane.Engine;

/// <summary>Every component outside templates, listed under its own type and each of its base types.</summary>
internal sealed class ComponentIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private bool holdsDestroyed;

    public void Add(Component component)
    {
        for (var type = component.GetType(); type != typeof(EngineObject); type = type.BaseType!)
            Of(type).Add(component);
    }

    /// <summary>The components of a type in the order they were added; may hold ones destroyed in this frame.</summary>
    public List<Component> Of(Type type)
    {
        if (!byType.TryGetValue(type, out var list)) byType[type] = list = [];
        return list;
    }

    public void NoteDestroyed() => holdsDestroyed = true;

    public void DropDestroyed()
    {
        if (!holdsDestroyed) return;
        holdsDestroyed = false;
        foreach (var list in byType.Values) list.RemoveAll(static component => component.IsDestroyed);
    }
}
