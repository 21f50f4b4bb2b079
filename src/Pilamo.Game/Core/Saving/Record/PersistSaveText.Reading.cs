using System.Text.Json;

namespace Pilamo.Persist;

public static partial class PersistSaveText
{
    /// <summary>
    /// Reads every entry of a text that it can: an entry that cannot be read, or a key's second entry, is left out and named
    /// in <see cref="DecodedSave.Dropped"/>. A text that is not a list of entries at all has no values.
    /// </summary>
    public static DecodedSave Decode(string text)
    {
        JsonElement entries;
        try
        {
            entries = JsonElement.Parse(Lengthen(text));
        }
        catch (JsonException error)
        {
            return new DecodedSave(null, error);
        }

        if (entries.ValueKind != JsonValueKind.Array) return new DecodedSave(null, new FormatException("A save is a list of entries."));
        var values = new Dictionary<string, object?>();
        var dropped = new List<string>();
        var index = 0;
        foreach (var entry in entries.EnumerateArray())
        {
            var (key, value, why) = ReadEntry(entry);
            if (why is not null)
                dropped.Add($"entry {index}: {why}");
            else if (!values.TryAdd(key!, value))
                dropped.Add($"\"{key}\": a second entry");
            index++;
        }

        return new DecodedSave(values, null) { Dropped = dropped };
    }

    /// <summary>Narrows 64-bit integers, alone or in an array, to the ints that the game reads, where they fit.</summary>
    public static object? TypeConverter(object? value) => value switch
    {
        long number when FitsInt(number) => (int)number,
        long[] numbers when numbers.All(FitsInt) => Array.ConvertAll(numbers, number => (int)number),
        _ => value,
    };

    // The key and value of one entry, or why it has none.
    private static (string? Key, object? Value, string? Why) ReadEntry(JsonElement entry)
    {
        try
        {
            var key = entry.GetProperty(KeyMember).GetString() ?? throw new FormatException("The key is null.");
            return (key, TypeConverter(Read(entry.GetProperty(ValueMember))), null);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            return (null, null, error.Message);
        }
    }

    private static bool FitsInt(long number) => number is >= int.MinValue and <= int.MaxValue;

    private static object? Read(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.GetRawText().ContainsAny('.', 'e', 'E') => Finite(json.GetDouble()),
        JsonValueKind.Number => json.GetInt64(),
        JsonValueKind.Object when json.TryGetProperty(TypeMember, out var type) =>
            ReadArray(type.GetString(), json.GetProperty(ElementsMember).EnumerateArray()),

        // Written once now, so that a value that could never be saved again fails the load instead of every save.
        _ => JsonElement.Parse(WriteUntyped(json)),
    };

    private static Array ReadArray(string? type, IEnumerable<JsonElement> elements) => type switch
    {
        IntArray => elements.Select(element => element.GetInt32()).ToArray(),
        LongArray => elements.Select(element => element.GetInt64()).ToArray(),
        FloatArray => elements.Select(element => Finite(element.GetSingle())).ToArray(),
        DoubleArray => elements.Select(element => Finite(element.GetDouble())).ToArray(),
        StringArray => elements.Select(element => element.GetString()).ToArray(),
        _ => throw new FormatException($"A save cannot hold the type \"{type}\"."),
    };

    private static T Finite<T>(T number)
        where T : INumberBase<T> => T.IsFinite(number) ? number : throw new FormatException("A number is out of range.");
}
