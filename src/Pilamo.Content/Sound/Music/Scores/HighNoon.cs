/*
 * Sets out a tower track whose reed leads two sections and whose marimba leads the third. Melody
 * signs name fixed keys, while "x" and the degrees take theirs from the bar's chord, so new chords
 * move the accompaniment but leave the tune where it is. Within a section's eight bars, each line
 * repeats on its own cycle of one, two, four or eight.
 */
using static Pilamo.Content.Music.Band;
using static Pilamo.Content.Music.Drums;

namespace Pilamo.Content.Music;

/// <summary>Noon: a jaunty reed over off-beat chords.</summary>
internal static class HighNoon
{
    /// <summary>
    /// The tune stops half-way through bar 8, which leaves 1 s of accompaniment before the chorus.
    /// </summary>
    private const string Verse = """
        G4 C5 .  E5 .  G5 -  E5 | G5 -  D5 .  .  .  B4 D5 | E5 .  E5 C5 .  A4 -  C5 | F5 -  C5 .  .  .  .  .
        G4 C5 .  E5 .  G5 -  E5 | G5 -  B5 .  A5 G5 .  D5 | F5 .  F5 E5 .  D5 -  C5 | D5 -  G5 -  .  .  .  .
        """;

    /// <summary>
    /// Reed and marimba both read this text, so they stay in unison and an edit changes both.
    /// </summary>
    private const string Chorus = """
        C5 F5 A5 -  .  A5 G5 F5 | G5 -  -  D5 .  .  .  .  | B4 E5 G5 -  .  G5 E5 D5 | E5 -  -  A4 .  .  .  .
        C5 F5 A5 -  .  A5 G5 A5 | B5 -  G5 -  D5 -  G5 -  | C6 -  -  G5 -  E5 D5 E5 | C5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Nothing is held here: each note is written one eighth long, 0.25 s, and the rests only space
    /// the starts.
    /// </summary>
    private const string Bridge = """
        A4 .  C5 E5 .  E5 .  .  | .  .  F5 E5 C5 .  A4 .  | G4 .  C5 E5 .  E5 .  .  | .  .  G5 E5 D5 .  B4 .
        A4 .  C5 E5 .  A5 .  .  | .  .  A5 G5 F5 .  C5 .  | D5 .  F5 A5 .  F5 .  D5 | G5 .  .  G5 .  .  .  .
        """;

    /// <summary>
    /// The bridge's two-bar woodblock pattern fits eight chords four times. Three bars would throw,
    /// as 8 % 3 is 2.
    /// </summary>
    public static Score Score { get; } = new(
        "high noon",
        Soundtrack.TowerTempo,
        new Section(
            "C G Am F C G Dm7 G",
            Reed.Plays(Verse),
            Piano.Plays(". x . x . x . x"),
            Bass.Plays("1 . 5 . 1 1 5 ."),
            Kick.Plays("x o x o"),
            Snare.Plays(". x . x", 0.7f),
            Maraca.Plays("o x o x o x o x")),
        new Section(
            "F G Em Am F G C C",
            Reed.Plays(Chorus),
            Marimba.Plays(Chorus, 0.45f),
            Piano.Plays(". x . x . x . x"),
            Strings.Plays("x - - -"),
            Bass.Plays("1 . 8 1 . 1 8 5"),
            Kick.Plays("x x x x", 0.85f),
            Snare.Plays(". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o"),
            Maraca.Plays("o . x o o . x o o . x o o o x o")),
        new Section(
            "Am F C G Am F Dm7 G",
            Marimba.Plays(Bridge),
            Harp.Plays(". x . . x . . x", 0.6f),
            Bass.Plays("1 - . 1 . . 5 8"),
            Kick.Plays("x . x ."),
            Woodblock.Plays("x . . x . . x . | . . x . x . . ."),
            Maraca.Plays("o x o x o x o x", 0.7f)));
}
