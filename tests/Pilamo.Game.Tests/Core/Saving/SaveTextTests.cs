/*
 * Checks the text form of the saved record in both directions, with random maps and with fixed
 * texts. The generators build on one another: pieces make texts, and texts, numbers and arrays
 * make the values of a map that must survive Encode and Decode. Decode returns Values, which is
 * null when the text is refused as a whole, and Dropped, which lists the entries left out.
 */
using CsCheck;
using Pilamo.Persist;

namespace Pilamo.Tests;

public sealed class SaveTextTests
{
    // Texts are put together from the very pieces that the shortening and JSON treat specially.
    private static readonly string[] Special =
    [
        "K", "V", "$t", "$v", "Key", "Value", "$type", "$values", "#a@", "#s@", "#m@", "#", "@", "s", "\"", "\\", "\\u0023",
        "mscorlib", "System.String", "Pilamo.Game", "\n", "\0", "😀",
    ];

    /// <summary>
    /// Single letters end at U+D7FF, just before the surrogates. A lone half would be replaced on
    /// saving and could not come back unchanged; whole pairs are covered by the emoji among the
    /// special pieces.
    /// </summary>
    private static readonly Gen<string> Piece = Gen.OneOf(
        Gen.Int[0, Special.Length - 1].Select(index => Special[index]),
        Gen.Char['\0', '\uD7FF'].Select(letter => letter.ToString()));

    private static readonly Gen<string> Text = Piece.Array[0, 3].Select(string.Concat);
    /// <summary>
    /// Whole numbers are mixed in as doubles because 3.0 has to come back as a double and not as
    /// the int 3.
    /// </summary>
    private static readonly Gen<double> Real = Gen.OneOf(Gen.Double.Where(double.IsFinite), Gen.Int.Select(whole => (double)whole));
    /// <summary>
    /// Only longs outside the range of int: a bare whole number such as 120 is read back as an int,
    /// so a small long would change its type.
    /// </summary>
    private static readonly Gen<long> Wide = Gen.OneOf(Gen.Long[long.MinValue, int.MinValue - 1L], Gen.Long[int.MaxValue + 1L, long.MaxValue]);

    private static readonly Gen<object?> Value = Gen.OneOf(
        Boxed(Gen.Int), Boxed(Wide), Boxed(Real), Boxed(Text), Boxed(Gen.Bool), Gen.Const((object?)null),
        Boxed(Gen.Int.Array[0, 4]), Boxed(Wide.Array[1, 4]), Boxed(Gen.Float.Where(float.IsFinite).Array[0, 4]),
        Boxed(Real.Array[0, 4]), Boxed(Text.Array[0, 4]));

    [Fact]
    public void Any_map_of_supported_values_survives_unchanged() => Gen.Dictionary(Text, Value)[0, 8].Sample(map =>
    {
        var read = PersistSaveText.Decode(PersistSaveText.Encode(map)).Values!;

        // Keys are compared in order, so the order of entries is part of the promise. Types are
        // compared besides the values.
        Assert.Equal(map.Keys, read.Keys);
        Assert.Equal(map.Values.Select(value => value?.GetType()), read.Values.Select(value => value?.GetType()));
        Assert.Equal(map.Values, read.Values);
    }, iter: 2000, threads: 1);

    [Fact]
    public void The_stored_form_is_fixed()
    {
        // The last entry holds an object of no known type. It is left out of the value check by
        // Take(3), but it has to be written back exactly as it was read.
        const string Stored = """[{"K":"money","V":120},{"K":"ids","V":{"$t":"System.Int32[], #m@","$v":[3,7]}},{"K":"names","V":{"$t":"#s@[], #m@","$v":["a"]}},{"K":"other","V":{"x":[1]}}]""";

        var values = PersistSaveText.Decode(Stored).Values!;

        Assert.Equal([120, new[] { 3, 7 }, new[] { "a" }], values.Values.Take(3));
        Assert.Equal(Stored, PersistSaveText.Encode(values));
    }

    /// <summary>
    /// The lone high surrogate becomes the replacement character U+FFFD, and the letter before it
    /// is kept.
    /// </summary>
    [Fact]
    public void Half_a_surrogate_pair_does_not_spoil_the_save() =>
        Assert.Equal("a\uFFFD", PersistSaveText.Decode(PersistSaveText.Encode(new Dictionary<string, object?> { ["name"] = "a\uD83D" })).Values!["name"]);

    /// <summary>
    /// A list cut off before its closing bracket is refused too, although its first entry is
    /// complete; nothing of it is salvaged.
    /// </summary>
    [Fact]
    public void A_text_that_is_no_list_of_entries_is_refused_whole() => Assert.All(
        ["", "ErrOnLoad", "{}", "null", """[{"K":"a","V":1}""", """{"K":"a","V":1}"""],
        text => Assert.Null(PersistSaveText.Decode(text).Values));

    /// <summary>
    /// Each text holds one bad item beside a readable b with the value 2. In the row where b comes
    /// twice the first value wins, so the result is the same, and Dropped names exactly one entry
    /// in each case.
    /// </summary>
    [Theory]
    [InlineData("""[1,{"K":"b","V":2}]""")]
    [InlineData("""[{"K":"a"},{"K":"b","V":2}]""")]
    [InlineData("""[{"K":null,"V":1},{"K":"b","V":2}]""")]
    [InlineData("""[{"K":"b","V":2},{"K":"b","V":3}]""")]
    [InlineData("""[{"K":"a","V":1e999},{"K":"b","V":2}]""")]
    [InlineData("""[{"K":"a","V":["\ud83d"]},{"K":"b","V":2}]""")]
    [InlineData("""[{"K":"a","V":{"$t":"System.IO.FileInfo[], #m@","$v":[]}},{"K":"b","V":2}]""")]
    [InlineData("""[{"K":"a","V":{"$t":"System.Int32[], #m@","$v":["x"]}},{"K":"b","V":2}]""")]
    public void An_entry_that_cannot_be_read_is_left_out_and_named_and_the_rest_is_read(string text)
    {
        var decoded = PersistSaveText.Decode(text);

        Assert.Equal(new Dictionary<string, object?> { ["b"] = 2 }, decoded.Values);
        Assert.Single(decoded.Dropped);
    }

    /// <summary>
    /// Gives the generators one common element type, which Gen.OneOf needs in order to mix them.
    /// </summary>
    private static Gen<object?> Boxed<T>(Gen<T> values) => values.Select(value => (object?)value);
}
