namespace Orvane.Engine;

/// <summary>Gives an object a shape that rays hit, that triggers sense and that falling bodies land on.</summary>
public abstract class Collider : Component
{
    private Convex shape;
    private Bounds bounds;
    private int measuredVersion;
    private bool isMeasured;

    private protected Collider() { }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Revision++;
            }
        }
    }

    /// <summary>The body that the collider is a part of: the nearest one on its object or above it.</summary>
    public RigidBody? Body => Object.GetInParents<RigidBody>();

    /// <summary>The world-space box around the collider as it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return bounds;
        }
    }

    /// <summary>The collider in world space; for a mesh, the box around it.</summary>
    internal Convex Shape
    {
        get
        {
            Measure();
            return shape;
        }
    }

    /// <summary>Grows with every change to the shape or to its being solid.</summary>
    internal int Revision { get; private set; }

    /// <summary>What the physics world knows of the collider while it runs.</summary>
    internal TrackedCollider? Tracked { get; private set; }

    protected override void OnEnable() => Tracked = World.Current.Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Tracked?.Retire();
        Tracked = null;
    }

    internal virtual bool Overlaps(in Convex other) => Shape.Overlaps(other);

    internal virtual bool Raycast(Ray ray, out float distance, out Vector3 normal) => Shape.Raycast(ray, out distance, out normal);

    private protected abstract Convex ShapeIn(in Matrix4x4 localToWorld);

    /// <summary>For the setters of everything that the shape is made from.</summary>
    private protected T Reshaped<T>(T value)
    {
        isMeasured = false;
        Revision++;
        return value;
    }

    private void Measure()
    {
        var version = Transform.Version;
        if (isMeasured && version == measuredVersion) return;

        shape = ShapeIn(Transform.LocalToWorld);
        bounds = shape.Bounds;
        measuredVersion = version;
        isMeasured = true;
    }
}
