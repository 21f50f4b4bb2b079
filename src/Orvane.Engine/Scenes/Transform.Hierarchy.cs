namespace Orvane.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public ReadOnlyList<Transform> Children => new(children);

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; a value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Moves under another parent, keeping either the pose in the world or the local values.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && (parent.IsWithin(this) || parent.Object.IsTemplate != Object.IsTemplate))
            throw new InvalidOperationException($"{Name} cannot become a child of {parent.Name}.");

        if (parent is null) Object.BecomeRootOf(Object.Scene);
        if (keepWorld)
            LinkInPlace(parent);
        else
            Link(parent);
        Object.Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names joined by "/"; an empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    internal void Link(Transform? parent)
    {
        if (Parent is not null) Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
    }

    private void LinkInPlace(Transform? parent)
    {
        var (position, turn, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        var outer = parent?.WorldScale ?? Vector3.One;
        if (outer.X != 0 && outer.Y != 0 && outer.Z != 0) LocalScale = scale / outer;
        Rotation = turn;
        Position = position;
    }
}
