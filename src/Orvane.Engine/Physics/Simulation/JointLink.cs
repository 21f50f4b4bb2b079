using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Orvane.Engine;

/// <summary>The solver's constraints for one joint, from when its body turns dynamic until either body changes.</summary>
internal sealed class JointLink
{
    private readonly List<Constraint> constraints = [];
    private readonly Solver solver;
    private readonly DynamicBody limb;
    private readonly SolverBody limbBody;
    private readonly SolverBody holder;

    /// <summary>Whether the holder is a body of the link's own, which follows something that isn't simulated.</summary>
    private readonly bool isHeldByStandIn;

    public JointLink(Joint joint, DynamicBody limb, Solver solver)
    {
        Joint = joint;
        this.limb = limb;
        this.solver = solver;
        limbBody = limb.Body!;
        isHeldByStandIn = ConnectedBody is null;
        holder = ConnectedBody ?? solver.CreateBody(ConnectedPose, MotionType.Kinematic);
        Add<BallSocket>().Initialize(limb.ToSimulated(joint.Transform.TransformPoint(joint.Anchor)));

        // The solver measures limits from the pose in which they are set.
        var actual = limbBody.Orientation;
        var rest = Quaternion.Normalize(holder.Pose.Rotation * joint.RestRotation);
        limbBody.Orientation = rest;
        joint.Limit(this, rest);
        limbBody.Orientation = actual;
    }

    public Joint Joint { get; }

    public bool IsCurrent =>
        Joint.IsRunning
        && Joint.Connected is not { IsDestroyed: true }
        && limb.Body == limbBody
        && ConnectedBody == (isHeldByStandIn ? null : holder);

    private SolverBody? ConnectedBody => Joint.Connected?.Simulated?.Body;

    private Pose ConnectedPose => Joint.Connected is { } connected ? Pose.Of(connected.Transform) : new Pose(Vector3.Zero, Quaternion.Identity);

    public T Add<T>() where T : Constraint, new()
    {
        var constraint = solver.World.CreateConstraint<T>(holder, limbBody);
        constraints.Add(constraint);
        return constraint;
    }

    public void Follow(float step)
    {
        if (isHeldByStandIn) holder.SteerTo(ConnectedPose, step);
    }

    public void Release()
    {
        // Removing a body takes its constraints with it.
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid) solver.World.Remove(constraint);
        }

        if (isHeldByStandIn) solver.Remove(holder);
    }
}
