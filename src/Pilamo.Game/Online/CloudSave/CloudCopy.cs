using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Pilamo.Persist;

/// <summary>
/// The save as the backend holds it. The text and the device are null when they are absent or were not asked for; the
/// identity is null when the copy has none that fits its text, as a build that did not write one leaves it.
/// </summary>
internal sealed record CloudCopy(string? Text, int Version, int? Device, string? Identity = null)
{
    /// <summary>Set outside the game, to make whichever device comes next take the copy over.</summary>
    private const int NoDevice = -100;

    public bool IsUnclaimed => Device == NoDevice;

    /// <summary>The data folder that wrote the copy, or null when the copy does not say.</summary>
    public string? Writer => Identity?.Split(':')[0];

    /// <summary>Which data folder wrote the text, and a digest of the text, so that no other copy has the same.</summary>
    public static string IdentityOf(string writer, string text) => $"{writer}:{DigestOf(text)}";

    /// <summary>The part of an identity that says what the copy holds, whoever wrote it.</summary>
    public static string DigestOf(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    /// <summary>False when a number is damaged. Without a version there is no copy.</summary>
    public static bool TryRead(Dictionary<string, UserDatum> entries, out CloudCopy? copy)
    {
        copy = null;
        if (!TryReadNumber(PlayFabConnector.versionKey, out var version) || !TryReadNumber(PlayFabConnector.deviceKey, out var device)) return false;
        if (version is null) return true;

        var text = entries.GetValueOrDefault(PlayFabConnector.dataKey)?.Value;

        // A build that knows no identity writes the text and leaves the identity of the copy before it.
        var identity = entries.GetValueOrDefault(PlayFabConnector.copyKey)?.Value;
        if (identity?.Split(':') is not [{ Length: > 0 } writer, _] || text is null || identity != IdentityOf(writer, text)) identity = null;
        copy = new(text, version.Value, device, identity);
        return true;

        bool TryReadNumber(string key, out int? number)
        {
            var entry = entries.GetValueOrDefault(key);
            number = int.TryParse(entry?.Value, CultureInfo.InvariantCulture, out var parsed) ? parsed : null;
            return entry is null || number is not null;
        }
    }
}
