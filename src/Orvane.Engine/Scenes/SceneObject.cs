namespace Orvane.Engine;

/// <summary>A node of the scene graph: a transform, and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool active = true;
    private bool condemned;

    // Only a root's value counts; the others are in their root's scene.
    private Scene scene;

    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    private SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        scene = parent?.Object.Scene ?? Scene.UnderConstruction ?? World.Current.Scenes.Active;
        IsTemplate = scene == Scene.Templates;
        IsActive = parent?.Object.IsActive ?? scene.IsLive;
        Add(transform);
        transform.Link(parent);
    }

    public Transform Transform { get; }

    public int Layer { get; set; }

    /// <summary>Part of a template: never active and never found, only copied.</summary>
    public bool IsTemplate { get; }

    public Scene Scene => Transform.Root.Object.scene;

    /// <summary>The object's own switch. Setting it runs the callbacks of everything below at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Switched on, as are all its parents, in a running scene.</summary>
    public bool IsActive { get; private set; }

    public ReadOnlyList<Component> Components => new(components);

    /// <summary>Makes an object with a special kind of transform.</summary>
    public static SceneObject Create<TTransform>(string name, Transform? parent = null)
        where TTransform : Transform, new() => new(name, new TTransform(), parent);

    /// <summary>Attaches a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (!IsTemplate) World.Current.Lifecycle.Index.Add(component);
        component.OnAttach();
        component.Synchronise();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Lets the whole tree that this object is in outlive its scene.</summary>
    public void KeepAcrossScenes() => Transform.Root.Object.scene = World.Current.Scenes.Persistent;

    public override void DestroyNow()
    {
        if (!condemned) World.Current.Lifecycle.Destroy(this);
    }

    /// <summary>Starts a tree that stays asleep until <see cref="WakeUnder"/>.</summary>
    internal static SceneObject Dormant(string name, Transform transform, Transform? parent) => new(name, transform, parent);

    internal void WakeUnder(Transform? parent, Scene home)
    {
        scene = home;
        Transform.SetParent(parent, keepWorld: false);
        Refresh();
    }

    internal void BecomeRootOf(Scene home) => scene = home;

    internal void Detach(Component component) => components.Remove(component);

    internal void Refresh()
    {
        if (IsActive != ShouldBeActive()) World.Current.Lifecycle.Refresh(this);
    }

    internal void RefreshActive(List<Component> affected)
    {
        var now = ShouldBeActive();
        if (now == IsActive) return;
        IsActive = now;
        if (!now) StopRoutines();
        affected.AddRange(components);
        foreach (var child in Transform.Children) child.Object.RefreshActive(affected);
    }

    internal void Condemn(List<Component> affected)
    {
        if (condemned) return;
        condemned = true;
        IsDoomed = true;
        affected.AddRange(components);
        foreach (var child in Transform.Children) child.Object.Condemn(affected);
    }

    internal void Bury()
    {
        if (IsDestroyed) return;

        // A child that was moved in by a last callback goes the ordinary way.
        while (Transform.Children is [.., var child])
        {
            if (child.Object.condemned)
                child.Object.Bury();
            else
                child.Object.DestroyNow();
        }

        IsDestroyed = true;
        IsActive = false;
        foreach (var component in components) component.MarkDestroyed();
        Transform.Link(null);
    }

    private bool ShouldBeActive() => active && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? scene.IsLive);

    private void StopRoutines()
    {
        foreach (var component in components) component.StopRoutines();
    }
}
