/*
 * Sets out a tower track as data: three melodies in sign notation, each leading its own section of
 * eight chords above an accompaniment. The chords are parsed as the Score is made, but the lines
 * stay plain text until Studio.Record asks for the notes, so a miscounted bar throws its
 * FormatException there and not here.
 */
using static Pilamo.Content.Music.Band;
using static Pilamo.Content.Music.Drums;

namespace Pilamo.Content.Music;

/// <summary>Dawn: a marimba skips ahead, and a flute answers.</summary>
internal static class FirstLight
{
    /// <summary>
    /// Two rows of four bars match the section's eight chords, since a row's end also ends a bar.
    /// In bar 2, "D5 -" takes two of eight signs: 2/8 of a bar, or 0.5 s.
    /// </summary>
    private const string Verse = """
        E5 .  G5 E5 .  C5 D5 E5 | D5 -  .  B4 .  G4 .  .  | C5 .  E5 C5 .  A4 B4 C5 | A4 -  -  .  .  .  G4 A4
        E5 .  G5 E5 .  C5 D5 E5 | G5 -  .  D5 .  B4 .  D5 | C5 .  A4 C5 .  F5 E5 C5 | D5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Bar 8 is all rests, so the snare's sixteen-sign fill has no tune over it.
    /// </summary>
    private const string Chorus = """
        A5 -  -  G5 -  F5 E5 F5 | G5 -  -  D5 -  -  .  D5 | G5 -  -  E5 -  D5 B4 D5 | E5 -  -  C5 -  -  .  C5
        A5 -  -  G5 -  F5 G5 A5 | B5 -  -  G5 -  D5 E5 F5 | E5 -  -  D5 C5 -  -  -  | .  .  .  .  .  .  .  .
        """;

    /// <summary>
    /// The closing G4 C5 D5 lead into the verse's E5 when the loop comes round.
    /// </summary>
    private const string Bridge = """
        E5 -  -  C5 -  -  A4 -  | .  .  .  .  .  A4 C5 D5 | E5 -  -  G5 -  -  E5 -  | D5 -  -  -  .  .  .  .
        E5 -  -  C5 -  -  A4 -  | .  .  .  .  .  A4 C5 E5 | F5 -  -  E5 -  -  C5 -  | D5 -  -  -  .  G4 C5 D5
        """;

    /// <summary>
    /// Three times eight chords at 2 s a bar give 48 s. Another chord here would break the length
    /// that the tower tracks share.
    /// </summary>
    public static Score Score { get; } = new(
        "first light",
        Soundtrack.TowerTempo,
        new Section(
            "C G Am F C G F G",
            Marimba.Plays(Verse),
            Piano.Plays(". . x . . x - ."),
            Bass.Plays("1 - . 1 . . 5 ."),
            Kick.Plays("x . . o x . . ."),
            Woodblock.Plays(". x . x"),
            Maraca.Plays("o x o x o x o x", 0.8f)),
        new Section(
            "F G Em Am F G C C",
            Flute.Plays(Chorus),
            Harp.Plays("1 5 8 5 10 5 8 5"),
            Strings.Plays("x - - -"),
            Bass.Plays("1 - . 1 5 - 8 5"),
            Kick.Plays("x . . o x . . ."),
            Snare.Plays(". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o", 0.8f),
            Maraca.Plays("o . x o o . x o o . x o o o x o")),
        new Section(
            "Am F C G Am F Dm7 G",
            Bells.Plays(Bridge),
            Piano.Plays("x - - x - - . ."),
            Bass.Plays("1 - - - - - 5 ."),
            Kick.Plays("x . o ."),
            Woodblock.Plays(". . . x . . x ."),
            Maraca.Plays("o x o x o x o x", 0.6f)));
}
