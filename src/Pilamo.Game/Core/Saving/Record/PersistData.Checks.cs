using System.Text.Json;

namespace Pilamo.Persist;

public sealed partial class PersistData
{
    /// <summary>No device saves so often; a version above it comes from a damaged copy, and would soon overflow.</summary>
    public const int HighestVersion = int.MaxValue / 2;

    /// <summary>The values whose kind and range the game knows before it has read them: the player's coins and goods.</summary>
    private static readonly Dictionary<string, Func<object?, bool>> Expected = new()
    {
        [MoneyManager.moneyKey] = value => value is int coins && coins >= 0,
        [StoreManager.storeIndexes] = value => value is int[],
        [StoreManager.storeValues] = value => value is int[],
    };

    /// <summary>A copy from elsewhere was refused as damaged since the game started: the player is told, and nothing was replaced.</summary>
    public bool IsCloudCopyRefused { get; private set; }

    /// <summary>Says that a copy from elsewhere is damaged, so that the player hears of it.</summary>
    public void RefuseCloudCopy(string why)
    {
        OLogger.LogWarningFormat("#persist# The copy from the server is damaged and was not taken: {0}", why);
        IsCloudCopyRefused = true;
    }

    /// <summary>
    /// Why a copy from elsewhere cannot be taken, or null. Each value must be of a kind that the game saves, and of the kind
    /// that the record holds under its key, or that the game expects there; numbers must fit the ints that the game reads.
    /// </summary>
    private string? Refusal(Dictionary<string, object?> values, int loadedVersion)
    {
        if (loadedVersion is < 0 or > HighestVersion) return $"the version {loadedVersion} is out of range";
        foreach (var (key, value) in values)
        {
            if (value is long or long[] or JsonElement) return $"\"{key}\" holds a value that the game never saves";
            if (Misfit(key, value) is { } why) return $"\"{key}\" {why}";
        }

        return null;
    }

    // Why the game cannot read this value under its key, or null.
    private string? Misfit(string key, object? value)
    {
        if (Expected.TryGetValue(key, out var fits) && !fits(value)) return "holds a value out of its range";
        if (Peek(key) is { } held && value is not null && held.GetType() != value.GetType()) return $"holds a {value.GetType().Name} in place of a {held.GetType().Name}";
        return null;
    }
}
