/*
 * Spikes come from a chain of delayed calls: SpawnSpikes picks a level column, TryPlace checks it
 * and sets the spikes, and either outcome schedules the next attempt. A refused column is retried
 * after the short delay, with a new random pick, while a success or a tower without level ground
 * waits the full interval.
 */
using Pilamo.Bonusator;
using static Pilamo.CollisionResolver;

namespace Pilamo;

public sealed partial class RetroTower
{
    private const float RetrySeconds = 0.1f;

    /// <summary>No new spikes come within this many columns of standing ones.</summary>
    private const int SpikeSpacing = 3;

    /// <summary>Seconds of game time.</summary>
    public float timeBetweenSpikes = 1;

    /// <summary>In columns.</summary>
    public float minSpikeSpawnDistanceFromPlayer = 10;

    private Action? spawning;

    /// <summary>
    /// Keeps one delegate for the repeated CallLater calls instead of creating one each time.
    /// </summary>
    private Action Spawning => spawning ??= SpawnSpikes;

    private static int[] Heights => Level.Instance.terrain.stayTerrain;

    public void SpawnSpikes()
    {
        if (PickLevelColumn() is { } column && TryPlace(column) is { } refusal)
        {
            OLogger.Log(refusal);
            TrySpawnAgain();
        }
        else
        {
            CallLater(Spawning, timeBetweenSpikes);
        }
    }

    public void TrySpawnAgain() => CallLater(Spawning, RetrySeconds);

    /// <summary>A column of the first level stretch after a random one, never at the stretch's end.</summary>
    private static int? PickLevelColumn()
    {
        var start = Chance.Range(0, Heights.Length);
        // May run past the last column, so that the search covers one full round from any start;
        // normalizeStep brings the result back into range.
        var end = start + Heights.Length;
        var first = start;
        while (first < end && !IsLevelAround(first)) first++;
        if (first == end) return null;

        var further = 0;
        while (first + further + 1 < end && IsLevelAround(first + further + 1)) further++;
        // With 40 columns and a level stretch from 38 to 42, further is 4 and the pick is 38 to
        // 41, which become columns 38, 39, 0 and 1.
        return normalizeStep(further == 0 ? first : first + Chance.Range(0, further));
    }

    private static bool IsLevelAround(int column)
    {
        // A column counts only if both neighbours share its height, and the neighbours wrap round
        // the tower too.
        var height = Heights[normalizeStep(column)];
        return Heights[normalizeStep(column - 1)] == height && Heights[normalizeStep(column + 1)] == height;
    }

    private static void RetireBuriedSpikes()
    {
        foreach (var spikes in SpikesInstanceManager.Instance.GetAll())
        {
            if (spikes.Activated && !spikes.IsOnTop()) spikes.Activated = false;
        }
    }

    private static bool HasSpikesNear(int column)
    {
        foreach (var spikes in SpikesInstanceManager.Instance.GetAll())
        {
            if (spikes.Activated && DeltaStep(spikes.step, column) <= SpikeSpacing) return true;
        }

        return false;
    }

    /// <summary>Returns why the column was refused, or null once spikes stand on it.</summary>
    private string? TryPlace(int column)
    {
        if (DeltaStep(column, Level.Instance.Mc.stepCorrected) < minSpikeSpawnDistanceFromPlayer) return "!!! try spawn again ";

        // Must precede the spacing check, or spikes already covered by terrain would still keep
        // new ones away.
        RetireBuriedSpikes();
        if (HasSpikesNear(column)) return "!!! position is near exisiting spikes, try again.";
        if (BonusSpawner.Instance.ActivePositions.Contains(column)) return "!!! this position is reserved as bonus, try again";

        var spikes = SpikesInstanceManager.Instance.get();
        // Asked before the instance is moved, so it judges the place where these spikes last
        // stood; if they are still on top, they stay there.
        if (spikes.IsOnTop()) return "!!! is on top, spawn again ";

        spikes.Object.Active = true;
        spikes.Transform.Euler = new Vector3(0, 90 - getPositionAngle(column), 0);
        // The position stays on the tower's axis, so the turn above alone chooses the column and
        // only the height comes from the terrain.
        spikes.Transform.Position = new Vector3(0, Heights[column], 0);
        spikes.step = column;
        spikes.Activated = true;
        return null;
    }
}
