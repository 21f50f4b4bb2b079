namespace Pilamo;

// Columns (steps) grow as the position angle falls; angles are in degrees, from +x towards +z.
public sealed partial class CollisionResolver
{
    private const float FullTurn = 360;
    private const float FacingGrowingSteps = 180;

    /// <summary>How far below a row, in blocks, a height already counts as that row.</summary>
    private const float RowTolerance = 0.3f;

    public static int circleSteps;

    /// <summary>Degrees per column.</summary>
    public static float blockAngle;

    /// <summary>Degrees per unit of arc on the tower's surface.</summary>
    public static float lengthToAngle;
    public static float angleToLength;

    // Held weakly, so that a tower that has been left is not kept for it.
    private static readonly WeakReference<Level?> Seen = new(null);

    /// <summary>The tower being climbed. Reading it refreshes <see cref="circleSteps"/> after a change of scene.</summary>
    public static Level level
    {
        get
        {
            if (Seen.TryGetTarget(out var seen) && seen.IsAlive()) return seen;
            var now = Level.Instance;
            Seen.SetTarget(now);
            circleSteps = now.levelSettings.circleSteps;
            return now;
        }
    }

    public static int normalizeStep(int step) => OrMath.mod(step, circleSteps);

    /// <summary>Columns between any two steps, the shorter way round.</summary>
    public static int stepDistance(int step1, int step2)
    {
        var steps = level.levelSettings.circleSteps;
        return ShorterWay(normalizeStep(step1 - step2), steps);
    }

    /// <summary>As <see cref="stepDistance"/>, for steps that are already on the circle.</summary>
    public static int DeltaStep(int step1, int step2) => ShorterWay(Math.Abs(step1 - step2), circleSteps);

    /// <summary>From 0 up to, but never, 360.</summary>
    public static float getPositionAngle(Vector3 position)
    {
        var angle = MathF.Atan2(position.Z, position.X) * Scalar.RadiansToDegrees;
        if (angle < 0) angle += FullTurn;
        return angle < FullTurn ? angle : 0;
    }

    /// <summary>The middle of the column, not wrapped: step 0 lies at 360.</summary>
    public static float getPositionAngle(int step) => level.angleStep * (circleSteps - step);

    public static int getStep(float positionAngle)
    {
        var columns = Scalar.RoundToInt(positionAngle / level.angleStep);
        return normalizeStep(circleSteps - columns);
    }

    public static int getStep(Vector3 position) => getStep(getPositionAngle(position));

    /// <summary>The share of its column that someone facing that way has already crossed.</summary>
    public static float getStepPosition(float positionAngle, float directionAngle)
    {
        var share = (positionAngle + blockAngle / 2) % blockAngle / blockAngle;
        return directionAngle == FacingGrowingSteps ? 1 - share : share;
    }

    public static float getStepPosition(Vector3 position, float directionAngle) => getStepPosition(getPositionAngle(position), directionAngle);

    public static Vector3 toWorldPos(float posAngle, float height, float radius)
    {
        var (sin, cos) = MathF.SinCos(posAngle * Scalar.DegreesToRadians);
        return new Vector3(radius * cos, height, radius * sin);
    }

    public static Vector3 toWorldPos(float posAngle, float height) => toWorldPos(posAngle, height, level.Radius);

    /// <summary>The point on the tower's surface at the same angle and height.</summary>
    public static Vector3 normalizePoistion(Vector3 position) => toWorldPos(getPositionAngle(position), position.Y);

    /// <summary>From 0 to 360; whole turns above 0 give 360.</summary>
    public static float normalizeAngle(float angle)
    {
        var rest = angle % FullTurn;
        return rest < 0 || (rest == 0 && angle > 0) ? rest + FullTurn : Math.Abs(rest);
    }

    public static int heightToStepHeight(float height)
    {
        var blockHeight = level.levelSettings.blockHeight;
        return Scalar.FloorToInt(height / blockHeight + RowTolerance * blockHeight);
    }

    private static int ShorterWay(int distance, int steps) => distance > steps / 2 ? steps - distance : distance;
}
