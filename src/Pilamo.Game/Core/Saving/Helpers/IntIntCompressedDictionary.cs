using System.Globalization;

namespace Pilamo.Common;

/// <summary>A map of non-negative ints with a compact text form: "3-1|10-0".</summary>
public sealed class IntIntCompressedDictionary : Dictionary<int, int>
{
    /// <summary>A bad item is logged and ends the reading; the items before it are kept. An empty text is an empty map.</summary>
    public static IntIntCompressedDictionary GetFromString(string data)
    {
        var map = new IntIntCompressedDictionary();
        if (data.Length == 0) return map;
        try
        {
            foreach (var item in data.Split('|'))
            {
                if (item.Split('-') is not [var key, var value, ..]) throw new FormatException($"\"{item}\" is not a key and a value.");
                map.Add(int.Parse(key, CultureInfo.InvariantCulture), int.Parse(value, CultureInfo.InvariantCulture));
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Exception(error);
            Log.Error("Can't deserialize data!");
        }

        return map;
    }

    public string SerializeToString() => string.Join('|', this.Select(entry => FormattableString.Invariant($"{entry.Key}-{entry.Value}")));
}
