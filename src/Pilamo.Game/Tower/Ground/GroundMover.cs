/*
 * On MoveTerrainUp, moveGround sets the goal and the step and orders the ring, then animated
 * repeats 60 times a second until the ground is there.
 */
namespace Pilamo;

/// <summary>Sinks the ground and the complete floor lines by a row for each added floor, and asks for the ring that fills the gap.</summary>
public sealed class GroundMover : Component
{
    private const float TicksPerSecond = 60;

    private float target;
    private float step;
    private int insertLine = -1;

    public void moveGround()
    {
        var terrain = Level.Instance.terrain;
        target = -terrain.fakeFloorCount * Level.Instance.levelSettings.blockHeight;
        step = terrain.moveTerrainUpSpeed / TicksPerSecond;
        // Kept for the whole move, so rows completed while the ground sinks are not lowered with
        // it.
        insertLine = PartToLineConvertor.Instance.maxCompleteLine;
        LineAdder.Instance.addLineDelayled(insertLine + terrain.fakeFloorCount, 1 / terrain.moveTerrainUpSpeed);

        CancelCalls(animated);
        CallRepeating(animated, 1 / TicksPerSecond, 1 / TicksPerSecond);
    }

    public void animated()
    {
        var height = Scalar.MoveTowards(Transform.Position.Y, target, step);
        Transform.Position = Transform.Position with { Y = height };
        PartToLineConvertor.Instance.moveFinalLineDown(step, insertLine);
        if (!Scalar.Approximately(height, target)) return;

        // The last ground step can be cut short at the target while the lines drop a full step, so
        // rounding puts them back on whole rows.
        PartToLineConvertor.Instance.alignLines();
        CancelCalls(animated);
    }

    protected override void OnStart() => LevelOperations.Instance.subscribe<MoveTerrainUp>(moveGround);
}
