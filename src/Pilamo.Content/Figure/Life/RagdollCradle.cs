using static Pilamo.CollisionResolver;

namespace Pilamo.Content;

/// <summary>
/// Keeps a falling body on the ring and in the picture. Only the top piece of a column turns solid, so unseen boxes
/// stand in for the walls and the ground round the body, and fence the ring in on both sides.
/// </summary>
internal sealed class RagdollCradle : Component
{
    /// <summary>Columns to either side: further than a body gets.</summary>
    private const int Reach = 5;
    private const float Tall = 40;

    /// <summary>From the middle of the ring to a fence. It stands just off the cubes.</summary>
    private const float Room = 0.52f;

    /// <summary>Hair and shoes stand out this far from the bones' shapes, so a wall stands this far into the next column.</summary>
    private const float Dress = 0.07f;

    /// <summary>The hips of a lying body above the ground.</summary>
    private const float LyingHips = 0.15f;

    /// <summary>The blow, as speed given to the chest along the ring, so that even a standing body goes over.</summary>
    private const float Topple = 3.2f;

    private readonly int[] laidRows = new int[2 * Reach + 1];
    private bool isLaid;
    private int middle;

    public required MotionControl Runner { get; init; }

    public required RagdollControl Body { get; init; }

    public static void Build(MotionControl runner, RagdollControl body)
    {
        var cradle = new SceneObject($"{runner.Name}'s cradle");
        for (var offset = -Reach; offset <= Reach; offset++)
        {
            // The pivot is on the column's top, with z pointing away from the tower's axis.
            var column = new SceneObject("Column", cradle.Transform) { Layer = PhysicsLayers.Cradle, Active = false };
            column.Add(new BoxCollider { Center = new(0, -Tall / 2, 0), Size = new(1 + 2 * Dress, Tall, 2) });
            foreach (var side in new[] { -1, 1 })
                column.Add(new BoxCollider { Center = new(0, 0, side * (Room + 0.5f)), Size = new(side < 0 ? 1 : 1.4f, Tall, 1) });
        }

        cradle.Add(new RagdollCradle { Runner = runner, Body = body });
    }

    protected override void OnUpdate()
    {
        if (Body.state != isLaid) Lay(Body.state);
        if (!isLaid) return;
        FollowBody();
        RaiseWalls();
    }

    private void Lay(bool laid)
    {
        isLaid = laid;
        middle = getStep(Runner.Transform.Position);
        Array.Fill(laidRows, -1);
        RaiseWalls();
        foreach (var column in Transform.Children) column.Object.Active = laid;
        if (laid) KnockOver();
    }

    // Pieces go on landing round the body; one that would land in it bursts on it instead, so a wall never rises into the body.
    private void RaiseWalls()
    {
        for (var offset = -Reach; offset <= Reach; offset++)
        {
            var step = normalizeStep(middle + offset);
            var rows = Runner.col.getTerrain(step);
            if (rows == laidRows[offset + Reach]) continue;
            laidRows[offset + Reach] = rows;
            var column = Transform.Children[offset + Reach];
            column.Position = toWorldPos(getPositionAngle(step), rows);
            column.LookAt(column.Position + column.Position with { Y = 0 });
        }
    }

    // Onwards if there is room; before a wall, onto his back.
    private void KnockOver()
    {
        var isWalledIn = Runner.col.getTerrain(Runner.StepAhead()) > Runner.floor;
        var blow = Runner.Transform.Forward * (isWalledIn ? -Topple : Topple);
        Runner.animator.GetBone(HumanBone.Chest).Require<RigidBody>().AddForce(blow, ForceMode.VelocityChange);
    }

    // The camera watches the runner's own object, which the body has left.
    private void FollowBody()
    {
        var hips = Body.root.Position;
        Runner.Transform.Position = hips with { Y = Math.Min(Runner.Transform.Position.Y, hips.Y - LyingHips) };
        Runner.positionAngle = getPositionAngle(hips);
    }
}
