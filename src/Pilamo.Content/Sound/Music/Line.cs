namespace Pilamo.Content.Music;

/// <summary>
/// What one instrument plays, repeated until its section ends. Bars end at "|" or a line's end, and their signs share them evenly:
/// "E5" is a note, "1 3 5 8" are degrees of the chord, "x" is the whole chord or a drum's hit and "o" a soft one,
/// "-" holds and "." rests.
/// </summary>
public sealed record Line(Instrument Instrument, string Text, float Strength)
{
    private const float Soft = 0.5f;
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public IEnumerable<Note> Notes(Chord[] chords)
    {
        var bars = Text.Split(['|', '\n'], Tidy);
        if (chords.Length % bars.Length != 0) throw new FormatException($"These bars do not fill a section of {chords.Length}: {Text}");
        return chords.SelectMany((chord, bar) => NotesOfBar(bars[bar % bars.Length], chord, bar));
    }

    private IEnumerable<Note> NotesOfBar(string text, Chord chord, int bar)
    {
        var signs = text.Split(' ', Tidy);
        if (!int.IsPow2(signs.Length) || signs[0] == "-") throw new FormatException($"This is no whole bar: {text}");
        var step = 1.0 / signs.Length;
        foreach (var (index, sign) in signs.Index())
        {
            var steps = 1 + signs.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var key in Keys(sign, chord))
                yield return new Note(Instrument, key, bar + index * step, steps * step, sign == "o" ? Strength * Soft : Strength);
        }
    }

    private IEnumerable<int> Keys(string sign, Chord chord) => sign switch
    {
        "." or "-" => [],
        "x" or "o" => Instrument.Lowest is { } lowest ? chord.Above(lowest) : [0],
        [>= 'A' and <= 'G' and var letter, var octave] => [Chord.Semitone(letter) + Chord.Octave * (octave - '0' + 1)],
        _ when int.TryParse(sign, out var degree) && Instrument.Lowest is { } lowest => [chord.Degree(degree, lowest)],
        _ => throw new FormatException($"\"{sign}\" cannot be played here."),
    };
}
