/*
 * Sets out a tower track led by flute, reed and marimba in turn, with accents that fall between
 * the beats. Each bar is divided by its own count of signs, so lines of four, eight and sixteen
 * signs still meet on the beats without sharing a grid.
 */
using static Pilamo.Content.Music.Band;
using static Pilamo.Content.Music.Drums;

namespace Pilamo.Content.Music;

/// <summary>Dusk: a long-breathed flute over a swaying piano.</summary>
internal static class LongShadows
{
    /// <summary>
    /// A note lasts until the next sign that is not "-": bar 1's E5 fills four eighths, 1 s.
    /// </summary>
    private const string Verse = """
        E5 -  -  -  .  D5 C5 D5 | B4 -  -  G4 -  -  .  .  | C5 -  -  -  .  B4 C5 E5 | A5 -  -  -  -  -  .  .
        G5 -  -  -  .  E5 D5 E5 | B4 -  -  D5 -  -  G5 -  | F5 -  -  E5 -  -  C5 -  | D5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Bars 1, 3 and 5 open with a rest, so the reed enters 0.25 s after the chord changes.
    /// </summary>
    private const string Chorus = """
        .  A4 D5 F5 A5 -  F5 -  | G5 -  -  D5 -  -  .  .  | .  G4 B4 E5 G5 -  D5 -  | E5 -  -  C5 -  -  .  .
        .  A4 C5 F5 A5 -  C6 -  | B5 -  -  G5 -  -  D5 -  | E5 -  -  G5 -  -  D5 -  | C5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Bars 1, 3 and 5 put short notes after two rests; bars 2, 4 and 6 answer with held ones.
    /// </summary>
    private const string Bridge = """
        .  .  A5 .  E5 .  C5 .  | A4 -  -  C5 -  -  .  .  | .  .  G5 .  E5 .  C5 .  | B4 -  -  D5 -  -  .  .
        .  .  A5 .  E5 .  C5 .  | F5 -  -  A5 -  -  .  .  | F5 -  -  D5 -  -  A4 -  | B4 -  -  D5 -  -  .  .
        """;

    /// <summary>
    /// The verse piano needs two bars because its chords come every three eighths across the bar
    /// line: at 0, 3 and 6, then at 1 and 4 of the next bar, which are 9 and 12 of sixteen.
    /// </summary>
    public static Score Score { get; } = new(
        "long shadows",
        Soundtrack.TowerTempo,
        new Section(
            "Am7 Em7 Am7 F C Em7 F G",
            Flute.Plays(Verse),
            Piano.Plays("x - . x - . x - | . x - . x - . ."),
            Bass.Plays("1 - - 5 5 - - 1"),
            Kick.Plays("x . . o x . . o"),
            Woodblock.Plays("x . . x . . x . | . . x . . x . ."),
            Maraca.Plays("o x o x o x o x", 0.8f)),
        new Section(
            "Dm7 G Em7 Am7 F G C C",
            Reed.Plays(Chorus, 0.9f),
            Piano.Plays("x - . x - . x -"),
            Strings.Plays("x - - -"),
            Bass.Plays("1 - - 5 8 - 5 1"),
            Kick.Plays("x . . o x . . o"),
            Snare.Plays(". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o", 0.7f),
            Maraca.Plays("o . x o o . x o o . x o o o x o", 0.9f)),
        new Section(
            "Am7 F C G Am7 F Dm7 G",
            Marimba.Plays(Bridge),
            Strings.Plays("x - - -"),
            Harp.Plays("1 . 5 8 . 10 8 5", 0.8f),
            Bass.Plays("1 - - - - - . 5"),
            Kick.Plays("x . o ."),
            Maraca.Plays("o x o x o x o x", 0.6f)));
}
