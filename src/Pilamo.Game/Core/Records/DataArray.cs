namespace Pilamo.JSONBase;

/// <summary>What a table's text holds.</summary>
public sealed class DataArray<T>
    where T : Storable
{
    public required T[] data;

    /// <exception cref="ArgumentException">An id is used twice.</exception>
    public void toDictionary(Dictionary<int, T> map)
    {
        foreach (var record in data)
            map.Add(record.id, record);
    }
}
