using System.Globalization;

namespace Pilamo.Persist;

/// <summary>The save as the backend holds it. The text and the device are null when they are absent or were not asked for.</summary>
internal sealed record CloudCopy(string? Text, int Version, int? Device)
{
    /// <summary>Set outside the game, to make whichever device comes next take the copy over.</summary>
    private const int NoDevice = -100;

    public bool IsUnclaimed => Device == NoDevice;

    /// <summary>False when a number is damaged. Without a version there is no copy.</summary>
    public static bool TryRead(Dictionary<string, UserDatum> entries, out CloudCopy? copy)
    {
        copy = null;
        if (!TryReadNumber(PlayFabConnector.versionKey, out var version) || !TryReadNumber(PlayFabConnector.deviceKey, out var device)) return false;
        if (version is not null) copy = new(entries.GetValueOrDefault(PlayFabConnector.dataKey)?.Value, version.Value, device);
        return true;

        bool TryReadNumber(string key, out int? number)
        {
            var entry = entries.GetValueOrDefault(key);
            number = int.TryParse(entry?.Value, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
            return entry is null || number is not null;
        }
    }
}
