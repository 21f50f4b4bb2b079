using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.Engine;

/// <summary>All preferences, in the shape they have on the disk. A key is in one table at most.</summary>
internal sealed partial record PreferenceValues(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings)
{
    public static PreferenceValues Empty() => new([], [], []);

    /// <summary>Null if the text is not a set of preferences.</summary>
    public static PreferenceValues? FromJson(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, Format.Default.PreferenceValues);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format.Default.PreferenceValues);

    public bool Has(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);

    [JsonSerializable(typeof(PreferenceValues))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true)]
    private sealed partial class Format : JsonSerializerContext;
}
