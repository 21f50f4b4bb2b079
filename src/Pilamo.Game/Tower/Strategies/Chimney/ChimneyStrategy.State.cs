namespace Pilamo;

public sealed partial class ChimneyStrategy
{
    /// <summary>An entry of the schedule: from this floor on, this pattern (0 to 4).</summary>
    public sealed record StrategyLevel(int floor, int strategyId)
    {
        public override string ToString() => $"floor: {floor} | strategy: {strategyId}";
    }

    /// <summary>A planned drop. The piece falls at its column and at the opposite one.</summary>
    public sealed class Cube(int cubeId, int position, int rotation = 0)
    {
        /// <summary>The piece id of a drop that only waits for the runner.</summary>
        public const int Nothing = 0;

        private static int counter;

        public int position = position;
        public int cubeId = cubeId;
        public int rotation = rotation;
        public int id = counter++;

        public static void ResetCounter() => counter = 0;
    }

    /// <summary>All that changes during a run.</summary>
    public sealed class RuntimeValues
    {
        public int currentStrategy;

        /// <summary>The serials of the drops that have been triggered.</summary>
        public HashSet<int> spawnedIds = [];

        /// <summary>The column from which the patterns look for the next place.</summary>
        public int pointer;
        public int counter;
        public bool invoked;
        public int repeatCount;
        public Cube nextGenerate;
        public MotionControl.Direction direction;
        public StrategyLevel targetStrategy = null!;
        public bool s3Started;
        public bool s3aligning;
        public int s3HeightReference = -1;
        public int s3LevelCount;
        public Cube? s3PreparedNext;

        public RuntimeValues()
        {
            Cube.ResetCounter();
            nextGenerate = new Cube(Cube.Nothing, 0);
        }
    }
}
