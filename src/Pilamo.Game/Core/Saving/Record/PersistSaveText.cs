namespace Pilamo.Persist;

/// <summary>The values of a save text, or why it has none, and the entries that were left out as unreadable.</summary>
public readonly record struct DecodedSave(Dictionary<string, object?>? Values, Exception? Error)
{
    public IReadOnlyList<string> Dropped { get; init; } = [];
}

/// <summary>The save record as one text: a JSON list of keys and values, shortened. Devices and the backend hold such texts, so the format is fixed.</summary>
public static partial class PersistSaveText
{
    private const string KeyMember = "Key";
    private const string ValueMember = "Value";
    private const string TypeMember = "$type";
    private const string ElementsMember = "$values";

    // The only types that a text can name.
    private const string IntArray = "System.Int32[], mscorlib";
    private const string LongArray = "System.Int64[], mscorlib";
    private const string FloatArray = "System.Single[], mscorlib";
    private const string DoubleArray = "System.Double[], mscorlib";
    private const string StringArray = "System.String[], mscorlib";

    private static readonly (string Long, string Short)[] stripLibrary =
    [
        ("Pilamo.Game", "#a@"),
        ("System.String", "#s@"),
        ("mscorlib", "#m@"),
        ($"\"{KeyMember}\"", "\"K\""),
        ($"\"{ValueMember}\"", "\"V\""),
        ($"\"{TypeMember}\"", "\"$t\""),
        ($"\"{ElementsMember}\"", "\"$v\""),
    ];

    private static string Shorten(string text) => stripLibrary.Aggregate(text, (result, rule) => result.Replace(rule.Long, rule.Short));

    private static string Lengthen(string text) => stripLibrary.Aggregate(text, (result, rule) => result.Replace(rule.Short, rule.Long));
}
