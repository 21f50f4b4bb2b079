/*
 * Drops two jointed balls onto a single triangle in a world of its own, disposed on return, so
 * that contact, sweep and constraint code has run once before a real fall needs it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Orvane.Engine;

/// <summary>A throwaway fall that gets the solver compiled while a scene loads, and not at the moment of the first death.</summary>
internal static class Rehearsal
{
    private const int Steps = 4;
    private const float Step = 0.02f;

    private static bool hasRun;

    public static void RunOnce()
    {
        if (hasRun) return;
        // Set before the work, so a rehearsal that throws isn't tried again.
        hasRun = true;

        using var world = Solver.CreateWorld();
        JTriangle[] floor = [new(new JVector(-9, 0, -9), new JVector(0, 0, 9), new JVector(9, 0, -9))];
        world.NullBody.AddShape(new TriangleShape(new TriangleMesh(floor.AsSpan()), 0), MassInertiaUpdateMode.Preserve);

        // With a radius of 0.3, the lower ball starts 0.1 above the floor, and the socket at
        // height 1 lies between the two.
        var lower = Ball(world, height: 0.4f);
        var upper = Ball(world, height: 1.5f);
        world.CreateConstraint<BallSocket>(lower, upper).Initialize(JVector.UnitY);
        world.CreateConstraint<ConeLimit>(lower, upper).Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 1));
        world.CreateConstraint<TwistAngle>(lower, upper).Initialize(JVector.UnitY, JVector.UnitY);
        world.CreateConstraint<HingeAngle>(lower, upper).Initialize(JVector.UnitX, AngularLimit.Fixed);
        for (var i = 0; i < Steps; i++) world.Step(Step, multiThread: false);
    }

    private static SolverBody Ball(SolverWorld world, float height)
    {
        var body = world.CreateRigidBody();
        body.Position = new JVector(0, height, 0);
        // At this speed a ball covers 0.2 in a step, enough to reach the floor in the first one,
        // and exceeds the sweep threshold of 1.
        body.Velocity = new JVector(0, -10, 0);
        body.EnableCcd = true;
        body.AddShape(new ConvexShape(default(Convex) with { Radius = 0.3f }), MassInertiaUpdateMode.Preserve);
        return body;
    }
}
