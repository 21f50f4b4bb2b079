using System.Text.Json;

namespace Orvane.Services;

/// <summary>Values by key that tune the game without a new build. A missing key, or one of another type, gives the fallback.</summary>
public static class RemoteSettings
{
    public const string FileName = "remote-settings.json";

    /// <summary>The settings are a few dozen values; a file beyond this is refused unread.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static readonly JsonSerializerOptions Lenient = new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    private static Dictionary<string, JsonElement> values = [];

    /// <summary>Raised after new values have replaced the old.</summary>
    public static event Action? Updated;

    public static bool GetBool(string key, bool fallback = false) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    public static int GetInt(string key, int fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetSingle(out var number) && float.IsFinite(number) ? number : fallback;

    public static string GetString(string key, string fallback = "") =>
        Find(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : fallback;

    /// <summary>Takes the values from the folder's settings file, if it has one.</summary>
    public static void LoadFrom(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return;
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes) throw new TooLargeException("The file", MaxFileBytes);
            using var text = new StreamReader(new MemoryStream(StoredFile.ReadAll(path, MaxFileBytes)));
            Apply(text.ReadToEnd());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {FileName}: {error.Message}");
        }
    }

    /// <summary>Replaces all values with the members of a JSON object. Any other text changes nothing.</summary>
    public static void Apply(string json)
    {
        try
        {
            values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, Lenient) ?? throw new JsonException("Expected an object.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The remote settings are ignored: {error.Message}");
            return;
        }

        Updated?.Invoke();
    }

    private static JsonElement Find(string key) => values.GetValueOrDefault(key);
}
