namespace Orvane.Engine;

/// <summary>Hands an object, with the colliders on and below it, over to gravity, pushes and collisions.</summary>
public sealed class RigidBody : Component
{
    private const float SmallestMass = 1e-4f;

    private readonly List<Push> pushes = [];
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>A kinematic body goes where its transform is put and ignores pushes. Switching it on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Stop();
            if (IsRunning) Join();
        }
    }

    public bool UseGravity { get; set => field = Rebuilt(value); } = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => field = Rebuilt(MathF.Max(value, SmallestMass)); } = 1f;

    /// <summary>The rate, per second, at which speed fades.</summary>
    public float Drag { get; set; }

    /// <summary>The rate, per second, at which spin fades. Much less, and a ragdoll may never lie still.</summary>
    public float AngularDrag { get; set; } = 2f;

    /// <summary>Of the centre of mass. Pushes show in it after the next physics step.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetVelocity(value, angularVelocity);
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetVelocity(velocity, value);
    }

    /// <summary>Whether it has lain still for long enough to be left out of the simulation.</summary>
    public bool IsAsleep => Simulated?.IsAsleep ?? false;

    internal bool IsDynamic => !IsKinematic && IsRunning;

    internal List<Push> Pushes => pushes;

    internal DynamicBody? Simulated { get; private set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Add(new Push(force, mode, null));

    /// <summary>Pushes along the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.Rotation * force, mode);

    /// <summary>Pushes at a point in the world, which also sets the body spinning.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force) => Add(new Push(force, mode, position));

    protected override void OnEnable() => Join();

    protected override void OnDisable()
    {
        Stop();
        ReassignColliders();
    }

    internal void RecordVelocity(Vector3 linear, Vector3 angular)
    {
        velocity = linear;
        angularVelocity = angular;
    }

    /// <summary>Has the solver's copy of the body made anew before the next step.</summary>
    internal void Rebuild() => Simulated?.Invalidate();

    private void SetVelocity(Vector3 linear, Vector3 angular)
    {
        if (!IsKinematic)
        {
            RecordVelocity(linear, angular);
            Simulated?.ApplyVelocity();
        }
    }

    private T Rebuilt<T>(T value)
    {
        Rebuild();
        return value;
    }

    private void Add(Push push)
    {
        if (IsDynamic) pushes.Add(push);
    }

    private void Join()
    {
        ReassignColliders();
        if (!IsKinematic) Simulated = World.Current.Physics.Simulate(this);
    }

    // Also keeps a ragdoll that is put back on its feet from sweeping through whatever lies between.
    private void ReassignColliders() => Physics.MarkTeleported(Object);

    private void Stop()
    {
        Simulated?.Retire();
        Simulated = null;
        pushes.Clear();
        RecordVelocity(Vector3.Zero, Vector3.Zero);
    }
}
