using Jitter2.Dynamics;

namespace Orvane.Engine;

/// <summary>Carries one spell of a rigid body being dynamic between its transform and the solver.</summary>
internal sealed class DynamicBody(RigidBody owner)
{
    /// <summary>How far beyond its own motion a body looks for obstacles, as a blow may send it elsewhere.</summary>
    private const float LookAhead = 0.5f;

    private const float SleepSpeed = 0.15f;
    private const float SleepSpin = 0.5f;

    private MassShape mass;
    private bool isValid;

    // Poses of the centre of mass after the last two steps.
    private Pose previous;
    private Pose latest;

    // What was last written to the transform, to tell when someone else has moved it.
    private Pose shownLocally;
    private Transform? shownUnder;

    public RigidBody Owner { get; } = owner;

    public SolverBody? Body { get; private set; }

    public bool IsRetired { get; private set; }

    public bool IsAsleep => Body is { IsActive: false };

    /// <summary>How many parents its transform had when it was last built.</summary>
    public int Depth { get; private set; }

    public void Retire() => IsRetired = true;

    public void Invalidate() => isValid = false;

    public void ApplyVelocity()
    {
        Body?.Velocity = Owner.Velocity;
        Body?.AngularVelocity = Owner.AngularVelocity;
    }

    /// <summary>Builds the solver's body if it is missing or out of date, and says whether it did.</summary>
    public bool EnsureBuilt(Solver solver, ReadOnlySpan<TrackedCollider> colliders)
    {
        if (isValid) return false;

        var origin = Body is null ? Pose.Of(Owner.Transform) : latest.Shifted(-mass.Center);
        Leave(solver);
        mass = MassShape.Of(Owner, colliders);
        latest = origin.Shifted(mass.Center);
        Body = solver.CreateBody(latest, MotionType.Dynamic);
        Body.SetMassInertia(mass.Inertia(Owner.Mass), Owner.Mass);
        Body.AffectedByGravity = Owner.UseGravity;
        Body.EnableCcd = true;
        Body.DeactivationThreshold = (SleepSpin, SleepSpeed);
        AttachShapes(solver, Body, colliders);
        ApplyVelocity();
        RememberShown();
        Depth = DepthOf(Owner.Transform);
        isValid = true;
        return true;
    }

    public void Leave(Solver solver)
    {
        if (Body is not null)
        {
            solver.Remove(Body);
            Body = null;
        }
    }

    /// <summary>Where a point of the object, given in the world as it is shown, is for the solver.</summary>
    public Vector3 ToSimulated(Vector3 shownPoint)
    {
        var shown = Pose.Of(Owner.Transform).Shifted(mass.Center);
        return latest.Shifted(Quaternion.Conjugate(shown.Rotation) * (shownPoint - shown.Position)).Position;
    }

    /// <summary>Applies pushes and drag, and returns the space that the body may reach in the step.</summary>
    public Bounds BeginStep(float step, float slice)
    {
        var body = Body!;
        foreach (var push in Owner.Pushes)
        {
            var point = push.Point is { } shown ? ToSimulated(shown) : latest.Position;
            body.ApplyImpulse(push.Impulse(Owner.Mass, step), point);
        }

        Owner.Pushes.Clear();
        body.Damping = (Scalar.Clamp01(Owner.Drag * slice), Scalar.Clamp01(Owner.AngularDrag * slice));
        var size = new Vector3(mass.Box.Size.Length() + 2f * LookAhead);
        return Bounds.Around(latest.Position, size).Swept((Vector3)body.Velocity * step);
    }

    public void EndStep()
    {
        previous = latest;
        var body = Body!;
        latest = body.Pose;
        Owner.RecordVelocity(body.Velocity, body.AngularVelocity);
    }

    /// <summary>Whether the game has set this body's own transform since physics last did.</summary>
    public bool WasMovedByHand() =>
        Body is not null && (Owner.Transform.Parent != shownUnder || Pose.LocalOf(Owner.Transform) != shownLocally);

    public void JumpToTransform()
    {
        if (Body is not null)
        {
            latest = Pose.Of(Owner.Transform).Shifted(mass.Center);
            previous = latest;
            Body.Pose = latest;
            RememberShown();
        }
    }

    /// <summary>Puts the transform part of the way between the last two steps.</summary>
    public void Show(float progress)
    {
        if (Body is null || IsRetired) return;

        var pose = Pose.Lerp(previous, latest, progress).Shifted(-mass.Center);
        Owner.Transform.Position = pose.Position;
        Owner.Transform.Rotation = pose.Rotation;
        RememberShown();
    }

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private void AttachShapes(Solver solver, SolverBody body, ReadOnlySpan<TrackedCollider> colliders)
    {
        var center = Pose.Of(Owner.Transform).Shifted(mass.Center);
        foreach (var collider in colliders)
        {
            if (collider.Body == Owner && !collider.Collider.IsTrigger)
            {
                solver.Attach(body, new ConvexShape(collider.Collider.Shape.RelativeTo(center)), collider);
            }
        }
    }

    private void RememberShown()
    {
        shownLocally = Pose.LocalOf(Owner.Transform);
        shownUnder = Owner.Transform.Parent;
    }
}
