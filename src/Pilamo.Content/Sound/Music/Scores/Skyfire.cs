/*
 * Sets out a tower track modelled on FirstLight: the first two sections have the same chords, and
 * the verse opens on the same keys. The Score's name becomes the resource path under which
 * Soundtrack registers and loads the clip, here "Music/skyfire", so no two scores may share one.
 */
using static Pilamo.Content.Music.Band;
using static Pilamo.Content.Music.Drums;

namespace Pilamo.Content.Music;

/// <summary>Aurora: the morning's tune comes back, wider, with the whole band behind it.</summary>
internal static class Skyfire
{
    /// <summary>
    /// Bar 1 has the keys and starts of FirstLight's verse, but holds replace its rests: the first
    /// E5 lasts 0.5 s instead of 0.25 s.
    /// </summary>
    private const string Verse = """
        E5 -  G5 E5 -  C5 D5 E5 | G5 -  -  D5 -  -  G5 -  | A5 -  C6 A5 -  E5 G5 A5 | A5 -  -  F5 -  -  .  .
        E5 -  G5 E5 -  C5 D5 E5 | G5 -  -  B5 -  -  G5 -  | A5 -  F5 A5 -  C6 B5 A5 | G5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The tune peaks on D6 in bar 6, and its last C5 ends 0.5 s before the bridge.
    /// </summary>
    private const string Chorus = """
        C6 -  -  A5 -  F5 G5 A5 | B5 -  -  G5 -  -  .  D5 | B5 -  -  G5 -  E5 G5 B5 | A5 -  -  E5 -  -  .  E5
        F5 -  -  A5 -  -  C6 -  | D6 -  -  B5 -  -  G5 -  | C6 -  -  -  -  -  G5 E5 | C5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Bar 8 has no rest: D5 is held up to the loop's end, and Studio.Perform wraps what rings on
    /// round to the start.
    /// </summary>
    private const string Bridge = """
        A4 C5 E5 A5 -  -  E5 -  | F5 -  -  -  .  .  .  .  | G4 C5 E5 G5 -  -  E5 -  | D5 -  -  -  .  .  .  .
        A4 C5 E5 A5 -  -  B5 -  | C6 -  -  -  A5 -  .  .  | C6 -  -  G5 -  -  D5 -  | B5 -  -  G5 -  -  D5 -
        """;

    /// <summary>
    /// The verse harp plays an eight-sign figure twice in a bar, at 0.125 s a note. The bridge
    /// writes the same figure once, which halves its speed.
    /// </summary>
    public static Score Score { get; } = new(
        "skyfire",
        Soundtrack.TowerTempo,
        new Section(
            "C G Am F C G F G",
            Reed.Plays(Verse, 0.9f),
            Harp.Plays("1 5 8 10 12 10 8 5 1 5 8 10 12 10 8 5", 0.7f),
            Strings.Plays("x - - -"),
            Bass.Plays("1 1 8 1 1 8 1 5"),
            Kick.Plays("x x x x", 0.85f),
            Snare.Plays(". x . x", 0.7f),
            Maraca.Plays("o x o x o x o x")),
        new Section(
            "F G Em Am F G C C",
            Flute.Plays(Chorus, 0.9f),
            Marimba.Plays("1 5 8 1 5 8 5 8", 0.4f),
            Piano.Plays("x - . x - . x ."),
            Strings.Plays("x - - -"),
            Bass.Plays("1 8 1 8 1 8 5 8"),
            Kick.Plays("x x x x", 0.9f),
            Snare.Plays(". x . x | . x . x | . x . x | . . . . x . . . . . o . x . o o"),
            Maraca.Plays("o . x o o . x o o . x o o o x o")),
        new Section(
            "Am F C G Am F Gsus G",
            Bells.Plays(Bridge),
            Harp.Plays("1 5 8 10 12 10 8 5", 0.8f),
            Strings.Plays("x - - -"),
            Bass.Plays("1 - - 1 - - 1 -"),
            Kick.Plays("x o x o"),
            Maraca.Plays("o x o x o x o x", 0.7f)));
}
