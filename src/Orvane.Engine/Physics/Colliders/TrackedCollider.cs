namespace Orvane.Engine;

/// <summary>One unbroken spell of a collider being switched on, as the last physics step saw it.</summary>
internal sealed class TrackedCollider(Collider collider, long id)
{
    private int version;
    private int revision;
    private bool hasPath;

    public Collider Collider { get; } = collider;

    /// <summary>Never used again, so a recycled collider doesn't inherit its earlier contacts.</summary>
    public long Id { get; } = id;

    public bool IsRetired { get; private set; }

    /// <summary>Whether anything about it differs from the step before.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>Whether it got here by travelling, as opposed to appearing or being teleported.</summary>
    public bool HasTravelled { get; private set; }

    /// <summary>From where it is now back to where it was a step ago.</summary>
    public Vector3 WayBack { get; private set; }

    /// <summary>Covers the way back.</summary>
    public Bounds Reach { get; private set; }

    public int Layer { get; private set; }

    public RigidBody? Body { get; private set; }

    private Vector3 Center { get; set; }

    public void Retire()
    {
        IsRetired = true;
        Body?.Rebuild();
    }

    public void ForgetPath() => hasPath = false;

    public void Observe()
    {
        var currentVersion = Collider.Transform.Version;
        var layer = Collider.Object.Layer;
        var wasMoving = WayBack != Vector3.Zero;
        HasChanged = !hasPath || wasMoving || currentVersion != version || Collider.Revision != revision || layer != Layer;
        HasTravelled = hasPath;
        if (!HasChanged) return;

        ObserveBody();
        ObservePath();
        version = currentVersion;
        revision = Collider.Revision;
        Layer = layer;
    }

    private void ObserveBody()
    {
        var body = Collider.Body;
        if (body != Body || Collider.Revision != revision)
        {
            Body?.Rebuild();
            body?.Rebuild();
            Body = body;
        }
    }

    private void ObservePath()
    {
        var bounds = Collider.Bounds;
        HasTravelled &= Vector3.Distance(Center, bounds.Center) <= Physics.TeleportDistance;
        WayBack = HasTravelled ? Center - bounds.Center : Vector3.Zero;
        Reach = bounds.Swept(WayBack);
        Center = bounds.Center;
        hasPath = true;
    }
}
