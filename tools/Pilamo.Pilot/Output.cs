using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pilamo.Pilot;

/// <summary>Standard output, which carries JSON lines and nothing else.</summary>
internal static class Output
{
    private static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Prints the fields that have a value as one object.</summary>
    public static void Print(IEnumerable<(string Name, object? Value)> fields) =>
        Console.WriteLine(ToJson(fields.Where(field => field.Value is not null).ToDictionary()));

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Json);
}
