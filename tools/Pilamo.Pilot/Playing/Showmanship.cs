namespace Pilamo.Pilot;

/// <summary>Does a running trick where the ground fits one and nothing is coming down.</summary>
internal sealed class Showmanship(Level level) : IHabit
{
    /// <summary>Columns ahead over which the air must stay clear, and for how many seconds.</summary>
    private const int Stage = 5;

    private const float ClearFor = 2.2f;
    private const float Rest = 1.6f;

    private readonly MotionControl runner = level.Mc;
    private readonly Forecast forecast = new(level.terrain);
    private readonly TerrainMatcher matcher = new(level.Mc.terrain, level.Mc);

    // The best first. Tricks at a wall or on the spot would take the bot off its route.
    private readonly TrickInfo[] repertoire =
    [
        .. JSONBaseManager.getDatabase<TrickInfo>().data.Values
            .Where(trick => trick is { IsOwned: true, terrain.Length: > 2 })
            .OrderByDescending(trick => trick.score),
    ];

    private float nextAt;

    public int? NextStroke()
    {
        if (Time.SinceLevelLoad < nextAt || runner is not { isRunning: true, inWalkRun: true, newgesture: false } || !IsClearAhead()) return null;
        if (Array.Find(repertoire, Fits) is not { } chosen) return null;
        nextAt = Time.SinceLevelLoad + Rest;
        return chosen.gesture;
    }

    private bool Fits(TrickInfo trick) =>
        Gesture.GetByCode(trick.gesture)?.resolveLocked() == false
        && matcher.testTerrain(runner.StepAhead(), runner.floor, trick.terrain!, (int)runner.direction, absoluteReference: true, terrainWhenStateStart: false);

    private bool IsClearAhead() =>
        Enumerable.Range(0, Stage + 1).Select(runner.StepAhead).All(column => !forecast.HasSpikes(column) && forecast.StrikeTime(column, runner.floor + 1, 0) > ClearFor);
}
