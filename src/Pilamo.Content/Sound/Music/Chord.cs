namespace Pilamo.Content.Music;

/// <summary>A root, in semitones above C, and the chord's tones above that root.</summary>
public sealed record Chord(int Root, int[] Tones)
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    /// <summary>Reads "C", "Am", "Dm7" or "Gsus". All our music keeps to the white keys.</summary>
    public static Chord Parse(string name) => new(Semitone(name[0]), name[1..] switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "m7" => [0, 3, 7, 10],
        "sus" => [0, 5, 7],
        _ => throw new FormatException($"\"{name}\" is no chord."),
    });

    public static int Semitone(char letter) =>
        Letters.Contains(letter) ? Letters.IndexOf(letter) : throw new FormatException($"\"{letter}\" is no note.");

    /// <summary>All tones within the octave above a key, so that one chord moves to the next by small steps.</summary>
    public IEnumerable<int> Above(int lowest) => Tones.Select(tone => Fold(Root + tone, lowest));

    /// <summary>The root (1), third (3) or fifth (5), or the same an octave up (8, 10, 12).</summary>
    public int Degree(int degree, int lowest) => Fold(Root, lowest) + degree switch
    {
        1 or 3 or 5 => Tones[degree / 2],
        8 or 10 or 12 => Octave + Tones[(degree - 8) / 2],
        _ => throw new FormatException($"{degree} is no degree of a chord."),
    };

    private static int Fold(int key, int lowest) => lowest + ((key - lowest) % Octave + Octave) % Octave;
}
