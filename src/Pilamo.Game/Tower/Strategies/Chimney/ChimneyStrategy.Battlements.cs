/*
 * Plans one drop per call for pattern 3 by trying a chain of steps, of which the first to return a
 * cube wins. Single cubes go on odd columns first, then two passes plant upright pieces on the low
 * columns, then single cubes level the ring for the next round. The phase is kept in the s3 fields
 * of runtime, and steps change them even when they return null, so the order of the chain matters.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo;

// The pattern that sets a cube on every other column, stands posts in the gaps, and levels the ring again.
public sealed partial class ChimneyStrategy
{
    private const int PostPasses = 2;
    private const int Upright = 1;

    private int BattlementBase => Math.Min(Heights[0], Heights[1]);

    public Cube Strategy3() => TakePrepared() ?? ContinueAligning() ?? PlanMerlon() ?? PlanPost() ?? StartAligning();

    /// <summary>A single cube on one of the lowest columns, or null when the ring is flat.</summary>
    public Cube? AligningStrategy(int rotation)
    {
        if (IsTerrainAligned()) return null;
        var lowest = Lowest;
        var columns = Enumerable.Range(0, Heights.Length).Where(column => Heights[column] == lowest).ToArray();
        return new Cube(oneId, columns[Chance.Range(0, columns.Length - 1)], rotation);
    }

    private Cube? TakePrepared()
    {
        // Emptied as it is read, or Strategy3 would return this same cube on every later call.
        var prepared = runtime.s3PreparedNext;
        runtime.s3PreparedNext = null;
        return prepared;
    }

    private Cube? ContinueAligning()
    {
        if (!runtime.s3aligning) return null;
        var drop = AligningStrategy(0);
        runtime.s3aligning = drop is not null;
        return drop;
    }

    private Cube? PlanMerlon()
    {
        // A new round waits for a flat ring, but one under way goes on over the uneven ring that
        // its own cubes make.
        if (!runtime.s3Started && !IsTerrainAligned()) return null;
        runtime.s3Started = true;
        for (var ahead = PointerLead; ahead < PointerLead + Heights.Length; ahead += 2)
        {
            // Setting the low bit turns the even columns into odd ones, so 6 gives 7 and 8 gives
            // 9.
            var oddColumn = normalizeStep(runtime.pointer + (int)player.direction * ahead) | 1;
            if (Heights[oddColumn] == BattlementBase) return new Cube(oneId, oddColumn);
        }

        runtime.s3HeightReference = BattlementBase;
        runtime.s3Started = false;
        runtime.s3LevelCount = 0;
        return null;
    }

    private Cube? PlanPost()
    {
        var start = Chance.Range(0, Heights.Length - 1);
        while (runtime.s3LevelCount < PostPasses)
        {
            for (var i = 0; i < Heights.Length; i++)
            {
                var column = normalizeStep(start + i);
                if (Heights[column] > runtime.s3HeightReference) continue;
                if (runtime.s3LevelCount == PostPasses - 1) PrepareStepBeside(column);
                return new Cube(twoId, column, Upright);
            }

            // The next pass measures its limit afresh: with columns 0 and 1 at rows 0 and 1 it was
            // 0, and once column 0 stands at 2 it becomes 1.
            runtime.s3LevelCount++;
            runtime.s3HeightReference = BattlementBase;
        }

        return null;
    }

    private void PrepareStepBeside(int column)
    {
        var beside = normalizeStep(column + (int)player.direction);
        if (Heights[beside] == Heights[column] + 1) runtime.s3PreparedNext = new Cube(oneId, beside);
    }

    // A ring that is flat already still needs a plan, or nothing would ever fall again.
    private Cube StartAligning()
    {
        runtime.s3Started = true;
        runtime.s3aligning = true;
        return AligningStrategy(0) ?? EmptyDrop();
    }
}
