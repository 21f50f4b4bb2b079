namespace Pilamo;

/// <summary>A record of a table.</summary>
public abstract class Storable
{
    /// <summary>Unique in its table. Per-player data is saved under it, so it must never change.</summary>
    public int id;

    protected Storable()
    {
    }

    protected Storable(int id) => this.id = id;
}
