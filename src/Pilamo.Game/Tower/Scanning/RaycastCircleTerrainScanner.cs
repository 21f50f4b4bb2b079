/*
 * Feels for the landed pieces every frame with two sets of rays against the stay-cube layer. Rays
 * straight down over the next columns give their rows, and chains of short level rays at two
 * heights give the distance to a wall. The results go into the inherited fields, and the rows and
 * the nearer distance go on to the animator.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>A simpler scanner that feels for the landed pieces with rays and predicts nothing.</summary>
public sealed class RaycastCircleTerrainScanner : CircleTerrainScanner
{
    private const float LongestDrop = 100;
    private const float ChordReach = 1.1f;

    /// <summary>How far above the runner the downward rays start.</summary>
    public int maxheight = 4;

    public float distanceLow { get; private set; }

    private int[] RowParameters => field ??= [.. Enumerable.Range(0, steps).Select(ahead => NameHash.Of($"terrain{ahead}"))];

    protected override void OnUpdate()
    {
        var columnAngle = getPositionAngle(getStep(mc.positionAngle));
        for (var i = 0; i < steps; i++)
        {
            // A miss keeps the row from an earlier frame.
            if (!Physics.Raycast(new Ray(Ahead(columnAngle, i + 1, maxheight), -Vector3.UnitY), out var hit, LongestDrop, mc.level.globalSettings.stayCubeLayer)) continue;
            // With maxheight 4, a hit after 4 is row 0 and one after 2 is row 2.
            structure[i] = maxheight - Scalar.RoundToInt(hit.Distance);
            mc.animator.SetInt(RowParameters[i], structure[i]);
        }

        distanceLow = DistanceToWall(0.5f);
        distanceHigh = DistanceToWall(1.5f);
        distance = Math.Min(distanceLow, distanceHigh);
        mc.animator.SetFloat(mc.mp.distance, distance);
    }

    private Vector3 Ahead(float angle, int columns, float height) => toWorldPos(angle - columns * (int)mc.direction * blockAngle, Transform.Position.Y + height);

    /// <summary>
    /// Follows the ring chord by chord: a hit 0.4 along the third chord gives 2.4, and a whole
    /// round without one gives circleSteps + 1.
    /// </summary>
    private float DistanceToWall(float height)
    {
        for (var ahead = 0; ahead <= circleSteps; ahead++)
        {
            var from = Ahead(mc.positionAngle, ahead, height);
            var ray = new Ray(from, Ahead(mc.positionAngle, ahead + 1, height) - from);
            if (Physics.Raycast(ray, out var hit, ChordReach, mc.level.globalSettings.stayCubeLayer)) return ahead + hit.Distance;
        }

        return circleSteps + 1;
    }
}
