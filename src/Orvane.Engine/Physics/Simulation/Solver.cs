using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Orvane.Engine;

/// <summary>The Jitter2 world, and which collider each of its shapes stands for.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const float Friction = 0.7f;
    private const int Substeps = 3;
    private const int Iterations = 6;
    private const int Relaxations = 2;

    /// <summary>
    /// Metres a second below which a pair is not swept. At 50 steps a second that is 2 cm a step, under half the
    /// thinnest limb's radius, which the discrete contacts catch on their own.
    /// </summary>
    private const float SweptSpeed = 1f;

    /// <summary>
    /// One sweep a step: a limb that a first hit turns aside moves slowly enough for the next step's contacts to catch,
    /// and the further passes made the steps of a fall several times dearer at random.
    /// </summary>
    private const int Sweeps = 1;

    private readonly Dictionary<ulong, TrackedCollider> owners = [];
    private readonly LayerMatrix layers;

    public Solver(LayerMatrix layers)
    {
        this.layers = layers;
        World = CreateWorld();
        World.BroadPhaseFilter = this;
    }

    public SolverWorld World { get; }

    public static SolverWorld CreateWorld() => new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (Iterations, Relaxations),
        CcdVelocityThreshold = SweptSpeed,
        CcdIterations = Sweeps,
    };

    public SolverBody CreateBody(Pose pose, MotionType motion)
    {
        var body = World.CreateRigidBody();
        body.MotionType = motion;
        body.Friction = Friction;
        body.Pose = pose;
        return body;
    }

    public void Attach(SolverBody body, RigidBodyShape shape, TrackedCollider owner)
    {
        owners.Add(shape.ShapeId, owner);
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(SolverBody body)
    {
        foreach (var shape in body.Shapes) owners.Remove(shape.ShapeId);

        foreach (var neighbour in body.Connections) neighbour.SetActivationState(true);

        World.Remove(body);
    }

    public void ReportContacts(SolverBody body, ContactBook contacts)
    {
        foreach (var arbiter in body.Contacts)
        {
            ref var data = ref arbiter.Handle.Data;
            var contact = Contact.Between(owners[data.Key.Key1], owners[data.Key.Key2], isSolid: true);
            if (IsPressing(data) || contacts.WasTouching(contact)) contacts.Add(contact);
        }
    }

    // Two bodies that the solver does not move can push neither, so their shapes are never tested against each other.
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape first
        && proxyB is RigidBodyShape second
        && (first.RigidBody.MotionType == MotionType.Dynamic || second.RigidBody.MotionType == MotionType.Dynamic)
        && layers.Touch(owners[first.ShapeId].Layer, owners[second.ShapeId].Layer)
        && !AreJoined(owners[first.ShapeId].Body, owners[second.ShapeId].Body);

    public void Dispose() => World.Dispose();

    // The solver also keeps contacts that it only sees coming.
    private static bool IsPressing(in ContactData data) =>
        ((data.UsageMask & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0f)
        || ((data.UsageMask & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0f)
        || ((data.UsageMask & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0f)
        || ((data.UsageMask & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0f);

    private static bool AreJoined(RigidBody? one, RigidBody? other) => HangsOn(one, other) || HangsOn(other, one);

    private static bool HangsOn(RigidBody? body, RigidBody? other) =>
        other is not null && body?.Object.Get<Joint>() is { IsRunning: true } joint && joint.Connected == other;
}
