using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Pilamo.Model;

/// <summary>The text form of a profile's statistics and achievements: one JSON object of key to number.</summary>
internal static class ProfileJson
{
    public static string Write<T>(Dictionary<string, T> map) => JsonSerializer.Serialize(map);

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out Dictionary<string, T>? map, out string error)
    {
        try
        {
            map = JsonSerializer.Deserialize<Dictionary<string, T>>(text) ?? throw new JsonException("Expected an object.");

            // A number too large for a float is read as infinity, which could never be written again.
            if (map.Values.Any(value => value is float number && !float.IsFinite(number))) throw new JsonException("A number is out of range.");
            error = "";
            return true;
        }
        catch (JsonException failure)
        {
            (map, error) = (null, failure.Message);
            return false;
        }
    }
}
