namespace Pilamo;

/// <summary>A record table, whatever its record type.</summary>
public interface IDatabase
{
    void save();

    void load(string? stringData, bool loging);

    void add();

    int getCount();

    string getUid();

    /// <summary>The largest id; an empty table has none.</summary>
    int getMaxId();
}
