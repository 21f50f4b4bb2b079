/*
 * StrategyUpdate walks the record with the index next and spawns what has fallen due since
 * startedTime, up to the subclass's limit per frame. It stops at the first entry not yet due, so
 * an entry out of order would hold back those behind it. After the last entry, autoRepeat rewinds
 * index and clock together.
 */
namespace Pilamo;

/// <summary>Spawns a fixed list of pieces, each at its time. The clock starts at the first update.</summary>
public abstract class ScriptedStrategy : GeneratorStrategy
{
    /// <summary>In order of time.</summary>
    public List<TerrainRecorder.Record>? record;
    public bool started;
    public float startedTime;
    public bool autoRepeat;
    public int next;

    protected abstract int MostSpawnsPerFrame { get; }

    public override void newPart()
    {
    }

    public override void Reset()
    {
        Rewind();
        // Makes the next update restart the clock, so waiting after a reset does not count.
        started = false;
    }

    public override void StrategyUpdate()
    {
        if (record is null) return;
        if (!started) (started, startedTime) = (true, Time.SinceLevelLoad);

        for (var spawned = 0; spawned < MostSpawnsPerFrame && next < record.Count && IsDue(record[next]); spawned++)
        {
            var spawn = record[next++];
            terrain.generatePart(Parts.Instance.getPart(spawn.cubeId), spawn.cubeRotation, spawn.cubePosition);
        }

        if (autoRepeat && next >= record.Count) Rewind();
    }

    private bool IsDue(TerrainRecorder.Record spawn) => spawn.time < Time.SinceLevelLoad - startedTime;

    private void Rewind() => (startedTime, next) = (Time.SinceLevelLoad, 0);
}
