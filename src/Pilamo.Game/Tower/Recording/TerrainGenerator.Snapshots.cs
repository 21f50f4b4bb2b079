namespace Pilamo;

// The terrain as a replay finds it.
public sealed partial class TerrainGenerator
{
    public TerrainState getTerrainState() => new()
    {
        stayTerrain = [.. stayTerrain],
        parts = [.. handlers.Select(handler => handler.getRecord()).OfType<PartHandler.Record>()],
    };

    public void restoreTerrainState(TerrainState state)
    {
        ClearPieces();
        state.stayTerrain.CopyTo(stayTerrain, 0);
        state.stayTerrain.CopyTo(terrain, 0);

        // The column queues need the falling pieces oldest first, which the pool's order is not once it has wrapped.
        foreach (var record in state.parts.Where(record => record.stay)) Restore(record);
        foreach (var record in state.parts.Where(record => !record.stay).OrderByDescending(record => record.fallingTime)) Restore(record);
    }

    private void Restore(PartHandler.Record record)
    {
        var part = Parts.Instance.getPart(record.partId);
        var handler = TakeHandler(part, record.rotation, record.position, record.initHeight);
        if (!record.stay)
        {
            // On its recorded row: a piece that had passed is in the heights already, and must not count twice.
            Cover(part, record.rotation, record.position, record.destination, terrain);
            activeColumns.add(handler, record.position, part.shapes[record.rotation].Length);
        }

        int[] terrainAfter = [.. record.stay ? stayTerrain : terrain];
        var fallingTime = record.stay ? PartHandler.LongAgo : record.fallingTime;
        handler.restore(this, record.destination, part, record.rotation, record.position, terrainAfter, record.initHeight, fallingTime, record.upside);
    }
}
