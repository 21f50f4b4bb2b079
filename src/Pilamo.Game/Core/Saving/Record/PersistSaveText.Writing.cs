/*
 * Turns the record's values into the text that Decode reads back. Encode makes one entry per key,
 * Write picks the JSON form by the value's runtime type, and Shorten runs once over the finished
 * text. Shorten replaces blindly and Lengthen undoes it just as blindly, so strings and member
 * names must go through Quote, which breaks up whatever looks like a short form.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Pilamo.Persist;

public static partial class PersistSaveText
{
    /// <exception cref="NotSupportedException">A value is of a kind that the text cannot hold.</exception>
    public static string Encode(IReadOnlyDictionary<string, object?> values) =>
        Shorten(List(values.Select(entry => Members((KeyMember, Quote(entry.Key)), (ValueMember, Write(entry.Value))))));

    /// <summary>
    /// NaN and infinity fall through to the last arm and throw. Array elements come back here
    /// through Typed, so one such element fails the whole Encode.
    /// </summary>
    private static string Write(object? value) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        string text => Quote(text),
        int or long => Digits(value),
        float real when float.IsFinite(real) => WithFraction(Digits(real)),
        double real when double.IsFinite(real) => WithFraction(Digits(real)),
        int[] array => Typed(IntArray, array),
        long[] array => Typed(LongArray, array),
        float[] array => Typed(FloatArray, array),
        double[] array => Typed(DoubleArray, array),
        string[] array => Typed(StringArray, array),
        JsonElement json => WriteUntyped(json),
        _ => throw new NotSupportedException($"The {value.GetType().Name} {value} cannot be saved."),
    };

    /// <summary>
    /// Strings and names are quoted afresh, because raw text could hold a short form; numbers keep
    /// their digits as read.
    /// </summary>
    private static string WriteUntyped(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => Members([.. json.EnumerateObject().Select(member => (member.Name, WriteUntyped(member.Value)))]),
        JsonValueKind.Array => List(json.EnumerateArray().Select(WriteUntyped)),
        JsonValueKind.String => Quote(json.GetString()!),
        _ => json.GetRawText(),
    };

    /// <summary>
    /// An array holding "a" ends up, once shortened, as {"$t":"#s@[], #m@","$v":["a"]}.
    /// </summary>
    private static string Typed<T>(string type, T[] array) =>
        Members((TypeMember, Quote(type)), (ElementsMember, List(array.Select(element => Write(element)))));

    private static string List(IEnumerable<string> elements) => $"[{string.Join(',', elements)}]";

    private static string Members(params (string Name, string Json)[] members) =>
        $"{{{string.Join(',', members.Select(member => $"{Quote(member.Name)}:{member.Json}"))}}}";

    /// <summary>
    /// A culture with a decimal comma would break the JSON and the test in WithFraction.
    /// </summary>
    private static string Digits(object number) => Convert.ToString(number, CultureInfo.InvariantCulture)!;

    // Without one, the number would come back as an integer.
    private static string WithFraction(string digits) => digits.ContainsAny('.', 'E') ? digits : digits + ".0";

    /// <summary>A JSON string in which nothing can be mistaken for a short form when the text is read.</summary>
    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var rune in text.EnumerateRunes())
            quoted.Append(rune.Value is < ' ' or '"' or '\\' ? Escape(rune.Value) : rune.ToString());
        quoted.Append('"');

        foreach (var (_, form) in stripLibrary)
            quoted.Replace(form, form[0] + Escape(form[1]) + form[2..]);
        return quoted.ToString();
    }

    private static string Escape(int letter) => $"\\u{letter:x4}";
}
