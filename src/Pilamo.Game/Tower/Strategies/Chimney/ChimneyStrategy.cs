/*
 * Drops pieces in pairs as the runner moves round the ring. StrategyUpdate compares his column
 * with the plan in runtime.nextGenerate, and on a match Trigger drops the piece on the far side.
 * After timeDelay, FinishDrop drops it on the near side, lets CheckStrategy advance the schedule
 * and asks the current pattern for the next plan. Reset has to run before all this, because it
 * sets up the runtime values, the settings and the event handlers.
 */
using static Pilamo.CollisionResolver;

namespace Pilamo;

/// <summary>Builds in regular patterns: when the runner reaches the planned column, a piece falls opposite it, then on it.</summary>
public sealed partial class ChimneyStrategy : GeneratorStrategy
{
    private const int PointerLead = 6;
    private const float RespawnDelay = 0.05f;

    /// <summary>The schedule: at least two entries, floors rising, neighbours with different patterns.</summary>
    public StrategyLevel[] strategies = [];
    public int strategiesRepeatAfter = 15;

    // The straight pieces of length one, two and three.
    public int oneId = 1;
    public int twoId = 2;
    public int threeId = 3;

    /// <summary>Seconds between the far drop and the near one.</summary>
    public float timeDelay = 0.5f;
    public LevelSettings settings = null!;
    public RuntimeValues runtime = new();

    private int[] Heights => terrain.terrain;

    public override void newPart()
    {
    }

    public override void Reset()
    {
        // New runtime values also restart the cube serials, so the set of triggered serials has to
        // start empty with them, or new plans would count as dropped.
        runtime = new RuntimeValues { currentStrategy = strategies[0].strategyId, targetStrategy = strategies[1] };
        settings = Level.Instance.levelSettings;
        // Removed before they are added, so that a repeated Reset does not leave two handlers
        // answering one event.
        LevelOperations.Unsubscribe<PartDestroyed>(PartDestroyed);
        LevelOperations.Unsubscribe<TerrainFloorCompleted>(LineCompleted);
        LevelOperations.Instance.subscribe<PartDestroyed>(PartDestroyed);
        LevelOperations.Instance.subscribe<TerrainFloorCompleted>(LineCompleted);
    }

    public override void StrategyUpdate()
    {
        var plan = runtime.nextGenerate;
        var column = player.stepCorrected;
        // Either end of the pair will do: with thirty columns and a plan at 5, a runner at 20
        // moves the plan to 20, and the far drop goes to 5.
        if (column == Opposite(plan.position)) plan.position = column;

        if (column == plan.position) Trigger(plan);
        else if (plan.cubeId == Cube.Nothing) runtime.invoked = false;
    }

    /// <summary>Moves on in the schedule when the ring is flat at exactly the next entry's floor.</summary>
    public void CheckStrategy()
    {
        var target = runtime.targetStrategy;
        if (target.strategyId == runtime.currentStrategy || !IsTerrainAligned()) return;
        // With a repeat of 15, an entry for floor 10 is due at 10, then at 25 once the schedule
        // has wrapped.
        if (Heights[0] != target.floor + runtime.repeatCount * strategiesRepeatAfter) return;

        runtime.currentStrategy = target.strategyId;
        var following = (Array.FindIndex(strategies, entry => ReferenceEquals(entry, target)) + 1) % strategies.Length;
        runtime.targetStrategy = strategies[following];
        if (following == 0) runtime.repeatCount++;
    }

    public bool IsTerrainAligned() => !Heights.AsSpan().ContainsAnyExcept(Heights[0]);

    private int Opposite(int column) => normalizeStep(column + settings.circleSteps / 2);

    private void Trigger(Cube plan)
    {
        if (runtime.invoked) return;
        runtime.invoked = true;
        runtime.direction = player.direction;
        runtime.pointer = normalizeStep(plan.position);
        runtime.counter++;
        // Add is false for a serial seen before, so a plan that is triggered again drops nothing.
        if (runtime.spawnedIds.Add(plan.id)) DropOnBothSides(plan);
    }

    private void DropOnBothSides(Cube plan)
    {
        Drop(plan.cubeId, plan.rotation, Opposite(plan.position));
        Invoker.InvokeDelayed(() => FinishDrop(plan), timeDelay, TimeType.GameTime);
    }

    private void FinishDrop(Cube plan)
    {
        // The schedule is checked before planning, so a change of pattern already shapes the next
        // drop.
        Drop(plan.cubeId, plan.rotation, plan.position);
        CheckStrategy();
        runtime.nextGenerate = PlanNext();
        runtime.invoked = false;
    }

    private void Drop(int cubeId, int rotation, int column)
    {
        if (cubeId != Cube.Nothing) terrain.generatePart(Parts.Instance.getPart(cubeId), rotation, normalizeStep(column));
    }

    private void LineCompleted(TerrainFloorCompleted completed) =>
        runtime.pointer = normalizeStep(player.stepCorrected + (int)player.direction * PointerLead);

    /// <summary>
    /// Puts the same piece back on its own column alone, leaving the current plan as it is.
    /// </summary>
    private void PartDestroyed(PartDestroyed destroyed)
    {
        var (cubeId, rotation, column) = (destroyed.cube, destroyed.rotation, destroyed.position);
        Invoker.InvokeDelayed(() => Drop(cubeId, rotation, column), RespawnDelay, TimeType.GameTime);
    }
}
