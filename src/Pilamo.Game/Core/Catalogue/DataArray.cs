using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pilamo.Store;

/// <summary>What a catalogue text holds: the public fields of its entries, and so never an owned count.</summary>
public sealed class DataArray<T>
    where T : Item
{
    public required T[] data;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToFields } },
    };

    /// <exception cref="JsonException">The text is no list of such entries.</exception>
    public static DataArray<T> FromJson(string text) =>
        JsonSerializer.Deserialize<DataArray<T>>(text, Options) is { data: not null } list ? list : throw new JsonException("The text holds no entries.");

    public string ToJson() => JsonSerializer.Serialize(this, Options);

    /// <exception cref="ArgumentException">An id is used twice.</exception>
    public Dictionary<int, T> toDictionary(StoreManager store)
    {
        Dictionary<int, T> map = [];
        foreach (var entry in data)
        {
            map.Add(entry.id, entry);
            entry.afterRestore(store);
        }

        return map;
    }

    private static void KeepToFields(JsonTypeInfo info)
    {
        foreach (var member in info.Properties.Where(member => member.AttributeProvider is PropertyInfo).ToList())
            info.Properties.Remove(member);
    }
}
