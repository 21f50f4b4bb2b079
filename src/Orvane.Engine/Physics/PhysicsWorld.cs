namespace Orvane.Engine;

/// <summary>A world's colliders, bodies and joints, and the step that moves them and reports their contacts.</summary>
public sealed class PhysicsWorld
{
    private readonly LayerMatrix layers = new();
    private readonly ContactBook contacts = new();
    private readonly TriggerSearch triggers;
    private Dynamics? dynamics;
    private float shownProgress;

    internal PhysicsWorld() => triggers = new TriggerSearch(layers, contacts);

    internal Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal ColliderSet Colliders { get; } = new();

    internal List<Joint> Joints { get; } = [];

    internal void Step(float seconds)
    {
        Colliders.Observe();
        dynamics?.Step(seconds, Gravity, Colliders.All, Joints);
        triggers.Run(Colliders.All);
        contacts.Announce();
        shownProgress = 0f;
    }

    /// <summary>Places the dynamic bodies' transforms between the last two steps.</summary>
    internal void Show(float progress)
    {
        // A step that grows, as it does when slow motion ends, must not wind the bodies back.
        shownProgress = MathF.Max(shownProgress, progress);
        dynamics?.Show(shownProgress);
    }

    internal DynamicBody Simulate(RigidBody body) => (dynamics ??= new Dynamics(layers, contacts)).Add(body);

    internal void SetLayersTouch(int first, int second, bool touch)
    {
        layers.Set(first, second, touch);
        foreach (var collider in Colliders.All) collider.ForgetPath();
    }

    internal void Close() => dynamics?.Dispose();
}
