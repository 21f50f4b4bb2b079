/*
 * Advances the character's angle in each frame, moves its height towards the top of the column
 * below, and reports a change of column or floor through LevelOperations.
 */
namespace Pilamo.Content;

/// <summary>Carries a character slowly round the tower, on top of whichever column it is over.</summary>
internal sealed class ColumnRider : Component
{
    private const float ColumnsPerSecond = 1.5f;
    private const float RowsPerSecond = 10;

    private MotionControl motion = null!;

    protected override void OnCreate() => motion = Require<MotionControl>();

    protected override void OnUpdate()
    {
        var level = Level.Instance;

        // Angles fall as columns grow.
        var turn = (int)motion.direction * ColumnsPerSecond * level.angleStep * Time.Delta;
        // Adding 360 before the remainder keeps the angle from going negative: 1 less a turn of 3
        // becomes 358.
        motion.positionAngle = (motion.positionAngle - turn + 360) % 360;

        var column = CollisionResolver.normalizeStep(CollisionResolver.getStep(motion.positionAngle));
        var floor = level.terrain.stayTerrain[column];
        var climb = RowsPerSecond * Time.Delta;
        // The step is limited both ways, so a sudden change in the column's height is climbed or
        // sunk through over several frames.
        var height = Transform.Position.Y + Math.Clamp(floor - Transform.Position.Y, -climb, climb);
        Transform.Position = CollisionResolver.toWorldPos(motion.positionAngle, height);

        if ((column, floor) == (motion.stepCorrected, motion.floor)) return;
        // Must be read before the new floor is stored, or the height change would never be
        // reported.
        var climbed = floor != motion.floor;
        (motion.stepCorrected, motion.floor) = (column, floor);
        LevelOperations.Instance.call(PlayerPosChanged.Default, Object);
        if (climbed) LevelOperations.Instance.call(new PlayerHeightChanged(floor), Object);
    }
}
