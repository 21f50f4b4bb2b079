using System.Text.Json;

namespace Pilamo.Persist;

public static partial class PersistSaveText
{
    /// <summary>Reads a text whole or not at all.</summary>
    public static DecodedSave Decode(string text)
    {
        try
        {
            var values = JsonElement.Parse(Lengthen(text)).EnumerateArray().ToDictionary(
                entry => entry.GetProperty(KeyMember).GetString()!,
                entry => TypeConverter(Read(entry.GetProperty(ValueMember))));
            return new DecodedSave(values, null);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or ArgumentException)
        {
            return new DecodedSave(null, error);
        }
    }

    /// <summary>Narrows 64-bit integers, alone or in an array, to the ints that the game reads, where they fit.</summary>
    public static object? TypeConverter(object? value) => value switch
    {
        long number when FitsInt(number) => (int)number,
        long[] numbers when numbers.All(FitsInt) => Array.ConvertAll(numbers, number => (int)number),
        _ => value,
    };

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
