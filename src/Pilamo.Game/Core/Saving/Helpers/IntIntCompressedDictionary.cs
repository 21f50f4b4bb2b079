using System.Globalization;

namespace Pilamo.Common;

/// <summary>A map of non-negative ints with a compact text form: "3-1|10-0".</summary>
public sealed class IntIntCompressedDictionary : Dictionary<int, int>
{
    /// <summary>A bad item is skipped, and the others are kept; one line is logged for them all. An empty text is an empty map.</summary>
    public static IntIntCompressedDictionary GetFromString(string data)
    {
        var map = new IntIntCompressedDictionary();
        if (data.Length == 0) return map;
        var skipped = new List<string>();
        foreach (var item in data.Split('|'))
        {
            if (item.Split('-') is [var key, var value, ..] && int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && map.TryAdd(id, number))
                continue;
            skipped.Add(item);
        }

        if (skipped.Count > 0)
            Log.Error($"Can't deserialize data! {skipped.Count} of its items were skipped, the first \"{Shortened(skipped[0])}\".");
        return map;
    }

    public string SerializeToString() => string.Join('|', this.Select(entry => FormattableString.Invariant($"{entry.Key}-{entry.Value}")));

    private static string Shortened(string item) => item.Length <= 40 ? item : item[..40] + "…";
}
