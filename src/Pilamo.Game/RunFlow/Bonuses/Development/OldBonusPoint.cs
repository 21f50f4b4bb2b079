/*
 * Starts half a circle away from the runner and then moves by angle. Each frame advances the
 * angle, derives the column from it, eases the height towards the terrain ahead and sets the world
 * position from both.
 */
namespace Pilamo.Bonusator;

/// <summary>A trial of a pickup that drifts round the tower above the pieces. Nothing places or collects it.</summary>
public sealed class OldBonusPoint : Component
{
    private const int ColumnsWatched = 3;

    public MotionControl.Direction direction = MotionControl.Direction.Left;

    /// <summary>Columns a second.</summary>
    public float speed = 1;
    public float smooth = 1;
    public AnimatedPart[] parts = [];

    public float positionAngle { get; private set; }

    public int step { get; private set; }

    public float stepPosition { get; private set; }

    public float height { get; private set; }

    protected override void OnStart()
    {
        step = CollisionResolver.normalizeStep(Level.Instance.Mc.stepCorrected + CollisionResolver.circleSteps / 2);
        // Angles fall as columns rise, hence the minus here and the subtraction in each update.
        positionAngle = -step * CollisionResolver.lengthToAngle;
    }

    protected override void OnUpdate()
    {
        positionAngle -= (int)direction * CollisionResolver.lengthToAngle * speed * Time.Delta;
        // Must come before the height, which looks ahead from this column.
        step = CollisionResolver.getStep(positionAngle);
        stepPosition = CollisionResolver.getStepPosition(positionAngle, directionAngle: 1);
        // Closes part of the gap to one row above the highest top; speed counts here too, so a
        // faster drift also climbs faster.
        height = Scalar.Lerp(Transform.Position.Y, HighestTopAhead() + 1, Time.Delta * smooth * speed);
        Transform.Position = CollisionResolver.toWorldPos(positionAngle, height);

        foreach (var part in parts) part.Turn(Time.Delta);
    }

    private int HighestTopAhead()
    {
        var highest = 0;
        // Starts with its own column: tops of 4, 7 and 5 give 7, so the height aims for 8.
        for (var i = 0; i < ColumnsWatched; i++)
            highest = Math.Max(highest, Level.Instance.terrain.terrain[CollisionResolver.normalizeStep(step + i * (int)direction)]);
        return highest;
    }

    /// <summary>A part that turns about its own axes, in degrees a second.</summary>
    public sealed class AnimatedPart
    {
        public Transform transform = null!;
        public Vector3 rotationSpeed;

        public void Turn(float seconds)
        {
            // Each unit vector keeps one component of the speed. The order Y, Z, X matters, since
            // turns about different axes do not commute.
            transform.Rotate(rotationSpeed * seconds * Vector3.UnitY);
            transform.Rotate(rotationSpeed * seconds * Vector3.UnitZ);
            transform.Rotate(rotationSpeed * seconds * Vector3.UnitX);
        }
    }
}
