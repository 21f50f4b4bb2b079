/*
 * Counts down in terrain time and tries one spawn whenever the countdown runs out. NewPart then
 * looks at the terrain: up to maxComplexity, a random piece is tried in its allowed rotations and
 * dropped where it fits best; above that, lessComplexity names a hole and FillHole spawns the
 * piece for it. When no hole is named, FillHole returns to NewPart with complexity ignored, so a
 * random piece is tried instead.
 */
namespace Pilamo;

/// <summary>Drops random pieces where they fit best, and fills the deepest narrow hole once the terrain is too rugged.</summary>
public sealed partial class DefaultStrategy : GeneratorStrategy
{
    public const int SQUARE_ID = 1;
    public const int MAX_HOLE_WIDTH = 3;

    private const int Rotations = 4;
    private const float QuietStart = 0.6f;
    private const float WorstAcceptedFit = 0.9f;

    /// <summary>Seconds of terrain time until the next spawn.</summary>
    public float timeToNext;

    /// <summary>With more height changes than this around the ring, holes are filled first.</summary>
    public int maxComplexity = 3;

    public override void newPart() => NewPart(disableComplexityLoss: false);

    public override void Reset()
    {
    }

    public override void StrategyUpdate()
    {
        // The countdown stands still during this time as well.
        if (Time.SinceLevelLoad < QuietStart) return;
        if (timeToNext <= 0)
        {
            // Set whether or not a piece is spawned, so a failed attempt waits for the next
            // interval.
            timeToNext = Level.Instance.spawnSpeed;
            newPart();
        }

        timeToNext -= TimeScaler.terrainDeltaTime;
    }

    public void NewPart(bool disableComplexityLoss)
    {
        if (disableComplexityLoss || terrain.getComplexity() <= maxComplexity) SpawnRandomPiece();
        else FillHole(lessComplexity());
    }

    /// <summary>
    /// On a full tie this is false, so the earlier rotation stays.
    /// </summary>
    private static bool FitsBetter(CorelationInfo fit, CorelationInfo best)
    {
        if (fit.corelation != best.corelation) return fit.corelation < best.corelation;
        if (fit.height != best.height) return fit.height < best.height;
        return fit.shapeWidth > best.shapeWidth;
    }

    private void SpawnRandomPiece()
    {
        var part = Parts.Instance.getPart();
        var best = new CorelationInfo();
        var bestRotation = 0;
        for (var rotation = 0; rotation < Rotations; rotation++)
        {
            if (!part.allowedRotations[rotation]) continue;
            if (corelate(part.shapes[rotation]) is not { } fit)
            {
                OLogger.LogError("<b>TERRAIN GENERATOR:</b> Can't add part, skipping.");
                return;
            }

            if (FitsBetter(fit, best)) (best, bestRotation) = (fit, rotation);
        }

        // A fit of exactly 0.9 is still accepted.
        if (best.corelation > WorstAcceptedFit) OLogger.LogError("<b>TERRAIN GENERATOR:</b> Can't add part, corelation is too big.");
        else terrain.generatePart(part, bestRotation, best.position);
    }

    private void FillHole(LessComplexityResult hole)
    {
        if (hole.skip)
        {
            OLogger.Log<TerrainGenerator>("skip");
            // The flag prevents a second search for a hole, which would skip again on the same
            // terrain and recurse without end.
            NewPart(disableComplexityLoss: true);
        }
        else if (hole.isSquare)
        {
            terrain.generatePart(Parts.Instance.getPart(SQUARE_ID), 0, hole.start);
        }
        else
        {
            var straight = Parts.Instance.getFlatPart(hole.length);
            // An upright piece is the flat one turned a quarter further, wrapping at four: 3 + 1
            // gives 0.
            var rotation = (straight.getRotation() + (hole.vertical ? 1 : 0)) % Rotations;
            terrain.generatePart(Parts.Instance.getPart(straight.id), rotation, hole.start);
        }
    }
}
