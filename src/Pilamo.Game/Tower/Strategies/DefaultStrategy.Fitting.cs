namespace Pilamo;

public sealed partial class DefaultStrategy
{
    /// <summary>Pieces go less than this many rows above the lowest perfect fit, which keeps the ring level.</summary>
    private const int HeightTolerance = 2;
    private const int NoPerfectFit = 1000;
    private const float NearRunner = 0.8f;

    /// <summary>Added near the runner for each falling neighbour, so that a way out stays open.</summary>
    private const float CrowdingPenalty = 0.3f;

    /// <summary>The best column for a piece with this underside, or null when none is free.</summary>
    public CorelationInfo? corelate(int[] shape)
    {
        var heights = terrain.terrain;
        var columns = terrain.activeColumns;
        var heightLimit = LowestPerfectFit(heights, shape) + HeightTolerance;
        CorelationInfo? best = null;
        for (var column = 0; column < heights.Length; column++)
        {
            var height = heights[column];
            if (height >= heightLimit || !columns.canPlace(column, shape.Length)) continue;

            float score = Misfit(heights, shape, column);
            var nearness = 1 - 2f * CollisionResolver.DeltaStep(player.stepCorrected, column) / heights.Length;
            if (nearness > NearRunner) score += CrowdingPenalty * columns.numOfFallingNeigbours(column, shape.Length);
            if (best is not null && !Beats(best, score, nearness, height)) continue;

            best ??= new CorelationInfo { shapeWidth = shape.Length };
            (best.corelation, best.position, best.height, best.playerfactor) = (score, column, height, nearness);
        }

        return best;
    }

    private static bool Beats(CorelationInfo best, float score, float nearness, int height) => score == best.corelation
        ? nearness < best.playerfactor || height < best.height - HeightTolerance
        : score < best.corelation;

    private static int LowestPerfectFit(int[] heights, int[] shape)
    {
        int? lowest = null;
        for (var column = 0; column < heights.Length; column++)
        {
            if (Misfit(heights, shape, column) == 0) lowest = Math.Min(lowest ?? int.MaxValue, heights[column]);
        }

        return lowest ?? NoPerfectFit;
    }

    private static int Misfit(int[] heights, int[] shape, int column)
    {
        var misfit = 0;
        for (var k = 0; k < shape.Length; k++)
        {
            var rise = heights[(column + k) % heights.Length] - heights[column];
            misfit += Math.Abs(rise - (shape[k] - shape[0]));
        }

        return misfit;
    }
}
