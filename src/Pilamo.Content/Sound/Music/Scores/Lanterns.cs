/*
 * Sets out a tower track that passes its lead from bells to flute to marimba. The harp keeps the
 * first two sections moving, and held piano chords take its place in the third. The strengths only
 * balance the lines against one another, because Studio.Level scales the finished loop to a fixed
 * loudness.
 */
using static Pilamo.Content.Music.Band;
using static Pilamo.Content.Music.Drums;

namespace Pilamo.Content.Music;

/// <summary>Night: bells in A minor over a harp that never rests.</summary>
internal static class Lanterns
{
    /// <summary>
    /// Bars 1 and 3 are the same, but stand over the same chord, Am, so a change to either chord
    /// alters only one of them.
    /// </summary>
    private const string Verse = """
        A5 -  E5 -  .  C5 D5 E5 | G5 -  E5 -  B4 -  .  .  | A5 -  E5 -  .  C5 D5 E5 | C5 -  A4 -  .  .  .  .
        G5 -  E5 -  .  C5 D5 E5 | D5 -  B4 -  G5 -  .  .  | A5 -  F5 -  .  E5 D5 C5 | B4 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Bar 7 holds A5 for six eighths, 1.5 s. No bar may open with "-", so a tone meant to cross a
    /// bar line has to be struck again.
    /// </summary>
    private const string Chorus = """
        C5 -  -  F5 -  -  A5 -  | G5 -  -  -  D5 -  .  .  | B4 -  -  E5 -  -  G5 -  | E5 -  -  -  C5 -  .  .
        D5 -  -  F5 -  -  A5 -  | B5 -  -  A5 -  -  G5 -  | A5 -  -  -  -  -  E5 -  | A4 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Bar 1 groups its eighths as 3 + 3 + 2: C5 starts 3/8 of a bar in, at 0.75 s, between two
    /// beats.
    /// </summary>
    private const string Bridge = """
        A4 .  .  C5 .  .  E5 .  | F5 .  .  E5 .  .  C5 .  | G4 .  .  C5 .  .  E5 .  | D5 .  .  .  .  .  .  .
        A4 .  .  C5 .  .  E5 .  | A5 .  .  G5 .  .  F5 .  | F5 .  .  E5 .  .  D5 .  | B4 .  .  .  E5 .  G5 .
        """;

    /// <summary>
    /// The chorus harp has sixteen signs to the verse's eight, so its notes last 0.125 s, not 0.25
    /// s. The final Em leads back to the opening Am.
    /// </summary>
    public static Score Score { get; } = new(
        "lanterns",
        Soundtrack.TowerTempo,
        new Section(
            "Am Em Am F C G Dm Em",
            Bells.Plays(Verse),
            Harp.Plays("1 5 8 1 5 8 10 5"),
            Strings.Plays("x - - -", 0.8f),
            Bass.Plays("1 - . 1 - . 1 ."),
            Kick.Plays("x . . . . o . ."),
            Woodblock.Plays(". x . x"),
            Maraca.Plays("o x o x o x o x", 0.7f)),
        new Section(
            "F G Em Am Dm G Am Am",
            Flute.Plays(Chorus),
            Harp.Plays("1 5 8 5 10 8 5 8 1 5 8 5 12 10 8 5", 0.75f),
            Strings.Plays("x - - -"),
            Bass.Plays("1 1 . 1 1 . 8 5"),
            Kick.Plays("x . . o x . . ."),
            Snare.Plays(". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o", 0.7f),
            Maraca.Plays("o . x o o . x o o . x o o o x o", 0.8f)),
        new Section(
            "Am F C G Am F Dm Em",
            Marimba.Plays(Bridge),
            Piano.Plays("x - - - - - o -"),
            Bass.Plays("1 - - - - - 1 ."),
            Kick.Plays("x . . o . . . ."),
            Woodblock.Plays(". . . x"),
            Maraca.Plays(". o . o . o . x", 0.7f)));
}
