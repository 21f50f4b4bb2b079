/*
 * Keeps kinematic solver bodies for solid colliders that have come within a dynamic body's reach.
 * In a step Follow runs first, steering the bodies whose source still qualifies and dropping the
 * others. AddWithin then builds what is missing, so a dropped obstacle that is still in reach can
 * return in the same step. Distance alone doesn't drop one.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Orvane.Engine;

/// <summary>Shows the solver those solid colliders that a dynamic body has come near; it never hears of the rest.</summary>
internal sealed class Obstacles(Solver solver)
{
    private readonly List<Obstacle> obstacles = [];
    private readonly HashSet<TrackedCollider> known = [];

    public void Follow(float step)
    {
        for (var i = obstacles.Count - 1; i >= 0; i--)
        {
            var (source, body, revision) = obstacles[i];
            if (IsObstacle(source) && source.HasTravelled && source.Collider.Revision == revision)
            {
                body.SteerTo(Pose.Of(source.Collider.Transform), step);
                continue;
            }

            solver.Remove(body);
            known.Remove(source);
            obstacles.RemoveAt(i);
        }
    }

    public void AddWithin(Bounds reach, ReadOnlySpan<TrackedCollider> colliders)
    {
        foreach (var collider in colliders)
        {
            // Adding to the set comes last because it changes it: only a collider that passes the
            // other tests, and so gets a body, may be recorded.
            if (reach.Intersects(collider.Reach) && IsObstacle(collider) && known.Add(collider))
            {
                obstacles.Add(new Obstacle(collider, Build(collider), collider.Collider.Revision));
            }
        }
    }

    private static bool IsObstacle(TrackedCollider collider) =>
        !collider.IsRetired && !collider.Collider.IsTrigger && collider.Body is not { IsDynamic: true };

    private SolverBody Build(TrackedCollider source)
    {
        var collider = source.Collider;
        var pose = Pose.Of(collider.Transform);
        var body = solver.CreateBody(pose, MotionType.Kinematic);
        if (collider is not MeshCollider mesh)
        {
            solver.Attach(body, new ConvexShape(collider.Shape.RelativeTo(pose)), source);
        }
        else if (mesh.Faces is { } faces)
        {
            // A pose carries no scale, so it goes into the faces.
            foreach (var face in TriangleShape.CreateAllShapes(faces.ToSolid(collider.Transform.WorldScale)))
            {
                solver.Attach(body, face, source);
            }
        }

        return body;
    }

    private readonly record struct Obstacle(TrackedCollider Source, SolverBody Body, int Revision);
}
