/*
 * Advances the dynamic bodies by one physics step and, between steps, blends their transforms.
 * Step brings its lists up to date first, bodies before links, because a link goes stale once its
 * body has been rebuilt. Simulate then runs the solver, and Show places transforms between the
 * poses that the last two steps left. A retired body stays listed until the next Step takes it out
 * of the solver.
 */
namespace Orvane.Engine;

/// <summary>Moves the dynamic bodies. It exists only once there has been one, so a run without a fall never pays for it.</summary>
internal sealed class Dynamics : IDisposable
{
    /// <summary>The longest time that the solver is given at once; longer steps are sliced.</summary>
    private const float LongestSlice = 0.02f;

    private readonly List<DynamicBody> bodies = [];
    private readonly List<JointLink> links = [];
    /// <summary>
    /// The joints of the current links, so that none gets a second link.
    /// </summary>
    private readonly HashSet<Joint> linked = [];
    private readonly Solver solver;
    private readonly Obstacles obstacles;
    private readonly ContactBook contacts;

    public Dynamics(LayerMatrix layers, ContactBook contacts)
    {
        this.contacts = contacts;
        solver = new Solver(layers);
        obstacles = new Obstacles(solver);
    }

    public DynamicBody Add(RigidBody owner)
    {
        var body = new DynamicBody(owner);
        bodies.Add(body);
        return body;
    }

    public void Step(float step, Vector3 gravity, ReadOnlySpan<TrackedCollider> colliders, List<Joint> joints)
    {
        AcceptMovesByHand();
        UpdateBodies(colliders);
        UpdateLinks(joints, step);
        obstacles.Follow(step);
        if (bodies.Count > 0)
        {
            solver.World.Gravity = gravity;
            Simulate(step, colliders);
        }
    }

    public void Show(float progress)
    {
        // Without this, the blended pose would overwrite a transform that the game has just set.
        AcceptMovesByHand();
        foreach (var body in bodies) body.Show(progress);
    }

    public void Dispose() => solver.Dispose();

    private void Simulate(float step, ReadOnlySpan<TrackedCollider> colliders)
    {
        // Rounds up, so that no slice exceeds the limit: a step of 0.05 gives 3 slices of about
        // 0.0167.
        var slices = (int)MathF.Ceiling(step / LongestSlice);
        // The reach covers the whole step, so obstacles are gathered once, before the first slice.
        foreach (var body in bodies) obstacles.AddWithin(body.BeginStep(step, step / slices), colliders);

        for (var i = 0; i < slices; i++)
        {
            solver.World.Step(step / slices, multiThread: false);
            // Asked after each slice, as a touch can begin and end within one step.
            foreach (var body in bodies) solver.ReportContacts(body.Body!, contacts);
        }

        foreach (var body in bodies) body.EndStep();
    }

    // A body that the game has put somewhere takes the bodies below it along.
    private void AcceptMovesByHand()
    {
        foreach (var moved in bodies)
        {
            if (moved.IsRetired || !moved.WasMovedByHand()) continue;

            // Moves are told by local pose, which stays the same for a child that its parent
            // carries, so the bodies below are looked up here.
            foreach (var body in bodies)
            {
                if (!body.IsRetired && body.Owner.Transform.IsWithin(moved.Owner.Transform)) body.JumpToTransform();
            }
        }
    }

    private void UpdateBodies(ReadOnlySpan<TrackedCollider> colliders)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsRetired)
            {
                body.Leave(solver);
                // The next body slides into this slot, so the index steps back to visit it.
                bodies.RemoveAt(i--);
            }
            else if (body.EnsureBuilt(solver, colliders))
            {
                KeepParentsFirst(i);
            }
        }
    }

    // Showing a parent moves its children, so they have to be shown after it.
    private void KeepParentsFirst(int built)
    {
        // The bodies before this one are already in order. After depths 0, 1, 2, a new 1 passes
        // the 2 and stops behind the equal 1.
        for (var i = built; i > 0 && bodies[i - 1].Depth > bodies[i].Depth; i--)
        {
            (bodies[i - 1], bodies[i]) = (bodies[i], bodies[i - 1]);
        }
    }

    private void UpdateLinks(List<Joint> joints, float step)
    {
        for (var i = links.Count - 1; i >= 0; i--)
        {
            if (links[i].IsCurrent)
            {
                links[i].Follow(step);
                continue;
            }

            links[i].Release();
            linked.Remove(links[i].Joint);
            links.RemoveAt(i);
        }

        foreach (var joint in joints)
        {
            // Adding to the set comes last because it records the joint: one whose body isn't
            // simulated yet must be tried again in a later step.
            if (joint.Connected is not { IsDestroyed: true } && joint.Object.Get<RigidBody>()?.Simulated is { } limb && linked.Add(joint))
            {
                links.Add(new JointLink(joint, limb, solver));
            }
        }
    }
}
