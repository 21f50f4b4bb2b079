namespace Pilamo;

/// <summary>A point on the tower, by column, height and angle.</summary>
public struct RoundVector
{
    public int step;
    public float height;

    /// <summary>Degrees round the tower.</summary>
    public float posAngle;

    public RoundVector(float posAngle, float height) => (step, this.height, this.posAngle) = (CollisionResolver.getStep(posAngle), height, posAngle);

    public RoundVector(int step, float height) => (this.step, this.height, posAngle) = (step, height, CollisionResolver.getPositionAngle(step));

    public static RoundVector FromVector(Vector3 position) => new(CollisionResolver.getPositionAngle(position with { Y = 0 }), position.Y);

    /// <summary>The shorter way along the tower from a to b: positive towards growing angles.</summary>
    public static float horizontalDistanceBetween(RoundVector a, RoundVector b)
    {
        var angle = b.posAngle - a.posAngle;
        var wholeTurns = MathF.Ceiling((angle - 180) / 360);
        return (angle - 360 * wholeTurns) * CollisionResolver.angleToLength;
    }

    public readonly Vector3 GetVector() => CollisionResolver.toWorldPos(posAngle, height);
}
